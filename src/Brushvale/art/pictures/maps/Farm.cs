using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 1, the farm (category 0): its pictures in map order. "cow" opens the tutorial.</summary>
internal static class Farm
{
    public static readonly Picture[] Pictures =
    [
        Animal("cow", Cow),
        Animal("pig", Pig),
        Animal("sheep", Sheep),
        Animal("horse", Horse),
        Animal("chicken", Chicken),
        Animal("rooster", Rooster),
        Animal("duck", Duck),
        Animal("goat", Goat),
        Animal("donkey", Donkey),
        Animal("dog", Dog),
        Animal("cat", Cat),
        Animal("rabbit", Rabbit),
        Animal("turkey", Turkey),
        Animal("goose", Goose),
        Animal("llama", Llama),
        Thing("tractor", Tractor),
        Thing("pickup_truck", PickupTruck),
        Scene("combine_harvester", CombineHarvester),
        Thing("wheelbarrow", Wheelbarrow),
        Scene("barn", Barn),
        Scene("farmhouse", Farmhouse),
        Thing("windmill", Windmill),
        Thing("well", Well),
        Thing("pumpkin", Pumpkin),
        Thing("carrot", Carrot),
        Thing("corn", Corn),
        Scene("apple_tree", AppleTree),
        Thing("sunflower", Sunflower),
        Thing("farmer", Farmer),
        Thing("scarecrow", Scarecrow),
        Thing("haystack", Haystack),
        Thing("beehive", Beehive),
        Thing("watering_can", WateringCan),
        Scene("duck_pond", DuckPond, isAnimal: true),
    ];

    private static void Cow(Sketch s)
    {
        // A friendly cow ambling across the meadow, her big head turned to the child, a bell at her neck.
        s.Meadow(872, waves: 3, tilt: 12);
        Tulip(s, 196, 872);
        // Far legs, a little higher: they stand further back in the grass.
        CowLeg(s, (488, 640), (492, 760), (484, 856));
        CowLeg(s, (730, 630), (752, 750), (768, 850));
        // The tail swings out from the rump and ends in a shaggy tuft.
        s.Taper(30, 22, (850, 430), (912, 470), (935, 560), (922, 640));
        s.Fluffy(918, 672, 38, 46, 6, 10);
        // The udder tucked under the belly, between the hind legs.
        s.Blob((612, 668), (690, 652), (738, 690), (712, 740), (668, 730), (626, 738), (604, 706));
        // Near legs: the front one steps forward, the hind one carries the weight.
        CowLeg(s, (420, 640), (392, 770), (362, 882));
        CowLeg(s, (790, 600), (815, 760), (838, 884));
        // The body: a deep chest, a gentle dip behind the shoulders, bony hips and a round rump.
        var body = s.Blob((330, 420), (380, 330), (440, 300), (490, 350), (540, 392), (610, 402), (715, 372), (790, 362), (850, 398), (872, 480),
            (862, 580), (822, 648), (745, 678), (635, 688), (520, 692), (430, 682), (362, 636), (328, 540));
        body.Curve((750, 520), (780, 600), (765, 690));
        // Patches that wrap over her back and side.
        body.Curve((520, 360), (555, 432), (632, 450), (690, 405), (705, 350));
        body.Curve((590, 720), (608, 625), (540, 575), (470, 612), (452, 720));
        // Her collar around the neck, and the bell hanging from it.
        body.Curve((440, 270), (415, 420), (380, 510), (290, 610));
        body.Curve((500, 300), (462, 450), (420, 550), (320, 660));
        s.Svg("M 378 556 Q 382 522 414 522 Q 446 524 448 558 L 462 616 Q 416 634 368 616 Z");
        s.Dot(416, 634, 14);
        CowHead(s);
    }

    /// <summary>The cow's big head, turned a little toward the viewer and tipped as if listening.</summary>
    private static void CowHead(Sketch s)
    {
        using var _ = s.Place(262, 322, 1, -8);
        // Short curved horns and floppy ears behind the head.
        s.Taper(58, 24, (-70, -118), (-114, -170), (-106, -220));
        s.Taper(58, 24, (70, -118), (114, -170), (106, -220));
        s.Mirrored(0, () => s.Blob((-110, -72), (-168, -104), (-212, -82), (-198, -38), (-150, -22), (-104, -30)));
        var head = s.Blob((-100, -120), (0, -150), (100, -120), (132, -40), (120, 50), (0, 80), (-120, 50), (-132, -40));
        // A patch over one eye.
        head.Curve((60, -210), (-2, -112), (-26, -40), (-18, 40), (60, 70), (170, 50));
        s.Fluffy(0, -140, 58, 30, 6);
        s.Eye(-52, -40, 36, 0.15f, 0.35f);
        s.Eye(56, -40, 36, 0.15f, 0.35f);
        // The wide muzzle with its nostrils and a smile.
        s.Ellipse(0, 92, 148, 92);
        s.Nostrils(0, 72, 110, 16);
        s.Smile(0, 120, 96);
    }

    /// <summary>A cow's sturdy leg through the points, a broad hoof at the last one.</summary>
    private static void CowLeg(Sketch s, params (float X, float Y)[] points)
    {
        var foot = points[^1];
        points[^1] = (foot.X, foot.Y - 30);
        s.Taper(98, 70, points);
        s.Box(foot.X - 46, foot.Y - 52, 92, 62, 22);
    }

    /// <summary>A tulip on a leafy stem growing from the meadow at (x, groundY).</summary>
    private static void Tulip(Sketch s, float x, float groundY)
    {
        s.Taper(64, 12, (x + 28, groundY + 6), (x + 64, groundY - 50), (x + 88, groundY - 120));
        s.Tube(30, (x, groundY + 30), (x - 4, groundY - 80), (x, groundY - 160));
        s.Svg($"M {x - 55} {groundY - 230} L {x - 28} {groundY - 196} L {x} {groundY - 240} L {x + 28} {groundY - 196} L {x + 55} {groundY - 230} " +
              $"Q {x + 62} {groundY - 150} {x} {groundY - 140} Q {x - 62} {groundY - 150} {x - 55} {groundY - 230} Z");
    }

    private static void Pig(Sketch s)
    {
        // A round happy pig standing in its mud puddle, curly tail up, big snout to the front.
        s.Sun(846, 170, 66, face: false);
        s.Meadow(868, waves: 4, tilt: -10);
        s.Tuft(905, 874, 84, 104);
        var mud = s.Blob((150, 900), (220, 850), (330, 862), (420, 836), (560, 850), (690, 834), (820, 856), (860, 900), (800, 935),
            (600, 925), (450, 942), (260, 935));
        mud.Curve((250, 905), (300, 895), (350, 905));
        mud.Curve((600, 900), (650, 890), (700, 900));
        // Stubby legs under the belly, the near ones a step lower, then the curly tail.
        PigLeg(s, 500, 690, 860);
        PigLeg(s, 790, 680, 856);
        PigLeg(s, 400, 700, 886);
        PigLeg(s, 700, 700, 884);
        s.Taper(34, 18, (840, 500), (900, 470), (940, 410), (915, 352), (868, 358), (858, 405));
        // A round barrel of a body, its back rising to a big rump.
        var body = s.Blob((330, 470), (430, 392), (580, 362), (720, 372), (830, 420), (890, 520), (875, 640), (800, 722),
            (660, 752), (500, 752), (380, 712), (320, 610));
        body.Curve((730, 520), (770, 620), (750, 760));
        PigHead(s);
    }

    /// <summary>The pig's big round face: ears flopping forward, a flat snout, rosy cheeks.</summary>
    private static void PigHead(Sketch s)
    {
        using var _ = s.Place(284, 430, 1.12f, 6);
        s.Blob((-168, -40), (-130, -140), (0, -176), (130, -140), (168, -40), (160, 60), (90, 132), (0, 150), (-90, 132), (-160, 60));
        // Ears standing up with their tips flopped forward.
        s.Mirrored(0, () => s.Svg("M -20 -150 Q -110 -210 -196 -170 Q -214 -96 -168 -36 Q -130 -110 -20 -150 Z").Curve((-220, -120), (-160, -130), (-120, -190)));
        s.Eye(-62, -40, 32, 0.1f, 0.3f);
        s.Eye(62, -40, 32, 0.1f, 0.3f);
        s.Cheek(-120, 54, 28);
        s.Cheek(120, 54, 28);
        s.Ellipse(0, 44, 84, 58);
        s.InkEllipse(-26, 44, 13, 21);
        s.InkEllipse(26, 44, 13, 21);
        s.Smile(0, 118, 70);
    }

    /// <summary>A pig's short leg from <paramref name="top"/> down to a split trotter at <paramref name="foot"/>.</summary>
    private static void PigLeg(Sketch s, float x, float top, float foot)
    {
        s.Taper(88, 74, (x, top), (x - 4, foot - 40));
        var trotter = s.Box(x - 44, foot - 56, 88, 66, 24);
        trotter.Line(x - 4, foot - 30, x - 4, foot + 30);
    }

