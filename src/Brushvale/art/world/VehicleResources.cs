using System.Numerics;
using Brushvale.Art.Rendering;
using Brushvale.Art.World.Vehicles;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Resources;
using Brushvale.Platform.Storage;
using SkiaSharp;

namespace Brushvale.Art.World;

/// <summary>
/// Registers the vehicles, drivers, trails, effects and map controls with the resource
/// registry; each sprite is drawn on its first load and kept in the content cache.
/// <list type="bullet">
/// <item>World sprites, pivot at the centre, <see cref="VehicleArt.PixelsPerUnit"/>:
/// "Vehicle/&lt;Name&gt;/Body", "Vehicle/&lt;Name&gt;/&lt;Wheel&gt;", "Vehicle/&lt;Name&gt;/Frame/0" … "/3",
/// "Driver/Boy/0" and "/1", "Driver/Girl/0" and "/1" (paths as <see cref="VehicleArt.For"/> lists them).</item>
/// <item>Particle textures (load the sprite, use its texture), 100 pixels per unit:
/// "Vehicle/Fx/Puff", "/Dust", "/Bubble", "/Flame", "/Twinkle", "/Leaf"; "Fx/Sparkle",
/// "Fx/PixieDust", "Fx/Firework/0" … "/4" (red, gold, green, blue, pink), "Fx/Star".</item>
/// <item>Interface sprites: "UI/Map/Pedal" and "UI/Map/PedalPressed" (240 × 340, the same
/// outline so one can replace the other), "UI/Map/Horn" and "UI/Map/Back" (256 × 256), and the
/// tutorial hand "UI/Hand" (320 × 320) whose fingertip is at 80, 80 pixels from its top-left
/// corner, the quarter point: set the sprite's pivot there to point at a spot.</item>
/// </list>
/// </summary>
public static class VehicleResources
{
    public const string Puff = "Vehicle/Fx/Puff", Dust = "Vehicle/Fx/Dust", Bubble = "Vehicle/Fx/Bubble",
        Flame = "Vehicle/Fx/Flame", Twinkle = "Vehicle/Fx/Twinkle", Leaf = "Vehicle/Fx/Leaf";

    public const string Sparkle = "Fx/Sparkle", PixieDust = "Fx/PixieDust", Star = "Fx/Star";

    public const string Pedal = "UI/Map/Pedal", PedalPressed = "UI/Map/PedalPressed", Horn = "UI/Map/Horn", Back = "UI/Map/Back", Hand = "UI/Hand";

    /// <summary>Particle and effect sprites: 100 pixels per world unit.</summary>
    public const float EffectPixelsPerUnit = 100f;

    public static string Firework(int index) => $"Fx/Firework/{index}";

    public static int FireworkCount => EffectArt.FireworkColors.Count;

