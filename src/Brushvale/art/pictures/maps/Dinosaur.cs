using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 2, dinosaurs (category 1): its pictures in map order.</summary>
internal static class Dinosaur
{
    public static readonly Picture[] Pictures =
    [
        Animal("t_rex", TRex),
        Animal("triceratops", Triceratops),
        Animal("stegosaurus", Stegosaurus),
        Animal("brachiosaurus", Brachiosaurus),
        Animal("pterodactyl", Pterodactyl),
        Animal("ankylosaurus", Ankylosaurus),
        Animal("parasaurolophus", Parasaurolophus),
        Animal("velociraptor", Velociraptor),
        Animal("spinosaurus", Spinosaurus),
        Animal("diplodocus", Diplodocus),
        Animal("pachycephalosaurus", Pachycephalosaurus),
        Animal("iguanodon", Iguanodon),
        Animal("plesiosaurus", Plesiosaurus),
        Animal("ichthyosaurus", Ichthyosaurus),
        Animal("dimetrodon", Dimetrodon),
        Animal("styracosaurus", Styracosaurus),
        Animal("protoceratops", Protoceratops),
        Animal("oviraptor", Oviraptor),
        Animal("gallimimus", Gallimimus),
        Animal("compsognathus", Compsognathus),
        Animal("archaeopteryx", Archaeopteryx),
        Animal("quetzalcoatlus", Quetzalcoatlus),
        Animal("baby_dino_hatching", BabyHatching),
        Scene("dino_egg_nest", EggNest),
        Scene("volcano", Volcano),
        Animal("mammoth", Mammoth),
        Animal("sabre_tooth_cat", SabreToothCat),
        Scene("cave", Cave),
        Thing("dino_skeleton", Skeleton),
        Thing("ammonite", Ammonite),
        Animal("trilobite", Trilobite),
        Animal("giant_dragonfly", GiantDragonfly),
        Animal("woolly_rhino", WoollyRhino),
        Thing("fern", Fern),
        Thing("palm_tree", PalmTree),
        Thing("dino_footprint", Footprint),
        Animal("giant_sloth", GiantSloth),
        Animal("prehistoric_turtle", PrehistoricTurtle),
        Animal("kentrosaurus", Kentrosaurus),
        Animal("therizinosaurus", Therizinosaurus),
        Animal("carnotaurus", Carnotaurus),
        Animal("dilophosaurus", Dilophosaurus),
        Animal("baby_triceratops", BabyTriceratops),
        Scene("jurassic_jeep", JurassicJeep),
        Scene("swamp", Swamp, isAnimal: true),
        Scene("waterfall", Waterfall),
        Scene("dino_family", DinoFamily, isAnimal: true),
        Scene("pterosaur_sky", PterosaurSky, isAnimal: true),
        Animal("sleeping_dino", SleepingDino),
        Scene("dino_eating_leaves", EatingLeaves, isAnimal: true),
        Animal("amargasaurus", Amargasaurus),
        Animal("baryonyx", Baryonyx),
        Animal("microraptor", Microraptor),
        Thing("dino_egg", DinoEgg),
        Animal("cave_bear", CaveBear),
        Animal("megalodon", Megalodon),
        Animal("glyptodon", Glyptodon),
        Thing("fossil_fish", FossilFish),
    ];

    // ---- shared dinosaur parts -------------------------------------------------------------

    /// <summary>Thick round-toed legs, drawn before the body that covers their tops.</summary>
    private static void Legs(Sketch s, float top, float bottom, float width, params float[] xs) =>
        Legs(s, top, bottom, width, width >= 60, xs);

    /// <param name="toes">Toenails, only where they stay big enough to color.</param>
    private static void Legs(Sketch s, float top, float bottom, float width, bool toes, params float[] xs)
    {
        foreach (var x in xs)
        {
            var leg = s.Box(x - width / 2, top, width, bottom - top, width * 0.45f);
            if (toes)
                leg.Arc(x, bottom, width * 0.32f, 34, 180, 180);
        }
    }

    /// <summary>Four legs in a front and a back pair; the far leg of each pair stands a little behind.</summary>
    private static void FourLegs(Sketch s, float top, float bottom, float width, float frontX, float backX, bool toes = true)
    {
        Legs(s, top, bottom - 14, width, toes && width >= 60, frontX + width * 0.7f, backX + width * 0.7f);
        Legs(s, top + 20, bottom, width, toes && width >= 60, frontX, backX);
    }

    /// <summary>A body, tail and neck melted into one outline.</summary>
    private static Part Torso(Sketch s, Part body, params Part[] more) => s.Union([body, .. more]);

    /// <summary>
    /// A friendly dinosaur head with its snout to the left: eye, nostril and smile. Scale 1 is
    /// about 240 units long; the eye keeps its size so it stays colorable.
    /// </summary>
    private static Part Head(Sketch s, float x, float y, float scale = 1)
    {
        Part head;
        using (s.Place(x, y, scale))
        {
            head = s.Blob((-120, 10), (-110, -45), (-30, -75), (60, -60), (100, 0), (50, 55), (-80, 50));
            // A small head keeps only its eye: a mouth line there would pinch off tiny areas.
            if (scale >= 0.6f)
            {
                head.Curve((-125, 18), (-60, 30), (10, 18));
                s.Dot(-95, -25, 8 / scale);
            }
        }

        s.Eye(x + 25 * scale, y - 25 * scale, 30, -0.3f, 0.1f);
        return head;
    }

    // ---- pictures ----------------------------------------------------------------------------

    private static void TRex(Sketch s)
    {
        s.Sun(860, 150, 70);
        s.Meadow(850, tilt: 30);
        s.Tuft(300, 860, 90, 110);
        s.Pebble(190, 880, 110, 56);
        // Far leg, stepping back.
        s.Blob((700, 560), (790, 600), (800, 700), (770, 800), (800, 850), (860, 870), (850, 900), (720, 900), (700, 840), (700, 740), (660, 640));
        var body = s.Blob(
            (112, 268), (140, 200), (230, 150), (340, 140), (430, 175), (470, 250), (480, 320), (560, 360),
            (680, 400), (800, 470), (900, 560), (955, 650), (940, 690), (870, 640), (760, 600), (640, 610),
            (520, 600), (440, 540), (400, 440), (330, 400), (220, 380), (140, 350));
        body.Curve((120, 300), (200, 318), (300, 310), (350, 280));
        body.Curve((360, 440), (440, 460), (520, 550), (600, 630));
        s.Dot(165, 228, 9);
        s.Eye(330, 225, 36, -0.3f, 0.1f);
        s.Arc(330, 215, 50, 46, 200, 120);
        foreach (var (x, y, r) in new[] { (575f, 405f, 26f), (760f, 500f, 28f), (860f, 580f, 22f) })
            s.Circle(x, y, r);
        // A tiny arm, bent at the elbow.
        s.Tube(44, (440, 480), (410, 535), (360, 540));
        // Near leg: a big thigh, a short shin and a three-toed foot stepping forward.
        var leg = s.Blob((540, 500), (620, 450), (710, 500), (700, 600), (640, 700), (610, 800), (640, 860), (630, 905), (450, 905), (450, 870), (520, 840), (530, 740), (520, 620));
        leg.Curve((520, 680), (590, 690), (660, 660));
        leg.Line(500, 870, 510, 920).Line(560, 866, 565, 920);
    }

    private static void Triceratops(Sketch s)
    {
        s.Cloud(830, 140, 230);
        s.Meadow(850);
        s.Tuft(880, 852, 100, 110);
        s.Flower(150, 868, 44);
        // Far legs peek out behind the near ones.
        s.Blob((560, 700), (650, 700), (655, 850), (640, 875), (575, 875), (560, 850));
        s.Blob((830, 690), (910, 690), (915, 840), (900, 865), (845, 865), (830, 840));
        var body = s.Blob((430, 520), (530, 420), (680, 390), (820, 430), (910, 530), (940, 640), (968, 770), (900, 740), (850, 770),
            (760, 800), (620, 810), (500, 780), (430, 690));
        body.Curve((520, 765), (620, 775), (740, 760), (900, 720));
        foreach (var (x, y, r) in new[] { (650f, 490f, 34f), (780f, 510f, 30f), (870f, 610f, 24f) })
            s.Circle(x, y, r);
        // Near front leg steps forward, near back leg stands.
        var front = s.Blob((490, 700), (590, 690), (580, 790), (550, 870), (530, 905), (420, 905), (420, 875), (470, 820));
        front.Arc(470, 905, 30, 30, 180, 180);
        var back = s.Blob((730, 690), (840, 690), (845, 860), (830, 905), (740, 905), (720, 860));
        back.Arc(785, 905, 30, 30, 180, 180);

        // The frill: a wide smooth fan behind the head.
        var frill = s.Blob((250, 600), (180, 470), (200, 320), (300, 220), (430, 210), (530, 290), (570, 420), (540, 560), (450, 640));
        foreach (var (x, y, a) in new[] { (420f, 260f, 20f), (500f, 380f, 70f), (470f, 520f, 120f) })
            s.Ellipse(x, y, 34, 24, a);
        var face = s.Blob((80, 590), (120, 520), (210, 470), (340, 470), (430, 540), (430, 640), (330, 710), (200, 700), (120, 650));
        face.Curve((75, 600), (140, 640), (210, 640), (250, 612));
        // Two long brow horns and a short one on the nose, growing out of the face.
        s.Taper(84, 12, (340, 495), (330, 400), (270, 310));
        s.Taper(80, 12, (225, 505), (190, 420), (130, 360));
        s.Taper(64, 8, (140, 560), (115, 500), (95, 455));
        s.Eye(300, 590, 36, -0.3f, 0.1f);
        s.Dot(140, 580, 8);
    }

