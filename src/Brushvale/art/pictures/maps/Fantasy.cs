/*
 * Draws fantasy colouring pictures and lists them in one array that pairs each name with its
 * drawing method. Each drawing method takes a Sketch and adds shapes from back to front, so a
 * later shape covers what lies under it and moving a call changes what shows. Coordinates are
 * absolute, with y growing downwards and x = 512 as the usual mirror axis. Many shape calls return
 * a Part, and details drawn through that Part belong to that shape rather than to the whole sheet.
 * A few helpers build pieces from parameters, and Place shifts, scales or turns a group of shapes
 * inside a using block.
 */
using Brushvale.Art.Pictures.Drawing;
using Brushvale.Art.Pictures.Drawing.Parts;
using static Brushvale.Art.Pictures.Maps.Entries;

namespace Brushvale.Art.Pictures.Maps;

/// <summary>Map 4, fantasy (category 3): its pictures in map order.</summary>
internal static partial class Fantasy
{
    /// <summary>
    /// The helper chosen for an entry sets the picture's size and its animal flag: Animal and Thing
    /// give the normal size, Scene the large one. Scene leaves the flag false unless told
    /// otherwise, which is why dragon_cave passes isAnimal: true. A drawing method must take one
    /// Sketch and return nothing to fit here. The field is readonly, but its elements can still be
    /// replaced, so treat the array as fixed.
    /// </summary>
    public static readonly Picture[] Pictures =
    [
        Scene("castle", Castle),
        Animal("dragon", Dragon),
        Animal("unicorn", Unicorn),
        Thing("princess", Princess),
        Thing("prince", Prince),
        Thing("king", King),
        Thing("queen", Queen),
        Thing("knight", Knight),
        Animal("baby_dragon", BabyDragon),
        Thing("crown", Crown),
        Thing("magic_wand", MagicWand),
        Thing("treasure_chest", TreasureChest),
        Thing("fairy", Fairy),
        Thing("wizard", Wizard),
        Thing("witch_hat", WitchHat),
        Thing("broom", Broom),
        Thing("potion", Potion),
        Thing("crystal_ball", CrystalBall),
        Thing("spell_book", SpellBook),
        Thing("genie_lamp", GenieLamp),
        Thing("flying_carpet", FlyingCarpet),
        Thing("shield", Shield),
        Animal("griffin", Griffin),
        Animal("pegasus", Pegasus),
        Animal("phoenix", Phoenix),
        Thing("troll", Troll),
        Thing("gnome", Gnome),
        Thing("elf", Elf),
        Thing("mermaid", Mermaid),
        Scene("tree_house", TreeHouse),
        Scene("carriage", Carriage),
        Thing("magic_stone", MagicStone),
        Scene("rainbow", Rainbow),
        Scene("mushroom_house", MushroomHouse),
        Thing("magic_mirror", MagicMirror),
        Thing("throne", Throne),
        Thing("harp", Harp),
        Thing("dragon_egg", DragonEgg),
        Thing("magic_key", MagicKey),
        Scene("gingerbread_house", GingerbreadHouse),
        Scene("beanstalk", Beanstalk),
        Scene("dragon_cave", DragonCave, isAnimal: true),
        Scene("drawbridge", Drawbridge),
        Scene("wishing_well", WishingWell),
        Scene("wizard_tower", WizardTower),
        Animal("frog_prince", FrogPrince),
        Thing("jester", Jester),
        Thing("cauldron", Cauldron),
        Thing("glass_slipper", GlassSlipper),
        Thing("goblet", Goblet),
        Animal("sleeping_dragon", SleepingDragon),
        Animal("sea_serpent", SeaSerpent),
        Animal("flying_dragon", FlyingDragon),
        Thing("fairy_door", FairyDoor),
        Thing("moon_and_stars", MoonAndStars),
        Animal("baby_unicorn", BabyUnicorn),
        Thing("knight_helmet", KnightHelmet),
        Animal("royal_horse", RoyalHorse),
        Thing("magic_ring", MagicRing),
        Thing("magic_hat", MagicHat),
        Thing("hourglass", Hourglass),
        Thing("carousel_horse", CarouselHorse),
        Thing("magic_flower", MagicFlower),
        Scene("enchanted_tree", EnchantedTree),
        Thing("crystals", Crystals),
        Thing("treasure_bag", TreasureBag),
        Thing("herald_trumpet", HeraldTrumpet),
        Animal("witch_cat", WitchCat),
        Animal("wise_owl", WiseOwl),
        Thing("elf_shoes", ElfShoes),
        Thing("music_box", MusicBox),
    ];

    // ---- shared fantasy parts ---------------------------------------------------------------

