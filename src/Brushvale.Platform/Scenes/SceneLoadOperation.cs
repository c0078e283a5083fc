using Brushvale.Platform.Tasks;

namespace Brushvale.Platform.Scenes;

/// <summary>
/// An asynchronous scene load. Progress reaches 0.9 when the scene is ready; with
/// <see cref="AllowSceneActivation"/> false it stays there, not done, until activation is allowed;
/// the switch then happens at the start of the next frame and the operation is done.
/// </summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    public const float ReadyProgress = 0.9f;

    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>When false the load stops at 0.9 and the current scene stays.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