    private static void Sheep(Sketch s)
    {
        // A woolly sheep grazing-stop: she looks up from the clover, fleece in fat curls, thin dark legs.
        s.Cloud(800, 160, 250);
        s.Meadow(870, waves: 3);
        Daisy(s, 160, 872);
        s.Scallops((850, 470), (910, 450), (935, 510), (900, 560), (850, 540));
        SheepLeg(s, 486, 670, 862);
        SheepLeg(s, 766, 660, 856);
        SheepLeg(s, 420, 680, 888);
        SheepLeg(s, 700, 680, 886);
        // The fleece: a curly outline all round, fuller over the back and rump.
        var fleece = s.Scallops((350, 470), (390, 380), (470, 330), (560, 310), (650, 318), (740, 340), (820, 392), (872, 470),
            (880, 560), (850, 640), (780, 700), (690, 720), (590, 722), (490, 716), (410, 690), (355, 630), (335, 550));
        foreach (var (x, y) in new[] { (600f, 430f), (760f, 470f), (540f, 600f), (700f, 600f) })
            fleece.Arc(x, y, 34, 28, 170, 200);
        SheepHead(s);
    }

    /// <summary>The sheep's long soft face with ears out to the sides and a curly fringe.</summary>
    private static void SheepHead(Sketch s)
    {
        using var _ = s.Place(268, 430, 1, -10);
        s.Mirrored(0, () => s.Blob((-80, -70), (-150, -100), (-210, -80), (-200, -40), (-140, -22), (-84, -20)));
        s.Blob((-96, -80), (-40, -140), (40, -140), (96, -80), (104, 20), (80, 120), (30, 170), (-30, 170), (-80, 120), (-104, 20));
        s.Scallops((-110, -110), (-70, -170), (0, -190), (70, -170), (110, -110), (60, -90), (0, -100), (-60, -90));
        s.Eye(-46, -36, 33, 0.1f, 0.3f);
        s.Eye(46, -36, 33, 0.1f, 0.3f);
        s.Nostrils(0, 124, 46, 11);
        s.Smile(0, 146, 50);
    }

    /// <summary>A sheep's thin leg with a dark hoof.</summary>
    private static void SheepLeg(Sketch s, float x, float top, float foot)
    {
        s.Taper(64, 52, (x, top), (x - 6, foot - 30));
        s.Box(x - 40, foot - 48, 76, 58, 20).Solid();
    }

    /// <summary>A daisy on a short stem growing from the meadow at (x, groundY).</summary>
    private static void Daisy(Sketch s, float x, float groundY)
    {
        s.Taper(30, 24, (x, groundY + 20), (x - 8, groundY - 60), (x, groundY - 120));
        s.Flower(x, groundY - 164, 44, 6);
    }

    private static void Chicken(Sketch s)
    {
        // A plump hen sitting proudly on her straw nest, two eggs peeping out beside her.
        s.Meadow(880, waves: 3);
        // Her tail feathers, then the round body with a folded wing.
        var tail = s.Blob((640, 470), (720, 330), (800, 270), (850, 300), (840, 400), (800, 500), (720, 560));
        tail.Curve((700, 380), (760, 340), (820, 330)).Curve((700, 450), (770, 420), (840, 420));
        s.Blob((260, 560), (300, 430), (420, 390), (580, 400), (720, 460), (790, 560), (740, 700), (500, 740), (300, 700));
        var wing = s.Blob((450, 520), (560, 480), (690, 500), (740, 560), (680, 640), (560, 650), (470, 600));
        wing.Curve((520, 660), (600, 590), (720, 580)).Curve((500, 600), (580, 540), (700, 520));
        // Two eggs peeping over the rim, then the straw nest with twigs sticking out.
        s.Ellipse(330, 650, 56, 70, -12);
        s.Ellipse(850, 660, 54, 68, 14);
        var top = "M 130 712";
        for (int i = 0; i < 10; i++)
            top += $" A 44 40 0 0 1 {130 + (i + 1) * 76.4f} 712";
        var nest = s.Svg(top + " Q 900 790 800 850 Q 660 910 512 910 Q 364 910 224 850 Q 124 790 130 712 Z");
        nest.Curve((100, 760), (300, 790), (512, 796), (720, 790), (920, 760));
        nest.Curve((140, 830), (300, 856), (512, 862), (720, 856), (880, 830));
        foreach (var (x, y) in new[] { (220f, 742f), (400f, 752f), (600f, 752f), (780f, 742f), (320f, 822f), (512f, 828f), (700f, 822f) })
            s.Curve((x - 40, y), (x, y - 12), (x + 40, y));
        // Her head with a red comb, a wattle and a little beak.
        s.Scallops((250, 220), (290, 150), (350, 130), (400, 160), (410, 210));
        s.Svg("M 220 330 L 150 350 Q 140 358 150 366 L 222 384 Z");
        s.Blob((200, 360), (300, 200), (420, 220), (440, 340), (400, 440), (320, 480), (240, 450));
        s.Blob((206, 380), (236, 384), (240, 440), (220, 466), (196, 430));
        s.Eye(300, 300, 36, -0.3f, 0.1f);
        s.Cheek(370, 380, 28);
    }

    private static void Rooster(Sketch s)
    {
        // A rooster up on the fence at sunrise, chest out, beak wide open: cock-a-doodle-doo!
        s.Sun(592, 156, 60);
        s.Meadow(880, waves: 3);
        // The fence he stands on: two posts and a rail.
        foreach (var x in new[] { 170f, 820f })
            s.Svg($"M {x - 40} 900 L {x - 40} 660 L {x} 620 L {x + 40} 660 L {x + 40} 900 Z");
        s.Box(60, 700, 904, 64, 14);
        // Legs gripping the top rail.
        foreach (var x in new[] { 500f, 580f })
        {
            s.Tube(32, (x, 580), (x - 6, 700));
            s.Blob((x - 60, 712), (x - 30, 684), (x + 30, 684), (x + 50, 712), (x, 724));
        }

        // Long sickle tail feathers arching over his back.
        s.Taper(84, 24, (640, 480), (700, 310), (790, 230), (870, 250), (900, 340));
        s.Taper(84, 24, (660, 500), (760, 380), (850, 370), (905, 440), (900, 530));
        s.Taper(76, 22, (660, 530), (770, 500), (850, 540), (860, 620));
        var body = s.Blob((380, 500), (470, 420), (600, 420), (700, 470), (700, 550), (620, 614), (480, 620), (390, 580));
        var wing = s.Blob((480, 500), (600, 470), (680, 520), (640, 590), (530, 600), (470, 560));
        wing.Curve((540, 610), (580, 550), (660, 540)).Curve((500, 580), (550, 520), (640, 500));
        // His neck cape of pointed feathers, then the head thrown back.
        s.Svg("M 330 330 L 470 360 L 500 460 L 470 450 L 460 500 L 430 470 L 410 520 L 390 470 L 360 510 L 350 450 L 320 480 Z");
        s.Scallops((320, 200), (350, 140), (400, 120), (450, 140), (470, 200), (440, 240));
        s.Blob((300, 260), (360, 200), (440, 210), (470, 280), (440, 360), (360, 380), (300, 340));
        // The beak wide open, and a red wattle below it.
        s.Svg("M 310 270 L 220 250 Q 212 256 218 264 L 306 300 Z");
        s.Svg("M 306 318 L 226 340 Q 222 350 230 354 L 316 344 Z");
        s.Blob((300, 340), (340, 350), (346, 420), (320, 450), (292, 410));
        s.Eye(380, 260, 32, -0.3f, -0.1f);
    }

    private static void Duck(Sketch s)
    {
        // A duck waddling out of the puddle, waving a wing, cattails behind.
        s.Cloud(790, 170, 250);
        s.Meadow(870, waves: 3, tilt: -12);
        foreach (var (x, top) in new[] { (800f, 440f), (900f, 520f) })
        {
            s.Tube(26, (x, 900), (x + 6, top + 60));
            s.Box(x - 22, top, 56, 140, 26);
        }

        s.Taper(50, 8, (850, 890), (860, 760), (850, 660));
        var puddle = s.Ellipse(760, 892, 180, 46);
        puddle.Curve((660, 896), (700, 884), (740, 896), (780, 884), (820, 896));
        // Webbed feet, one lifted mid-step.
        s.Tube(30, (450, 700), (430, 860));
        DuckFoot(s, 430, 876, 0);
        s.Tube(30, (540, 700), (600, 820));
        DuckFoot(s, 600, 832, -25);
        // The plump body with its tail flicked up, and the wing lifted in a wave.
        var body = s.Blob((290, 560), (360, 470), (500, 470), (640, 480), (760, 410), (780, 450), (740, 560), (660, 670), (500, 720),
            (360, 700), (290, 630));
        body.Curve((420, 730), (520, 690), (640, 690));
        var wing = s.Svg("M 430 580 Q 470 470 590 396 L 588 450 L 648 430 L 624 486 L 686 490 Q 640 584 540 622 Q 460 640 430 580 Z");
        wing.Curve((500, 620), (540, 520), (600, 440)).Curve((540, 640), (600, 560), (650, 480));
        // The round head and the wide flat bill.
        s.Blob((250, 340), (290, 230), (380, 200), (460, 240), (480, 340), (440, 440), (340, 470), (270, 430));
        var bill = s.Svg("M 270 330 Q 180 310 140 330 Q 110 350 130 380 Q 170 410 280 390 Z");
        bill.Curve((120, 360), (190, 360), (270, 360));
        s.Eye(340, 300, 36, -0.3f, 0.1f);
        s.Cheek(400, 380, 28);
    }

