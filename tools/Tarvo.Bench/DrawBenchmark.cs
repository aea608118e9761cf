/*
 * Times the same 5000 drifting discs drawn in two ways: through the engine's stage, draw list and
 * QuadRenderer, and by direct SpriteBatch calls. Run sets up one graphics device and one render
 * target for both. Frame wraps either side, so that both pay for the same target changes and the
 * same wait. Each side moves its own copy of the flights by a thirtieth of a second a frame, which
 * keeps the two pictures alike.
 */
using Microsoft.Xna.Framework.Graphics;
using Tarvo.Desktop;
using Texture = Tarvo.Engine.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Tarvo.Bench;

/// <summary>Moving, y-sorted sprites as scene objects, against the same sprites sent straight to SpriteBatch.</summary>
internal sealed class DrawBenchmark : IBenchmark
{
    private const int Sprites = 5000;
    private const int Width = 1280;
    private const int Height = 720;
    private const int Side = 16;
    private const int Zoom = 2;

    public string Name => "draw";

    public double Run(string[] arguments)
    {
        // SDL reads its variables when it starts, so this has to precede the Game.
        NativeEnvironment.DoWithoutAScreen();
        using var game = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef };
        game.RunOneFrame();
        var device = game.GraphicsDevice;
        using var target = new RenderTarget2D(device, Width, Height);
        using var renderer = new QuadRenderer(device);
        using var batch = new SpriteBatch(device);
        using var runtime = new Runtime(new DesktopHost { DataFolder = Path.GetTempPath() });
        var (texture, list, pixel) = (Disc(), new DrawList(), new Xna.Color[1]);

        // The world's unit is the screen's pixel, so that both sides draw the same picture.
        Stage.Add(new SceneObject { Position = new Vector2(Width, Height) / 2 }).Add<Camera>().HalfHeight = Height / 2;
        // Half a pixel to the unit makes the 16-pixel disc 32 units wide, as Zoom does for the
        // batch.
        var sprite = new Sprite(texture) { PixelsPerUnit = 1f / Zoom };
        var flights = Flights();
        foreach (var flight in Flights())
        {
            Stage.Add("Disc").Add(new Flyer { Flight = flight }).Object.Add<SpriteRenderer>().Sprite = sprite;
        }

        void Frame(Action draw)
        {
            device.SetRenderTarget(target);
            draw();
            device.SetRenderTarget(null);

            // Reading a pixel back waits for the device to finish.
            target.GetData(0, new Xna.Rectangle(0, 0, 1, 1), pixel, 0, 1);
        }

        void Ours()
        {
            runtime.Step(1 / 30f);
            runtime.Draw(list);
            renderer.Draw(list);
        }

        void Baseline()
        {
            var onDevice = renderer.Upload(texture);
            device.Clear(Xna.Color.Black);
            batch.Begin(SpriteSortMode.BackToFront, BlendState.NonPremultiplied, SamplerState.PointClamp);
            // Advance changes the struct, so the loop needs a reference; on a copy the discs would
            // stand still.
            foreach (ref var flight in flights.AsSpan())
            {
                var at = flight.Advance(1 / 30f);
                var (position, origin) = (new Xna.Vector2(at.X, Height - at.Y), new Xna.Vector2(Side / 2));
                // BackToFront draws the greatest depth first, so discs higher up are covered by
                // those below them.
                batch.Draw(onDevice, position, null, Xna.Color.White, 0, origin, Zoom, SpriteEffects.None, at.Y / Height);
            }

            batch.End();
        }

        var (ours, baseline) = Timing.Compare(() => Frame(Ours), () => Frame(Baseline), rounds: 300);
        Console.WriteLine($"{list.Vertices.Length / 4} sprites a frame: scene objects {ours:0.00} ms, SpriteBatch {baseline:0.00} ms");
        return ours / baseline;
    }

    private static Flight[] Flights()
    {
        // The fixed seed gives each call the same flights. Velocities run from -60 to 60 on each
        // axis: a draw of 0.75 gives 30.
        var random = new Random(1);
        Vector2 Next() => new(random.NextSingle(), random.NextSingle());
        return [.. Enumerable.Range(0, Sprites).Select(_ => new Flight(Next() * new Vector2(Width, Height), Next() * 120 - new Vector2(60)))];
    }

    /// <summary>
    /// The centre lies between pixels at 7.5: pixel 0 is 10.6 away and clear, pixel 136 is 0.7 away
    /// and solid.
    /// </summary>
    private static Texture Disc() => new(Side, Side, PixelFormat.Rgba32,
    [
        .. Enumerable.Range(0, Side * Side).SelectMany(i =>
            new byte[] { (byte)i, 160, 90, (byte)(new Vector2(i % Side - 7.5f, i / Side - 7.5f).Length() < 8 ? 255 : 0) }),
    ]);

    private record struct Flight(Vector2 Position, Vector2 Velocity)
    {
        public Vector2 Advance(float seconds)
        {
            var next = Position + Velocity * seconds;
            return Position = new Vector2(MathUtil.Repeat(next.X, Width), MathUtil.Repeat(next.Y, Height));
        }
    }

    private sealed class Flyer : Component
    {
        /// <summary>
        /// A field and not a property, since Advance on a property's value would move only a copy.
        /// </summary>
        public Flight Flight;

        protected override void Update() => Object.LocalPosition = Flight.Advance(Clock.Delta);
    }
}
