using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 3, underwater (category 2): its pictures in map order.</summary>
internal static class Underwater
{
    public static readonly Picture[] Pictures =
    [
        Animal("clownfish", Clownfish),
        Animal("pufferfish", Pufferfish),
        Animal("angelfish", Angelfish),
        Animal("octopus", Octopus),
        Animal("crab", Crab),
        Scene("coral_reef", CoralReef, isAnimal: true),
        Animal("lobster", Lobster),
        Animal("shrimp", Shrimp),
        Animal("seahorse", Seahorse),
        Animal("starfish", Starfish),
        Animal("jellyfish", Jellyfish),
        Scene("sunken_ship", SunkenShip),
        Animal("whale", Whale),
        Animal("dolphin", Dolphin),
        Animal("shark", Shark),
        Animal("sea_turtle", SeaTurtle),
        Animal("seal", Seal),
        Scene("submarine", Submarine),
        Animal("manta_ray", MantaRay),
        Animal("eel", Eel),
        Animal("squid", Squid),
        Animal("sea_snail", SeaSnail),
        Animal("clam", Clam),
        Scene("diver", Diver),
        Animal("sea_urchin", SeaUrchin),
        Animal("hermit_crab", HermitCrab),
        Animal("narwhal", Narwhal),
        Animal("walrus", Walrus),
        Animal("orca", Orca),
        Scene("kelp_forest", KelpForest, isAnimal: true),
        Animal("sea_otter", SeaOtter),
        Animal("anglerfish", Anglerfish),
        Animal("flatfish", Flatfish),
        Animal("hammerhead_shark", Hammerhead),
        Animal("swordfish", Swordfish),
        Scene("school_of_fish", SchoolOfFish, isAnimal: true),
        Animal("lionfish", Lionfish),
        Animal("boxfish", Boxfish),
        Animal("flying_fish", FlyingFish),
        Animal("nautilus", Nautilus),
        Animal("sea_anemone", SeaAnemone),
        Scene("rock_pool", RockPool, isAnimal: true),
        Animal("seagull", Seagull),
        Animal("pelican", Pelican),
        Animal("parrotfish", Parrotfish),
        Animal("sunfish", Sunfish),
        Animal("manatee", Manatee),
        Scene("lighthouse", Lighthouse),
        Thing("coral", Coral),
        Thing("seaweed", Seaweed),
        Thing("scallop_shell", ScallopShell),
        Thing("conch_shell", ConchShell),
        Thing("diving_helmet", DivingHelmet),
        Scene("sailing_ship", SailingShip),
        Thing("anchor", Anchor),
        Thing("treasure_chest", TreasureChest),
        Thing("ship_wheel", ShipWheel),
        Thing("message_in_a_bottle", MessageBottle),
        Thing("life_ring", LifeRing),
        Scene("beach", Beach),
        Thing("sailboat", Sailboat),
        Thing("fishing_boat", FishingBoat),
        Thing("steamship", Steamship),
        Thing("buoy", Buoy),
    ];

    // ---- shared sea parts --------------------------------------------------------------------

    /// <summary>A fan-shaped fish tail whose base (x, y) hides in the body; it spreads to the right.</summary>
    private static Part Tail(Sketch s, float x, float y, float length, float spread)
    {
        return s.Blob((x - 30, y), (x + length, y - spread), (x + length * 0.82f, y), (x + length, y + spread));
    }

    /// <summary>A fish's friendly face looking left: a big eye and a smile under it.</summary>
    private static void FishFace(Sketch s, float eyeX, float eyeY, float eyeRadius = 38)
    {
        s.Eye(eyeX, eyeY, eyeRadius, -0.3f, 0.1f);
        s.Smile(eyeX - eyeRadius * 0.3f, eyeY + eyeRadius * 2.1f, eyeRadius * 1.6f);
    }

    /// <summary>A small fish centred at (x, y), <paramref name="length"/> long, facing left unless <paramref name="toRight"/>.</summary>
    private static Part LittleFish(Sketch s, float x, float y, float length, bool toRight = false)
    {
        float d = toRight ? -1 : 1, rx = length * 0.36f, ry = length * 0.22f;
        s.Polygon((x + d * rx * 0.7f, y), (x + d * (rx + length * 0.28f), y - ry), (x + d * (rx + length * 0.28f), y + ry));
        var body = s.Ellipse(x, y, rx, ry);
        if (ry >= 60)
            s.Eye(x - d * rx * 0.45f, y - ry * 0.2f, ry * 0.42f, -d * 0.3f, 0);
        else
            s.DotEye(x - d * rx * 0.5f, y - ry * 0.2f, 12);
        return body;
    }

    // ---- sea settings: each animal gets its own bit of sea floor -----------------------------

    /// <summary>Bubbles rising through the water, each (x, y, radius); keep radii at 24 or more so each one can be filled.</summary>
    private static void Bubbles(Sketch s, params (float X, float Y, float R)[] bubbles)
    {
        foreach (var (x, y, r) in bubbles)
            s.Circle(x, y, r);
    }

    /// <summary>A swaying frond of weed growing from the floor at (x, groundY), its foot sunk into the sand.</summary>
    private static Part Weed(Sketch s, float x, float groundY, float height, float sway, float width = 60) =>
        s.Taper(width, 16, (x, groundY + 24), (x + sway, groundY - height * 0.35f), (x - sway * 0.6f, groundY - height * 0.7f), (x + sway * 0.5f, groundY - height));

    /// <summary>A ribbed scallop shell lying on the floor, its hinge at (x, groundY).</summary>
    private static Part Shell(Sketch s, float x, float groundY, float width)
    {
        float w = width / 2, h = width * 0.8f;
        var shell = s.Svg($"M {x - w * 0.25f} {groundY} Q {x - w * 1.15f} {groundY - h * 0.45f} {x - w * 0.7f} {groundY - h * 0.9f} " +
            $"Q {x} {groundY - h * 1.2f} {x + w * 0.7f} {groundY - h * 0.9f} Q {x + w * 1.15f} {groundY - h * 0.45f} {x + w * 0.25f} {groundY} Z");
        shell.Line(x, groundY, x - w * 1.1f, groundY - h * 1.1f).Line(x, groundY, x + w * 1.1f, groundY - h * 1.1f);
        s.Box(x - w * 0.45f, groundY - 20, w * 0.9f, 40, 14);
        return shell;
    }

    // ---- pictures ----------------------------------------------------------------------------

    private static void Clownfish(Sketch s)
    {
        // A clownfish peeping out of its anemone home: round orange body, three bands, soft rounded fins.
        s.Meadow(890, waves: 4);
        Weed(s, 90, 890, 330, 26, 56);
        s.Pebble(330, 905, 120, 56);
        Bubbles(s, (110, 300, 30), (150, 200, 24), (100, 110, 28));
        // The anemone: a stout column crowned with swaying fingers, each with a round tip.
        foreach (var (bx, tx, ty) in new[] { (610f, 520f, 690f), (680f, 640f, 640f), (740f, 760f, 620f), (800f, 880f, 650f), (830f, 940f, 730f) })
        {
            s.Taper(72, 52, (bx, 800), ((bx + tx) / 2 + 16, (800 + ty) / 2 + 10), (tx, ty));
            s.Circle(tx, ty, 30);
        }

        s.Blob((560, 905), (580, 830), (630, 780), (780, 772), (850, 810), (880, 905));
        // The fish: fins behind, then the body with its bands, then the face.
        using var _ = s.Place(0, -60);
        var tail = s.Blob((700, 420), (800, 320), (880, 330), (905, 440), (880, 560), (800, 575), (700, 490));
        tail.Curve((820, 300), (850, 450), (820, 600));
        s.Blob((300, 320), (350, 215), (440, 190), (520, 240), (570, 215), (650, 245), (700, 350));
        s.Blob((330, 580), (370, 690), (450, 705), (470, 590));
        s.Blob((560, 580), (600, 670), (675, 650), (670, 560));
        var body = s.Blob((135, 450), (160, 370), (240, 300), (360, 262), (500, 262), (620, 300), (720, 380), (760, 440), (720, 510),
            (620, 580), (490, 620), (350, 618), (230, 580), (160, 520));
        body.Curve((300, 230), (268, 440), (306, 660)).Curve((372, 230), (342, 440), (382, 660));
        body.Curve((520, 230), (498, 440), (524, 660)).Curve((592, 230), (570, 440), (596, 660));
        body.Curve((676, 300), (664, 445), (680, 600)).Curve((732, 350), (726, 445), (738, 540));
        s.Blob((395, 495), (450, 470), (540, 440), (590, 490), (565, 548), (460, 535));
        s.Eye(225, 405, 44, -0.3f, 0.1f);
        s.Smile(185, 492, 60);
    }

    private static void Pufferfish(Sketch s)
    {
        // A pufferfish all puffed up: a round spiny ball with little fluttering fins and pursed lips.
        s.Meadow(900, waves: 4);
        Weed(s, 860, 900, 300, -28);
        s.Rock(170, 915, 200, 100);
        s.Starfish(700, 900, 54, 24, 20);
        Bubbles(s, (110, 230, 30), (160, 140, 24), (90, 80, 22));
        // Tail fan and top fin behind the ball, then the spines round its rim.
        var tail = s.Blob((760, 470), (860, 380), (905, 420), (880, 480), (905, 540), (860, 580));
        tail.Line(790, 480, 900, 480);
        const float cx = 480, cy = 470, r = 300;
        for (int i = 0; i < 15; i++)
        {
            float deg = 205 + i * 22;
            if (deg % 360 is > 345 or < 15 or (> 160 and < 200))
                continue;
            using (s.Place(cx + MathF.Cos(deg * MathF.PI / 180) * r, cy + MathF.Sin(deg * MathF.PI / 180) * r, 1, deg + 90))
                s.Blob((-30, 24), (0, -58), (30, 24));
        }

        var body = s.Blob((180, 480), (200, 340), (320, 200), (480, 170), (640, 200), (760, 330), (780, 470), (740, 620), (620, 740),
            (480, 770), (330, 740), (220, 640));
        body.Curve((170, 540), (320, 640), (480, 670), (650, 640), (800, 540));
        foreach (var (x, y, rr) in new[] { (540f, 270f, 26f), (640f, 340f, 24f), (420f, 250f, 22f) })
            s.Circle(x, y, rr);
        s.Eye(320, 390, 54, -0.4f, 0);
        s.Eye(480, 380, 54, -0.4f, 0);
        // Pursed lips at the front, a fin fluttering on the side.
        var lips = s.Ellipse(190, 515, 52, 44);
        lips.Line(130, 515, 250, 515);
        s.Blob((530, 545), (600, 465), (655, 470), (672, 520), (640, 580), (570, 592));
    }

    private static void Angelfish(Sketch s)
    {
        // An angelfish among tall weed: a tall striped disc with long sweeping fins and trailing streamers.
        s.Meadow(900, waves: 4);
        Weed(s, 150, 900, 520, 34, 64);
        Weed(s, 880, 900, 420, -30);
        s.Pebble(560, 915, 120, 50);
        Bubbles(s, (150, 230, 30), (200, 150, 24), (150, 80, 22));
        // Long fins above and below, then the tail fan, streamers and the body.
        s.Blob((400, 350), (480, 240), (600, 150), (740, 90), (720, 180), (680, 310), (650, 440));
        s.Blob((400, 650), (480, 750), (600, 820), (740, 850), (715, 780), (680, 680), (650, 560));
        var tail = s.Blob((660, 500), (780, 400), (845, 410), (825, 500), (845, 590), (780, 600));
        tail.Curve((790, 380), (770, 500), (790, 620));
        s.Taper(40, 30, (330, 620), (350, 720), (400, 820));
        var body = s.Blob((170, 490), (210, 430), (300, 360), (420, 320), (540, 340), (640, 410), (700, 480), (690, 530), (640, 590),
            (540, 660), (420, 680), (300, 640), (210, 560));
        body.Curve((380, 290), (410, 500), (380, 710)).Curve((440, 290), (470, 500), (440, 710));
        body.Curve((560, 290), (585, 500), (560, 710)).Curve((620, 330), (640, 500), (620, 670));
        s.Eye(270, 460, 40, -0.4f, 0.1f);
        s.Smile(225, 530, 56);
    }

    private static void Octopus(Sketch s)
    {
        // A cheerful octopus on the sea floor, one arm waving hello, the others curling out around it.
        s.Meadow(900, waves: 4);
        s.Pebble(250, 915, 110, 50);
        Bubbles(s, (850, 150, 32), (910, 80, 24), (800, 75, 26));
        var arms = new (float X, float Y)[][]
        {
            [(340, 470), (230, 430), (150, 330), (160, 230), (230, 200), (260, 260)],
            [(350, 530), (230, 610), (130, 700), (120, 800), (190, 830), (230, 780)],
            [(420, 560), (370, 690), (350, 800), (390, 880), (460, 870)],
            [(600, 560), (650, 690), (670, 800), (630, 880), (560, 870)],
            [(670, 530), (790, 610), (890, 700), (900, 800), (830, 830), (790, 780)],
            [(680, 470), (790, 440), (860, 350), (840, 260), (780, 250), (760, 300)],
        };
        s.Taper(96, 40, (510, 560), (500, 700), (520, 820), (500, 900));
        foreach (var arm in arms)
            s.Taper(100, 38, arm);
        foreach (var (x, y) in new[] { (300f, 620f), (260f, 680f), (720f, 620f), (760f, 680f) })
            s.Circle(x, y, 22);
        s.Blob((290, 420), (280, 280), (340, 150), (510, 95), (680, 150), (740, 280), (730, 420), (650, 520), (510, 560), (370, 520));
        s.Eye(440, 360, 50, -0.3f, -0.2f);
        s.Eye(585, 360, 50, -0.3f, -0.2f);
        s.Smile(512, 440, 90);
        s.Cheek(370, 430, 26);
        s.Cheek(655, 430, 26);
        foreach (var (x, y, r) in new[] { (420f, 200f, 30f), (530f, 160f, 26f), (620f, 220f, 34f) })
            s.Circle(x, y, r);
    }

