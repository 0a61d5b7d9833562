/*
 * Checks the cameras of the game one by one: close-up, orbit, touch, see-through obstacles, shake
 * and follow. Each test places a camera near a few simple objects, lets it settle for some frames
 * or seconds, and compares its position, view or the material of what it sees. The cameras ease
 * towards their goals, so the tolerances depend on the running times before them.
 */
namespace Tairuva.Tests;

public sealed class PlayCameraTests
{
    [Fact]
    public void A_close_up_eases_in_stands_still_in_a_pause_and_acts_on_the_first_camera()
    {
        const string top = "- { name: CameraTop, CameraFollow2: {}, Camera: { FieldOfView: 39 } }";
        using var game = TestGame.With(top);
        var camera = game.Find<Camera>();
        game.Load("Next", top).RunFrames(2);
        // Both scenes contain the same camera, and the first one stays while the second
        // disappears. The close-up must then act on the one that remained.
        Assert.Equal([camera], Scene.FindAll<Camera>());

        CameraFollow2._instance!.CameraClose(null);
        game.RunFrames(53);
        // The view narrows from 39 towards 29 degrees. After 53 frames less than a tenth of a
        // degree is left to go.
        Assert.InRange(camera.FieldOfView, 29.05f, 29.1f);
        CameraFollow2._instance.Resetar();
        // The reset has been asked for, but with the clock stopped the view may not widen during
        // the next 30 frames.
        Clock.Scale = 0;
        game.RunFrames(30);
        Assert.InRange(camera.FieldOfView, 29, 29.1f);
    }

    [Fact]
    public void The_orbit_camera_comes_in_front_of_a_wall_and_goes_back_when_it_is_gone()
    {
        using var game = TestGame.With(
            """
            - { name: Target, at: [50, 0, 50] }
            - { name: Wall, at: [50, 0, 47], BoxCollider: { size: [9, 9, 1] } }
            - { name: Orbit, Camera: {}, MouseOrbitImproved: { PlayerCamTarget: /Target, distance: 6 } }
            """
        );
        game.RunSeconds(2);
        // At distance 6 the camera would stand at 44, behind the wall, which fills 46.5 to 47.5.
        // It must move up to the wall's near face, on the target's side.
        Assert.InRange(game.Find("Orbit").Position.Z, 47.5f, 48);
        game.Find("Wall").Destroy();
        game.RunSeconds(2);
        Assert.Equal(44, game.Find("Orbit").Position.Z, 0.05f);
    }

    [Fact]
    public void Spreading_two_fingers_to_twice_their_distance_halves_the_view_and_one_finger_pans_it()
    {
        using var game = TestGame.With(
            "- { name: Eye, Camera: { Orthographic: true, OrthographicSize: 8 }, TouchCamera: {} }"
        );
        // The first round gives the starting distance of 100 pixels and the second doubles it to
        // 200, so the size falls from 8 to 4. Both fingers keep the same distance from the centre,
        // hence the camera does not move.
        foreach (var spread in new[] { 50, 100 })
        {
            game.Devices.SetTouch(0, Screen.Size / 2 - new Vector2(spread, 0));
            game.Devices.SetTouch(1, Screen.Size / 2 + new Vector2(spread, 0));
            game.RunFrames(2);
        }
        Assert.Equal((4f, Vector3.Zero), (game.Find<Camera>().OrthographicSize, game.Find("Eye").Position));

        game.Devices.EndTouch(1);
        // These frames let the remaining finger become the start of a pan, so that the change from
        // two fingers to one does not itself shift the view.
        game.RunFrames(2);
        // The finger moves by half the screen's height. An orthographic size of 4 is half the
        // visible height, so the camera moves 4 units.
        game.Devices.SetTouch(0, Screen.Size / 2 - new Vector2(100, Screen.Height / 2f));
        game.RunFrames();
        Assert.Equal(new(0, 4, 0), game.Find("Eye").Position);
    }

    [Fact]
    public void What_hides_the_view_is_see_through_until_just_after_it_is_out_of_the_way()
    {
        using var game = TestGame.With(
            """
            - { name: Eye, ClearSight: {} }
            - { name: Tree, at: [0, 0, 3], BoxCollider: { size: 1 }, ModelRenderer: {} }
            """
        );
        var material = game.Find<Renderer>("Tree").Material;
        // The shader is noted before any frame runs, as it is replaced once the tree is in the
        // way.
        var shader = material.Shader;
        game.RunFrames(5);
        Assert.Equal((Shaders.Transparent, 0.3f), (material.Shader, material.Color.A));

        // Five units to the side, the tree no longer blocks the view. Within 0.2 seconds its
        // shader and opacity are back and the helper component is removed.
        game.Find("Eye").Position = new(5, 0, 0);
        game.RunSeconds(0.2f);
        Assert.Equal((shader, 1f), (material.Shader, material.Color.A));
        Assert.Null(game.Find("Tree").Get<AutoTransparent>());
    }

    [Fact]
    public void A_shake_ends_exactly_where_it_began()
    {
        using var game = TestGame.With("- { name: Eye, at: [1, 2, 3], SmoothCameraShake: { shakeLength: 1 } }");
        game.Tap(Key.Enter);
        game.RunSeconds(0.5f);
        Assert.NotEqual(new(1, 2, 3), game.Find("Eye").Position);
        // This press comes in the middle of the shake. At 1.1 seconds after the first press the
        // camera must be back, so the second may neither lengthen the shake nor take the shaken
        // position as its start.
        game.Tap(Key.Enter);
        game.RunSeconds(0.6f);
        Assert.Equal(new(1, 2, 3), game.Find("Eye").Position);
    }

    [Fact]
    public void The_follow_camera_stands_back_for_the_boar_and_returns_to_its_target()
    {
        using var game = TestGame.With(
            """
            - { name: Walker }
            - { name: Boar, at: [9, 0, 0], children: [{ name: Camera3PersonPoint }] }
            - { name: Eye, cameraFollow: { target: /Walker } }
            """
        );
        var eye = cameraFollow._instance!;
        eye.MountedConfig();
        game.RunSeconds(3);
        // The X of 9 comes from the boar, whose camera point has no offset of its own. After the
        // restore the camera stands 3 above and 3 behind the walker at the origin.
        Assert.True(Vector3.Distance(new(9, 30, -120), eye.Position) < 0.1f);
        eye.RestoreConfig();
        game.RunSeconds(3);
        Assert.True(Vector3.Distance(new(0, 3, -3), eye.Position) < 0.1f);
    }
}
