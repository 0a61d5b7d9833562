/*
 * Writes small content files into a scratch folder, opens them as a ContentPack and checks what
 * comes of them: the objects built, the faults reported with file and line, and what begins to
 * load before the rest is read. Pack writes the files and opens the pack. Where the order of
 * loading matters, Pipe puts in a file whose reader has to wait, so that a test can look at what
 * is done meanwhile and then let the reading finish.
 */
using System.Runtime.InteropServices;

namespace Tairuva.Tests;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// The parameter count has a default of 1, which a user of the template may replace. The Wick
    /// refers to its parent by "..", so every copy must find its own lamp.
    /// </summary>
    private const string Lamp = """
        params: { count: 1 }
        Probe: { number: $count, tint: white/0.5, numbers: [1, 2] }
        children:
          - { name: Wick, Probe: { friend: .., call: Note(lit) } }
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two share a folder.
    /// </summary>
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Templates_nest_take_parameters_and_are_overridden_field_by_field()
    {
        var pack = Pack(
            ("common/Prefabs/Lamp", Lamp),
            (
                "game/Scenes/Yard",
                """
                - { template: Prefabs/Lamp, name: Plain }
                - template: Prefabs/Lamp
                  name: Lamp$i
                  with: { count: 3 }
                  repeat: { count: 2, step: [5, 0, 0] }
                  Probe: { tint: black }
                  override: { Wick: { active: false } }
                """
            )
        );
        using var game = new DrivenGame(pack);
        game.World.Start("Yard");
        var (plain, second) = (game.Find<Probe>("Plain"), game.Find<Probe>("Lamp1"));
        // Emptied in one copy to show that the other, Lamp0, has a list of its own.
        second.Numbers.Clear();
        game.Find<Probe>("Lamp1/Wick").Call!.Invoke();

        Assert.Equal((1, 0.5f, true), (plain.Number, plain.Tint.A, plain.Child("Wick")!.IsActive));
        // Lamp1 is the second of the two, one step of 5 along. Its 3 comes through the parameter,
        // its black from the scene, and its numbers are still the template's.
        Assert.Equal((3, Color.Black, 5f), (second.Number, second.Tint, second.Position.X));
        Assert.Equal([1, 2], game.Find<Probe>("Lamp0").Numbers);
        Assert.Same(second.Owner, game.Find<Probe>("Lamp1/Wick").Friend);
        Assert.Equal(["lit"], game.Find<Probe>("Lamp1/Wick").Events);
    }

    [Theory]
    [InlineData("Prob: {}", "unknown component or key 'Prob'")]
    [InlineData("Probe: { numbr: 1 }", "Probe has no field 'numbr'")]
    [InlineData("Probe: { number: many }", "expected a whole number, not 'many'")]
    [InlineData("Probe: { tint: mauve }", "unknown colour 'mauve'")]
    [InlineData("Probe: { friend: Nobody }", "there is no object 'Nobody'")]
    [InlineData("Probe: { young: Prefabs/Nothing }", "there is no Template 'Prefabs/Nothing'")]
    [InlineData("Probe: { call: Fly }", "nothing answers to 'Fly'")]
    [InlineData(
        "SequencePlayer: { sequence: { length: 1, tracks: { A: { target: Nobody } } } }",
        "there is no object 'Nobody'"
    )]
    [InlineData(
        "SequencePlayer: { sequence: { length: 1, tracks: { A: { play: { 0: Jump } } } } }",
        "Thing has no state or clip 'Jump'"
    )]
    [InlineData("ClipPlayer: { clip: { events: { 0: '/Thing:Fly' } } }", "nothing answers to '/Thing:Fly' from Thing")]
    [InlineData("ClipPlayer: { clip: { events: { 0: Guard } } }", "nothing answers to 'Guard' from Thing")]
    [InlineData("layer: Sky", "unknown layer 'Sky'")]
    [InlineData("name: Twice", "'name' is given twice")]
    public void A_fault_names_its_file_and_line(string line, string fault)
    {
        var pack = Pack(("game/Scenes/Yard", $"# A yard.\n- name: Thing\n  {line}\n"));
        Assert.Contains(
            $"content/game/Scenes/Yard.yaml:3: {fault}",
            ContentCheck.Run(pack, new() { DataPath = folder.Path })
        );
    }

    [Fact]
    public void A_named_part_that_nothing_uses_is_checked_too()
    {
        var pack = Pack(("game/Models/Pot", "ball: 1\ncolor: white\nnamed:\n  Lid: { ball: 1, color: mauve }"));
        // The whole list is compared, so the fault must be found once and nothing else reported.
        Assert.Equal(
            ["content/game/Models/Pot.yaml:4: unknown colour 'mauve'"],
            ContentCheck.Run(pack, new() { DataPath = folder.Path })
        );
    }

    [Fact]
    public void A_background_load_waits_at_nine_tenths_until_it_is_released()
    {
        using var game = new DrivenGame(Pack(("game/Scenes/Yard", "- name: Thing")));
        var load = Scene.LoadInBackground("Yard");
        load.AllowActivation = false;
        game.RunSeconds(1);
        // A second is ample for so small a scene, so only the missing release holds it back, and
        // its objects are not there yet.
        Assert.Equal((0.9f, null), (load.Progress, Scene.Find("Thing")));
        load.AllowActivation = true;
        game.RunFrames();
        Assert.Equal((true, "Yard"), (load.IsDone, Scene.Name));
    }

    [Fact]
    public void A_scene_begins_to_load_what_its_objects_name_as_soon_as_it_is_read()
    {
        var pack = Pack(
            ("game/Models/Pot", "ball: 1\ncolor: white"),
            ("game/Scenes/Yard", "- { name: Pot, ModelRenderer: { model: Models/Pot } }\n- name: Thing")
        );
        // The scene is read but not started, so it is the reading alone that sets the model
        // loading. The model may arrive later from another thread, hence the wait.
        SceneFile.Named(pack, "Yard");
        Assert.True(SpinWait.SpinUntil(() => pack.Loaded<Model>().Any(), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void An_entry_of_a_scene_begins_to_load_while_one_before_it_is_still_being_read_and_both_keep_their_place()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A file that is read only once it is written needs a named pipe.");
        var pack = Pack(
            ("game/Models/Pot", "ball: 1\ncolor: white"),
            ("game/Scenes/Yard", "- { template: Prefabs/Slow }\n- { name: Pot, ModelRenderer: { model: Models/Pot } }")
        );
        var slow = Pipe("game/Prefabs/Slow");
        // Opened anew over the same folder once the pipe is in it, so that nothing the pack holds
        // is older than the pipe.
        pack = new(folder.Path, "game", typeof(Probe).Assembly);
        // Opening a pipe to read blocks until someone opens it to write, so the reading must not
        // be on the test's own thread.
        var reading = Task.Run(() => SceneFile.Named(pack, "Yard"));
        try
        {
            // The first entry cannot have been read yet, so a model by now shows that the second
            // did not wait for it.
            Assert.True(SpinWait.SpinUntil(() => pack.Loaded<Model>().Any(), TimeSpan.FromSeconds(20)));
        }
        finally
        {
            // Written even if the check above fails, or the reader would be left waiting on the
            // pipe.
            File.WriteAllText(slow, "name: Slow");
        }
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(20)));
        using var game = new DrivenGame(pack);
        game.World.Start("Yard");
        // Pot was ready first, but the order is that of the file.
        Assert.Equal(["Slow", "Pot"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_terrain_begins_to_make_its_plants_while_the_rest_of_its_plan_is_still_being_read()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A file that is read only once it is written needs a named pipe.");
        var pack = Pack(
            ("game/Models/Pot", "ball: 1\ncolor: white"),
            (
                "game/Terrains/Yard",
                "areas: { walk: [[0, 0, 10]] }\nscatter: [{ model: Models/Pot, at: [[0, 0]] }, Plantings/Slow]"
            )
        );
        var slow = Pipe("game/Plantings/Slow");
        pack = new(folder.Path, "game", typeof(Probe).Assembly);
        var reading = Task.Run(() => pack.Load<Landscape>("Terrains/Yard"));
        try
        {
            // The plan still waits for Plantings/Slow, so the model can only come from the plant
            // written out before it.
            Assert.True(SpinWait.SpinUntil(() => pack.Loaded<Model>().Any(), TimeSpan.FromSeconds(20)));
        }
        finally
        {
            File.WriteAllText(slow, "- { model: Models/Pot, at: [[4, 0]] }");
        }
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromSeconds(20)));
        // One plant from the plan itself at (0, 0) and one from the slow file at (4, 0).
        Assert.Equal(2, pack.Load<Landscape>("Terrains/Yard").Pieces.Count);
    }

    /// <summary>A content file that can be read only once the test writes it, which it does once.</summary>
    private string Pipe(string path)
    {
        var file = Path.Combine(folder.Path, path + ".yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // C# has no octal numbers, so the mode is parsed: 600 in base 8 is 384, reading and
        // writing for the owner only.
        Assert.Equal(0, MakeNamedPipe(file, Convert.ToUInt32("600", 8)));
        return file;
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeNamedPipe(string path, uint mode);

    /// <summary>
    /// A path begins with "common" or "game", the folder it belongs to, and leaves out the ".yaml".
    /// The pack is opened for "game", yet finds templates in "common" too. It is given the assembly
    /// that holds Probe, so that the texts can name that component.
    /// </summary>
    private ContentPack Pack(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder.Path, path + ".yaml"));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
        return new(folder.Path, "game", typeof(Probe).Assembly);
    }
}
