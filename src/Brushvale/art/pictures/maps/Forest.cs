using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 6, the forest (category 5): its pictures in map order.</summary>
internal static class Forest
{
    public static readonly Picture[] Pictures =
    [
        Animal("fox", Fox),
        Animal("bear", Bear),
        Animal("deer", Deer),
        Animal("moose", Moose),
        Animal("owl", Owl),
        Animal("squirrel", Squirrel),
        Animal("hedgehog", Hedgehog),
        Animal("hare", Hare),
        Animal("badger", Badger),
        Animal("raccoon", Raccoon),
        Animal("beaver", Beaver),
        Animal("wolf", Wolf),
        Scene("log_cabin", LogCabin),
        Animal("wild_boar", WildBoar),
        Animal("chipmunk", Chipmunk),
        Animal("woodpecker", Woodpecker),
        Animal("robin", Robin),
        Animal("frog", Frog),
        Animal("snail", Snail),
        Animal("ladybug", Ladybug),
        Animal("caterpillar", Caterpillar),
        Animal("moth", Moth),
        Animal("stag_beetle", StagBeetle),
        Animal("skunk", Skunk),
        Animal("mole", Mole),
        Animal("bat", Bat),
        Scene("campfire", Campfire),
        Animal("fawn", Fawn),
        Scene("beaver_dam", BeaverDam, isAnimal: true),
        Scene("owl_night", OwlNight, isAnimal: true),
        Scene("deer_family", DeerFamily, isAnimal: true),
        Scene("lily_pond", LilyPond, isAnimal: true),
        Scene("bear_fishing", BearFishing, isAnimal: true),
        Thing("toadstool", Toadstool),
        Thing("oak_tree", OakTree),
        Thing("pine_tree", PineTree),
        Thing("birch_tree", BirchTree),
        Thing("mushrooms", Mushrooms),
        Thing("acorn", Acorn),
        Thing("pinecone", Pinecone),
        Thing("oak_leaf", OakLeaf),
        Thing("maple_leaf", MapleLeaf),
        Thing("wild_strawberries", WildStrawberries),
        Scene("dome_tent", DomeTent),
        Scene("canoe", Canoe),
        Scene("stream_bridge", StreamBridge),
        Thing("tree_stump", TreeStump),
        Animal("bird_nest", BirdNest),
        Thing("lantern", Lantern),
        Thing("backpack", Backpack),
        Thing("birdhouse", Birdhouse),
        Animal("lynx", Lynx),
        Animal("spider", Spider),
    ];

    // ---- shared woodland parts --------------------------------------------------------------

    /// <summary>A pine tree standing on <paramref name="groundY"/>: three stacked tiers on a short trunk.</summary>
    private static Part Pine(Sketch s, float x, float groundY, float height)
    {
        float w = height * 0.42f;
        s.Box(x - height * 0.06f, groundY - height * 0.2f, height * 0.12f, height * 0.2f + 12, 6);
        s.Polygon((x - w, groundY - height * 0.16f), (x, groundY - height * 0.6f), (x + w, groundY - height * 0.16f));
        s.Polygon((x - w * 0.8f, groundY - height * 0.45f), (x, groundY - height * 0.82f), (x + w * 0.8f, groundY - height * 0.45f));
        return s.Polygon((x - w * 0.6f, groundY - height * 0.7f), (x, groundY - height), (x + w * 0.6f, groundY - height * 0.7f));
    }

    /// <summary>A branch across the picture for birds to sit on, with a leaf.</summary>
    private static Part Branch(Sketch s, float y)
    {
        var branch = s.Taper(80, 50, (40, y + 30), (500, y), (984, y - 30));
        s.Blob((800, y - 30), (820, y - 120), (890, y - 180), (910, y - 90), (860, y - 30)).Curve((830, y - 40), (860, y - 110), (895, y - 170));
        return branch;
    }

    /// <summary>An acorn lying on the forest floor at (x, groundY): a nut under its cap, with a stalk.</summary>
    private static void FallenAcorn(Sketch s, float x, float groundY, float size, float angle = 0)
    {
        using (s.Place(x, groundY - size * 0.55f, size / 100, angle))
        {
            s.Tube(24, (0, -60), (8, -92)).Solid();
            s.Ellipse(0, 10, 46, 52);
            var cap = s.Svg("M -58 -10 Q -58 -64 0 -66 Q 58 -64 58 -10 Q 0 2 -58 -10 Z");
            cap.Line(-70, -40, 70, -40);
        }
    }

    /// <summary>A leaf fallen on the ground or drifting, centred at (x, y), with its middle vein.</summary>
    private static Part FallenLeaf(Sketch s, float x, float y, float length, float angle)
    {
        using (s.Place(x, y, length / 200, angle))
        {
            var leaf = s.Blob((-100, 0), (-40, -50), (60, -46), (100, 0), (60, 46), (-40, 50));
            leaf.Line(-120, 0, 120, 0);
            return leaf;
        }
    }

    // ---- pictures ----------------------------------------------------------------------------

    private static void Fox(Sketch s)
    {
        // A fox sitting up in the grass, head cocked toward us, its bushy tail swept up behind.
        s.Meadow(862, waves: 4);
        s.Tuft(110, 866, 90, 110);
        s.Flower(240, 900, 44);
        FallenLeaf(s, 170, 230, 150, -30);
        // The tail rises behind the body and curls over at a white tip.
        var tail = s.Blob((600, 860), (720, 800), (810, 690), (850, 560), (850, 430), (890, 300), (950, 410), (968, 560), (930, 720),
            (850, 840), (720, 905), (620, 905));
        tail.Curve((820, 470), (890, 420), (990, 440));
        // The sitting body: a pear with a white bib down the chest and a round haunch.
        var body = s.Blob((330, 880), (330, 740), (360, 620), (430, 530), (540, 500), (640, 560), (710, 680), (730, 800), (700, 900));
        body.Curve((400, 560), (470, 650), (480, 760), (470, 900));
        var haunch = s.Blob((560, 700), (640, 640), (730, 700), (740, 820), (720, 905), (560, 905), (540, 800));
        haunch.Curve((600, 900), (620, 860), (690, 860), (740, 880));
        // Front legs with dark socks.
        foreach (var x in new[] { 400f, 500f })
        {
            var leg = s.Tube(66, (x, 640), (x + 5, 880));
            leg.Line(x - 60, 820, x + 60, 820);
        }

        // Big pointed ears, then the head with its white muzzle and cheeks.
        var farEar = s.Blob((520, 300), (580, 190), (630, 130), (660, 250), (640, 340));
        farEar.Curve((560, 290), (610, 210), (640, 160));
        var nearEar = s.Blob((260, 330), (250, 220), (270, 110), (360, 190), (400, 270));
        nearEar.Curve((300, 320), (290, 230), (290, 150));
        var head = s.Blob((140, 470), (200, 400), (250, 310), (340, 250), (470, 240), (590, 290), (650, 380), (630, 480), (560, 550), (430, 580),
            (300, 560), (200, 520));
        head.Curve((150, 430), (250, 420), (320, 470), (380, 560), (400, 600));
        head.Curve((560, 560), (600, 500), (660, 470));
        s.Eye(330, 370, 32, -0.4f, 0.2f);
        s.Eye(480, 360, 30, -0.4f, 0.2f);
        s.InkEllipse(148, 462, 26, 22);
        s.Curve((170, 490), (210, 520), (260, 510));
    }

    private static void Bear(Sketch s)
    {
        // A big brown bear ambling past a berry bush, its round head turned to say hello.
        s.Meadow(864, waves: 3, tilt: 10);
        s.Cloud(790, 160, 230);
        s.Tuft(120, 868, 90, 110);
        s.Tuft(900, 866, 90, 110);
        // Far legs, a stubby tail, then the heavy body with its shoulder hump.
        s.Blob((360, 640), (450, 650), (450, 800), (460, 850), (350, 850), (350, 760));
        s.Blob((740, 620), (830, 630), (840, 790), (840, 850), (740, 850), (740, 760));
        s.Circle(880, 520, 40);
        var body = s.Blob((250, 560), (300, 440), (420, 370), (560, 390), (700, 400), (820, 440), (890, 540), (880, 680), (800, 760),
            (600, 780), (400, 770), (290, 700));
        body.Curve((300, 720), (500, 730), (700, 720), (850, 690));
        // Near legs, thick with round paws and claws.
        var front = s.Blob((300, 620), (430, 640), (430, 800), (440, 890), (290, 890), (300, 800));
        front.Line(330, 860, 330, 900).Line(370, 860, 370, 900);
        var back = s.Blob((620, 580), (780, 580), (800, 700), (800, 890), (660, 890), (650, 780), (600, 680));
        back.Curve((620, 700), (700, 680), (790, 720));
        back.Line(690, 860, 690, 900).Line(730, 860, 730, 900);
        // The head: round ears, a broad face and a pale muzzle.
        s.Circle(150, 290, 54);
        s.Circle(400, 260, 54);
        var head = s.Blob((100, 460), (110, 340), (190, 260), (300, 240), (420, 290), (460, 400), (430, 520), (330, 580), (200, 570), (120, 530));
        s.Eye(210, 390, 32, -0.2f, 0.2f);
        s.Eye(340, 380, 32, -0.2f, 0.2f);
        var muzzle = s.Blob((180, 480), (240, 430), (320, 440), (350, 500), (310, 560), (210, 560));
        muzzle.Line(262, 480, 262, 520);
        s.InkEllipse(262, 472, 30, 20);
        s.Curve((215, 510), (262, 535), (305, 505));
        head.Curve((300, 240), (330, 260), (380, 250));
    }

    private static void Deer(Sketch s)
    {
        // A stag stepping through the grass, head up and turned to us under his branching antlers.
        s.Meadow(866, waves: 4, tilt: -10);
        s.Tuft(880, 872, 90, 110);
        s.Tuft(140, 870, 80, 100);
        // Far legs, slim with little hooves, one lifted.
        s.Taper(56, 40, (740, 600), (790, 730), (820, 856));
        s.Taper(56, 40, (400, 600), (340, 690), (370, 780));
        // Near legs, their tops hidden by the body: front striding forward, back standing.
        var front = s.Taper(70, 46, (470, 600), (460, 740), (470, 884));
        front.Line(420, 852, 520, 852);
        var back = s.Taper(84, 44, (700, 610), (724, 720), (706, 884));
        back.Line(640, 852, 740, 852);
        // A short tail up, then the body and neck in one line.
        s.Blob((740, 480), (810, 400), (870, 420), (830, 500), (780, 530));
        var body = s.Blob((340, 520), (380, 440), (360, 330), (380, 240), (470, 230), (500, 330), (520, 430), (640, 430), (780, 450), (820, 540),
            (780, 640), (640, 660), (480, 660), (380, 620));
        body.Curve((350, 590), (480, 630), (640, 630), (800, 600));
        body.Curve((700, 690), (680, 600), (740, 500), (820, 470));
        foreach (var (x, y) in new[] { (560f, 500f), (650f, 490f), (720f, 520f), (610f, 560f) })
            s.Circle(x, y, 22);
        // Antlers, ears and the head.
        foreach (var d in new[] { -1f, 1f })
        {
            float bx = 440 + d * 50;
            s.Union(
                s.Taper(40, 20, (bx, 200), (bx + d * 40, 110), (bx + d * 20, 40)),
                s.Taper(36, 16, (bx + d * 30, 130), (bx + d * 120, 90)),
                s.Taper(34, 16, (bx + d * 40, 90), (bx + d * 90, 50)));
        }

        var ear1 = s.Blob((370, 230), (290, 180), (250, 200), (300, 250), (380, 270));
        ear1.Curve((370, 250), (310, 220), (270, 205));
        var ear2 = s.Blob((510, 230), (590, 180), (630, 200), (580, 250), (500, 270));
        ear2.Curve((510, 250), (570, 220), (610, 205));
        s.Blob((360, 250), (440, 200), (520, 250), (530, 330), (490, 410), (440, 430), (390, 410), (350, 330));
        s.Eye(402, 290, 30, 0, 0.3f);
        s.Eye(478, 290, 30, 0, 0.3f);
        s.InkEllipse(440, 405, 24, 17);
    }

