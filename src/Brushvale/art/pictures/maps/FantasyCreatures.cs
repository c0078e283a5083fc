using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>The fantasy map's creatures and the magic places and things around them.</summary>
internal static partial class Fantasy
{
    // ---- creature parts ----------------------------------------------------------------------

    /// <summary>
    /// A rounded spike whose base centre sits at (x, y), pointing up turned by <paramref name="angle"/>
    /// degrees; draw it before the body so the body hides its base.
    /// </summary>
    private static Part Spike(Sketch s, float x, float y, float width, float height, float angle)
    {
        using (s.Place(x, y, 1, angle))
            return s.Svg($"M {-width / 2} 20 Q {-width * 0.3f} {-height * 0.5f} 0 {-height} Q {width * 0.3f} {-height * 0.5f} {width / 2} 20 Z");
    }

    /// <summary>A bat wing from its root at (0, 0), spreading up and to the right; scalloped trailing edge with bones.</summary>
    private static Part BatWing(Sketch s, float x, float y, float scale, float angle = 0, bool flip = false)
    {
        using (s.Place(x, y, scale, angle, flip))
        {
            var wing = s.Svg("M -40 40 C -30 -100 40 -220 120 -270 Q 170 -300 230 -345 Q 270 -250 345 -200 Q 280 -160 280 -80 Q 210 -60 185 10 Q 120 10 80 50 Q 20 80 -40 40 Z");
            foreach (var (tx, ty) in new[] { (345f, -200f), (280f, -80f), (185f, 10f) })
                wing.Line(120, -270, tx + (tx - 120) * 0.2f, ty + (ty + 270) * 0.2f);
            return wing;
        }
    }

    /// <summary>
    /// A feathered bird wing from its root at (0, 0), rising up and to the right: long flight
    /// feathers with round tips under a smooth band of coverts along the leading edge.
    /// </summary>
    private static Part FeatherWing(Sketch s, float x, float y, float scale, float angle = 0, bool flip = false)
    {
        (float X, float Y)[] tips = [(250, -400), (310, -320), (330, -230), (320, -140), (280, -60), (210, 10), (120, 50)];
        using (s.Place(x, y, scale, angle, flip))
        {
            var feathers = s.Svg("M -40 30 C -40 -150 80 -300 250 -400 " + string.Concat(tips.Skip(1).Select(p => $"A 56 56 0 0 1 {p.X} {p.Y} ")) + "Z");
            foreach (var (nx, ny) in tips.Skip(1).SkipLast(1))
                feathers.Line(nx + (nx - 40) * 0.1f, ny + (ny + 150) * 0.1f, nx + (40 - nx) * 0.7f, ny + (-150 - ny) * 0.7f);
            return s.Svg("M -40 30 C -40 -150 80 -300 250 -400 Q 210 -250 170 -140 Q 120 -30 -40 30 Z");
        }
    }

    /// <summary>A sleeper's "z": three strokes <paramref name="size"/> across from its top left corner.</summary>
    private static void Snore(Sketch s, float x, float y, float size) =>
        s.Polyline((x, y), (x + size, y), (x, y + size), (x + size, y + size));

    // ---- pictures ----------------------------------------------------------------------------

    private static void Dragon(Sketch s)
    {
        // A friendly dragon striding over a grassy hill: big head held high, horns, a bat wing
        // raised from its back, spikes down its back and a spade-tipped tail curling up behind.
        s.Cloud(850, 150, 220);
        s.Meadow(860, tilt: 20);
        s.Tuft(130, 866, 90, 110);
        // The far wing peeks out behind the near one.
        BatWing(s, 470, 440, 0.8f, -25);
        // Spikes along the back and tail, behind the body.
        foreach (var (x, y, a) in new[] { (425f, 330f, 60f), (475f, 410f, 55f), (800f, 635f, 10f), (880f, 615f, 45f) })
            Spike(s, x, y, 70, 70, a);
        var tail = s.Taper(130, 36, (700, 680), (830, 690), (920, 630), (930, 480));
        // Far legs.
        s.Blob((500, 660), (560, 660), (570, 780), (580, 860), (500, 860), (495, 780));
        s.Blob((770, 660), (830, 680), (830, 790), (840, 855), (760, 855), (760, 780));
        var neck = s.Taper(190, 140, (470, 560), (400, 420), (340, 300));
        var body = s.Blob((420, 440), (560, 460), (690, 500), (780, 590), (790, 690), (720, 740), (580, 750), (460, 745), (400, 720),
            (350, 600));
        s.Union(tail, neck, body);
        s.Svg("M 930 410 Q 990 470 965 520 Q 950 545 930 560 Q 910 545 895 520 Q 870 470 930 410 Z");
        // A pale belly of plates from chin to legs.
        var belly = s.Blob((270, 330), (330, 360), (400, 470), (460, 600), (520, 700), (540, 745), (460, 750), (390, 700), (320, 600),
            (260, 450));
        foreach (var y in new[] { 430f, 520f, 610f, 700f })
            belly.Line(200, y - 60, 640, y + 60);
        // The near wing, its root on the back.
        BatWing(s, 560, 500, 1f, -10);
        // Near legs: a stubby front leg and a big haunch with its foot.
        var front = s.Blob((330, 650), (470, 640), (480, 760), (500, 840), (490, 878), (370, 878), (370, 840), (355, 760));
        front.Line(410, 900, 410, 850).Line(450, 900, 450, 850);
        s.Blob((620, 620), (700, 560), (790, 610), (805, 720), (770, 820), (690, 840), (620, 760));
        var foot = s.Blob((610, 820), (700, 800), (770, 830), (780, 875), (600, 875));
        foot.Line(650, 900, 650, 850).Line(700, 900, 700, 850);
        // The head: horns first, then a big round head with a long friendly snout.
        s.Taper(64, 12, (320, 170), (350, 110), (410, 80));
        s.Taper(64, 12, (250, 170), (250, 110), (290, 70));
        var head = s.Blob((110, 230), (190, 170), (300, 140), (390, 170), (420, 250), (380, 330), (290, 360), (170, 350), (100, 310),
            (90, 265));
        head.Curve((90, 300), (170, 318), (250, 308), (290, 285));
        s.Dot(130, 235, 10);
        s.Eye(310, 225, 40, -0.3f, 0.1f);
    }

