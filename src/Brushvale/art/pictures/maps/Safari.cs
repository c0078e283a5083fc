using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 5, safari (category 4): its pictures in map order.</summary>
internal static class Safari
{
    public static readonly Picture[] Pictures =
    [
        Animal("lion", Lion),
        Animal("lioness", Lioness),
        Animal("lion_cub", LionCub),
        Animal("elephant", Elephant),
        Animal("giraffe", Giraffe),
        Animal("zebra", Zebra),
        Animal("hippo", Hippo),
        Animal("rhino", Rhino),
        Animal("cheetah", Cheetah),
        Animal("leopard", Leopard),
        Scene("safari_jeep", SafariJeep),
        Scene("waterhole", Waterhole, isAnimal: true),
        Animal("hyena", Hyena),
        Animal("gorilla", Gorilla),
        Animal("chimpanzee", Chimpanzee),
        Animal("baboon", Baboon),
        Animal("warthog", Warthog),
        Animal("buffalo", Buffalo),
        Animal("gazelle", Gazelle),
        Animal("kudu", Kudu),
        Animal("wildebeest", Wildebeest),
        Animal("ostrich", Ostrich),
        Animal("flamingo", Flamingo),
        Animal("crocodile", Crocodile),
        Scene("lion_family", LionFamily, isAnimal: true),
        Animal("meerkat", Meerkat),
        Animal("parrot", Parrot),
        Animal("vulture", Vulture),
        Animal("hornbill", Hornbill),
        Animal("tortoise", Tortoise),
        Animal("chameleon", Chameleon),
        Animal("snake", Snake),
        Animal("lemur", Lemur),
        Animal("okapi", Okapi),
        Animal("porcupine", Porcupine),
        Animal("aardvark", Aardvark),
        Animal("jackal", Jackal),
        Animal("pelican", Pelican),
        Animal("pangolin", Pangolin),
        Thing("tent", Tent),
        Thing("baobab_tree", BaobabTree),
        Thing("acacia_tree", AcaciaTree),
        Thing("termite_mound", TermiteMound),
        Thing("hut", Hut),
        Thing("binoculars", Binoculars),
        Thing("explorer", Explorer),
        Thing("drum", Drum),
        Scene("elephant_family", ElephantFamily, isAnimal: true),
        Scene("giraffe_snack", GiraffeSnack, isAnimal: true),
        Scene("savanna_sunset", SavannaSunset),
        Scene("village", Village),
        Scene("flamingo_lake", FlamingoLake, isAnimal: true),
        Scene("safari_camp", SafariCamp),
    ];

    // ---- shared savanna parts ---------------------------------------------------------------

    /// <summary>A flat-topped acacia standing on <paramref name="groundY"/>: a trunk forking into two boughs under a wide, leafy-edged crown.</summary>
    private static void FlatAcacia(Sketch s, float x, float groundY, float k)
    {
        using (s.Place(x, groundY, k))
        {
            var trunk = s.Union(
                s.Taper(72, 46, (0, 20), (-8, -160), (-80, -300)),
                s.Taper(56, 38, (-6, -140), (60, -230), (110, -300)));
            trunk.Curve((-40, -40), (0, -30), (40, -40));
            s.Fluffy(20, -380, 180, 46, 10);
            s.Fluffy(0, -310, 250, 52, 13);
        }
    }

    /// <summary>A lion's face seen from the front: round ears, a broad head, eyes and a nose, with muzzle puffs when there is room.</summary>
    private static void LionFace(Sketch s, float x, float y, float r)
    {
        float ear = MathF.Max(34, r * 0.3f);
        foreach (var side in new[] { -1f, 1f })
            s.Circle(x + side * r * 0.7f, y - r * 0.7f, ear);
        s.Blob((x - r, y + r * 0.05f), (x - r * 0.82f, y - r * 0.62f), (x, y - r * 0.85f), (x + r * 0.82f, y - r * 0.62f),
            (x + r, y + r * 0.05f), (x + r * 0.7f, y + r * 0.72f), (x, y + r), (x - r * 0.7f, y + r * 0.72f));
        // A small face keeps full-sized eyes, set a little higher to clear the muzzle.
        float eye = MathF.Max(28, r * 0.24f), eyeY = y - r * 0.12f - (eye - r * 0.24f), apart = MathF.Max(r * 0.4f, eye + 16);
        s.Eye(x - apart, eyeY, eye, 0, 0.3f);
        s.Eye(x + apart, eyeY, eye, 0, 0.3f);
        s.InkBlob((x - r * 0.22f, y + r * 0.18f), (x + r * 0.22f, y + r * 0.18f), (x, y + r * 0.4f));
        // A small face has no room for muzzle puffs between its eyes and chin: it smiles instead.
        if (r < 90)
        {
            s.Smile(x, y + r * 0.56f, r * 0.6f);
            return;
        }

        foreach (var side in new[] { -1f, 1f })
        {
            s.Ellipse(x + side * r * 0.25f, y + r * 0.46f, r * 0.33f, r * 0.26f);
            s.Dot(x + side * r * 0.3f, y + r * 0.46f, 5);
            s.Dot(x + side * r * 0.4f, y + r * 0.5f, 5);
        }
    }

    /// <summary>A campfire: two crossed logs under a flame with a smaller flame inside it.</summary>
    private static void Campfire(Sketch s, float x, float groundY, float k)
    {
        using (s.Place(x, groundY, k))
        {
            s.Blob((0, -40), (-60, -120), (-30, -200), (0, -290), (40, -190), (70, -110));
            s.Blob((0, -60), (-32, -120), (0, -200), (32, -120));
            s.Tube(50, (-120, -10), (110, -80));
            s.Tube(50, (120, -10), (-110, -80));
        }
    }

    // ---- pictures ----------------------------------------------------------------------------

    private static void Lion(Sketch s)
    {
        // The king of the savanna striding along: a big mane in tufts, a long tail with its tuft held high.
        s.Cloud(790, 170, 230);
        s.Meadow(860);
        s.Tuft(575, 862, 80, 100);
        s.Tuft(930, 862, 70, 90);
        // The tail curls up behind; the far legs stand a step apart from the near ones.
        s.Taper(40, 26, (820, 570), (900, 540), (945, 460), (925, 380));
        s.Blob((900, 395), (885, 345), (918, 305), (962, 325), (965, 380), (935, 410));
        s.Blob((470, 640), (545, 640), (552, 850), (560, 884), (468, 884), (472, 850));
        s.Blob((770, 630), (845, 620), (850, 850), (858, 884), (768, 884), (774, 850));
        s.Blob((360, 500), (480, 450), (640, 450), (790, 470), (865, 530), (875, 630), (825, 700), (700, 715), (540, 712), (420, 700), (350, 620));
        // The near hind leg with its strong haunch, the near front leg reaching forward.
        var hind = s.Blob((600, 600), (650, 520), (760, 500), (840, 560), (830, 660), (780, 760), (772, 850), (778, 896), (654, 896), (662, 850), (670, 760), (625, 680));
        hind.Line(700, 866, 700, 920).Line(738, 866, 738, 920);
        var front = s.Blob((330, 560), (450, 540), (470, 660), (440, 780), (420, 850), (422, 896), (300, 896), (305, 850), (340, 760), (330, 660));
        front.Line(342, 866, 342, 920).Line(382, 866, 382, 920);
        // The mane, cut into tufts, round the face.
        var mane = s.Fluffy(300, 390, 215, 205, 16);
        for (int i = 0; i < 8; i++)
        {
            float a = (-90 + 45 * i) * MathF.PI / 180;
            mane.Line(300, 390, 300 + MathF.Cos(a) * 320, 390 + MathF.Sin(a) * 310);
        }

        foreach (var x in new[] { 200f, 400f })
            s.Circle(x, 285, 46).Arc(x, 290, 24, 22, 180, 180);
        s.Blob((170, 405), (192, 315), (300, 278), (408, 315), (430, 405), (398, 490), (300, 528), (202, 490));
        s.Eye(252, 388, 32, -0.1f, 0.3f);
        s.Eye(348, 388, 32, -0.1f, 0.3f);
        s.Ellipse(270, 470, 46, 36);
        s.Ellipse(330, 470, 46, 36);
        s.InkBlob((272, 432), (328, 432), (300, 462));
        foreach (var (x, y) in new[] { (250f, 470f), (268f, 488f), (350f, 470f), (332f, 488f) })
            s.Dot(x, y, 6);
    }

    private static void Lioness(Sketch s)
    {
        // A lioness on the prowl: long low body, no mane, a long muzzle, a tufted tail swinging.
        s.Cloud(820, 170, 230);
        s.Meadow(870);
        s.Tuft(150, 872, 80, 100);
        s.Tuft(900, 872, 80, 100);
        // Far legs mid-step.
        s.Blob((440, 640), (510, 640), (500, 860), (430, 862));
        s.Blob((700, 640), (770, 640), (800, 858), (730, 860));
        s.Taper(40, 24, (800, 520), (880, 560), (900, 660), (870, 720));
        s.Blob((845, 700), (890, 710), (895, 770), (860, 780), (840, 740));
        var body = s.Blob((330, 480), (420, 420), (580, 420), (720, 430), (820, 480), (840, 580), (790, 660), (640, 680), (480, 680), (370, 640), (320, 560));
        body.Curve((350, 620), (480, 650), (640, 650), (800, 620));
        foreach (var (x, top, dx) in new[] { (380f, 630f, -30f), (660f, 630f, 20f) })
        {
            var leg = s.Blob((x, top), (x + 90, top), (x + 85 + dx, 860), (x + 95 + dx, 905), (x - 5 + dx, 905), (x + dx, 860));
            leg.Line(x + 30 + dx, 880, x + 30 + dx, 920).Line(x + 60 + dx, 880, x + 60 + dx, 920);
        }

        // Head in profile: round ears, a long muzzle, a sleepy-happy look.
        s.Taper(70, 30, (330, 350), (340, 310), (330, 290));
        s.Taper(64, 28, (385, 360), (405, 325), (400, 305));
        var head = s.Blob((140, 450), (170, 380), (260, 330), (360, 340), (420, 410), (400, 500), (300, 540), (190, 530));
        var muzzle = s.Ellipse(190, 470, 70, 54);
        s.InkBlob((130, 445), (165, 440), (150, 470));
        muzzle.Curve((140, 500), (180, 510), (220, 498));
        s.Eye(300, 420, 30, -0.4f, 0.2f);
    }

    private static void LionCub(Sketch s)
    {
        // A lion cub sitting up to pat a butterfly with one raised paw, its tufted tail curled on the grass.
        s.Meadow(860);
        s.Tuft(140, 862, 80, 100);
        s.Tuft(920, 862, 70, 90);
        // The butterfly it is reaching for.
        using (s.Place(850, 190, 1, 15))
        {
            s.Blob((0, -10), (-60, -90), (-115, -70), (-105, 0), (-40, 10));
            s.Blob((0, -10), (60, -90), (115, -70), (105, 0), (40, 10));
            s.Blob((-10, 10), (-85, 30), (-85, 85), (-30, 78));
            s.Blob((10, 10), (85, 30), (85, 85), (30, 78));
            s.Ellipse(0, 10, 18, 62);
            s.Curve((-6, -48), (-20, -90), (-40, -110));
            s.Curve((6, -48), (20, -90), (40, -110));
        }

        s.Taper(44, 30, (600, 840), (720, 870), (800, 845), (830, 790));
        s.Blob((810, 800), (805, 740), (845, 715), (885, 740), (875, 800), (840, 820));
        var body = s.Blob((330, 880), (320, 740), (370, 610), (480, 560), (600, 590), (670, 720), (680, 880));
        body.Curve((420, 640), (450, 760), (520, 800), (590, 760), (620, 640));
        // Back paws on the ground, one front paw down, one raised.
        foreach (var x in new[] { 370f, 640f })
            s.Ellipse(x, 870, 80, 40).Line(x - 20, 850, x - 20, 920).Line(x + 20, 850, x + 20, 920);
        var down = s.Blob((430, 640), (510, 640), (510, 800), (530, 870), (500, 900), (420, 900), (420, 840));
        down.Line(450, 870, 450, 920).Line(485, 870, 485, 920);
        s.Tube(80, (570, 640), (660, 520), (740, 380));
        s.Circle(755, 345, 54).Line(715, 300, 730, 322).Line(752, 285, 758, 312);
        // A young mane ruff, round ears and the big head, eyes on the butterfly.
        s.Fluffy(490, 350, 225, 200, 14);
        foreach (var x in new[] { 350f, 630f })
            s.Circle(x, 215, 50).Arc(x, 222, 26, 24, 180, 180);
        s.Blob((310, 360), (335, 260), (490, 205), (645, 260), (670, 360), (635, 465), (490, 515), (345, 465));
        s.Eye(430, 345, 40, 0.5f, -0.5f);
        s.Eye(555, 345, 40, 0.5f, -0.5f);
        s.Ellipse(462, 442, 52, 40);
        s.Ellipse(522, 442, 52, 40);
        s.InkBlob((462, 400), (522, 400), (492, 432));
        foreach (var (x, y) in new[] { (440f, 442f), (460f, 462f), (544f, 442f), (524f, 462f) })
            s.Dot(x, y, 6);
    }

