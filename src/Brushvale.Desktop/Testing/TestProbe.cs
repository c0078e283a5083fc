using Brushvale.Platform.Hosting;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;

namespace Brushvale.Desktop.Testing;

/// <summary>
/// Lets the window tests watch the running program (switched on by <c>--test-probe DIR</c>).
/// It lives in the engine as a component kept across scene loads and talks through files in DIR:
/// <list type="bullet">
/// <item><c>ready</c>: written after the first frame is drawn; holds the screen size as WxH.</item>
/// <item><c>capture.request</c>: written by a test, holding a file name such as <c>shot-1.png</c>.
/// At the end of the next frame the screen is read, as a photo would be, and saved as that PNG
/// (top row first, as PNG files are); then the request is removed.</item>
/// <item><c>quit</c>: written by the probe's quit handler, so a test sees that quit handlers ran.</item>
/// <item><c>events</c>: one line per application focus or pause call the probe received, such
/// as <c>focus false</c> or <c>pause true</c>, in order.</item>
/// </list>
/// </summary>
internal sealed class TestProbe : Component
{
    private const string ReadyFile = "ready";
    private const string RequestFile = "capture.request";
    private const string QuitFile = "quit";
    private const string EventsFile = "events";

    private string _directory = "";

    public static void Attach(Engine engine, string directory)
    {
        string folder = Path.GetFullPath(directory);
        Directory.CreateDirectory(folder);
        var probe = new GameObject(engine, "Test Probe");
        engine.SceneManager.DontDestroyOnLoad(probe);
        probe.AddComponent<TestProbe>()._directory = folder;
    }

    protected override void Start() => StartTask(AnswerRequests());

    protected override void OnApplicationQuit() => WriteAtomically(QuitFile, "quit handlers ran\n"u8);

    protected override void OnApplicationFocus(bool focused) => RecordEvent(focused ? "focus true" : "focus false");

    protected override void OnApplicationPause(bool paused) => RecordEvent(paused ? "pause true" : "pause false");

    private void RecordEvent(string line) => File.AppendAllText(Path.Combine(_directory, EventsFile), line + "\n");

    private IEnumerator<Wait> AnswerRequests()
    {
        yield return Wait.EndOfFrame;
        WriteAtomically(ReadyFile, System.Text.Encoding.UTF8.GetBytes($"{Engine.ScreenWidth}x{Engine.ScreenHeight}\n"));
        while (true)
        {
            string request = Path.Combine(_directory, RequestFile);
            if (File.Exists(request))
            {
                Capture(File.ReadAllText(request).Trim());
                File.Delete(request);
            }
            yield return Wait.EndOfFrame;
        }
    }

    private void Capture(string fileName)
    {
        // The name comes from outside the program: a bare file name inside the probe folder only.
        if (fileName.Length == 0 || Path.GetFileName(fileName) != fileName || !fileName.EndsWith(".png", StringComparison.Ordinal))
        {
            Log.Warning($"Test probe: ignoring capture request for \"{fileName}\"; a bare *.png file name is expected.");
            return;
        }
        int width = Engine.ScreenWidth;
        int height = Engine.ScreenHeight;
        var screen = new Texture2D(width, height, TextureFormat.RGBA32) { Name = fileName };
        Engine.ReadScreenPixels(0, 0, width, height, screen.GetRawTextureData());
        WriteAtomically(fileName, Png.Encode(screen));
    }

    /// <summary>Writes beside the target, then renames, so a test never reads half a file.</summary>
    private void WriteAtomically(string fileName, ReadOnlySpan<byte> content)
    {
        string target = Path.Combine(_directory, fileName);
        string temporary = target + ".part";
        using (var stream = File.Create(temporary))
            stream.Write(content);
        File.Move(temporary, target, overwrite: true);
    }
}
