using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>
/// Makes the farthest layer drift: slowly on its own while the vehicle stands, and a little with
/// the vehicle while it drives.
/// </summary>
public sealed class QuadController : Component
{
    public LandMoveController? layer;
    public Car? car;

    /// <summary>World units a second of drift while the vehicle stands.</summary>
    public float Speed = 0.05f;

    /// <summary>Share of the vehicle's speed added while it drives.</summary>
    public float ratio = 0.01f;

    public float MoveX;

    protected override void Start() => Apply();

    protected override void FixedUpdate()
    {
        if (car is { IsMove: true, rb: { } body })
            MoveX += Time.DeltaTime * ratio * body.Velocity.X;
        else
            MoveX += Speed * Time.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (layer is not null)
            layer.drift = MoveX;
    }
}