    /// <summary>A webbed duck foot, heel at (x, y), its rounded toes spread forward.</summary>
    private static void DuckFoot(Sketch s, float x, float y, float angle)
    {
        using var _ = s.Place(x, y, 1, angle);
        s.Svg("M 24 4 Q 24 -20 0 -20 L -84 -36 Q -104 -24 -90 -8 Q -108 4 -92 18 Q -100 36 -76 36 L 0 24 Q 24 24 24 4 Z");
    }

    private static void Dog(Sketch s)
    {
        // A puppy sitting up to say hello: floppy ears, tongue out, tail wagging, its ball at its side.
        s.Meadow(872, waves: 3, tilt: -8);
        s.Tuft(140, 878, 84, 104);
        var ball = s.Circle(884, 810, 78);
        ball.Curve((790, 762), (884, 802), (980, 762)).Curve((800, 854), (884, 834), (970, 864));
        // The tail swept up behind, the far front leg, then the sitting body with its neck.
        s.Taper(62, 26, (690, 720), (770, 660), (810, 580), (800, 500));
        var body = s.Blob((350, 450), (440, 400), (560, 420), (630, 520), (710, 660), (748, 800), (700, 890), (520, 896), (360, 885),
            (316, 760), (312, 620), (326, 520));
        // The collar round the neck.
        body.Curve((300, 440), (440, 510), (600, 440));
        body.Curve((300, 490), (440, 560), (620, 490));
        // The haunch and its big back paw.
        var haunch = s.Blob((540, 720), (620, 650), (722, 690), (772, 820), (690, 872), (550, 830));
        haunch.Curve((600, 710), (650, 750), (660, 830));
        s.Ellipse(660, 884, 100, 40);
        // Both front legs straight down to their paws, the near one a little lower.
        FrontLeg(s, 520, 600, 868);
        FrontLeg(s, 400, 600, 880);
        s.Circle(452, 586, 36);
        DogHead(s);
    }

    /// <summary>A puppy's front leg from <paramref name="top"/> to a round paw with two toe lines.</summary>
    private static void FrontLeg(Sketch s, float x, float top, float foot)
    {
        s.Taper(80, 70, (x, top), (x - 2, foot - 20));
        var paw = s.Ellipse(x - 6, foot, 64, 36);
        paw.Line(x - 20, foot - 14, x - 24, foot + 44).Line(x + 10, foot - 14, x + 14, foot + 44);
    }

    /// <summary>The puppy's big head: long floppy ears, a patch round one eye, a muzzle with a panting tongue.</summary>
    private static void DogHead(Sketch s)
    {
        using var _ = s.Place(440, 300, 1, -6);
        var head = s.Blob((-150, -60), (-100, -150), (0, -172), (100, -150), (150, -60), (150, 40), (100, 110), (0, 130), (-100, 110), (-150, 40));
        head.Curve((40, -200), (20, -110), (30, -30), (110, 0), (200, -10));
        // Floppy ears hanging over the sides of the head.
        s.Svg("M -110 -140 Q -190 -140 -230 -40 Q -250 60 -200 110 Q -160 120 -150 50 Q -140 -40 -90 -110 Z");
        s.Svg("M 110 -140 Q 190 -140 230 -40 Q 250 60 200 110 Q 160 120 150 50 Q 140 -40 90 -110 Z");
        s.Eye(-56, -54, 34, 0.1f, 0.35f);
        s.Eye(62, -54, 34, 0.1f, 0.35f);
        // The tongue hangs out below the muzzle.
        var tongue = s.Blob((-44, 60), (44, 60), (48, 170), (0, 204), (-48, 170));
        tongue.Line(0, 100, 0, 180);
        s.Blob((-112, 40), (-60, -12), (60, -12), (112, 40), (84, 104), (0, 116), (-84, 104));
        s.InkBlob((-36, 10), (36, 10), (0, 44));
        s.Line(0, 40, 0, 76);
        s.Curve((-64, 64), (-32, 86), (0, 76), (32, 86), (64, 64));
    }

    private static void Cat(Sketch s)
    {
        // A cat sitting up on a hay bale in the barn, tail curled like a question mark, face turned to the child.
        var bale = s.Box(66, 700, 892, 236, 34);
        foreach (var x in new[] { 280f, 740f })
            bale.Line(x, 680, x + 6, 940).Line(x + 44, 680, x + 50, 940);
        foreach (var (x, y) in new[] { (170f, 770f), (200f, 860f), (420f, 800f), (560f, 870f), (620f, 780f), (830f, 820f) })
            bale.Curve((x, y), (x + 40, y - 8), (x + 80, y));
        // Her ball of wool beside her on the bale.
        var wool = s.Circle(190, 640, 68);
        wool.Curve((120, 600), (184, 640), (214, 720)).Curve((150, 560), (224, 620), (266, 680)).Curve((120, 680), (164, 690), (194, 720));
        // The curled tail behind her, then the sitting body.
        s.Taper(58, 40, (660, 660), (790, 620), (840, 500), (810, 390), (750, 360), (715, 400));
        var body = s.Blob((420, 400), (540, 420), (640, 500), (700, 600), (720, 710), (560, 722), (400, 720), (350, 620), (360, 500));
        body.Curve((560, 730), (560, 620), (620, 560), (700, 580));
        // Two front paws side by side on the bale.
        foreach (var x in new[] { 400f, 500f })
        {
            var leg = s.Blob((x - 36, 560), (x + 36, 560), (x + 40, 700), (x + 48, 730), (x - 48, 730), (x - 40, 700));
            leg.Line(x - 14, 706, x - 14, 760).Line(x + 14, 706, x + 14, 760);
        }

        CatHead(s);
    }

    /// <summary>The cat's wide round face: pointed ears, big eyes, a little nose and whiskers that end on its cheeks.</summary>
    private static void CatHead(Sketch s)
    {
        using var _ = s.Place(430, 330, 1, -5);
        s.Mirrored(0, () => s.Svg("M -150 -30 Q -170 -150 -150 -230 Q -80 -200 -30 -130 Z").Curve((-200, -60), (-140, -120), (-120, -200)));
        var head = s.Blob((-170, 0), (-130, -110), (0, -150), (130, -110), (170, 0), (140, 90), (0, 140), (-140, 90));
        foreach (var side in new[] { -1f, 1f })
        {
            head.Line(side * 70, 40, side * 220, 20).Line(side * 70, 62, side * 220, 76);
        }

        s.Eye(-62, -34, 40, 0.15f, 0.3f);
        s.Eye(62, -34, 40, 0.15f, 0.3f);
        s.InkBlob((-22, 20), (22, 20), (0, 44));
        s.Line(0, 40, 0, 62);
        s.Curve((-46, 64), (-22, 82), (0, 62), (22, 82), (46, 64));
    }

    private static void Rabbit(Sketch s)
    {
        // A bunny sitting up in the vegetable patch with a carrot in its paws, one ear flopped over.
        s.Meadow(862, waves: 3, tilt: 10);
        s.Tuft(130, 868, 90, 110);
        s.Tuft(900, 858, 84, 104);
        // Fluffy tail, then the pear-shaped sitting body and its big hind foot.
        s.Scallops((700, 690), (770, 650), (820, 700), (810, 770), (730, 780));
        var body = s.Blob((420, 470), (560, 460), (670, 540), (730, 660), (720, 800), (640, 868), (480, 872), (370, 820), (340, 660), (360, 540));
        body.Curve((620, 560), (670, 640), (670, 740));
        var foot = s.Blob((470, 830), (560, 812), (700, 820), (740, 860), (700, 894), (500, 896), (452, 866));
        foot.Curve((520, 904), (530, 870), (540, 840)).Curve((570, 904), (585, 870), (600, 840));
        // The carrot held across its tummy, its leaves up by its cheek.
        foreach (var angle in new[] { 40f, 78f })
        {
            using (s.Place(300, 556, 1, angle))
                s.Blob((0, 18), (-70, 14), (-140, 4), (-170, -6), (-140, -24), (-70, -28), (0, -18));
        }

        var carrot = s.Taper(96, 24, (300, 556), (420, 630), (560, 690));
        carrot.Curve((430, 570), (450, 630), (430, 690)).Curve((500, 610), (515, 660), (500, 720));
        // Front paws gripping it.
        s.Ellipse(352, 612, 46, 34, -30);
        s.Ellipse(420, 560, 46, 34, -30);

        RabbitHead(s);
    }

    /// <summary>The bunny's round head: one long ear up, the other flopped over, a twitching nose and buck teeth.</summary>
    private static void RabbitHead(Sketch s)
    {
        using var _ = s.Place(490, 380, 0.95f, -6);
        var upright = s.Blob((-90, -90), (-110, -200), (-90, -300), (-36, -310), (-16, -210), (-30, -100));
        upright.Curve((-60, -120), (-66, -210), (-62, -280));
        var flopped = s.Blob((20, -110), (60, -200), (140, -240), (250, -210), (260, -170), (150, -170), (70, -100));
        flopped.Curve((60, -150), (130, -200), (230, -200));
        s.Blob((-150, -10), (-110, -110), (0, -140), (110, -110), (150, -10), (120, 90), (0, 130), (-120, 90));
        s.Eye(-54, -30, 34, 0.1f, 0.35f);
        s.Eye(54, -30, 34, 0.1f, 0.35f);
        s.Cheek(-96, 40, 26);
        s.Cheek(96, 40, 26);
        s.InkBlob((-20, 20), (20, 20), (0, 40));
        s.Line(0, 38, 0, 60);
        var teeth = s.Box(-34, 58, 68, 48, 10);
        teeth.Line(0, 50, 0, 130);
        s.Curve((-64, 54), (-32, 72), (0, 60), (32, 72), (64, 54));
    }

