using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;

namespace Brushvale.SceneBuilders.InterimMap;

/// <summary>The arrows beside the pages: each turns one page and shows only where there is a page to turn to.</summary>
public sealed class InterimMapPager : Component
{
    public PageSnapScroller? pages;
    public GameObject? previous;
    public GameObject? next;

    public void OnPrevious() => Turn(-1);

    public void OnNext() => Turn(1);

    protected override void Update()
    {
        if (pages is null)
            return;
        previous?.SetActive(pages.CurrentPage > 0);
        next?.SetActive(pages.CurrentPage < pages.SnapPositions.Count - 1);
    }

    private void Turn(int step)
    {
        if (pages is null)
            return;
        Audio.PlayUISound(Core.Sounds.Instance?.BtnClicked);
        pages.MoveToPage(pages.CurrentPage + step);
    }
}
