namespace Tairuva;

/// <summary>Pays plain coins into the hero's wallet.</summary>
internal static class Coins
{
    public static void Give(int count)
    {
        for (var i = 0; i < count; i++)
            NiobioManager.instance?.Add(new Niobio());
    }
}