    private static void Crab(Sketch s)
    {
        // A crab on the sand, claws held high, eyes up on stalks, scuttling sideways with a grin.
        s.Meadow(880, waves: 3, tilt: 20);
        Shell(s, 512, 905, 150);
        Bubbles(s, (512, 130, 30), (470, 60, 22), (560, 70, 24));
        // Legs: three a side, each bent up at the knee and down to a pointed foot.
        foreach (var (hx, hy, kx, ky, fx, fy) in new[] { (320f, 590f, 150f, 560f, 90f, 720f), (340f, 640f, 190f, 680f, 170f, 830f), (390f, 670f, 300f, 760f, 300f, 880f) })
        {
            s.Taper(76, 26, (hx, hy), (kx, ky), (fx, fy));
            s.Taper(76, 26, (1024 - hx, hy), (1024 - kx, ky), (1024 - fx, fy));
        }

        // Arms reaching up to the claws, eyes on stalks.
        s.Tube(64, (320, 540), (210, 470), (190, 360));
        s.Tube(64, (704, 540), (814, 470), (834, 360));
        s.Claw(190, 270, 100, -15);
        s.Claw(834, 270, 100, 15);
        s.Tube(34, (450, 470), (430, 330));
        s.Tube(34, (574, 470), (594, 330));
        var body = s.Blob((230, 600), (260, 500), (360, 445), (512, 425), (664, 445), (764, 500), (794, 600), (720, 680), (512, 705), (304, 680));
        body.Curve((220, 610), (512, 650), (800, 610));
        foreach (var (x, y) in new[] { (360f, 520f), (664f, 520f) })
            s.Circle(x, y, 26);
        s.Eye(430, 300, 46, 0.1f, 0.2f);
        s.Eye(594, 300, 46, -0.1f, 0.2f);
        s.OpenMouth(512, 545, 110, 30);
    }

    private static void Lobster(Sketch s)
    {
        // A lobster seen from above on the sea floor: two big pincers raised, long feelers, a fanned tail.
        s.Starfish(170, 780, 80, 34, 10);
        s.Pebble(850, 800, 150, 80);
        s.Pebble(860, 900, 110, 50);
        Bubbles(s, (860, 560, 30), (900, 470, 22), (140, 520, 26), (180, 440, 22));
        s.Mirrored(512, () =>
        {
            // Feeler, walking legs, the arm and its pincer.
            s.Taper(34, 14, (490, 320), (455, 200), (430, 70));
            foreach (var (y, kx, ky, fx, fy) in new[] { (440f, 310f, 420f, 270f, 500f), (490f, 310f, 510f, 290f, 590f), (530f, 330f, 590f, 320f, 670f) })
                s.Taper(44, 18, (420, y), (kx, ky), (fx, fy));
            s.Tube(60, (440, 350), (340, 310), (300, 250));
            using (s.Place(290, 200, 1, -20))
                s.Svg("M -70 70 C -110 0 -95 -90 -45 -165 Q -22 -120 -12 -60 L 8 -70 Q 28 -120 60 -145 C 100 -70 90 20 55 75 Q 0 110 -70 70 Z");
        });
        var fan = s.Blob((470, 790), (554, 790), (630, 880), (590, 935), (512, 915), (434, 935), (394, 880));
        fan.Line(512, 800, 450, 940).Line(512, 800, 574, 940);
        var tail = s.Blob((450, 555), (574, 555), (582, 650), (562, 760), (540, 815), (484, 815), (462, 760), (442, 650));
        foreach (var y in new[] { 630f, 700f, 765f })
            tail.Line(400, y, 624, y);
        var shell = s.Blob((512, 295), (600, 325), (632, 440), (610, 560), (512, 592), (414, 560), (392, 440), (424, 325));
        shell.Curve((380, 480), (512, 505), (644, 480));
        s.Eye(465, 375, 36, 0, 0.2f);
        s.Eye(559, 375, 36, 0, 0.2f);
        s.Smile(512, 430, 60);
    }

    private static void Shrimp(Sketch s)
    {
        // Swimming over the sand, back arched, tail fan tucked under, feelers streaming back.
        s.Meadow(890, waves: 4, tilt: 20);
        Weed(s, 120, 890, 320, 36);
        s.Rock(840, 900, 200, 130);
        s.Pebble(420, 900, 110, 50);
        Bubbles(s, (160, 300, 30), (120, 220, 24));
        // Long feelers: solid ink, streaming back over the body.
        s.Taper(20, 8, (250, 330), (300, 200), (460, 110), (680, 100), (900, 150)).Solid();
        s.Taper(20, 8, (280, 320), (380, 190), (560, 170), (760, 200), (930, 290)).Solid();
        // Walking legs under the head.
        foreach (var (x, dx) in new[] { (300f, -30f), (370f, -10f), (440f, 10f) })
            s.Taper(34, 16, (x, 460), (x + dx, 540), (x + dx - 20, 600));
        // Tail fan at the end of the curl, then the segmented tail, then the big head shell.
        var fan = s.Blob((630, 700), (540, 670), (440, 690), (500, 750), (450, 830), (560, 820), (640, 780));
        fan.Line(640, 740, 470, 760);
        var tail = s.Taper(230, 110, (500, 370), (650, 370), (760, 460), (770, 590), (690, 690), (590, 730));
        tail.Line(640, 230, 640, 520).Line(840, 320, 640, 530).Line(920, 540, 640, 580).Line(860, 760, 620, 600);
        var head = s.Blob((190, 380), (250, 300), (380, 260), (520, 290), (580, 380), (540, 470), (380, 490), (230, 460));
        head.Curve((400, 250), (420, 380), (380, 500));
        s.Eye(300, 340, 40, -0.4f, 0.1f);
        s.Smile(230, 410, 50);
    }

    private static void Seahorse(Sketch s)
    {
        // Upright in the weed, its tail curled round a kelp stem, snout out for a passing bubble.
        s.Meadow(880, waves: 4);
        Shell(s, 800, 900, 150);
        s.Pebble(920, 905, 90, 50);
        Weed(s, 140, 880, 420, 40);
        s.Taper(64, 30, (380, 900), (400, 760), (380, 600), (400, 430));
        s.Taper(60, 12, (390, 560), (320, 500), (290, 420));
        Bubbles(s, (180, 200, 34), (130, 120, 26), (240, 100, 24));
        // Back fin, its rays fanning out behind.
        var fin = s.Blob((640, 400), (760, 380), (800, 470), (770, 560), (650, 560));
        fin.Line(640, 480, 820, 400).Line(640, 480, 830, 480).Line(640, 480, 820, 560);
        // The tail curls round the stem.
        s.Taper(130, 40, (610, 620), (600, 740), (540, 830), (440, 850), (360, 800), (390, 730), (450, 730));
        s.Blob((470, 130), (490, 60), (530, 100), (570, 55), (600, 150));
        var body = s.Blob((240, 245), (330, 238), (420, 200), (480, 130), (560, 130), (630, 190), (630, 270), (620, 320), (680, 390),
            (700, 500), (670, 600), (600, 680), (540, 700), (490, 640), (450, 540), (440, 430), (450, 360), (380, 310), (300, 310), (235, 300));
        foreach (var y in new[] { 430f, 510f, 590f })
            body.Line(380, y - 40, 720, y + 40);
        s.Eye(520, 225, 40, -0.4f, 0.1f);
        s.Blob((590, 300), (640, 270), (700, 280), (660, 330), (600, 345));
    }

    private static void Starfish(Sketch s)
    {
        // A chubby starfish sitting on the sand, one arm raised to wave, bumps along its arms.
        s.Meadow(880, waves: 4);
        Weed(s, 110, 880, 330, 28);
        Shell(s, 840, 900, 150);
        Bubbles(s, (880, 280, 30), (930, 190, 24), (860, 110, 26));
        var arms = new (float Angle, float Length, float Bend)[] { (-95, 400, -12), (-18, 380, -28), (52, 360, 8), (128, 360, -8), (200, 370, 10) };
        const float cx = 500, cy = 520, width = 190;
        var points = new List<(float X, float Y)>();
        (float, float) At(float angle, float r, float side)
        {
            float a = angle * MathF.PI / 180;
            return (cx + MathF.Cos(a) * r - MathF.Sin(a) * side, cy + MathF.Sin(a) * r + MathF.Cos(a) * side);
        }

        foreach (var (angle, length, bend) in arms)
        {
            points.Add(At(angle - 36, 150, 0));
            points.Add(At(angle, length * 0.5f, -width * 0.42f));
            points.Add(At(angle + bend * 0.6f, length * 0.86f, -width * 0.3f));
            points.Add(At(angle + bend, length, 0));
            points.Add(At(angle + bend * 0.6f, length * 0.86f, width * 0.3f));
            points.Add(At(angle, length * 0.5f, width * 0.42f));
        }

        s.Blob(points.ToArray());
        foreach (var (angle, length, bend) in arms)
        {
            var (x, y) = At(angle + bend * 0.5f, length * 0.72f, 0);
            s.Circle(x, y, 26);
        }

        s.Eye(450, 480, 42, 0, 0.2f);
        s.Eye(560, 480, 42, 0, 0.2f);
        s.OpenMouth(505, 555, 100, 40);
        s.Cheek(395, 560, 24);
        s.Cheek(615, 560, 24);
    }

    private static void Jellyfish(Sketch s)
    {
        // A jellyfish drifting up over the reef: a tall bell with a frilled rim, ribbon arms and trailing tentacles.
        s.Meadow(910, waves: 4);
        Weed(s, 170, 910, 280, 26);
        Weed(s, 860, 910, 240, -24, 54);
        s.Pebble(300, 925, 110, 50);
        Bubbles(s, (140, 330, 30), (190, 240, 24), (880, 300, 28), (840, 210, 22));
        // Trailing tentacles, all swaying the same way.
        foreach (var (x, end) in new[] { (292f, 760f), (402f, 830f), (512f, 870f), (622f, 830f), (732f, 760f) })
            s.Tube(46, (x, 440), (x + 24, 560), (x - 24, 680), (x + 24, end));
        var bell = s.Svg("M 220 430 C 200 220 330 90 512 90 C 694 90 824 220 804 430 " +
            "Q 770 490 719 445 Q 676 495 634 450 Q 592 500 548 455 Q 512 500 476 455 Q 432 500 390 450 Q 348 495 305 445 Q 254 490 220 430 Z");
        bell.Curve((190, 380), (512, 340), (834, 380));
        foreach (var (x, y, r) in new[] { (360f, 210f, 28f), (660f, 210f, 28f), (512f, 150f, 24f) })
            s.Circle(x, y, r);
        s.Eye(440, 270, 42, 0, 0.2f);
        s.Eye(584, 270, 42, 0, 0.2f);
        s.Smile(512, 320, 70);
        s.Cheek(375, 320, 22);
        s.Cheek(649, 320, 22);
    }

    private static void CoralReef(Sketch s)
    {
        s.Ground(40, 984, 850, 120, 5);
        s.Tube(50, (170, 870), (170, 700), (110, 560));
        s.Tube(50, (170, 760), (260, 640), (250, 520));
        s.Tube(50, (170, 660), (180, 540), (190, 420));
        s.Tube(44, (240, 620), (320, 580), (330, 500));
        foreach (var x in new[] { 850f, 920f })
            s.Taper(70, 30, (x, 870), (x - 40, 780), (x + 20, 690), (x - 30, 620));
        s.Fluffy(660, 800, 90, 70, 9);
        s.Rock(440, 870, 260, 150);
        s.Starfish(440, 780, 70, 34, -10);

        var shell = s.Svg("M 560 880 L 510 790 Q 580 720 650 790 L 600 880 Z");
        shell.Line(580, 750, 580, 890);
        using (s.Place(0, -40, 0.6f))
        {
            Tail(s, 780, 512, 140, 150);
            var body = s.Ellipse(500, 512, 310, 190);
            body.Curve((440, 300), (480, 512), (440, 720));
            body.Curve((560, 300), (600, 512), (560, 720));
            FishFace(s, 300, 460, 60);
        }

        using (s.Place(950, 170, 0.45f, 0, flip: true))
        {
            Tail(s, 700, 512, 170, 130);
            s.Blob((420, 380), (560, 160), (650, 100), (680, 300), (660, 440));
            s.Blob((420, 640), (560, 860), (650, 920), (680, 720), (660, 580));
            s.Blob((190, 500), (300, 380), (460, 330), (640, 400), (720, 512), (640, 620), (460, 690), (300, 640));
            FishFace(s, 310, 470, 70);
        }

        s.Circle(420, 570, 30);
        s.Circle(460, 500, 24);
        s.Circle(440, 430, 34);
    }