    private static void Stegosaurus(Sketch s)
    {
        s.Ground(60, 964, 860);
        foreach (var (x, y, r, a) in new[] { (340f, 440f, 55f, -30f), (440f, 370f, 75f, -15f), (560f, 340f, 85f, 0f), (680f, 370f, 75f, 15f), (790f, 440f, 55f, 30f) })
            using (s.Place(x, y, 1, a))
                s.Blob((-r * 0.75f, r), (-r * 0.6f, 0), (0, -r * 1.2f), (r * 0.6f, 0), (r * 0.75f, r));
        s.Taper(50, 4, (860, 640), (870, 530));
        s.Taper(50, 4, (930, 660), (985, 580));
        FourLegs(s, 600, 870, 100, 390, 680);
        Torso(s,
            s.Ellipse(570, 560, 260, 160),
            s.Taper(150, 30, (790, 580), (880, 630), (950, 660)),
            s.Taper(120, 90, (340, 590), (260, 620), (200, 640)));
        Head(s, 170, 640, 0.8f);
    }

    private static void Brachiosaurus(Sketch s)
    {
        s.Ground(60, 964, 870);
        FourLegs(s, 620, 880, 100, 420, 700);
        Torso(s,
            s.Ellipse(620, 600, 250, 160, -10),
            s.Taper(140, 20, (830, 620), (920, 700), (970, 780)),
            s.Taper(170, 110, (470, 560), (380, 400), (330, 230)));
        Head(s, 290, 170, 0.9f);
    }

    private static void Pterodactyl(Sketch s)
    {
        s.Cloud(200, 820, 260);
        s.Cloud(820, 860, 220);
        s.Mirrored(512, () => s.Blob((480, 460), (300, 380), (70, 290), (170, 420), (200, 520), (320, 560), (480, 580)));
        s.Taper(40, 10, (480, 620), (460, 690));
        s.Taper(40, 10, (545, 620), (565, 690));
        s.Ellipse(512, 520, 90, 120);
        s.Taper(70, 6, (540, 320), (640, 250), (720, 220));
        s.Taper(70, 6, (490, 340), (380, 330), (250, 360));
        s.Circle(512, 340, 75);
        s.Eye(535, 320, 30, -0.3f, 0.2f);
        s.Curve((450, 360), (480, 375), (510, 370));
    }

    private static void Ankylosaurus(Sketch s)
    {
        s.Ground(40, 984, 860);
        foreach (var x in new[] { 340f, 470f, 600f, 730f })
            s.Blob((x - 60, 600), (x - 35, 500), (x, 400), (x + 35, 500), (x + 60, 600));
        FourLegs(s, 640, 870, 100, 370, 660);
        var body = Torso(s,
            s.Ellipse(560, 620, 290, 140),
            s.Taper(110, 40, (820, 640), (900, 640), (920, 640)));
        foreach (var (x, y) in new[] { (400f, 590f), (510f, 560f), (620f, 560f), (730f, 590f), (460f, 670f), (570f, 660f), (680f, 670f) })
            s.Circle(x, y, 36);
        s.Circle(930, 640, 60);
        Head(s, 220, 660, 0.8f);
    }

    private static void Parasaurolophus(Sketch s)
    {
        s.Ground(60, 964, 860);
        Legs(s, 600, 856, 90, 660);
        Legs(s, 620, 870, 90, 570);
        Torso(s,
            s.Ellipse(600, 520, 210, 150, -15),
            s.Taper(150, 20, (760, 560), (880, 650), (960, 740)),
            s.Taper(150, 110, (470, 480), (410, 380), (380, 300)));
        s.Tube(34, (420, 440), (370, 490), (350, 470));
        s.Taper(50, 40, (400, 230), (520, 170), (600, 150));
        Head(s, 330, 260, 1.1f);
    }

    private static void Velociraptor(Sketch s)
    {
        s.Cloud(830, 150, 220);
        s.Meadow(860, tilt: 20);
        s.Tuft(180, 872, 90, 110);
        s.Pebble(880, 860, 120, 56);
        // Far leg pushing off behind.
        var far = s.Blob((640, 480), (720, 500), (740, 600), (790, 700), (840, 800), (880, 860), (860, 890), (760, 880), (790, 840), (720, 720), (650, 620));
        far.Curve((700, 700), (740, 690), (770, 680));
        // Head, neck, body and a long stiff tail in one line.
        var body = s.Blob((85, 330), (130, 285), (230, 255), (310, 265), (365, 305), (425, 370), (540, 390), (660, 390), (800, 350),
            (940, 290), (968, 320), (820, 420), (700, 490), (590, 530), (470, 515), (395, 465), (335, 405), (230, 392), (130, 372));
        body.Curve((78, 345), (160, 352), (240, 345), (275, 325));
        body.Curve((340, 400), (420, 480), (520, 520), (620, 540));
        s.Dot(120, 305, 8);
        s.Eye(250, 305, 30, -0.4f, 0.1f);
        foreach (var (x, y) in new[] { (560f, 430f), (820f, 390f) })
            s.Ellipse(x, y, 40, 22, x > 700 ? -18 : 0);
        // A feathered arm reaching forward.
        var arm = s.Blob((480, 430), (470, 500), (430, 560), (380, 590), (340, 580), (360, 555), (330, 540), (360, 515), (400, 470));
        arm.Curve((455, 470), (420, 530), (370, 565));
        // Near leg striding forward.
        var leg = s.Blob((560, 450), (680, 440), (720, 520), (680, 610), (600, 700), (560, 790), (560, 860), (520, 905), (390, 905),
            (390, 875), (470, 860), (500, 780), (540, 640), (540, 540));
        leg.Curve((530, 620), (600, 630), (680, 600));
    }

    private static void Spinosaurus(Sketch s)
    {
        s.Ground(60, 964, 860);
        var sail = s.Blob((390, 470), (420, 300), (530, 190), (650, 210), (740, 330), (740, 470));
        foreach (var x in new[] { 470f, 540f, 610f, 680f })
            sail.Line(x, 150, x, 480);
        s.Box(620, 600, 90, 270, 40);
        s.Ellipse(660, 870, 90, 32);
        s.Box(500, 620, 100, 250, 44);
        s.Ellipse(540, 870, 100, 34);
        Torso(s,
            s.Ellipse(570, 530, 220, 140, -15),
            s.Taper(150, 20, (730, 560), (860, 650), (970, 740)),
            s.Taper(150, 110, (430, 500), (350, 420), (300, 360)));
        s.Tube(36, (400, 520), (340, 570), (320, 550));
        using (s.Place(280, 330, 1.1f))
        {
            var snout = s.Blob((-190, 20), (-180, -20), (-40, -50), (60, -55), (90, 10), (40, 45), (-120, 40));
            snout.Curve((-195, 22), (-80, 28), (20, 18));
            s.Dot(-160, -10, 7);
        }

        s.Eye(300, 295, 30, -0.3f, 0.1f);
    }

    private static void Diplodocus(Sketch s)
    {
        s.Ground(40, 984, 860);
        FourLegs(s, 600, 870, 90, 400, 640);
        Torso(s,
            s.Ellipse(540, 560, 220, 140),
            s.Taper(120, 12, (740, 560), (860, 520), (980, 420)),
            s.Taper(120, 70, (360, 540), (250, 460), (170, 360)));
        Head(s, 140, 320, 0.7f);
        foreach (var x in new[] { 460f, 540f, 620f })
            s.Circle(x, 500, 34);
    }

    /// <summary>A two-legged dinosaur leaning forward, head to the upper left; returns the torso.</summary>
    private static Part Biped(Sketch s, float neckTopX = 340, float neckTopY = 300, float bodyAngle = -20)
    {
        s.Box(560, 600, 90, 270, 40);
        s.Ellipse(600, 870, 90, 32);
        s.Box(660, 600, 100, 270, 44);
        s.Ellipse(700, 870, 100, 34);
        var torso = Torso(s,
            s.Ellipse(570, 520, 220, 150, bodyAngle),
            s.Taper(150, 20, (710, 560), (840, 650), (960, 730)),
            s.Taper(160, 120, (450, 480), ((450 + neckTopX) / 2, (480 + neckTopY) / 2 - 20), (neckTopX, neckTopY)));
        // A belly to color lighter.
        torso.Curve((neckTopX + 40, neckTopY + 60), (440, 540), (560, 650), (720, 640));
        s.Tube(38, (410, 490), (350, 530), (330, 510));
        return torso;
    }