    private static void BabyDragon(Sketch s)
    {
        // Just hatched: a chubby baby dragon sits on the grass looking at its broken shell, tiny
        // wings up, nub horns, round belly with plates and a little spade-tipped tail.
        s.Cloud(830, 160, 230);
        s.Meadow(860);
        s.Tuft(930, 866, 80, 90);
        // The empty shell, round below and broken in zigzags along its rim.
        s.Svg("M 70 780 L 110 740 L 150 785 L 190 735 L 230 785 L 270 740 L 310 780 Q 320 880 250 900 Q 190 915 130 900 Q 60 880 70 780 Z");
        s.Circle(140, 840, 26);
        s.Circle(240, 850, 22);
        // The tail curls out behind to the right, then a wing and spikes behind the body.
        var tail = s.Taper(110, 30, (600, 780), (760, 830), (860, 780), (860, 690));
        BatWing(s, 600, 560, 0.7f, 5);
        foreach (var (x, y, a) in new[] { (640f, 500f, 45f), (690f, 620f, 75f) })
            Spike(s, x, y, 64, 60, a);
        var body = s.Blob((400, 440), (530, 430), (640, 520), (690, 660), (660, 790), (520, 850), (390, 830), (340, 720), (350, 560));
        s.Union(tail, body);
        s.Svg("M 860 610 Q 910 660 890 700 Q 878 720 860 732 Q 842 720 830 700 Q 810 660 860 610 Z");
        var belly = s.Blob((360, 560), (430, 550), (480, 640), (490, 760), (440, 840), (370, 820), (330, 720), (335, 620));
        foreach (var y in new[] { 620f, 690f, 760f })
            belly.Line(300, y - 20, 520, y + 20);
        // A hind leg with a big round foot stretched out in front.
        s.Ellipse(580, 760, 110, 90, -20);
        var foot = s.Blob((420, 830), (520, 810), (640, 820), (660, 870), (420, 878));
        foot.Line(480, 900, 480, 850).Line(540, 900, 540, 850);
        // A stubby little arm.
        s.Taper(84, 60, (500, 560), (430, 640));
        // The big head: nub horns, round skull and a short snout turned to the shell.
        s.Taper(56, 14, (370, 200), (350, 140), (370, 100));
        s.Taper(56, 14, (480, 210), (505, 150), (540, 120));
        var head = s.Blob((250, 270), (320, 190), (430, 165), (540, 195), (590, 290), (570, 400), (480, 450), (340, 460), (220, 430),
            (180, 370), (195, 310));
        head.Curve((185, 400), (250, 420), (330, 400), (350, 380));
        s.Dot(215, 340, 10);
        s.Eye(300, 300, 36, -0.4f, 0.3f);
        s.Eye(420, 300, 44, -0.4f, 0.3f);
        s.Cheek(470, 395, 26);
    }

    private static void SleepingDragon(Sketch s)
    {
        // A dragon fast asleep on top of its heap of gold: lying with its wing folded, head on its
        // crossed paws, the tail hanging down the heap and curling up, snoring under the moon.
        s.Svg("M 840 100 A 90 90 0 1 0 900 280 A 72 72 0 1 1 840 100 Z");
        s.Star(640, 130, 44, 20);
        s.Svg("M 60 940 Q 60 860 110 830 A 80 80 0 0 1 240 760 A 100 100 0 0 1 420 700 A 110 110 0 0 1 620 690 " +
            "A 100 100 0 0 1 800 740 A 80 80 0 0 1 920 830 Q 964 870 964 940 Z");
        foreach (var (x, y, r) in new[] { (140f, 880f, 34f), (270f, 830f, 32f), (330f, 905f, 30f), (560f, 900f, 34f), (700f, 880f, 30f) })
            s.Circle(x, y, r);
        s.Polygon((430, 860), (470, 820), (510, 860), (470, 905));
        // The tail hangs down the heap's right side to its spade.
        var tail = s.Taper(110, 34, (760, 640), (870, 700), (915, 770), (890, 830));
        foreach (var (x, y, a) in new[] { (420f, 470f, -40f), (520f, 410f, -15f), (630f, 400f, 10f), (730f, 440f, 35f) })
            Spike(s, x, y, 76, 70, a);
        var body = s.Union(tail, s.Blob((300, 700), (340, 540), (450, 430), (600, 395), (740, 440), (810, 560), (840, 690), (800, 750), (700, 765), (520, 760),
            (360, 750)));
        s.Svg("M 890 780 Q 940 810 925 850 L 890 900 L 855 850 Q 840 810 890 780 Z");
        body.Curve((320, 720), (500, 740), (680, 745), (760, 790));
        // The folded wing lying on its side.
        var wing = s.Svg("M 440 620 Q 480 480 640 455 Q 750 480 770 590 Q 720 580 690 625 Q 650 600 610 645 Q 560 615 510 650 Q 470 625 440 620 Z");
        foreach (var (x, y) in new[] { (690f, 625f), (610f, 645f), (510f, 650f) })
            wing.Line(640, 455, x, y + 20);
        // A front paw stretched out under the chin.
        var paw = s.Ellipse(260, 790, 150, 42, -4);
        paw.Line(160, 700, 160, 880);
        // The head resting on the paws: horns swept back, eyes shut, a sleepy smile.
        s.Taper(64, 12, (380, 600), (460, 550), (520, 550));
        s.Taper(56, 12, (330, 590), (380, 520), (440, 500));
        var head = s.Blob((130, 680), (160, 600), (260, 560), (370, 570), (420, 640), (400, 720), (300, 760), (180, 760), (135, 730));
        head.Curve((130, 710), (200, 725), (270, 710));
        s.Dot(160, 650, 10);
        s.Arc(310, 640, 34, 24, 20, 140);
        s.Cheek(355, 700, 24);
        Snore(s, 120, 440, 64);
        Snore(s, 200, 330, 52);
        Snore(s, 280, 240, 42);
    }