    private static void Whale(Sketch s)
    {
        // A big round whale floating at the surface, blowing a fountain, its tail lifted high behind.
        // The fountain: one splashing spout and two drops.
        s.Union(s.Tube(44, (300, 330), (300, 170)), s.Taper(56, 24, (300, 180), (250, 110), (190, 110), (160, 160)),
            s.Taper(56, 24, (300, 180), (350, 110), (410, 110), (440, 160)));
        s.Circle(150, 235, 26);
        s.Circle(450, 235, 26);
        var flukes = s.Blob((830, 330), (780, 220), (790, 150), (860, 200), (940, 140), (960, 210), (900, 320));
        flukes.Line(870, 190, 870, 330);
        var body = s.Blob((70, 560), (90, 440), (170, 350), (300, 305), (450, 300), (590, 330), (700, 400), (790, 420), (830, 350),
            (880, 300), (910, 330), (880, 440), (800, 560), (650, 660), (450, 700), (260, 700), (130, 660));
        body.Curve((50, 560), (200, 610), (400, 615), (620, 580), (840, 470));
        s.Eye(220, 470, 38, -0.2f, 0.1f);
        s.Curve((235, 600), (262, 588), (272, 560));
        s.Blob((420, 560), (520, 560), (600, 640), (560, 690), (440, 620));
        // The sea: bands of swell across the foot of the page.
        var sea = s.Meadow(690, waves: 5);
        sea.Curve((40, 780), (200, 750), (400, 800), (600, 760), (800, 800), (1000, 770));
        sea.Curve((40, 880), (250, 850), (500, 900), (750, 860), (1000, 890));
    }

    private static void Dolphin(Sketch s)
    {
        // A dolphin leaping out of the waves, balancing a beach ball on its nose.
        s.Sun(175, 175, 66);
        // The splash it leaps from: a band of sea with a curling crest.
        var sea = s.Meadow(810, waves: 5);
        sea.Curve((40, 890), (200, 860), (400, 900), (600, 860), (800, 900), (1000, 870));
        foreach (var (x, y, r) in new[] { (560f, 740f, 26f), (630f, 700f, 22f), (120f, 760f, 24f) })
            s.Circle(x, y, r);
        // Tail flukes flicking out of the splash, the dorsal fin behind the back.
        using (s.Place(262, 745, 1, 33))
            s.Blob((0, -40), (50, -10), (110, 10), (125, 50), (60, 42), (0, 25), (-60, 42), (-125, 50), (-110, 10), (-50, -10));
        s.Blob((420, 330), (440, 230), (410, 170), (500, 220), (560, 300));
        var body = s.Blob((245, 720), (250, 600), (310, 470), (420, 350), (560, 270), (680, 235), (760, 230), (820, 260), (840, 300),
            (900, 325), (905, 350), (830, 370), (760, 390), (660, 430), (540, 490), (430, 570), (350, 660), (300, 740));
        body.Curve((920, 352), (800, 378), (680, 420), (560, 480), (440, 560), (340, 680), (290, 760));
        s.Curve((890, 345), (850, 352), (810, 345));
        s.Eye(760, 300, 32, 0.3f, -0.1f);
        s.Blob((610, 450), (590, 560), (630, 590), (700, 470));
        // The ball, striped, balanced on the tip of its nose.
        var ball = s.Circle(860, 170, 80);
        ball.Curve((790, 130), (860, 160), (930, 130)).Curve((800, 220), (860, 190), (925, 225));
        ball.Curve((860, 80), (845, 170), (860, 260));
    }

    private static void Shark(Sketch s)
    {
        // A friendly shark gliding over the reef: long snout, tall fin, swishing crescent tail, a grin.
        s.Meadow(880, waves: 4);
        Weed(s, 120, 880, 300, 30);
        Weed(s, 190, 880, 200, -24, 50);
        s.Rock(760, 900, 240, 120);
        s.Starfish(480, 878, 60, 26, 15);
        Bubbles(s, (110, 200, 30), (160, 120, 24), (90, 80, 22));
        // Fins behind the body: crescent tail, tall dorsal, the far pectoral.
        s.Blob((760, 470), (830, 330), (900, 200), (940, 215), (900, 370), (880, 480), (935, 610), (905, 640), (820, 560));
        s.Blob((380, 340), (440, 240), (500, 150), (535, 160), (545, 260), (610, 360));
        s.Blob((480, 540), (540, 620), (590, 640), (580, 550));
        var body = s.Blob((75, 420), (120, 360), (230, 320), (390, 300), (550, 320), (690, 380), (790, 450), (830, 480), (790, 520),
            (680, 535), (540, 560), (380, 575), (230, 555), (130, 510), (85, 465));
        body.Curve((50, 455), (180, 500), (380, 525), (600, 510), (840, 490));
        s.Curve((115, 470), (170, 492), (230, 478));
        s.Eye(210, 395, 36, -0.3f, 0.1f);
        foreach (var x in new[] { 310f, 350f, 390f })
            s.Curve((x, 390), (x - 10, 420), (x, 450));
        s.Blob((320, 500), (300, 620), (330, 660), (440, 540));
    }

    private static void SeaTurtle(Sketch s)
    {
        // A sea turtle swimming over the reef, front flippers sweeping like wings, a big smiling head.
        s.Meadow(900, waves: 4);
        Weed(s, 880, 900, 300, -30);
        Shell(s, 200, 915, 150);
        s.Pebble(700, 915, 120, 50);
        Bubbles(s, (110, 250, 30), (150, 160, 24), (100, 90, 24));
        LittleFish(s, 470, 810, 170, toRight: true);
        using var _ = s.Place(0, 40);
        // Far flipper raised behind the shell, and the rear flipper.
        s.Blob((430, 350), (380, 250), (330, 150), (390, 140), (490, 240), (540, 330));
        s.Blob((780, 510), (880, 530), (945, 580), (905, 615), (800, 590));
        var shell = s.Blob((300, 540), (330, 420), (430, 320), (580, 285), (720, 320), (820, 420), (850, 540), (700, 580), (450, 580));
        shell.Curve((280, 500), (560, 530), (870, 500));
        foreach (var (x, y) in new[] { (380f, 280f), (570f, 240f), (760f, 280f), (300f, 600f), (570f, 600f), (860f, 600f) })
            shell.Line(570, 420, x, y);
        s.Blob((490, 400), (530, 355), (615, 355), (655, 400), (620, 450), (520, 450));
        var head = s.Blob((100, 430), (120, 350), (200, 305), (300, 320), (370, 400), (350, 475), (250, 505), (150, 490));
        s.Eye(235, 385, 38, -0.4f, 0.1f);
        s.Smile(165, 448, 60);
        // Near front flipper, sweeping back in a long stroke.
        s.Blob((360, 510), (460, 530), (580, 600), (680, 690), (640, 720), (480, 650), (370, 590));
    }

    private static void Seal(Sketch s)
    {
        s.Ground(80, 944, 860, 90);
        s.Blob((600, 780), (760, 760), (860, 820), (760, 880));
        var body = s.Blob((300, 870), (320, 640), (420, 460), (560, 440), (640, 560), (660, 740), (620, 880));
        body.Curve((380, 880), (400, 700), (460, 560), (540, 500));
        s.Blob((380, 640), (300, 740), (340, 790), (440, 700));
        s.Ellipse(480, 370, 130, 115);
        s.Eye(430, 340, 30, 0, 0.2f);
        s.Eye(530, 340, 30, 0, 0.2f);
        s.InkEllipse(480, 395, 24, 16);
        s.Smile(480, 430, 60);
        s.Line(400, 400, 320, 390);
        s.Line(400, 420, 330, 440);
        s.Line(560, 400, 640, 390);
        s.Line(560, 420, 630, 440);
        var ball = s.Circle(480, 160, 90);
        ball.Curve((400, 100), (480, 160), (560, 100));
        ball.Curve((400, 220), (480, 160), (560, 220));
    }

    private static void MantaRay(Sketch s)
    {
        // A manta ray gliding over the reef on its great wings, horn fins curled, long tail trailing.
        s.Meadow(900, waves: 4);
        Weed(s, 170, 900, 260, 26);
        s.Rock(800, 915, 220, 110);
        s.Starfish(580, 895, 54, 24, 5);
        Bubbles(s, (120, 150, 30), (180, 90, 22), (880, 140, 28));
        s.Taper(44, 16, (512, 640), (520, 760), (470, 820), (340, 820));
        var body = s.Blob((80, 530), (170, 440), (300, 360), (420, 320), (512, 335), (604, 320), (724, 360), (854, 440), (944, 530),
            (860, 560), (720, 585), (600, 640), (512, 680), (424, 640), (304, 585), (164, 560));
        body.Curve((410, 300), (390, 480), (440, 700)).Curve((614, 300), (634, 480), (584, 700));
        s.Mirrored(512, () =>
        {
            s.Blob((210, 480), (300, 430), (360, 470), (330, 530), (240, 530));
            s.Taper(64, 48, (445, 350), (415, 290), (445, 240));
        });
        s.Eye(455, 410, 34, 0, 0.3f);
        s.Eye(569, 410, 34, 0, 0.3f);
        s.OpenMouth(512, 480, 110, 34);
        LittleFish(s, 800, 720, 180);
    }

    private static void Eel(Sketch s)
    {
        // A moray eel leaning out of its dark hole in a rock, a frill along its back, grinning at us.
        s.Meadow(900, waves: 4);
        Weed(s, 160, 900, 300, 26);
        Shell(s, 330, 915, 150);
        Bubbles(s, (120, 180, 30), (170, 100, 22), (240, 150, 24));
        s.Blob((500, 910), (530, 700), (620, 560), (780, 500), (920, 560), (955, 720), (950, 910));
        s.InkEllipse(750, 690, 140, 100);
        // The frill along its back, the body with its spots, the front of the rock hiding its tail.
        s.Taper(90, 50, (810, 640), (760, 480), (620, 350), (460, 290));
        s.Taper(170, 130, (750, 720), (690, 560), (570, 440), (430, 390));
        foreach (var (x, y) in new[] { (690f, 590f), (620f, 480f), (520f, 420f) })
            s.Circle(x, y, 28);
        s.Blob((560, 910), (575, 790), (660, 735), (760, 750), (860, 728), (935, 770), (948, 910));
        // The long head, its wide grinning jaw and a nostril at the snout.
        s.Blob((90, 430), (120, 360), (220, 300), (360, 290), (460, 340), (480, 440), (400, 510), (250, 520), (130, 490));
        s.OpenMouth(240, 445, 250, 34);
        s.Eye(350, 360, 44, -0.3f, 0);
        s.Dot(130, 400, 9);
    }

    private static void Squid(Sketch s)
    {
        // A squid jetting up from the reef: a long pointed mantle finned at the top, big eyes, arms trailing.
        s.Meadow(920, waves: 4);
        Weed(s, 160, 920, 300, 28);
        Weed(s, 870, 920, 260, -26);
        Bubbles(s, (250, 300, 30), (200, 220, 24), (250, 140, 22), (800, 380, 28), (840, 300, 22));
        // Two long feeding tentacles trailing, then the arms.
        s.Taper(50, 36, (470, 660), (400, 770), (320, 830), (260, 800));
        s.Taper(50, 36, (554, 660), (624, 770), (704, 830), (764, 800));
        foreach (var (x1, x2, x3, end) in new[] { (440f, 380f, 390f, 820f), (480f, 460f, 430f, 850f), (544f, 564f, 594f, 850f), (584f, 644f, 634f, 820f) })
            s.Taper(70, 28, (x1, 650), (x2, 740), (x3, end));
        s.Taper(70, 28, (512, 660), (512, 760), (512, 860));
        var fins = s.Blob((512, 75), (690, 220), (700, 280), (600, 300), (512, 270), (424, 300), (324, 280), (334, 220));
        fins.Line(512, 60, 512, 320);
        var mantle = s.Blob((420, 560), (405, 400), (430, 250), (512, 135), (594, 250), (619, 400), (604, 560));
        foreach (var (x, y, r) in new[] { (480f, 300f, 24f), (545f, 360f, 26f), (475f, 430f, 26f), (550f, 480f, 22f) })
            s.Circle(x, y, r);
        s.Blob((395, 560), (420, 520), (512, 505), (604, 520), (629, 560), (605, 660), (512, 690), (419, 660));
        s.Eye(458, 585, 42, 0, 0.2f);
        s.Eye(566, 585, 42, 0, 0.2f);
        s.Smile(512, 650, 50);
    }

