namespace Tairuva.Engine;

/// <summary>A prepared scene: tracks that move, show and call objects and direct the camera, on one clock.</summary>
[Asset("Sequences")]
public sealed class Sequence : IReadable<Sequence>
{
    private Sequence(Fields fields)
    {
        Length = fields.Need("length").Number;
        Tracks = [.. fields.Map("tracks").Select(track => new SequenceTrack(track.Key, new Fields(track.Value)))];
        fields.RefuseUnknown();
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }
    public IReadOnlyList<SequenceTrack> Tracks { get; }

    public static Sequence Read(ContentNode node) => new(new Fields(Term.Of(node)));
}