    private static void Elephant(Sketch s)
    {
        // An elephant walking along with its trunk raised high, spraying a shower of water.
        s.Meadow(870);
        s.Pebble(150, 885, 120, 56);
        s.Tuft(930, 872, 70, 90);
        foreach (var (x, y, a) in new[] { (150f, 110f, -20f), (230f, 80f, 10f), (90f, 180f, -40f), (300f, 120f, 30f) })
            using (s.Place(x, y, 1, a))
                s.Blob((0, -34), (20, 0), (16, 22), (-16, 22), (-20, 0));
        s.Taper(30, 18, (860, 520), (900, 600), (905, 670));
        s.Ellipse(905, 690, 18, 30).Solid();
        s.Blob((490, 640), (575, 640), (585, 860), (592, 886), (484, 886), (488, 860));
        s.Blob((740, 640), (830, 640), (845, 860), (852, 886), (744, 886), (746, 860));
        s.Blob((330, 470), (420, 350), (580, 305), (740, 320), (860, 400), (895, 530), (860, 650), (740, 700), (560, 705), (400, 680), (330, 600));
        foreach (var (x, w) in new[] { (355f, 130f), (650f, 135f) })
        {
            var leg = s.Blob((x, 560), (x + w, 560), (x + w + 5, 880), (x + w + 10, 905), (x - 10, 905), (x - 5, 880));
            foreach (var t in new[] { 0.18f, 0.5f, 0.82f })
                leg.Arc(x + w * t, 905, 22, 36, 180, 180);
        }

        // The trunk rises from the face in an S to a flared tip.
        var trunk = s.Taper(120, 56, (240, 420), (160, 450), (120, 380), (130, 280), (170, 210));
        foreach (var y in new[] { 300f, 350f, 400f })
            trunk.Line(60, y, 200, y + 10);
        s.Ellipse(172, 200, 38, 24, -20);
        s.Blob((180, 360), (210, 250), (310, 200), (410, 240), (440, 360), (410, 470), (300, 505), (215, 460));
        s.Taper(44, 12, (260, 480), (215, 520), (165, 515));
        s.Blob((360, 250), (470, 220), (570, 290), (575, 450), (510, 560), (410, 560), (375, 470));
        s.Eye(300, 330, 32, -0.3f, 0.2f);
        s.Curve((250, 455), (275, 470), (300, 462));
    }

    /// <summary>An elephant facing left, standing on y = 880 at scale 1; the eye keeps its size.</summary>
    private static void ElephantAt(Sketch s, float x, float y, float k)
    {
        using (s.Place(x, y, k))
        {
            s.Curve((820, 520), (870, 600), (880, 680));
            s.Ellipse(880, 700, 16, 30).Solid();
            s.FourLegs(400, 680, 600, 880, 110);
            s.Ellipse(610, 520, 270, 210);
            s.Taper(110, 50, (300, 460), (220, 620), (200, 760), (250, 790));
            s.Blob((330, 280), (460, 240), (540, 340), (520, 540), (420, 610), (330, 520));
            s.Circle(290, 400, 150);
            // A tusk is too small to color on a small elephant.
            if (k >= 0.7f)
                s.Taper(40, 10, (240, 520), (200, 560), (160, 560));
            s.Eye(250, 360, 32 / k, -0.3f, 0.2f);
            s.Smile(300, 470, 50);
        }
    }

    private static void Giraffe(Sketch s)
    {
        // A giraffe stretching its long neck to nibble the top of an acacia, patches all over its coat.
        s.Meadow(880);
        s.Tuft(300, 882, 80, 100);
        s.Tuft(930, 882, 70, 90);
        var trunk = s.Union(
            s.Taper(80, 50, (160, 900), (170, 600), (150, 330)),
            s.Taper(56, 36, (168, 560), (240, 420), (300, 300)));
        trunk.Curve((130, 760), (170, 780), (210, 760));
        s.Fluffy(250, 150, 150, 50, 8);
        s.Fluffy(280, 270, 220, 62, 12);
        // Tail and far legs behind the body.
        s.Taper(24, 16, (820, 560), (900, 620), (918, 720));
        s.Ellipse(920, 742, 18, 34).Solid();
        s.Taper(56, 40, (570, 660), (555, 780), (530, 895));
        s.Taper(56, 40, (780, 650), (810, 770), (835, 895));
        // Near legs, one stepping forward; the body covers their tops.
        foreach (var (top, knee, hoof) in new[] { ((495f, 640f), (475f, 775f), (450f, 905f)), ((720f, 640f), (735f, 775f), (742f, 905f)) })
        {
            var leg = s.Taper(66, 44, top, knee, hoof);
            leg.Line(hoof.Item1 - 50, hoof.Item2 - 34, hoof.Item1 + 50, hoof.Item2 - 34);
        }

        s.Union(
            s.Blob((450, 560), (560, 480), (720, 480), (820, 520), (850, 610), (800, 690), (650, 705), (510, 695), (445, 630)),
            s.Taper(160, 96, (530, 580), (470, 430), (430, 270)));
        foreach (var (x, y, r) in new[] { (560f, 560f, 40f), (670f, 545f, 42f), (770f, 580f, 36f), (620f, 645f, 32f), (730f, 655f, 30f), (495f, 470f, 30f), (465f, 375f, 26f) })
            s.Blob((x - r, y), (x - r * 0.4f, y - r * 0.9f), (x + r * 0.8f, y - r * 0.7f), (x + r, y + r * 0.3f), (x + r * 0.2f, y + r * 0.9f), (x - r * 0.7f, y + r * 0.7f));
        // The head up among the leaves: horns with knobs, an ear, a long soft muzzle.
        s.Tube(38, (445, 210), (450, 120));
        s.Circle(452, 112, 26).Solid();
        s.Tube(38, (490, 220), (515, 135));
        s.Circle(518, 126, 26).Solid();
        s.Ellipse(540, 235, 56, 24, 25);
        var head = s.Blob((290, 265), (330, 205), (440, 175), (505, 210), (510, 280), (450, 315), (340, 330), (292, 305));
        head.Curve((340, 190), (360, 260), (340, 345));
        s.Eye(440, 245, 30, -0.4f, 0.2f);
        s.Dot(310, 265, 9);
    }

    /// <summary>A giraffe facing us, its feet on y = 900.</summary>
    private static void GiraffeFigure(Sketch s)
    {
        s.Taper(30, 14, (720, 560), (770, 640), (780, 720));
        s.Ellipse(780, 740, 22, 40).Solid();
        s.FourLegs(460, 680, 580, 900, 56);
        var body = s.Ellipse(590, 560, 170, 110);
        var neck = s.Taper(150, 90, (480, 560), (400, 360), (360, 200));
        s.Union(body, neck);
        s.Blob((560, 510), (620, 490), (650, 540), (600, 580), (550, 560));
        s.Blob((680, 540), (720, 520), (740, 570), (700, 600));
        s.Blob((470, 590), (520, 600), (520, 640), (470, 640));
        s.Blob((420, 380), (460, 370), (470, 420), (430, 430));
        s.Blob((440, 460), (480, 450), (490, 500), (450, 510));
        s.Tube(30, (320, 150), (300, 60)).Solid();
        s.Tube(30, (400, 150), (420, 60)).Solid();
        s.Ellipse(230, 170, 56, 26, -20);
        s.Ellipse(490, 170, 56, 26, 20);
        s.Blob((250, 200), (300, 120), (420, 120), (470, 200), (450, 290), (360, 320), (270, 290));
        s.Ellipse(360, 300, 90, 55);
        s.Eye(320, 210, 30, 0, 0.3f);
        s.Eye(400, 210, 30, 0, 0.3f);
        s.Nostrils(360, 295, 60, 10);
        s.Smile(360, 325, 50);
    }

    private static void Zebra(Sketch s)
    {
        // A zebra trotting along with one front hoof lifted, its upright mane and coat in bold stripes.
        using var _ = s.Place(1024, 0, 1, 0, flip: true);
        s.Meadow(870);
        s.Tuft(580, 872, 80, 100);
        s.Tuft(120, 872, 70, 90);
        s.Taper(30, 18, (830, 480), (885, 550), (895, 640));
        s.Blob((875, 630), (915, 635), (925, 720), (895, 745), (870, 700)).Solid();
        // Far legs: the front one lifted and bent at the knee.
        s.Tube(52, (450, 640), (475, 750), (425, 825));
        s.Tube(52, (770, 650), (790, 770), (800, 880)).Line(750, 850, 850, 850);
        // Near legs; the body covers their tops.
        foreach (var (top, hoof) in new[] { ((410f, 620f), (400f, 895f)), ((720f, 640f), (740f, 895f)) })
        {
            var leg = s.Tube(58, top, ((top.Item1 + hoof.Item1) / 2, 760), hoof);
            leg.Line(hoof.Item1 - 50, hoof.Item2 - 30, hoof.Item1 + 50, hoof.Item2 - 30);
            leg.Line(hoof.Item1 - 50, 770, hoof.Item1 + 50, 750);
        }

        // The upright mane peeks above the neck.
        var mane = s.Blob((270, 250), (330, 200), (420, 270), (500, 360), (560, 440), (500, 470), (400, 390), (310, 310));
        foreach (var (x, y) in new[] { (345f, 235f), (405f, 290f), (460f, 350f) })
            mane.Line(x - 70, y + 70, x + 70, y - 70);
        var coat = s.Union(
            s.Blob((360, 480), (480, 430), (650, 430), (790, 445), (860, 510), (860, 620), (800, 680), (640, 690), (480, 680), (390, 640), (350, 560)),
            s.Taper(150, 110, (450, 540), (380, 420), (310, 310)));
        foreach (var x in new[] { 520f, 600f, 680f, 760f, 830f })
            coat.Curve((x, 400), (x - 35, 520), (x + 5, 720));
        foreach (var y in new[] { 350f, 420f, 490f })
            coat.Curve((250, y - 30), (380, y), (480, y + 50));
        // The long head with two pricked ears and a dark muzzle.
        s.Taper(54, 10, (290, 280), (280, 220), (290, 160));
        s.Taper(54, 10, (330, 290), (345, 230), (370, 180));
        var head = s.Blob((340, 300), (300, 262), (235, 272), (180, 330), (130, 410), (142, 462), (205, 472), (275, 420), (345, 360));
        head.Curve((110, 390), (175, 405), (215, 490));
        s.Eye(270, 320, 28, -0.3f, 0.1f);
        s.Dot(160, 430, 9);
    }

    private static void Hippo(Sketch s)
    {
        // A hippo on the riverbank yawning wide, two big teeth showing, a little bird riding on its back.
        s.Cloud(810, 170, 230);
        s.Meadow(870);
        s.Tuft(170, 872, 150, 110);
        s.Pebble(560, 885, 110, 50);
        s.Taper(34, 14, (880, 560), (925, 600), (935, 650));
        s.Blob((420, 700), (520, 700), (525, 860), (532, 886), (415, 886), (418, 860));
        s.Blob((770, 690), (870, 690), (875, 860), (882, 886), (765, 886), (768, 860));
        // Short near legs under the barrel of a body.
        foreach (var x in new[] { 300f, 640f })
        {
            var leg = s.Blob((x, 640), (x + 135, 640), (x + 138, 880), (x + 142, 905), (x - 6, 905), (x - 3, 880));
            foreach (var t in new[] { 0.2f, 0.5f, 0.8f })
                leg.Arc(x + 135 * t, 905, 22, 34, 180, 180);
        }

        var body = s.Blob((300, 520), (390, 410), (560, 360), (760, 380), (880, 470), (905, 600), (855, 720), (700, 770), (480, 775), (340, 730), (290, 620));
        body.Curve((470, 380), (500, 570), (460, 800));
        // The bird perched on the back.
        s.Polygon((660, 328), (738, 292), (728, 352));
        var bird = s.Ellipse(640, 340, 52, 32, -10);
        bird.Curve((610, 330), (640, 350), (680, 335));
        s.Circle(592, 312, 28);
        s.InkBlob((574, 300), (538, 312), (574, 326));
        s.Dot(590, 306, 7);
        // The yawning head: the mouth open between the raised snout and the lower jaw.
        s.Ellipse(410, 290, 26, 36, 15);
        s.Blob((90, 290), (210, 330), (340, 420), (230, 470), (110, 485), (70, 390));
        foreach (var (x, y, down) in new[] { (150f, 318f, true), (130f, 470f, false) })
        {
            float tip = down ? y + 60 : y - 60;
            s.Blob((x - 26, y), (x, tip), (x + 26, y));
        }

        var head = s.Blob((430, 380), (410, 300), (330, 255), (230, 235), (150, 195), (85, 205), (68, 255), (100, 300), (190, 325), (290, 385), (350, 450));
        head.Curve((250, 235), (270, 290), (330, 395));
        s.InkEllipse(110, 225, 12, 9, -20);
        s.InkEllipse(148, 214, 12, 9, -20);
        s.Blob((350, 440), (300, 505), (220, 555), (120, 555), (85, 505), (100, 475), (220, 465));
        s.Eye(345, 268, 30, -0.4f, 0.1f);
    }

