using Brushvale.Audio;
using Brushvale.Core;
using Brushvale.Menus.Category;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;
using Brushvale.Platform.Video;
using Brushvale.Services;
using Brushvale.UI;

namespace Brushvale.Menus.Home;

/// <summary>
/// The title screen: the intro clip plays once (buttons wait), the idle clip loops until play is
/// pressed, and the play clip leads to the map carousel. Around it: the parents' corner behind the
/// birth-year check, more games behind the parental gate, and a sparkle where the background is tapped.
/// </summary>
public sealed class HomeManager : Singleton<HomeManager>
{
    public const string IntroClipPath = "Video/Standard Iphone/Intro";
    public const string IdleClipPath = "Video/Standard Iphone/Idle";
    public const string PlayClipPath = "Video/Standard Iphone/Play";

    public VideoPlayer intro = null!;
    public VideoPlayer idle = null!;
    public VideoPlayer play = null!;

    /// <summary>The parents' corner panel.</summary>
    public GameObject? PolicyGo;

    public AudioClip? introSound;
    public AudioClip? idleSound;
    public AudioClip? playBtnClickSound;
    public AudioClip? tapEmptySound;
    public AudioClip? tapOtherSound;

    /// <summary>The play, more-games and parents' buttons, which step aside for the play clip.</summary>
    public CanvasGroup? buttons;

    /// <summary>The sparkle played under a tap on the background.</summary>
    public ClickEffect? particle;

    private bool _started;
    private bool _playStarted;

    /// <summary>The idle clip is looping and the buttons answer.</summary>
    public bool IsIdle { get; private set; }

    protected override void OnEnable()
    {
        if (_started)
            return;
        _started = true;
        intro.Clip = Resources.Load<VideoClip>(IntroClipPath);
        idle.Clip = Resources.Load<VideoClip>(IdleClipPath);
        play.Clip = Resources.Load<VideoClip>(PlayClipPath);
        idle.IsLooping = true;
        foreach (var player in new[] { intro, idle, play })
            player.ErrorReceived += LogPlayError;
        StartTask(PlayIntroNextFrame());
    }

    protected override void OnDestroy()
    {
        foreach (var player in new[] { intro, idle, play })
            player.ErrorReceived -= LogPlayError;
        base.OnDestroy();
    }

    public void OnClickPlay()
    {
        if (GameStatics.IsAnimating || _playStarted)
            return;
        _playStarted = true;
        IsIdle = false;
        Audio.PlaySound(playBtnClickSound);
        GameStatics.IsAnimating = true;
        Show(play);
        if (buttons is not null)
        {
            buttons.Interactable = false;
            Engine.Tweens.Alpha(buttons, 0f, 0.25f);
        }
        play.LoopPointReached += IdleToPlay;
        play.Play();
    }

    /// <summary>The parents' corner opens once an adult has entered a birth year.</summary>
    public void OnParentBtn()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlayUISound(tapOtherSound);
        PopupParent.Show(() => PolicyGo?.SetActive(true));
    }

    public void OnMoreGameBtn()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlayUISound(tapOtherSound);
        PopupParentalGate.Show(OSHelper.OpenDeveloperApp);
    }

    /// <summary>A tap on the empty background: its sound and a sparkle under the finger, in every state.</summary>
    public void OnBackgroundBtn()
    {
        Audio.PlaySound(tapEmptySound);
        particle?.Play(Input.PointerPosition);
    }

    public void IntroToIdle(VideoPlayer finished)
    {
        finished.LoopPointReached -= IntroToIdle;
        Show(idle);
        idle.Play();
        Audio.PlayLoop(idleSound);
        IsIdle = true;
        GameStatics.IsAnimating = false;
    }

    public void IdleToPlay(VideoPlayer finished)
    {
        finished.LoopPointReached -= IdleToPlay;
        GameStatics.IsAnimating = false;
        CategoryManager.IsAllowStartMusic = true;
        Scenes.ChangeScene(SceneName.Category, false, false);
    }

    /// <summary>The clips' sounds from the game's sound registry.</summary>
    public void UseSoundsOf(Sounds? sounds)
    {
        if (sounds is null)
            return;
        introSound = sounds.ClipSource(ClipNames.IntroSound);
        idleSound = sounds.ClipSource(ClipNames.IdleSound);
        playBtnClickSound = sounds.ClipSource(ClipNames.PlayBtnClickSound);
        tapEmptySound = sounds.ClipSource(ClipNames.TapEmptySound);
        tapOtherSound = sounds.ClipSource(ClipNames.TapOtherSound);
    }

    private IEnumerator<Wait> PlayIntroNextFrame()
    {
        yield return Wait.NextFrame;
        GameStatics.IsAnimating = true;
        Show(intro);
        intro.LoopPointReached += IntroToIdle;
        intro.Play();
        Audio.PlaySound(introSound);
    }

    // The players share one screen image; the one shown draws over the last picture of the one before.
    private void Show(VideoPlayer shown)
    {
        foreach (var player in new[] { intro, idle, play })
            if (!ReferenceEquals(player, shown))
                player.Stop();
    }

    private static void LogPlayError(VideoPlayer player, string message) =>
        Log.Warning("[VideoPlayer] Play Movie Error: " + message);
}
