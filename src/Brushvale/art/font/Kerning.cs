namespace Brushvale.Art.Font;

/// <summary>
/// Pair adjustments in font units for the combinations whose open shapes leave holes: diagonals
/// against diagonals, overhanging bars over small letters, and full stops after an overhang.
/// </summary>
public static class Kerning
{
    private static readonly Dictionary<(char, char), float> Pairs = Build();

    public static float Of(char left, char right) => Pairs.GetValueOrDefault((left, right));

    private static Dictionary<(char, char), float> Build()
    {
        var pairs = new Dictionary<(char, char), float>();

        void Set(string lefts, string rights, float units)
        {
            foreach (char l in lefts)
                foreach (char r in rights)
                    pairs[(l, r)] = units;
        }

        Set("AL", "TVWY", -60);
        Set("A", "vwy", -35);
        Set("L", "'\u2019\"", -80);
        Set("TVWY", "A", -60);
        Set("F", "A", -45);
        Set("P", "A", -50);
        Set("T", "aceosuvwy", -70);
        Set("Y", "aceosu", -60);
        Set("VW", "aceo", -40);
        Set("TPVWYF", ".,", -90);
        Set("rvwy", ".,", -50);
        Set("AO", "XY", -20);
        Set("LD", "Y", -25);
        return pairs;
    }
}
