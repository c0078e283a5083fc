/*
 * Builds the map's on-screen controls and ties them to a MapManager in both directions. Button and
 * pedal events call the manager's methods, while the progress and gear helpers store their images
 * in its fields for it to update. Nothing is kept here; Build returns the rectangles, which
 * MapScene hands to the tutorial on the first map. Positions are offsets of a control's centre
 * from its anchor, so half the size is added to each margin.
 */
using System.Numerics;
using Brushvale.Art.Style;
using Brushvale.Maps;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.SceneBuilders.Maps;

/// <summary>
/// The map's controls on a canvas scaled from the 1920 × 1080 reference, each anchored to its
/// corner so they lay themselves out again whenever the window's size changes: back (top left),
/// progress bar with its percent (top middle), horn and gear (bottom left), pedal (bottom right).
/// Every one is at least 180 reference pixels, big enough for a small finger.
/// </summary>
internal static class MapControlsBuilder
{
    /// <summary>
    /// Also places the gear, which starts at 80 + 190 = 270, 40 to the right of the horn's edge at
    /// 230. A new size moves both.
    /// </summary>
    public const float ButtonSize = 190f;

    // The pedal art is taller than wide.
    private static readonly Vector2 PedalSize = new(220f, 312f);
    private const float ProgressWidth = 600f, ProgressHeight = 96f;

    public static MapControls Build(Engine engine, MapManager manager)
    {
        var canvas = UiBuilder.Canvas(engine, "Map Canvas");

        // The anchor is the top left corner, so y runs negative: the centre lies at (135, −135),
        // leaving a margin of 40 on both sides.
        var back = IconButton(engine, canvas, "Back Button", "UI/Map/Back", new Vector2(0f, 1f), new Vector2(40f + ButtonSize / 2f, -40f - ButtonSize / 2f), ButtonSize);
        back.GetComponent<Button>()!.OnClick += manager.OnBack;

        var progress = AddProgress(engine, canvas, manager);

        var horn = IconButton(engine, canvas, "Horn Button", "UI/Map/Horn", Vector2.Zero, new Vector2(40f + ButtonSize / 2f, 40f + ButtonSize / 2f), ButtonSize);
        horn.GetComponent<Button>()!.OnClick += manager.OnHorn;

        var gear = AddGear(engine, canvas, manager);

        // Anchored bottom right, so x is negative: the centre is at (−160, 196), which leaves 50
        // at the side and 40 below.
        var pedal = UiBuilder.Rect(canvas, "Pedal", new Vector2(1f, 0f), new Vector2(-50f - PedalSize.X / 2f, 40f + PedalSize.Y / 2f), PedalSize);
        var pedalImage = pedal.GameObject.AddComponent<Image>();
        var pedalButton = pedal.GameObject.AddComponent<PedalButton>();
        pedalButton.image = pedalImage;
        pedalButton.upSprite = engine.Resources.Load<Sprite>("UI/Map/Pedal");
        pedalButton.downSprite = engine.Resources.Load<Sprite>("UI/Map/PedalPressed");
        // The manager is not involved in the pedal's look: PedalButton holds the image and both
        // sprites, and the released one is set here as the starting picture.
        pedalImage.Sprite = pedalButton.upSprite;
        pedalImage.PreserveAspect = true;
        // The pedal acts on press and release, unlike the other controls, which act on a click;
        // both events are needed for the vehicle to stop when the finger lifts.
        pedalButton.Pressed += manager.OnPedal;
        pedalButton.Released += manager.StopVehicle;

        return new MapControls(back, progress, horn, gear, pedal);
    }

