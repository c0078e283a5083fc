/*
 * Checks the arithmetic and bookkeeping of the transform hierarchy: world values composed through
 * parents, their inverse, reparenting, sibling order and a parent flattened to zero scale. Each
 * test builds a small tree in a fresh host, sets local values and compares the results with
 * numbers that can be worked out by hand. Positions that pass through a rotation or a division are
 * compared with a tolerance.
 */
using System.Numerics;
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Scenes;

public sealed class TransformTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Compares by distance, because sine, cosine and division leave small rounding errors that
    /// exact equality would reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void WorldValues_ComposeScaleRotationAndPositionOfEveryParent()
    {
        var root = new GameObject(_test.Host.Engine, "root");
        root.Transform.LocalPosition = new Vector3(10, 0, 0);
        root.Transform.LocalScale = new Vector3(2, 2, 1);
        root.Transform.LocalRotationZ = 90;
        var child = new GameObject("child", root.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        child.Transform.LocalRotationZ = 45;
        child.Transform.LocalScale = new Vector3(3, 1, 1);

        // (1, 0) scaled by 2 and turned a quarter counter-clockwise lands at (0, 2).
        Near(new Vector3(10, 2, 0), child.Transform.Position);
        // Rotations add up, 90 + 45 = 135, while scales multiply axis by axis: 2 * 3 = 6, 2 * 1 =
        // 2 and 1 * 1 = 1.
        Assert.Equal(135f, child.Transform.RotationZ, 3);
        Assert.Equal(new Vector3(6, 2, 1), child.Transform.LossyScale);

        // Setting the world position runs the same steps backwards: the offset from the root is
        // (0, -4), a quarter turn clockwise makes it (-4, 0), and halving gives (-2, 0).
        child.Transform.Position = new Vector3(10, -4, 0);
        Near(new Vector3(-2, 0, 0), child.Transform.LocalPosition);
        Near(new Vector3(7, 8, 0), root.Transform.InverseTransformPoint(root.Transform.TransformPoint(new Vector3(7, 8, 0))));
    }

    [Fact]
    public void SetParent_KeepsTheWorldPlaceOrTheLocalLayout()
    {
        var engine = _test.Host.Engine;
        var parent = new GameObject(engine, "parent");
        parent.Transform.LocalPosition = new Vector3(5, 5, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);

        var staysInPlace = new GameObject(engine, "a");
        staysInPlace.Transform.LocalPosition = new Vector3(7, 9, 0);
        // By default the world place is kept, so the local values are recomputed: (7 - 5) / 2 = 1
        // and (9 - 5) / 2 = 2. The local scale must shrink to a half for the world scale to stay
        // at one.
        staysInPlace.Transform.SetParent(parent.Transform);
        Near(new Vector3(7, 9, 0), staysInPlace.Transform.Position);
        Near(new Vector3(1, 2, 0), staysInPlace.Transform.LocalPosition);
        Near(Vector3.One, staysInPlace.Transform.LossyScale);

        var keepsLayout = new GameObject(engine, "b");
        keepsLayout.Transform.LocalPosition = new Vector3(1, 1, 0);
        // Here the local values stay and the object moves in the world instead: 5 + 2 * 1 = 7 on
        // both axes.
        keepsLayout.Transform.SetParent(parent.Transform, worldPositionStays: false);
        Near(new Vector3(1, 1, 0), keepsLayout.Transform.LocalPosition);
        Near(new Vector3(7, 7, 0), keepsLayout.Transform.Position);

        Assert.Equal(2, parent.Transform.ChildCount);
        Assert.DoesNotContain(staysInPlace, engine.SceneManager.RootObjects);
        // A null parent makes the object a root again, so it has to leave the child list and join
        // the scene's roots in one step.
        staysInPlace.Transform.SetParent(null);
        Assert.Contains(staysInPlace, engine.SceneManager.RootObjects);
        Assert.Equal(1, parent.Transform.ChildCount);
    }

    [Fact]
    public void SetParent_UnderItsOwnDescendant_IsRefused()
    {
        var a = new GameObject(_test.Host.Engine, "a");
        var b = new GameObject("b", a.Transform);
        // Either call would close a loop in the hierarchy, and walking up the parents would never
        // end. The refusal must also leave the existing link intact.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(a.Transform));
        Assert.Same(a.Transform, b.Transform.Parent);
    }

    [Fact]
    public void SiblingOrder_CanBeChanged()
    {
        var parent = new GameObject(_test.Host.Engine, "parent");
        var first = new GameObject("first", parent.Transform);
        var second = new GameObject("second", parent.Transform);
        var third = new GameObject("third", parent.Transform);

        // The order goes from first, second, third to second, third, first, and the next call
        // turns that into third, second, first.
        first.Transform.SetAsLastSibling();
        third.Transform.SetAsFirstSibling();
        Assert.Equal(["third", "second", "first"],
            Enumerable.Range(0, parent.Transform.ChildCount).Select(i => parent.Transform.GetChild(i).GameObject.Name));
        Assert.Equal(2, first.Transform.SiblingIndex);
    }

    [Fact]
    public void ZeroScaleParent_DoesNotProduceInfinities()
    {
        var parent = new GameObject(_test.Host.Engine, "flat");
        parent.Transform.LocalScale = new Vector3(0, 1, 1);
        var child = new GameObject("child", parent.Transform);
        // No local X can reach world X 3 through a scale of 0, and a plain division would give
        // infinity. X is therefore only required to be finite, while Y, with scale 1, must still
        // come out as 4.
        child.Transform.Position = new Vector3(3, 4, 0);
        Assert.True(float.IsFinite(child.Transform.LocalPosition.X));
        Assert.Equal(4f, child.Transform.LocalPosition.Y, 4);
    }
}
