namespace Brushvale.Tests.Platform.TestSupport;

/// <summary>For tests that something let go of an object: make it in a method of its own (not inlined), keep only a weak reference.</summary>
public static class Collectable
{
    /// <summary>Whether nothing holds the object any more, after full collections and their finalisers.</summary>
    public static bool IsGone<T>(WeakReference<T> reference) where T : class
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return !reference.TryGetTarget(out _);
    }
}
