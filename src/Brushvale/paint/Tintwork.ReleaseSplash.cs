/*
 * Spawns a pooled splash under the pointer when a stroke is released on the canvas, tinted from
 * the selected tool's swatch list. It is decoration only: without a camera or template, the
 * release carries on without it.
 */
using Brushvale.Core;
using Brushvale.Paint.Input;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Services;

namespace Brushvale.Paint;

// The coloured splash where a stroke ends.
public sealed partial class Tintwork
{
    /// <summary>The splash's strongest alpha.</summary>
    public const float ReleaseSplashAlpha = 0.6f;

    private Template? _splashTemplate;

    private void SpawnReleaseSplash()
    {
        var camera = Engine.Graphics.MainCamera;
        // Cached after the first load; while the resource is absent the field stays null and each
        // release checks again.
        _splashTemplate ??= Resources.Contains(StrokeSplash.TemplatePath) ? Resources.Load<Template>(StrokeSplash.TemplatePath) : null;
        if (camera is null || _splashTemplate is null)
            return;
        var at = camera.ScreenPointToRay(Input.PointerPosition).Origin;
        var splash = Engine.Pool.Spawn(_splashTemplate, at, 0f, Canvas.RootOf(this)?.Transform);
        if (splash.GetComponent<StrokeSplash>() is { } drops && ReleaseSplashColor() is { } colour)
            drops.color = colour.WithAlpha(ReleaseSplashAlpha);
    }

    /// <summary>The current tool's swatch colour, by the tool's place among the screen's tools.</summary>
    private Color? ReleaseSplashColor()
    {
        // The last two tools have their own lists: with 8 tools, 0–5 read brush colours, 6 blings,
        // 7 patterns. Without a shelf the count is 0, so no index from 0 up matches.
        int tools = toolShelf?.ToolCount ?? 0, tool = GameStatics.currentBrushIndex;
        string? hex = tool < tools - 2 ? Swatch(GameStatics.ColorBrushHex, GameStatics.currentColorIndex)
            : tool == tools - 2 ? Swatch(GameStatics.ColorBlingHex, GameStatics.currentColorIndex)
            : tool == tools - 1 ? Swatch(GameStatics.ColorPatternHex, GameStatics.currentPatternIndex)
            : null;
        return hex is null ? null : ColorHelper.HexToColor(hex);
    }

    /// <summary>
    /// The unsigned cast makes a negative index huge, so one comparison rejects both ends.
    /// </summary>
    private static string? Swatch(string[] list, int index) => (uint)index < (uint)list.Length ? list[index] : null;
}
