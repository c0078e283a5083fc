/*
 * Plays one endless pose animation on its object by pairing a routine, which sets the order and
 * the pauses, with tweens, which do the moving. CreateAnim picks the routine from Type, and Run
 * keeps its handle in _task, so a new start replaces the old routine. Each routine starts a tween,
 * waits until it is no longer active, then goes on to the next. Stopping therefore has two halves:
 * the routine's task, and the tween still in flight on the object.
 */
using System.Numerics;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;

namespace Brushvale.Menus.Home;

/// <summary>
/// A looping animation for a button or icon: a rock, a breathing zoom, a spin and so on (see
/// <see cref="TypeAnim"/>). Waits run on real time. Losing focus stops it and resets the pose;
/// regaining it starts it again.
/// </summary>
public sealed class AnimIcon : Component
{
    public TypeAnim Type;

    /// <summary>Starts when created.</summary>
    public bool IsPlayStart = true;

    /// <summary>Seconds: the pause before the stretch of <see cref="TypeAnim.MoveHeght"/>, or the turn time of <see cref="TypeAnim.TurnAround"/>.</summary>
    public float Timedelay = 1f;

    /// <summary>
    /// Needed by MoveHeght alone, which does not start while this is null; the other animations
    /// move Transform.
    /// </summary>
    public RectTransform? _rectTranform;

    private TaskHandle? _task;

    protected override void Awake()
    {
        // Looked up before CreateAnim, because MoveHeght tests it there; a rectangle assigned
        // beforehand is kept.
        _rectTranform ??= GetComponent<RectTransform>();
        if (IsPlayStart)
            CreateAnim();
    }

    public void CreateAnim()
    {
        switch (Type)
        {
            case TypeAnim.ShakeL: AnimShake(); break;
            case TypeAnim.Zoom: AnimZoom(); break;
            case TypeAnim.ShakeC: AnimShakeC(); break;
            case TypeAnim.ZoomClaim: Run(ZoomClaim()); break;
            case TypeAnim.MoveHeght:
                if (_rectTranform is not null)
                    Run(MoveHeight(_rectTranform));
                break;
            case TypeAnim.TurnAround: Run(TurnAround()); break;
            case TypeAnim.Shaking: AnimShaking(); break;
        }
    }

    /// <summary>
    /// Sets scale to 1 and rotation to 0, whatever they were before the animation began. The size
    /// changed by MoveHeght stays, as that routine sets its own starting size.
    /// </summary>
    public void StopAnim()
    {
        StopRunning();
        Engine.Tweens.Kill(GameObject);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotationZ = 0f;
    }

    public void AnimShake()
    {
        Restart();
        Run(Rock(30f, 0.2f, 0.5f, 1.5f, 1f));
    }

    public void AnimZoom()
    {
        Engine.Tweens.Kill(GameObject);
        Run(Zoom());
    }

    public void AnimShakeC()
    {
        Restart();
        Run(SpinPop());
    }

    public void AnimShaking()
    {
        Restart();
        Run(Sway());
    }

