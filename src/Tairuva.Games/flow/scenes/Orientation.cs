namespace Tairuva;

/// <summary>An index into a scene's arrival points; <see cref="NONE"/> leaves the hero where he is.</summary>
public enum Orientation
{
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    WESTTWO,
    WESTTHREE,
    NONE,
}