    private static void FlyingDragon(Sketch s)
    {
        // A dragon soaring over the clouds: neck stretched ahead, both wings spread high, legs
        // tucked up and the spade-tipped tail streaming out behind.
        s.Cloud(170, 160, 200);
        s.Cloud(190, 820, 280);
        s.Cloud(780, 860, 300);
        BatWing(s, 470, 470, 0.9f, -45);
        foreach (var (x, y, a) in new[] { (370f, 400f, -30f), (800f, 545f, 20f), (880f, 545f, 60f) })
            Spike(s, x, y, 66, 60, a);
        var tail = s.Taper(110, 30, (700, 560), (830, 600), (920, 560), (940, 470));
        var neck = s.Taper(150, 110, (480, 520), (380, 460), (300, 400));
        var body = s.Blob((420, 470), (560, 450), (700, 480), (780, 540), (740, 620), (600, 650), (460, 630), (400, 560));
        s.Union(tail, neck, body);
        s.Svg("M 940 360 Q 995 420 970 470 Q 958 492 940 505 Q 922 492 910 470 Q 885 420 940 360 Z");
        var belly = s.Blob((290, 440), (380, 480), (470, 560), (600, 610), (700, 610), (620, 655), (460, 640), (360, 560), (280, 490));
        foreach (var x in new[] { 380f, 470f, 570f })
            belly.Line(x - 40, 400, x + 20, 700);
        // Legs tucked up: a front paw under the chest, a hind leg stretched back.
        s.Blob((400, 560), (470, 570), (460, 640), (400, 675), (360, 650), (370, 600));
        var hind = s.Blob((600, 560), (700, 550), (770, 600), (850, 660), (830, 705), (740, 685), (640, 655));
        hind.Line(790, 640, 770, 720);
        BatWing(s, 600, 500, 1.1f, 5);
        s.Taper(58, 12, (290, 300), (330, 230), (390, 200));
        var head = s.Blob((80, 390), (140, 320), (240, 290), (330, 320), (360, 400), (320, 460), (220, 480), (120, 470), (75, 440));
        head.Curve((75, 430), (150, 450), (230, 440), (260, 420));
        s.Dot(110, 370, 9);
        s.Eye(260, 360, 38, -0.4f, 0);
    }

    private static void Griffin(Sketch s)
    {
        // Eagle in front, lion behind: a griffin stands proud on a rocky crag, one talon raised,
        // feathered wings up and a tufted lion's tail.
        s.Cloud(840, 150, 220);
        var crag = s.Blob((60, 930), (90, 840), (250, 800), (500, 820), (760, 790), (930, 830), (964, 930));
        crag.Curve((200, 940), (240, 880), (320, 860)).Curve((700, 950), (760, 880), (850, 870));
        // The lion's tail with its tuft and the far hind leg behind.
        s.Taper(40, 30, (800, 600), (900, 620), (940, 540), (920, 460));
        s.Blob((890, 470), (895, 410), (925, 380), (950, 430), (945, 480));
        s.Blob((770, 640), (830, 650), (820, 760), (840, 830), (770, 835), (765, 760));
        var body = s.Blob((420, 470), (560, 440), (710, 460), (810, 530), (830, 630), (780, 700), (640, 715), (480, 700), (400, 620));
        body.Curve((480, 690), (600, 705), (720, 690));
        // Near lion leg: a strong haunch, a short shin and a round paw.
        s.Blob((640, 560), (730, 520), (820, 580), (830, 690), (780, 760), (690, 760), (640, 680));
        s.Tube(80, (750, 720), (740, 830));
        var paw = s.Blob((670, 870), (680, 820), (740, 805), (800, 830), (800, 872));
        paw.Line(715, 890, 715, 840).Line(755, 890, 755, 840);
        // Eagle legs: one standing on the rock, one raised with its talons curled.
        s.Tube(70, (480, 640), (490, 760), (480, 810));
        foreach (var dx in new[] { -80f, 80f })
            s.Taper(44, 14, (480, 818), (480 + dx, 852));
        s.Taper(44, 14, (480, 818), (470, 860));
        s.Tube(70, (440, 600), (370, 680), (320, 680));
        foreach (var (tx, ty) in new[] { (230f, 735f), (305f, 780f) })
            s.Taper(44, 14, (320, 690), (tx, ty));
        s.Circle(318, 682, 40);
        FeatherWing(s, 600, 490, 0.8f, 0);
        // The feathered chest and neck ruff.
        var ruff = s.Svg("M 270 260 Q 440 250 520 380 Q 540 460 500 520 A 40 40 0 0 1 450 560 A 40 40 0 0 1 390 570 A 40 40 0 0 1 340 530 " +
            "A 40 40 0 0 1 300 480 Q 240 380 270 260 Z");
        ruff.Curve((330, 470), (380, 500), (430, 490)).Curve((320, 400), (380, 430), (450, 420));
        // The eagle head: an ear tuft, a round head and a hooked beak.
        s.Taper(60, 10, (360, 180), (400, 120), (450, 100));
        var head = s.Blob((200, 240), (260, 170), (360, 160), (430, 220), (430, 320), (370, 370), (260, 370), (200, 320));
        head.Curve((300, 360), (330, 320), (350, 250));
        s.Svg("M 220 230 Q 130 220 110 290 Q 112 330 140 350 Q 150 300 225 315 Z");
        s.Eye(300, 250, 34, -0.5f, 0.1f);
    }