    private static void Rhino(Sketch s)
    {
        // A rhino plodding along, head low over a flower: two horns, a shoulder hump, folds in its thick hide.
        s.Cloud(780, 180, 230);
        s.Meadow(870);
        s.Tuft(270, 872, 80, 100);
        s.Flower(110, 800, 36);
        s.Taper(30, 14, (885, 510), (925, 570), (932, 630));
        s.Ellipse(932, 650, 16, 26).Solid();
        s.Blob((480, 660), (570, 660), (575, 860), (582, 886), (474, 886), (478, 860));
        s.Blob((770, 650), (860, 650), (868, 860), (875, 886), (768, 886), (772, 860));
        foreach (var x in new[] { 370f, 650f })
        {
            var leg = s.Blob((x, 640), (x + 130, 640), (x + 133, 880), (x + 138, 905), (x - 6, 905), (x - 3, 880));
            foreach (var t in new[] { 0.2f, 0.5f, 0.8f })
                leg.Arc(x + 130 * t, 905, 22, 34, 180, 180);
        }

        var body = s.Blob((360, 480), (420, 360), (520, 320), (640, 355), (780, 365), (880, 440), (905, 560), (870, 680), (760, 740), (560, 745), (420, 720), (350, 620));
        body.Curve((520, 300), (470, 520), (520, 780));
        body.Curve((740, 340), (790, 540), (760, 780));
        // The head: ears like cups, a big front horn and a smaller one behind it.
        s.Taper(58, 22, (395, 420), (395, 340), (420, 290));
        s.Taper(58, 22, (430, 430), (450, 350), (485, 310));
        s.Taper(100, 4, (165, 560), (120, 450), (150, 330));
        s.Taper(84, 4, (258, 515), (240, 430), (262, 370));
        var head = s.Blob((440, 440), (400, 390), (320, 395), (210, 450), (115, 540), (92, 610), (150, 655), (270, 645), (380, 595), (450, 525));
        head.Curve((98, 600), (150, 620), (210, 612));
        s.Dot(122, 580, 9);
        s.Eye(315, 490, 30, -0.4f, 0.2f);
    }

    private static void Cheetah(Sketch s)
    {
        // The fastest runner at full stretch: slim body, small round head, tear lines, a long ringed tail.
        s.Sun(168, 168, 64);
        s.Meadow(870);
        s.Tuft(140, 872, 80, 100);
        s.Fluffy(920, 800, 50, 36, 6);
        // Far legs, one reaching forward and one pushing back.
        s.Tube(50, (430, 510), (380, 640), (260, 730));
        s.Ellipse(240, 738, 44, 26, -10);
        s.Tube(54, (680, 500), (730, 640), (830, 740));
        s.Ellipse(850, 748, 44, 26, 10);
        var tail = s.Taper(44, 30, (780, 450), (890, 420), (950, 330), (940, 260));
        foreach (var (x, y) in new[] { (880f, 420f), (930f, 360f) })
            tail.Line(x - 40, y - 30, x + 40, y + 30);
        var body = s.Blob((300, 430), (380, 385), (520, 390), (660, 395), (760, 420), (810, 470), (770, 530), (640, 545), (500, 545),
            (380, 525), (310, 480));
        body.Curve((330, 490), (480, 515), (640, 515), (725, 505));
        foreach (var (x, y) in new[] { (450f, 440f), (540f, 430f), (630f, 445f), (720f, 440f), (500f, 480f), (590f, 485f), (680f, 480f) })
            s.Dot(x, y, 12);
        // Near legs stretched out front and back.
        s.Tube(56, (380, 500), (310, 620), (180, 680));
        s.Ellipse(160, 684, 48, 28, -10);
        s.Tube(60, (720, 490), (800, 620), (920, 660));
        s.Ellipse(935, 662, 44, 28, 10);
        // A small round head with little ears and black tear lines.
        s.Circle(230, 300, 26);
        s.Circle(300, 300, 26);
        var head = s.Blob((120, 410), (140, 345), (230, 305), (310, 320), (335, 390), (295, 450), (190, 460));
        s.Eye(250, 360, 30, -0.4f, 0.1f);
        s.Taper(18, 10, (238, 392), (225, 425), (200, 450)).Solid();
        s.InkBlob((140, 385), (170, 380), (160, 405));
        head.Curve((120, 415), (165, 428), (205, 420));
    }

    private static void Leopard(Sketch s)
    {
        // A leopard napping along a tree branch, legs and tail hanging down either side, rosettes on its coat.
        s.Meadow(880);
        s.Tuft(150, 882, 80, 100);
        var trunk = s.Taper(130, 96, (800, 890), (790, 650), (760, 470));
        trunk.Curve((750, 800), (800, 820), (850, 790));
        s.Fluffy(820, 250, 140, 110, 9);
        s.Fluffy(600, 250, 120, 90, 8);
        var branch = s.Taper(90, 50, (790, 500), (500, 520), (140, 500));
        branch.Line(260, 470, 250, 540);
        // Far legs and tail hang behind the branch.
        s.Tube(50, (430, 490), (420, 600), (430, 650));
        s.Taper(44, 30, (680, 470), (720, 600), (690, 720), (710, 780));
        var body = s.Blob((300, 460), (380, 400), (540, 390), (680, 410), (740, 450), (720, 500), (600, 510), (420, 510), (320, 500));
        foreach (var (x, y) in new[] { (440f, 440f), (540f, 430f), (640f, 445f) })
            s.Circle(x, y, 28);
        // Near legs dangling over the front of the branch.
        foreach (var x in new[] { 380f, 620f })
        {
            s.Tube(54, (x, 470), (x - 10, 600), (x, 660));
            s.Ellipse(x, 670, 40, 26);
        }

        // The sleepy head resting on its paws.
        s.Circle(200, 330, 30);
        s.Circle(290, 320, 30);
        var head = s.Blob((140, 420), (160, 350), (240, 320), (320, 340), (340, 410), (300, 470), (200, 475));
        s.HappyEye(210, 390, 44);
        s.HappyEye(290, 385, 44);
        s.InkBlob((230, 420), (265, 420), (248, 440));
        head.Curve((215, 455), (248, 462), (280, 452));
    }

    private static void SafariJeep(Sketch s)
    {
        // An open safari jeep driving over the savanna in zebra stripes: an explorer at the wheel,
        // a roll bar, a spare wheel on the back.
        s.Sun(150, 160, 66);
        s.Cloud(780, 170, 220);
        s.Meadow(860);
        s.Tuft(100, 862, 70, 90);
        s.Tuft(520, 862, 70, 90);
        // The explorer in the driving seat, behind the windscreen.
        s.Tube(60, (455, 560), (410, 510), (370, 530));
        s.Circle(472, 420, 64);
        s.Ellipse(472, 365, 96, 22);
        s.Svg("M 414 365 Q 414 290 472 290 Q 530 290 530 365 Z");
        s.Dot(452, 420, 8);
        s.Dot(494, 420, 8);
        s.Smile(474, 450, 44);
        s.Svg("M 548 560 L 578 372 Q 584 344 612 344 L 790 344 Q 816 344 820 372 L 848 560 L 814 560 L 788 378 L 612 378 L 582 560 Z");
        s.Polygon((330, 560), (370, 360), (410, 360), (380, 560));
        // The body: a low bonnet in front, the open back behind, zebra stripes down its side.
        var body = s.Svg("M 130 760 L 130 620 Q 130 560 200 560 L 880 540 Q 920 540 920 590 L 920 760 Z");
        foreach (var x in new[] { 230f, 490f, 620f, 760f })
            body.Curve((x, 530), (x - 30, 650), (x + 10, 790));
        body.Line(410, 530, 410, 790);
        s.Circle(160, 610, 26);
        s.Box(110, 690, 70, 36, 14);
        s.Wheel(930, 640, 56);
        s.Wheel(290, 780, 100);
        s.Wheel(740, 780, 100);
    }

    private static void Waterhole(Sketch s)
    {
        // A waterhole on the savanna: a hippo lifts its head out of the water, ripples round it,
        // a bird on its head, reeds and an acacia on the bank.
        s.Sun(160, 160, 66);
        s.Meadow(700, waves: 2);
        FlatAcacia(s, 780, 700, 0.9f);
        var pond = s.Blob((90, 880), (130, 760), (320, 720), (560, 715), (800, 740), (930, 800), (910, 900), (600, 930), (300, 930));
        pond.Arc(440, 860, 250, 50, 20, 140).Arc(440, 860, 330, 70, 20, 140);
        foreach (var x in new[] { 110f, 900f })
            s.Tuft(x, 780, 170, 100);
        // The hippo: a broad snout, the top of its head with ears and eyes, nostrils on top.
        s.Ellipse(372, 660, 30, 40, -20);
        s.Ellipse(528, 660, 30, 40, 20);
        var head = s.Blob((300, 820), (310, 720), (380, 670), (450, 660), (520, 670), (590, 720), (600, 820));
        head.Curve((300, 810), (450, 830), (600, 810));
        s.Blob((330, 840), (340, 770), (450, 745), (560, 770), (570, 840), (450, 860));
        s.Nostrils(450, 790, 80, 12);
        s.Eye(400, 715, 30, 0, 0.2f);
        s.Eye(500, 715, 30, 0, 0.2f);
        s.Curve((260, 850), (300, 835), (330, 850));
        s.Curve((570, 850), (600, 835), (640, 850));
        // A bird standing on the hippo's head, its tail tipped up.
        var bird = s.Blob((415, 630), (470, 622), (535, 593), (522, 646), (455, 675), (412, 656));
        bird.Curve((420, 636), (455, 654), (492, 638));
        s.Circle(408, 616, 28);
        s.InkBlob((390, 608), (356, 616), (390, 628));
        s.Dot(408, 610, 7);
    }

    private static void Hyena(Sketch s)
    {
        // A laughing hyena: high shoulders, a back sloping down to short hind legs, big round ears, spots.
        s.Sun(850, 168, 64);
        s.Meadow(870);
        s.Tuft(880, 872, 80, 100);
        // A bone it has found.
        s.Union(s.Tube(30, (560, 880), (700, 870)), s.Circle(555, 868, 22), s.Circle(555, 896, 22), s.Circle(705, 858, 22), s.Circle(705, 886, 22));
        // Far legs behind.
        s.Blob((360, 620), (430, 620), (430, 850), (360, 855));
        s.Blob((670, 660), (740, 660), (745, 850), (675, 855));
        s.Taper(44, 26, (780, 570), (860, 620), (890, 700));
        s.Fluffy(895, 720, 40, 36, 6);
        var body = s.Blob((300, 520), (340, 420), (430, 375), (550, 410), (680, 490), (770, 550), (800, 630), (760, 710), (640, 715),
            (500, 700), (380, 680), (310, 620));
        // A short stiff mane along the neck and shoulders.
        s.Fluffy(450, 400, 130, 34, 9, 12);
        foreach (var (x, y) in new[] { (470f, 520f), (580f, 560f), (680f, 600f), (520f, 630f), (400f, 600f) })
            s.Circle(x, y, 26);
        // Near legs: long in front, short behind.
        foreach (var (x, top) in new[] { (400f, 630f), (720f, 670f) })
            s.Blob((x, top), (x + 80, top), (x + 85, 880), (x + 75, 905), (x + 5, 905), (x - 5, 880));

        // The big head with round ears, a dark muzzle and a wide laugh.
        s.Ellipse(280, 380, 46, 60, -15);
        s.Ellipse(370, 390, 42, 56, 20);
        var head = s.Blob((100, 530), (130, 455), (220, 410), (320, 420), (370, 490), (350, 570), (270, 610), (150, 600));
        s.Ellipse(150, 525, 62, 50);
        s.InkEllipse(108, 505, 24, 20);
        s.Eye(270, 480, 32, -0.4f, 0.1f);
        head.Curve((120, 570), (190, 590), (260, 570), (290, 545));
    }

