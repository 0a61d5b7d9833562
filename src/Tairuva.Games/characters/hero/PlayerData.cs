/*
 * Holds plain values without logic; both state objects start non-null, while the other fields keep
 * their defaults until filled.
 */
namespace Tairuva;

/// <summary>The hero's part of a save slot.</summary>
public sealed class PlayerData
{
    public int CurrentLevel;
    public float CurrentXP;
    public float XpUiValue;
    public float CurrentLife;
    public Vector3Serializer PlayerLastPosition;
    public BasicStates basicStates = new();
    public ExtraStates extraStates = new();
    public int PlayerLastPositionOrientation;
}
