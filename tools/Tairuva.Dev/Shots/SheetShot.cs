/*
 * Captures a series of pictures and joins them into one captioned sheet. Take lists the subjects,
 * works out the grid and window size, then places, photographs and destroys them one after
 * another. Without clips, TakeSides turns the view around each subject; with clips, TakeStrips
 * poses it at even steps through each one. Both go through Snap, which adds to the shared picture
 * list, so the order of capture is the order on the sheet.
 */
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>A sheet of pictures: one subject from four sides, several side by side, or clips as strips of frames.</summary>
internal sealed class SheetShot(DrivenGame game, ShotRequest request)
{
    private const int SheetWidth = 1800;
    private const float UsualTurn = 30;
    private const float UsualPitch = 16;
    private const float StripTurn = 65;
    private static readonly (float Turn, float Pitch)[] Sides = [(20, 8), (90, 8), (200, 14), (-30, 48)];

    private readonly List<Snapshot> pictures = [];
    private readonly Studio studio = new(request.Mood);

    public void Take()
    {
        List<(string Path, bool IsModel)> subjects =
        [
            .. Expand(request.Models).Select(path => (path, true)),
            .. Expand(request.Templates).Select(path => (path, false)),
        ];
        // Strips get a column for each frame, and a single subject one for each side. Otherwise
        // the grid is wider than high: 5 subjects give the root of 8.5, rounded up to 3 columns.
        var columns =
            request.Clips.Length > 0 ? request.Frames
            : subjects.Count == 1 ? Sides.Length
            : Math.Min(subjects.Count, (int)Math.Ceiling(Math.Sqrt(subjects.Count * 1.7)));
        // Three columns give 600 pixels each. A single subject from four sides gets 450, and is
        // then 600 high, as lone subjects are shown in 3:4.
        var width = Math.Min(600, SheetWidth / columns);
        Screen.State.Size = request.Size ?? new Cell(width, subjects.Count == 1 ? width * 4 / 3 : width);
        using var window = VirtualScreen.OpenWindow(game.World.Pack.Title, Screen.State.Size);
        window.ShowsInterface = !request.HidesInterface;
        foreach (var (path, isModel) in subjects)
        {
            var subject = Place(path, isModel);
            if (request.Clips.Length > 0)
                TakeStrips(window, subject);
            else
                TakeSides(
                    window,
                    subject,
                    path,
                    subjects.Count == 1 ? Sides : [(request.Turn ?? UsualTurn, UsualPitch)]
                );
            // Removed at once, since the next subject would otherwise share the picture with it.
            subject.DestroyNow();
        }
        using var sheet = Snapshot.Sheet(pictures, columns);
        sheet.Save(request.Out);
        pictures.ForEach(picture => picture.Dispose());
    }

    /// <summary>
    /// A path that lists assets stands for all of them; one that lists none is kept as a single
    /// asset's path.
    /// </summary>
    private static IEnumerable<string> Expand(string[] paths) =>
        paths.SelectMany(path => Assets.List(path.TrimEnd('/')) is { Count: > 0 } inside ? inside : [path]);

    /// <summary>
    /// Templates are spawned and run for the requested seconds, so that they can settle; a bare
    /// model is shown without running the game.
    /// </summary>
    private SceneObject Place(string path, bool isModel)
    {
        var subject = isModel ? new SceneObject(path) : Assets.Load<Template>(path).Spawn(Vector3.Zero);
        if (isModel)
            subject.Add<ModelRenderer>().Model = Assets.Load<Model>(path);
        else
            game.RunSeconds(request.Seconds);
        Screen.Quality = request.Quality ?? Screen.HighestQuality;
        return subject;
    }

    private void TakeSides(GameWindow window, SceneObject subject, string path, (float Turn, float Pitch)[] sides)
    {
        var box = Studio.Measure(subject);
        var triangles = subject.AllInChildren<ModelRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
        var facts = $"{triangles} triangles, {box.Size.X:0.0#} x {box.Size.Y:0.0#} x {box.Size.Z:0.0#}";
        Console.WriteLine($"{path}: {facts}");
        foreach (var (turn, pitch) in sides)
        {
            studio.Frame(box, turn, pitch);
            Snap(window, $"{Path.GetFileName(path)}: {facts}");
        }
    }

    private void TakeStrips(GameWindow window, SceneObject subject)
    {
        // Measured before any clip poses the subject and framed once, with a margin of a tenth of
        // its height. All strips therefore share one view, and movement shows as movement.
        var rest = Studio.Measure(subject);
        var rig = subject.GetInChildren<ModelRenderer>()?.Owner ?? subject;
        studio.Frame(rest.Grown(rest.Size.Y * 0.1f), request.Turn ?? StripTurn, 8);
        foreach (var path in request.Clips)
        {
            var clip = Assets.Load<Clip>(path);
            for (var frame = 0; frame < request.Frames; frame++)
            {
                // A clip of 2 s in 8 frames is sampled at 0, 0.25 and so on to 1.75 s. The very
                // end is left out, where a looping clip would repeat its first frame.
                var seconds = clip.Length * frame / request.Frames;
                using var posed = clip.Sample(rig, seconds);
                Snap(window, $"{Path.GetFileName(path)} {seconds:0.00} s");
            }
        }
    }

    /// <summary>
    /// The pictures stay open until Take has drawn the sheet from them, and are disposed of there.
    /// </summary>
    private void Snap(GameWindow window, string caption)
    {
        pictures.Add(window.Capture(game.World));
        pictures[^1].Caption(caption);
    }
}
