namespace Tairuva.Engine;

/// <summary>Where a sequence wants the camera, and how far it has taken over from the game's own view.</summary>
internal readonly record struct Shot(Vector3 At, Vector3 Look, float FieldOfView, float Weight);

/// <summary>The camera's path through a sequence: glides from key to key, broken by cuts.</summary>
internal sealed class ShotList
{
    private const float UsualFieldOfView = 40;

    private readonly List<(float Start, Keyframes Eye, Keyframes Look)> takes = [];
    private readonly float ease;

    /// <param name="ease">The seconds in which the camera leaves the game's view, and returns to it at the end.</param>
    public ShotList(Term shots, float ease)
    {
        this.ease = ease;
        var keys = new List<(float Time, Vector4 Eye, Vector4 Look)>();
        foreach (var (time, description) in shots.Timed())
        {
            var shot = new Fields(description);
            if (shot.Flag("cut"))
                EndTake();
            var eye = new Vector4(shot.Need("at").Vector, shot.Number("fov", UsualFieldOfView));
            keys.Add((time, eye, shot.Need("look").Vector.AsVector4()));
            shot.RefuseUnknown();
        }
        EndTake();
        if (takes.Count == 0)
            throw shots.Fault("there are no shots");

        void EndTake()
        {
            if (keys.Count > 0)
                takes.Add((keys[0].Time, Path(key => key.Eye), Path(key => key.Look)));
            keys.Clear();
        }

        Keyframes Path(Func<(float Time, Vector4 Eye, Vector4 Look), Vector4> value) =>
            new(keys.Select(key => (key.Time, value(key))), Easing.Smooth);
    }

    public Shot At(float time, float length, Matrix4x4 stage)
    {
        var take = takes.Count - 1;
        while (take > 0 && takes[take].Start > time)
            take--;
        var (eye, look) = (takes[take].Eye.At(time), takes[take].Look.At(time));
        var inside = MathF.Min(time - takes[0].Start, length - time);
        return new Shot(
            Vector3.Transform(eye.AsVector3(), stage),
            Vector3.Transform(look.AsVector3(), stage),
            eye.W,
            ease > 0 ? Maths.SmoothStep(0, 1, inside / ease)
                : inside >= 0 ? 1
                : 0
        );
    }
}