    private static void Gorilla(Sketch s)
    {
        // A big gentle gorilla sitting in the leaves, holding up a banana, one hand resting on its knee.
        s.Meadow(880);
        foreach (var (x, a) in new[] { (150f, -30f), (880f, 30f) })
            using (s.Place(x, 890, 1, a))
                s.Blob((0, 10), (-50, -80), (0, -200), (50, -80)).Line(0, 20, 0, -180);
        var body = s.Blob((290, 880), (255, 700), (300, 520), (400, 430), (512, 410), (624, 430), (724, 520), (769, 700), (734, 880));
        body.Curve((400, 800), (512, 830), (624, 800));
        var chest = s.Blob((412, 500), (512, 478), (612, 500), (628, 620), (512, 680), (396, 620));
        chest.Line(512, 470, 512, 700);
        // Feet in front, one hand on a knee.
        foreach (var (x, flip) in new[] { (400f, false), (624f, true) })
        {
            var foot = s.Ellipse(x, 855, 100, 52, flip ? 8 : -8);
            foreach (var dx in new[] { -50f, -20f, 10f })
                foot.Line(x + (flip ? -dx : dx), 830, x + (flip ? -dx : dx), 920);
        }

        s.Tube(118, (330, 500), (262, 660), (330, 790));
        s.Ellipse(345, 800, 66, 54);
        // The other arm holds up the banana.
        var banana = s.Blob((735, 420), (790, 340), (805, 250), (790, 180), (762, 186), (768, 260), (748, 335), (705, 400));
        banana.Curve((770, 190), (785, 270), (760, 360), (720, 410));
        s.Tube(26, (778, 190), (770, 150)).Solid();
        s.Tube(118, (690, 500), (790, 560), (770, 440));
        s.Ellipse(755, 420, 62, 52, -10).Line(705, 400, 810, 410);
        // The head: a tall crown, a big brow over small kind eyes, a wide nose.
        s.Circle(378, 320, 36);
        s.Circle(646, 320, 36);
        s.Blob((380, 330), (392, 215), (512, 135), (632, 215), (644, 330), (600, 428), (424, 428));
        var face = s.Blob((410, 322), (440, 255), (512, 272), (584, 255), (614, 322), (590, 408), (434, 408));
        face.Curve((400, 355), (512, 372), (624, 355));
        s.Eye(468, 308, 28, 0, 0.3f);
        s.Eye(556, 308, 28, 0, 0.3f);
        s.InkEllipse(492, 345, 12, 9);
        s.InkEllipse(532, 345, 12, 9);
        s.Curve((470, 385), (512, 398), (554, 385));
    }

    private static void Chimpanzee(Sketch s)
    {
        s.Taper(80, 56, (40, 170), (500, 150), (984, 130));
        s.Mirrored(512, () =>
        {
            s.Tube(64, (430, 520), (300, 420), (290, 230), (330, 150));
            s.Circle(330, 150, 44);
        });
        s.Blob((400, 470), (390, 650), (440, 760), (584, 760), (634, 650), (624, 470));
        s.Tube(60, (450, 720), (430, 820), (450, 890));
        s.Tube(60, (574, 720), (594, 820), (574, 890));
        s.Ellipse(430, 905, 60, 32);
        s.Ellipse(594, 905, 60, 32);
        s.Circle(350, 330, 60);
        s.Circle(674, 330, 60);
        s.Circle(512, 310, 170);
        s.Blob((400, 330), (440, 240), (512, 270), (584, 240), (624, 330), (600, 440), (424, 440));
        s.Eye(465, 310, 30, 0, 0.3f);
        s.Eye(560, 310, 30, 0, 0.3f);
        s.Nostrils(512, 360, 30, 8);
        s.Smile(512, 395, 80);
    }

    private static void Baboon(Sketch s)
    {
        // A baboon walking on all fours: high shoulders, a back sloping to the rump, a tail arched up
        // like a hook, and a long dog-like muzzle.
        s.Sun(850, 172, 64);
        s.Meadow(870);
        s.Tuft(560, 872, 80, 100);
        s.Pebble(920, 885, 90, 46);
        // Far legs, then the tail and body.
        s.Blob((420, 600), (490, 600), (480, 850), (495, 884), (405, 884), (410, 850));
        s.Blob((720, 620), (790, 620), (800, 850), (812, 884), (722, 884), (728, 850));
        s.Taper(48, 30, (780, 520), (850, 410), (920, 420), (940, 520), (925, 600));
        s.Blob((330, 470), (420, 400), (560, 410), (700, 450), (800, 500), (820, 580), (770, 650), (620, 662), (480, 645), (370, 610), (320, 540));
        // Near legs: a long front arm on its knuckles, the hind leg bent under the haunch.
        var arm = s.Blob((330, 560), (430, 560), (420, 760), (425, 860), (440, 896), (320, 896), (325, 860), (335, 760));
        arm.Line(355, 866, 355, 920).Line(390, 866, 390, 920);
        var hind = s.Blob((600, 600), (650, 520), (750, 505), (825, 560), (815, 660), (760, 760), (768, 860), (776, 896), (660, 896), (668, 860), (680, 770), (625, 690));
        hind.Line(700, 866, 700, 920).Line(735, 866, 735, 920);
        // The head: a small round ear behind it, a long muzzle with its nose at the tip.
        s.Circle(480, 310, 34).Arc(480, 316, 17, 15, 180, 180);
        var head = s.Blob((300, 330), (370, 282), (460, 292), (505, 360), (485, 450), (400, 500), (300, 520), (170, 520), (100, 492), (92, 440), (140, 400), (230, 372));
        head.Curve((305, 315), (275, 420), (320, 540));
        head.Curve((88, 475), (150, 492), (225, 482));
        s.InkEllipse(108, 440, 16, 20);
        s.Eye(370, 385, 30, -0.4f, 0.2f);
    }

    private static void Warthog(Sketch s)
    {
        // A warthog trotting along with its thin tail straight up: a big flat face, a curling tusk, a mane.
        s.Sun(168, 168, 64);
        s.Meadow(870);
        s.Tuft(140, 872, 80, 100);
        s.Tuft(905, 872, 80, 90);
        // The tail held up like a flag.
        s.Taper(24, 16, (780, 470), (800, 380), (800, 300));
        s.Fluffy(800, 285, 26, 34, 5);
        // Far legs.
        s.Blob((450, 660), (510, 660), (505, 860), (450, 862));
        s.Blob((745, 650), (805, 650), (815, 858), (755, 860));
        var body = s.Blob((380, 500), (460, 420), (600, 410), (730, 440), (800, 510), (810, 610), (760, 680), (620, 700), (480, 690), (390, 620));
        body.Curve((390, 630), (520, 665), (660, 665), (780, 640));
        // A bristly mane down the back of the neck.
        s.Fluffy(570, 412, 110, 30, 8, 4);
        foreach (var (x, top) in new[] { (480f, 660f), (700f, 650f) })
        {
            var leg = s.Blob((x, top), (x + 70, top), (x + 75, 880), (x + 65, 905), (x + 5, 905), (x - 5, 880));
            leg.Line(x - 10, 878, x + 85, 878);
        }

        // The big head: a flat wide snout, warts, a small eye, a tusk curling up.
        s.Ellipse(400, 455, 34, 52, 25);
        s.Blob((150, 560), (170, 470), (260, 430), (380, 440), (440, 520), (420, 620), (330, 660), (220, 650));
        var snout = s.Ellipse(170, 590, 50, 62);
        s.Nostrils(170, 590, 40, 9);
        snout.Curve((130, 630), (170, 650), (210, 630));
        foreach (var (x, y) in new[] { (270f, 560f), (340f, 580f) })
            s.Circle(x, y, 24);
        s.Eye(300, 490, 28, -0.4f, 0.2f);
        s.Taper(40, 8, (190, 600), (215, 545), (250, 520)).Solid();
    }

    private static void Buffalo(Sketch s)
    {
        // A big heavy buffalo: horns that meet in a helmet on its brow, drooping ears, a bird riding on its back.
        s.Cloud(820, 160, 230);
        s.Meadow(870);
        s.Tuft(900, 872, 80, 100);
        // Far legs behind.
        s.Blob((420, 660), (510, 660), (510, 850), (420, 855));
        s.Blob((740, 660), (830, 660), (830, 850), (740, 855));
        s.Taper(40, 20, (860, 480), (900, 580), (905, 660));
        s.Fluffy(905, 680, 30, 36, 5);
        var body = s.Blob((300, 470), (390, 380), (540, 350), (700, 370), (830, 430), (890, 530), (880, 650), (820, 720), (680, 745),
            (520, 745), (380, 720), (300, 640));
        body.Curve((330, 690), (480, 715), (640, 715), (720, 712));
        foreach (var x in new[] { 460f, 680f })
        {
            var leg = s.Blob((x, 670), (x + 110, 670), (x + 110, 880), (x + 100, 905), (x + 10, 905), (x, 880));
            leg.Line(x - 10, 870, x + 120, 870);
        }

        // The head, low and broad, with drooping ears under the horns.
        s.Ellipse(110, 470, 70, 34, 20);
        s.Ellipse(370, 470, 70, 34, -20);
        var head = s.Blob((130, 540), (160, 460), (240, 430), (330, 460), (350, 560), (320, 660), (240, 700), (160, 670), (120, 610));
        s.Ellipse(240, 640, 90, 60);
        s.Nostrils(240, 635, 60, 11);
        s.Eye(190, 530, 28, 0, 0.3f);
        s.Eye(290, 530, 28, 0, 0.3f);
        // Horns sweeping out and up from a heavy boss across the brow.
        s.Taper(84, 12, (180, 450), (90, 470), (50, 400), (70, 330));
        s.Taper(84, 12, (300, 450), (390, 470), (430, 400), (410, 330));
        s.Blob((150, 470), (180, 415), (240, 400), (300, 415), (330, 470), (240, 455));
        // An oxpecker riding on its back.
        using (s.Place(620, 305))
        {
            s.Taper(40, 10, (60, 10), (110, 0), (130, -20)).Solid();
            var bird = s.Ellipse(20, 0, 70, 40, -10);
            bird.Curve((-10, -40), (30, -5), (70, 40));
            s.Circle(-50, -30, 36);
            s.InkBlob((-70, -44), (-122, -26), (-70, -10));
        }

        s.DotEye(568, 275, 10);
    }

    private static void Gazelle(Sketch s)
    {
        // A little gazelle springing high over a grass tuft, legs tucked, curved horns, a dark stripe on its side.
        s.Cloud(820, 170, 230);
        s.Meadow(870);
        s.Tuft(530, 872, 110, 130);
        s.Flower(140, 860, 40);
        s.Rock(850, 876, 170, 110);
        // Far legs.
        s.Tube(36, (430, 560), (360, 620), (400, 670));
        s.Tube(40, (700, 560), (790, 620), (880, 610));
        s.Taper(40, 16, (760, 460), (800, 430), (820, 460));
        var body = s.Blob((330, 470), (420, 410), (560, 400), (690, 420), (760, 470), (740, 540), (640, 580), (500, 590), (380, 570), (320, 520));
        body.Curve((400, 545), (500, 515), (620, 520), (770, 490));
        // Near legs: front tucked under the chest, back kicked out behind.
        s.Tube(40, (400, 550), (330, 630), (390, 690));
        s.Ellipse(400, 700, 26, 20).Solid();
        s.Tube(44, (680, 540), (770, 640), (870, 660));
        s.Ellipse(885, 660, 26, 20).Solid();
        s.Taper(130, 90, (410, 480), (360, 390), (330, 320));
        // Curved horns, long ears, a dainty head.
        foreach (var dx in new[] { 0f, 40f })
            s.Taper(40, 12, (300 + dx, 230), (310 + dx, 140), (290 + dx, 70));

        s.Ellipse(390, 230, 56, 22, 20);
        var head = s.Blob((160, 310), (190, 240), (290, 205), (370, 235), (380, 310), (320, 355), (220, 355));
        head.Curve((155, 325), (200, 340), (250, 335));
        s.Eye(300, 275, 32, -0.4f, 0.1f);
        s.Dot(180, 295, 8);
    }