    private static void SeaSnail(Sketch s)
    {
        // A sea snail gliding over a rock, its tall pointed shell banded in whorls, feelers up.
        s.Meadow(850, waves: 3);
        Weed(s, 900, 850, 360, -30);
        s.Pebble(560, 870, 120, 50);
        Bubbles(s, (140, 300, 30), (190, 210, 24), (140, 130, 22));
        // Feelers, then the soft body gliding along, then the shell on its back.
        s.Taper(44, 30, (205, 600), (160, 490), (130, 440));
        s.Taper(44, 30, (275, 600), (300, 490), (340, 440));
        var foot = s.Blob((100, 860), (105, 720), (160, 610), (240, 570), (320, 610), (350, 700), (600, 760), (860, 770), (905, 820),
            (860, 860), (300, 870));
        s.Eye(180, 665, 32, -0.2f, 0.1f);
        s.Eye(255, 665, 32, 0.1f, 0.1f);
        s.Smile(220, 745, 56);
        var shell = s.Blob((320, 720), (330, 580), (400, 460), (480, 400), (520, 320), (580, 250), (640, 180), (690, 130), (730, 170),
            (760, 250), (820, 320), (860, 420), (880, 560), (840, 700), (600, 780));
        foreach (var (y0, y1, y2) in new[] { (560f, 620f, 560f), (400f, 440f, 380f), (270f, 300f, 250f) })
            shell.Curve((300, y0), (580, y1), (900, y2));
        s.Ellipse(450, 710, 80, 48, -10);
    }

    private static void Clam(Sketch s)
    {
        // A giant clam open on the sea floor, both ribbed shells fanned, a shining pearl inside.
        s.Meadow(880, waves: 4);
        Weed(s, 150, 880, 340, 28);
        s.Starfish(880, 885, 62, 26, 10);
        Bubbles(s, (160, 120, 26), (880, 200, 30), (920, 110, 22));
        // The top shell tipped back: a scalloped fan ribbed from its hinge.
        var top = s.Blob((512, 680), (260, 600), (170, 460), (190, 320), (250, 230), (330, 200), (400, 150), (470, 170), (512, 120),
            (554, 170), (624, 150), (694, 200), (774, 230), (834, 320), (854, 460), (764, 600));
        foreach (var (x, y) in new[] { (170f, 200f), (360f, 100f), (664f, 100f), (854f, 200f) })
            top.Line(512, 700, x, y);
        s.Ellipse(512, 640, 330, 80);
        // The front shell with its wavy rim, ribbed from the hinge below.
        var front = s.Blob((512, 900), (320, 840), (180, 720), (170, 640), (240, 610), (310, 640), (380, 600), (440, 640), (512, 600),
            (584, 640), (644, 600), (714, 640), (784, 610), (854, 640), (844, 720), (704, 840));
        foreach (var x in new[] { 310f, 440f, 584f, 714f })
            front.Line(512, 920, x + (x - 512) * 0.2f, 600);
        var pearl = s.Circle(512, 575, 84);
        pearl.Arc(512, 575, 52, 52, 200, 70);
    }

    private static void SeaUrchin(Sketch s)
    {
        // A round sea urchin sitting on a rock, bristling with spines, a little crab walking past.
        s.Meadow(880, waves: 4);
        Weed(s, 140, 880, 300, 26);
        var rock = s.Blob((250, 890), (270, 790), (360, 730), (660, 720), (780, 790), (800, 890));
        rock.Curve((250, 840), (520, 815), (810, 840));
        Bubbles(s, (880, 220, 30), (920, 140, 24), (860, 80, 22));
        const float cx = 520, cy = 520;
        for (int i = 0; i < 17; i++)
        {
            float deg = 180 + i * 11.25f;
            float reach = i % 2 == 0 ? 390 : 320;
            float a = deg * MathF.PI / 180;
            s.Taper(48, 14, (cx + MathF.Cos(a) * 180, cy + MathF.Sin(a) * 180), (cx + MathF.Cos(a) * reach, cy + MathF.Sin(a) * reach));
        }

        var body = s.Blob((280, 600), (300, 440), (400, 330), (520, 300), (640, 330), (740, 440), (760, 600), (700, 740), (520, 770), (340, 740));
        body.Curve((260, 640), (520, 700), (780, 640));
        foreach (var (x, y) in new[] { (420f, 400f), (520f, 370f), (620f, 400f), (680f, 480f) })
            s.Circle(x, y, 24);
        s.Eye(465, 520, 38, 0, 0.2f);
        s.Eye(575, 520, 38, 0, 0.2f);
        s.Smile(520, 600, 70);
        Shell(s, 880, 900, 150);
    }

    private static void HermitCrab(Sketch s)
    {
        // A hermit crab carrying its borrowed spiral shell across the sand, one big claw held out.
        s.Meadow(860, waves: 3);
        Shell(s, 150, 880, 150);
        s.Pebble(880, 880, 120, 56);
        Bubbles(s, (160, 150, 30), (220, 90, 22), (140, 60, 20));
        // Walking legs behind, the shell, the crab leaning out of its opening.
        foreach (var (hx, kx, ky, fx) in new[] { (380f, 300f, 720f, 280f), (430f, 400f, 770f, 410f), (480f, 530f, 780f, 550f) })
            s.Taper(60, 22, (hx, 660), (kx, ky), (fx, 875));
        var shell = s.Blob((380, 700), (360, 540), (420, 380), (560, 280), (720, 260), (850, 330), (920, 470), (900, 620), (800, 720), (600, 760));
        shell.Curve((360, 640), (600, 700), (900, 640));
        s.Ellipse(700, 430, 150, 120, -20);
        s.Ellipse(770, 380, 84, 66, -20);
        s.Ellipse(815, 345, 44, 36, -20);
        s.Ellipse(450, 610, 100, 120, 10);
        // Eyes up on stalks, the crab's front and its big claw.
        s.Tube(30, (320, 520), (260, 400));
        s.Tube(30, (395, 520), (360, 400));
        var crab = s.Blob((240, 620), (270, 520), (370, 490), (470, 540), (480, 640), (390, 690), (280, 680));
        crab.Curve((230, 640), (360, 650), (490, 620));
        s.Eye(252, 370, 38, -0.2f, 0.1f);
        s.Eye(358, 370, 38, 0.1f, 0.1f);
        s.Smile(345, 590, 60);
        s.Tube(60, (300, 650), (230, 640), (200, 600));
        s.Claw(170, 560, 96, -40);
    }

    private static void Narwhal(Sketch s)
    {
        // A narwhal swimming up under the arctic ice, its long twisted tusk leading the way.
        s.Meadow(900, waves: 4);
        s.Pebble(300, 915, 130, 56);
        s.Pebble(700, 915, 110, 50);
        // Ice floes on the water above.
        // An iceberg floating above, most of it under the waterline.
        var berg = s.Blob((560, 200), (640, 120), (700, 140), (780, 60), (860, 150), (920, 170), (960, 230), (930, 300), (820, 360),
            (700, 340), (600, 280));
        berg.Line(520, 200, 1000, 200);
        Bubbles(s, (470, 300, 30), (520, 220, 22));
        Weed(s, 600, 900, 200, -24);
        using (s.Place(560, 560, 0.8f, 15))
        {
            s.Blob((340, 10), (420, -80), (480, -90), (455, 10), (480, 110), (420, 100));
            var tusk = s.Taper(72, 24, (-360, -20), (-500, -40), (-640, -60));
            foreach (var x in new[] { -480f, -560f })
                tusk.Line(x, -100, x + 40, 20);
            var body = s.Blob((-410, 20), (-390, -60), (-300, -125), (-150, -145), (50, -125), (200, -85), (300, -35), (370, -10), (370, 30),
                (300, 55), (150, 95), (-50, 125), (-250, 115), (-370, 80));
            body.Curve((-420, 40), (-250, 80), (-50, 90), (150, 60), (380, 20));
            foreach (var (x, y, r) in new[] { (-120f, -90f, 30f), (0f, -70f, 26f), (110f, -50f, 28f), (-40f, -10f, 24f), (210f, -20f, 24f) })
                s.Circle(x, y, r);
            s.Blob((-200, 60), (-110, 70), (-130, 170), (-200, 200), (-230, 150));
        }

        s.Eye(335, 465, 34, -0.3f, -0.1f);
        s.Smile(285, 522, 50);
    }

    private static void Walrus(Sketch s)
    {
        // A walrus lolling on an ice floe, head up, long tusks, whiskery muzzle, flippers spread.
        var sea = s.Meadow(800, waves: 5);
        sea.Curve((40, 890), (250, 860), (500, 900), (750, 860), (1000, 890));
        var floe = s.Blob((80, 740), (120, 690), (500, 680), (900, 690), (950, 740), (900, 820), (500, 835), (120, 820));
        floe.Curve((70, 750), (500, 735), (960, 750));
        s.Sun(840, 180, 64);
        // Rear flippers, the big body, the front flipper propping it up.
        s.Blob((820, 650), (920, 580), (955, 640), (930, 700), (850, 710));
        var body = s.Blob((300, 710), (280, 560), (330, 420), (450, 350), (600, 360), (740, 430), (850, 530), (890, 640), (860, 715), (600, 730));
        body.Curve((520, 380), (560, 520), (540, 720));
        body.Curve((680, 420), (720, 560), (700, 730));
        s.Blob((390, 640), (470, 620), (500, 720), (420, 750), (340, 730));
        // The head: tusks first, then the whisker pads over their roots.
        s.Blob((140, 430), (170, 310), (270, 250), (380, 280), (430, 380), (410, 480), (330, 540), (200, 540));
        s.Taper(48, 20, (230, 500), (222, 600), (212, 680));
        s.Taper(48, 20, (320, 500), (328, 600), (338, 680));
        s.Circle(225, 465, 62);
        s.Circle(325, 465, 62);
        s.InkEllipse(275, 415, 26, 18);
        foreach (var (x, y) in new[] { (200f, 460f), (230f, 490f), (190f, 495f), (350f, 460f), (320f, 490f), (360f, 495f) })
            s.Dot(x, y, 6);
        s.Eye(220, 345, 30, 0, 0.2f);
        s.Eye(330, 340, 30, 0, 0.2f);
    }

    private static void Orca(Sketch s)
    {
        // A mother orca and her calf swimming side by side over the reef: tall fins, white eye patches.
        s.Meadow(910, waves: 4);
        Weed(s, 150, 910, 260, 26);
        s.Rock(850, 925, 200, 100);
        Bubbles(s, (100, 200, 30), (150, 120, 22), (900, 100, 24));
        OrcaBody(s, 500, 360, 0.9f, eye: true);
        OrcaBody(s, 620, 730, 0.5f, eye: false);
        s.Eye(277, 333, 28, -0.4f, 0.1f);
        s.DotEye(497, 716, 10);
    }

    /// <summary>An orca facing left, centred at (x, y): tall fin, crescent flukes, eye patch, white belly.</summary>
    private static void OrcaBody(Sketch s, float x, float y, float scale, bool eye)
    {
        using (s.Place(x, y, scale))
        {
            s.Blob((370, 0), (450, -90), (495, -80), (470, 0), (495, 80), (450, 90));
            s.Blob((-40, -150), (-10, -300), (30, -350), (60, -320), (130, -150));
            var body = s.Blob((-390, 20), (-370, -70), (-290, -140), (-120, -170), (80, -160), (250, -100), (350, -40), (400, 0), (350, 45),
                (200, 100), (0, 140), (-200, 140), (-330, 100));
            body.Curve((-400, 50), (-250, 80), (-50, 95), (150, 70), (420, 10));
            s.Ellipse(-170, -75, 70, 36, -10);
            s.Ellipse(120, -115, 80, 28, 8);
            if (eye)
            {
                s.Blob((-200, 100), (-110, 120), (-150, 240), (-215, 255), (-235, 190));
                s.Smile(-330, 40, 70);
            }
        }
    }

    private static void SeaOtter(Sketch s)
    {
        // Floating on its back in the swell, a clam held on its tummy, toes up.
        s.Sun(850, 150, 76);
        s.Cloud(420, 130, 220);
        // The tail out at the far end, the body, then both hind feet sticking up out of the water.
        s.Taper(90, 50, (780, 640), (880, 620), (950, 580));
        var body = s.Blob((300, 520), (420, 480), (600, 490), (760, 530), (850, 600), (800, 690), (600, 710), (400, 700), (280, 640));
        body.Curve((340, 570), (520, 570), (700, 590), (840, 650));
        foreach (var (x, y, a) in new[] { (700f, 500f, -20f), (830f, 540f, 15f) })
            using (s.Place(x, y, 1, a))
            {
                var foot = s.Blob((-40, 60), (-50, -40), (-20, -90), (20, -90), (50, -40), (40, 60));
                foot.Line(-12, -120, -10, -10).Line(14, -120, 12, -10);
            }

        // The head, lifted to look at us: a broad flat head, tiny ears low on the sides, a big whiskery muzzle.
        s.Circle(90, 400, 26);
        s.Circle(410, 390, 26);
        s.Blob((90, 480), (120, 370), (250, 320), (380, 360), (420, 470), (370, 570), (250, 610), (130, 580));
        s.Eye(185, 440, 32, 0.1f, 0.2f);
        s.Eye(315, 435, 32, -0.1f, 0.2f);
        s.Blob((150, 530), (250, 490), (350, 520), (350, 570), (250, 595), (150, 575));
        s.InkBlob((222, 510), (278, 506), (250, 536));
        s.Curve((215, 556), (250, 570), (288, 552));
        foreach (var (x, y) in new[] { (190f, 540f), (180f, 565f), (310f, 540f), (320f, 565f) })
            s.Dot(x, y, 7);
        // The clam on its tummy, one paw on each side.
        var clam = s.Blob((450, 480), (480, 420), (530, 400), (580, 420), (610, 480), (580, 530), (480, 530));
        clam.Line(530, 380, 530, 560);
        s.Ellipse(458, 485, 42, 34, -30);
        s.Ellipse(602, 485, 42, 34, 30);
        // The swell: bands of waves across the foot of the page.
        var sea = s.Meadow(700, waves: 4);
        sea.Curve((40, 790), (200, 760), (400, 810), (600, 770), (800, 810), (1000, 770));
        sea.Curve((40, 890), (250, 860), (500, 910), (750, 870), (1000, 900));
    }

