using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 8, air (category 7): its pictures in map order.</summary>
internal static class Air
{
    public static readonly Picture[] Pictures =
    [
        Thing("jet_plane", JetPlane),
        Thing("propeller_plane", PropellerPlane),
        Thing("helicopter", Helicopter),
        Thing("hot_air_balloon", HotAirBalloon),
        Thing("blimp", Blimp),
        Thing("rocket", Rocket),
        Thing("parachute", Parachute),
        Thing("kite", Kite),
        Thing("paper_plane", PaperPlane),
        Animal("eagle", Eagle),
        Animal("owl", Owl),
        Animal("parrot", Parrot),
    ];

    // ---- pictures -------------------------------------------------------------------------

    private static void JetPlane(Sketch s)
    {
        s.Cloud(220, 220, 240);
        s.Cloud(780, 820, 260);
        s.Polygon((520, 470), (650, 470), (560, 300), (500, 300));
        s.Polygon((110, 470), (90, 250), (190, 250), (300, 470));
        var body = s.Svg("M 120 520 Q 120 450 200 450 L 760 450 Q 900 450 930 530 Q 900 610 760 610 L 200 610 Q 120 610 120 520 Z");
        body.Line(100, 580, 950, 580);
        foreach (var x in new[] { 300f, 390f, 480f, 570f, 660f })
            s.Circle(x, 515, 28);
        s.Svg("M 770 480 Q 860 480 890 520 L 770 520 Z");
        s.Polygon((420, 560), (620, 560), (460, 780), (360, 780));
        s.Ellipse(520, 650, 70, 32);
        s.Polygon((120, 560), (260, 560), (170, 650), (110, 650));
    }

    private static void PropellerPlane(Sketch s)
    {
        s.Cloud(820, 200, 220);
        s.Ground(60, 964, 860, 70);
        foreach (var x in new[] { 400f, 640f })
        {
            s.Line(x, 600, x, 760);
            s.Wheel(x, 780, 55);
        }

        s.Polygon((140, 520), (110, 340), (210, 340), (280, 500));
        var body = s.Blob((130, 540), (300, 470), (560, 440), (760, 460), (800, 540), (760, 620), (540, 640), (300, 610));
        body.Line(700, 400, 700, 680);
        s.Svg("M 430 460 Q 450 340 560 340 Q 640 350 640 450 Z");
        s.Circle(540, 400, 42);
        s.DotEye(528, 394, 9);
        s.DotEye(556, 394, 9);
        s.Ellipse(500, 560, 250, 45);
        s.Ellipse(815, 380, 34, 130);
        s.Ellipse(815, 700, 34, 130);
        s.Circle(815, 540, 45);
    }

    private static void Helicopter(Sketch s)
    {
        s.Tube(36, (330, 720), (310, 820));
        s.Tube(36, (620, 720), (640, 820));
        s.Svg("M 200 800 L 760 800 Q 820 800 830 760 L 860 760 Q 850 840 760 840 L 200 840 Q 180 840 180 820 Q 180 800 200 800 Z");
        s.Taper(100, 50, (620, 500), (780, 470), (900, 430));
        s.Ellipse(905, 430, 40, 90);
        s.Circle(905, 430, 22);
        s.Box(470, 230, 60, 100, 10);
        var body = s.Ellipse(480, 530, 250, 200);
        body.Curve((340, 700), (480, 720), (620, 690));
        s.Box(560, 400, 120, 120, 20);
        s.Eye(360, 470, 32, -0.3f, 0.1f);
        s.Eye(450, 470, 32, -0.3f, 0.1f);
        s.Smile(390, 570, 90);
        s.Ellipse(500, 225, 400, 28);
        s.Circle(500, 225, 30);
    }