    private static void Pachycephalosaurus(Sketch s)
    {
        s.Sun(150, 140, 64, face: false);
        s.Meadow(860, tilt: -20);
        s.Tuft(880, 862, 100, 110);
        s.Pebble(170, 890, 130, 60);
        // Far leg behind, standing straight.
        s.Blob((600, 640), (680, 640), (690, 820), (720, 870), (720, 900), (590, 900), (590, 870), (610, 820));
        // An upright body with a long tail sweeping down to the right.
        var body = s.Blob((380, 400), (450, 350), (540, 380), (620, 460), (700, 560), (800, 660), (900, 760), (950, 840),
            (900, 850), (800, 790), (680, 730), (560, 720), (460, 660), (410, 560), (390, 480));
        body.Curve((380, 440), (420, 540), (500, 650), (600, 740));
        s.Tube(40, (430, 480), (380, 510), (350, 490));
        // A round face with a short snout, crowned by a thick dome with knobs at its back.
        var head = s.Blob((130, 370), (150, 320), (220, 290), (260, 220), (330, 150), (430, 140), (510, 190), (540, 260), (565, 290),
            (540, 320), (555, 350), (520, 375), (480, 420), (390, 445), (260, 440), (160, 415));
        head.Curve((230, 330), (300, 260), (420, 250), (510, 280), (570, 300));
        s.Eye(380, 340, 32, -0.4f, 0.2f);
        head.Curve((120, 390), (200, 405), (260, 390));
        s.Dot(165, 345, 8);
        var leg = s.Blob((480, 600), (580, 600), (600, 700), (560, 820), (590, 870), (590, 905), (450, 905), (450, 870), (490, 830), (480, 720));
        leg.Curve((470, 690), (530, 710), (600, 680));
    }

    private static void Iguanodon(Sketch s)
    {
        // Up on its hind legs, reaching for a bush, a spike on each thumb.
        s.Cloud(820, 140, 220);
        s.Meadow(870);
        s.Bush(170, 880, 280);
        s.Flower(120, 700, 36);
        // Far leg behind.
        s.Blob((600, 620), (690, 640), (700, 760), (680, 850), (720, 880), (720, 905), (590, 905), (600, 860), (610, 760));
        s.Tube(44, (500, 470), (440, 560), (380, 560));
        var body = s.Blob((160, 300), (190, 245), (270, 195), (360, 185), (425, 225), (455, 320), (520, 400), (620, 480), (700, 560),
            (800, 660), (900, 760), (962, 850), (915, 870), (820, 800), (700, 760), (600, 750), (500, 690), (440, 570), (410, 460),
            (385, 370), (300, 345), (210, 345));
        body.Curve((150, 318), (215, 328), (280, 318), (300, 300));
        body.Curve((400, 380), (430, 500), (470, 620), (560, 740));
        s.Dot(185, 275, 8);
        s.Eye(335, 250, 34, -0.4f, 0.2f);
        foreach (var (x, y, a) in new[] { (560f, 470f, 40f), (660f, 560f, 42f), (760f, 660f, 45f) })
            s.Ellipse(x, y, 34, 22, a);
        // Near arm reaching forward, its thumb spike standing up.
        s.Taper(44, 6, (330, 470), (320, 420), (325, 380)).Solid();
        var arm = s.Blob((470, 420), (500, 480), (420, 510), (340, 510), (300, 490), (300, 460), (350, 455), (420, 430));
        arm.Curve((330, 450), (335, 480), (330, 520));
        var leg = s.Blob((500, 580), (640, 560), (680, 650), (620, 760), (600, 850), (620, 905), (460, 905), (470, 870), (520, 850), (520, 760), (490, 680));
        leg.Curve((480, 690), (560, 700), (660, 670));
    }

    private static void Plesiosaurus(Sketch s)
    {
        s.Sun(160, 160, 70);
        s.Ellipse(380, 700, 120, 40, 30);
        s.Ellipse(700, 700, 110, 36, -30);
        Torso(s,
            s.Ellipse(560, 640, 230, 110),
            s.Taper(110, 10, (760, 650), (880, 640), (960, 600)),
            s.Taper(110, 60, (400, 620), (350, 450), (420, 300), (480, 240)));
        s.Ellipse(330, 720, 110, 40, -20);
        s.Ellipse(640, 730, 110, 40, 20);
        s.Water(40, 984, 700, 250, 6);
        using (s.Place(1024, 0, 1, 0, flip: true))
            Head(s, 520, 220, 0.9f);
    }

    private static void Ichthyosaurus(Sketch s)
    {
        s.Water(40, 984, 760, 200, 6);
        s.Polygon((480, 380), (560, 250), (600, 390));
        s.Blob((760, 430), (900, 300), (880, 440), (930, 560), (800, 490));
        s.Ellipse(470, 520, 110, 40, 30);
        var body = s.Blob((140, 460), (300, 380), (520, 360), (780, 420), (800, 480), (560, 560), (300, 540));
        body.Curve((220, 500), (400, 520), (600, 500));
        s.Eye(300, 440, 30, -0.3f, 0);
        s.Dot(160, 455, 7);
        s.Ellipse(560, 580, 110, 40, 20);
        foreach (var (x, y) in new[] { (300f, 720f), (700f, 700f) })
            s.Blob((x, y - 50), (x + 30, y), (x, y + 20), (x - 30, y));
    }

    private static void Dimetrodon(Sketch s)
    {
        s.Ground(40, 984, 860);
        var sail = s.Svg("M 330 600 Q 360 280 520 240 Q 680 280 720 600 Z");
        foreach (var x in new[] { 400f, 460f, 520f, 580f, 640f })
            sail.Line(x, 200, x, 620);
        foreach (var (x, a) in new[] { (380f, 30f), (700f, 30f) })
            s.Box(x - 35, 640, 70, 200, 30, a);
        Torso(s,
            s.Ellipse(520, 640, 260, 100),
            s.Taper(110, 12, (760, 650), (880, 700), (980, 760)),
            s.Taper(120, 100, (300, 640), (230, 630), (200, 620)));
        foreach (var (x, a) in new[] { (320f, -30f), (640f, -30f) })
            s.Box(x - 35, 650, 70, 210, 30, a);
        Head(s, 190, 610, 0.9f);
    }

    private static void Styracosaurus(Sketch s)
    {
        s.Ground(60, 964, 860);
        foreach (var a in new[] { -55f, -25f, 5f, 35f, 65f })
            using (s.Place(330, 450, 1, a))
                s.Taper(60, 6, (0, -100), (0, -270));
        FourLegs(s, 600, 870, 100, 390, 680);
        Torso(s, s.Ellipse(580, 560, 260, 170), s.Taper(150, 20, (800, 580), (900, 650), (970, 740)));
        s.Ellipse(330, 450, 150, 170).Arc(330, 460, 100, 120, 180, 180);
        s.Taper(80, 10, (205, 590), (170, 500), (150, 440));
        Head(s, 270, 560, 1.1f);
    }

    private static void Protoceratops(Sketch s)
    {
        s.Ground(110, 914, 860);
        FourLegs(s, 640, 870, 90, 420, 660);
        Torso(s, s.Ellipse(590, 620, 220, 140), s.Taper(120, 20, (780, 640), (860, 700), (900, 760)));
        s.Svg("M 300 560 Q 330 360 480 400 Q 470 500 420 600 Z");
        Head(s, 300, 620, 1.05f);
        s.Polygon((180, 600), (150, 660), (200, 650));
    }

    private static void Oviraptor(Sketch s)
    {
        s.Ground(60, 964, 860);
        var torso = Biped(s, 350, 280, -25);
        s.Blob((280, 200), (300, 120), (360, 100), (390, 170), (370, 230));
        Head(s, 330, 270, 0.95f);
        s.Ellipse(330, 560, 70, 90);
        s.Tube(40, (420, 520), (350, 590), (300, 580));
    }

    private static void Gallimimus(Sketch s)
    {
        // The fastest runner: long neck up, tail out straight, kicking up dust.
        s.Sun(860, 150, 64);
        s.Meadow(880);
        s.Fluffy(860, 820, 70, 50, 7);
        s.Fluffy(920, 740, 44, 34, 6);
        s.Tuft(130, 884, 80, 100);
        // Far leg pushing off behind, foot lifted.
        var far = s.Blob((600, 480), (690, 500), (700, 600), (730, 700), (800, 780), (840, 800), (820, 830), (770, 820), (690, 740), (640, 640), (590, 560));
        far.Curve((620, 620), (680, 610), (720, 600));
        var body = s.Blob((190, 200), (230, 150), (310, 140), (360, 180), (370, 240), (400, 320), (460, 390), (560, 400), (680, 400),
            (820, 360), (962, 300), (962, 340), (830, 430), (700, 500), (580, 540), (480, 520), (400, 460), (340, 380), (300, 290),
            (260, 250), (200, 240));
        body.Curve((185, 225), (230, 230), (270, 225));
        body.Curve((330, 340), (400, 440), (500, 520), (600, 540));
        s.Eye(300, 195, 32, -0.4f, 0.1f);
        s.Tube(32, (440, 450), (390, 500), (360, 490));
        // Near leg striding far forward.
        var leg = s.Blob((500, 440), (620, 430), (640, 520), (570, 620), (490, 720), (440, 820), (430, 870), (400, 905), (280, 905), (290, 875), (380, 855),
            (410, 760), (470, 640), (490, 540));
        leg.Curve((470, 600), (540, 610), (610, 570));
    }

