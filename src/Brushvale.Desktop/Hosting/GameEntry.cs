using Brushvale.Platform.Hosting;

namespace Brushvale.Desktop.Hosting;

/// <summary>
/// What the host runs: registers a game's scenes and resources on a fresh engine and asks for its
/// first scene. Receives the command-line options the host does not read itself.
/// </summary>
public delegate void GameEntry(Engine engine, IReadOnlyList<string> gameArguments);
