/*
 * Builds the font's glyphs by running a small drawing callback for each character. Build hands its
 * local Add to the four group methods, and Make runs each callback on a fresh GlyphPen and turns
 * the strokes into a Glyph. The order of the list matters within a run, because GameFontFace uses
 * the positions as glyph ids. Coordinates are pen centres, so ink reaches 60 units further on each
 * side: Base is 60, X 420, Cap 620, Asc 660 and Desc -170.
 */
using SkiaSharp;
using static Brushvale.Art.Font.FontUnits;

namespace Brushvale.Art.Font;

/// <summary>
/// Every character of the game's font: capitals, small letters, digits and the printable ASCII
/// marks (plus curly quotes, which share the straight ones' shapes). Shapes are plain and open,
/// like letters a child learns to write: one-storey a and g, round bowls, single-stroke capitals.
/// </summary>
public static class GlyphSet
{
    /// <summary>Advance of the space, in font units.</summary>
    public const float SpaceAdvance = 260f;

    /// <summary>Every digit shares one advance so counters do not jiggle.</summary>
    public const float DigitAdvance = 600f;

    public static IReadOnlyList<Glyph> Build()
    {
        var glyphs = new List<Glyph>(110);

        void Add(char c, float advance, Action<GlyphPen> draw) => glyphs.Add(Make(c, advance, draw));

        AddCapitals(Add);
        AddSmallLetters(Add);
        AddDigits(Add);
        AddMarks(Add);
        // The closing quote's foot leans left, from x 120 to 105, and the opening one's leans
        // right to 135; the double quotes repeat the stroke 140 units along.
        glyphs.Add(Make('\u2019', 240, p => p.Line(120, Cap, 105, 470)));
        glyphs.Add(Make('\u2018', 240, p => p.Line(120, Cap, 135, 470)));
        glyphs.Add(Make('\u201C', 380, p => p.Line(120, Cap, 135, 470).Line(260, Cap, 275, 470)));
        glyphs.Add(Make('\u201D', 380, p => p.Line(120, Cap, 105, 470).Line(260, Cap, 245, 470)));
        return glyphs;
    }

    private static Glyph Make(int codepoint, float advance, Action<GlyphPen> draw)
    {
        using var pen = new GlyphPen();
        draw(pen);
        // Finish detaches the path from the pen, so disposing the pen leaves it intact; the Glyph
        // constructor takes ownership and disposes it once the ink is made.
        var (skeleton, dots) = pen.Finish();
        return new Glyph(codepoint, advance, skeleton, dots);
    }