    private static void Kudu(Sketch s)
    {
        // A tall kudu with great corkscrew horns, big ears and thin white stripes down its side.
        s.Meadow(880);
        s.Tuft(900, 882, 80, 100);
        s.Pebble(150, 890, 130, 60);
        // Far legs.
        s.Blob((420, 660), (470, 660), (470, 870), (425, 872));
        s.Blob((720, 660), (770, 660), (780, 868), (735, 870));
        s.Taper(36, 16, (810, 470), (870, 520), (880, 600));
        var body = s.Blob((360, 470), (460, 420), (620, 420), (760, 440), (830, 500), (830, 600), (760, 670), (600, 690), (460, 680), (370, 610));
        foreach (var x in new[] { 540f, 610f, 680f, 750f })
            body.Line(x, 400, x - 10, 700);
        foreach (var (x, top) in new[] { (460f, 660f), (700f, 660f) })
        {
            var leg = s.Blob((x, top), (x + 56, top), (x + 60, 890), (x + 55, 910), (x, 910), (x - 5, 890));
            leg.Line(x - 10, 885, x + 70, 885);
        }

        // A long neck up to the head, the spiral horns twisting up and back.
        s.Taper(130, 90, (430, 500), (370, 400), (330, 320));
        foreach (var dx in new[] { -10f, 70f })
            s.Taper(44, 14, (320 + dx, 265), (375 + dx, 195), (350 + dx, 140), (400 + dx, 90), (380 + dx, 50));

        s.Ellipse(430, 270, 60, 26, 20);
        var head = s.Blob((190, 330), (220, 260), (310, 230), (380, 260), (390, 330), (330, 380), (240, 380));
        head.Curve((185, 345), (230, 360), (270, 355));
        s.Eye(310, 290, 30, -0.4f, 0.1f);
        s.Dot(205, 315, 8);
        head.Line(240, 280, 300, 330);
    }

    private static void Wildebeest(Sketch s)
    {
        // A wildebeest on the run: high shoulders, thin legs, a long bearded face, a mane, horns hooked up.
        s.Sun(850, 168, 64);
        s.Cloud(200, 170, 220);
        s.Meadow(870);
        s.Fluffy(880, 810, 60, 40, 7);
        s.Fluffy(930, 740, 36, 28, 6);
        s.Tuft(160, 872, 80, 100);
        // Far legs, mid-stride.
        s.Tube(44, (480, 560), (440, 720), (370, 820));
        s.Tube(44, (720, 560), (790, 700), (850, 780));
        s.Taper(30, 14, (800, 450), (870, 470), (900, 540));
        s.Fluffy(905, 560, 24, 34, 5);
        var body = s.Blob((340, 470), (400, 360), (520, 330), (660, 370), (780, 420), (820, 500), (790, 590), (680, 620), (520, 630), (400, 610));
        body.Curve((420, 600), (440, 480), (500, 380));
        body.Curve((470, 610), (480, 490), (550, 370));
        // Near legs, one reaching forward, one kicking back.
        s.Tube(50, (440, 560), (360, 700), (280, 790));
        s.Ellipse(265, 800, 34, 22).Solid();
        s.Tube(50, (740, 560), (760, 720), (740, 880));
        s.Ellipse(745, 890, 34, 22).Solid();
        // A shaggy mane and a long head held low, with a beard and hooked horns.
        s.Fluffy(430, 380, 110, 36, 8, -40);
        s.Blob((110, 580), (130, 500), (220, 400), (330, 380), (380, 440), (330, 520), (220, 620), (140, 630));
        s.Fluffy(240, 640, 50, 34, 6);
        s.Ellipse(135, 590, 40, 46);
        s.Nostrils(135, 590, 30, 8);
        s.Eye(280, 440, 28, -0.4f, 0.1f);
        s.Taper(40, 10, (280, 390), (220, 330), (240, 280));
        s.Taper(40, 10, (330, 390), (390, 330), (380, 280));
    }

    private static void Ostrich(Sketch s)
    {
        // An ostrich standing tall beside its big egg in the grass: fluffy body, plume tail, long bare neck and legs.
        s.Meadow(880);
        s.Tuft(880, 882, 80, 100);
        s.Ellipse(200, 800, 72, 92);
        var nest = s.Fluffy(200, 880, 140, 40, 9);
        nest.Curve((80, 880), (200, 868), (320, 880));
        // The legs: one straight, one stepping, each on two big toes.
        foreach (var (hip, knee, foot) in new[] { ((560f, 640f), (545f, 770f), (560f, 870f)), ((660f, 640f), (710f, 760f), (700f, 870f)) })
        {
            s.Taper(52, 34, hip, knee, foot);
            s.Blob((foot.Item1 + 30, foot.Item2 - 14), (foot.Item1 - 30, foot.Item2 - 18), (foot.Item1 - 100, foot.Item2 + 4), (foot.Item1 - 96, foot.Item2 + 30), (foot.Item1 + 36, foot.Item2 + 30));
        }

        // The fluffy body with its plume tail and a folded wing.
        s.Fluffy(860, 470, 90, 80, 7);
        s.Blob((420, 520), (520, 440), (700, 430), (830, 470), (880, 560), (830, 640), (660, 690), (500, 670), (420, 600));
        var wing = s.Fluffy(650, 560, 180, 90, 10, -5);
        wing.Curve((500, 560), (650, 530), (800, 560));
        // The long neck, the head with its big lashed eye and flat beak.
        var neck = s.Tube(62, (480, 540), (430, 400), (400, 290), (340, 210));
        neck.Curve((380, 520), (420, 500), (460, 520));
        s.Blob((290, 195), (210, 205), (205, 232), (295, 232));
        var head = s.Ellipse(330, 195, 62, 50, -10);
        head.Curve((270, 215), (240, 218), (205, 218));
        s.Eye(338, 182, 30, -0.4f, 0.1f);
        foreach (var (x1, y1, x2, y2) in new[] { (322f, 152f, 310f, 128f), (340f, 150f, 342f, 124f), (357f, 155f, 372f, 132f) })
            s.Line(x1, y1, x2, y2);
    }

    private static void Flamingo(Sketch s)
    {
        // A flamingo standing on one leg in a lake, its neck in an S, a bent beak and fluffy wing feathers.
        s.Sun(850, 168, 64);
        var lake = s.Blob((60, 860), (120, 790), (512, 770), (900, 790), (964, 860), (900, 940), (512, 958), (120, 940));
        lake.Curve((140, 880), (200, 865), (260, 880)).Curve((700, 900), (760, 885), (820, 900));
        foreach (var x in new[] { 880f, 930f })
        {
            s.Taper(30, 10, (x, 820), (x - 10, 680), (x + 5, 560));
            s.Ellipse(x + 3, 570, 22, 54);
        }

        // The standing leg, and the other folded up with its knee bent back.
        s.Tube(28, (560, 600), (560, 850));
        s.Tube(28, (580, 600), (660, 700), (570, 740));
        s.Blob((510, 855), (560, 835), (620, 855), (560, 870));
        var body = s.Blob((400, 520), (470, 430), (620, 420), (760, 460), (840, 520), (780, 600), (620, 640), (470, 620));
        body.Curve((480, 500), (600, 540), (740, 540), (830, 520)).Curve((560, 470), (660, 510), (760, 500));
        // The long neck curving up to the head, the beak bent down with a dark tip.
        s.Tube(50, (450, 500), (360, 420), (340, 300), (400, 200), (440, 190));
        s.Circle(420, 190, 62);
        s.Blob((450, 170), (520, 180), (560, 240), (540, 300), (510, 260), (460, 220));
        s.InkBlob((515, 255), (565, 235), (545, 300));
        s.Eye(410, 175, 28, 0.4f, 0);
    }

    private static void FlamingoAt(Sketch s, float x, float y, float k, bool flip = false)
    {
        using (s.Place(x, y, k, 0, flip))
        {
            var legs = s.Union(s.Tube(24, (560, 600), (560, 910)), s.Tube(24, (560, 640), (470, 720), (560, 760)));
            // Scaled down, the thin legs leave no room to color: they turn to ink.
            if (k < 1)
                legs.Solid();
            s.Polygon((520, 915), (560, 875), (620, 915));
            var body = s.Blob((400, 540), (480, 450), (640, 450), (760, 500), (720, 600), (560, 640), (430, 610));
            body.Curve((520, 520), (600, 560), (700, 560));
            s.Tube(46, (440, 520), (360, 430), (340, 300), (420, 200), (460, 240));
            s.Taper(44, 18, (460, 200), (530, 230), (540, 290));
            s.Circle(440, 200, 60);
            s.Eye(430, 190, 28 / k, 0.4f, 0);
        }
    }

    private static void Crocodile(Sketch s)
    {
        // A crocodile basking on the river bank, grinning, its bumpy back rising into a tail curled up behind.
        s.Sun(168, 168, 64);
        s.Meadow(800);
        var river = s.Blob((60, 900), (120, 840), (400, 830), (700, 840), (950, 860), (964, 930), (600, 958), (100, 950));
        river.Curve((150, 900), (210, 885), (270, 900)).Curve((650, 915), (710, 900), (770, 915));
        // Far legs.
        s.Blob((460, 640), (520, 640), (520, 790), (450, 795));
        s.Blob((730, 620), (790, 620), (790, 780), (720, 785));
        var body = s.Blob((80, 600), (110, 560), (300, 540), (330, 490), (390, 470), (440, 510), (500, 480), (540, 500), (580, 470),
            (620, 495), (660, 465), (700, 490), (750, 465), (810, 430), (860, 370), (890, 290), (930, 250), (962, 280), (945, 360),
            (905, 460), (850, 540), (780, 610), (650, 660), (450, 670), (300, 655), (150, 650), (90, 630));
        body.Curve((70, 615), (200, 622), (320, 602), (350, 575));
        body.Curve((420, 640), (560, 630), (700, 600), (800, 560));
        foreach (var (x, y, a) in new[] { (860f, 470f, 40f), (900f, 390f, 25f), (925f, 320f, 15f) })
            using (s.Place(x, y, 1, a))
                body.Line(-80, 0, 80, 0);
        s.Eye(370, 505, 32, -0.4f, 0.1f);
        s.Dot(110, 578, 8);
        // Near legs, bent, feet flat on the bank.
        foreach (var x in new[] { 380f, 660f })
        {
            s.Tube(60, (x + 30, 620), (x - 10, 700), (x + 10, 780));
            s.Blob((x - 50, 800), (x - 30, 765), (x + 40, 765), (x + 60, 800));
        }
    }

    private static void LionFamily(Sketch s)
    {
        // A lion family resting in the grass: father lying with his great tufted mane, mother sitting
        // up with her tail curled behind, their cub between them; mother and cub have soft ruffs.
        s.Sun(880, 170, 66);
        s.Meadow(860);
        // Father, lying on the left.
        s.Blob((100, 820), (170, 690), (310, 650), (440, 690), (490, 790), (480, 925), (110, 925));
        s.Fluffy(220, 590, 160, 152, 16);
        LionFace(s, 220, 600, 100);
        // Mother sitting on the right.
        s.Taper(34, 24, (905, 840), (958, 770), (950, 690));
        s.Blob((925, 690), (945, 645), (975, 680), (962, 712));
        s.Blob((720, 925), (705, 740), (750, 610), (870, 600), (915, 700), (920, 925));
        s.Fluffy(812, 495, 125, 116, 12);
        LionFace(s, 812, 495, 94);
        // The cub.
        s.Ellipse(600, 800, 64, 80);
        s.Fluffy(600, 670, 98, 90, 10);
        LionFace(s, 600, 670, 76);
    }

    private static void Meerkat(Sketch s)
    {
        // A meerkat on guard at the top of its burrow mound: standing tall on its tail, paws held up, dark eye patches.
        s.Sun(850, 170, 64);
        s.Meadow(880);
        s.Tuft(120, 882, 80, 100);
        s.Tuft(920, 882, 70, 90);
        var mound = s.Blob((180, 895), (230, 760), (360, 700), (560, 690), (720, 720), (830, 800), (870, 895));
        mound.Curve((260, 800), (320, 790), (360, 810));
        s.Ellipse(745, 825, 70, 40);
        s.Taper(52, 16, (590, 820), (690, 845), (780, 790));
        s.Ellipse(430, 842, 72, 28);
        s.Ellipse(570, 846, 72, 28);
        s.Blob((392, 830), (375, 680), (395, 520), (440, 420), (520, 395), (595, 440), (625, 580), (630, 720), (610, 830), (500, 858));
        s.Blob((440, 530), (500, 480), (560, 530), (575, 690), (505, 790), (440, 700));
        // Paws held up in front of the chest.
        s.Tube(46, (450, 470), (418, 540), (448, 585));
        s.Tube(46, (565, 470), (540, 540), (566, 588));
        // The head: a pointed snout with a dark nose, a small round ear, a dark patch round each eye.
        s.Circle(606, 246, 36);
        var head = s.Blob((415, 300), (465, 225), (560, 215), (625, 265), (625, 345), (575, 392), (470, 400), (385, 390), (330, 372), (332, 345), (380, 320));
        head.Curve((332, 370), (370, 384), (412, 378));
        s.InkEllipse(340, 352, 14, 12);
        s.InkEllipse(505, 298, 50, 40, -20);
        s.Eye(500, 296, 30, -0.3f, 0.1f);
    }

