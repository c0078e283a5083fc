using Brushvale.Platform.Scenes;

namespace Brushvale.Core;

/// <summary>The guard the game's buttons share.</summary>
public static class ButtonClicks
{
    /// <summary>
    /// False while an animation runs, so the tap is ignored; otherwise the click is heard and the
    /// button may act.
    /// </summary>
    public static bool TryClick(this Component button)
    {
        if (GameStatics.IsAnimating)
            return false;
        button.Audio.PlayUISound(Sounds.Instance?.BtnClicked);
        return true;
    }
}
