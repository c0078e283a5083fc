using System.Numerics;
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.UI;

namespace Brushvale.Menus.Category;

/// <summary>
/// One map's card on the carousel: drawn full size in the middle and smaller with its distance
/// from there. A tap on a side card turns the carousel one step towards it; a tap on the middle
/// card opens its map, and the book button of the middle card opens the map's picture picker.
/// </summary>
public sealed class CategoryCellView : ScrollCellView
{
    /// <summary>Reference pixels per distance unit of the scale rule.</summary>
    public const float PixelsPerUnit = 100f;

    public const float MinScale = 0.7f;

    /// <summary>The map 0 … 7 this card stands for.</summary>
    public int categoryIndex;

    public float _scaleValue = 1f;

    /// <summary>Shows "colored / total".</summary>
    public Text? countText;

    /// <summary>The picker button, shown on the middle card only.</summary>
    public GameObject? bookButton;

    /// <summary>Distance from the middle of the view, in units of <see cref="PixelsPerUnit"/>.</summary>
    public float DistanceFromMiddle { get; private set; }

    /// <summary>The scale of a card <paramref name="distance"/> units from the middle.</summary>
    public static float ScaleAt(float distance) => Math.Clamp(1f - distance / 20f, MinScale, 1f);

    /// <summary>How many of the map's pictures are colored, out of how many.</summary>
    public static string CountText(int category) =>
        $"{DataGameSave.dataLocal.ImageNamesOfCategory(category).Count} / {GameConstants.TotalImagesOfCategory(category)}";

    public void Refresh()
    {
        if (countText is not null)
            countText.Value = CountText(categoryIndex);
    }

    public void OnTouch()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlayUISound(Sounds.Instance?.SelectLevel);
        GameStatics.IgnoreButtonClickOneTime = true;
        var carousel = CategoryScrollController.Instance;
        if (carousel is not null && carousel.MiddleCategory() != categoryIndex)
        {
            carousel.SnapTowards(this);
            return;
        }
        Choose(categoryIndex);
        Scenes.ChangeScene(SceneNames.MapOfCategory(categoryIndex), true, false);
    }

    /// <summary>The book button: the map's pictures as pages.</summary>
    public void OnPictures()
    {
        if (!this.TryClick())
            return;
        Choose(categoryIndex);
        Scenes.ChangeScene(SceneName.Pictures, true, false);
    }

    protected override void Update()
    {
        DistanceFromMiddle = MeasureDistance();
        _scaleValue = ScaleAt(DistanceFromMiddle);
        Transform.LocalScale = new Vector3(_scaleValue, _scaleValue, _scaleValue);
        bookButton?.SetActive(ReferenceEquals(CategoryScrollController.Instance?._currentCellView, this));
    }

    // The map's song plays from the carousel on; the map (or the picker) opens with it.
    private static void Choose(int category)
    {
        GlobalVariables.gameCategory = category;
        if (CategoryManager.IsAllowStartMusic)
            Sounds.Instance?.PlayMusic((MusicSong)(category + 1));
        GameStatics.categoryIndex = category;
    }

    // Along the list, from the view's centre to the card's centre; the container carries the scroll.
    private float MeasureDistance()
    {
        var rect = RectTransform.Of(GameObject);
        if (Transform.Parent?.Parent?.GameObject.GetComponent<RectTransform>() is not { } view
            || Transform.Parent.GameObject.GetComponent<RectTransform>() is not { } container)
            return 0f;
        float centre = container.AnchoredPosition.X + rect.AnchoredPosition.X + (0.5f - rect.Pivot.X) * rect.Size.X;
        return MathF.Abs(centre - view.Size.X / 2f) / PixelsPerUnit;
    }
}
