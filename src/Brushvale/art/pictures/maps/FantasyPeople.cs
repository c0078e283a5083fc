using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>The fantasy map's people and their magic things, each drawn as its own figure.</summary>
internal static partial class Fantasy
{
    // ---- people ------------------------------------------------------------------------------

    private static void Princess(Sketch s)
    {
        // A princess in her tulip garden: long hair, a tiara, a ball gown with a frilled hem, waving, a tulip in her other hand.
        s.Meadow(870, waves: 3);
        Tulip(s, 150, 885, 330, 1);
        Tulip(s, 875, 888, 260, -1);
        s.Tuft(270, 892, 80, 100);
        // Long hair falling behind her shoulders.
        s.Blob((350, 330), (365, 190), (512, 110), (659, 190), (674, 330), (700, 470), (680, 590), (600, 600), (512, 560),
            (424, 600), (344, 590), (324, 470));
        // The ball gown: a frill round the hem and a front panel.
        var skirt = s.Svg("M 452 570 Q 420 700 270 840 Q 290 885 350 872 Q 390 905 440 882 Q 480 910 512 886 Q 544 910 584 882 " +
            "Q 634 905 674 872 Q 734 885 754 840 Q 604 700 572 570 Z");
        skirt.Curve((250, 790), (380, 765), (512, 790), (644, 765), (774, 790));
        skirt.Curve((496, 560), (470, 700), (420, 920)).Curve((528, 560), (554, 700), (604, 920));
        // One arm waving, the other holding a tulip.
        s.Tube(46, (420, 510), (350, 470), (322, 400));
        s.Circle(318, 384, 34);
        s.Line(650, 660, 712, 500);
        TulipHead(s, 720, 470, 0.8f);
        s.Tube(46, (604, 510), (650, 580), (648, 640));
        s.Circle(648, 655, 34);
        // Bodice and puffed sleeves, then her face with its fringe and the tiara on her hair.
        s.Svg("M 440 420 L 584 420 L 574 590 Q 512 612 450 590 Z");
        s.Ellipse(410, 500, 50, 44);
        s.Ellipse(614, 500, 50, 44);
        var face = s.Ellipse(512, 345, 128, 120);
        face.Curve((370, 320), (430, 262), (512, 284), (594, 262), (654, 320));
        s.Polygon((430, 250), (436, 185), (474, 212), (512, 150), (550, 212), (588, 185), (594, 250));
        PersonFace(s, 512, 360);
    }

    private static void Prince(Sketch s)
    {
        // A prince in a feathered cap and a short cape, one fist on his hip, waving his pennant in the palace garden.
        s.Meadow(872, waves: 3);
        s.Bush(150, 880, 230);
        s.Bush(880, 884, 190);
        // The cape flying out behind him.
        s.Blob((420, 440), (604, 440), (690, 590), (740, 750), (640, 770), (512, 790), (384, 770), (290, 750), (334, 590));
        // Legs in tights and boots.
        s.Tube(58, (464, 670), (452, 780), (446, 850));
        s.Tube(58, (562, 670), (574, 780), (582, 850));
        s.Blob((374, 880), (402, 826), (474, 822), (484, 870), (478, 900), (380, 904));
        s.Blob((650, 880), (622, 826), (550, 822), (540, 870), (546, 900), (644, 904));
        // The pennant on its staff.
        s.Box(690, 110, 32, 400, 14);
        s.Circle(706, 96, 24);
        var flag = s.Polygon((722, 144), (900, 170), (840, 210), (900, 252), (722, 272));
        flag.Line(722, 208, 880, 208);
        // The tunic with its belt, one arm raised to the staff, the other on his hip.
        var tunic = s.Svg("M 440 430 L 584 430 Q 630 560 642 690 Q 512 715 382 690 Q 394 560 440 430 Z");
        tunic.Line(370, 590, 660, 590).Line(370, 628, 660, 628);
        s.Box(490, 574, 44, 70, 12);
        s.Tube(48, (590, 470), (660, 430), (700, 350));
        s.Circle(706, 336, 34);
        s.Tube(48, (432, 470), (330, 560), (404, 626));
        s.Circle(410, 628, 32);
        // Hair, face, and the cap with its feather.
        s.Blob((382, 340), (388, 225), (512, 180), (636, 225), (642, 340), (612, 400), (412, 400));
        var face = s.Ellipse(512, 335, 122, 116);
        face.Curve((380, 315), (440, 262), (520, 288), (600, 270), (650, 320));
        s.Taper(64, 14, (600, 200), (630, 150), (660, 130));
        var cap = s.Svg("M 366 266 Q 372 140 512 128 Q 652 140 658 266 Q 512 232 366 266 Z");
        cap.Curve((352, 236), (512, 206), (672, 236));
        PersonFace(s, 512, 350);
    }

    private static void King(Sketch s)
    {
        // A jolly round king with a white beard and a star sceptre, on a round dais between the palace curtains.
        s.Box(56, 56, 912, 90, 20);
        s.Mirrored(512, () =>
        {
            s.Svg("M 56 120 L 250 120 Q 220 300 140 400 Q 120 640 160 940 L 56 940 Z");
            s.Ellipse(128, 400, 60, 34, -10);
        });
        s.Ellipse(512, 885, 330, 66);
        // The robe with a fur hem, the cape collar and the sleeves.
        var robe = s.Blob((430, 420), (594, 420), (700, 600), (740, 820), (680, 884), (512, 898), (344, 884), (284, 820), (324, 600));
        robe.Curve((260, 790), (512, 842), (764, 790));
        foreach (var (x, y) in new[] { (350f, 842f), (440f, 862f), (584f, 862f), (674f, 842f) })
            s.Dot(x, y, 8);
        // The sceptre in one hand, the other hand waving.
        s.Box(680, 262, 34, 548, 14);
        s.Star(697, 244, 64, 28);
        s.Taper(120, 84, (590, 470), (650, 520), (690, 560));
        s.Circle(697, 566, 40);
        s.Taper(120, 84, (434, 470), (350, 470), (310, 400));
        s.Circle(300, 380, 40);
        s.Fluffy(512, 455, 175, 56, 11);
        // Head, beard, moustache and a big crown.
        s.Circle(512, 320, 120);
        s.Blob((404, 360), (512, 392), (620, 360), (626, 460), (570, 560), (512, 578), (454, 560), (398, 460));
        s.Blob((512, 404), (466, 390), (424, 396), (398, 372), (410, 418), (462, 434), (512, 420), (562, 434), (614, 418), (626, 372),
            (600, 396), (558, 390));
        s.Smile(512, 452, 60);
        s.Circle(512, 372, 28);
        s.Eye(466, 318, 30, 0, 0.25f);
        s.Eye(558, 318, 30, 0, 0.25f);
        var crown = s.Polygon((404, 250), (394, 120), (446, 165), (478, 100), (512, 150), (546, 100), (578, 165), (630, 120), (620, 250));
        crown.Line(380, 212, 644, 212);
    }

