using System.Numerics;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tweening;

namespace Brushvale.UI.Tutorial;

/// <summary>
/// Makes a tutorial hand poke at what it points to, over and over, so a child who cannot read
/// sees where to tap. It moves its own object's local position; whoever places the hand moves
/// the parent. Starts when enabled, stops (back at rest) when disabled.
/// </summary>
public sealed class TutorialHand : Component
{
    /// <summary>How far one poke travels, in the parent's units, towards the fingertip.</summary>
    public Vector2 Poke = new(-36f, 36f);

    public float PokeSeconds = 0.45f;

    private Vector3 _rest;

    protected override void Awake() => _rest = Transform.LocalPosition;

    protected override void OnEnable()
    {
        Transform.LocalPosition = _rest;
        Engine.Tweens.MoveLocal(Transform, _rest + new Vector3(Poke, 0f), PokeSeconds)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetIgnoreTimeScale();
    }

    protected override void OnDisable()
    {
        Engine.Tweens.Kill(GameObject);
        Transform.LocalPosition = _rest;
    }
}
