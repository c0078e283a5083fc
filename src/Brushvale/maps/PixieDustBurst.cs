using System.Numerics;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>A pinch of pixie dust that follows the pointer and puffs wherever the child touches the map.</summary>
public sealed class PixieDustBurst : Component
{
    public Transform? target;
    public Vector2 targetPos;
    public ParticleSystem? fairyDust;

    /// <summary>Particles in each puff.</summary>
    public int puff = 14;

    protected override void Update()
    {
        if (target is null || Graphics.Of(Engine).MainCamera is not { } camera)
            return;
        Vector3 world = camera.ScreenToWorldPoint(Input.PointerPosition);
        targetPos = new Vector2(world.X, world.Y);
        target.Position = new Vector3(targetPos, target.Position.Z);
        if (Input.GetPointerDown())
            fairyDust?.Emit(puff);
    }
}