    private static void Anglerfish(Sketch s)
    {
        // An anglerfish in the deep: round and grinning with big teeth, its glowing lure held out in front.
        s.Meadow(900, waves: 4);
        s.Rock(780, 915, 260, 120);
        Weed(s, 160, 900, 260, 26);
        Bubbles(s, (860, 160, 30), (910, 90, 22), (820, 80, 20));
        // Tail and fins behind, the lure on its stalk, then the body and its great mouth.
        var tail = s.Blob((760, 520), (880, 400), (935, 420), (900, 520), (935, 620), (880, 640));
        tail.Line(790, 520, 920, 520);
        s.Blob((560, 290), (640, 220), (700, 250), (700, 330));
        s.Taper(44, 30, (430, 260), (390, 140), (280, 90), (190, 130), (160, 200));
        var bulb = s.Circle(165, 250, 56);
        bulb.Arc(165, 250, 32, 32, 200, 80);
        s.Blob((200, 520), (230, 380), (340, 270), (500, 240), (660, 290), (780, 420), (800, 560), (730, 700), (580, 780), (400, 780), (260, 700));
        s.Svg("M 190 520 Q 380 560 560 600 Q 470 740 320 740 Q 210 700 190 520 Z");
        foreach (var (x, y, down) in new[] { (270f, 538f, true), (370f, 558f, true), (470f, 580f, true), (345f, 722f, false), (445f, 705f, false) })
            s.Polygon((x - 30, y), (x, y + (down ? 56 : -56)), (x + 30, y));
        s.Eye(450, 400, 58, -0.3f, 0.1f);
        s.Blob((600, 620), (690, 600), (720, 700), (650, 730));
    }

    private static void Flatfish(Sketch s)
    {
        // Lying flat on the sand, both eyes on top of its head, fin frill all round.
        s.Meadow(700, waves: 4);
        Weed(s, 620, 700, 500, -40, 70);
        Weed(s, 740, 700, 400, 30);
        Bubbles(s, (120, 330, 32), (180, 250, 26), (140, 170, 24));
        s.Starfish(170, 880, 70, 32, 10);
        s.Pebble(870, 910, 110, 50);
        // Tail fan, then the frill of fins, its rays cut by the body drawn over them.
        var tail = s.Blob((770, 625), (900, 540), (880, 640), (910, 740));
        tail.Line(800, 640, 900, 600).Line(800, 640, 900, 690);
        var frill = s.Blob((120, 630), (170, 500), (320, 410), (500, 390), (680, 440), (830, 625), (680, 790), (500, 840), (320, 820), (170, 750));
        foreach (var a in new[] { 205f, 240f, 275f, 310f, 345f, 15f, 50f, 85f, 120f, 155f })
            frill.Line(470, 620, 470 + 500 * MathF.Cos(a * MathF.PI / 180), 620 + 500 * MathF.Sin(a * MathF.PI / 180));
        var body = s.Blob((160, 630), (210, 530), (330, 470), (500, 460), (660, 510), (790, 620), (660, 720), (500, 770), (330, 760), (210, 720));
        body.Curve((400, 450), (430, 620), (400, 780));
        body.Curve((420, 620), (600, 610), (800, 625));
        foreach (var (x, y, r) in new[] { (520f, 540f, 34f), (640f, 560f, 26f), (540f, 690f, 30f), (660f, 670f, 24f) })
            s.Circle(x, y, r);
        s.Eye(250, 570, 34, -0.4f, 0.2f);
        s.Eye(330, 530, 34, 0.3f, -0.2f);
        s.Curve((185, 665), (215, 680), (240, 660));
    }

    private static void Hammerhead(Sketch s)
    {
        // A hammerhead shark seen from above, turning as it swims: the wide hammer with an eye at each end.
        s.Meadow(910, waves: 4);
        Weed(s, 160, 910, 280, 26);
        Shell(s, 850, 925, 150);
        Bubbles(s, (880, 200, 30), (920, 120, 22), (850, 90, 20));
        using (s.Place(500, 500, 1.05f, -28))
        {
            s.Blob((0, 290), (-50, 370), (-110, 440), (-30, 420), (0, 390), (60, 470), (50, 380));
            s.Mirrored(0, () =>
            {
                s.Blob((-90, -80), (-250, 10), (-270, 60), (-90, 30));
                s.Blob((-50, 180), (-110, 230), (-110, 260), (-40, 230));
            });
            s.Blob((-90, -260), (-110, -100), (-90, 100), (-50, 250), (0, 320), (50, 250), (90, 100), (110, -100), (90, -260));
            s.Blob((-240, -300), (-210, -345), (0, -335), (210, -345), (240, -300), (210, -255), (60, -245), (0, -235), (-60, -245), (-210, -255));
            s.Smile(0, -290, 90);
            s.Eye(-205, -300, 30, 0, -0.3f);
            s.Eye(205, -300, 30, 0, -0.3f);
        }
    }

    private static void Swordfish(Sketch s)
    {
        // A swordfish racing over the reef: long sword, tall sickle fin, crescent tail, a little fish fleeing.
        s.Meadow(890, waves: 4);
        Weed(s, 150, 890, 300, 26);
        s.Rock(620, 905, 340, 180);
        s.Starfish(880, 885, 60, 26, 10);
        Bubbles(s, (150, 140, 30), (200, 70, 22));
        LittleFish(s, 340, 720, 190);
        using (s.Place(560, 470, 0.85f, -6))
        {
            var tail = s.Blob((330, 0), (400, -170), (450, -195), (425, -40), (410, 0), (425, 40), (450, 195), (400, 170));
            tail.Line(330, 0, 450, 0);
            s.Blob((-190, -110), (-170, -270), (-120, -340), (-60, -270), (80, -120));
            s.Taper(60, 18, (-280, -10), (-450, -22), (-600, -34));
            var body = s.Blob((-310, 0), (-270, -80), (-150, -130), (50, -125), (200, -75), (320, -20), (360, 0), (320, 20), (200, 65), (50, 100),
                (-150, 100), (-270, 60));
            body.Curve((-320, 25), (-150, 50), (50, 50), (200, 25), (380, 0));
            s.Blob((-150, 50), (-60, 60), (-40, 110), (-160, 190));
            s.Eye(-200, -25, 44, -0.4f, 0);
        }
    }

    private static void Lionfish(Sketch s)
    {
        // Showing off over the reef: a tall spiky crest and two great striped fans for fins.
        s.Meadow(880, waves: 4);
        s.Rock(200, 900, 260, 150);
        Shell(s, 860, 900, 140);
        Bubbles(s, (140, 200, 30), (200, 120, 24));
        // The far fan, spread up behind the body.
        var far = s.Blob((520, 430), (640, 320), (800, 250), (900, 290), (860, 380), (780, 460), (640, 480));
        far.Line(560, 450, 820, 250).Line(560, 450, 900, 350);
        // The crest: long spines joined by a web, each spine a line from its peak down into the body.
        var crest = s.Svg("M 300 420 L 290 200 L 370 330 L 400 140 L 460 320 L 510 120 L 550 320 L 620 150 L 640 340 L 730 210 L 720 420 Z");
        foreach (var (x, y) in new[] { (370f, 330f), (460f, 320f), (550f, 320f), (640f, 340f) })
            crest.Line(x, y, x + 10, 500);
        Tail(s, 760, 540, 140, 120);
        var body = s.Blob((170, 520), (240, 410), (400, 360), (600, 380), (760, 450), (800, 540), (740, 630), (560, 690), (360, 690), (220, 640));
        foreach (var x in new[] { 380f, 480f, 580f, 680f })
            body.Curve((x, 330), (x + 30, 540), (x - 10, 720));
        // The near fan, spread wide and down, its rays like feathers.
        var fan = s.Blob((400, 560), (540, 600), (700, 680), (760, 770), (660, 820), (520, 830), (390, 800), (320, 690));
        foreach (var (x, y) in new[] { (330f, 880f), (470f, 920f), (610f, 920f), (760f, 880f) })
            fan.Line(420, 590, x, y);
        FishFace(s, 270, 490, 40);
    }

    private static void Boxfish(Sketch s)
    {
        // A boxfish bobbing over the reef: a square spotted body, tiny fluttering fins, big eyes and a pout.
        s.Meadow(880, waves: 4);
        Weed(s, 130, 880, 250, 24);
        Weed(s, 860, 880, 260, -26);
        s.Rock(520, 900, 260, 110);
        Bubbles(s, (150, 220, 30), (200, 140, 24), (150, 70, 20));
        var tail = s.Blob((700, 470), (860, 360), (920, 380), (890, 480), (920, 590), (860, 600));
        tail.Line(720, 480, 920, 480);
        s.Blob((520, 310), (570, 220), (630, 240), (640, 320));
        s.Blob((520, 650), (560, 730), (620, 720), (630, 640));
        var body = s.Blob((230, 370), (290, 300), (640, 290), (720, 350), (730, 600), (670, 665), (290, 675), (225, 610));
        body.Curve((210, 590), (480, 615), (750, 580));
        foreach (var (x, y) in new[] { (460f, 380f), (580f, 370f), (660f, 460f), (400f, 490f), (530f, 490f), (650f, 560f) })
            s.Circle(x, y, 30);
        s.Eye(320, 420, 52, -0.3f, 0.1f);
        var lips = s.Ellipse(215, 530, 44, 36);
        lips.Line(160, 530, 260, 530);
        s.Blob((420, 560), (500, 570), (520, 640), (450, 650));
    }

    private static void FlyingFish(Sketch s)
    {
        // A flying fish gliding out of the waves on its great wing fins, drops falling from its tail.
        s.Sun(840, 180, 64);
        var sea = s.Meadow(790, waves: 5);
        sea.Curve((40, 880), (250, 850), (500, 890), (750, 850), (1000, 880));
        foreach (var (x, y, r) in new[] { (120f, 740f, 26f), (190f, 700f, 22f) })
            s.Circle(x, y, r);
        using (s.Place(520, 470, 1, -14))
        {
            var far = s.Blob((-20, 50), (-170, 230), (-80, 260), (70, 160), (90, 50));
            far.Line(20, 60, -120, 240);
            var tail = s.Blob((-280, 0), (-400, -120), (-435, -105), (-370, 0), (-435, 130), (-395, 140));
            tail.Line(-300, 0, -440, 0);
            var body = s.Blob((-300, 0), (-250, -45), (-100, -75), (100, -72), (250, -48), (340, -8), (330, 25), (250, 52), (100, 72), (-100, 70),
                (-250, 40));
            body.Curve((-310, 15), (-100, 30), (100, 35), (250, 20), (350, 8));
            var wing = s.Blob((-60, -50), (-190, -250), (-90, -300), (60, -220), (100, -60));
            wing.Line(0, -60, -140, -270).Line(40, -60, 0, -280);
            s.Eye(230, -15, 34, 0.4f, 0);
        }
    }

    private static void Nautilus(Sketch s)
    {
        // A striped coiled shell drifting over the floor, its hood and little arms out of the opening.
        s.Meadow(900, waves: 4);
        Weed(s, 870, 900, 260, -30);
        s.Pebble(160, 915, 130, 60);
        Bubbles(s, (880, 170, 34), (940, 90, 24), (830, 100, 24));
        // Arms: short curling bands under the hood, clearly apart.
        foreach (var (ex, ey, cx, cy) in new[] { (110f, 420f, 170f, 440f), (90f, 540f, 160f, 540f), (120f, 660f, 180f, 630f), (220f, 740f, 240f, 680f) })
            s.Taper(46, 26, (320, 540), (cx, cy), (ex, ey));
        // Outer whorl with its tiger stripes, then the inner coil drawn over their middle.
        var outer = s.Circle(590, 500, 320);
        foreach (var a in new[] { -130f, -95f, -60f, -25f, 10f, 45f, 80f, 115f })
        {
            float r = a * MathF.PI / 180, c = MathF.Cos(r), n = MathF.Sin(r);
            outer.Curve((640 + c * 150, 500 + n * 150), (640 + c * 260 - n * 30, 500 + n * 260 + c * 30), (640 + c * 360, 500 + n * 360));
        }

        var coil = s.Circle(650, 500, 170);
        coil.Curve((480, 500), (520, 380), (650, 350), (770, 420), (770, 560), (660, 620), (580, 560), (600, 470));
        s.Circle(640, 500, 40);
        // The hood over the opening, with its big eye.
        var hood = s.Blob((250, 440), (320, 330), (420, 320), (460, 430), (450, 600), (380, 660), (290, 620));
        hood.Curve((240, 520), (330, 540), (460, 520));
        s.Eye(350, 430, 42, -0.4f, 0.1f);
    }

