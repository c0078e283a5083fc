/*
 * Builds the title screen's object tree in code and wires it to one HomeManager. Build makes the
 * camera, the canvas and the manager, then hands the manager its video players, button group,
 * sparkle effect and PolicyGo object, and subscribes its handlers to the buttons' clicks. Children
 * join the canvas from back to front: film, buttons, policy, sparkle. The private helpers make the
 * players, the play button's glints and the pool of tap bursts; glints and bursts start inactive.
 */
using System.Numerics;
using Brushvale.Art;
using Brushvale.Art.Rendering;
using Brushvale.Art.Style;
using Brushvale.Art.UI;
using Brushvale.Coloring.Replay;
using Brushvale.Core;
using Brushvale.Menus.Home;
using Brushvale.Menus.Home.Clips;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Platform.Video;
using Brushvale.Services.Links;
using Brushvale.UI;
using SkiaSharp;

namespace Brushvale.SceneBuilders.Menus;

/// <summary>
/// The title screen: the three home clips on one full-screen picture that takes background taps,
/// the big play button at the bottom, more games at the top left and the parents' corner at the
/// top right, the tap sparkle above everything, and the popup canvases the gates need.
/// </summary>
public static class HomeScene
{
    public static readonly string Name = nameof(SceneName.Home);

    public const float PlaySize = 300f, CornerSize = 170f, CornerMargin = 40f;

    /// <summary>
    /// The whole pool, 6 × 8 = 48 star images, exists once the scene is built.
    /// </summary>
    private const int Bursts = 6, StarsPerBurst = 8;

    public static void Build(Engine engine)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = MenuArt.ToColor(UiPalette.Paper);
        var canvas = ScreenFit.Canvas(engine, "Canvas");
        var manager = new GameObject(engine, "HomeManager").AddComponent<HomeManager>();
        manager.UseSoundsOf(Sounds.Instance);

        var movie = UiBuilder.Rect(canvas, "Movie", new Vector2(0.5f, 0.5f), Vector2.Zero, CanvasScaler.DefaultReferenceResolution);
        // CoverParent sizes the rectangle again on every update, so the reference size given above
        // serves only until the first one. The cast makes the ratio a float division.
        movie.GameObject.AddComponent<CoverParent>().aspect = (float)HomeClips.Width / HomeClips.Height;
        var screen = movie.GameObject.AddComponent<RawImage>();
        var background = movie.GameObject.AddComponent<Button>();
        // The whole picture is the background: a tap must not dim or shrink it.
        background.PressedTint = Color.White;
        background.PressedScale = 1f;
        background.OnClick += manager.OnBackgroundBtn;
        // The three players share one RawImage as their target, so the film keeps a single picture
        // and a single tap handler whichever clip is showing.
        manager.intro = Player(movie, "Intro Player", screen);
        manager.idle = Player(movie, "Idle Player", screen);
        manager.play = Player(movie, "Play Player", screen);

        var buttons = UiBuilder.Stretch(canvas, "Buttons");
        // The group sits on the parent of the three buttons, so a change to it reaches them
        // together and leaves the film, a sibling, alone.
        manager.buttons = buttons.GameObject.AddComponent<CanvasGroup>();
        // Anchored to the bottom centre: 300 / 2 + 50 lifts the centre by 200, which leaves 50
        // free below the button.
        var play = MenuArt.IconButton(engine, buttons.Transform, "Play Button", Icon.Play, new Vector2(0.5f, 0f), new Vector2(0f, PlaySize / 2f + 50f), PlaySize);
        play.OnClick += manager.OnClickPlay;
        var pulse = play.GameObject.AddComponent<AnimIcon>();
        pulse.Type = TypeAnim.ZoomClaim;
        AddGlints(engine, play.Transform);

