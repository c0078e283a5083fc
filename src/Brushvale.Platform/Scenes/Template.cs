using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Scenes;

/// <summary>
/// An object template: a builder function, registered by resource path, that creates a fresh
/// object tree each time it is instantiated. The tree's root is built at the top level with its
/// local layout; <see cref="SceneManager.Instantiate"/> then places it under the parent.
/// </summary>
public sealed class Template
{
    private readonly Func<Engine, GameObject> _build;

    public Template(string path, Func<Engine, GameObject> build)
    {
        Path = path;
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public string Path { get; }

    internal GameObject Build(Engine engine) => _build(engine);

    public override string ToString() => Path;
}