    /// <summary>A wall top with square battlements from <paramref name="left"/> to <paramref name="right"/>.</summary>
    private static Part Battlements(Sketch s, float left, float right, float top, float bottom, int merlons)
    {
        // The outline starts at the lower left corner, runs along the notched top and comes down
        // at the lower right. The polygon's bottom edge comes from joining the last point to the
        // first.
        var points = new List<(float X, float Y)> { (left, bottom) };
        // Merlons and the gaps between them share one width, and there is one gap fewer than
        // merlons. Four merlons between 392 and 632 give 7 steps of about 34.3 each. The odd count
        // makes the wall both begin and end on a merlon; merlons must be at least 1.
        int steps = merlons * 2 - 1;
        float step = (right - left) / steps;
        for (int i = 0; i < steps; i++)
        {
            // Even steps are merlons at full height and odd steps are gaps. The gap depth is fixed
            // at 50, so bottom has to lie more than 50 below top. Both ends of a step share one y,
            // which makes the sides between steps vertical.
            float y = i % 2 == 0 ? top : top + 50;
            points.Add((left + i * step, y));
            points.Add((left + (i + 1) * step, y));
        }

        points.Add((right, bottom));
        return s.Polygon([.. points]);
    }

    /// <summary>A crown with pointed tips, each tip ending in a round gem drawn behind it.</summary>
    private static Part CrownOn(Sketch s, float x, float bottom, float width, float height, int tips = 3)
    {
        // x is the middle of the crown, while bottom is its lower edge, with height measured
        // upwards from there.
        float half = width / 2;
        // The gem radius is 7 percent of the width but at least 26, so it only starts to grow once
        // the crown is wider than about 371.
        float gem = Math.Max(26, width * 0.07f);
        // Tips are spread evenly from edge to edge, so tips must be at least 2 because the spacing
        // divides by tips - 1. With width 300 and three tips, the gems sit at x - 150, x and x +
        // 150. They come before the polygon so that the points cover their lower halves.
        for (int i = 0; i < tips; i++)
            s.Circle(x - half + width * i / (tips - 1), bottom - height, gem);
        var points = new List<(float X, float Y)> { (x - half, bottom) };
        for (int i = 0; i < tips; i++)
        {
            // This has to stay the same formula as for the gems above, or points and gems drift
            // apart.
            float tx = x - half + width * i / (tips - 1);
            points.Add((tx, bottom - height));
            // A valley follows each tip except the last, halfway to the next one and at 40 percent
            // of the height. For width 300 and three tips the valleys are at x - 75 and x + 75.
            if (i < tips - 1)
                points.Add((tx + width / (tips - 1) / 2, bottom - height * 0.4f));
        }

        points.Add((x + half, bottom));
        return s.Polygon([.. points]);
    }

    // ---- pictures -------------------------------------------------------------------------

    private static void Castle(Sketch s)
    {
        // The keep and the flagpoles come first because nearer masonry hides their lower ends: the
        // wall starts at 430 and covers the keep down to 500.
        s.Ground(40, 984, 870, 90);
        s.Cloud(300, 140, 220);
        s.Line(512, 200, 512, 90);
        s.Polygon((512, 92), (600, 120), (512, 150));
        Battlements(s, 392, 632, 200, 500, 4);
        s.Arch(470, 400, 84, 130);
        foreach (var x in new[] { 170f, 854f })
        {
            // The pole reaches down to 260, just below the roof tip at 250 that is drawn later, so
            // no gap shows between them.
            s.Line(x, 260, x, 150);
            s.Polygon((x, 152), (x + 80, 180), (x, 210));
        }

        // The wall spans 240 to 784 and the side towers drawn next overlap it by 20 on each side,
        // the left one ending at 260 and the right one starting at 764. That overlap hides both
        // wall ends.
        var wall = Battlements(s, 240, 784, 430, 890, 6);
        wall.Line(240, 620, 784, 620);
        foreach (var x in new[] { 170f, 854f })
        {
            s.Box(x - 90, 380, 180, 510, 0);
            s.Polygon((x - 115, 395), (x, 250), (x + 115, 395));
            s.Arch(x - 40, 560, 80, 120);
        }

        // The gate is 220 wide from 402, which centres it on 512. Its bars are drawn through the
        // returned part and run past the opening at both ends, so they reach from edge to edge.
        var gate = s.Arch(402, 890, 220, 290);
        foreach (var gx in new[] { 457f, 512f, 567f })
            gate.Line(gx, 580, gx, 900);
        gate.Line(390, 720, 640, 720);
        s.Box(290, 480, 80, 90, 10);
        s.Box(654, 480, 80, 90, 10);
    }

