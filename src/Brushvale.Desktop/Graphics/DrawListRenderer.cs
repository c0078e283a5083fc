/*
 * Turns one frame's command list into batched GPU quads. Draw makes two passes: the first brings
 * the GPU copies of live textures up to date, the second sets each command's clip and sends it to
 * the text renderer or to DrawQuad, both of which add to the same QuadBatch. After the flush the
 * texture cache gets its end-of-frame call, which its sweep for destroyed textures counts on.
 * Positions and clips are in screen pixels with the origin at the bottom left.
 */
using Brushvale.Desktop.Fonts;
using Brushvale.Platform.Rendering;
using Microsoft.Xna.Framework.Graphics;
using PlatformTexture = Brushvale.Platform.Rendering.Texture2D;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Brushvale.Desktop.Graphics;

/// <summary>
/// Draws a frame's draw list: dirty textures are uploaded first, then the commands are drawn in
/// order as textured quads and text, each inside its clip.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly GpuTextureCache _textures;
    private readonly QuadBatch _batch;
    private readonly TextRenderer _text;
    /// <summary>
    /// One white pixel for quads without a texture: multiplied by the vertex colour it gives a
    /// plain fill.
    /// </summary>
    private readonly XnaTexture _white;

    public DrawListRenderer(GraphicsDevice device)
    {
        _device = device;
        _textures = new GpuTextureCache(device);
        _batch = new QuadBatch(device);
        _text = new TextRenderer(device);
        _white = new XnaTexture(device, 1, 1);
        _white.SetData([XnaColor.White]);
    }

    public void Draw(DrawList list, int screenWidth, int screenHeight)
    {
        ReadOnlySpan<DrawCommand> commands = list.Commands;
        foreach (ref readonly DrawCommand command in commands)
        {
            // Prepare can replace and dispose a GPU copy whose size changed, so it runs before any
            // quad that might refer to the copy is queued. A texture used by several commands
            // uploads once, as its version then matches.
            if (command.Kind == DrawCommandKind.Quad && command.Texture is { IsDestroyed: false } texture)
                _textures.Prepare(texture);
        }

        _batch.Begin(screenWidth, screenHeight);
        foreach (ref readonly DrawCommand command in commands)
        {
            // Set for each command, clipped or not, so that one command's clip does not carry over
            // to the next.
            SetClip(command, screenWidth, screenHeight);
            if (command.Kind == DrawCommandKind.Text)
                _text.Draw(_batch, command);
            else
                DrawQuad(command);
        }
        _batch.Flush();
        _textures.EndFrame();
    }

    /// <summary>
    /// Frees what the constructor created; the device belongs to the caller and is left alone.
    /// </summary>
    public void Dispose()
    {
        _batch.Dispose();
        _text.Dispose();
        _textures.Dispose();
        _white.Dispose();
    }

    private void DrawQuad(in DrawCommand command)
    {
        XnaTexture texture;
        SamplerState sampler;
        if (command.Texture is null)
        {
            texture = _white;
            sampler = SamplerState.PointClamp;
        }
        else if (command.Texture.IsDestroyed)
        {
            // A destroyed texture draws nothing; it must not fall back to the white pixel, which
            // would show as a solid block.
            return;
        }
        else
        {
            // Normally just a lookup, since the first pass has already uploaded this version.
            texture = _textures.Prepare(command.Texture);
            sampler = SamplerFor(command.Texture);
        }

        // GPU rows hold the CPU rows in order (row 0 = bottom), so v = 0 is the picture's
        // bottom on both sides and the coordinates pass through unflipped.
        XnaColor color = TextRenderer.ToXna(command.Color);
        Rect uv = command.Uv;
        // Corners go round the edge of the quad, clockwise from the bottom left. Text quads are
        // added in the same direction, so keep the order when changing either.
        _batch.Add(texture, sampler,
            Vertex(command.BottomLeft, color, uv.XMin, uv.YMin),
            Vertex(command.TopLeft, color, uv.XMin, uv.YMax),
            Vertex(command.TopRight, color, uv.XMax, uv.YMax),
            Vertex(command.BottomRight, color, uv.XMax, uv.YMin));
    }

    private void SetClip(in DrawCommand command, int screenWidth, int screenHeight)
    {
        if (!command.HasClip)
        {
            _batch.SetClip(0, 0, screenWidth, screenHeight);
            return;
        }
        Rect clip = command.Clip;
        // Edges round outwards so that partly covered pixels are kept: 10.4 to 20.2 becomes 10 to
        // 21, a width of 11.
        int left = Math.Clamp((int)MathF.Floor(clip.XMin), 0, screenWidth);
        int bottom = Math.Clamp((int)MathF.Floor(clip.YMin), 0, screenHeight);
        // The lower limit is left, not 0, so the width cannot be negative. On an 800-wide screen a
        // clip from 900 to 950 gives left 800, right 800 and width 0.
        int right = Math.Clamp((int)MathF.Ceiling(clip.XMax), left, screenWidth);
        int top = Math.Clamp((int)MathF.Ceiling(clip.YMax), bottom, screenHeight);
        _batch.SetClip(left, bottom, right - left, top - bottom);
    }

    /// <summary>
    /// Only Point and Clamp are matched by name; other filter modes become linear and other wrap
    /// modes repeat.
    /// </summary>
    private static SamplerState SamplerFor(PlatformTexture texture) => (texture.FilterMode, texture.WrapMode) switch
    {
        (FilterMode.Point, WrapMode.Clamp) => SamplerState.PointClamp,
        (FilterMode.Point, _) => SamplerState.PointWrap,
        (_, WrapMode.Clamp) => SamplerState.LinearClamp,
        _ => SamplerState.LinearWrap,
    };

    private static VertexPositionColorTexture Vertex(System.Numerics.Vector2 position, XnaColor color, float u, float v) =>
        new(new XnaVector3(position.X, position.Y, 0f), color, new XnaVector2(u, v));
}
