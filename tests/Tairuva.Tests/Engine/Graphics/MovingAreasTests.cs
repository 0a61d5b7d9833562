/*
 * Checks which parts of the screen are marked to be drawn again when a posed figure stands among
 * merged scenery. The draw list is built first, since both the size given to ScreenAreas and the
 * figures that MovingAreas adds come from it.
 */
namespace Tairuva.Tests;

public sealed class MovingAreasTests
{
    private const string Eye = "- { name: Eye, at: [0, 10, -10], turn: [45, 0, 0], Camera: { fieldOfView: 40 } }";
    private const string Figure =
        "ModelRenderer: { model: { bones: { Body: [0, 0, 0] }, bone: Body, color: stone, parts: [{ lathe: [[1, 0], [1, 1], [1, 2], [1, 3], [0, 4]], sides: 8 }] } }";

    public static TheoryData<string, Vector3?> Walkers =>
        new()
        {
            { "in the middle of the view", Vector3.Zero },
            // Beside the eye and reaching behind it, and so out of view.
            { "beside the eye", new Vector3(-3, 7.5f, -10.5f) },
        };

    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_posed_figure_is_drawn_again_round_its_pose_and_the_merged_scenery_nowhere(string where, Vector3? at)
    {
        // The posts stand in both cases, so an empty result for the walker out of view also shows
        // that scenery marks nothing.
        using var game = TestGame.With(
            Eye,
            $$"""
            - { name: Post$i, at: [4, 0, -2], repeat: { count: 20, step: [0, 0, 0.2] }, ModelRenderer: { model: { color: stone, box: 1 } } }
            - { name: Walker, at: [{{at!.Value.X}}, {{at.Value.Y}}, {{at.Value.Z}}], {{Figure}} }
            """
        );
        var list = World.System<DrawList>();
        list.Build(Camera.Active!);
        var areas = new ScreenAreas(16);
        areas.Begin(new Cell((int)list.View.Size.X, (int)list.View.Size.Y));
        MovingAreas.AddTo(areas, list);

        if (at != Vector3.Zero)
        {
            Assert.True(areas.IsEmpty, where);
            return;
        }
        var (feet, head) = (OnScreen(list.View, Vector3.Zero), OnScreen(list.View, new Vector3(0, 4, 0)));
        var area = Assert.Single(areas.Areas.ToArray());
        Assert.True(area.Contains(feet) && area.Contains(head), where);
        // The area must span the figure from feet to head, with some room for its width and for
        // rounding, but not grow far beyond it.
        Assert.InRange(area.Height, head.Y - feet.Y, 1.6f * (head.Y - feet.Y));
    }

    private static Vector2 OnScreen(in View view, Vector3 point)
    {
        // ToViewport gives fractions of the view, which its size turns into pixels.
        var seen = view.ToViewport(point);
        return new Vector2(seen.X, seen.Y) * view.Size;
    }
}
