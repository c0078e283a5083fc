using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;

namespace Brushvale.SceneBuilders.InterimMap;

/// <summary>
/// The arrows beside the pages: each turns one page and shows only where there is a page to turn
/// to. The cards of the page in view and of its neighbours draw their pictures.
/// </summary>
public sealed class InterimMapPager : Component
{
    public PageSnapScroller? pages;
    public GameObject? previous;
    public GameObject? next;

    private int _shownAround = -1;

    public void OnPrevious() => Turn(-1);

    public void OnNext() => Turn(1);

    protected override void Update()
    {
        if (pages is null)
            return;
        previous?.SetActive(pages.CurrentPage > 0);
        next?.SetActive(pages.CurrentPage < pages.SnapPositions.Count - 1);
        if (pages.CurrentPage != _shownAround)
            ShowPicturesAround(pages.CurrentPage);
    }

    private void ShowPicturesAround(int page)
    {
        _shownAround = page;
        var content = pages!.Transform;
        for (int p = Math.Max(0, page - 1); p <= Math.Min(content.ChildCount - 1, page + 1); p++)
        {
            var cards = content.GetChild(p);
            for (int i = 0; i < cards.ChildCount; i++)
                cards.GetChild(i).GameObject.GetComponent<InterimMapTile>()?.ShowPicture();
        }
    }

    private void Turn(int step)
    {
        if (pages is null)
            return;
        Audio.PlayUISound(Core.Sounds.Instance?.BtnClicked);
        pages.MoveToPage(pages.CurrentPage + step);
    }
}
