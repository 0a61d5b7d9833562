/// <summary>The four worlds of Mobrin's way home.</summary>
public enum WORLDS_NAMES
{
    FOREST,
    SWAMP,
    DESERT,
    CITY,
}
