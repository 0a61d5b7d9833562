namespace Tairuva.Engine;

/// <summary>Which side of an object a channel drives.</summary>
internal enum Aspect
{
    Turn,
    Move,
    At,
    Scale,
    Active,
    Property,
}

/// <summary>Something that a clip drives: "ArmR", "Hips.move", "Lid.active", "self.AlphaGroup.Alpha".</summary>
internal sealed record Channel(string Target, Aspect Aspect, string Property = "")
{
    public const string Self = "self";

    /// <summary>The value that leaves the object as it rests, where that is the same for all objects.</summary>
    public Vector4? Neutral =>
        Aspect switch
        {
            Aspect.Turn or Aspect.Move => Vector4.Zero,
            Aspect.Scale => Vector4.One,
            _ => null,
        };

    public Channel Twin => this with { Target = Sides.Twin(Target) };

    /// <summary>What a value is multiplied by to do the same on the other side.</summary>
    public Vector4 Reflection =>
        Aspect switch
        {
            Aspect.Turn => new(1, -1, -1, 1),
            Aspect.Move or Aspect.At => new(-1, 1, 1, 1),
            _ => Vector4.One,
        };

    /// <summary>The channels of a key with the factor for their values: "Arm*" is the right arm and its mirror image.</summary>
    public static IEnumerable<(Channel Channel, Vector4 Factor)> Named(string key, Term where)
    {
        var words = key.Split('.', 2);
        var channel = words switch
        {
            [_] or [_, "turn"] => new Channel(words[0], Aspect.Turn),
            [_, "move"] => new(words[0], Aspect.Move),
            [_, "at"] => new(words[0], Aspect.At),
            [_, "scale"] => new(words[0], Aspect.Scale),
            [_, "active"] => new(words[0], Aspect.Active),
            _ when words[1].Contains('.') => new(words[0], Aspect.Property, words[1]),
            _ => throw where.Fault($"'{words[1]}' is not turn, move, at, scale, active or Component.Property"),
        };
        if (!channel.Target.EndsWith('*'))
            return [(channel, Vector4.One)];
        var right = channel with { Target = channel.Target[..^1] + 'R' };
        return [(right, Vector4.One), (right.Twin, right.Reflection)];
    }

    /// <summary>A lone number is a turn about X, a move along Y, or the same on every axis.</summary>
    public Vector4 ReadValue(Term value)
    {
        if (value.IsList)
        {
            var numbers = value.Numbers(2, 4);
            return new(numbers[0], numbers[1], numbers.ElementAtOrDefault(2), numbers.Length > 3 ? numbers[3] : 1);
        }
        if (value.NumberOrNull is not { } number)
            return Aspect == Aspect.Property ? value.Color.ToVector() : throw value.Fault("a number is expected");
        return Aspect switch
        {
            Aspect.Turn => Vector4.UnitX * number,
            Aspect.Move => Vector4.UnitY * number,
            _ => new(number),
        };
    }

    public SceneObject? FindTarget(SceneObject root) =>
        Target == Self ? root : root.Child(Target) ?? root.Descendant(Target);
}
