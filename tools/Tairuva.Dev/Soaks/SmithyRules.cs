namespace Tairuva.Dev;

/// <summary>In the smithy, time must run and the map must be within reach.</summary>
internal sealed class SmithyRules(RandomPlayer player) : SoakRules(player)
{
    protected override bool IsInPlay =>
        Scene.Name == nameof(Scenes.Stage1) && Clock.Scale > 0 && Ui.At(Screen.Size / 2) is null;
}
