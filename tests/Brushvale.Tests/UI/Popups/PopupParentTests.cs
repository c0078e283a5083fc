/*
 * Checks PopupParent, which asks for a birth year digit by digit and runs a callback only for an
 * adult. The constructor replaces the popup's static clock, opens the popup with a callback that
 * counts in _passed, and waits for the opening to finish. Tests type by tapping the number
 * buttons; the fourth digit starts a one-second wait, then comes the verdict and the closing.
 * Simulated time therefore has to run before _passed means anything.
 */
using Brushvale.Core;
using Brushvale.Platform.UI;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.UI.Popups;

// This folder's namespace would hide the shared popup list.
using Popups = Brushvale.Core.Popups;

[Collection(GameStateCollection.Name)]
public sealed class PopupParentTests : IDisposable
{
    private readonly PopupSceneHost _scene = new();
    private readonly SettableClock _clock = new(2026);
    private int _passed;

    public PopupParentTests()
    {
        PopupParent.Clock = _clock;
        PopupParent.Show(() => _passed++);
        _scene.Settle();
    }

    /// <summary>
    /// The clock is static and outlives the test, so it is put back or later tests would see a
    /// made-up year.
    /// </summary>
    public void Dispose()
    {
        PopupParent.Clock = TimeProvider.System;
        _scene.Dispose();
    }

    private static PopupParent Popup => PopupParent.Instance!;

    private string Shown => string.Concat(Popup.yearTxts.Select(t => t.Value));

    private void Type(params int[] digits)
    {
        foreach (var digit in digits)
            _scene.Tap(Popup.numberBtns[digit]);
    }

    /// <summary>
    /// Only years are compared: 1938 - 1920 = 18 passes and 1937 - 1920 = 17 does not. 1919 fails
    /// despite its age because it lies below the lowest accepted year.
    /// </summary>
    [Theory]
    [InlineData(1938, 1920, true)]
    [InlineData(1937, 1920, false)]
    [InlineData(2026, 2008, true)]
    [InlineData(2026, 2009, false)]
    [InlineData(2026, 1919, false)]
    [InlineData(2026, 2026, false)]
    public void TheYear_PassesOnlyForSomeoneAtLeast18ThisYearBornIn1920OrLater(int currentYear, int birthYear, bool passes)
    {
        _clock.Year = currentYear;

        // Splits the year into its digits from the left: 1985 gives 1, 9, 8 and 5.
        Type(birthYear / 1000, birthYear / 100 % 10, birthYear / 10 % 10, birthYear % 10);
        // Long enough for the one-second wait and for the closing animation or the shake that
        // follows.
        _scene.Host.RunFor(2.5);
        _scene.Settle();

        Assert.Equal(passes ? 1 : 0, _passed);
        Assert.False(PopupSceneHost.IsVisible(Popup));
        Assert.Empty(Popups.Stacks);
        Assert.Equal(!passes, _scene.PlayedClips.Contains("Error"));
    }

    [Fact]
    public void TheYear_IsComparedWithTheLocalYearAtTheMomentOfTheCheck()
    {
        // In 1937 someone born in 1920 would be 17 and fail. The clock moves on before the last
        // digit, so passing proves that the year is not read when the popup opens or typing
        // begins.
        _clock.Year = 1937;
        Type(1, 9, 2);
        _clock.Year = 1938;
        Type(0);
        _scene.Host.RunFor(2.5);
        _scene.Settle();

        Assert.Equal(1, _passed);
    }

    [Fact]
    public void DeletingADigit_TakesItsShareAwayFromTheYear()
    {
        Type(1, 9, 9);
        _scene.Tap(Popup.deleteBtn);
        // Each digit adds its place value: 1000 + 900 + 90 = 1990. Deleting takes off the 90 and
        // steps back to the tens, so 8 and 5 then make 1985.
        Assert.Equal(("19", 1900, 2), (Shown, Popup.year, Popup.currentStep));

        Type(8, 5);

        Assert.Equal(("1985", 1985), (Shown, Popup.year));
    }

    [Fact]
    public void Delete_OnAnEmptyEntry_ChangesNothing()
    {
        _scene.Tap(Popup.deleteBtn);
        Type(2);

        // Had the delete moved the step below zero, the 2 would not have counted as thousands in
        // the first place.
        Assert.Equal(("2", 2000, 1), (Shown, Popup.year, Popup.currentStep));
    }

