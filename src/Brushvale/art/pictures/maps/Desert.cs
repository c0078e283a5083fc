using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 7, desert (category 6): its pictures in map order.</summary>
internal static class Desert
{
    public static readonly Picture[] Pictures =
    [
        Animal("camel", Camel),
        Animal("lizard", Lizard),
        Animal("fennec_fox", FennecFox),
        Animal("scorpion", Scorpion),
        Animal("rattlesnake", Rattlesnake),
        Animal("tortoise", Tortoise),
        Animal("roadrunner", Roadrunner),
        Animal("vulture", Vulture),
        Animal("meerkat", Meerkat),
        Animal("jerboa", Jerboa),
        Animal("armadillo", Armadillo),
        Animal("jackrabbit", Jackrabbit),
    ];

    // ---- shared desert parts -----------------------------------------------------------------

    /// <summary>Sand: a low, gently rolling dune along the bottom of the page.</summary>
    private static Part Sand(Sketch s, float top = 860, float depth = 100) => s.Ground(50, 974, top, depth, 3);

    // ---- pictures ----------------------------------------------------------------------------

    private static void Camel(Sketch s)
    {
        Sand(s);
        foreach (var x in new[] { 380f, 450f, 640f, 710f })
        {
            s.Box(x - 32, 560, 64, 310, 26);
            s.Ellipse(x, 872, 50, 22);
        }

        s.Taper(40, 20, (770, 470), (810, 560), (800, 640));
        var body = s.Blob((310, 520), (380, 420), (470, 380), (560, 230), (660, 260), (760, 400), (790, 510), (700, 620), (400, 620));
        var neck = s.Taper(120, 80, (350, 520), (260, 440), (230, 320));
        s.Union(body, neck);
        s.Ear(265, 240, 70, 50, 20);
        s.Ellipse(200, 280, 110, 64, -8);
        s.Dot(110, 275, 8);
        s.Eye(220, 260, 28, -0.3f, 0.1f);
        s.Smile(150, 310, 50);
    }

    private static void Lizard(Sketch s)
    {
        s.Rock(512, 880, 860, 160);
        s.Taper(70, 16, (700, 700), (820, 680), (900, 600), (860, 520), (800, 560));
        foreach (var (x, dir) in new[] { (380f, -1f), (640f, 1f) })
        {
            s.Tube(40, (x, 690), (x + dir * 60, 760), (x + dir * 30, 800));
            s.Ellipse(x + dir * 30, 800, 40, 20);
        }

        var body = s.Ellipse(520, 670, 220, 90);
        foreach (var (x, y) in new[] { (450f, 640f), (540f, 620f), (620f, 660f), (520f, 700f) })
            s.Circle(x, y, 24);
        _ = body;
        s.Ellipse(250, 620, 120, 70, -10);
        s.Eye(260, 590, 30, -0.3f, 0);
        s.Smile(190, 650, 60);
    }

    private static void FennecFox(Sketch s)
    {
        Sand(s);
        s.Blob((560, 860), (720, 820), (860, 760), (880, 860), (700, 900));
        foreach (var (a, x) in new[] { (-30f, 380f), (30f, 644f) })
        {
            var ear = s.Ear(x, 330, 300, 170, a);
            using (s.Place(x, 330, 1, a))
                s.Blob((-50, -20), (-30, -170), (0, -220), (30, -170), (50, -20));
            _ = ear;
        }

        var body = s.Blob((380, 880), (370, 700), (420, 560), (604, 560), (654, 700), (644, 880));
        body.Curve((440, 880), (460, 700), (512, 640), (564, 700), (584, 880));
        s.Box(440, 780, 60, 100, 28);
        s.Box(524, 780, 60, 100, 28);
        s.Blob((330, 400), (400, 300), (624, 300), (694, 400), (620, 520), (512, 570), (404, 520));
        s.Eye(440, 410, 32, 0, 0.2f);
        s.Eye(584, 410, 32, 0, 0.2f);
        s.InkEllipse(512, 480, 22, 16);
        s.Smile(512, 510, 50);
    }

