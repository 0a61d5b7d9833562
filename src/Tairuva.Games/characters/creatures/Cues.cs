namespace Tairuva;

/// <summary>The animator parameters that several characters' components set.</summary>
public static class Cues
{
    public const string Attack = "Atack";
    public const string Forward = "Forward";
    public const string Turn = "Turn";
    public const string Idle = "Idle";
    public const string Hit = "Hit";
    public const string Die = "Die";
    public const string Roll = "Rolar";
    public const string Jump = "Pular";
    public const string Crouch = "Abaixar";
    public const string Lift = "Lift";
    public const string Push = "Push";
    public const string Defend = "Defend";
    public const string Help = "Help";
    public const string InventoryPose = "InventoryPose";
    public const string Catch = "Catch";
    public const string UsingTorch = "UsingTorch";

    /// <summary>Ground speed in units a second, so that a stride matches the way it covers.</summary>
    public const string Pace = "Pace";
}