    private static void Unicorn(Sketch s)
    {
        // A unicorn prancing in a flower meadow: one front hoof lifted, neck arched, a long spiral
        // horn and a flowing mane and tail.
        s.Sun(820, 190, 62);
        s.Meadow(862);
        s.Pebble(150, 866, 110, 50);
        s.Tuft(910, 868, 80, 100);
        var tail = s.Blob((790, 450), (870, 430), (930, 500), (910, 590), (950, 680), (900, 740), (860, 660), (830, 580), (800, 520));
        tail.Curve((830, 470), (880, 540), (880, 640));
        // Far legs.
        s.Tube(58, (720, 560), (730, 700), (720, 850));
        s.Box(686, 828, 72, 48, 14);
        s.Tube(58, (500, 560), (500, 850));
        s.Box(464, 828, 72, 48, 14);
        var body = s.Blob((380, 440), (500, 410), (650, 410), (780, 440), (840, 510), (820, 600), (720, 630), (560, 630), (430, 610), (370, 530));
        var neck = s.Taper(210, 140, (440, 500), (380, 370), (330, 250));
        s.Union(body, neck);
        // Near legs: a strong hind leg, and a front leg lifted and bent.
        s.Blob((660, 480), (780, 470), (840, 560), (800, 650), (770, 720), (775, 840), (720, 845), (715, 720), (680, 640));
        s.Box(700, 830, 86, 48, 14);
        s.Tube(64, (440, 560), (360, 640), (390, 720));
        s.Box(352, 712, 80, 48, 14, 25);
        // The mane flows down the arched neck.
        var mane = s.Blob((330, 180), (400, 170), (450, 220), (470, 290), (520, 330), (540, 400), (590, 440), (520, 455), (470, 400), (420, 350),
            (380, 290), (340, 240));
        mane.Curve((400, 200), (430, 280), (480, 360), (530, 420));
        // The head: an ear, the horn, a long face and a round muzzle.
        s.Ear(340, 195, 80, 44, 10);
        var horn = s.Taper(62, 0, (290, 200), (262, 120), (240, 50));
        horn.Line(220, 170, 320, 140);
        s.Blob((230, 210), (320, 180), (380, 230), (380, 300), (320, 340), (240, 390), (170, 420), (120, 390), (130, 330), (180, 260));
        var muzzle = s.Ellipse(150, 385, 64, 50, 35);
        muzzle.Arc(150, 385, 48, 34, 40, 100);
        s.Dot(125, 372, 9);
        s.Eye(300, 270, 34, -0.4f, 0.2f);
    }

    private static void Pegasus(Sketch s)
    {
        // A winged horse leaping over the clouds: both feathered wings up, front legs tucked, hind
        // legs stretched back, mane and tail streaming.
        s.Cloud(200, 850, 300);
        s.Cloud(770, 880, 300);
        using (s.Place(540, 570, 1, -12))
        {
            FeatherWing(s, -20, -80, 0.75f, -40);
            var tail = s.Blob((230, -40), (330, -60), (420, 0), (400, 80), (440, 150), (370, 150), (320, 70), (260, 20));
            tail.Curve((270, -20), (340, 20), (380, 110));
            // Far legs.
            s.Tube(56, (170, 30), (260, 80), (350, 90));
            s.Ellipse(365, 92, 40, 30, 5);
            s.Tube(56, (-110, 40), (-170, 120), (-110, 170));
            s.Ellipse(-100, 182, 38, 30, 30);
            var body = s.Blob((-190, -50), (-80, -95), (90, -95), (220, -70), (270, 0), (240, 70), (100, 95), (-80, 95), (-190, 60), (-220, 0));
            var neck = s.Taper(190, 130, (-150, -10), (-220, -120), (-250, -210));
            s.Union(body, neck);
            // Near legs.
            s.Blob((120, -10), (240, -10), (285, 60), (250, 115), (190, 95), (130, 60));
            s.Tube(60, (220, 80), (300, 150), (390, 170));
            s.Ellipse(405, 172, 42, 32, 10);
            s.Tube(62, (-150, 30), (-230, 110), (-160, 170));
            s.Ellipse(-148, 184, 40, 32, 30);
            var mane = s.Blob((-260, -300), (-200, -290), (-170, -220), (-130, -160), (-90, -100), (-140, -90), (-190, -150), (-230, -210));
            mane.Curve((-220, -270), (-180, -190), (-130, -120));
            FeatherWing(s, 40, -80, 0.9f, -5);
            s.Ear(-295, -300, 70, 40, -5);
            s.Blob((-310, -320), (-240, -300), (-220, -230), (-280, -180), (-360, -140), (-420, -160), (-410, -220), (-360, -290));
            var muzzle = s.Ellipse(-400, -170, 52, 42, 30);
            muzzle.Arc(-400, -170, 38, 28, 40, 100);
            s.Dot(-420, -180, 8);
            s.Eye(-300, -240, 32, -0.4f, 0.1f);
        }
    }

