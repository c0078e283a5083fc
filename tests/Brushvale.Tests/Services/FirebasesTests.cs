/*
 * Checks that Firebases behaves as a service nobody is signed in to: its callbacks stay silent,
 * its state queries answer no, and an upload reports failure in just one scene. The constructor
 * registers two empty scenes by name so that a test can make either one active before it creates
 * the component.
 */
using Brushvale.Platform.Scenes;
using Brushvale.Services.Analytics;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Services;

[Collection(GameStateCollection.Name)]
public sealed class FirebasesTests : IDisposable
{
    private readonly GameHost _game = new();

    public FirebasesTests()
    {
        _game.Engine.SceneManager.Register("Loading", _ => { });
        _game.Engine.SceneManager.Register("Home", _ => { });
    }

    public void Dispose() => _game.Dispose();

    private Firebases Create() => new GameObject(_game.Engine, "Firebases").AddComponent<Firebases>();

    [Fact]
    public void NobodyIsSignedIn_AndInitNeverCallsBack()
    {
        var services = Create();
        var called = false;

        services.Init(_ => called = true);
        services.SignInWithFacebook("token", true, () => called = true);
        // A few frames run before the check, so a callback put off to a later frame would be
        // caught as well.
        _game.Host.Step(3);

        Assert.False(called);
        Assert.False(services.IsInit());
        Assert.False(services.IsSignIn());
        Assert.Null(services.GetUserId());
    }

    [Theory]
    [InlineData("Loading", false)]
    [InlineData("Home", null)]
    public void UploadUserData_ReportsFailureOnlyInTheLoadingScene(string scene, bool? expected)
    {
        _game.Host.LoadScene(scene);
        // Null means the callback did not run, which keeps silence in Home apart from a reported
        // false in Loading.
        bool? reported = null;

        Create().UploadUserDataFromPath("a/b", [1], ok => reported = ok);

        Assert.Equal(expected, reported);
    }

    [Fact]
    public void ThrowUncaughtException_RaisesToTheCaller()
    {
        var error = Assert.Throws<InvalidOperationException>(Create().ThrowUncaughtException);
        Assert.Equal("Uncaught exception created from UI.", error.Message);
    }
}
