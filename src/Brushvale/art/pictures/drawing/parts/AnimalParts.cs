namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Legs, ears, tails and other animal parts.</summary>
public static class AnimalParts
{
    /// <summary>
    /// A straight leg from <paramref name="top"/> down to <paramref name="bottom"/>; with
    /// <paramref name="hoof"/> a band at the foot is split off to color dark. Draw legs before the
    /// body so the body covers their tops.
    /// </summary>
    public static Part Leg(this Sketch s, float x, float top, float bottom, float width, bool hoof = false)
    {
        var leg = s.Box(x - width / 2, top, width, bottom - top, width * 0.4f);
        if (hoof)
            leg.Line(x - width, bottom - width * 0.55f, x + width, bottom - width * 0.55f);
        return leg;
    }

    /// <summary>
    /// Four legs seen from the side, in a front and a back pair: each far leg stands a little
    /// behind and higher, and its near leg covers part of it. Draw before the body.
    /// </summary>
    public static void FourLegs(this Sketch s, float frontX, float backX, float top, float bottom, float width, bool hoof = false)
    {
        foreach (var x in new[] { frontX, backX })
            s.Leg(x + width * 0.75f, top, bottom - 16, width, hoof);
        foreach (var x in new[] { frontX, backX })
            s.Leg(x, top + 20, bottom, width, hoof);
    }

    /// <summary>A pointed ear: a leaf shape from its base (x, y) toward its tip, turned by <paramref name="angle"/>.</summary>
    public static Part Ear(this Sketch s, float x, float y, float length, float width, float angle)
    {
        using (s.Place(x, y, 1, angle))
            return s.Blob((-width / 2, 0), (-width * 0.35f, -length * 0.6f), (0, -length), (width * 0.35f, -length * 0.6f), (width / 2, 0), (0, width * 0.15f));
    }

}
