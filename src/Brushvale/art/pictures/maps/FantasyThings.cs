using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>The fantasy map's magic things and places, each drawn as its own outline in a setting of its own.</summary>
internal static partial class Fantasy
{
    private static void Carriage(Sketch s)
    {
        // A pumpkin coach rolling along a country lane at night: a fat ribbed pumpkin with a curled
        // stem and leaves, an arched door with its window, and a big and a small spoked wheel.
        s.Star(150, 170, 56, 24);
        s.Star(880, 150, 46, 20);
        s.Meadow(880, waves: 3);
        s.Tuft(90, 900, 80, 90);
        s.Tuft(930, 900, 80, 90);
        // Leaves behind the stem, then the pumpkin itself with its ribs.
        var leftLeaf = s.Blob((500, 290), (430, 220), (340, 200), (300, 230), (350, 280), (430, 300));
        leftLeaf.Curve((320, 228), (410, 250), (500, 290));
        var rightLeaf = s.Blob((530, 290), (600, 210), (700, 190), (740, 220), (690, 275), (600, 300));
        rightLeaf.Curve((720, 218), (620, 245), (530, 290));
        var pumpkin = s.Blob((512, 300), (640, 262), (790, 320), (870, 470), (850, 640), (720, 760), (512, 790), (304, 760), (174, 640),
            (154, 470), (234, 320), (384, 262));
        pumpkin.Curve((395, 262), (300, 520), (390, 800));
        pumpkin.Curve((629, 262), (724, 520), (634, 800));
        s.Taper(70, 40, (512, 330), (500, 240), (540, 170));
        // The door with an arched window and a round knob, a step below it.
        var door = s.Arch(437, 730, 150, 290);
        s.Arch(467, 600, 90, 120);
        s.Dot(560, 665, 12);
        s.Box(420, 725, 184, 40, 14);
        // The wheels roll in front of the body.
        s.SpokedWheel(290, 775, 130, spokes: 4);
        s.SpokedWheel(760, 800, 100, spokes: 4);
    }

    private static void Rainbow(Sketch s)
    {
        // A rainbow over a meadow: one end in a fluffy cloud, a pot of gold at the other, the sun above.
        s.Sun(190, 190, 72);
        s.Cloud(800, 190, 250);
        var bow = s.Svg("M 92 800 A 420 420 0 0 1 932 800 L 712 800 A 200 200 0 0 0 312 800 Z");
        foreach (var r in new[] { 365f, 310f, 255f })
            bow.Arc(512, 800, r, r, 180, 180);
        s.Meadow(850, waves: 3);
        s.Tuft(480, 880, 80, 100);
        s.Flower(590, 890, 34, 5);
        s.Fluffy(200, 790, 170, 90, 9);
        // The pot of gold: coins heaped above the rim, a round belly on two little feet.
        foreach (var (x, y) in new[] { (770f, 700f), (840f, 690f), (805f, 645f), (880f, 720f), (730f, 730f) })
            s.Circle(x, y, 40);
        foreach (var x in new[] { 740f, 880f })
            s.Ellipse(x, 922, 44, 30);
        var pot = s.Svg("M 700 760 L 920 760 Q 960 820 930 880 Q 900 920 810 920 Q 720 920 690 880 Q 660 820 700 760 Z");
        pot.Curve((660, 840), (810, 860), (960, 840));
        s.Box(680, 735, 260, 50, 22);
        s.Circle(120, 905, 38);
        s.Circle(350, 910, 34);
    }