    private static void Phoenix(Sketch s)
    {
        // The fire bird rising with its wings spread wide, a crest of three flames on its head and
        // three long tail plumes, sparkles round it.
        s.Star(150, 640, 44, 20);
        s.Star(874, 640, 44, 20);
        // Three long tail plumes flaring out like flames.
        s.Mirrored(512, () =>
        {
            var plume = s.Taper(130, 0, (490, 600), (420, 740), (300, 830), (200, 840));
            plume.Curve((480, 640), (410, 750), (300, 810));
        });
        var middle = s.Taper(130, 0, (512, 600), (520, 760), (490, 880), (530, 940));
        middle.Curve((512, 640), (515, 760), (500, 860));

        FeatherWing(s, 455, 450, 0.95f, 15, flip: true);
        FeatherWing(s, 569, 450, 0.95f, 15);
        var body = s.Blob((512, 370), (600, 430), (615, 560), (560, 660), (512, 690), (464, 660), (409, 560), (424, 430));
        // Crest of three flames, then the round head with a small hooked beak.
        s.Taper(56, 0, (490, 280), (460, 200), (420, 160));
        s.Taper(56, 0, (534, 280), (564, 200), (604, 160));
        s.Taper(60, 0, (512, 270), (512, 180), (530, 110));
        s.Circle(512, 330, 84);
        s.Svg("M 484 350 Q 512 340 540 350 Q 530 390 512 405 Q 494 390 484 350 Z");
        s.Eye(475, 310, 28, 0.1f, 0.2f);
        s.Eye(549, 310, 28, -0.1f, 0.2f);
    }

    private static void BabyUnicorn(Sketch s)
    {
        // A foal unicorn resting in the grass: legs folded, head up on its neck, a little horn,
        // big eyes and a fluffy tail, sparkles round its horn.
        s.Cloud(820, 170, 220);
        s.Meadow(850);
        s.Tuft(900, 856, 80, 100);
        s.Star(470, 150, 44, 20);
        s.Star(180, 220, 40, 18);
        s.Blob((800, 700), (880, 650), (930, 700), (900, 780), (830, 760));
        var body = s.Blob((330, 730), (400, 620), (560, 590), (720, 610), (830, 690), (820, 800), (700, 860), (520, 872), (380, 860));
        var neck = s.Taper(200, 150, (440, 700), (380, 580), (340, 470));
        var coat = s.Union(body, neck);
        coat.Curve((640, 620), (700, 700), (690, 800), (640, 880));
        // The front legs folded in front on the grass.
        s.Tube(60, (470, 780), (350, 830), (240, 830));
        s.Box(190, 800, 66, 58, 16);
        s.Ellipse(600, 862, 54, 30);
        s.Svg("M 400 300 A 50 50 0 0 1 495 375 A 46 46 0 0 1 525 455 A 46 46 0 0 1 555 535 A 46 46 0 0 1 565 625 " +
            "Q 480 600 440 530 Q 380 420 400 300 Z");
        // The big round head.
        s.Ear(395, 290, 90, 50, 20);
        s.Taper(64, 0, (330, 260), (322, 180), (335, 105));
        s.Blob((230, 290), (330, 240), (430, 270), (470, 360), (440, 450), (360, 510), (270, 550), (190, 550), (150, 500), (170, 390));
        var muzzle = s.Ellipse(200, 505, 64, 48, 20);
        muzzle.Arc(200, 505, 48, 32, 30, 110);
        s.Dot(175, 490, 9);
        s.Eye(330, 370, 44, -0.3f, 0.2f);
    }

    private static void RoyalHorse(Sketch s)
    {
        // The king's horse on parade: a long blanket with a crown on it, a plume on its head,
        // a front hoof lifted high and a flowing tail.
        s.Cloud(180, 160, 220);
        s.Meadow(866, tilt: 10);
        s.Tuft(910, 866, 80, 100);
        var tail = s.Blob((800, 460), (870, 470), (900, 560), (880, 680), (910, 770), (840, 770), (830, 640), (810, 540));
        tail.Curve((840, 500), (860, 600), (860, 720));
        // Far legs, then the body and the near legs under the blanket.
        s.Tube(58, (490, 600), (490, 850));
        s.Box(456, 830, 70, 48, 14);
        s.Tube(58, (740, 600), (735, 850));
        s.Box(700, 830, 70, 48, 14);
        var body = s.Blob((360, 450), (480, 420), (650, 420), (790, 450), (840, 520), (820, 610), (720, 640), (560, 640), (420, 620), (350, 540));
        var neck = s.Taper(200, 140, (430, 500), (380, 370), (340, 260));
        s.Union(body, neck);
        s.Tube(64, (770, 620), (780, 845));
        s.Box(740, 830, 88, 48, 14);
        s.Tube(64, (430, 650), (360, 720), (400, 800));
        s.Box(366, 790, 78, 48, 14, 25);
        var blanket = s.Svg("M 400 490 Q 580 440 800 470 Q 860 530 850 700 Q 810 670 770 710 Q 730 670 690 710 Q 650 670 610 710 Q 570 670 530 710 " +
            "Q 490 670 450 710 Q 410 680 370 690 Q 330 580 400 470 Z");
        blanket.Curve((330, 640), (600, 625), (870, 645));
        CrownOn(s, 610, 600, 160, 90);
        // The mane along the neck.
        var mane = s.Blob((330, 200), (390, 220), (430, 290), (470, 360), (500, 430), (450, 440), (410, 370), (370, 300), (330, 250));
        mane.Curve((370, 230), (410, 310), (460, 400));
        // The head with its plume and noseband.
        s.Fluffy(320, 150, 46, 56, 7);
        s.Ear(380, 215, 70, 40, 25);
        var head = s.Blob((300, 200), (370, 220), (390, 290), (340, 340), (250, 410), (180, 440), (130, 410), (140, 350), (220, 260));
        head.Curve((160, 320), (215, 365), (250, 430));
        var muzzle = s.Ellipse(160, 410, 60, 46, 35);
        muzzle.Arc(160, 410, 44, 32, 40, 100);
        s.Dot(135, 398, 9);
        s.Eye(290, 270, 32, -0.3f, 0.2f);
    }

