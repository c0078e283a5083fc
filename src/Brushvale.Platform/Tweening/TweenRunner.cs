using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Platform.Tweening;

/// <summary>
/// The tweens of one engine, stepped once a frame after the resumed tasks.
/// <para>A tween is identified by its subject and property: starting a second tween of the same
/// property on the same subject aborts the first. Killing by object stops every tween of the object
/// and of its components. A tween reads its start value when its delay has run out and advances by
/// each frame's scaled or real time; started during a frame, it shows its start in that frame
/// without advancing. A duration of 0 lands on the end value in its first step.</para>
/// <para>Order of calls when a tween stops: the end value (when completing), then the completion or
/// the abort call, then the cleanup call. A tween whose object is destroyed aborts quietly.</para>
/// </summary>
public sealed class TweenRunner : IFrameStage
{
    private readonly Engine _engine;
    private readonly List<TweenRecord> _running = new();
    private readonly Stack<TweenRecord> _pool = new();

    private TweenRunner(Engine engine) => _engine = engine;

    /// <summary>The engine's tweens, created (and added to its frame) on first use.</summary>
    public static TweenRunner Of(Engine engine) => engine.GetOrCreateSystem(static e =>
    {
        var runner = new TweenRunner(e);
        e.AddFrameStage(runner);
        return runner;
    });

    public FramePhase Phase => FramePhase.AfterTasks;

    /// <summary>Tweens running or waiting out their delay.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            foreach (TweenRecord r in _running)
            {
                if (!r.Finished)
                    count++;
            }

