using Brushvale.Platform.Hosting;
using Brushvale.Platform.UI;

namespace Brushvale.Art.Font;

/// <summary>The game's font, made once per process and set as the engine's default text font.</summary>
public static class GameFont
{
    private static readonly Lazy<GameFontFace> Shared = new(() => new GameFontFace());

    public static GameFontFace Face => Shared.Value;

    /// <summary>Every text widget without its own font draws with the game's font from now on.</summary>
    public static void Use(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        UISystem.Of(engine).DefaultFont = Face;
    }
}
