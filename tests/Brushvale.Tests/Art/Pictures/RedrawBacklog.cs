namespace Brushvale.Tests.Art.Pictures;

/// <summary>
/// The redraw backlog: pages drawn before the page measures existed that do not meet them yet.
/// A page leaves this list when it is redrawn (a test insists on it), and no page joins it.
/// </summary>
public static class RedrawBacklog
{
    private static readonly string[][] ByMap =
    [
        // farm: 23 of 34
        [
            "cow", "pig", "sheep", "chicken", "rooster", "duck", "dog", "cat", "rabbit",
            "turkey", "tractor", "pickup_truck", "wheelbarrow", "windmill", "well", "pumpkin",
            "corn", "apple_tree", "sunflower", "farmer", "scarecrow", "beehive",
            "watering_can",
        ],
        // dinosaur: 16 of 58
        [
            "stegosaurus", "pterodactyl", "ankylosaurus", "spinosaurus", "diplodocus", "styracosaurus",
            "volcano", "sabre_tooth_cat", "trilobite", "giant_dragonfly", "palm_tree", "jurassic_jeep",
            "dino_family", "dino_eating_leaves", "dino_egg", "cave_bear",
        ],
        // underwater: 39 of 64
        [
            "clownfish", "pufferfish", "angelfish", "octopus", "crab", "lobster",
            "starfish", "jellyfish", "whale", "dolphin", "shark", "sea_turtle", "manta_ray", "eel", "squid",
            "sea_snail", "clam", "sea_urchin", "hermit_crab", "narwhal", "walrus", "orca",
            "anglerfish", "hammerhead_shark", "swordfish",
            "boxfish", "flying_fish", "seagull", "pelican", "parrotfish",
            "coral", "seaweed", "scallop_shell",
            "anchor", "treasure_chest", "message_in_a_bottle", "life_ring", "sailboat", "fishing_boat",
        ],
        // fantasy: 36 of 71
        [
            "princess", "prince", "king", "queen", "knight", "crown", "magic_wand",
            "treasure_chest", "fairy", "wizard", "witch_hat", "potion", "spell_book",
            "genie_lamp", "flying_carpet", "troll", "gnome", "elf",
            "carriage", "rainbow", "magic_mirror", "throne", "harp", "dragon_egg", "magic_key",
            "jester", "cauldron", "glass_slipper", "goblet",
            "moon_and_stars", 
            "magic_ring", "hourglass", "magic_flower",
            "enchanted_tree", "crystals", "treasure_bag", 
        ],
        // safari: 25 of 53
        [
            "lion", "lion_cub", "elephant", "giraffe", "zebra", "hippo", "rhino", "safari_jeep", "waterhole",
            "gorilla", "baboon", "ostrich", "lion_family", "meerkat", "parrot", "vulture", "hornbill",
            "chameleon", "snake", "tent", "binoculars", "explorer", "savanna_sunset", "village",
            "safari_camp",
        ],
        // forest: 24 of 53
        [
            "fox", "bear", "deer", "squirrel", "hare", "raccoon", "beaver",
            "frog", "snail", "ladybug", "caterpillar",
            "bat",
            "toadstool", "oak_tree", "acorn", "pinecone",
            "wild_strawberries", "canoe", "tree_stump", "bird_nest", "backpack",
            "birdhouse", "lynx", "spider",
        ],
        // desert: 9 of 45
        [
            "tortoise", "roadrunner", "meerkat", "camel_caravan", "cactus_flower", "date_palm",
            "canyon", "jeep", "covered_wagon",
        ],
        // air: 20 of 46
        [
            "jet_plane", "helicopter", "blimp", "rocket", "kite", "owl",
            "bat", "butterfly", "bee", "dragonfly", "ladybird", "cloud", "sun", "rain_cloud",
            "snow_cloud", "storm_cloud", "wind_turbines", "satellite",
            "weathervane", "drone",
        ],
    ];

    public static IEnumerable<string> All => ByMap.SelectMany((names, category) => names.Select(n => Id(category, n)));

    public static bool Holds(int category, string name) => category < ByMap.Length && ByMap[category].Contains(name);

    public static string Id(int category, string name) => $"{category}/{name}";
}
