/*
 * Checks when the rating question is due, what it asks and what each of its two answers leaves
 * behind. A fresh PopupSceneHost adds an AppiraterManager to the popup scene before the test body
 * runs. The tests talk to it through DataGameSave.dataLocal: they set countToRate and hasShow,
 * open the question, tap a button and read the same fields back. That state is static, so the
 * collection attribute keeps these tests from running beside others of the same collection.
 */
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;
using Brushvale.Services.Rating;
using Brushvale.Tests.Core;
using Brushvale.Tests.UI.Popups;
using Brushvale.UI;

namespace Brushvale.Tests.Services;

[Collection(GameStateCollection.Name)]
public sealed class AppiraterManagerTests : IDisposable
{
    private readonly PopupSceneHost _scene = new(e => new GameObject(e, "AppiraterManager").AddComponent<AppiraterManager>());

    public void Dispose() => _scene.Dispose();

    private static PopupYesNo Box => PopupYesNo.Instance!;

    /// <summary>
    /// The limit is inclusive: a count of 9 is too early and 10 is due. A true hasShow outweighs
    /// the count, so 40 still gives false.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(40, true, false)]
    public void TheQuestion_IsDueAfterTenColoringScreensUntilRateIsChosen(int count, bool hasShow, bool due)
    {
        DataGameSave.dataLocal.countToRate = count;
        DataGameSave.dataLocal.hasShow = hasShow;

        Assert.Equal(due, AppiraterManager.IsDue);
    }

    [Fact]
    public void RateFunction_AsksWithRateAndLater()
    {
        AppiraterManager.Rate();
        _scene.Settle();

        Assert.True(PopupSceneHost.IsVisible(Box));
        Assert.Equal(("Rate Us", "If you like our game, please rate us good stars on Google Play!", "Rate", "Later"),
            (Box.titleTxt.Value, Box.contentTxt.Value, Box.yesBtnTxt.Value, Box.noBtnTxt.Value));
    }

    [Fact]
    public void Rate_OpensTheStorePageAndTheQuestionIsNeverDueAgain()
    {
        DataGameSave.dataLocal.countToRate = 12;
        AppiraterManager.Instance!.RateFunction();
        _scene.Settle();

        _scene.Tap(Box.yesBtn);
        _scene.Settle();

        Assert.True(DataGameSave.dataLocal.hasShow);
        Assert.Equal([Brushvale.Services.OSHelper.AppStoreAddress(_scene.Settings)], _scene.Host.Application.OpenedUrls.Select(u => u.OriginalString));
        // 1000 is far beyond the limit of 10, so only hasShow can be what holds the question back.
        DataGameSave.dataLocal.countToRate = 1000;
        Assert.False(AppiraterManager.IsDue);
    }

    [Fact]
    public void Later_RestartsTheCountAndOpensNothing()
    {
        DataGameSave.dataLocal.countToRate = 10;
        AppiraterManager.Instance!.RateFunction();
        _scene.Settle();

        _scene.Tap(Box.noBtn);
        _scene.Settle();

        // Later resets the counter and leaves hasShow alone, which puts the question off instead
        // of ending it.
        Assert.Equal(0, DataGameSave.dataLocal.countToRate);
        Assert.False(DataGameSave.dataLocal.hasShow);
        Assert.Empty(_scene.Host.Application.OpenedUrls);
        Assert.False(AppiraterManager.IsDue);
    }
}