    private static void CarouselHorse(Sketch s)
    {
        // A merry-go-round horse mid-gallop on its brass pole, under a striped canopy and above a
        // round platform, saddled and ribboned.
        using var _ = s.Place(1024, 0, 1, 0, flip: true);
        var roof = s.Svg("M 512 90 L 880 230 A 46 46 0 0 1 788 230 A 46 46 0 0 1 696 230 A 46 46 0 0 1 604 230 A 46 46 0 0 1 512 230 " +
            "A 46 46 0 0 1 420 230 A 46 46 0 0 1 328 230 A 46 46 0 0 1 236 230 A 46 46 0 0 1 144 230 Z");
        foreach (var x in new[] { 328f, 696f })
            roof.Line(512, 90, x, 240);
        s.Circle(512, 80, 30);
        var floor = s.Svg("M 150 880 Q 512 820 874 880 L 874 920 Q 512 980 150 920 Z");
        floor.Curve((150, 880), (512, 930), (874, 880));
        s.Tube(40, (512, 220), (512, 880));
        // The tail and the far legs: a front leg curled up, a hind leg stretched back.
        var tail = s.Blob((720, 470), (800, 470), (850, 550), (830, 650), (860, 730), (790, 720), (770, 620), (740, 540));
        tail.Curve((760, 490), (800, 580), (810, 680));
        s.Tube(54, (410, 580), (330, 610), (330, 690));
        s.Box(300, 680, 64, 44, 12, 10);
        s.Tube(54, (690, 580), (770, 650), (850, 680));
        s.Box(834, 650, 64, 44, 12, -60);
        var body = s.Blob((330, 470), (450, 420), (620, 420), (730, 450), (780, 520), (750, 600), (620, 620), (450, 620), (340, 580));
        var neck = s.Taper(190, 130, (400, 500), (340, 390), (300, 290));
        s.Union(body, neck);
        // Near legs.
        s.Tube(62, (500, 580), (340, 650), (360, 740));
        s.Box(328, 732, 72, 46, 12, 25);
        s.Tube(62, (660, 580), (700, 700), (760, 800));
        s.Box(730, 790, 72, 46, 12, -30);
        // Saddle and blanket on the back.
        var blanket = s.Svg("M 460 450 L 660 450 L 670 600 A 34 34 0 0 1 603 600 A 34 34 0 0 1 537 600 A 34 34 0 0 1 470 600 Z");
        blanket.Line(440, 555, 690, 555);
        s.Svg("M 470 440 Q 560 480 650 440 Q 660 400 620 400 Q 560 430 500 400 Q 460 400 470 440 Z");
        s.Ear(350, 220, 70, 40, 20);
        var mane = s.Blob((310, 225), (360, 215), (400, 260), (430, 330), (470, 400), (420, 420), (380, 350), (340, 290));
        mane.Curve((350, 240), (385, 305), (430, 380));
        var head = s.Blob((260, 200), (330, 200), (360, 270), (320, 330), (230, 400), (160, 430), (115, 400), (125, 340), (200, 260));
        head.Curve((150, 320), (200, 350), (240, 410));
        var muzzle = s.Ellipse(145, 400, 58, 44, 35);
        muzzle.Arc(145, 400, 42, 30, 40, 100);
        s.Dot(122, 388, 9);
        s.Eye(270, 270, 30, -0.3f, 0.2f);
    }

    private static void FrogPrince(Sketch s)
    {
        // The frog prince on his lily pad in the pond: a little gold crown between his eyes, a
        // wide smile, webbed hands and feet, a water lily and bulrushes beside him.
        s.Sun(170, 180, 60);
        s.Blob((60, 860), (120, 770), (512, 750), (900, 770), (964, 860), (900, 940), (512, 958), (120, 940));
        s.Tube(30, (925, 800), (917, 560));
        s.Ellipse(917, 560, 28, 66);

        s.Svg("M 200 800 Q 512 720 800 800 Q 760 860 512 870 Q 300 870 230 840 L 380 820 Z");
        // Big folded hind legs, then the body and belly.
        using var frog = s.Place(512 * (1 - 1.15f), 820 * (1 - 1.15f), 1.15f);
        s.Mirrored(512, () =>
        {
            s.Blob((290, 800), (270, 700), (320, 630), (410, 650), (430, 750), (400, 805));
            s.Blob((210, 810), (240, 780), (330, 780), (380, 810), (330, 830), (240, 830));
        });
        s.Blob((340, 760), (330, 620), (400, 520), (512, 490), (624, 520), (694, 620), (684, 760), (512, 800));
        s.Ellipse(512, 680, 120, 100);
        s.Mirrored(512, () =>
        {
            s.Tube(64, (405, 680), (410, 790));
            s.Blob((360, 810), (380, 780), (440, 780), (460, 810), (410, 825));
        });
        // The wide head with its eyes on top and a little crown between them.
        s.Circle(370, 370, 75);
        s.Circle(654, 370, 75);
        var head = s.Blob((280, 480), (320, 400), (512, 380), (704, 400), (744, 480), (660, 560), (512, 580), (364, 560));
        head.Curve((380, 480), (512, 535), (644, 480));
        s.Eye(370, 360, 44, 0, 0.3f);
        s.Eye(654, 360, 44, 0, 0.3f);
        s.Polygon((472, 420), (472, 330), (492, 365), (512, 320), (532, 365), (552, 330), (552, 420));
        s.Cheek(335, 495, 24);
        s.Cheek(689, 495, 24);
    }

