/// <summary>Starts a sequence on the sequence player of its object.</summary>
public sealed class TimelineDynamicBind : Component
{
    public Sequence? TimlineAsset;
    public string TrackName = "";

    protected override void OnFirstFrame()
    {
        if (Get<SequencePlayer>() is not { } director || TimlineAsset is null)
            return;
        // The asset is assigned before Play, so that the player starts this sequence. TrackName
        // only selects which tracks are logged; playback does not depend on it.
        director.Sequence = TimlineAsset;
        foreach (var track in TimlineAsset.Tracks.Where(track => track.Name == TrackName))
            Log.Info($"Track = {track.Name}");
        director.Play();
    }
}