    private static void Squirrel(Sketch s)
    {
        // A red squirrel sitting up among the fallen leaves, nibbling an acorn under its big curled tail.
        s.Meadow(872, waves: 4);
        FallenLeaf(s, 160, 890, 150, -12);
        // The tail: a thick plume rising behind the back and curling over at the top.
        var tail = s.Blob((620, 890), (770, 860), (890, 760), (950, 600), (940, 430), (880, 290), (780, 190), (660, 150), (550, 180),
            (510, 270), (570, 330), (650, 320), (700, 390), (700, 500), (670, 600));
        tail.Curve((600, 230), (700, 230), (800, 320), (850, 470), (830, 640), (750, 780));
        var body = s.Blob((360, 880), (350, 760), (380, 630), (450, 550), (560, 540), (650, 620), (690, 760), (670, 890));
        body.Curve((420, 560), (420, 700), (450, 800), (470, 900));
        var thigh = s.Blob((520, 720), (600, 660), (690, 700), (710, 820), (690, 905), (530, 905), (500, 820));
        thigh.Curve((520, 900), (560, 860), (650, 860), (720, 870));
        // Tufted ears, then the round head with its pointed nose.
        s.Ear(470, 300, 130, 70, 20);
        var head = s.Blob((180, 450), (220, 350), (310, 280), (420, 280), (510, 340), (530, 440), (480, 520), (360, 550), (250, 520));
        s.Ear(400, 300, 120, 70, -5).Curve((390, 290), (395, 230), (400, 200));
        head.Curve((190, 470), (250, 470), (300, 510), (320, 560));
        s.Eye(340, 390, 34, -0.4f, 0.1f);
        s.Dot(192, 442, 14);
        s.Cheek(420, 460, 28);
        // The acorn held up to its mouth in both front paws.
        s.Tube(50, (450, 610), (360, 640), (330, 620));
        s.Tube(50, (450, 680), (350, 690), (320, 670));
        FallenAcorn(s, 290, 740, 130, -10);
    }

    private static void Hare(Sketch s)
    {
        // A brown hare in mid-leap over a grass tuft, ears streaming back, long hind legs kicking out.
        s.Meadow(868, waves: 4, tilt: 10);
        s.Tuft(470, 876, 130, 160);
        s.Flower(130, 860, 36);
        s.Pebble(860, 880, 120, 56);
        // Far legs, then the fluffy tail.
        s.Taper(60, 44, (330, 470), (260, 580), (200, 660));
        s.Taper(60, 40, (720, 540), (840, 620), (950, 640));
        s.Fluffy(810, 410, 46, 42, 7);
        var body = s.Blob((270, 420), (370, 330), (530, 320), (690, 360), (800, 450), (810, 560), (710, 610), (540, 590), (390, 560), (290, 500));
        body.Curve((280, 470), (450, 520), (620, 550), (720, 640));
        // Near legs: a front paw reaching for the ground, a strong thigh and a long back foot.
        s.Taper(66, 48, (440, 460), (400, 620), (380, 750));
        var thigh = s.Blob((600, 440), (720, 420), (790, 500), (780, 590), (880, 640), (960, 680), (950, 720), (850, 710), (720, 660), (620, 580));
        thigh.Curve((620, 560), (700, 600), (760, 560));
        // Long ears laid back, the far one first, then the head.
        var farEar = s.Blob((300, 260), (370, 170), (480, 100), (560, 90), (530, 150), (420, 230), (340, 300));
        farEar.Curve((480, 80), (510, 130), (580, 130));
        var nearEar = s.Blob((250, 280), (320, 200), (430, 150), (510, 150), (470, 200), (360, 270), (290, 320));
        nearEar.Curve((330, 250), (410, 200), (480, 170));
        s.Blob((100, 360), (130, 290), (220, 240), (320, 260), (370, 330), (340, 410), (240, 440), (140, 420));
        s.Eye(250, 320, 32, -0.4f, 0.1f);
        s.InkEllipse(108, 360, 18, 15);
        s.Curve((120, 395), (150, 405), (175, 395));
    }

    /// <summary>
    /// A deer facing us over its shoulder, its hooves on y = 890 at scale 1. A fawn has spots and
    /// no antlers; a small one gets solid eyes, as two white eyes would not fit its face.
    /// </summary>
    private static void DeerAt(Sketch s, float x, float y, float k, bool fawn)
    {
        using (s.Place(x, y, k))
        {
            // Small deer get bigger ears and tail, or they pinch off areas too small to color.
            float grow = k < 0.8f ? 1.3f : 1f;
            s.FourLegs(420, 660, 560, 890, 44, hoof: false);
            s.Ellipse(780, 470, 30 * grow, 40 * grow, 30);
            var body = s.Ellipse(590, 520, 210, 110);
            var neck = s.Taper(130, 90, (450, 500), (390, 400), (360, 300));
            s.Union(body, neck);
            if (fawn)
            {
                foreach (var (sx, sy) in new[] { (520f, 470f), (600f, 450f), (680f, 480f), (560f, 530f), (650f, 540f), (740f, 520f) })
                    s.Dot(sx, sy, 16);
            }
            else
            {
                foreach (var d in new[] { -1f, 1f })
                {
                    float bx = 380 + d * 60;
                    s.Union(
                        s.Taper(44, 22, (bx, 220), (bx + d * 40, 120), (bx + d * 30, 40)),
                        s.Taper(36, 18, (bx + d * 30, 150), (bx + d * 120, 100)));
                }
            }

            s.Ellipse(300 - 10 * grow, 230, 60 * grow, 26 * grow, -20);
            s.Ellipse(460 + 10 * grow, 230, 60 * grow, 26 * grow, 20);
            s.Blob((300, 250), (330, 190), (430, 190), (460, 250), (420, 370), (380, 400), (340, 370));
            if (k >= 0.8f)
            {
                s.Eye(345, 260, 28 / k, 0, 0.3f);
                s.Eye(415, 260, 28 / k, 0, 0.3f);
            }
            else
            {
                s.DotEye(345, 265, 14 / k);
                s.DotEye(415, 265, 14 / k);
            }

            s.InkEllipse(380, 375, 18, 13);
        }
    }

    private static void Moose(Sketch s)
    {
        s.Ground(70, 954, 870);
        s.FourLegs(400, 680, 560, 890, 64, hoof: true);
        s.Blob((340, 500), (400, 360), (560, 380), (780, 420), (820, 560), (700, 620), (420, 620), (340, 580));
        s.Blob((110, 210), (170, 110), (230, 160), (260, 90), (300, 150), (320, 250), (250, 270), (150, 270));
        s.Blob((620, 210), (560, 110), (500, 160), (470, 90), (430, 150), (410, 250), (480, 270), (580, 270));
        s.Blob((290, 260), (365, 220), (440, 260), (450, 380), (430, 480), (300, 480), (280, 380));
        s.Ellipse(365, 470, 90, 60);
        s.Nostrils(365, 470, 60, 11);
        s.Eye(325, 320, 28, 0, 0.3f);
        s.Eye(405, 320, 28, 0, 0.3f);
        s.Blob((340, 520), (390, 520), (380, 590), (365, 610), (350, 590));
    }

    private static void Owl(Sketch s)
    {
        Branch(s, 820);
        s.Polygon((380, 190), (400, 80), (470, 170));
        s.Polygon((644, 190), (624, 80), (554, 170));
        var body = s.Ellipse(512, 480, 220, 330);
        foreach (var (ax, ay) in new[] { (450f, 560f), (574f, 560f), (512f, 640f), (450f, 720f), (574f, 720f) })
            body.Arc(ax, ay, 40, 30, 20, 140);
        s.Blob((300, 450), (330, 400), (360, 480), (370, 640), (320, 700), (290, 600));
        s.Blob((724, 450), (694, 400), (664, 480), (654, 640), (704, 700), (734, 600));
        s.Circle(430, 330, 75);
        s.Circle(594, 330, 75);
        s.Eye(430, 330, 45, 0, 0.2f);
        s.Eye(594, 330, 45, 0, 0.2f);
        s.Polygon((480, 400), (544, 400), (512, 460));
        foreach (var fx in new[] { 450f, 574f })
            s.Ellipse(fx, 790, 50, 30);
    }

    private static void Hedgehog(Sketch s)
    {
        // A round little hedgehog trotting through the autumn leaves with an apple stuck on its spines.
        s.Meadow(850, waves: 4);
        FallenLeaf(s, 150, 880, 150, -15);
        FallenLeaf(s, 860, 890, 140, 20);
        FallenLeaf(s, 520, 900, 130, 5);
        FallenLeaf(s, 170, 220, 150, -35);
        FallenLeaf(s, 860, 170, 130, 30);
        // Feet, then the spiky coat in rows, then the pointed face.
        foreach (var x in new[] { 420f, 720f })
            s.Ellipse(x, 820, 56, 36);
        var spikes = new List<(float X, float Y)>();
        for (int i = 0; i <= 22; i++)
        {
            float a = (170 + i * 9) * MathF.PI / 180, r = i % 2 == 0 ? 1f : 0.84f;
            spikes.Add((560 + MathF.Cos(a) * 320 * r, 620 + MathF.Sin(a) * 290 * r));
        }

        spikes.Add((780, 800));
        spikes.Add((420, 810));
        var coat = s.Polygon([.. spikes]);
        var row = new List<(float X, float Y)> { (330, 900) };
        for (int i = 0; i <= 16; i++)
        {
            float a = (180 + i * 11.25f) * MathF.PI / 180, r = i % 2 == 0 ? 0.6f : 0.5f;
            row.Add((560 + MathF.Cos(a) * 320 * r, 640 + MathF.Sin(a) * 290 * r));
        }

        row.Add((790, 900));
        coat.Polyline([.. row]);
        var face = s.Blob((140, 690), (200, 620), (300, 560), (400, 580), (460, 680), (420, 800), (300, 810), (190, 740));
        face.Curve((380, 570), (400, 690), (430, 810));
        s.Ellipse(330, 560, 36, 30, -20);
        s.Ellipse(130, 700, 30, 26).Solid();
        s.Eye(290, 650, 30, -0.5f, 0.1f);
        s.Smile(200, 735, 50);
        // The apple riding on its back.
        s.Blob((575, 262), (620, 205), (675, 208), (635, 262));
        s.Tube(18, (560, 270), (572, 210)).Solid();
        var apple = s.Blob((480, 300), (520, 250), (565, 270), (610, 250), (650, 300), (640, 380), (565, 420), (490, 380));
        apple.Arc(520, 320, 30, 40, 180, 90);
    }

    private static void Badger(Sketch s)
    {
        // A stocky badger trundling out of its sett in the bank, striped face to the front.
        using var _ = s.Place(1024, 0, 1, 0, flip: true);
        s.Meadow(860, waves: 4);
        s.Cloud(330, 150, 250);
        s.Sun(850, 170, 70);
        var bank = s.Blob((600, 880), (640, 700), (760, 620), (900, 610), (968, 680), (968, 880));
        bank.Curve((640, 760), (800, 700), (968, 720));
        s.Ellipse(830, 790, 90, 75).Solid();
        s.Tuft(120, 870, 80, 100);
        s.Tuft(880, 630, 80, 100);
        s.Pebble(380, 885, 120, 56);
        // Far legs, then the long low body, its short tail, then the near legs with their claws.
        s.Taper(84, 70, (420, 640), (410, 760), (400, 840));
        s.Taper(84, 70, (740, 620), (750, 740), (760, 840));
        s.Taper(50, 20, (760, 520), (830, 540), (870, 580)).Solid();
        var body = s.Blob((230, 560), (330, 450), (500, 410), (680, 430), (800, 520), (790, 680), (640, 750), (420, 760), (270, 700));
        body.Curve((260, 640), (520, 690), (800, 630));
        foreach (var x in new[] { 300f, 600f })
        {
            s.Taper(100, 86, (x, 660), (x - 10, 780), (x - 20, 860));
            foreach (var dx in new[] { -50f, -20f, 10f })
                s.Taper(22, 8, (x + dx - 10, 860), (x + dx - 30, 880)).Solid();
        }

        // The head: white with a dark stripe from nose to ear through each eye.
        s.Circle(250, 430, 36);
        var head = s.Blob((100, 610), (150, 520), (260, 450), (360, 460), (400, 560), (340, 640), (200, 650), (110, 640));
        head.Curve((100, 580), (200, 520), (300, 450)).Curve((110, 630), (230, 590), (390, 500));
        s.Eye(230, 545, 28, -0.5f, 0.1f);
        s.Ellipse(100, 622, 28, 22).Solid();
    }

