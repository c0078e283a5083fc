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
        Scene("seaplane", Seaplane),
        Thing("glider", Glider),
        Thing("biplane", Biplane),
        Animal("swallow", Swallow),
        Scene("pelican", Pelican, isAnimal: true),
        Scene("stork", Stork, isAnimal: true),
        Animal("flamingo", Flamingo),
        Animal("hummingbird", Hummingbird),
        Animal("seagull", Seagull),
        Animal("pigeon", Pigeon),
        Animal("toucan", Toucan),
        Animal("bat", Bat),
        Animal("butterfly", Butterfly),
        Animal("bee", Bee),
        Animal("dragonfly", Dragonfly),
        Animal("ladybird", Ladybird),
        Thing("cloud", HappyCloud),
        Thing("sun", Sun),
        Scene("rainbow", Rainbow),
        Thing("rain_cloud", RainCloud),
        Thing("snow_cloud", SnowCloud),
        Thing("storm_cloud", StormCloud),
        Thing("windsock", Windsock),
        Scene("wind_turbines", WindTurbines),
        Thing("satellite", Satellite),
        Thing("flying_disc", FlyingDisc),
        Scene("balloon_festival", BalloonFestival),
        Scene("airport", Airport),
        Thing("party_balloons", PartyBalloons),
        Scene("hang_glider", HangGlider),
        Thing("weathervane", Weathervane),
        Thing("pinwheel", Pinwheel),
        Thing("drone", Drone),
        Thing("space_shuttle", SpaceShuttle),
    ];

    // ---- pictures -------------------------------------------------------------------------

    private static void JetPlane(Sketch s)
    {
        // A jet climbing over a bank of clouds, its far wing and tail fin behind the body, the sun above.
        s.Sun(420, 170, 60);
        s.Scallops((60, 910), (80, 830), (200, 790), (330, 820), (450, 770), (590, 800), (720, 760), (850, 800), (964, 840), (964, 930), (851, 930), (738, 930), (625, 930), (512, 930), (399, 930), (286, 930), (173, 930));
        s.Svg("M 560 430 C 600 350 650 260 700 200 L 770 200 C 740 280 700 360 680 440 Z");
        s.Svg("M 140 470 C 120 400 110 330 100 250 L 190 250 C 230 320 270 390 320 450 Z");
        var body = s.Svg("M 110 520 C 110 460 170 430 260 430 L 780 420 C 880 420 940 470 940 520 C 940 580 880 620 780 620 L 260 620 C 170 620 110 580 110 520 Z");
        body.Curve((90, 575), (400, 585), (960, 560));
        foreach (var x in new[] { 330f, 430f, 530f, 630f })
            s.Circle(x, 500, 30);
        s.Svg("M 800 460 C 860 460 900 480 915 505 L 800 505 Z");
        s.Svg("M 130 540 L 290 540 L 230 620 L 120 620 Z");
        s.Svg("M 430 560 L 640 560 C 590 620 530 680 470 730 L 380 730 C 400 680 420 620 430 560 Z");
        var engine = s.Box(480, 610, 180, 68, 34);
        engine.Line(625, 600, 625, 690);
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
        // A round little helicopter hovering over the meadow, a big bubble window at its nose.
        s.Meadow(860, waves: 3);
        s.Tuft(120, 880, 90, 110);
        s.Tuft(900, 880, 90, 110);
        s.Flower(512, 890, 36);
        s.Tube(34, (340, 660), (320, 760));
        s.Tube(34, (580, 660), (600, 760));
        s.Svg("M 200 740 L 700 740 C 760 740 790 720 800 690 L 830 700 C 820 760 770 790 700 790 L 200 790 C 170 790 160 740 200 740 Z");
        s.Svg("M 600 440 C 700 430 800 410 880 360 L 900 420 C 820 490 720 520 620 540 Z");
        s.Svg("M 860 260 C 900 270 920 300 920 340 L 940 470 C 930 500 880 500 870 470 L 850 360 Z");
        s.Circle(890, 400, 30);
        s.Box(440, 160, 60, 140, 12);
        var body = s.Svg("M 220 500 C 220 330 340 270 480 270 C 620 270 700 360 700 490 C 700 620 620 690 470 690 C 320 690 220 640 220 500 Z");
        body.Curve((200, 600), (460, 640), (720, 590));
        s.Svg("M 240 480 C 240 380 310 320 400 320 L 440 320 L 440 560 L 260 560 C 245 540 240 510 240 480 Z");
        s.Eye(320, 430, 34, -0.3f, 0.2f);
        s.Eye(395, 430, 34, -0.3f, 0.2f);
        s.Smile(355, 500, 70);
        s.Box(500, 360, 130, 120, 24);
        s.Svg("M 130 170 C 300 145 700 145 870 170 C 700 200 300 200 130 170 Z");
        s.Circle(470, 172, 34);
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
        // A striped airship drifting over the rooftops of a little town.
        s.Sun(170, 170, 70);
        s.Scallops((620, 170), (680, 110), (790, 100), (880, 150), (850, 220), (660, 220));
        foreach (var (x, w, h) in new[] { (90f, 200f, 100f), (380f, 240f, 120f), (700f, 230f, 160f) })
        {
            s.Polygon((x - 30, 960 - h), (x + w / 2, 960 - h - 110), (x + w + 30, 960 - h));
            var house = s.Box(x, 960 - h - 10, w, h + 10, 8);
            house.Line(x + w / 2 - 40, 950, x + w / 2 - 40, 870).Line(x + w / 2 + 40, 870, x + w / 2 + 40, 950).Line(x + w / 2 - 40, 870, x + w / 2 + 40, 870);
        }

        s.Svg("M 200 460 C 160 410 120 360 90 320 L 200 320 C 240 360 290 400 330 430 Z");
        s.Svg("M 200 580 C 160 630 120 670 90 700 L 200 700 C 240 670 290 630 330 610 Z");
        s.Tube(24, (430, 640), (430, 700));
        s.Tube(24, (610, 640), (610, 700));
        var body = s.Svg("M 120 520 C 120 390 320 320 540 320 C 780 320 930 410 930 520 C 930 630 780 710 540 710 C 320 710 120 650 120 520 Z");
        body.Curve((100, 450), (500, 400), (950, 470));
        body.Curve((100, 590), (500, 640), (950, 570));
        body.Line(330, 300, 330, 730);
        s.Eye(780, 500, 34, 0.4f, 0.1f);
        s.Smile(800, 560, 70);
        var gondola = s.Box(380, 680, 280, 90, 36);
        foreach (var x in new[] { 450f, 520f, 590f })
            gondola.Line(x, 670, x, 780);
    }

    private static void Rocket(Sketch s)
    {
        // A rocket blasting off between the stars, a ringed planet beside it and billows of smoke beneath.
        s.Star(180, 170, 56, 24);
        s.Star(860, 160, 48, 21);
        s.Star(860, 480, 52, 22);
        s.Ellipse(210, 480, 140, 36);
        s.Circle(210, 480, 84).Arc(210, 480, 140, 36, 0, 180);
        s.Scallops((60, 920), (90, 820), (220, 790), (340, 820), (512, 780), (684, 820), (804, 790), (934, 820), (964, 930), (851, 930), (738, 930), (625, 930), (512, 930), (399, 930), (286, 930), (173, 930));
        s.Blob((440, 740), (512, 730), (584, 740), (570, 830), (512, 900), (454, 830));
        s.Svg("M 420 520 C 340 560 300 640 300 740 L 430 700 Z");
        s.Svg("M 604 520 C 684 560 724 640 724 740 L 594 700 Z");
        var body = s.Svg("M 512 70 C 620 140 660 280 650 460 L 630 740 L 394 740 L 374 460 C 364 280 404 140 512 70 Z");
        body.Curve((370, 240), (512, 270), (654, 240));
        body.Line(370, 640, 660, 640);
        s.Circle(512, 420, 92);
        s.Circle(512, 420, 60);
        s.Box(488, 660, 48, 200, 24);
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
        // A happy kite high in the wind, its string running down to the meadow and bows along its tail.
        s.Scallops((640, 160), (700, 110), (800, 110), (870, 160), (820, 210), (680, 210));
        s.Meadow(840, waves: 3);
        s.Tuft(140, 860, 90, 110);
        s.Flower(600, 880, 40);
        s.Box(820, 760, 36, 130, 10);
        s.Line(690, 400, 838, 770);
        s.Curve((420, 600), (320, 690), (170, 700), (90, 650));
        foreach (var (x, y) in new[] { (320f, 690f), (170f, 700f) })
        {
            s.Svg($"M {x} {y} C {x - 25} {y - 55} {x - 60} {y - 40} {x - 60} {y} C {x - 60} {y + 40} {x - 25} {y + 55} {x} {y} Z");
            s.Svg($"M {x} {y} C {x + 25} {y - 55} {x + 60} {y - 40} {x + 60} {y} C {x + 60} {y + 40} {x + 25} {y + 55} {x} {y} Z");
            s.Circle(x, y, 20);
        }

        var kite = s.Svg("M 420 70 C 520 140 620 230 720 380 C 620 470 520 550 420 620 C 330 540 220 450 120 340 C 220 230 320 140 420 70 Z");
        kite.Line(420, 50, 420, 640).Line(100, 345, 740, 378);
        s.Eye(350, 300, 32, 0.1f, 0.3f);
        s.Eye(490, 300, 32, 0.1f, 0.3f);
        s.Smile(420, 420, 100);
    }

    private static void PaperPlane(Sketch s)
    {
        // A folded paper plane sailing over the rooftops, a dotted loop of its flight behind it.
        s.Cloud(560, 120, 220);
        s.Cloud(840, 580, 200);
        s.Sun(150, 150, 66);
        foreach (var (x, y) in new[] { (120f, 600f), (150f, 530f), (210f, 490f), (280f, 500f), (310f, 570f), (270f, 640f), (200f, 650f), (170f, 590f) })
            s.Dot(x, y, 10);
        // Two little houses with their roofs at the foot of the page.
        foreach (var (x, w) in new[] { (220f, 260f), (640f, 300f) })
        {
            var house = s.Box(x, 780, w, 170, 8);
            house.Line(x + w / 2, 780, x + w / 2, 960);
            s.Polygon((x - 30, 790), (x + w / 2, 660), (x + w + 30, 790));
            s.Box(x + 30, 820, 60, 60, 6);
        }

        // The plane: near wing, the keel fold, the far wing, each its own face of paper.
        s.Polygon((260, 470), (920, 250), (580, 540));
        s.Polygon((260, 470), (920, 250), (660, 600), (560, 650));
        var wing = s.Polygon((260, 470), (920, 250), (720, 430), (400, 540));
        wing.Line(920, 250, 480, 510);
    }

    private static void Eagle(Sketch s)
    {
        // An eagle perched on a high rock, white head turned, hooked beak, talons gripping the stone.
        s.Cloud(800, 150, 240);
        var mountain = s.Polygon((560, 900), (760, 520), (960, 900));
        mountain.Polyline((600, 680), (680, 660), (720, 700), (770, 650), (820, 700), (860, 660), (940, 690));
        var rock = s.Blob((90, 950), (140, 800), (300, 720), (560, 710), (700, 800), (740, 950));
        rock.Curve((200, 860), (330, 820), (420, 860));
        // Tail feathers down over the rock, the body with its folded wing, then the talons.
        var tail = s.Polygon((560, 600), (700, 820), (640, 850), (600, 820), (560, 850), (520, 660));
        tail.Line(580, 640, 620, 840);
        var body = s.Blob((330, 380), (460, 350), (580, 420), (620, 560), (580, 680), (470, 720), (360, 680), (320, 540));
        var wing = s.Blob((440, 420), (560, 420), (640, 560), (660, 720), (560, 700), (460, 560));
        wing.Curve((480, 480), (560, 520), (640, 620)).Curve((460, 560), (560, 600), (630, 700));
        foreach (var x in new[] { 390f, 480f })
            s.Blob((x - 44, 735), (x - 20, 690), (x + 20, 690), (x + 44, 735), (x, 748));

        // The white head, its hooked beak, its heavy brow.
        var head = s.Blob((220, 280), (270, 180), (380, 150), (470, 200), (480, 300), (440, 400), (330, 430), (260, 380));
        head.Polyline((250, 400), (300, 380), (340, 420), (390, 380), (430, 420), (480, 380));
        s.Svg("M 250 230 Q 160 230 140 300 Q 140 340 170 340 Q 180 300 220 300 L 260 300 Z");
        s.Curve((230, 220), (290, 215), (340, 230));
        s.Eye(300, 250, 30, -0.6f, 0.1f);
    }

    private static void Owl(Sketch s)
    {
        // A wide-eyed owl perched on a leafy branch under the crescent moon.
        s.Svg("M 840 90 A 90 90 0 1 0 930 230 A 70 70 0 1 1 840 90 Z");
        s.Star(150, 150, 46, 20);
        // The branch across the page, with a twig and two leaves.
        s.Taper(40, 20, (700, 820), (800, 760), (880, 760));
        foreach (var (x, y, angle) in new[] { (880f, 760f, -30f), (230f, 880f, 150f) })
        {
            using (s.Place(x, y, 1, angle))
                s.Blob((0, 0), (40, -30), (110, -30), (150, 0), (110, 30), (40, 30)).Line(-10, 0, 160, 0);
        }

        s.Taper(84, 56, (60, 850), (400, 830), (700, 820), (960, 800));
        // The body and head in one outline, with two ear tufts.
        s.Blob((330, 330), (300, 220), (350, 120), (430, 200), (512, 180), (594, 200), (674, 120), (724, 220), (694, 330), (740, 520),
            (700, 720), (600, 820), (424, 820), (324, 720), (284, 520));
        // A soft belly with little V-shaped feathers.
        var belly = s.Blob((420, 560), (512, 520), (604, 560), (630, 680), (580, 780), (444, 780), (394, 680));
        foreach (var (x, y) in new[] { (470f, 610f), (554f, 610f), (512f, 680f), (454f, 740f), (570f, 740f) })
            belly.Polyline((x - 26, y - 12), (x, y + 10), (x + 26, y - 12));
        // Folded wings with scalloped tips.
        s.Svg("M 320 420 Q 230 520 250 660 Q 262 740 310 790 Q 330 740 350 760 Q 360 700 390 700 Q 390 560 320 420 Z");
        s.Svg("M 704 420 Q 794 520 774 660 Q 762 740 714 790 Q 694 740 674 760 Q 664 700 634 700 Q 634 560 704 420 Z");
        // The face: a heart-shaped disc, huge eyes and a little hooked beak.
        s.Blob((512, 300), (600, 250), (672, 300), (672, 420), (600, 490), (512, 470), (424, 490), (352, 420), (352, 300), (424, 250));
        s.Eye(430, 380, 58, 0.15f, 0.25f);
        s.Eye(594, 380, 58, -0.15f, 0.25f);
        s.Svg("M 480 420 L 544 420 Q 540 470 512 500 Q 484 470 480 420 Z");
        // Feet gripping the branch.
        foreach (var x in new[] { 440f, 584f })
        {
            var foot = s.Blob((x - 46, 840), (x - 32, 802), (x + 32, 802), (x + 46, 840), (x, 854));
            foot.Line(x - 15, 826, x - 15, 880).Line(x + 15, 826, x + 15, 880);
        }
    }

    private static void Parrot(Sketch s)
    {
        // A macaw perched on a jungle branch, long tail hanging down, wing feathers in bands, a nut in one foot.
        foreach (var (x, y, a, size) in new[] { (860f, 420f, -60f, 1.2f), (140f, 440f, -110f, 1.2f), (780f, 700f, 60f, 1f), (230f, 720f, 120f, 1f) })
            using (s.Place(x, y, size, a))
            {
                var leaf = s.Blob((-120, 0), (-40, -50), (80, -40), (130, 0), (80, 40), (-40, 50));
                leaf.Line(-140, 0, 140, 0);
            }

        s.Taper(80, 50, (80, 600), (500, 560), (944, 520));
        // The long tail, the body, the wing with three bands of feathers.
        var tail = s.Taper(120, 50, (560, 620), (620, 780), (660, 960));
        tail.Line(600, 640, 660, 970);
        var body = s.Blob((420, 300), (520, 260), (620, 350), (650, 500), (600, 620), (500, 640), (420, 560), (390, 420));
        var wing = s.Blob((520, 330), (640, 380), (690, 520), (660, 680), (580, 620), (520, 470));
        wing.Curve((520, 420), (600, 440), (680, 480)).Curve((530, 520), (610, 540), (680, 580));
        foreach (var x in new[] { 470f, 560f })
            s.Blob((x - 40, 590), (x, 560), (x + 40, 590), (x + 20, 620), (x - 20, 620));
        // Big head with the bare eye patch and the great curved beak.
        var head = s.Blob((330, 220), (370, 140), (460, 110), (540, 150), (560, 240), (510, 320), (400, 330), (340, 290));
        head.Curve((380, 150), (400, 250), (500, 300));
        var beak = s.Svg("M 350 190 Q 240 190 230 290 Q 240 330 270 320 Q 280 270 340 280 Z");
        beak.Curve((250, 300), (280, 260), (345, 250));
        s.Ellipse(440, 210, 56, 48);
        s.Eye(440, 210, 30, -0.5f, 0.1f);
    }

    // ---- more pictures --------------------------------------------------------------------

    private static void Seaplane(Sketch s)
    {
        s.Sun(860, 140, 60);
        s.Cloud(200, 170, 240);
        s.Water(40, 984, 800, 140);
        foreach (var x in new[] { 380f, 640f })
        {
            s.Line(x, 600, x - 30, 780);
            s.Line(x, 600, x + 30, 780);
        }

        s.Svg("M 220 770 L 720 770 Q 800 770 820 820 L 240 820 Q 200 820 220 770 Z");
        s.Polygon((170, 470), (140, 300), (240, 300), (320, 460));
        var body = s.Blob((150, 500), (320, 440), (600, 420), (800, 450), (840, 520), (780, 600), (560, 620), (300, 590));
        body.Line(700, 380, 700, 660);
        s.Circle(600, 500, 44);
        s.Circle(480, 505, 44);
        s.Box(300, 360, 500, 50, 25);
        s.Ellipse(860, 420, 30, 95);
        s.Ellipse(860, 620, 30, 95);
        s.Circle(860, 520, 40);
    }

    private static void Glider(Sketch s)
    {
        // A glider soaring silently over the hills on its long slim wings, the pilot waving from the bubble canopy.
        s.Cloud(180, 150, 220);
        s.Cloud(800, 720, 200);
        var hills = s.Svg("M 56 958 L 56 820 Q 250 700 450 800 Q 650 720 968 820 L 968 958 Z");
        hills.Curve((40, 900), (300, 860), (600, 900), (1000, 870));
        s.Bush(300, 800, 220);
        // Far wing tip behind, the tail, the body, the near wing, then the canopy and pilot.
        s.Taper(70, 40, (560, 420), (800, 300), (930, 240));
        var fin = s.Polygon((800, 430), (850, 250), (910, 250), (900, 440));
        fin.Line(820, 330, 920, 330);
        s.Ellipse(860, 440, 90, 24);
        var body = s.Blob((130, 500), (200, 440), (380, 420), (600, 430), (900, 450), (900, 480), (600, 500), (380, 540), (200, 550));
        body.Curve((150, 520), (300, 500), (420, 520));
        var wing = s.Taper(110, 50, (520, 480), (300, 600), (100, 700));
        wing.Line(380, 480, 300, 700);
        s.Svg("M 225 450 Q 250 330 360 330 Q 460 340 485 455 Z");
        s.Circle(340, 400, 44);
        s.DotEye(325, 392, 11);
        s.Smile(320, 420, 34);
    }

    private static void Biplane(Sketch s)
    {
        // An old biplane looping over the fields: two stacked wings on struts, a round nose, the pilot in goggles.
        s.Cloud(200, 150, 230);
        s.Cloud(830, 820, 200);
        s.Sun(860, 150, 66);
        var fields = s.Svg("M 56 958 L 56 860 Q 300 800 600 860 Q 800 900 968 860 L 968 958 Z");
        fields.Line(300, 850, 250, 960).Line(650, 860, 700, 960);
        // Top wing, struts, the body with its tail, bottom wing, wheels.
        var top = s.Box(200, 300, 520, 70, 34);
        top.Line(330, 290, 330, 380).Line(590, 290, 590, 380);
        foreach (var x in new[] { 300f, 620f })
            s.Tube(22, (x, 360), (x + 10, 520)).Solid();
        s.Polygon((800, 420), (870, 300), (920, 300), (900, 470));
        var body = s.Blob((220, 440), (300, 400), (600, 410), (900, 440), (910, 480), (600, 510), (300, 540), (220, 520));
        body.Line(460, 380, 460, 560);
        s.Ellipse(860, 480, 90, 24);
        foreach (var x in new[] { 330f, 480f })
        {
            s.Tube(20, (x, 520), (x - 30, 640)).Solid();
            s.Wheel(x - 30, 660, 50);
        }

        var low = s.Box(180, 500, 540, 70, 34);
        low.Line(330, 490, 330, 580).Line(590, 490, 590, 580);
        // Round nose and propeller.
        s.Ellipse(180, 470, 30, 150);
        var nose = s.Circle(220, 470, 70);
        nose.Arc(220, 470, 34, 34, 0, 360);
        // The pilot with goggles and a scarf blowing back.
        s.Taper(40, 20, (470, 380), (580, 350), (640, 370));
        s.Circle(430, 350, 52);
        s.Box(380, 330, 100, 30, 14);
        s.Svg("M 370 410 Q 370 380 430 380 Q 500 380 500 410 Z");
    }

    private static void Swallow(Sketch s)
    {
        // A swallow swooping low over the meadow, long pointed wings, its tail forked into two streamers.
        s.Cloud(200, 150, 220);
        s.Cloud(840, 120, 200);
        s.Meadow(860, waves: 4);
        s.Flower(170, 820, 40);
        s.Tuft(420, 870, 90, 110);
        s.Tuft(780, 870, 80, 100);
        // The far wing raised behind, the forked tail, the body, the near wing swept down.
        using var bird = s.Place(-52, -45, 1.1f);
        var far = s.Blob((500, 420), (560, 300), (700, 200), (860, 160), (760, 260), (620, 400), (560, 460));
        far.Curve((520, 420), (640, 300), (820, 180));
        s.Taper(70, 16, (640, 470), (800, 440), (940, 380));
        s.Taper(70, 16, (640, 480), (790, 520), (920, 600));
        var body = s.Blob((260, 440), (320, 380), (440, 370), (600, 420), (700, 470), (600, 520), (440, 530), (300, 500));
        body.Curve((250, 470), (380, 480), (520, 520), (650, 500));
        var near = s.Blob((430, 470), (520, 480), (620, 560), (720, 700), (600, 650), (470, 560));
        near.Curve((450, 490), (560, 560), (690, 680));
        s.Polygon((270, 420), (200, 445), (270, 465));
        s.Eye(320, 425, 30, -0.5f, 0.1f);
    }

    private static void Pelican(Sketch s)
    {
        // A pelican perched on an old mooring post, its big pouch bulging with the fish it just caught.
        s.Sun(860, 150, 70);
        s.Cloud(250, 140, 220);
        var post = s.Box(470, 660, 160, 260, 24);
        post.Line(460, 740, 640, 740);
        // Webbed feet over the top of the post, the round body, the folded wing.
        foreach (var x in new[] { 500f, 600f })
            s.Blob((x - 46, 670), (x, 630), (x + 46, 670), (x, 680));
        var body = s.Blob((430, 470), (540, 400), (700, 420), (860, 520), (900, 600), (780, 640), (560, 650), (450, 600));
        var wing = s.Blob((560, 460), (700, 450), (860, 540), (880, 600), (720, 600), (590, 570));
        wing.Curve((600, 510), (720, 540), (860, 580));
        // Short neck up to the head, the long bill with its big round pouch under it.
        s.Taper(120, 100, (480, 520), (430, 420), (420, 330));
        var pouch = s.Blob((380, 320), (300, 390), (170, 420), (110, 380), (160, 340), (300, 310));
        pouch.Curve((180, 340), (230, 370), (300, 360));
        s.Blob((150, 345), (110, 320), (90, 350), (130, 360));
        s.Svg("M 390 290 L 100 310 Q 80 320 100 332 L 390 330 Z");
        s.Circle(430, 280, 80);
        s.Eye(440, 260, 30, -0.4f, 0.1f);
        // The sea round the post.
        var sea = s.Meadow(800, waves: 5);
        sea.Curve((40, 890), (300, 860), (600, 900), (1000, 870));
    }

    private static void Stork(Sketch s)
    {
        // A stork standing tall in its big twig nest on top of a chimney, a chick peeping out beside it.
        s.Cloud(600, 120, 200);
        s.Sun(860, 130, 64);
        var roof = s.Polygon((60, 960), (300, 760), (960, 760), (960, 960));
        roof.Line(40, 860, 980, 860);
        var chimney = s.Box(380, 640, 240, 180, 10);
        chimney.Line(370, 700, 630, 700).Line(500, 640, 500, 700);
        // Legs down into the nest, then the nest of crossing twigs.
        s.Tube(22, (500, 500), (500, 620)).Solid();
        s.Tube(22, (560, 500), (570, 620)).Solid();
        var nest = s.Blob((300, 600), (500, 560), (720, 600), (700, 680), (500, 700), (310, 680));
        nest.Curve((290, 620), (450, 680), (560, 620), (740, 690)).Curve((300, 660), (420, 610), (600, 660), (700, 560));
        // The chick's head, the stork's white body and black wing, its long neck and long red beak.
        s.Circle(660, 560, 50);
        s.DotEye(670, 550, 12);
        s.Blob((700, 552), (772, 570), (702, 592)).Solid();
        var body = s.Blob((380, 380), (480, 320), (620, 340), (720, 420), (640, 500), (500, 520), (400, 480));
        var wing = s.Blob((500, 360), (620, 350), (760, 430), (700, 480), (560, 480));
        wing.Curve((540, 380), (620, 420), (740, 440));
        s.Tube(56, (420, 400), (400, 300), (380, 200));
        s.Circle(370, 180, 58);
        s.Taper(50, 18, (330, 190), (230, 230), (130, 270));
        s.Eye(380, 165, 28, -0.5f, 0.1f);
    }

    private static void Flamingo(Sketch s)
    {
        // A flamingo standing on one leg in the shallows, neck in an S, its bent beak dipped low.
        s.Sun(860, 150, 70);
        foreach (var (x, top) in new[] { (110f, 520f), (170f, 600f) })
        {
            s.Tube(20, (x, 820), (x, top + 100)).Solid();
            s.Box(x - 22, top, 44, 120, 22);
        }

        var water = s.Meadow(800, waves: 4);
        water.Curve((40, 900), (300, 870), (600, 910), (1000, 880));
        // The standing leg with its knee, the tucked leg, the body with its folded wing.
        s.Tube(24, (600, 620), (610, 760), (600, 860)).Solid();
        s.Tube(24, (620, 620), (680, 700), (610, 720)).Solid();
        var body = s.Blob((480, 470), (600, 420), (760, 440), (880, 520), (820, 600), (660, 640), (520, 600));
        var wing = s.Blob((590, 460), (720, 450), (880, 520), (830, 580), (680, 600), (590, 560));
        wing.Curve((620, 500), (720, 520), (860, 540)).Curve((620, 550), (720, 570), (840, 570));
        // The long neck curving up and over, the head, the bent beak with its dark tip.
        s.Tube(60, (520, 500), (440, 420), (430, 300), (480, 200), (420, 140), (340, 170));
        s.Circle(340, 190, 56);
        var beak = s.Blob((300, 190), (260, 230), (250, 300), (280, 310), (300, 250), (340, 230));
        beak.Line(230, 270, 320, 260);
        s.Eye(350, 175, 28, -0.5f, 0.1f);
    }

    private static void Hummingbird(Sketch s)
    {
        // A hummingbird hovering at a trumpet flower, wings up in a blur, its long beak in the bloom.
        s.Cloud(560, 120, 200);
        s.Meadow(900, waves: 4);
        s.Tuft(620, 910, 90, 110);
        s.Flower(430, 830, 50);
        s.Tuft(860, 910, 80, 100);
        // The flower on its stem, leaves out to the sides, its trumpet open toward the bird.
        s.Tube(30, (240, 930), (230, 700), (200, 520)).Solid();
        s.Taper(70, 10, (232, 820), (140, 760), (80, 700));
        s.Taper(70, 10, (236, 760), (320, 720), (380, 660));
        var trumpet = s.Blob((170, 520), (180, 420), (260, 340), (380, 300), (420, 330), (400, 420), (330, 470), (250, 540));
        trumpet.Curve((380, 280), (350, 380), (420, 440));
        s.Blob((100, 600), (120, 520), (190, 480), (220, 560), (160, 620));
        // Wings raised behind, the fanned tail, the plump body and big head.
        var far = s.Blob((640, 420), (620, 270), (660, 130), (720, 110), (730, 250), (700, 420));
        far.Curve((650, 400), (670, 250), (710, 120));
        var tail = s.Blob((720, 600), (800, 690), (860, 800), (790, 820), (740, 760), (700, 800), (660, 700));
        tail.Line(720, 620, 810, 820);
        var body = s.Blob((500, 430), (560, 380), (660, 400), (740, 490), (760, 600), (700, 660), (610, 640), (540, 560));
        body.Curve((520, 470), (590, 520), (640, 640));
        var wing = s.Blob((620, 450), (680, 300), (780, 160), (850, 150), (820, 300), (720, 470));
        wing.Curve((650, 440), (740, 300), (830, 170));
        var head = s.Circle(520, 400, 100);
        head.Curve((420, 430), (500, 470), (600, 460));
        s.Taper(30, 10, (440, 395), (370, 380), (300, 370)).Solid();
        s.Eye(510, 380, 32, -0.5f, 0.1f);
    }

    private static void Seagull(Sketch s)
    {
        // A seagull gliding over the waves on long bent wings, a little sailboat out on the sea.
        s.Sun(860, 140, 66);
        s.Cloud(200, 130, 220);
        var sea = s.Meadow(780, waves: 5);
        sea.Curve((40, 880), (300, 850), (600, 890), (1000, 860));
        var sail = s.Polygon((780, 740), (780, 560), (890, 740));
        sail.Line(780, 650, 890, 650);
        s.Svg("M 720 740 L 920 740 Q 900 790 860 800 L 760 800 Q 730 790 720 740 Z");
        // Wings bent at the wrist like a wide M, then the body and head.
        using var gull = s.Place(-56, -52, 1.12f);
        s.Mirrored(470, () =>
        {
            var wing = s.Blob((440, 420), (330, 340), (230, 330), (90, 400), (200, 390), (300, 420), (420, 480));
            wing.Curve((100, 395), (180, 370), (240, 360));
        });
        var body = s.Blob((360, 440), (440, 400), (560, 410), (700, 450), (560, 500), (420, 500));
        body.Curve((600, 420), (640, 450), (600, 495));
        s.Circle(390, 420, 62);
        s.Blob((345, 412), (250, 428), (245, 458), (345, 456));
        s.Dot(275, 450, 9);
        s.Eye(385, 405, 28, -0.5f, 0.1f);
    }

    private static void Pigeon(Sketch s)
    {
        // A plump park pigeon strutting along the path, head bobbing down to peck at breadcrumbs.
        s.Cloud(780, 140, 230);
        var path = s.Meadow(800, waves: 3);
        path.Curve((40, 880), (500, 860), (1000, 880));
        foreach (var (x, y) in new[] { (180f, 770f), (230f, 790f), (150f, 810f) })
            s.Box(x - 22, y - 16, 44, 32, 10);
        s.Tuft(880, 810, 90, 110);
        // Pink feet, tail, the plump body, the wing with its two bars.
        foreach (var x in new[] { 480f, 580f })
            s.Tube(20, (x, 640), (x - 10, 800)).Solid();
        s.Blob((700, 480), (880, 430), (900, 500), (720, 580));
        var body = s.Blob((300, 520), (400, 420), (560, 380), (720, 430), (760, 530), (680, 640), (500, 670), (360, 630));
        var wing = s.Blob((500, 430), (650, 420), (770, 500), (740, 590), (600, 600), (500, 530));
        wing.Curve((560, 450), (600, 520), (590, 600)).Curve((640, 440), (680, 520), (670, 600));
        // The bobbing head on its shiny neck band, pecking down.
        var neck = s.Taper(130, 110, (420, 470), (340, 520), (300, 580));
        neck.Curve((400, 410), (370, 500), (290, 560));
        s.Circle(260, 620, 70);
        s.Polygon((205, 645), (160, 735), (240, 690));
        s.Eye(255, 605, 28, -0.3f, 0.4f);
    }

    private static void Toucan(Sketch s)
    {
        // A toucan on a branch among big leaves, its huge banded beak almost as long as its body.
        foreach (var (x, y, a, size) in new[] { (860f, 560f, -60f, 1.2f), (820f, 780f, 50f, 1.1f), (170f, 800f, 130f, 1.1f), (120f, 580f, -120f, 1f) })
            using (s.Place(x, y, size, a))
            {
                var leaf = s.Blob((-120, 0), (-40, -50), (80, -40), (130, 0), (80, 40), (-40, 50));
                leaf.Line(-140, 0, 140, 0);
            }

        s.Cloud(820, 160, 230);
        s.Taper(80, 50, (80, 700), (500, 680), (944, 640));
        // Tail hanging below the branch, the black body with its white bib.
        s.Taper(110, 70, (640, 640), (680, 780), (700, 900));
        var body = s.Blob((470, 310), (600, 290), (690, 400), (700, 560), (640, 690), (520, 700), (450, 600), (430, 430));
        body.Curve((420, 480), (520, 460), (560, 400), (560, 280));
        var wing = s.Blob((590, 370), (690, 430), (710, 580), (660, 690), (610, 600));
        wing.Curve((600, 480), (660, 500), (705, 540));
        foreach (var x in new[] { 500f, 620f })
            s.Blob((x - 40, 690), (x, 660), (x + 40, 690), (x, 710));
        // The head and that huge beak with its bands.
        s.Circle(520, 300, 90);
        var beak = s.Blob((470, 260), (380, 220), (220, 240), (110, 320), (160, 360), (300, 340), (470, 340));
        beak.Line(120, 335, 480, 305).Line(360, 180, 340, 380).Line(250, 180, 230, 380);
        s.Eye(540, 280, 32, -0.4f, 0.1f);
    }

    private static void Bat(Sketch s)
    {
        // A little bat flapping past the full moon, wings spread wide, ears up, a tiny fanged smile.
        var moon = s.Circle(512, 470, 330);
        moon.Arc(380, 300, 50, 40, 0, 360);
        moon.Arc(660, 680, 40, 34, 0, 360);
        s.Star(110, 130, 44, 19);
        s.Star(900, 880, 44, 19);
        // Wings: an arched top edge and a scalloped trailing edge, fingers spreading from the wrist.
        s.Mirrored(512, () =>
        {
            var wing = s.Svg("M 450 450 Q 300 280 80 330 Q 130 400 118 480 Q 190 450 226 530 Q 290 490 330 580 Q 390 540 450 620 Z");
            wing.Line(262, 300, 112, 500).Line(262, 300, 228, 550).Line(262, 300, 332, 600);
        });
        // Feet tucked under a round furry body.
        foreach (var x in new[] { 480f, 544f })
            s.Blob((x - 20, 620), (x + 20, 620), (x + 24, 680), (x, 700), (x - 24, 680));
        s.Ellipse(512, 540, 96, 120);
        // The head with big pointed ears.
        s.Svg("M 430 360 L 410 210 L 490 300 Z");
        s.Svg("M 594 360 L 614 210 L 534 300 Z");
        s.Circle(512, 380, 100);
        s.Eye(474, 366, 30, 0.1f, 0.3f);
        s.Eye(550, 366, 30, -0.1f, 0.3f);
        s.Smile(512, 418, 60);
        s.InkBlob((486, 426), (498, 426), (492, 446));
        s.InkBlob((526, 426), (538, 426), (532, 446));
    }

    private static void Butterfly(Sketch s)
    {
        // A butterfly fluttering over the meadow flowers, its four wings spotted and edged.
        s.Meadow(900, waves: 3);
        foreach (var (x, h) in new[] { (170f, 170f), (860f, 200f) })
        {
            s.Taper(30, 24, (x, 920), (x - 8, 900 - h / 2), (x, 900 - h));
            s.Flower(x, 900 - h - 30, 44, 6);
        }

        s.Mirrored(512, () =>
        {
            // Upper wing with a big spot, lower wing with a small one; a band along each edge.
            var upper = s.Svg("M 500 420 C 430 220 230 110 160 210 C 100 300 220 450 500 480 Z");
            upper.Curve((170, 170), (200, 300), (330, 420), (520, 440));
            s.Circle(300, 280, 52);
            var lower = s.Svg("M 500 480 C 320 480 220 560 250 680 C 280 770 440 690 500 540 Z");
            lower.Curve((230, 600), (300, 640), (380, 620), (520, 520));
            s.Circle(350, 560, 34);
        });
        // Antennae curling up from the head, each with a round tip.
        s.Taper(22, 16, (496, 330), (470, 230), (420, 180)).Solid();
        s.Taper(22, 16, (528, 330), (554, 230), (604, 180)).Solid();
        s.Circle(416, 174, 24);
        s.Circle(608, 174, 24);
        var body = s.Ellipse(512, 510, 40, 170);
        body.Line(470, 560, 560, 560).Line(470, 620, 560, 620);
        s.Circle(512, 330, 56);
        s.DotEye(492, 322, 10);
        s.DotEye(532, 322, 10);
        s.Smile(512, 346, 36);
    }

    private static void Bee(Sketch s)
    {
        // A chubby bumblebee buzzing over to a big flower, wings a blur of two round shapes.
        s.Meadow(900, waves: 3, tilt: -10);
        s.Taper(40, 30, (250, 920), (240, 800), (250, 690));
        s.Taper(70, 10, (246, 860), (170, 800), (120, 800));
        s.Flower(250, 620, 74, 7);
        // Two big see-through wings, each with a vein down the middle.
        var back = s.Ellipse(724, 316, 116, 166, 25);
        back.Curve((690, 470), (720, 330), (780, 200));
        var front = s.Ellipse(610, 310, 106, 156, -20);
        front.Curve((650, 460), (610, 320), (560, 190));
        // The striped body and its stinger.
        s.InkBlob((858, 554), (934, 590), (858, 626));
        var body = s.Ellipse(680, 580, 190, 140, 8);
        body.Curve((640, 420), (610, 580), (650, 740)).Curve((760, 430), (740, 590), (770, 740));
        // The head turned to the child: antennae, big eyes, rosy cheeks and a smile.
        s.Taper(20, 14, (430, 440), (400, 350), (350, 310)).Solid();
        s.Taper(20, 14, (490, 436), (466, 340), (446, 290)).Solid();
        s.Circle(344, 304, 24);
        s.Circle(442, 280, 24);
        s.Circle(470, 560, 130);
        s.Eye(420, 540, 34, 0.1f, 0.3f);
        s.Eye(520, 540, 34, 0.1f, 0.3f);
        s.Cheek(384, 610, 24);
        s.Cheek(556, 610, 24);
        s.Smile(470, 620, 70);
        // Little legs dangling below.
        foreach (var x in new[] { 620f, 700f, 780f })
            s.Taper(26, 20, (x, 700), (x - 10, 760), (x - 30, 790)).Solid();
    }

    private static void Dragonfly(Sketch s)
    {
        // A dragonfly resting on a reed by the pond, four long wings spread, a lily pad below.
        var pond = s.Svg("M 60 860 Q 60 770 300 760 L 724 760 Q 964 770 964 860 Q 964 950 724 950 L 300 950 Q 60 950 60 860 Z");
        pond.Curve((160, 900), (220, 888), (280, 900)).Curve((420, 910), (480, 898), (540, 910));
        var pad = s.Svg("M 660 840 Q 620 780 720 770 Q 860 764 900 820 Q 910 880 800 890 Q 700 894 660 840 Z");
        pad.Line(780, 830, 640, 790);
        s.Taper(36, 26, (150, 820), (140, 700), (150, 600));
        s.Box(122, 500, 56, 130, 26);
        s.Taper(60, 10, (160, 800), (220, 700), (250, 620));
        // Wings: two pairs of long rounded blades, each with a vein.
        using (s.Place(540, 330, 1, 8))
        {
            foreach (var (angle, length) in new[] { (-160f, 380f), (-200f, 340f), (-20f, 380f), (20f, 340f) })
            {
                using (s.Place(0, 0, 1, angle))
                {
                    var wing = s.Blob((30, -30), (length * 0.5f, -62), (length, -44), (length + 20, 0), (length, 40), (length * 0.5f, 48), (30, 30));
                    wing.Curve((20, 0), (length * 0.5f, -6), (length + 30, -4));
                }
            }

            // The long striped tail, the body and the big-eyed head.
            var tail = s.Taper(60, 36, (0, 40), (10, 220), (-10, 370));
            foreach (var y in new[] { 130f, 200f, 270f, 330f })
                tail.Line(-60, y, 60, y);
            s.Ellipse(0, 10, 54, 80);
            s.Circle(0, -100, 70);
            s.Eye(-34, -112, 34, 0, 0.2f);
            s.Eye(34, -112, 34, 0, 0.2f);
            s.Smile(0, -60, 50);
        }
    }

    private static void Ladybird(Sketch s)
    {
        // A ladybird walking across a big leaf, its spotted shell split down the middle, a dewdrop beside it.
        var leaf = s.Svg("M 46 620 Q 230 290 560 280 Q 840 280 976 560 Q 840 910 520 934 Q 220 934 46 620 Z");
        leaf.Curve((30, 640), (500, 600), (990, 560));
        foreach (var (x, y, dy) in new[] { (260f, 614f, -1f), (260f, 614f, 1f), (720f, 580f, -1f), (720f, 580f, 1f) })
            leaf.Curve((x, y), (x + 70, y + dy * 150), (x + 130, y + dy * 380));
        s.Blob((884, 604), (908, 644), (888, 670), (864, 644));
        // Six little legs and two antennae, solid.
        foreach (var y in new[] { 480f, 580f, 680f })
        {
            s.Taper(26, 18, (400, y), (330, y - 20), (300, y + 14)).Solid();
            s.Taper(26, 18, (624, y), (694, y - 20), (724, y + 14)).Solid();
        }

        s.Taper(18, 14, (480, 250), (440, 170), (400, 150)).Solid();
        s.Taper(18, 14, (544, 250), (584, 170), (624, 150)).Solid();
        s.Circle(396, 146, 20).Solid();
        s.Circle(628, 146, 20).Solid();
        // The head, then the round shell in two halves with spots.
        s.Ellipse(512, 300, 110, 80);
        s.Eye(470, 290, 30, 0, 0.3f);
        s.Eye(554, 290, 30, 0, 0.3f);
        s.Mirrored(512, () =>
        {
            s.Svg("M 508 340 Q 330 340 320 520 Q 320 720 508 760 Z");
            foreach (var (x, y, r) in new[] { (420f, 440f, 38f), (390f, 600f, 34f), (470f, 690f, 28f) })
                s.Circle(x, y, r);
        });
    }

    private static void HappyCloud(Sketch s)
    {
        // A big smiling cloud resting over the meadow, the sun peeking out from behind it.
        s.Sun(780, 240, 90, face: false);
        s.Meadow(850, waves: 3);
        s.Tuft(150, 870, 90, 110);
        s.Tuft(870, 870, 90, 110);
        s.Flower(330, 880, 40);
        s.Flower(680, 890, 36);
        s.Scallops((140, 560), (170, 440), (290, 370), (400, 310), (520, 260), (640, 300), (740, 360), (860, 410), (900, 530),
            (840, 620), (700, 650), (512, 660), (320, 650), (190, 630))
            .Curve((100, 640), (300, 628), (512, 640), (720, 625), (940, 595));
        s.Eye(430, 480, 40, 0.1f, 0.3f);
        s.Eye(600, 480, 40, 0.1f, 0.3f);
        s.Cheek(350, 560, 28);
        s.Cheek(680, 560, 28);
        s.Smile(515, 560, 120);
    }

    private static void Sun(Sketch s)
    {
        // A beaming sun: long pointed rays between short round ones, rosy cheeks, clouds drifting past.
        for (int i = 0; i < 12; i++)
        {
            using (s.Place(512, 450, 1, i * 30))
            {
                if (i % 2 == 0)
                    s.Svg("M 210 -66 Q 340 -30 410 0 Q 340 30 210 66 Z");
                else
                    s.Svg("M 220 -50 Q 300 -54 320 0 Q 300 54 220 50 Z");
            }
        }

        s.Circle(512, 450, 250);
        s.Eye(424, 390, 46, 0.1f, 0.3f);
        s.Eye(600, 390, 46, -0.1f, 0.3f);
        s.Cheek(372, 510, 40);
        s.Cheek(652, 510, 40);
        s.Svg("M 420 510 Q 512 650 604 510 Q 512 546 420 510 Z");
        // Two clouds floating in front of its rays.
        s.Cloud(190, 830, 280);
        s.Cloud(826, 862, 280);
    }

    private static void Rainbow(Sketch s)
    {
        s.Ground(40, 984, 880, 80);
        var bow = s.Svg("M 100 890 A 412 412 0 0 1 924 890 L 764 890 A 252 252 0 0 0 260 890 Z");
        foreach (var r in new[] { 372f, 332f, 292f })
            bow.Arc(512, 890, r, r, 180, 180);
        s.Sun(850, 170, 70);
        s.Curve((160, 240), (200, 210), (240, 240));
        s.Curve((240, 240), (280, 210), (320, 240));
        s.Curve((300, 340), (330, 315), (360, 340));
        s.Curve((360, 340), (390, 315), (420, 340));
        s.Cloud(190, 860, 280);
        s.Cloud(834, 860, 280);
        s.Line(512, 890, 512, 820);
        s.Flower(512, 780, 40, 5);
    }

    private static void RainCloud(Sketch s)
    {
        // A kind rain cloud watering the garden: drops falling into a puddle and onto two thirsty tulips.
        s.Meadow(880, waves: 3);
        var puddle = s.Ellipse(512, 890, 200, 44);
        puddle.Curve((420, 890), (470, 878), (520, 890), (570, 878), (620, 890));
        foreach (var (x, h) in new[] { (210f, 0f), (810f, 20f) })
        {
            s.Taper(64, 12, (x + 20, 880), (x + 60, 800), (x + 90, 730 - h));
            s.Tube(30, (x, 900), (x - 4, 760 - h), (x, 690 - h));
            s.Svg($"M {x - 55} {620 - h} L {x - 28} {654 - h} L {x} {610 - h} L {x + 28} {654 - h} L {x + 55} {620 - h} " +
                  $"Q {x + 62} {700 - h} {x} {710 - h} Q {x - 62} {700 - h} {x - 55} {620 - h} Z");
        }

        foreach (var (x, y) in new[] { (310f, 560f), (420f, 620f), (540f, 540f), (660f, 620f), (730f, 530f), (470f, 730f), (610f, 750f) })
            s.Blob((x, y - 44), (x + 26, y + 6), (x, y + 28), (x - 26, y + 6));
        s.Scallops((159, 372), (186, 273), (285, 210), (393, 201), (474, 138), (591, 129), (681, 183), (762, 201),
            (852, 264), (870, 363), (807, 426), (512, 435), (222, 426));
        s.HappyEye(430, 300, 56);
        s.HappyEye(594, 300, 56);
        s.Cheek(360, 360, 30);
        s.Cheek(664, 360, 30);
        s.Smile(512, 370, 90);
    }

    private static void SnowCloud(Sketch s)
    {
        // A snow cloud sprinkling snowflakes over a snowman on the hill.
        s.Meadow(820, waves: 2);
        s.Circle(720, 840, 110);
        s.Tube(36, (660, 740), (600, 660));
        s.Circle(720, 690, 74);
        s.DotEye(695, 670, 10);
        s.DotEye(745, 670, 10);
        s.Taper(34, 8, (725, 695), (800, 705));
        s.Smile(720, 725, 50);
        s.Box(665, 560, 110, 62, 10);
        s.Box(640, 608, 160, 26, 12);
        s.Tube(30, (655, 770), (785, 770));
        s.Dot(720, 830, 11);
        s.Dot(720, 880, 11);
        foreach (var (x, y, r) in new[] { (200f, 580f, 52f), (400f, 600f, 46f), (570f, 560f, 42f), (260f, 740f, 46f), (470f, 740f, 50f) })
            s.Star(x, y, r, r * 0.5f, 6);
        s.Scallops((110, 380), (140, 260), (260, 190), (380, 180), (480, 120), (620, 120), (720, 180), (840, 200), (920, 300),
            (880, 400), (700, 420), (512, 430), (300, 420))
            .Curve((90, 425), (300, 418), (512, 428), (720, 415), (940, 390));
        s.Eye(430, 290, 38, 0, 0.3f);
        s.Eye(594, 290, 38, 0, 0.3f);
        s.Smile(512, 360, 90);
    }

    private static void StormCloud(Sketch s)
    {
        // A grumbling storm cloud with a lightning bolt and fat raindrops over a puddled meadow.
        s.Meadow(860, waves: 3);
        s.Tuft(150, 880, 90, 110);
        s.Tuft(870, 880, 90, 110);
        var puddle = s.Ellipse(512, 905, 190, 36);
        puddle.Curve((420, 905), (470, 893), (520, 905), (570, 893), (620, 905));
        s.Polygon((560, 400), (440, 620), (530, 620), (470, 790), (670, 560), (580, 560), (660, 400));
        foreach (var (x, y) in new[] { (250f, 570f), (330f, 730f), (800f, 580f), (750f, 740f), (170f, 720f) })
            s.Blob((x, y - 48), (x + 28, y + 8), (x, y + 32), (x - 28, y + 8));
        s.Scallops((110, 380), (140, 260), (260, 190), (380, 180), (480, 120), (620, 120), (720, 180), (840, 200), (920, 300),
            (880, 400), (700, 420), (512, 430), (300, 420));
        s.Line(385, 235, 455, 258);
        s.Line(639, 235, 569, 258);
        s.Eye(430, 300, 36, 0, 0.3f);
        s.Eye(594, 300, 36, 0, 0.3f);
        s.OpenMouth(512, 370, 80);
    }

    private static void Windsock(Sketch s)
    {
        // A striped windsock at the little airfield, blown out straight, a small plane flying past.
        s.Cloud(220, 160, 220);
        s.Cloud(700, 120, 200);
        s.Meadow(860, waves: 4);
        s.Tuft(160, 870, 90, 110);
        s.Tuft(880, 870, 90, 110);
        s.Flower(700, 810, 40);
        var pole = s.Box(210, 300, 44, 590, 14);
        pole.Line(200, 600, 264, 600);
        s.Box(170, 860, 124, 50, 14);
        // The sock: five bands narrowing away from its ring, the loose end fluttering.
        var sock = s.Blob((250, 320), (450, 350), (640, 390), (800, 420), (880, 400), (900, 440), (860, 470), (880, 500), (800, 490), (640, 500), (450, 520), (250, 560));
        foreach (var x in new[] { 370f, 500f, 630f, 760f })
            sock.Line(x, 300, x - 10, 580);
        s.Ellipse(250, 440, 40, 124);
        // A little plane in the distance.
        using (s.Place(690, 680, 0.7f))
        {
            s.Polygon((100, -10), (140, -110), (190, -110), (180, 0));
            var plane = s.Blob((-190, 10), (-130, -40), (100, -40), (190, -10), (190, 30), (-130, 40));
            plane.Line(-110, -60, -110, 60);
            s.Ellipse(0, 20, 90, 26);
        }
    }

    /// <summary>A wind turbine standing on <paramref name="groundY"/>: tapering tower, nacelle, three swept blades.</summary>
    private static void Turbine(Sketch s, float x, float groundY, float height, float turn)
    {
        float hubY = groundY - height, blade = height * 0.42f, w = blade * 0.13f;
        s.Polygon((x - height * 0.045f, groundY + 20), (x - height * 0.02f, hubY), (x + height * 0.02f, hubY), (x + height * 0.045f, groundY + 20));
        s.Box(x - height * 0.03f, hubY - height * 0.035f, height * 0.13f, height * 0.07f, height * 0.02f);
        for (int i = 0; i < 3; i++)
        {
            using (s.Place(x, hubY, 1, turn + i * 120))
                s.Svg($"M {-w} 0 C {-w * 1.3f} {-blade * 0.4f} {-w * 0.5f} {-blade} 0 {-blade} C {w * 0.6f} {-blade} {w * 0.9f} {-blade * 0.4f} {w} 0 Z");
        }

        s.Circle(x, hubY, Math.Max(30, height * 0.07f));
    }

    private static void WindTurbines(Sketch s)
    {
        // Three wind turbines turning on the rolling hills, a little cloud sailing by.
        s.Scallops((90, 190), (130, 120), (230, 100), (320, 140), (300, 200), (130, 210));
        s.Meadow(780, waves: 3);
        Turbine(s, 200, 820, 360, 0);
        Turbine(s, 512, 800, 500, 10);
        Turbine(s, 824, 820, 420, 0);
        s.Tuft(360, 880, 90, 120);
        s.Tuft(680, 890, 80, 110);
        s.Pebble(512, 920, 130, 60);
    }

    private static void Satellite(Sketch s)
    {
        // A satellite with its wide solar wings and dish, circling high above the Earth.
        s.Star(150, 150, 46, 20);
        s.Star(880, 170, 40, 18);
        s.Star(140, 640, 38, 17);
        s.Star(880, 620, 42, 19);
        s.Svg("M 56 958 C 160 760 864 760 968 958 Z");
        s.Blob((200, 930), (260, 870), (360, 860), (400, 910), (330, 945));
        s.Blob((560, 850), (660, 830), (760, 870), (720, 920), (600, 910));
        using (s.Place(512, 430, 1, -12))
        {
            s.Tube(36, (-300, 0), (300, 0));
            foreach (var left in new[] { -420f, 170f })
            {
                var panel = s.Box(left, -90, 250, 180, 12);
                panel.Line(left + 83, -110, left + 83, 110).Line(left + 167, -110, left + 167, 110).Line(left - 20, 0, left + 270, 0);
            }

            s.Tube(40, (0, -130), (0, -215));
            s.Svg("M -110 -260 Q 0 -150 110 -260 Z");
            s.Line(0, -260, 0, -285);
            s.Dot(0, -290, 12);
            var body = s.Box(-110, -140, 220, 280, 34);
            body.Line(-130, -40, 130, -40).Line(-130, 60, 130, 60);
            s.Circle(0, 10, 30);
        }
    }

    private static void FlyingDisc(Sketch s)
    {
        // A puppy leaping high in the park to catch a flying disc.
        s.Cloud(200, 150, 230);
        s.Sun(860, 150, 66);
        s.Meadow(850, waves: 4);
        s.Tuft(160, 860, 90, 110);
        s.Tuft(860, 860, 90, 110);
        s.Flower(680, 810, 40);
        // The disc: a tilted rim with a stripe round it.
        var disc = s.Ellipse(360, 300, 170, 60, -15);
        disc.Curve((180, 330), (360, 270), (540, 230));
        s.Ellipse(360, 290, 90, 28, -15);
        // The puppy at full stretch: back legs kicking, front paws reaching, ears flying.
        s.Taper(60, 40, (700, 560), (800, 620), (880, 700));
        s.Taper(60, 40, (640, 560), (720, 660), (760, 760));
        s.Taper(40, 20, (740, 480), (820, 420), (880, 400));
        var body = s.Blob((470, 480), (560, 430), (700, 440), (760, 500), (720, 580), (580, 590), (480, 560));
        body.Curve((560, 440), (590, 520), (570, 600));
        s.Taper(56, 40, (500, 500), (420, 470), (360, 420));
        s.Taper(56, 40, (520, 520), (430, 520), (370, 490));
        s.Blob((450, 330), (520, 300), (590, 330), (600, 390), (540, 440), (460, 430));
        s.Blob((390, 410), (420, 370), (480, 370), (500, 420), (470, 460), (410, 455));
        s.Ellipse(392, 400, 24, 20).Solid();
        s.Curve((420, 435), (445, 445), (470, 430));
        s.Blob((560, 330), (630, 340), (660, 440), (610, 460), (580, 400));
        s.Eye(510, 355, 30, -0.4f, -0.2f);
    }

    private static void Balloon(Sketch s, float x, float y, float scale)
    {
        using (s.Place(x, y, scale))
        {
            s.Line(-70, 180, -60, 290);
            s.Line(70, 180, 60, 290);
            var envelope = s.Svg("M 0 -250 C 230 -250 270 -40 180 80 Q 120 150 90 170 L -90 170 Q -120 150 -180 80 C -270 -40 -230 -250 0 -250 Z");
            envelope.Curve((0, -270), (-110, -40), (-50, 190)).Curve((0, -270), (110, -40), (50, 190));
            s.Box(-100, 140, 200, 60, 16);
            var basket = s.Box(-80, 270, 160, 110, 18);
            basket.Line(-100, 325, 100, 325);
        }
    }

    private static void BalloonFestival(Sketch s)
    {
        s.Ground(40, 984, 880, 80, 3);
        Balloon(s, 190, 620, 0.5f);
        Balloon(s, 820, 250, 0.5f);
        Balloon(s, 530, 420, 0.8f);
        s.Cloud(830, 790, 200);
        s.Cloud(200, 140, 200);
    }

    private static void Airport(Sketch s)
    {
        // A little airport: the control tower, the terminal, a plane rolling along the runway, another taking off.
        s.Sun(870, 140, 64);
        s.Cloud(430, 130, 220);
        var runway = s.Box(56, 860, 912, 90, 24);
        foreach (var x in new[] { 150f, 350f, 550f, 750f })
            runway.Line(x, 905, x + 110, 905);
        // The control tower and its glass cab.
        var tower = s.Box(120, 360, 90, 510, 8);
        tower.Line(100, 600, 230, 600);
        var cab = s.Polygon((70, 370), (110, 250), (220, 250), (260, 370));
        cab.Line(60, 310, 270, 310);
        s.Box(95, 215, 140, 44, 14);
        // The terminal with its windows.
        var terminal = s.Box(240, 650, 280, 220, 10);
        terminal.Line(220, 730, 540, 730).Line(380, 650, 380, 730);
        s.Box(350, 780, 60, 90, 8);
        // The plane on the runway: tail fin, body with windows, wing, short legs with wheels on the ground.
        s.Polygon((850, 640), (900, 480), (950, 480), (950, 660));
        var body = s.Blob((540, 740), (580, 680), (700, 660), (900, 650), (955, 690), (900, 770), (700, 780), (580, 780));
        body.Line(530, 745, 960, 720);
        foreach (var x in new[] { 660f, 730f, 800f })
            s.Circle(x, 700, 26);
        s.Polygon((700, 740), (820, 740), (740, 830), (680, 830));
        foreach (var x in new[] { 620f, 860f })
        {
            s.Tube(20, (x, 770), (x, 820)).Solid();
            s.Wheel(x, 830, 45);
        }

        // A second plane climbing away into the sky.
        using (s.Place(700, 380, 0.6f, -20))
        {
            s.Polygon((140, -20), (190, -140), (230, -140), (230, 0));
            s.Blob((-200, 10), (-140, -40), (120, -40), (230, -10), (230, 30), (-140, 40));
            s.Polygon((-20, 0), (80, 0), (20, 90), (-40, 90));
        }
    }

    private static void PartyBalloons(Sketch s)
    {
        // A bunch of party balloons tied with a bow to a present, confetti stars floating round them.
        s.Star(130, 200, 46, 21, 5, 10);
        s.Star(900, 160, 44, 20, 5, -10);
        s.Star(880, 560, 40, 18);
        foreach (var (x, y) in new[] { (300f, 260f), (520f, 180f), (720f, 280f), (400f, 440f), (630f, 460f) })
            s.Curve((x, y + 130), (x + (512 - x) * 0.5f, y + 300), (512, 720));
        // Balloons: each round with a knot and a shine.
        foreach (var (x, y) in new[] { (300f, 260f), (520f, 180f), (720f, 280f), (400f, 440f), (630f, 460f) })
        {
            s.Blob((x - 26, y + 148), (x, y + 110), (x + 26, y + 148)).Solid();
            s.Ellipse(x, y, 100, 124);
            s.Blob((x - 60, y - 40), (x - 40, y - 80), (x - 20, y - 60), (x - 40, y - 20));
        }

        // The present with its ribbon and the bow the strings are tied to.
        var box = s.Box(330, 740, 364, 220, 14);
        box.Line(512, 740, 512, 960).Line(330, 830, 694, 830);
        s.Ellipse(460, 730, 56, 34, -20);
        s.Ellipse(564, 730, 56, 34, 20);
        s.Circle(512, 735, 28);
    }

    private static void HangGlider(Sketch s)
    {
        // A hang glider riding the wind over the mountains and a lake, the pilot stretched out under the striped wing.
        s.Cloud(180, 150, 200);
        s.Sun(870, 130, 60);
        foreach (var (left, peak, right) in new[] { (56f, 260f, 520f), (380f, 700f, 968f) })
        {
            var hill = s.Polygon((left, 900), (peak, 560), (right, 900));
            hill.Polyline((peak - 110, 690), (peak - 50, 660), (peak, 700), (peak + 50, 660), (peak + 110, 690));
        }

        var lake = s.Meadow(860, waves: 4);
        lake.Curve((40, 920), (300, 900), (600, 930), (1000, 905));
        // The wing: a wide arrowhead, its stripes running back from the nose.
        var wing = s.Polygon((512, 160), (900, 380), (512, 320), (124, 380));
        foreach (var x in new[] { 250f, 380f, 644f, 774f })
            wing.Line(512, 160, x, 420);
        // The control bar under the wing and the pilot hanging from it.
        s.Tube(18, (512, 330), (400, 560)).Solid();
        s.Tube(18, (512, 330), (624, 560)).Solid();
        s.Tube(20, (390, 560), (634, 560)).Solid();
        var pilot = s.Blob((380, 470), (460, 440), (640, 450), (700, 480), (640, 510), (460, 510));
        pilot.Line(560, 420, 560, 540);
        s.Tube(30, (440, 470), (420, 550)).Solid();
        s.Circle(370, 470, 46);
        s.Svg("M 326 470 Q 330 414 372 414 Q 414 414 418 460 Z");
        s.DotEye(355, 480, 10);
    }

    private static void Weathervane(Sketch s)
    {
        // A rooster weathervane on the barn's cupola: the bird on its arrow, the cross arms below.
        var roof = s.Svg("M 56 960 L 250 800 L 774 800 L 968 960 Z");
        roof.Curve((20, 850), (110, 866), (200, 850), (290, 866), (380, 850), (470, 866), (560, 850), (650, 866), (740, 850), (830, 866), (920, 850), (1010, 866));
        roof.Curve((20, 910), (110, 926), (200, 910), (290, 926), (380, 910), (470, 926), (560, 910), (650, 926), (740, 910), (830, 926), (920, 910), (1010, 926));
        s.Polygon((390, 660), (512, 560), (634, 660));
        var cupola = s.Box(420, 650, 184, 170, 6);
        foreach (var y in new[] { 700f, 740f, 780f })
            cupola.Line(400, y, 620, y);
        s.Box(497, 420, 30, 160, 10);
        s.Tube(28, (330, 495), (694, 495));
        s.Circle(330, 495, 28);
        s.Circle(694, 495, 28);
        s.Tube(36, (200, 420), (770, 420));
        s.Polygon((740, 360), (880, 420), (740, 480));
        s.Polygon((130, 360), (250, 360), (300, 420), (250, 480), (130, 480), (180, 420));
        // The rooster: sweeping tail, round body, comb, beak and wattle, standing on the arrow.
        using (s.Place(-156, 0, 1.3f))
        {
            s.Line(485, 318, 480, 270);
            s.Line(555, 318, 560, 270);
            s.Taper(90, 24, (450, 230), (350, 170), (320, 70));
            s.Taper(80, 22, (450, 240), (330, 230), (250, 150));
            s.Taper(70, 20, (455, 250), (340, 275), (250, 250));
            s.Blob((580, 105), (595, 55), (640, 40), (680, 70), (672, 110));
            s.Polygon((660, 118), (720, 145), (660, 165));
            s.Blob((618, 175), (660, 172), (668, 235), (628, 240));
            s.Svg("M 420 225 C 420 170 480 150 540 168 C 570 178 580 150 585 120 L 655 150 C 665 230 625 292 540 292 C 470 292 420 280 420 225 Z");
            s.Circle(622, 135, 52);
            s.Blob((470, 215), (540, 195), (600, 225), (545, 265));
            s.Eye(628, 128, 28, 0.5f, 0);
        }
    }

    private static void Pinwheel(Sketch s)
    {
        // A paper pinwheel stuck in the garden, spinning in the breeze among the flowers.
        s.Cloud(200, 150, 220);
        s.Cloud(860, 200, 180);
        s.Meadow(860, waves: 4);
        s.Flower(180, 800, 44);
        s.Flower(840, 810, 40);
        s.Tuft(320, 870, 90, 110);
        s.Tuft(700, 870, 90, 110);
        // Four vanes, each folded: a big face and its curled-over tip.
        for (int i = 0; i < 4; i++)
            using (s.Place(512, 400, 1, i * 90))
            {
                s.Polygon((0, 0), (0, -300), (230, -120));
                s.Blob((0, -10), (0, -300), (120, -190), (60, -80));
            }

        s.Box(490, 400, 44, 500, 16);
        s.Circle(512, 400, 36);
    }

    private static void Drone(Sketch s)
    {
        // A little delivery drone flying a present over the garden, its four rotors spinning.
        s.Scallops((700, 540), (740, 470), (840, 460), (920, 510), (890, 580), (720, 590));
        s.Meadow(860, waves: 3);
        s.Tuft(140, 880, 90, 110);
        s.Tuft(880, 880, 90, 110);
        s.Pebble(300, 910, 120, 56);
        // Far arms and rotors first, then the near ones, then the body over their roots.
        foreach (var (x, y, r) in new[] { (320f, 230f, 90f), (704f, 230f, 90f), (200f, 330f, 120f), (824f, 330f, 120f) })
        {
            s.Tube(34, (512, 350), (x, y));
            s.Box(x - 26, y - 50, 52, 70, 16);
            s.Ellipse(x, y - 56, r, 24);
        }

        s.Line(470, 420, 455, 580);
        s.Line(554, 420, 569, 580);
        var body = s.Svg("M 380 380 C 380 290 440 250 512 250 C 584 250 644 290 644 380 C 644 420 600 440 512 440 C 424 440 380 420 380 380 Z");
        body.Curve((360, 350), (512, 370), (664, 350));
        s.Circle(512, 440, 44);
        s.Circle(512, 440, 22).Solid();
        var present = s.Box(410, 580, 204, 170, 14);
        present.Line(512, 560, 512, 770).Line(390, 650, 634, 650);
        s.Svg("M 512 580 C 480 520 420 530 430 565 C 440 590 490 585 512 580 Z");
        s.Svg("M 512 580 C 544 520 604 530 594 565 C 584 590 534 585 512 580 Z");
    }

    private static void SpaceShuttle(Sketch s)
    {
        // The space shuttle lifting off: orbiter on its big tank between two boosters, flames and billows of smoke.
        s.Star(150, 150, 46, 21);
        s.Star(880, 220, 44, 20);
        s.Star(820, 90, 36, 16);
        // Smoke clouds at the foot of the page, flames above them.
        foreach (var (x, y, r) in new[] { (200f, 860f, 130f), (820f, 860f, 130f), (512f, 880f, 150f) })
            s.Fluffy(x, y, r, r * 0.6f, 8);
        foreach (var x in new[] { 390f, 512f, 634f })
            s.Blob((x - 40, 700), (x + 40, 700), (x + 30, 780), (x, 850), (x - 30, 780));
        // Boosters either side of the tank, then the orbiter with its wing, tail and windows.
        foreach (var x in new[] { 390f, 634f })
        {
            var booster = s.Svg($"M {x - 40} 700 L {x - 40} 300 Q {x - 40} 220 {x} 190 Q {x + 40} 220 {x + 40} 300 L {x + 40} 700 Z");
            booster.Line(x - 60, 620, x + 60, 620).Line(x - 60, 320, x + 60, 320);
        }

        var tank = s.Svg("M 452 700 L 452 260 Q 452 140 512 110 Q 572 140 572 260 L 572 700 Z");
        tank.Line(430, 500, 600, 500);
        var orbiter = s.Svg("M 560 690 L 560 330 Q 560 250 600 230 Q 640 250 640 330 L 640 690 Z");
        orbiter.Line(540, 330, 660, 330);
        s.Polygon((640, 480), (790, 660), (790, 700), (640, 690));
        s.Polygon((630, 690), (700, 570), (720, 570), (690, 690));
        foreach (var y in new[] { 280f, 310f })
            s.InkEllipse(600, y, 14, 7);
    }
}
