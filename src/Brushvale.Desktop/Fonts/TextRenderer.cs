using System.Numerics;
using Brushvale.Desktop.Graphics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Brushvale.Desktop.Fonts;

/// <summary>
/// Lays out and rasterises text commands with the text library, one font system per font face,
/// and hands the glyph quads to the quad batch. The library works top-left, y down; each glyph
/// corner is turned into the bottom-left screen space here, rotation included.
/// </summary>
internal sealed class TextRenderer : IFontStashRenderer2, IDisposable
{
    private readonly Dictionary<IFontFace, FontSystem> _systems = new(ReferenceEqualityComparer.Instance);

    private QuadBatch? _batch;
    private Vector2 _origin;
    private float _cos = 1f;
    private float _sin;

    public TextRenderer(GraphicsDevice device)
    {
        GraphicsDevice = device;
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>Draws one text command into the batch.</summary>
    public void Draw(QuadBatch batch, in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text) || command.Font is null || command.FontSize <= 0f)
            return;
        FontSystem system = SystemFor(command.Font);

        // Rasterise at the on-screen height (whole pixels keep the glyph cache small) and
        // stretch the rest of the way.
        float screenSize = command.FontSize * command.TextScale.Y;
        float pixelSize = MathF.Max(1f, MathF.Round(screenSize));
        var scale = new XnaVector2(command.FontSize * command.TextScale.X / pixelSize, screenSize / pixelSize);
        if (!float.IsFinite(scale.X) || !float.IsFinite(scale.Y) || scale.X == 0f || scale.Y == 0f)
            return;

        _batch = batch;
        _origin = command.TextPosition;
        (_sin, _cos) = MathF.SinCos(command.TextRotation);
        XnaColor color = ToXna(command.Color);
        system.GetFont(pixelSize).DrawText(this, command.Text, XnaVector2.Zero, color, 0f, XnaVector2.Zero, scale);
        _batch = null;
    }

    void IFontStashRenderer2.DrawQuad(XnaTexture texture,
        ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        _batch!.Add(texture, SamplerState.LinearClamp, ToScreen(topLeft), ToScreen(topRight), ToScreen(bottomRight), ToScreen(bottomLeft));
    }

    private VertexPositionColorTexture ToScreen(VertexPositionColorTexture vertex)
    {
        // Library y grows downwards from the line's top; screen y grows upwards.
        float x = vertex.Position.X;
        float y = -vertex.Position.Y;
        vertex.Position = new XnaVector3(_origin.X + x * _cos - y * _sin, _origin.Y + x * _sin + y * _cos, 0f);
        return vertex;
    }

    private FontSystem SystemFor(IFontFace face)
    {
        if (!_systems.TryGetValue(face, out FontSystem? system))
        {
            system = new FontSystem(new FontSystemSettings
            {
                FontLoader = new FontFaceLoader(face),
                // The quad batch blends straight alpha, like every other texture.
                PremultiplyAlpha = false,
            });
            system.AddFont(FontFaceLoader.NoBytes);
            _systems.Add(face, system);
        }
        return system;
    }

    public void Dispose()
    {
        foreach (FontSystem system in _systems.Values)
            system.Dispose();
        _systems.Clear();
    }

    internal static XnaColor ToXna(Color color) => new(color.R, color.G, color.B, color.A);
}