    /// <summary>
    /// Trunk, leaves, cabin and platform are layered in that order: the leaves hide the trunk's top
    /// and the cabin sits in front of them. The platform starts at 520, so it covers the last 10
    /// units of the cabin wall and the door, both ending at 530.
    /// </summary>
    private static void TreeHouse(Sketch s)
    {
        s.Ground(40, 984, 880, 80);
        var trunk = s.Svg("M 420 900 Q 450 700 450 500 L 590 500 Q 590 700 640 900 Z");
        trunk.Curve((470, 800), (520, 760), (540, 700));
        s.Fluffy(512, 260, 360, 190, 13);
        s.Box(330, 330, 340, 200, 12);
        s.Polygon((300, 345), (500, 190), (700, 345));
        s.Window(370, 370, 110, 100);
        s.Door(540, 530, 90, 150);
        s.Box(280, 520, 440, 40, 10);
        // The ladder spans 230 to 320 and its rungs run from 220 to 330, 10 past each rail.
        var ladder = s.Box(230, 560, 90, 340, 10);
        foreach (var y in new[] { 630f, 700f, 770f, 840f })
            ladder.Line(220, y, 330, y);
        s.Box(255, 580, 40, 300, 0);
    }

    /// <summary>
    /// The stem must come before the cap. Its top is at 520, while the middle of the cap's lower
    /// edge sags to 570, so the cap hides the join. The spots follow the cap or they would be
    /// covered by it.
    /// </summary>
    private static void MushroomHouse(Sketch s)
    {
        s.Ground(40, 984, 880, 80);
        s.Svg("M 330 900 Q 360 700 370 520 L 654 520 Q 664 700 694 900 Z");
        s.Door(450, 900, 124, 220);
        s.Window(570, 600, 96, 96);
        s.Circle(400, 640, 44);
        s.Svg("M 120 540 Q 140 180 512 150 Q 884 180 904 540 Q 512 600 120 540 Z");
        foreach (var (x, y, r) in new[] { (300f, 400f, 56f), (512f, 270f, 64f), (720f, 400f, 56f), (500f, 460f, 40f), (230f, 500f, 30f), (800f, 500f, 30f) })
            s.Circle(x, y, r);
        // Flower stalks end at 790 and the blooms centred at 760 are added afterwards, to sit over
        // the stalk tops.
        s.Line(180, 890, 180, 790);
        s.Line(860, 890, 860, 790);
        s.Flower(180, 760, 44, 5);
        s.Flower(860, 760, 44, 5);
    }

    /// <summary>
    /// The lollipops stand at 120 and 904, each 392 from the centre line. Each stick starts at 600
    /// and the sweet, with radius 70 around 560, reaches down to 630 and covers its top.
    /// </summary>
    private static void GingerbreadHouse(Sketch s)
    {
        s.Ground(40, 984, 880, 80);
        foreach (var x in new[] { 120f, 904f })
        {
            s.Box(x - 12, 600, 24, 290, 8);
            var pop = s.Circle(x, 560, 70);
            pop.Curve((x - 40, 520), (x + 10, 530), (x + 20, 570), (x - 20, 590));
        }

        s.Box(240, 440, 544, 450, 10);
        s.Polygon((190, 470), (512, 160), (834, 470));
        // The icing has eight scallops from 190 to 834, the same ends as the roof. Each control
        // point is at 530, so the curve itself dips only to 500. Six scallops are 80 wide and the
        // two beside the centre 82, which adds up to the 644 of the roof; change the roof width
        // and these must change with it.
        s.Svg("M 190 470 Q 230 530 270 470 Q 310 530 350 470 Q 390 530 430 470 Q 470 530 512 470 Q 554 530 594 470 Q 634 530 674 470 Q 714 530 754 470 Q 794 530 834 470 Z");
        s.Door(450, 890, 124, 220);
        s.Window(290, 580, 110, 100);
        s.Window(624, 580, 110, 100);
        foreach (var (x, y) in new[] { (512f, 300f), (420f, 390f), (604f, 390f), (300f, 770f), (724f, 770f) })
            s.Circle(x, y, 30);
    }

    /// <summary>
    /// The two towers span 180 to 420 and 604 to 844, and the middle wall fills exactly the 184
    /// between them. The bridge is added after the gate so that it lies in front, and the chains
    /// come last to end on its deck.
    /// </summary>
    private static void Drawbridge(Sketch s)
    {
        s.Water(40, 984, 800, 140);
        s.Ground(40, 260, 780, 70);
        s.Ground(764, 984, 780, 70);
        foreach (var x in new[] { 300f, 724f })
        {
            Battlements(s, x - 120, x + 120, 160, 810, 3);
            s.Arch(x - 40, 400, 80, 120);
        }

        s.Box(420, 300, 184, 510, 0);
        s.Arch(432, 810, 160, 290);
        var bridge = s.Polygon((420, 800), (604, 800), (640, 900), (384, 900));
        // Planks fan out because the offset from the centre grows towards the viewer, by a tenth
        // at the top and by half at the bottom. The plank at 470 runs from about 466 to 449, the
        // one at 512 stays upright and the one at 554 mirrors the first.
        foreach (var x in new[] { 470f, 512f, 554f })
            bridge.Line(x + (x - 512) * 0.1f, 780, x + (x - 512) * 0.5f, 920);
        s.Line(430, 560, 400, 870);
        s.Line(594, 560, 624, 870);
    }