        // Corner gives (125, -125) here, from 40 + 170 / 2; the parents' button gets the mirrored
        // (-125, -125).
        var games = MenuArt.IconButton(engine, buttons.Transform, "More Games Button", Icon.Games, new Vector2(0f, 1f), MenuArt.Corner(CornerSize, CornerMargin, left: true), CornerSize);
        games.OnClick += manager.OnMoreGameBtn;
        var parents = MenuArt.IconButton(engine, buttons.Transform, "Parents Button", Icon.Parents, new Vector2(1f, 1f), MenuArt.Corner(CornerSize, CornerMargin, left: false), CornerSize);
        parents.OnClick += manager.OnParentBtn;

        // AddTo can return null, and PolicyGo is then null as well.
        manager.PolicyGo = PolicyManager.AddTo(canvas, TimeLapseShelf.Show)?.GameObject;
        // Must come after the buttons and the policy object: a later sibling lies on top, and
        // added earlier the stars would be hidden behind them.
        manager.particle = AddSparkle(engine, canvas);
        PopupCanvases.Build(engine);
    }

    private static VideoPlayer Player(RectTransform movie, string name, RawImage screen)
    {
        var player = new GameObject(movie.GameObject.Engine, name).AddComponent<VideoPlayer>();
        player.Transform.SetParent(movie.Transform, worldPositionStays: false);
        player.TargetImage = screen;
        return player;
    }

    // Three glints take turns at the play button's rim; the cycle never shows its last object, so a blank one ends the row.
    private static void AddGlints(Engine engine, Transform play)
    {
        var star = MenuArt.Star(engine);
        var cycle = UiBuilder.Stretch(play, "Glints").GameObject;
        var anim = cycle.AddComponent<MainMenuAnim>();
        anim.time = 0.35f;
        // Offsets from the button's centre. The first is √(105² + 95²) ≈ 142 away, just inside the
        // button's half size of 150; a new PlaySize needs new offsets.
        foreach (var at in new[] { new Vector2(-105f, 95f), new Vector2(115f, 70f), new Vector2(-20f, 135f) })
        {
            var glint = UiBuilder.Rect(cycle.Transform, "Glint", new Vector2(0.5f, 0.5f), at, new Vector2(70f, 70f));
            var image = glint.GameObject.AddComponent<Image>();
            image.Sprite = star;
            // The glints lie over the play button and would otherwise catch its taps.
            image.RaycastTarget = false;
            glint.GameObject.SetActive(false);
            anim.bicycles.Add(glint.GameObject);
        }
        var rest = UiBuilder.Rect(cycle.Transform, "Rest", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).GameObject;
        rest.SetActive(false);
        anim.bicycles.Add(rest);
    }

    private static ClickEffect AddSparkle(Engine engine, Transform canvas)
    {
        var layer = UiBuilder.Stretch(canvas, "Tap Sparkle");
        var effect = layer.GameObject.AddComponent<ClickEffect>();
        var star = MenuArt.Star(engine);
        SKColor[] colors = [UiPalette.Sun, UiPalette.Stop, UiPalette.Go, UiPalette.Leave, UiPalette.Grape, UiPalette.Orange];
        for (int b = 0; b < Bursts; b++)
        {
            var burst = UiBuilder.Rect(layer.Transform, $"Burst {b}", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            for (int s = 0; s < StarsPerBurst; s++)
            {
                // Stars start at the burst's centre with zero size, so activating a burst shows
                // nothing until its stars are given a size.
                var image = UiBuilder.Rect(burst.Transform, "Star", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Image>();
                image.Sprite = star;
                // Each burst starts one colour further on: burst 0 begins with Sun, burst 1 with
                // Stop. Eight stars share six colours, so the first two repeat; burst 5, star 7
                // gives 12 % 6 = 0, Sun again.
                image.Color = MenuArt.ToColor(colors[(b + s) % colors.Length]);
                // The layer covers the whole canvas, so stars that took raycasts would block the
                // buttons beneath them.
                image.RaycastTarget = false;
            }
            burst.GameObject.SetActive(false);
            effect.bursts.Add(burst);
        }
        return effect;
    }
}
