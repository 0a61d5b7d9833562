/*
 * Loads one large scene with terrain, obstacles, triggers, agents and bodies of both kinds, then
 * checks that it plays out identically and almost without allocating. Populate builds the scene
 * from a seed and Runner keeps it busy with movement, queries and new goals. The determinism test
 * compares state hashes between threads and then starts itself again in a second process, handing
 * the expected hash over in an environment variable.
 */
using System.Diagnostics;
using static Tairuva.Tests.Props;

namespace Tairuva.Tests;

public sealed class BusyWorldTests
{
    private const string ExpectedHash = "TAIRUVA_EXPECTED_HASH";

    [Fact]
    public void One_seed_gives_one_state_on_any_thread_and_in_another_process()
    {
        // The variable is set only in the child process. Returning here also keeps the child from
        // starting a process of its own.
        if (Environment.GetEnvironmentVariable(ExpectedHash) is { } expected)
        {
            Assert.Equal(expected, HashAfterPlaying(0));
            return;
        }
        var hashes = new string[4];
        // i / 3 gives seeds 0, 0, 0 and 1: three runs that must agree and one that must differ,
        // which proves that the hash depends on the state.
        Parallel.For(0, hashes.Length, i => hashes[i] = HashAfterPlaying(i / 3));
        Assert.Equal([hashes[0], hashes[0]], hashes[1..3]);
        Assert.NotEqual(hashes[0], hashes[3]);

        var method = $"*.{nameof(One_seed_gives_one_state_on_any_thread_and_in_another_process)}";
        var start = new ProcessStartInfo("dotnet", [GetType().Assembly.Location, "-method", method])
        {
            RedirectStandardOutput = true,
        };
        start.Environment[ExpectedHash] = hashes[0];
        using var other = Process.Start(start)!;
        // ReadToEnd returns once the child closes its output, so this also waits for its run. A
        // total of 1 guards against a filter that matched no test.
        Assert.Contains("Total: 1, Errors: 0, Failed: 0", other.StandardOutput.ReadToEnd());
    }

    [Fact]
    public void A_steady_frame_allocates_next_to_nothing()
    {
        using var game = TestGame.Empty();
        Populate(seed: 1, agents: 20, bodies: 4);
        // Warming up lets lists and caches reach their working size before anything is measured.
        game.RunFrames(600);
        var quiet = 0;
        for (var i = 0; i < 100; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The step is called directly, so that nothing but the world's own work lies between
            // the two readings. Only this thread's allocations are counted.
            World.Current.Step(1 / 60f);
            quiet += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }
        // A list may still grow now and then.
        Assert.InRange(quiet, 95, 100);
    }

    private static string HashAfterPlaying(int seed)
    {
        using var game = TestGame.Empty();
        Populate(seed, agents: 20, bodies: 20);
        game.RunFrames(150);
        return $"{game.World.StateHash():x}";
    }

    private static void Populate(int seed, int agents, int bodies)
    {
        // The scene depends on the order of the draws from this stream. Adding, removing or moving
        // a call to Somewhere changes what is placed after it.
        var random = new RandomStream(seed);
        Vector3 Somewhere(float reach, float y) => new(random.Range(-reach, reach), y, random.Range(-reach, reach));
        Terrain(120, (x, z) => 0.5f * MathF.Sin(x / 5) * MathF.Cos(z / 7)).Owner.Add<NavSurface>();
        Box2D(new(0, -1, 0), new(200, 2));
        var forest = At(default).Add<ShapesCollider>();
        for (var i = 0; i < 250; i++)
        {
            forest.AddCapsule(Somewhere(58, 2), 0.4f, 6);
            forest.AddBox(Somewhere(58, 0), new(1.5f, 2.5f, 1), Rotations.Euler(0, i * 17, 0));
        }
        for (var i = 0; i < 100; i++)
            Box(Somewhere(40, 1), new(2)).IsTrigger = true;
        var hero = Mover(new(0, 1, 0)).Owner.Add<Runner>();
        for (var i = 0; i < agents; i++)
        {
            var foe = At(Somewhere(50, 0));
            foe.Add(new CapsuleCollider { Radius = 0.3f, Center = Axes.Up });
            hero.Chasers.Add(foe.Add(new NavAgent { StoppingDistance = 1.5f }));
        }
        for (var i = 0; i < bodies; i++)
        {
            // The heights rise by one per pair above a small patch, so the bodies drop onto one
            // another and keep making contacts.
            Box(Somewhere(2, 2 + i), new(0.6f)).Owner.Add<Body>();
            Box2D(Somewhere(2, 2 + i), new(0.6f), 1).Owner.Add<Body2D>();
        }
    }

    private sealed class Runner : Component
    {
        public List<NavAgent> Chasers { get; } = [];

        protected override void OnFrame()
        {
            // A speed of 5 turning at a quarter radian a second makes a circle of radius 20 where
            // nothing is in the way.
            Get<CapsuleMover>()!.SimpleMove(new Vector3(MathF.Sin(Clock.Time / 4), 0, MathF.Cos(Clock.Time / 4)) * 5);
            // The results of these queries are dropped; they run so that their cost and side
            // effects count in both tests.
            Physics.OverlapSphere(Position, 5);
            Physics.Raycast(Position + Axes.Up, new(0, 1, -1), 10);
            Physics2D.OverlapCircle(Position, 2);
            // A goal that moves with the hero keeps the agents planning afresh.
            foreach (var chaser in Chasers)
                chaser.Destination = Position;
        }
    }
}