    private static void Scorpion(Sketch s)
    {
        Sand(s, 880, 90);
        s.Mirrored(512, () =>
        {
            foreach (var (y, dx) in new[] { (640f, 0f), (680f, 40f), (720f, 80f) })
                s.Tube(30, (430, y), (270 - dx, y + 30), (240 - dx, y + 160));
            s.Tube(44, (420, 580), (260, 520), (200, 440));
            s.Claw(190, 390, 80, -10);
        });
        foreach (var (x, y, r) in new[] { (512f, 520f, 60f), (540f, 420f, 56f), (600f, 340f, 52f), (680f, 290f, 50f), (760f, 290f, 48f) })
            s.Circle(x, y, r);
        s.Taper(60, 18, (780, 290), (870, 320), (890, 410)).Solid();
        var body = s.Ellipse(512, 650, 190, 120);
        body.Curve((320, 700), (512, 730), (704, 700));
        s.Eye(460, 560, 36, 0, 0.2f);
        s.Eye(564, 560, 36, 0, 0.2f);
        s.Smile(512, 650, 60);
    }

    private static void Rattlesnake(Sketch s)
    {
        Sand(s);
        s.Ellipse(860, 760, 40, 30, 20);
        s.Ellipse(900, 730, 36, 28, 20);
        s.Ellipse(930, 700, 32, 26, 20);
        var body = s.Taper(60, 110, (830, 780), (700, 840), (520, 760), (380, 820), (240, 760), (220, 560), (260, 420));
        foreach (var (x1, y1, x2, y2) in new[] { (700f, 790f, 700f, 900f), (520f, 700f, 520f, 830f), (380f, 760f, 380f, 890f), (230f, 690f, 320f, 690f) })
            body.Line(x1, y1, x2, y2);
        s.Polyline((190, 330), (120, 300));
        s.Polyline((120, 300), (90, 270));
        s.Polyline((120, 300), (90, 320));
        s.Ellipse(260, 350, 110, 80, -10);
        s.Eye(280, 320, 32, -0.3f, 0);
        s.Smile(220, 380, 60);
    }

    private static void Tortoise(Sketch s)
    {
        Sand(s);
        foreach (var x in new[] { 340f, 700f })
            s.Box(x - 55, 640, 110, 230, 40);
        s.Polygon((780, 610), (870, 650), (790, 680));
        s.Tube(100, (300, 620), (210, 560));
        var shell = s.Svg("M 240 680 C 240 280 800 280 800 680 Z");
        s.Polygon((440, 430), (600, 430), (650, 540), (600, 650), (440, 650), (390, 540));
        shell.Line(440, 430, 380, 330);
        shell.Line(600, 430, 660, 330);
        shell.Line(390, 540, 220, 540);
        shell.Line(650, 540, 820, 540);
        shell.Line(440, 650, 400, 700);
        shell.Line(600, 650, 640, 700);
        s.Box(230, 660, 580, 60, 30);
        s.Ellipse(180, 500, 100, 85);
        s.Eye(180, 480, 32, -0.3f, 0.1f);
        s.Smile(140, 550, 60);
    }

    private static void Roadrunner(Sketch s)
    {
        Sand(s, 880, 90);
        s.Tube(24, (500, 600), (420, 740), (330, 880));
        s.Tube(24, (540, 600), (640, 730), (700, 880));
        s.Ellipse(320, 880, 60, 22);
        s.Ellipse(710, 880, 60, 22);
        s.Taper(110, 60, (620, 470), (780, 330), (900, 180));
        var body = s.Ellipse(520, 500, 170, 110, -20);
        body.Curve((400, 560), (520, 590), (640, 530));
        s.Blob((480, 470), (600, 430), (680, 460), (600, 540), (500, 530));
        foreach (var (x, y) in new[] { (320f, 180f), (350f, 160f), (380f, 170f) })
            s.Taper(30, 8, (x + 20, 250), (x, y));
        s.Tube(90, (420, 430), (360, 300));
        s.Polygon((300, 270), (130, 310), (300, 330));
        s.Circle(360, 280, 80);
        s.Eye(360, 265, 30, -0.4f, 0);
    }

