using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;
using Brushvale.Services.Rating;

namespace Brushvale.Menus.Category;

/// <summary>
/// The map carousel's scene controller: the menu music when coming from home, the first-play
/// tour, the rate prompt once it is due, and the parents' corner.
/// </summary>
public sealed class CategoryManager : Component
{
    private static bool _isAllowStartMusic;

    /// <summary>The parents' corner panel.</summary>
    public GameObject? PolicyGo;

    private bool _started;

    /// <summary>
    /// Set by home's play clip. Setting it true starts the menu music when no music has started
    /// yet; music already playing goes on.
    /// </summary>
    public static bool IsAllowStartMusic
    {
        get => _isAllowStartMusic;
        set
        {
            _isAllowStartMusic = value;
            if (value && Sounds.Instance is { _currentMusicID: Sounds.NoMusic } sounds)
                sounds.PlayMusic(MusicSong.MainMenu);
        }
    }

    /// <summary>Back to the start-of-run value.</summary>
    public static void ResetStatics() => _isAllowStartMusic = false;

    // Before the tour panel wakes: it shows only when the tour runs.
    protected override void Awake() => TutorialRecord.BeginIfPending();

    protected override void OnEnable()
    {
        if (_started)
            return;
        _started = true;
        if (Sounds.Instance is { _currentMusicID: Sounds.NoMusic } sounds && IsAllowStartMusic)
            sounds.PlayMusic(MusicSong.MainMenu);
    }

    // After the scene-loaded reset of the popup list, which would forget a popup opened before it.
    protected override void Start()
    {
        // The tour's hints come first; the question waits for a later visit.
        if (AppiraterManager.IsDue && !GameStatics.isTutorial)
            AppiraterManager.Rate();
    }

    public void OnParent()
    {
        if (!this.TryClick())
            return;
        PolicyGo?.SetActive(true);
    }
}