    /// <summary>
    /// The posts and the rope are drawn early so that later shapes hide their ends: the roof covers
    /// the post tops, the well front covers the post feet, and the bucket, starting at 460, covers
    /// the rope's last 10 units.
    /// </summary>
    private static void WishingWell(Sketch s)
    {
        s.Ground(40, 984, 880, 80);
        s.Box(290, 260, 40, 460, 10);
        s.Box(694, 260, 40, 460, 10);
        s.Line(512, 300, 512, 470);
        s.Box(470, 460, 84, 90, 14).Line(450, 490, 570, 490);
        var roof = s.Polygon((220, 300), (512, 110), (804, 300));
        roof.Line(512, 110, 512, 300);
        s.Box(300, 270, 424, 40, 10);
        var well = s.Box(250, 600, 524, 290, 20);
        foreach (var y in new[] { 690f, 790f })
            well.Line(230, y, 800, y);
        // Each tuple is the top of an upright joint 100 long. The x values shift from one row to
        // the next, 400 and 620, then 330, 512 and 694, then 420 and 604, so the joints are
        // staggered like laid stone.
        foreach (var (x, y) in new[] { (400f, 600f), (620f, 600f), (330f, 690f), (512f, 690f), (694f, 690f), (420f, 790f), (604f, 790f) })
            well.Line(x, y, x, y + 100);
        // The rim is 560 wide against the well's 524 and is drawn after the front, so it hides the
        // front's straight top edge and juts out on both sides.
        s.Ellipse(512, 600, 280, 50);
        s.Flower(140, 800, 40, 5);
        s.Flower(884, 800, 40, 5);
    }

    /// <summary>
    /// The roof's base lies at 340, below the tower's top at 330, and is wider than it, so the roof
    /// must follow the tower. The small ball at the end sits over the bent tip near 620, 90.
    /// </summary>
    private static void WizardTower(Sketch s)
    {
        s.Ground(40, 984, 880, 80);
        s.Svg("M 780 140 A 80 80 0 1 0 860 260 A 62 62 0 1 1 780 140 Z");
        s.Star(160, 160, 50, 22);
        s.Star(300, 90, 36, 18);
        var tower = s.Svg("M 380 900 Q 400 600 400 330 L 624 330 Q 624 600 644 900 Z");
        tower.Line(380, 720, 660, 720).Line(380, 520, 660, 520);
        s.Door(462, 900, 100, 170);
        s.Circle(512, 420, 50);
        s.Window(460, 580, 104, 100);
        s.Svg("M 350 340 Q 420 220 480 150 Q 540 60 620 90 Q 560 120 560 170 Q 620 250 674 340 Z");
        s.Star(520, 250, 44, 20);
        s.Circle(620, 88, 30);
        s.Bush(240, 880, 200);
        s.Bush(790, 880, 200);
    }

    /// <summary>
    /// The humps and the neck end at 720 and the tail starts at 700. The water from 700 is drawn
    /// last and covers those ends, so the separate pieces read as one body under the surface;
    /// anything added after it would float on top.
    /// </summary>
    private static void SeaSerpent(Sketch s)
    {
        s.Cloud(820, 160, 220);
        foreach (var x in new[] { 420f, 640f })
            s.Tube(90, (x - 90, 720), (x, 540), (x + 90, 720));
        s.Taper(90, 10, (780, 700), (850, 600), (910, 560));
        s.Tube(90, (260, 720), (220, 500), (250, 340));
        s.Ellipse(290, 300, 150, 100);
        s.Eye(250, 270, 32, 0.2f, 0.2f);
        s.Eye(340, 270, 32, 0.2f, 0.2f);
        s.Smile(290, 340, 120);
        s.Polygon((240, 210), (260, 140), (300, 205));
        s.Polygon((310, 205), (350, 140), (360, 215));
        s.Water(40, 984, 700, 200);
    }

    private static void FairyDoor(Sketch s)
    {
        s.Ground(60, 964, 880, 80);
        var trunk = s.Svg("M 180 900 Q 260 700 260 240 L 764 240 Q 764 700 844 900 Z");
        trunk.Curve((300, 400), (330, 330), (320, 260)).Curve((720, 480), (700, 400), (720, 320));
        // The cut top is 252 to each side of 512, which meets the trunk's upper corners at 260 and
        // 764. The rings are full-circle arcs added to this part, flattened like the ellipse to
        // keep the same viewing angle.
        var top = s.Ellipse(512, 240, 252, 70);
        top.Arc(512, 240, 170, 44, 0, 360);
        top.Arc(512, 240, 80, 20, 0, 360);
        var door = s.Arch(380, 860, 264, 420);
        door.Line(512, 420, 512, 900);
        s.Circle(512, 560, 50);
        s.Dot(480, 700, 10);
        s.Dot(544, 700, 10);
        // The step begins at 850 and covers the foot of the door, which stands on 860.
        s.Box(350, 850, 324, 50, 16);
        s.Polygon((380, 460), (512, 340), (644, 460));
        s.Ellipse(200, 840, 90, 40);
        s.Box(180, 850, 40, 50, 14);
        s.Ellipse(840, 820, 80, 36);
        s.Box(822, 830, 36, 60, 14);
    }

