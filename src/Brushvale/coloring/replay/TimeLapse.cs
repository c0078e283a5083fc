using System.Numerics;
using Brushvale.Coloring.Finishing;
using Brushvale.Core;
using Brushvale.Paint.Recording;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Coloring.Replay;

/// <summary>
/// The time-lapse popup: a coloring played back from the white page, stroke by stroke, in
/// <see cref="PlaySeconds"/> seconds whatever its length, on a canvas of its own through the paint
/// engine. Play starts it again; save keeps it as an animated picture in the photo album.
/// <para>Lifecycle: <see cref="Show"/> builds the popup on first use and starts playing; every
/// frame the replay catches up with the clock; closing drops the replay.</para>
/// </summary>
public sealed class TimeLapse : Popup<TimeLapse>
{
    public const string TemplatePath = "Prefabs/Pop-ups/Time-lapse/Popup Time-lapse";

    /// <summary>How long a playback takes, from the first step to the last.</summary>
    public const float PlaySeconds = 5f;

    /// <summary>How much wider and taller than the picture its white mount is.</summary>
    public const float MountMargin = 36f;

    /// <summary>The white mount under the picture, fitted to it.</summary>
    public RectTransform mount = null!;

    /// <summary>The replay's colour layer and, above it, the outline.</summary>
    public RawImage coloring = null!;
    public RawImage outline = null!;

    /// <summary>The area the picture is fitted into, keeping its shape.</summary>
    public Vector2 previewArea;

    public Button playBtn = null!;
    public Button saveBtn = null!;
    public Button closeBtn = null!;

    public TimeLapseRecording? Recording { get; private set; }

    public PaintReplay? Replay { get; private set; }

    /// <summary>The animated picture being made and kept, until it is done.</summary>
    public Task<PhotoSaveResult>? Saving { get; private set; }

    private float _played;

    /// <summary>The popup of this scene, once shown.</summary>
    public static TimeLapse? Instance => Current;

    /// <summary>Opens the popup and plays <paramref name="recording"/>.</summary>
    public static TimeLapse? Show(TimeLapseRecording recording)
    {
        var popup = CheckInstance(TemplatePath, Popups.CanvasPopup);
        popup?.Open(recording);
        return popup;
    }

    public bool IsPlaying => Replay is { IsFinished: false };

    public override void Appear()
    {
        base.Appear();
        PlayOpening();
    }

    /// <summary>The play button: from the white page again.</summary>
    public void OnPlay()
    {
        if (!this.TryClick() || Replay is null)
            return;
        Restart();
    }

    /// <summary>The save button: the animated picture is made on a worker and kept in the album; the child is told how it went.</summary>
    public void OnSave()
    {
        if (!this.TryClick() || Recording is null || Saving is not null)
            return;
        var recording = Recording;
        // The replay looks its brushes up here; the worker only paints and encodes.
        var replay = recording.NewReplay(withTexture: false);
        string fileName = PhotoSaver.FilePrefix + PhotoTimeStamp.Of(DateTime.Now) + "_time-lapse.png";
        var saver = new PhotoSaver(Storage);
        Saving = Task.Run(() => saver.SaveToAlbum(TimeLapseMovie.Make(replay, recording), fileName));
        ShowUsable(saveBtn, false);
        StartTask(ReportSaving(Saving));
    }

    public void OnCLose()
    {
        if (!this.TryClick())
            return;
        _onClose = Forget;
        Disappear();
    }

    protected override void Awake()
    {
        base.Awake();
        playBtn.OnClick += OnPlay;
        saveBtn.OnClick += OnSave;
        closeBtn.OnClick += OnCLose;
    }

    protected override void OnDestroy()
    {
        Forget();
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (Replay is null || Replay.IsFinished)
            return;
        _played += Time.UnscaledDeltaTime;
        Replay.RunTo((int)MathF.Ceiling(Replay.StepCount * Math.Min(1f, _played / PlaySeconds)));
    }

    private void Open(TimeLapseRecording recording)
    {
        Forget();
        Recording = recording;
        Replay = recording.NewReplay();
        coloring.Texture = Replay.Canvas.tex;
        outline.Texture = recording.Outline;
        var history = recording.History;
        var size = Fit(history.Width, history.Height, previewArea);
        coloring.RectTransform.SizeDelta = size;
        mount.SizeDelta = size + new Vector2(MountMargin, MountMargin);
        outline.RectTransform.SizeDelta = new Vector2(size.X * recording.Outline.Width / history.Width, size.Y);
        ShowUsable(saveBtn, Saving is null);
        Restart();
        Appear();
    }

    private void Restart()
    {
        _played = 0f;
        Replay?.Restart();
    }

    // The replay's texture is a whole canvas; it goes as soon as nothing shows it.
    private void Forget()
    {
        Replay?.Canvas.tex?.Destroy();
        Replay = null;
        Recording = null;
        coloring.Texture = null;
        outline.Texture = null;
    }

    private IEnumerator<Wait> ReportSaving(Task<PhotoSaveResult> saving)
    {
        yield return Wait.Until(() => saving.IsCompleted);
        Saving = null;
        ShowUsable(saveBtn, true);
        PhotoSaveResult result;
        if (saving.IsCompletedSuccessfully)
            result = saving.Result;
        else
        {
            Log.Error("The time-lapse could not be made: " + saving.Exception?.InnerException?.Message);
            result = PhotoSaveResult.Failed;
        }
        PopupYesNo.ShowOK(result.Title, result.Content, PhotoSaveResult.OkButton, null);
    }

    private static void ShowUsable(Button button, bool usable)
    {
        button.Interactable = usable;
        if (button.TargetGraphic is { } image)
            image.Color = image.Color.WithAlpha(usable ? 1f : 0.45f);
    }

    private static Vector2 Fit(int width, int height, Vector2 area)
    {
        float scale = MathF.Min(area.X / width, area.Y / height);
        return new Vector2(width * scale, height * scale);
    }
}