    private static void DragonEgg(Sketch s)
    {
        // A dragon egg in a twig nest on a mossy rock: big spots, a first zigzag crack near its top,
        // and sparkles round it because something is about to hatch.
        s.Star(170, 200, 56, 24);
        s.Star(860, 180, 50, 22);
        s.Star(880, 480, 38, 17);
        s.Star(140, 500, 40, 18);
        var rock = s.Blob((60, 950), (90, 840), (240, 780), (512, 760), (784, 780), (934, 840), (964, 950), (512, 962));
        rock.Curve((130, 900), (220, 870), (300, 910));
        rock.Curve((760, 930), (830, 880), (900, 900));
        s.Tuft(110, 820, 80, 90);
        s.Tuft(910, 830, 80, 90);
        // The egg: round below, a little narrower above.
        var egg = s.Blob((512, 130), (640, 170), (730, 330), (760, 520), (720, 690), (600, 780), (512, 790), (424, 780), (304, 690),
            (264, 520), (294, 330), (384, 170));
        egg.Polyline((270, 330), (340, 370), (390, 300), (450, 360), (510, 290), (560, 350), (620, 290), (680, 360), (750, 320));
        foreach (var (x, y, r) in new[] { (400f, 480f, 52f), (600f, 450f, 40f), (520f, 555f, 56f), (360f, 600f, 36f), (670f, 575f, 40f),
            (500f, 220f, 34f) })
            s.Circle(x, y, r);
        // The nest of woven twigs round its lower half, two twig ends poking out.
        var nest = s.Fluffy(512, 770, 330, 110, 14);
        nest.Curve((200, 740), (380, 790), (620, 770), (830, 720));
        nest.Curve((210, 810), (420, 790), (640, 840), (820, 800));
    }

    private static void MoonAndStars(Sketch s)
    {
        // A sleepy crescent moon in a nightcap, dozing on a cloud among twinkling stars.
        s.Star(820, 170, 90, 40);
        s.Star(880, 450, 56, 24);
        s.Star(160, 160, 50, 22);
        s.Star(640, 560, 50, 22);
        s.Star(120, 720, 40, 18);
        s.Circle(640, 90, 28);
        s.Circle(900, 640, 26);
        // The crescent, its back to the left, its face in the fat middle.
        s.Svg("M 480 190 A 330 330 0 1 0 763 671 A 280 280 0 0 1 480 190 Z");
        s.HappyEye(262, 420, 64);
        s.Cheek(215, 500, 26);
        s.Smile(290, 560, 80);
        // The nightcap pulled over the top tip, flopping to the right with its pompom.
        s.Svg("M 380 270 Q 410 140 540 118 Q 680 110 730 300 Q 650 230 570 262 Z");
        s.Tube(46, (372, 268), (470, 246), (575, 262));
        s.Circle(735, 320, 42);
        // The cloud bed.
        s.Fluffy(512, 860, 440, 96, 12);
    }

    private static void MagicRing(Sketch s)
    {
        // A magic ring standing on a plump tasselled cushion: a big cut gem in its claw setting, two
        // little stones on the band, stars twinkling round it.
        s.Star(150, 180, 56, 24);
        s.Star(870, 200, 50, 22);
        s.Star(130, 480, 40, 18);
        s.Star(900, 460, 44, 20);
        // The cushion seen from above its front corner, a tassel at each near corner.
        foreach (var (x, y) in new[] { (90f, 760f), (934f, 760f), (512f, 920f) })
            s.Fluffy(x, y, 46, 40, 7);
        var cushion = s.Blob((90, 760), (300, 660), (512, 610), (724, 660), (934, 760), (730, 850), (512, 920), (294, 850));
        cushion.Curve((80, 770), (300, 800), (512, 900), (724, 800), (944, 770));
        // The ring's band, its hole showing the cushion behind.
        s.Svg("M 282 470 A 230 250 0 1 1 742 470 A 230 250 0 1 1 282 470 Z M 352 470 A 160 180 0 1 0 672 470 A 160 180 0 1 0 352 470 Z");
        s.Circle(317, 470, 24);
        s.Circle(707, 470, 24);
        // Claw setting and the gem with its facets.
        s.Polygon((430, 260), (450, 190), (574, 190), (594, 260));
        var gem = s.Polygon((400, 160), (450, 80), (574, 80), (624, 160), (512, 290));
        gem.Line(380, 160, 644, 160);
        gem.Polyline((492, 60), (474, 160), (512, 310));
        gem.Polyline((532, 60), (550, 160), (512, 310));
    }

