/// <summary>The cat's story. Its passages are in Stories/Mobrin; it is told in the language of the menus.</summary>
public sealed class Mobrin : ScriptedStory
{
    public TaleVar lang
    {
        get => this[Language];
        set => this[Language] = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        lang = Translator.Locale;
    }
}