    /// <summary>
    /// The order is tassels, cushion, plume, guard, dome, then visor. All three feathers start at
    /// 512, 250, just inside the dome whose top is at 235, so the dome drawn later hides the point
    /// where they meet.
    /// </summary>
    private static void KnightHelmet(Sketch s)
    {
        s.Star(170, 230, 50, 22);
        s.Star(860, 420, 44, 20);
        // A velvet cushion with tassels at its corners.
        s.Fluffy(150, 860, 44, 40, 7);
        s.Fluffy(874, 860, 44, 40, 7);
        var cushion = s.Blob((150, 860), (250, 770), (512, 745), (774, 770), (874, 860), (774, 945), (512, 960), (250, 945));
        cushion.Curve((190, 860), (512, 900), (834, 860));
        // A tall plume of three feathers.
        foreach (var (tip, bend) in new[] { ((780f, 120f), (640f, 120f)), ((830f, 250f), (700f, 190f)), ((660f, 70f), (560f, 110f)) })
        {
            // Each feather narrows from 96 to 12, and its centre line reuses the same three points
            // so that it follows the bend.
            var feather = s.Taper(96, 12, (512, 250), bend, tip);
            feather.Curve((512, 250), bend, tip);
        }

        // The helmet: a neck guard, the round dome and a pointed visor with slits.
        var guard = s.Svg("M 300 800 Q 330 720 360 680 L 664 680 Q 694 720 724 800 Q 512 840 300 800 Z");
        guard.Curve((280, 760), (512, 790), (744, 760));
        var dome = s.Blob((300, 560), (310, 400), (400, 270), (512, 235), (624, 270), (714, 400), (724, 560), (690, 700), (512, 730), (334, 700));
        dome.Line(512, 220, 512, 420);
        s.Box(492, 225, 40, 40, 12);
        var visor = s.Svg("M 320 450 Q 512 400 704 450 Q 700 560 600 640 Q 512 680 424 640 Q 324 560 320 450 Z");
        visor.Line(512, 400, 512, 700);
        // The eye slits mirror each other around 512: one ends at 490 and the other starts at 534,
        // leaving 22 on each side of the visor's ridge.
        s.Box(360, 480, 130, 26, 12).Solid();
        s.Box(534, 480, 130, 26, 12).Solid();
        foreach (var (x, y) in new[] { (450f, 570f), (574f, 570f), (470f, 620f), (554f, 620f) })
            s.Dot(x, y, 9);
        foreach (var x in new[] { 340f, 684f })
            s.Circle(x, 620, 26);
    }

    private static void ElfShoes(Sketch s)
    {
        s.Cloud(800, 170, 260);
        s.Star(170, 190, 50, 22);
        s.Star(420, 300, 40, 18);
        // The horizon at 770 matches the far shoe's sole, because that shoe is drawn at y = 870
        // and shifted up by 100. Each using block ends its placement before the next starts, so
        // the two shifts do not add up.
        s.Meadow(770, waves: 3);
        // The pair: the far shoe a step behind the near one.
        using (s.Place(165, -100, 1))
            ElfShoe(s);
        // Scaling by 1.15 also pushes the shoe right and down, which the negative shifts partly
        // take back: the sole lands at 870 * 1.15 - 62, about 938. Being drawn second, this shoe
        // overlaps the far one.
        using (s.Place(-60, -62, 1.15f))
            ElfShoe(s);
    }

    /// <summary>A pointed elf shoe facing left, its sole on y = 870: the toe curls up to a bell, a soft cuff round the ankle.</summary>
    private static void ElfShoe(Sketch s)
    {
        // The curled toe narrows from 96 to 40 and is drawn first, so that the shoe's body hides
        // its thick end at 340, 800. The cuff comes last to cover the opening at 600.
        s.Taper(96, 40, (340, 800), (220, 790), (140, 720), (150, 630), (210, 610));
        s.Circle(225, 600, 42);
        s.Dot(225, 628, 10);
        var shoe = s.Blob((300, 850), (290, 780), (420, 740), (540, 680), (580, 600), (760, 600), (790, 720), (790, 850), (540, 870));
        shoe.Curve((270, 820), (540, 832), (810, 820));
        shoe.Curve((600, 560), (620, 720), (650, 890));
        s.Box(530, 550, 275, 100, 28, -4);
    }

