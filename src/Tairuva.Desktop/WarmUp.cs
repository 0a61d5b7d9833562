namespace Tairuva.Desktop;

/// <summary>Gives the idle cores what the first frame will need, while the window opens.</summary>
internal static class WarmUp
{
    public static void Begin()
    {
        Action[] chores =
        [
            Picture.WarmUp,
            () => RecordBytes.Read<Dictionary<string, string>>(RecordBytes.Of(new Dictionary<string, string>())),
            () => _ = (ParticleAtlas.Pixels, NoisePicture.Pixels),
        ];
        foreach (var chore in chores)
            new Thread(chore.Invoke) { IsBackground = true }.Start();
    }
}