    private static void AddCapitals(Action<char, float, Action<GlyphPen>> add)
    {
        // Halfway between Base and Cap: (60 + 620) / 2.
        const float mid = 340f;
        // The leg's centre is at about x 177 where y is 230, so a bar starting at 185 begins
        // inside the leg's ink.
        add('A', 660, p => p.M(110, Base).L(330, Cap).L(550, Base).Line(185, 230, 475, 230));
        // The bowls meet at the waist: the upper arc spans 462 ± 158, from 620 to 304, and the
        // lower 182 ± 122, from 304 to 60. Changing one radius means moving its centre too.
        add('B', 600, p => p.M(110, Base).L(110, Cap).L(320, Cap).Arc(320, 462, 158, 158, 90, -90, join: true).L(110, 304)
            .M(110, 304).L(345, 304).Arc(345, 182, 122, 122, 90, -90, join: true).L(110, Base));
        add('C', 660, p => p.Arc(375, mid, 265, 282, 45, 315));
        add('D', 680, p => p.M(110, Base).L(110, Cap).L(290, Cap).Arc(290, mid, 282, 282, 90, -90, join: true).L(110, Base));
        add('E', 580, p => p.M(480, Cap).L(110, Cap).L(110, Base).L(480, Base).Line(110, mid, 420, mid));
        add('F', 560, p => p.M(480, Cap).L(110, Cap).L(110, Base).Line(110, mid, 420, mid));
        // The arc turns counter-clockwise through the left side and ends at (640, 340), where the
        // bar runs inward.
        add('G', 740, p => p.Arc(375, mid, 265, 282, 45, 360).L(450, mid));
        add('H', 640, p => p.Line(110, Base, 110, Cap).Line(530, Base, 530, Cap).Line(110, mid, 530, mid));
        add('I', 230, p => p.Line(115, Base, 115, Cap));
        // The hook starts at 270 + 170 = 440, directly under the stem, and turns clockwise down to
        // 235 - 175 = 60, the Base line.
        add('J', 550, p => p.M(440, Cap).L(440, 235).Arc(270, 235, 170, 175, 0, -180, join: true));
        add('K', 600, p => p.Line(110, Base, 110, Cap).M(480, Cap).L(185, mid).L(500, Base));
        add('L', 520, p => p.M(110, Cap).L(110, Base).L(450, Base));
        add('M', 760, p => p.M(110, Base).L(110, Cap).L(380, 240).L(650, Cap).L(650, Base));
        add('N', 650, p => p.M(110, Base).L(110, Cap).L(540, Base).L(540, Cap));
        add('O', 750, p => p.Ellipse(375, mid, 265, 282));
        add('P', 590, p => p.M(110, Base).L(110, Cap).L(315, Cap).Arc(315, 455, 165, 165, 90, -90, join: true).L(110, 290));
        add('Q', 770, p => p.Ellipse(375, mid, 265, 282).Line(450, 180, 640, 20));
        add('R', 610, p => p.M(110, Base).L(110, Cap).L(315, Cap).Arc(315, 455, 165, 165, 90, -90, join: true).L(110, 290)
            .Line(300, 290, 510, Base));
        // The upper arc ends at (300, 322) and the lower starts at (300, 320); join bridges the
        // gap, making one stroke.
        add('S', 600, p => p.Arc(300, 472, 178, 150, 15, 270).Arc(300, 189, 192, 131, 90, -165, join: true));
        add('T', 600, p => p.Line(80, Cap, 520, Cap).Line(300, Cap, 300, Base));
        add('U', 650, p => p.M(110, Cap).L(110, 270).Arc(325, 270, 215, 211, 180, 360, join: true).L(540, Cap));
        add('V', 640, p => p.M(90, Cap).L(320, Base).L(550, Cap));
        add('W', 860, p => p.M(80, Cap).L(250, Base).L(430, 470).L(610, Base).L(780, Cap));
        add('X', 620, p => p.Line(110, Cap, 510, Base).Line(510, Cap, 110, Base));
        add('Y', 620, p => p.M(100, Cap).L(310, 320).L(520, Cap).Line(310, 320, 310, Base));
        add('Z', 610, p => p.M(110, Cap).L(500, Cap).L(110, Base).L(505, Base));
    }