    private static void MusicBox(Sketch s)
    {
        // Music notes floating up from the tune.
        MusicNote(s, 150, 300);
        // A note reaches 84 to the right of x and 150 above y, so these positions leave room
        // inside the sheet: this one peaks at y = 70.
        MusicNote(s, 860, 220);
        MusicNote(s, 880, 500);
        // The shelf it stands on.
        var shelf = s.Box(60, 880, 904, 70, 20);
        shelf.Line(60, 910, 964, 910);
        // The lid stands open behind, a mirror inside it.
        s.Polygon((260, 600), (300, 300), (724, 300), (764, 600));
        s.Ellipse(512, 430, 150, 90);
        // A little dancer twirling on her stand.
        s.Ellipse(512, 600, 90, 26);
        s.Tube(26, (512, 590), (512, 470));
        // The two arms mirror each other around 512 and meet at y = 248, above the head whose top
        // is at 315.
        s.Tube(24, (512, 420), (400, 370), (425, 280), (512, 248));
        s.Tube(24, (512, 420), (624, 370), (599, 280), (512, 248));
        s.Fluffy(512, 480, 110, 34, 9);
        s.Blob((480, 460), (490, 400), (534, 400), (544, 460));
        s.Circle(512, 355, 40);
        s.DotEye(498, 352, 7);
        s.DotEye(526, 352, 7);
        // The box with its drawer front, and the wind-up key at its side.
        s.Tube(30, (780, 740), (860, 740));
        s.Ellipse(880, 690, 36, 46);
        s.Ellipse(880, 790, 36, 46);
        s.Circle(870, 740, 26);
        // The feet reach 906 while the box ends at 880, so once the box is drawn only their lowest
        // 26 units show. The box also covers the inner end of the key's shaft, from 780 to 794.
        foreach (var x in new[] { 300f, 724f })
            s.Circle(x, 870, 36);
        var box = s.Box(230, 600, 564, 280, 26);
        box.Line(230, 660, 794, 660);
        s.Box(400, 700, 224, 130, 20);
        s.Circle(512, 765, 30);
        s.Star(310, 770, 40, 18);
        s.Star(714, 770, 40, 18);
    }

    /// <summary>A quaver: a round head at (x, y) with its stem and flag.</summary>
    private static void MusicNote(Sketch s, float x, float y)
    {
        // The head is drawn last so that it covers the foot of the stem. For a note at 150, 300
        // the stem stands at x = 186 from 290 up to 150, and the flag starts at that upper end.
        s.Line(x + 36, y - 10, x + 36, y - 150);
        s.Curve((x + 36, y - 150), (x + 80, y - 110), (x + 84, y - 60));
        s.Ellipse(x, y, 46, 34, -20);
    }

    /// <summary>
    /// The rabbit is sandwiched between the far and near side of the hat: first the opening, then
    /// the rabbit, then the hat's front, and at the end the paws, which must lie over the rim.
    /// </summary>
    private static void MagicHat(Sketch s)
    {
        s.Star(160, 200, 52, 22);
        s.Star(860, 170, 46, 20);
        s.Star(150, 560, 40, 18);
        // A round rug, the hat's brim and a wand leaning on it.
        s.Ellipse(512, 900, 440, 62);
        s.Tube(34, (890, 900), (930, 590));
        s.Box(905, 520, 60, 90, 16, 8);
        s.Ellipse(512, 850, 330, 66);
        // A rabbit popping out of the opening.
        s.Ellipse(512, 460, 212, 46);
        s.Ellipse(450, 190, 44, 115, -10);
        s.Ellipse(574, 190, 44, 115, 10);
        s.Circle(512, 380, 120);
        s.Eye(468, 360, 30, 0.1f, 0.3f);
        s.Eye(556, 360, 30, -0.1f, 0.3f);
        s.InkEllipse(512, 420, 16, 12);
        s.Smile(512, 440, 60);
        // The hat's front, a band round it, and the rabbit's paws on the rim.
        var crown = s.Svg("M 300 460 A 212 46 0 0 0 724 460 L 730 850 A 218 52 0 0 1 294 850 Z");
        crown.Curve((280, 720), (512, 770), (744, 720)).Curve((280, 790), (512, 840), (744, 790));
        foreach (var x in new[] { 410f, 614f })
            s.Ellipse(x, 500, 44, 30);
    }