    private static void HotAirBalloon(Sketch s)
    {
        s.Cloud(180, 700, 220);
        s.Cloud(860, 280, 200);
        s.Line(430, 660, 440, 780);
        s.Line(594, 660, 584, 780);
        var envelope = s.Svg("M 512 100 C 760 100 820 330 720 500 Q 640 620 600 680 L 424 680 Q 384 620 304 500 C 204 330 264 100 512 100 Z");
        envelope.Curve((512, 80), (400, 300), (460, 690));
        envelope.Curve((512, 80), (624, 300), (564, 690));
        envelope.Curve((200, 420), (512, 470), (824, 420));
        s.Box(410, 660, 204, 44, 16);
        var basket = s.Box(420, 770, 184, 130, 20);
        basket.Line(400, 835, 630, 835).Line(481, 760, 481, 910).Line(543, 760, 543, 910);
    }

    private static void Blimp(Sketch s)
    {
        s.Cloud(230, 880, 220);
        s.Cloud(820, 830, 200);
        s.Polygon((230, 440), (120, 300), (220, 290), (330, 430));
        s.Polygon((230, 600), (120, 740), (220, 750), (330, 610));
        s.Line(440, 660, 440, 710);
        s.Line(600, 660, 600, 710);
        var body = s.Ellipse(520, 520, 380, 170);
        body.Curve((200, 400), (520, 460), (880, 420));
        body.Curve((200, 640), (520, 580), (880, 620));
        s.Eye(780, 500, 32, 0.4f, 0.1f);
        s.Smile(800, 570, 70);
        s.Cheek(720, 570, 24);
        var gondola = s.Box(400, 690, 240, 90, 30);
        gondola.Line(480, 680, 480, 790).Line(560, 680, 560, 790);
    }

    private static void Rocket(Sketch s)
    {
        s.Blob((430, 780), (512, 760), (594, 780), (560, 880), (512, 960), (464, 880));
        s.Polygon((410, 560), (300, 700), (300, 820), (420, 740));
        s.Polygon((614, 560), (724, 700), (724, 820), (604, 740));
        var body = s.Svg("M 512 70 Q 660 200 640 500 L 620 790 L 404 790 L 384 500 Q 364 200 512 70 Z");
        body.Curve((380, 260), (512, 290), (644, 260));
        body.Line(380, 680, 660, 680);
        s.Circle(512, 440, 90);
        s.Circle(512, 440, 58);
        s.Box(480, 700, 64, 160, 24);
        s.Star(200, 260, 60, 26);
        s.Star(830, 220, 50, 22);
        s.Star(820, 560, 60, 26);
        s.Circle(210, 520, 26);
    }

    private static void Parachute(Sketch s)
    {
        s.Cloud(180, 800, 220);
        s.Cloud(850, 760, 200);
        s.Line(250, 360, 460, 620);
        s.Line(774, 360, 564, 620);
        s.Line(420, 380, 480, 600);
        s.Line(604, 380, 544, 600);
        var canopy = s.Svg("M 220 380 Q 220 110 512 100 Q 804 110 804 380 Q 762 350 717 380 Q 673 350 615 380 Q 565 350 512 380 Q 459 350 409 380 Q 351 350 307 380 Q 262 350 220 380 Z");
        canopy.Curve((409, 380), (390, 200), (450, 90));
        canopy.Curve((615, 380), (634, 200), (574, 90));
        s.Tube(44, (470, 720), (400, 650), (380, 600));
        s.Tube(44, (554, 720), (624, 650), (644, 600));
        s.Box(470, 800, 36, 120, 16);
        s.Box(518, 800, 36, 120, 16);
        s.Box(450, 640, 124, 190, 40);
        s.Circle(380, 590, 28);
        s.Circle(644, 590, 28);
        s.Circle(512, 570, 80);
        s.DotEye(485, 560, 12);
        s.DotEye(539, 560, 12);
        s.Smile(512, 600, 50);
    }

    private static void Kite(Sketch s)
    {
        s.Curve((512, 640), (470, 720), (540, 860), (500, 940));
        foreach (var (x, y) in new[] { (470f, 720f), (540f, 860f) })
        {
            s.Polygon((x - 80, y - 45), (x, y), (x - 80, y + 45));
            s.Polygon((x + 80, y - 45), (x, y), (x + 80, y + 45));
            s.Circle(x, y, 22);
        }

        var kite = s.Polygon((512, 60), (770, 290), (512, 650), (254, 290));
        kite.Line(512, 40, 512, 680).Line(230, 290, 800, 290);
        s.Eye(440, 360, 30, 0, 0.3f);
        s.Eye(584, 360, 30, 0, 0.3f);
        s.Smile(512, 440, 90);
        s.Line(770, 290, 920, 900);
    }

