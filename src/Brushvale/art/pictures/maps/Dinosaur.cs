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
        s.Sun(850, 172, 70);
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
        // A stegosaurus plodding along, its back arched under a row of big plates, spikes on its tail.
        s.Cloud(180, 150, 220);
        s.Meadow(866, waves: 4, tilt: -10);
        s.Tuft(120, 872, 80, 100);
        s.Flower(860, 900, 40);
        // Plates along the arch of the back, each standing out square to it.
        foreach (var (x, y, h, a) in new[] { (360f, 500f, 120f, -40f), (460f, 430f, 160f, -20f), (580f, 400f, 180f, 0f), (700f, 430f, 160f, 22f), (800f, 490f, 120f, 42f) })
            using (s.Place(x, y, 1, a))
                s.Blob((-h * 0.42f, 40), (-h * 0.45f, -h * 0.4f), (0, -h), (h * 0.45f, -h * 0.4f), (h * 0.42f, 40));
        // Tail spikes, then the far legs.
        foreach (var (x, y, ex, ey) in new[] { (860f, 580f, 880f, 460f), (910f, 600f, 960f, 500f) })
            s.Taper(48, 8, (x, y), ((x + ex) / 2, (y + ey) / 2), (ex, ey));
        s.Blob((420, 680), (500, 680), (500, 850), (420, 850));
        s.Blob((720, 640), (820, 650), (820, 850), (740, 850));
        var body = s.Blob((230, 640), (300, 570), (420, 470), (560, 420), (700, 440), (820, 510), (900, 570), (960, 610), (900, 640), (780, 660),
            (700, 720), (540, 740), (380, 720), (290, 690));
        body.Curve((260, 680), (400, 690), (540, 700), (700, 690), (850, 640));
        // Near legs: a short front leg and a big back leg with a round thigh.
        var front = s.Blob((330, 660), (430, 660), (430, 800), (440, 884), (320, 884), (330, 800));
        front.Arc(380, 884, 26, 26, 180, 180);
        var back = s.Blob((600, 580), (720, 560), (790, 640), (760, 760), (770, 884), (640, 884), (650, 760), (610, 680));
        back.Curve((610, 680), (680, 700), (780, 660));
        back.Arc(705, 884, 26, 26, 180, 180);
        // A big friendly head on the low neck.
        var head = s.Blob((80, 660), (110, 580), (200, 540), (300, 560), (340, 630), (300, 700), (180, 710), (100, 700));
        head.Curve((80, 672), (150, 680), (220, 668));
        s.Eye(230, 610, 32, -0.4f, 0.1f);
        s.Dot(110, 620, 8);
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
        // A pterodactyl swooping over the hills on wide leathery wings, crest swept back.
        s.Sun(310, 120, 50, face: false);
        s.Cloud(200, 720, 220);
        s.Cloud(830, 780, 200);
        var hill = s.Meadow(880, waves: 3);
        s.Tuft(500, 886, 90, 110);
        // The wings, raised in a wide V, each on its long finger bone.
        var far = s.Blob((560, 460), (680, 360), (820, 260), (960, 200), (900, 330), (800, 450), (680, 540), (580, 560));
        far.Curve((560, 470), (700, 380), (850, 270), (960, 200));
        var near = s.Blob((470, 470), (360, 360), (220, 260), (64, 190), (120, 330), (230, 460), (360, 560), (470, 590));
        near.Curve((480, 480), (340, 380), (190, 270), (64, 190));
        // Little feet trailing, the body, then the big head.
        s.Taper(36, 14, (540, 620), (600, 680), (640, 690)).Solid();
        s.Taper(36, 14, (500, 630), (540, 700), (580, 720)).Solid();
        s.Blob((430, 480), (500, 430), (580, 460), (620, 540), (590, 620), (530, 640), (470, 590));
        s.Taper(90, 10, (420, 340), (540, 300), (640, 250));
        var head = s.Blob((200, 440), (300, 380), (400, 330), (480, 330), (530, 380), (500, 440), (420, 460), (320, 460));
        head.Curve((200, 444), (300, 430), (400, 420));
        s.Eye(450, 380, 30, -0.4f, 0.1f);
    }

    private static void Ankylosaurus(Sketch s)
    {
        // An ankylosaurus trundling along under its bumpy armour, its club tail swinging up.
        s.Sun(840, 170, 70);
        s.Meadow(868, waves: 4, tilt: 10);
        s.Tuft(880, 872, 90, 110);
        s.Pebble(130, 890, 120, 56);
        // Spikes along the rim of the shell, then the far legs and the tail with its club.
        foreach (var (x, y, a) in new[] { (310f, 570f, -70f), (400f, 500f, -35f), (520f, 470f, -10f), (650f, 470f, 10f), (770f, 510f, 35f) })
            using (s.Place(x, y, 1, a))
                s.Blob((-40, 20), (-30, -40), (0, -90), (30, -40), (40, 20));
        s.Blob((370, 700), (460, 700), (460, 850), (370, 850));
        s.Blob((700, 690), (790, 690), (790, 850), (700, 850));
        s.Taper(100, 50, (800, 640), (880, 600), (930, 530));
        var club = s.Blob((880, 520), (900, 440), (960, 430), (968, 520), (940, 580), (890, 570));
        club.Curve((870, 480), (930, 500), (990, 470));
        var shell = s.Blob((250, 660), (300, 560), (420, 490), (580, 470), (730, 490), (840, 570), (870, 660), (800, 720), (560, 740), (340, 730));
        shell.Curve((270, 620), (400, 560), (580, 540), (760, 570), (860, 640));
        foreach (var (x, y) in new[] { (400f, 600f), (520f, 580f), (640f, 585f), (760f, 620f), (460f, 670f), (580f, 670f), (700f, 680f) })
            s.Circle(x, y, 30);
        // Near legs, short and stout.
        foreach (var x in new[] { 330f, 650f })
        {
            var leg = s.Blob((x, 680), (x + 110, 680), (x + 110, 830), (x + 120, 884), (x - 10, 884), (x, 830));
            leg.Arc(x + 55, 884, 26, 26, 180, 180);
        }

        // The broad, beaky head with a horn at each cheek.
        s.Taper(60, 8, (280, 640), (300, 560), (330, 520));
        var head = s.Blob((90, 680), (110, 600), (190, 560), (300, 580), (340, 650), (300, 720), (180, 730), (100, 720));
        head.Curve((84, 690), (150, 700), (230, 690));
        s.Eye(230, 630, 32, -0.4f, 0.1f);
        s.Dot(110, 640, 8);
    }

    private static void Parasaurolophus(Sketch s)
    {
        // A duck-billed walker honking a tune through the long hollow crest swept back from its head.
        s.Meadow(870);
        s.Tuft(880, 872, 90, 110);
        s.Flower(150, 860, 40);
        foreach (var (x, y) in new[] { (650f, 120f), (760f, 190f) })
            s.Note(x, y);
        // Far legs.
        s.Blob((500, 640), (570, 640), (570, 850), (500, 855));
        s.Blob((740, 640), (830, 650), (840, 850), (760, 855));
        s.Taper(84, 64, (340, 250), (450, 180), (570, 160));
        var body = s.Blob((100, 330), (120, 290), (200, 260), (300, 230), (370, 250), (400, 320), (470, 420), (580, 440), (720, 460),
            (840, 520), (962, 600), (940, 640), (830, 620), (720, 680), (600, 720), (480, 700), (420, 620), (370, 500), (320, 400),
            (230, 380), (140, 370), (105, 350));
        body.Curve((90, 342), (160, 348), (225, 338));
        body.Curve((360, 470), (420, 600), (520, 670), (680, 690));
        foreach (var (x, y) in new[] { (560f, 520f), (680f, 540f), (800f, 570f) })
            s.Ellipse(x, y, 40, 26, 10);
        s.Eye(300, 290, 34, -0.4f, 0.1f);
        s.Dot(125, 310, 7);
        // Near legs: a short front leg and a strong back leg.
        var front = s.Blob((440, 620), (530, 630), (520, 780), (530, 905), (430, 905), (445, 860), (440, 740));
        front.Arc(485, 905, 26, 26, 180, 180);
        var back = s.Blob((650, 600), (780, 600), (790, 720), (760, 820), (780, 905), (650, 905), (670, 860), (670, 740));
        back.Curve((650, 720), (720, 730), (790, 700));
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
        // A spinosaurus wading by the river reeds, its tall sail up and its long crocodile snout forward.
        s.Cloud(820, 130, 220);
        s.Meadow(866, waves: 4);
        foreach (var (x, top) in new[] { (130f, 560f), (190f, 630f) })
        {
            s.Tube(30, (x, 880), (x - 6, top + 60));
            s.Ellipse(x - 6, top, 30, 74);
        }

        // The sail, ribbed by its spines.
        var sail = s.Blob((420, 470), (400, 330), (460, 220), (580, 190), (700, 240), (760, 360), (770, 480));
        foreach (var x in new[] { 450f, 530f, 610f, 690f })
            sail.Line(x, 150, x + 10, 500);
        // The far leg, then head, body and tail as one outline.
        s.Blob((600, 640), (690, 640), (700, 800), (730, 850), (730, 880), (600, 880), (610, 830));
        var body = s.Blob((60, 330), (80, 290), (200, 270), (300, 260), (380, 300), (430, 400), (560, 420), (700, 440), (820, 500),
            (960, 600), (940, 640), (800, 610), (700, 660), (560, 690), (440, 650), (380, 520), (320, 390), (200, 370), (80, 360));
        body.Curve((54, 345), (150, 345), (250, 340), (300, 320));
        body.Curve((290, 490), (400, 560), (520, 660), (640, 670));
        s.Dot(90, 305, 8);
        s.Eye(300, 300, 30, -0.4f, 0.1f);
        s.Tube(40, (420, 520), (370, 570), (330, 560));
        // The near leg striding.
        var leg = s.Blob((470, 560), (590, 550), (620, 640), (580, 760), (600, 850), (600, 890), (450, 890), (460, 850), (510, 800), (490, 680));
        leg.Curve((480, 660), (550, 680), (620, 640));
    }

    private static void Diplodocus(Sketch s)
    {
        // A diplodocus strolling along with its long neck held out, head turned to us, and a whip of a tail.
        s.Sun(860, 180, 64, face: false);
        s.Meadow(870, waves: 4, tilt: 10);
        s.Tuft(150, 876, 90, 110);
        s.Flower(880, 900, 40);
        // Far legs.
        s.Blob((420, 640), (500, 640), (500, 850), (420, 850));
        s.Blob((700, 630), (790, 630), (790, 850), (700, 850));
        // Neck, body and tail in one long line.
        var body = s.Blob((200, 300), (260, 270), (320, 300), (380, 400), (450, 470), (560, 440), (700, 450), (800, 480), (880, 460), (964, 380),
            (960, 420), (880, 530), (800, 600), (700, 670), (540, 680), (420, 650), (340, 560), (280, 430), (240, 360));
        body.Curve((320, 470), (400, 620), (520, 660), (720, 640));
        foreach (var (x, y) in new[] { (520f, 520f), (620f, 500f), (720f, 520f) })
            s.Circle(x, y, 30);
        // Near legs: pillars with rounded toes.
        foreach (var x in new[] { 370f, 640f })
        {
            var leg = s.Blob((x, 620), (x + 100, 620), (x + 100, 830), (x + 110, 884), (x - 10, 884), (x, 830));
            leg.Arc(x + 50, 884, 26, 26, 180, 180);
        }

        // The head on the neck's end.
        var head = s.Blob((90, 300), (120, 230), (200, 200), (280, 220), (300, 290), (250, 340), (150, 340));
        head.Curve((90, 310), (150, 318), (210, 305));
        s.Eye(215, 260, 30, -0.3f, 0.2f);
        s.Dot(115, 265, 7);
    }

    private static void Pachycephalosaurus(Sketch s)
    {
        s.Sun(168, 168, 64, face: false);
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
        // A round-bodied sea reptile rowing with four paddles, its long neck reaching for a little fish.
        s.Meadow(890, waves: 4);
        s.Taper(60, 14, (860, 900), (830, 760), (880, 640), (850, 520));
        s.Taper(56, 14, (920, 900), (940, 790), (910, 700));
        s.Rock(190, 900, 220, 150);
        foreach (var (x, y, r) in new[] { (380f, 120f, 28f), (440f, 200f, 22f), (500f, 130f, 26f) })
            s.Circle(x, y, r);
        // Far paddles, peeking out behind the body.
        s.Blob((500, 640), (560, 650), (600, 730), (590, 770), (550, 760), (510, 700));
        s.Blob((760, 640), (810, 640), (860, 720), (850, 760), (810, 750), (770, 700));
        var body = s.Blob((380, 580), (430, 520), (560, 500), (700, 530), (800, 580), (900, 620), (920, 650), (820, 670), (700, 700),
            (560, 710), (430, 680), (370, 620));
        body.Curve((470, 690), (560, 700), (680, 690), (820, 650));
        foreach (var (x, y) in new[] { (540f, 560f), (660f, 570f) })
            s.Ellipse(x, y, 40, 24);
        // The long neck curving up to a small smiling head.
        s.Taper(120, 76, (430, 580), (330, 470), (280, 350), (270, 280));
        var head = s.Blob((140, 260), (170, 210), (250, 190), (320, 220), (330, 290), (270, 320), (170, 310));
        head.Curve((135, 275), (190, 285), (240, 275));
        s.Eye(270, 245, 32, -0.5f, 0);
        // Near paddles, rowing.
        s.Blob((450, 650), (520, 660), (490, 760), (420, 840), (380, 830), (410, 740));
        s.Blob((700, 670), (770, 670), (780, 760), (760, 830), (720, 830), (700, 750));
        // The little fish it is after.
        using (s.Place(120, 470, 1))
        {
            s.Polygon((50, 0), (100, -40), (100, 40));
            s.Ellipse(0, 0, 70, 42);
        }

        s.DotEye(90, 462, 10);
    }

    private static void Ichthyosaurus(Sketch s)
    {
        // A dolphin-shaped sea reptile swimming over the sandy floor.
        s.Meadow(880, waves: 4);
        s.Taper(60, 14, (120, 890), (90, 760), (140, 640), (110, 540));
        s.Taper(56, 14, (180, 890), (200, 780), (170, 700));
        s.Starfish(820, 860, 70, 30, 10);
        foreach (var (x, y, r) in new[] { (150f, 330f, 30f), (200f, 230f, 24f), (150f, 140f, 28f) })
            s.Circle(x, y, r);
        // Body, dorsal fin and crescent tail in one outline.
        var body = s.Blob((80, 470), (160, 440), (260, 400), (360, 360), (470, 340), (540, 310), (600, 210), (640, 230), (660, 330),
            (760, 380), (840, 410), (910, 300), (955, 290), (930, 440), (955, 600), (915, 600), (830, 480), (720, 520), (560, 560),
            (400, 555), (260, 525), (160, 500), (85, 488));
        body.Curve((60, 480), (180, 492), (250, 480), (270, 462));
        body.Curve((270, 535), (400, 520), (560, 520), (720, 490), (870, 440));
        s.Eye(320, 425, 38, -0.4f, 0.1f);
        s.Dot(110, 462, 7);
        // Flippers under the body.
        s.Blob((350, 495), (450, 505), (430, 620), (350, 700), (310, 680), (330, 590));
        s.Blob((690, 500), (760, 505), (745, 580), (695, 625), (665, 605), (675, 545));
    }

    private static void Dimetrodon(Sketch s)
    {
        // A sail-backed reptile sunning itself on a flat rock, legs sprawled out to the sides.
        s.Sun(850, 168, 64);
        var rock = s.Blob((60, 900), (90, 780), (240, 740), (520, 730), (800, 740), (950, 790), (964, 900), (520, 940));
        rock.Curve((120, 860), (200, 840), (260, 870)).Curve((760, 880), (840, 860), (900, 880));
        s.Tuft(120, 770, 80, 100);
        // The tall sail, its spines dividing it into strips.
        var sail = s.Blob((320, 560), (360, 360), (450, 230), (560, 200), (670, 250), (750, 400), (770, 560));
        foreach (var x in new[] { 410f, 480f, 550f, 620f, 690f })
            sail.Line(x, 150, x - 10, 580);
        // Far legs behind.
        s.Tube(54, (460, 640), (430, 700), (450, 760));
        s.Tube(54, (700, 640), (740, 700), (730, 760));
        var body = s.Blob((90, 560), (120, 500), (220, 470), (330, 500), (460, 520), (620, 520), (760, 540), (860, 590), (962, 680),
            (900, 690), (800, 660), (680, 660), (500, 670), (360, 650), (260, 640), (150, 630), (95, 600));
        body.Curve((85, 580), (160, 590), (230, 580), (260, 560));
        body.Curve((320, 620), (480, 640), (660, 630), (820, 640));
        s.Eye(220, 530, 32, -0.4f, 0.1f);
        s.Dot(115, 540, 7);
        // Near legs, bent at the elbow, feet flat on the rock.
        foreach (var (x, dir) in new[] { (370f, -1f), (660f, 1f) })
        {
            s.Tube(64, (x, 620), (x + dir * 70, 690), (x + dir * 50, 760));
            s.Blob((x + dir * 50 - 50, 780), (x + dir * 50 - 30, 745), (x + dir * 50 + 30, 745), (x + dir * 50 + 60, 780));
        }
    }

    private static void Styracosaurus(Sketch s)
    {
        // A styracosaurus stepping out with its head low, its frill crowned by long spikes and one great nose horn.
        s.Sun(850, 160, 64);
        s.Meadow(868, waves: 4, tilt: -10);
        s.Tuft(900, 872, 90, 110);
        s.Pebble(130, 890, 120, 56);
        // Far legs.
        s.Blob((580, 700), (670, 700), (670, 850), (580, 850));
        s.Blob((820, 690), (900, 690), (905, 850), (830, 850));
        var body = s.Blob((420, 560), (520, 450), (680, 420), (830, 460), (920, 560), (950, 680), (968, 760), (900, 740), (820, 780), (700, 800),
            (560, 800), (450, 740));
        body.Curve((470, 760), (600, 770), (760, 760), (900, 800));
        // Near legs.
        var front = s.Blob((480, 680), (590, 680), (580, 790), (560, 884), (440, 884), (460, 800));
        front.Arc(500, 884, 28, 28, 180, 180);
        var back = s.Blob((720, 660), (840, 660), (850, 800), (840, 884), (730, 884), (720, 800));
        back.Arc(785, 884, 28, 28, 180, 180);
        // The spikes fanning out round the frill, then the frill itself.
        foreach (var a in new[] { -160f, -128f, -96f, -64f, -32f, 0f })
        {
            float rad = a * MathF.PI / 180;
            s.Taper(64, 8, (420 + MathF.Cos(rad) * 120, 440 + MathF.Sin(rad) * 120), (420 + MathF.Cos(rad) * 250, 440 + MathF.Sin(rad) * 250),
                (420 + MathF.Cos(rad) * 320, 440 + MathF.Sin(rad) * 300));
        }

        var frill = s.Blob((260, 560), (220, 430), (270, 300), (400, 250), (540, 300), (590, 430), (540, 560), (420, 610));
        frill.Curve((200, 560), (280, 380), (400, 320), (520, 360), (560, 470), (610, 560));
        // The face with its single long horn.
        s.Taper(96, 10, (180, 520), (160, 410), (120, 320));
        var face = s.Blob((64, 640), (90, 540), (190, 470), (340, 470), (450, 550), (450, 670), (340, 750), (190, 740), (90, 700));
        face.Curve((56, 652), (130, 684), (210, 684), (260, 656));
        s.Eye(310, 580, 38, -0.4f, 0.1f);
        s.Dot(110, 610, 9);
    }

    private static void Protoceratops(Sketch s)
    {
        // A small, stocky frill-head with a parrot beak and no horns, out on the sand among rocks.
        s.Sun(850, 168, 64);
        s.Meadow(860);
        s.Rock(160, 866, 200, 150);
        s.Pebble(880, 870, 120, 60);
        // Far legs peek out behind.
        s.Blob((560, 700), (650, 700), (650, 850), (570, 855), (560, 800));
        s.Blob((800, 690), (880, 690), (885, 840), (810, 845), (800, 790));
        var body = s.Blob((430, 480), (560, 420), (700, 430), (820, 490), (900, 580), (962, 690), (900, 690), (840, 730), (740, 770),
            (600, 780), (480, 750), (420, 660));
        body.Curve((530, 730), (620, 745), (700, 742), (770, 735));
        foreach (var (x, y) in new[] { (640f, 500f), (760f, 530f) })
            s.Ellipse(x, y, 44, 28);
        var front = s.Blob((490, 680), (600, 680), (590, 800), (570, 880), (460, 885), (470, 820));
        front.Arc(515, 885, 28, 28, 180, 180);
        var back = s.Blob((720, 680), (815, 680), (825, 870), (740, 875), (720, 800));
        back.Arc(775, 875, 28, 28, 180, 180);
        // A short frill swept up and back, a big head with a hooked beak.
        var frill = s.Blob((320, 500), (330, 390), (400, 320), (500, 300), (580, 360), (590, 460), (540, 540), (440, 570));
        frill.Curve((360, 470), (390, 390), (470, 350), (540, 380), (550, 460), (510, 520));
        var face = s.Blob((100, 560), (125, 480), (200, 445), (240, 430), (270, 445), (340, 430), (420, 490), (430, 590), (360, 660),
            (240, 670), (160, 620), (120, 600));
        face.Curve((95, 575), (150, 585), (200, 610), (240, 600));
        s.Eye(310, 515, 36, -0.4f, 0.1f);
        s.Dot(160, 505, 8);
    }

    private static void Oviraptor(Sketch s)
    {
        // A feathered parent with a tall round crest, sitting on its nest with wings spread over the eggs.
        s.Meadow(880);
        s.Tuft(110, 884, 80, 100);
        // Tail feathers fanned up behind.
        var tail = s.Blob((720, 560), (820, 420), (900, 360), (950, 400), (930, 500), (860, 620), (760, 680));
        tail.Line(760, 620, 930, 420);
        // The crest, then the body sitting low, neck up to the head.
        s.Blob((240, 200), (220, 120), (260, 60), (320, 80), (340, 180));
        var body = s.Blob((330, 520), (380, 430), (470, 380), (600, 400), (720, 470), (800, 580), (780, 720), (640, 780), (460, 780), (350, 700));
        s.Taper(120, 90, (420, 460), (360, 360), (320, 260));
        s.Blob((200, 250), (220, 180), (290, 150), (370, 170), (400, 230), (360, 290), (280, 305), (220, 290));
        // A short hooked beak like a parrot's.
        var beak = s.Blob((215, 200), (150, 215), (115, 260), (130, 300), (180, 290), (230, 285));
        beak.Curve((120, 270), (170, 265), (235, 250));
        s.Eye(315, 220, 34, -0.4f, 0.2f);
        // Wings spread down over the nest, feathers at their edge.
        s.Mirrored(560, () =>
        {
            var wing = s.Blob((420, 500), (330, 600), (240, 720), (250, 780), (300, 760), (320, 800), (370, 770), (400, 800), (450, 700), (480, 580));
            wing.Curve((440, 540), (380, 640), (300, 760));
        });
        // The nest in front, eggs peeking over its rim.
        foreach (var (x, a) in new[] { (440f, -15f), (560f, 0f), (680f, 15f) })
            s.Ellipse(x, 760, 58, 78, a);
        var nest = s.Svg("M 170 780 Q 200 940 560 940 Q 920 940 950 780 Q 760 850 560 850 Q 360 850 170 780 Z");
        nest.Curve((190, 830), (380, 895), (560, 902), (740, 895), (930, 830));
    }

    private static void Gallimimus(Sketch s)
    {
        // The fastest runner: long neck up, tail out straight, kicking up dust.
        s.Sun(850, 168, 64);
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
        // The first feathered flyer, perched on a branch: toothy snout, clawed wings, a long feathered tail.
        s.Cloud(200, 140, 220);
        s.Meadow(900, left: 560);
        var trunk = s.Taper(110, 80, (840, 910), (850, 600), (860, 260));
        trunk.Curve((800, 440), (850, 460), (900, 430));
        s.Fluffy(840, 190, 110, 100, 9);
        var branch = s.Taper(70, 40, (850, 640), (700, 650), (450, 640), (200, 600));
        foreach (var (x, y, a) in new[] { (190f, 560f, -30f), (160f, 640f, 20f), (300f, 700f, 70f) })
            s.Ellipse(x, y, 60, 30, a);
        // The long tail hangs below the branch, feathers to each side.
        var tail = s.Blob((560, 560), (640, 600), (700, 700), (720, 820), (660, 900), (600, 850), (560, 720), (520, 620));
        tail.Curve((540, 580), (600, 700), (650, 890));
        foreach (var (x, y) in new[] { (600f, 680f), (630f, 780f) })
            tail.Line(x, y, x + 90, y - 20).Line(x, y, x - 70, y + 10);
        var body = s.Blob((380, 380), (450, 330), (540, 360), (600, 450), (600, 560), (540, 630), (440, 620), (380, 520));
        body.Curve((400, 420), (420, 520), (480, 610));
        // Feet gripping the branch.
        foreach (var x in new[] { 460f, 540f })
            s.Blob((x - 40, 640), (x + 30, 630), (x + 40, 660), (x - 50, 665)).Solid();
        // A half-open wing with three claws at its front edge.
        var wing = s.Blob((470, 420), (560, 390), (700, 370), (800, 410), (720, 450), (780, 490), (680, 510), (730, 550), (590, 570), (490, 540));
        wing.Curve((500, 450), (620, 440), (760, 420)).Curve((520, 500), (620, 500), (700, 500));
        foreach (var (x, y) in new[] { (470f, 420f), (455f, 455f) })
            s.Taper(26, 4, (x + 10, y), (x - 25, y - 10), (x - 40, y + 10)).Solid();
        var head = s.Blob((190, 320), (230, 270), (320, 240), (410, 250), (450, 310), (420, 370), (330, 385), (230, 370));
        head.Curve((180, 335), (260, 345), (330, 330));
        s.Eye(360, 300, 34, -0.4f, 0.1f);
        s.Dot(215, 305, 7);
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
        // A smoking volcano with lava running down its sides, palms and ferns at its foot.
        s.Cloud(180, 160, 230);
        foreach (var (x, y, rx, ry) in new[] { (520f, 250f, 130f, 80f), (620f, 160f, 110f, 66f), (760f, 110f, 90f, 54f) })
            s.Fluffy(x, y, rx, ry, 8);
        s.Meadow(840, waves: 4);
        var mountain = s.Svg("M 240 870 Q 330 700 400 360 Q 512 320 624 360 Q 694 700 784 870 Z");
        mountain.Curve((270, 800), (330, 780), (390, 820)).Curve((640, 740), (700, 720), (760, 760));
        // Lava brimming over the crater and running down in three tongues.
        s.Svg("M 400 360 Q 512 320 624 360 Q 640 420 610 430 Q 660 560 620 640 Q 580 560 575 450 Q 540 520 520 700 Q 480 520 470 440 " +
              "Q 440 600 410 560 Q 440 480 415 420 Q 390 400 400 360 Z");
        // Palms at the foot of the mountain.
        foreach (var (x, flip) in new[] { (175f, false), (849f, true) })
        {
            using (s.Place(x, 920, 0.52f, 0, flip))
            {
                var trunk = s.Taper(80, 110, (0, 20), (-20, -200), (20, -420));
                trunk.Line(-90, -280, 90, -290);
                foreach (var (ex, ey) in new[] { (-220f, -360f), (-170f, -520f), (160f, -540f), (230f, -380f) })
                    s.Taper(100, 12, (20, -430), ((20 + ex) / 2, (-430 + ey) / 2 - 60), (ex, ey));
            }
        }
    }

    private static void Mammoth(Sketch s)
    {
        // A woolly giant of the ice age: high domed head, sloping back, shaggy coat, long curling tusks, trunk up.
        s.Meadow(870);
        var pine = s.Polygon((840, 870), (900, 720), (870, 720), (920, 600), (890, 600), (930, 470), (970, 600), (950, 600), (980, 720), (960, 720), (990, 870));
        pine.Line(915, 760, 915, 880);
        foreach (var (x, y) in new[] { (120f, 150f), (760f, 120f), (330f, 100f) })
            s.Star(x, y, 44, 20, 6);
        // Far legs.
        s.Blob((380, 680), (470, 680), (470, 850), (380, 855));
        s.Blob((690, 660), (780, 660), (780, 850), (690, 855));
        // Shaggy body with a fringe of hair along its belly.
        var body = s.Blob((300, 420), (360, 300), (460, 230), (560, 250), (680, 320), (790, 420), (830, 540), (820, 640), (780, 700),
            (740, 740), (700, 700), (650, 750), (600, 710), (540, 760), (490, 710), (430, 750), (380, 700), (320, 620));
        foreach (var (x, y) in new[] { (560f, 380f), (660f, 460f), (720f, 560f) })
            body.Arc(x, y, 50, 36, 30, 120);
        s.Taper(40, 16, (800, 560), (860, 620), (870, 700));
        // Near legs.
        foreach (var x in new[] { 430f, 610f })
        {
            var leg = s.Blob((x, 680), (x + 100, 680), (x + 105, 870), (x + 95, 900), (x + 5, 900), (x - 5, 870));
            leg.Arc(x + 50, 900, 28, 26, 180, 180);
        }

        // The head with a small ear, the trunk raised and the tusks curling forward.
        s.Blob((170, 380), (200, 250), (290, 180), (390, 200), (430, 300), (420, 420), (350, 480), (240, 470));
        s.Blob((380, 260), (450, 270), (470, 360), (430, 420), (390, 390));
        s.Taper(90, 44, (230, 440), (150, 470), (100, 400), (110, 300), (160, 260));
        s.Taper(64, 12, (270, 460), (250, 560), (180, 610), (110, 570));
        s.Eye(290, 320, 32, -0.4f, 0.2f);
    }

    private static void SabreToothCat(Sketch s)
    {
        // A sabre-toothed cat on the prowl through the grass, mouth open to show off its great fang.
        s.Cloud(820, 150, 230);
        s.Meadow(868, waves: 4, tilt: 10);
        s.Tuft(880, 874, 90, 110);
        s.Pebble(560, 900, 130, 56);
        // Far legs and the stubby tail.
        s.Taper(96, 80, (500, 600), (505, 740), (515, 860));
        s.Taper(96, 80, (770, 600), (800, 740), (810, 860));
        s.Taper(70, 50, (830, 480), (880, 440), (910, 450));
        // The near front leg, its top tucked under the chest.
        var front = s.Taper(124, 100, (380, 560), (365, 720), (370, 870));
        front.Line(330, 840, 330, 900).Line(380, 840, 380, 900);
        var body = s.Blob((300, 470), (420, 410), (600, 420), (760, 420), (850, 480), (860, 580), (790, 650), (600, 660), (430, 650), (320, 600));
        body.Curve((330, 620), (480, 620), (640, 630), (840, 600));
        foreach (var (x, y) in new[] { (520f, 480f), (620f, 470f), (570f, 550f), (680f, 540f) })
            s.Ellipse(x, y, 26, 18);
        // The strong near back leg.
        var back = s.Blob((650, 480), (800, 460), (860, 560), (810, 660), (770, 720), (780, 884), (660, 884), (680, 720), (650, 600));
        back.Curve((650, 600), (730, 620), (850, 580));
        // The head in profile: ear, open lower jaw, then the head with its long fang.
        s.Blob((300, 290), (330, 190), (400, 250), (390, 310));
        s.Blob((180, 480), (260, 460), (350, 440), (400, 500), (350, 560), (250, 570), (190, 545));
        var head = s.Blob((110, 390), (130, 320), (200, 270), (290, 250), (380, 280), (430, 350), (430, 430), (380, 480), (290, 490), (200, 475), (130, 440));
        s.Eye(290, 350, 32, -0.4f, 0.2f);
        s.InkBlob((112, 370), (150, 372), (132, 398));
        s.Taper(60, 6, (200, 450), (196, 530), (208, 600));
    }

    private static void Cave(Sketch s)
    {
        // A rocky hill with a cave, a campfire crackling at its mouth, a tree and a cloud.
        s.Meadow(870, left: 40, right: 984);
        s.Cloud(170, 170, 230);
        var hill = s.Blob((90, 880), (110, 600), (230, 420), (420, 300), (620, 290), (800, 380), (900, 560), (930, 880));
        // Ledges across the rock.
        hill.Curve((60, 650), (200, 610), (330, 660)).Curve((680, 640), (850, 600), (970, 650));
        hill.Curve((150, 480), (320, 430), (500, 400), (680, 420), (880, 480));
        // The dark cave mouth.
        var mouth = s.Svg("M 290 880 Q 300 560 500 530 Q 700 560 720 880 Z");
        mouth.Curve((340, 760), (420, 730), (480, 760));
        // A campfire in the cave mouth: a flame on crossed logs.
        var flame = s.Blob((460, 800), (450, 730), (490, 660), (510, 590), (540, 670), (570, 720), (560, 800));
        flame.Curve((480, 800), (490, 740), (515, 700), (530, 740), (540, 800));
        s.Tube(40, (430, 830), (590, 800));
        s.Tube(40, (430, 800), (590, 830));
        s.Rock(180, 890, 150, 90);
        s.Rock(820, 890, 170, 110);
        // A leafy tree on the hilltop.
        s.Taper(50, 36, (730, 360), (740, 280), (745, 220));
        s.Fluffy(745, 170, 100, 70, 8);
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
        // A living ammonite drifting over the sea floor: a ribbed coil of a shell, its eye and arms out of the opening.
        s.Meadow(880, waves: 4);
        s.Taper(60, 14, (880, 890), (850, 760), (900, 640), (870, 520));
        s.Taper(60, 14, (940, 890), (955, 780), (930, 680));
        s.Pebble(640, 900, 130, 56);
        foreach (var (x, y, r) in new[] { (230f, 330f, 32f), (280f, 220f, 24f), (220f, 120f, 28f) })
            s.Circle(x, y, r);
        // The shell: the outer turn of a widening coil, closed across its opening.
        const float cx = 640, cy = 500, step = MathF.PI / 6;
        static float Radius(float a) => 58 * MathF.Exp(0.19f * a);
        (float X, float Y) At(float a) => (cx + Radius(a) * MathF.Cos(a), cy + Radius(a) * MathF.Sin(a));
        var rim = new List<(float X, float Y)>();
        for (float a = MathF.PI; a <= 3 * MathF.PI + 0.01f; a += step / 2)
            rim.Add(At(a));
        var shell = s.Polygon([.. rim]);
        // The turn inside it, spiralling in from the opening, and ribs across the outer turn.
        var inner = new List<(float X, float Y)>();
        for (float a = MathF.PI; a >= -MathF.PI - 0.01f; a -= step / 2)
            inner.Add(At(a));
        shell.Curve([.. inner]);
        for (float a = MathF.PI + step; a < 3 * MathF.PI - 0.01f; a += step)
        {
            var (x0, y0) = At(a - 2 * MathF.PI);
            shell.Line(x0, y0, cx + 1.3f * Radius(a) * MathF.Cos(a), cy + 1.3f * Radius(a) * MathF.Sin(a));
        }

        // Arms, then the head in the opening.
        foreach (var (dx, dy) in new[] { (-150f, 230f), (-230f, 150f), (-260f, 50f), (-50f, 260f) })
            s.Taper(60, 30, (380, 540), (380 + dx * 0.6f, 540 + dy * 0.5f), (380 + dx, 540 + dy));
        var head = s.Ellipse(390, 520, 120, 130, 10);
        head.Curve((290, 600), (340, 625), (400, 620));
        s.Eye(370, 485, 42, -0.4f, 0.2f);
    }

    private static void Trilobite(Sketch s)
    {
        // A trilobite creeping over the old sea floor past seaweed and shells, bubbles rising.
        s.Meadow(880, waves: 4);
        foreach (var (x, h) in new[] { (120f, 420f), (900f, 360f) })
        {
            var weed = s.Taper(60, 20, (x, 900), (x + 30, 900 - h * 0.35f), (x - 20, 900 - h * 0.7f), (x + 10, 900 - h));
            weed.Line(x - 60, 900 - h * 0.5f, x + 60, 900 - h * 0.45f);
        }

        foreach (var (x, y, r) in new[] { (820f, 220f, 30f), (870f, 140f, 22f), (200f, 170f, 26f) })
            s.Circle(x, y, r);
        s.Pebble(780, 905, 120, 56);
        // Antennae and the little legs peeping out along each side.
        s.Tube(18, (470, 260), (400, 170), (330, 150)).Solid();
        s.Tube(18, (554, 260), (624, 170), (694, 150)).Solid();
        for (int i = 0; i < 5; i++)
        {
            float y = 480 + i * 80;
            s.Taper(30, 16, (512, y), (290 - i * 6, y + 30)).Solid();
            s.Taper(30, 16, (512, y), (734 + i * 6, y + 30)).Solid();
        }

        // The body: three lobes lengthwise, ridged across, ending in a round tail shield.
        var body = s.Blob((330, 420), (512, 380), (694, 420), (720, 600), (680, 760), (600, 860), (512, 880), (424, 860), (344, 760), (304, 600));
        for (int i = 0; i < 5; i++)
            body.Curve((280, 470 + i * 70), (512, 490 + i * 70), (744, 470 + i * 70));
        body.Curve((450, 380), (440, 600), (470, 900)).Curve((574, 380), (584, 600), (554, 900));
        var head = s.Svg("M 270 450 Q 280 250 512 240 Q 744 250 754 450 Q 512 410 270 450 Z");
        head.Curve((420, 250), (512, 300), (604, 250));
        s.Eye(420, 370, 34, 0, 0.2f);
        s.Eye(604, 370, 34, 0, 0.2f);
    }

    private static void GiantDragonfly(Sketch s)
    {
        // A giant dragonfly darting over the swamp ferns, four long veined wings spread out.
        s.Meadow(880, waves: 4);
        foreach (var (x, lean) in new[] { (140f, -1f), (880f, 1f) })
        {
            using (s.Place(x, 900, 1, lean * 12))
            {
                var stem = s.Taper(64, 24, (0, 0), (0, -280));
                foreach (var y in new[] { -90f, -180f })
                    stem.Line(-50, y, 50, y);
            }
        }

        // Wings: two pairs, each with a vein along it and one across.
        s.Mirrored(512, () =>
        {
            var front = s.Blob((470, 330), (360, 250), (200, 210), (80, 230), (90, 300), (220, 340), (380, 360), (480, 370));
            front.Curve((480, 350), (330, 300), (90, 260)).Line(250, 180, 230, 370);
            var back = s.Blob((470, 400), (360, 420), (210, 470), (110, 520), (130, 570), (260, 550), (390, 490), (480, 440));
            back.Curve((480, 420), (330, 470), (120, 545)).Line(290, 420, 320, 570);
        });
        // The long ringed tail curving down, the thorax and the big round-eyed head.
        var tail = s.Tube(54, (512, 430), (520, 600), (560, 740), (640, 830));
        foreach (var (x, y) in new[] { (514f, 520f), (522f, 610f), (540f, 690f), (580f, 770f) })
            tail.Line(x - 60, y + 10, x + 60, y - 10);
        s.Ellipse(512, 390, 64, 90);
        s.Circle(512, 250, 84);
        s.Eye(468, 240, 36, 0, 0.2f);
        s.Eye(556, 240, 36, 0, 0.2f);
        s.Smile(512, 290, 50);
    }

    private static void WoollyRhino(Sketch s)
    {
        // A shaggy ice-age rhino with a humped back, its head held low under two great horns.
        s.Meadow(860);
        s.Rock(860, 866, 180, 130);
        foreach (var (x, y) in new[] { (130f, 150f), (520f, 110f), (880f, 200f) })
            s.Star(x, y, 44, 20, 6);
        // Far legs.
        s.Blob((420, 690), (500, 690), (500, 850), (420, 855));
        s.Blob((720, 690), (800, 690), (800, 850), (720, 855));
        var body = s.Blob((270, 470), (340, 370), (460, 320), (600, 350), (760, 390), (860, 470), (900, 580), (880, 680), (820, 740),
            (760, 760), (720, 730), (680, 770), (620, 735), (560, 775), (500, 740), (440, 770), (380, 730), (320, 700), (270, 630));
        foreach (var (x, y) in new[] { (480f, 420f), (620f, 440f), (760f, 500f), (560f, 560f) })
            body.Arc(x, y, 48, 34, 30, 120);
        s.Taper(36, 14, (880, 560), (930, 610), (935, 680));
        foreach (var x in new[] { 460f, 670f })
        {
            var leg = s.Blob((x, 690), (x + 100, 690), (x + 105, 870), (x + 95, 900), (x + 5, 900), (x - 5, 870));
            leg.Arc(x + 50, 900, 28, 26, 180, 180);
        }

        // Two horns, the front one long and swept back, on a low head with a small ear.
        s.Taper(110, 12, (160, 520), (120, 420), (150, 300));
        s.Taper(76, 10, (250, 470), (245, 420), (270, 370));
        s.Ellipse(330, 450, 30, 50, 20);
        var head = s.Blob((90, 590), (110, 500), (200, 450), (310, 460), (370, 550), (330, 650), (200, 680), (110, 660));
        head.Curve((100, 620), (150, 640), (200, 630));
        s.Eye(260, 535, 32, -0.4f, 0.2f);
        s.Dot(120, 575, 8);
    }

    private static void Fern(Sketch s)
    {
        s.Sun(168, 168, 64);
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
        // A palm leaning over its sandy island, coconuts under drooping fronds, little waves lapping.
        s.Sun(860, 170, 64);
        var sand = s.Meadow(850, waves: 2);
        sand.Curve((60, 920), (300, 900), (512, 930), (760, 900), (990, 920));
        s.Pebble(780, 880, 120, 60);
        var trunk = s.Taper(130, 84, (420, 880), (440, 700), (500, 520), (600, 360));
        foreach (var (x, y) in new[] { (430f, 780f), (450f, 680f), (480f, 590f), (520f, 500f), (560f, 430f) })
            trunk.Curve((x - 90, y - 10), (x, y + 20), (x + 90, y - 30));
        // Fronds: each a long curved leaf with its midrib, swept from the crown.
        foreach (var (mx, my, ex, ey) in new[] { (420f, 230f, 150f, 420f), (460f, 160f, 270f, 120f), (680f, 150f, 860f, 320f), (760f, 280f, 900f, 520f), (520f, 240f, 330f, 560f) })
        {
            var frond = s.Taper(110, 10, (600, 340), (mx, my), (ex, ey));
            frond.Curve((600, 340), (mx, my), (ex, ey));
        }

        s.Circle(590, 340, 84);
        foreach (var (x, y) in new[] { (580f, 420f), (650f, 405f), (620f, 470f) })
            s.Circle(x, y, 40);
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
        // A huge shaggy ground sloth up on its hind legs, leaning on its tail, one long arm hooking down a leafy branch.
        s.Meadow(870, waves: 4);
        s.Tuft(120, 876, 80, 100);
        var trunk = s.Taper(110, 80, (870, 900), (880, 600), (850, 300));
        trunk.Curve((810, 720), (870, 700), (930, 740));
        s.Fluffy(820, 190, 140, 100, 9);
        s.Taper(54, 30, (830, 320), (680, 280), (500, 220));
        foreach (var (x, y, a) in new[] { (480f, 180f, -20f), (740f, 240f, -15f) })
            s.Ellipse(x, y, 54, 28, a);
        // The thick tail propping it up behind, the big pear of a body with its shaggy coat, then the feet.
        s.Taper(130, 60, (560, 760), (680, 840), (780, 880));
        var body = s.Blob((360, 400), (460, 360), (560, 420), (620, 560), (640, 700), (600, 830), (480, 870), (350, 850), (290, 730), (290, 570), (310, 460));
        foreach (var (x, y) in new[] { (460f, 520f), (500f, 660f), (450f, 780f) })
            body.Curve((x - 40, y - 20), (x, y + 10), (x + 40, y - 20));
        foreach (var x in new[] { 300f, 470f })
        {
            var foot = s.Blob((x - 10, 800), (x + 120, 800), (x + 140, 880), (x + 150, 905), (x - 40, 905), (x - 20, 860));
            foot.Line(x + 10, 880, x + 10, 915).Line(x + 60, 880, x + 60, 915);
        }

        // The long face, three-quarter on, with a round nose.
        var head = s.Blob((200, 380), (230, 300), (320, 250), (420, 270), (460, 340), (430, 420), (330, 450), (240, 430));
        s.Eye(300, 330, 30, -0.2f, 0.2f);
        s.Eye(390, 330, 30, -0.2f, 0.2f);
        s.InkEllipse(222, 372, 26, 20);
        s.Curve((240, 410), (280, 425), (320, 412));
        // One arm up with its claws hooked over the branch, the other hanging with a bunch of leaves.
        s.Taper(100, 74, (540, 470), (590, 360), (620, 290));
        foreach (var dx in new[] { -10f, 30f })
            s.Taper(24, 6, (620 + dx, 280), (612 + dx, 236), (590 + dx, 226)).Solid();
        s.Taper(100, 74, (330, 500), (250, 590), (220, 670));
        foreach (var dx in new[] { -30f, 0f, 30f })
            s.Taper(24, 6, (220 + dx, 680), (214 + dx, 720), (232 + dx, 740)).Solid();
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
        // A small plated dinosaur: plates over its shoulders, long spikes down its back and tail, a spike at each hip.
        s.Sun(168, 168, 64);
        s.Meadow(860);
        s.Tuft(120, 862, 80, 100);
        // Plates in front, spikes behind, standing up from the back.
        foreach (var (x, y, a) in new[] { (360f, 440f, -25f), (450f, 400f, -10f) })
            using (s.Place(x, y, 1, a))
                s.Blob((-50, 60), (-40, -10), (0, -90), (40, -10), (50, 60));
        foreach (var (x, y, a) in new[] { (550f, 400f, 10f), (640f, 420f, 22f), (730f, 460f, 35f), (810f, 515f, 48f), (870f, 570f, 58f) })
            using (s.Place(x, y, 1, a))
                s.Taper(56, 6, (0, 50), (0, -130));
        // Far legs.
        s.Blob((420, 680), (500, 680), (500, 850), (420, 855));
        s.Blob((700, 670), (780, 670), (785, 845), (705, 850));
        var body = s.Blob((280, 560), (330, 470), (450, 420), (600, 430), (740, 480), (850, 560), (930, 620), (962, 680), (900, 680),
            (820, 660), (720, 700), (560, 740), (420, 730), (320, 680));
        body.Curve((320, 660), (460, 690), (600, 690), (760, 660));
        s.Taper(60, 6, (720, 600), (790, 640), (860, 690)).Solid();
        foreach (var x in new[] { 460f, 640f })
        {
            var leg = s.Blob((x, 680), (x + 90, 680), (x + 95, 870), (x + 85, 900), (x + 5, 900), (x - 5, 870));
            leg.Arc(x + 45, 900, 26, 26, 180, 180);
        }

        // A small head, low and forward.
        var head = s.Blob((110, 600), (130, 530), (210, 500), (300, 520), (330, 590), (280, 650), (180, 660), (120, 640));
        head.Curve((105, 615), (160, 628), (210, 620));
        s.Eye(240, 560, 32, -0.4f, 0.1f);
        s.Dot(135, 570, 7);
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
        s.Sun(850, 168, 64);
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
        // A slim hunter with two thin crests along the top of its head, striding along.
        s.Sun(850, 168, 64);
        s.Meadow(870, tilt: -20);
        s.Tuft(880, 872, 90, 110);
        s.Pebble(170, 880, 130, 60);
        // Far leg behind.
        var far = s.Blob((600, 520), (690, 540), (700, 640), (740, 760), (790, 860), (800, 900), (680, 900), (690, 860), (660, 760), (610, 640));
        far.Curve((640, 660), (690, 650), (730, 640));
        // Two crests, side by side on the head.
        s.Svg("M 150 265 Q 170 160 300 150 Q 290 210 290 260 Z");
        s.Svg("M 220 255 Q 260 130 380 150 Q 360 220 350 275 Z");
        var body = s.Blob((95, 300), (130, 250), (220, 230), (320, 235), (380, 270), (400, 340), (450, 430), (540, 470), (660, 470),
            (780, 440), (900, 400), (962, 380), (955, 420), (860, 480), (740, 540), (620, 580), (520, 580), (440, 530), (380, 460),
            (340, 380), (260, 360), (150, 345), (100, 325));
        body.Curve((85, 315), (160, 325), (240, 318), (280, 300));
        body.Curve((430, 570), (430, 520), (460, 470), (500, 440), (560, 430));
        s.Dot(130, 275, 8);
        s.Eye(290, 280, 32, -0.4f, 0.2f);
        foreach (var (x, y) in new[] { (560f, 500f), (720f, 490f), (840f, 445f) })
            s.Ellipse(x, y, 36, 22, x > 750 ? -15 : 0);
        s.Tube(34, (430, 470), (390, 520), (355, 515));
        // Near leg stepping forward.
        var leg = s.Blob((500, 480), (620, 470), (650, 560), (600, 660), (560, 770), (550, 850), (560, 905), (410, 905), (420, 875), (480, 855), (490, 760), (500, 640), (490, 540));
        leg.Curve((490, 640), (560, 650), (630, 610));
    }

    private static void BabyTriceratops(Sketch s)
    {
        // A just-hatched triceratops sitting by its broken egg: big head, smooth little frill, three tiny nubs.
        s.Cloud(800, 190, 240);
        s.Meadow(860);
        s.Flower(130, 860, 40);
        // The empty egg shell beside it.
        var shell = s.Svg("M 720 880 Q 700 720 800 700 Q 900 720 880 880 Z");
        shell.Polyline((700, 790), (740, 760), (770, 800), (800, 760), (830, 800), (860, 760), (900, 790));
        // Body sitting, tail curled round, a hind foot forward.
        s.Taper(80, 20, (560, 800), (650, 850), (690, 820));
        var body = s.Blob((330, 650), (400, 560), (520, 540), (620, 600), (650, 720), (610, 820), (480, 860), (360, 830), (320, 740));
        body.Curve((360, 700), (420, 780), (520, 810), (620, 780));
        var foot = s.Ellipse(540, 860, 80, 40);
        foot.Arc(540, 870, 30, 24, 180, 180);
        s.Ellipse(390, 860, 70, 36);
        // The frill, then the big round head with two small brow nubs and one on the nose.
        var frill = s.Blob((170, 470), (190, 320), (300, 230), (440, 230), (540, 320), (550, 450), (470, 530), (300, 540));
        foreach (var (x, y) in new[] { (330f, 270f), (450f, 280f), (520f, 380f) })
            s.Circle(x, y, 26);
        var head = s.Blob((150, 560), (170, 460), (260, 400), (380, 410), (450, 480), (440, 590), (360, 650), (230, 650), (160, 620));
        s.Taper(50, 12, (280, 430), (270, 390), (250, 360));
        s.Taper(50, 12, (370, 425), (380, 385), (390, 350));
        head.Curve((170, 600), (230, 625), (290, 610));
        s.Taper(44, 10, (180, 500), (165, 470), (150, 450));
        s.Eye(270, 500, 36, -0.2f, 0.2f);
        s.Eye(380, 500, 32, -0.2f, 0.2f);
        s.Cheek(400, 570, 24);
    }

    private static void JurassicJeep(Sketch s)
    {
        // An explorer's jeep bumping along the track as a friendly long-neck peeks over a bush to say hello.
        s.Sun(170, 170, 64);
        s.Meadow(868, waves: 4);
        s.Tuft(130, 876, 80, 100);
        // The long-neck behind the bush, its head leaning over toward the jeep.
        s.Taper(110, 80, (900, 800), (910, 520), (850, 300));
        var head = s.Blob((620, 250), (650, 190), (740, 160), (840, 180), (880, 250), (840, 310), (720, 320), (650, 300));
        head.Curve((610, 262), (680, 276), (740, 266));
        s.Eye(780, 225, 30, -0.4f, 0.2f);
        s.Dot(650, 235, 8);
        s.Bush(880, 880, 200);
        // The child driving, in a sun hat, behind the windscreen.
        s.Circle(540, 430, 66);
        s.Eye(515, 430, 28, -0.2f, 0.2f);
        s.Eye(575, 430, 28, -0.2f, 0.2f);
        s.Smile(545, 472, 40);
        s.Svg("M 460 400 Q 540 360 620 400 Q 612 330 540 322 Q 468 330 460 400 Z");
        s.Tube(30, (400, 560), (440, 400));
        var body = s.Svg("M 150 730 L 150 610 Q 150 550 210 550 L 760 540 Q 800 540 800 580 L 800 730 Z");
        body.Line(420, 540, 420, 740).Line(620, 540, 620, 740);
        s.Box(180, 590, 90, 50, 18);
        s.Box(540, 610, 60, 24, 10).Solid();
        // A spare wheel on the back, then the two big wheels.
        s.Circle(810, 640, 70);
        s.Circle(810, 640, 34);
        s.Wheel(290, 770, 100);
        s.Wheel(660, 770, 100);
    }

    private static void Swamp(Sketch s)
    {
        // A long-necked dinosaur wading in a reedy swamp: lily pads, a frog, a dragonfly overhead.
        s.Cloud(820, 160, 240);
        s.Meadow(640, left: 40, right: 984, bottom: 720);
        s.Tree(150, 660, 380);
        // The wader: back, tail and neck above the water, head turned to the frog.
        var back = s.Blob((360, 700), (420, 560), (560, 520), (700, 560), (780, 640), (810, 700), (600, 740));
        foreach (var (x, y) in new[] { (560f, 590f), (680f, 620f) })
            s.Ellipse(x, y, 40, 26);
        back.Curve((390, 700), (560, 660), (700, 670), (780, 730));
        s.Taper(120, 80, (430, 620), (360, 480), (340, 330), (370, 250));
        var head = s.Blob((250, 240), (280, 180), (370, 160), (440, 190), (450, 260), (400, 300), (300, 300));
        head.Curve((245, 255), (290, 268), (330, 262));
        s.Eye(380, 220, 32, -0.5f, 0.3f);
        // The swamp water with ripples round the wader, and its reeds.
        var water = s.Blob((50, 760), (120, 690), (512, 680), (930, 690), (975, 770), (950, 900), (512, 950), (80, 910));
        water.Arc(620, 760, 240, 40, 0, 180).Curve((120, 860), (180, 845), (240, 860)).Curve((760, 900), (820, 885), (880, 900));
        foreach (var x in new[] { 880f })
        {
            s.Taper(36, 12, (x, 740), (x - 10, 600), (x + 5, 470));
            s.Ellipse(x + 3, 480, 24, 60);
        }

        // Lily pads, one with a frog on it.
        foreach (var (x, y, rx) in new[] { (230f, 820f, 110f), (480f, 890f, 90f) })
            s.Ellipse(x, y, rx, rx * 0.34f).Line(x, y, x + rx, y - 20);
        var frog = s.Blob((160, 810), (170, 740), (230, 710), (290, 740), (300, 810), (230, 830));
        frog.Curve((190, 790), (230, 805), (270, 790));
        s.Eye(205, 725, 28, 0.3f, 0);
        s.Eye(260, 725, 28, 0.3f, 0);
        // A dragonfly over the water.
        using (s.Place(620, 330, 1, 10))
        {
            s.Mirrored(0, () =>
            {
                s.Ellipse(-90, -25, 80, 30, -12);
                s.Ellipse(-80, 40, 70, 26, 14);
            });
            s.Tube(30, (0, 0), (0, 150)).Line(-30, 80, 30, 80);
            s.Circle(0, -40, 32);
        }
    }

    private static void Waterfall(Sketch s)
    {
        // A waterfall pouring between rocky cliffs into a foaming pool, palms on the cliff tops.
        s.Meadow(860, left: 40, right: 984);
        var fall = s.Svg("M 400 180 Q 512 160 624 180 L 640 760 L 384 760 Z");
        foreach (var x in new[] { 450f, 512f, 574f })
            fall.Curve((x, 150), (x - 12, 360), (x + 12, 560), (x, 800));
        // Cliffs to each side, with ledges.
        var left = s.Blob((50, 860), (60, 400), (150, 240), (300, 170), (420, 190), (410, 500), (380, 860));
        left.Curve((40, 520), (180, 480), (300, 520), (420, 500)).Curve((40, 700), (200, 660), (300, 700), (400, 680));
        var right = s.Blob((974, 860), (964, 420), (880, 260), (740, 180), (610, 190), (620, 500), (650, 860));
        right.Curve((600, 480), (720, 520), (850, 480), (980, 520)).Curve((620, 690), (760, 660), (880, 700), (980, 680));
        // The pool, foaming where the water lands.
        var pool = s.Blob((250, 820), (512, 780), (780, 820), (800, 900), (512, 950), (220, 900));
        pool.Curve((300, 900), (360, 885), (420, 900)).Curve((600, 910), (660, 895), (720, 910));
        s.Fluffy(512, 790, 170, 50, 9);
        // Palms on the cliff tops.
        foreach (var (x, y, flip) in new[] { (180f, 250f, false), (860f, 260f, true) })
            using (s.Place(x, y, 0.8f, 0, flip))
            {
                s.Taper(44, 30, (0, 40), (10, -60), (30, -150));
                foreach (var (ex, ey) in new[] { (-170f, -100f), (-90f, -250f), (150f, -230f), (190f, -90f) })
                    s.Taper(60, 8, (30, -160), ((30 + ex) / 2, (-160 + ey) / 2 - 20), (ex, ey));
            }
    }

    private static void DinoFamily(Sketch s)
    {
        // A mother long-neck strolling with her baby trotting along at her side.
        s.Sun(160, 160, 64);
        s.Meadow(880, waves: 4);
        s.Flower(890, 900, 36);
        Sauropod(s, 600, 896, 0.85f, reach: false);
        Sauropod(s, 270, 882, 0.45f, reach: false);
    }

    /// <summary>
    /// A long-necked dinosaur facing left with its feet on <paramref name="groundY"/>; with
    /// <paramref name="reach"/> its neck stretches far up and back to the upper left. The eye keeps its size.
    /// </summary>
    private static void Sauropod(Sketch s, float x, float groundY, float scale, bool reach)
    {
        float neckX = reach ? -280 : -250, neckY = reach ? -650 : -560;
        using (s.Place(x, groundY, scale))
        {
            // Far legs, peeking out behind the near ones; a small one shows only its near legs.
            if (scale >= 0.6f)
            {
                s.Blob((-150, -260), (-60, -260), (-60, -24), (-150, -24));
                s.Blob((140, -250), (230, -250), (235, -24), (145, -24));
            }
            var body = s.Blob((neckX - 20, neckY + 40), (neckX + 30, neckY), (neckX + 80, neckY + 60), (-180, -420), (-60, -420), (100, -400), (220, -340),
                (300, -240), (370, -140), (400, -100), (350, -120), (270, -170), (200, -150), (80, -110), (-100, -110), (-210, -160),
                (-250, -260), (neckX + 10, neckY + 300));
            if (scale >= 0.6f)
                body.Curve((-270, -300), (-200, -180), (-60, -140), (120, -150), (240, -100));
            if (scale >= 0.8f)
            {
                foreach (var (sx, sy) in new[] { (-80f, -330f), (40f, -340f), (150f, -300f) })
                    s.Circle(sx, sy, 30);
            }

            // Near legs, thick pillars.
            foreach (var lx in new[] { -230f, 60f })
            {
                var leg = s.Blob((lx, -230), (lx + 120, -230), (lx + 120, -30), (lx + 130, 0), (lx - 10, 0), (lx, -30));
                if (scale >= 0.9f)
                    leg.Arc(lx + 60, 0, 28, 28, 180, 180);
            }

            var head = s.Blob((neckX - 130, neckY + 30), (neckX - 110, neckY - 30), (neckX - 30, neckY - 60), (neckX + 50, neckY - 40), (neckX + 70, neckY + 20),
                (neckX + 20, neckY + 60), (neckX - 90, neckY + 60));
            if (scale >= 0.8f)
                head.Curve((neckX - 140, neckY + 36), (neckX - 80, neckY + 44), (neckX - 20, neckY + 34));
        }

        if (scale >= 0.6f)
            s.Eye(x + (neckX - 10) * scale, groundY + (neckY - 10) * scale, 30, -0.4f, 0.1f);
        else
            s.DotEye(x + (neckX - 10) * scale, groundY + (neckY - 10) * scale, 12);
    }

    private static void PterosaurSky(Sketch s)
    {
        // A pterosaur soaring over the sea and the cliffs with its wings spread wide.
        s.Sun(150, 160, 60);
        s.Cloud(540, 130, 220);
        var sea = s.Meadow(800, waves: 5);
        sea.Curve((120, 900), (220, 880), (320, 900)).Curve((480, 880), (580, 860), (680, 880));
        var cliff = s.Blob((700, 940), (720, 700), (790, 560), (900, 520), (964, 560), (964, 940));
        cliff.Curve((740, 700), (820, 680), (880, 720)).Curve((760, 840), (860, 820), (964, 850));
        s.Tuft(880, 540, 80, 100);
        SoaringPterosaur(s, 460, 430, 0.85f);
    }

    /// <summary>
    /// A pterosaur seen from below as it soars, wings spread to either side of (x, y), its head turned
    /// to the left with the crest swept back. The eye keeps its size.
    /// </summary>
    private static void SoaringPterosaur(Sketch s, float x, float y, float scale)
    {
        using (s.Place(x, y, scale))
        {
            s.Mirrored(0, () =>
            {
                var wing = s.Svg("M -10 -40 Q -130 -120 -310 -120 Q -400 -120 -450 -90 Q -360 -60 -320 0 Q -220 0 -130 50 Q -70 60 -10 80 Z");
                wing.Curve((-10, -30), (-180, -90), (-440, -90));
                s.Taper(22, 10, (-20, 110), (-40, 160), (-60, 180)).Solid();
            });
            s.Ellipse(0, 30, 56, 90);
            s.Taper(70, 10, (20, -100), (90, -140), (150, -160));
            s.Blob((-130, -90), (-40, -115), (30, -130), (80, -110), (70, -70), (10, -55), (-50, -70));
        }

        s.Eye(x + 15 * scale, y - 95 * scale, 28, -0.5f, 0.1f);
    }

    private static void SleepingDino(Sketch s)
    {
        // Fast asleep on a bed of leaves under the moon, curled up with its head on its tail.
        s.Svg("M 860 110 A 90 90 0 1 0 900 290 A 72 72 0 1 1 860 110 Z");
        s.Star(640, 140, 54, 24);
        s.Star(160, 200, 50, 22);
        s.Star(470, 280, 46, 20);
        s.Fluffy(512, 850, 450, 100, 12);
        var body = s.Blob((300, 560), (400, 440), (560, 400), (720, 450), (820, 570), (800, 720), (620, 790), (420, 780), (300, 690));
        body.Curve((340, 660), (480, 720), (640, 720), (790, 650));
        foreach (var (x, y, r) in new[] { (470f, 520f, 36f), (590f, 500f, 40f), (700f, 560f, 34f) })
            s.Circle(x, y, r);
        s.Ellipse(470, 790, 70, 40);
        // The tail curls around the front.
        s.Taper(120, 24, (780, 700), (680, 800), (480, 840), (250, 820));
        // Neck down to a round head resting on the tail.
        s.Taper(130, 110, (360, 600), (300, 680), (270, 730));
        var head = s.Blob((120, 740), (150, 660), (240, 630), (340, 660), (360, 750), (300, 810), (180, 810));
        s.HappyEye(270, 705, 54);
        s.Dot(145, 720, 8);
        head.Curve((120, 760), (170, 775), (220, 765));
        s.Cheek(310, 760, 24);
        // Zzz rising from the sleeper.
        foreach (var (x, y, size) in new[] { (200f, 480f, 70f), (280f, 370f, 56f), (350f, 280f, 44f) })
            Zed(s, x, y, size).Solid();
    }

    /// <summary>A thick letter Z <paramref name="size"/> across, its top left corner at (x, y).</summary>
    private static Part Zed(Sketch s, float x, float y, float size)
    {
        float t = size * 0.3f;
        return s.Polygon((x, y), (x + size, y), (x + size, y + t), (x + t * 1.5f, y + size - t), (x + size, y + size - t), (x + size, y + size),
            (x, y + size), (x, y + size - t), (x + size - t * 1.5f, y + t), (x, y + t));
    }

    private static void EatingLeaves(Sketch s)
    {
        // A long-necked dinosaur stretching up into a tall tree to pull off a mouthful of leaves.
        s.Meadow(880, waves: 4);
        s.Tuft(900, 886, 90, 110);
        var trunk = s.Taper(90, 60, (230, 900), (220, 600), (250, 330));
        trunk.Curve((170, 760), (230, 740), (280, 780));
        var crown = s.Fluffy(270, 250, 200, 150, 11);
        crown.Curve((100, 300), (220, 260), (330, 300), (450, 250));
        Sauropod(s, 570, 885, 1f, reach: true);
    }

    private static void Amargasaurus(Sketch s)
    {
        // A long-necked plant eater with two rows of tall spines standing up along its neck.
        s.Cloud(820, 140, 220);
        s.Meadow(870);
        s.Tuft(900, 872, 80, 100);
        s.Pebble(140, 880, 120, 60);
        // The spines along the neck, tallest in the middle, leaning back.
        foreach (var (x, y, h) in new[] { (300f, 370f, 150f), (350f, 420f, 180f), (400f, 460f, 160f), (450f, 490f, 120f) })
            s.Taper(44, 8, (x, y), (x + 30, y - h * 0.6f), (x + 50, y - h));
        // Far legs.
        s.Blob((440, 660), (520, 660), (520, 850), (440, 855));
        s.Blob((700, 660), (780, 660), (785, 845), (705, 850));
        var body = s.Blob((110, 300), (140, 250), (220, 240), (290, 280), (360, 380), (440, 460), (560, 460), (700, 470), (820, 520),
            (900, 600), (962, 700), (920, 700), (840, 660), (760, 700), (620, 730), (480, 720), (400, 660), (320, 520), (240, 380),
            (190, 340), (130, 340));
        body.Curve((110, 318), (150, 325), (190, 320));
        body.Curve((330, 560), (420, 680), (560, 720), (700, 715));
        s.Eye(200, 285, 30, -0.4f, 0.1f);
        foreach (var (x, y) in new[] { (560f, 540f), (680f, 550f) })
            s.Ellipse(x, y, 44, 28);
        foreach (var x in new[] { 480f, 640f })
        {
            var leg = s.Blob((x, 660), (x + 95, 660), (x + 100, 870), (x + 90, 900), (x + 5, 900), (x - 5, 870));
            leg.Arc(x + 47, 900, 26, 26, 180, 180);
        }
    }

    private static void Baryonyx(Sketch s)
    {
        // A fishing dinosaur with a long crocodile snout, wading in a river with a fish in its jaws.
        s.Sun(850, 162, 60);
        // Far leg behind, in the water.
        s.Blob((620, 560), (700, 580), (710, 700), (730, 800), (750, 880), (650, 885), (660, 800), (630, 690));
        var body = s.Blob((80, 330), (110, 300), (220, 280), (320, 260), (400, 270), (450, 330), (520, 400), (640, 420), (780, 440),
            (900, 480), (962, 520), (940, 560), (840, 560), (720, 600), (600, 640), (500, 620), (430, 540), (390, 440), (320, 380),
            (200, 370), (100, 360));
        body.Curve((70, 328), (200, 334), (300, 330), (330, 312));
        s.Eye(360, 305, 32, -0.4f, 0.2f);
        s.Dot(100, 318, 7);
        foreach (var (x, y) in new[] { (600f, 470f), (720f, 480f), (840f, 500f) })
            s.Ellipse(x, y, 38, 22);
        // The fish hanging from its jaws.
        using (s.Place(180, 440, 1, 80))
        {
            s.Polygon((60, 0), (110, -40), (110, 40));
            var fish = s.Ellipse(0, 0, 80, 44);
            fish.Curve((-30, -50), (-20, 0), (-30, 50));
        }

        s.DotEye(170, 410, 10);
        // An arm with its big hooked thumb claw.
        s.Tube(40, (460, 470), (400, 530), (360, 520));
        s.Taper(30, 6, (360, 515), (330, 480), (335, 450)).Solid();
        // Near leg wading.
        var leg = s.Blob((500, 520), (620, 510), (640, 600), (590, 700), (560, 800), (570, 905), (430, 905), (450, 860), (500, 830), (500, 720), (490, 610));
        leg.Curve((480, 640), (560, 650), (630, 620));
        // The pond it wades in, rippling round its feet, reeds at its edge.
        foreach (var x in new[] { 900f, 950f })
            s.Taper(44, 10, (x, 900), (x - 10, 760), (x + 10, 640));
        var pond = s.Blob((70, 880), (150, 820), (400, 800), (700, 810), (900, 840), (960, 900), (880, 950), (500, 960), (140, 945));
        pond.Arc(500, 880, 130, 34, 0, 180).Arc(700, 880, 110, 30, 0, 180);
        foreach (var (x, y) in new[] { (200f, 880f), (330f, 915f) })
            pond.Curve((x - 40, y), (x, y - 12), (x + 40, y));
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
        // A big speckled dinosaur egg sitting in a nest of twigs and leaves, two little eggs beside it.
        s.Meadow(870, waves: 4);
        s.Tuft(130, 876, 130, 150);
        s.Tuft(894, 876, 130, 150);

        // Little eggs peeping over the back of the nest, the big egg, then the nest's woven front.
        s.Ellipse(270, 610, 80, 100, -12);
        s.Ellipse(760, 620, 76, 96, 12);
        var egg = s.Svg("M 512 140 C 690 140 770 420 760 580 C 750 740 640 790 512 790 C 384 790 274 740 264 580 C 254 420 334 140 512 140 Z");
        egg.Polyline((270, 470), (340, 520), (400, 450), (470, 530), (540, 450), (610, 530), (680, 460), (760, 500));
        foreach (var (x, y, r) in new[] { (440f, 280f, 40f), (600f, 330f, 34f), (370f, 380f, 28f), (400f, 600f, 44f), (610f, 620f, 50f) })
            s.Circle(x, y, r);
        var nest = s.Svg("M 130 640 Q 160 900 512 910 Q 864 900 894 640 Q 512 730 130 640 Z");
        nest.Curve((110, 720), (300, 780), (512, 770), (720, 790), (910, 710)).Curve((180, 830), (360, 840), (512, 870), (660, 840), (850, 820));
        nest.Line(260, 680, 330, 790).Line(760, 690, 690, 790).Line(480, 780, 550, 880);
        FernLeaf(s, 190, 650, -30);
        FernLeaf(s, 830, 650, 30);
    }

    /// <summary>A leaf tucked into the nest's rim at (x, y), turned by <paramref name="angle"/>.</summary>
    private static void FernLeaf(Sketch s, float x, float y, float angle)
    {
        using (s.Place(x, y, 1, angle))
            s.Blob((0, 20), (-40, -40), (-30, -120), (0, -160), (30, -120), (40, -40)).Line(0, 30, 0, -150);
    }

    private static void CaveBear(Sketch s)
    {
        // A huge cave bear reared up on its hind legs outside its cave, paws up to say hello.
        s.Meadow(880, waves: 3);
        s.Tuft(900, 886, 80, 100);
        var hill = s.Svg("M 70 944 L 70 420 Q 100 150 360 130 Q 620 140 690 420 L 720 944 Z");
        hill.Curve((100, 300), (180, 340), (240, 320));
        s.Svg("M 130 944 L 130 680 Q 140 420 360 400 Q 580 420 590 680 L 590 944 Z");
        using var bear = s.Place(90, 0);
        // Legs planted wide, the big body, then the arms raised.
        foreach (var x in new[] { 400f, 624f })
        {
            var leg = s.Blob((x - 80, 700), (x + 80, 700), (x + 90, 860), (x + 100, 920), (x - 100, 920), (x - 90, 860));
            leg.Line(x - 40, 890, x - 40, 930).Line(x, 890, x, 930).Line(x + 40, 890, x + 40, 930);
        }

        var body = s.Blob((512, 420), (650, 450), (720, 580), (720, 740), (640, 830), (512, 850), (384, 830), (304, 740), (304, 580), (374, 450));
        body.Arc(512, 680, 120, 130, 0, 360);
        s.Mirrored(512, () =>
        {
            var arm = s.Taper(110, 90, (380, 520), (290, 430), (250, 330));
            arm.Line(210, 350, 300, 340);
            s.Circle(250, 300, 56);
        });
        // The round head with little ears and a pale muzzle.
        s.Circle(400, 210, 44);
        s.Circle(624, 210, 44);
        s.Circle(512, 310, 140);
        s.Eye(462, 280, 30, 0, 0.3f);
        s.Eye(562, 280, 30, 0, 0.3f);
        s.Ellipse(512, 360, 74, 52);
        s.InkEllipse(512, 340, 28, 18);
        s.Smile(512, 378, 46);
    }

    private static void Megalodon(Sketch s)
    {
        // The giant shark of old seas, smiling, with a little fish keeping well ahead of it.
        s.Meadow(900, waves: 4);
        s.Taper(60, 14, (880, 910), (850, 800), (890, 700));
        s.Taper(56, 14, (930, 910), (950, 820), (930, 760));
        foreach (var (x, y, r) in new[] { (660f, 120f, 28f), (720f, 190f, 22f), (780f, 110f, 26f) })
            s.Circle(x, y, r);
        // Body, dorsal fin and tail in one outline.
        var shark = s.Blob((80, 440), (160, 350), (300, 300), (440, 285), (520, 170), (580, 170), (600, 290), (760, 330), (850, 380),
            (930, 240), (962, 260), (920, 440), (962, 620), (925, 630), (840, 500), (700, 560), (500, 600), (300, 590), (160, 540), (95, 490));
        shark.Curve((70, 470), (200, 500), (400, 540), (600, 520), (780, 470), (900, 450));
        shark.Curve((100, 470), (170, 490), (240, 470));
        s.Eye(230, 400, 36, -0.4f, 0.1f);
        s.Dot(110, 430, 8);
        foreach (var x in new[] { 370f, 410f, 450f })
            shark.Curve((x, 380), (x - 12, 420), (x, 460));
        // Pectoral fin below.
        s.Blob((360, 560), (460, 570), (420, 650), (330, 720), (300, 700), (330, 620));
        // The little fish, swimming for it.
        using (s.Place(170, 770, 1))
        {
            s.Polygon((60, 0), (120, -50), (120, 50));
            var fish = s.Ellipse(0, 0, 90, 56);
            fish.Curve((30, -70), (20, 0), (30, 70));
        }

        s.Eye(135, 755, 28, -0.4f, 0);
    }

    private static void Glyptodon(Sketch s)
    {
        // A giant armoured relative of the armadillo: a high domed shell of plates, a capped head, a ringed tail.
        s.Sun(850, 168, 64);
        s.Meadow(860);
        s.Bush(140, 866, 200);
        // The ringed tail with a knobby end.
        var tail = s.Taper(110, 70, (760, 700), (860, 740), (920, 790));
        tail.Line(820, 660, 800, 790).Line(870, 690, 850, 820);
        s.Circle(925, 795, 44);
        // Stubby legs.
        foreach (var x in new[] { 330f, 640f })
        {
            var leg = s.Blob((x, 700), (x + 100, 700), (x + 105, 880), (x + 95, 900), (x + 5, 900), (x - 5, 880));
            leg.Arc(x + 50, 900, 28, 24, 180, 180);
        }

        // The dome of plates in bands.
        s.Svg("M 230 760 C 230 440 340 320 520 320 C 700 320 810 440 810 760 Z");
        foreach (var (y, xs) in new[] { (430f, new[] { 470f, 570f }), (540f, new[] { 370f, 470f, 570f, 670f }), (650f, new[] { 320f, 420f, 520f, 620f, 720f }) })
            foreach (var x in xs)
                s.Polygon([.. Enumerable.Range(0, 6).Select(i => (x + 38 * MathF.Cos(i * MathF.PI / 3), y + 38 * MathF.Sin(i * MathF.PI / 3)))]);
        s.Box(210, 740, 620, 56, 24);
        // The head under its bony cap.
        var head = s.Blob((90, 690), (110, 610), (200, 570), (290, 600), (310, 700), (250, 760), (140, 760));
        s.Svg("M 120 620 Q 190 540 290 600 L 280 640 Q 200 600 130 650 Z");
        head.Curve((95, 715), (140, 725), (180, 715));
        s.Eye(230, 665, 30, -0.4f, 0.2f);
        s.Dot(110, 670, 8);
    }

    private static void FossilFish(Sketch s)
    {
        // A fish turned to stone in a slab of rock, with a coiled shell beside it and a digger's brush.
        var slab = s.Blob((80, 300), (200, 180), (520, 150), (820, 190), (950, 320), (940, 640), (860, 800), (520, 840), (170, 800), (70, 620));
        // Layers of the rock.
        slab.Curve((40, 620), (300, 640), (520, 700), (700, 760), (900, 800));
        slab.Curve((40, 300), (300, 320), (520, 310), (700, 315), (990, 290));
        // The fish: tail fan, backbone with ribs, and a skull with a round eye.
        var tail = s.Blob((660, 480), (800, 360), (850, 380), (800, 480), (850, 590), (800, 610));
        tail.Line(670, 480, 850, 420).Line(670, 480, 850, 550);
        s.Tube(30, (300, 480), (480, 470), (680, 480));
        foreach (var x in new[] { 360f, 430f, 500f, 570f })
        {
            s.Tube(24, (x, 470), (x + 30, 400), (x + 60, 360));
            s.Tube(24, (x, 490), (x + 30, 560), (x + 60, 600));
        }

        var skull = s.Blob((150, 480), (190, 400), (290, 370), (360, 420), (360, 540), (290, 590), (190, 560));
        skull.Curve((150, 500), (210, 510), (260, 500));
        s.Eye(270, 460, 34, 0, 0);
        // A little coiled shell in the corner of the slab.
        var shell = s.Circle(240, 680, 70);
        shell.Curve((240, 680), (265, 670), (262, 645), (235, 635), (205, 660), (210, 705), (250, 725), (330, 700));
        // The digger's brush resting against the slab.
        s.Tube(40, (700, 930), (900, 760));
        var bristles = s.Blob((880, 770), (930, 700), (970, 720), (950, 800), (910, 800));
        bristles.Line(900, 750, 950, 780);
    }
}
