/*
 * Turns a DrawList into indexed triangles. Draw sets the common device state once, then the
 * scissor, texture and sampler of each batch, and sends the vertices through one reused array.
 * Upload keeps the device's texture in the engine texture's DeviceCopy and refills it when the
 * versions differ. DesktopWindow also uses it for the cursor picture.
 */
using Microsoft.Xna.Framework.Graphics;
using Matrix = Microsoft.Xna.Framework.Matrix;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Texture = Tarvo.Engine.Texture;

namespace Tarvo.Desktop;

/// <summary>Draws the engine's draw lists on the graphics device.</summary>
public sealed class QuadRenderer : IDisposable
{
    // As many as 16-bit indices can reach.
    private const int QuadsAtOnce = 16384;

    /// <summary>
    /// The array goes to the device as it is, so these offsets must match the fields of Vertex: 8
    /// bytes of position, 4 of colour and 8 of texture coordinate, 20 in all.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly GraphicsDevice _device;
    private readonly SpriteEffect _effect;
    /// <summary>
    /// Culling is off because the flip in Draw reverses the winding of the triangles.
    /// </summary>
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Vertex[] _vertices = new Vertex[4 * QuadsAtOnce];
    private readonly short[] _indices;

    // Colour blends by the source's alpha; the screen itself stays opaque.
    private readonly BlendState _blend = new()
    {
        ColorSourceBlend = Blend.SourceAlpha,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.One,
        AlphaDestinationBlend = Blend.InverseSourceAlpha,
    };

    public QuadRenderer(GraphicsDevice device)
    {
        _device = device;
        _effect = new SpriteEffect(device);
        int[] corners = [0, 1, 2, 0, 2, 3];
        // Each quad is two triangles over four corners: quad 1 gets 4, 5, 6, 4, 6, 7. Indices
        // above 32767 wrap to negative shorts, but the bits are the same and the device reads them
        // as unsigned.
        _indices = [.. Enumerable.Range(0, QuadsAtOnce).SelectMany(quad => corners.Select(corner => (short)(4 * quad + corner)))];
    }

    public void Draw(DrawList list)
    {
        var height = _device.Viewport.Height;
        _device.Clear(new Microsoft.Xna.Framework.Color(list.Background.R, list.Background.G, list.Background.B));
        (_device.BlendState, _device.RasterizerState, _device.DepthStencilState) = (_blend, _clipped, DepthStencilState.None);
        // The list counts y from the bottom and the device from the top, so y becomes height - y.
        // It must be set before Apply, which passes it to the shader.
        _effect.TransformMatrix = Matrix.CreateScale(1, -1, 1) * Matrix.CreateTranslation(0, height, 0);
        _effect.CurrentTechnique.Passes[0].Apply();
        foreach (var batch in list.Batches)
        {
            // The edges are rounded, not the size, so two clips that share an edge still meet
            // exactly.
            var (min, max) = (System.Numerics.Vector2.Round(batch.Clip.Min), System.Numerics.Vector2.Round(batch.Clip.Max));
            // In a window 720 high, a clip from y 100 to 300 gets its top at 420 and a height of
            // 200.
            _device.ScissorRectangle = new Rectangle((int)min.X, height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            _device.Textures[0] = Upload(batch.Texture);
            _device.SamplerStates[0] = batch.Texture.Smooth ? SamplerState.LinearClamp : SamplerState.PointClamp;
            // A batch of 40000 quads goes out as 16384, 16384 and 7232.
            for (var done = 0; done < batch.QuadCount; done += QuadsAtOnce)
            {
                var quads = Math.Min(QuadsAtOnce, batch.QuadCount - done);
                // Each part is copied to the start of the array, so the same indices, counted from
                // 0, fit them all.
                list.Vertices.Slice(4 * (batch.FirstQuad + done), 4 * quads).CopyTo(_vertices);
                _device.DrawUserIndexedPrimitives(
                    PrimitiveType.TriangleList, _vertices, 0, 4 * quads, _indices, 0, 2 * quads, Layout);
            }
        }
    }

    /// <summary>The device's copy of a texture, brought up to date.</summary>
    public Texture2D Upload(Texture texture)
    {
        if (texture.DeviceCopy is not Copy copy)
        {
            var format = texture.Format == PixelFormat.Rgba32 ? SurfaceFormat.Color : SurfaceFormat.Bgra4444;
            texture.DeviceCopy = copy = new Copy(_device, texture, format);
        }

        if (copy.Version != texture.Version)
        {
            copy.SetData(texture.Pixels);
            copy.Version = texture.Version;
        }

        return copy;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipped.Dispose();
        _blend.Dispose();
    }

    private sealed class Copy(GraphicsDevice device, Texture texture, SurfaceFormat format)
        : Texture2D(device, texture.Width, texture.Height, mipmap: false, format)
    {
        /// <summary>
        /// Starts at -1, which differs from any version of zero or more, so that Upload fills a new
        /// copy at once.
        /// </summary>
        public int Version { get; set; } = -1;
    }
}