    private static void AddSmallLetters(Action<char, float, Action<GlyphPen>> add)
    {
        // Bowls centred here touch both guide lines: 240 - 180 is Base and 240 + 180 is X.
        const float bowlY = 240f, bowlR = 180f;
        // The bowl's right edge, 280 + 172 = 452, lies on the stem's centre, so the two fuse. The
        // other bowl-and-stem letters keep this match: 'b' has 282 - 172 = 110.
        add('a', 580, p => p.Ellipse(280, bowlY, 172, bowlR).Line(452, X, 452, Base));
        add('b', 580, p => p.Line(110, Asc, 110, Base).Ellipse(282, bowlY, 172, bowlR));
        add('c', 520, p => p.Arc(290, bowlY, 182, bowlR, 42, 318));
        add('d', 580, p => p.Ellipse(280, bowlY, 172, bowlR).Line(452, Asc, 452, Base));
        // The arc begins at 4 degrees, about (462, 253), where the crossbar ends; stopping at 318
        // leaves the mouth open.
        add('e', 570, p => p.M(118, 252).L(462, 252).Arc(290, bowlY, 172, bowlR, 4, 318, join: true));
        add('f', 420, p => p.Arc(300, 538, 118, 122, 30, 180).L(182, Base).Line(80, X, 360, X));
        add('g', 580, p => p.Ellipse(280, bowlY, 172, bowlR).M(452, X).L(452, -20).Arc(297, -20, 155, 148, 0, -165, join: true));
        // The arch springs from the stem at 280 - 170 = 110, peaks at 250 + 170 = X, and comes
        // down at 450.
        add('h', 570, p => p.Line(110, Asc, 110, Base).M(110, 250).Arc(280, 250, 170, 170, 180, 0, join: true).L(450, Base));
        add('i', 240, p => p.Line(120, X, 120, Base).Dot(120, 620));
        add('j', 380, p => p.M(260, X).L(260, -30).Arc(130, -30, 130, 145, 0, -165, join: true).Dot(260, 620));
        add('k', 510, p => p.Line(110, Asc, 110, Base).M(410, X).L(175, 235).L(430, Base));
        add('l', 240, p => p.Line(120, Asc, 120, Base));
        // Two arches share the middle stem: 245 ± 135 gives 110 and 380, and 515 ± 135 gives 380
        // and 650.
        add('m', 790, p => p.Line(110, X, 110, Base).M(110, 285).Arc(245, 285, 135, 135, 180, 0, join: true).L(380, Base)
            .M(380, 285).Arc(515, 285, 135, 135, 180, 0, join: true).L(650, Base));
        add('n', 570, p => p.Line(110, X, 110, Base).M(110, 250).Arc(280, 250, 170, 170, 180, 0, join: true).L(450, Base));
        add('o', 590, p => p.Ellipse(295, bowlY, 182, bowlR));
        add('p', 580, p => p.Line(110, X, 110, Desc).Ellipse(282, bowlY, 172, bowlR));
        add('q', 580, p => p.Ellipse(280, bowlY, 172, bowlR).Line(452, X, 452, Desc));
        add('r', 420, p => p.Line(110, X, 110, Base).M(110, 250).Arc(275, 255, 165, 165, 180, 62, join: true));
        add('s', 490, p => p.Arc(250, 332, 135, 88, 20, 270).Arc(250, 151, 145, 93, 90, -165, join: true));
        add('t', 440, p => p.M(190, 610).L(190, 165).Arc(295, 165, 105, 105, 180, 295, join: true).Line(80, X, 360, X));
        add('u', 570, p => p.M(110, X).L(110, 240).Arc(280, 240, 170, 180, 180, 360, join: true).L(450, X).Line(450, X, 450, Base));
        add('v', 540, p => p.M(90, X).L(270, Base).L(450, X));
        add('w', 740, p => p.M(80, X).L(220, Base).L(370, 330).L(520, Base).L(660, X));
        add('x', 540, p => p.Line(110, X, 430, Base).Line(430, X, 110, Base));
        // The short stroke stops at x 285, while the long one passes y 95 at about x 317, close
        // enough for the pen's width to join them.
        add('y', 560, p => p.Line(100, X, 285, 95).Line(460, X, 200, Desc));
        add('z', 540, p => p.M(110, X).L(425, X).L(110, Base).L(430, Base));
    }

    private static void AddDigits(Action<char, float, Action<GlyphPen>> add)
    {
        const float w = DigitAdvance;
        add('0', w, p => p.Ellipse(300, 340, 200, 282));
        add('1', w, p => p.M(185, 505).L(330, Cap).L(330, Base));
        add('2', w, p => p.Arc(300, 448, 172, 172, 158, -38, join: false).L(112, Base).L(495, Base));
        // A start of 158 and an end of -38 turn the arc clockwise over the top, which peaks at 448
        // + 172 = Cap.
        add('3', w, p => p.Arc(292, 472, 150, 148, 150, -90).Arc(292, 200, 172, 142, 90, -152, join: true));
        add('4', w, p => p.M(410, Base).L(410, Cap).L(100, 215).L(525, 215));
        add('5', w, p => p.M(470, Cap).L(170, Cap).L(150, 370).Arc(300, 210, 180, 165, 128, -142, join: true));
        // The stem starts at (124, 230), almost on the ring's left edge, so no gap shows; '9' does
        // the same on the right.
        add('6', w, p => p.Ellipse(300, 205, 182, 148).M(124, 230).C(120, 470, 250, Cap, 430, Cap));
        add('7', w, p => p.M(100, Cap).L(500, Cap).L(225, Base));
        // The upper ring's bottom, 330, lies below the lower ring's top, 342, so the rings overlap
        // at the waist.
        add('8', w, p => p.Ellipse(300, 476, 142, 146).Ellipse(300, 196, 175, 146));
        add('9', w, p => p.Ellipse(300, 475, 182, 148).M(476, 450).C(480, 210, 350, Base, 170, Base));
    }