    /// <summary>
    /// With IsPlayStart false, an animation started through CreateAnim stops on losing focus and
    /// stays stopped until CreateAnim is called again.
    /// </summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            StopAnim();
        else if (IsPlayStart)
            CreateAnim();
    }

    protected override void OnDestroy() => StopRunning();

    private void Restart()
    {
        Engine.Tweens.Kill(GameObject);
        StopRunning();
    }

    private void Run(IEnumerator<Wait> routine)
    {
        StopRunning();
        _task = StartTask(routine);
    }

    private void StopRunning()
    {
        StopTask(_task);
        _task = null;
    }

    private float Angle => Transform.LocalRotationZ;

    // Away by `degrees` and back, then the other way and back; each half ends on the starting angle.
    private IEnumerator<Wait> Rock(float degrees, float outSeconds, float backSeconds, float firstPause, float secondPause)
    {
        // With AnimShake's values, starting at 0°: to -30° in 0.2 s, back in 0.5 s, rest 1.5 s,
        // then to 30° and back likewise, rest 1 s; about 3.9 s a cycle.
        while (true)
        {
            float start = Angle;
            yield return Tween(Engine.Tweens.RotateZ(Transform, start - degrees, outSeconds));
            yield return Tween(Engine.Tweens.RotateZ(Transform, start, backSeconds));
            yield return Wait.RealSeconds(firstPause);
            yield return Tween(Engine.Tweens.RotateZ(Transform, start + degrees, outSeconds));
            yield return Tween(Engine.Tweens.RotateZ(Transform, start, backSeconds));
            yield return Wait.RealSeconds(secondPause);
        }
    }

    /// <summary>
    /// Leans to one side only: 1.5 s out, 1.5 s back and 3 s of rest, about 6 s a cycle.
    /// </summary>
    private IEnumerator<Wait> Sway()
    {
        while (true)
        {
            float start = Angle;
            yield return Tween(Engine.Tweens.RotateZ(Transform, start - 15f, 1.5f));
            yield return Tween(Engine.Tweens.RotateZ(Transform, start, 1.5f));
            yield return Wait.RealSeconds(3f);
        }
    }

    private IEnumerator<Wait> Zoom()
    {
        // Read once, before the first tween changes the scale, so each cycle returns to the same
        // size.
        var from = Transform.LocalScale;
        while (true)
        {
            yield return Tween(Engine.Tweens.Scale(Transform, Vector3.One, 2f).SetEase(Ease.OutExpo));
            yield return Tween(Engine.Tweens.Scale(Transform, from, 2f).SetEase(Ease.OutExpo));
        }
    }

    private IEnumerator<Wait> SpinPop()
    {
        while (true)
        {
            yield return Tween(Engine.Tweens.Scale(Transform, Vector3.One * 0.5f, 0.3f));
            // Not awaited here, so the 1 s turn runs alongside the two 0.5 s scale tweens below.
            var spin = Engine.Tweens.RotateZ(Transform, Angle - 360f, 1f).SetEase(Ease.OutBack);
            yield return Tween(Engine.Tweens.Scale(Transform, Vector3.One * 1.2f, 0.5f));
            yield return Tween(Engine.Tweens.Scale(Transform, Vector3.One, 0.5f));
            // The turn may end on a later frame than the scaling; the pause starts only when both
            // are over.
            while (spin.IsActive)
                yield return Wait.NextFrame;
            yield return Wait.RealSeconds(4f);
        }
    }

    private IEnumerator<Wait> ZoomClaim()
    {
        while (true)
        {
            yield return Tween(Engine.Tweens.Scale(Transform, Vector3.One * 1.1f, 0.5f));
            yield return Tween(Engine.Tweens.Scale(Transform, Vector3.One, 0.5f));
        }
    }

    private IEnumerator<Wait> MoveHeight(RectTransform rect)
    {
        // Only the height moves, between 23 and 53; the delay is served once, before the loop.
        rect.SizeDelta = new Vector2(9f, 23f);
        yield return Wait.RealSeconds(Timedelay);
        while (true)
        {
            yield return Tween(Engine.Tweens.Size(rect, new Vector2(9f, 53f), 1f));
            yield return Tween(Engine.Tweens.Size(rect, new Vector2(9f, 23f), 1f));
        }
    }

    private IEnumerator<Wait> TurnAround()
    {
        while (true)
        {
            // Starting each lap from 0 gives the tween to -360 a full turn to make.
            Transform.LocalRotationZ = 0f;
            yield return Tween(Engine.Tweens.RotateZ(Transform, -360f, Timedelay));
        }
    }

    // Waits for a tween of this object to finish (or be killed).
    private static Wait Tween(Tween tween) => Wait.Until(() => !tween.IsActive);
}