    private static void Raccoon(Sketch s)
    {
        // A raccoon on the prowl, rump high and ringed tail up, turning its masked face to us.
        s.Meadow(866, waves: 4, tilt: 10);
        s.Tuft(880, 872, 90, 110);
        s.Pebble(560, 896, 130, 56);
        s.Cloud(560, 170, 220);
        // Far legs, then the bushy ringed tail.
        s.Taper(80, 66, (360, 620), (350, 740), (350, 850));
        s.Taper(80, 66, (730, 620), (750, 740), (770, 850));
        var tail = s.Taper(150, 90, (740, 560), (860, 480), (920, 370), (900, 250));
        foreach (var (x, y) in new[] { (860f, 480f), (910f, 390f), (915f, 300f) })
            tail.Line(x - 100, y - 40, x + 100, y + 40);
        var body = s.Blob((270, 560), (330, 470), (460, 420), (620, 390), (760, 410), (850, 490), (850, 620), (770, 700), (560, 710), (390, 700),
            (290, 640));
        body.Curve((300, 650), (450, 660), (600, 670), (800, 650));
        // Near legs with dark paws.
        var front = s.Taper(96, 80, (330, 620), (320, 760), (320, 884));
        front.Line(260, 836, 380, 836);
        var back = s.Blob((640, 560), (780, 560), (800, 660), (760, 760), (770, 884), (670, 884), (670, 770), (630, 680));
        back.Line(640, 836, 800, 836);
        back.Curve((640, 680), (700, 660), (790, 640));
        // Ears, the head with its pointed cheeks, and the dark mask across the eyes.
        s.Ear(180, 340, 110, 90, -25).Curve((175, 330), (175, 290), (190, 260));
        s.Ear(350, 330, 110, 90, 25).Curve((355, 320), (355, 280), (340, 250));
        s.Blob((80, 490), (120, 400), (180, 330), (270, 310), (360, 330), (420, 400), (460, 490), (380, 530), (270, 600), (160, 530));
        s.Blob((105, 450), (170, 390), (265, 420), (360, 390), (430, 450), (370, 490), (265, 470), (160, 490));
        s.Eye(190, 440, 30, 0, 0.3f);
        s.Eye(335, 440, 30, 0, 0.3f);
        s.InkEllipse(268, 545, 28, 20);
        s.Curve((225, 570), (268, 590), (310, 570));
    }

    private static void Beaver(Sketch s)
    {
        // A beaver sitting on the bank with its flat tail out behind, gnawing a leafy stick.
        s.Sun(830, 190, 70);
        s.Meadow(862, waves: 3, tilt: -10);
        s.Tuft(110, 868, 80, 100);
        // Wood chips from its chewing.
        foreach (var (x, a) in new[] { (200f, -20f), (560f, 15f) })
            using (s.Place(x, 890, 1, a))
                s.Box(-40, -16, 80, 32, 12);
        // The paddle tail, scaly, lying behind.
        var tail = s.Blob((600, 820), (720, 740), (880, 720), (960, 770), (930, 850), (800, 890), (650, 880));
        tail.Line(620, 790, 990, 830).Line(800, 700, 800, 920).Line(890, 700, 890, 920);
        var body = s.Blob((330, 880), (320, 730), (370, 580), (470, 490), (600, 500), (690, 610), (720, 760), (690, 890));
        body.Curve((390, 560), (400, 700), (450, 800), (470, 900));
        var foot = s.Blob((290, 905), (310, 860), (400, 845), (500, 870), (500, 905));
        foot.Line(360, 850, 350, 910).Line(420, 850, 420, 910);
        // Ear, buck teeth under the lip, and the round head.
        s.Circle(440, 300, 36);
        var teeth = s.Box(196, 470, 74, 80, 12);
        teeth.Line(233, 440, 233, 560);
        s.Blob((170, 430), (200, 340), (300, 280), (420, 290), (500, 370), (500, 460), (430, 520), (320, 530), (230, 500));
        s.Eye(330, 370, 34, -0.4f, 0.1f);
        s.InkEllipse(180, 420, 26, 20);
        s.Cheek(250, 460, 30);
        // The stick held across the chest in both paws, a leaf at its end.
        var leaf = s.Blob((80, 560), (130, 500), (200, 490), (170, 560), (110, 590));
        leaf.Curve((70, 580), (130, 540), (200, 490));
        s.Tube(46, (150, 590), (380, 610), (560, 600));
        s.Blob((330, 580), (380, 560), (420, 600), (390, 640), (340, 640));
        s.Blob((470, 570), (520, 560), (550, 600), (520, 640), (470, 630));
    }

    private static void Wolf(Sketch s)
    {
        // A wolf sitting up on its rock, muzzle raised to howl at the big moon.
        s.Circle(800, 210, 130);
        s.Star(160, 160, 44, 20);
        s.Star(420, 90, 36, 16);
        var rock = s.Blob((90, 940), (120, 800), (260, 720), (620, 700), (860, 760), (940, 940));
        rock.Curve((200, 860), (320, 820), (400, 860));
        // Bushy tail curled round the front, far back leg, the sitting body with its ruff.
        s.Blob((640, 720), (760, 680), (880, 700), (900, 770), (760, 790), (620, 790));
        var body = s.Blob((390, 360), (520, 360), (640, 520), (700, 700), (620, 770), (440, 770), (370, 640), (350, 480));
        body.Polyline((340, 470), (390, 500), (370, 540), (420, 570), (390, 610), (440, 640));
        var haunch = s.Ellipse(600, 660, 110, 110);
        haunch.Curve((520, 620), (580, 600), (660, 640));
        s.Ellipse(640, 760, 90, 30);
        s.Taper(70, 60, (440, 600), (430, 700), (430, 760));
        s.Ellipse(410, 765, 60, 26);
        // The head thrown back, ear laid back, long muzzle pointing at the sky.
        s.Polygon((470, 240), (560, 160), (540, 280));
        var head = s.Blob((400, 400), (340, 310), (300, 220), (290, 140), (330, 100), (390, 140), (440, 200), (500, 220), (545, 300), (520, 380));
        head.Curve((300, 230), (360, 250), (400, 320), (420, 420));
        s.InkEllipse(305, 130, 22, 18, -40);
        s.Ellipse(322, 190, 22, 30, -30).Solid();
        s.HappyEye(450, 265, 40);
    }

    private static void LogCabin(Sketch s)
    {
        s.Ground(40, 984, 870, 100);
        s.Cloud(200, 160, 220);
        s.Fluffy(740, 120, 50, 36, 6);
        s.Fluffy(690, 190, 40, 30, 6);
        s.Box(660, 230, 70, 150, 8);
        var walls = s.Box(320, 470, 520, 420, 10);
        foreach (var y in new[] { 540f, 610f, 680f, 750f, 820f })
            walls.Line(300, y, 860, y);
        s.Polygon((270, 490), (580, 250), (890, 490));
        s.Door(510, 890, 140, 250);
        s.Window(350, 560, 120, 120);
        s.Window(690, 560, 120, 120);
        Pine(s, 160, 880, 260);
    }

    private static void WildBoar(Sketch s)
    {
        // A shaggy boar trotting through the wood, nose down to sniff out acorns.
        s.Cloud(220, 150, 240);
        s.Meadow(800, waves: 4);
        s.Pebble(880, 815, 130, 60);
        FallenAcorn(s, 110, 860, 90, -20);
        FallenLeaf(s, 560, 880, 120, -10);
        // Far legs, then the bristly mane along the high shoulders, the tail, then the body.
        s.Taper(90, 66, (430, 600), (440, 720), (470, 790));
        s.Taper(90, 66, (720, 580), (750, 700), (780, 790));
        s.Fluffy(520, 340, 250, 70, 11, 10);
        s.Tube(18, (790, 420), (860, 400), (890, 450)).Solid();
        s.Fluffy(892, 470, 28, 32, 5);
        var body = s.Blob((150, 560), (210, 500), (300, 390), (450, 300), (640, 330), (790, 380), (840, 480), (770, 610), (560, 640),
            (360, 630), (240, 620), (160, 610));
        body.Curve((330, 330), (390, 480), (370, 640));
        // Near legs, one stepping out front.
        s.Taper(96, 70, (360, 590), (330, 700), (290, 790));
        s.Taper(96, 70, (660, 590), (650, 700), (660, 795));
        s.Polygon((290, 400), (270, 290), (360, 350));
        s.Ellipse(150, 585, 30, 44).Solid();
        s.Taper(40, 14, (250, 610), (215, 600), (200, 555));
        s.Eye(280, 470, 28, -0.5f, 0.2f);
    }

    private static void Chipmunk(Sketch s)
    {
        // Sitting up on a log with an acorn in its paws, cheeks full, stripes down its back.
        s.Meadow(850, waves: 4);
        s.Tuft(870, 860, 90, 110);
        FallenAcorn(s, 860, 760, 90, 15);
        var log = s.Box(110, 690, 640, 185, 80);
        log.Curve((300, 750), (400, 770), (500, 750));
        var end = s.Ellipse(140, 775, 60, 85);
        end.Arc(140, 775, 30, 45, 0, 360);
        // Bushy tail curling up behind.
        var tail = s.Blob((600, 700), (660, 560), (700, 420), (660, 300), (700, 190), (800, 170), (860, 260), (840, 420), (780, 580), (700, 700));
        tail.Curve((640, 690), (730, 520), (770, 360), (760, 200));
        // Body with its back stripes, the haunch and the big foot on the log.
        var body = s.Blob((400, 420), (520, 400), (620, 490), (650, 640), (580, 720), (420, 720), (360, 620), (370, 500));
        body.Curve((470, 390), (560, 450), (640, 580)).Curve((500, 380), (600, 440), (680, 560));
        var haunch = s.Ellipse(560, 650, 95, 75, -20);
        haunch.Curve((470, 600), (560, 610), (660, 580));
        s.Ellipse(470, 715, 90, 30);
        // Big head, full cheeks, a dark stripe past the eye.
        s.Ellipse(460, 185, 40, 48, 20);
        var head = s.Blob((270, 320), (300, 230), (380, 190), (470, 210), (520, 290), (500, 380), (410, 420), (310, 390));
        head.Curve((330, 190), (400, 260), (530, 270));
        s.Ellipse(350, 360, 70, 50);
        s.Eye(390, 300, 32, -0.5f, 0.1f);
        s.Dot(278, 318, 14);
        // The acorn held up in both paws.
        s.Ellipse(330, 525, 52, 58);
        var cap = s.Svg("M 270 500 Q 270 445 330 443 Q 390 445 390 500 Q 330 513 270 500 Z");
        cap.Line(260, 473, 400, 473);
        s.Ellipse(270, 525, 34, 28, -30);
        s.Ellipse(390, 525, 34, 28, 30);
    }

    private static void Woodpecker(Sketch s)
    {
        s.Ground(60, 964, 890, 70);
        var trunk = s.Box(600, 40, 260, 880, 30);
        trunk.Curve((650, 200), (670, 300), (650, 400)).Curve((800, 600), (780, 700), (800, 800));
        s.InkEllipse(730, 480, 40, 56);
        s.Taper(90, 30, (540, 620), (600, 760), (640, 840));
        s.Ellipse(470, 500, 140, 200, 15);
        s.Blob((470, 420), (570, 460), (600, 620), (540, 680), (480, 580));
        s.Ellipse(600, 620, 40, 26);
        s.Ellipse(600, 560, 40, 26);
        s.Circle(430, 280, 110);
        s.Blob((380, 190), (440, 130), (520, 150), (540, 220), (460, 220));
        s.Svg("M 520 250 L 650 280 L 520 320 Z");
        s.Eye(460, 270, 30, 0.4f, 0);
    }

    private static void Robin(Sketch s)
    {
        // A round little robin tugging a worm out of the grass, tail cocked up.
        s.Cloud(800, 150, 230);
        s.Curve((190, 500), (150, 600), (220, 700), (190, 800), (210, 880));
        s.Tube(40, (200, 480), (150, 580), (220, 690), (190, 800), (215, 880));
        s.Meadow(840, waves: 4);
        s.Tuft(380, 850, 80, 100);
        s.Tuft(880, 850, 100, 110);
        s.Pebble(730, 860, 110, 50);
        foreach (var x in new[] { 480f, 570f })
        {
            s.Tube(18, (x, 640), (x - 4, 850)).Solid();
            s.Tube(16, (x - 4, 848), (x - 40, 862)).Solid();
        }

        s.Taper(90, 140, (680, 470), (800, 410), (890, 330));
        var body = s.Blob((270, 380), (300, 290), (400, 250), (500, 290), (620, 360), (720, 420), (760, 480), (740, 560), (660, 640),
            (520, 680), (400, 650), (300, 560), (260, 460));
        body.Curve((250, 350), (340, 410), (400, 540), (460, 720));
        var wing = s.Blob((470, 420), (600, 390), (720, 460), (680, 560), (540, 570));
        wing.Curve((520, 470), (620, 470), (720, 520));
        s.Polygon((300, 400), (190, 470), (300, 450));
        s.Eye(360, 330, 32, -0.5f, 0.3f);
    }