    private static void Parrot(Sketch s)
    {
        // A macaw perched on a leafy branch: a big hooked beak, a bare white face, a folded wing in bands
        // and a long two-feather tail hanging down.
        s.Sun(850, 170, 64);
        foreach (var (x, y, a) in new[] { (880f, 560f, -60f), (250f, 660f, -125f), (240f, 700f, 150f), (780f, 640f, 60f) })
            using (s.Place(x, y, 1.2f, a))
                s.Blob((0, 0), (60, -34), (150, 0), (60, 34)).Line(-10, 0, 150, 0);
        // The bird is drawn a size up, its feet staying on the branch.
        const float k = 1.2f;
        using (s.Place(520 * (1 - k), 660 * (1 - k), k))
        {
            var tail = s.Taper(120, 50, (580, 600), (625, 740), (655, 875));
            tail.Line(590, 600, 660, 890);
        }

        s.Taper(80, 46, (60, 700), (500, 660), (960, 600));
        using (s.Place(520 * (1 - k), 660 * (1 - k), k))
        {
            var body = s.Blob((430, 380), (520, 330), (610, 380), (645, 500), (615, 620), (530, 665), (450, 625), (410, 500));
            body.Curve((400, 520), (480, 540), (520, 600));
            var wing = s.Blob((545, 400), (645, 425), (685, 545), (655, 665), (605, 705), (560, 600));
            wing.Curve((540, 470), (620, 480), (690, 520)).Curve((540, 570), (610, 590), (670, 640));
            foreach (var x in new[] { 468f, 582f })
                s.Ellipse(x, 660, 38, 26);
            // The head: a white face patch round the eye and the big hooked beak.
            s.Blob((340, 300), (360, 210), (440, 170), (530, 200), (550, 290), (510, 360), (420, 385), (350, 350));
            s.Ellipse(428, 290, 64, 52, -10);
            s.Eye(436, 284, 28, -0.4f, 0.1f);
            s.Svg("M 362 318 C 322 322 300 342 302 364 C 310 388 348 394 374 370 Z");
            var beak = s.Svg("M 372 232 C 318 214 250 246 250 318 C 250 350 262 374 280 386 C 284 352 302 330 366 326 Z");
            beak.Curve((330, 226), (346, 276), (370, 300));
        }
    }

    private static void Vulture(Sketch s)
    {
        // A vulture perched on a rock, hunched under its folded wings: a bare neck and head, a fluffy
        // collar and a strong hooked beak.
        s.Cloud(800, 160, 230);
        s.Meadow(880);
        s.Tuft(120, 882, 80, 100);
        s.Tuft(925, 882, 80, 90);
        var rock = s.Blob((220, 895), (260, 760), (380, 680), (600, 670), (760, 720), (820, 895));
        rock.Curve((640, 760), (700, 800), (720, 860));
        s.Blob((690, 600), (830, 690), (810, 730), (680, 690));
        foreach (var x in new[] { 470f, 560f })
        {
            s.Tube(40, (x + 10, 600), (x, 668));
            s.Ellipse(x - 10, 674, 48, 22);
        }

        s.Blob((400, 430), (500, 350), (640, 360), (740, 440), (770, 560), (720, 640), (580, 660), (450, 630), (390, 540));
        var wing = s.Blob((500, 390), (640, 375), (750, 445), (800, 560), (835, 700), (775, 675), (745, 715), (700, 690), (630, 685), (540, 560), (490, 470));
        wing.Curve((490, 470), (620, 490), (760, 470)).Curve((560, 580), (680, 600), (800, 580));
        // The collar, the bare neck reaching forward, the head and its hooked beak.
        s.Tube(56, (430, 420), (380, 340), (310, 300));
        s.Fluffy(440, 440, 92, 62, 8);
        var head = s.Blob((222, 282), (262, 230), (335, 222), (375, 268), (355, 320), (282, 334), (232, 318));
        head.Curve((230, 250), (255, 290), (245, 330));
        s.Svg("M 250 258 C 200 252 162 280 158 326 C 172 314 190 308 206 318 C 216 306 236 304 268 322 Z");
        s.Eye(312, 268, 28, -0.4f, 0.1f);
    }

    private static void Hornbill(Sketch s)
    {
        // A hornbill on a fruiting branch with a berry in its great curved beak, a horn-like casque on top
        // and long lashes.
        s.Cloud(810, 160, 230);
        // The bird is drawn a size up, its feet staying on the branch.
        const float k = 1.2f;
        using (s.Place(450 * (1 - k), 705 * (1 - k), k))
        {
            var tail = s.Taper(120, 70, (650, 640), (710, 770), (745, 870));
            tail.Curve((660, 660), (712, 770), (735, 885));
        }

        s.Taper(80, 50, (960, 700), (500, 720), (60, 690));
        foreach (var (x, y) in new[] { (880f, 772f), (920f, 782f), (895f, 822f), (260f, 770f), (300f, 800f) })
            s.Circle(x, y, 32);
        using (s.Place(450 * (1 - k), 705 * (1 - k), k))
        {
            var body = s.Blob((470, 470), (580, 400), (700, 430), (745, 540), (705, 660), (600, 705), (505, 665), (465, 560));
            body.Curve((480, 560), (540, 600), (560, 690));
            var wing = s.Blob((600, 450), (710, 470), (760, 580), (730, 680), (660, 710), (620, 600));
            wing.Curve((610, 560), (690, 570), (760, 610));
            foreach (var x in new[] { 560f, 640f })
                s.Ellipse(x, 705, 36, 24);
            // Head, then the casque and the long curved beak holding a berry.
            s.Circle(500, 360, 100);
            s.Circle(160, 488, 30);
            var casque = s.Blob((440, 300), (340, 270), (250, 310), (270, 340), (350, 330), (430, 345));
            casque.Curve((330, 265), (320, 300), (340, 335));
            var beak = s.Blob((445, 330), (320, 330), (200, 400), (155, 452), (180, 468), (240, 445), (330, 415), (440, 400));
            beak.Curve((445, 368), (330, 378), (165, 460));
            s.Eye(490, 340, 28, -0.4f, 0.1f);
            foreach (var (x1, y1, x2, y2) in new[] { (472f, 318f, 460f, 300f), (490f, 314f, 490f, 294f), (508f, 318f, 520f, 300f) })
                s.Line(x1, y1, x2, y2);
        }
    }

    private static void Tortoise(Sketch s)
    {
        // A tortoise plodding to a flower: a high shell of plates, four stumpy legs, a smiling head.
        s.Sun(850, 168, 64);
        s.Meadow(870);
        s.Tuft(900, 872, 80, 100);
        var stem = s.Taper(24, 16, (110, 880), (115, 650), (125, 440));
        stem.Line(95, 700, 135, 700);
        s.Flower(125, 400, 40);
        // Far legs, then the tail.
        s.Blob((380, 700), (450, 700), (450, 850), (380, 855));
        s.Blob((700, 700), (770, 700), (780, 850), (710, 855));
        s.Taper(50, 10, (820, 765), (870, 785), (900, 780));
        // The shell: a dome of six-sided plates over a rim.
        s.Svg("M 320 740 C 320 460 420 360 580 360 C 740 360 830 460 830 740 Z");
        foreach (var (y, xs) in new[] { (460f, new[] { 530f, 630f }), (570f, new[] { 430f, 530f, 630f, 730f }), (680f, new[] { 480f, 580f, 680f }) })
            foreach (var x in xs)
                s.Polygon([.. Enumerable.Range(0, 6).Select(i => (x + 40 * MathF.Cos(i * MathF.PI / 3), y + 40 * MathF.Sin(i * MathF.PI / 3)))]);
        s.Box(300, 730, 550, 50, 24);
        // Near legs: just two, stumpy.
        foreach (var x in new[] { 420f, 660f })
            s.Blob((x, 760), (x + 90, 760), (x + 95, 890), (x + 85, 905), (x + 5, 905), (x - 5, 890));

        // The neck stretched out to a round head.
        s.Taper(90, 70, (350, 700), (300, 640), (270, 590));
        var head = s.Blob((170, 590), (190, 520), (270, 490), (340, 520), (350, 590), (300, 640), (210, 640));
        head.Curve((170, 605), (220, 625), (270, 612));
        s.Eye(280, 555, 30, -0.4f, 0.1f);
        s.Dot(190, 575, 7);
    }

    private static void Chameleon(Sketch s)
    {
        // A chameleon on a branch shooting out its long sticky tongue at a fly: a crested back in bands,
        // a curled tail, a turret eye.
        s.Sun(850, 170, 64);
        using var _ = s.Place(0, 80);
        foreach (var (x, y, a) in new[] { (880f, 560f, -60f), (300f, 740f, -120f), (560f, 715f, 110f), (930f, 650f, 100f) })
            using (s.Place(x, y, 1.2f, a))
                s.Blob((0, 0), (60, -34), (150, 0), (60, 34)).Line(-10, 0, 150, 0);
        s.Taper(56, 22, (700, 600), (820, 610), (880, 690), (850, 780), (780, 790), (760, 730), (800, 700));
        s.Taper(76, 44, (60, 770), (500, 710), (960, 650));
        s.Tube(46, (420, 600), (400, 700), (390, 735));
        s.Tube(46, (650, 590), (680, 680), (690, 712));
        var body = s.Blob((300, 550), (370, 440), (520, 385), (660, 420), (745, 515), (720, 605), (600, 640), (420, 642), (320, 610));
        foreach (var x in new[] { 430f, 540f, 640f })
            body.Curve((x - 20, 380), (x + 10, 520), (x - 20, 680));
        s.Ellipse(400, 740, 44, 26);
        s.Ellipse(690, 716, 44, 26);
        // The tongue reaches the fly.
        using (s.Place(120, 270, 1, -20))
        {
            s.Ellipse(-30, -40, 34, 22, -30);
            s.Ellipse(30, -40, 34, 22, 30);
            s.Ellipse(0, 0, 24, 36).Solid();
        }

        s.Tube(34, (190, 580), (150, 460), (130, 330));
        s.Circle(132, 318, 30);
        var head = s.Blob((150, 560), (205, 445), (320, 395), (390, 470), (375, 585), (285, 625), (185, 610));
        head.Curve((150, 585), (210, 590), (270, 575));
        s.Circle(290, 500, 54);
        s.Eye(282, 498, 30, -0.6f, -0.4f);
    }

    private static void Snake(Sketch s)
    {
        // A friendly snake winding over the grass with its head raised, bands down its body, tongue flicking.
        s.Sun(850, 170, 64);
        s.Meadow(860);
        s.Tuft(930, 862, 70, 90);
        s.Pebble(220, 878, 170, 76);
        s.Tube(32, (120, 880), (118, 760), (125, 690));
        s.Flower(125, 660, 40);
        (float X, float Y)[] path = [(330, 430), (300, 560), (360, 690), (500, 740), (620, 680), (700, 590), (820, 600), (880, 700), (800, 820), (640, 860), (470, 850)];
        var snake = s.Taper(160, 24, path);
        // A band across the body at each bend, square to its run.
        for (int i = 1; i < path.Length - 1; i++)
        {
            float dx = path[i + 1].X - path[i - 1].X, dy = path[i + 1].Y - path[i - 1].Y;
            float len = MathF.Sqrt(dx * dx + dy * dy);
            float nx = -dy / len * 100, ny = dx / len * 100;
            snake.Line(path[i].X - nx, path[i].Y - ny, path[i].X + nx, path[i].Y + ny);
        }

        s.Polygon((250, 428), (190, 440), (168, 424), (160, 438), (185, 452), (165, 466), (175, 476), (196, 458), (252, 448)).Solid();
        var head = s.Blob((230, 420), (265, 335), (360, 300), (450, 330), (470, 410), (420, 470), (330, 482), (255, 462));
        head.Curve((236, 440), (300, 455), (370, 440));
        s.Eye(330, 368, 32, -0.4f, 0.2f);
        s.Eye(415, 366, 30, -0.4f, 0.2f);
        s.Nostrils(262, 398, 26, 7);
    }

    private static void Lemur(Sketch s)
    {
        // A ring-tailed lemur sitting on a branch, its long striped tail curling down, big round eyes.
        s.Meadow(900);
        var trunk = s.Taper(110, 80, (860, 910), (850, 600), (840, 200));
        trunk.Curve((810, 760), (860, 780), (900, 750));
        s.Fluffy(840, 150, 110, 90, 8);
        // The long ringed tail hangs from behind the branch and curls at the tip.
        var tail = s.Tube(56, (640, 520), (665, 640), (610, 760), (500, 820), (430, 790));
        foreach (var (x, y, a) in new[] { (662f, 620f, 5f), (650f, 705f, -35f), (585f, 780f, -60f), (490f, 818f, 80f) })
            using (s.Place(x, y, 1, a))
                tail.Line(-50, 0, 50, 0);
        var branch = s.Taper(80, 44, (850, 520), (560, 540), (150, 510));
        branch.Line(240, 480, 230, 550);
        // Body sitting upright on the branch.
        var body = s.Blob((380, 520), (370, 420), (420, 340), (500, 330), (570, 400), (580, 500), (540, 540), (420, 545));
        body.Curve((420, 370), (450, 450), (500, 530));
        s.Ellipse(482, 552, 124, 32).Line(482, 510, 482, 600);
        // The head with a dark mask round big eyes, pointed ears.
        s.Taper(50, 10, (390, 200), (370, 160), (360, 120));
        s.Taper(50, 10, (520, 200), (545, 160), (560, 120));
        var head = s.Blob((340, 260), (370, 190), (460, 160), (550, 190), (580, 260), (530, 320), (460, 350), (390, 320));
        s.Ellipse(420, 250, 46, 40).Solid();
        s.Ellipse(505, 250, 46, 40).Solid();
        s.Eye(420, 250, 30, 0, 0.2f);
        s.Eye(505, 250, 30, 0, 0.2f);
        s.InkBlob((445, 300), (480, 300), (462, 320));
        head.Curve((440, 325), (462, 335), (485, 325));
    }

