using Brushvale.Platform.Scenes;

namespace Brushvale.Core;

/// <summary>The start-up scene's device classifier: sets the <see cref="FitReso"/> flags when it wakes.</summary>
public sealed class FitResoLoading : Component
{
    protected override void Awake() =>
        FitReso.Classify(Engine.Application.DeviceModel, Engine.ScreenWidth, Engine.ScreenHeight);
}
