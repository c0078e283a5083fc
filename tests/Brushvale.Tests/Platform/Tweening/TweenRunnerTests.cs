/*
 * Checks how the engine's TweenRunner moves values over time, and how tweens loop, end, get killed
 * and call back. A test starts tweens on fresh objects, steps the host in quarter-second frames,
 * often through Record, and compares the values seen after each frame. A tween created between
 * frames advances in the very next one, so a one-second linear tween shows a quarter, half, three
 * quarters and the whole. The runner belongs to the host's engine, so nothing carries over between
 * tests. Dispose adds a shared check that no fault was reported.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.Tests.Platform.UI;

namespace Brushvale.Tests.Platform.Tweening;

public sealed class TweenRunnerTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly TweenRunner _tweens;
    private readonly Canvas _canvas;

    public TweenRunnerTests()
    {
        // Quarter-second frames keep linear values exact.
        _test.Host.FrameSeconds = 0.25;
        _tweens = _test.Host.Engine.Tweens;
        _canvas = UITestKit.AddCanvas(_test.Host.Engine);
    }

    public void Dispose()
    {
        // Exceptions from callbacks are collected by the host and not thrown out of Step, so
        // without this check a test could pass in spite of one. A test that provokes a fault has
        // to empty the list itself.
        Assert.Empty(_test.Host.Faults);
        _test.Dispose();
    }

    private GameObject NewObject(string name = "thing") => new(_test.Host.Engine, name);

    /// <summary>Steps one frame at a time and records a reading after each.</summary>
    private List<float> Record(int frames, Func<float> read)
    {
        var values = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            _test.Host.Step();
            values.Add(read());
        }

        return values;
    }

    [Fact]
    public void LinearTween_IsExactAtEachFrame_AndCompletesOnceOnTheLast()
    {
        // The Y of 40 is there to show that a tween of X leaves it alone.
        var rect = UITestKit.AddRect(_canvas, "Panel", new Vector2(0f, 40f), new Vector2(10f, 10f));
        int completions = 0;
        _tweens.MoveAnchoredX(rect, 100f, 1f).OnComplete(() => completions++);

        // Four frames finish the tween. The fifth shows that the value holds and that completion
        // is not called again.
        var xs = Record(5, () => rect.AnchoredPosition.X);

        Assert.Equal(new[] { 25f, 50f, 75f, 100f, 100f }, xs);
        Assert.Equal(40f, rect.AnchoredPosition.Y);
        Assert.Equal(1, completions);
        Assert.False(_tweens.IsTweening(rect.GameObject));
    }

    [Fact]
    public void TweenStartedDuringAFrame_ShowsItsStartThere_AndAdvancesFromTheNext()
    {
        var rect = UITestKit.AddRect(_canvas, "Panel", Vector2.Zero, new Vector2(10f, 10f));
        var starter = NewObject("starter").AddComponent<StartOnUpdate>();
        // Runs inside the first frame's Update. The tween must not advance in that frame,
        // otherwise X would already be 25 at its end.
        starter.Start = () => _tweens.MoveAnchoredX(rect, 100f, 1f);
        _test.Host.Step();
        Assert.Equal(0f, rect.AnchoredPosition.X);

        _test.Host.Step();

        Assert.Equal(25f, rect.AnchoredPosition.X);
    }

    private sealed class StartOnUpdate : Component
    {
        public Action? Start { get; set; }

        protected internal override void Update()
        {
            Start?.Invoke();
            // Cleared so that frame 2 does not start another tween of the same property, which
            // would replace the running one and begin again from its start value.
            Start = null;
        }
    }

    [Fact]
    public void ZeroDuration_ReachesTheEndOnTheFirstStep()
    {
        var thing = NewObject();
        bool done = false;
        _tweens.RotateZ(thing.Transform, 90f, 0f).OnComplete(() => done = true);

        // With no duration to divide by, the tween goes straight to its end value and completes in
        // this one frame.
        _test.Host.Step();

        Assert.Equal(90f, thing.Transform.LocalRotationZ);
        Assert.True(done);
    }

    [Fact]
    public void Delay_HoldsTheTween_AndTheStartIsReadWhenItEnds()
    {
        var thing = NewObject();
        // The delay covers two frames. The first must leave the scale at 1.
        _tweens.Scale(thing.Transform, new Vector3(3f), 1f).SetDelay(0.5f);

        _test.Host.Step();
        Assert.Equal(Vector3.One, thing.Transform.LocalScale);
        // Someone else moves the value during the delay: the tween starts from there.
        thing.Transform.LocalScale = new Vector3(2f);

        // The delay ends in the first frame recorded, which shows the new start of 2. The
        // remaining distance of 1 then takes four frames of 0.25. Had the start been read at
        // creation, the values would have climbed from 1 in steps of 0.5.
        var xs = Record(5, () => thing.Transform.LocalScale.X);

        Assert.Equal(new[] { 2f, 2.25f, 2.5f, 2.75f, 3f }, xs);
    }

    /// <summary>
    /// A Restart cycle is one leg, so two cycles last 1 s. A Yoyo cycle is two legs, out and back,
    /// so one cycle also lasts 1 s and two last 2 s. Each row has one frame more than its tween
    /// needs, to show that the last value holds.
    /// </summary>
    public static TheoryData<LoopType, int, float[]> Loops => new()
    {
        // 0.5 s legs, 0.25 s frames: a frame on a leg boundary shows the next leg's first value.
        { LoopType.Restart, 2, new[] { 50f, 0f, 50f, 100f, 100f } },
        { LoopType.Yoyo, 1, new[] { 50f, 100f, 50f, 0f, 0f } },
        { LoopType.Yoyo, 2, new[] { 50f, 100f, 50f, 0f, 50f, 100f, 50f, 0f, 0f } },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loops_PlayTheirLegs_ThenCompleteOnce(LoopType type, int cycles, float[] expected)
    {
        var thing = NewObject();
        int completions = 0;
        _tweens.MoveLocal(thing.Transform, new Vector3(100f, 0f, 0f), 0.5f)
            .SetLoops(cycles, type)
            .OnComplete(() => completions++);

        var xs = Record(expected.Length, () => thing.Transform.LocalPosition.X);

        Assert.Equal(expected, xs);
        // Once for the whole tween, not once per leg or cycle.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void EndlessLoop_CarriesTheOvershootIntoTheNextLeg()
    {
        // Does not divide the 0.5 s leg evenly, so a frame passes the end of a leg with time left
        // over.
        _test.Host.FrameSeconds = 0.3;
        var thing = NewObject();
        // A count of −1 loops without end, so the tween must still be active after the recorded
        // frames.
        _tweens.MoveLocal(thing.Transform, new Vector3(100f, 0f, 0f), 0.5f).SetLoops(-1);

        var xs = Record(5, () => thing.Transform.LocalPosition.X);

        // Elapsed 0.3, 0.6→0.1, 0.4, 0.7→0.2, 0.5→0.0: no time is lost at a restart.
        float[] expected = { 60f, 20f, 80f, 40f, 0f };
        for (int i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], xs[i], 3);
        Assert.True(_tweens.IsTweening(thing));
    }

    [Fact]
    public void Kill_StopsOnlyThatObjectsTweens_WithOrWithoutCompleting()
    {
        var a = NewObject("a");
        var b = NewObject("b");
        var c = NewObject("c");
        var journal = new List<string>();
        // The first object gets two tweens, to show that one Kill ends both, and the third object
        // must not be affected. After two frames the moves stand at 50 and the scale at 1 + 4 ×
        // 0.5 = 3.
        _tweens.MoveLocal(a.Transform, new Vector3(100f, 0f, 0f), 1f)
            .OnComplete(() => journal.Add("a complete")).OnAbort(() => journal.Add("a abort")).OnCleanup(() => journal.Add("a cleanup"));
        _tweens.Scale(a.Transform, new Vector3(5f), 1f);
        _tweens.MoveLocal(b.Transform, new Vector3(100f, 0f, 0f), 1f)
            .OnComplete(() => journal.Add("b complete")).OnAbort(() => journal.Add("b abort")).OnCleanup(() => journal.Add("b cleanup"));
        _tweens.MoveLocal(c.Transform, new Vector3(100f, 0f, 0f), 1f);
        _test.Host.Step(2);

        // Without completion the values stay where they are, and abort is called before cleanup.
        _tweens.Kill(a);
        // With completion the value jumps to its end, and complete takes the place of abort;
        // cleanup follows here too.
        _tweens.Kill(b, complete: true);

        Assert.Equal(new[] { "a abort", "a cleanup", "b complete", "b cleanup" }, journal);
        Assert.Equal(50f, a.Transform.LocalPosition.X);
        Assert.Equal(3f, a.Transform.LocalScale.X);
        Assert.Equal(100f, b.Transform.LocalPosition.X);
        Assert.False(_tweens.IsTweening(a));
        Assert.False(_tweens.IsTweening(b));
        Assert.True(_tweens.IsTweening(c));
        // One more frame proves that the killed tween no longer writes, while the third object
        // moves on from 50 to 75.
        _test.Host.Step();
        Assert.Equal(50f, a.Transform.LocalPosition.X);
        Assert.Equal(75f, c.Transform.LocalPosition.X);
    }

    [Fact]
    public void KillWithCompletion_OfAYoyo_EndsWhereItsLastLegEnds()
    {
        var thing = NewObject();
        _tweens.MoveLocal(thing.Transform, new Vector3(100f, 0f, 0f), 1f).SetLoops(1, LoopType.Yoyo);
        _test.Host.Step(2);

        // The object is at 50 on its way out. Completing skips the rest of this leg and the whole
        // way back, so it ends at 0 and not at the target of 100.
        _tweens.Kill(thing, complete: true);

        Assert.Equal(0f, thing.Transform.LocalPosition.X);
    }

    [Fact]
    public void SecondTweenOfTheSameProperty_ReplacesTheFirst_OtherPropertiesRunSideBySide()
    {
        var rect = UITestKit.AddRect(_canvas, "Panel", Vector2.Zero, new Vector2(10f, 10f));
        var aborted = new List<string>();
        _tweens.MoveAnchoredX(rect, 100f, 1f).OnAbort(() => aborted.Add("x1"));
        _tweens.MoveAnchoredY(rect, 100f, 1f).OnAbort(() => aborted.Add("y"));
        _test.Host.Step(3);

        // Starts from the 75 that the first tween had reached. Three frames later a quarter of the
        // way is left: 75 × 0.25 = 18.75. Y has had six frames by then, finished at 100 and was
        // not aborted.
        _tweens.MoveAnchoredX(rect, 0f, 1f);
        _test.Host.Step(3);

        Assert.Equal(new[] { "x1" }, aborted);
        Assert.Equal(18.75f, rect.AnchoredPosition.X);
        Assert.Equal(100f, rect.AnchoredPosition.Y);
    }

    [Fact]
    public void DestroyedObject_StopsItsTweensWithoutAFault()
    {
        var image = UITestKit.AddImage(_canvas, "Flash", Vector2.Zero, new Vector2(10f, 10f));
        bool completed = false;
        bool aborted = false;
        _tweens.Alpha(image, 0f, 1f).OnComplete(() => completed = true).OnAbort(() => aborted = true);
        _test.Host.Step(2);

        // Half of the tween is left, two frames. The six that follow would let a surviving tween
        // complete or write to the destroyed image.
        _test.Host.Engine.Destroy(image.GameObject);
        _test.Host.Step(6);

        Assert.False(completed);
        Assert.True(aborted);
        // The runner must also let go of the tween, not just skip it.
        Assert.Equal(0, _tweens.Count);
    }

    [Fact]
    public void PausedTime_HoldsScaledTweens_WhileUnscaledOnesRunOn()
    {
        var group = NewObject("group").AddComponent<CanvasGroup>();
        var image = UITestKit.AddImage(_canvas, "Dim", Vector2.Zero, new Vector2(10f, 10f));
        image.Color = Color.White;
        _test.Host.Engine.Time.TimeScale = 0f;
        _tweens.Alpha(group, 0f, 1f);
        // Only this tween takes unscaled time: three frames bring it from 1 to 0.25, while the
        // group's alpha stays at 1.
        _tweens.Alpha(image, 0f, 1f).SetIgnoreTimeScale();

        _test.Host.Step(3);

        Assert.Equal(1f, group.Alpha);
        Assert.Equal(0.25f, image.Color.A);
    }

    [Fact]
    public void ColourTween_WithShake_FlickersInsideTheRange_AndSettlesOnTheTarget()
    {
        // Ten frames fit into the 0.1 s, enough samples to catch the flicker; the twelve recorded
        // go past the end.
        _test.Host.FrameSeconds = 0.01;
        var image = UITestKit.AddImage(_canvas, "Answer", Vector2.Zero, new Vector2(10f, 10f));
        image.Color = Color.White;
        _tweens.Color(image, Color.Red, 0.1f).SetEase(Ease.Shake);

        // From white to red the green channel falls from 1 to 0, so a rise between two frames
        // means a step back towards the start.
        var greens = Record(12, () => image.Color.G);

        Assert.All(greens, g => Assert.InRange(g, 0f, 1f));
        // A flicker comes back towards the start at least once before the end.
        Assert.Contains(greens.Zip(greens.Skip(1)), pair => pair.Second > pair.First + 0.2f);
        Assert.Equal(Color.Red, image.Color);
    }

    [Fact]
    public void DelayedCall_RunsAfterItsTime_UnlessItsOwnerIsGone()
    {
        var owner = NewObject("owner");
        var calls = new List<string>();
        // Has no owner, and is due after two frames: hence "free@2".
        _tweens.DelayedCall(0.5f, () => calls.Add($"free@{_test.Host.Engine.Time.FrameCount}"));
        _tweens.DelayedCall(0.5f, () => calls.Add("owned"), owner);
        _tweens.DelayedCall(10f, () => calls.Add("hurried"), NewObject("hurried"));

        // Completing a delayed call runs its action at once, before any frame, so it comes first
        // in the list although its delay was the longest.
        _tweens.Kill(_test.Host.Find("hurried")!, complete: true);
        // Destroyed before its call is due, so "owned" must not appear.
        _test.Host.Engine.Destroy(owner);
        _test.Host.Step(4);

        Assert.Equal(new[] { "hurried", "free@2" }, calls);
    }

    [Fact]
    public void ValueTween_HandsEachValueToItsSetter_AndFollowsACurve()
    {
        var owner = NewObject();
        var seen = new List<float>();
        // The curve replaces the easing: progress 0.25, 0.5, 0.75 and 1 give 0.5, 1, 0.5 and 0,
        // which on the range 10 to 20 is 15, 20, 15 and 10. The tween thus ends on its start
        // value.
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));
        _tweens.Value(owner, 10f, 20f, 1f, seen.Add).SetCurve(curve);

        _test.Host.Step(5);

        // Four values for five frames: the setter is not called at creation, nor after the end.
        Assert.Equal(new[] { 15f, 20f, 15f, 10f }, seen);
    }

    [Fact]
    public void StaleHandle_DoesNotTouchTheTweenThatReusedItsRecord()
    {
        var thing = NewObject();
        // Zero duration, so one frame finishes it and frees its record for the next tween.
        Tween first = _tweens.MoveLocal(thing.Transform, new Vector3(1f, 0f, 0f), 0f);
        _test.Host.Step();
        Assert.False(first.IsActive);

        Tween second = _tweens.MoveLocal(thing.Transform, new Vector3(100f, 0f, 0f), 1f);
        // Both calls on the old handle must do nothing. Had they reached the second tween, it
        // would have jumped to 100 or been held by the delay. Undisturbed, it runs from 1 to 100
        // and after three frames stands at 1 + 99 × 0.75 = 75.25.
        first.Kill(complete: true);
        first.SetDelay(5f);
        _test.Host.Step(3);

        Assert.True(second.IsActive);
        Assert.Equal(75.25f, thing.Transform.LocalPosition.X);
    }

    [Fact]
    public void FaultInACallback_IsReported_AndTheOtherTweensGoOn()
    {
        var a = NewObject("a");
        var b = NewObject("b");
        // Throws in frame 1, while the other tween still has a frame to go and must reach its end.
        _tweens.MoveLocal(a.Transform, Vector3.UnitX, 0.25f).OnComplete(() => throw new InvalidOperationException("boom"));
        _tweens.MoveLocal(b.Transform, Vector3.UnitX, 0.5f);

        _test.Host.Step(3);

        Assert.Single(_test.Host.Faults);
        Assert.Equal(1f, b.Transform.LocalPosition.X);
        // Checked here; the shared check at the end expects no faults.
        ((List<Exception>)_test.Host.Faults).Clear();
    }
}
