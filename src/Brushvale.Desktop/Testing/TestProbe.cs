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
/// <item><c>capture.request</c>: written by a test, holding a file name such as <c>shot-1.png</c>,
/// optionally followed by an area <c>X Y W H</c> in screen pixels from the bottom-left corner.
/// At the end of the next frame the screen (or that area) is read, as a photo would be, and
/// saved as that PNG (top row first, as PNG files are); then the request is removed.</item>
/// <item><c>camera.request</c>: written by a test, holding a number of frames N. The main
/// camera's x (world units, as drawn) at the end of each of the next N frames is written to
/// <c>camera</c>, one line a frame, once all N are in; then the request is removed.</item>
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
    private const string CameraRequestFile = "camera.request";
    private const string CameraFile = "camera";
    private const int MostCameraFrames = 3600;

    private string _directory = "";

    public static void Attach(Engine engine, string directory)
    {
        string folder = Path.GetFullPath(directory);
        Directory.CreateDirectory(folder);
        var probe = new GameObject(engine, "Test Probe");
        engine.SceneManager.DontDestroyOnLoad(probe);
        probe.AddComponent<TestProbe>()._directory = folder;
    }

    protected override void Start()
    {
        StartTask(AnswerRequests());
        StartTask(RecordCamera());
    }

    protected override void OnApplicationQuit() => WriteAtomically(QuitFile, "quit handlers ran\n"u8);

    protected override void OnApplicationFocus(bool focused) => RecordEvent(focused ? "focus true" : "focus false");

    protected override void OnApplicationPause(bool paused) => RecordEvent(paused ? "pause true" : "pause false");

    private void RecordEvent(string line) => File.AppendAllText(Path.Combine(_directory, EventsFile), line + "\n");

    private IEnumerator<Wait> AnswerRequests()
    {
        yield return Wait.EndOfFrame;
        WriteAtomically(ReadyFile, System.Text.Encoding.UTF8.GetBytes($"{Engine.ScreenWidth}x{Engine.ScreenHeight}\n"));
        string request = Path.Combine(_directory, RequestFile);
        while (true)
        {
            if (File.Exists(request))
            {
                Capture(File.ReadAllText(request).Trim());
                File.Delete(request);
            }
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> RecordCamera()
    {
        string request = Path.Combine(_directory, CameraRequestFile);
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!File.Exists(request))
                continue;
            if (!int.TryParse(File.ReadAllText(request).Trim(), out int frames) || frames < 1 || frames > MostCameraFrames)
            {
                Log.Warning($"Test probe: ignoring camera request; expected a number of frames from 1 to {MostCameraFrames}.");
                File.Delete(request);
                continue;
            }

            var places = new System.Text.StringBuilder();
            for (int i = 0; i < frames; i++)
            {
                float x = Engine.Graphics.MainCamera?.Transform.Position.X ?? float.NaN;
                places.Append(x.ToString("R", System.Globalization.CultureInfo.InvariantCulture)).Append('\n');
                yield return Wait.EndOfFrame;
            }

            WriteAtomically(CameraFile, System.Text.Encoding.UTF8.GetBytes(places.ToString()));
            File.Delete(request);
        }
    }

    private void Capture(string request)
    {
        string[] parts = request.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string fileName = parts.Length > 0 ? parts[0] : "";
        // The name comes from outside the program: a bare file name inside the probe folder only.
        if (Path.GetFileName(fileName) != fileName || !fileName.EndsWith(".png", StringComparison.Ordinal)
            || !TryReadArea(parts, out int x, out int y, out int width, out int height))
        {
            Log.Warning($"Test probe: ignoring capture request \"{request}\"; expected NAME.png [X Y W H].");
            return;
        }
        var screen = new Texture2D(width, height, TextureFormat.RGBA32) { Name = fileName };
        Engine.ReadScreenPixels(x, y, width, height, screen.GetRawTextureData());
        WriteAtomically(fileName, Png.Encode(screen));
    }

    private bool TryReadArea(string[] parts, out int x, out int y, out int width, out int height)
    {
        (x, y, width, height) = (0, 0, Engine.ScreenWidth, Engine.ScreenHeight);
        if (parts.Length == 1)
            return true;
        return parts.Length == 5
            && int.TryParse(parts[1], out x) && int.TryParse(parts[2], out y)
            && int.TryParse(parts[3], out width) && int.TryParse(parts[4], out height)
            && x >= 0 && y >= 0 && width > 0 && height > 0
            && x + width <= Engine.ScreenWidth && y + height <= Engine.ScreenHeight;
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
