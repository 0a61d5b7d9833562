/*
 * Turns a description into a Piece by recursion. Build settles the scope and the placings, and
 * BuildOnce makes one copy out of bones, shapes, a used part, a picked choice and inner parts; the
 * last three go back through Build with the style handed down. The scope that the Fields has
 * entered carries params, seed, counters and random numbers, so the order of the Enter calls
 * decides what later lookups see. Each finished copy is placed and gathered, and mirrors act last,
 * on all copies together.
 */
namespace Tairuva.Engine;

/// <summary>Builds one part of a model from its description, with everything inside it.</summary>
internal static class PartBuilder
{
    private const int DeepestUse = 16;

    /// <summary>
    /// A part may hold several of these keys. They are built in this order, so stencil faces find
    /// only the solids of shapes merged before them.
    /// </summary>
    private static readonly (string Key, Func<Term, Fields, Piece> Make)[] Shapes =
    [
        ("lathe", RoundShapes.Lathe),
        ("ball", RoundShapes.Ball),
        ("cone", RoundShapes.Cone),
        ("hoop", RoundShapes.Hoop),
        ("tube", TubeShape.Tube),
        ("box", BlockShapes.Box),
        ("extrude", BlockShapes.Extrude),
        ("blob", BlockShapes.Blob),
        ("blade", FlatShapes.Blade),
        ("frond", FlatShapes.Frond),
        ("decal", FlatShapes.Decal),
        ("stroke", FlatShapes.Stroke),
    ];

    public static Piece Build(Term description, Style style)
    {
        var part = new Fields(description);
        var scope = part.Whole.Scope.WithDefaults(part["params"]);
        part.Enter(scope);
        if (part["seed"]?.Number is { } seed)
            part.Enter(scope = scope.Seeded((int)seed));
        var places = Repeats.Of(part);
        var all = new Piece();
        // An unrepeated part runs once, in the plain scope; a count of 0 gives an empty piece.
        for (var i = 0; i < (places?.Count ?? 1); i++)
        {
            // Each copy starts again from the outer scope, so one copy's 'let' does not leak into
            // the next. The counter is entered first, then 'let', then 'if' is read.
            part.Enter(places is null ? scope : scope.Counting(i, Repeats.Share(i, places.Count)));
            part.Enter(part.Whole.Scope.With(part["let"]));
            if (!part.Flag("if", true))
                continue;
            var copy = BuildOnce(part, style.With(part));
            copy.Transform(places?[i] ?? Matrix4x4.Identity);
            // Comes after the copy is built, when its keys have been looked up. 'mirror' is
            // excepted because it is read only after the loop.
            part.RefuseUnknown("mirror", "named");
            all.Add(copy);
        }
        // Each axis reflects everything gathered so far, so x and then z turn one copy into four.
        // Mirrored carries faces only; bones get their twins in AddBone.
        foreach (var axis in part.List("mirror"))
            all.Add(all.Mirrored(Reflection(axis)));
        return all;
    }

    private static Piece BuildOnce(Fields part, Style style)
    {
        var piece = new Piece();
        foreach (var (name, place) in part.Map("bones"))
            AddBone(piece, name, place);
        foreach (var (key, make) in Shapes)
            if (part[key] is { } measures)
            {
                var shape = make(measures, part);
                style.Apply(shape, part.Whole);
                Stencils.Merge(piece, shape);
            }
        if (part["use"] is { } path)
            Stencils.Merge(piece, Build(Included(path, part), style));
        if (part.List("pick").ToList() is { Count: > 0 } choices)
            Stencils.Merge(piece, Build(choices[part.Whole.Scope.Random.Range(0, choices.Count)], style));
        foreach (var inner in part.List("parts"))
            Stencils.Merge(piece, Build(inner, style));
        // Waits until the inner parts are merged, so that it acts on the whole copy; the shade
        // then measures the heights that result.
        Modifiers.Apply(piece, part);
        if (part["shade"] is { } shade)
            Style.Shade(piece, shade.Numbers());
        return piece;
    }

    private static Term Included(Term path, Fields part)
    {
        var scope = part.Whole.Scope.Including(part["with"], part["recolor"]);
        // Included and Build call each other, so this limit is what ends a file that uses itself.
        if (scope.Depth > DeepestUse)
            throw path.Fault($"'{path.Text}' uses itself");
        // 'pot#lid' means a named part of another file, '#lid' one of this file, and 'pot' alone
        // leaves the fragment null, which means the whole file.
        var words = path.Text.Split('#', 2);
        var file = words[0] == "" ? path.Node.File.Root : path.FileAt(words[0]);
        return Model.Choose(new Term(file, scope), words.ElementAtOrDefault(1));
    }

    private static void AddBone(Piece piece, string name, Term place)
    {
        var items = place.OneOrMany.ToList();
        if (items.Count is not (3 or 4))
            throw place.Fault("a bone is [x, y, z] or [Parent, x, y, z]");
        var parent = items.Count == 4 ? items[0].Text : null;
        // Keeps parents ahead of their children in the list.
        if (parent is not null && !piece.Bones.Exists(bone => bone.Name == parent))
            throw place.Fault($"the parent '{parent}' must come before '{name}'");
        var position = new Vector3(items[^3].Number, items[^2].Number, items[^1].Number);
        piece.AddBone(new Bone(name, parent, position));
        // The twin is reflected across X: [Hip, 0.2, 1, 0] also gives a bone at x = -0.2. Where
        // the twin's name is the same, Piece.AddBone ignores this second bone.
        piece.AddBone(
            new Bone(Sides.Twin(name), parent is null ? null : Sides.Twin(parent), position with { X = -position.X })
        );
    }

    private static Vector3 Reflection(Term axis) =>
        axis.Text switch
        {
            "x" or "true" => new(-1, 1, 1),
            "y" => new(1, -1, 1),
            "z" => new(1, 1, -1),
            _ => throw axis.Fault("a mirror is x, y or z"),
        };
}
