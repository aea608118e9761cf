/*
 * Checks how the cameras follow, clamp, scale and zoom by building small scenes in a test host. A
 * test moves a target, changes the screen size or asks for a zoom, steps the host so that the
 * components can react, and then reads the camera's position or view. Scales are measured as
 * screen height divided by view height, in screen pixels a unit.
 */
namespace Tarvo.Client.Tests;

public class CameraTests
{
    [GameFact]
    public void The_follow_camera_eases_to_a_near_goal_and_jumps_to_a_far_target()
    {
        using var host = new TestHost();
        var target = Stage.Add(new SceneObject("Target") { LocalPosition = new(4.9f, -1) });
        var camera = Stage.Add("Camera").Add(new CameraMMO2D { target = target, offset = new(0, 1) });
        host.Step();
        // The goal is the target plus the offset, (4.9, 0). One step covers 5/30 of the way there,
        // about 0.817.
        Assert.Equal(4.9f * 5 / 30, camera.Object.Position.X, 3);

        target.Position = new(20, 0);
        host.Step();
        // A jump lands on the target itself, without the offset of (0, 1).
        Assert.Equal(new Vector2(20, 0), camera.Object.Position);

        target.Destroy();
        // The camera has to come to rest where it is once its target is gone, and stay there
        // without failing.
        host.Step(2);
        var resting = camera.Object.Position;
        host.Step(5);
        Assert.Equal(resting, camera.Object.Position);
    }

    [GameFact]
    public void The_map_camera_stays_on_the_picture_and_returns_to_the_player()
    {
        using var host = new TestHost();
        var player = Stage.Add(new SceneObject("Player") { LocalPosition = new(1, 2) });
        var camera = Stage.Add("Camera").Add(new CameraMMO2DMap { target = player });
        camera.SetMapRenderer(Stage.Add("Picture").Add(new SpriteRenderer { Sprite = new Sprite(new Texture(160, 96)) }));
        camera.MoveCameraToDestination(new(50, -50));
        host.Step(3);
        // The picture reaches 5 units to the right of its centre and 3 below it, so the goal of
        // (50, -50) is cut to (5, -3).
        Assert.Equal(new Vector2(5, -3), camera.Object.Position);

        camera.MoveCamera(new(-1, 1));
        host.Step(3);
        // This move is relative to where the camera was stopped: (5, -3) plus (-1, 1).
        Assert.Equal(new Vector2(4, -2), camera.Object.Position);

        camera.RecenterToPlayer();
        host.Step(3);
        Assert.Equal(player.Position, camera.Object.Position);
    }

    [GameFact]
    public void The_pixel_camera_takes_its_density_from_the_width_and_lands_on_whole_pixels()
    {
        (int Width, int Height, int Art, int Density, float OnScreen)[] cases =
        [
            (1279, 720, 0, 23, 46), (1280, 720, 0, 36, 36), (2959, 1440, 0, 72, 72), (2960, 1440, 0, 84, 84),
            (1280, 720, 16, 36, 32), (1920, 1080, 16, 55, 48), (2560, 1440, 16, 72, 64),
        ];
        // The neighbouring widths 1279 and 1280, and 2959 and 2960, sit on either side of a change
        // of density. With an art size of 16 the scale on screen is a whole multiple of it, 32, 48
        // or 64, while the reported density stays at 36, 55 or 72.
        foreach (var (width, height, art, density, onScreen) in cases)
        {
            using var host = new TestHost { ScreenSize = new(width, height) };
            var node = Stage.Add(new SceneObject("Camera") { LocalPosition = new(-0.01f, 3.337f) });
            var camera = node.Add(new Camera { HalfHeight = 14 });
            var pixels = node.Add(new PerfectPixelCamera { m_ArtPixelsPerUnit = art });
            host.Step();

            var centre = camera.View.Center * onScreen;
            Assert.Equal(density, pixels.TexturePixelsPerWorldUnit);
            Assert.Equal(onScreen, height / camera.View.Height, 2);
            // The position is cut towards zero and then moved one pixel left. At 36 pixels a unit,
            // (-0.01, 3.337) is (-0.36, 120.13), which becomes (0, 120) and then (-1, 120).
            Assert.True(Vector2.Distance(Vector2.Truncate(node.Position * onScreen) - Vector2.UnitX, centre) < 0.01f,
                $"{centre}");

            pixels.Enabled = false;
            // Switched off, the component gives the camera back its own half height of 14, so the
            // view is 28 high.
            Assert.Equal(28, camera.View.Height);
        }
    }

