using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Platform.Video;

/// <summary>
/// Plays a <see cref="VideoClip"/> into its own texture, shown by <see cref="TargetImage"/>.
/// Playback runs on real time while the component is enabled on an active object; a clip started
/// during a frame shows its first picture in that frame and advances from the next.
/// At the end <see cref="LoopPointReached"/> is raised: a looping clip wraps and plays on, any other
/// stops on its last picture. Problems (no clip, a frame that cannot be drawn) are raised through
/// <see cref="ErrorReceived"/> on the player's next update, so a handler added right after
/// <see cref="Play"/> still hears them; the player then stops.
/// </summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? _clip;
    private Texture2D? _texture;
    private long _drawnFrame = -1;
    private int _startedInFrame = -1;
    private string? _pendingError;

    /// <summary>Raised when playback reaches the end of the clip (every wrap when looping).</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Raised with a message when the clip cannot be played.</summary>
    public event Action<VideoPlayer, string>? ErrorReceived;

    /// <summary>The clip; changing it stops playback and rewinds.</summary>
    public VideoClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
                return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>The raw image that shows the pictures; its texture is set on every drawn picture.</summary>
    public RawImage? TargetImage { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Playback position in seconds.</summary>
    public double PlaybackTime { get; private set; }

    /// <summary>The clip's length in seconds; 0 without a clip.</summary>
    public double Length => _clip?.Length ?? 0;

    /// <summary>The texture the pictures are drawn into; none before the first picture.</summary>
    public Texture2D? Texture => _texture;

    /// <summary>Starts or resumes playback; from the start when the clip had ended.</summary>
    public void Play()
    {
        if (_clip is null)
        {
            _pendingError = "No clip is set on the video player.";
            return;
        }

        if (IsPlaying)
            return;
        if (!IsLooping && PlaybackTime >= _clip.Length)
            PlaybackTime = 0;
        _pendingError = null;
        IsPlaying = true;
        _startedInFrame = Engine.Time.FrameCount;
    }

    /// <summary>Stops and rewinds; the last picture stays in the texture.</summary>
    public void Stop()
    {
        IsPlaying = false;
        PlaybackTime = 0;
        _drawnFrame = -1;
    }

    protected internal override void Update()
    {
        if (_pendingError is { } error)
        {
            _pendingError = null;
            Fail(error);
            return;
        }

        if (!IsPlaying || _clip is null)
            return;

        // The frame Play was called in had passed already.
        if (_startedInFrame != Engine.Time.FrameCount)
            Advance(_clip, Engine.Time.UnscaledDeltaTime);
        if (_clip is not null)
            DrawCurrentFrame(_clip);
    }

    protected internal override void OnDestroy()
    {
        _texture?.Destroy();
        _texture = null;
    }

    private void Advance(VideoClip clip, double seconds)
    {
        PlaybackTime += seconds;
        if (PlaybackTime < clip.Length)
            return;
        if (IsLooping)
        {
            // Whole lengths are dropped; the rest carries into the next round.
            PlaybackTime %= clip.Length;
        }
        else
        {
            PlaybackTime = clip.Length;
            IsPlaying = false;
        }

        // The handler may switch clips or stop; the picture below follows whatever it set.
        LoopPointReached?.Invoke(this);
    }

    private void DrawCurrentFrame(VideoClip clip)
    {
        long frame = (long)Math.Floor(PlaybackTime * clip.FrameRate);
        if (frame == _drawnFrame)
            return;
        if (_texture is null || _texture.Width != clip.Width || _texture.Height != clip.Height)
        {
            _texture?.Destroy();
            _texture = new Texture2D(clip.Width, clip.Height) { Name = "Video " + clip.Name };
        }

        try
        {
            clip.Frames.DrawFrame(Math.Min(frame / clip.FrameRate, clip.Length), _texture);
        }
        catch (Exception e)
        {
            Fail($"Frame {frame} of '{clip.Name}' could not be drawn: {e.Message}");
            return;
        }

        _texture.Apply();
        _drawnFrame = frame;
        if (TargetImage is not null)
            TargetImage.Texture = _texture;
    }

    private void Fail(string message)
    {
        IsPlaying = false;
        ErrorReceived?.Invoke(this, message);
    }
}
