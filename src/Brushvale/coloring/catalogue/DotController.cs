/*
 * Turns a dot tap into a page change, once Init has supplied parent, scroller and index.
 */
using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;

namespace Brushvale.Coloring.Catalogue;

/// <summary>A page dot of the picture picker: tapping it turns to its page.</summary>
public sealed class DotController : Component
{
    public Transform DotParent = null!;
    public PageSnapScroller Scroll = null!;
    /// <summary>
    /// Zero-based page, which must match the dot's child position under DotParent, as ScaleDots
    /// compares the two.
    /// </summary>
    public int dotIndex;

    public void Init(Transform dotParent, PageSnapScroller scroll, int index)
    {
        DotParent = dotParent;
        Scroll = scroll;
        dotIndex = index;
    }

    public void OnSelectPage()
    {
        if (!this.TryClick())
            return;
        // Scales at once; ImageManager.FollowPages does so only after CurrentPage changes.
        ImageManager.ScaleDots(DotParent, dotIndex);
        Scroll.MoveToPage(dotIndex);
    }
}