    [GameFact]
    public void A_narrow_screen_still_sees_the_design_width()
    {
        using var host = new TestHost { ScreenSize = new(2400, 1080) };
        var camera = Stage.Add("Camera").Add<Camera>();
        camera.Object.Add<ScalableCamera>();
        host.Step();
        Assert.Equal(9, camera.HalfHeight);

        host.ScreenSize = new(1200, 900);
        host.Step();
        // A half height of 9 would show only 24 units across at 1200 by 900, so the view has to
        // grow to a height of 24 to reach 32.
        Assert.Equal(32, camera.View.Width, 3);
    }

    [GameFact]
    public void Nested_zoom_zones_add_up_give_their_steps_back_and_heed_only_the_local_player()
    {
        using var host = new Duet();
        var pixels = Stage.Find<PerfectPixelCamera>() ?? Stage.Add("Camera").Add<Camera>().Object.Add<PerfectPixelCamera>();
        host.Me.Object.Add<Body>();
        // Outside both zones, whose radii are 2 and 4, so that the density read below is the one
        // without zoom.
        host.Me.Object.Position = new(9, 0);
        host.Step();
        int outside = pixels.TexturePixelsPerWorldUnit;
        foreach (float radius in new[] { 2, 4 })
        {
            Stage.Add("Zone").Add<ScalableCameraOnCollision>()
                .Object.Add(new CircleCollider { IsTrigger = true, Radius = radius, ContactLayers = ["Player"] });
        }

        // Anyone else who walks in moves nothing.
        var stranger = Stage.Add("Stranger");
        // The stranger has the layer the zones react to and a body with a collider, so only its
        // not being the local player can keep the zoom unchanged.
        stranger.Layer = "Player";
        stranger.Add<Body>().Object.Add<CircleCollider>();
        host.Step(2);
        Assert.Equal(outside, pixels.TexturePixelsPerWorldUnit);

        host.Me.Object.Position = Vector2.Zero;
        host.Step(2);
        // Each of the two zones takes 2 off the density, and the player now stands in both.
        Assert.Equal(outside - 4, pixels.TexturePixelsPerWorldUnit);

        host.Me.Object.Position = new(9, 0);
        host.Step(2);
        Assert.Equal(outside, pixels.TexturePixelsPerWorldUnit);
    }

    [GameFact]
    public void A_zoom_zone_steps_the_scale_as_the_density_where_the_art_sets_the_scale()
    {
        // 36 to 34, 55 to 53 and 72 to 70 of the densities, in whole screen pixels a unit.
        (int Width, int Height, float Close, float Out)[] cases = [(1280, 720, 32, 30), (1920, 1080, 48, 46), (2560, 1440, 64, 62)];
        // Zooming out takes 2 off both the scale and the density, for example 32 to 30 and 36 to
        // 34, although the two numbers differ.
        foreach (var (width, height, close, stepped) in cases)
        {
            using var host = new TestHost { ScreenSize = new(width, height) };
            var node = Stage.Add("Camera");
            var camera = node.Add(new Camera { HalfHeight = 14 });
            var pixels = node.Add(new PerfectPixelCamera { m_ArtPixelsPerUnit = 16 });
            host.Step();
            int density = pixels.TexturePixelsPerWorldUnit;

            pixels.ZoomOut();
            host.Step();
            Assert.Equal(stepped, height / camera.View.Height, 2);
            Assert.Equal(density - 2, pixels.TexturePixelsPerWorldUnit);

            pixels.ZoomIn();
            host.Step();
            Assert.Equal(close, height / camera.View.Height, 2);
        }

        // And the notes on the world's art tell it so.
        string notes = File.ReadAllText(Path.Combine(Picture.Repository, "docs", "world-art.md")).ReplaceLineEndings(" ");
        Assert.Contains("In a zoom zone the scale steps in whole screen pixels a unit", notes);
        // For 1280 by 720 the notes must say "to 30", then only lower-case words, then "from 32 at
        // 1280x720". The width of 1920 is not looked for, and rewording those sentences fails this
        // test.
        Assert.All(cases.Where(each => each.Width != 1920), each =>
            Assert.Matches($@"to {each.Out} [a-z ]*from {each.Close} at {each.Width}x{each.Height}", notes));
    }
}