    private static void Frog(Sketch s)
    {
        // A frog sitting on a lily pad with a big grin, knees out and webbed feet splayed, cattails behind.
        s.Cloud(800, 150, 230);
        foreach (var (x, top, lean) in new[] { (130f, 420f, -20f), (200f, 520f, 10f), (890f, 460f, 20f) })
        {
            s.Tube(34, (x, 800), (x + lean * 0.5f, (top + 800) / 2), (x + lean, top + 60));
            s.Ellipse(x + lean, top, 34, 84, lean * 0.4f);
        }

        var pad = s.Blob((60, 850), (130, 770), (330, 730), (700, 730), (900, 770), (964, 850), (890, 930), (680, 958), (340, 958), (130, 930));
        pad.Polyline((720, 700), (560, 850), (760, 990));
        s.Mirrored(512, () =>
        {
            // A folded back leg and its webbed foot.
            var foot = s.Blob((130, 850), (160, 790), (250, 770), (360, 800), (380, 850), (260, 870));
            foot.Line(230, 760, 215, 880).Line(300, 770, 300, 880);
            var knee = s.Blob((220, 700), (260, 580), (350, 540), (420, 620), (410, 760), (330, 820), (240, 790));
            knee.Curve((250, 640), (320, 660), (360, 760));
        });
        var body = s.Blob((300, 520), (360, 400), (512, 350), (664, 400), (724, 520), (710, 680), (630, 790), (512, 815), (394, 790), (314, 680));
        var belly = s.Blob((400, 640), (440, 590), (512, 575), (584, 590), (624, 640), (600, 740), (512, 780), (424, 740));
        belly.Line(380, 680, 650, 680);
        s.Mirrored(512, () =>
        {
            // A front leg and hand with three fingers.
            var arm = s.Taper(66, 54, (400, 620), (390, 720), (400, 800));
            s.Blob((340, 820), (360, 780), (420, 775), (460, 810), (440, 840), (360, 845)).Line(400, 760, 400, 860);
            arm.Line(340, 760, 460, 760);
        });
        s.Cheek(360, 560, 26);
        s.Cheek(664, 560, 26);
        foreach (var x in new[] { 395f, 629f })
        {
            s.Circle(x, 360, 84);
            s.Eye(x, 360, 52, 0, 0.3f);
        }

        s.Curve((350, 490), (430, 545), (512, 560), (594, 545), (674, 490));
        s.Nostrils(512, 470, 44, 8);
    }

    private static void Snail(Sketch s)
    {
        // A snail gliding over the grass toward a toadstool, eyes up on their stalks.
        s.Cloud(820, 150, 220);
        s.Meadow(866, waves: 4);
        var stem = s.Box(100, 700, 70, 190, 24);
        stem.Line(90, 740, 180, 740);
        var cap = s.Blob((60, 720), (80, 640), (135, 600), (190, 640), (210, 720));
        s.Circle(135, 650, 24);
        // Eye stalks behind the head, then the long soft body.
        s.Tube(44, (330, 560), (310, 420), (300, 330));
        s.Tube(44, (380, 560), (400, 430), (420, 360));
        s.Circle(300, 320, 44);
        s.Circle(420, 350, 40);
        s.Dot(294, 326, 16);
        s.Dot(414, 356, 14);
        var body = s.Blob((280, 640), (300, 540), (370, 510), (440, 560), (470, 700), (560, 790), (760, 800), (930, 830), (940, 880), (760, 900), (450, 900),
            (310, 880), (270, 780));
        body.Curve((300, 860), (500, 870), (760, 880), (950, 860));
        // The shell: a big spiral divided into chambers.
        var shell = s.Circle(680, 590, 240);
        shell.Curve((690, 600), (730, 560), (700, 500), (620, 510), (590, 600), (640, 690), (760, 690), (830, 580), (790, 440), (660, 390),
            (530, 440), (490, 580), (520, 720), (580, 900));
        shell.Line(680, 590, 680, 300).Line(690, 600, 940, 720).Line(680, 590, 430, 690);
        s.Smile(330, 700, 60);
        s.Cheek(390, 690, 24);
    }

    private static void Ladybug(Sketch s)
    {
        // A ladybug crawling up a big leaf, seen from above, its spotted wing cases meeting down the middle.
        var leaf = s.Blob((70, 930), (120, 700), (260, 440), (470, 250), (720, 120), (930, 80), (900, 300), (780, 560), (560, 780), (320, 900));
        leaf.Curve((60, 950), (300, 700), (560, 430), (940, 90));
        foreach (var (x, y, ex, ey) in new[] { (230f, 740f, 110f, 560f), (300f, 680f, 460f, 860f), (760f, 270f, 640f, 160f), (820f, 200f, 900f, 330f) })
            leaf.Curve((x, y), ((x + ex) / 2, (y + ey) / 2 + 10), (ex, ey));
        using (s.Place(520, 520, 1, 40))
        {
            // Six legs, three a side, then the antennae, the head and the shell.
            foreach (var (y, d) in new[] { (-110f, -1f), (0f, 0f), (110f, 1f) })
            {
                s.Taper(34, 18, (-200, y), (-290, y + d * 40), (-320, y + d * 90)).Solid();
                s.Taper(34, 18, (200, y), (290, y + d * 40), (320, y + d * 90)).Solid();
            }

            s.Tube(16, (-50, -300), (-90, -380), (-130, -400)).Solid();
            s.Tube(16, (50, -300), (90, -380), (130, -400)).Solid();
            s.Dot(-130, -400, 20);
            s.Dot(130, -400, 20);
            s.Ellipse(0, -250, 140, 100);
            var shell = s.Blob((-230, -150), (-150, -230), (0, -250), (150, -230), (230, -150), (250, 40), (190, 210), (0, 290), (-190, 210), (-250, 40));
            shell.Line(0, -260, 0, 300);
            foreach (var (x, y, r) in new[] { (-120f, -110f, 46f), (120f, -110f, 46f), (-150f, 50f, 50f), (150f, 50f, 50f), (-80f, 190f, 40f), (80f, 190f, 40f) })
                s.Circle(x, y, r);
            // A light band across the head, with the face below it.
            s.Eye(-55, -270, 30, 0, -0.2f);
            s.Eye(55, -270, 30, 0, -0.2f);
            s.Smile(0, -225, 50, 0);
        }
    }

    private static void Caterpillar(Sketch s)
    {
        // A caterpillar inching along a twig, its back arched in a hump, head up and smiling.
        s.Sun(840, 180, 70);
        var twig = s.Taper(70, 40, (40, 860), (500, 850), (984, 800));
        twig.Line(700, 860, 700, 780);
        // Segments from the tail to the hump and down to the front, each with a pair of feet.
        var segments = new[] { (830f, 730f, 72f), (730f, 700f, 78f), (650f, 600f, 82f), (570f, 520f, 86f), (480f, 520f, 86f), (400f, 600f, 86f), (330f, 700f, 88f) };
        foreach (var (x, y, r) in segments)
        {
            if (y + r > 780)
            {
                s.Ellipse(x - 28, y + r + 10, 22, 26).Solid();
                s.Ellipse(x + 28, y + r + 10, 22, 26).Solid();
            }

            s.Circle(x, y, r);
        }

        // The head, raised and turned to us, with its antennae.
        s.Tube(16, (180, 420), (150, 320), (120, 300)).Solid();
        s.Tube(16, (270, 410), (290, 310), (320, 290)).Solid();
        s.Dot(118, 296, 22);
        s.Dot(322, 286, 22);
        s.Circle(220, 520, 140);
        s.Eye(175, 490, 32, 0.1f, 0.3f);
        s.Eye(275, 490, 32, -0.1f, 0.3f);
        s.Smile(225, 570, 90);
        s.Cheek(130, 570, 24);
        s.Cheek(320, 570, 24);
    }

    private static void Moth(Sketch s)
    {
        // A fuzzy moth resting on a twig under the moon, feathery feelers up, eye spots on its wings.
        s.Svg("M 160 60 A 80 80 0 1 0 160 220 A 120 120 0 0 1 160 60 Z");
        s.Taper(60, 40, (60, 900), (500, 860), (964, 880));
        s.Mirrored(512, () =>
        {
            s.Blob((520, 240), (470, 150), (400, 80), (385, 100), (440, 180), (495, 260));
            s.Blob((500, 560), (330, 600), (230, 760), (360, 840), (490, 740));
            s.Circle(370, 720, 46);
            var top = s.Blob((500, 360), (330, 260), (130, 230), (90, 330), (170, 530), (500, 620));
            top.Curve((470, 400), (300, 380), (120, 330));
            s.Circle(250, 440, 60);
            s.Circle(250, 440, 26);
        });
        s.Fluffy(512, 570, 80, 250, 12);
        s.Fluffy(512, 300, 90, 80, 8);
        s.Eye(475, 300, 30, 0, 0.3f);
        s.Eye(549, 300, 30, 0, 0.3f);
    }

    private static void StagBeetle(Sketch s)
    {
        // A stag beetle marching across a big fallen leaf, its antler jaws held high.
        var leaf = s.Blob((60, 800), (200, 520), (480, 350), (780, 250), (960, 200), (880, 460), (660, 700), (380, 860), (160, 880));
        leaf.Line(30, 830, 990, 180);
        s.Pebble(150, 930, 120, 50);
        // Six jointed legs, each tucked in under the shell.
        s.Mirrored(512, () =>
        {
            s.Tube(30, (480, 420), (360, 400), (300, 320)).Solid();
            s.Tube(30, (470, 560), (330, 570), (250, 540)).Solid();
            s.Tube(30, (470, 660), (350, 720), (290, 820)).Solid();
            // Antler jaws, each with an inner tooth.
            s.Taper(70, 30, (480, 250), (400, 160), (420, 70), (470, 90));
            s.Taper(36, 10, (425, 150), (470, 140)).Solid();
        });
        var shell = s.Blob((512, 460), (640, 480), (690, 620), (640, 820), (512, 870), (384, 820), (334, 620), (384, 480));
        shell.Line(512, 440, 512, 900);
        var thorax = s.Ellipse(512, 420, 150, 80);
        thorax.Curve((400, 380), (512, 420), (624, 380));
        s.Ellipse(512, 300, 110, 70);
        s.Eye(440, 290, 30, -0.3f, -0.1f);
        s.Eye(584, 290, 30, 0.3f, -0.1f);
    }

    private static void Skunk(Sketch s)
    {
        // A skunk stopping to sniff a flower, its great striped tail raised in a plume over its back.
        s.Meadow(860, waves: 4);
        s.Tube(24, (170, 860), (180, 720), (195, 640)).Solid();
        s.Blob((180, 740), (100, 710), (90, 760), (170, 760));
        s.Flower(195, 610, 46);
        s.Tuft(880, 870, 90, 110);
        // The plume of a tail, its white stripe up the middle.
        var tail = s.Blob((700, 640), (820, 560), (900, 400), (880, 230), (760, 130), (620, 160), (600, 260), (700, 300), (740, 420), (660, 560));
        tail.Curve((690, 620), (800, 470), (800, 300), (700, 170));
        tail.Curve((730, 650), (850, 480), (850, 290), (760, 140));
        // Short legs, the round body with its stripe, then the head.
        foreach (var x in new[] { 450f, 690f })
            s.Taper(76, 64, (x + 20, 700), (x + 10, 800), (x, 870));
        var body = s.Blob((370, 560), (470, 460), (620, 440), (740, 500), (780, 620), (720, 740), (540, 770), (400, 730));
        body.Curve((360, 520), (520, 470), (780, 560)).Curve((370, 570), (520, 520), (790, 610));
        foreach (var x in new[] { 400f, 640f })
            s.Taper(80, 68, (x + 20, 700), (x + 10, 800), (x, 880));
        s.Circle(420, 380, 36);
        var head = s.Blob((250, 500), (290, 420), (380, 380), (460, 420), (480, 510), (420, 580), (320, 590), (260, 560));
        head.Curve((240, 470), (330, 420), (460, 400)).Curve((255, 500), (340, 460), (470, 460));
        s.Ellipse(252, 520, 26, 22).Solid();
        s.Eye(360, 500, 30, -0.5f, 0.1f);
    }

