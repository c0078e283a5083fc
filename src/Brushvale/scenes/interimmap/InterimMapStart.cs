using Brushvale.Core;
using Brushvale.Platform.Scenes;

namespace Brushvale.SceneBuilders.InterimMap;

/// <summary>What the map does when it opens and when the child leaves it for the map carousel.</summary>
public sealed class InterimMapStart : Component
{
    public int category;

    protected override void Start()
    {
        GameStatics.IsAnimating = false;
        Sounds.Instance?.PlayMusic((MusicSong)(category + 1));
    }

    public void OnBack()
    {
        if (!this.TryClick())
            return;
        GameStatics.ResetMapPlace();
        Scenes.ChangeScene(SceneName.Category, hasEffect: false, force: false);
        // The menu music starts again even if it was the last song asked for.
        if (Sounds.Instance is { } sounds)
            sounds._currentMusicID = Sounds.NoMusic;
    }
}
