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
        foreach (var vehicle in VehicleDrawings.All)
            RegisterVehicle(resources, art, vehicle);
        RegisterDrivers(resources, art);
        RegisterEffects(resources, art);
        RegisterControls(resources, art);
    }

    internal static string BodyPath(VehicleDrawing vehicle) => $"Vehicle/{vehicle.Name}/Body";

    internal static string WheelPath(VehicleDrawing vehicle, WheelDrawing wheel) => $"Vehicle/{vehicle.Name}/{wheel.Part}";

    internal static string FramePath(VehicleDrawing vehicle, int frame) => $"Vehicle/{vehicle.Name}/Frame/{frame}";

    private static void RegisterVehicle(ResourceRegistry resources, ArtCache art, VehicleDrawing vehicle)
    {
        resources.Register(BodyPath(vehicle), () => WorldSprite(art, BodyPath(vehicle), vehicle.BodySize, vehicle.DrawBody));
        foreach (var wheel in vehicle.Wheels.DistinctBy(w => w.Part))
        {
            var path = WheelPath(vehicle, wheel);
            var size = new Vector2(wheel.Radius * 2f + 0.1f);
            resources.Register(path, () => WorldSprite(art, path, size, c => WheelArt.Draw(c, wheel.Radius, wheel.Style)));
        }

        if (!vehicle.HasFrames)
            return;
        for (int i = 0; i < 4; i++)
        {
            int frame = i;
            var path = FramePath(vehicle, frame);
            resources.Register(path, () => WorldSprite(art, path, vehicle.FrameSize, c => vehicle.DrawFrame(c, frame)));
        }
    }

    private static void RegisterDrivers(ResourceRegistry resources, ArtCache art)
    {
        var size = new Vector2(DriverArt.HeadSize);
        for (int frame = 0; frame < 2; frame++)
        {
            int f = frame;
            resources.Register(VehicleArt.BoyHeadFrames[f], () => WorldSprite(art, VehicleArt.BoyHeadFrames[f], size, c => DriverArt.DrawBoy(c, f)));
            resources.Register(VehicleArt.GirlHeadFrames[f], () => WorldSprite(art, VehicleArt.GirlHeadFrames[f], size, c => DriverArt.DrawGirl(c, f)));
        }
    }

    private static void RegisterEffects(ResourceRegistry resources, ArtCache art)
    {
        const int p = FxParticleArt.Size;
        AddEffect(resources, art, Puff, p, p, FxParticleArt.DrawPuff);
        AddEffect(resources, art, Dust, p, p, FxParticleArt.DrawDust);
        AddEffect(resources, art, Bubble, p, p, FxParticleArt.DrawBubble);
        AddEffect(resources, art, Flame, p, p, FxParticleArt.DrawFlame);
        AddEffect(resources, art, Twinkle, p, p, FxParticleArt.DrawTwinkle);
        AddEffect(resources, art, Leaf, p, p, FxParticleArt.DrawLeaf);
        AddEffect(resources, art, Sparkle, EffectArt.SparkleSize, EffectArt.SparkleSize, EffectArt.DrawSparkle);
        AddEffect(resources, art, PixieDust, EffectArt.PixieDustSize, EffectArt.PixieDustSize, EffectArt.DrawPixieDust);
        AddEffect(resources, art, Star, EffectArt.StarSize, EffectArt.StarSize, EffectArt.DrawStar);
        for (int i = 0; i < FireworkCount; i++)
        {
            int index = i;
            AddEffect(resources, art, Firework(index), EffectArt.FireworkSize, EffectArt.FireworkSize, c => EffectArt.DrawFirework(c, index));
        }
    }

    private static void RegisterControls(ResourceRegistry resources, ArtCache art)
    {
        AddUi(resources, art, Pedal, MapControlArt.PedalWidth, MapControlArt.PedalHeight, c => MapControlArt.DrawPedal(c, pressed: false));
        AddUi(resources, art, PedalPressed, MapControlArt.PedalWidth, MapControlArt.PedalHeight, c => MapControlArt.DrawPedal(c, pressed: true));
        AddUi(resources, art, Horn, MapControlArt.RoundSize, MapControlArt.RoundSize, MapControlArt.DrawHorn);
        AddUi(resources, art, Back, MapControlArt.RoundSize, MapControlArt.RoundSize, MapControlArt.DrawBack);
        AddUi(resources, art, Hand, HandArt.Size, HandArt.Size, HandArt.Draw);
    }

    /// <summary>A world sprite of <paramref name="size"/> units drawn in units about its centre (y down).</summary>
    private static Sprite WorldSprite(ArtCache art, string path, Vector2 size, Action<SKCanvas> draw)
    {
        // Even pixel sizes keep the centre on a pixel corner, so the pivot is exact.
        int width = 2 * (int)MathF.Ceiling(size.X * VehicleArt.PixelsPerUnit / 2f);
        int height = 2 * (int)MathF.Ceiling(size.Y * VehicleArt.PixelsPerUnit / 2f);
        var texture = art.Texture(path, width, height, c =>
        {
            c.Translate(width / 2f, height / 2f);
            c.Scale(VehicleArt.PixelsPerUnit);
            draw(c);
        });
        texture.WrapMode = WrapMode.Clamp;
        return new Sprite(texture, new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f), VehicleArt.PixelsPerUnit);
    }

    private static void AddEffect(ResourceRegistry resources, ArtCache art, string path, int width, int height, Action<SKCanvas> draw) =>
        resources.Register(path, () =>
        {
            var texture = art.Texture(path, width, height, draw);
            texture.WrapMode = WrapMode.Clamp;
            return Sprite.FromTexture(texture, EffectPixelsPerUnit);
        });

    private static void AddUi(ResourceRegistry resources, ArtCache art, string path, int width, int height, Action<SKCanvas> draw) =>
        resources.Register(path, () =>
        {
            var texture = art.Texture(path, width, height, draw);
            texture.WrapMode = WrapMode.Clamp;
            return Sprite.FromTexture(texture);
        });
}
