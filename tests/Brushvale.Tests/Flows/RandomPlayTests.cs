using System.IO.Hashing;
using Brushvale.Coloring.Catalogue;
using Brushvale.Coloring.Replay;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Platform.Hosting.Headless;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.TestSupport;
using Xunit.Abstractions;

namespace Brushvale.Tests.Flows;

/// <summary>
/// A child let loose on the whole game: random taps, drags and button presses over every screen,
/// focus losses and pauses, and quits at random moments followed by a new start on the same data
/// folder. After every quit and at the end, each picture file must hold exactly the canvas as it
/// was when that picture was last left, or when the game stopped with it open, and the history
/// kept beside it must replay to exactly that picture.
/// The default run is short; BRUSHVALE_RANDOM_EVENTS sets the number of events (10000 for the
/// full run) and BRUSHVALE_RANDOM_SEED the seed.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class RandomPlayTests(ITestOutputHelper output) : IDisposable
{
    private const int DefaultEvents = 1500;

    private readonly TempFolder _folder = new();

    // What each picture file must hold: a hash of its pixels as the canvas showed them.
    private readonly Dictionary<string, ulong> _expected = new(StringComparer.Ordinal);

    private HeadlessHost _host = null!;

    public void Dispose() => _folder.Dispose();

    private string DataFolder => _folder["data"];

    [Fact]
    public void RandomPlayWithQuits_LeavesEveryPictureFileAsLastLeftOrAsOpenAtTheQuit()
    {
        int events = int.TryParse(Environment.GetEnvironmentVariable("BRUSHVALE_RANDOM_EVENTS"), out int n) ? n : DefaultEvents;
        int seed = int.TryParse(Environment.GetEnvironmentVariable("BRUSHVALE_RANDOM_SEED"), out int s) ? s : 20261226;
        var random = new Random(seed);
        var counts = new Dictionary<string, int>();
        var scenesSeen = new HashSet<string>();
        Start();

        for (int e = 0; e < events; e++)
        {
            string kind = NextEvent(random);
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
            scenesSeen.Add(_host.Scene.ActiveSceneName);
            if (kind == "quit")
            {
                Quit();
                AssertFilesAsExpected($"after quit at event {e} (seed {seed})");
                Start();
                continue;
            }
            Play(kind, random);
            RunFrames(1 + random.Next(4));
        }

        Quit();
        AssertFilesAsExpected($"at the end (seed {seed})");
        output.WriteLine($"{events} events, seed {seed}: " + string.Join(", ", counts.OrderBy(c => c.Key).Select(c => $"{c.Key} {c.Value}")));
        output.WriteLine($"scenes: {string.Join(", ", scenesSeen.Order())}; picture files checked: {_expected.Count}");
        Assert.Contains("Home", scenesSeen);
        Assert.Contains("Map1", scenesSeen);
        Assert.Contains(PictureOpener.ColoringScene.ToString(), scenesSeen);
        Assert.NotEmpty(_expected);
        Assert.Empty(_host.Faults);
    }

    private static string NextEvent(Random random) => random.Next(1000) switch
    {
        < 4 => "quit",
        < 12 => "focus lost",
        < 16 => "paused",
        < 420 => "button",
        < 700 => "tap",
        _ => "drag",
    };

    private void Start()
    {
        _host = new HeadlessHost(DataFolder, 1280, 720, _folder["pictures"]);
        BrushvaleApp.Configure(_host.Engine, AppSettings.Defaults);
        _host.Step();
    }

    private void Quit()
    {
        // The game keeps the open picture on quitting: the canvas as it is now.
        RememberOpenPicture();
        _host.Engine.Quit();
    }

    private void Play(string kind, Random random)
    {
        var screen = (_host.Engine.ScreenWidth, _host.Engine.ScreenHeight);
        switch (kind)
        {
            case "focus lost":
                RememberOpenPicture();
                _host.Engine.Focus(false);
                RunFrames(1);
                _host.Engine.Focus(true);
                break;
            case "paused":
                RememberOpenPicture();
                _host.Engine.Pause(true);
                RunFrames(1);
                _host.Engine.Pause(false);
                break;
            case "button":
                var buttons = LiveButtons();
                if (buttons.Count > 0)
                    buttons[random.Next(buttons.Count)].Press();
                break;
            case "tap":
                _host.PointerDown(random.Next(screen.ScreenWidth), random.Next(screen.ScreenHeight));
                RunFrames(1 + random.Next(3));
                _host.PointerUp();
                break;
            default:
                float x = random.Next(screen.ScreenWidth), y = random.Next(screen.ScreenHeight);
                _host.PointerDown(x, y);
                for (int step = random.Next(2, 12); step > 0; step--)
                {
                    x = Math.Clamp(x + random.Next(-60, 61), 0, screen.ScreenWidth - 1);
                    y = Math.Clamp(y + random.Next(-60, 61), 0, screen.ScreenHeight - 1);
                    RunFrames(1);
                    _host.PointerMove(x, y);
                }
                RunFrames(1);
                _host.PointerUp();
                break;
        }
    }

    // Frame by frame, so the canvas is seen at the end of the last frame before each leave.
    private void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            var before = OpenPicture();
            _host.Step();
            if (before is { } left && OpenPicture() is null)
                _expected[left.Path] = left.Hash;
        }
    }

    /// <summary>The picture on the coloring screen and its canvas at the end of this frame; null off that screen.</summary>
    private (string Path, ulong Hash)? OpenPicture()
    {
        var texture = GameplayManager.Instance is { IsDestroyed: false } screen && ReferenceEquals(screen.Engine, _host.Engine)
            ? screen.painPanel?.GetComponent<RawImage>()?.Texture
            : null;
        if (texture is null)
            return null;
        var path = PictureFile.PathOf(DataFolder, GlobalVariables.gameCategory, GlobalVariables.selectedTextureName);
        return (path, XxHash64.HashToUInt64(texture.GetRawTextureData()));
    }

    private void RememberOpenPicture()
    {
        if (OpenPicture() is { } open)
            _expected[open.Path] = open.Hash;
    }

    private List<Button> LiveButtons()
    {
        var found = new List<Button>();
        foreach (var root in _host.Scene.RootObjects)
            Collect(root.Transform, found);
        return found;
    }

    private static void Collect(Transform node, List<Button> found)
    {
        if (!node.GameObject.ActiveInHierarchy)
            return;
        if (node.GameObject.GetComponent<Button>() is { } button && button.IsActiveAndEnabled && button.IsInteractable())
            found.Add(button);
        for (int i = 0; i < node.ChildCount; i++)
            Collect(node.GetChild(i), found);
    }

    /// <summary>Every history beside a picture is whole, ends at that picture, and its replay paints exactly it.</summary>
    private void AssertHistoryReplaysToItsPicture(string historyPath, string when)
    {
        var picturePath = Path.ChangeExtension(historyPath, ".png");
        Assert.True(File.Exists(picturePath), $"{when}: {historyPath} has no picture");
        int category = int.Parse(Path.GetFileName(Path.GetDirectoryName(historyPath)!), System.Globalization.CultureInfo.InvariantCulture);
        var recording = TimeLapseRecording.Find(_host.Engine.Resources, DataFolder, category, Path.GetFileNameWithoutExtension(historyPath));
        Assert.True(recording is not null, $"{when}: {historyPath} is not offered for its picture");
        var replay = recording.NewReplay(withTexture: false);
        replay.RunTo(replay.StepCount);
        var picture = Png.Decode(File.ReadAllBytes(picturePath))!;
        Assert.True(replay.Pixels.AsSpan().SequenceEqual(picture.GetRawTextureData()), $"{when}: the replay of {historyPath} is not its picture");
    }

    private void AssertFilesAsExpected(string when)
    {
        var raw = Path.Combine(DataFolder, PictureFile.FolderName);
        var files = Directory.Exists(raw) ? Directory.GetFiles(raw, "*", SearchOption.AllDirectories) : [];
        Assert.All(files, file => Assert.True(file.EndsWith(".png", StringComparison.Ordinal) || file.EndsWith(PictureHistory.Extension, StringComparison.Ordinal),
            $"{when}: stray file {file}"));
        foreach (var history in files.Where(f => f.EndsWith(PictureHistory.Extension, StringComparison.Ordinal)))
            AssertHistoryReplaysToItsPicture(history, when);
        foreach (var file in files.Where(f => f.EndsWith(".png", StringComparison.Ordinal)))
        {
            Assert.True(_expected.TryGetValue(file, out ulong expected), $"{when}: {file} was never left nor open at a quit");
            var decoded = Png.Decode(File.ReadAllBytes(file));
            Assert.True(decoded is not null, $"{when}: {file} does not decode");
            Assert.True(expected == XxHash64.HashToUInt64(decoded!.GetRawTextureData()), $"{when}: {file} is not the picture as last left");
        }
        foreach (var path in _expected.Keys)
            Assert.True(File.Exists(path), $"{when}: {path} was lost");
    }
}
