/*
 * Drives simulated mouse and finger input through a headless host and checks which UI components
 * receive it. A test builds its canvas, feeds the input and then compares click counts, recorded
 * event names or drawn colours. PointerDown, FingerUp and the like are followed by Step before
 * their effects are read, while Tap needs no Step after it. The host takes screen pixels but
 * images are placed in canvas units, so offsets are multiplied by 720 / 1080.
 */
using System.Numerics;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;
using static Brushvale.Tests.Platform.UI.UITestKit;

namespace Brushvale.Tests.Platform.UI;

// Screen 1280 × 720 with the default scaler: one canvas unit is 2/3 of a pixel and the screen
// centre (640, 360) is the canvas centre.
public class PointerRoutingTests
{
    [Fact]
    public void Tap_GoesDownUpClickToTheTarget()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var recorder = AddImage(canvas, "Target", Vector2.Zero, new Vector2(300, 300)).GameObject.AddComponent<PointerRecorder>();

        // The image is 300 units × 2/3 = 200 px wide and covers x 540 to 740, so the tap hits its
        // middle.
        test.Host.Tap(640, 360);

        Assert.Equal(["down", "up", "click"], recorder.Events);
    }

    [Fact]
    public void TappedScene_OnceDestroyed_IsNotKeptAliveByThePointerRouting()
    {
        // The press data lives as long as the engine; the last tapped button must not keep its
        // scene (a whole coloring screen, canvas buffers and all) alive after the scene is gone.
        using var test = Host();
        var gone = TapThenDestroy(test);
        test.Host.Step(2);

        // The test host is not disposed until the method ends, so the engine and its pointer
        // routing are still alive here and a reference they kept would show.
        Assert.True(Collectable.IsGone(gone), "The destroyed canvas is still reachable from the pointer routing.");
    }

    /// <summary>
    /// Kept out of line so that its locals are gone when the caller collects; inlined, they could
    /// keep the canvas alive and fail the test for the wrong reason.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Canvas> TapThenDestroy(TestHost test)
    {
        var canvas = AddCanvas(test.Host.Engine);
        var recorder = AddImage(canvas, "Target", Vector2.Zero, new Vector2(300, 300)).GameObject.AddComponent<PointerRecorder>();
        test.Host.Tap(640, 360);
        // Proves that the press reached the recorder. After a tap that missed, the routing would
        // have no target to let go of and the test would pass without checking anything.
        Assert.Equal(["down", "up", "click"], recorder.Events);
        test.Host.Engine.Destroy(canvas.GameObject);
        return new WeakReference<Canvas>(canvas);
    }

    [Fact]
    public void Tap_GoesToTheTopmostTarget_LaterSiblingsAndHigherCanvasesOnTop()
    {
        using var test = Host();
        var engine = test.Host.Engine;
        // The upper canvas is made first, so creation order cannot be what puts it on top; its
        // sort order of 5 against 1 has to.
        var upper = AddCanvas(engine, "Upper", sortOrder: 5);
        var lower = AddCanvas(engine, "Lower", sortOrder: 1);
        var underUpper = AddImage(upper, "First", Vector2.Zero, new Vector2(300, 300)).GameObject.AddComponent<ClickCounter>();
        var topOfUpper = AddImage(upper, "Second", Vector2.Zero, new Vector2(300, 300)).GameObject.AddComponent<ClickCounter>();
        var onLower = AddImage(lower, "Below", Vector2.Zero, new Vector2(900, 900)).GameObject.AddComponent<ClickCounter>();

        test.Host.Tap(640, 360);
        // The upper images end at x 740. The lower one reaches 450 units × 2/3 = 300 px from the
        // centre, so x 940 is right on its edge, and the count below relies on the edge belonging
        // to the image.
        test.Host.Tap(640 + 300, 360); // outside the upper canvas's images, inside the lower one's

        Assert.Equal((0, 1, 1), (underUpper.Clicks, topOfUpper.Clicks, onLower.Clicks));
    }

    [Fact]
    public void Tap_OnAChildWithoutHandler_BubblesToTheNearestParentHandler()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var button = AddImage(canvas, "Button", Vector2.Zero, new Vector2(300, 300));
        var counter = button.GameObject.AddComponent<ClickCounter>();
        // The label has no handler but lies on top at the tapped point, so the raycast meets it
        // first and the click has to climb to its parent.
        AddImage(button, "Label", Vector2.Zero, new Vector2(100, 100));

        test.Host.Tap(640, 360);

        Assert.Equal(1, counter.Clicks);
    }

    /// <summary>
    /// The case name must match an arm of the switch in the test exactly; a name without an arm,
    /// such as "plain", runs with the group at its defaults.
    /// </summary>
    public static TheoryData<string, int, int> GroupCases => new()
    {
        // case, clicks on the front target, clicks on the back target
        { "plain", 1, 0 },
        { "front group lets input through", 0, 1 },
        { "front graphic is no raycast target", 0, 1 },
        { "front group not interactable still blocks", 0, 0 },
        { "front hidden by a zero-alpha group still blocks", 1, 0 },
    };

    /// <summary>
    /// Front and back cover the same area, so a tap clicks the front, clicks the back, or is
    /// swallowed. The 0, 0 case is the swallowed one: a group that is not interactable silences its
    /// own button yet still shields the one behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroupCases))]
    public void CanvasGroups_DecideWhetherTheFrontTakesTheTap(string setup, int frontClicks, int backClicks)
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var back = AddImage(canvas, "Back", Vector2.Zero, new Vector2(600, 600)).GameObject.AddComponent<Button>();
        var frontImage = AddImage(canvas, "Front", Vector2.Zero, new Vector2(600, 600));
        var front = frontImage.GameObject.AddComponent<Button>();
        var group = frontImage.GameObject.AddComponent<CanvasGroup>();
        int backCount = 0, frontCount = 0;
        back.OnClick += () => backCount++;
        front.OnClick += () => frontCount++;
        switch (setup)
        {
            case "front group lets input through": group.BlocksRaycasts = false; break;
            case "front graphic is no raycast target": frontImage.RaycastTarget = false; break;
            case "front group not interactable still blocks": group.Interactable = false; break;
            case "front hidden by a zero-alpha group still blocks": group.Alpha = 0f; break;
        }

        test.Host.Tap(640, 360);

        Assert.Equal((frontClicks, backClicks), (frontCount, backCount));
    }

    [Fact]
    public void SecondFinger_TapsAnotherButton_WhileTheFirstHoldsItsOwn()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var pedal = AddImage(canvas, "Pedal", new Vector2(-600, 0), new Vector2(300, 300)).GameObject.AddComponent<PointerRecorder>();
        var horn = AddImage(canvas, "Horn", new Vector2(600, 0), new Vector2(300, 300)).GameObject.AddComponent<PointerRecorder>();
        // The scale is 2/3, so pedalX is 640 − 400 = 240 and hornX is 640 + 400 = 1040. Each image
        // reaches 100 px to either side, so neither finger can hit the other's target.
        float pedalX = 640 - 600 * (720f / 1080f), hornX = 640 + 600 * (720f / 1080f);

        test.Host.FingerDown(1, pedalX, 360);
        test.Host.Step();
        test.Host.FingerDown(2, hornX, 360);
        test.Host.Step();
        test.Host.FingerUp(2, hornX, 360);
        test.Host.Step();
        // Finger 2 has come and gone, and the pedal must have seen nothing but its own press: a
        // release ends the press of the same finger id only.
        Assert.Equal(["down"], pedal.Events);
        Assert.Equal(["down", "up", "click"], horn.Events);

        // The pedal finger lifts last and still gets its own release, and a third tap works too.
        test.Host.FingerDown(3, hornX, 360);
        test.Host.Step();
        // Both fingers lift with no step between them, and each release must still reach the
        // object that its own finger pressed.
        test.Host.FingerUp(1, pedalX, 360);
        test.Host.FingerUp(3, hornX, 360);
        test.Host.Step(2);
        Assert.Equal(["down", "up", "click"], pedal.Events);
        Assert.Equal(["down", "up", "click", "down", "up", "click"], horn.Events);
    }

    [Fact]
    public void Popup_ShownThenHiddenThroughItsRootGroup_TakesThenReleasesTheInput()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var map = AddImage(canvas, "Map", Vector2.Zero, new Vector2(1920, 1080)).GameObject.AddComponent<ClickCounter>();
        var popupRoot = AddRect(canvas, "Popup", Vector2.Zero, new Vector2(1920, 1080));
        var root = popupRoot.GameObject.AddComponent<CanvasGroup>();
        var dialog = AddImage(popupRoot, "Dialog", Vector2.Zero, new Vector2(1920, 1080)).GameObject.AddComponent<ClickCounter>();

        test.Host.Tap(640, 360);
        // BlocksRaycasts is the setting that lets the second tap reach the map. As the group cases
        // show, neither zero alpha nor a group that is not interactable does so alone.
        root.Alpha = 0f;
        root.Interactable = false;
        root.BlocksRaycasts = false;
        test.Host.Tap(640, 360);

        Assert.Equal((1, 1), (dialog.Clicks, map.Clicks));
    }

    [Fact]
    public void Mask_HidesItsChildrenOutsideItsRectFromThePointer()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var behind = AddImage(canvas, "Behind", Vector2.Zero, new Vector2(1920, 1080)).GameObject.AddComponent<ClickCounter>();
        var viewport = AddImage(canvas, "Viewport", Vector2.Zero, new Vector2(300, 300));
        viewport.GameObject.AddComponent<Mask>();
        viewport.RaycastTarget = false;
        // A long row of cells in a 300-unit viewport; the second cell lies outside it.
        var inside = AddImage(viewport, "Cell 0", Vector2.Zero, new Vector2(250, 250)).GameObject.AddComponent<ClickCounter>();
        var outside = AddImage(viewport, "Cell 1", new Vector2(450, 0), new Vector2(250, 250)).GameObject.AddComponent<ClickCounter>();

        test.Host.Tap(640, 360);
        // This is the middle of Cell 1, at x 640 + 300 = 940, but the viewport ends at x 740. The
        // masked cell must not take the tap, which falls through to the image behind.
        test.Host.Tap(640 + 450 * (720f / 1080f), 360);

        Assert.Equal((1, 0, 1), (inside.Clicks, outside.Clicks, behind.Clicks));
    }

    [Fact]
    public void Drag_StartsPastTheThresholdAndReportsEachMove()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var recorder = AddImage(canvas, "Pad", Vector2.Zero, new Vector2(900, 900)).GameObject.AddComponent<PointerRecorder>();

        test.Host.PointerDown(640, 360);
        test.Host.Step();
        test.Host.PointerMove(645, 360); // under the 10 px threshold
        test.Host.Step();
        // Now 15 px from the press, so the drag begins and reports its first move in the same
        // frame. The delta is 10, measured from the last position at 645; the 5 px moved below the
        // threshold are not made up for.
        test.Host.PointerMove(655, 360);
        test.Host.Step();
        test.Host.PointerMove(655, 380);
        test.Host.Step();
        test.Host.PointerUp();
        test.Host.Step();

        // The pad is both the pressed and the dragged object, so letting go over it still clicks,
        // and the end of the drag comes last.
        Assert.Equal(["down", "begin", "drag", "drag", "up", "click", "end"], recorder.Events);
        Assert.Equal([new Vector2(10, 0), new Vector2(0, 20)], recorder.DragDeltas);
    }

    [Fact]
    public void Drag_TakenByAParentList_CancelsTheButtonsClick()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        // The recorder sits on the parent. The press goes to the button, so the list sees no down,
        // up or click, only the drag.
        var list = AddImage(canvas, "List", Vector2.Zero, new Vector2(900, 900)).GameObject.AddComponent<PointerRecorder>();
        var buttonImage = AddImage(list, "Cell", Vector2.Zero, new Vector2(200, 200));
        var button = buttonImage.GameObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick += () => clicks++;

        test.Host.PointerDown(640, 360);
        test.Host.Step();
        // 60 px is past the threshold, so the list takes the drag here. The click is lost from
        // then on, although the pointer is over the button again at the release.
        test.Host.PointerMove(700, 360);
        test.Host.Step();
        test.Host.PointerMove(640, 360); // back over the button before letting go
        test.Host.Step();
        test.Host.PointerUp();
        test.Host.Step();

        Assert.Equal(0, clicks);
        Assert.Equal(["begin", "drag", "drag", "end"], list.Events);
    }

    [Fact]
    public void Release_AwayFromThePressedObject_IsNoClick()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var recorder = AddImage(canvas, "Button", Vector2.Zero, new Vector2(150, 150)).GameObject.AddComponent<ClickCounter>();
        // A second component on the same object, to show that the release and the end of the drag
        // still reach what was pressed while the click does not.
        var downs = recorder.GameObject.AddComponent<PointerRecorder>();

        test.Host.PointerDown(640, 360);
        test.Host.Step();
        // The button reaches 50 px from the centre (150 units × 2/3 ÷ 2), so this point is far
        // outside it.
        test.Host.PointerMove(1200, 700);
        test.Host.Step();
        test.Host.PointerUp();
        test.Host.Step();

        Assert.Equal(0, recorder.Clicks);
        Assert.Equal(["down", "begin", "drag", "up", "end"], downs.Events);
    }

    [Fact]
    public void Button_WhileHeld_ShrinksAndDarkens_ThenComesBack()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var image = AddImage(canvas, "Button", Vector2.Zero, new Vector2(300, 300));
        var button = image.GameObject.AddComponent<Button>();
        test.Host.Step();

        test.Host.PointerDown(640, 360);
        test.Host.Step();
        // Read one step after the press, so the held look must be complete within a single frame.
        // The return to full size and white below gets one step as well.
        var heldScale = button.Transform.LocalScale;
        var heldColor = Assert.Single(Commands(test.Host.Engine)).Color;
        test.Host.PointerUp();
        test.Host.Step();

        Assert.Equal(0.92f, heldScale.X, 3);
        Assert.True(heldColor.R < 0.9f);
        Assert.Equal(System.Numerics.Vector3.One, button.Transform.LocalScale);
        Assert.Equal(Brushvale.Platform.Rendering.Color.White, Assert.Single(Commands(test.Host.Engine)).Color);
    }

    [Fact]
    public void Button_NotInteractable_IsDimmedAndSilent()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var button = AddImage(canvas, "Undo", Vector2.Zero, new Vector2(300, 300)).GameObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick += () => clicks++;
        button.Interactable = false;

        test.Host.Tap(640, 360);

        Assert.Equal(0, clicks);
        // No colour is set on the image in this test, so the half alpha comes from the button's
        // state.
        Assert.Equal(0.5f, Assert.Single(Commands(test.Host.Engine)).Color.A, 3);
        Assert.Equal(System.Numerics.Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void IsPointerOverUI_AndRaycastAll_SeeEveryTargetTopFirst()
    {
        using var test = Host();
        var canvas = AddCanvas(test.Host.Engine);
        var back = AddImage(canvas, "Back", Vector2.Zero, new Vector2(600, 600));
        var front = AddImage(canvas, "Front", Vector2.Zero, new Vector2(300, 300));
        // IsPointerOverUI without an argument goes by where the pointer is, so it has to be moved
        // there first; RaycastAll and the other overload are given their point.
        test.Host.PointerMove(640, 360);
        test.Host.Step();
        var ui = test.Host.Engine.UI;
        var hits = new List<RaycastResult>();

        ui.RaycastAll(new Vector2(640, 360), hits);

        // A tap would stop at the front image, while the raycast also lists the one it covers.
        Assert.Equal([front.GameObject, back.GameObject], hits.Select(h => h.GameObject));
        Assert.True(ui.IsPointerOverUI());
        // The back image spans x 440 to 840, so the corner point has no target under it.
        Assert.False(ui.IsPointerOverUI(new Vector2(5, 5)));
    }
}