    private static void Compsognathus(Sketch s)
    {
        // Little and quick, it stretches after a dragonfly.
        s.Meadow(870, tilt: -10);
        s.Rock(800, 880, 240, 170);
        s.Tuft(140, 880, 90, 110);
        // Far leg lifted in a hop.
        s.Blob((560, 620), (620, 640), (660, 720), (720, 760), (750, 800), (720, 825), (660, 800), (580, 720));
        // A small round head on a long neck, a slim body and a long whip of a tail.
        var body = s.Blob((150, 250), (190, 180), (280, 150), (370, 170), (410, 240), (400, 320), (440, 420), (530, 480), (660, 500),
            (780, 510), (900, 560), (962, 610), (930, 640), (800, 610), (670, 640), (560, 650), (470, 610), (380, 520), (320, 400),
            (260, 340), (180, 320));
        body.Curve((140, 290), (210, 310), (280, 300), (320, 280));
        body.Curve((300, 400), (380, 500), (470, 580), (510, 610));
        s.Eye(300, 235, 40, -0.5f, -0.5f);
        s.Dot(175, 230, 8);
        s.Tube(34, (460, 500), (410, 540), (380, 530));
        var leg = s.Blob((480, 560), (570, 560), (600, 640), (560, 730), (545, 820), (565, 880), (545, 905), (420, 905), (430, 860), (495, 845), (485, 740), (470, 640));
        leg.Curve((470, 660), (530, 670), (600, 640));
        // The dragonfly it is after: two pairs of wings on a long body.
        using (s.Place(640, 210, 1.15f, -20))
        {
            s.Mirrored(0, () =>
            {
                s.Ellipse(-115, -25, 95, 34, -12);
                s.Ellipse(-105, 45, 85, 30, 14);
            });
            var tail = s.Tube(34, (0, 0), (0, 190));
            tail.Line(-30, 90, 30, 90);
            s.Ellipse(0, 5, 30, 50);
            s.Circle(0, -60, 34);
        }
    }

    private static void Archaeopteryx(Sketch s)
    {
        s.Taper(34, 20, (540, 640), (560, 790));
        s.Taper(34, 20, (585, 640), (595, 790));
        s.Tube(70, (60, 800), (500, 760), (964, 790));
        foreach (var (x, y) in new[] { (700f, 560f), (760f, 600f), (820f, 640f) })
            s.Ellipse(x, y, 90, 34, 30);
        s.Fluffy(560, 540, 150, 170, 11);
        var wing = s.Blob((520, 460), (700, 380), (880, 300), (820, 440), (640, 560), (520, 560));
        wing.Curve((600, 430), (700, 470), (760, 440));
        s.Circle(440, 380, 110);
        s.Polygon((340, 360), (240, 400), (350, 420));
        s.Eye(450, 350, 32, -0.4f, 0.1f);
    }

    private static void Quetzalcoatlus(Sketch s)
    {
        // The tallest flyer, walking on all fours: its wing folded up behind, a long neck, a huge beak.
        s.Cloud(840, 150, 220);
        s.Meadow(870);
        s.Tuft(180, 874, 90, 110);
        s.Pebble(900, 880, 110, 56);
        // Far arm and far leg behind.
        s.Blob((580, 580), (630, 600), (590, 740), (570, 860), (590, 895), (500, 895), (520, 800), (540, 660));
        s.Blob((820, 700), (870, 710), (870, 800), (890, 885), (800, 890), (810, 800), (805, 740));
        // The folded wing standing up behind the back.
        var wing = s.Blob((600, 580), (680, 450), (770, 370), (820, 385), (870, 560), (830, 660), (700, 650));
        wing.Curve((620, 600), (700, 480), (800, 380));
        var body = s.Blob((560, 570), (660, 530), (800, 550), (880, 630), (860, 740), (760, 780), (640, 770), (560, 710), (540, 630));
        body.Curve((560, 680), (660, 720), (780, 720), (880, 690));
        // Near arm planted on its knuckles; near leg short and sturdy.
        var arm = s.Blob((590, 590), (670, 610), (650, 720), (620, 820), (640, 870), (650, 905), (540, 905), (560, 860), (565, 790), (545, 660));
        arm.Curve((540, 730), (610, 745), (670, 735));
        s.Blob((740, 700), (820, 710), (805, 800), (800, 860), (820, 905), (710, 905), (730, 860), (735, 790), (725, 740));
        // A thick neck, a big head with a crest swept back, and a long smiling beak.
        s.Taper(130, 95, (610, 590), (540, 470), (480, 370));
        s.Taper(90, 10, (500, 300), (570, 230), (650, 200));
        s.Blob((380, 360), (400, 290), (470, 250), (550, 280), (560, 350), (490, 400), (410, 395));
        s.Eye(480, 320, 34, -0.4f, 0.2f);
        var beak = s.Blob((420, 330), (270, 390), (100, 470), (110, 490), (280, 450), (430, 390));
        beak.Curve((420, 370), (280, 420), (160, 465), (140, 500));
    }

    private static void BabyHatching(Sketch s)
    {
        // A baby dinosaur pops out of its egg in a twiggy nest, the top of the shell still on its head.
        s.Meadow(880);
        s.Ellipse(180, 800, 90, 110, -12).Curve((80, 790), (140, 760), (200, 790), (270, 770));
        // Long neck and round head rising from the shell.
        s.Tube(130, (500, 700), (490, 560), (470, 470));
        var head = s.Blob((300, 380), (320, 290), (420, 230), (540, 240), (620, 300), (630, 400), (570, 470), (460, 490), (350, 470));
        head.Curve((290, 410), (360, 430), (430, 410));
        s.Eye(480, 340, 44, -0.2f, 0.2f);
        s.Dot(330, 360, 9);
        s.Cheek(540, 420, 26);
        // The lid of the shell, tipped on the head like a cap.
        s.Svg("M 420 250 Q 470 130 560 140 Q 650 160 660 270 L 630 250 L 600 285 L 565 250 L 530 285 L 495 250 L 460 285 Z");
        // The lower shell with its broken rim, little arms holding on.
        var shell = s.Svg("M 300 650 L 350 600 L 400 650 L 450 590 L 500 650 L 550 590 L 600 650 L 650 600 L 710 650 " +
                          "Q 760 820 640 880 Q 500 930 360 880 Q 240 820 300 650 Z");
        foreach (var (x, y, r) in new[] { (380f, 760f, 36f), (520f, 720f, 28f), (620f, 790f, 40f) })
            s.Circle(x, y, r);
        foreach (var x in new[] { 390f, 610f })
            s.Ellipse(x, 640, 46, 34);
        var nest = s.Svg("M 150 810 Q 180 960 512 960 Q 844 960 874 810 Q 700 880 512 880 Q 324 880 150 810 Z");
        nest.Curve((170, 860), (340, 915), (520, 920), (700, 912), (860, 860));
    }

    private static void EggNest(Sketch s)
    {
        s.Ground(40, 984, 860, 90);
        s.Sun(860, 150, 75);
        foreach (var a in new[] { -25f, 5f, 35f })
            using (s.Place(200, 860, 1, a))
                s.Taper(80, 10, (0, 0), (0, -260), (20, -400));
        foreach (var (x, y, a) in new[] { (400f, 560f, -15f), (520f, 530f, 0f), (640f, 560f, 15f) })
        {
            var egg = s.Ellipse(x, y, 80, 110, a);
            egg.Curve((x - 90, y), (x - 40, y - 30), (x, y + 10), (x + 40, y - 20), (x + 90, y + 10));
        }

        var nest = s.Svg("M 250 620 Q 260 820 512 830 Q 764 820 774 620 Q 512 700 250 620 Z");
        nest.Curve((280, 680), (420, 720), (560, 700), (740, 680)).Curve((300, 750), (450, 780), (600, 770), (720, 740));
    }

    private static void Volcano(Sketch s)
    {
        s.Ground(40, 984, 860, 90);
        s.Fluffy(520, 190, 150, 90, 9);
        s.Fluffy(660, 120, 100, 60, 7);
        var mountain = s.Svg("M 120 880 L 420 320 Q 512 290 604 320 L 904 880 Z");
        s.Svg("M 420 320 Q 512 290 604 320 L 640 390 Q 600 440 580 400 Q 560 480 530 420 Q 500 500 470 410 Q 440 460 420 400 Q 390 430 380 390 Z");
        mountain.Curve((250, 700), (330, 680), (380, 720)).Curve((620, 640), (700, 620), (760, 660));
        s.Rock(200, 880, 140, 90);
        s.Rock(830, 880, 160, 100);
    }

