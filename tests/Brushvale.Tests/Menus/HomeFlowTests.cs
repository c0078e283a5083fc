/*
 * Follows the Home screen from its intro clip through the idle loop to the Play clip, which leads
 * on to the carousel, and also covers background taps and the parents' corner. Each test starts on
 * Home with the intro still ahead, and RunToIdle brings it to the point where the buttons answer.
 * GameStatics.IsAnimating is true during the intro and false once the screen is idle. Sounds are
 * checked through the headless audio's record of played and looping clips.
 */
using Brushvale.Audio;
using Brushvale.Core;
using Brushvale.Menus.Category;
using Brushvale.Menus.Home;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.Menus;

[Collection(GameStateCollection.Name)]
public sealed class HomeFlowTests : IDisposable
{
    private readonly MenuStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private HomeManager Home => HomeManager.Instance!;

    private int Played(string clip) => _stage.Host.Audio.Played.Count(p => p.Clip.Name == clip);

    /// <summary>
    /// Asserts that idle is reached, so a stuck intro fails here and not at some later tap.
    /// </summary>
    private void RunToIdle() => Assert.True(_stage.Host.RunUntil(() => Home.IsIdle, maxFrames: 600));

    [Fact]
    public void Intro_PlaysWithItsSound_ThenTheIdleLoopWithItsLoopingSound()
    {
        Assert.Equal("Home", _stage.Active);
        _stage.Host.Step();
        Assert.True(Home.intro.IsPlaying);
        Assert.True(GameStatics.IsAnimating);
        Assert.Equal(1, Played(ClipNames.IntroSound));

        RunToIdle();

        Assert.True(Home.idle.IsPlaying);
        Assert.True(Home.idle.IsLooping);
        Assert.False(GameStatics.IsAnimating);
        Assert.Contains(_stage.Host.Audio.Looping, p => p.Clip.Name == ClipNames.IdleSound);
    }

    [Fact]
    public void Play_DuringTheIntro_IsIgnored()
    {
        // Ten steps leave the intro running when the button is tapped.
        _stage.Host.Step(10);

        _stage.Tap("Play Button");

        Assert.False(Home.play.IsPlaying);
        Assert.Equal(0, Played(ClipNames.PlayBtnClickSound));
    }

    [Fact]
    public void Play_TappedTwiceWhileIdle_StartsTheClipOnce_ThenOpensTheCarouselWithTheMenuMusic()
    {
        RunToIdle();

        _stage.Tap("Play Button");
        // The second tap lands while the Play clip runs and must add neither a clip nor a click
        // sound.
        _stage.Tap("Play Button");

        Assert.True(Home.play.IsPlaying);
        Assert.Equal(1, Played(ClipNames.PlayBtnClickSound));
        Assert.True(_stage.Host.RunUntil(() => _stage.Active == "Category", maxFrames: 300));
        Assert.True(CategoryManager.IsAllowStartMusic);
        Assert.Equal((int)MusicSong.MainMenu, Sounds.Instance!._currentMusicID);
    }

    [Fact]
    public void BackgroundTap_SparklesAndSounds_EvenDuringTheIntro()
    {
        _stage.Host.Step(5);

        _stage.Host.Tap(300f, 400f);

        Assert.Equal(1, ClickEffect.Instance!.Playing);
        Assert.Equal(1, Played(ClipNames.TapEmptySound));
        // Waits just past the effect's own length, after which no sparkle may be left playing.
        _stage.Host.RunFor(ClickEffect.Seconds + 0.1);
        Assert.Equal(0, ClickEffect.Instance.Playing);
    }

    [Fact]
    public void ParentsCorner_AsksForTheBirthYear_AndMoreGames_PassesTheGate()
    {
        RunToIdle();

        _stage.Tap("Parents Button");
        // The popup takes digits once its opening animation is over.
        _stage.Host.RunUntil(() => !GameStatics.IsAnimating);
        Assert.Same(PopupParent.Instance, Popups.Stacks.Single());
        Assert.False(Home.PolicyGo!.ActiveSelf);

        // Enters 1980 digit by digit, a year that opens the panel.
        foreach (var digit in new[] { 1, 9, 8, 0 })
            PopupParent.Instance!.OnNumber(digit);
        _stage.Host.RunFor(2.5);
        Assert.True(Home.PolicyGo.ActiveSelf);

        // Closes the panel before going on to the other button.
        Home.PolicyGo.SetActive(false);
        _stage.Tap("More Games Button");
        _stage.Host.Step(10);
        // Single also proves that the birth-year popup has left the stack.
        Assert.Same(PopupParentalGate.Instance, Popups.Stacks.Single());
    }
}