    private static void SunkenShip(Sketch s)
    {
        s.Ground(40, 984, 830, 140, 5);
        s.Tube(40, (470, 720), (560, 300));
        s.Polygon((380, 330), (545, 360), (510, 520), (350, 490));
        using (s.Place(512, 790, 1, -12))
        {
            var hull = s.Svg("M -360 -140 L 360 -140 L 300 120 L -280 120 Z");
            hull.Line(-400, -60, 400, -60);
            foreach (var x in new[] { -200f, 0f, 200f })
                s.Circle(x, 20, 40);
            s.Box(140, -240, 180, 110, 10);
        }


        s.Taper(60, 30, (150, 850), (120, 700), (170, 560), (130, 450));
        s.Taper(60, 30, (920, 850), (945, 700), (900, 560), (935, 470));
        using (s.Place(973, 70, 0.35f, 0, flip: true))
        {
            Tail(s, 780, 512, 140, 150);
            s.Ellipse(500, 512, 310, 190);
            FishFace(s, 300, 460, 80);
        }

        s.Circle(200, 380, 26);
        s.Circle(230, 320, 32);
        s.Circle(210, 250, 22);
    }

    private static void SeaAnemone(Sketch s)
    {
        // A soft anemone on its rock, its waving arms a home for a little clownfish.
        s.Meadow(890, waves: 4);
        s.Pebble(860, 905, 120, 60);
        Bubbles(s, (880, 150, 32), (930, 240, 24));
        s.Rock(470, 910, 560, 200);
        // Back row of arms, then the front row, each a soft curling band.
        foreach (var (ex, ey, cx, cy) in new[] { (200f, 260f, 290f, 380f), (330f, 150f, 400f, 290f), (500f, 100f, 480f, 250f), (660f, 140f, 590f, 280f), (790f, 260f, 690f, 360f) })
            s.Taper(80, 40, (495, 500), (cx, cy), (ex, ey));
        var column = s.Blob((330, 500), (660, 500), (640, 620), (660, 740), (330, 740), (350, 620));
        foreach (var x in new[] { 410f, 490f, 570f })
            column.Curve((x, 480), (x + 16, 620), (x, 760));
        foreach (var (ex, ey, cx, cy) in new[] { (120f, 430f, 230f, 420f), (270f, 330f, 330f, 410f), (720f, 330f, 640f, 410f), (880f, 430f, 760f, 420f) })
            s.Taper(80, 40, (495, 480), (cx, cy), (ex, ey));
        s.Ellipse(495, 480, 200, 60);
        // The clownfish peeking out in front.
        using (s.Place(760, 600, 1))
        {
            s.Blob((60, 0), (150, -60), (130, 0), (150, 60));
            var fish = s.Ellipse(0, 0, 110, 72);
            fish.Curve((-30, -90), (-10, 0), (-30, 90)).Curve((50, -90), (70, 0), (50, 90));
        }

        s.Eye(700, 590, 28, -0.4f, 0);
    }

    private static void Seagull(Sketch s)
    {
        // A seagull on a rock at the seaside, calling out with its beak wide open.
        s.Sun(840, 180, 64);
        var sea = s.Meadow(700, waves: 5);
        sea.Curve((40, 780), (250, 750), (500, 790), (750, 750), (1000, 780));
        s.Meadow(870, left: 40, right: 984, waves: 3);
        var rock = s.Blob((300, 900), (330, 780), (420, 720), (640, 715), (760, 780), (790, 900));
        rock.Curve((300, 850), (540, 830), (800, 850));
        Shell(s, 150, 895, 140);
        // Legs and webbed feet on the rock, the body, the folded wing, the head and its open beak.
        foreach (var x in new[] { 470f, 560f })
        {
            s.Tube(30, (x, 600), (x, 720));
            s.Blob((x - 50, 735), (x - 10, 705), (x + 30, 715), (x + 40, 740));
        }

        var body = s.Blob((250, 440), (310, 370), (440, 370), (580, 410), (720, 470), (860, 520), (880, 545), (760, 575), (600, 630), (440, 650),
            (320, 610), (250, 530));
        body.Curve((240, 500), (300, 590), (440, 630));
        var wing = s.Blob((380, 460), (560, 430), (760, 480), (900, 505), (860, 545), (700, 570), (500, 580), (400, 540));
        wing.Curve((760, 440), (780, 520), (740, 600));
        s.Svg("M 250 300 L 100 280 Q 140 320 250 330 Z");
        s.Svg("M 250 340 L 110 330 Q 130 380 250 360 Z");
        s.Blob((230, 300), (260, 220), (340, 190), (420, 230), (440, 320), (400, 400), (300, 420), (240, 380));
        s.Eye(340, 270, 32, -0.4f, 0);
    }

    private static void Pelican(Sketch s)
    {
        // A pelican flying low over the waves, wings raised, a fish tail poking out of its full pouch.
        s.Sun(160, 170, 64);
        var sea = s.Meadow(810, waves: 5);
        sea.Curve((40, 895), (250, 865), (500, 905), (750, 865), (1000, 895));
        // The far wing raised behind, the tail, the neck, then the round body.
        var far = s.Blob((480, 480), (440, 300), (400, 150), (500, 190), (630, 310), (660, 470));
        far.Curve((420, 230), (500, 260), (590, 340));
        s.Blob((800, 540), (930, 510), (945, 560), (820, 600));
        s.Tube(90, (480, 540), (360, 500), (320, 430));
        var body = s.Blob((380, 560), (430, 470), (580, 440), (750, 470), (850, 540), (780, 620), (600, 660), (450, 640));
        body.Curve((370, 580), (520, 615), (700, 610), (860, 550));
        // The near wing sweeping up, then the head with its pouch, the fish and the long bill.
        var near = s.Blob((580, 520), (660, 340), (770, 180), (890, 130), (870, 270), (750, 440), (720, 540));
        near.Curve((710, 230), (770, 280), (840, 290));
        s.Blob((250, 430), (230, 520), (160, 550), (100, 510), (80, 465));
        s.Blob((140, 530), (120, 610), (180, 590), (210, 630), (220, 540));
        s.Blob((260, 390), (80, 435), (70, 465), (260, 440));
        s.Circle(300, 395, 74);
        s.Eye(305, 380, 30, -0.4f, 0);
    }

    private static void Parrotfish(Sketch s)
    {
        // A parrotfish nibbling the reef with its beak: big scales in bands, a long low fin, a broad tail.
        s.Meadow(890, waves: 4);
        Weed(s, 870, 890, 280, -26);
        s.Pebble(560, 905, 130, 56);
        Bubbles(s, (860, 160, 30), (910, 90, 22));
        // The coral it is nibbling.
        s.Tube(60, (190, 780), (120, 690), (95, 610));
        s.Tube(60, (190, 770), (270, 690), (295, 610));
        s.Tube(60, (190, 790), (200, 660), (190, 570));
        s.Tube(76, (190, 910), (190, 760));
        using var _ = s.Place(60, -60);
        var tail = s.Blob((740, 460), (870, 340), (925, 350), (895, 460), (925, 570), (870, 580));
        tail.Line(760, 460, 930, 460);
        s.Blob((300, 320), (400, 220), (600, 220), (720, 340));
        s.Blob((500, 620), (560, 710), (640, 690), (660, 600));
        var body = s.Blob((140, 480), (180, 380), (290, 300), (440, 270), (600, 290), (720, 360), (780, 460), (720, 560), (600, 620), (440, 640),
            (290, 610), (180, 550));
        body.Curve((310, 250), (280, 460), (320, 670));
        foreach (var (x, y) in new[] { (400f, 360f), (400f, 460f), (400f, 560f), (510f, 410f), (510f, 510f), (620f, 380f), (620f, 480f), (620f, 570f) })
            s.Arc(x, y, 34, 42, -70, 140);
        var beak = s.Blob((110, 470), (140, 410), (210, 400), (235, 475), (210, 550), (140, 545));
        beak.Line(90, 475, 250, 475);
        s.Eye(260, 400, 38, -0.4f, 0.1f);
        s.Blob((330, 480), (420, 470), (450, 540), (370, 550));
    }

    private static void Sunfish(Sketch s)
    {
        // A huge round fish with no tail, just a frilly back edge, drifting up to a jellyfish for lunch.
        Bubbles(s, (880, 120, 30), (940, 200, 24), (840, 880, 28));
        foreach (var x in new[] { 140f, 200f, 260f })
            s.Tube(30, (x, 190), (x - 20, 260), (x + 10, 330), (x - 10, 380));
        var jelly = s.Svg("M 100 210 Q 100 80 200 80 Q 300 80 300 210 Q 250 190 200 210 Q 150 190 100 210 Z");
        jelly.Curve((110, 160), (200, 140), (290, 160));
        // Tall fins above and below, and the frill where a tail would be.
        s.Taper(170, 70, (560, 330), (610, 180), (660, 70));
        s.Taper(170, 70, (560, 690), (610, 840), (660, 950));
        var frill = s.Fluffy(730, 512, 90, 250, 8);
        foreach (var a in new[] { -50f, -25f, 0f, 25f, 50f })
            frill.Line(600, 512, 600 + 400 * MathF.Cos(a * MathF.PI / 180), 512 + 400 * MathF.Sin(a * MathF.PI / 180));
        var body = s.Blob((150, 480), (210, 340), (340, 250), (510, 230), (660, 280), (740, 380), (750, 512), (740, 650), (660, 750), (510, 800), (340, 780), (210, 690), (150, 560));
        body.Curve((130, 620), (400, 660), (770, 610));
        body.Curve((420, 230), (450, 420), (430, 660));
        foreach (var (x, y, r) in new[] { (560f, 380f, 40f), (650f, 470f, 30f), (540f, 520f, 30f) })
            s.Circle(x, y, r);
        s.Blob((360, 540), (440, 510), (500, 560), (440, 610), (370, 600));
        s.Eye(270, 420, 46, -0.4f, -0.2f);
        s.Ellipse(170, 520, 34, 30);
    }

    private static void Manatee(Sketch s)
    {
        // A plump, gentle sea cow nosing down to graze, its round paddle tail behind.
        s.Meadow(870, waves: 4);
        foreach (var (x, h) in new[] { (120f, 90f), (300f, 110f), (620f, 90f), (760f, 70f), (880f, 110f) })
            s.Tuft(x, 880, h, 110);
        Bubbles(s, (200, 200, 30), (260, 120, 24), (140, 290, 24));
        using (s.Place(0, 0, 1, -8))
        {
            // Paddle tail and the far flipper behind the body.
            var tail = s.Blob((740, 420), (820, 300), (920, 280), (960, 400), (930, 540), (840, 560), (740, 500));
            tail.Curve((760, 460), (860, 430), (970, 420));
            s.Blob((500, 600), (590, 620), (600, 740), (540, 760), (490, 690));
            var body = s.Blob((150, 480), (240, 360), (420, 300), (620, 320), (780, 400), (820, 470), (760, 560), (600, 650), (420, 690), (260, 660), (160, 580));
            body.Curve((330, 310), (370, 480), (330, 690));
            body.Curve((380, 720), (520, 650), (800, 500));
            // The near flipper with three nails, and the big bristly snout.
            var flipper = s.Blob((350, 600), (440, 620), (430, 740), (380, 800), (320, 770), (320, 680));
            foreach (var x in new[] { 350f, 380f, 410f })
                flipper.Line(x, 760, x + 4, 840);
            s.Blob((90, 540), (110, 450), (200, 420), (270, 480), (250, 590), (170, 630), (100, 610));
            foreach (var (x, y) in new[] { (140f, 540f), (180f, 550f), (130f, 580f), (170f, 590f), (210f, 580f) })
                s.Dot(x, y, 7);
            s.Nostrils(150, 468, 40, 9);
            s.Eye(280, 410, 30, -0.4f, 0.3f);
        }
    }

    private static void Coral(Sketch s)
    {
        // A patch of reef: a branching coral tree dotted with polyps, a round brain coral, a fan coral behind.
        s.Meadow(880, waves: 4);
        Bubbles(s, (860, 160, 30), (910, 90, 22), (820, 80, 20));
        // The fan coral behind, its ribs spreading from the foot.
        var fan = s.Blob((180, 890), (110, 700), (100, 520), (170, 400), (280, 380), (350, 480), (360, 680), (300, 890));
        foreach (var (x, y) in new[] { (100f, 450f), (230f, 360f), (370f, 470f) })
            fan.Line(240, 900, x, y);
        // The branching coral, all one piece, with polyps along its arms.
        s.Union(
            s.Tube(96, (520, 905), (520, 690)),
            s.Tube(76, (520, 760), (430, 640), (400, 480), (380, 330)),
            s.Tube(76, (520, 740), (620, 620), (640, 460), (690, 330)),
            s.Tube(66, (430, 640), (330, 560), (300, 470)),
            s.Tube(66, (640, 460), (760, 420), (800, 330)),
            s.Tube(66, (520, 700), (530, 500), (540, 240)));
        foreach (var (x, y) in new[] { (405f, 520f), (540f, 380f), (640f, 560f), (520f, 800f) })
            s.Circle(x, y, 22);
        // The brain coral, its winding grooves running from rim to rim.
        var brain = s.Blob((680, 900), (700, 800), (780, 740), (880, 750), (940, 820), (950, 900));
        brain.Curve((690, 860), (760, 820), (830, 860), (960, 830));
        brain.Curve((720, 790), (800, 800), (860, 780), (940, 800));
        s.Starfish(370, 905, 56, 24, 10);
        LittleFish(s, 820, 520, 200);
    }

