namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Signs of sound on a page: a singing bird, a honking dinosaur.</summary>
public static class MusicParts
{
    /// <summary>A musical note in solid ink: a round head at (x, y) and a stem with a flag, 110 units tall at size 1.</summary>
    public static void Note(this Sketch s, float x, float y, float size = 1)
    {
        float k = size;
        s.InkEllipse(x, y, 30 * k, 22 * k, -20);
        s.Box(x + 16 * k, y - 110 * k, 16 * k, 110 * k, 6 * k).Solid();
        s.Taper(26 * k, 8 * k, (x + 24 * k, y - 104 * k), (x + 60 * k, y - 80 * k), (x + 70 * k, y - 40 * k)).Solid();
    }
}
