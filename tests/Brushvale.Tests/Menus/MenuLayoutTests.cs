/*
 * Measures the clickable controls of the three menu screens in screen pixels. Open brings a stage
 * to rest on the wanted screen, Controls picks the buttons that count there with their rectangles,
 * and AssertLaidOut compares these with the window and with each other. Each case runs twice, once
 * on a stage created at the size and once on a 1280 × 720 stage resized afterwards, since a layout
 * may be right at start-up and still fail to follow a resize.
 */
using System.Numerics;
using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Menus.Category;
using Brushvale.Menus.Home;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Menus;

/// <summary>
/// Every control of Home, the carousel and the picker inside the window and none over another,
/// at the common desktop sizes, both when the game starts at that size and after a resize to it.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class MenuLayoutTests
{
    /// <summary>
    /// Three screens at seven sizes make 21 cases, in shapes from 4:3 to ultrawide.
    /// </summary>
    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in new[] { "Home", "Category", "Pictures" })
            foreach (var (w, h) in new[] { (800, 600), (1024, 768), (1280, 720), (1366, 768), (1920, 1080), (2560, 1080), (3840, 2160) })
                data.Add(scene, w, h);
        return data;
    }

    // What each screen must show among its controls.
    private static readonly Dictionary<string, HashSet<string>> Expected = new()
    {
        ["Home"] = ["Play Button", "More Games Button", "Parents Button"],
        ["Category"] = ["Card", "Book Button", "Parents Button"],
        ["Pictures"] = ["Back Button", "Parents Button", "Tile 0", "Tile 5", "Dot"],
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Controls_FitTheWindow_WithoutOverlapping(string scene, int width, int height)
    {
        // The block disposes the first game before the second is made.
        using (var started = new MenuStage(width, height))
        {
            Open(started, scene);
            AssertLaidOut(started, width, height);
            // Superset takes the required names first. Without this check, a screen that had lost
            // a button would still pass, as the remaining controls would fit even better.
            Assert.Superset(Expected[scene], Controls(started).Select(c => c.Control.Name).ToHashSet());
        }

        using var resized = new MenuStage(1280, 720);
        Open(resized, scene);
        resized.Host.Display.Width = width;
        resized.Host.Display.Height = height;
        // Lets the layout take up the new size before it is measured.
        resized.Host.Step(3);
        AssertLaidOut(resized, width, height);
    }

    private static void Open(MenuStage stage, string scene)
    {
        switch (scene)
        {
            // The stage already starts on Home, so there is no scene to open, only the intro to
            // wait for.
            case "Home":
                stage.Host.RunUntil(() => HomeManager.Instance is { IsIdle: true });
                break;
            case "Category":
                stage.Open(SceneName.Category);
                // Measured while scrolling, the cards would be somewhere between two places. The
                // pattern is also false while there is no controller yet.
                stage.Host.RunUntil(() => CategoryScrollController.Instance is { IsCentred: true, myScroller.IsScrolling: false });
                break;
            default:
                stage.Open(SceneName.Pictures);
                break;
        }
    }

    private static void AssertLaidOut(MenuStage stage, int width, int height)
    {
        var controls = Controls(stage).ToList();
        Assert.NotEmpty(controls);
        foreach (var (control, rect, mayPeek) in controls)
        {
            // A card that may peek is excused only from the window check; the overlap check below
            // still includes it.
            if (mayPeek)
                continue;
            // Half a pixel of slack absorbs rounding in the scaled layout.
            Assert.True(rect.Min.X >= -0.5f && rect.Min.Y >= -0.5f && rect.Max.X <= width + 0.5f && rect.Max.Y <= height + 0.5f,
                $"{control.Name} at {rect.Min}–{rect.Max} is not inside {width} × {height}");
        }
        for (int i = 0; i < controls.Count; i++)
            for (int j = i + 1; j < controls.Count; j++)
            {
                var (a, ra, _) = controls[i];
                var (b, rb, _) = controls[j];
                // A button placed on another control covers part of it by design, so parent and
                // descendant pairs are skipped.
                if (IsWithin(a.Transform, b.Transform) || IsWithin(b.Transform, a.Transform))
                    continue;
                // The shared length on each axis, negative when there is a gap: spans 100–200 and
                // 190–300 share 200 − 190 = 10. Two rectangles overlap only if both axes share
                // some length; one alone just means they sit side by side or one above the other.
                float overlapX = Math.Min(ra.Max.X, rb.Max.X) - Math.Max(ra.Min.X, rb.Min.X);
                float overlapY = Math.Min(ra.Max.Y, rb.Max.Y) - Math.Max(ra.Min.Y, rb.Min.Y);
                Assert.False(overlapX > 0.5f && overlapY > 0.5f, $"{a.Name} overlaps {b.Name} at {width} × {height}");
            }
    }

    // The buttons a child can see: the background picture and the tour's farm button aside; the
    // carousel's side cards may peek in from the edges; the picker's tiles of the page in view.
    private static IEnumerable<(GameObject Control, (Vector2 Min, Vector2 Max) Rect, bool MayPeek)> Controls(MenuStage stage)
    {
        var scene = stage.Game.Engine.SceneManager;
        var middle = CategoryScrollController.Instance?._currentCellView;
        // Stays −1 on the screens without a picker, which have no tiles to filter.
        int page = scene.FindFirst(o => o.GetComponent<ImageManager>() is not null)?.GetComponent<ImageManager>()?.currentIndex ?? -1;
        var buttons = new List<GameObject>();
        // Visits every active object, collecting on the way.
        scene.FindFirst(o =>
        {
            if (o.GetComponent<Button>() is not null)
                buttons.Add(o);
            // Never matching keeps the search going to the end.
            return false;
        });
        foreach (var button in buttons)
        {
            if (button.Name is "Movie" or "Farm Button")
                continue;
            var cell = button.GetComponentInParent<CategoryCellView>();
            var tile = button.GetComponent<DovuzovController>();
            // Integer division gives a tile's page: at six a page, tile 5 is on page 0 and tile 6
            // on page 1. Tiles of other pages lie outside the view and would fail the window
            // check.
            if (tile is not null && tile.dovuzovIndex / GameConstants.TOTAL_IMAGE_IN_PAGE != page)
                continue;
            // Any button inside a card other than the middle one may peek. The views are compared
            // by reference, because the same category can appear in two of them.
            yield return (button, MenuStage.ScreenRect(button), cell is not null && !ReferenceEquals(cell, middle));
        }
    }

    private static bool IsWithin(Transform inner, Transform outer)
    {
        // Starts at the parent, so an object does not count as within itself.
        for (var t = inner.Parent; t is not null; t = t.Parent)
            if (ReferenceEquals(t, outer))
                return true;
        return false;
    }
}