    private static void WitchCat(Sketch s)
    {
        // The witch's cat in her pointed hat, sitting on a big pumpkin under the moon, tail
        // curling down the side.
        s.Svg("M 860 90 A 90 90 0 1 0 920 270 A 72 72 0 1 1 860 90 Z");
        s.Star(100, 160, 44, 20);
        s.Star(720, 300, 36, 16);
        var pumpkin = s.Blob((230, 800), (260, 680), (380, 630), (512, 620), (650, 630), (770, 690), (800, 800), (750, 900), (512, 935), (280, 900));
        pumpkin.Curve((380, 640), (330, 780), (380, 930)).Curve((640, 640), (690, 780), (640, 930)).Curve((512, 620), (500, 780), (512, 940));
        var vine = s.Blob((770, 700), (850, 660), (900, 700), (880, 760), (810, 760));
        vine.Line(770, 720, 900, 720);
        // The tail hangs down the pumpkin and curls.
        s.Taper(56, 40, (640, 640), (760, 620), (820, 560), (800, 480), (750, 470));
        var body = s.Blob((380, 690), (380, 540), (440, 430), (560, 410), (650, 480), (690, 600), (670, 700), (512, 720));
        s.Ellipse(620, 640, 90, 80, -20);
        s.Tube(56, (520, 560), (530, 700));
        s.Ellipse(540, 705, 48, 28);
        s.Tube(56, (440, 560), (440, 700));
        s.Ellipse(440, 705, 48, 28);
        body.Curve((470, 440), (500, 520), (480, 600));
        // The head: pointed ears, the hat, a round face with whiskers.
        s.Ear(375, 285, 110, 70, -35);
        s.Ear(580, 275, 110, 70, 35);
        s.Blob((330, 350), (370, 250), (470, 215), (580, 240), (620, 340), (580, 440), (470, 470), (360, 440));
        s.Eye(420, 340, 34, 0.1f, 0.2f);
        s.Eye(530, 340, 34, 0.1f, 0.2f);
        s.InkBlob((458, 395), (494, 395), (476, 418));
        s.Smile(458, 425, 36);
        s.Smile(494, 425, 36);
        foreach (var (y, dy) in new[] { (405f, -20f), (430f, 10f) })
        {
            s.Line(380, y, 270, y + dy);
            s.Line(572, y, 680, y + dy);
        }

        var hat = s.Svg("M 390 210 Q 420 150 440 70 Q 520 40 560 110 Q 520 100 500 120 Q 530 170 550 215 Z");
        hat.Line(380, 165, 580, 165);
        s.Ellipse(470, 220, 120, 30, -8);
    }

    private static void WiseOwl(Sketch s)
    {
        // A wise old owl in a scholar's cap, perched on a pile of books by candle light, the moon
        // out behind him.
        s.Svg("M 890 110 A 80 80 0 1 0 940 270 A 64 64 0 1 1 890 110 Z");
        s.Star(100, 100, 44, 20);
        // The pile of books, each with its pages.
        foreach (var (left, top, width, angle) in new[] { (170f, 830f, 680f, 0f), (220f, 720f, 580f, -3f), (280f, 620f, 480f, 2f) })
        {
            var book = s.Box(left, top, width, 100, 16, angle);
            book.Line(left + width - 60, top - 20, left + width - 60, top + 120);
        }

        // A candle on the pile's corner.
        s.Box(820, 570, 70, 270, 12);
        var flame = s.Blob((855, 450), (890, 510), (880, 550), (855, 565), (830, 550), (820, 510));
        flame.Curve((855, 490), (850, 530), (855, 570));
        // The round body, the folded wings and the feet.
        var body = s.Blob((330, 560), (320, 380), (370, 240), (512, 200), (654, 240), (704, 380), (694, 560), (600, 640), (424, 640));
        foreach (var y in new[] { 520f, 580f })
        {
            foreach (var x in new[] { 470f, 554f })
                body.Arc(x, y - 20, 30, 24, 30, 120);
        }

        s.Mirrored(512, () =>
        {
            var wing = s.Blob((340, 400), (400, 420), (420, 520), (400, 610), (340, 600), (310, 500));
            wing.Curve((330, 480), (370, 500), (400, 560));
        });
        s.Mirrored(512, () => s.Blob((420, 625), (470, 610), (500, 630), (490, 660), (420, 660)));
        // The face: a heart-shaped disc, big round eyes and a small beak.
        s.Blob((512, 290), (600, 250), (670, 310), (650, 430), (512, 470), (374, 430), (354, 310), (424, 250));
        s.Eye(445, 355, 50, 0.1f, 0.2f);
        s.Eye(579, 355, 50, -0.1f, 0.2f);
        s.Svg("M 490 400 Q 512 390 534 400 Q 526 440 512 455 Q 498 440 490 400 Z");
        // The scholar's cap.
        s.Box(430, 190, 164, 60, 14);
        s.Polygon((512, 110), (690, 165), (512, 215), (334, 165));
    }

    private static void Beanstalk(Sketch s)
    {
        // Jack's beanstalk: from the cottage garden it twists up past big heart leaves into the
        // clouds, where the giant's castle sits.
        s.Sun(170, 170, 60);
        s.Meadow(880);
        // Jack's cottage.
        s.Polygon((90, 780), (200, 690), (310, 780));
        var cottage = s.Box(110, 770, 180, 120, 6);
        cottage.Line(110, 770, 290, 770);
        s.Arch(170, 890, 60, 90);
        // The stalk, wide at the root and twisting up into the cloud, with its leaves.
        (float X, float Y, float Angle)[] leaves = [(470, 800, -25), (430, 680, 200), (480, 545, -30), (440, 420, 205), (500, 320, -35)];
        foreach (var (x, y, a) in leaves)
        {
            using (s.Place(x, y, 1, a))
            {
                var leaf = s.Blob((-10, 0), (50, -50), (130, -56), (190, 0), (130, 50), (50, 50));
                leaf.Curve((-20, 0), (100, -6), (200, 0));
            }
        }

        s.Taper(110, 50, (420, 910), (470, 780), (400, 640), (480, 500), (420, 360), (520, 250));
        s.Fluffy(720, 300, 270, 80, 12);
        // The giant's castle standing on its cloud.
        s.Box(560, 100, 70, 210, 4);
        s.Polygon((545, 110), (595, 46), (645, 110));
        s.Box(820, 100, 70, 210, 4);
        s.Polygon((805, 110), (855, 46), (905, 110));
        Battlements(s, 610, 840, 115, 310, 3);
        s.Arch(690, 310, 80, 110);
    }