    private static void Hourglass(Sketch s)
    {
        // A wizard's hourglass on a stack of old books: turned wooden posts, sand trickling from the
        // top bulb to a little heap below, sparkles of magic round it.
        s.Star(150, 200, 56, 24);
        s.Star(880, 260, 48, 21);
        s.Star(130, 560, 40, 18);
        s.Star(900, 600, 44, 20);
        // The books, the lower one bigger, each with its page edge.
        var lower = s.Box(90, 860, 844, 86, 18);
        lower.Line(780, 910, 934, 910).Line(780, 860, 780, 946);
        var upper = s.Box(150, 790, 724, 86, 18, -1.5f);
        upper.Line(150, 832, 300, 830).Line(300, 770, 300, 890);
        // The posts with their turned knobs, behind the glass.
        foreach (var x in new[] { 320f, 704f })
        {
            s.Tube(44, (x, 140), (x, 750));
            s.Ellipse(x, 330, 38, 34);
            s.Ellipse(x, 560, 38, 34);
        }

        // The glass: sand settled in the top bulb, a thin trickle and a heap below.
        var glass = s.Svg("M 392 150 L 632 150 Q 632 330 540 445 Q 632 560 632 740 L 392 740 Q 392 560 484 445 Q 392 330 392 150 Z");
        glass.Curve((380, 290), (512, 330), (644, 290));
        glass.Curve((380, 740), (450, 655), (512, 630), (574, 655), (644, 740));
        s.Line(512, 440, 512, 630);
        // Top and bottom caps.
        s.Box(270, 96, 484, 66, 30);
        s.Box(270, 730, 484, 66, 30);
    }

    private static void MagicFlower(Sketch s)
    {
        // A magic flower smiling over the meadow: pointed petals behind round ones, a leafy stem,
        // sparkles round its head.
        s.Star(130, 170, 50, 22);
        s.Star(890, 180, 46, 20);
        s.Star(120, 560, 40, 18);
        s.Star(900, 560, 42, 19);
        s.Meadow(870, waves: 3);
        s.Tuft(150, 890, 90, 110);
        s.Tuft(880, 890, 80, 100);
        s.Pebble(300, 900, 110, 50);
        // The stem with a leaf to each side.
        s.Tube(46, (512, 900), (480, 760), (530, 640), (512, 520));
        var left = s.Blob((500, 780), (420, 720), (320, 700), (260, 720), (330, 790), (430, 810));
        left.Curve((260, 720), (380, 750), (500, 780));
        var right = s.Blob((520, 730), (600, 670), (700, 650), (770, 670), (700, 740), (600, 760));
        right.Curve((770, 670), (640, 700), (520, 730));
        // Pointed petals behind, round petals in front, then the smiling middle.
        for (int i = 0; i < 6; i++)
        {
            using (s.Place(512, 370, 1, 30 + i * 60))
                s.Blob((-60, -90), (-70, -190), (0, -290), (70, -190), (60, -90));
        }

        for (int i = 0; i < 6; i++)
        {
            using (s.Place(512, 370, 1, i * 60))
                s.Ellipse(0, -175, 88, 100);
        }

        s.Circle(512, 370, 125);
        s.Eye(466, 350, 30, 0, 0.3f);
        s.Eye(558, 350, 30, 0, 0.3f);
        s.Cheek(440, 415, 22);
        s.Cheek(584, 415, 22);
        s.Smile(512, 410, 70);
    }

    private static void EnchantedTree(Sketch s)
    {
        // A kindly old tree with a face in its trunk, waving two branch arms, spreading its roots
        // into the meadow; glowing fruit in its leaves and two toadstools at its feet.
        s.Meadow(880, waves: 3);
        // Branch arms reaching out, each ending in a leafy clump.
        s.Taper(80, 40, (440, 620), (330, 600), (230, 560), (170, 500));
        s.Taper(80, 40, (590, 620), (700, 590), (800, 560), (860, 500));
        s.Fluffy(155, 470, 80, 64, 8);
        s.Fluffy(875, 470, 80, 64, 8);
        // The trunk flares into three roots; three clumps of leaves hide its top.
        s.Svg("M 390 440 L 634 440 Q 630 640 670 770 Q 710 860 810 890 L 610 895 Q 560 860 512 860 Q 464 860 414 895 " +
            "L 214 890 Q 314 860 354 770 Q 394 640 390 440 Z");
        s.Fluffy(290, 350, 190, 150, 9);
        s.Fluffy(734, 350, 190, 150, 9);
        s.Fluffy(512, 250, 250, 190, 11);
        foreach (var (x, y) in new[] { (210f, 360f), (512f, 150f), (814f, 360f), (420f, 300f), (610f, 320f) })
            s.Circle(x, y, 36);
        s.Eye(458, 580, 34, 0.1f, 0.3f);
        s.Eye(566, 580, 34, 0.1f, 0.3f);
        s.Ellipse(512, 645, 26, 20);
        s.Smile(512, 690, 90);
        // Two toadstools at its feet.
        Toadstool(s, 130, 915, 0.7f);
        Toadstool(s, 894, 918, 0.7f);
    }