    private static void PaperPlane(Sketch s)
    {
        s.Cloud(780, 780, 260);
        s.Cloud(230, 200, 200);
        s.Curve((330, 660), (220, 740), (200, 840), (90, 900));
        s.Polygon((300, 620), (900, 230), (520, 540));
        var wing = s.Polygon((120, 420), (900, 230), (440, 560));
        wing.Line(440, 560, 900, 230);
        s.Polygon((440, 560), (900, 230), (520, 700));
    }

    private static void Eagle(Sketch s)
    {
        s.Mirrored(512, () =>
        {
            s.Svg("M 470 420 Q 300 280 90 300 L 120 360 L 90 400 L 140 440 L 110 490 L 180 510 L 170 560 L 260 560 Q 360 560 460 520 Z");
        });
        var tail = s.Polygon((450, 700), (390, 880), (512, 910), (634, 880), (574, 700));
        tail.Line(470, 720, 450, 920).Line(554, 720, 574, 920);
        var body = s.Ellipse(512, 580, 120, 170);
        body.Curve((420, 640), (470, 680), (512, 650), (554, 680), (604, 640));
        s.Circle(512, 360, 110);
        s.Eye(470, 340, 28, 0, 0.3f);
        s.Eye(554, 340, 28, 0, 0.3f);
        s.Svg("M 470 400 Q 512 380 554 400 Q 550 460 512 480 Q 500 450 470 400 Z");
    }

    private static void Owl(Sketch s)
    {
        s.Tube(60, (100, 830), (924, 830));
        s.Polygon((340, 280), (330, 130), (430, 230));
        s.Polygon((684, 280), (694, 130), (594, 230));
        s.Blob((300, 500), (320, 300), (512, 220), (704, 300), (724, 500), (700, 800), (512, 890), (324, 800));
        s.Blob((300, 450), (240, 600), (300, 760), (360, 620));
        s.Blob((724, 450), (784, 600), (724, 760), (664, 620));
        s.Ellipse(512, 650, 140, 150);
        foreach (var (x, y) in new[] { (460f, 590f), (564f, 590f), (512f, 660f), (460f, 730f), (564f, 730f) })
            s.Arc(x, y, 30, 20, 20, 140);
        s.Circle(430, 390, 85);
        s.Circle(594, 390, 85);
        s.Eye(430, 390, 48, 0.1f, 0.2f);
        s.Eye(594, 390, 48, -0.1f, 0.2f);
        s.Polygon((475, 400), (549, 400), (512, 500));
        foreach (var x in new[] { 440f, 584f })
            s.Blob((x - 50, 850), (x, 810), (x + 50, 850), (x, 870));
    }

    private static void Parrot(Sketch s)
    {
        s.Tube(60, (100, 640), (924, 600));
        s.Taper(80, 30, (560, 660), (600, 800), (640, 940));
        s.Taper(80, 30, (600, 640), (680, 780), (760, 900));
        s.Blob((440, 380), (560, 340), (650, 450), (640, 620), (560, 690), (460, 650), (420, 520));
        var wing = s.Blob((540, 440), (650, 460), (680, 620), (620, 720), (560, 600));
        wing.Line(560, 540, 700, 560).Line(580, 620, 700, 650);
        s.Circle(480, 300, 120);
        s.Svg("M 380 270 Q 300 260 290 340 Q 300 400 340 410 Q 330 350 390 340 Z");
        s.Circle(480, 280, 46);
        s.Dot(470, 280, 18);
        s.Blob((470, 640), (500, 620), (520, 650), (490, 660));
        foreach (var x in new[] { 480f, 560f })
            s.Blob((x - 40, 630), (x, 600), (x + 40, 630), (x, 660));
    }
}
