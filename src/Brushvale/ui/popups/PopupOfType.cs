using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;

namespace Brushvale.UI;

/// <summary>
/// A popup kept as the one instance of <typeparamref name="T"/> in the scene: it registers itself
/// when built, forgets itself when its scene destroys it, and is built again on the next request.
/// </summary>
public abstract class Popup<T> : Popup where T : Popup<T>
{
    /// <summary>The live instance, if the current scene has built one.</summary>
    protected static T? Current { get; private set; }

    /// <summary>
    /// The live instance, or a new one built from <paramref name="templatePath"/> under
    /// <paramref name="canvas"/>; null (logged) when the scene has no such canvas or template.
    /// </summary>
    protected static T? CheckInstance(string templatePath, GameObject? canvas)
    {
        Current = Build(templatePath, canvas);
        return Current;
    }

    protected override void Awake()
    {
        base.Awake();
        Current = (T)this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(Current, this))
            Current = null;
    }

    private static T? Build(string templatePath, GameObject? canvas)
    {
        var engine = GameRuntime.Engine;
        if (Current is { IsDestroyed: false } live && ReferenceEquals(live.Engine, engine))
            return live;
        if (canvas is null)
        {
            Log.Error($"{typeof(T).Name} cannot open: this scene has no popup canvas.");
            return null;
        }
        var built = engine.Resources.Instantiate(templatePath, canvas.Transform);
        var popup = built?.GetComponent<T>();
        if (popup is null)
            Log.Error($"{typeof(T).Name} cannot open: the template '{templatePath}' is missing or has no {typeof(T).Name}.");
        return popup;
    }
}