    private static void MagicStone(Sketch s)
    {
        foreach (var (x, y, r) in new[] { (170f, 220f, 50f), (860f, 200f, 44f), (130f, 560f, 38f), (900f, 520f, 40f) })
            s.Star(x, y, r, r * 0.45f);
        // A mossy mound with pebbles round the stone.
        var mound = s.Blob((60, 940), (120, 810), (300, 760), (512, 750), (724, 760), (904, 810), (964, 940), (512, 960));
        mound.Curve((90, 880), (200, 850), (260, 900));
        s.Pebble(200, 800, 120, 56);
        s.Pebble(830, 805, 120, 56);
        // Glow rays around the standing stone, then the stone with its carved star and facets.
        for (int i = 0; i < 7; i++)
        {
            // The angle runs from 1.05 to 1.95 times pi, or 189 to 351 degrees in steps of 27.
            // With y growing downwards these sines are negative, so the rays spread over the upper
            // half. The middle ray, i = 3, goes straight up from 512, 160 to 512, 90, clear of the
            // stone's top at 200.
            float a = MathF.PI * (1.05f + i * 0.15f);
            s.Line(512 + MathF.Cos(a) * 330, 520 + MathF.Sin(a) * 360, 512 + MathF.Cos(a) * 400, 520 + MathF.Sin(a) * 430);
        }

        var stone = s.Blob((330, 800), (300, 600), (330, 400), (420, 250), (512, 200), (604, 250), (694, 400), (724, 600), (694, 800), (512, 830));
        // The facet lines come in mirrored pairs, 300 with 724 and 290 with 734, whose x values
        // add up to 1024. Keep that sum when moving a corner.
        stone.Polyline((300, 420), (420, 360), (512, 200)).Polyline((724, 420), (604, 360), (512, 200));
        stone.Polyline((290, 700), (400, 720), (512, 830)).Polyline((734, 700), (624, 720), (512, 830));
        s.Circle(512, 560, 130);
        s.Star(512, 560, 100, 44);
        s.Ellipse(400, 470, 26, 44, 20);
    }

    /// <summary>
    /// The bristles are drawn over the handle's lower end, then the binding over the bristles'
    /// neck, and the bow's loops before the knot that covers where they meet.
    /// </summary>
    private static void Broom(Sketch s)
    {
        // Flying by night under a crescent moon.
        s.Circle(780, 250, 170);
        foreach (var (x, y, r) in new[] { (720f, 200f, 40f), (850f, 300f, 30f), (740f, 330f, 24f) })
            s.Circle(x, y, r);
        foreach (var (x, y, r) in new[] { (150f, 160f, 48f), (420f, 120f, 40f), (160f, 470f, 36f), (900f, 600f, 42f) })
            s.Star(x, y, r, r * 0.45f);
        s.Cloud(250, 850, 380);
        s.Cloud(740, 880, 320);
        // A long twisting handle with a knob, laid from the bristles up to the right.
        var handle = s.Taper(60, 44, (400, 640), (560, 540), (720, 460), (880, 400));
        handle.Line(660, 450, 700, 540).Line(790, 395, 820, 470);
        s.Circle(900, 392, 40);
        // The bundle of bristles, two bindings and a ribbon bow.
        var bristles = s.Svg("M 470 560 Q 290 520 130 660 Q 70 730 60 820 Q 180 790 250 810 Q 330 770 390 790 Q 450 740 520 690 Z");
        // Each strand starts at 500, 620 and bends through the midpoint to its tuple, raised by
        // 10. For 110, 780 that is 305, 690, and the strand ends at 90, 820.
        foreach (var (x, y) in new[] { (110f, 780f), (200f, 790f), (300f, 775f) })
            bristles.Curve((500, 620), ((500 + x) / 2, (620 + y) / 2 - 10), (x - 20, y + 40));
        var binding = s.Box(420, 560, 100, 150, 20, -33);
        binding.Line(400, 600, 540, 690);
        s.Ellipse(560, 520, 50, 34, -30);
        s.Ellipse(600, 600, 46, 32, 40);
        s.Circle(560, 560, 24);
    }

    /// <summary>
    /// The ball must follow the stand: it reaches down to 680 while the cup's rim is at 640, so it
    /// appears to rest 40 deep in the cup. Mist, star and moon come after the ball because they
    /// would otherwise be covered by it.
    /// </summary>
    private static void CrystalBall(Sketch s)
    {
        foreach (var (x, y, r) in new[] { (140f, 180f, 46f), (890f, 220f, 42f), (120f, 560f, 38f), (910f, 560f, 40f) })
            s.Star(x, y, r, r * 0.45f);
        // A table with a scalloped cloth.
        var cloth = s.Svg("M 70 800 L 954 800 L 954 900 Q 900 950 846 900 Q 792 950 738 900 Q 684 950 630 900 Q 576 950 512 900 " +
            "Q 448 950 394 900 Q 340 950 286 900 Q 232 950 178 900 Q 124 950 70 900 Z");
        cloth.Line(60, 840, 964, 840);
        // The stand: a cup on a foot with little claws.
        foreach (var x in new[] { 360f, 664f })
            s.Ellipse(x, 800, 50, 34);
        var stand = s.Svg("M 330 640 L 694 640 Q 680 740 600 780 L 424 780 Q 344 740 330 640 Z");
        stand.Line(320, 700, 704, 700);
        s.Box(380, 760, 264, 50, 20);
        // The glass ball with mist swirling round a star and a moon inside.
        var ball = s.Circle(512, 400, 280);
        ball.Curve((220, 480), (360, 400), (512, 470), (660, 420), (810, 480));
        ball.Curve((240, 330), (380, 260), (512, 300), (640, 240), (790, 320));
        ball.Curve((300, 620), (420, 560), (520, 610), (640, 560), (740, 610));
        s.Star(420, 380, 54, 24);
        s.Svg("M 640 320 A 56 56 0 1 0 660 430 A 44 44 0 1 1 640 320 Z");
        s.Ellipse(380, 230, 40, 60, 40);
    }

