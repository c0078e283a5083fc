using Brushvale.Core;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Core;

/// <summary>Tests of the process-wide game records run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStateCollection
{
    public const string Name = "Game state statics";
}

/// <summary>
/// A headless engine the game is bound to, with every shared record at its start-of-run value,
/// on a temporary data folder.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly TestHost _host;

    public GameHost(int width = 1280, int height = 720, AppSettings? settings = null)
    {
        _host = new TestHost(width, height);
        Settings = settings ?? AppSettings.Defaults;
        BrushvaleApp.Bind(Engine, Settings);
    }

    public HeadlessHost Host => _host.Host;

    public Brushvale.Platform.Hosting.Engine Engine => Host.Engine;

    public AppSettings Settings { get; }

    public string DataFolder => Engine.Storage.PersistentDataPath;

    public string SavePath => Path.Combine(DataFolder, "datagame");

    /// <summary>Starts the whole game: start-up scene, intro, home.</summary>
    public void StartGame()
    {
        BrushvaleApp.Configure(Engine, Settings);
        Host.Step();
    }

    public void Dispose() => _host.Dispose();
}