    private static void Mole(Sketch s)
    {
        // A velvety mole popping up out of its molehill, big pink digging hands spread wide.
        s.Sun(860, 150, 70);
        // The body pushing up, then the heap of soil with clods round the top.
        var body = s.Blob((340, 700), (330, 460), (400, 330), (512, 290), (624, 330), (694, 460), (684, 700));
        body.Curve((360, 430), (512, 480), (664, 430));
        var hill = s.Svg("M 130 940 Q 150 720 270 670 Q 330 610 410 640 Q 512 570 614 640 Q 694 610 754 670 Q 874 720 894 940 Z");
        hill.Curve((240, 760), (400, 730), (520, 780)).Curve((560, 820), (700, 760), (820, 830));
        foreach (var (x, y) in new[] { (380f, 850f), (680f, 720f), (300f, 720f) })
            s.Ellipse(x, y, 44, 30);
        s.Meadow(900, waves: 4);
        // Big shovel hands with long claws, one each side of the head.
        foreach (var (x, flip) in new[] { (300f, false), (724f, true) })
            using (s.Place(x, 540, 1, flip ? 20 : -20, flip))
            {
                foreach (var a in new[] { -150f, -120f, -90f, -60f, -30f })
                {
                    float r = a * MathF.PI / 180;
                    s.Taper(26, 8, (MathF.Cos(r) * 50, MathF.Sin(r) * 50), (MathF.Cos(r) * 125, MathF.Sin(r) * 125)).Solid();
                }

                s.Ellipse(0, 0, 86, 70);
            }

        // Pointed pink snout, tiny eyes squeezed shut in the light, whiskery muzzle.
        s.HappyEye(455, 390, 44);
        s.HappyEye(569, 390, 44);
        var snout = s.Blob((450, 450), (512, 420), (574, 450), (560, 520), (512, 545), (464, 520));
        snout.Curve((470, 505), (512, 520), (554, 505));
        s.Circle(512, 440, 30);
    }

    private static void Bat(Sketch s)
    {
        // A little bat flapping in front of the full moon, stars around it.
        s.Circle(512, 470, 330);
        s.Circle(380, 300, 40);
        s.Star(110, 140, 46, 20);
        s.Star(900, 150, 40, 18);
        s.Star(880, 860, 44, 20);
        s.Star(140, 860, 40, 18);
        s.Mirrored(512, () =>
        {
            // A wing on three long finger bones, scalloped between them.
            var wing = s.Svg("M 470 450 Q 320 300 70 330 Q 110 400 110 480 Q 180 460 230 520 Q 270 480 330 560 Q 380 530 450 600 Z");
            wing.Curve((460, 460), (300, 380), (100, 380)).Curve((460, 500), (330, 450), (210, 520));
            s.Blob((420, 330), (400, 230), (410, 180), (470, 240), (500, 320));
            s.Taper(30, 10, (480, 620), (470, 680), (440, 700)).Solid();
        });
        s.Ellipse(512, 540, 90, 120);
        s.Blob((390, 420), (420, 320), (512, 290), (604, 320), (634, 420), (590, 480), (512, 500), (434, 480));
        s.Eye(465, 390, 30, 0, 0.3f);
        s.Eye(559, 390, 30, 0, 0.3f);
        s.InkEllipse(512, 440, 16, 10);
        s.Curve((470, 458), (512, 480), (554, 458));
    }

    private static void Campfire(Sketch s)
    {
        // A crackling campfire at night: flickering flames over crossed logs, a ring of stones, a marshmallow toasting.
        s.Svg("M 170 80 A 80 80 0 1 0 170 240 A 120 120 0 0 1 170 80 Z");
        s.Star(820, 110, 48, 22);
        s.Star(420, 130, 46, 21);
        Pine(s, 150, 760, 320);
        Pine(s, 880, 760, 300);
        s.Meadow(780, waves: 4);
        // Logs crossed under the fire, their cut ends showing.
        foreach (var (x1, x2) in new[] { (300f, 720f), (720f, 300f) })
        {
            s.Tube(80, (x1, 780), (x2, 660));
            s.Ellipse(x1, 780, 40, 50);
            s.InkEllipse(x1, 780, 10, 14);
        }

        // The flames: three tongues outside, a smaller flame inside.
        var flame = s.Blob((370, 680), (350, 540), (410, 420), (440, 480), (480, 280), (540, 430), (600, 330), (630, 480), (660, 680), (512, 720));
        flame.Curve((420, 690), (450, 560), (512, 440), (560, 560), (600, 690));
        s.Blob((470, 680), (480, 600), (512, 540), (545, 600), (555, 680));
        // Stones round the front of the fire.
        foreach (var (x, y) in new[] { (512f, 800f), (260f, 840f), (380f, 870f), (512f, 880f), (644f, 870f), (764f, 840f) })
            s.Ellipse(x, y, 70, 44);
        // A marshmallow on a long stick, toasting at the edge.
        s.Tube(22, (930, 640), (700, 470)).Solid();
        s.Box(650, 420, 70, 70, 18, -35);
    }

    private static void Fawn(Sketch s)
    {
        // A spotted fawn resting curled up in the grass among the flowers, head up, ears wide.
        s.Meadow(820, waves: 4);
        s.Tuft(900, 830, 100, 110);
        s.Flower(130, 770, 40);
        s.Cloud(800, 150, 220);
        // Tucked hind leg and tail, the lying body with its spots, the folded front leg.
        s.Ellipse(850, 600, 30, 40, 30);
        var body = s.Blob((330, 600), (450, 520), (640, 500), (800, 540), (870, 640), (800, 760), (600, 790), (420, 780), (320, 720));
        foreach (var (x, y) in new[] { (520f, 580f), (620f, 560f), (720f, 590f), (580f, 650f), (700f, 680f) })
            s.Circle(x, y, 28);
        var haunch = s.Ellipse(730, 700, 120, 80, -10);
        haunch.Curve((610, 740), (700, 720), (860, 700));
        s.Blob((360, 740), (480, 720), (560, 760), (540, 800), (380, 800));
        // Neck and the big head, ears spread like leaves.
        s.Taper(140, 110, (420, 640), (370, 520), (340, 430));
        foreach (var (x, y, a) in new[] { (200f, 250f, -150f), (450f, 230f, -30f) })
            using (s.Place(x, y, 1, a))
            {
                var ear = s.Blob((-100, 0), (-30, -50), (60, -30), (100, 0), (60, 30), (-30, 50));
                ear.Curve((-110, 0), (0, 0), (60, 0));
            }

        var head = s.Blob((200, 360), (240, 260), (330, 230), (420, 260), (440, 360), (380, 440), (300, 470), (220, 450));
        s.Ellipse(200, 395, 30, 24).Solid();
        s.Smile(240, 425, 44);
        s.Eye(300, 330, 36, -0.3f, 0.2f);
        s.Eye(395, 320, 30, -0.3f, 0.2f);
    }

    private static void BeaverDam(Sketch s)
    {
        // A beaver sitting up beside its dam of logs, gnawing a fresh stick, flat tail down on the log.
        s.Sun(860, 140, 66);
        Pine(s, 190, 470, 320);
        // The dam: logs stacked across the pond, each with its cut end showing.
        foreach (var (left, right, y, w) in new[] { (90f, 950f, 690f, 90f), (120f, 620f, 605f, 84f), (160f, 480f, 525f, 78f) })
        {
            s.Tube(w, (left, y + 6), (right, y - 6));
            s.Ellipse(left, y + 6, w * 0.42f, w * 0.56f).Arc(left, y + 6, w * 0.2f, w * 0.28f, 0, 360);
        }

        // The beaver: flat crisscrossed tail on the log, body and feet, then the big head with its long front teeth.
        var tail = s.Ellipse(850, 625, 100, 46, 10);
        tail.Line(740, 605, 960, 640).Line(870, 560, 860, 700);
        var body = s.Blob((600, 400), (700, 360), (780, 420), (800, 520), (780, 630), (700, 650), (600, 640), (570, 500));
        s.Ellipse(640, 640, 80, 32);
        s.Circle(700, 230, 36);
        var head = s.Blob((520, 330), (550, 240), (640, 200), (730, 240), (750, 320), (700, 390), (590, 400), (520, 370));
        head.Curve((505, 335), (550, 310), (590, 335));
        var teeth = s.Box(530, 370, 60, 56, 12);
        teeth.Line(560, 360, 560, 440);
        s.Eye(630, 280, 30, -0.5f, 0.1f);
        s.Ellipse(512, 335, 26, 22).Solid();
        // The stick held in both paws, a leaf still on it.
        s.Tube(32, (440, 480), (840, 430));
        s.Blob((830, 440), (880, 380), (930, 390), (890, 450));
        s.Ellipse(600, 470, 40, 30, -10);
        s.Ellipse(730, 455, 40, 30, -10);
        // The pond in front, with ripples.
        var pond = s.Meadow(730, waves: 5);
        pond.Curve((40, 830), (250, 810), (500, 850), (750, 810), (1000, 840));
    }

    private static void OwlNight(Sketch s)
    {
        // An owl flying across a big full moon, wings spread wide, over the treetops.
        s.Circle(512, 370, 280);
        s.Star(140, 540, 46, 21);
        s.Star(890, 580, 46, 21);
        foreach (var (x, h) in new[] { (160f, 300f), (512f, 240f), (870f, 320f) })
            Pine(s, x, 960, h);
        // Wings, each with three rows of feathers, then the round body and its face disc.
        s.Mirrored(512, () =>
        {
            var wing = s.Blob((470, 400), (380, 300), (250, 200), (100, 130), (120, 220), (150, 260), (140, 310), (200, 340), (200, 390),
                (280, 410), (290, 460), (390, 480), (470, 500));
            wing.Curve((470, 430), (330, 330), (130, 170)).Curve((470, 470), (330, 400), (170, 300));
        });
        s.Mirrored(512, () => s.Taper(30, 10, (480, 660), (470, 725)).Solid());
        var body = s.Ellipse(512, 520, 120, 170);
        body.Arc(512, 580, 30, 20, 20, 140).Arc(470, 620, 30, 20, 20, 140).Arc(554, 620, 30, 20, 20, 140);
        s.Polygon((420, 310), (430, 220), (480, 290));
        s.Polygon((604, 310), (594, 220), (544, 290));
        s.Blob((400, 380), (450, 300), (512, 330), (574, 300), (624, 380), (580, 450), (512, 470), (444, 450));
        s.Eye(465, 380, 38, 0, 0.2f);
        s.Eye(559, 380, 38, 0, 0.2f);
        s.Polygon((482, 400), (542, 400), (512, 462));
    }

    private static void DeerFamily(Sketch s)
    {
        s.Ground(40, 984, 860, 110);
        s.Cloud(200, 150, 230);
        s.Sun(860, 140, 60);
        DeerAt(s, 340, 207, 0.75f, fawn: false);
        DeerAt(s, 40, 341, 0.6f, fawn: true);
    }

    private static void LilyPond(Sketch s)
    {
        // A frog sitting on a lily pad among water lilies, cattails at the edge, a dragonfly over the water.
        s.Cloud(220, 130, 230);
        foreach (var (x, top) in new[] { (820f, 300f), (900f, 360f) })
        {
            s.Tube(22, (x, 720), (x, top + 100)).Solid();
            s.Box(x - 24, top, 48, 130, 24);
        }

        s.Taper(40, 10, (860, 700), (780, 480), (740, 420));
        var pond = s.Meadow(620, waves: 5);
        pond.Curve((40, 930), (300, 900), (600, 940), (1000, 910));
        // Lily pads, each with its notch and veins.
        foreach (var (x, y, r) in new[] { (360f, 760f, 240f), (760f, 850f, 150f) })
        {
            (float X, float Y) Rim(float degrees) => (x + r * MathF.Cos(degrees * MathF.PI / 180), y + r * 0.42f * MathF.Sin(degrees * MathF.PI / 180));
            var (ax, ay) = Rim(-40);
            var (bx, by) = Rim(-15);
            var pad = s.Svg($"M {x} {y} L {ax} {ay} A {r} {r * 0.42f} 0 1 0 {bx} {by} Z");
            pad.Line(x, y, x - r * 1.2f, y).Line(x, y, x - r * 0.3f, y + r);
        }

        // A water lily: pointed petals round a middle.
        foreach (var a in new[] { -60f, -20f, 20f, 60f })
            using (s.Place(640, 740, 1, a))
                s.Blob((0, 20), (-30, -40), (0, -90), (30, -40));
        s.Ellipse(640, 750, 50, 26);

        // The frog, side on, sitting on the big pad: big eye on top, hind leg folded at its side.
        var frog = s.Blob((200, 640), (240, 560), (340, 520), (450, 560), (500, 650), (450, 710), (290, 720), (210, 700));
        frog.Curve((190, 660), (280, 650), (360, 680));
        s.Tube(40, (290, 660), (270, 720), (230, 730));
        var leg = s.Blob((370, 620), (460, 590), (520, 660), (490, 730), (370, 730));
        leg.Curve((390, 720), (450, 690), (520, 715));
        s.Circle(310, 520, 56);
        s.Eye(310, 520, 34, -0.4f, 0.1f);
        s.Smile(235, 620, 46);
        // The dragonfly.
        using (s.Place(560, 260, 1, -10))
        {
            foreach (var (dx, a) in new[] { (-30f, -70f), (-30f, -110f), (20f, -60f), (20f, -120f) })
                using (s.Place(dx, 0, 1, a))
                    s.Ellipse(0, -70, 34, 80);
            s.Tube(30, (-60, 0), (180, 0));
            s.Circle(-80, 0, 34);
        }
    }

