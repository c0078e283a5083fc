using System.Numerics;
using Brushvale.Core;
using Brushvale.Paint.Recording;
using Brushvale.Paint.Tools;
using Brushvale.Paint.Undo;

namespace Brushvale.Paint;

// The bucket's tap fill, run by the pointer handler when a tap ends on the canvas.
public sealed partial class Tintwork
{
    /// <summary>The region the last tap fill painted, kept for the time-lapse while it records; null when it painted none.</summary>
    internal RegionChoice? filledRegion;

    /// <summary>Fills the area under a tap that began and ended on the canvas, in flood-fill mode.</summary>
    public void DrawOnPointerUp()
    {
        if (drawMode != DrawMode.FloodFill || !drawIntended || !drawEnabled)
            return;
        if (!TryHitCanvas(out var hit))
        {
            wentOutside = true;
            return;
        }

        pixelUVOld = pixelUV;
        pixelUV = hit;
        int x = (int)hit.X, y = (int)hit.Y;
        // Taps on the line art fill nothing.
        if (useMaskLayerOnly && OutlineColorUnder(x, y).A == 255)
            return;
        if (floodFillDrawn)
            return;
        floodFillDrawn = true;

        if (useLockArea && undoEnabled)
            drawUndoStep = NewFillStep();
        SaveUndo();
        filledRegion = null;
        RunTapFill(x, y);
        UpdateTexture();
        stepRecorder?.Fill(this, filledRegion);
        // A fill that changed a pixel paints as much as a stroke: the picture counts as colored.
        if (!undoPixelsList![^1].AsSpan().SequenceEqual(pixels))
            GameStatics.isDraw = true;

        if (undoEnabled)
        {
            drawUndoStep ??= NewFillStep();
            drawUndoStep.drawCoordinates.Add(pixelUV);
            drawUndoStep.colorImg = tex;
            undoController?.AddStep(drawUndoStep);
            drawUndoStep = null;
        }

        drawIntended = floodFillDrawn = drawEnabled = false;
        pixelUV = pixelUVOld = Vector2.Zero;
    }

    private void RunTapFill(int x, int y)
    {
        if (useSmartFloodFill)
            FloodFillTools.FloodFillAutoMaskWithThreshold(x, y, this);
        else if (useThreshold)
        {
            if (useMaskLayerOnly)
                FloodFillTools.FloodFillMaskOnlyWithThreshold(x, y, this);
            else
                FloodFillTools.FloodFillWithTreshold(x, y, this);
        }
        else if (useMaskLayerOnly)
            FloodFillTools.FloodFillMaskOnly(x, y, this);
        else
            FloodFillTools.FloodFill(x, y, this);
    }

    private UStep NewFillStep()
    {
        var step = new UStep { type = UStep.TapFill };
        step.SetStepPropertiesFromEngine(this);
        return step;
    }
}
