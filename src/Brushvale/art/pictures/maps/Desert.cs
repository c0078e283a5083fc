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
        Scene("oasis", Oasis),
        Animal("tortoise", Tortoise),
        Animal("roadrunner", Roadrunner),
        Animal("vulture", Vulture),
        Animal("meerkat", Meerkat),
        Animal("jerboa", Jerboa),
        Scene("camel_caravan", CamelCaravan, isAnimal: true),
        Animal("armadillo", Armadillo),
        Animal("jackrabbit", Jackrabbit),
        Animal("elf_owl", ElfOwl),
        Animal("dung_beetle", DungBeetle),
        Animal("tarantula", Tarantula),
        Scene("rock_arch", RockArch),
        Animal("oryx", Oryx),
        Animal("hedgehog", Hedgehog),
        Animal("sand_cat", SandCat),
        Animal("ostrich", Ostrich),
        Animal("gecko", Gecko),
        Scene("pyramids", Pyramids),
        Thing("saguaro_cactus", Saguaro),
        Thing("prickly_pear_cactus", PricklyPear),
        Thing("barrel_cactus", BarrelCactus),
        Thing("cactus_flower", CactusFlower),
        Animal("grasshopper", Grasshopper),
        Scene("desert_camp", DesertCamp),
        Thing("tumbleweed", Tumbleweed),
        Thing("date_palm", DatePalm),
        Thing("lion_statue", LionStatue),
        Animal("baby_camel", BabyCamel),
        Thing("old_well", OldWell),
        Scene("canyon", Canyon),
        Thing("tent", Tent),
        Thing("jeep", Jeep),
        Thing("clay_pot", ClayPot),
        Thing("lantern", Lantern),
        Thing("covered_wagon", CoveredWagon),
        Scene("meerkat_family", MeerkatFamily, isAnimal: true),
        Thing("explorer", Explorer),
        Animal("coyote", Coyote),
        Animal("ant", Ant),
    ];

    // ---- shared desert parts -----------------------------------------------------------------

    /// <summary>Sand: a low, gently rolling dune along the bottom of the page.</summary>
    private static Part Sand(Sketch s, float top = 860, float depth = 100) => s.Ground(50, 974, top, depth, 3);

    /// <summary>A one-humped camel standing facing left, its feet at y = 872.</summary>
    private static void CamelFigure(Sketch s)
    {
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

    /// <summary>Sand filling the page below <paramref name="top"/> for wide scenes, with a gently rolling top.</summary>
    private static Part Floor(Sketch s, float top)
    {
        var d = $"M 40 {top}";
        for (int i = 0; i < 4; i++)
            d += $" Q {40 + 236 * (i + 0.5f)} {top - 30} {40 + 236 * (i + 1)} {top}";
        d += " L 984 930 Q 984 970 944 970 L 80 970 Q 40 970 40 930 Z";
        return s.Svg(d);
    }

    /// <summary>A palm tree standing on <paramref name="groundY"/>: a ringed trunk and drooping fronds.</summary>
    private static void Palm(Sketch s, float x, float groundY, float height, float lean = 0)
    {
        float topX = x + lean, topY = groundY - height;
        var trunk = s.Taper(70, 44, (x, groundY + 10), (x + lean * 0.3f, groundY - height * 0.5f), (topX, topY));
        for (int i = 1; i < 4; i++)
        {
            float f = i / 4f;
            float cx = x + lean * f * f, cy = groundY - height * f;
            trunk.Line(cx - 50, cy + 14, cx + 50, cy - 14);
        }

        float r = height * 0.5f;
        s.Taper(60, 16, (topX, topY), (topX - r * 0.5f, topY - r * 0.3f), (topX - r, topY + r * 0.2f));
        s.Taper(60, 16, (topX, topY), (topX + r * 0.5f, topY - r * 0.3f), (topX + r, topY + r * 0.2f));
        s.Taper(60, 16, (topX, topY), (topX - r * 0.3f, topY - r * 0.5f), (topX - r * 0.6f, topY - r * 0.5f));
        s.Taper(60, 16, (topX, topY), (topX + r * 0.3f, topY - r * 0.5f), (topX + r * 0.6f, topY - r * 0.5f));
        s.Circle(topX, topY, 34);
    }

    // ---- pictures ----------------------------------------------------------------------------

    private static void Camel(Sketch s)
    {
        Sand(s);
        CamelFigure(s);
    }

    private static void FennecFox(Sketch s)
    {
        Sand(s);
        s.Blob((560, 860), (720, 820), (860, 760), (880, 860), (700, 900));
        foreach (var (a, x) in new[] { (-30f, 380f), (30f, 644f) })
        {
            s.Ear(x, 330, 300, 170, a);
            using (s.Place(x, 330, 1, a))
                s.Blob((-50, -20), (-30, -170), (0, -220), (30, -170), (50, -20));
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

    private static void Tortoise(Sketch s)
    {
        // A desert tortoise plodding up to a cactus to nibble its flower: a tall domed shell of
        // plates over a rim, stumpy clawed legs, a long neck stretched out.
        using var _ = s.Place(1024, 0, 1, 0, flip: true);
        s.Sun(860, 170, 64);
        s.Meadow(860, waves: 2);
        // The low cactus with its flower, just in front of the tortoise's mouth.
        var pad = s.Ellipse(150, 760, 70, 110, -8);
        pad.Curve((150, 650), (140, 760), (150, 870));
        s.Ellipse(120, 610, 48, 66, -25);
        s.Flower(118, 530, 34, 5);
        // Far legs, the tail, the shell with its rim.
        s.Blob((440, 720), (520, 720), (520, 850), (530, 875), (430, 875), (438, 850));
        s.Blob((750, 720), (830, 720), (840, 850), (850, 875), (750, 875), (752, 850));
        s.Taper(46, 8, (850, 720), (905, 735), (940, 722));
        var shell = s.Svg("M 330 760 C 330 430 450 330 600 330 C 750 330 870 430 870 760 Z");
        shell.Curve((320, 560), (450, 520), (600, 515), (750, 520), (880, 560));
        foreach (var x in new[] { 500f, 700f })
        {
            shell.Curve((x - 40, 330), (x - 10, 420), (x, 520));
            shell.Curve((x, 520), (x - 20, 640), (x - 40, 770));
        }

        shell.Line(600, 300, 600, 520);
        var rim = s.Box(310, 740, 580, 56, 28);
        foreach (var x in new[] { 420f, 530f, 640f, 750f })
            rim.Line(x, 720, x + 10, 820);
        // Near legs, stumpy, with claws.
        foreach (var x in new[] { 380f, 690f })
        {
            s.Blob((x, 780), (x + 110, 780), (x + 115, 870), (x + 120, 900), (x - 10, 900), (x - 5, 870));
            foreach (var dx in new[] { 10f, 50f, 90f })
                s.InkEllipse(x + dx, 898, 12, 8);
        }

        // The neck stretched out to the flower, a round head with a smile.
        s.Taper(110, 84, (430, 690), (330, 640), (270, 590));
        var head = s.Blob((180, 590), (200, 520), (270, 490), (345, 515), (360, 590), (310, 640), (220, 640));
        head.Curve((178, 605), (220, 625), (270, 612));
        s.Eye(282, 552, 30, -0.4f, 0.1f);
        s.Dot(195, 572, 7);
    }

    private static void Roadrunner(Sketch s)
    {
        // A roadrunner racing over the sand past a cactus: its long tail up behind, a spiky crest,
        // a long beak, legs mid-stride and a puff of dust at its heels.
        s.Meadow(870);
        var cactus = s.Union(s.Box(820, 560, 90, 330, 45), s.Tube(44, (830, 720), (780, 720), (775, 640)));
        cactus.Line(865, 580, 865, 900);
        s.Fluffy(880, 830, 70, 44, 7);
        s.Fluffy(790, 850, 50, 36, 6);
        // The tail, raised high behind.
        var tail = s.Taper(110, 70, (620, 440), (760, 300), (900, 150));
        tail.Line(640, 400, 880, 150);
        // The back leg pushing off.
        s.Tube(34, (560, 560), (650, 690), (770, 760));
        s.Blob((760, 740), (830, 770), (820, 800), (750, 790));
        var body = s.Blob((330, 470), (420, 380), (560, 355), (680, 405), (705, 500), (610, 580), (450, 595), (350, 550));
        body.Curve((360, 520), (460, 560), (600, 555));
        var wing = s.Blob((480, 420), (600, 395), (700, 440), (640, 520), (520, 530));
        wing.Curve((520, 450), (600, 445), (690, 455)).Curve((530, 495), (600, 490), (660, 500));
        // The front leg reaching forward onto the ground.
        s.Tube(34, (470, 570), (400, 700), (440, 850));
        s.Blob((300, 845), (440, 835), (470, 865), (310, 875));
        // The head: a spiky crest, a long beak, a bright eye.
        s.Blob((270, 240), (285, 150), (320, 200), (350, 125), (375, 200), (425, 160), (395, 245));
        s.Taper(76, 60, (400, 430), (340, 360), (300, 300));
        s.Circle(320, 290, 82);
        var beak = s.Blob((250, 272), (170, 280), (60, 300), (170, 318), (250, 320));
        beak.Line(40, 300, 250, 298);
        s.Taper(16, 8, (345, 300), (380, 320), (400, 318)).Solid();
        s.Eye(318, 280, 30, -0.4f, 0.1f);
    }

    private static void Meerkat(Sketch s)
    {
        // A meerkat popping up out of its burrow in the sand, paws on the rim, looking round with a
        // curious face; a cactus and pebbles by the mound.
        s.Sun(850, 170, 64);
        s.Meadow(860);
        var cactus = s.Box(130, 560, 80, 320, 40);
        cactus.Line(170, 580, 170, 900);
        s.Tube(40, (140, 700), (90, 690), (85, 630));
        s.Pebble(900, 880, 110, 50);
        s.Blob((200, 900), (260, 720), (400, 640), (620, 640), (780, 720), (840, 900));
        s.Ellipse(520, 720, 210, 64);
        // The meerkat, its lower body down the hole.
        s.Circle(432, 236, 36);
        s.Blob((425, 780), (410, 560), (440, 380), (600, 380), (630, 560), (615, 780));
        s.Blob((470, 720), (465, 560), (520, 470), (575, 560), (570, 720));
        s.Blob((310, 720), (500, 720), (730, 720), (800, 760), (840, 900), (200, 900), (240, 760));
        foreach (var x in new[] { 430f, 610f })
        {
            var paw = s.Ellipse(x, 720, 50, 26);
            paw.Line(x - 15, 700, x - 15, 745).Line(x + 15, 700, x + 15, 745);
        }

        var head = s.Blob((600, 300), (560, 225), (470, 212), (405, 262), (400, 340), (455, 392), (560, 400), (640, 390), (700, 372), (698, 345), (650, 320));
        head.Curve((698, 368), (660, 384), (615, 380));
        s.InkEllipse(692, 352, 14, 12);
        s.InkEllipse(530, 300, 50, 40, 20);
        s.Eye(535, 298, 30, 0.4f, 0.1f);
    }

    private static void SandCat(Sketch s)
    {
        Sand(s);
        var tail = s.Taper(70, 50, (620, 850), (780, 840), (860, 760), (840, 660));
        tail.Line(800, 790, 880, 830);
        tail.Line(800, 720, 900, 720);
        s.Blob((360, 870), (360, 660), (430, 530), (594, 530), (664, 660), (664, 870));
        var leftLeg = s.Box(420, 680, 70, 196, 32);
        leftLeg.Line(400, 760, 510, 760);
        var rightLeg = s.Box(534, 680, 70, 196, 32);
        rightLeg.Line(514, 760, 624, 760);
        s.Ear(360, 300, 150, 130, -35);
        s.Ear(664, 300, 150, 130, 35);
        s.Ellipse(512, 380, 200, 150);
        s.Eye(440, 360, 36, 0, 0.2f);
        s.Eye(584, 360, 36, 0, 0.2f);
        s.InkBlob((488, 418), (536, 418), (512, 448));
        s.Smile(490, 460, 44);
        s.Smile(534, 460, 44);
        foreach (var d in new[] { -1f, 1f })
        {
            s.Line(512 + d * 90, 440, 512 + d * 240, 420);
            s.Line(512 + d * 90, 460, 512 + d * 240, 480);
        }
    }

    private static void Ostrich(Sketch s)
    {
        Sand(s, 880, 90);
        foreach (var x in new[] { 460f, 580f })
        {
            s.Box(x - 20, 560, 40, 320, 16);
            s.Ellipse(x - 20, 880, 60, 22);
        }

        s.Fluffy(760, 380, 90, 90, 7);
        s.Fluffy(560, 480, 230, 150, 12);
        s.Tube(60, (400, 440), (330, 300), (330, 180));
        s.Polygon((280, 160), (190, 190), (280, 210));
        s.Circle(330, 160, 70);
        s.Eye(345, 145, 30, -0.4f, 0);
    }

    private static void Gecko(Sketch s)
    {
        s.Rock(512, 930, 900, 200);
        s.Taper(90, 30, (512, 640), (540, 780), (660, 820), (700, 730), (640, 700));
        foreach (var (x1, y1, x2, y2) in new[] { (470f, 420f, 300f, 330f), (554f, 420f, 724f, 330f), (470f, 600f, 300f, 700f), (554f, 600f, 724f, 700f) })
        {
            s.Tube(44, (x1, y1), ((x1 + x2) / 2, y1 + (y2 - y1) * 0.2f), (x2, y2));
            foreach (var a in new[] { -40f, 0f, 40f })
            {
                float dir = MathF.Atan2(y2 - y1, x2 - x1) + a * MathF.PI / 180;
                s.Circle(x2 + MathF.Cos(dir) * 50, y2 + MathF.Sin(dir) * 50, 24);
            }
        }

        s.Ellipse(512, 520, 90, 170);
        foreach (var (x, y) in new[] { (490f, 460f), (540f, 540f), (495f, 610f) })
            s.Circle(x, y, 24);
        s.Ellipse(512, 300, 110, 100);
        s.Eye(460, 270, 34, 0, 0);
        s.Eye(564, 270, 34, 0, 0);
        s.Smile(512, 340, 70);
    }

    private static void Saguaro(Sketch s)
    {
        Sand(s);
        var left = s.Tube(110, (400, 620), (240, 620), (230, 380));
        left.Line(235, 400, 240, 560);
        var right = s.Tube(110, (620, 520), (780, 520), (790, 260));
        right.Line(785, 290, 780, 470);
        var trunk = s.Box(400, 140, 224, 740, 112);
        trunk.Line(460, 260, 460, 900);
        trunk.Line(564, 260, 564, 900);
        s.Flower(512, 150, 40);
        s.Eye(470, 380, 30, 0, 0.2f);
        s.Eye(554, 380, 30, 0, 0.2f);
        s.Smile(512, 450, 60);
    }

    private static void CactusFlower(Sketch s)
    {
        // A round cactus in a clay pot in full bloom: a big flower of pointed petals on top, a bud on
        // its little arm, a bee come to visit.
        s.Meadow(880);
        s.Pebble(150, 890, 140, 60);
        s.Pebble(880, 890, 130, 56);
        using (s.Place(800, 330, 1, 10))
        {
            s.Ellipse(-26, -34, 40, 26, -30);
            s.Ellipse(26, -34, 40, 26, 30);
            var bee = s.Ellipse(0, 0, 56, 40);
            bee.Line(-16, -50, -16, 50).Line(16, -50, 16, 50);
            s.Dot(-40, -6, 7);
        }

        var pot = s.Polygon((300, 690), (724, 690), (684, 920), (340, 920));
        pot.Polyline((290, 800), (350, 760), (410, 800), (470, 760), (530, 800), (590, 760), (650, 800), (710, 760), (770, 800));
        s.Box(270, 650, 484, 76, 24);
        // The arm with its bud, then the ribbed body.
        s.Tube(90, (420, 540), (290, 520), (280, 420));
        s.Blob((250, 410), (258, 340), (280, 300), (302, 340), (310, 410));
        var body = s.Blob((350, 660), (330, 500), (400, 340), (512, 300), (624, 340), (694, 500), (674, 660));
        foreach (var x in new[] { 430f, 512f, 594f })
            body.Curve((x + (x - 512) * 0.3f, 280), (x + (x - 512) * 0.2f, 480), (x, 680));
        foreach (var (x, y) in new[] { (390f, 450f), (470f, 400f), (555f, 400f), (635f, 450f), (400f, 580f), (470f, 540f), (555f, 540f), (625f, 580f) })
            s.Dot(x, y, 6);
        // The flower: a back ring of petals, a front ring between them, a round heart.
        for (int ring = 0; ring < 2; ring++)
        {
            float len = ring == 0 ? 150 : 110, turn = ring * 360f / 14;
            for (int i = 0; i < 7; i++)
                using (s.Place(512, 270, 1, turn + i * 360f / 7 - 90))
                    s.Blob((0, -34), (len * 0.6f, -40), (len, 0), (len * 0.6f, 40), (0, 34));
        }

        s.Circle(512, 270, 50);
    }

    private static void DatePalm(Sketch s)
    {
        // A date palm leaning over a little oasis pool: a ringed, gently curving trunk, long arching
        // fronds, and a bunch of dates hanging under the crown.
        s.Meadow(860);
        var pool = s.Ellipse(740, 890, 210, 50);
        pool.Curve((620, 895), (700, 878), (780, 895));
        s.Tuft(940, 862, 120, 80);
        s.Pebble(150, 885, 130, 56);
        var trunk = s.Taper(120, 74, (420, 900), (430, 700), (470, 480), (520, 300));
        foreach (var (x, y) in new[] { (422f, 820f), (428f, 710f), (440f, 600f), (462f, 490f), (488f, 390f) })
            trunk.Line(x - 90, y + 18, x + 90, y - 18);
        // The fronds, arching out and drooping at their tips.
        foreach (var (angle, flip, length) in new[] { (-15f, false, 1.15f), (25f, false, 1.0f), (-60f, false, 0.85f), (-15f, true, 1.15f), (25f, true, 1.0f), (-60f, true, 0.85f) })
            using (s.Place(520, 280, length, angle, flip))
                s.Blob((0, -26), (140, -70), (290, -50), (380, 20), (280, 0), (140, 14), (0, 26)).Curve((-10, 0), (150, -30), (370, 15));
        s.Circle(520, 280, 44);
        // The bunch of dates, hanging in front.
        s.Tube(22, (540, 310), (560, 360)).Solid();
        foreach (var (dx, dy) in new[] { (0f, 0f), (-30f, 30f), (30f, 30f), (0f, 62f) })
            s.Ellipse(560 + dx, 385 + dy, 30, 34);
    }

    private static void OldWell(Sketch s)
    {
        Sand(s);
        s.Box(200, 200, 40, 480, 10);
        s.Box(784, 200, 40, 480, 10);
        s.Polygon((130, 240), (512, 80), (894, 240));
        s.Line(220, 330, 804, 330);
        s.Line(512, 330, 512, 470);
        var bucket = s.Polygon((450, 470), (574, 470), (555, 580), (469, 580));
        bucket.Line(440, 500, 584, 500);
        var wall = s.Svg("M 220 620 L 220 850 Q 512 930 804 850 L 804 620 Z");
        wall.Curve((210, 720), (512, 790), (814, 720));
        foreach (var (x1, y1, x2, y2) in new[] { (360f, 650f, 360f, 750f), (650f, 650f, 650f, 750f), (500f, 770f, 500f, 900f), (300f, 750f, 300f, 880f), (720f, 750f, 720f, 880f) })
            wall.Line(x1, y1, x2, y2);
        s.Ellipse(512, 620, 292, 70);
        s.Ellipse(512, 620, 230, 40);
    }

    private static void Jeep(Sketch s)
    {
        // A sturdy desert four-by-four climbing a dune: big tyres, a roof rack with fuel cans,
        // a spare wheel on the back, sand spraying up behind it.
        using var _ = s.Place(1024, 0, 1, 0, flip: true);
        s.Sun(850, 170, 64);
        s.Meadow(880, tilt: 60);
        s.Fluffy(150, 850, 70, 46, 7);
        s.Fluffy(80, 770, 40, 32, 6);
        using (s.Place(570, 630, 1, -7))
        {
            // The roof rack and its cans, the cab, the body.
            s.Box(-230, -330, 80, 90, 12).Line(-190, -340, -190, -230);
            s.Box(-130, -330, 80, 90, 12).Line(-90, -340, -90, -230);
            s.Box(-280, -250, 380, 34, 12);
            var cab = s.Svg("M -300 -40 L -290 -210 Q -285 -232 -260 -232 L 110 -232 Q 140 -232 150 -205 L 220 -40 Z");
            cab.Line(-40, -250, -40, -30);
            s.Svg("M -265 -60 L -258 -190 L -70 -190 L -70 -60 Z");
            s.Svg("M -10 -60 L -10 -190 L 105 -190 L 170 -60 Z");
            var body = s.Box(-400, -60, 760, 200, 40);
            body.Line(-40, -70, -40, 150);
            s.Box(-10, -20, 70, 26, 12).Solid();
            s.Circle(330, -10, 30);
            s.Box(330, 80, 70, 40, 14);
            s.Wheel(-440, -10, 64);
            foreach (var x in new[] { -230f, 200f })
                s.Wheel(x, 150, 112);
        }
    }

    private static void ClayPot(Sketch s)
    {
        Sand(s, 880, 90);
        s.Tube(50, (360, 300), (250, 360), (330, 520));
        s.Tube(50, (664, 300), (774, 360), (694, 520));
        var pot = s.Blob((430, 280), (594, 280), (620, 360), (760, 520), (700, 800), (512, 880), (324, 800), (264, 520), (404, 360));
        pot.Curve((250, 560), (512, 600), (774, 560));
        pot.Curve((270, 680), (512, 720), (754, 680));
        pot.Polyline((280, 620), (340, 580), (400, 630), (460, 585), (520, 635), (580, 585), (640, 630), (700, 580), (760, 620));
        s.Box(400, 200, 224, 90, 30);
    }

    private static void CoveredWagon(Sketch s)
    {
        // A covered wagon rolling along the desert trail: a white canvas on hoops over a plank bed,
        // big spoked wheels, the pole out in front.
        s.Sun(160, 170, 64);
        s.Meadow(870);
        s.Pebble(900, 885, 120, 56);
        s.Tube(30, (250, 690), (60, 760));
        s.Box(50, 730, 40, 80, 14);
        // The canvas: hoops across, a round opening at the front.
        var cover = s.Svg("M 230 560 Q 200 300 300 260 Q 512 200 724 260 Q 824 300 800 560 Z");
        cover.Curve((400, 220), (420, 400), (400, 570));
        cover.Curve((624, 220), (604, 400), (624, 570));
        s.Ellipse(290, 430, 56, 110);
        var bed = s.Box(190, 540, 650, 150, 16);
        bed.Line(180, 615, 850, 615);
        s.SpokedWheel(320, 740, 110, 4);
        s.SpokedWheel(700, 730, 140, 4);
    }

    private static void Explorer(Sketch s)
    {
        Sand(s, 880, 90);
        s.Box(410, 680, 80, 200, 30);
        s.Box(534, 680, 80, 200, 30);
        s.Ellipse(440, 880, 70, 26);
        s.Ellipse(584, 880, 70, 26);
        s.Box(640, 440, 150, 230, 40);
        s.Tube(56, (400, 470), (300, 590), (350, 670));
        var shirt = s.Box(380, 420, 264, 300, 60);
        shirt.Line(512, 420, 512, 720);
        s.Tube(56, (630, 470), (600, 560), (520, 580));
        s.Box(430, 540, 70, 60, 16);
        s.Box(510, 540, 70, 60, 16);
        s.Circle(512, 310, 120);
        s.Svg("M 350 240 Q 360 120 512 110 Q 664 120 674 240 Q 512 270 350 240 Z");
        s.Ellipse(512, 240, 220, 30);
        s.Eye(470, 320, 28, 0, 0.2f);
        s.Eye(554, 320, 28, 0, 0.2f);
        s.Smile(512, 370, 60);
    }

    private static void Oasis(Sketch s)
    {
        s.Sun(820, 170, 80);
        s.Svg("M 40 560 Q 250 400 480 560 Q 700 430 984 560 L 984 620 L 40 620 Z");
        Floor(s, 600);
        Palm(s, 230, 700, 420, 60);
        Palm(s, 800, 700, 360, -50);
        var pond = s.Ellipse(512, 780, 300, 100);
        pond.Curve((330, 780), (400, 760), (470, 780));
        pond.Curve((560, 810), (620, 790), (690, 810));
        s.GrassTuft(170, 700, 60);
        s.GrassTuft(860, 700, 60);
        s.GrassTuft(420, 700, 60);
        s.GrassTuft(620, 700, 60);
    }

    private static void CamelCaravan(Sketch s)
    {
        // A caravan of three camels walking in line over the dunes under a big sun, saddle blankets on their humps.
        s.Sun(170, 170, 80);
        s.Svg("M 40 520 Q 300 380 600 500 Q 800 420 984 480 L 984 620 L 40 620 Z");
        var sand = Floor(s, 600);
        sand.Curve((30, 800), (300, 740), (600, 790), (1000, 720));
        foreach (var (x, groundY, scale) in new[] { (655f, 660f, 0.3f), (420f, 790f, 0.38f), (30f, 930f, 0.48f) })
        {
            using (s.Place(x, groundY - 872 * scale, scale))
                WalkingCamel(s, scale);
        }
    }

    private static void Pyramids(Sketch s)
    {
        s.Sun(830, 160, 70);
        Floor(s, 780);
        foreach (var (x, w, h) in new[] { (760f, 300f, 320f), (280f, 380f, 440f), (560f, 460f, 560f) })
        {
            float top = 800 - h;
            var pyramid = s.Polygon((x - w / 2, 800), (x, top), (x + w / 2, 800));
            pyramid.Line(x, top, x + w * 0.1f, 810);
            foreach (var f in new[] { 0.35f, 0.65f })
                pyramid.Line(x - w, top + h * f, x + w, top + h * f);
        }

        s.Cloud(230, 170, 220);
    }

    private static void DesertCamp(Sketch s)
    {
        s.Svg("M 800 100 A 100 100 0 1 0 880 260 A 80 80 0 1 1 800 100 Z");
        foreach (var (x, y) in new[] { (160f, 140f), (420f, 110f), (620f, 200f), (300f, 280f), (930f, 380f) })
            s.Starfish(x, y, 40, 18);
        Floor(s, 700);
        s.Polygon((120, 730), (360, 380), (600, 730));
        s.Polygon((360, 380), (300, 740), (420, 740));
        s.Line(360, 380, 360, 330);
        using (s.Place(780, 790))
        {
            s.Box(-110, -30, 220, 50, 25, 15);
            s.Box(-110, -30, 220, 50, 25, -15);
            s.Blob((-80, -40), (-60, -160), (0, -260), (20, -170), (70, -190), (80, -40));
            s.Blob((-30, -40), (-20, -110), (10, -160), (30, -90), (30, -40));
        }
    }

    private static void Canyon(Sketch s)
    {
        // A red-rock canyon: layered cliffs either side, a flat butte far behind, a river winding out
        // of the canyon towards us, and a saguaro cactus on the bank.
        s.Sun(512, 160, 64);
        var butte = s.Svg("M 300 520 L 360 380 Q 370 360 400 360 L 620 360 Q 650 360 660 380 L 720 520 Z");
        butte.Line(320, 440, 700, 440);
        s.Svg("M 40 520 L 984 520 L 984 930 Q 984 960 954 960 L 70 960 Q 40 960 40 930 Z");
        var left = s.Svg("M 40 780 L 40 300 Q 40 270 70 270 L 230 270 Q 260 270 265 300 L 280 420 L 330 440 L 350 560 L 400 600 L 420 780 Z");
        foreach (var y in new[] { 380f, 500f, 615f })
            left.Curve((30, y), (200, y + 20), (430, y + 10));
        var right = s.Svg("M 984 760 L 984 250 Q 984 220 954 220 L 790 220 Q 760 220 755 250 L 740 380 L 690 400 L 670 540 L 620 580 L 600 760 Z");
        foreach (var y in new[] { 330f, 460f, 610f })
            right.Curve((994, y), (820, y + 20), (590, y + 10));
        // The river runs out of the canyon and widens towards us.
        s.Svg("M 492 560 C 450 620 430 660 470 720 C 510 790 400 850 330 960 L 700 960 C 670 860 650 800 596 730 C 556 680 566 610 534 560 Z")
            .Curve((420, 910), (490, 890), (560, 910));
        // A saguaro on the near bank, and pebbles.
        var cactus = s.Union(
            s.Tube(90, (230, 920), (230, 560)),
            s.Tube(54, (220, 760), (140, 750), (130, 640)),
            s.Tube(54, (240, 700), (330, 690), (335, 600)));
        cactus.Line(230, 520, 230, 930);
        s.Pebble(860, 900, 130, 60);
        s.Pebble(760, 930, 90, 44);
    }

    private static void MeerkatFamily(Sketch s)
    {
        s.Sun(840, 160, 70);
        Floor(s, 760);
        s.Ellipse(512, 800, 380, 60).Solid();
        foreach (var (x, scale) in new[] { (230f, 0.65f), (512f, 0.8f), (790f, 0.6f) })
        {
            float bottom = 800;
            using (s.Place(x, bottom, scale))
            {
                var body = s.Blob((-110, 10), (-120, -200), (-90, -420), (90, -420), (120, -200), (110, 10));
                body.Curve((-60, 30), (-50, -200), (0, -300), (50, -200), (60, 30));
                s.Circle(-150, -470, 46);
                s.Circle(150, -470, 46);
                s.Ellipse(0, -490, 140, 120);
                s.Ellipse(-52, -500, 44, 48);
                s.Ellipse(52, -500, 44, 48);
                s.Dot(-52, -495, 18);
                s.Dot(52, -495, 18);
                s.InkEllipse(0, -430, 20, 14);
            }
        }
    }

    /// <summary>A crescent moon opening to the right, its outer rim a circle of <paramref name="radius"/> about (x, y).</summary>
    private static Part Crescent(Sketch s, float x, float y, float radius)
    {
        float r = radius, inner = radius * 0.78f;
        return s.Svg($"M {x + r * 0.35f} {y - r * 0.94f} A {r} {r} 0 1 0 {x + r * 0.35f} {y + r * 0.94f} A {inner} {inner} 0 1 1 {x + r * 0.35f} {y - r * 0.94f} Z");
    }

    private static void Tumbleweed(Sketch s)
    {
        s.Sun(160, 165, 62);
        s.Meadow(850, waves: 2, tilt: -20);
        // A small cactus it rolls towards, and dust kicked up behind it.
        s.Tube(44, (170, 745), (75, 745), (75, 640));
        var cactus = s.Tube(70, (170, 870), (170, 560));
        cactus.Line(170, 540, 170, 880);
        s.Cloud(890, 830, 150);
        // Forked twig ends poking out all round the tangled ball.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI * 2 / 12 + 0.25f;
            float c = MathF.Cos(a), n = MathF.Sin(a);
            if (n > 0.6f)
                continue;
            s.Line(540 + c * 240, 610 + n * 240, 540 + c * 320, 610 + n * 320);
            s.Line(540 + c * 290, 610 + n * 290, 540 + c * 310 - n * 40, 610 + n * 310 + c * 40);
        }

        var ball = s.Circle(540, 610, 262);
        ball.Curve((250, 500), (520, 430), (830, 560));
        ball.Curve((290, 780), (470, 610), (620, 330));
        ball.Curve((440, 900), (590, 650), (820, 430));
        ball.Curve((250, 640), (520, 740), (830, 730));
        ball.Curve((430, 330), (410, 600), (330, 880));
        ball.Curve((690, 340), (650, 620), (730, 900));
    }

    private static void Armadillo(Sketch s)
    {
        s.Cloud(830, 170, 240);
        s.Meadow(868, tilt: 10);
        s.Pebble(120, 890, 110, 52);
        // Legs behind the shell's rim, then the long ringed tail.
        foreach (var x in new[] { 420f, 700f })
            s.Blob((x - 40, 660), (x + 40, 660), (x + 42, 860), (x + 60, 888), (x - 40, 888));
        foreach (var x in new[] { 350f, 630f })
            s.Blob((x - 45, 660), (x + 45, 660), (x + 45, 862), (x + 70, 895), (x - 45, 895));
        var tail = s.Taper(80, 18, (770, 680), (860, 760), (950, 860));
        foreach (var t in new[] { 0.25f, 0.5f, 0.72f })
            tail.Line(770 + 180 * t - 60, 680 + 180 * t + 60, 770 + 180 * t + 60, 680 + 180 * t - 60);
        // The armoured shell: a front and a back shield with bands between them.
        var shell = s.Blob((280, 700), (290, 560), (380, 430), (530, 385), (680, 420), (790, 540), (810, 700), (540, 730));
        foreach (var x in new[] { 440f, 510f, 580f, 650f })
            shell.Curve((x - 20, 360), (x, 560), (x + (x - 545) * 0.25f, 760));
        shell.Curve((260, 640), (540, 690), (830, 640));
        // A big head with a long snout and tall ears.
        s.Blob((270, 420), (300, 350), (335, 360), (330, 470));
        s.Blob((320, 430), (370, 360), (400, 380), (375, 480));
        var head = s.Blob((110, 640), (150, 560), (250, 470), (350, 470), (400, 560), (380, 650), (290, 690), (190, 680));
        head.Curve((90, 600), (170, 600), (200, 700));
        s.Eye(300, 560, 36, -0.4f, 0.1f);
        s.Dot(118, 632, 12);
    }

    private static void Jerboa(Sketch s)
    {
        // Out at night: a crescent moon and two stars over the dunes.
        Crescent(s, 810, 180, 92);
        s.Star(620, 130, 40, 18);
        s.Star(150, 230, 36, 16);
        s.Meadow(870, waves: 2, tilt: 24);
        s.Pebble(150, 890, 120, 56);
        // A very long tail with a tufted end.
        s.Tube(30, (600, 730), (780, 800), (900, 720), (920, 560));
        var tuft = s.Blob((895, 580), (900, 480), (930, 420), (960, 480), (950, 580));
        tuft.Curve((890, 520), (930, 500), (965, 520));
        // Long hind foot flat on the sand, a round body sitting up on it.
        s.Svg("M 420 860 Q 430 830 520 830 L 700 835 Q 740 845 735 880 L 430 886 Q 415 878 420 860 Z");
        var body = s.Blob((380, 560), (450, 470), (560, 470), (640, 560), (660, 690), (610, 820), (500, 850), (410, 800), (370, 690));
        var thigh = s.Blob((500, 640), (600, 600), (680, 680), (670, 800), (600, 850), (510, 830), (480, 740));
        thigh.Curve((530, 840), (560, 780), (620, 760));
        body.Curve((400, 560), (460, 640), (470, 760), (440, 840));
        // Tiny front paws held up to the chest.
        s.Tube(34, (420, 580), (360, 620), (340, 600));
        // A big head with huge ears and big eyes.
        foreach (var (x, a) in new[] { (330f, -22f), (500f, 18f) })
        {
            var ear = s.Ellipse(x, 190, 66, 130, a);
            ear.Curve((x - 20, 100), (x, 200), (x + 10, 300));
        }

        var head = s.Blob((240, 330), (300, 250), (420, 230), (530, 270), (560, 360), (520, 450), (420, 490), (300, 470), (220, 410));
        s.Eye(350, 345, 40, -0.3f, 0.2f);
        s.Eye(470, 345, 36, -0.1f, 0.2f);
        s.Dot(240, 395, 12);
        head.Curve((240, 430), (275, 445), (310, 430));
    }

    private static void BabyCamel(Sketch s)
    {
        s.Sun(860, 160, 64);
        s.Meadow(860, waves: 2);
        s.Tuft(900, 866, 80, 100);
        s.Pebble(130, 885, 120, 56);
        // Resting on the sand, legs folded under: far knee, then body, hump and neck in one outline.
        s.Ellipse(700, 850, 90, 40);
        s.Taper(46, 20, (800, 690), (850, 740), (860, 800));
        var body = s.Blob((380, 720), (430, 640), (520, 610), (570, 520), (650, 470), (730, 500), (790, 600), (830, 720), (790, 850),
            (560, 866), (400, 840));
        var neck = s.Tube(120, (500, 660), (380, 640), (300, 560), (270, 440));
        s.Union(body, neck);
        body.Curve((560, 560), (640, 590), (760, 560));
        s.Ellipse(480, 852, 110, 42);
        s.Ellipse(330, 300, 28, 42, 30);
        var head = s.Blob((120, 380), (160, 315), (250, 290), (340, 320), (365, 400), (320, 460), (210, 470), (120, 445));
        head.Curve((100, 395), (175, 400), (200, 480));
        s.Eye(275, 360, 38, -0.4f, 0.1f);
        s.Dot(138, 400, 10);
    }

    private static void Coyote(Sketch s)
    {
        // Singing to the moon from the top of a rock.
        Crescent(s, 160, 190, 96);
        s.Star(560, 120, 40, 18);
        s.Star(880, 240, 36, 16);
        s.Meadow(880, waves: 2);
        var rock = s.Blob((200, 930), (220, 790), (310, 715), (560, 700), (790, 725), (880, 820), (895, 930), (560, 945));
        rock.Curve((640, 700), (610, 790), (660, 860), (640, 960));
        rock.Curve((190, 820), (300, 830), (380, 790));
        // A bushy tail laid along the rock.
        var tail = s.Blob((660, 690), (760, 640), (860, 650), (920, 700), (880, 740), (760, 735));
        tail.Curve((850, 620), (860, 700), (900, 760));
        // Sitting up: far foreleg, body, haunch, near foreleg.
        s.Tube(54, (425, 560), (420, 715));
        var body = s.Blob((380, 360), (470, 330), (560, 400), (680, 500), (740, 610), (700, 715), (560, 725), (480, 700), (420, 560), (390, 460));
        var haunch = s.Blob((500, 600), (660, 530), (740, 600), (730, 690), (680, 722), (500, 722), (480, 660));
        haunch.Curve((580, 700), (640, 690), (700, 650));
        s.Taper(64, 52, (475, 560), (475, 650), (470, 712));
        // Head raised, ears up, snout to the sky, eyes shut in song.
        s.Polygon((430, 240), (450, 120), (520, 230));
        s.Polygon((470, 255), (520, 140), (560, 270));
        var head = s.Blob((330, 340), (290, 270), (262, 200), (280, 180), (360, 220), (440, 220), (510, 260), (520, 340), (470, 400), (390, 400));
        head.Curve((270, 240), (320, 280), (360, 330), (350, 400));
        s.Dot(276, 190, 13);
        s.HappyEye(410, 275, 44);
        body.Curve((380, 450), (430, 470), (470, 450));
    }

    private static void Scorpion(Sketch s)
    {
        s.Sun(860, 150, 60);
        s.Meadow(860, waves: 2);
        s.Pebble(900, 885, 110, 52);
        // The far claw, behind the body.
        s.Tube(50, (380, 680), (300, 600), (250, 560));
        ScorpionClaw(s, 235, 520, 0.8f);
        // The tail arches up over the back, its stinger aimed forward.
        s.Union(s.Taper(40, 6, (570, 280), (520, 320), (500, 370)), s.Blob((540, 250), (600, 240), (625, 290), (590, 330), (540, 320)));
        var tail = s.Taper(104, 60, (640, 700), (760, 640), (810, 520), (770, 380), (680, 300), (600, 285));
        foreach (var (x, y, dx, dy) in new[] { (760f, 640f, 0.73f, 0.69f), (812f, 520f, 1f, 0f), (775f, 390f, 0.86f, -0.5f), (690f, 305f, 0.49f, -0.87f) })
            tail.Line(x - dx * 110, y - dy * 110, x + dx * 110, y + dy * 110);
        foreach (var x in new[] { 410f, 490f, 570f, 650f })
            s.Tube(34, (x, 740), (x - 30, 810), (x - 20, 880));
        // Body in bands over the tops of the near legs.
        var body = s.Blob((300, 700), (350, 630), (480, 610), (620, 630), (720, 680), (700, 760), (560, 790), (420, 790), (320, 760));
        foreach (var x in new[] { 480f, 560f, 640f })
            body.Line(x, 580, x + 10, 820);
        // The near claw reaching forward, and a friendly face.
        s.Tube(56, (360, 720), (250, 700), (190, 650));
        ScorpionClaw(s, 160, 600, 1);
        s.Eye(350, 670, 32, -0.4f, 0.1f);
        s.Eye(425, 660, 30, -0.3f, 0.1f);
        s.Smile(345, 740, 50);
    }

    /// <summary>A scorpion's pincer at (x, y), its two fingers opening forward (to the left).</summary>
    private static void ScorpionClaw(Sketch s, float x, float y, float scale)
    {
        using (s.Place(x, y, scale))
        {
            s.Svg("M 70 60 Q 100 0 60 -60 Q 10 -100 -90 -80 Q -40 -50 -20 -30 Q -100 -20 -110 10 Q -40 30 10 70 Q 40 90 70 60 Z");
        }
    }

    private static void Rattlesnake(Sketch s)
    {
        s.Sun(860, 150, 62);
        s.Meadow(860, waves: 2, tilt: 10);
        s.Tuft(110, 866, 80, 100);
        // The tail rises at the back, shaking its rattle.
        s.Taper(90, 40, (760, 840), (860, 790), (880, 700), (870, 620));
        var rattle = s.Blob((840, 630), (830, 560), (850, 490), (885, 470), (905, 540), (900, 630));
        rattle.Line(810, 580, 930, 580).Line(820, 525, 930, 525);
        // Two coils lying on the sand, the top one smaller, with bands across them.
        var low = s.Ellipse(512, 830, 340, 95);
        foreach (var x in new[] { 330f, 450f, 570f, 690f })
            low.Line(x, 700, x + 10, 960);
        // The neck rises from inside the coils in an S to a broad head.
        var high = s.Ellipse(500, 740, 250, 80);
        foreach (var x in new[] { 340f, 650f })
            high.Line(x, 640, x + 10, 840);
        s.Ellipse(520, 730, 120, 30);
        var neck = s.Taper(104, 80, (520, 745), (540, 640), (470, 520), (420, 420), (400, 360));
        neck.Line(470, 620, 600, 620).Line(430, 540, 520, 450);
        s.Line(250, 305, 195, 312);
        s.Line(200, 312, 168, 292);
        s.Line(200, 312, 170, 336);
        var head = s.Blob((250, 300), (300, 220), (400, 200), (490, 240), (500, 310), (440, 370), (330, 380), (260, 350));
        s.Eye(340, 270, 34, -0.3f, 0.2f);
        s.Eye(430, 265, 32, -0.1f, 0.2f);
        s.Dot(270, 300, 8);
        head.Curve((260, 330), (330, 350), (400, 340));
    }

    private static void Tarantula(Sketch s)
    {
        s.Cloud(830, 150, 230);
        s.Meadow(860, waves: 2);
        s.Pebble(512, 892, 130, 56);
        // Eight hairy legs, each bent up at the knee and down to the sand.
        s.Mirrored(512, () =>
        {
            foreach (var (start, knee, foot) in new[] { ((440f, 540f), (300f, 360f), (170f, 500f)), ((430f, 590f), (250f, 470f), (110f, 660f)),
                         ((430f, 630f), (250f, 600f), (140f, 830f)), ((450f, 670f), (340f, 700f), (300f, 880f)) })
            {
                s.Tube(52, start, knee, foot);
            }
        });
        // A big fuzzy back body, then the head end with the face.
        var back = s.Fluffy(512, 420, 190, 170, 14);
        back.Curve((400, 340), (512, 300), (624, 340)).Curve((380, 440), (512, 400), (644, 440));
        s.Fluffy(512, 640, 150, 130, 12);
        s.Eye(460, 610, 36, 0, 0.3f);
        s.Eye(564, 610, 36, 0, 0.3f);
        s.Dot(490, 560, 8);
        s.Dot(534, 560, 8);
        s.Smile(512, 690, 70);
    }

    private static void Oryx(Sketch s)
    {
        s.Sun(150, 170, 62, face: false);
        s.Meadow(868, waves: 2, tilt: -16);
        s.Tuft(900, 866, 80, 100);
        // Tufted tail and far legs behind the body.
        s.Tube(26, (830, 480), (890, 530), (900, 620));
        s.Blob((880, 600), (920, 600), (930, 680), (900, 710), (875, 670));
        OryxLeg(s, (470, 620), (480, 760), (470, 872));
        OryxLeg(s, (760, 600), (800, 720), (790, 868));
        var body = s.Blob((330, 330), (420, 380), (500, 430), (650, 430), (790, 440), (850, 500), (850, 600), (780, 660),
            (640, 680), (500, 670), (420, 620), (360, 500), (300, 400));
        body.Curve((400, 640), (520, 600), (640, 610), (800, 650));
        OryxLeg(s, (420, 620), (390, 740), (380, 876));
        OryxLeg(s, (700, 620), (690, 760), (710, 876));
        // Long straight horns sweeping back, then the head with its dark mask.
        s.Taper(40, 10, (330, 210), (430, 90), (470, 50));
        s.Taper(40, 10, (300, 200), (380, 80), (405, 45));
        s.Ellipse(380, 230, 30, 50, 60);
        var head = s.Blob((170, 300), (220, 220), (300, 190), (370, 230), (380, 300), (320, 370), (240, 400), (180, 390), (150, 350));
        head.Curve((190, 200), (260, 300), (300, 410));
        head.Curve((140, 320), (200, 310), (260, 230));
        s.Eye(300, 265, 30, -0.3f, 0.1f);
        s.Dot(172, 338, 9);
    }

    /// <summary>An oryx's slim leg through the points, a dark hoof band at the foot.</summary>
    private static void OryxLeg(Sketch s, (float X, float Y) top, (float X, float Y) knee, (float X, float Y) foot)
    {
        var leg = s.Taper(62, 44, top, knee, foot);
        leg.Line(foot.X - 50, foot.Y - 34, foot.X + 50, foot.Y - 34);
    }

    private static void RockArch(Sketch s)
    {
        s.Cloud(560, 160, 220);
        s.Meadow(850, waves: 3);
        s.Rock(470, 870, 150, 80);
        // Two rock towers, a tall and a short one, joined high up by a thin bridge of rock.
        var arch = s.Svg("M 50 964 L 70 320 Q 75 215 180 210 L 280 210 Q 345 215 350 290 Q 540 300 720 380 Q 760 330 830 330 " +
            "Q 945 335 950 430 L 974 964 L 790 964 Q 790 640 730 530 Q 640 440 500 450 Q 385 460 350 560 L 315 964 Z");
        arch.Line(350, 270, 350, 600).Line(718, 360, 738, 560);
        arch.Curve((40, 440), (200, 410), (356, 440));
        foreach (var y in new[] { 640f, 810f })
            arch.Curve((30, y), (200, y - 20), (380, y + 10), (640, y), (820, y - 10), (990, y + 10));
        // A cactus standing in the opening.
        s.Tube(40, (640, 790), (590, 790), (590, 730));
        var cactus = s.Tube(60, (645, 880), (645, 680));
        cactus.Line(645, 660, 645, 890);
        s.Sun(860, 150, 60);
    }

    private static void Lizard(Sketch s)
    {
        s.Sun(860, 150, 62);
        s.Meadow(880, waves: 2);
        // Basking on a wide flat rock.
        var rock = s.Blob((130, 972), (120, 780), (220, 650), (480, 610), (760, 625), (870, 720), (890, 972), (512, 974));
        rock.Curve((760, 630), (720, 760), (770, 830), (730, 990));
        // The long tail curls up at its tip.
        s.Taper(110, 16, (600, 600), (760, 620), (880, 560), (900, 460), (840, 410), (800, 450));
        // Legs splayed out under the body, then the body with its head raised.
        LizardLeg(s, (430, 590), (400, 660), (370, 700), -1);
        LizardLeg(s, (590, 600), (650, 650), (700, 676), 1);
        var body = s.Blob((110, 430), (170, 370), (280, 360), (360, 410), (420, 470), (540, 490), (650, 540), (680, 600), (620, 640),
            (480, 650), (380, 620), (300, 540), (210, 520), (130, 500));
        body.Curve((100, 470), (160, 480), (230, 470), (280, 450));
        foreach (var (x, y, r) in new[] { (460f, 540f, 32f), (560f, 570f, 28f) })
            s.Circle(x, y, r);
        s.Eye(250, 410, 38, -0.3f, 0.1f);
        s.Dot(135, 425, 9);
    }

    /// <summary>A lizard's bent leg from the hip through the knee to a three-toed foot, toes pointing <paramref name="dir"/> (−1 left, 1 right).</summary>
    private static void LizardLeg(Sketch s, (float X, float Y) hip, (float X, float Y) knee, (float X, float Y) foot, float dir)
    {
        s.Tube(44, hip, knee, foot);
        var (x, y) = foot;
        s.Svg($"M {x - 28} {y - 12} Q {x} {y - 26} {x + 28} {y - 12} Q {x + 40 * dir + 20} {y} {x + 50 * dir} {y + 18} " +
            $"Q {x} {y + 34} {x - 50 * dir} {y + 18} Q {x - 40 * dir - 20} {y} {x - 28} {y - 12} Z");
    }

    private static void Vulture(Sketch s)
    {
        s.Sun(150, 150, 60, face: false);
        s.Meadow(880, waves: 2);
        s.Pebble(140, 900, 120, 56);
        // A dead tree: its trunk and one bare branch to perch on.
        var trunk = s.Svg("M 720 900 Q 740 760 760 660 Q 780 560 850 470 L 900 500 Q 840 580 830 680 Q 820 780 850 900 Z");
        trunk.Curve((760, 700), (790, 740), (800, 800));
        s.Tube(56, (150, 700), (400, 690), (780, 660));
        s.Taper(36, 10, (300, 695), (250, 640), (240, 590));
        // Tail feathers hanging below the branch, then the hunched body and folded wing.
        var tail = s.Svg("M 470 640 L 430 830 Q 480 850 520 830 Q 560 850 610 830 L 580 640 Z");
        tail.Line(520, 640, 520, 840);
        var body = s.Blob((400, 420), (500, 360), (640, 380), (700, 500), (680, 640), (560, 700), (440, 680), (380, 560));
        var wing = s.Blob((545, 450), (660, 430), (720, 530), (700, 650), (620, 720), (560, 690), (530, 570));
        wing.Curve((560, 560), (640, 580), (730, 560)).Curve((560, 640), (640, 660), (720, 640));
        // Feet gripping the branch.
        foreach (var x in new[] { 450f, 540f })
            s.Ellipse(x, 690, 34, 24);
        // A fluffy ruff, the bare head on a short neck and a hooked beak.
        s.Fluffy(470, 365, 130, 62, 9);
        var head = s.Blob((330, 260), (380, 180), (470, 170), (530, 220), (520, 300), (450, 340), (370, 330));
        s.Svg("M 350 230 Q 270 220 240 270 Q 230 310 270 320 Q 270 295 290 290 L 350 300 Z");
        s.Eye(440, 240, 32, -0.4f, 0.1f);
    }

    private static void Jackrabbit(Sketch s)
    {
        s.Meadow(868, waves: 2, tilt: 14);
        s.Tuft(900, 866, 80, 100);
        // A little cactus behind, then the hare: fluffy tail and far ear first.
        s.Tube(40, (140, 750), (100, 750), (100, 690));
        var cactus = s.Tube(60, (150, 880), (150, 640));
        cactus.Line(150, 620, 150, 890);
        s.Fluffy(790, 700, 56, 52, 7);
        s.Taper(90, 50, (430, 300), (470, 170), (540, 60));
        var body = s.Blob((360, 520), (470, 470), (620, 480), (760, 560), (800, 680), (760, 800), (620, 860), (480, 860), (400, 780), (360, 650));
        // A big haunch on a long hind foot, and straight slim front legs.
        s.Svg("M 470 880 Q 470 845 520 845 L 760 850 Q 800 860 790 885 Q 640 896 500 894 Q 470 892 470 880 Z");
        var haunch = s.Blob((560, 640), (680, 590), (780, 660), (770, 790), (700, 860), (580, 860), (540, 760));
        haunch.Curve((560, 800), (620, 790), (700, 740));
        foreach (var x in new[] { 390f, 440f })
        {
            var leg = s.Taper(46, 40, (x, 640), (x - 10, 760), (x - 14, 872));
            leg.Line(x - 50, 850, x + 30, 850);
        }

        // The big head with its near ear up tall.
        s.Taper(96, 56, (360, 300), (360, 160), (380, 50));
        var head = s.Blob((180, 400), (230, 310), (330, 270), (430, 300), (470, 390), (440, 480), (340, 520), (230, 510), (170, 460));
        s.Eye(340, 370, 40, -0.4f, 0.1f);
        s.Dot(182, 425, 13);
        head.Curve((180, 470), (220, 480), (260, 465));
        s.Line(180, 445, 110, 425);
        s.Line(180, 455, 110, 470);
    }

    private static void Hedgehog(Sketch s)
    {
        s.Cloud(830, 160, 230);
        s.Meadow(860, waves: 2);
        s.Pebble(910, 890, 90, 44);
        // Tiny feet, then a dome of spines in rows.
        foreach (var x in new[] { 380f, 680f })
            s.Ellipse(x, 860, 50, 32);
        var spikes = new List<(float, float)>();
        for (int i = 0; i <= 18; i++)
        {
            float a = MathF.PI * (1 - i / 18f);
            float r = i % 2 == 0 ? 330 : 270;
            spikes.Add((560 + MathF.Cos(a) * r * 1.05f, 760 - MathF.Sin(a) * r * 1.1f));
        }

        spikes.Add((880, 850));
        spikes.Add((250, 850));
        var back = s.Polygon(spikes.ToArray());
        foreach (var r in new[] { 150f, 230f })
            back.Arc(560, 760, r * 1.05f, r * 1.1f, 180, 180);
        back.Line(560, 380, 560, 780);
        // The pale pointed face with a round nose, tiny ear and cheek.
        var face = s.Blob((110, 740), (180, 620), (300, 520), (420, 540), (460, 660), (420, 800), (300, 850), (180, 820));
        s.Circle(100, 750, 34);
        s.Circle(380, 560, 38);
        s.Eye(280, 660, 36, -0.4f, 0.1f);
        s.Cheek(330, 760, 28);
        face.Curve((150, 790), (190, 800), (230, 780));
    }

    private static void Grasshopper(Sketch s)
    {
        s.Sun(860, 150, 62);
        s.Meadow(880, waves: 2);
        s.Tuft(130, 886, 80, 100);
        s.Pebble(920, 900, 90, 44);
        // Far legs and the long shin of the jumping leg, behind the body.
        s.Tube(26, (420, 640), (390, 760), (350, 866));
        s.Tube(26, (560, 640), (580, 760), (600, 866));
        s.Taper(40, 24, (820, 450), (760, 660), (700, 862));
        s.Svg("M 650 890 Q 660 858 710 856 L 760 862 Q 770 884 750 892 Z");
        // A long body in rings, long folded wings on its back.
        var body = s.Blob((300, 520), (420, 500), (620, 520), (820, 560), (930, 620), (900, 680), (780, 690), (600, 690), (420, 680), (320, 620));
        foreach (var x in new[] { 690f, 770f, 850f })
            body.Line(x, 480, x + 10, 720);
        var wing = s.Blob((400, 510), (560, 460), (760, 470), (920, 560), (880, 590), (700, 580), (520, 580), (420, 570));
        wing.Curve((440, 540), (640, 530), (880, 570));
        // The big thigh of the jumping leg, up to its knee over the back.
        var thigh = s.Blob((500, 610), (560, 560), (700, 480), (800, 410), (860, 420), (850, 480), (720, 580), (580, 660), (510, 660));
        thigh.Curve((560, 640), (680, 560), (830, 440));
        // Front legs, then the big head with its antennae.
        s.Tube(26, (380, 650), (330, 760), (300, 866));
        s.Tube(26, (480, 660), (470, 770), (480, 866));
        s.Curve((260, 360), (300, 250), (400, 150));
        s.Curve((300, 370), (380, 270), (480, 200));
        var head = s.Blob((170, 500), (190, 420), (250, 360), (330, 350), (390, 400), (410, 500), (380, 600), (290, 650), (200, 610));
        s.Eye(300, 450, 44, -0.4f, 0.1f);
        head.Curve((200, 570), (240, 585), (280, 570));
    }

    private static void DungBeetle(Sketch s)
    {
        s.Sun(860, 150, 60);
        s.Meadow(860, waves: 2);
        // Far legs, the shell and the head pressed against the ball.
        s.Tube(34, (720, 700), (780, 790), (800, 872));
        var shell = s.Blob((600, 560), (690, 460), (830, 450), (920, 540), (930, 660), (860, 740), (720, 750), (620, 690));
        shell.Curve((620, 500), (760, 560), (900, 720));
        var head = s.Blob((575, 600), (615, 530), (690, 550), (710, 650), (670, 710), (595, 700));
        s.Eye(660, 610, 28, -0.4f, 0);
        // The big ball it rolls, lumpy with bits of straw.
        var ball = s.Circle(330, 600, 270);
        ball.Curve((110, 460), (250, 520), (370, 470)).Curve((290, 880), (330, 740), (470, 700), (610, 720));
        ball.Curve((140, 700), (210, 640), (270, 660));
        ball.Curve((410, 330), (460, 420), (590, 430));
        head.Curve((640, 700), (680, 665), (720, 680));
        // Near legs pushing on the sand.
        s.Tube(36, (690, 720), (650, 800), (660, 876));
        s.Tube(36, (840, 700), (900, 780), (920, 870));
    }

    private static void ElfOwl(Sketch s)
    {
        s.Sun(860, 150, 60);
        s.Meadow(880, waves: 2);
        s.Tuft(880, 886, 80, 100);
        s.Pebble(140, 900, 110, 52);
        // A tall saguaro with ribs, two arms and a flower on top.
        var left = s.Tube(90, (400, 700), (250, 700), (240, 520), (240, 440));
        left.Line(240, 420, 240, 720);
        var right = s.Tube(90, (620, 620), (780, 620), (790, 460), (790, 360));
        right.Line(790, 340, 790, 640);
        var trunk = s.Box(380, 180, 260, 720, 130);
        foreach (var x in new[] { 440f, 512f, 584f })
            trunk.Line(x, 150, x, 920);
        s.Flower(512, 175, 38);
        // The owl peeping out of its nest hole.
        s.Ellipse(512, 450, 105, 120);
        s.Svg("M 410 430 L 425 330 L 470 380 Q 512 360 554 380 L 599 330 L 614 430 Q 630 540 512 565 Q 394 540 410 430 Z");
        s.Eye(468, 440, 36, 0.1f, 0.2f);
        s.Eye(556, 440, 36, -0.1f, 0.2f);
        s.InkBlob((492, 478), (532, 478), (512, 514));
    }

    private static void BarrelCactus(Sketch s)
    {
        s.Cloud(830, 160, 230);
        s.Meadow(880, waves: 2);
        s.Pebble(150, 900, 130, 60);
        s.Pebble(880, 902, 110, 52);
        // A crown of flowers on top of the ribbed barrel.
        var barrel = s.Blob((240, 880), (200, 700), (230, 480), (340, 330), (512, 290), (684, 330), (794, 480), (824, 700), (784, 880), (512, 900));
        foreach (var x in new[] { -240f, -120f, 0f, 120f, 240f })
            barrel.Curve((512 + x * 1.25f, 300), (512 + x * 1.45f, 600), (512 + x * 1.2f, 920));
        s.Fluffy(512, 292, 160, 62, 9);
        foreach (var (x, y) in new[] { (422f, 292f), (512f, 276f), (602f, 292f) })
            s.Circle(x, y, 26);
        // Little spines along the ribs.
        foreach (var (x, y) in new[] { (290f, 520f), (300f, 720f), (395f, 430f), (400f, 640f), (512f, 460f), (512f, 700f),
                     (624f, 430f), (624f, 640f), (730f, 520f), (720f, 720f) })
        {
            s.Line(x - 14, y - 14, x + 14, y + 14);
            s.Line(x - 14, y + 14, x + 14, y - 14);
        }
    }

    private static void PricklyPear(Sketch s)
    {
        s.Sun(860, 150, 60);
        s.Meadow(880, waves: 2);
        s.Tuft(150, 886, 80, 100);
        // Flat paddle pads growing out of one another, ripe fruit on the top ones.
        var pads = new[] { (340f, 520f, 110f, 150f, -20f), (512f, 430f, 115f, 160f, 5f), (700f, 530f, 110f, 150f, 25f),
            (420f, 720f, 130f, 160f, -10f), (620f, 730f, 125f, 155f, 12f) };
        foreach (var (x, y, _, ry, a) in pads.Take(3))
        {
            float turn = a * MathF.PI / 180;
            using (s.Place(x + ry * MathF.Sin(turn), y - ry * MathF.Cos(turn), 1, a))
            {
                s.Blob((-34, 20), (-42, -40), (-22, -86), (22, -86), (42, -40), (34, 20));
            }
        }

        foreach (var (x, y, rx, ry, a) in pads)
        {
            s.Ellipse(x, y, rx, ry, a);
            foreach (var (dx, dy) in new[] { (-40f, -40f), (40f, 10f), (-20f, 70f) })
            {
                s.Line(x + dx - 12, y + dy - 12, x + dx + 12, y + dy + 12);
                s.Line(x + dx - 12, y + dy + 12, x + dx + 12, y + dy - 12);
            }
        }

        s.Flower(760, 640, 36);
    }

    private static void Tent(Sketch s)
    {
        s.Sun(150, 150, 60);
        s.Meadow(860, waves: 3);
        // Guy ropes out to their pegs.
        s.Line(120, 880, 200, 560);
        s.Line(904, 880, 824, 560);
        foreach (var x in new[] { 120f, 904f })
            s.Box(x - 14, 850, 28, 50, 8);
        // A wide striped tent pitched on two poles, its front flap tied open.
        var tent = s.Svg("M 150 880 L 200 560 Q 300 330 380 250 Q 450 360 512 420 Q 574 360 644 250 Q 724 330 824 560 L 874 880 Z");
        foreach (var x in new[] { 290f, 380f, 644f, 734f })
            tent.Line(x, 200, x + (x - 512) * 0.25f, 900);
        tent.Curve((150, 600), (380, 560), (512, 600), (644, 560), (880, 600));
        s.Box(370, 230, 22, 30, 8).Solid();
        s.Box(634, 230, 22, 30, 8).Solid();
        var door = s.Svg("M 400 880 Q 430 640 512 560 Q 594 640 624 880 Z");
        door.Curve((380, 820), (512, 790), (650, 820));
    }

    private static void Ant(Sketch s)
    {
        s.Sun(860, 150, 60);
        s.Meadow(872, waves: 2);
        // Home: an ant hill with its doorway, behind the ant.
        s.Blob((740, 880), (800, 740), (880, 700), (950, 760), (968, 880));
        s.InkEllipse(905, 790, 28, 22);
        // Far legs, then the three round body parts.
        foreach (var (hip, knee, foot) in new[] { ((480f, 640f), (430f, 720f), (400f, 876f)), ((540f, 650f), (560f, 740f), (580f, 876f)), ((590f, 640f), (690f, 720f), (730f, 876f)) })
            s.Tube(28, hip, knee, foot);
        var back = s.Ellipse(730, 600, 160, 120, -12);
        back.Curve((640, 480), (680, 600), (650, 720)).Curve((740, 470), (780, 600), (750, 730));
        s.Ellipse(540, 610, 90, 62);
        foreach (var (hip, knee, foot) in new[] { ((500f, 650f), (480f, 745f), (475f, 880f)), ((560f, 660f), (620f, 750f), (640f, 880f)) })
            s.Tube(32, hip, knee, foot);
        // Elbowed antennae, then the big head, holding a leaf up high.
        s.Curve((280, 490), (200, 470), (160, 520));
        s.Circle(152, 532, 24);
        var leaf = s.Svg("M 330 450 Q 230 260 420 160 Q 580 90 720 110 Q 680 300 500 400 Q 420 450 330 450 Z");
        leaf.Curve((320, 460), (450, 320), (580, 200), (740, 100));
        leaf.Line(298, 190, 562, 490).Line(428, 80, 692, 380);
        var head = s.Circle(360, 560, 118);
        s.Eye(320, 540, 38, -0.4f, 0.1f);
        head.Curve((250, 610), (290, 630), (330, 615));
    }

    private static void Lantern(Sketch s)
    {
        // A night sky: a crescent moon and stars round the hanging lantern.
        Crescent(s, 170, 210, 90);
        s.Star(840, 220, 44, 20);
        s.Star(150, 640, 40, 18);
        s.Star(880, 600, 40, 18);
        // The hook and the ring it hangs from.
        s.Line(512, 40, 512, 110);
        s.Circle(512, 130, 34);
        // An onion dome cap with a knob, the glass body in three panels, a base with a drop.
        s.Circle(512, 185, 26);
        var dome = s.Svg("M 272 380 Q 284 300 397 260 Q 497 230 512 200 Q 527 230 627 260 Q 740 300 752 380 Z");
        dome.Curve((347, 320), (512, 290), (677, 320));
        s.Svg("M 460 880 L 564 880 L 512 960 Z");
        var body = s.Svg("M 247 370 L 777 370 L 734 780 Q 622 840 512 840 Q 402 840 290 780 Z");
        body.Line(397, 360, 422, 850).Line(627, 360, 602, 850);
        // Arched windows, a candle glowing in the middle one.
        s.Svg("M 441 720 L 441 540 Q 441 470 512 460 Q 583 470 583 540 L 583 720 Z");
        s.Box(478, 620, 68, 100, 10);
        s.Blob((512, 520), (547, 570), (534, 605), (490, 605), (477, 570));
        s.Svg("M 297 700 L 284 520 Q 297 450 360 440 L 370 700 Z");
        s.Svg("M 727 700 L 740 520 Q 727 450 664 440 L 654 700 Z");
        var foot = s.Box(284, 780, 455, 80, 30);
        foot.Line(247, 820, 777, 820);
    }

    private static void LionStatue(Sketch s)
    {
        s.Sun(860, 150, 60, face: false);
        s.Meadow(890, waves: 2);
        // A stone plinth of blocks.
        var plinth = s.Box(90, 720, 844, 190, 16);
        plinth.Line(90, 815, 934, 815);
        foreach (var (x, top) in new[] { (300f, 720f), (560f, 720f), (820f, 720f), (180f, 815f), (430f, 815f), (690f, 815f) })
            plinth.Line(x, top, x, top + 95);
        // The stone lion lying on it: tail, body, paws stretched forward and a proud maned head.
        s.Taper(40, 24, (820, 690), (910, 660), (920, 580));
        s.Fluffy(920, 560, 38, 42, 6);
        var body = s.Blob((330, 560), (480, 470), (680, 470), (820, 520), (870, 620), (850, 730), (330, 730));
        var haunch = s.Blob((640, 560), (760, 520), (860, 590), (860, 700), (780, 735), (660, 735), (620, 650));
        haunch.Curve((660, 700), (720, 680), (780, 630));
        s.Svg("M 180 735 Q 150 735 150 705 Q 150 675 180 675 L 380 675 L 380 735 Z").Line(190, 680, 190, 735).Line(230, 680, 230, 735);
        s.Fluffy(320, 440, 180, 190, 12);
        var face = s.Blob((250, 360), (320, 310), (400, 340), (420, 450), (380, 540), (320, 570), (260, 540), (220, 450));
        s.Eye(290, 420, 30, -0.2f, 0.2f);
        s.Eye(375, 420, 30, -0.2f, 0.2f);
        s.InkEllipse(330, 480, 24, 16);
        face.Curve((295, 505), (330, 528), (365, 505));
        s.Circle(250, 320, 34);
        s.Circle(410, 320, 34);
    }

    /// <summary>A dromedary walking left, its feet at y = 872 in the design space; place it smaller for scenes.</summary>
    private static void WalkingCamel(Sketch s, float scale)
    {
        // Legs mid-stride, the far ones behind; a small camel's legs are drawn thicker so they stay fillable.
        float leg = MathF.Max(74, 36 / scale);
        s.Tube(leg, (460, 540), (440, 700), (460, 870));
        s.Tube(leg, (800, 520), (850, 700), (885, 870));
        s.Tube(leg + 6, (390, 520), (340, 700), (350, 870));
        s.Tube(leg + 6, (660, 520), (700, 700), (690, 870));
        // The humped body and the long neck dipping forward and up, in one outline.
        s.Union(
            s.Blob((330, 430), (420, 340), (500, 220), (610, 190), (720, 290), (820, 370), (850, 470), (790, 560), (600, 590), (420, 570), (330, 510)),
            s.Taper(130, 86, (400, 430), (290, 420), (220, 360), (190, 290)));
        // Only a big camel has room for a saddle blanket.
        if (scale >= 0.45f)
            s.Blob((470, 300), (560, 200), (680, 230), (740, 350), (720, 420), (490, 420)).Curve((480, 380), (600, 400), (735, 380));

        var head = s.Blob((90, 280), (130, 215), (230, 195), (290, 240), (275, 300), (190, 335), (105, 325));
        if (scale >= 0.45f)
            head.Curve((88, 300), (130, 312), (170, 305));
        s.Dot(110, 268, 9);
        if (scale >= 0.7f)
            s.Eye(220, 250, 30, -0.4f, 0.1f);
        else
            s.DotEye(215, 252, 10 / scale);
    }
}
