/*
 * Builds the scene that the popup window test photographs: a camera clearing to sky, a strip of
 * grass, the popup canvases, the links panel and the rating manager. Build runs once the scene is
 * loaded and leaves the panel in a static property for the test to reach. The ActionPump component
 * it adds last empties the shared queue on every Update, which is how work from another thread
 * gets onto the frame loop.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Services.Links;
using Brushvale.Services.Rating;
using Brushvale.UI;

namespace Brushvale.Desktop.Tests;

/// <summary>
/// A bright stand-in screen with the two popup canvases and the parents' links panel, for the
/// popup window test. Actions queued from the test thread run on the game's frame loop.
/// </summary>
internal static class PopupGalleryScene
{
    public const string Name = "Popup Gallery";

    public static readonly Color Sky = new(0.56f, 0.83f, 1f);
    public static readonly Color Grass = new(0.49f, 0.80f, 0.31f);

    /// <summary>
    /// Null until Build has run.
    /// </summary>
    public static PolicyManager? Panel { get; private set; }

    public static void Build(Engine engine, ConcurrentQueue<Action<Engine>> actions)
    {
        var camera = new GameObject(engine, "Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().BackgroundColor = Sky;

        var canvasObject = new GameObject(engine, "Screen");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1f;
        var grass = RectTransform.Create("Grass", canvasObject.Transform);
        grass.AnchorMin = Vector2.Zero;
        // The strip covers the bottom 35% of the screen, so the test's probes near the top left
        // corner land on sky.
        grass.AnchorMax = new Vector2(1f, 0.35f);
        grass.SizeDelta = Vector2.Zero;
        grass.GameObject.AddComponent<Image>().Color = Grass;

        PopupCanvases.Build(engine);
        // CanvasPopup has to exist by now, so this must stay after PopupCanvases.Build.
        Panel = PolicyManager.AddTo(Brushvale.Core.Popups.CanvasPopup!.Transform);
        new GameObject(engine, "AppiraterManager").AddComponent<AppiraterManager>();
        new GameObject(engine, "Test Actions").AddComponent<ActionPump>().Actions = actions;
    }

    private sealed class ActionPump : Component
    {
        public ConcurrentQueue<Action<Engine>> Actions { get; set; } = new();

        protected override void Update()
        {
            // Takes everything waiting, so actions queued together run in one frame, in the order
            // they were queued.
            while (Actions.TryDequeue(out var action))
                action(Engine);
        }
    }
}