    private static void DragonCave(Sketch s)
    {
        // A friendly dragon peeps out of its cave in the rocky hill, paws on the doorstep,
        // puffing little clouds of smoke.
        s.Cloud(170, 180, 220);
        s.Cloud(840, 160, 200);
        s.Meadow(880);
        var hill = s.Blob((90, 900), (100, 640), (200, 440), (380, 310), (560, 270), (760, 330), (900, 490), (935, 700), (930, 900));
        hill.Curve((60, 620), (160, 650), (220, 600), (240, 520));
        hill.Curve((960, 640), (880, 620), (820, 560), (820, 460));
        hill.Curve((600, 250), (620, 330), (700, 360), (800, 330));
        s.Rock(150, 890, 160, 110);
        s.Rock(860, 890, 180, 120);
        // The dark cave mouth, then the dragon in it.
        s.Blob((290, 900), (300, 660), (360, 520), (512, 460), (660, 520), (720, 660), (730, 900));
        s.Tube(160, (515, 800), (510, 720));
        s.Taper(60, 14, (500, 560), (510, 500), (560, 470));
        s.Taper(60, 14, (590, 575), (630, 520), (680, 505));
        var head = s.Blob((290, 680), (300, 630), (370, 600), (440, 560), (540, 545), (630, 580), (660, 650), (620, 720), (520, 755), (380, 750),
            (300, 720));
        head.Curve((285, 700), (380, 720), (470, 705), (500, 680));
        s.Dot(320, 640, 9);
        s.Eye(480, 620, 38, -0.3f, 0.1f);
        s.Eye(585, 625, 34, -0.3f, 0.1f);
        foreach (var x in new[] { 410f, 630f })
        {
            var paw = s.Ellipse(x, 880, 80, 40);
            paw.Line(x - 25, 930, x - 25, 860).Line(x + 25, 930, x + 25, 860);
        }

        // Smoke rings rising from its nose.
        s.Fluffy(230, 540, 60, 44, 7);
        s.Fluffy(180, 410, 44, 34, 6);
    }

    private static void Mermaid(Sketch s)
    {
        // A mermaid sitting on a rock in the waves, her long hair flowing, a starfish held up high,
        // her scaly tail curling down into the sea to a wide fin; a fish leaps beside her.
        s.Sun(830, 180, 60);
        var sea = s.Blob((60, 890), (100, 800), (240, 775), (420, 805), (600, 775), (780, 805), (930, 785), (964, 880), (900, 945), (512, 960),
            (120, 945));
        sea.Curve((120, 880), (180, 860), (240, 880)).Curve((700, 910), (760, 890), (820, 910));
        var rock = s.Blob((300, 860), (330, 700), (450, 640), (600, 650), (700, 720), (730, 860));
        rock.Curve((420, 700), (470, 760), (460, 840));
        // The leaping fish.
        s.Polygon((270, 665), (330, 615), (330, 715));
        var fish = s.Blob((110, 700), (160, 640), (240, 630), (305, 665), (250, 705), (170, 720));
        fish.Line(200, 600, 200, 760);
        s.Dot(145, 670, 8);
        // Long hair flowing behind her.
        var hair = s.Blob((370, 300), (400, 200), (480, 170), (570, 210), (590, 320), (600, 450), (640, 560), (560, 580), (520, 480), (420, 520),
            (350, 460));
        hair.Curve((580, 400), (600, 480), (610, 560));
        // The tail curls over the rock into the water and out again to its fin.
        var fin = s.Svg("M 790 700 Q 830 580 930 590 Q 880 660 900 740 Q 840 720 800 740 Z");
        fin.Line(800, 720, 910, 640);
        var tail = s.Taper(170, 70, (500, 590), (560, 730), (700, 780), (810, 720));
        foreach (var (x, y) in new[] { (540f, 660f), (590f, 740f), (670f, 770f) })
            tail.Arc(x, y, 40, 30, 20, 140);
        s.Blob((430, 430), (520, 420), (560, 500), (560, 600), (470, 620), (420, 580), (420, 500));
        s.Blob((425, 470), (465, 455), (490, 485), (465, 515), (425, 505));
        s.Blob((495, 485), (530, 455), (560, 470), (555, 510), (505, 515));
        // One arm resting on the rock, the other holding up a starfish.
        s.Tube(46, (440, 470), (380, 560), (400, 650));
        s.Circle(405, 655, 28);
        s.Tube(46, (545, 480), (630, 440), (670, 370));
        s.Circle(672, 360, 28);
        s.Star(700, 300, 66, 30);
        // Her face under its fringe.
        s.Circle(475, 320, 95);
        s.Blob((385, 290), (400, 230), (475, 200), (555, 230), (570, 290), (520, 250), (475, 262), (425, 250));
        s.Eye(440, 340, 28, 0.2f, 0.2f);
        s.Eye(515, 340, 28, 0.2f, 0.2f);
        s.Smile(478, 378, 60);
    }
}
