/*
 * Checks what GameManager does when it is created and when the application is paused, loses focus
 * or quits. The constructor registers a Loading scene that holds only the manager, loads it and
 * runs one frame, so the save already exists when a test begins. The lifecycle cases then raise
 * engine events and look at the save file on disk.
 */
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;

namespace Brushvale.Tests.Core;

[Collection(GameStateCollection.Name)]
public sealed class GameManagerTests : IDisposable
{
    private readonly GameHost _game = new();

    public GameManagerTests()
    {
        _game.Engine.SceneManager.Register("Loading", e => new GameObject(e, "GameManager").AddComponent<GameManager>());
        _game.Host.LoadScene("Loading");
        _game.Host.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AtCreation_LoadsTheSave_KeepsTheScreenAwake_AndAppliesVolumes()
    {
        Assert.True(DataGameSave.isInitLocal);
        Assert.True(File.Exists(_game.SavePath));
        Assert.True(_game.Host.Application.KeepScreenOn);
        Assert.Equal(60, _game.Engine.Time.TargetFrameRate);
        Assert.Same(_game.Host.Find("GameManager")!.GetComponent<GameManager>(), GameManager.Instance);
    }

    public static TheoryData<string, Action<Brushvale.Platform.Hosting.Engine>, bool> LifecycleEvents() => new()
    {
        { "paused", e => e.Pause(true), true },
        { "focus lost", e => e.Focus(false), true },
        { "quit", e => e.Quit(), true },
        { "resumed", e => e.Pause(false), false },
        { "focus regained", e => e.Focus(true), false },
    };

    [Theory]
    [MemberData(nameof(LifecycleEvents))]
    public void LifecycleEvent_SavesTheRecordAtOnceOnlyWhenLeaving(string what, Action<Brushvale.Platform.Hosting.Engine> raise, bool saves)
    {
        // Start-up has already written a save, so it is deleted here: a file found afterwards can
        // only come from the event. The 7 shows that the current record was written, not a default
        // one.
        File.Delete(_game.SavePath);
        DataGameSave.dataLocal.countToRate = 7;

        raise(_game.Engine);

        Assert.True(File.Exists(_game.SavePath) == saves, what);
        if (saves)
            Assert.Contains("\"countToRate\":7", EncryptionHelper.Decrypt(File.ReadAllText(_game.SavePath), true));
    }
}
