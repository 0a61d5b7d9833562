/*
 * Defines the options of the shot command and turns them into a ShotRequest. Run opens the game
 * and hands the request to SheetShot if any model or template is named, otherwise to SceneShot.
 * Options left out mostly stay null, so that each of the two can apply its own default. Errors
 * logged by the game don't stop the picture; they are printed afterwards and make the exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary><c>./dev shot</c>: a picture of a scene, or a sheet of models, templates or clips.</summary>
internal static class ShotCommand
{
    public static Command Create()
    {
        var game = new Argument<string>("game") { DefaultValueFactory = _ => GameCatalog.Adventure };
        game.AcceptOnlyFromAmong([.. GameCatalog.Names]);
        // May be left out; the null then makes SceneShot start the catalog's first scene. Sheets
        // don't use it.
        var scene = new Argument<string?>("scene") { Arity = ArgumentArity.ZeroOrOne };
        var file = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
        var models = Several(
            "--model",
            "Models, or folders of them. One is shown from four sides, several side by side."
        );
        var templates = Several("--template", "Templates, or folders of them, shown like models.");
        var clips = Several("--clip", "Clips of the model or template, each as a strip of frames.");
        // On a sheet of clips this is also the number of columns, so more frames make each picture
        // narrower: 8 give 225 pixels each, unless a size is set.
        var frames = new Option<int>("--frames") { Description = "Frames in a strip.", DefaultValueFactory = _ => 8 };
        // Left out, it becomes 30 degrees for subjects side by side and 65 for strips. A single
        // subject without clips is shown from its four fixed sides, whatever is given here.
        var turn = new Option<float?>("--turn")
        {
            Description = "Degrees round from the front, for strips and sheets.",
        };
        var mood = new Option<string>("--mood") { Description = "The light to show things in, such as Moods/Night." };
        var size = new Option<Cell?>("--size")
        {
            Description = "WxH of the picture, or of each one on a sheet.",
            CustomParser = ParseSize,
        };
        var at = new Option<Vector3?>("--at") { Description = "X,Y,Z of a free camera.", CustomParser = ParsePoint };
        var look = new Option<Vector3?>("--look")
        {
            Description = "X,Y,Z that the camera looks at.",
            CustomParser = ParsePoint,
        };
        var lens = new Option<float?>("--fov") { Description = "The free camera's field of view." };
        // Counted in game time of 60 frames a second, so the default runs 60 frames however long
        // they take. Models on a sheet skip the run.
        var seconds = new Option<float>("--seconds")
        {
            Description = "How long the game runs first.",
            DefaultValueFactory = _ => 1,
        };
        // Stays null when left out: a scene then keeps the current quality, while a sheet takes
        // the highest.
        var quality = new Option<int?>("--quality") { Description = "0, 1 or 2; 1 for a scene and 2 for a sheet." };
        var language = new Option<string>("--lang")
        {
            Description = "The system's language.",
            DefaultValueFactory = _ => "en",
        };
        var bare = new Option<bool>("--no-ui") { Description = "Leaves out the interface." };
        var timed = new Option<bool>("--time") { Description = "Also times the drawing of the scene." };
        var drawn = new Option<bool>("--drawn")
        {
            Description = "Draws every frame of the run, as the game's window does, not the last alone.",
        };
        // This switch and the two after it each turn off a window property that SceneShot
        // otherwise sets to true, which lets the ways of drawing be compared.
        var whole = new Option<bool>("--whole")
        {
            Description = "With --drawn, brings each frame to the screen whole, not only where it changed.",
        };
        var unkept = new Option<bool>("--unkept")
        {
            Description =
                "With --drawn, draws all of a still view's scenery each time it is due, keeping none of it apart.",
        };
        var quads = new Option<bool>("--quads")
        {
            Description =
                "With --drawn, draws the interface's quads over a still view one by one, instead of laying it over from a sheet.",
        };
        // The two arguments are told apart by position, in the order they are added here: the game
        // first, then the scene.
        var command = new Command("shot", "Takes a picture of a scene, or of models, templates and clips.")
        {
            game,
            scene,
            file,
            models,
            templates,
            clips,
            frames,
            turn,
            mood,
            size,
            at,
            look,
            lens,
            seconds,
            quality,
            language,
            bare,
            timed,
            drawn,
            whole,
            unkept,
            quads,
        };
        // The lists fall back to empty ones because their lengths are read without a null check.
        // Frames is raised to at least 1, since SheetShot divides both the sheet's width and the
        // clip's length by it.
        command.SetAction(parsed =>
            Run(
                parsed.GetValue(game)!,
                parsed.GetValue(language)!,
                new ShotRequest
                {
                    Out = parsed.GetValue(file)!,
                    Scene = parsed.GetValue(scene),
                    Models = parsed.GetValue(models) ?? [],
                    Templates = parsed.GetValue(templates) ?? [],
                    Clips = parsed.GetValue(clips) ?? [],
                    Frames = Math.Max(1, parsed.GetValue(frames)),
                    Turn = parsed.GetValue(turn),
                    Mood = parsed.GetValue(mood),
                    Size = parsed.GetValue(size),
                    At = parsed.GetValue(at),
                    Look = parsed.GetValue(look),
                    FieldOfView = parsed.GetValue(lens),
                    Seconds = parsed.GetValue(seconds),
                    Quality = parsed.GetValue(quality),
                    HidesInterface = parsed.GetValue(bare),
                    IsTimed = parsed.GetValue(timed),
                    DrawsEveryFrame = parsed.GetValue(drawn),
                    BringsWhole = parsed.GetValue(whole),
                    KeepsNoScenery = parsed.GetValue(unkept),
                    DrawsQuadsOver = parsed.GetValue(quads),
                }
            )
        );
        return command;
    }

    /// <summary>
    /// Returns 0 only if the picture was taken and the log holds no errors. Content, display and
    /// file failures are reported as a plain message, without a stack trace.
    /// </summary>
    private static int Run(string name, string language, ShotRequest request)
    {
        try
        {
            // Only the part before the hyphen is passed on, so pt-BR becomes pt. Errors are
            // tolerated because a DrivenGame would otherwise throw at the first one, before there
            // is a picture to look at.
            using var game = new DrivenGame(GameCatalog.Open(name), language: language.Split('-')[0])
            {
                ToleratesErrors = true,
            };
            // Clips alone don't make a sheet, as they need a model or template to pose.
            if (request.Models.Length + request.Templates.Length > 0)
                new SheetShot(game, request).Take();
            else
                SceneShot.Take(game, request);
            foreach (var error in game.World.Log.Errors)
                Console.Error.WriteLine(error);
            return game.World.Log.Errors.Count == 0 ? 0 : 1;
        }
        catch (Exception failure) when (failure is ContentException or NoDisplayException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// One option name can take several values, as in --model A B. Words after it are read as its
    /// values until the next option, so the game and scene are best written before it.
    /// </summary>
    private static Option<string[]> Several(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };

    /// <summary>
    /// Takes 800x450 as 800 by 450 and cuts off any fraction. Input that Numbers rejects arrives as
    /// an empty array, fails the pattern and gives null.
    /// </summary>
    private static Cell? ParseSize(ArgumentResult result) =>
        Numbers(result, 'x', 2) is [var width, var height] ? new Cell((int)width, (int)height) : null;

    /// <summary>
    /// Takes 0,13.5,-13 as one point. The comma separates the numbers, so decimals need a point.
    /// </summary>
    private static Vector3? ParsePoint(ArgumentResult result) =>
        Numbers(result, ',', 3) is [var x, var y, var z] ? new Vector3(x, y, z) : null;

    /// <summary>
    /// Splits the option's value and returns exactly count numbers, or an empty array after adding
    /// a parse error. That error keeps the command from running, so the null made from the empty
    /// array never passes for an option left out.
    /// </summary>
    private static float[] Numbers(ArgumentResult result, char separator, int count)
    {
        var parts = result.Tokens[0].Value.Split(separator);
        // The invariant culture keeps the point as the decimal sign, whatever the machine's
        // regional settings. Each part is tested before any is converted, so the Parse calls don't
        // throw.
        if (parts.Length == count && parts.All(part => float.TryParse(part, CultureInfo.InvariantCulture, out _)))
            return [.. parts.Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        result.AddError($"'{result.Tokens[0].Value}' is not {count} numbers joined by '{separator}'.");
        return [];
    }
}
