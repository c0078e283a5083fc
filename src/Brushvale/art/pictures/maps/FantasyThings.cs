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
}