    [Fact]
    public void DuringTheOneSecondWait_AFifthDigitAndDeleteAreIgnored_AndTheCallbackRunsOnceAfterClosing()
    {
        Type(1, 9, 8, 5);
        _scene.Host.RunFor(0.5);
        Type(7);
        _scene.Tap(Popup.deleteBtn);

        Assert.Equal(("1985", 1985, PopupParent.MAX_STEP), (Shown, Popup.year, Popup.currentStep));
        Assert.Equal(0, _passed);
        Assert.True(PopupSceneHost.IsVisible(Popup));

        // The wait ends in the closing animation; the callback waits for its end.
        Assert.True(_scene.Host.RunUntil(() => GameStatics.IsAnimating));
        Assert.Equal(0, _passed);
        _scene.Settle();
        Assert.Equal(1, _passed);
    }

    /// <summary>
    /// One year that would pass and one that would fail, because both verdicts wait and both must
    /// be dropped when the popup is closed by hand.
    /// </summary>
    [Theory]
    [InlineData(1985)]
    [InlineData(2020)]
    public void ClosingDuringTheVerdictWait_RunsNothingLater_AndClosesOnce(int birthYear)
    {
        Type(birthYear / 1000, birthYear / 100 % 10, birthYear / 10 % 10, birthYear % 10);
        // 0.2 s falls well inside the one-second wait, so the verdict is still pending when the
        // close button is tapped.
        _scene.Host.RunFor(0.2);
        _scene.Tap(Popup.closeBtn);
        _scene.Settle();
        Assert.False(PopupSceneHost.IsVisible(Popup));

        // A second closing would animate again.
        bool closedAgain = false;
        // Watches every frame, as an animation could start and end between two looks. The frames
        // run on well beyond the moment the verdict was due.
        for (int frame = 0; frame < 120; frame++)
        {
            _scene.Host.Step();
            closedAgain |= GameStatics.IsAnimating;
        }

        Assert.False(closedAgain);
        Assert.Equal(0, _passed);
    }

    [Fact]
    public void AWrongYear_ShakesTheCardAndSoundsTheErrorWhileTheMusicPlaysOn()
    {
        var music = new Brushvale.Platform.Audio.AudioClip("Music_Farm", new short[64], 1, 22050);
        _scene.Engine.Audio.PlayMusic(music);
        var card = Popup.Panel.GetComponent<RectTransform>()!;
        var lowest = 0f;

        Type(2, 0, 2, 0);
        // Samples the card on each of the first frames to catch its furthest point to the left,
        // since a single look could fall on a moment when it passes the centre.
        for (var frame = 0; frame < 12; frame++)
        {
            _scene.Host.Step();
            lowest = MathF.Min(lowest, card.AnchoredPosition.X);
        }

        Assert.InRange(lowest, -23.01f, -15f);
        Assert.Same(music, _scene.Engine.Audio.CurrentMusic);
        Assert.Equal("Error", _scene.PlayedClips.Last());
        _scene.Host.RunFor(1);
        _scene.Settle();
        // The shake must bring the card back to its starting place and not leave it shifted.
        Assert.Equal(0f, card.AnchoredPosition.X, 3);
        Assert.Equal(0, _passed);
    }

    [Fact]
    public void Close_RunsNothing_AndOpeningAgainStartsAFreshEntry()
    {
        Type(1, 9);
        _scene.Tap(Popup.closeBtn);
        _scene.Settle();
        Assert.Equal(0, _passed);
        Assert.False(PopupSceneHost.IsVisible(Popup));

        PopupParent.Show(() => _passed++);
        _scene.Settle();

        // The 19 typed earlier is gone from the text, the year and the step alike; if one of them
        // stayed, new digits would land in the wrong place.
        Assert.Equal(("", 0, 0), (Shown, Popup.year, Popup.currentStep));
    }

    [Fact]
    public void TapsWhileTheOpeningAnimationRuns_AreIgnored()
    {
        // The constructor has already let the first opening finish, so the popup is closed and
        // shown again without settling to catch it in mid-animation.
        Popup.OnCLose();
        _scene.Settle();
        PopupParent.Show(() => _passed++);
        Assert.True(GameStatics.IsAnimating);

        // The handlers are called directly, so it is their own check that is tested and not
        // whether a tap reaches the button.
        Popup.OnNumber(1);
        Popup.OnCLose();
        _scene.Settle();

        Assert.Equal("", Shown);
        Assert.True(PopupSceneHost.IsVisible(Popup));
    }

    /// <summary>A clock whose local time is noon on 1 June of <see cref="Year"/>.</summary>
    private sealed class SettableClock(int year) : TimeProvider
    {
        public int Year { get; set; } = year;

        /// <summary>
        /// TimeProvider derives local time from GetUtcNow and this zone. UTC makes the two equal,
        /// so the result does not depend on the zone of the machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Year, 6, 1, 12, 0, 0, TimeSpan.Zero);
    }
}