    private static void BearFishing(Sketch s)
    {
        // A bear up on its hind legs on a rock in the stream, paws out for a leaping fish.
        Pine(s, 830, 640, 380);
        s.Cloud(820, 110, 200);
        var stream = s.Meadow(700, waves: 5);
        stream.Curve((40, 820), (250, 800), (500, 840), (750, 800), (1000, 830));
        var rock = s.Blob((360, 860), (390, 770), (520, 740), (680, 760), (730, 860), (560, 890));
        rock.Curve((440, 800), (520, 790), (600, 810));
        // Legs planted on the rock, the round body, the arm reaching out, then the big head.
        s.Taper(110, 100, (455, 640), (450, 720), (460, 790));
        s.Taper(110, 100, (620, 640), (635, 720), (640, 790));
        s.Ellipse(460, 795, 70, 32);
        s.Ellipse(640, 795, 70, 32);
        s.Tube(84, (560, 430), (420, 500), (300, 500));
        s.Ellipse(290, 500, 48, 42);
        var body = s.Blob((420, 360), (560, 330), (670, 420), (700, 560), (660, 690), (530, 720), (420, 670), (380, 520));
        body.Curve((420, 450), (470, 560), (450, 690));
        s.Tube(90, (470, 380), (340, 440), (250, 410));
        s.Ellipse(240, 410, 50, 44);
        s.Circle(380, 140, 42);
        s.Circle(560, 160, 42);
        var head = s.Blob((300, 240), (340, 160), (460, 130), (570, 180), (590, 280), (530, 350), (420, 360), (330, 320));
        head.Curve((290, 280), (360, 260), (400, 300));
        s.Ellipse(296, 268, 30, 24).Solid();
        s.OpenMouth(360, 300, 100);
        s.Eye(440, 230, 32, -0.5f, 0.1f);
        // The fish leaping up out of the stream toward its mouth, with splashes.
        using (s.Place(200, 470, 1, 60))
        {
            s.Blob((90, 0), (170, -60), (150, 0), (170, 60));
            var fish = s.Ellipse(0, 0, 120, 56);
            fish.Curve((-50, -70), (-35, 0), (-50, 70));
        }

        s.DotEye(160, 390, 12);
        foreach (var (x, y, r) in new[] { (140f, 640f, 28f), (240f, 680f, 26f), (90f, 560f, 24f) })
            s.Circle(x, y, r);
    }

    private static void Toadstool(Sketch s)
    {
        // A big spotted toadstool and its little sister in the moss, a grass tuft between them.
        s.Meadow(860, waves: 4);
        s.Tuft(820, 866, 90, 110);
        s.Tuft(130, 866, 80, 100);
        FallenLeaf(s, 880, 905, 130, -10);
        // The small one behind, leaning out.
        using (s.Place(760, 870, 0.5f, 18))
        {
            s.Blob((-70, 0), (-60, -200), (-40, -340), (40, -340), (60, -200), (70, 0));
            s.Blob((-260, -300), (-220, -460), (0, -540), (220, -460), (260, -300), (0, -330));
            foreach (var (x, y, r) in new[] { (-120f, -420f, 46f), (80f, -450f, 50f) })
                s.Circle(x, y, r);
        }

        // The big one: a thick stem with its skirt, gills under the cap, then the spotted cap.
        var stem = s.Blob((410, 560), (600, 560), (630, 700), (660, 880), (350, 880), (380, 700));
        stem.Curve((360, 800), (420, 780), (500, 800), (560, 780), (650, 800));
        s.Blob((360, 600), (512, 560), (664, 600), (690, 660), (600, 650), (512, 670), (424, 650), (334, 660));
        var gills = s.Blob((170, 520), (512, 470), (854, 520), (700, 600), (512, 620), (324, 600));
        foreach (var x in new[] { 280f, 400f, 512f, 624f, 744f })
            gills.Line(x, 480, 512 + (x - 512) * 0.6f, 640);
        s.Svg("M 110 520 Q 110 190 512 130 Q 914 190 914 520 Q 512 470 110 520 Z");
        foreach (var (x, y, r) in new[] { (290f, 340f, 55f), (512f, 240f, 60f), (730f, 340f, 55f), (430f, 410f, 40f), (610f, 410f, 40f), (180f, 460f, 30f), (845f, 460f, 30f) })
            s.Circle(x, y, r);
    }

    private static void OakTree(Sketch s)
    {
        // A broad old oak on a rise, a rope swing hanging from its low branch.
        s.Meadow(866, waves: 3);
        s.Tuft(120, 872, 80, 100);
        s.Flower(840, 900, 44);
        // The ropes, tucked under the branch and the seat that end them.
        s.Line(700, 640, 700, 800);
        s.Line(820, 620, 820, 800);
        var trunk = s.Blob((330, 900), (420, 850), (450, 700), (440, 520), (590, 520), (580, 700), (620, 850), (720, 900), (520, 910));
        trunk.Curve((470, 880), (490, 760), (480, 620));
        s.Ellipse(545, 700, 30, 42).Solid();
        s.Taper(80, 44, (560, 700), (700, 630), (860, 605), (900, 585));
        s.Box(670, 790, 190, 40, 14);
        // The crown: big leafy bunches melted into one outline, each bunch marked inside.
        var crown = s.Union(
            s.Circle(260, 400, 150), s.Circle(390, 250, 170), s.Circle(620, 230, 180), s.Circle(790, 370, 150),
            s.Circle(520, 430, 170), s.Circle(360, 480, 130), s.Circle(690, 490, 120));
        crown.Curve((300, 40), (380, 300), (260, 600));
        crown.Curve((520, 20), (500, 300), (560, 650));
        crown.Curve((980, 250), (760, 300), (640, 400), (760, 650));
        crown.Curve((40, 330), (220, 400), (380, 380), (520, 300), (700, 250), (990, 260));
    }

    private static void PineTree(Sketch s)
    {
        s.Ground(80, 944, 870, 80);
        s.Box(470, 700, 84, 190, 8);
        for (int i = 0; i < 4; i++)
        {
            float bottom = 740 - i * 150;
            float half = 330 - i * 70;
            s.Blob((512 - half, bottom), (512 - half * 0.55f, bottom - 120), (512, bottom - 260), (512 + half * 0.55f, bottom - 120), (512 + half, bottom), (512, bottom + 24));
        }

        foreach (var (x, y) in new[] { (220f, 850f), (800f, 850f) })
        {
            var cone = s.Ellipse(x, y, 60, 40);
            cone.Line(x - 20, y - 50, x - 20, y + 50).Line(x + 20, y - 50, x + 20, y + 50);
        }
    }

    private static void BirchTree(Sketch s)
    {
        // A slender white birch, forked, its trunks ringed with dark bark marks, light clusters of small leaves.
        s.Meadow(880, waves: 4);
        s.Tuft(180, 890, 90, 110);
        s.Tuft(860, 890, 90, 110);
        // Leaf clouds first, kept apart so the sky shows between them.
        foreach (var (x, y, rx, ry) in new[] { (260f, 300f, 170f, 130f), (520f, 180f, 190f, 120f), (780f, 310f, 170f, 130f), (430f, 440f, 130f, 90f), (660f, 450f, 120f, 80f) })
            s.Fluffy(x, y, rx, ry, 9);
        s.Taper(90, 50, (470, 900), (440, 600), (330, 360));
        s.Taper(100, 56, (500, 900), (560, 600), (700, 360));
        s.Taper(120, 100, (500, 900), (495, 650));
        foreach (var (x, y) in new[] { (470f, 820f), (520f, 740f), (480f, 680f) })
            s.InkEllipse(x, y, 34, 9, -5);
        foreach (var (x, y, a) in new[] { (420f, 560f, -20f), (380f, 450f, -30f), (590f, 560f, 20f), (640f, 460f, 30f) })
            s.InkEllipse(x, y, 22, 7, a);
    }

    private static void Mushrooms(Sketch s)
    {
        // Three different mushrooms in the moss: a tall parasol with a ring, a fat brown bun, a little button.
        s.Meadow(860, waves: 4);
        FallenLeaf(s, 880, 880, 140, 20);
        s.Tuft(120, 870, 90, 110);
        // The tall parasol: slim stem with a ring, a wide scaly cap.
        var stem = s.Taper(60, 80, (300, 260), (300, 560), (290, 880));
        stem.Curve((250, 740), (300, 760), (350, 740));
        s.Ellipse(300, 440, 70, 26);
        s.Svg("M 90 330 Q 150 140 300 120 Q 450 140 510 330 Q 300 290 90 330 Z");
        foreach (var (x, y) in new[] { (210f, 240f), (300f, 180f), (390f, 240f) })
            s.Circle(x, y, 28);
        // The bun: a fat stem under a big round brown cap.
        var bun = s.Blob((500, 880), (510, 700), (560, 600), (700, 600), (760, 700), (770, 880));
        bun.Curve((530, 800), (640, 830), (760, 800));
        var cap = s.Svg("M 450 640 Q 440 420 640 410 Q 850 420 830 640 Q 640 600 450 640 Z");
        cap.Curve((500, 470), (640, 460), (780, 480));
        // The little button at the front.
        s.Box(420, 760, 60, 110, 22);
        s.Svg("M 370 790 Q 370 680 450 680 Q 530 680 530 790 Q 450 770 370 790 Z");
    }

    private static void Acorn(Sketch s)
    {
        // Two acorns hanging from an oak twig under a lobed leaf, a third fallen in the grass.
        s.Meadow(880, waves: 4);
        FallenAcorn(s, 820, 910, 110, 20);
        s.Tuft(150, 886, 80, 100);
        var twig = s.Taper(56, 30, (60, 150), (400, 170), (760, 140), (960, 110));
        twig.Line(560, 120, 560, 200);
        // The oak leaf: round lobes down each side of its middle vein.
        var leaf = s.Blob((700, 150), (790, 190), (830, 260), (900, 250), (910, 330), (860, 370), (930, 430), (900, 500), (830, 490),
            (820, 570), (750, 560), (710, 500), (680, 420), (670, 330), (680, 230));
        leaf.Curve((690, 150), (740, 300), (790, 450), (830, 560));
        // The little acorn behind, then the big one.
        s.Tube(30, (250, 170), (240, 250));
        using (s.Place(240, 400, 0.6f, -12))
        {
            s.Blob((-160, -20), (160, -20), (150, 160), (60, 300), (0, 330), (-60, 300), (-150, 160));
            s.Svg("M -190 -10 Q -190 -160 0 -170 Q 190 -160 190 -10 Q 0 30 -190 -10 Z").Curve((-200, -80), (0, -110), (200, -80));
        }

        s.Tube(40, (470, 170), (480, 340));
        var nut = s.Blob((300, 470), (660, 470), (680, 620), (620, 780), (520, 860), (480, 870), (380, 800), (300, 640));
        nut.Curve((560, 500), (620, 600), (600, 720));
        var cap = s.Svg("M 270 480 Q 260 290 480 280 Q 700 290 690 480 Q 480 530 270 480 Z");
        foreach (var x in new[] { 350f, 480f, 610f })
            cap.Line(x - 110, 520, x + 110, 220).Line(x + 110, 520, x - 110, 220);
    }

    private static void Pinecone(Sketch s)
    {
        // A pine cone hanging from a needled branch, its scales in crossing rows.
        var branch = s.Taper(60, 30, (80, 210), (400, 190), (760, 160), (950, 130));
        branch.Line(560, 140, 560, 230);
        foreach (var (x, y, up) in new[] { (120f, 200f, 1f), (300f, 195f, -1f), (700f, 165f, 1f), (880f, 140f, -1f) })
        {
            foreach (var a in new[] { -50f, -25f, 0f, 25f, 50f })
                using (s.Place(x, y, 1, a + (up < 0 ? 180 : 0)))
                    s.Taper(22, 6, (0, 0), (0, -150)).Solid();
        }

        s.Tube(40, (520, 200), (515, 300));
        var cone = s.Blob((330, 360), (420, 280), (512, 270), (604, 280), (694, 360), (720, 520), (690, 700), (610, 850), (512, 920), (414, 850), (334, 700),
            (304, 520));
        for (int i = -3; i <= 3; i++)
        {
            float x = 557 + i * 130;
            cone.Curve((x - 280, 220), (x - 100, 560), (x + 100, 960));
            cone.Curve((x + 280, 220), (x + 100, 560), (x - 100, 960));
        }
    }

