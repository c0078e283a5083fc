/*
 * Ties each home clip path to a factory that wraps an animation in a HomeClip, so the animation is
 * built when the registry calls the factory, not on registration.
 */
using Brushvale.Platform.Resources;
using Brushvale.Platform.Video;

namespace Brushvale.Menus.Home.Clips;

/// <summary>The three home clips, registered under the paths the home screen loads them from.</summary>
public static class HomeClips
{
    /// <summary>
    /// Matches the 1280 × 720 world that HomeStage paints.
    /// </summary>
    public const int Width = 1280, Height = 720;

    public static void Register(ResourceRegistry resources)
    {
        resources.Register(HomeManager.IntroClipPath, () => Clip("Intro", new TitleIntro()));
        resources.Register(HomeManager.IdleClipPath, () => Clip("Idle", new IdleLoop()));
        resources.Register(HomeManager.PlayClipPath, () => Clip("Play", new PlayZoom()));
    }

    private static VideoClip Clip(string name, IClipAnimation animation) =>
        new(name, animation.LengthSeconds, Width, Height, new HomeClip(animation, Width, Height));
}
