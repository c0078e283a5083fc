/*
 * Plays through the map carousel of the Category scene on a full headless game: turning it,
 * opening a map or its picture picker, and reading what the cards show. OpenCarouselAt stores the
 * last map in GlobalVariables, opens the scene and waits until the scroller rests; Card and
 * TapCard then find and touch a card by its category. Anything the scene reads on entry, such as
 * save data or the permission to start music, has to be set before that call. Results are read
 * from the active scene name and from static game state.
 */
using Brushvale.Core;
using Brushvale.Menus.Category;
using Brushvale.Persistence;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.Menus;

[Collection(GameStateCollection.Name)]
public sealed class CarouselFlowTests : IDisposable
{
    private readonly MenuStage _stage = new();

    public CarouselFlowTests()
    {
        // Empty scenes stand under the names of the maps, so a tap can switch to one without
        // building the map itself.
        foreach (var map in new[] { SceneName.Map1, SceneName.Map2, SceneName.Map8 })
            _stage.Game.Engine.SceneManager.Register(map.ToString(), _ => { });
    }

    public void Dispose() => _stage.Dispose();

    private static CategoryScrollController Carousel => CategoryScrollController.Instance!;

    private void OpenCarouselAt(int lastMap)
    {
        GlobalVariables.gameCategory = lastMap;
        _stage.Open(SceneName.Category);
        // The current cell view can still be null after the scene opens, and the tests read it
        // straight away, so both conditions must hold.
        Assert.True(_stage.Host.RunUntil(() => Carousel.IsCentred && Carousel._currentCellView is not null));
        Settle();
    }

    /// <summary>
    /// The carousel wraps round, so one category may have more than one active view; the nearest to
    /// the middle is taken. First throws when the category has no active view.
    /// </summary>
    private CategoryCellView Card(int category) =>
        Carousel.myScroller.ActiveCellViews.OfType<CategoryCellView>().Where(c => c.categoryIndex == category)
            .OrderBy(c => c.DistanceFromMiddle).First();

    // On the part of the card inside the window, as a finger would.
    private void TapCard(int category)
    {
        // A side card may reach past the window, whose width is 1280 by default in MenuStage. For
        // example, a card from 1100 to 1500 is cut to 1100–1280 and tapped at 1190, where its own
        // centre of 1300 would miss the window.
        var (min, max) = MenuStage.ScreenRect(Card(category).Transform.GetChild(0).GameObject);
        float left = Math.Max(min.X, 0f), right = Math.Min(max.X, 1280f);
        _stage.Host.Tap((left + right) / 2f, (min.Y + max.Y) / 2f);
    }

    private void Settle() => _stage.Host.RunUntil(() => !Carousel.myScroller.IsScrolling);

    [Fact]
    public void Carousel_OpensCentredOnTheMapLastPlayed()
    {
        OpenCarouselAt(4);

        Assert.Equal(4, Carousel.MiddleCategory());
        Assert.Equal(4, Carousel._currentCellView!.categoryIndex);
        Assert.Equal(1f, Carousel._currentCellView._scaleValue, 3);
        Assert.True(Carousel._currentCellView.bookButton!.ActiveSelf);
    }

    [Fact]
    public void SideCardTap_OnlyTurns_ASecondTapOpensTheMap_AndTheDinosaurMapStartsItsSong()
    {
        CategoryManager.IsAllowStartMusic = true;
        OpenCarouselAt(0);
        // Before the tap the neighbour is at its smallest and its book button is hidden, which
        // marks it as a side card.
        Assert.Equal(CategoryCellView.MinScale, Card(1)._scaleValue, 3);
        Assert.False(Card(1).bookButton!.ActiveSelf);

        TapCard(1);
        Settle();
        // The first tap only moves the card to the middle; the scene must stay the same.
        Assert.Equal("Category", _stage.Active);
        Assert.Equal(1, Carousel.MiddleCategory());

        TapCard(1);
        _stage.Host.Step();
        Assert.Equal("Map2", _stage.Active);
        // Both static copies of the chosen map have to agree, the menu's and the game's.
        Assert.Equal((1, 1), (GlobalVariables.gameCategory, GameStatics.categoryIndex));
        Assert.True(GameStatics.IgnoreButtonClickOneTime);
        Assert.Equal((int)MusicSong.Dinosaur, Sounds.Instance!._currentMusicID);
    }

    /// <summary>
    /// Maps run from 0 to 7, so 7 is the left neighbour of 0 and can be tapped without scrolling
    /// through the rest.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7)]
    [InlineData(7, 0, 0)]
    public void Carousel_AtEitherEnd_TurnsRoundToTheOtherEnd(int lastMap, int tapped, int expectedMiddle)
    {
        OpenCarouselAt(lastMap);

        TapCard(tapped);
        Settle();

        Assert.Equal(expectedMiddle, Carousel.MiddleCategory());
        Assert.Equal(expectedMiddle, Carousel._currentCellView!.categoryIndex);
    }

    [Fact]
    public void MiddleCardTap_WhileASceneSwitchRuns_DoesNothing()
    {
        OpenCarouselAt(0);
        // Stands for a scene switch in progress; neither the middle card nor a side card may react
        // while it is set.
        GameStatics.IsAnimating = true;

        TapCard(0);
        TapCard(1);
        Settle();

        Assert.Equal("Category", _stage.Active);
        Assert.Equal(0, Carousel.MiddleCategory());
        // The flag is static and would outlive this test's stage.
        GameStatics.IsAnimating = false;
    }

    /// <summary>
    /// Scale falls by 0.05 per unit and stops at 0.7: 3 units give 1 − 0.15 = 0.85, 6 give 0.7, and
    /// 11 stay at 0.7.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3f, 0.85f)]
    [InlineData(6f, 0.7f)]
    [InlineData(11f, 0.7f)]
    public void CardScale_ShrinksWithDistanceFromTheMiddle(float units, float scale) =>
        Assert.Equal(scale, CategoryCellView.ScaleAt(units), 4);

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void RatePrompt_OpensOnEntry_AfterTenColoringScreens(int countToRate, bool asks)
    {
        // Set before the scene opens, because the prompt is decided on entry; nine is the last
        // count that does not ask.
        DataGameSave.dataLocal.countToRate = countToRate;

        OpenCarouselAt(0);

        Assert.Equal(asks, Popups.Stacks.Contains(PopupYesNo.Instance!));
    }

    [Fact]
    public void Card_ShowsHowManyOfItsPicturesAreColored()
    {
        // Only map 0 gets entries, so the next card must still read zero.
        DataGameSave.dataLocal.imageNameMap1.AddRange(Enumerable.Range(0, 12).Select(i => $"picture {i}"));

        OpenCarouselAt(0);

        Assert.Equal("12 / 34", Card(0).countText!.Value);
        Assert.Equal("0 / 58", Card(1).countText!.Value);
    }

    [Fact]
    public void BookButton_OpensThePickerOfTheMiddleMap_WithItsSong()
    {
        CategoryManager.IsAllowStartMusic = true;
        OpenCarouselAt(7);

        _stage.Tap(Card(7).bookButton!);
        _stage.Host.Step();

        Assert.Equal("Pictures", _stage.Active);
        Assert.Equal(7, GlobalVariables.gameCategory);
        Assert.Equal((int)MusicSong.Air, Sounds.Instance!._currentMusicID);
    }

    [Fact]
    public void ParentsCorner_OpensThePanel()
    {
        OpenCarouselAt(0);

        _stage.Tap("Parents Button");

        Assert.True(_stage.Find("Policy Panel").ActiveSelf);
    }
}
