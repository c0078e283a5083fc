namespace Brushvale.Platform.Tweening;

/// <summary>What a looping tween does at the end of each cycle.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value; one leg per cycle.</summary>
    Restart,

    /// <summary>Plays forward, then back; two legs per cycle.</summary>
    Yoyo,
}