    private static RectTransform AddProgress(Engine engine, Transform canvas, MapManager manager)
    {
        var frame = UiBuilder.Rect(canvas, "Progress Bar", new Vector2(0.5f, 1f), new Vector2(0f, -40f - ProgressHeight / 2f), new Vector2(ProgressWidth, ProgressHeight));
        var fill = UiBuilder.Stretch(frame.Transform, "Fill").GameObject.AddComponent<Image>();
        fill.Sprite = engine.Resources.Load<Sprite>("UI/ProgressBar/Fill");
        // Progress shows as a share of the sprite, from 0 to 1, without resizing the rectangle, so
        // the fill keeps matching its border.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        var border = UiBuilder.Stretch(frame.Transform, "Frame").GameObject.AddComponent<Image>();
        border.Sprite = engine.Resources.Load<Sprite>("UI/ProgressBar/Frame");
        border.RaycastTarget = false;
        // The starting text agrees with the empty fill, and the suffix comes from the manager so
        // that both write the percent alike.
        var percent = UiBuilder.Label(frame.Transform, "Percent", "0" + MapManager.PercentSuffix, 58, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(ProgressWidth, ProgressHeight), Color.White);
        var outline = percent.GameObject.AddComponent<Outline>();
        outline.EffectColor = ToColor(UiPalette.Ink);
        outline.EffectDistance = new Vector2(3f, -3f);
        manager.progressBar = fill;
        manager.progressPercent = percent;
        return frame;
    }

    // The lever with its two lamps: one button that flips the gear, forward lit or reverse lit.
    private static RectTransform AddGear(Engine engine, Transform canvas, MapManager manager)
    {
        const float width = 320f, height = 230f;
        var gear = UiBuilder.Rect(canvas, "Gear", Vector2.Zero, new Vector2(80f + ButtonSize + width / 2f, 40f + height / 2f), new Vector2(width, height));
        // The whole group takes the tap, not only its pictures.
        var pad = gear.GameObject.AddComponent<Image>();
        // Fully transparent, yet still a raycast target, so taps between the pictures reach the
        // button. The pictures themselves let taps through.
        pad.Color = new Color(1f, 1f, 1f, 0f);
        var button = gear.GameObject.AddComponent<Button>();
        button.OnClick += manager.OnGear;

        // Six pictures share three places, in pairs of two states each. None is hidden here; the
        // manager gets both of a pair to switch between them.
        manager.shiftUp = Picture(engine, gear.Transform, "Lever Up", "UI/Gear/LeverUp", new Vector2(-100f, 0f), new Vector2(120f, 220f));
        manager.shiftDown = Picture(engine, gear.Transform, "Lever Down", "UI/Gear/LeverDown", new Vector2(-100f, 0f), new Vector2(120f, 220f));
        // The lamps are 110 high and centred at 55 and −55, so they meet at the middle without
        // overlapping.
        manager.fOnImg = Picture(engine, gear.Transform, "Forward On", "UI/Gear/ForwardOn", new Vector2(60f, 55f), new Vector2(180f, 110f));
        manager.fOffImg = Picture(engine, gear.Transform, "Forward Off", "UI/Gear/ForwardOff", new Vector2(60f, 55f), new Vector2(180f, 110f));
        manager.rOnImg = Picture(engine, gear.Transform, "Reverse On", "UI/Gear/ReverseOn", new Vector2(60f, -55f), new Vector2(180f, 110f));
        manager.rOffImg = Picture(engine, gear.Transform, "Reverse Off", "UI/Gear/ReverseOff", new Vector2(60f, -55f), new Vector2(180f, 110f));
        return gear;
    }

    /// <summary>
    /// Positions count from the parent's centre. The game object is returned rather than the image,
    /// so a whole picture can be switched on or off.
    /// </summary>
    private static GameObject Picture(Engine engine, Transform parent, string name, string path, Vector2 position, Vector2 size)
    {
        var image = UiBuilder.Rect(parent, name, new Vector2(0.5f, 0.5f), position, size).GameObject.AddComponent<Image>();
        image.Sprite = engine.Resources.Load<Sprite>(path);
        image.RaycastTarget = false;
        return image.GameObject;
    }

    /// <summary>
    /// The image stays a raycast target so the button can be tapped. The caller adds the click
    /// handler, and can rely on the Button being there.
    /// </summary>
    private static RectTransform IconButton(Engine engine, Transform parent, string name, string path, Vector2 anchor, Vector2 position, float size)
    {
        var rect = UiBuilder.Rect(parent, name, anchor, position, new Vector2(size, size));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = engine.Resources.Load<Sprite>(path);
        image.PreserveAspect = true;
        rect.GameObject.AddComponent<Button>();
        return rect;
    }

    /// <summary>
    /// Turns bytes of 0 to 255 into shares of 0 to 1, alpha included: 51 becomes 0.2.
    /// </summary>
    internal static Color ToColor(SkiaSharp.SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);
}
