using System.Numerics;
using Brushvale.Core;
using Brushvale.Paint.Input;
using Brushvale.Paint.Tools;
using Brushvale.Paint.Undo;
using Brushvale.Platform.Logging;

namespace Brushvale.Paint;

// The stroke painter: press chooses the region and stores a snapshot, held frames stamp and
// join, the release plays the splash and commits the undo step.
public sealed partial class Tintwork
{
    // About a second of held frames; longer strokes grow the list now and then.
    private const int StrokePointCapacity = 64;

    private bool _pressOnControl;

    // The press of the stroke under way stored a snapshot, which taking the stroke back restores.
    private bool _strokeSnapshotStored;

    /// <summary>The frame's stroke input on the primary pointer (the game's painter).</summary>
    public void MousePaint3()
    {
        var contacts = new PointerContacts(Input);
        PaintStrokeFrame(contacts);
        if (contacts.Count == 0)
            _fingerID = -1;
    }

    private void PaintStrokeFrame(PointerContacts contacts)
    {
        // A zoom gesture's press is the gesture's, to its release.
        if (pinchZoom?.HoldsPointer == true)
            return;

        // A press on a control (a tool, a button, a swatch) is the control's, to its release.
        if (Input.GetPointerDown())
            _pressOnControl = IsControlOverPointer();
        if (_pressOnControl)
        {
            if (!Input.GetPointer())
                _pressOnControl = false;
            return;
        }

        if (GameStatics.isTutorial || GameStatics.IsAnimating || drawMode == DrawMode.FloodFill || Popups.IsShowed
            || IsAnyPaletteScrolling())
        {
            // A release while painting waits still ends the stroke, so the next one is a stroke of its own.
            if (Input.GetPointerUp() && IsStrokeUnderway)
            {
                CommitStrokeStep();
                ForgetStroke();
            }

            return;
        }

        if (Input.GetPointerDown() && contacts.Count <= 1 && !PressStroke(contacts))
            return;
        if (Input.GetPointer() && contacts.Count <= 1)
            HoldStroke();
        if (!JoinStroke(contacts))
            return;
        if (Input.GetPointerUp())
            ReleaseStroke();
    }

    private bool IsStrokeUnderway => drawUndoStep is not null || lockMaskPixels2 is not null || drawEnabled;

    private bool IsAnyPaletteScrolling() =>
        colorsScroller?.IsScrolling == true || blingsScroller?.IsScrolling == true || patternsScroller?.IsScrolling == true;

    /// <summary>Returns false when the frame ends here (a press off the canvas).</summary>
    private bool PressStroke(PointerContacts contacts)
    {
        if (_fingerID == -1 && contacts.Count == 1)
            _fingerID = contacts.FirstFingerId;
        pixelUVOld = Vector2.Zero;
        inorgeFirstTouch = true;

        if (!TryHitCanvas(out var hit))
        {
            // Off the picture: the stroke may still reach the background around the figure.
            FloodFillTools.CreateMaskDraw(0, 0, this);
            return false;
        }

        FloodFillTools.CreateMaskDraw((int)hit.X, (int)hit.Y, this);
        GameStatics.isDraw = true;
        pixelUV = hit;
        SaveUndo();
        _strokeSnapshotStored = true;
        stepRecorder?.StrokeSnapshot(this);
        return true;
    }