    private static void OakLeaf(Sketch s)
    {
        // A big round-lobed oak leaf drifting down over two acorns in the grass.
        s.Meadow(880, waves: 4);
        s.Tuft(520, 890, 80, 100);
        FallenAcorn(s, 170, 905, 130, -15);
        FallenAcorn(s, 850, 900, 110, 20);
        using (s.Place(500, 450, 1, 20))
        {
            s.Taper(40, 28, (0, 300), (6, 380), (30, 430));
            // Round-ended finger lobes, longest past the middle, melted with the middle of the leaf into one outline.
            (float Y, float Reach)[] lobes = [(230, 130), (100, 200), (-30, 235), (-160, 200), (-280, 140)];
            var parts = new List<Part> { s.Ellipse(0, -20, 80, 330) };
            foreach (var (y, reach) in lobes)
            {
                parts.Add(s.Ellipse(reach * 0.55f, y, reach * 0.55f, 64, -25));
                parts.Add(s.Ellipse(-reach * 0.55f, y, reach * 0.55f, 64, 25));
            }

            parts.Add(s.Circle(0, -330, 62));
            var leaf = s.Union([.. parts]);
            leaf.Line(0, 330, 0, -420);
            foreach (var (y, reach) in lobes)
            {
                float c = reach * 0.55f, tipX = c + reach * 0.6f * 0.906f, tipY = y - reach * 0.6f * 0.423f;
                leaf.Line(0, y + 0.467f * c, tipX, tipY).Line(0, y + 0.467f * c, -tipX, tipY);
            }
        }
    }

    private static void MapleLeaf(Sketch s)
    {
        // A five-pointed maple leaf falling in the autumn wind, a smaller one tumbling after it.
        s.Meadow(890, waves: 4);
        s.Tuft(160, 900, 90, 110);
        s.Tuft(860, 900, 80, 100);
        s.Pebble(700, 910, 120, 56);
        FallenLeaf(s, 150, 190, 200, -30);
        FallenLeaf(s, 880, 300, 140, 40);
        MapleShape(s, 512, 505, 430, 8);
    }

    /// <summary>
    /// A maple leaf centred at (x, y), <paramref name="radius"/> from the middle to its top point:
    /// five toothed lobes, each with its own vein, and a stalk from between the two lower lobes.
    /// </summary>
    private static void MapleShape(Sketch s, float x, float y, float radius, float angle)
    {
        (float Angle, float Length)[] lobes = [(-90, 1f), (-22, 1f), (38, 0.7f), (142, 0.7f), (202, 1f)];
        using (s.Place(x, y, radius / 100, angle))
        {
            s.Tube(10, (0, 20), (2, 42), (9, 60));
            (float X, float Y) At(float a, float r) => (MathF.Cos(a * MathF.PI / 180) * r * 100, MathF.Sin(a * MathF.PI / 180) * r * 100);
            var points = new List<(float X, float Y)>();
            foreach (var (a, l) in lobes)
            {
                points.Add(At(a - 30, l * 0.42f));
                points.Add(At(a - 17, l * 0.78f));
                points.Add(At(a - 9, l * 0.64f));
                points.Add(At(a, l));
                points.Add(At(a + 9, l * 0.64f));
                points.Add(At(a + 17, l * 0.78f));
            }

            points.Add(At(90, 0.22f));
            var leaf = s.Polygon([.. points]);
            foreach (var (a, l) in lobes)
            {
                var tip = At(a, l * 1.1f);
                leaf.Line(0, 12, tip.X, tip.Y);
            }
        }
    }

    private static void WildStrawberries(Sketch s)
    {
        // A wild strawberry plant in the grass: three-part leaves, two white flowers and ripe berries.
        s.Meadow(870, waves: 4);
        s.Tuft(130, 876, 80, 100);
        s.Tuft(900, 876, 80, 100);
        // Stems first, all from one root.
        s.Union([.. new[] { (240f, 420f), (512f, 270f), (790f, 410f), (330f, 620f), (170f, 660f), (860f, 640f) }
            .Select(e => s.Tube(22, (512, 880), ((512 + e.Item1) / 2, (880 + e.Item2) / 2 + 60), e))]);
        // Leaves of three toothed leaflets, each with its vein.
        foreach (var (x, y, scale) in new[] { (240f, 420f, 0.9f), (790f, 410f, 0.9f), (512f, 270f, 1f) })
        {
            foreach (var a in new[] { -55f, 0f, 55f })
            {
                using (s.Place(x, y, scale, a))
                {
                    // A toothed edge: the outline swings in and out along the oval.
                    s.Blob([.. Enumerable.Range(0, 16).Select(i =>
                    {
                        float t = i * MathF.PI / 8, r = i % 2 == 0 ? 1f : 0.86f;
                        return (MathF.Sin(t) * 80 * r, -100 - MathF.Cos(t) * 110 * r);
                    })]);
                }
            }
        }

        // A five-petalled flower.
        s.Flower(330, 620, 44, 5);
        // Berries hanging low, seeds dotted on, a leafy cap on each.
        foreach (var (x, y) in new[] { (170f, 660f), (860f, 640f), (512f, 700f) })
        {
            s.Blob((x, y + 190), (x - 90, y + 90), (x - 80, y + 10), (x, y - 10), (x + 80, y + 10), (x + 90, y + 90));
            foreach (var (dx, dy) in new[] { (-40f, 50f), (10f, 40f), (50f, 70f), (-20f, 100f), (30f, 120f), (0f, 150f) })
                s.InkEllipse(x + dx, y + dy, 6, 9);
            s.Polygon((x - 80, y), (x - 40, y - 40), (x, y - 20), (x + 40, y - 40), (x + 80, y), (x, y + 30));
        }
    }

    private static void DomeTent(Sketch s)
    {
        s.Ground(40, 984, 820, 140);
        s.Sun(850, 160, 70);
        s.Cloud(240, 150, 220);
        SlimPine(s, 135, 850, 480);
        SlimPine(s, 889, 850, 480);

        s.Line(230, 850, 300, 720);
        s.Line(794, 850, 724, 720);
        s.Line(512, 400, 512, 270);
        s.Polygon((512, 260), (610, 290), (512, 320));
        var tent = s.Svg("M 260 840 Q 260 400 512 380 Q 764 400 764 840 Z");
        tent.Curve((330, 860), (400, 500), (512, 380)).Curve((694, 860), (624, 500), (512, 380));
        var door = s.Svg("M 420 840 Q 420 560 512 560 Q 604 560 604 840 Z");
        door.Line(512, 540, 512, 860);
        s.Dot(530, 600, 10);
    }

    /// <summary>A tall, slim pine: a trunk and three stacked tiers of needles, top tier last.</summary>
    private static void SlimPine(Sketch s, float x, float groundY, float height)
    {
        float w = height * 0.2f;
        s.Box(x - height * 0.05f, groundY - height * 0.3f, height * 0.1f, height * 0.3f + 10, 6);
        for (int i = 0; i < 3; i++)
        {
            float bottom = groundY - height * (0.2f + i * 0.24f);
            float half = w * (1 - i * 0.22f);
            s.Blob((x - half, bottom), (x - half * 0.5f, bottom - height * 0.18f), (x, bottom - height * 0.42f), (x + half * 0.5f, bottom - height * 0.18f), (x + half, bottom), (x, bottom + height * 0.04f));
        }
    }

    private static void Canoe(Sketch s)
    {
        // A child paddling a canoe across a forest lake, pines on the far shore.
        s.Sun(180, 180, 64);
        s.Cloud(740, 160, 230);
        s.Svg("M 70 560 L 70 500 Q 200 400 380 450 Q 520 390 700 440 Q 850 390 954 480 L 954 560 Z");
        foreach (var (x, h) in new[] { (240f, 250f), (850f, 260f) })
            LakePine(s, x, 480, h);
        // The lake, its near edge rounding off like a bowl.
        var lake = s.Svg("M 66 540 L 958 540 L 958 820 Q 890 940 512 945 Q 134 940 66 820 Z");
        lake.Curve((110, 890), (250, 870), (400, 890)).Curve((640, 900), (780, 870), (920, 890));
        // The paddle dipping in on the far side, behind the child.
        s.Tube(28, (660, 390), (780, 710));
        s.Ellipse(795, 755, 40, 76, -22);
        // The child: body in a life vest, head under a sun hat.
        var vest = s.Blob((440, 680), (450, 540), (520, 500), (590, 540), (600, 680));
        vest.Line(520, 490, 520, 690);
        s.Circle(520, 430, 84);
        s.Eye(490, 442, 28, 0.1f, 0.2f);
        s.Eye(555, 442, 28, 0.1f, 0.2f);
        s.Smile(524, 488, 46);
        s.Svg("M 420 380 Q 520 340 620 380 Q 610 290 520 280 Q 430 290 420 380 Z");
        // Near arm holding the paddle.
        s.Tube(44, (570, 590), (680, 520));
        s.Ellipse(690, 515, 36, 30);
        // The canoe, its ends turned up.
        var hull = s.Svg("M 110 560 Q 200 680 512 690 Q 824 680 914 560 Q 900 720 760 770 Q 512 820 264 770 Q 124 720 110 560 Z");
        hull.Curve((120, 620), (512, 750), (904, 620));
        hull.Line(250, 650, 250, 800).Line(774, 650, 774, 800);
    }

    private static void LakePine(Sketch s, float x, float groundY, float height)
    {
        float w = height * 0.36f, top = groundY - height;
        s.Box(x - 16, groundY - height * 0.2f, 32, height * 0.2f + 30, 6);
        s.Polygon((x, top), (x + w * 0.5f, top + height * 0.32f), (x + w * 0.28f, top + height * 0.32f), (x + w * 0.75f, top + height * 0.6f),
            (x + w * 0.45f, top + height * 0.6f), (x + w, top + height * 0.84f), (x - w, top + height * 0.84f), (x - w * 0.45f, top + height * 0.6f),
            (x - w * 0.75f, top + height * 0.6f), (x - w * 0.28f, top + height * 0.32f), (x - w * 0.5f, top + height * 0.32f));
    }

    /// <summary>A pine on the far shore: one outline in three tiers on a short trunk, standing on <paramref name="groundY"/>.</summary>

    private static void StreamBridge(Sketch s)
    {
        s.Ground(40, 984, 760, 180);
        s.Sun(860, 150, 66);
        s.Cloud(220, 140, 220);
        s.Tree(165, 770, 320);
        s.Tree(859, 770, 320);
        var water = s.Water(380, 644, 800, 110, 2);
        water.Curve((420, 880), (460, 860), (500, 880)).Curve((530, 860), (570, 840), (610, 860));
        // Posts run from the rail's middle to the deck's middle, so both bands cover their ends.
        static float Rail(float x) => 470 + (x - 512) * (x - 512) / 468f;
        static float Deck(float x) => 620 + (x - 512) * (x - 512) / 360f;
        foreach (var x in new[] { 340f, 426f, 512f, 598f, 684f })
            s.Box(x - 16, Rail(x), 32, Deck(x) - Rail(x), 8);
        s.Tube(30, [.. Enumerable.Range(0, 13).Select(i => 340f + i * 28.67f).Select(x => (x, Rail(x)))]);
        s.Tube(60, [.. Enumerable.Range(0, 13).Select(i => 280f + i * 38.7f).Select(x => (x, Deck(x)))]);
        s.GrassTuft(130, 860, 60);
        s.GrassTuft(894, 860, 60);
    }

    private static void TreeStump(Sketch s)
    {
        // An old cut stump with spreading roots and its rings on top, toadstools growing at its foot.
        s.Meadow(860, waves: 4);
        // Roots spreading into the ground.
        s.Taper(120, 40, (300, 800), (200, 860), (110, 900));
        s.Taper(120, 40, (720, 800), (830, 850), (920, 900));
        s.Taper(90, 30, (460, 850), (420, 900), (400, 930));
        s.Tuft(600, 910, 80, 100);
        var stump = s.Blob((250, 420), (774, 420), (760, 560), (770, 700), (800, 860), (660, 890), (512, 900), (360, 890), (220, 860), (260, 700), (270, 560));
        stump.Curve((360, 520), (380, 660), (350, 840)).Curve((640, 520), (620, 680), (660, 860)).Curve((500, 560), (520, 700), (500, 900));
        // The cut top with its growth rings and a crack.
        var top = s.Ellipse(512, 420, 262, 90);
        s.Ellipse(512, 425, 180, 60);
        s.Ellipse(512, 428, 90, 30);
        top.Polyline((600, 330), (640, 390), (620, 430), (660, 520));
        // A sprout growing from the top edge.
        s.Tube(20, (300, 380), (290, 270));
        s.Blob((290, 270), (220, 220), (200, 170), (260, 180), (300, 240)).Curve((290, 272), (250, 220), (205, 175));
        s.Blob((290, 280), (350, 220), (400, 210), (380, 260), (300, 290)).Curve((290, 282), (340, 240), (395, 215));
        // Toadstools by the roots.
        foreach (var (x, h, w) in new[] { (860f, 170f, 150f), (760f, 110f, 110f) })
        {
            s.Box(x - w * 0.15f, 880 - h, w * 0.3f, h + 10, 10);
            var cap = s.Svg($"M {x - w / 2} {880 - h + 10} Q {x - w / 2} {880 - h - w * 0.6f} {x} {880 - h - w * 0.6f} Q {x + w / 2} {880 - h - w * 0.6f} {x + w / 2} {880 - h + 10} Z");
            cap.Line(x - w, 880 - h - w * 0.15f, x + w, 880 - h - w * 0.15f);
        }
    }