    /// <summary>A toadstool standing on <paramref name="groundY"/>: a stout stem under a spotted dome cap.</summary>
    private static void Toadstool(Sketch s, float x, float groundY, float scale)
    {
        using (s.Place(x, groundY, scale))
        {
            s.Box(-34, -110, 68, 120, 24);
            s.Svg("M -100 -100 Q -100 -210 0 -215 Q 100 -210 100 -100 Q 0 -120 -100 -100 Z");
        }

        s.Circle(x, groundY - 160 * scale, 24);
    }

    private static void Crystals(Sketch s)
    {
        // A cluster of pointed magic crystals growing out of a mossy rock, glittering with sparkles.
        s.Star(160, 180, 56, 24);
        s.Star(860, 170, 50, 22);
        // Back crystals first, the tallest in the middle last.
        foreach (var (x, w, h, a) in new[] { (330f, 70f, 420f, -30f), (690f, 70f, 440f, 28f), (420f, 80f, 560f, -12f), (610f, 80f, 520f, 14f),
            (512f, 100f, 680f, 0f) })
        {
            using (s.Place(x, 780, 1, a))
            {
                var c = s.Polygon((-w, 0), (-w, -h + w * 1.2f), (0, -h), (w, -h + w * 1.2f), (w, 0));
                c.Line(0, -h, 0, 20);
            }
        }

        // Two little crystals at the sides.
        foreach (var (x, h, a) in new[] { (220f, 300f, -25f), (800f, 300f, 25f) })
        {
            using (s.Place(x, 800, 1, a))
                s.Polygon((-50, 0), (-50, -h + 60), (0, -h), (50, -h + 60), (50, 0));
        }

        // The rock they grow from, moss and pebbles round it.
        var rock = s.Blob((70, 940), (110, 820), (250, 760), (512, 740), (774, 760), (914, 820), (954, 940), (512, 960));
        rock.Curve((160, 880), (260, 850), (330, 900));
        rock.Curve((680, 900), (760, 860), (860, 880));
    }

    private static void TreasureBag(Sketch s)
    {
        // A fat sack of treasure tied with a rope bow, sitting on a heap of gold coins with a gem spilt beside it.
        s.Star(150, 170, 56, 24);
        s.Star(870, 180, 50, 22);
        s.Star(140, 500, 40, 18);
        s.Star(890, 480, 42, 19);
        // The heap of coins it sits on.
        s.Blob((60, 940), (140, 840), (330, 790), (512, 780), (694, 790), (884, 840), (964, 940), (512, 960));
        foreach (var (x, y) in new[] { (130f, 908f), (560f, 922f), (900f, 908f) })
            s.Ellipse(x, y, 52, 24);
        // The sack: a frilled top above the tie, then its round body.
        s.Blob((400, 310), (340, 200), (390, 150), (450, 180), (512, 130), (574, 180), (634, 150), (684, 200), (624, 310));
        var sack = s.Blob((440, 320), (584, 320), (700, 450), (780, 620), (760, 790), (640, 860), (512, 870), (384, 860), (264, 790),
            (244, 620), (324, 450));
        sack.Curve((440, 380), (380, 500), (330, 640));
        sack.Curve((600, 380), (680, 500), (720, 640));
        // The rope and its bow round the neck.
        s.Ellipse(430, 330, 70, 40, -20);
        s.Ellipse(594, 330, 70, 40, 20);
        s.Tube(40, (420, 325), (512, 340), (604, 325));
        s.Taper(40, 24, (500, 350), (460, 420), (440, 470));
        s.Taper(40, 24, (524, 350), (570, 420), (590, 470));
        s.Circle(512, 340, 34);
        // A big coin stamped with a star on its front.
        s.Circle(512, 640, 120);
        s.Circle(512, 640, 84);
        s.Star(512, 642, 62, 28);
        // Coins and a gem spilt in front.
        foreach (var (x, y) in new[] { (200f, 850f), (830f, 860f), (700f, 905f) })
        {
            s.Circle(x, y, 50);
            s.Circle(x, y, 26);
        }

        var gem = s.Polygon((300, 870), (330, 830), (410, 830), (440, 870), (370, 930));
        gem.Line(290, 870, 450, 870);
    }
}