    private static void Turkey(Sketch s)
    {
        // A proud turkey showing off its fan of tail feathers among the autumn leaves.
        s.Meadow(872, waves: 3, tilt: 8);
        // The fan: overlapping round-tipped feathers, each with a band across its tip.
        for (int i = 0; i < 7; i++)
        {
            using (s.Place(580, 580, 1.16f, -165 + i * 25))
            {
                var feather = s.Blob((40, -40), (200, -78), (330, -64), (380, 0), (330, 64), (200, 78), (40, 40));
                feather.Curve((270, -100), (300, 0), (270, 100));
            }
        }

        // Legs with three-toed feet.
        foreach (var x in new[] { 486f, 646f })
        {
            s.Tube(32, (x, 760), (x - 6, 870));
            s.Blob((x - 70, 892), (x - 36, 862), (x + 24, 862), (x + 46, 892), (x - 10, 906));
        }

        // The neck behind the round body, and a folded wing.
        s.Taper(120, 90, (440, 600), (400, 500), (390, 420));
        s.Blob((360, 620), (420, 520), (560, 490), (700, 540), (750, 640), (700, 750), (560, 790), (420, 760));
        var wing = s.Blob((520, 600), (640, 570), (720, 620), (700, 700), (600, 730), (530, 690));
        wing.Curve((560, 740), (600, 680), (700, 660)).Curve((540, 700), (590, 640), (700, 610));
        // The head, with its beak and a wattle below it.
        s.Blob((290, 370), (330, 280), (410, 260), (470, 310), (470, 400), (410, 450), (320, 440));
        s.Blob((296, 370), (340, 384), (348, 480), (320, 512), (290, 466));
        s.Svg("M 302 326 L 206 352 Q 198 366 210 374 L 306 386 Z");
        s.Eye(380, 340, 34, -0.3f, 0.1f);
        // Fallen leaves on the grass.
        foreach (var (x, y, angle) in new[] { (160f, 900f, -20f), (880f, 896f, 30f) })
        {
            using (s.Place(x, y, 1, angle))
                s.Blob((-70, 0), (-30, -34), (30, -34), (70, 0), (30, 30), (-30, 30)).Line(-90, 0, 90, 0);
        }
    }

    private static void Llama(Sketch s)
    {
        s.Ground(90, 934, 860);
        s.FourLegs(410, 670, 560, 880, 62, hoof: true);
        s.Fluffy(800, 500, 50, 45, 6);
        var body = s.Fluffy(580, 520, 230, 120, 14);
        var neck = s.Tube(140, (420, 520), (400, 380), (390, 250));
        s.Union(body, neck);
        s.Ear(340, 150, 100, 44, -10);
        s.Ear(440, 150, 100, 44, 10);
        s.Ellipse(390, 220, 100, 80);
        s.Ellipse(300, 250, 70, 50);
        s.Eye(380, 200, 28, -0.3f, 0.2f);
        s.Eye(450, 200, 28, -0.3f, 0.2f);
        s.Dot(270, 240, 9);
        s.Smile(280, 270, 40);
    }

    private static void Tractor(Sketch s)
    {
        // A chunky farm tractor rolling over the field, a puff of smoke from its chimney.
        s.Meadow(858, waves: 3, tilt: 6);
        s.Tuft(940 - 40, 866, 80, 100);
        // Smoke puffs rising from the exhaust.
        s.Fluffy(640, 130, 60, 44, 6);
        s.Fluffy(720, 200 - 110, 44, 32, 5);
        s.Tube(40, (620, 380), (620, 190));
        // The cab: a roof on two pillars and a big window.
        s.Box(190, 150, 330, 44, 18);
        var cab = s.Svg("M 220 520 L 220 190 L 490 190 L 520 520 Z");
        s.Box(260, 230, 200, 170, 20).Line(360, 230, 360, 400);
        // The long hood with its grille and headlight.
        var hood = s.Svg("M 480 380 L 840 380 Q 880 380 884 420 L 890 600 L 480 600 Z");
        hood.Line(560, 420, 560, 560).Line(620, 420, 620, 560).Line(680, 420, 680, 560);
        s.Ellipse(884, 444, 30, 40);
        s.Box(160, 500, 720, 110, 30);
        // The big back wheel under its mudguard, the little front wheel.
        s.Svg("M 110 600 Q 130 380 340 380 Q 550 380 570 600 Z");
        Tyre(s, 340, 680, 190);
        Tyre(s, 760, 740, 110);
    }

    /// <summary>A chunky tractor tyre: tread blocks round the outside, a rim and a hub.</summary>
    private static void Tyre(Sketch s, float x, float y, float r)
    {
        var tyre = s.Circle(x, y, r);
        int lugs = (int)(r / 14);
        for (int i = 0; i < lugs; i++)
        {
            float c = MathF.Cos(i * MathF.PI * 2 / lugs), n = MathF.Sin(i * MathF.PI * 2 / lugs);
            tyre.Line(x + c * (r + 20), y + n * (r + 20), x + c * (r - 26), y + n * (r - 26));
        }

        s.Circle(x, y, r * 0.6f);
        s.Circle(x, y, r * 0.25f);
    }

    private static void PickupTruck(Sketch s)
    {
        // The farm pickup bringing the harvest home: a hay bale and pumpkins piled in the back.
        s.Cloud(830, 150, 230);
        s.Meadow(818, waves: 3);
        // The load: a hay bale and two pumpkins sticking up over the side of the bed.
        var bale = s.Box(640, 330, 220, 140, 24);
        bale.Line(690, 320, 690, 480).Line(770, 320, 770, 480);
        foreach (var (x, r) in new[] { (584f, 60f), (888f, 58f) })
        {
            s.Taper(30, 22, (x, 400 - r), (x + 6, 390 - r - 30));
            var pumpkin = s.Ellipse(x, 420, r + 20, r);
            pumpkin.Curve((x - 20, 410 - r), (x - 34, 420), (x - 20, 430 + r)).Curve((x + 20, 410 - r), (x + 34, 420), (x + 20, 430 + r));
        }

        // The body: a rounded cab at the front, the open bed behind.
        var body = s.Svg("M 80 700 L 80 560 Q 80 520 120 512 L 230 500 L 300 330 Q 312 300 344 300 L 470 300 Q 500 300 500 330 L 500 460 " +
            "L 940 460 Q 960 460 960 480 L 960 700 Q 960 720 940 720 L 100 720 Q 80 720 80 700 Z");
        body.Line(500, 440, 500, 730).Line(300, 500, 300, 730);
        s.Svg("M 330 340 L 460 340 L 460 480 L 280 480 Z");
        s.Box(410, 540, 60, 22, 10).Solid();
        s.Ellipse(110, 580, 26, 36);
        s.Box(60, 660, 140, 50, 20);
        s.Box(880, 660, 100, 50, 20);
        // Wheels sunk a little into the grass.
        s.Wheel(240, 740, 100);
        s.Wheel(780, 740, 100);
    }

    private static void Wheelbarrow(Sketch s)
    {
        // A wheelbarrow heaped with the garden's vegetables: a cabbage, carrots and a pumpkin.
        s.Meadow(858, waves: 3, tilt: -6);
        s.Tuft(130, 864, 80, 100);
        // Handles and the back leg, behind the tray.
        s.Tube(40, (560, 600), (800, 470), (940, 430));
        s.Taper(40, 34, (690, 600), (730, 860));
        s.Box(690, 846, 90, 30, 12);
        // The load: carrots poking up, a pumpkin and a cabbage.
        foreach (var (x, angle) in new[] { (420f, -20f), (500f, 8f) })
        {
            using (s.Place(x, 420, 1, angle))
            {
                foreach (var leafAngle in new[] { 62f, 112f })
                {
                    using (s.Place(0, -130, 1.1f, leafAngle))
                        s.Blob((0, 18), (-70, 14), (-140, 4), (-170, -6), (-140, -24), (-70, -28), (0, -18));
                }

                var carrot = s.Taper(76, 16, (0, -130), (0, 0), (0, 80));
                carrot.Line(-40, -70, 40, -80);
            }
        }

        s.Taper(40, 30, (700, 340), (705, 290));
        var pumpkin = s.Ellipse(690, 420, 120, 90);
        pumpkin.Curve((660, 330), (640, 420), (660, 510)).Curve((720, 330), (740, 420), (720, 510));
        var cabbage = s.Circle(300, 430, 110);
        cabbage.Curve((220, 360), (300, 420), (330, 540)).Curve((380, 350), (320, 430), (300, 540));
        // The tray with its rim, the wheel in front.
        var tray = s.Svg("M 170 450 L 820 450 L 740 660 Q 720 690 690 690 L 330 690 Q 290 690 270 660 Z");
        tray.Line(150, 500, 840, 500);
        s.Tube(34, (380, 690), (300, 760));
        s.Wheel(290, 770, 100);
    }