    private void HoldStroke()
    {
        if (lockMaskPixels2 is null)
            FloodFillTools.CreateMaskDraw(0, 0, this);

        bool onCanvas = TryHitCanvas(out var hit);
        if (inorgeFirstTouch)
            inorgeFirstTouch = false;
        else
        {
            pixelUVOld = pixelUV;
            pixelUV = onCanvas ? hit : PointerThroughCanvasRect();
        }

        bool moved = Vector2.DistanceSquared(pixelUV, pixelUVOld) >= 1e-10f;
        switch (drawMode)
        {
            case DrawMode.CustomBrush:
                if (moved)
                    BitmapBrushesTools.DrawCustomBrush2((int)pixelUV.X, (int)pixelUV.Y, this);
                break;
            case DrawMode.Pattern:
                if (moved)
                    VectorBrushesTools.DrawPatternCircle((int)pixelUV.X, (int)pixelUV.Y, this);
                break;
            default:
                Log.Warning("TWX: Unknown drawing mode: " + drawMode);
                return;
        }

        if (moved)
        {
            stepRecorder?.Stamp(this, pixelUV);
            textureNeedsUpdate = true;
            MarkRowsPainted(pixelUV.Y, pixelUV.Y);
        }

        if (!undoEnabled)
            return;
        drawUndoStep ??= NewStrokeStep();
        drawUndoStep.drawCoordinates.Add(pixelUV);
    }

    private UStep NewStrokeStep()
    {
        var step = new UStep
        {
            type = drawMode == DrawMode.CustomBrush ? UStep.BitmapBrushStroke : UStep.VectorOrPatternStroke,
            drawCoordinates = new List<Vector2>(StrokePointCapacity),
        };
        step.SetStepPropertiesFromEngine(this);
        return step;
    }

    /// <summary>Joins the previous point to the new one; false when another finger owns the stroke.</summary>
    private bool JoinStroke(PointerContacts contacts)
    {
        if (!connectBrushStokes || pixelUV == pixelUVOld || pixelUVOld == Vector2.Zero
            || Vector2.Distance(pixelUV, pixelUVOld) <= brushSize / 4 || contacts.Count > 1)
            return true;
        if (contacts.Count == 0)
            return true;
        if (contacts.FirstFingerId != _fingerID)
            return false;

        if (contacts.FirstIsMoving)
        {
            if (drawMode == DrawMode.CustomBrush)
                BitmapBrushesTools.DrawLineWithBrush(pixelUVOld, pixelUV, this);
            else if (drawMode == DrawMode.Pattern)
                VectorBrushesTools.DrawLineWithPattern(pixelUVOld, pixelUV, this);
            stepRecorder?.Line(this, pixelUVOld, pixelUV);
            textureNeedsUpdate = true;
            MarkRowsPainted(pixelUVOld.Y, pixelUV.Y);
        }

        pixelUVOld = pixelUV;
        return true;
    }

    private void ReleaseStroke()
    {
        if (TryHitCanvas(out _))
        {
            Audio.PlaySound(Sounds.Instance?.PaintFx);
            GameStatics.isDraw = true;
            SpawnReleaseSplash();
        }

        CommitStrokeStep();
        ForgetStroke();
    }

    /// <summary>Hands the recorded step to the undo history. A step of a press that never reached the canvas is dropped.</summary>
    private void CommitStrokeStep()
    {
        if (drawEnabled && drawUndoStep is not null && undoEnabled)
        {
            drawUndoStep.colorImg = tex;
            undoController?.AddStep(drawUndoStep);
        }

        drawUndoStep = null;
    }

    /// <summary>Takes back the stroke under way, as if it had never begun: its snapshot is put back and its step dropped.</summary>
    public void CancelStroke()
    {
        if (_strokeSnapshotStored && undoPixelsList is { Count: > 0 })
        {
            pixels = undoPixelsList[^1];
            undoPixelsList.RemoveAt(undoPixelsList.Count - 1);
            UpdateTexture();
            undoController?.ShowWhatCanBeDone();
            // Put back as if never begun, so the time-lapse forgets it too.
            stepRecorder?.DiscardStroke();
        }

        drawUndoStep = null;
        ForgetStroke();
    }

    private void ForgetStroke()
    {
        stepRecorder?.EndStroke();
        _strokeSnapshotStored = false;
        drawIntended = false;
        drawEnabled = false;
        pixelUV = pixelUVOld = Vector2.Zero;
        lockMaskPixels2 = null;
    }
}
