namespace Tairuva;

/// <summary>Ojibe, a speaker of the cutscenes.</summary>
public sealed class Ojibe() : CutsceneSpeaker("OjibeCutscene")
{
    public override void ShowDialog()
    {
        Log.Info("ShowDialog Ojibe");
        base.ShowDialog();
    }
}