    private static void Barn(Sketch s)
    {
        s.Ground(60, 964, 880, 80);
        s.Sun(860, 150, 70);
        s.Cloud(200, 150, 240);
        s.Polygon((210, 410), (370, 230), (650, 230), (810, 410), (810, 900), (210, 900));
        s.Polygon((180, 420), (370, 200), (650, 200), (840, 420), (800, 440), (650, 270), (370, 270), (220, 440));
        s.Box(410, 300, 200, 120, 14).Line(510, 300, 510, 420);
        var door = s.Box(360, 560, 300, 340, 10);
        door.Line(360, 560, 660, 900).Line(660, 560, 360, 900).Line(510, 560, 510, 900);
        s.Window(240, 560, 90, 90);
        s.Window(690, 560, 90, 90);
        s.Fence(40, 200, 900, 150, 2);
        s.Fence(824, 984, 900, 150, 2);
    }

    private static void Farmhouse(Sketch s)
    {
        s.Ground(40, 984, 880, 80);
        s.Cloud(830, 140, 220);
        s.Box(620, 170, 80, 160, 10);
        s.Box(200, 440, 620, 460, 10);
        s.Polygon((140, 460), (512, 190), (884, 460));
        s.Circle(512, 350, 60).Line(452, 350, 572, 350).Line(512, 290, 512, 410);
        s.Door(440, 900, 150, 280);
        s.Window(250, 520, 140, 130);
        s.Window(640, 520, 140, 130);
        s.Box(240, 650, 160, 40, 12);
        s.Box(630, 650, 160, 40, 12);
        s.Flower(120, 800, 36);
        s.Flower(910, 800, 36);
        s.Box(104, 820, 32, 70, 8);
        s.Box(894, 820, 32, 70, 8);
    }

    private static void Windmill(Sketch s)
    {
        // An old windmill on its hill, sails turning, a path winding up to the door.
        s.Meadow(840, waves: 2, tilt: 30);
        // The tower, wider at the foot, with a window and a door.
        s.Svg("M 360 870 L 420 360 L 620 360 L 680 870 Z");
        s.Door(470, 870, 100, 160);
        s.Window(474, 584, 92, 90);
        s.Tuft(250, 846, 80, 100);
        s.Tuft(800, 828, 80, 100);
        // The cap on top.
        s.Svg("M 390 380 Q 400 260 520 240 Q 640 260 650 380 Z");
        // Four sails: a long arm with a slatted frame along one side.
        for (int i = 0; i < 4; i++)
        {
            using (s.Place(520, 310, 1, 30 + i * 90))
            {
                s.Box(20, -14, 270, 28, 12);
                var sail = s.Box(80, -84, 206, 74, 10);
                sail.Line(150, -100, 150, 0).Line(220, -100, 220, 0);
            }
        }

        s.Circle(520, 310, 42);
        // A winding path down the hill.
        s.Svg("M 480 870 Q 420 900 400 960 L 500 960 Q 520 900 560 870 Z");
    }

    private static void Well(Sketch s)
    {
        // A round stone well with a little shingled roof, its bucket wound halfway up.
        s.Meadow(880, waves: 3);
        s.Tuft(130, 886, 84, 104);
        s.Tuft(900, 886, 84, 104);
        // Posts, the rope and the roller with its crank.
        s.Box(250, 250, 44, 420, 10);
        s.Box(730, 250, 44, 420, 10);
        s.Line(512, 380, 512, 470);
        s.Box(270, 350, 484, 50, 20);
        s.Tube(24, (790, 375), (834, 375), (834, 450));
        s.Box(818, 440, 32, 60, 12);
        // The bucket hanging on its rope.
        var bucket = s.Svg("M 450 470 L 574 470 L 560 580 Q 512 592 464 580 Z");
        bucket.Line(440, 510, 584, 510);
        // The roof: two sloping sides of shingles.
        var roof = s.Svg("M 170 290 L 512 110 L 854 290 L 820 320 L 512 160 L 204 320 Z");
        roof.Line(350, 150, 380, 260).Line(674, 150, 644, 260);
        // The round stone wall with the dark water opening on top.
        var wall = s.Svg("M 220 640 Q 512 580 804 640 L 804 860 Q 512 920 220 860 Z");
        wall.Curve((200, 690), (512, 756), (820, 690)).Curve((200, 770), (512, 836), (820, 770));
        foreach (var x in new[] { 360f, 512f, 664f })
            wall.Curve((x + (x - 512) * 0.1f, 600), (x, 760), (x + (x - 512) * 0.1f, 940));
        s.Ellipse(512, 640, 292, 50);
        s.InkEllipse(512, 640, 250, 30);
    }

    private static void Pumpkin(Sketch s)
    {
        // A big lobed pumpkin in the patch, smiling, with its leafy vine and a little pumpkin in front.
        s.Meadow(880, waves: 3, tilt: -10);
        // The vine over the top: a broad leaf and a curling tendril.
        s.Taper(36, 24, (560, 300), (680, 250), (790, 280), (830, 440));
        s.Taper(22, 14, (830, 330), (900, 300), (910, 240), (870, 220), (850, 250));
        var leaf = s.Blob((620, 280), (640, 170), (720, 110), (800, 130), (820, 200), (760, 270), (680, 300));
        leaf.Curve((630, 290), (700, 210), (790, 150));
        // The big pumpkin: four lobes with deep ribs between them, and a chunky stem.
        s.Taper(70, 56, (512, 380), (500, 300), (530, 240));
        var pumpkin = s.Svg("M 512 350 Q 446 318 380 340 C 250 310 130 430 130 600 C 130 770 260 860 380 846 Q 512 884 644 846 " +
            "C 764 860 894 770 894 600 C 894 430 774 310 644 340 Q 578 318 512 350 Z");
        pumpkin.Curve((380, 320), (310, 590), (380, 870));
        pumpkin.Curve((644, 320), (714, 590), (644, 870));
        s.Eye(450, 560, 38, 0.1f, 0.3f);
        s.Eye(574, 560, 38, 0.1f, 0.3f);
        s.Smile(512, 660, 120);
        // The little pumpkin sitting in front.
        s.Taper(34, 26, (210, 740), (200, 690), (220, 660));
        var little = s.Svg("M 210 740 Q 150 720 110 760 Q 80 820 120 870 Q 160 900 210 884 Q 260 900 300 870 Q 340 820 310 760 Q 270 720 210 740 Z");
        little.Curve((180, 730), (160, 810), (185, 900)).Curve((240, 730), (260, 810), (235, 900));
    }

    private static void Corn(Sketch s)
    {
        // A fat ear of corn with its husk peeled back, standing among the tall leaves of the field.
        s.Meadow(890, waves: 3);
        // Long field leaves arching out behind.
        s.Taper(90, 10, (470, 890), (330, 700), (200, 560), (110, 520));
        s.Taper(90, 10, (560, 890), (700, 680), (830, 540), (920, 500));
        // Silk tassel at the tip.
        s.Taper(40, 10, (512, 210), (470, 140), (430, 110));
        s.Taper(40, 10, (512, 210), (540, 130), (590, 100));
        // The stalk it grows on.
        s.Taper(96, 84, (512, 760), (512, 900));
        // The cob: rows of kernels that follow its roundness.
        var cob = s.Blob((512, 180), (600, 230), (640, 400), (630, 600), (580, 760), (512, 800), (444, 760), (394, 600), (384, 400), (424, 230));
        foreach (var y in new[] { 290f, 380f, 470f, 560f, 650f })
            cob.Curve((360, y - 20), (512, y + 24), (660, y - 20));
        cob.Curve((470, 160), (440, 450), (470, 820)).Curve((554, 160), (584, 450), (554, 820));
        // The husk peeled back in three leaves, wrapped round the foot of the cob.
        var leftHusk = s.Svg("M 500 860 Q 330 780 300 560 Q 292 480 320 430 Q 380 520 420 620 Q 460 720 520 760 Z");
        leftHusk.Curve((480, 830), (370, 700), (330, 480));
        var rightHusk = s.Svg("M 524 860 Q 694 780 724 560 Q 732 480 704 430 Q 644 520 604 620 Q 564 720 504 760 Z");
        rightHusk.Curve((544, 830), (654, 700), (694, 480));
    }

    private static void AppleTree(Sketch s)
    {
        // An apple tree heavy with fruit, a basket already filling up beneath it.
        s.Meadow(872, waves: 4);
        // The trunk flaring into roots, with a fork where the branches begin.
        var trunk = s.Blob((400, 910), (450, 840), (470, 700), (440, 540), (420, 470), (600, 470), (575, 560), (560, 700), (580, 840), (640, 910));
        trunk.Curve((490, 880), (500, 780), (490, 680)).Curve((540, 860), (530, 760), (545, 660));
        // The leafy crown: big soft bumps all round.
        var crown = s.Scallops((140, 420), (130, 300), (200, 190), (320, 120), (450, 80), (580, 84), (710, 120), (820, 190), (890, 300), (885, 420),
            (820, 510), (700, 545), (560, 520), (450, 545), (320, 540), (200, 500));
        // A row of inner bumps: the leaves of the lower branches.
        for (int i = 0; i < 7; i++)
            crown.Arc(100 + i * 140, 380, 70, 56, 180, 180);
        foreach (var (x, y) in new[] { (260f, 300f), (420f, 200f), (600f, 190f), (760f, 290f), (360f, 420f), (540f, 360f), (700f, 440f), (230f, 440f) })
        {
            s.Circle(x, y, 46);
            s.Curve((x, y - 34), (x + 6, y - 50), (x + 16, y - 62));
        }

        // The basket: a handle, apples heaped inside, a woven front.
        s.Tube(30, (710, 790), (730, 680), (820, 650), (900, 690), (920, 790));
        foreach (var (x, y) in new[] { (760f, 772f), (860f, 772f), (810f, 742f) })
            s.Circle(x, y, 44);
        var basket = s.Svg("M 680 790 L 950 790 L 920 900 Q 815 918 710 900 Z");
        basket.Line(660, 846, 970, 846);
        // One apple that rolled away.
        s.Circle(200, 880, 46);
        s.Curve((200, 846), (206, 830), (216, 818));
    }