    private static void Okapi(Sketch s)
    {
        // An okapi in the forest, reaching for leaves: a giraffe's head and ears, a striped rump and legs.
        s.Meadow(880);
        var trunk = s.Taper(90, 70, (150, 890), (160, 600), (170, 330));
        trunk.Curve((110, 700), (160, 720), (210, 690));
        s.Fluffy(190, 250, 150, 120, 10);
        // Far legs.
        s.Blob((420, 650), (470, 650), (470, 870), (425, 872));
        s.Blob((730, 650), (780, 650), (790, 868), (745, 870));
        s.Taper(30, 14, (815, 490), (860, 540), (870, 610));
        var body = s.Blob((360, 470), (460, 400), (620, 420), (760, 450), (830, 510), (830, 610), (760, 670), (600, 680), (460, 670), (370, 600));
        // Stripes across the rump.
        foreach (var y in new[] { 520f, 580f })
            body.Curve((700, y - 20), (760, y), (850, y + 10));
        foreach (var (x, top, striped) in new[] { (460f, 650f, false), (700f, 650f, true) })
        {
            var leg = s.Blob((x, top), (x + 60, top), (x + 64, 890), (x + 58, 910), (x, 910), (x - 5, 890));
            foreach (var y in striped ? new[] { 700f, 760f, 820f } : new[] { 760f, 820f })
                leg.Line(x - 10, y, x + 80, y + 10);
        }

        // The neck stretched up to the leaves, big ears, two little horns, a long tongue.
        s.Taper(120, 90, (430, 480), (360, 370), (320, 300));
        s.Taper(30, 20, (320, 210), (320, 170)).Solid();
        s.Taper(30, 20, (360, 215), (370, 175)).Solid();
        s.Ellipse(400, 230, 64, 30, 25);
        var head = s.Blob((200, 300), (230, 240), (320, 200), (390, 230), (390, 300), (320, 350), (240, 350));
        s.Taper(24, 12, (215, 330), (190, 300), (200, 270)).Solid();
        head.Curve((195, 320), (230, 335), (270, 330));
        s.Eye(320, 265, 30, -0.4f, 0.1f);
        s.Dot(215, 290, 7);
    }

    private static void Porcupine(Sketch s)
    {
        // A porcupine with its quills up: long spines fanned over a round body, a small friendly face.
        s.Cloud(840, 150, 220);
        s.Meadow(870);
        s.Pebble(880, 878, 120, 60);
        s.Tuft(130, 874, 80, 100);
        foreach (var (a, l) in new[] { (-125f, 370f), (-105f, 380f), (-85f, 370f), (-65f, 350f), (-45f, 320f) })
            using (s.Place(600, 700, 1, a))
                s.Taper(64, 8, (0, 0), (l, 0));

        s.Blob((420, 780), (480, 780), (480, 880), (420, 882));
        var body = s.Blob((330, 700), (400, 560), (560, 500), (720, 540), (800, 660), (780, 780), (600, 820), (420, 810));
        body.Curve((340, 760), (480, 790), (640, 790), (790, 750));
        foreach (var x in new[] { 480f, 650f })
            s.Blob((x, 770), (x + 70, 770), (x + 75, 890), (x + 65, 905), (x + 5, 905), (x - 5, 890));
        s.Circle(300, 560, 32);
        var head = s.Blob((160, 690), (190, 600), (280, 560), (370, 590), (400, 680), (350, 750), (230, 760));
        s.InkEllipse(165, 680, 26, 22);
        s.Eye(290, 640, 30, -0.4f, 0.2f);
        head.Curve((180, 720), (220, 735), (260, 725));
    }

    private static void Aardvark(Sketch s)
    {
        // An aardvark snuffling at a termite mound: long tube nose, tall ears, an arched back, a thick tail.
        s.Sun(850, 168, 64);
        s.Meadow(870);
        var mound = s.Blob((60, 880), (80, 720), (120, 600), (170, 560), (220, 620), (250, 760), (270, 880));
        mound.Curve((40, 760), (160, 740), (280, 770));
        s.Ellipse(170, 650, 30, 24);
        // Far legs.
        s.Blob((400, 680), (470, 680), (470, 860), (400, 862));
        s.Blob((680, 670), (750, 670), (760, 858), (690, 860));
        s.Taper(110, 30, (780, 620), (880, 700), (930, 820));
        var body = s.Blob((360, 560), (420, 440), (560, 390), (700, 420), (800, 520), (810, 640), (740, 710), (580, 720), (440, 710), (370, 650));
        body.Curve((380, 660), (500, 690), (640, 690), (790, 650));
        foreach (var (x, top) in new[] { (440f, 680f), (720f, 670f) })
        {
            var leg = s.Blob((x, top), (x + 80, top), (x + 85, 880), (x + 75, 905), (x + 5, 905), (x - 5, 880));
            leg.Line(x - 10, 880, x + 95, 880);
        }

        // Tall ears, a long head and a tube of a nose poking into the mound.
        s.Ellipse(400, 370, 34, 90, -10);
        s.Ellipse(450, 380, 30, 80, 15);
        var head = s.Blob((260, 560), (290, 480), (370, 440), (440, 470), (450, 560), (400, 620), (310, 620));
        s.Tube(70, (290, 580), (240, 640), (230, 700));
        s.InkEllipse(230, 712, 24, 16);
        s.Eye(380, 510, 28, -0.4f, 0.2f);
        head.Curve((300, 600), (340, 610), (380, 600));
    }

    private static void Jackal(Sketch s)
    {
        // A jackal sitting on a rock at night, howling up at the moon: big pointed ears, a bushy dark-tipped tail.
        s.Svg("M 840 110 A 90 90 0 1 0 880 290 A 72 72 0 1 1 840 110 Z");
        s.Star(180, 170, 46, 20);
        s.Star(600, 130, 40, 18);
        s.Meadow(880);
        var rock = s.Blob((200, 890), (230, 760), (380, 700), (640, 700), (800, 760), (830, 890));
        rock.Curve((240, 820), (320, 800), (380, 830));
        // The bushy tail curled round the rock.
        var tail = s.Taper(90, 40, (620, 700), (740, 740), (820, 700), (860, 640));
        tail.Line(790, 670, 860, 740);
        // The sitting body.
        var body = s.Blob((420, 500), (500, 420), (600, 450), (670, 560), (680, 690), (600, 730), (480, 730), (420, 650));
        body.Curve((440, 540), (480, 640), (470, 730));
        s.Ellipse(610, 700, 90, 40);
        var leg = s.Blob((470, 560), (530, 560), (530, 720), (560, 740), (470, 745));
        leg.Line(490, 720, 492, 750);
        // The head thrown back, muzzle to the sky, ears up.
        s.Taper(110, 80, (480, 470), (450, 380), (430, 320));
        s.Taper(60, 10, (450, 280), (500, 210), (520, 150));
        s.Taper(56, 10, (410, 280), (440, 210), (450, 150));
        s.Blob((290, 230), (330, 190), (420, 220), (480, 280), (470, 360), (410, 380), (350, 320));
        s.OpenMouth(330, 240, 70, 26).Solid();
        s.HappyEye(420, 290, 40);
        s.InkBlob((282, 205), (305, 195), (305, 222));
    }

    private static void Pelican(Sketch s)
    {
        // A pelican perched on a post by the water, a fish tail poking out of the big pouch under its beak.
        s.Cloud(820, 150, 230);
        var water = s.Blob((60, 860), (120, 790), (512, 770), (900, 790), (964, 860), (900, 940), (512, 958), (120, 940));
        water.Curve((140, 880), (200, 865), (260, 880)).Curve((700, 900), (760, 885), (820, 900));
        var post = s.Box(520, 640, 130, 280, 20);
        post.Line(520, 760, 650, 760);
        s.Ellipse(585, 640, 65, 20);
        // Feet over the top of the post.
        s.Blob((520, 630), (560, 610), (600, 630), (560, 650)).Solid();
        var body = s.Blob((430, 500), (500, 400), (650, 380), (800, 430), (880, 520), (800, 580), (640, 620), (480, 600));
        body.Curve((520, 470), (660, 520), (820, 520));
        s.Taper(100, 70, (480, 460), (420, 360), (420, 280));
        s.Circle(420, 240, 75);
        s.Eye(440, 220, 30, -0.4f, 0.1f);
        // The long bill with its pouch and the catch.
        s.Polygon((140, 290), (100, 260), (110, 330)).Solid();
        var pouch = s.Svg("M 370 250 L 130 290 Q 160 420 280 420 Q 360 410 390 310 Z");
        pouch.Curve((120, 300), (250, 312), (388, 292));
        s.Polygon((200, 360), (170, 320), (160, 400));
    }

    private static void Pangolin(Sketch s)
    {
        // A pangolin trundling along on its short clawed legs: a small pointed head, a back of big
        // overlapping scales like a pine cone, and a long broad scaly tail sweeping down to the grass.
        s.Sun(860, 170, 64);
        s.Meadow(870);
        s.Tuft(150, 872, 80, 100);
        // Far legs.
        s.Blob((380, 720), (450, 720), (450, 860), (380, 862));
        s.Blob((620, 720), (690, 720), (695, 858), (625, 860));
        var coat = s.Union(
            s.Blob((290, 680), (340, 560), (450, 480), (600, 470), (740, 520), (820, 610), (800, 740), (600, 780), (420, 780), (310, 750)),
            s.Taper(220, 60, (690, 610), (840, 640), (930, 720), (940, 820), (870, 880)));
        // Rows of scales, each row's points resting on the row above.
        const float w = 110, h = 76;
        for (int row = 0; row < 4; row++)
        {
            float y = 480 + row * h, x0 = 325 + (row % 2) * w / 2;
            for (float x = x0; x < 1000; x += w)
                coat.Arc(x, y, w / 2, h, 0, 180);
        }

        // Near legs with long dark claws.
        foreach (var x in new[] { 420f, 630f })
        {
            s.Blob((x, 720), (x + 90, 720), (x + 94, 860), (x + 86, 890), (x + 4, 890), (x - 4, 860));
            foreach (var dx in new[] { -6f, 26f, 58f })
                s.Taper(22, 8, (x + dx + 20, 880), (x + dx, 900), (x + dx - 20, 905)).Solid();
        }

        // The small pointed head with a long snout.
        var head = s.Blob((70, 722), (150, 680), (250, 632), (345, 640), (380, 705), (330, 762), (170, 752));
        head.Curve((66, 735), (110, 745), (160, 740));
        s.Eye(280, 680, 28, -0.4f, 0.1f);
        s.Dot(90, 718, 7);
    }

    private static void Tent(Sketch s)
    {
        // A safari tent pitched on the grass, its door tied open, a flag on its pole and a campfire in front.
        s.Cloud(800, 150, 230);
        s.Meadow(860);
        s.Tuft(100, 862, 70, 90);
        TentFigure(s);
        Campfire(s, 820, 880, 0.7f);
    }

    /// <summary>A ridge tent in three-quarter view, its ground line at y = 860, front at the left.</summary>
    private static void TentFigure(Sketch s)
    {
        s.Tube(26, (420, 270), (420, 110)).Solid();
        s.Polygon((428, 104), (556, 146), (428, 196));
        var side = s.Polygon((420, 260), (760, 310), (930, 830), (670, 870));
        side.Line(590, 285, 800, 850);
        s.Polygon((420, 260), (170, 870), (670, 870));
        s.Polygon((420, 400), (320, 870), (520, 870));
        // The door flaps, tied back either side.
        s.Blob((420, 390), (330, 620), (240, 870), (320, 870));
        s.Blob((420, 390), (510, 620), (600, 870), (520, 870));
    }