    private static void Queen(Sketch s)
    {
        // A tall queen with a lace collar, a long cape sweeping behind her and a posy of flowers, between two topiary trees.
        Topiary(s, 150, 900);
        Topiary(s, 874, 900);
        s.Box(60, 890, 904, 60, 24);
        // The cape trailing behind and to the side.
        var cape = s.Svg("M 430 450 Q 330 650 270 900 Q 520 940 930 912 Q 880 860 770 850 Q 640 650 594 450 Z");
        // The lace collar fanned out behind her head, scalloped and pleated.
        var collar = s.Svg(ScallopedFan(512, 480, 290, 270, 7));
        foreach (var a in new[] { 205f, 335f })
            collar.Line(512, 480, 512 + 300 * MathF.Cos(a * MathF.PI / 180), 480 + 300 * MathF.Sin(a * MathF.PI / 180));
        // The gown with its waist and hem bands.
        var gown = s.Svg("M 456 440 L 568 440 Q 600 650 644 890 Q 512 915 380 890 Q 424 650 452 470 Z");
        gown.Curve((400, 620), (512, 640), (624, 620));
        // Arms bent to hold the posy at her waist.
        s.Tube(44, (448, 496), (412, 570), (478, 622));
        s.Tube(44, (576, 496), (612, 570), (546, 622));
        s.Line(512, 610, 512, 530);
        TulipHead(s, 512, 510, 0.9f);

        s.Ellipse(512, 614, 54, 32);
        // Hair, face and a tall crown.
        s.Ellipse(512, 310, 138, 128);
        var face = s.Ellipse(512, 352, 112, 108);
        face.Curve((400, 330), (440, 280), (512, 268));
        s.Polygon((430, 216), (420, 90), (470, 150), (512, 70), (554, 150), (604, 90), (594, 216));
        PersonFace(s, 512, 360, 46);
    }

    private static void Knight(Sketch s)
    {
        // A little knight on a hill below his castle tower: plumed helmet with the visor up, sword raised, shield with a cross.
        s.Meadow(868, waves: 2, tilt: -30);
        var tower = s.Box(760, 300, 180, 590, 10);
        tower.Line(760, 520, 940, 520);
        s.Polygon((746, 300), (746, 220), (790, 220), (790, 260), (830, 260), (830, 220), (870, 220), (870, 260), (910, 260),
            (910, 220), (954, 220), (954, 310));
        s.Arch(812, 460, 76, 120);
        s.Tuft(130, 880, 90, 110);
        // Legs in armour with pointed feet.
        s.Tube(62, (470, 700), (462, 800), (456, 850));
        s.Tube(62, (560, 700), (570, 800), (578, 850));
        s.Blob((366, 888), (400, 836), (478, 830), (490, 880), (470, 905), (376, 906));
        s.Blob((674, 888), (640, 836), (562, 830), (550, 880), (570, 905), (664, 906));
        // The sword held high.
        using (s.Place(650, 420, 1, 20))
        {
            var blade = s.Svg("M -26 0 L -26 -300 L 0 -350 L 26 -300 L 26 0 Z");
            blade.Line(0, -20, 0, -300);
            s.Box(-90, -10, 180, 40, 18);
            s.Box(-18, 28, 36, 70, 10);
            s.Circle(0, 112, 26);
        }

        s.Tube(54, (590, 490), (640, 460), (660, 430));
        s.Circle(662, 430, 36);
        // Body armour with a belt and plated skirt.
        var tassets = s.Svg("M 420 620 L 604 620 L 630 720 Q 512 745 394 720 Z");
        tassets.Line(470, 600, 460, 760).Line(554, 600, 564, 760);
        var plate = s.Blob((410, 470), (614, 470), (640, 560), (610, 640), (414, 640), (384, 560));
        plate.Curve((380, 560), (512, 590), (644, 560));
        // The shield on his other arm.
        var shield = s.Svg("M 230 505 L 450 505 L 450 610 Q 450 730 340 800 Q 230 730 230 610 Z");
        shield.Line(340, 480, 340, 820).Line(210, 610, 470, 610);
        // Plume, helmet and the face inside it.
        s.Fluffy(430, 150, 90, 56, 7, -20);
        var helmet = s.Circle(512, 330, 150);
        helmet.Line(512, 160, 512, 228);
        s.Box(400, 210, 224, 56, 26);
        s.Ellipse(512, 370, 100, 88);
        PersonFace(s, 512, 362, 42);
    }

    private static void Fairy(Sketch s)
    {
        // A fairy flying over the tulips on butterfly wings, a bun in her hair, her wand trailing stars.
        s.Meadow(880, waves: 3);
        Tulip(s, 170, 892, 260, 1);
        Tulip(s, 850, 892, 300, -1);
        s.Tuft(640, 894, 80, 100);
        foreach (var (x, y, r) in new[] { (160f, 430f, 54f), (880f, 300f, 54f) })
            s.Star(x, y, r, r * 0.45f, 4);
        // Two pairs of wings behind her.
        s.Mirrored(512, () =>
        {
            var upper = s.Blob((500, 470), (430, 340), (300, 210), (210, 250), (230, 360), (340, 450), (470, 500));
            upper.Curve((490, 480), (370, 350), (260, 260));
            s.Blob((490, 520), (370, 510), (300, 590), (340, 650), (430, 610), (480, 550));
        });
        // Legs kicked back as she flies, with pointed slippers.
        s.Tube(40, (494, 640), (478, 730), (440, 790));
        s.Taper(44, 14, (446, 780), (410, 820), (370, 822));
        s.Tube(40, (536, 640), (580, 720), (640, 740));
        s.Taper(44, 14, (630, 744), (690, 760), (720, 730));
        // A petal skirt and bodice.
        var dress = s.Svg("M 466 430 L 558 430 Q 576 540 616 580 L 660 690 L 592 652 L 556 712 L 512 662 L 468 712 L 432 652 " +
            "L 364 690 L 408 580 Q 448 540 462 470 Z");
        dress.Curve((400, 590), (512, 610), (624, 590));
        // One arm raising the wand, the other reaching out.
        s.Line(318, 420, 270, 270);
        s.Star(262, 244, 64, 28);
        s.Tube(40, (466, 500), (380, 500), (330, 440));
        s.Circle(322, 424, 30);
        s.Tube(40, (558, 500), (640, 480), (690, 410));
        s.Circle(698, 392, 30);
        // Hair with a bun, then her face.
        s.Circle(512, 196, 52);
        s.Ellipse(512, 310, 132, 120);
        var face = s.Ellipse(512, 340, 108, 104);
        face.Curve((400, 318), (460, 262), (530, 286), (624, 310));
        PersonFace(s, 512, 352, 44);
    }