    private static void AddMarks(Action<char, float, Action<GlyphPen>> add)
    {
        // Drawing nothing leaves the glyph's ink empty; only its advance counts.
        add(' ', SpaceAdvance, _ => { });
        // The stem's ink ends at 250 - 60 = 190 and the dot's top is near 128, which leaves a gap
        // of about 62 units.
        add('!', 250, p => p.Line(125, Cap, 125, 250).Dot(125, Base));
        add('?', 540, p => p.Arc(275, 470, 165, 152, 160, -55, join: false).L(275, 250).Dot(275, Base));
        add('.', 250, p => p.Dot(125, Base));
        add(',', 250, p => p.M(130, Base).L(85, -120));
        add(':', 250, p => p.Dot(125, Base).Dot(125, 380));
        add(';', 260, p => p.Dot(135, 380).M(135, Base).L(90, -120));
        add('\'', 240, p => p.Line(120, Cap, 120, 470));
        add('"', 380, p => p.Line(120, Cap, 120, 470).Line(260, Cap, 260, 470));
        add('`', 300, p => p.Line(100, 680, 190, 580));
        add('-', 420, p => p.Line(95, 290, 325, 290));
        add('_', 560, p => p.Line(70, -60, 490, -60));
        // Slashes run 20 units past both guide lines, so they stand slightly taller than capitals.
        add('/', 470, p => p.Line(90, Base - 20, 380, Cap + 20));
        add('\\', 470, p => p.Line(90, Cap + 20, 380, Base - 20));
        add('|', 240, p => p.Line(120, Asc, 120, Desc));
        // A quadratic curve goes only halfway to its control point: with ends at x 290 and control
        // at 40, the bracket bulges to x 165.
        add('(', 360, p => p.M(290, 700).Q(40, 340, 290, -40));
        add(')', 360, p => p.M(70, 700).Q(320, 340, 70, -40));
        add('[', 370, p => p.M(290, 690).L(120, 690).L(120, -30).L(290, -30));
        add(']', 370, p => p.M(80, 690).L(250, 690).L(250, -30).L(80, -30));
        // The curve runs out to the point at (90, 330) and back along the same path, which keeps
        // the brace a single stroke.
        add('{', 400, p => p.M(310, 690).Q(190, 690, 190, 560).L(190, 420).Q(190, 330, 90, 330).Q(190, 330, 190, 240)
            .L(190, 100).Q(190, -30, 310, -30));
        add('}', 400, p => p.M(90, 690).Q(210, 690, 210, 560).L(210, 420).Q(210, 330, 310, 330).Q(210, 330, 210, 240)
            .L(210, 100).Q(210, -30, 90, -30));
        // A single stroke that crosses itself; the union in Glyph keeps the crossing filled.
        add('&', 700, p => p.M(615, Base).L(290, 405).C(185, 490, 200, Cap, 330, Cap).C(465, Cap, 485, 500, 370, 430)
            .L(250, 350).C(85, 255, 100, Base, 300, Base).C(445, Base, 535, 140, 575, 285));
        add('%', 640, p => p.Ellipse(165, 510, 85, 100).Ellipse(475, 170, 85, 100).Line(490, Cap, 150, Base));
        add('+', 580, p => p.Line(290, 120, 290, 470).Line(115, 295, 465, 295));
        add('=', 560, p => p.Line(110, 200, 450, 200).Line(110, 390, 450, 390));
        add('<', 540, p => p.M(430, 520).L(120, 295).L(430, 70));
        add('>', 540, p => p.M(110, 520).L(420, 295).L(110, 70));
        // The three strokes are nearly equal in length and cross at (250, 500).
        add('*', 500, p => p.Line(250, 620, 250, 380).Line(147, 560, 353, 440).Line(147, 440, 353, 560));
        add('^', 540, p => p.M(110, 440).L(270, Cap).L(430, 440));
        add('~', 560, p => p.M(90, 260).C(180, 380, 280, 380, 280, 300).C(280, 220, 380, 220, 470, 340));
        add('#', 660, p => p.Line(250, Cap, 200, Base).Line(460, Cap, 410, Base).Line(100, 440, 560, 440).Line(90, 240, 550, 240));
        add('$', 600, p => p.Arc(300, 472, 178, 140, 15, 270).Arc(300, 199, 192, 131, 90, -165, join: true).Line(300, 690, 300, -20));
        // The arc starts at -10 degrees, near (869, 237), so join draws the line from the tail's
        // end at (690, 118), then circles counter-clockwise to 300 and stays open.
        add('@', 980, p => p.Ellipse(480, 290, 112, 122).M(592, 420).L(592, 205).Q(592, 110, 690, 118)
            .Arc(490, 300, 385, 365, -10, 300, join: true));
    }
}