    private static void Seaweed(Sketch s)
    {
        // Kelp swaying up from the rocks: long ribbon leaves, round floats, a little fish weaving through.
        s.Meadow(890, waves: 4);
        Bubbles(s, (900, 180, 30), (940, 100, 22));
        foreach (var (x, sway, top) in new[] { (260f, 40f, 120f), (520f, -40f, 80f), (770f, 36f, 170f) })
        {
            // Leaves first, so the stalk runs unbroken over their roots.
            foreach (var (y, stalkX, side) in new[] { (760f, x + sway * 0.8f, 1f), (560f, x + sway * 0.2f, -1f), (380f, x - sway * 0.5f, 1f) })
                using (s.Place(stalkX, y, 1, side * 48))
                    s.Blob((0, 10), (-48, -60), (-44, -150), (0, -230), (44, -150), (48, -60));

            s.Taper(60, 36, (x, 900), (x + sway, 700), (x - sway * 0.6f, 450), (x + sway * 0.4f, top));
        }

        s.Rock(260, 910, 220, 90);
        s.Rock(780, 910, 200, 80);
        LittleFish(s, 660, 330, 180, toRight: true);
    }

    private static void ScallopShell(Sketch s)
    {
        // A big scallop shell lying on the sand: a ribbed fan with a wavy rim and two little ears at its hinge.
        var sea = s.Meadow(700, waves: 5);
        sea.Curve((40, 780), (250, 750), (500, 790), (750, 750), (1000, 780));
        s.Meadow(870, left: 40, right: 984, waves: 3);
        s.Starfish(150, 880, 64, 28, 10);
        s.Pebble(880, 895, 120, 56);
        using (s.Place(512, 820, 1, -6))
        {
            s.Polygon((-40, -20), (-150, -60), (-150, 30), (-40, 30));
            s.Polygon((40, -20), (150, -60), (150, 30), (40, 30));
            var points = new List<(float X, float Y)> { (30, 20), (-30, 20) };
            for (int i = 0; i <= 16; i++)
            {
                float a = (195 + i * 150f / 16) * MathF.PI / 180, r = i % 2 == 0 ? 690 : 650;
                points.Add((MathF.Cos(a) * r * 0.62f, MathF.Sin(a) * r + 0));
            }

            var fan = s.Blob(points.ToArray());
            for (int i = 1; i < 16; i += 2)
            {
                float a = (195 + i * 150f / 16) * MathF.PI / 180;
                fan.Line(0, 40, MathF.Cos(a) * 720 * 0.62f, MathF.Sin(a) * 720);
            }

            s.Ellipse(0, 0, 80, 56);
        }
    }

    private static void ConchShell(Sketch s)
    {
        // A big spiral conch lying on the sand: pointed spire, knobbed shoulder, wide flared lip.
        s.Meadow(860, waves: 4);
        s.Starfish(150, 880, 70, 32, -10);
        s.Pebble(880, 910, 110, 50);
        Bubbles(s, (880, 160, 32), (820, 90, 24), (150, 160, 28));
        using (s.Place(500, 480, 1, -25))
        {
            foreach (var x in new[] { -150f, -60f, 30f, 120f })
                s.Circle(x, -235, 42);
            var shell = s.Blob((0, -410), (70, -300), (130, -220), (230, -200), (330, -150), (370, 0), (310, 160), (180, 270), (50, 380), (0, 420),
                (-60, 330), (-170, 150), (-230, -40), (-240, -170), (-160, -220), (-80, -300));
            shell.Curve((-100, -290), (0, -270), (90, -300));
            shell.Curve((-260, -60), (-120, -40), (60, -100)).Curve((-220, 120), (-80, 150), (60, 100));
            var mouth = s.Blob((60, -160), (220, -120), (260, 40), (170, 210), (50, 300), (20, 80));
            mouth.Curve((120, -140), (180, 40), (60, 280));
        }
    }

    private static void DivingHelmet(Sketch s)
    {
        // An old brass diving helmet resting on the sea floor, a curious fish peering in at its window.
        s.Meadow(880, waves: 4);
        Weed(s, 110, 880, 300, 30);
        s.Starfish(895, 872, 60, 28, 10);
        Bubbles(s, (560, 90, 26), (620, 150, 30));
        s.Tube(44, (720, 520), (840, 470), (900, 330), (860, 200), (900, 100));
        // The breastplate with its bolts, then the dome with one big front window and two side windows.
        var plate = s.Blob((230, 860), (250, 700), (370, 640), (654, 640), (774, 700), (794, 860));
        plate.Curve((200, 740), (512, 700), (824, 740));
        foreach (var x in new[] { 310f, 430f, 594f, 714f })
            s.Circle(x, 800, 26);
        var dome = s.Circle(512, 450, 250);
        dome.Curve((250, 600), (512, 650), (774, 600));
        s.Box(472, 170, 80, 50, 16);
        var window = s.Circle(512, 440, 120);
        window.Line(512, 300, 512, 580).Line(380, 440, 644, 440);
        s.Ellipse(320, 430, 46, 64);
        s.Ellipse(704, 430, 46, 64);
        // The fish looking in.
        LittleFish(s, 230, 250, 280, toRight: true);
    }

    private static void Anchor(Sketch s)
    {
        // An old anchor resting in the sand, a rope wound round it, weed and a fish keeping it company.
        s.Meadow(880, waves: 4);
        Weed(s, 150, 880, 340, 28);
        Weed(s, 880, 880, 280, -26);
        Bubbles(s, (840, 150, 30), (890, 80, 22));
        LittleFish(s, 200, 330, 190, toRight: true);
        using (s.Place(512, 512, 1, 10))
        {
            s.Circle(0, -340, 74);
            s.Circle(0, -340, 34);
            s.Box(-36, -290, 72, 600, 30);
            s.Box(-190, -230, 380, 64, 32);
            s.Tube(72, (-250, 70), (-190, 230), (0, 300), (190, 230), (250, 70));
            s.Blob((-250, -20), (-190, 80), (-250, 110), (-320, 90));
            s.Blob((250, -20), (190, 80), (250, 110), (320, 90));
            s.Circle(0, 300, 56);
            // The rope, wound twice round the shank and trailing off.
            s.Tube(36, (40, -150), (-60, -60), (60, 40), (-60, 130), (-170, 190));
        }
    }

    private static void TreasureChest(Sketch s)
    {
        // A treasure chest open on the sea floor, its lid thrown back, gold coins and pearls spilling out.
        s.Meadow(850, waves: 4);
        Weed(s, 130, 850, 320, 26);
        Weed(s, 900, 850, 260, -24);
        Bubbles(s, (820, 150, 30), (870, 80, 22));
        // The lid thrown open behind, its planks and bands.
        var lid = s.Blob((230, 520), (250, 330), (330, 240), (512, 210), (694, 240), (774, 330), (794, 520));
        lid.Curve((200, 420), (512, 380), (824, 420));
        // The heap of coins in its mouth, a gem on top.
        foreach (var (x, y) in new[] { (300f, 520f), (380f, 490f), (460f, 470f), (545f, 470f), (630f, 490f), (710f, 520f), (420f, 540f), (600f, 540f) })
            s.Circle(x, y, 46);
        s.Polygon((512, 380), (560, 440), (512, 500), (464, 440));
        // The chest: planks, corner bands, the lock.
        var chest = s.Box(210, 540, 604, 320, 24);
        chest.Curve((180, 720), (512, 730), (844, 720));
        s.Box(260, 530, 70, 350, 16);
        s.Box(694, 530, 70, 350, 16);
        s.Box(452, 580, 120, 120, 24);
        s.InkBlob((500, 615), (524, 615), (530, 640), (520, 670), (504, 670), (494, 640));
        // A string of pearls hanging over the front, and coins fallen on the sand.
        foreach (var (x, y) in new[] { (350f, 570f), (380f, 620f), (420f, 655f), (470f, 690f) })
            s.Circle(x, y, 24);
        foreach (var (x, y) in new[] { (150f, 910f), (880f, 905f) })
            s.Ellipse(x, y, 50, 28);
    }

    private static void ShipWheel(Sketch s)
    {
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            float c = MathF.Cos(a), n = MathF.Sin(a);
            s.Tube(56, (512 + c * 260, 512 + n * 260), (512 + c * 400, 512 + n * 400));
        }