    private static void Mammoth(Sketch s)
    {
        s.Ground(60, 964, 860);
        FourLegs(s, 580, 870, 110, 380, 660);
        s.Taper(40, 20, (840, 520), (880, 620), (870, 700));
        s.Fluffy(590, 520, 270, 200, 16);
        s.Ellipse(470, 380, 80, 110).Curve((440, 310), (470, 380), (450, 450));
        s.Fluffy(340, 360, 160, 170, 12);
        s.Tube(76, (260, 440), (200, 560), (180, 700), (230, 760), (270, 730));
        s.Taper(56, 10, (330, 500), (320, 620), (400, 680), (470, 640));
        s.Eye(330, 360, 32, -0.3f, 0.2f);
    }

    private static void SabreToothCat(Sketch s)
    {
        s.Ground(60, 964, 860);
        FourLegs(s, 560, 870, 90, 380, 680);
        s.Taper(50, 30, (800, 500), (880, 560), (920, 680));
        s.Ellipse(590, 540, 260, 130);
        foreach (var (x, y) in new[] { (560f, 500f), (660f, 540f), (740f, 500f), (620f, 600f) })
            s.Circle(x, y, 30);
        s.Polygon((240, 300), (260, 200), (330, 270));
        s.Polygon((360, 270), (420, 200), (440, 300));
        s.Taper(40, 6, (300, 480), (305, 560), (300, 610));
        s.Taper(40, 6, (380, 480), (375, 560), (380, 610));
        s.Ellipse(340, 390, 150, 125);
        s.Eye(290, 360, 32, 0, 0.3f);
        s.Eye(395, 360, 32, 0, 0.3f);
        s.InkBlob((320, 420), (360, 420), (340, 445));
        s.Smile(320, 460, 40);
        s.Smile(360, 460, 40);
    }

    private static void Cave(Sketch s)
    {
        s.Ground(40, 984, 870, 90);
        s.Cloud(180, 150, 220);
        var hill = s.Blob((80, 880), (140, 560), (330, 330), (560, 280), (780, 360), (920, 600), (950, 880));
        hill.Curve((200, 500), (260, 470), (300, 500)).Curve((760, 460), (820, 450), (860, 490));
        s.Svg("M 300 880 Q 300 520 520 500 Q 740 520 740 880 Z");
        foreach (var x in new[] { 410f, 500f, 600f })
            s.Polygon((x - 35, 490), (x, 600), (x + 35, 490));
        s.Eye(470, 700, 36, 0.2f, 0);
        s.Eye(570, 700, 36, 0.2f, 0);
        s.Rock(180, 880, 150, 90);
        s.Rock(860, 880, 150, 110);
    }

    private static void Skeleton(Sketch s)
    {
        // A museum skeleton on its stand: skull, backbone, ribs, legs and tail, each bone round-ended.
        var stand = s.Box(70, 870, 884, 80, 24);
        stand.Line(70, 905, 954, 905);
        s.Box(545, 560, 50, 320, 10);
        // Far leg, a step behind.
        Bone(s, 34, (740, 520), (790, 680));
        Bone(s, 30, (790, 680), (770, 830));
        s.Blob((730, 830), (800, 820), (850, 850), (850, 878), (720, 878));
        // Tail, then the backbone from hips to neck.
        foreach (var (x, y, r) in new[] { (950f, 700f, 20f), (915f, 655f, 23f), (875f, 610f, 26f), (830f, 565f, 29f), (780f, 525f, 32f) })
            s.Circle(x, y, r);
        // Ribs curving down and back under the backbone.
        for (int i = 0; i < 4; i++)
        {
            float x = 440 + 62 * i, depth = 190 - (i - 1) * (i - 1) * 14;
            s.Tube(30, (x, 460), (x - 30, 440 + depth * 0.6f), (x + 5, 440 + depth));
        }
        var spine = s.Tube(56, (330, 290), (420, 400), (560, 460), (740, 480));
        foreach (var x in new[] { 410f, 490f, 570f })
            spine.Line(x, 380, x - 10, 540);
        s.Ellipse(720, 500, 70, 50, 20);
        // Near leg.
        Bone(s, 40, (690, 520), (620, 690));
        Bone(s, 36, (620, 690), (650, 830));
        s.Blob((560, 830), (650, 820), (720, 850), (720, 880), (550, 880));
        Bone(s, 26, (420, 450), (380, 520));
        // The skull, held high, with a big eye hole and a toothy grin.
        using (s.Place(-20, -70, 1.1f))
        {
            var skull = s.Blob((100, 310), (120, 240), (210, 190), (320, 190), (390, 240), (400, 320), (350, 380), (230, 390), (120, 370));
            skull.Curve((90, 330), (180, 345), (270, 340), (340, 310));
            s.Dot(150, 270, 10);
            foreach (var x in new[] { 170f, 230f, 290f })
                s.Polygon((x - 22, 336), (x, 372), (x + 22, 334)).Solid();
        }

        s.Eye(310, 216, 42, -0.3f, 0.1f);
    }

    /// <summary>A bone from one point to the other: a rod with a round knob at each end, in one outline.</summary>
    private static Part Bone(Sketch s, float width, (float X, float Y) from, (float X, float Y) to) =>
        s.Union(s.Tube(width, from, to), s.Circle(from.X, from.Y, width * 0.75f), s.Circle(to.X, to.Y, width * 0.75f));

    private static void Ammonite(Sketch s)
    {
        // A living ammonite on the sea floor: a coiled shell of chambers, its head and arms out of the opening.
        s.Meadow(880, waves: 4);
        s.Taper(60, 14, (880, 890), (850, 760), (900, 640), (870, 520));
        s.Taper(60, 14, (940, 890), (955, 780), (930, 680));
        const float cx = 570, cy = 440;
        static float Radius(float a) => 54 * MathF.Exp(0.18f * a);
        (float X, float Y) At(float a, float r) => (cx + r * MathF.Cos(-a), cy + r * MathF.Sin(-a));
        // The outer turn of the coil in chambers, from the opening (lower left) round to the inner turns.
        const float end = 3.25f * MathF.PI, step = MathF.PI / 5, turns = 1f;
        for (float a = end; a > end - turns * 2 * MathF.PI + 0.01f; a -= step)
        {
            var points = new List<(float X, float Y)>();
            for (int i = 0; i <= 6; i++)
                points.Add(At(a - step * i / 6, Radius(a - step * i / 6)));
            for (int i = 6; i >= 0; i--)
                points.Add(At(a - step * i / 6, Radius(a - step * i / 6 - 2 * MathF.PI)));
            s.Polygon([.. points]);
        }

        // Head and arms coming out of the open end.
        foreach (var (dx, dy) in new[] { (-90f, 190f), (-160f, 150f), (-210f, 80f), (-10f, 210f) })
            s.Taper(50, 28, (360, 680), (360 + dx * 0.6f, 680 + dy * 0.5f), (360 + dx, 680 + dy));
        var face = s.Ellipse(360, 670, 120, 100, 40);
        face.Curve((300, 720), (340, 740), (390, 730));
        s.Eye(350, 645, 38, -0.4f, 0.2f);
        foreach (var (x, y, r) in new[] { (150f, 420f, 32f), (200f, 300f, 24f), (140f, 190f, 28f) })
            s.Circle(x, y, r);
    }

    private static void Trilobite(Sketch s)
    {
        for (int i = 0; i < 5; i++)
        {
            float y = 450 + i * 90;
            s.Tube(30, (512, y), (280 - i * 10, y + 30));
            s.Tube(30, (512, y), (744 + i * 10, y + 30));
        }

        var body = s.Ellipse(512, 580, 200, 330);
        for (int i = 0; i < 6; i++)
            body.Line(300, 430 + i * 75, 724, 430 + i * 75);
        body.Line(440, 380, 440, 920).Line(584, 380, 584, 920);
        s.Svg("M 300 400 Q 300 230 512 230 Q 724 230 724 400 Z");
        s.Eye(430, 330, 36, 0, 0);
        s.Eye(594, 330, 36, 0, 0);
        s.Smile(512, 360, 70);
    }

    private static void GiantDragonfly(Sketch s)
    {
        s.Mirrored(512, () =>
        {
            s.Ellipse(330, 330, 230, 70, -10).Line(120, 330, 520, 330);
            s.Ellipse(340, 480, 210, 60, 10).Line(140, 480, 520, 480);
        });
        var tail = s.Tube(60, (512, 450), (512, 940));
        foreach (var y in new[] { 560f, 640f, 720f, 800f, 880f })
            tail.Line(470, y, 554, y);
        s.Ellipse(512, 420, 70, 100);
        s.Circle(512, 280, 90);
        s.Eye(470, 260, 36, 0, 0.2f);
        s.Eye(554, 260, 36, 0, 0.2f);
        s.Smile(512, 315, 60);
    }

