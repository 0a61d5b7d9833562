namespace Tairuva;

/// <summary>What the caption of the A or B button can say.</summary>
public enum ActionsDescrition
{
    Push,
    Roll,
    Defend,
    Lift,
    Talk,
    Cancel,
    Open_Door,
    Open_Chest,
    Throw,
    Leave,
    Collect,
    Attack,
    Enter,
    SaveGame,
    Read,
    Ride,
    Dismount,
    Dive,
    Surface,
}
