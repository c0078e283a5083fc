namespace Brushvale.Art.Pictures.Drawing.Parts;

/// <summary>Friendly faces: eyes with solid pupils, smiles, noses, cheeks.</summary>
public static class FaceParts
{
    /// <summary>
    /// An eye: a white ball with a solid pupil looking toward (lookX, lookY) (−1 … 1).
    /// Keep the radius at least 28 so the white stays a fillable area.
    /// </summary>
    public static Part Eye(this Sketch s, float x, float y, float radius, float lookX = 0, float lookY = 0.2f)
    {
        var ball = s.Circle(x, y, radius);
        float pupil = radius * 0.5f;
        float reach = radius - pupil - Sketch.LineWidth * 0.5f;
        s.Dot(x + lookX * reach, y + lookY * reach, pupil);
        return ball;
    }

    /// <summary>A small solid eye for little faces, with no white.</summary>
    public static void DotEye(this Sketch s, float x, float y, float radius = 14) => s.InkEllipse(x, y, radius * 0.85f, radius);

    /// <summary>A happy closed eye (an upward arc), for sleepy or smiling faces.</summary>
    public static void HappyEye(this Sketch s, float x, float y, float width = 40) =>
        s.Arc(x, y + width * 0.25f, width / 2, width * 0.45f, 200, 140);

    /// <summary>A smile centred at (x, y): a downward curving arc <paramref name="width"/> wide.</summary>
    public static void Smile(this Sketch s, float x, float y, float width, float depth = 0) =>
        s.Arc(x, y - (depth > 0 ? depth : width * 0.3f), width / 2, depth > 0 ? depth * 2 : width * 0.6f, 30, 120);

    /// <summary>An open laughing mouth: a closed half-moon (fillable, so keep it at least 70 wide).</summary>
    public static Part OpenMouth(this Sketch s, float x, float y, float width, float depth = 0)
    {
        float d = depth > 0 ? depth : width * 0.45f;
        return s.Svg($"M {x - width / 2} {y} Q {x} {y + d * 2} {x + width / 2} {y} Z");
    }

    /// <summary>Two solid nostrils.</summary>
    public static void Nostrils(this Sketch s, float x, float y, float spacing, float radius = 9)
    {
        s.InkEllipse(x - spacing / 2, y, radius * 0.8f, radius);
        s.InkEllipse(x + spacing / 2, y, radius * 0.8f, radius);
    }

    /// <summary>A round cheek: a closed circle to color pink (radius at least 22).</summary>
    public static Part Cheek(this Sketch s, float x, float y, float radius = 24) => s.Circle(x, y, radius);
}
