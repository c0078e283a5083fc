using System.Security.Cryptography;
using System.Text;
using Brushvale.Art.Pictures.Drawing;

namespace Brushvale.Art.Pictures.Rendering;

/// <summary>A hash of a picture's drawing: changes whenever any mark changes, so cached pixels follow the art.</summary>
public static class MarkHash
{
    // Raise when the rasterizer draws the same marks differently (pen, anti-aliasing, order).
    private const string RasterizerVersion = "outline-1";

    public static string Of(IReadOnlyList<Mark> marks)
    {
        var text = new StringBuilder(RasterizerVersion);
        foreach (var mark in marks)
        {
            text.Append('\n').Append((int)mark.Kind).Append(' ').Append(mark.Path.ToSvgPathData());
            if (mark.Clip is not null)
                text.Append(" | ").Append(mark.Clip.ToSvgPathData());
        }

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }
}
