using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Brushvale.Desktop.Graphics;

/// <summary>
/// Draws textured quads with any four corners (rotated, skewed, mirrored) in screen pixels with
/// the origin at the bottom-left, the platform's screen space. Quads that share texture, sampler
/// and clip go to the GPU in one call.
/// Colours are straight (not premultiplied) alpha, like the platform's textures and colours.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const int MaximumQuads = 2048;

    /// <summary>
    /// Straight-alpha "over" for colour; alpha accumulates so an opaque screen stays opaque,
    /// which screen reads (photos) rely on.
    /// </summary>
    private static readonly BlendState StraightAlphaOver = new()
    {
        Name = "StraightAlphaOver",
        ColorSourceBlend = Blend.SourceAlpha,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.One,
        AlphaDestinationBlend = Blend.InverseSourceAlpha,
    };

    private static readonly RasterizerState ClippedNoCull = new()
    {
        Name = "ClippedNoCull",
        CullMode = CullMode.None,
        ScissorTestEnable = true,
    };

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaximumQuads * 4];
    private readonly short[] _indices = new short[MaximumQuads * 6];
    private int _quadCount;
    private XnaTexture? _texture;
    private SamplerState _sampler = SamplerState.LinearClamp;
    private Rectangle _scissor;
    private int _screenHeight;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
            World = Matrix.Identity,
            View = Matrix.Identity,
        };
        for (int quad = 0; quad < MaximumQuads; quad++)
        {
            int index = quad * 6;
            short vertex = (short)(quad * 4);
            _indices[index] = vertex;
            _indices[index + 1] = (short)(vertex + 1);
            _indices[index + 2] = (short)(vertex + 2);
            _indices[index + 3] = (short)(vertex + 2);
            _indices[index + 4] = (short)(vertex + 3);
            _indices[index + 5] = vertex;
        }
    }

    /// <summary>Starts a frame on a screen of that size; the clip starts as the whole screen.</summary>
    public void Begin(int screenWidth, int screenHeight)
    {
        _screenHeight = screenHeight;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, screenWidth, 0, screenHeight, -1, 1);
        _scissor = new Rectangle(0, 0, screenWidth, screenHeight);
        _quadCount = 0;
        _texture = null;
    }

    /// <summary>
    /// Limits the following quads to a rectangle given bottom-left origin in screen pixels.
    /// </summary>
    public void SetClip(int x, int y, int width, int height)
    {
        // The GPU counts scissor rows from the top.
        var scissor = new Rectangle(x, _screenHeight - (y + height), Math.Max(0, width), Math.Max(0, height));
        if (scissor == _scissor)
            return;
        Flush();
        _scissor = scissor;
    }

    /// <summary>
    /// Adds one quad. Corners go around the quad (any winding), each with its texture coordinate
    /// and colour; positions are bottom-left-origin screen pixels.
    /// </summary>
    public void Add(XnaTexture texture, SamplerState sampler,
        in VertexPositionColorTexture a, in VertexPositionColorTexture b,
        in VertexPositionColorTexture c, in VertexPositionColorTexture d)
    {
        if (!ReferenceEquals(texture, _texture) || !ReferenceEquals(sampler, _sampler) || _quadCount == MaximumQuads)
        {
            Flush();
            _texture = texture;
            _sampler = sampler;
        }
        int vertex = _quadCount * 4;
        _vertices[vertex] = a;
        _vertices[vertex + 1] = b;
        _vertices[vertex + 2] = c;
        _vertices[vertex + 3] = d;
        _quadCount++;
    }

    /// <summary>Sends the quads gathered so far to the GPU.</summary>
    public void Flush()
    {
        if (_quadCount == 0 || _texture is null)
        {
            _quadCount = 0;
            return;
        }
        if (_scissor.Width > 0 && _scissor.Height > 0)
        {
            _device.BlendState = StraightAlphaOver;
            _device.DepthStencilState = DepthStencilState.None;
            _device.RasterizerState = ClippedNoCull;
            _device.ScissorRectangle = _scissor;
            _device.SamplerStates[0] = _sampler;
            _effect.Texture = _texture;
            foreach (EffectPass pass in _effect.CurrentTechnique.Passes)
            {
                pass.Apply();
                _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quadCount * 4, _indices, 0, _quadCount * 2);
            }
        }
        _quadCount = 0;
    }

    public void Dispose() => _effect.Dispose();
}