    private static void Shield(Sketch s)
    {
        // Two swords crossed behind the shield.
        foreach (var flip in new[] { false, true })
        {
            // The sword is described around its own origin, which Place puts at 512, 520 and turns
            // by 45 degrees either way. The blade's far end, 440 from that origin, lands about 311
            // to the side and 311 up, near y = 209.
            using (s.Place(512, 520, 1, flip ? 45 : -45))
            {
                s.Box(-24, -440, 48, 720, 20);
                s.Box(-110, 190, 220, 44, 20);
                s.Box(-22, 234, 44, 130, 14);
                s.Circle(0, 390, 36);
            }
        }

        // The shield: a border, a band across it, a crown above and a lion's star below.
        s.Svg("M 250 230 L 774 230 Q 790 560 700 720 Q 620 850 512 900 Q 404 850 324 720 Q 234 560 250 230 Z");
        var inner = s.Svg("M 300 280 L 724 280 Q 736 560 660 690 Q 600 800 512 842 Q 424 800 364 690 Q 288 560 300 280 Z");
        // The upright line is split in two, stopping at 470 and resuming at 570, which keeps the
        // band between 480 and 560 empty.
        inner.Line(290, 480, 734, 480).Line(290, 560, 734, 560).Line(512, 270, 512, 470).Line(512, 570, 512, 860);
        s.Star(405, 375, 60, 27);
        s.Circle(620, 375, 56);
        s.Svg("M 380 170 L 400 60 L 455 120 L 512 40 L 569 120 L 624 60 L 644 170 Z");
        s.Box(370, 160, 284, 56, 20);
        // A ribbon banner underneath.
        var ribbon = s.Svg("M 200 860 L 824 860 L 900 940 L 800 940 L 780 980 Q 512 930 244 980 L 224 940 L 124 940 Z");
        ribbon.Line(224, 860, 224, 945).Line(800, 860, 800, 945);
    }

    /// <summary>
    /// The trumpet is built from the mouthpiece up, each piece overlapping the last: the tube
    /// starts inside the mouthpiece circle, and the bell begins at 600 over the tube's end at 640.
    /// The banner follows the tube so that it hangs in front, and the two rings cover its upper
    /// corners.
    /// </summary>
    private static void HeraldTrumpet(Sketch s)
    {
        // Played from a castle wall: the battlements below, notes ringing out of the bell.
        var wall = s.Svg("M 60 960 L 60 760 L 160 760 L 160 820 L 260 820 L 260 760 L 360 760 L 360 820 L 460 820 L 460 760 " +
            "L 560 760 L 560 820 L 660 820 L 660 760 L 760 760 L 760 820 L 860 820 L 860 760 L 964 760 L 964 960 Z");
        wall.Line(60, 890, 964, 890).Line(300, 820, 300, 890).Line(620, 820, 620, 890).Line(460, 890, 460, 960).Line(780, 890, 780, 960);
        foreach (var (x, y) in new[] { (640f, 230f), (760f, 170f), (880f, 250f) })
        {
            s.Line(x + 34, y - 10, x + 34, y - 110);
            s.Ellipse(x, y, 42, 32, -20);
        }

        // A long trumpet raised to the sky: mouthpiece, tube with bands and a flared bell.
        s.Circle(130, 690, 40);
        s.Tube(54, (160, 670), (420, 520), (640, 400));
        s.Svg("M 600 420 Q 700 370 760 270 L 850 230 Q 920 350 830 440 Q 740 480 640 470 Z");
        s.Ellipse(800, 330, 54, 130, 35);
        // A banner hung from the tube with a crest, its fringe at the bottom.
        var banner = s.Svg("M 250 610 L 560 440 L 620 700 Q 520 730 420 740 L 340 800 L 300 730 Z");
        banner.Curve((280, 690), (450, 660), (640, 640));
        s.Star(440, 580, 70, 30);
        foreach (var (x, y) in new[] { (250f, 620f), (560f, 450f) })
            s.Circle(x, y, 28);
    }
}
