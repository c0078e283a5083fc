namespace Brushvale.Tests.Art.Pictures;

/// <summary>
/// The redraw backlog: pages drawn before the page measures existed that do not meet them yet.
/// A page leaves this list when it is redrawn (a test insists on it), and no page joins it.
/// </summary>
public static class RedrawBacklog
{
    private static readonly string[][] ByMap =
    [
        // farm: none left
        [],
        // dinosaur: 16 of 58
        [
            "stegosaurus", "pterodactyl", "ankylosaurus", "spinosaurus", "diplodocus", "styracosaurus",
            "volcano", "sabre_tooth_cat", "trilobite", "giant_dragonfly", "palm_tree", "jurassic_jeep",
            "dino_family", "dino_eating_leaves", "dino_egg", "cave_bear",
        ],
        // underwater: none left
        [],
        // fantasy: 12 of 71
        [
            "carriage", "rainbow", "dragon_egg", "beanstalk", "dragon_cave", "moon_and_stars",
            "magic_ring", "hourglass", "magic_flower", "enchanted_tree", "crystals", "treasure_bag",
        ],
        // safari: none left
        [],
        // forest: 24 of 53
        [
            "fox", "bear", "deer", "squirrel", "hare", "raccoon", "beaver",
            "frog", "snail", "ladybug", "caterpillar",
            "bat",
            "toadstool", "oak_tree", "acorn", "pinecone",
            "wild_strawberries", "canoe", "tree_stump", "bird_nest", "backpack",
            "birdhouse", "lynx", "spider",
        ],
        // desert: none left
        [],
        // air: none left
        [],
    ];

    public static IEnumerable<string> All => ByMap.SelectMany((names, category) => names.Select(n => Id(category, n)));

    public static bool Holds(int category, string name) => category < ByMap.Length && ByMap[category].Contains(name);

    public static string Id(int category, string name) => $"{category}/{name}";
}