    private static void WoollyRhino(Sketch s)
    {
        s.Ground(60, 964, 860);
        FourLegs(s, 600, 870, 100, 380, 670);
        s.Fluffy(600, 540, 280, 180, 16);
        s.Ellipse(380, 330, 44, 70, -20);
        s.Taper(110, 8, (220, 470), (170, 370), (160, 270));
        s.Taper(80, 8, (300, 450), (300, 380), (320, 320));
        s.Blob((140, 510), (190, 420), (330, 390), (450, 430), (460, 580), (300, 610), (160, 580));
        s.Eye(350, 460, 32, -0.3f, 0.2f);
        s.Dot(180, 500, 8);
        s.Smile(220, 530, 50);
    }

    private static void Fern(Sketch s)
    {
        s.Sun(160, 150, 64);
        s.Meadow(860);
        // Two young fronds still curled up, as ferns unroll.
        s.Tube(40, (170, 890), (155, 810), (165, 740), (220, 700), (275, 725), (270, 785), (220, 795), (205, 760));
        using (s.Place(1024, 0, 1, 0, flip: true))
            s.Tube(40, (180, 890), (165, 810), (175, 740), (230, 700), (285, 725), (280, 785), (230, 795), (215, 760));
        // One big frond: four pairs of lobed leaflets and one at the tip, each with its vein.
        using (s.Place(540, 890, 1, -4))
        {
            const float length = 780;
            for (int i = 0; i < 4; i++)
            {
                float y = -length * (0.2f + 0.18f * i), reach = 300 - 40 * i, width = 120 - 14 * i;
                s.Mirrored(0, () =>
                {
                    using (s.Place(0, y, 1, -22))
                        Leaflet(s, reach, width);
                });
            }

            using (s.Place(0, -length * 0.86f, 1, -90))
                Leaflet(s, 170, 90);
            s.Taper(50, 22, (0, 20), (0, -length * 0.5f), (0, -length * 0.88f));
        }
    }

    /// <summary>A fern leaflet growing from (0, 0) along +x: a lobed oval with a vein down its middle.</summary>
    private static void Leaflet(Sketch s, float reach, float width)
    {
        var upper = new List<(float X, float Y)>();
        var lower = new List<(float X, float Y)>();
        for (int i = 1; i <= 6; i++)
        {
            float t = i / 7f, half = width / 2 * MathF.Sin(MathF.PI * MathF.Pow(t, 0.7f)) * (i % 2 == 1 ? 1.05f : 0.9f);
            upper.Add((reach * t, -half));
            lower.Add((reach * t, half));
        }

        var leaflet = s.Blob([(0, -width * 0.2f), .. upper, (reach, 0), .. Enumerable.Reverse(lower), (0, width * 0.2f)]);
        leaflet.Line(-10, 0, reach + 20, 0);
    }

    private static void PalmTree(Sketch s)
    {
        s.Ground(110, 914, 870);
        var trunk = s.Taper(90, 130, (560, 880), (530, 600), (512, 360));
        foreach (var y in new[] { 470f, 570f, 670f, 770f })
            trunk.Curve((420, y + 20), (530, y - 10), (640, y + 20));
        s.Mirrored(512, () =>
        {
            s.Taper(110, 10, (512, 330), (650, 280), (780, 320), (860, 420));
            s.Taper(110, 10, (512, 320), (620, 220), (740, 190), (830, 220));
        });
        s.Taper(100, 10, (512, 330), (530, 220), (560, 130));
        s.Circle(465, 385, 44);
        s.Circle(560, 390, 44);
    }

    private static void Footprint(Sketch s)
    {
        // A muddy patch where a big three-toed dinosaur stepped; smaller prints walk on up the page.
        var mud = s.Blob((70, 700), (110, 520), (250, 420), (420, 400), (560, 350), (720, 330), (880, 380), (950, 520), (930, 700),
            (880, 850), (700, 940), (480, 950), (250, 930), (110, 860));
        mud.Curve((40, 640), (300, 610), (560, 560), (760, 470), (980, 450)).Curve((820, 820), (880, 780), (920, 790));
        Print(s, 430, 870, 1f, -4);
        Print(s, 710, 600, 0.5f, 20);
        Print(s, 830, 300, 0.38f, 24);
        s.Pebble(190, 940, 120, 60);
        s.Tuft(860, 940, 90, 110);
        s.Tuft(160, 430, 80, 100);
    }

    /// <summary>A three-toed footprint with its heel at (x, y): a round heel pad and three thick toes ending in claws.</summary>
    private static void Print(Sketch s, float x, float y, float scale, float angle)
    {
        using (s.Place(x, y, scale, angle))
        {
            var print = Torso(s,
                s.Ellipse(0, -110, 140, 120),
                s.Taper(140, 100, (-50, -170), (-140, -270), (-190, -330)),
                s.Taper(150, 106, (0, -190), (0, -300), (0, -370)),
                s.Taper(140, 100, (50, -170), (140, -270), (190, -330)));
            // A crease across each toe where it meets the heel.
            if (scale >= 0.5f)
                foreach (var (cx, cy, a) in new[] { (-120f, -245f, -41f), (0f, -275f, 0f), (120f, -245f, 41f) })
                    using (s.Place(cx, cy, 1, a))
                        print.Line(-80, 0, 80, 0);
            foreach (var (tx, ty, a) in new[] { (-218f, -368f, -38f), (0f, -420f, 0f), (218f, -368f, 38f) })
                using (s.Place(tx, ty, 1, a))
                    s.InkBlob((-30, 14), (0, -34), (30, 14), (0, 4));
        }
    }

    private static void GiantSloth(Sketch s)
    {
        s.Ground(110, 914, 870);
        s.Box(700, 80, 110, 800, 30).Curve((700, 200), (760, 230), (810, 200)).Curve((700, 650), (750, 670), (810, 640));
        s.Ellipse(400, 860, 90, 40);
        s.Ellipse(600, 860, 90, 40);
        s.Fluffy(500, 600, 220, 270, 15);
        s.Tube(80, (560, 460), (680, 380), (740, 380));
        s.Tube(80, (440, 480), (600, 540), (740, 520));
        s.Circle(750, 380, 40);
        s.Circle(750, 520, 40);
        s.Circle(460, 300, 130);
        s.Ellipse(460, 330, 90, 70);
        s.Eye(420, 300, 30, 0, 0.2f);
        s.Eye(500, 300, 30, 0, 0.2f);
        s.Dot(460, 345, 14);
        s.Smile(460, 365, 50);
    }

    private static void PrehistoricTurtle(Sketch s)
    {
        s.Water(40, 984, 860, 120, 6);
        s.Ellipse(720, 330, 150, 60, -30);
        s.Ellipse(700, 660, 120, 50, 30);
        s.Ellipse(300, 330, 150, 60, 30);
        s.Ellipse(320, 660, 120, 50, -30);
        s.Taper(70, 10, (512, 700), (512, 780));
        s.Ellipse(512, 500, 260, 210);
        var shell = s.Ellipse(512, 500, 200, 160);
        shell.Line(512, 330, 512, 670).Line(300, 500, 720, 500).Line(360, 380, 660, 620).Line(660, 380, 360, 620);
        s.Circle(512, 230, 90);
        s.Eye(475, 215, 28, 0, -0.2f);
        s.Eye(550, 215, 28, 0, -0.2f);
        s.Smile(512, 250, 60);
    }

    private static void Kentrosaurus(Sketch s)
    {
        s.Ground(60, 964, 860);
        foreach (var (x, y, a) in new[] { (350f, 430f, -30f), (440f, 390f, -15f), (540f, 380f, 0f), (640f, 390f, 15f), (740f, 430f, 30f), (830f, 500f, 45f), (900f, 580f, 60f) })
            using (s.Place(x, y, 1, a))
                s.Taper(60, 4, (0, 60), (0, -110));
        FourLegs(s, 600, 870, 100, 390, 680);
        Torso(s,
            s.Ellipse(570, 560, 250, 160),
            s.Taper(150, 30, (790, 580), (880, 630), (960, 680)),
            s.Taper(120, 90, (340, 590), (260, 620), (200, 640)));
        Head(s, 170, 640, 0.8f);
    }

