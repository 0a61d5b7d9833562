namespace Tairuva;

/// <summary>The numbers and words that float up over a creature.</summary>
internal static class CombatText
{
    public static void Show(
        CreatureBase creature,
        string text,
        Color colour,
        int size,
        float seconds
    )
    {
        if (creature.CBTPrefab is not { } template)
            return;
        var floating = template.Spawn();
        floating.SetParent(creature.Child("healthBar") ?? creature.Owner, keepWorld: false);
        if (floating.GetInChildren<Label>() is { } label)
        {
            label.Text = text;
            label.FontSize = size;
            label.Color = colour;
        }
        floating.Get<Animator>()?.SetTrigger(Cues.Hit);
        floating.Destroy(seconds);
    }
}