    private static void BirdNest(Sketch s)
    {
        // Three chicks peeping over the rim of their woven nest on a branch, their mother hopping up with a worm.
        s.Cloud(800, 160, 230);
        var branch = s.Taper(90, 56, (70, 880), (500, 850), (950, 800));
        foreach (var (x, y, a) in new[] { (180f, 870f, -120f), (880f, 810f, -80f) })
        {
            using (s.Place(x, y, 1, a))
                s.Blob((0, 0), (60, -50), (150, -44), (200, 0), (150, 44), (60, 50)).Line(-20, 0, 220, 0);
        }

        // Chicks behind the rim, each with a tuft, a little beak and a happy face.
        foreach (var (x, y) in new[] { (270f, 450f), (430f, 400f), (590f, 450f) })
        {
            s.Taper(34, 8, (x, y - 70), (x + 10, y - 120), (x + 40, y - 140)).Solid();
            s.Circle(x, y, 96);
            s.DotEye(x - 38, y - 16, 14);
            s.DotEye(x + 38, y - 16, 14);
            s.Polygon((x - 42, y + 16), (x + 42, y + 16), (x, y + 76));
        }

        var nest = s.Svg("M 120 520 Q 130 790 430 800 Q 730 790 740 520 Z");
        nest.Curve((100, 600), (270, 640), (430, 620), (590, 650), (760, 590)).Curve((150, 700), (310, 700), (430, 730), (560, 705), (730, 680));
        nest.Line(260, 540, 340, 650).Line(600, 550, 520, 650).Line(400, 640, 480, 740);
        s.Tube(60, (110, 525), (270, 555), (430, 545), (590, 558), (750, 525));
        // The mother bird on the branch, tail up, a worm in her beak.
        foreach (var x in new[] { 820f, 870f })
            s.Taper(22, 14, (x, 660), (x - 5, 740), (x - 10, 820)).Solid();
        s.Taper(70, 30, (900, 560), (940, 490), (955, 430));
        var body = s.Blob((770, 580), (820, 500), (910, 500), (950, 570), (910, 660), (820, 680));
        body.Curve((820, 550), (880, 610), (950, 580));
        s.Polygon((730, 430), (660, 460), (730, 490));
        s.Circle(780, 450, 64);
        s.Eye(792, 438, 28, -0.4f, 0.1f);
        s.Tube(24, (670, 465), (650, 510), (680, 550), (655, 590)).Solid();
    }

    private static void Lantern(Sketch s)
    {
        // A camping lantern glowing on a tree stump at night, a moth fluttering round its light.
        s.Svg("M 860 70 A 80 80 0 1 0 860 230 A 120 120 0 0 1 860 70 Z");
        s.Star(140, 140, 40, 18);
        s.Meadow(880, waves: 4);
        s.Tuft(110, 890, 90, 110);
        s.Tuft(900, 890, 90, 110);
        var stump = s.Blob((240, 900), (280, 820), (290, 700), (734, 700), (744, 820), (784, 900));
        stump.Curve((380, 720), (400, 800), (380, 880)).Curve((640, 720), (620, 800), (650, 880));
        s.Ellipse(512, 700, 230, 50).Arc(512, 700, 120, 24, 0, 360);
        // Base, glass with the flame inside, cap and handle.
        s.Box(392, 620, 240, 70, 20);
        s.Blob((410, 630), (400, 480), (430, 360), (594, 360), (624, 480), (614, 630));
        s.Blob((470, 560), (480, 480), (512, 420), (544, 480), (554, 560), (512, 590));
        s.Box(400, 320, 224, 60, 24);
        s.Svg("M 430 320 Q 512 250 594 320 Z");
        s.Tube(26, (450, 290), (470, 160), (554, 160), (574, 290));
        // The moth.
        using (s.Place(780, 420, 0.8f))
        {
            s.Mirrored(0, () => s.Blob((0, 0), (-120, -90), (-160, -10), (-110, 60), (0, 40)));
            s.Ellipse(0, 10, 30, 70);
        }
    }

    private static void Backpack(Sketch s)
    {
        // A hiking backpack standing in the grass: a rolled mat on top, a bottle at its side, a badge on the pocket.
        s.Meadow(880, waves: 4);
        s.Tuft(130, 886, 80, 100);
        s.Tuft(900, 886, 80, 100);
        // The bottle in the side pocket, the carry loop, then the bag.
        var bottle = s.Box(720, 480, 120, 300, 40);
        bottle.Line(700, 560, 860, 560);
        s.Box(745, 430, 70, 70, 14);
        s.Tube(36, (430, 220), (430, 160), (512, 130), (594, 160), (594, 220));
        var bag = s.Blob((270, 320), (330, 220), (512, 190), (694, 220), (754, 320), (770, 600), (780, 830), (700, 890), (324, 890), (244, 830), (254, 600));
        bag.Line(230, 820, 800, 820);
        var side = s.Box(690, 600, 160, 240, 30);
        side.Line(680, 660, 860, 660);
        // The rolled sleeping mat strapped on top.
        var mat = s.Box(200, 170, 624, 120, 60);
        mat.Line(380, 150, 380, 310).Line(644, 150, 644, 310);
        s.Ellipse(205, 230, 40, 60).Arc(205, 230, 18, 30, 0, 360);
        // The front pocket with its flap, two buckles and a star badge.
        var pocket = s.Box(330, 540, 360, 250, 40);
        pocket.Line(320, 720, 700, 720);
        s.Svg("M 320 540 Q 320 460 512 460 Q 704 460 704 540 L 704 600 Q 512 640 320 600 Z");
        s.Box(380, 560, 60, 90, 14);
        s.Box(584, 560, 60, 90, 14);
        s.Star(512, 350, 70, 32);
    }

    private static void Birdhouse(Sketch s)
    {
        // A wooden birdhouse on its post among the flowers, one bird peeping out, one singing on the roof.
        s.Meadow(870, waves: 4);
        s.Flower(180, 900, 44);
        s.Flower(850, 900, 44);
        s.Tuft(320, 876, 80, 100);
        s.Tuft(720, 876, 80, 100);
        s.Box(462, 600, 100, 300, 12);
        // The house, its perch, and the round door with a bird looking out.
        var house = s.Box(310, 340, 404, 320, 16);
        house.Line(300, 610, 724, 610);
        s.Tube(26, (512, 560), (512, 590));
        s.Circle(512, 470, 80).Solid();
        s.Circle(512, 480, 58);
        s.DotEye(490, 470, 10);
        s.DotEye(534, 470, 10);
        s.Polygon((482, 496), (512, 546), (542, 496));
        // The roof in two sloped boards with shingle rows.
        foreach (var d in new[] { -1f, 1f })
        {
            using (s.Place(512, 150, 1, 0, d > 0))
            {
                var board = s.Polygon((0, 0), (-20, -30), (-300, 200), (-270, 240));
                board.Line(-130, -20, -220, 260);
            }
        }

        // The singer on the ridge, with two notes.
        s.Taper(50, 20, (600, 110), (660, 80), (700, 100));
        s.Ellipse(560, 110, 70, 46, -10);
        s.Circle(490, 90, 44);
        s.Polygon((456, 66), (384, 96), (456, 120));
        s.DotEye(490, 82, 9);
        s.Note(300, 170, 0.9f);
        s.Note(210, 230, 0.9f);
    }

    private static void Lynx(Sketch s)
    {
        // A lynx stepping up onto a rock, tufted ears pricked, its ruffed face turned to us.
        s.Meadow(870, waves: 4, tilt: 10);
        s.Tuft(880, 876, 90, 110);
        var rock = s.Blob((80, 890), (100, 760), (190, 690), (330, 680), (440, 740), (470, 890));
        rock.Curve((120, 800), (200, 760), (260, 790));
        // Far legs and the bob tail with its black tip.
        s.Taper(84, 74, (370, 640), (362, 680), (360, 705));
        s.Taper(84, 74, (740, 610), (790, 740), (820, 860));
        var tail = s.Taper(90, 70, (780, 500), (840, 460), (880, 430));
        tail.Line(830, 400, 890, 490);
        var body = s.Blob((300, 560), (360, 460), (500, 430), (660, 430), (800, 460), (850, 560), (810, 650), (640, 680), (450, 670), (330, 640));
        body.Curve((320, 620), (480, 640), (640, 650), (820, 620));
        foreach (var (x, y) in new[] { (520f, 500f), (610f, 480f), (700f, 510f), (570f, 570f), (680f, 580f) })
            s.InkEllipse(x, y, 14, 10);
        // Near legs: one big paw up on the rock, one on the grass.
        var front = s.Taper(104, 92, (440, 600), (440, 660), (446, 712));
        front.Line(390, 690, 500, 690);
        var back = s.Blob((630, 560), (780, 560), (800, 660), (760, 760), (770, 860), (790, 892), (660, 892), (680, 860), (690, 770), (640, 680));
        back.Curve((640, 680), (710, 660), (800, 640));
        // Tufted ears, then the face framed by its ruff.
        foreach (var (x, a) in new[] { (200f, -18f), (400f, 18f) })
        {
            using (s.Place(x, 300, 1, a))
            {
                s.Taper(34, 8, (0, -90), (0, -150), (4, -190)).Solid();
                s.Blob((-60, 20), (-30, -70), (0, -110), (30, -70), (60, 20)).Curve((-30, 10), (0, -70), (30, 10));
            }
        }

        var head = s.Blob((150, 420), (190, 320), (300, 270), (410, 320), (450, 420), (470, 520), (420, 500), (400, 560), (340, 540), (300, 600),
            (260, 540), (200, 560), (180, 500), (130, 520));
        head.Curve((210, 520), (300, 470), (390, 520));
        s.Eye(245, 400, 30, 0, 0.3f);
        s.Eye(355, 400, 30, 0, 0.3f);
        s.InkBlob((275, 455), (325, 455), (300, 480));
        s.Smile(285, 500, 32);
        s.Smile(315, 500, 32);
    }

    private static void Spider(Sketch s)
    {
        // A spider hanging on its thread in front of its web, waving its legs.
        const float cx = 512, cy = 440;
        var spokes = new List<(float X, float Y)>();
        for (int i = 0; i < 8; i++)
        {
            double a = i * Math.PI / 4 + Math.PI / 8;
            spokes.Add(((float)Math.Cos(a), (float)Math.Sin(a)));
        }

        // Threads sag a little between the spokes.
        string Ring(float rx, float ry)
        {
            var d = "";
            for (int i = 0; i <= spokes.Count; i++)
            {
                var (x, y) = spokes[i % spokes.Count];
                if (i == 0)
                {
                    d += $"M {cx + x * rx} {cy + y * ry}";
                    continue;
                }

                var (px, py) = spokes[i - 1];
                float mx = (x + px) / 2, my = (y + py) / 2;
                d += $" Q {cx + mx * rx * 0.86f} {cy + my * ry * 0.86f} {cx + x * rx} {cy + y * ry}";
            }

            return d;
        }

        var web = s.Svg(Ring(490, 410));
        foreach (var (dx, dy) in spokes)
            web.Line(cx, cy, cx + dx * 520, cy + dy * 520);
        s.SvgLine(Ring(270, 225));
        // Eight legs, four a side, bent at the knee.
        s.Mirrored(cx, () =>
        {
            s.Tube(36, (480, 550), (380, 460), (300, 440), (240, 470));
            s.Tube(36, (480, 600), (360, 590), (290, 620), (250, 680));
            s.Tube(36, (480, 650), (360, 690), (300, 750), (280, 830));
            s.Tube(36, (490, 700), (420, 790), (410, 900));
        });
        var body = s.Ellipse(cx, 690, 130, 140);
        body.Curve((410, 640), (512, 670), (614, 640));
        s.Circle(cx, 540, 110);
        s.Eye(470, 520, 32, 0, 0.3f);
        s.Eye(554, 520, 32, 0, 0.3f);
        s.Smile(cx, 580, 60);
    }
}
