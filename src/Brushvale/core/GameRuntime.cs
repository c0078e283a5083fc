using Brushvale.Platform.Hosting;

namespace Brushvale.Core;

/// <summary>
/// The engine and settings the game runs with. The game's static helpers (scene switching, the
/// save file) act on this engine; the app binds it once at start-up, before the first scene.
/// </summary>
public static class GameRuntime
{
    private static Engine? _engine;

    public static Engine Engine => _engine ?? throw new InvalidOperationException("The game has not been bound to an engine yet.");

    public static bool IsBound => _engine is not null;

    public static AppSettings Settings { get; private set; } = AppSettings.Defaults;

    public static void Bind(Engine engine, AppSettings settings)
    {
        _engine = engine ?? throw new ArgumentNullException(nameof(engine));
        Settings = settings ?? throw new ArgumentNullException(nameof(settings));
    }
}
