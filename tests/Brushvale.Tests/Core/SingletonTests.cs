/*
 * Checks the two kinds of singleton component: persistent ones, where the first instance stays and
 * later duplicates are destroyed, and the others, where the latest instance wins and is cleared
 * when destroyed. GlobalVariables and Sounds serve as examples of the first kind, OrvPlugin of the
 * second. The empty scene A exists only to be loaded again, which removes objects not kept across
 * loads.
 */
using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Services;

namespace Brushvale.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class SingletonTests : IDisposable
{
    private readonly GameHost _game = new();

    public SingletonTests()
    {
        _game.Engine.SceneManager.Register("A", _ => { });
        _game.Host.LoadScene("A");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Persistent_FirstStaysAcrossLoads_LaterDuplicateDestroysItsObject()
    {
        var first = new GameObject(_game.Engine, "First").AddComponent<GlobalVariables>();
        var second = new GameObject(_game.Engine, "Second").AddComponent<GlobalVariables>();
        _game.Host.Step();

        Assert.Same(first, GlobalVariables.Instance);
        Assert.True(first.GameObject.IsKeptAcrossLoads);
        Assert.True(second.GameObject.IsDestroyed);

        _game.Host.LoadScene("A");
        Assert.Same(first, GlobalVariables.Instance);
        Assert.False(first.GameObject.IsDestroyed);
    }

    [Fact]
    public void NotPersistent_LatestWins_AndDestroyClearsTheInstance()
    {
        new GameObject(_game.Engine, "First").AddComponent<OrvPlugin>();
        var latest = new GameObject(_game.Engine, "Second").AddComponent<OrvPlugin>();
        Assert.Same(latest, OrvPlugin.Instance);

        _game.Host.LoadScene("A");

        Assert.Null(OrvPlugin.Instance);
    }

    [Fact]
    public void Persistent_InstanceLeftByAnEarlierEngine_IsReplaced()
    {
        using (var earlier = new GameHost())
            new GameObject(earlier.Engine, "Old").AddComponent<Sounds>();
        // Creating the earlier host bound the game to its engine, so the game is bound back before
        // the new component is made. The old Sounds must then not count as the first instance, or
        // the new one would be destroyed as a duplicate.
        BrushvaleApp.Bind(_game.Engine, _game.Settings);

        var current = new GameObject(_game.Engine, "New").AddComponent<Sounds>();

        Assert.Same(current, Sounds.Instance);
        Assert.False(current.GameObject.IsDestroyed);
    }
}
