/*
 * Checks how text is broken into lines, measured, placed on the screen and drawn. The first tests
 * call TextLayout directly; the later ones put a Text component on a canvas in a headless host,
 * and where drawing matters they step one frame and read back the draw commands. Expected numbers
 * come from the fixed advance of BoxFont, so widths can be worked out by counting characters.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using static Brushvale.Tests.Platform.UI.UITestKit;

namespace Brushvale.Tests.Platform.UI;

// The box font advances half the font size per character: at size 20, 10 units each.
public class TextTests
{
    /// <summary>
    /// Screen pixels per canvas unit: the host is 720 pixels high and the canvas scales by height
    /// alone, so 1080 units fill it and one unit is two thirds of a pixel.
    /// </summary>
    private const float S = 720f / 1080f;

    /// <summary>
    /// Width 0 turns wrapping off, and a line that fits exactly stays whole (11 characters at width
    /// 110). Spaces at a wrap are dropped, while one before an explicit newline is kept. A word too
    /// long for the width is cut, three characters to 35 units, but a line takes at least one
    /// character, as "x" at width 3 shows.
    /// </summary>
    [Theory]
    [InlineData("hello world", 0f, new[] { "hello world" })]
    [InlineData("hello world", 80f, new[] { "hello", "world" })]
    [InlineData("hello world", 110f, new[] { "hello world" })]
    [InlineData("a b c d", 35f, new[] { "a b", "c d" })]
    [InlineData("TAP ON THE FARM \nTO BEGIN", 0f, new[] { "TAP ON THE FARM ", "TO BEGIN" })]
    [InlineData("one\n\ntwo", 0f, new[] { "one", "", "two" })]
    [InlineData("abcdefghij", 35f, new[] { "abc", "def", "ghi", "j" })]
    [InlineData("hi   there", 55f, new[] { "hi", "there" })]
    [InlineData("x", 3f, new[] { "x" })]
    public void BreakLines_SplitsAtBreaksAndWrapsAtSpaces(string text, float width, string[] expected)
    {
        var lines = new List<TextLine>();

        TextLayout.BreakLines(new BoxFont(), 20, text, width, lines);

        Assert.Equal(expected, lines.Select(l => l.Text));
        Assert.All(lines, l => Assert.Equal(l.Text.Length * 10f, l.Width));
    }

    /// <summary>
    /// BoxFont has no glyph for U+0007, so only "a" and "b" count: 2 × 10 = 20.
    /// </summary>
    [Fact]
    public void Measure_SkipsGlyphsTheFontLacks() =>
        Assert.Equal(20f, TextLayout.Measure(new BoxFont(), 20, "a\u0007b"));

    /// <summary>
    /// Offsets are in canvas units from the box centre, with y upwards. "hello" is 50 wide and the
    /// two lines are 40 high, so centred text starts at x -25 with its top at 20; at the lower
    /// right it starts at 200 - 50 = 150, with its top at -50 + 40 = -10.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, -200f, 50f)]
    [InlineData(TextAnchor.MiddleCenter, -25f, 20f)]
    [InlineData(TextAnchor.LowerRight, 150f, -10f)]
    public void Text_PlacesItsLinesByAlignment(TextAnchor alignment, float firstLineX, float firstLineTop)
    {
        using var test = Host();
        var engine = test.Host.Engine;
        engine.UI.DefaultFont = new BoxFont();
        var canvas = AddCanvas(engine);
        // A 400 × 100 box centred on the screen; two lines "hello" / "world!" of 20 units each.
        var text = AddRect(canvas, "Label", Vector2.Zero, new Vector2(400, 100)).GameObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Value = "hello\nworld!";
        text.Alignment = alignment;
        text.Color = Color.Yellow;
        test.Host.Step();

        DrawCommand[] runs = Commands(engine);

        Assert.Equal(["hello", "world!"], runs.Select(r => r.Text));
        Assert.All(runs, r => Assert.Equal(DrawCommandKind.Text, r.Kind));
        Assert.All(runs, r => Assert.Equal(new Vector2(S, S), r.TextScale, new Vector2Comparer(0.001f)));
        Assert.Equal(20f, runs[0].FontSize);
        Assert.Equal(Color.Yellow, runs[0].Color);
        Assert.Equal(new Vector2(640 + firstLineX * S, 360 + firstLineTop * S), runs[0].TextPosition, new Vector2Comparer(0.01f));
        // The second line starts one line height lower, 20 units or about 13.3 pixels.
        Assert.Equal(runs[0].TextPosition.Y - 20 * S, runs[1].TextPosition.Y, 2);
    }

    /// <summary>
    /// Lines is read straight after each change with no frame stepped, so the layout must refresh
    /// on reading.
    /// </summary>
    [Fact]
    public void Text_WrapsToItsRectAndRelaysOutWhenTheWidthChanges()
    {
        using var test = Host();
        var engine = test.Host.Engine;
        var canvas = AddCanvas(engine);
        var rect = AddRect(canvas, "Speech", Vector2.Zero, new Vector2(60, 100));
        var text = rect.GameObject.AddComponent<Text>();
        text.Font = new BoxFont();
        text.FontSize = 20;
        text.Value = "LET'S BRING MORE COLOR";

        Assert.Equal(["LET'S", "BRING", "MORE", "COLOR"], text.Lines.Select(l => l.Text));
        // "BRING MORE" is exactly 100 units and fits; "LET'S BRING" needs 110 and does not.
        rect.SizeDelta = new Vector2(100, 100);
        Assert.Equal(["LET'S", "BRING MORE", "COLOR"], text.Lines.Select(l => l.Text));
        rect.SizeDelta = new Vector2(200, 100);
        Assert.Equal(["LET'S BRING MORE", "COLOR"], text.Lines.Select(l => l.Text));
        // With overflow the rect width no longer matters: the text needs 220 units in a rect of
        // 200 and still stays on one line.
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal(["LET'S BRING MORE COLOR"], text.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Text_TurnedWithItsRect_ReportsTheRotation()
    {
        using var test = Host();
        var engine = test.Host.Engine;
        engine.UI.DefaultFont = new BoxFont();
        var canvas = AddCanvas(engine);
        var text = AddRect(canvas, "Sign", Vector2.Zero, new Vector2(400, 100)).GameObject.AddComponent<Text>();
        text.Value = "hi";
        // The transform takes degrees, while the draw command reports radians. The local scale
        // multiplies the canvas scale, giving 2 × S.
        text.Transform.LocalRotationZ = 90f;
        text.Transform.LocalScale = new Vector3(2, 2, 1);
        test.Host.Step();

        DrawCommand run = Assert.Single(Commands(engine));

        Assert.Equal(MathF.PI / 2, run.TextRotation, 3);
        Assert.Equal(new Vector2(2 * S, 2 * S), run.TextScale, new Vector2Comparer(0.001f));
    }

    /// <summary>
    /// Neither the component nor the engine gets a font here; the text must be skipped without a
    /// fault being recorded by the host.
    /// </summary>
    [Fact]
    public void Text_WithoutAnyFont_IsNotDrawn()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        AddRect(canvas, "Label", Vector2.Zero, new Vector2(400, 100)).GameObject.AddComponent<Text>().Value = "hello";

        test.Host.Step();

        Assert.Empty(Commands(test.Host.Engine));
        Assert.Empty(test.Host.Faults);
    }
}