    private static void Sunflower(Sketch s)
    {
        // A tall sunflower nodding on its stem over the garden, petals pointed like a child's sun.
        s.Meadow(884, waves: 3, tilt: 10);
        s.Tuft(200, 890, 84, 104);
        s.Tuft(830, 882, 84, 104);
        // The stem bending under the heavy head, and two big leaves with their veins.
        s.Taper(60, 44, (520, 862), (530, 700), (500, 520), (470, 400));
        var left = s.Svg("M 520 760 Q 430 660 300 660 Q 240 662 200 690 Q 280 780 400 790 Q 470 792 520 760 Z");
        left.Curve((530, 765), (400, 720), (220, 690));
        var right = s.Svg("M 520 640 Q 600 560 720 570 Q 780 574 820 610 Q 740 690 620 690 Q 560 690 520 640 Z");
        right.Curve((510, 640), (640, 620), (800, 610));
        s.Tuft(520, 892, 90, 120);
        // The head: pointed petals all round a big seedy middle with a happy face.
        using (s.Place(480, 340, 1, -12))
        {
            for (int i = 0; i < 14; i++)
            {
                using (s.Place(0, 0, 1, i * 360f / 14))
                    s.Svg("M 130 -42 Q 230 -40 290 0 Q 230 40 130 42 Z");
            }

            s.Circle(0, 0, 170);
            for (int i = 0; i < 18; i++)
            {
                float a = i * MathF.PI * 2 / 18;
                s.Dot(150 * MathF.Cos(a), 150 * MathF.Sin(a), 7);
            }

            s.Circle(0, 0, 124);
            s.Eye(-48, -24, 34, 0, 0.3f);
            s.Eye(48, -24, 34, 0, 0.3f);
            s.Smile(0, 40, 90);
        }
    }

    private static void Farmer(Sketch s)
    {
        // The farmer waving hello with a pail of feed in the other hand, a chick at his boots.
        s.Meadow(880, waves: 3, tilt: 8);
        // Legs in the overalls, and big boots.
        s.Blob((410, 640), (510, 640), (500, 850), (420, 850));
        s.Blob((520, 640), (620, 640), (610, 850), (530, 850));
        s.Blob((390, 830), (500, 830), (510, 900), (360, 900), (360, 860));
        s.Blob((500, 830), (640, 830), (670, 860), (670, 900), (496, 900));
        // The waving arm raised up, the other holding the pail.
        s.Tube(70, (400, 450), (300, 380), (250, 270));
        s.Circle(248, 240, 46);
        s.Tube(70, (630, 450), (690, 500), (720, 560));
        s.Tube(22, (664, 660), (680, 580), (725, 556), (772, 580), (788, 660));
        var pail = s.Svg("M 650 660 L 800 660 L 780 810 Q 725 824 670 810 Z");
        pail.Line(640, 702, 810, 702);
        s.Circle(722, 566, 40);
        // The shirt, then the overalls with their bib, straps, buttons and pocket.
        s.Blob((380, 470), (440, 410), (590, 410), (650, 470), (640, 600), (390, 600));
        var overalls = s.Blob((400, 520), (625, 520), (640, 700), (600, 720), (512, 700), (420, 720), (385, 700));
        overalls.Line(512, 620, 512, 730);
        s.Box(455, 540, 114, 70, 14);
        s.Tube(26, (410, 530), (430, 420));
        s.Tube(26, (614, 530), (594, 420));
        s.Dot(416, 524, 10);
        s.Dot(608, 524, 10);
        // The head under a wide straw hat.
        s.Circle(512, 290, 120);
        s.Ellipse(400, 300, 26, 36);
        s.Ellipse(624, 300, 26, 36);
        s.Ellipse(512, 190, 230, 46);
        var crown = s.Svg("M 410 200 Q 410 90 512 84 Q 614 90 614 200 Z");
        crown.Line(380, 165, 650, 165);
        s.Eye(470, 285, 30, 0, 0.3f);
        s.Eye(554, 285, 30, 0, 0.3f);
        s.Ellipse(512, 330, 24, 20);
        s.Smile(512, 360, 80);
        // A chick come to see what is in the pail.
        s.Circle(850, 860, 50);
        s.Circle(832, 790, 38);
        s.Svg("M 800 784 L 768 796 L 800 806 Z");
        s.DotEye(830, 780, 9);
    }

    private static void Scarecrow(Sketch s)
    {
        // A friendly scarecrow in the field: straw poking from his sleeves, a patched shirt, a crow on his arm.
        s.Meadow(878, waves: 3, tilt: -8);
        s.Tuft(160, 884, 90, 110);
        s.Tuft(870, 878, 90, 110);
        s.Box(488, 560, 48, 340, 12);
        // Straw hands and straw hanging out below the shirt.
        foreach (var side in new[] { -1f, 1f })
        {
            float x = 512 + side * 330;
            s.Taper(44, 10, (x, 440), (x + side * 60, 410), (x + side * 100, 380));
            s.Taper(44, 10, (x, 460), (x + side * 80, 460), (x + side * 110, 470));
            s.Taper(44, 10, (x, 480), (x + side * 60, 510), (x + side * 90, 540));
        }

        foreach (var x in new[] { 446f, 500f, 554f, 600f })
            s.Taper(46, 10, (x, 660), (x - 6, 730), (x - 16, 780));
        // The shirt with its sleeves held straight out, a patch and buttons.
        var shirt = s.Svg("M 400 400 L 190 410 Q 170 460 190 510 L 400 500 L 410 690 L 614 690 L 624 500 L 834 510 Q 854 460 834 410 L 624 400 Q 512 370 400 400 Z");
        shirt.Line(512, 380, 512, 700);
        shirt.Line(300, 380, 300, 540).Line(724, 380, 724, 540);
        s.Box(430, 570, 60, 60, 8);
        s.Dot(540, 470, 10);
        s.Dot(540, 560, 10);
        // The sack head: stitched smile and button eyes, under a floppy hat.
        var head = s.Blob((400, 280), (430, 190), (512, 166), (594, 190), (624, 280), (600, 380), (512, 410), (424, 380));
        head.Line(380, 380, 650, 380);
        s.Eye(470, 270, 30, 0, 0.3f);
        s.Eye(556, 270, 30, 0, 0.3f);
        s.Ellipse(512, 312, 28, 22);
        s.Smile(512, 344, 100);
        foreach (var x in new[] { 480f, 512f, 544f })
            s.Line(x, 346, x, 366);
        s.Svg("M 330 200 Q 420 170 512 176 Q 604 170 694 200 Q 700 222 680 226 Q 512 206 344 226 Q 322 222 330 200 Z");
        var hat = s.Svg("M 420 190 Q 424 100 470 70 Q 520 50 580 80 Q 610 110 604 190 Z");
        hat.Line(400, 160, 620, 160);
        // A crow perched on his arm.
        s.Taper(60, 20, (790, 360), (850, 320), (900, 330));
        s.Blob((730, 400), (740, 340), (800, 320), (850, 350), (830, 400), (780, 420));
        s.Circle(720, 320, 44);
        s.Svg("M 686 302 L 626 326 L 688 346 Z");
        s.DotEye(716, 310, 10);
        s.Line(770, 410, 770, 430);
        s.Line(800, 410, 800, 430);
    }

    private static void Beehive(Sketch s)
    {
        // A straw beehive on its stand among the flowers, its bees buzzing home.
        s.Meadow(880, waves: 3);
        Tulip(s, 140, 884);
        Tulip(s, 860, 880);
        // The stand: a plank on two legs.
        s.Box(330, 740, 44, 160, 10);
        s.Box(650, 740, 44, 160, 10);
        s.Box(260, 720, 504, 50, 14);
        // The hive: a dome of straw coils, fatter at the bottom, with a round door.
        var hive = s.Blob((290, 730), (296, 600), (340, 470), (420, 370), (512, 336), (604, 370), (684, 470), (728, 600), (734, 730));
        foreach (var (y, bow) in new[] { (430f, 16f), (520f, 22f), (610f, 28f), (690f, 30f) })
            hive.Curve((250, y - bow), (512, y + bow), (780, y - bow));
        s.Svg("M 450 730 Q 450 640 512 640 Q 574 640 574 730 Z").Solid();
        s.Blob((486, 300), (538, 300), (544, 350), (480, 350));
        // Two bees, one heading in and one coming out.
        Bee(s, 230, 180, -10);
        Bee(s, 820, 330, 15);
    }

    /// <summary>A little round bee: striped body, two wings, a smiling face; seen from the side, heading left.</summary>
    private static void Bee(Sketch s, float x, float y, float angle)
    {
        using var _ = s.Place(x, y, 1, angle);
        s.Ellipse(-10, -64, 44, 32, -25);
        s.Ellipse(40, -64, 44, 32, 25);
        var body = s.Ellipse(0, 0, 90, 62);
        body.Line(-10, -70, -10, 70).Line(40, -70, 40, 70);
        s.Svg("M 86 -10 L 120 0 L 86 10 Z").Solid();
        s.DotEye(-52, -10, 10);
        s.Smile(-56, 18, 30);
    }

