/*
 * Drives the tool buttons of a complete colouring screen, built anew by each test as a
 * ColoringStage, and checks what a selection leaves behind. A test picks a tool or swatch through
 * the stage, lets frames run where a slide or set-up needs them, and then reads button positions,
 * draw mode, brush and pixels. The selected tool and colour live in the static GameStatics, so the
 * class sits in the game-state collection, whose tests xUnit does not run in parallel with each
 * other.
 */
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using static Brushvale.Tests.Coloring.Screen.ColoringStage;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>Tool buttons: how they slide, sound and set the canvas up.</summary>
[Collection(GameStateCollection.Name)]
public sealed class ToolSelectionTests
{
    [Fact]
    public void OpeningTheScreen_SelectsTheCrayonSilentlyAndSlidesItOut()
    {
        using var stage = new ColoringStage();
        var manager = stage.Manager;
        // Clips are matched by reference. The same search has to find the clip after SelectTool(2)
        // below, which shows that it can succeed.
        Assert.DoesNotContain(stage.Host.Audio.Played, p => ReferenceEquals(p.Clip, Sounds.Instance!.ChangeColor));
        Assert.Equal(0, GameStatics.currentBrushIndex);
        for (int i = 0; i < manager.BrushChecks.Length; i++)
        {
            // The selected button rests at x 0 and the others at 70: i = 0 expects 0 with its
            // outline on, i = 1 expects 70 with it off.
            Assert.Equal(i == 0 ? 0f : 70f, manager.BrushChecks[i].AnchoredPosition.X);
            Assert.Equal(i == 0, manager.BrushChecks[i].GameObject.GetComponent<Outline>()!.Enabled);
        }

        Assert.Equal(DrawMode.CustomBrush, stage.Canvas.drawMode);
        Assert.True(manager.colorTab!.ActiveSelf);
        Assert.False(manager.blingTab!.ActiveSelf);
        Assert.False(manager.patternTab!.ActiveSelf);

        stage.SelectTool(2);
        // The slide takes time, so positions are read only after 0.3 seconds of frames.
        stage.Host.RunFor(0.3);
        Assert.Contains(stage.Host.Audio.Played, p => ReferenceEquals(p.Clip, Sounds.Instance!.ChangeColor));
        Assert.Equal(0f, manager.BrushChecks[2].AnchoredPosition.X);
        Assert.Equal(70f, manager.BrushChecks[0].AnchoredPosition.X);
    }

    [Fact]
    public void Bucket_KeepsFloodFillWhenASwatchIsPicked_AndFillsInTheNewColour()
    {
        using var stage = new ColoringStage();
        stage.SelectTool(GameplayManager.BucketTool);
        Assert.Equal(DrawMode.FloodFill, stage.Canvas.drawMode);

        // The mode is asserted on both sides of this tap, so a swatch that switched back to brush
        // drawing would fail.
        stage.TapSwatch(stage.Manager.colorScroller!, 2);
        Assert.Equal(2, GameStatics.currentColorIndex);
        Assert.Equal(DrawMode.FloodFill, stage.Canvas.drawMode);

        stage.TapPixel(RightRoom);
        Color32 purple = Brushvale.Services.ColorHelper.HexToColor(GameStatics.ColorBrushHex[2]);
        Assert.Equal(purple, stage.PixelAt(RightRoom));
        // A second pixel away from the tap shows that the fill spread; the white left room and
        // background show that it stopped at the outlines.
        Assert.Equal(purple, stage.PixelAt(new(50, 50)));
        Assert.True(stage.IsWhite(LeftRoom));
        Assert.True(stage.IsWhite(Background));
    }

    // The bucket's paint puddle spills towards the picture at the foot of its button.
    [Fact]
    public void TapOnTheBucketsPuddle_SelectsTheBucket()
    {
        using var stage = new ColoringStage();
        // Clicks the puddle itself instead of going through SelectTool, so the result depends on
        // how far the button's hit area reaches.
        stage.ClickAt(stage.Manager.BrushChecks[GameplayManager.BucketTool], new System.Numerics.Vector2(0.06f, 0.1f));
        stage.Host.RunFor(0.3);

        Assert.Equal(GameplayManager.BucketTool, GameStatics.currentBrushIndex);
        Assert.Equal(DrawMode.FloodFill, stage.Canvas.drawMode);
    }

    /// <summary>Each tool sets the canvas up afresh; none keeps the previous tool's mode or brush.</summary>
    [Theory]
    [InlineData(4, 0, DrawMode.CustomBrush)]
    [InlineData(5, 1, DrawMode.CustomBrush)]
    [InlineData(6, 4, DrawMode.FloodFill)]
    [InlineData(0, 5, DrawMode.Pattern)]
    [InlineData(4, 6, DrawMode.Pattern)]
    public void SwitchingTools_NeverKeepsThePreviousToolsSetUp(int from, int to, DrawMode expected)
    {
        using var stage = new ColoringStage();
        stage.SelectTool(from);
        // Gives the first tool's set-up frames to take effect, so that the second has something to
        // replace.
        stage.Host.Step(3);
        stage.SelectTool(to);
        stage.Host.Step(3);
        Assert.Equal(expected, stage.Canvas.drawMode);
        if (expected == DrawMode.CustomBrush)
            Assert.Equal(stage.Host.Engine.Resources.Load<Sprite>($"Brush/{to}")!.Texture.Width, stage.Canvas.brushSize);
        // Tools 5 and 6 both end in Pattern mode, so only the texture tells them apart.
        // Assert.Same relies on Load returning the same object for the same path.
        if (to == 5)
            Assert.Same(stage.Host.Engine.Resources.Load<Texture2D>("Bling/0"), stage.Canvas.pattenTexture);
        if (to == 6)
            Assert.Same(stage.Host.Engine.Resources.Load<Texture2D>("Pattern/0"), stage.Canvas.pattenTexture);
    }
}
