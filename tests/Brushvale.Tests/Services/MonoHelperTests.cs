/*
 * Checks MonoHelper.DoSomeThing, a delayed callback that runs as a task on a component. The
 * constructor loads an empty scene and adds a Probe as the task's owner; Start launches the task,
 * and the tests step the headless host and count callbacks in _calls. Time passes only through
 * those steps, so the waits are simulated and do not slow the tests down.
 */
using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Services;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Services;

[Collection(GameStateCollection.Name)]
public sealed class MonoHelperTests : IDisposable
{
    private readonly GameHost _game = new();
    private readonly Component _owner;
    private int _calls;

    public MonoHelperTests()
    {
        _game.Engine.SceneManager.Register("A", _ => { });
        _game.Host.LoadScene("A");
        _owner = new GameObject(_game.Engine, "Owner").AddComponent<Probe>();
    }

    public void Dispose() => _game.Dispose();

    private void Start(float seconds) => _owner.StartTask(MonoHelper.DoSomeThing(seconds, () => _calls++));

    [Fact]
    public void DoSomeThing_Zero_CallsBackOnTheNextFrameNotAtOnce()
    {
        Start(0f);
        Assert.Equal(0, _calls);

        _game.Host.Step();

        Assert.Equal(1, _calls);
    }

    [Fact]
    public void DoSomeThing_WaitsItsSecondsOfGameTime()
    {
        Start(0.5f);

        // 0.45 s stops short of the 0.5 s wait and the further 0.1 s passes it, leaving room for
        // frame rounding on both sides.
        _game.Host.RunFor(0.45);
        Assert.Equal(0, _calls);
        _game.Host.RunFor(0.1);

        Assert.Equal(1, _calls);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void DoSomeThing_StandsStillWhileTimeIsPausedOrTheGameIsNotPlaying(bool timePaused, bool notPlaying)
    {
        Start(0.2f);
        if (timePaused)
            _game.Engine.Time.TimeScale = 0f;
        if (notPlaying)
            GameStatics.playStatus = PlayStatus.Popup;

        // One second is five times the 0.2 s wait, so a timer that kept counting would have fired.
        // Afterwards 0.25 s of running time is enough.
        _game.Host.RunFor(1);
        Assert.Equal(0, _calls);

        _game.Engine.Time.TimeScale = 1f;
        GameStatics.playStatus = PlayStatus.Playing;
        _game.Host.RunFor(0.25);
        Assert.Equal(1, _calls);
    }

    private sealed class Probe : Component;
}
