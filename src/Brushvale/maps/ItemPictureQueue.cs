using Brushvale.Platform.Logging;
using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>
/// Makes the pictures of items coming into view off the frame loop, a couple at a time, and hands
/// each to its item on the frame it is ready; an item that left the view meanwhile drops it.
/// So a map opens, and drives past new items, without a freeze.
/// </summary>
public sealed class ItemPictureQueue : Component
{
    public ItemPictures? pictures;

    /// <summary>Pictures made at the same time.</summary>
    public int inFlightLimit = 2;

    private readonly Queue<ItemController> _waiting = new(128);
    private readonly List<(ItemController Item, System.Threading.Tasks.Task<ItemPictureSet> Work)> _inFlight = new(8);

    /// <summary>Pictures asked for and not yet handed over.</summary>
    public int Pending => _waiting.Count + _inFlight.Count;

    /// <summary>Asks for the item's picture; nothing when it is already on its way.</summary>
    public void Request(ItemController item)
    {
        if (item.IsQueued)
            return;
        item.IsQueued = true;
        _waiting.Enqueue(item);
    }

    /// <summary>Makes the item's picture on the spot (a tap must see the figure it hits).</summary>
    public ItemPictureSet? MakeNow(ItemController item) =>
        pictures is null || item.picture is null ? null : pictures.Make(item.picture, withColoring: true);

    protected override void Update()
    {
        for (int i = _inFlight.Count - 1; i >= 0; i--)
        {
            var (item, work) = _inFlight[i];
            if (!work.IsCompleted)
                continue;
            _inFlight.RemoveAt(i);
            item.IsQueued = false;
            if (work.IsFaulted)
            {
                Log.Error($"The map item '{item.ImgName}' could not be drawn: {work.Exception?.GetBaseException().Message}");
                continue;
            }

            item.TakePicture(work.Result);
        }

        while (_inFlight.Count < inFlightLimit && _waiting.Count > 0)
        {
            var item = _waiting.Dequeue();
            if (item.IsDestroyed || !item.IsInView || pictures is null || item.picture is null)
            {
                item.IsQueued = false;
                continue;
            }

            var maker = pictures;
            var picture = item.picture;
            _inFlight.Add((item, System.Threading.Tasks.Task.Run(() => maker.Make(picture, withColoring: true))));
        }
    }

    protected override void OnDestroy()
    {
        // Pictures still being made are dropped with the scene once they finish.
        foreach (var (_, work) in _inFlight)
            work.ContinueWith(static done => { if (done.IsCompletedSuccessfully) done.Result.Destroy(); }, System.Threading.Tasks.TaskScheduler.Default);
        _inFlight.Clear();
        _waiting.Clear();
    }
}
