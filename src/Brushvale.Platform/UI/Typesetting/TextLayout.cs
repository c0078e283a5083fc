using System.Text;

namespace Brushvale.Platform.UI;

/// <summary>One laid-out line: its text and its width in pixels at the layout's font size.</summary>
public readonly record struct TextLine(string Text, float Width);

/// <summary>
/// Breaks text into lines for a font and size: at every "\n", and, with a width limit, at the
/// last space that keeps a line inside it (inside a word when the word alone is too wide).
/// Widths are the glyphs' advances plus kerning, as the text library measures them.
/// </summary>
public static class TextLayout
{
    /// <summary>Fills <paramref name="lines"/> (cleared first); <paramref name="maxWidth"/> ≤ 0 or infinity means no limit.</summary>
    public static void BreakLines(IFontFace font, float fontSize, string text, float maxWidth, List<TextLine> lines)
    {
        ArgumentNullException.ThrowIfNull(font);
        lines.Clear();
        bool limited = maxWidth > 0 && float.IsFinite(maxWidth);
        int paragraphStart = 0;
        while (true)
        {
            int end = text.IndexOf('\n', paragraphStart);
            int paragraphEnd = end < 0 ? text.Length : end;
            int trimmedEnd = paragraphEnd > paragraphStart && text[paragraphEnd - 1] == '\r' ? paragraphEnd - 1 : paragraphEnd;
            if (limited)
                WrapParagraph(font, fontSize, text, paragraphStart, trimmedEnd, maxWidth, lines);
            else
                AddLine(font, fontSize, text, paragraphStart, trimmedEnd, lines);
            if (end < 0)
                break;
            paragraphStart = end + 1;
        }
    }

    /// <summary>Width of a piece of text on one line, in pixels at that size.</summary>
    public static float Measure(IFontFace font, float fontSize, ReadOnlySpan<char> text)
    {
        float width = 0f;
        int previous = -1;
        foreach (Rune rune in text.EnumerateRunes())
        {
            int? glyph = font.GetGlyphId(rune.Value);
            if (glyph is null)
                continue;
            if (previous >= 0)
                width += font.GetGlyphKernAdvance(previous, glyph.Value, fontSize);
            font.GetGlyphMetrics(glyph.Value, fontSize, out int advance, out _, out _, out _, out _);
            width += advance;
            previous = glyph.Value;
        }

        return width;
    }

    private static void WrapParagraph(IFontFace font, float size, string text, int start, int end, float maxWidth, List<TextLine> lines)
    {
        if (start == end)
        {
            lines.Add(new TextLine("", 0f));
            return;
        }

        int lineStart = start;
        while (lineStart < end)
        {
            int lineEnd = FitLine(font, size, text, lineStart, end, maxWidth, out int next);
            AddLine(font, size, text, lineStart, lineEnd, lines);
            lineStart = next;
        }
    }

    /// <summary>Where the line starting at <paramref name="start"/> ends, and where the next one starts.</summary>
    private static int FitLine(IFontFace font, float size, string text, int start, int end, float maxWidth, out int next)
    {
        int lastBreak = -1;
        int i = start;
        while (i < end)
        {
            int stepEnd = char.IsHighSurrogate(text[i]) && i + 1 < end ? i + 2 : i + 1;
            if (text[i] == ' ')
                lastBreak = i;
            else if (Measure(font, size, text.AsSpan(start, stepEnd - start)) > maxWidth)
            {
                if (lastBreak > start)
                {
                    next = SkipSpaces(text, lastBreak, end);
                    return TrimSpaces(text, start, lastBreak);
                }

                // A word wider than the line: break inside it, keeping at least one character.
                int cut = i > start ? i : stepEnd;
                next = cut;
                return cut;
            }

            i = stepEnd;
        }

        next = end;
        return end;
    }

    private static int SkipSpaces(string text, int from, int end)
    {
        while (from < end && text[from] == ' ')
            from++;
        return from;
    }

    private static int TrimSpaces(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ')
            end--;
        return end;
    }

    private static void AddLine(IFontFace font, float size, string text, int start, int end, List<TextLine> lines)
    {
        string line = start == 0 && end == text.Length ? text : text[start..end];
        lines.Add(new TextLine(line, Measure(font, size, line)));
    }
}
