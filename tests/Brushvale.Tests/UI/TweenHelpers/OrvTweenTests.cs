/*
 * Checks OrvTween.MoveAnchorX, which slides an element's anchored X to a target and then calls
 * back. The panel starts at (100, 40) under a canvas in a loaded scene, and the host advances time
 * by steps or seconds. A move takes its start when it is called, writes that start on the first
 * step and travels from the next one, which explains the extra steps in several tests.
 */
using System.Numerics;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.UI.TweenHelpers;

[Collection(GameStateCollection.Name)]
public sealed class OrvTweenTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly RectTransform _panel;

    public OrvTweenTests()
    {
        _game.Engine.SceneManager.Register("A", _ => { });
        _game.Host.LoadScene("A");
        var canvas = new GameObject(_game.Engine, "Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        _panel = RectTransform.Create("Panel", canvas.Transform);
        _panel.AnchoredPosition = new Vector2(100f, 40f);
    }

    public void Dispose() => _game.Dispose();

    private float X => _panel.AnchoredPosition.X;

    [Fact]
    public void MoveAnchorX_DurationZero_SetsTheStartThenTheEndOnTheNextStep()
    {
        var completed = 0;
        OrvTween.MoveAnchorX(_panel, 0f, 0f, () => completed++);
        // The start of 100 was taken by the call above, so the first step overwrites this 55 and
        // the second one jumps to 0.
        _panel.AnchoredPosition = new Vector2(55f, 40f);

        _game.Host.Step();
        Assert.Equal((100f, 0), (X, completed));
        _game.Host.Step();
        Assert.Equal((0f, 1), (X, completed));

        // Further steps show that the callback is not repeated and that the tween's component has
        // removed itself from the panel.
        _game.Host.Step(3);
        Assert.Equal(1, completed);
        Assert.Null(_panel.GameObject.GetComponent<OrvTweenAction>());
    }

    [Fact]
    public void MoveAnchorX_MovesLinearlyAndKeepsTheCurrentY()
    {
        OrvTween.MoveAnchorX(_panel, 200f, 1f);
        _game.Host.Step();

        _game.Host.RunFor(0.5);
        // Changes Y in mid-move. The tween must pass the present Y along with its new X; one that
        // stored Y at the start would put 40 back.
        _panel.AnchoredPosition = new Vector2(X, -7f);
        _game.Host.Step();

        // Halfway from 100 to 200 is 150, and the range leaves room for the additional step.
        Assert.InRange(X, 148f, 153f);
        Assert.Equal(-7f, _panel.AnchoredPosition.Y);
        _game.Host.RunFor(0.5);
        Assert.Equal(new Vector2(200f, -7f), _panel.AnchoredPosition);
    }

    [Fact]
    public void Tween_StandsStillWhileGameTimeIsPaused()
    {
        OrvTween.MoveAnchorX(_panel, 200f, 1f);
        // The first step just writes the start, so a second is needed to have the move under way
        // before the pause.
        _game.Host.Step(2);
        var before = X;

        _game.Engine.Time.TimeScale = 0f;
        _game.Host.RunFor(2);

        Assert.Equal(before, X);
        _game.Engine.Time.TimeScale = 1f;
        // The 2 s spent paused do not count, so the move still needs almost its whole second here.
        _game.Host.RunFor(1.1);
        Assert.Equal(200f, X);
    }

    [Fact]
    public void TwoMovesOnOneElement_BothRun_AndTheLaterEndingOneSetsTheFinalPosition()
    {
        var ended = new List<string>();
        OrvTween.MoveAnchorX(_panel, -23f, 0.4f, () => ended.Add("short"));
        // The second move does not cancel the first. Both write X until 0.4 s, when the short one
        // ends at -23; the long one carries on alone and lands on 23 at 0.6 s.
        OrvTween.MoveAnchorX(_panel, 23f, 0.6f, () => ended.Add("long"));

        _game.Host.RunFor(1);

        Assert.Equal(["short", "long"], ended);
        Assert.Equal(23f, X);
    }

    [Fact]
    public void DestroyingTheObject_EndsTheTweenWithoutFinishing()
    {
        var completed = false;
        OrvTween.MoveAnchorX(_panel, 200f, 0.5f, () => completed = true);
        _game.Host.Step(2);

        _game.Engine.Destroy(_panel.GameObject);
        // Twice the tween's duration, so a callback that survived the destruction would have fired
        // by now.
        _game.Host.RunFor(1);

        Assert.False(completed);
    }
}
