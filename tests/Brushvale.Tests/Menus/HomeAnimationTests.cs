/*
 * Checks two small Home screen animations on a bare test host, without loading the Home scene:
 * MainMenuAnim, which shows one object of a list at a time, and AnimIcon, which moves an icon in a
 * repeating cycle. Each component is added to an inactive holder, configured, and started by
 * activating the holder, so its settings are in place when it wakes. The tests then advance the
 * host's clock and sample the pose at chosen moments.
 */
using Brushvale.Menus.Home;
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Menus;

[Collection(GameStateCollection.Name)]
public sealed class HomeAnimationTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    private GameObject Make(string name) => new(_test.Host.Engine, name);

    /// <summary>
    /// The last object never gets a turn: four objects cycle through 0, 1, 2 and two objects stay
    /// on 0.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0, 1, 2, 0, 1, 2, 0 })]
    [InlineData(2, new[] { 0, 0, 0, 0 })]
    public void MainMenuAnim_CyclesEveryObjectButTheLast(int count, int[] shown)
    {
        var holder = Make("Cycle");
        holder.SetActive(false);
        var anim = holder.AddComponent<MainMenuAnim>();
        anim.time = 0.5f;
        for (int i = 0; i < count; i++)
        {
            var item = Make($"Item {i}");
            item.SetActive(false);
            anim.bicycles.Add(item);
        }
        holder.SetActive(true);
        // Halfway between changes.
        _test.Host.RunFor(0.25);

        foreach (int expected in shown)
        {
            // Collects the index of each active object, so two shown at once fail as surely as
            // none.
            var active = anim.bicycles.Select((o, i) => (o, i)).Where(p => p.o.ActiveSelf).Select(p => p.i).ToArray();
            Assert.Equal([expected], active);
            // A whole interval keeps the samples at 0.25, 0.75, 1.25 s and so on, clear of the
            // changes at multiples of 0.5 s.
            _test.Host.RunFor(0.5);
        }
    }

    // Made inactive so the type is set before the icon wakes, as a scene build does.
    private AnimIcon Icon(TypeAnim type)
    {
        var holder = Make("Icon");
        holder.SetActive(false);
        var icon = holder.AddComponent<AnimIcon>();
        icon.Type = type;
        holder.SetActive(true);
        return icon;
    }

    // Runs until that many seconds have passed since the host started.
    private void RunTo(double seconds) => _test.Host.RunUntil(() => _test.Host.Engine.Time.UnscaledTime >= seconds, maxFrames: 100000);

    [Fact]
    public void AnimIcon_ShakeL_IsBackAtItsStartingAngleAfterEachHalf_AndAfterACycle()
    {
        var icon = Icon(TypeAnim.ShakeL);

        // −30° in 0.2 s, back in 0.5 s, 1.5 s still; +30° in 0.2 s, back in 0.5 s, 1 s still.
        (double At, float Min, float Max)[] poses =
        [
            (0.2, -30f, -20f), (1.5, 0f, 0f), (2.45, 15f, 30f), (3.6, 0f, 0f), (4.25, -30f, -15f), (5.4, 0f, 0f),
        ];
        // One cycle lasts 0.7 + 1.5 + 0.7 + 1 = 3.9 s. So 2.45 falls just after the +30° peak at
        // 2.4, and 4.25 is 0.35 s into the second cycle, on the way back from −30°. Moving poses
        // get a wide range because a frame rarely ends exactly on the sampled time.
        foreach (var (at, min, max) in poses)
        {
            RunTo(at);
            Assert.InRange(icon.Transform.LocalRotationZ, min - 0.01f, max + 0.01f);
        }
    }

    [Fact]
    public void AnimIcon_AfterFocusLoss_RestsInTheResetPose_AndRestartsOnFocus()
    {
        var icon = Icon(TypeAnim.ZoomClaim);
        _test.Host.RunFor(0.3);
        // Proves the icon had left its rest size, without which the reset below would show
        // nothing.
        Assert.True(icon.Transform.LocalScale.X > 1.02f);

        _test.Host.Engine.Focus(false);
        _test.Host.Step();
        Assert.Equal(1f, icon.Transform.LocalScale.X);
        Assert.Equal(0f, icon.Transform.LocalRotationZ);
        // Time goes on without focus, yet the pose must hold.
        _test.Host.RunFor(0.5);
        Assert.Equal(1f, icon.Transform.LocalScale.X);

        _test.Host.Engine.Focus(true);
        _test.Host.RunFor(0.3);
        Assert.True(icon.Transform.LocalScale.X > 1.02f);
    }
}
