/*
 * Gives tests a HeadlessHost whose data and picture paths lie inside one TempFolder, which is
 * created with the fixture and disposed with it.
 */
using Brushvale.Platform.Hosting.Headless;

namespace Brushvale.Tests.Platform.TestSupport;

/// <summary>A headless host on its own temporary data folder.</summary>
public sealed class TestHost : IDisposable
{
    private readonly TempFolder _folder = new();

    public TestHost(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost(_folder["data"], width, height, _folder["Pictures"]);
    }

    public HeadlessHost Host { get; }

    public string Folder => _folder.Path;

    public void Dispose() => _folder.Dispose();
}
