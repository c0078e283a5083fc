/*
 * Checks the sound and the colored splash that follow the end of a stroke. One test lifts the
 * finger on the canvas and expects both, at the point of release; the other lifts it beside the
 * picture and expects neither, though the stroke is still stored as an undo step.
 */
using System.Numerics;
using Brushvale.Core;
using Brushvale.Paint.Input;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using static Brushvale.Tests.Coloring.Screen.ColoringStage;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>What the end of a stroke plays and shows.</summary>
[Collection(GameStateCollection.Name)]
public sealed class ReleaseSplashTests
{
    /// <summary>
    /// Takes only splashes active in the scene, so one that has been hidden after use counts as
    /// gone.
    /// </summary>
    private static StrokeSplash? LiveSplash(ColoringStage stage) =>
        stage.Host.Scene.RootObjects.SelectMany(r => r.GetComponentsInChildren<StrokeSplash>()).FirstOrDefault(s => s.GameObject.ActiveInHierarchy);

    [Fact]
    public void ReleaseOnTheCanvas_PlaysTheSoundAndSplashesTheSwatchColourWhereTheFingerLifts()
    {
        using var stage = new ColoringStage();
        stage.Stroke(LeftRoom, new(20, 45));

        Assert.Contains(stage.Host.Audio.Played, p => ReferenceEquals(p.Clip, Sounds.Instance!.PaintFx));
        var splash = LiveSplash(stage);
        Assert.NotNull(splash);
        var swatch = Brushvale.Services.ColorHelper.HexToColor(GameStatics.ColorBrushHex[0]);
        // The splash has the swatch's colour at an alpha of 0.6.
        Assert.Equal(swatch.WithAlpha(0.6f), splash.color);
        var where = stage.ScreenCentreOf(RectTransform.Of(splash.GameObject));
        Assert.True(Vector2.Distance(where, stage.ScreenOf(new(20, 45))) < 2f, $"The splash is at {where}.");

        // Runs just past the splash's lifetime, after which it must no longer show.
        stage.Host.RunFor(StrokeSplash.Seconds + 0.1);
        Assert.Null(LiveSplash(stage));
    }

    [Fact]
    public void ReleaseOffTheCanvas_IsSilent_ButTheStrokeIsStillCommitted()
    {
        using var stage = new ColoringStage();
        stage.Press(LeftRoom);
        // Canvas x starts at 0, so -20 lies to the left of the picture.
        var off = stage.ScreenOf(new(-20, 30));
        stage.Host.PointerMove(off.X, off.Y);
        stage.Host.Step();
        stage.Release();

        Assert.DoesNotContain(stage.Host.Audio.Played, p => ReferenceEquals(p.Clip, Sounds.Instance!.PaintFx));
        Assert.Null(LiveSplash(stage));
        // The release ends the stroke wherever the pointer is.
        Assert.Single(stage.Canvas.undoController!.steps);
    }
}