    private static void WateringCan(Sketch s)
    {
        // A watering can standing in the garden, drops sprinkling from its rose onto the tulips.
        s.Cloud(210, 170, 260);
        s.Meadow(868, waves: 3, tilt: -8);
        Tulip(s, 820, 880);
        // The handle arching over the top, the long spout with its sprinkler rose.
        s.Tube(50, (230, 500), (260, 330), (400, 300), (540, 330), (560, 480));
        s.Taper(90, 50, (560, 760), (690, 600), (770, 440));
        s.Svg("M 730 430 L 800 340 Q 860 380 850 470 Z");
        foreach (var (x, y) in new[] { (800f, 400f), (820f, 430f), (830f, 395f) })
            s.Dot(x, y, 7);
        // The round-shouldered body with a band round its middle, standing in the grass.
        var body = s.Blob((170, 500), (290, 460), (510, 460), (630, 500), (640, 790), (590, 880), (210, 880), (160, 790));
        body.Line(100, 590, 700, 590).Line(100, 650, 700, 650);
        s.Ellipse(400, 480, 150, 34);
        // The sprinkle of drops.
        foreach (var (x, y) in new[] { (900f, 470f), (860f, 550f), (936f, 560f), (930f, 660f) })
            s.Blob((x, y - 42), (x + 24, y), (x, y + 24), (x - 24, y));
    }

    private static void DuckPond(Sketch s)
    {
        s.Ground(40, 984, 800, 120);
        s.Cloud(250, 150, 260);
        s.Sun(840, 160, 75);
        foreach (var x in new[] { 90f, 150f })
        {
            s.Tube(24, (x, 820), (x + 10, 420));
            s.Ellipse(x + 10, 450, 26, 70);
        }

        var pond = s.Ellipse(560, 760, 400, 170);
        pond.Curve((300, 850), (360, 835), (420, 850)).Curve((620, 880), (680, 865), (740, 880));
        Swimmer(s, 430, 720, 0.95f, grownUp: true);
        Swimmer(s, 700, 760, 0.5f, grownUp: false);
        Swimmer(s, 860, 740, 0.5f, grownUp: false);
    }

    private static void Swimmer(Sketch s, float x, float y, float scale, bool grownUp)
    {
        using (s.Place(x, y, scale))
        {
            var body = s.Blob((-150, 0), (-120, -80), (60, -90), (170, -160), (180, -40), (110, 20), (-100, 30));
            if (grownUp)
                body.Curve((-60, -50), (10, -20), (90, -40));
            s.Circle(-110, -170, 85);
            if (grownUp)
                s.Blob((-180, -175), (-260, -170), (-265, -135), (-185, -140));
            else
                s.Blob((-170, -190), (-280, -185), (-285, -115), (-175, -125));
            if (grownUp)
                s.Eye(-100, -195, 30, -0.4f, 0.1f);
            else
                s.DotEye(-100, -195, 24);
        }
    }

    private static void Horse(Sketch s)
    {
        s.Sun(862, 172, 62, face: false);
        s.Meadow(860, tilt: 20);
        s.Tuft(150, 866, 90, 110);
        // A long flowing tail.
        var tail = s.Blob((840, 450), (910, 440), (955, 520), (945, 640), (965, 760), (905, 740), (870, 640), (850, 540));
        tail.Curve((880, 470), (905, 600), (925, 740));
        // Far legs and the lifted near foreleg, behind the body.
        HorseLeg(s, (498, 600), (492, 760), (494, 856));
        HorseLeg(s, (752, 600), (760, 740), (755, 852));
        HorseLeg(s, (470, 600), (420, 700), (428, 790), hoofAngle: -15);
        var body = s.Blob((300, 190), (390, 230), (460, 330), (540, 405), (650, 420), (770, 405), (855, 440), (892, 520),
            (870, 610), (800, 660), (680, 680), (545, 672), (445, 640), (385, 560), (340, 450), (285, 350), (270, 250));
        // Near hind leg: a round thigh and a slim shank.
        var thigh = s.Blob((690, 560), (770, 500), (860, 540), (865, 620), (840, 700), (830, 800), (835, 850), (780, 850),
            (782, 770), (760, 690), (710, 640));
        thigh.Curve((700, 650), (740, 640), (790, 600));
        Hoof(s, 808, 852, 0);
        // A wavy mane along the neck.
        var mane = s.Blob((290, 165), (372, 168), (412, 232), (462, 262), (490, 330), (545, 355), (575, 420), (520, 440),
            (462, 402), (420, 335), (370, 282), (318, 240));
        mane.Curve((380, 160), (400, 230), (380, 300)).Curve((470, 250), (470, 330), (440, 390));
        // Ears, then the big head over the top of the neck.
        s.Blob((262, 205), (255, 120), (290, 72), (318, 130), (318, 200));
        var head = s.Blob((250, 160), (330, 175), (375, 250), (370, 320), (320, 370), (235, 425), (150, 445), (98, 405),
            (100, 340), (150, 260), (195, 195));
        head.Curve((80, 320), (170, 340), (230, 440));
        s.Blob((225, 170), (262, 135), (302, 150), (298, 205), (262, 232), (230, 215));
        s.Eye(262, 275, 34, -0.3f, 0.1f);
        s.Dot(132, 372, 11);
        s.Curve((128, 418), (160, 424), (192, 408));
    }

    /// <summary>A horse's slim leg along the points, its hoof at the last point.</summary>
    private static void HorseLeg(Sketch s, (float X, float Y) top, (float X, float Y) knee, (float X, float Y) foot, float hoofAngle = 0)
    {
        s.Taper(78, 52, top, knee, foot);
        Hoof(s, foot.X, foot.Y, hoofAngle);
    }

    /// <summary>A hoof whose bottom is at (x, bottom), tipped by <paramref name="angle"/>.</summary>
    private static void Hoof(Sketch s, float x, float bottom, float angle) =>
        s.Box(x - 36, bottom - 46, 72, 66, 16, angle);

    private static void Donkey(Sketch s)
    {
        using var _ = s.Place(1024, 0, 1, 0, flip: true);
        s.Cloud(790, 200, 280);
        s.Meadow(872, waves: 4);
        s.Tuft(250, 878, 80, 100);
        // A thin tail with a dark tuft.
        s.Tube(26, (850, 520), (905, 580), (915, 680));
        s.Blob((890, 660), (940, 665), (955, 740), (915, 790), (885, 740));
        // Stocky far legs, one hind leg resting on its toe.
        DonkeyLeg(s, (520, 640), (520, 878));
        DonkeyLeg(s, (800, 640), (806, 878));
        var body = s.Blob((330, 340), (430, 370), (500, 450), (620, 465), (760, 450), (850, 490), (885, 570), (860, 660),
            (780, 712), (640, 728), (500, 718), (420, 680), (380, 600), (330, 480));
        body.Curve((520, 735), (640, 690), (780, 720));
        // Near legs over the body's lower edge.
        DonkeyLeg(s, (450, 650), (450, 885));
        DonkeyLeg(s, (735, 640), (735, 885));
        // A short upright mane.
        var mane = s.Blob((330, 300), (385, 285), (420, 325), (465, 335), (500, 380), (540, 395), (560, 450), (500, 455),
            (440, 410), (385, 370), (340, 345));
        mane.Line(430, 300, 400, 390).Line(500, 360, 470, 440);
        // Big ears, then the long friendly face turned to the viewer.
        foreach (var flip in new[] { false, true })
        {
            using (s.Place(300, 0, 1, 0, flip))
            {
                var ear = s.Blob((-95, 230), (-150, 150), (-185, 60), (-130, 58), (-75, 140), (-40, 215));
                ear.Curve((-210, 110), (-160, 100), (-110, 80));
            }
        }

        s.Blob((180, 250), (240, 195), (360, 195), (420, 250), (420, 360), (400, 440), (200, 440), (180, 360));
        s.Fluffy(300, 212, 62, 36, 6);
        s.Eye(250, 318, 30, 0.1f, 0.3f);
        s.Eye(350, 318, 30, -0.1f, 0.3f);
        s.Ellipse(300, 462, 128, 82);
        s.Nostrils(300, 450, 96, 13);
        s.Smile(300, 490, 78);
    }

    /// <summary>A donkey's short sturdy leg through the points, a dark hoof at the last one.</summary>
    private static void DonkeyLeg(Sketch s, params (float X, float Y)[] points)
    {
        var leg = s.Taper(86, 70, points);
        var foot = points[^1];
        leg.Line(foot.X - 60, foot.Y - 38, foot.X + 60, foot.Y - 38);
    }