    private static void Therizinosaurus(Sketch s)
    {
        // Round-bellied and feathery, it reaches for the leaves with the giant claws of one hand.
        s.Meadow(870);
        var trunk = s.Taper(110, 70, (140, 900), (150, 600), (180, 300));
        trunk.Curve((100, 720), (150, 740), (200, 710));
        s.Fluffy(220, 220, 170, 120, 10);
        // Far leg.
        s.Blob((620, 700), (710, 700), (720, 850), (750, 905), (610, 905), (630, 860));
        var body = s.Blob((470, 400), (560, 390), (670, 450), (770, 560), (860, 680), (930, 770), (962, 840), (900, 850), (790, 810),
            (700, 830), (560, 840), (460, 770), (420, 650), (430, 520));
        body.Curve((420, 600), (470, 720), (560, 800), (660, 840));
        foreach (var (x, y) in new[] { (640f, 480f), (730f, 570f), (810f, 670f) })
            body.Arc(x, y, 40, 30, 20, 140);
        // A small head on a long neck, nibbling at the leaves.
        s.Taper(120, 86, (500, 440), (470, 330), (440, 250));
        var head = s.Blob((330, 240), (360, 180), (430, 160), (490, 190), (490, 260), (430, 290), (350, 280));
        head.Curve((325, 255), (360, 268), (400, 262));
        s.Eye(440, 215, 30, -0.4f, 0.1f);
        // One long arm up toward the leaves, its three great claws spread.
        s.Tube(56, (500, 500), (450, 480), (400, 450));
        foreach (var (ex, ey) in new[] { (300f, 420f), (320f, 380f), (350f, 360f) })
            s.Taper(30, 6, (395, 450), ((395 + ex) / 2, (450 + ey) / 2 - 6), (ex, ey)).Solid();
        // The other arm hangs down, claws out.
        s.Tube(56, (520, 540), (470, 620), (440, 680));
        foreach (var (ex, ey) in new[] { (380f, 790f), (430f, 810f), (480f, 790f) })
            s.Taper(30, 6, (440, 685), ((440 + ex) / 2 - 8, (685 + ey) / 2), (ex, ey)).Solid();
        var leg = s.Blob((520, 690), (640, 690), (650, 800), (670, 860), (680, 905), (520, 905), (530, 860), (540, 800));
        leg.Curve((520, 770), (580, 780), (650, 765));
    }

    private static void Carnotaurus(Sketch s)
    {
        // Facing right, unlike the other big hunters.
        using var mirrored = s.Place(1024, 0, 1, 0, flip: true);
        s.Sun(860, 140, 64);
        s.Meadow(870);
        s.Tuft(860, 876, 90, 110);
        s.Pebble(170, 886, 120, 56);
        // Far leg, a long stride back.
        s.Blob((640, 500), (730, 520), (740, 640), (760, 760), (800, 850), (820, 900), (690, 900), (700, 860), (670, 760), (640, 640));
        // A deep short head with bull horns over the eyes, a thick neck and a long level tail.
        s.Taper(64, 8, (300, 230), (300, 170), (250, 130));
        var body = s.Blob((105, 300), (140, 235), (230, 205), (330, 210), (390, 255), (430, 320), (520, 350), (650, 350), (780, 380),
            (900, 430), (962, 480), (940, 505), (820, 500), (700, 540), (600, 600), (480, 580), (410, 500), (330, 430), (200, 420), (120, 375));
        s.Taper(64, 8, (360, 240), (380, 180), (420, 140));
        body.Curve((100, 330), (180, 345), (260, 340), (310, 320));
        body.Curve((380, 440), (450, 520), (540, 590), (640, 620));
        foreach (var (x, y) in new[] { (560f, 400f), (680f, 410f), (800f, 445f) })
            s.Ellipse(x, y, 40, 24, (x - 560) * 0.08f);
        s.Dot(140, 285, 8);
        s.Eye(300, 280, 32, -0.3f, 0.2f);
        s.Tube(36, (440, 480), (400, 520), (370, 510));
        // Near leg, long and strong, stepping forward.
        var leg = s.Blob((510, 460), (640, 450), (670, 550), (610, 660), (560, 770), (560, 850), (560, 905), (410, 905), (420, 875), (480, 855), (490, 760), (500, 640), (490, 540));
        leg.Curve((490, 640), (560, 650), (630, 610));
    }

    private static void Dilophosaurus(Sketch s)
    {
        s.Ground(60, 964, 860);
        Biped(s, 300, 380, 0);
        s.Svg("M 170 300 Q 210 180 310 220 Q 270 270 250 320 Z");
        s.Svg("M 230 300 Q 290 170 380 220 Q 330 280 310 330 Z");
        Head(s, 250, 350, 1.1f);
    }

    private static void BabyTriceratops(Sketch s)
    {
        s.Ground(110, 914, 860);
        s.Svg("M 700 880 Q 690 700 780 690 Q 870 700 860 880 Z");
        s.Polygon((700, 780), (720, 680), (780, 740), (840, 670), (870, 790));
        FourLegs(s, 700, 870, 90, 330, 540);
        Torso(s, s.Ellipse(470, 680, 190, 130), s.Taper(100, 16, (640, 700), (700, 760), (720, 820)));
        s.Fluffy(300, 500, 140, 130, 11);
        s.Circle(300, 560, 120);
        s.Taper(40, 6, (250, 470), (240, 420));
        s.Taper(40, 6, (350, 470), (360, 420));
        s.Taper(40, 6, (300, 580), (300, 530));
        s.Eye(255, 530, 32, 0, 0.3f);
        s.Eye(345, 530, 32, 0, 0.3f);
        s.Smile(300, 620, 80);
    }

    private static void JurassicJeep(Sketch s)
    {
        s.Ground(40, 984, 870, 90);
        s.Sun(150, 150, 70);
        foreach (var (a, length) in new[] { (-60f, 240f), (-20f, 260f), (20f, 250f), (60f, 230f) })
            using (s.Place(820, 340, 0.7f, a - 20))
                s.Taper(90, 10, (0, 0), (length * 0.4f, -length * 0.4f), (length, -length * 0.15f));
        s.Taper(60, 80, (860, 880), (840, 600), (820, 340));
        s.Tube(30, (420, 460), (450, 300), (700, 300), (720, 460));
        s.Polygon((360, 470), (400, 330), (420, 330), (420, 470));
        var body = s.Svg("M 120 720 L 120 560 Q 120 500 180 500 L 360 480 L 820 480 Q 860 480 860 520 L 860 720 Z");
        body.Line(520, 480, 520, 720);
        s.Circle(880, 620, 70);
        s.Circle(880, 620, 30);
        s.Box(140, 560, 80, 50, 16);
        s.Box(600, 560, 60, 24, 10).Solid();
        s.Wheel(270, 740, 110);
        s.Wheel(700, 740, 110);
        foreach (var (x, y) in new[] { (300f, 600f), (420f, 640f), (720f, 600f) })
            s.Circle(x, y, 30);
    }

    private static void Swamp(Sketch s)
    {
        s.Cloud(780, 150, 260);
        Torso(s,
            s.Ellipse(440, 640, 190, 60),
            s.Taper(130, 80, (360, 640), (330, 450), (380, 300)));
        Head(s, 400, 270, 1f);
        var water = s.Water(40, 984, 620, 320, 6);
        water.Curve((100, 760), (160, 745), (220, 760)).Curve((700, 880), (760, 865), (820, 880));
        foreach (var x in new[] { 110f, 170f, 860f, 920f })
        {
            s.Tube(22, (x, 700), (x + 8, 380));
            s.Ellipse(x + 8, 400, 24, 64);
        }

        s.Ellipse(600, 720, 110, 36);
        s.Ellipse(330, 820, 100, 34);
    }

    private static void Waterfall(Sketch s)
    {
        s.Ground(40, 984, 880, 90);
        s.Sun(880, 120, 60, face: false);
        var fall = s.Box(380, 200, 240, 560, 20);
        foreach (var x in new[] { 440f, 500f, 560f })
            fall.Line(x, 180, x, 780);
        s.Blob((60, 880), (80, 300), (200, 180), (400, 170), (420, 600), (360, 880));
        s.Blob((964, 880), (944, 320), (840, 200), (600, 190), (590, 600), (660, 880));
        s.Ellipse(500, 800, 260, 80).Curve((360, 800), (420, 785), (480, 800)).Curve((540, 820), (600, 805), (660, 820));
        s.Rock(200, 880, 180, 120);
        s.Rock(820, 880, 160, 100);
    }

    // A round long-necked dinosaur standing on (0, 0), facing left, about 600 units long at scale 1.
    private static void LongNeck(Sketch s, float x, float groundY, float scale)
    {
        using (s.Place(x, groundY, scale))
        {
            FourLegs(s, -260, 0, 90, -150, 110, toes: scale >= 0.8f);
            Torso(s,
                s.Ellipse(0, -280, 220, 140),
                s.Taper(130, 16, (190, -270), (300, -200), (360, -100)),
                s.Taper(130, 80, (-150, -320), (-230, -450), (-250, -560)));
        }

        Head(s, x - 270 * scale, groundY - 580 * scale, 0.8f * scale);
    }

    private static void DinoFamily(Sketch s)
    {
        s.Ground(40, 984, 880, 90);
        s.Sun(880, 140, 70);
        LongNeck(s, 400, 885, 0.95f);
        LongNeck(s, 790, 905, 0.6f);
    }

