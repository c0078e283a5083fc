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
    ];

    private static void Cow(Sketch s)
    {
        s.Ground(90, 934, 860);
        foreach (var x in new[] { 340f, 450f, 640f, 750f })
            s.Leg(x, 600, 876, 84, hoof: true);
        s.Blob((540, 680), (640, 700), (620, 770), (560, 780), (500, 740));
        s.Curve((800, 560), (860, 640), (870, 740));
        s.Blob((850, 730), (900, 740), (895, 810), (860, 820), (835, 775));
        var body = s.Ellipse(560, 580, 300, 170);
        body.Curve((420, 430), (520, 480), (500, 560), (430, 580), (380, 540));
        s.Blob((640, 520), (730, 490), (780, 570), (700, 630), (630, 600));
        s.Blob((560, 660), (620, 650), (640, 720), (570, 740));
        s.Svg("M 215 255 Q 180 180 225 140 Q 245 200 270 240 Z");
        s.Svg("M 375 255 Q 410 180 365 140 Q 345 200 320 240 Z");
        s.Ellipse(150, 300, 75, 36, -25);
        s.Ellipse(440, 300, 75, 36, 25);
        s.Ellipse(295, 350, 140, 130);
        s.Eye(245, 325, 34, 0.1f, 0.3f);
        s.Eye(345, 325, 34, -0.1f, 0.3f);
        var snout = s.Ellipse(295, 455, 120, 72);
        s.Nostrils(295, 440, 90, 14);
        s.Smile(295, 485, 70);
        _ = snout;
    }
}