            return count;
        }
    }

    /// <summary>Moves the object to a world position.</summary>
    public Tween Move(Transform transform, Vector3 to, float duration) =>
        Start(TweenProperty.Position, transform, transform.GameObject, TweenRecord.Of3(to), duration);

    public Tween MoveLocal(Transform transform, Vector3 to, float duration) =>
        Start(TweenProperty.LocalPosition, transform, transform.GameObject, TweenRecord.Of3(to), duration);

    public Tween MoveAnchored(RectTransform rect, Vector2 to, float duration) =>
        Start(TweenProperty.AnchoredPosition, rect, rect.GameObject, TweenRecord.Of2(to), duration);

    /// <summary>Moves the anchored x only; y stays free for other code or tweens.</summary>
    public Tween MoveAnchoredX(RectTransform rect, float to, float duration) =>
        Start(TweenProperty.AnchoredPositionX, rect, rect.GameObject, new Vector4(to, 0f, 0f, 0f), duration);

    /// <summary>Moves the anchored y only; x stays free for other code or tweens.</summary>
    public Tween MoveAnchoredY(RectTransform rect, float to, float duration) =>
        Start(TweenProperty.AnchoredPositionY, rect, rect.GameObject, new Vector4(0f, to, 0f, 0f), duration);

    public Tween Scale(Transform transform, Vector3 to, float duration) =>
        Start(TweenProperty.LocalScale, transform, transform.GameObject, TweenRecord.Of3(to), duration);

    /// <summary>Turns to a local z rotation in degrees; not wrapped, so 0 → 360 is one full turn.</summary>
    public Tween RotateZ(Transform transform, float degrees, float duration) =>
        Start(TweenProperty.RotationZ, transform, transform.GameObject, new Vector4(degrees, 0f, 0f, 0f), duration);

    /// <summary>Sizes the rectangle (its size delta: the size itself when its anchors meet).</summary>
    public Tween Size(RectTransform rect, Vector2 to, float duration) =>
        Start(TweenProperty.Size, rect, rect.GameObject, TweenRecord.Of2(to), duration);

    public Tween Alpha(Graphic graphic, float to, float duration) =>
        Start(TweenProperty.GraphicAlpha, graphic, graphic.GameObject, new Vector4(to, 0f, 0f, 0f), duration);

    public Tween Alpha(CanvasGroup group, float to, float duration) =>
        Start(TweenProperty.CanvasGroupAlpha, group, group.GameObject, new Vector4(to, 0f, 0f, 0f), duration);

    public Tween Color(Graphic graphic, Color to, float duration) =>
        Start(TweenProperty.GraphicColor, graphic, graphic.GameObject, TweenRecord.OfColor(to), duration);

    /// <summary>
    /// Hands each value from <paramref name="from"/> to <paramref name="to"/> to <paramref name="setter"/>;
    /// it belongs to <paramref name="owner"/> (killed with it, stopped when it is destroyed).
    /// Value tweens never replace one another.
    /// </summary>
    public Tween Value(GameObject owner, float from, float to, float duration, Action<float> setter)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(setter);
        TweenRecord r = Rent(TweenProperty.Value, null, owner, new Vector4(to, 0f, 0f, 0f), duration);
        r.Setter = setter;
        r.Start = new Vector4(from, 0f, 0f, 0f);
        r.StartCaptured = true;
        return Add(r);
    }

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="seconds"/> of game time (real time with
    /// <see cref="Tween.SetIgnoreTimeScale"/>). With an <paramref name="owner"/> the call is killed with it
    /// and dropped when it is destroyed.
    /// </summary>
    public Tween DelayedCall(float seconds, Action action, GameObject? owner = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        TweenRecord r = Rent(TweenProperty.None, null, owner, default, seconds);
        r.StartCaptured = true;
        r.OnComplete = action;
        return Add(r);
    }

    /// <summary>The object (or one of its components) has a tween running or waiting.</summary>
    public bool IsTweening(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        foreach (TweenRecord r in _running)
        {
            if (!r.Finished && ReferenceEquals(r.Owner, target))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Stops every tween of the object and its components; with <paramref name="complete"/> each
    /// first jumps to the value it would end on and makes its completion call.
    /// </summary>
    public void Kill(GameObject target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        // Index loop: a completion call may start new tweens, which are appended.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            TweenRecord r = _running[i];
            if (!r.Finished && ReferenceEquals(r.Owner, target))
                Kill(r, complete);
        }
    }

    void IFrameStage.Run(Engine engine)
    {
        float scaled = engine.Time.DeltaTime;
        float unscaled = engine.Time.UnscaledDeltaTime;
        // Tweens started by a completion call during this pass are appended and take their first step in it.
        for (int i = 0; i < _running.Count; i++)
        {
            TweenRecord r = _running[i];
            if (r.Finished)
                continue;
            try
            {
                Step(r, r.IgnoreTimeScale ? unscaled : scaled);
            }
            catch (Exception e)
            {
                _engine.ReportFault(e, "a tween");
                if (!r.Finished)
                    Stop(r, completed: false, notify: false);
            }
        }

        RemoveFinished();
    }

    internal void Kill(TweenRecord r, bool complete)
    {
        if (r.Finished)
            return;
        // A destroyed object cannot take its end value: its tween aborts.
        complete &= !r.IsSubjectDestroyed;
        if (complete)
        {
            if (!r.StartCaptured)
                CaptureStart(r);
            if (r.Property != TweenProperty.None)
                r.Apply(FinalValue(r));
        }

        Stop(r, complete, notify: true);
    }

    private Tween Start(TweenProperty property, object subject, GameObject owner, Vector4 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(subject);
        // One tween per subject and property: the newest wins.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            TweenRecord other = _running[i];
            if (!other.Finished && other.Property == property && ReferenceEquals(other.Subject, subject))
                Kill(other, complete: false);
        }

        return Add(Rent(property, subject, owner, end, duration));
    }

    private TweenRecord Rent(TweenProperty property, object? subject, GameObject? owner, Vector4 end, float duration)
    {
        if (!float.IsFinite(duration) || duration < 0f)
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A duration is a finite number of seconds, zero or more.");
        TweenRecord r = _pool.Count > 0 ? _pool.Pop() : new TweenRecord(this);
        r.Reset();
        r.Property = property;
        r.Subject = subject;
        r.Owner = owner;
        r.End = end;
        r.Duration = duration;
        r.StartFrame = _engine.Time.FrameCount;
        return r;
    }

    private Tween Add(TweenRecord r)
    {
        _running.Add(r);
        return new Tween(r);
    }

    private void Step(TweenRecord r, float dt)
    {
        if (r.IsSubjectDestroyed)
        {
            Stop(r, completed: false, notify: true);
            return;
        }

        if (r.Fresh)
        {
            r.Fresh = false;
            if (r.StartFrame == _engine.Time.FrameCount)
                dt = 0f;
        }

        r.Elapsed += dt;
        if (r.Elapsed < 0f)
            return;
        if (!r.StartCaptured)
            CaptureStart(r);

        while (r.Elapsed >= r.Duration)
        {
            if (r.LegsLeft == 1)
            {
                if (r.Property != TweenProperty.None)
                    r.Apply(r.ValueAt(1f));
                Stop(r, completed: true, notify: true);
                return;
            }

            if (r.Duration <= 0f && r.LegsLeft < 0)
            {
                // An endless tween of no length shows one leg end per frame rather than spinning here.
                r.Apply(r.ValueAt(1f));
                NextLeg(r);
                return;
            }

            if (r.LegsLeft > 0)
                r.LegsLeft--;
            // The overshoot is carried into the next leg, so loops do not drift.
            r.Elapsed -= r.Duration;
            NextLeg(r);
        }

        r.Apply(r.ValueAt(r.Elapsed / r.Duration));
    }

    private static void NextLeg(TweenRecord r)
    {
        if (r.LoopType == LoopType.Yoyo)
            r.Reversed = !r.Reversed;
    }

    private static void CaptureStart(TweenRecord r)
    {
        Vector4 current = r.Read();
        r.Start = current;
        // The single-axis moves keep the other axis of their end at the current value.
        if (r.Property == TweenProperty.AnchoredPositionX)
            r.End.Y = current.Y;
        else if (r.Property == TweenProperty.AnchoredPositionY)
            r.End.X = current.X;
        r.StartCaptured = true;
    }

    /// <summary>The value the tween would end on: the end of its last leg (of the current leg when endless).</summary>
    private static Vector4 FinalValue(TweenRecord r)
    {
        bool lastReversed = r.Reversed;
        if (r.LoopType == LoopType.Yoyo && r.LegsLeft > 0 && (r.LegsLeft - 1) % 2 == 1)
            lastReversed = !lastReversed;
        return lastReversed ? r.Start : r.End;
    }

    private void Stop(TweenRecord r, bool completed, bool notify)
    {
        r.Finished = true;
        if (!notify)
            return;
        Invoke(completed ? r.OnComplete : r.OnAbort);
        Invoke(r.OnCleanup);
    }

    private void Invoke(Action? action)
    {
        if (action is null)
            return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            _engine.ReportFault(e, "a tween callback");
        }
    }

    private void RemoveFinished()
    {
        int kept = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            TweenRecord r = _running[i];
            if (r.Finished)
            {
                r.Reset();
                _pool.Push(r);
            }
            else
            {
                _running[kept++] = r;
            }
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
