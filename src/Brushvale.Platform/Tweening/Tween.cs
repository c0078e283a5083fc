namespace Brushvale.Platform.Tweening;

/// <summary>
/// A handle to a started tween, for setting it up in a chain right after it was started
/// (<c>tweens.Scale(t, one, 1f).SetEase(Ease.OutBack).SetDelay(0.25f).OnComplete(done)</c>).
/// Set-up calls take effect before the tween's first step, which happens in the frame it was started.
/// Once the tween has ended the handle does nothing, even if its record is reused.
/// </summary>
public readonly struct Tween
{
    private readonly TweenRecord? _record;
    private readonly int _generation;

    internal Tween(TweenRecord record)
    {
        _record = record;
        _generation = record.Generation;
    }

    /// <summary>Still running (or waiting out its delay).</summary>
    public bool IsActive => Live is not null;

    private TweenRecord? Live => _record is not null && _record.Generation == _generation && !_record.Finished ? _record : null;

    public Tween SetEase(Ease ease)
    {
        if (Live is { } r)
        {
            r.Ease = ease;
            r.Curve = null;
        }

        return this;
    }

    /// <summary>Eases with a curve over progress 0..1 instead of an <see cref="Tweening.Ease"/>.</summary>
    public Tween SetCurve(AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (Live is { } r)
            r.Curve = curve;
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting; the start value is read when the wait ends.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Live is { } r && r.Fresh)
            r.Elapsed = -Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="cycles"/> cycles (−1: forever). A yoyo cycle is two legs, there and back.</summary>
    public Tween SetLoops(int cycles, LoopType type = LoopType.Restart)
    {
        if (cycles == 0 || cycles < -1)
            throw new ArgumentOutOfRangeException(nameof(cycles), cycles, "Loops are −1 (forever) or one cycle or more.");
        if (Live is { } r && r.Fresh)
        {
            r.LoopType = type;
            r.LegsLeft = cycles < 0 ? -1 : type == LoopType.Yoyo ? cycles * 2 : cycles;
        }

        return this;
    }

    /// <summary>Runs on real time, unaffected by the time scale.</summary>
    public Tween SetIgnoreTimeScale(bool ignore = true)
    {
        if (Live is { } r)
            r.IgnoreTimeScale = ignore;
        return this;
    }

    /// <summary>Called once after the end value was set, also when the tween is killed with completion.</summary>
    public Tween OnComplete(Action action)
    {
        if (Live is { } r)
            r.OnComplete += action;
        return this;
    }

    /// <summary>Called once when the tween stops before its end: killed, replaced, or its object destroyed.</summary>
    public Tween OnAbort(Action action)
    {
        if (Live is { } r)
            r.OnAbort += action;
        return this;
    }

    /// <summary>Called once when the tween stops for any reason, after the completion or abort call.</summary>
    public Tween OnCleanup(Action action)
    {
        if (Live is { } r)
            r.OnCleanup += action;
        return this;
    }

    /// <summary>Stops this tween; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (Live is { } r)
            r.Runner.Kill(r, complete);
    }
}