    private static void Vulture(Sketch s)
    {
        var branch = s.Tube(50, (80, 780), (400, 760), (700, 780), (940, 740));
        _ = branch;
        s.Tube(36, (700, 780), (780, 880), (850, 920));
        s.Polygon((600, 700), (760, 820), (680, 830));
        var body = s.Blob((340, 560), (440, 430), (600, 430), (690, 600), (640, 760), (420, 770));
        body.Curve((420, 460), (560, 560), (640, 740));
        s.Fluffy(470, 420, 130, 60, 9);
        s.Tube(60, (470, 400), (440, 290));
        s.Polygon((380, 250), (300, 290), (330, 320), (390, 300));
        s.Circle(440, 250, 80);
        s.Eye(455, 235, 30, -0.3f, 0.1f);
    }

    private static void Meerkat(Sketch s)
    {
        s.Ground(100, 924, 850, 110);
        s.Ellipse(700, 860, 120, 30).Solid();
        s.Taper(60, 20, (560, 760), (640, 820), (700, 850));
        s.Ellipse(430, 850, 50, 20);
        s.Ellipse(590, 850, 50, 20);
        var body = s.Blob((400, 860), (390, 620), (420, 430), (604, 430), (634, 620), (624, 860));
        body.Curve((450, 860), (460, 620), (512, 500), (564, 620), (574, 860));
        s.Tube(44, (430, 520), (470, 600), (520, 590));
        s.Tube(44, (594, 520), (554, 600), (504, 590));
        s.Circle(380, 290, 30);
        s.Circle(644, 290, 30);
        s.Ellipse(512, 320, 140, 120);
        s.Ellipse(460, 310, 44, 48);
        s.Ellipse(564, 310, 44, 48);
        s.Eye(460, 310, 28, 0, 0.2f);
        s.Eye(564, 310, 28, 0, 0.2f);
        s.InkEllipse(512, 380, 20, 14);
        s.Smile(512, 405, 40);
    }

    private static void Jerboa(Sketch s)
    {
        Sand(s);
        s.Taper(24, 24, (620, 700), (800, 760), (900, 600), (880, 420));
        s.Fluffy(880, 390, 40, 50, 6);
        s.Blob((580, 640), (720, 700), (700, 860), (560, 870), (620, 780));
        s.Box(500, 860, 160, 30, 14);
        var body = s.Ellipse(520, 640, 150, 130, -20);
        _ = body;
        s.Tube(28, (420, 680), (400, 760));
        s.Ear(380, 420, 190, 110, -25);
        s.Ear(450, 420, 190, 110, 10);
        s.Circle(400, 480, 110);
        s.Eye(380, 470, 38, -0.2f, 0.1f);
        s.Dot(300, 510, 10);
        s.Smile(330, 540, 40);
    }

    private static void Armadillo(Sketch s)
    {
        Sand(s);
        foreach (var x in new[] { 350f, 460f, 600f, 710f })
            s.Box(x - 30, 700, 60, 170, 26);
        s.Taper(60, 16, (780, 700), (880, 770), (930, 860));
        var shell = s.Svg("M 260 720 C 260 380 800 380 800 720 Z");
        foreach (var x in new[] { 400f, 470f, 540f, 610f, 680f })
            shell.Line(x, 350, x + (x - 530) * 0.3f, 730);
        s.Box(250, 700, 560, 44, 22);
        s.Ellipse(260, 570, 30, 50, 20);
        s.Polygon((180, 640), (60, 700), (190, 720));
        s.Ellipse(220, 640, 100, 80);
        s.Eye(230, 620, 28, -0.3f, 0);
        s.Dot(70, 700, 8);
    }

    private static void Jackrabbit(Sketch s)
    {
        Sand(s);
        s.Fluffy(780, 640, 50, 46, 6);
        s.Ear(430, 320, 300, 90, -15);
        s.Ear(480, 320, 300, 90, 10);
        var body = s.Ellipse(560, 620, 220, 150, -15);
        _ = body;
        s.Ellipse(660, 720, 120, 110);
        s.Ellipse(630, 850, 150, 36);
        s.Box(370, 680, 60, 200, 28);
        s.Ellipse(420, 400, 120, 100);
        s.Eye(410, 380, 32, -0.3f, 0.1f);
        s.InkEllipse(310, 420, 14, 10);
        s.Smile(340, 450, 40);
    }
}