    public static void Register(ResourceRegistry resources, ContentCache? cache)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var art = new ArtCache(cache);
        foreach (var sprite in VehicleDrawings.All.SelectMany(VehicleEntries).Concat(SharedEntries()))
            resources.Register(sprite.Path, () => sprite.Load(art));
    }

    internal static string BodyPath(VehicleDrawing vehicle) => $"Vehicle/{vehicle.Name}/Body";

    internal static string WheelPath(VehicleDrawing vehicle, WheelDrawing wheel) => $"Vehicle/{vehicle.Name}/{wheel.Part}";

    internal static string FramePath(VehicleDrawing vehicle, int frame) => $"Vehicle/{vehicle.Name}/Frame/{frame}";

    /// <summary>One vehicle's sprites: body, its distinct wheels, its frames.</summary>
    internal static IEnumerable<SpriteDrawing> VehicleEntries(VehicleDrawing vehicle)
    {
        yield return WorldSprite(BodyPath(vehicle), vehicle.BodySize, vehicle.DrawBody);
        foreach (var wheel in vehicle.Wheels.DistinctBy(w => w.Part))
            yield return WorldSprite(WheelPath(vehicle, wheel), new Vector2(wheel.Radius * 2f + 0.1f), c => WheelArt.Draw(c, wheel.Radius, wheel.Style));

        if (!vehicle.HasFrames)
            yield break;
        for (int i = 0; i < 4; i++)
        {
            int frame = i;
            yield return WorldSprite(FramePath(vehicle, frame), vehicle.FrameSize, c => vehicle.DrawFrame(c, frame));
        }
    }

    /// <summary>What every map shares: the drivers' heads, trail particles, effects, controls and the hand.</summary>
    internal static IEnumerable<SpriteDrawing> SharedEntries()
    {
        var head = new Vector2(DriverArt.HeadSize);
        for (int frame = 0; frame < 2; frame++)
        {
            int f = frame;
            yield return WorldSprite(VehicleArt.BoyHeadFrames[f], head, c => DriverArt.DrawBoy(c, f));
            yield return WorldSprite(VehicleArt.GirlHeadFrames[f], head, c => DriverArt.DrawGirl(c, f));
        }

        const int p = FxParticleArt.Size;
        yield return Effect(Puff, p, p, FxParticleArt.DrawPuff);
        yield return Effect(Dust, p, p, FxParticleArt.DrawDust);
        yield return Effect(Bubble, p, p, FxParticleArt.DrawBubble);
        yield return Effect(Flame, p, p, FxParticleArt.DrawFlame);
        yield return Effect(Twinkle, p, p, FxParticleArt.DrawTwinkle);
        yield return Effect(Leaf, p, p, FxParticleArt.DrawLeaf);
        yield return Effect(Sparkle, EffectArt.SparkleSize, EffectArt.SparkleSize, EffectArt.DrawSparkle);
        yield return Effect(PixieDust, EffectArt.PixieDustSize, EffectArt.PixieDustSize, EffectArt.DrawPixieDust);
        yield return Effect(Star, EffectArt.StarSize, EffectArt.StarSize, EffectArt.DrawStar);
        for (int i = 0; i < FireworkCount; i++)
        {
            int index = i;
            yield return Effect(Firework(index), EffectArt.FireworkSize, EffectArt.FireworkSize, c => EffectArt.DrawFirework(c, index));
        }

        yield return Ui(Pedal, MapControlArt.PedalWidth, MapControlArt.PedalHeight, c => MapControlArt.DrawPedal(c, pressed: false));
        yield return Ui(PedalPressed, MapControlArt.PedalWidth, MapControlArt.PedalHeight, c => MapControlArt.DrawPedal(c, pressed: true));
        yield return Ui(Horn, MapControlArt.RoundSize, MapControlArt.RoundSize, MapControlArt.DrawHorn);
        yield return Ui(Back, MapControlArt.RoundSize, MapControlArt.RoundSize, MapControlArt.DrawBack);
        yield return Ui(Hand, HandArt.Size, HandArt.Size, HandArt.Draw);
    }

    /// <summary>A world sprite of <paramref name="size"/> units drawn in units about its centre (y down).</summary>
    private static SpriteDrawing WorldSprite(string path, Vector2 size, Action<SKCanvas> draw)
    {
        // Even pixel sizes keep the centre on a pixel corner, so the pivot is exact.
        int width = 2 * (int)MathF.Ceiling(size.X * VehicleArt.PixelsPerUnit / 2f);
        int height = 2 * (int)MathF.Ceiling(size.Y * VehicleArt.PixelsPerUnit / 2f);
        return new(path, width, height, c =>
        {
            c.Translate(width / 2f, height / 2f);
            c.Scale(VehicleArt.PixelsPerUnit);
            draw(c);
        }, new Vector2(0.5f, 0.5f), VehicleArt.PixelsPerUnit);
    }

    private static SpriteDrawing Effect(string path, int width, int height, Action<SKCanvas> draw) =>
        new(path, width, height, draw, new Vector2(0.5f, 0.5f), EffectPixelsPerUnit);

    private static SpriteDrawing Ui(string path, int width, int height, Action<SKCanvas> draw) =>
        new(path, width, height, draw, new Vector2(0.5f, 0.5f), 100f);
}
