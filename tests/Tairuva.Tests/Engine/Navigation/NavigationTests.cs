/*
 * Runs agents over small walkable scenes and checks where they end up and what they avoid on the
 * way. A test puts a NavSurface on a floor, a terrain or an XY plane, adds obstacles, creates an
 * agent with a goal through the Agent helper, and then advances the game. Paths and movement come
 * from the running frames, so positions mean something only after RunFrames or RunSeconds. One
 * test asks Navigation directly, without an agent.
 */
using static Tairuva.Tests.Props;

namespace Tairuva.Tests;

public sealed class NavigationTests
{
    [Fact]
    public void An_agent_walks_round_a_wall_and_up_a_hill_to_its_goal()
    {
        using var game = TestGame.Empty();
        // The ground is level up to x = 4 and then rises by half a unit per unit, so the goal at x
        // = 8 lies at height 2.
        Terrain(40, (x, _) => MathF.Max(0, x - 4) / 2).Owner.Add<NavSurface>();
        var wall = Box(new(0, 1, 0), new(0.1f, 2, 12));
        var agent = Agent(new(-5, 0, 0), new(8, 2, 0));
        game.RunFrames(1);
        // The wall ends at z = 6, so the shortest way is about 7.8 to its end and 10 onward, 17.8
        // in all. Clearance and the hill add the rest; a straight path would be only about 13.
        Assert.InRange(agent.RemainingDistance, 18, 20.5f);
        for (var i = 0; i < 420; i++)
        {
            game.RunFrames(1);
            Assert.DoesNotContain(wall, Physics.OverlapSphere(agent.Position + Axes.Up, 0.25f).ToArray());
        }
        Near(new(8, 2, 0), agent.Position);
        Near(default, agent.Velocity);
        Assert.True(agent.Forward.X > 0.5f);
    }

    [Fact]
    public void A_shut_door_holds_an_agent_at_the_nearest_point_until_it_opens()
    {
        using var game = TestGame.Empty();
        Floor(20).Owner.Add<NavSurface>();
        // The two walls cover z from 1 to 10 and from -10 to -1, so the door between them is the
        // one way across the floor.
        Box(new(0, 1, 5.5f), new(1, 2, 9));
        Box(new(0, 1, -5.5f), new(1, 2, 9));
        var door = Box(new(0, 1, 0), new(0.2f, 2, 2)).Owner;
        var agent = Agent(new(-6, 0, -3), new(5, 0, 6));
        game.RunSeconds(5);
        // The goal cannot be reached, so the agent goes to the closest point on its own side: the
        // wall's face at x = -0.5 less about 0.5 of clearance.
        Near(new(-1, 0, 6), agent.Position, 0.3f);
        door.SetActive(false);
        game.RunSeconds(6);
        Near(new(5, 0, 6), agent.Position);
        // Shutting the door behind the agent must close the way back as well, so it now waits at
        // the mirrored point, x = 1.
        door.SetActive(true);
        agent.Destination = new(-5, 0, 6);
        game.RunSeconds(6);
        Near(new(1, 0, 6), agent.Position, 0.3f);
    }

    [Fact]
    public void On_a_flat_map_an_agent_walks_round_2D_colliders_and_keeps_its_depth()
    {
        using var game = TestGame.Empty();
        At(default).Add(new NavSurface { Plane = NavPlane.XY, Size = new(30, 20) });
        Box2D(default, new(2, 8));
        var agent = Agent(new(-5, 0, -1), new(5, 1, 0));
        for (var i = 0; i < 360; i++)
        {
            game.RunFrames(1);
            Assert.Null(Physics2D.OverlapCircle(agent.Position, 0.25f));
        }
        // The goal's Z of 0 is ignored and the starting depth of -1 stays. The collider has no
        // thickness, which makes it endless in depth, so it still blocks the agent there.
        Near(new(5, 1, -1), agent.Position);
        Assert.Equal(Quaternion.Identity, agent.Rotation);
    }

    [Fact]
    public void The_nearest_point_avoids_ponds_cliffs_and_other_areas()
    {
        using var game = TestGame.Empty();
        // The ground jumps from 0 to 5 between x = 10 and x = 11, too steep to walk.
        Terrain(40, (x, _) => x > 10 ? 5 : 0).Owner.Add<NavSurface>();
        At(default)
            .Add(
                new SphereCollider
                {
                    Radius = 3,
                    IsTrigger = true,
                    KeepsAgentsOut = true,
                }
            );
        // The pond's radius of 3 plus about 0.5 of clearance puts the nearest dry point at x =
        // -3.5. A search of 2 from the centre never leaves the pond and finds nothing.
        Near(new(-3.5f, 0, 0), Navigation.Nearest(new(-1, 0, 0), 5, "Default")!.Value, 0.4f);
        Near(new(5, 0, 5), Navigation.Nearest(new(5, 3, 5), 5)!.Value);
        Assert.Null(Navigation.Nearest(default, 2));
        Assert.Null(Navigation.Nearest(new(5, 0, 5), 5, "Swamp"));
        Assert.False(Navigation.FindPath(new(5, 0, 0), new(15, 5, 0), []));
        // The straight line crosses the pond, so a path exists only because it can bend round it.
        Assert.True(Navigation.FindPath(new(5, 0, 0), new(-15, 0, 0), []));
    }

    [Fact]
    public void An_agent_stops_resumes_warps_and_is_not_shoved_through_a_wall()
    {
        using var game = TestGame.Empty();
        Floor().Owner.Add<NavSurface>();
        Box(new(-1.2f, 1, 0), new(0.1f, 2, 40));
        var agent = Agent(default, new(3, 0, 0));
        agent.IsStopped = true;
        game.RunFrames(1);
        // Writing the position past the wall stands for a shove. The agent is brought back to its
        // own side, even while stopped.
        agent.Owner.Position = new(-2.2f, 0, 0);
        game.RunSeconds(1);
        Near(new(-0.5f, 0, 0), agent.Position, 0.3f);
        agent.IsStopped = false;
        game.RunSeconds(2);
        Near(new(3, 0, 0), agent.Position);
        // Warp may cross the wall, unlike a shove, and settles on the floor from y = 1. Staying at
        // x = -5 for a second shows that the old goal at x = 3 no longer draws the agent.
        agent.Warp(new(-5, 1, 0));
        game.RunSeconds(1);
        Near(new(-5, 0, 0), agent.Position);
    }

    [Fact]
    public void A_crowd_gets_through_a_gap_and_keeps_apart()
    {
        using var game = TestGame.Empty();
        Floor().Owner.Add<NavSurface>();
        Box(new(0, 1, 11), new(0.2f, 2, 19));
        Box(new(0, 1, -11), new(0.2f, 2, 19));
        // Eight agents start on each of five points, so they must first push apart, then pass a
        // gap 3 wide. Forty cannot stand on one goal, hence the wide tolerance of 5 around it.
        var agents = Enumerable.Range(0, 40).Select(i => Agent(new(-8, 0, i % 5), new(8, 0, 8))).ToArray();
        game.RunSeconds(20);
        foreach (var agent in agents)
        {
            Near(new(8, 0, 8), agent.Position, 5);
            Assert.InRange(
                agents.Where(other => other != agent).Min(other => Vector3.Distance(other.Position, agent.Position)),
                0.55f,
                5
            );
        }
    }

    private static NavAgent Agent(Vector3 position, Vector3 goal) =>
        At(position).Add(new NavAgent { Destination = goal });
}
