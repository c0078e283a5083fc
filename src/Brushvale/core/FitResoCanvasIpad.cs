using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Core;

/// <summary>On tablet classes, makes the listed canvas scalers match the screen's width instead of its height.</summary>
public sealed class FitResoCanvasIpad : Component
{
    private bool _hasApplied;

    public List<CanvasScaler> canvasScalers = [];

    protected override void OnEnable()
    {
        if (_hasApplied)
            return;
        _hasApplied = true;
        if (!(FitReso.IS_TABLET_10_INCH || FitReso.IS_IPAD || FitReso.IS_TABLET_7_INCH || FitReso.IS_IPAD_PRO))
            return;
        foreach (var scaler in canvasScalers)
            scaler.MatchWidthOrHeight = 0f;
    }
}
