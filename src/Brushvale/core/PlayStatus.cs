namespace Brushvale.Core;

/// <summary>Timed helpers advance only while the game is <see cref="Playing"/>.</summary>
public enum PlayStatus
{
    Playing = 0,
    GameEnd = 1,
    Popup = 2,
}
