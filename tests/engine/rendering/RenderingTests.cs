/*
 * Draws small scenes off screen and checks the pixels. Stage.Place puts a component into the scene
 * at a position, stage.Draw paints one or more frames, and At and CopyPixels read the latest
 * picture. Drawing does not move the game's time on; game.Step and game.Run do that, so several
 * frames can show one moment. Tests that draw several frames do so because things that hold still
 * are painted anew at first and copied from a cached picture later, and both ways must look alike.
 */
namespace Slingpop.Tests;

public class RenderingTests
{
    const uint Red = 0xff0000, Green = 0x00ff00, Blue = 0x0000ff, Black = 0;

    [Fact]
    public void Far_things_are_drawn_first_then_equals_as_enabled_then_the_layers_by_order() => Play.Empty(static game =>
    {
        using var stage = new Stage();
        var first = Stage.Place(Stage.Square(Red));
        Stage.Place(Stage.Square(Green));
        // Placed last but farther away, so it is painted first and shows only where the smaller
        // squares do not reach.
        Stage.Place(Stage.Square(Blue, side: 6), z: 1);
        stage.Draw();
        Assert.Equal((Green, Blue), (stage.At(0, 0), stage.At(2, 2)));

        first.IsEnabled = false;
        // Enabling again puts red behind green in the queue of equals, so it is now painted last
        // and covers it.
        first.IsEnabled = true;
        stage.Draw();
        Assert.Equal(Red, stage.At(0, 0));

        // Added before the layer of order 1, yet it must end up above it: the order decides, not
        // the time of adding.
        Stage.Place(new Layer(order: 2), Screen.Center.X, Screen.Center.Y).Node.Add(Stage.Square(Green, side: 50));
        Stage.Place(new Layer(order: 1), Screen.Center.X, Screen.Center.Y).Node.Add(Stage.Square(Red, side: 400));
        stage.Draw();
        Assert.Equal((Green, Red, Black), (stage.At(0, 0), stage.At(2, 2), stage.At(4, 4)));
    });

    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(1600, 700, false)]
    [InlineData(300, 900, false)]
    public void A_thing_shows_where_the_camera_says(int width, int height, bool isOrthographic) => Play.Empty(game =>
    {
        var camera = Stage.Place(new Camera { IsOrthographic = isOrthographic }, x: 1, y: 2);
        var point = Stage.Place(Stage.Square(Red, side: 0.4f), x: 5, y: 9, z: 10).Node.Position;
        var onScreen = camera.WorldToScreen(point);

        using var picture = game.Capture(width, height);
        Assert.Equal(Color.Red, picture.At(onScreen));
        // With Z set to 0 the point falls on the same pixel only if depth does not matter, so an
        // orthographic camera finds red there and a perspective one does not.
        Assert.Equal(isOrthographic, picture.At(camera.WorldToScreen(point with { Z = 0 })) == Color.Red);
        // The point is 11 above the camera's height of 2 and must land on the top edge for each
        // window shape and both projections. Screen heights grow upwards.
        Assert.Equal(Screen.Height, camera.WorldToScreen(new Vector3(1, 13, 0)).Y, tolerance: 0.01f);
        // The way back needs the depth as well, since a point on the screen alone does not say how
        // far away the thing is.
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen, point.Z)), tolerance: 0.001f);
    });

    [Fact]
    public void Things_look_alike_before_and_after_they_are_cached_and_a_new_colour_shows_at_once() => Play.Empty(static game =>
    {
        using var stage = new Stage();
        var sprite = Stage.Place(new SpriteRenderer { Sprite = Sprite.Get("ui/hand"), Size = new(5, 6) }, y: 6);
        sprite.Color = Color.Red;
        var wall = Stage.Place(new ShapeRenderer { Style = Glossy(1), Size = new(6, 1) });
        (sprite.Node.LocalAngle, wall.Node.LocalAngle) = (30, 200);
        Stage.Place(new PathRenderer([new(-4, -8), new(0, -4), new(4, -8)], thickness: 1) { Color = Color.Red.WithAlpha(0.5f) });
        stage.Draw();
        // Copied after the first frame, before anything has held still long enough to be cached;
        // five more frames then bring the cached look.
        var live = stage.CopyPixels();
        stage.Draw(frames: 5);
        // Values may differ slightly everywhere, and by more than 100 in at most 300 places, which
        // leaves room for edges.
        Assert.InRange(live.Zip(stage.CopyPixels()).Count(pair => Math.Abs(pair.First - pair.Second) > 100), 0, 300);
        // Tinted pure red, the sprite may hold any amount of red, but masking red out must leave
        // nothing.
        Assert.Equal(Black, stage.At(0, 6) & ~Red);

        // The wall has been cached by now, so the new colour must drop the old picture within one
        // frame.
        wall.Color = Color.Hex(Blue);
        stage.Draw();
        Assert.Equal(Blue, stage.At(0, 0));
    });

    [Fact]
    public void A_shadow_stays_below_a_turned_sprite() => Play.Empty(static game =>
    {
        using var stage = new Stage();
        // The offset is meant in the world's directions: it must show 3 below the sprite, although
        // the sprite is turned by 120 degrees.
        var shadow = new Shadow(new Vector2(0, -3), Color.Red);
        Stage.Place(new SpriteRenderer { Sprite = Sprite.Get("fx/dot"), Shadow = shadow }).Node.LocalAngle = 120;
        // One frame tests the direct painting, five more the cached one.
        foreach (var frames in new[] { 1, 5 })
        {
            stage.Draw(frames);
            Assert.Equal((0xffffffu, Red), (stage.At(0, 0), stage.At(0, -3)));
        }
    });

    [Fact]
    public void A_missing_sprite_is_logged_once_and_only_when_it_is_drawn() => Play.Empty(static game =>
    {
        using var stage = new Stage();
        // Asking for an unknown sprite neither throws nor logs; the name is looked at only when it
        // has to be painted.
        Stage.Place(new SpriteRenderer { Sprite = Sprite.Get("ui/no-such-thing") });
        game.Step();
        Assert.Empty(game.Log);

        stage.Draw(frames: 3);
        Assert.Contains("ui/no-such-thing", Assert.Single(game.Log).Text);
        Assert.Equal(Black, stage.At(0, 0));
    });

    [Fact]
    public void A_lower_render_scale_still_fills_the_window() => Play.Empty(static game =>
    {
        using var stage = new Stage();
        // Away from the centre on purpose: a picture painted at half size and not stretched again
        // would show the square elsewhere.
        Stage.Place(Stage.Square(Red), x: 5, y: -9);
        Screen.RenderScale = 0.5f;
        stage.Draw();
        Assert.Equal((Red, Black), (stage.At(5, -9), stage.At(0, 0)));
    });

    [Fact]
    public void A_second_camera_shows_its_subject_inside_its_rectangle_only() => Play.Empty(static game =>
    {
        using var stage = new Stage();
        var subject = Stage.Place(Stage.Square(Red, side: 50), x: 100).Node;
        // Lies at the same place and would cover red, so red in the view proves that the second
        // camera draws its subject alone. Both are at x = 100, out of the main camera's sight.
        Stage.Place(Stage.Square(Green), x: 100);
        var camera = Stage.Place(new Camera { IsMain = false, OrthographicSize = 1, Subject = subject }, x: 100);
        Stage.Place(new Layer(order: 0), Screen.Center.X, Screen.Center.Y).Node.Add(new CameraView(camera, new Vector2(200)));
        stage.Draw();
        // The subject is far larger than what the camera shows, so black at (2, 0) comes from the
        // edge of the view's rectangle.
        Assert.Equal((Red, Black), (stage.At(0, 0), stage.At(2, 0)));
    });

    [Fact]
    public void A_burst_takes_the_place_and_colour_set_after_spawning_and_its_node_goes_with_it() => Play.Empty(static game =>
    {
        using var stage = new Stage();
        var settings = new ParticleSettings
        {
            Sprites = [Sprite.Get("fx/dot")],
            Burst = 1,
            Size = 1,
            Speed = 4,
            Arc = 0,
            Gravity = 8,
        };
        var emitter = Stage.Place(new ParticleEmitter(settings) { WhenFinished = ParticleEnding.Destroy });
        (emitter.Node.PositionXY, emitter.Color) = (new Vector2(3, 0), Color.Red);
        game.Run(0.5);
        // Moving the emitter now must not drag along the particle that is already flying.
        emitter.Node.PositionXY = default;
        stage.Draw();
        // After 0.5 s the particle has risen 4 * 0.5 - 8 * 0.5² / 2 = 1 from where it was spawned.
        Assert.Equal(Red, stage.At(3, 1));

        game.Run(0.6);
        Assert.True(emitter.Node.IsDestroyed);
    });

    [Fact]
    public void A_trail_covers_its_duration_until_cleared() => Play.Empty(static game =>
    {
        using var stage = new Stage();
        var trail = Stage.Place(new TrailRenderer { Duration = 0.5f, EndWidth = 0.5f, Colors = [Color.Red] }, y: -5);
        // Ten units in one second, so half a second of trail covers the last five, from y = 0 to
        // 5. Hence red at 4.5 and 0.5, and black at -1.
        trail.Node.TweenPosition(new Vector3(0, 5, 0), 1).WithEase(Ease.Linear);
        game.Run(1);
        stage.Draw();
        Assert.Equal((Red, Red, Black), (stage.At(0, 4.5f), stage.At(0, 0.5f), stage.At(0, -1)));

        trail.Clear();
        stage.Draw();
        Assert.Equal(Black, stage.At(0, 4.5f));
    });

    [Fact]
    public void A_frame_shared_out_among_threads_looks_as_one_drawn_alone() => Play.Empty(static game =>
    {
        using var stage = new Stage(threads: 4);

        // Enough for the frame to be recorded in several parts, one of them ending between the layers, and a camera view on
        // a layer that draws the world again under a clip, where no part may end.
        for (var i = 0; i < 72; i++)
        {
            var (x, y) = (i % 6 * 1.9f - 4.8f, i / 6 * 1.5f - 8.4f);
            var sprite = Stage.Place(new SpriteRenderer { Sprite = Sprite.Get("balloons/round-red"), Shadow = Shadow.Soft(0.2f) }, x, y);
            (sprite.Node.LocalAngle, sprite.Color) = (i * 23, Color.White.WithAlpha(i % 3 == 0 ? 0.6f : 1));
        }
        Stage.Place(new PathRenderer([new(-5, -9), new(0, 9), new(5, -9)], thickness: 0.8f) { Color = Color.Red.WithAlpha(0.5f) });
        var shreds = new ParticleSettings { Sprites = [Sprite.Get("fx/shred")], Burst = 40, Speed = new(2, 9), Spin = 300, Lifetime = 2 };
        Stage.Place(new ParticleEmitter(shreds), y: 2);
        var trail = Stage.Place(new TrailRenderer { Duration = 1, StartWidth = 1, Colors = [Color.White, Color.Red] }, y: -8);
        trail.Node.TweenPosition(new Vector3(2, 8, 0), 1).WithEase(Ease.InQuad);
        var camera = Stage.Place(new Camera { IsMain = false, OrthographicSize = 2 });
        Stage.Place(new Layer(order: 1), Screen.Center.X, Screen.Center.Y).Node.Add(Stage.Square(Red, side: 90));
        Stage.Place(new Layer(order: 2), Screen.Center.X, Screen.Center.Y - 300).Node.Add(new CameraView(camera, new Vector2(160)));
        // Stops while the trail still moves and the shreds still fly. Nothing steps the game after
        // this, so the frames compared below show the same moment.
        game.Run(0.6);

        // Each pair alike but for the smoothing of edges, which Skia may take 16 steps of: the first two frames paint all
        // anew, and later ones copy what held still.
        foreach (var settling in new[] { 0, 5 })
        {
            stage.Draw(settling);
            var alone = stage.DrawAlone();
            stage.Draw();
            Assert.InRange(alone.Zip(stage.CopyPixels()).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 16);
        }
    });

    [Fact]
    public void Turning_sprites_blended_among_threads_look_as_the_canvas_draws_them() => Play.Empty(static game =>
    {
        using var stage = new Stage(threads: 4);
        var art = new[] { "balloons/round-red", "fx/shred", "skins/ball/saw" };
        var sprites = new List<SpriteRenderer>();
        // Ten columns and six rows, with sizes that repeat at different intervals from the art, so
        // that many mixes of picture, scale and transparency occur.
        for (var i = 0; i < 60; i++)
        {
            // Drawn by the canvas, between the blended ones, it must stay between them.
            if (i == 30)
                Stage.Place(Stage.Square(Blue, side: 5));
            sprites.Add(Stage.Place(new SpriteRenderer
            {
                Sprite = Sprite.Get(art[i % art.Length]),
                Size = new Vector2(0.3f + i % 7 * 0.4f, 0.3f + i % 5 * 0.5f),
                Color = Color.White.WithAlpha(i % 4 == 0 ? 0.35f : 1),
            }, i % 10 * 1.3f - 6.4f, i / 10 * 3.6f - 9.6f));
        }
        // Turned from a picture of it at the size shown, once it has kept its size for a few frames.
        var large = Stage.Place(new SpriteRenderer { Sprite = Sprite.Get("balloons/round-red"), Size = new Vector2(11) }, y: 4);
        large.Node.LocalAngle = 5;
        stage.Draw(frames: 3);

        for (var turn = 0; turn < 4; turn++)
        {
            // Sprites whose pose changes every frame are never stamped, so each frame blends them anew; the others are
            // copied from their stamps.
            foreach (var (sprite, i) in sprites.Select((sprite, i) => (sprite, i)).Where(pair => pair.i % 6 != 5))
                sprite.Node.LocalAngle = i * 37 + turn * 11.3f;
            large.Node.LocalAngle = 14 + turn * 9;
            // The reference is drawn first, and the shared frame right after it in the same pose.
            // Blended and CopyPixels then speak of the shared frame.
            var alone = stage.DrawAlone();
            stage.Draw();
            var shared = stage.CopyPixels();
            // Where the machine can, the sprites, turning or still, are left to the engine's own code, but for any that
            // lie outside the window.
            if (System.Runtime.Intrinsics.X86.Avx2.IsSupported)
                Assert.InRange(stage.Blended, sprites.Count * 3 / 4, int.MaxValue);
            // Alike but for rounding. A bitmap that is only scaled Skia samples with coarser weights, so none is here.
            Assert.InRange(alone.Zip(shared).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2);
        }
    });

    [Fact]
    public void A_steady_frame_makes_no_garbage() => Play.Empty(static game =>
    {
        using var stage = new Stage();
        var blade = Stage.Place(new SpriteRenderer { Sprite = Sprite.Get("skins/ball/saw"), Shadow = Shadow.Soft(0.1f) }).Node;
        var wall = blade.Add(new ShapeRenderer { Style = Glossy(0.4f) with { Gradient = 0.2f }, Size = new(4, 0.4f) });
        Stage.Place(new SpriteRenderer { Sprite = Sprite.Get("balloons/round-red"), Shadow = Shadow.Soft(0.1f) }, y: 4);
        // About 30 * 0.2 = 6 particles live at a time, so particles are born and die throughout
        // the measured frames.
        Stage.Place(new ParticleEmitter(new() { Sprites = [Sprite.Get("fx/dot")], Rate = 30, Lifetime = 0.2f }));

        long PlayFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                // Turning keeps the wall from holding still, so the measurement covers things that
                // move as well as the sprites that do not.
                wall.Node.LocalAngle += 7;
                game.Step();
                stage.Draw();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first hundred frames are not judged: code is compiled in them, and caches and
        // buffers can fill. After that, not a byte may be allocated on this thread.
        PlayFrames();
        Assert.Equal(0, PlayFrames());
    });

    // A capsule with every part of a shape's look that is slow to paint.
    static ShapeStyle Glossy(float thickness) =>
        ShapeStyle.Capsule with { Lip = thickness / 4, Gloss = 0.4f, Shadow = Shadow.Soft(thickness / 2) };

    /// <summary>
    /// A screen layer that draws the one renderer on its own node, so a test has to add that
    /// renderer to the node before it draws.
    /// </summary>
    sealed class Layer(int order) : Component, IScreenLayer
    {
        public int Order => order;

        public void Draw(Painter painter) => painter.Draw(Node.Get<Renderer>());
    }
}
