/*
 * Checks how often and how much the canvas uploads, using two traces on its texture: Version,
 * which rises with an upload, and TakeChangedRows, which returns the touched rows and resets them.
 * Each test builds its own ColoringStage and compares values before and after input.
 */
using Brushvale.Tests.Core;
using static Brushvale.Tests.Coloring.Screen.ColoringStage;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>When the canvas hands its colour layer to the host for upload.</summary>
[Collection(GameStateCollection.Name)]
public sealed class CanvasUploadTests
{
    [Fact]
    public void IdleScreen_UploadsNothing_AndEveryPaintingFrameUploads()
    {
        using var stage = new ColoringStage();
        var texture = stage.Canvas.tex!;
        int idle = texture.Version;
        stage.Host.Step(10);
        Assert.Equal(idle, texture.Version);

        stage.Press(LeftRoom);
        int pressed = texture.Version;
        Assert.True(pressed > idle);
        stage.MoveTo(LeftRoom + new System.Numerics.Vector2(3, 2));
        Assert.True(texture.Version > pressed);
        stage.Release();

        int released = texture.Version;
        stage.Host.Step(10);
        Assert.Equal(released, texture.Version);
    }

    [Fact]
    public void PaintingFrame_HandsOverTheRowsItsStampsReached_AndTheTextureMatchesThePicture()
    {
        using var stage = new ColoringStage();
        var canvas = stage.Canvas;
        stage.Press(LeftRoom);
        // Drops the rows left from the press, so the next call reports the move alone.
        canvas.tex!.TakeChangedRows();
        var to = LeftRoom + new System.Numerics.Vector2(3, 2);
        stage.MoveTo(to);

        var (firstRow, rowCount) = canvas.tex.TakeChangedRows();
        // The widest brush measure plus one row of margin. With a reach of 10 and a move from row
        // 500 to 502, rows 490 to 512 are expected, so the exclusive end is 513.
        int reach = Math.Max(canvas.brushSize, Math.Max(canvas.customBrushWidth, canvas.customBrushHeight)) + 1;
        Assert.Equal(Math.Max(0, (int)LeftRoom.Y - reach), firstRow);
        Assert.Equal(Math.Min(canvas.texHeight, (int)to.Y + reach + 1), firstRow + rowCount);
        Assert.Equal(canvas.pixels, canvas.tex.GetRawTextureData());
        stage.Release();
    }

    [Fact]
    public void TapFill_UploadsOnce()
    {
        using var stage = new ColoringStage();
        stage.SelectTool(Brushvale.Coloring.Screen.GameplayManager.BucketTool);
        // Lets the tool change settle, so that the count below covers the fill alone.
        stage.Host.Step(30);
        int before = stage.Canvas.tex!.Version;
        stage.TapPixel(RightRoom);
        stage.Host.Step(10);
        Assert.Equal(before + 1, stage.Canvas.tex.Version);
        Assert.False(stage.IsWhite(RightRoom));
    }
}