    private static void Wizard(Sketch s)
    {
        // An old wizard on a moonlit hill: a tall floppy hat with stars, a long beard, casting sparkles, his staff glowing.
        Crescent(s, 860, 170, 80);
        s.Meadow(872, waves: 3);
        s.Rock(170, 884, 180, 100);
        s.Tuft(860, 886, 80, 100);
        foreach (var (x, y, r) in new[] { (170f, 180f, 50f), (230f, 470f, 46f), (110f, 340f, 46f) })
            s.Star(x, y, r, r * 0.45f);
        // The staff with its glowing crystal.
        s.Box(742, 300, 36, 580, 14);
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.PI * (0.95f + i * 0.22f);
            s.Line(760 + MathF.Cos(a) * 92, 240 + MathF.Sin(a) * 92, 760 + MathF.Cos(a) * 130, 240 + MathF.Sin(a) * 130);
        }

        s.Polygon((760, 160), (810, 240), (760, 320), (710, 240));
        // The long robe scattered with stars, its wide sleeves.
        var robe = s.Svg("M 430 430 L 594 430 Q 660 600 716 882 Q 512 912 308 882 Q 364 600 430 430 Z");
        robe.Curve((340, 800), (512, 830), (684, 800));
        s.Star(420, 720, 44, 20);
        s.Star(610, 660, 40, 18);
        s.Taper(120, 90, (590, 470), (690, 520), (742, 560));
        s.Circle(760, 560, 38);
        s.Taper(120, 90, (434, 470), (360, 440), (320, 370));
        s.Circle(306, 350, 38);
        // Face, a big nose and the long beard.
        s.Circle(512, 322, 104);
        s.Svg("M 414 356 Q 512 392 610 356 Q 626 480 570 580 Q 540 640 512 700 Q 484 640 454 580 Q 398 480 414 356 Z");
        s.Blob((512, 380), (470, 370), (436, 384), (452, 404), (512, 394), (572, 404), (588, 384), (554, 370));
        s.Circle(512, 352, 28);
        s.Eye(470, 306, 28, 0, 0.25f);
        s.Eye(554, 306, 28, 0, 0.25f);
        // The hat, its brim and band.
        s.Ellipse(512, 232, 196, 44);
        var hat = s.Svg("M 400 236 Q 436 130 500 70 Q 570 16 680 56 Q 600 76 574 130 Q 600 186 624 236 Z");
        hat.Line(380, 196, 650, 196);
        s.Star(510, 136, 44, 20);
    }

    private static void Troll(Sketch s)
    {
        // A big friendly troll under his stone bridge: long arms, pointed ears, a bulb nose, a club on his shoulder.
        var bridge = s.Svg("M 56 120 L 968 120 L 968 600 L 880 600 Q 860 300 512 284 Q 164 300 144 600 L 56 600 Z");
        bridge.Line(40, 190, 984, 190);
        foreach (var x in new[] { 200f, 400f, 620f, 820f })
            bridge.Line(x, 120, x, 190);
        s.Meadow(870, waves: 3);
        s.Pebble(140, 884, 130, 60);
        s.Pebble(880, 888, 120, 56);
        // Big flat feet and short legs.
        s.Box(420, 700, 76, 170, 30);
        s.Box(528, 700, 76, 170, 30);
        s.Ellipse(420, 876, 96, 40);
        s.Ellipse(604, 876, 96, 40);
        // The club resting on his shoulder, then his long arms.
        s.Taper(50, 110, (640, 640), (720, 480), (800, 330));
        s.Tube(70, (370, 480), (300, 600), (292, 740));
        s.Circle(292, 760, 48);
        // The round body in ragged shorts.
        var body = s.Blob((410, 430), (614, 430), (714, 570), (712, 710), (620, 764), (404, 764), (312, 710), (310, 570));
        body.Polyline((290, 650), (360, 680), (420, 650), (480, 684), (544, 650), (604, 684), (664, 650), (740, 680));
        s.Tube(70, (654, 480), (730, 560), (700, 580));
        s.Circle(692, 560, 48);
        // Ears, head, tuft of hair, eyes, the big nose and a wide grin.
        s.Mirrored(512, () => s.Taper(80, 16, (420, 320), (330, 300), (270, 240)));
        s.Fluffy(512, 186, 64, 34, 5);
        s.Blob((370, 320), (400, 220), (512, 196), (624, 220), (654, 320), (624, 430), (512, 460), (400, 430));
        s.Eye(458, 290, 30, 0, 0.3f);
        s.Eye(566, 290, 30, 0, 0.3f);
        s.Ellipse(512, 356, 52, 44);
        s.Smile(512, 404, 130);
    }

    private static void Gnome(Sketch s)
    {
        // A garden gnome by a spotted toadstool: a tall pointed hat, a white beard, a round nose, his spade at his side.
        s.Meadow(872, waves: 3);
        // The toadstool.
        s.Box(140, 560, 90, 330, 30);
        s.Svg("M 50 580 Q 60 420 185 400 Q 310 420 320 580 Q 185 610 50 580 Z");
        s.Circle(150, 470, 30);
        s.Circle(240, 500, 26);
        s.Tuft(900, 886, 80, 100);
        // The spade planted in the ground.
        s.Box(734, 300, 36, 440, 14);
        s.Box(700, 270, 104, 44, 20);
        var blade = s.Svg("M 700 720 L 804 720 L 804 840 Q 752 900 700 840 Z");
        blade.Line(690, 740, 814, 740);
        // Boots, body and belt, arms.
        s.Blob((362, 890), (384, 832), (476, 826), (486, 890));
        s.Blob((538, 890), (548, 826), (640, 832), (662, 890));
        var body = s.Svg("M 404 560 Q 512 510 620 560 L 664 860 Q 512 880 360 860 Z");
        body.Line(340, 740, 700, 740).Line(340, 780, 700, 780);
        s.Box(486, 730, 52, 62, 10);
        s.Tube(56, (420, 590), (350, 670), (370, 740));
        s.Circle(372, 752, 36);
        s.Tube(56, (604, 590), (680, 600), (740, 560));
        s.Circle(752, 556, 36);
        // The beard, face and hat.
        s.Svg("M 390 440 Q 512 480 634 440 Q 660 620 512 710 Q 364 620 390 440 Z");
        s.Circle(512, 400, 118);
        s.Eye(468, 380, 28, 0, 0.3f);
        s.Eye(556, 380, 28, 0, 0.3f);
        s.Circle(512, 448, 40);
        var hat = s.Svg("M 368 350 Q 400 220 470 140 Q 520 80 600 56 Q 560 150 580 230 Q 600 300 656 350 Z");
        hat.Curve((380, 300), (512, 322), (650, 300));
    }

    private static void Elf(Sketch s)
    {
        // A jolly elf jumping for joy with a wrapped present, pointed ears, a hat with a bell, curly-toed shoes, by a little pine.
        s.Meadow(880, waves: 3);
        s.Polygon((850, 120), (940, 400), (900, 400), (960, 600), (900, 600), (964, 800), (736, 800), (800, 600), (740, 600),
            (800, 400), (760, 400));
        s.Box(824, 790, 52, 100, 12);
        s.Tuft(130, 890, 80, 100);
        // Legs: one standing, one kicked up behind.
        s.Tube(50, (474, 680), (462, 780), (452, 850));
        s.Taper(56, 18, (460, 850), (400, 860), (360, 830), (372, 800));
        s.Tube(50, (550, 690), (620, 740), (690, 720));
        s.Taper(56, 18, (690, 720), (740, 680), (730, 640), (700, 640));
        // A tunic with a zigzag hem and a belt.
        var tunic = s.Svg("M 446 420 L 578 420 Q 620 560 640 660 L 550 712 L 512 668 L 474 712 L 384 660 Q 404 560 446 420 Z");
        tunic.Line(380, 590, 660, 590).Line(380, 626, 660, 626);
        // Arms hugging the present.
        s.Tube(50, (446, 480), (370, 560), (400, 620));
        s.Tube(50, (578, 480), (654, 560), (624, 620));
        s.Ellipse(480, 532, 42, 26, -25);
        s.Ellipse(544, 532, 42, 26, 25);
        var present = s.Box(400, 544, 224, 150, 14);
        present.Line(512, 534, 512, 704).Line(390, 612, 634, 612);
        s.Circle(404, 624, 30);
        s.Circle(620, 624, 30);
        // Ears, face, hat with its bell.
        s.Mirrored(512, () => s.Taper(70, 12, (420, 330), (350, 300), (300, 250)));
        var face = s.Circle(512, 340, 112);
        face.Curve((400, 300), (450, 270), (520, 290));
        var hat = s.Svg("M 396 300 Q 410 190 500 150 Q 620 100 700 170 Q 750 220 770 300 Q 700 240 640 250 Q 636 280 628 300 Z");
        hat.Curve((388, 270), (512, 250), (650, 270));
        s.Circle(772, 322, 32);
        PersonFace(s, 512, 350, 44);
    }

    private static void Jester(Sketch s)
    {
        // A jester balancing on a striped circus ball, juggling, in a two-coloured suit and a two-pointed hat with bells.
        s.Meadow(900, waves: 3);
        s.Tuft(150, 910, 80, 100);
        s.Tuft(880, 912, 80, 100);
        foreach (var (x, y) in new[] { (190f, 330f), (330f, 190f), (834f, 330f) })
            s.Circle(x, y, 42);
        // The ball he stands on.
        var ball = s.Circle(512, 790, 150);
        ball.Curve((340, 760), (512, 700), (684, 760)).Curve((340, 850), (512, 800), (684, 850));
        // Legs apart on top of the ball, curly-toed shoes.
        s.Tube(48, (478, 560), (466, 610), (458, 650));
        s.Tube(48, (546, 560), (558, 610), (566, 650));
        s.Taper(52, 16, (470, 662), (400, 668), (366, 640), (380, 612));
        s.Taper(52, 16, (554, 662), (624, 668), (658, 640), (644, 612));
        // Arms bent out to juggle.
        s.Mirrored(512, () =>
        {
            s.Tube(42, (452, 410), (340, 440), (280, 400));
            s.Circle(264, 394, 32);
        });
        // The suit, split down the middle, a diamond on each side, and the pointed collar.
        var suit = s.Svg("M 440 380 L 584 380 Q 624 470 612 570 L 412 570 Q 400 470 440 380 Z");
        suit.Line(512, 360, 512, 590);
        s.Polygon((470, 450), (496, 494), (470, 538), (444, 494));
        s.Polygon((554, 450), (580, 494), (554, 538), (528, 494));
        var collar = new List<(float X, float Y)>();
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.PI * 2 * i / 12, r = i % 2 == 0 ? 140 : 84;
            collar.Add((512 + MathF.Cos(a) * r, 390 + MathF.Sin(a) * r * 0.45f));
        }

        s.Polygon([.. collar]);
        // Face and the hat, its two floppy points ending in bells.
        s.Circle(512, 284, 100);
        s.Circle(300, 146, 32);
        s.Circle(724, 146, 32);
        var hat = s.Svg("M 420 220 Q 400 120 310 150 Q 380 70 512 130 Q 644 70 714 150 Q 624 120 604 220 Z");
        hat.Line(512, 120, 512, 230);
        s.Box(400, 196, 224, 40, 18);
        PersonFace(s, 512, 290, 42);
    }

    /// <summary>Two eyes and a smile for a person's face centred on (x, y), the eyes <paramref name="spread"/> from its middle.</summary>
    private static void PersonFace(Sketch s, float x, float y, float spread = 50)
    {
        s.Eye(x - spread, y, 30, 0, 0.25f);
        s.Eye(x + spread, y, 30, 0, 0.25f);
        s.Smile(x, y + 56, 64);
    }

    /// <summary>Path data for a fan standing on (x, y): a half-ellipse whose rim is a row of scallops.</summary>
    private static string ScallopedFan(float x, float y, float rx, float ry, int scallops)
    {
        var d = $"M {x - rx} {y}";
        for (int i = 0; i < scallops; i++)
        {
            float a0 = MathF.PI * (1 + (float)i / scallops), a1 = MathF.PI * (1 + (i + 1f) / scallops), am = (a0 + a1) / 2;
            d += $" Q {x + rx * 1.12f * MathF.Cos(am)} {y + ry * 1.12f * MathF.Sin(am)} {x + rx * MathF.Cos(a1)} {y + ry * MathF.Sin(a1)}";
        }

        return d + " Z";
    }

    /// <summary>A crescent moon centred on (x, y), its horns to the left.</summary>
    private static void Crescent(Sketch s, float x, float y, float r) =>
        s.Svg($"M {x - r * 0.2f} {y - r} A {r} {r} 0 1 0 {x - r * 0.2f} {y + r} A {r * 0.8f} {r * 0.85f} 0 1 1 {x - r * 0.2f} {y - r} Z");

    // ---- magic things --------------------------------------------------------------------------

    private static void Crown(Sketch s)
    {
        // A king's crown with pearl points and jewels, resting on a plump velvet cushion with tassels, sparkling.
        foreach (var (x, y, r) in new[] { (150f, 200f, 60f), (880f, 180f, 54f), (130f, 500f, 48f), (900f, 480f, 50f) })
            s.Star(x, y, r, r * 0.42f, 4);
        // The cushion, its tassels hanging at the front corners.
        s.Mirrored(512, () =>
        {
            s.Line(124, 820, 110, 880);
            s.Svg("M 110 870 Q 70 900 76 950 L 144 950 Q 150 900 110 870 Z");
        });
        var cushion = s.Blob((110, 820), (200, 720), (512, 690), (824, 720), (914, 820), (824, 900), (512, 920), (200, 900));
        cushion.Curve((160, 800), (512, 846), (864, 800));
        // The velvet cap inside, the pearls, the points and the jewelled band.
        s.Blob((330, 640), (350, 380), (512, 290), (674, 380), (694, 640));
        var tips = new[] { (250f, 250f), (380f, 200f), (512f, 150f), (644f, 200f), (774f, 250f) };
        foreach (var (x, y) in tips)
            s.Circle(x, y, 34);
        var crown = s.Polygon((240, 740), (250, 260), (320, 460), (380, 210), (446, 440), (512, 160), (578, 440), (644, 210), (704, 460),
            (774, 260), (784, 740));
        crown.Line(230, 600, 800, 600);
        s.Ellipse(512, 664, 56, 36);
        s.Ellipse(360, 664, 46, 32);
        s.Ellipse(664, 664, 46, 32);
        s.Star(512, 410, 62, 28);
    }

    private static void MagicWand(Sketch s)
    {
        // A fairy's wand in the night sky: a star with a star inside it, a ribbon bow, a swirl of sparkles, over the clouds.
        Crescent(s, 190, 200, 80);
        s.Cloud(250, 850, 440);
        s.Cloud(740, 880, 480);
        foreach (var (x, y, r) in new[] { (400f, 170f, 52f), (880f, 560f, 56f), (800f, 730f, 46f), (180f, 560f, 48f) })
            s.Star(x, y, r, r * 0.42f, 4);
        // The handle with a cap and a grip.
        using (s.Place(640, 360, 1, 37))
        {
            var stick = s.Box(-34, 60, 68, 520, 30);
            stick.Line(-50, 440, 50, 440).Line(-50, 490, 50, 490);
            s.Circle(0, 590, 44);
            // A ribbon bow tied below the star, its tails fluttering.
            s.Taper(44, 20, (0, 170), (-60, 250), (-40, 320));
            s.Taper(44, 20, (0, 170), (60, 240), (50, 310));
            s.Ellipse(-74, 160, 66, 38, -20);
            s.Ellipse(74, 160, 66, 38, 20);
            s.Circle(0, 166, 30);
        }

        // The star and a smaller star inside it.
        s.Star(690, 300, 210, 92, 5, 15);
        s.Star(690, 300, 92, 40, 5, 15);
    }

    private static void TreasureChest(Sketch s)
    {
        // An open treasure chest spilling coins, a crown and jewels onto the grass.
        s.Meadow(860, waves: 3);
        foreach (var (x, y, r) in new[] { (170f, 180f, 54f), (880f, 160f, 50f), (110f, 470f, 44f), (920f, 450f, 46f) })
            s.Star(x, y, r, r * 0.42f, 4);
        // The lid thrown open behind, with its bands.
        var lid = s.Svg("M 190 520 L 240 250 Q 512 170 784 250 L 834 520 Z");
        lid.Line(340, 200, 320, 540).Line(684, 200, 704, 540);
        // The heap of gold with a crown and a gem on top.
        s.Fluffy(512, 520, 310, 92, 12);
        s.Polygon((400, 470), (410, 360), (450, 410), (490, 340), (530, 410), (570, 360), (580, 470));
        s.Svg("M 640 470 L 690 410 L 740 470 L 690 530 Z");
        s.Circle(300, 470, 44);
        // The chest with planks, corner bands and a lock.
        var chest = s.Box(170, 540, 684, 340, 24);
        chest.Line(150, 660, 880, 660).Line(150, 770, 880, 770);
        chest.Line(300, 520, 300, 900).Line(724, 520, 724, 900);
        s.Box(462, 600, 100, 120, 18);
        s.InkBlob((502, 640), (522, 640), (530, 690), (494, 690));
        // Coins spilt on the grass.
        foreach (var (x, y) in new[] { (110f, 900f), (900f, 905f), (220f, 920f) })
            s.Ellipse(x, y, 48, 30);
    }

    private static void WitchHat(Sketch s)
    {
        // A witch's hat left on the grass on Halloween night: a bent tip, a patch, a buckled band, a smiling pumpkin beside it.
        Crescent(s, 850, 160, 90);
        foreach (var (x, y, r) in new[] { (150f, 170f, 56f), (300f, 330f, 46f), (900f, 420f, 48f) })
            s.Star(x, y, r, r * 0.44f);
        s.Meadow(870, waves: 3);
        s.Tuft(880, 884, 80, 100);
        // The brim, then the tall bent crown.
        var brim = s.Ellipse(470, 800, 390, 96);
        brim.Curve((110, 790), (470, 836), (830, 790));
        var hat = s.Svg("M 280 800 Q 320 560 390 400 Q 430 290 520 210 Q 620 130 740 190 Q 640 220 600 320 Q 640 560 670 800 " +
            "Q 470 840 280 800 Z");
        hat.Curve((280, 680), (470, 716), (680, 680));
        hat.Polyline((420, 420), (500, 380), (530, 470), (440, 500), (420, 420));
        s.Box(410, 640, 120, 110, 20);
        s.Box(442, 670, 56, 50, 10);
        // The pumpkin in front with its stalk and a friendly face.
        s.Taper(40, 26, (850, 740), (846, 700), (870, 676));
        var pumpkin = s.Blob((742, 830), (760, 760), (850, 730), (940, 760), (958, 830), (930, 900), (850, 916), (770, 900));
        pumpkin.Curve((800, 736), (780, 830), (800, 914)).Curve((900, 736), (920, 830), (900, 914));
        s.HappyEye(816, 800, 34);
        s.HappyEye(884, 800, 34);
        s.Smile(850, 850, 70);
    }

    private static void Potion(Sketch s)
    {
        // A bubbling potion in a round flask on the wizard's table, two little bottles beside it, bubbles rising.
        foreach (var (x, y, r) in new[] { (150f, 200f, 56f), (880f, 250f, 52f) })
            s.Star(x, y, r, r * 0.42f, 4);
        s.Box(110, 840, 60, 110, 16);
        s.Box(854, 840, 60, 110, 16);
        var table = s.Box(56, 790, 912, 70, 24);
        table.Line(40, 820, 984, 820);
        // A tall bottle on the left.
        s.Box(170, 420, 60, 60, 14);
        var tall = s.Svg("M 130 800 L 130 570 Q 130 520 180 510 L 180 460 L 220 460 L 220 510 Q 270 520 270 570 L 270 800 Z");
        tall.Line(120, 640, 280, 640);
        // A round bottle on the right.
        s.Box(830, 510, 60, 50, 14);
        s.Box(836, 550, 48, 70, 10);
        var round = s.Circle(860, 710, 100);
        round.Curve((750, 720), (860, 690), (970, 720));
        // The big flask: cork, lip, bubbling liquid with bubbles in it.
        foreach (var (x, y, r) in new[] { (560f, 150f, 34f), (620f, 80f, 28f), (466f, 110f, 30f) })
            s.Circle(x, y, r);
        s.Box(462, 200, 100, 100, 20);
        var flask = s.Svg("M 450 300 L 574 300 L 574 440 Q 760 490 760 630 Q 760 800 512 812 Q 264 800 264 630 Q 264 490 450 440 Z");
        flask.Curve((250, 580), (380, 540), (512, 580), (644, 620), (780, 580));
        s.Box(428, 280, 168, 46, 20);
        foreach (var (x, y, r) in new[] { (400f, 680f, 34f), (600f, 720f, 30f), (540f, 640f, 26f) })
            s.Circle(x, y, r);
    }

    private static void SpellBook(Sketch s)
    {
        // A big spell book open on its stand, a star and a moon on its pages, magic rising from it into stars.
        s.Polygon((330, 950), (694, 950), (630, 880), (394, 880));
        s.Box(470, 640, 84, 260, 16);
        // The cover under the pages, then the pages.
        s.Svg("M 512 690 Q 340 630 120 670 L 100 400 Q 320 350 512 420 Q 704 350 924 400 L 904 670 Q 684 630 512 690 Z");
        var left = s.Svg("M 512 660 Q 360 600 160 640 L 140 390 Q 340 340 512 410 Z");
        left.Curve((150, 600), (340, 560), (512, 620));
        var right = s.Svg("M 512 660 Q 664 600 864 640 L 884 390 Q 684 340 512 410 Z");
        right.Curve((874, 600), (684, 560), (512, 620));
        s.Star(330, 470, 66, 30);
        Crescent(s, 700, 470, 62);
        // Magic rising from the spine into stars.
        s.Curve((512, 410), (470, 330), (540, 260), (500, 190));
        s.Star(500, 160, 50, 22);
        s.Star(340, 220, 44, 20);
        s.Star(680, 240, 46, 20);
        s.Star(920, 230, 52, 22, 4);
        s.Star(104, 230, 52, 22, 4);
    }

    private static void GenieLamp(Sketch s)
    {
        // A golden genie lamp on a sand dune at night, magic smoke curling from its spout into a cloud of stars.
        Crescent(s, 870, 170, 76);
        foreach (var (x, y, r) in new[] { (620f, 150f, 50f), (760f, 360f, 44f), (90f, 460f, 40f) })
            s.Star(x, y, r, r * 0.42f);
        s.Meadow(860, waves: 2, tilt: 30);
        s.Pebble(850, 880, 130, 60);
        // The smoke, widening as it rises, into a cloud.
        s.Taper(34, 80, (170, 600), (120, 500), (200, 420), (210, 330));
        s.Fluffy(250, 250, 150, 90, 9);
        // The handle loop, spout, body, lid and foot.
        s.Tube(44, (700, 640), (840, 590), (870, 680), (730, 750));
        s.Taper(120, 40, (400, 700), (260, 660), (170, 590));
        var body = s.Svg("M 300 710 Q 320 570 512 570 Q 704 570 724 710 Q 700 800 512 800 Q 324 800 300 710 Z");
        body.Curve((290, 690), (512, 730), (734, 690));
        s.Polygon((420, 790), (604, 790), (650, 870), (374, 870));
        s.Svg("M 412 576 Q 420 480 512 470 Q 604 480 612 576 Z");
        s.Ellipse(512, 574, 130, 32);
        s.Circle(512, 458, 36);
    }

    private static void FlyingCarpet(Sketch s)
    {
        // A magic carpet with tassels flying high over a palace of onion domes, between the clouds.
        s.Cloud(200, 170, 260);
        s.Cloud(830, 200, 240);
        s.Star(520, 120, 50, 22);
        // The palace below: two towers and the great dome.
        using (s.Place(77, 142, 0.85f))
        {
            Palace(s);
        }

        // The carpet high above: tassels at its corners, a border and a diamond in the middle.
        using var _ = s.Place(0, -130);
        foreach (var (x, y) in new[] { (132f, 470f), (892f, 428f), (100f, 610f), (938f, 560f) })
            s.Fluffy(x, y, 34, 30, 6);
        var carpet = s.Svg("M 140 480 Q 300 420 512 460 Q 724 500 884 430 L 930 560 Q 760 640 540 590 Q 320 540 110 610 Z");
        carpet.Curve((100, 570), (320, 500), (540, 550), (760, 600), (950, 520));
        carpet.Curve((120, 520), (320, 460), (520, 500), (720, 540), (920, 470));
        s.Polygon((520, 470), (600, 520), (530, 570), (450, 520));
    }

    /// <summary>A palace of onion domes standing on y = 950: two flagged towers and a domed hall with arched doors.</summary>
    private static void Palace(Sketch s)
    {
        s.Mirrored(512, () =>
        {
            s.Line(190, 600, 190, 480);
            s.Polygon((190, 480), (276, 512), (190, 544));
            s.Svg("M 120 680 Q 110 630 160 610 Q 185 600 190 590 Q 195 600 220 610 Q 270 630 260 680 Z");
            var tower = s.Box(130, 670, 120, 280, 10);
            tower.Line(120, 760, 260, 760);
        });
        s.Line(512, 520, 512, 440);
        s.Polygon((512, 440), (590, 466), (512, 492));
        s.Svg("M 380 740 Q 370 640 450 600 Q 500 570 512 520 Q 524 570 574 600 Q 654 640 644 740 Z");
        var hall = s.Box(300, 730, 424, 220, 10);
        hall.Line(290, 790, 734, 790);
        s.Arch(470, 950, 84, 130);
        s.Arch(350, 900, 60, 80);
        s.Arch(614, 900, 60, 80);
    }

    private static void MagicMirror(Sketch s)
    {
        // A magic mirror in a carved frame on curled feet: a heart on top, jewels round the rim, a glint on the glass.
        foreach (var (x, y, r) in new[] { (150f, 200f, 56f), (880f, 230f, 52f), (140f, 600f, 46f), (890f, 620f, 48f) })
            s.Star(x, y, r, r * 0.42f, 4);
        s.Ellipse(512, 900, 440, 56);
        // Curled feet under the frame.
        s.Taper(70, 40, (430, 740), (380, 830), (320, 880));
        s.Taper(70, 40, (594, 740), (644, 830), (704, 880));
        s.Circle(316, 884, 36);
        s.Circle(708, 884, 36);
        // The frame, its heart crest and the glass.
        s.Svg("M 512 190 Q 470 100 420 130 Q 380 170 430 220 L 512 280 L 594 220 Q 644 170 604 130 Q 554 100 512 190 Z");
        s.Ellipse(512, 470, 250, 320);
        var glass = s.Ellipse(512, 470, 186, 254);
        glass.Line(380, 380, 460, 300).Line(390, 450, 500, 340);
        foreach (var (x, y) in new[] { (512f, 790f), (294f, 470f), (730f, 470f), (352f, 250f), (672f, 250f), (352f, 690f), (672f, 690f) })
            s.Circle(x, y, 28);
    }

    private static void Throne(Sketch s)
    {
        // A royal throne on its dais between two banners: a tall crowned back, a soft cushion, round armrests, a carpet down the steps.
        s.Mirrored(512, () =>
        {
            s.Box(80, 90, 30, 770, 12);
            s.Circle(95, 80, 26);
            s.Svg("M 110 140 L 240 140 L 240 520 L 175 470 L 110 520 Z");
            s.Star(175, 300, 48, 22);
        });
        s.Box(130, 840, 764, 110, 16);
        s.Box(240, 760, 544, 100, 16);
        s.Polygon((440, 950), (584, 950), (574, 760), (450, 760));
        // The back with its crown points and a padded panel.
        foreach (var x in new[] { 420f, 512f, 604f })
            s.Circle(x, x == 512 ? 100 : 150, 28);
        s.Svg("M 330 640 L 330 300 Q 330 210 400 196 L 420 150 L 460 200 L 512 100 L 564 200 L 604 150 L 624 196 Q 694 210 694 300 L 694 640 Z");
        var panel = s.Box(384, 260, 256, 340, 70);
        panel.Line(512, 250, 512, 610);
        // Legs, the seat with its cushion, the armrests.
        s.Box(330, 680, 56, 100, 14);
        s.Box(638, 680, 56, 100, 14);
        s.Box(300, 640, 424, 60, 16);
        s.Ellipse(512, 610, 200, 44);
        s.Mirrored(512, () =>
        {
            s.Box(262, 540, 60, 130, 16);
            s.Ellipse(280, 520, 76, 40);
        });
    }

    private static void Harp(Sketch s)
    {
        // A golden harp on a round rug in the castle hall, its strings ringing out notes.
        s.Ellipse(512, 900, 420, 56);
        foreach (var (x, y) in new[] { (820f, 500f), (880f, 700f), (140f, 200f) })
            Note(s, x, y);
        // The space inside the frame, strung, then the frame over it: pillar, soundboard and the curved neck.
        var window = s.Polygon((262, 262), (380, 226), (520, 304), (660, 364), (760, 330), (300, 850), (262, 850));
        foreach (var x in new[] { 330f, 395f, 460f, 525f, 590f })
            window.Line(x, 100, x, 950);
        s.Box(160, 850, 320, 60, 24);
        var pillar = s.Box(210, 250, 70, 620, 24);
        pillar.Line(200, 400, 290, 400).Line(200, 760, 290, 760);
        s.Svg("M 250 870 L 340 870 L 800 350 L 730 300 Z");
        s.Tube(74, (236, 250), (380, 210), (520, 290), (660, 350), (790, 310));
        s.Circle(236, 236, 50);
        s.Circle(810, 304, 44);
    }

    /// <summary>A solid quaver: its head at (x, y), the stem up and a flag to the right.</summary>
    private static void Note(Sketch s, float x, float y)
    {
        s.InkEllipse(x, y, 32, 24, -20);
        s.Box(x + 20, y - 110, 16, 110, 6).Solid();
        s.Taper(26, 8, (x + 28, y - 104), (x + 64, y - 80), (x + 72, y - 40)).Solid();
    }

    private static void MagicKey(Sketch s)
    {
        // A magic key with a heart in its bow and a ribbon, flying in a shower of sparkles to the keyhole of a big castle door.
        foreach (var (x, y, r) in new[] { (110f, 560f, 50f), (420f, 120f, 46f), (160f, 860f, 46f), (400f, 880f, 40f) })
            s.Star(x, y, r, r * 0.42f, 4);
        // The door: planks, iron bands, a ring handle and the keyhole plate.
        s.Box(480, 900, 460, 50, 16);
        var door = s.Arch(520, 910, 400, 700);
        door.Line(620, 200, 620, 920).Line(720, 200, 720, 920).Line(820, 200, 820, 920);
        s.Box(500, 380, 440, 44, 14);
        s.Box(500, 760, 440, 44, 14);
        s.Circle(600, 600, 34);
        s.Box(680, 520, 110, 150, 24);
        s.InkBlob((720, 560), (752, 560), (762, 600), (746, 640), (726, 640), (710, 600));
        // The key, on its way to the lock.
        using (s.Place(250, 250, 1, -25))
        {
            s.Taper(50, 20, (0, 130), (-80, 200), (-60, 270));
            s.Taper(50, 20, (0, 130), (80, 200), (70, 270));
            var shaft = s.Box(-34, 120, 68, 400, 24);
            shaft.Line(-50, 230, 50, 230);
            s.Polygon((-30, 380), (-120, 380), (-120, 420), (-80, 420), (-80, 460), (-120, 460), (-120, 510), (-30, 510));
            s.Ellipse(-60, 140, 64, 36, 20);
            s.Ellipse(60, 140, 64, 36, -20);
            s.Circle(0, 140, 30);
            var bow = s.Circle(0, 0, 130);
            bow.Curve((-150, 10), (-60, -30), (0, -20), (60, -30), (150, 10));
            s.Svg("M 0 -10 Q -30 -60 -60 -40 Q -90 -10 -50 30 L 0 70 L 50 30 Q 90 -10 60 -40 Q 30 -60 0 -10 Z");
        }
    }

    private static void Cauldron(Sketch s)
    {
        // A witch's cauldron bubbling over a crackling fire under the moon, a ladle in the brew, stones round the fire.
        Crescent(s, 150, 190, 72);
        s.Meadow(880, waves: 3);
        foreach (var (x, y) in new[] { (150f, 900f), (290f, 910f), (734f, 910f), (874f, 900f) })
            s.Pebble(x, y, 130, 64);
        // The pot, the ladle in the brew and the foam bubbling over.
        var pot = s.Svg("M 240 430 L 784 430 Q 820 560 760 680 Q 680 790 512 790 Q 344 790 264 680 Q 204 560 240 430 Z");
        pot.Curve((220, 560), (512, 600), (804, 560));
        s.Taper(50, 40, (600, 400), (700, 260), (760, 170));
        s.Circle(770, 150, 40);
        s.Fluffy(512, 356, 270, 56, 11);
        s.Box(210, 410, 604, 60, 30);
        foreach (var (x, y, r) in new[] { (400f, 280f, 40f), (480f, 180f, 32f), (600f, 250f, 30f), (330f, 160f, 28f) })
            s.Circle(x, y, r);
        // Flames licking up round the pot, and the crossed logs in front.
        s.Svg("M 330 880 Q 320 790 360 700 Q 380 750 400 740 Q 400 690 450 650 Q 455 720 490 740 Q 500 690 540 630 Q 560 700 585 730 " +
            "Q 610 700 625 670 Q 660 700 650 720 Q 680 720 690 690 Q 730 800 700 880 Z");
        s.Tube(56, (280, 910), (740, 820));
        s.Tube(56, (290, 820), (750, 910));
    }

    private static void GlassSlipper(Sketch s)
    {
        // The glass slipper left on the palace stairs at midnight: a pointed toe with a bow, a high heel, glints on the glass.
        Crescent(s, 860, 170, 80);
        foreach (var (x, y, r) in new[] { (170f, 180f, 56f), (380f, 300f, 44f), (660f, 210f, 46f) })
            s.Star(x, y, r, r * 0.42f, 4);
        s.Box(56, 640, 912, 200, 10);
        s.Box(56, 800, 912, 150, 10);
        // The heel, the shoe and the inside showing at its opening.
        s.Polygon((690, 620), (790, 560), (772, 830), (742, 830));
        var shoe = s.Blob((130, 800), (170, 720), (320, 670), (460, 600), (570, 590), (680, 500), (770, 420), (820, 470),
            (810, 570), (720, 650), (560, 740), (380, 800), (230, 818));
        shoe.Curve((110, 790), (300, 780), (500, 740), (700, 630), (830, 540));
        s.Blob((480, 612), (600, 580), (730, 470), (780, 470), (700, 580), (560, 650));
        shoe.Line(220, 720, 290, 760).Line(250, 700, 320, 745);
        // A bow on the toe.
        s.Ellipse(330, 640, 56, 32, -40);
        s.Ellipse(400, 640, 56, 32, 40);
        s.Circle(366, 660, 26);
    }

    private static void Goblet(Sketch s)
    {
        // A jewelled golden goblet on the royal table beside a bunch of grapes and an apple.
        foreach (var (x, y, r) in new[] { (160f, 180f, 54f), (870f, 200f, 50f) })
            s.Star(x, y, r, r * 0.42f, 4);
        var cloth = s.Svg("M 56 760 L 968 760 L 968 900 Q 890 950 820 900 Q 740 950 660 900 Q 590 950 512 900 Q 434 950 364 900 " +
            "Q 284 950 204 900 Q 134 950 56 900 Z");
        cloth.Line(40, 800, 984, 800);
        // Grapes on the left with a leaf, an apple on the right.
        s.Taper(70, 10, (190, 560), (130, 500), (80, 520));
        foreach (var (x, y) in new[] { (150f, 600f), (230f, 600f), (110f, 670f), (190f, 670f), (270f, 670f), (150f, 740f), (230f, 740f) })
            s.Circle(x, y, 42);
        s.Taper(56, 10, (840, 610), (880, 560), (920, 560));
        var apple = s.Blob((840, 620), (900, 590), (950, 650), (930, 760), (840, 790), (750, 760), (730, 650), (780, 590));
        apple.Curve((760, 640), (800, 700), (790, 760));
        // The goblet: a foot, a stem with a knot, the bowl with its jewels and rim.
        s.Ellipse(512, 780, 160, 40);
        s.Box(482, 560, 60, 220, 20);
        s.Ellipse(512, 620, 60, 34);
        var cup = s.Svg("M 300 200 L 724 200 Q 724 420 620 520 Q 570 560 512 565 Q 454 560 404 520 Q 300 420 300 200 Z");
        cup.Curve((290, 300), (512, 330), (734, 300)).Curve((290, 380), (512, 410), (734, 380));
        s.Ellipse(512, 200, 212, 44);
        foreach (var x in new[] { 400f, 512f, 624f })
            s.Polygon((x, 326), (x + 30, 360), (x, 394), (x - 30, 360));
    }

    // ---- settings ----------------------------------------------------------------------------

    /// <summary>A tulip growing from <paramref name="groundY"/>: a leaf, a stem and a three-pointed cup.</summary>
    private static void Tulip(Sketch s, float x, float groundY, float height, float lean)
    {
        s.Taper(60, 10, (x, groundY + 10), (x + lean * 50, groundY - height * 0.3f), (x + lean * 96, groundY - height * 0.5f));
        s.Tube(36, (x, groundY + 14), (x + lean * 16, groundY - height * 0.5f), (x, groundY - height + 20));
        TulipHead(s, x, groundY - height, 1);
    }

    /// <summary>A tulip's cup centred on (x, y).</summary>
    private static void TulipHead(Sketch s, float x, float y, float k)
    {
        using (s.Place(x, y, k))
            s.Svg("M -50 -40 Q -58 40 0 48 Q 58 40 50 -40 L 25 -8 L 0 -52 L -25 -8 Z");
    }

    /// <summary>A clipped ball tree in a pot standing on <paramref name="groundY"/>.</summary>
    private static void Topiary(Sketch s, float x, float groundY)
    {
        s.Box(x - 20, groundY - 400, 40, 300, 12);
        s.Circle(x, groundY - 470, 96);
        s.Svg($"M {x - 80} {groundY - 130} L {x + 80} {groundY - 130} L {x + 60} {groundY + 10} L {x - 60} {groundY + 10} Z");
    }
}