    private static void BaobabTree(Sketch s)
    {
        s.Ground(60, 964, 860, 90);
        s.Sun(150, 150, 70);
        foreach (var (x, y) in new[] { (250f, 250f), (400f, 160f), (620f, 160f), (780f, 250f), (512f, 120f) })
            s.Fluffy(x, y, 110, 70, 8);
        s.Taper(70, 40, (380, 420), (300, 330), (250, 260));
        s.Taper(70, 40, (450, 380), (420, 250), (400, 170));
        s.Taper(70, 40, (512, 380), (512, 200), (512, 130));
        s.Taper(70, 40, (570, 380), (600, 250), (620, 170));
        s.Taper(70, 40, (640, 420), (720, 330), (780, 260));
        var trunk = s.Blob((320, 880), (350, 600), (390, 400), (512, 360), (634, 400), (674, 600), (704, 880));
        trunk.Curve((430, 860), (450, 650), (440, 450)).Curve((600, 860), (580, 650), (590, 450));
    }

    private static void AcaciaTree(Sketch s)
    {
        // A flat-topped acacia on the savanna: a forked trunk, a canopy in layers, weaver birds' nests hanging.
        s.Sun(850, 168, 64);
        s.Meadow(870);
        s.Tuft(140, 872, 80, 100);
        s.Tuft(880, 872, 80, 100);
        var trunk = s.Union(
            s.Taper(110, 70, (512, 890), (500, 700), (420, 520), (330, 420)),
            s.Taper(80, 50, (505, 680), (600, 560), (700, 430)));
        trunk.Curve((450, 800), (510, 820), (570, 800));
        // Two layers of flat, leafy-edged crown.
        s.Fluffy(540, 320, 270, 75, 13).Curve((300, 330), (540, 300), (800, 330));
        s.Fluffy(512, 450, 430, 72, 19).Curve((100, 455), (400, 435), (700, 440), (940, 455));
        // Weaver nests hanging from the canopy.
        foreach (var (x, len) in new[] { (240f, 60f), (780f, 80f) })
        {
            s.Line(x, 505, x, 500 + len);
            s.Ellipse(x, 540 + len, 40, 52).Curve((x - 50, 530 + len), (x, 545 + len), (x + 50, 530 + len));
        }
    }

    private static void TermiteMound(Sketch s)
    {
        // A tall termite castle of red earth with chimneys and doorways, a bird resting on its highest spire.
        s.Sun(168, 168, 64);
        s.Meadow(870);
        s.Tuft(130, 872, 80, 100);
        s.Bush(860, 880, 190);
        var mound = s.Blob((220, 890), (250, 720), (290, 560), (330, 420), (350, 270), (380, 210), (420, 240), (440, 330), (470, 250),
            (500, 130), (550, 110), (590, 160), (600, 300), (640, 260), (680, 230), (710, 260), (705, 400), (730, 560), (770, 720), (810, 890));
        mound.Curve((180, 730), (380, 700), (540, 740), (840, 710));
        mound.Curve((230, 560), (420, 540), (560, 580), (780, 550));
        mound.Curve((300, 420), (440, 400), (560, 420), (740, 400));
        foreach (var (x, y, rx, ry) in new[] { (430f, 630f, 44f, 34f), (620f, 480f, 38f, 30f), (520f, 800f, 50f, 38f), (400f, 470f, 32f, 26f), (540f, 260f, 30f, 40f) })
            s.Ellipse(x, y, rx, ry);
        // The bird on top.
        var bird = s.Ellipse(540, 95, 56, 34, -8);
        bird.Curve((520, 70), (550, 90), (590, 95));
        s.Circle(490, 75, 30);
        s.Polygon((470, 72), (430, 84), (470, 92));
        s.DotEye(490, 68, 9);
    }

    private static void Hut(Sketch s)
    {
        s.Ground(60, 964, 860, 90);
        HutFigure(s);
    }

    /// <summary>A round hut with a thatched roof, standing on y = 880.</summary>
    private static void HutFigure(Sketch s)
    {
        var wall = s.Box(240, 460, 544, 420, 20);
        wall.Line(200, 660, 820, 660);
        s.Door(430, 880, 164, 250);
        var roof = s.Polygon((140, 500), (512, 110), (884, 500));
        foreach (var x in new[] { 260f, 380f, 512f, 644f, 764f })
            roof.Line(512, 110, x, 520);
        s.Fluffy(512, 500, 400, 40, 12);
    }

    /// <summary>A village hut: a round mud wall with a door and window under a tall thatched cone, standing on y = 890.</summary>
    private static void RoundHut(Sketch s)
    {
        var wall = s.Box(250, 500, 524, 390, 30);
        wall.Curve((240, 700), (512, 730), (784, 700));
        s.Door(440, 890, 144, 230);
        s.Box(630, 560, 90, 90, 14);
        var roof = s.Svg("M 150 540 Q 330 330 480 160 Q 512 130 544 160 Q 694 330 874 540 Q 512 600 150 540 Z");
        roof.Curve((190, 450), (512, 485), (834, 450));
        roof.Curve((290, 315), (512, 350), (734, 315));
    }

    private static void Binoculars(Sketch s)
    {
        // A pair of explorer's binoculars lying in the grass: two fat barrels with big shining lenses,
        // a focus wheel on the bridge, the strap looped round behind.
        s.Meadow(870);
        s.Tuft(120, 872, 80, 100);
        s.Tuft(920, 872, 70, 90);
        s.Tube(30, (230, 500), (150, 300), (300, 140), (512, 110), (724, 140), (874, 300), (794, 500));
        foreach (var x in new[] { 320f, 704f })
        {
            s.Box(x - 95, 250, 190, 150, 50).Line(x - 110, 320, x + 110, 320);
            var barrel = s.Box(x - 150, 380, 300, 390, 90);
            barrel.Line(x - 170, 500, x + 170, 500);
            var lens = s.Circle(x, 680, 130);
            s.Circle(x, 680, 92);
            lens.Arc(x, 680, 70, 70, 200, 60);
        }

        var bridge = s.Box(420, 400, 184, 130, 30);
        bridge.Line(512, 390, 512, 540);
        s.Circle(512, 330, 56).Line(470, 330, 554, 330);
    }

    private static void Explorer(Sketch s)
    {
        // A young explorer out on safari, waving hello: a wide-brimmed hat, a shirt with pockets,
        // shorts, big boots and a little backpack, binoculars round the neck.
        s.Meadow(880);
        s.Tuft(150, 882, 80, 100);
        s.Tuft(880, 882, 80, 100);
        // The backpack behind, the legs in boots.
        s.Box(330, 420, 70, 230, 30);
        foreach (var x in new[] { 440f, 584f })
        {
            var leg = s.Box(x - 44, 640, 88, 200, 30);
            leg.Line(x - 60, 720, x + 60, 720);
            s.Blob((x - 50, 830), (x + 50, 830), (x + 80, 880), (x + 70, 905), (x - 56, 905), (x - 60, 860));
        }

        // One arm at the side, one waving.
        s.Tube(64, (400, 450), (350, 560), (360, 660));
        s.Circle(362, 680, 36);
        s.Tube(64, (624, 450), (720, 400), (760, 290));
        s.Circle(768, 265, 38);
        var shirt = s.Box(380, 400, 264, 300, 70);
        shirt.Line(512, 400, 512, 710).Line(370, 640, 654, 640);
        s.Box(410, 470, 76, 64, 12);
        s.Box(538, 470, 76, 64, 12);
        // Binoculars hanging on their strap.
        s.Curve((455, 405), (512, 500), (569, 405));
        s.Box(470, 500, 36, 56, 12);
        s.Box(518, 500, 36, 56, 12);
        // The head under a wide hat.
        s.Circle(512, 290, 112);
        s.Eye(470, 285, 28, 0, 0.3f);
        s.Eye(556, 285, 28, 0, 0.3f);
        s.Smile(512, 340, 70);
        s.Ellipse(512, 200, 230, 44);
        var hat = s.Svg("M 392 205 Q 392 80 512 80 Q 632 80 632 205 Z");
        hat.Line(380, 170, 650, 170);
    }

    private static void Drum(Sketch s)
    {
        // A tall hand drum on a woven mat: a skin head, rope lacing down to a ring, a carved foot; notes as it is played.
        foreach (var (x, y) in new[] { (190f, 250f), (830f, 200f) })
        {
            s.InkEllipse(x, y, 30, 22, -20);
            s.Box(x + 16, y - 110, 16, 110, 6).Solid();
            s.Taper(26, 8, (x + 24, y - 104), (x + 60, y - 80), (x + 70, y - 40)).Solid();
        }

        var mat = s.Ellipse(512, 880, 440, 76);
        mat.Curve((90, 875), (300, 852), (512, 846), (720, 852), (935, 875));
        // The drum itself, a size larger, standing on the mat.
        using (s.Place(-41, -60, 1.08f))
        {
            // The foot: a flared base with a band of triangles.
            var foot = s.Svg("M 430 610 L 400 880 L 624 880 L 594 610 Z");
            foot.Polyline((380, 760), (430, 700), (470, 760), (512, 700), (554, 760), (594, 700), (640, 760));
            // The bowl, laced with rope from the head down to a ring at its waist.
            var bowl = s.Svg("M 290 320 Q 290 540 430 620 L 594 620 Q 734 540 734 320 Z");
            bowl.Polyline((300, 360), (340, 580), (400, 360), (460, 600), (512, 360), (564, 600), (624, 360), (684, 580), (724, 360));
            s.Box(400, 600, 224, 44, 20);
            s.Box(262, 330, 500, 46, 18);
            s.Ellipse(512, 310, 230, 62);
        }
    }

    private static void ElephantFamily(Sketch s)
    {
        s.Ground(40, 984, 860, 100);
        s.Sun(860, 140, 70);
        s.Cloud(300, 140, 240);
        ElephantAt(s, 370, 312, 0.64f);
        ElephantAt(s, 40, 450, 0.48f);
    }

    private static void GiraffeSnack(Sketch s)
    {
        s.Ground(40, 984, 870, 90);
        s.Cloud(820, 120, 220);
        s.Taper(80, 50, (230, 890), (230, 600), (200, 300));
        s.Taper(50, 30, (225, 560), (300, 440), (360, 330));
        s.Blob((60, 310), (130, 240), (300, 220), (440, 270), (430, 350), (280, 380), (90, 370));
        using (s.Place(150, -10))
            GiraffeFigure(s);
    }

    private static void SavannaSunset(Sketch s)
    {
        // Sunset on the savanna: a huge sun sinking behind the grassland with its rays fanning out,
        // an acacia standing against it, birds flying home over the grass.
        s.Cloud(180, 200, 200);
        s.Cloud(850, 190, 200);
        for (int i = 0; i < 7; i++)
        {
            double a = Math.PI + (i + 0.5) * Math.PI / 7;
            float c = (float)Math.Cos(a), n = (float)Math.Sin(a);
            s.Line(470 + c * 262, 740 + n * 262, 470 + c * 330, 740 + n * 330);
        }

        var sun = s.Circle(470, 740, 230);
        sun.Curve((230, 620), (470, 600), (710, 620));
        s.Meadow(770, waves: 2);
        FlatAcacia(s, 790, 860, 0.62f);
        foreach (var (x, y) in new[] { (330f, 300f), (440f, 250f), (230f, 370f) })
        {
            s.Tube(16, (x - 56, y), (x - 28, y - 22), (x, y)).Solid();
            s.Tube(16, (x, y), (x + 28, y - 22), (x + 56, y)).Solid();
        }

        s.Tuft(230, 872, 100, 110);
        s.Tuft(470, 882, 90, 100);
    }

    private static void Village(Sketch s)
    {
        // A little village of round thatched huts on the savanna, each with its door and window.
        s.Sun(860, 170, 60);
        s.Cloud(230, 170, 220);
        s.Meadow(860);
        using (s.Place(300, 260, 0.55f))
            RoundHut(s);
        using (s.Place(-20, 430, 0.5f))
            RoundHut(s);
        using (s.Place(480, 410, 0.5f))
            RoundHut(s);
    }

    private static void FlamingoLake(Sketch s)
    {
        s.Cloud(300, 120, 220);
        s.Sun(640, 150, 70);
        FlamingoAt(s, -200, 86, 0.85f);
        FlamingoAt(s, 1180, 177, 0.75f, flip: true);
        s.Water(40, 984, 790, 170, 6).Curve((120, 880), (180, 865), (240, 880)).Curve((700, 920), (760, 905), (820, 920));
    }

    private static void SafariCamp(Sketch s)
    {
        // A safari camp: the tent, a campfire burning in front of it, an acacia behind, the sun smiling down.
        s.Sun(520, 190, 76);
        s.Meadow(860);
        FlatAcacia(s, 800, 870, 0.65f);
        s.Tuft(930, 862, 70, 90);
        using (s.Place(0, 330, 0.62f))
            TentFigure(s);
        Campfire(s, 640, 880, 0.7f);
    }
}