    private static void PterosaurSky(Sketch s)
    {
        s.Cloud(190, 120, 200);
        s.Cloud(840, 820, 260);
        s.Svg("M 60 960 L 260 720 L 400 840 L 520 760 L 700 960 Z");
        foreach (var (x, y, scale) in new[] { (560f, 520f, 0.9f), (200f, 310f, 0.45f), (780f, 220f, 0.5f) })
        {
            using (s.Place(x, y, scale))
            {
                s.Mirrored(0, () => s.Blob((-30, -20), (-200, -100), (-420, -160), (-320, -20), (-280, 60), (-160, 80), (-30, 80)));
                s.Ellipse(0, 20, 80, 100);
                if (scale > 0.6f)
                    s.Taper(60, 6, (20, -150), (120, -210), (200, -230));
                if (scale > 0.6f)
                    s.Taper(60, 6, (-20, -140), (-130, -140), (-260, -110));
                s.Circle(0, -150, 70);
            }

            if (scale > 0.6f)
                s.Eye(x + 15 * scale, y - 165 * scale, 28, -0.3f, 0.2f);
            else
                s.DotEye(x + 10 * scale, y - 160 * scale, 12);
        }
    }

    private static void SleepingDino(Sketch s)
    {
        s.Ground(60, 964, 860);
        s.Taper(130, 20, (700, 800), (860, 820), (900, 700), (820, 640));
        var body = s.Ellipse(560, 720, 260, 150);
        body.Curve((380, 760), (520, 800), (700, 770));
        foreach (var x in new[] { 500f, 600f, 700f })
            s.Circle(x, 650, 30);
        s.Ellipse(420, 850, 90, 40);
        s.Ellipse(620, 855, 90, 40);
        var head = s.Blob((140, 820), (150, 720), (260, 680), (380, 720), (390, 820), (260, 860));
        s.HappyEye(320, 750, 50);
        s.Dot(170, 760, 8);
        head.Curve((140, 800), (220, 810), (280, 800));
    }

    private static void EatingLeaves(Sketch s)
    {
        s.Ground(40, 984, 880, 90);
        s.Tree(270, 880, 560);
        LongNeck(s, 620, 885, 0.95f);
    }

    private static void Amargasaurus(Sketch s)
    {
        s.Ground(60, 964, 860);
        foreach (var (x, y) in new[] { (310f, 330f), (360f, 410f), (410f, 490f) })
            s.Taper(50, 6, (x, y), (x + 50, y - 140));

        FourLegs(s, 600, 870, 90, 400, 640);
        Torso(s,
            s.Ellipse(560, 580, 220, 140),
            s.Taper(130, 14, (760, 580), (880, 560), (970, 500)),
            s.Taper(130, 80, (400, 570), (330, 430), (270, 300)));
        Head(s, 240, 270, 0.85f);
    }

    private static void Baryonyx(Sketch s)
    {
        s.Ground(60, 964, 860);
        Biped(s, 340, 320);
        using (s.Place(290, 330, 1.1f))
        {
            var snout = s.Blob((-190, 20), (-180, -20), (-40, -50), (60, -55), (90, 10), (40, 45), (-120, 40));
            snout.Curve((-195, 22), (-80, 28), (20, 18));
            s.Dot(-160, -10, 7);
        }

        s.Eye(310, 295, 30, -0.3f, 0.1f);
        s.Polygon((330, 560), (390, 500), (390, 620));
        var fish = s.Ellipse(250, 560, 110, 55);
        fish.Curve((230, 500), (250, 560), (230, 620));
        s.Dot(180, 550, 9);
    }

    private static void Microraptor(Sketch s)
    {
        // Gliding from tree to tree on four feathered wings, a fan of feathers at the tip of its tail.
        s.Cloud(200, 150, 220);
        s.Meadow(880, left: 480);
        // The tree it glided down from.
        var trunk = s.Taper(110, 80, (880, 900), (880, 600), (900, 300));
        trunk.Curve((860, 760), (900, 780), (950, 750));
        s.Fluffy(890, 200, 120, 110, 9);
        // Far wings, a little above and behind.
        s.Blob((480, 470), (560, 300), (680, 160), (720, 180), (680, 320), (600, 460));
        s.Blob((600, 560), (700, 620), (800, 700), (780, 740), (660, 700), (580, 620));
        // Long tail ending in a feather fan.
        var fan = s.Blob((840, 560), (920, 490), (970, 540), (940, 620), (870, 620));
        fan.Line(830, 580, 960, 520).Line(830, 580, 960, 600);
        s.Taper(60, 30, (640, 540), (760, 570), (860, 575));
        var body = s.Blob((230, 380), (270, 320), (350, 300), (420, 330), (460, 400), (560, 450), (660, 500), (680, 560), (600, 590), (480, 560), (400, 500), (320, 450), (250, 440));
        body.Curve((225, 400), (270, 410), (320, 400));
        s.Eye(350, 360, 32, -0.5f, 0.1f);
        // Near wings, spread wide: one on the arm, one on the leg.
        var wing = s.Blob((420, 470), (360, 560), (240, 660), (120, 720), (150, 660), (120, 620), (190, 560), (220, 500), (330, 450));
        wing.Curve((400, 490), (300, 560), (170, 650));
        var hind = s.Blob((560, 540), (520, 640), (440, 760), (380, 820), (390, 760), (350, 740), (420, 680), (480, 570));
        hind.Curve((540, 570), (480, 670), (400, 760));
    }

    private static void DinoEgg(Sketch s)
    {
        s.Ground(110, 914, 850);
        s.Ellipse(512, 840, 280, 56).Curve((260, 830), (400, 850), (520, 840), (760, 830));
        var egg = s.Svg("M 512 150 C 720 150 800 520 780 660 C 760 820 640 880 512 880 C 384 880 264 820 244 660 C 224 520 304 150 512 150 Z");
        egg.Polyline((300, 420), (380, 470), (440, 400), (520, 480), (590, 410), (660, 470), (730, 420));
        foreach (var (x, y, r) in new[] { (420f, 300f, 40f), (600f, 330f, 34f), (380f, 600f, 50f), (600f, 640f, 56f), (500f, 760f, 36f) })
            s.Circle(x, y, r);
    }

    private static void CaveBear(Sketch s)
    {
        s.Ground(60, 964, 860);
        FourLegs(s, 560, 870, 110, 370, 660);
        s.Ellipse(580, 540, 280, 170);
        s.Circle(250, 250, 50);
        s.Circle(410, 250, 50);
        s.Circle(330, 370, 150);
        s.Ellipse(290, 430, 80, 56);
        s.InkEllipse(240, 410, 24, 18);
        s.Eye(310, 330, 30, -0.3f, 0.2f);
        s.Eye(400, 330, 30, -0.3f, 0.2f);
        s.Smile(270, 455, 50);
    }

    private static void Megalodon(Sketch s)
    {
        s.Water(40, 984, 880, 90, 6);
        s.Polygon((440, 300), (540, 140), (600, 320));
        s.Polygon((820, 420), (960, 260), (940, 460), (970, 640), (820, 520));
        s.Polygon((420, 560), (380, 700), (520, 600));
        var shark = s.Blob((90, 470), (200, 340), (500, 290), (820, 400), (840, 480), (560, 620), (220, 610));
        shark.Curve((120, 520), (230, 560), (340, 530));
        s.Eye(260, 430, 34, -0.3f, 0);
        foreach (var x in new[] { 600f, 640f, 680f })
            shark.Curve((x, 400), (x - 10, 450), (x, 500));
        using (s.Place(760, 760, 0.6f))
        {
            s.Polygon((120, 0), (200, -60), (200, 60));
            s.Ellipse(0, 0, 140, 80);
        }

        s.DotEye(700, 750, 14);
    }

    private static void Glyptodon(Sketch s)
    {
        s.Ground(60, 964, 860);
        FourLegs(s, 700, 870, 90, 350, 650);
        s.Taper(90, 40, (760, 720), (880, 760), (940, 760));
        s.Circle(950, 760, 50);
        s.Svg("M 240 740 Q 240 330 512 320 Q 784 330 784 740 Z");
        foreach (var (x, y) in new[] { (400f, 450f), (520f, 420f), (640f, 450f), (340f, 590f), (460f, 560f), (580f, 560f), (700f, 590f), (400f, 690f), (520f, 680f), (640f, 690f) })
            s.Circle(x, y, 38);
        s.Box(220, 720, 584, 50, 20);
        s.Blob((100, 700), (140, 600), (260, 580), (300, 680), (240, 760), (130, 760));
        s.Eye(210, 650, 30, -0.3f, 0.2f);
        s.Dot(125, 680, 8);
    }

    private static void FossilFish(Sketch s)
    {
        var slab = s.Box(90, 180, 844, 660, 80);
        slab.Curve((90, 760), (200, 740), (280, 770)).Curve((760, 260), (850, 240), (934, 270));
        s.Polygon((700, 510), (860, 360), (860, 660));
        var fish = s.Ellipse(440, 510, 300, 150);
        fish.Line(160, 510, 760, 510);
        foreach (var x in new[] { 340f, 420f, 500f, 580f })
        {
            fish.Line(x, 510, x - 40, 350);
            fish.Line(x, 510, x - 40, 670);
        }

        s.Circle(230, 470, 40);
        s.Dot(230, 470, 12);
    }
}