    private static void Goat(Sketch s)
    {
        s.Cloud(820, 165, 230);
        s.Meadow(880);
        s.Tuft(120, 886, 80, 100);
        // The goat's lookout: a big rock with a crack.
        var rock = s.Blob((200, 930), (215, 760), (300, 660), (450, 625), (610, 630), (760, 655), (860, 745), (880, 930));
        rock.Curve((560, 640), (590, 720), (545, 800), (590, 930));
        rock.Curve((190, 790), (300, 800), (360, 760));
        rock.Curve((700, 940), (740, 840), (830, 800), (900, 800));
        // A little tail flicked up, far legs behind.
        s.Taper(54, 16, (790, 420), (835, 360), (860, 320));
        GoatLeg(s, (470, 540), (478, 630));
        GoatLeg(s, (735, 520), (762, 650));
        var body = s.Blob((305, 330), (385, 335), (455, 385), (585, 392), (715, 368), (800, 392), (835, 450), (815, 530),
            (750, 570), (600, 580), (465, 568), (385, 525), (335, 445));
        GoatLeg(s, (420, 545), (412, 635));
        GoatLeg(s, (700, 545), (700, 642));
        // Curved horns and a sideways ear, then the long head with its beard.
        s.Taper(52, 12, (300, 190), (350, 125), (425, 118), (462, 168));
        s.Taper(56, 14, (265, 195), (295, 115), (350, 82), (392, 88));
        s.Blob((320, 245), (405, 238), (470, 270), (420, 300), (335, 295));
        var beard = s.Blob((205, 375), (265, 372), (262, 440), (238, 500), (215, 440));
        beard.Curve((235, 380), (238, 440), (232, 490));
        s.Blob((165, 250), (228, 180), (300, 165), (358, 210), (372, 290), (325, 355), (245, 388), (165, 375), (120, 330), (122, 285));
        s.Eye(262, 255, 32, -0.3f, 0.1f);
        s.Dot(142, 298, 10);
        s.Curve((138, 340), (168, 352), (200, 340));
    }

    /// <summary>A goat's thin leg ending in a split hoof at the second point.</summary>
    private static void GoatLeg(Sketch s, (float X, float Y) top, (float X, float Y) foot)
    {
        var leg = s.Taper(62, 46, top, foot);
        leg.Line(foot.X - 50, foot.Y - 30, foot.X + 50, foot.Y - 30);
    }

    private static void Goose(Sketch s)
    {
        s.Sun(862, 160, 62, face: false);
        s.Meadow(868, tilt: -16);
        var puddle = s.Ellipse(800, 905, 125, 36);
        puddle.Curve((720, 900), (770, 888), (820, 898));
        s.Tuft(150, 874, 80, 100);
        // Long legs, one stepping forward, on wide webbed feet.
        s.Tube(40, (640, 640), (660, 760), (690, 860));
        GooseFoot(s, 690, 884);
        s.Tube(40, (540, 640), (500, 760), (470, 862));
        GooseFoot(s, 470, 888);
        // Neck, head and plump body in one smooth outline, tail tipped up.
        var body = s.Blob((400, 600), (470, 505), (590, 470), (730, 455), (850, 400), (905, 360), (900, 450), (860, 560),
            (770, 660), (620, 700), (480, 685), (410, 650));
        var neck = s.Taper(150, 120, (470, 560), (405, 470), (390, 380), (340, 290), (320, 240));
        var head = s.Ellipse(300, 225, 105, 88, -12);
        s.Union(body, neck, head);
        body.Curve((400, 660), (520, 620), (640, 640), (740, 700));
        // A folded wing of three layered feathers.
        var wing = s.Blob((520, 545), (620, 495), (760, 480), (880, 470), (850, 545), (760, 610), (620, 625), (540, 600));
        wing.Curve((640, 470), (680, 560), (650, 640)).Curve((760, 460), (780, 540), (740, 630));
        // A long orange beak, its mouth line running back to the cheek.
        var beak = s.Svg("M 226 180 Q 160 196 96 232 Q 84 242 98 250 Q 160 262 226 266 Z");
        beak.Curve((70, 244), (150, 240), (230, 230));
        s.Eye(292, 205, 34, -0.4f, 0.1f);
    }

    /// <summary>A webbed goose foot, heel at (x, y), toes spread forward (to the left).</summary>
    private static void GooseFoot(Sketch s, float x, float y)
    {
        var foot = s.Svg($"M {x + 28} {y} Q {x + 10} {y - 40} {x - 30} {y - 28} L {x - 100} {y - 8} Q {x - 112} {y + 8} {x - 96} {y + 20} L {x - 10} {y + 24} Q {x + 30} {y + 22} {x + 28} {y} Z");
        foot.Line(x - 20, y - 6, x - 120, y - 4);
    }

    private static void Carrot(Sketch s)
    {
        // Feathery leaves fanning out of the top, their stems hidden in the carrot.
        foreach (var angle in new[] { -54f, -18f, 18f, 54f })
        {
            float dx = MathF.Sin(angle * MathF.PI / 180), dy = -MathF.Cos(angle * MathF.PI / 180);
            var frond = s.Fluffy(512 + dx * 200, 350 + dy * 200, 56, 104, 11, angle);
            frond.Curve((512 + dx * 60, 350 + dy * 60), (512 + dx * 200 + dx * 10, 350 + dy * 200 - 10), (512 + dx * 340, 350 + dy * 340));
        }

        // A big carrot pulled half out of the garden soil.
        var carrot = s.Taper(300, 40, (512, 350), (505, 560), (490, 760), (470, 920));
        foreach (var y in new[] { 450f, 560f, 670f })
            carrot.Curve((330, y - 20), (500, y + 20), (690, y - 30));
        var soil = s.Blob((70, 950), (100, 860), (250, 815), (420, 800), (512, 845), (600, 800), (780, 815), (925, 860), (955, 950),
            (780, 962), (512, 964), (240, 962));
        // Two young carrots still growing in the row.
        foreach (var x in new[] { 210f, 810f })
        {
            s.Taper(40, 6, (x, 860), (x - 40, 780), (x - 80, 740));
            s.Taper(40, 6, (x, 860), (x + 5, 770), (x + 15, 720));
            s.Taper(40, 6, (x, 860), (x + 50, 785), (x + 90, 755));
            s.Svg($"M {x - 62} 880 Q {x - 50} 840 {x} 838 Q {x + 50} 840 {x + 62} 880 Z");
        }
    }

    private static void Haystack(Sketch s)
    {
        s.Sun(150, 160, 62);
        s.Meadow(860);
        // Wisps of straw sticking out between the layers.
        foreach (var (x, y, dir) in new[] { (225f, 575f, -1f), (170f, 725f, -1f), (705f, 575f, 1f), (760f, 725f, 1f) })
            s.Taper(60, 12, (x, y), (x + dir * 75, y - 14), (x + dir * 125, y - 44));
        // The stack: a round dome of hay in drooping layers.
        var hay = s.Blob((100, 870), (130, 720), (200, 540), (300, 380), (420, 280), (500, 262), (600, 300), (700, 420), (770, 580),
            (810, 740), (820, 870), (460, 885));
        foreach (var y in new[] { 430f, 580f, 730f })
        {
            var points = new List<(float, float)>();
            for (int i = 0; i <= 8; i++)
                points.Add((40 + i * 110, y + (i % 2 == 0 ? 0 : 40)));
            hay.Curve(points.ToArray());
        }

        // A pitchfork stuck in the ground beside it.
        s.Box(915, 398, 30, 490, 12);
        foreach (var x in new[] { 885f, 930f, 975f - 10 })
            s.Line(x, 250, x, 398);
        s.Line(885, 398, 965, 398);
        // A chick resting on top.
        s.Ellipse(475, 245, 78, 58);
        s.Ellipse(488, 250, 40, 26, 10);
        s.Circle(430, 188, 50);
        s.Polygon((384, 180), (350, 196), (386, 208)).Solid();
        s.DotEye(425, 180, 10);
    }

    private static void CombineHarvester(Sketch s)
    {
        s.Meadow(862);
        s.Tuft(110, 868, 80, 100);
        // Unloading pipe swung up at the back, and the exhaust.
        s.Tube(54, (850, 330), (890, 240), (940, 180));
        s.Box(908, 142, 60, 60, 12, 30);
        s.Tube(34, (780, 290), (780, 210));
        // The body, the grain tank on it and the glass cab at the front.
        var tank = s.Box(560, 250, 300, 130, 22);
        tank.Line(710, 240, 710, 400);
        var body = s.Box(380, 360, 520, 380, 36);
        body.Line(380, 520, 900, 520);
        s.Box(700, 410, 160, 76, 16);
        s.Box(640, 560, 220, 120, 16).Line(750, 560, 750, 690);
        s.Svg("M 390 390 L 420 180 Q 425 160 450 160 L 590 160 Q 615 160 615 185 L 615 390 Z");
        s.Svg("M 440 350 L 460 210 L 575 210 L 575 350 Z");
        // The feeder down to the header, and the reel of bats that sweeps the wheat in.
        s.Tube(90, (450, 620), (300, 690));
        var header = s.Svg("M 90 640 L 320 640 Q 345 640 345 665 L 345 790 L 120 790 L 90 760 Z");
        header.Line(80, 738, 360, 738);
        s.Tube(30, (440, 470), (230, 530));
        var reel = s.Circle(220, 520, 125);
        for (int i = 0; i < 3; i++)
        {
            double a = i * Math.PI / 3 + Math.PI / 6;
            float c = (float)Math.Cos(a) * 140, n = (float)Math.Sin(a) * 140;
            reel.Line(220 - c, 520 - n, 220 + c, 520 + n);
        }

        s.Circle(220, 520, 34);
        // A big drive wheel at the front and a small steering wheel at the back.
        s.Wheel(520, 760, 135);
        s.Wheel(805, 800, 95);
    }
}
