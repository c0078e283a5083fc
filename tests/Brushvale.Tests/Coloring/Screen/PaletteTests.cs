/*
 * Checks that the swatch standing in a bar's selection zone and the canvas's paint stay in step.
 * The stage helpers tap a swatch and read back the zone and the first visible index. Tool 5 shows
 * the glitter bar, tool 6 the pattern bar, and the other tools used here the colour bar. Colour
 * and glitter share one index, so a choice made in one bar has to recentre the other.
 */
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>The palette bars: what stands in the selection zone and what picking a swatch does.</summary>
[Collection(GameStateCollection.Name)]
public sealed class PaletteTests
{
    [Fact]
    public void OpeningTheScreen_PutsSwatchZeroOfEveryBarInTheZone()
    {
        using var stage = new ColoringStage();
        var manager = stage.Manager;
        Assert.Equal(0, ColoringStage.SwatchInZone(manager.colorScroller!));
        // Opening the screen must also apply swatch 0 as paint, not just scroll to it.
        Assert.Equal(Brushvale.Services.ColorHelper.HexToColor(GameStatics.ColorBrushHex[0]), (Color)stage.Canvas.paintColor);
        stage.SelectTool(5);
        Assert.Equal(0, ColoringStage.SwatchInZone(manager.blingScroller!));
        stage.SelectTool(6);
        Assert.Equal(0, ColoringStage.SwatchInZone(manager.patternScroller!));
    }

    /// <summary>Tapping swatch i jumps the list to i − k (wrapped) and the zone selects it.</summary>
    [Theory]
    [InlineData(0, 1, 15)]
    [InlineData(6, 0, 13)]
    [InlineData(5, 2, 16)]
    public void TappingASwatch_JumpsToItsIndexMinusTheZoneOffset(int tool, int swatch, int firstVisible)
    {
        // List length minus zone offset comes to 14 for the colour and glitter bars and 13 for the
        // patterns. The rows follow from that: 1 + 14 = 15, 0 + 13 = 13 and 2 + 14 = 16.
        using var stage = new ColoringStage();
        stage.SelectTool(tool);
        stage.Host.Step(3);
        var bar = tool == 6 ? (Brushvale.Coloring.Palettes.PaletteBar)stage.Manager.patternScroller! : tool == 5 ? stage.Manager.blingScroller! : stage.Manager.colorScroller!;
        stage.TapSwatch(bar, swatch);
        Assert.Equal(firstVisible, ColoringStage.FirstVisibleIndex(bar));
        Assert.Equal(swatch, ColoringStage.SwatchInZone(bar));
        // Patterns keep an index of their own; the other two bars write the shared colour index.
        Assert.Equal(swatch, tool == 6 ? GameStatics.currentPatternIndex : GameStatics.currentColorIndex);
    }

    [Fact]
    public void SharedColourIndex_RecentresTheGlitterBarAndBack()
    {
        using var stage = new ColoringStage();
        var manager = stage.Manager;
        stage.TapSwatch(manager.colorScroller!, 2);
        stage.SelectTool(5);
        stage.Host.Step(3);
        Assert.Equal(2, ColoringStage.SwatchInZone(manager.blingScroller!));
        // The same index also picks the glitter texture, so index 2 must load "Bling/2".
        Assert.Same(stage.Host.Engine.Resources.Load<Texture2D>("Bling/2"), stage.Canvas.pattenTexture);

        stage.TapSwatch(manager.blingScroller!, 4);
        // Tool 1 brings the colour bar back, which must now stand at the glitter bar's choice.
        stage.SelectTool(1);
        stage.Host.Step(3);
        Assert.Equal(4, ColoringStage.SwatchInZone(manager.colorScroller!));
        Assert.Equal(Brushvale.Services.ColorHelper.HexToColor(GameStatics.ColorBrushHex[4]), (Color)stage.Canvas.paintColor);
    }
}