        s.Circle(512, 512, 310);
        s.Circle(512, 512, 240);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            s.Tube(44, (512, 512), (512 + MathF.Cos(a) * 256, 512 + MathF.Sin(a) * 256));
        }

        s.Circle(512, 512, 90);
        s.Circle(512, 512, 40);
    }

    private static void MessageBottle(Sketch s)
    {
        // A bottle washed up on the beach, corked, a rolled letter tied with a ribbon inside.
        s.Sun(170, 170, 64);
        s.Cloud(780, 170, 240);
        var sea = s.Meadow(560, waves: 5);
        sea.Curve((40, 640), (250, 610), (500, 650), (750, 610), (1000, 640));
        s.Meadow(780, left: 40, right: 984, waves: 3);
        s.Starfish(160, 880, 60, 26, 10);
        Shell(s, 860, 905, 140);
        using (s.Place(500, 660, 1, -14))
        {
            s.Box(170, -70, 170, 140, 40);
            s.Box(320, -88, 44, 176, 18);
            s.Box(350, -56, 96, 112, 24);
            var bottle = s.Box(-350, -150, 560, 300, 120);
            bottle.Arc(-200, -20, 90, 90, 200, 60);
            var scroll = s.Box(-250, -80, 360, 160, 30);
            scroll.Line(-90, -100, -90, 100).Line(-50, -100, -50, 100);
            s.Ellipse(-250, 0, 36, 80);
            s.Ellipse(110, 0, 36, 80);
        }
    }

    private static void LifeRing(Sketch s)
    {
        // A life ring hanging from a post on the pier, striped, a seagull perched on top of the post.
        var sea = s.Meadow(780, waves: 5);
        sea.Curve((40, 870), (250, 840), (500, 880), (750, 840), (1000, 870));
        s.Sun(840, 180, 64);
        var post = s.Box(452, 160, 120, 790, 16);
        post.Line(400, 800, 620, 800);
        // The ring hung on the post, with its four stripes.
        var ring = s.Circle(512, 560, 270);
        foreach (var a in new[] { 45f, 135f, 225f, 315f })
        {
            float r1 = (a - 22) * MathF.PI / 180, r2 = (a + 22) * MathF.PI / 180;
            ring.Line(512, 560, 512 + MathF.Cos(r1) * 320, 560 + MathF.Sin(r1) * 320);
            ring.Line(512, 560, 512 + MathF.Cos(r2) * 320, 560 + MathF.Sin(r2) * 320);
        }

        s.Circle(512, 560, 130);
        // The seagull on top of the post.
        s.Blob((450, 180), (470, 130), (540, 110), (630, 130), (680, 165), (610, 195), (490, 200));
        s.InkBlob((440, 100), (360, 122), (440, 146));
        s.Circle(470, 115, 44);
        s.DotEye(470, 105, 11);
    }

    private static void Sailboat(Sketch s)
    {
        // A sailboat heeling in the breeze: a big curved mainsail, a jib, a flag at the masthead, portholes in the hull.
        s.Sun(170, 170, 64);
        s.Cloud(800, 200, 220);
        using (s.Place(512, 0, 1, 5))
        {
            s.Polygon((12, 70), (150, 105), (12, 140));
            s.Tube(30, (0, 60), (0, 690));
            var main = s.Svg("M 30 170 Q 270 360 340 620 L 30 620 Z");
            main.Curve((0, 400), (150, 420), (320, 410));
            s.Svg("M -30 190 L -30 620 L -330 620 Q -150 440 -30 190 Z");
            var hull = s.Svg("M -410 630 L 410 630 Q 350 800 210 825 L -230 825 Q -360 790 -410 630 Z");
            hull.Curve((-430, 720), (0, 735), (430, 720));
            foreach (var x in new[] { -180f, 0f, 180f })
                s.Circle(x, 675, 24);
        }

        var sea = s.Meadow(735, waves: 4);
        sea.Curve((40, 860), (250, 830), (500, 870), (750, 830), (1000, 860));
    }

    private static void FishingBoat(Sketch s)
    {
        // A little fishing boat chugging home: a wheelhouse with windows, a net full of fish hanging from its mast.
        s.Sun(170, 170, 64);
        Bubbles(s, (300, 330, 30), (350, 240, 24), (330, 150, 20));
        // The mast and boom with the net hanging from it.
        s.Tube(30, (760, 640), (760, 130));
        s.Tube(26, (760, 170), (900, 280));
        var net = s.Blob((900, 265), (955, 360), (955, 470), (900, 560), (845, 470), (845, 360));
        net.Line(830, 400, 970, 400).Line(830, 480, 970, 480).Line(900, 250, 900, 580);
        // The wheelhouse with its funnel, windows and a life ring.
        s.Box(280, 330, 70, 120, 16);
        var cabin = s.Box(200, 420, 380, 240, 24);
        cabin.Line(190, 470, 590, 470);
        s.Window(250, 500, 120, 100);
        s.Window(410, 500, 120, 100);
        // The hull, sitting in the swell.
        var hull = s.Svg("M 70 610 L 960 610 Q 900 800 760 840 L 260 840 Q 120 800 70 610 Z");
        hull.Curve((50, 700), (500, 715), (980, 700));
        foreach (var x in new[] { 300f, 500f, 700f })
            s.Circle(x, 655, 24);
        var sea = s.Meadow(800, waves: 5);
        sea.Curve((40, 870), (250, 840), (500, 880), (750, 840), (1000, 870));
    }

    private static void Steamship(Sketch s)
    {
        s.Cloud(300, 160, 200);
        s.Cloud(480, 110, 160);
        foreach (var x in new[] { 380f, 580f })
        {
            var funnel = s.Box(x - 55, 230, 110, 260, 16);
            funnel.Line(x - 70, 300, x + 70, 300);
        }

        s.Box(220, 440, 580, 130, 20);
        foreach (var x in new[] { 270f, 390f, 510f, 630f })
            s.Box(x, 470, 80, 70, 14);
        s.Svg("M 80 560 L 944 560 L 860 850 L 170 850 Z");
        foreach (var x in new[] { 260f, 400f, 540f, 680f, 820f })
            s.Circle(x, 660, 34);
        s.Water(40, 984, 800, 170, 6);
    }

    private static void Buoy(Sketch s)
    {
        // A bell buoy bobbing in the swell: striped float, a bell swinging in its cage, a gull resting on the rail.
        s.Sun(170, 160, 70);
        var hull = s.Blob((250, 680), (330, 610), (512, 590), (700, 610), (780, 680), (700, 780), (512, 800), (330, 780));
        hull.Line(200, 690, 830, 690);
        var tower = s.Polygon((380, 640), (410, 470), (614, 470), (644, 640));
        tower.Line(300, 555, 720, 555);
        s.Polygon((400, 500), (430, 290), (594, 290), (624, 500));
        s.Polygon((440, 475), (458, 322), (566, 322), (584, 475));
        s.Svg("M 474 440 Q 478 312 512 312 Q 546 312 550 440 Z");
        s.Dot(512, 452, 12);
        s.Box(360, 260, 340, 56, 20);
        var lamp = s.Blob((455, 280), (455, 200), (512, 150), (570, 200), (570, 280));
        lamp.Line(430, 215, 600, 215);
        s.Box(495, 110, 34, 50, 12);
        // The gull standing on the rail.
        s.Tube(16, (660, 275), (660, 215)).Solid();
        s.Tube(16, (710, 275), (710, 215)).Solid();
        s.Blob((835, 150), (892, 128), (892, 174)).Solid();
        var gull = s.Blob((612, 165), (640, 140), (720, 132), (790, 160), (790, 215), (700, 235), (640, 215));
        gull.Curve((620, 172), (700, 168), (780, 195));
        s.Circle(790, 140, 50);
        s.DotEye(805, 130, 12);
        // The swell the buoy rides on.
        var sea = s.Meadow(750, waves: 4);
        sea.Curve((40, 850), (250, 820), (500, 870), (750, 830), (1000, 860));
    }

    private static void Submarine(Sketch s)
    {
        s.Ground(40, 984, 860, 120, 5);
        s.Taper(60, 30, (120, 870), (90, 720), (140, 600));
        s.Taper(60, 30, (180, 870), (210, 740), (180, 650));
        s.Taper(60, 30, (900, 870), (930, 740), (880, 640));
        s.Tube(30, (500, 260), (500, 150), (580, 150));
        s.Box(570, 125, 40, 50, 12);
        s.Box(380, 230, 200, 160, 36);
        s.Polygon((760, 400), (860, 340), (860, 560), (760, 520));
        s.Ellipse(880, 400, 30, 60);
        s.Ellipse(880, 520, 30, 60);
        var body = s.Ellipse(470, 460, 330, 160);
        body.Curve((140, 520), (470, 560), (800, 500));
        foreach (var x in new[] { 280f, 440f, 600f })
            s.Circle(x, 450, 52);
        s.Circle(730, 180, 30);
        s.Circle(770, 110, 24);
        s.Circle(680, 240, 24);
        LittleFish(s, 250, 730, 200, toRight: true);
        LittleFish(s, 700, 740, 170);
    }

    private static void Diver(Sketch s)
    {
        // A diver gliding down over the reef, air tank on the back, flippers kicking, waving at a fish.
        s.Meadow(880, waves: 4);
        Weed(s, 130, 880, 300, 30);
        Shell(s, 520, 900, 140);
        s.Rock(720, 900, 200, 110);
        s.Starfish(320, 872, 62, 28, 10);
        Bubbles(s, (170, 150, 34), (240, 90, 26), (120, 240, 26));
        LittleFish(s, 800, 300, 280);
        using (s.Place(512, 540, 1, 15))
        {
            // Flippers and legs, the air tank, the body in its suit, the waving arm, the head with its mask.
            s.Blob((300, -40), (420, -100), (440, -60), (330, 20));
            s.Blob((300, 40), (430, 40), (430, 90), (320, 90));
            s.Tube(70, (60, 0), (190, -30), (320, -20));
            s.Tube(70, (60, 30), (190, 50), (320, 60));
            var tank = s.Box(-180, -130, 260, 80, 40);
            tank.Line(-120, -140, -120, -40);
            var body = s.Blob((-230, -40), (-120, -70), (60, -60), (110, 10), (60, 70), (-120, 70), (-230, 40));
            body.Line(-60, -80, -60, 80);
            s.Tube(50, (-160, 40), (-220, 130), (-300, 170));
            s.Circle(-310, 175, 32);
            s.Circle(-300, -10, 80);
            var mask = s.Box(-380, -50, 100, 64, 24);
            mask.Line(-330, -55, -330, 20);
            s.Tube(28, (-300, 60), (-360, 40), (-380, 10)).Solid();
        }
    }

    private static void KelpForest(Sketch s)
    {
        s.Ground(40, 984, 870, 110, 5);
        foreach (var (x, h, w) in new[] { (130f, 700f, 1f), (320f, 560f, -1f), (700f, 620f, 1f), (880f, 760f, -1f) })
        {
            var stem = new (float X, float Y)[] { (x, 880), (x + w * 40, 880 - h * 0.33f), (x - w * 30, 880 - h * 0.66f), (x + w * 20, 880 - h) };
            for (int i = 1; i < 4; i++)
            {
                float side = i % 2 == 0 ? 1 : -1;
                var (px, py) = stem[i];
                s.Ellipse(px + side * 60, py + 20, 60, 28, side * -30);
            }

            s.Tube(30, stem);
        }

        LittleFish(s, 520, 180, 220);
        LittleFish(s, 480, 600, 150, toRight: true);
        s.Mirrored(512, () => s.Tube(24, (470, 800), (410, 760), (400, 720)));
        s.Ellipse(512, 820, 90, 60);
        s.DotEye(480, 810, 10);
        s.DotEye(544, 810, 10);
    }

    private static void SchoolOfFish(Sketch s)
    {
        // Five striped fish swimming together in a sweep over the weed.
        s.Meadow(880, waves: 4);
        Weed(s, 110, 880, 220, 24);
        Weed(s, 880, 880, 240, -30);
        s.Rock(560, 900, 300, 120);
        s.Pebble(250, 905, 110, 50);
        Bubbles(s, (930, 150, 28), (880, 90, 24));
        foreach (var (x, y, size) in new[] { (270f, 200f, 0.8f), (620f, 250f, 0.9f), (380f, 480f, 1f), (740f, 560f, 0.8f), (330f, 720f, 0.7f) })
            using (s.Place(x, y, size))
            {
                Tail(s, 150, 0, 130, 110);
                s.Blob((-80, -90), (0, -160), (90, -140), (100, -80));
                var fish = s.Ellipse(0, 0, 190, 115);
                fish.Curve((20, -130), (50, 0), (20, 130));
            }

        foreach (var (x, y, size) in new[] { (270f, 200f, 0.8f), (620f, 250f, 0.9f), (380f, 480f, 1f), (740f, 560f, 0.8f), (330f, 720f, 0.7f) })
            s.Eye(x - 110 * size, y - 20 * size, 30, -0.4f, 0.1f);
    }

    private static void RockPool(Sketch s)
    {
        s.Sun(830, 170, 80);
        s.Cloud(300, 180, 240);
        s.Water(40, 984, 430, 200, 6);
        s.Box(40, 600, 944, 340, 40);
        s.Rock(230, 760, 280, 240);
        s.Rock(810, 760, 260, 260);
        s.Ellipse(512, 760, 260, 120);
        LittleFish(s, 430, 760, 160, toRight: true);
        s.Starfish(620, 760, 80, 38, 15);
        s.Mirrored(840, () =>
        {
            s.Tube(26, (790, 510), (735, 425));
            s.Claw(735, 420, 50, -25);
        });
        s.Ellipse(840, 520, 100, 66);
        s.DotEye(805, 505, 11);
        s.DotEye(875, 505, 11);
        s.Smile(840, 540, 40);
        var shell = s.Svg("M 130 910 L 85 830 Q 150 780 215 830 L 170 910 Z");
        shell.Line(150, 800, 150, 920);
    }

    private static void Lighthouse(Sketch s)
    {
        s.Cloud(200, 200, 240);
        s.Cloud(840, 300, 180);
        s.Line(390, 240, 260, 300);
        s.Line(390, 270, 280, 360);
        s.Line(634, 240, 764, 300);
        s.Line(634, 270, 744, 360);
        s.Rock(512, 800, 560, 220);
        var tower = s.Polygon((420, 330), (604, 330), (660, 760), (364, 760));
        tower.Line(300, 460, 720, 460);
        tower.Line(300, 600, 720, 600);
        s.Door(470, 800, 84, 170);
        s.Box(370, 300, 284, 50, 16);
        var lamp = s.Box(420, 200, 184, 110, 10);
        lamp.Line(512, 190, 512, 320);
        s.Svg("M 400 210 Q 512 90 624 210 Z");
        s.Circle(512, 110, 24);
        s.Water(40, 984, 780, 180, 6);
    }

    private static void SailingShip(Sketch s)
    {
        s.Cloud(160, 160, 180);
        foreach (var (x, top) in new[] { (300f, 200f), (512f, 110f), (724f, 220f) })
        {
            s.Line(x, 720, x, top);
            s.Polygon((x, top - 10), (x + 90, top + 20), (x, top + 50));
        }

        foreach (var (x, top, h) in new[] { (300f, 270f, 360f), (512f, 190f, 440f), (724f, 290f, 340f) })
        {
            s.Svg($"M {x - 110} {top} Q {x} {top + 40} {x + 110} {top} Q {x + 140} {top + h * 0.25f} {x + 110} {top + h * 0.5f} Q {x} {top + h * 0.5f + 40} {x - 110} {top + h * 0.5f} Q {x - 80} {top + h * 0.25f} {x - 110} {top} Z");
            float y2 = top + h * 0.5f + 40;
            s.Svg($"M {x - 120} {y2} Q {x} {y2 + 40} {x + 120} {y2} Q {x + 150} {y2 + h * 0.2f} {x + 120} {y2 + h * 0.4f} Q {x} {y2 + h * 0.4f + 40} {x - 120} {y2 + h * 0.4f} Q {x - 90} {y2 + h * 0.2f} {x - 120} {y2} Z");
        }

        var hull = s.Svg("M 80 690 L 944 650 Q 900 850 760 880 L 260 880 Q 120 850 80 690 Z");
        hull.Line(60, 760, 960, 730);
        foreach (var x in new[] { 260f, 420f, 580f, 740f })
            s.Circle(x, 800 - (x - 260) * 0.02f, 28);
        s.Water(40, 984, 850, 130, 6);
    }

    private static void Beach(Sketch s)
    {
        s.Sun(840, 160, 80);
        s.Cloud(560, 170, 220);
        s.Water(40, 984, 430, 200, 5);
        s.Box(40, 600, 944, 340, 40);
        s.Line(300, 250, 300, 720);
        var umbrella = s.Svg("M 80 400 Q 100 180 300 160 Q 500 180 520 400 Q 465 360 410 400 Q 355 360 300 400 Q 245 360 190 400 Q 135 360 80 400 Z");
        umbrella.Line(300, 150, 190, 400);
        umbrella.Line(300, 150, 410, 400);
        var bucket = s.Polygon((620, 640), (780, 640), (760, 840), (640, 840));
        bucket.Line(600, 690, 800, 690);
        s.Arc(700, 640, 70, 80, 180, 180);
        s.Tube(20, (840, 860), (890, 720));
        s.Svg("M 860 720 L 900 620 L 940 650 L 915 735 Z");
        var ball = s.Circle(440, 790, 100);
        ball.Curve((440, 680), (380, 790), (440, 900));
        ball.Curve((440, 680), (500, 790), (440, 900));
        s.Starfish(170, 830, 70, 32, 10);
    }
}
