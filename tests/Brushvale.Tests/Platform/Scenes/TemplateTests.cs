/*
 * Checks that a registered template builds a separate object tree on each instantiation, keeps its
 * local layout under a parent and wakes its components only after they are wired. The constructor
 * registers one builder with the engine's resources. Tests then instantiate it by path, or load
 * the template and pass it to the scene manager.
 */
using System.Numerics;
using Brushvale.Platform.Hosting;
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Scenes;

public sealed class TemplateTests : IDisposable
{
    private readonly TestHost _test = new();

    public TemplateTests()
    {
        _test.Host.Engine.Resources.RegisterTemplate("Prefabs/Image Scene/Dot", BuildDot);
    }

    public void Dispose() => _test.Dispose();

    private Engine Engine => _test.Host.Engine;

    /// <summary>Reads in Awake what the template builder wires after adding it.</summary>
    private sealed class Dot : Component
    {
        public GameObject? Highlight { get; set; }

        public bool SawHighlightInAwake { get; private set; }

        /// <summary>
        /// Stores what is true at this very moment, so wiring that arrives after Awake cannot turn
        /// the answer into true.
        /// </summary>
        protected internal override void Awake() => SawHighlightInAwake = Highlight is not null;
    }

    /// <summary>
    /// The highlight is assigned after AddComponent has returned. Were the component woken right
    /// there, as on an ordinary active object, Awake would find null.
    /// </summary>
    private static GameObject BuildDot(Engine engine)
    {
        var root = new GameObject(engine, "Dot");
        root.Transform.LocalPosition = new Vector3(12, -3, 0);
        root.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        root.Transform.LocalRotationZ = 30;
        var dot = root.AddComponent<Dot>();
        var highlight = new GameObject("Highlight", root.Transform);
        highlight.Transform.LocalPosition = new Vector3(0, 4, 0);
        dot.Highlight = highlight;
        return root;
    }

    [Fact]
    public void Instantiate_UnderAParent_KeepsTheTemplatesLocalLayout()
    {
        var page = new GameObject(Engine, "Page");
        // The page is moved and scaled, so keeping the dot's world place instead of its local
        // layout would change the values compared below.
        page.Transform.LocalPosition = new Vector3(100, 200, 0);
        page.Transform.LocalScale = new Vector3(2, 2, 1);

        var dot = Engine.Resources.Instantiate("Prefabs/Image Scene/Dot", page.Transform)!;

        Assert.Same(page.Transform, dot.Transform.Parent);
        Assert.Equal(new Vector3(12, -3, 0), dot.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), dot.Transform.LocalScale);
        Assert.Equal(30f, dot.Transform.LocalRotationZ);
        // The page's scale and position apply to the local place: 100 + 2 * 12 = 124 and 200 + 2 *
        // -3 = 194. The dot's own rotation does not move it.
        Assert.Equal(new Vector3(124, 194, 0), dot.Transform.Position);
        Assert.Equal(new Vector3(0, 4, 0), dot.Transform.Find("Highlight")!.LocalPosition);
        Assert.DoesNotContain(dot, Engine.SceneManager.RootObjects);
    }

    [Fact]
    public void Instantiate_WakesComponentsAfterTheBuilderWiredThem()
    {
        var dot = Engine.Resources.Instantiate("Prefabs/Image Scene/Dot")!;
        Assert.True(dot.GetComponent<Dot>()!.SawHighlightInAwake);
    }

    [Fact]
    public void EachInstantiation_BuildsAFreshTree()
    {
        var template = Engine.Resources.Load<Template>("Prefabs/Image Scene/Dot")!;
        var first = Engine.SceneManager.Instantiate(template);
        var second = Engine.SceneManager.Instantiate(template);
        Assert.NotSame(first, second);
        // Changing one tree must leave the other alone. If both shared the highlight object, the
        // second would read zero here as well.
        first.Transform.Find("Highlight")!.LocalPosition = Vector3.Zero;
        Assert.Equal(new Vector3(0, 4, 0), second.Transform.Find("Highlight")!.LocalPosition);
    }

    [Fact]
    public void Instantiate_OfAMissingTemplate_GivesNothing()
    {
        // An unknown path gives null, so callers have to check the result before using it.
        Assert.Null(Engine.Resources.Instantiate("Prefabs/Nope"));
    }
}
