using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>
/// Keeps the vehicle in view while the child drives, within the map's horizontal limits
/// [<see cref="Minx"/>, <see cref="Maxx"/>] for the view's edges. Each physics step decides
/// whether the view moves (<see cref="CanMove"/>, which the ground layers read); each frame the
/// camera is placed from the vehicle's drawn (interpolated) place, so it glides at the display's
/// rate. The half width comes from the view as it is now, so a resized window clamps right.
/// </summary>
public sealed class CameraFollow : Component
{
    public Car? carGo;
    public Cam2D? view;
    public float Minx = -5f;
    public float Maxx = 227f;
    public bool CanMove;

    /// <summary>The vehicle rides this far right of the view's left edge.</summary>
    public float carFromLeftEdge = 5f;

    private float _cameraWidth;
    private Vector2 _carOffset;
    private float tempx = float.NaN;

    /// <summary>Half the view's width, as last measured.</summary>
    public float HalfWidth => _cameraWidth;

    protected override void Start()
    {
        Transform.Position = GameStatics.PosCamera;
        MeasureView();
        if (carGo is not null)
            tempx = ClampedX(carGo.Transform.Position.X);
    }

    protected override void FixedUpdate()
    {
        if (carGo is null)
            return;
        MeasureView();
        float x = ClampedX(carGo.Transform.Position.X);
        CanMove = x != tempx;
        tempx = x;
    }

    protected override void LateUpdate()
    {
        if (carGo is null)
            return;
        MeasureView();
        float x = ClampedX(carGo.DrawnPosition.X);
        Transform.Position = new Vector3(x, 0f, Transform.Position.Z);
    }

    /// <summary>The camera's x for a vehicle at <paramref name="vehicleX"/>: the lower limit wins on a map narrower than the view.</summary>
    public float ClampedX(float vehicleX)
    {
        float x = vehicleX - _carOffset.X;
        if (x > Maxx - _cameraWidth)
            x = Maxx - _cameraWidth;
        if (x < Minx + _cameraWidth)
            x = Minx + _cameraWidth;
        return x;
    }

    private void MeasureView()
    {
        float width = view is { Width: > 0f } v ? v.Width : 0f;
        _cameraWidth = width / 2f;
        _carOffset = new Vector2(carFromLeftEdge - _cameraWidth, 0f);
    }
}
