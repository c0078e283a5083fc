using System.Numerics;
using Brushvale.Art.Pictures;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Scrolling;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// The paged picture picker of the map chosen on the carousel: six pictures a page, a dot per page
/// when there is more than one, the child's coloring on every tile. Tiles draw their pictures when
/// their page comes near, one a frame, so turning a page never stalls.
/// </summary>
public sealed class ImageManager : Component
{
    public const string PageTemplatePath = "Prefabs/Image Scene/Page";
    public const string DotTemplatePath = "Prefabs/Image Scene/Dot";

    public const float DotScale = 1.25f;

    public PageSnapScroller Scroll = null!;
    public Transform DotParent = null!;

    /// <summary>The parents' corner panel, shown once the birth-year check is passed.</summary>
    public GameObject? PolicyGo;

    /// <summary>The pictures shown; the map's own unless set with the screen.</summary>
    public IReadOnlyList<Picture> raw = [];
    public Texture2D?[] tmpRaw = [];

    /// <summary>The page last shown; −1 before the first.</summary>
    public int currentIndex = -1;

    private readonly List<DovuzovController> _tiles = [];

    public int PageCount { get; private set; }

    public IReadOnlyList<DovuzovController> Tiles => _tiles;

    /// <summary>Scales the dot of <paramref name="page"/> up and every other back to 1.</summary>
    public static void ScaleDots(Transform dotParent, int page)
    {
        for (int i = 0; i < dotParent.ChildCount; i++)
            dotParent.GetChild(i).LocalScale = Vector3.One * (i == page ? DotScale : 1f);
    }

    protected override void Start()
    {
        int category = GlobalVariables.gameCategory;
        var dataFolder = Storage.PersistentDataPath;
        Directory.CreateDirectory(Path.Combine(dataFolder, PictureFile.Directory(category)));
        if (raw.Count == 0)
            raw = PictureCatalogue.Map(category);
        tmpRaw = new Texture2D?[raw.Count];
        var pictureArt = new PictureArt(Storage.ContentCache);

        PageCount = (raw.Count + GameConstants.TOTAL_IMAGE_IN_PAGE - 1) / GameConstants.TOTAL_IMAGE_IN_PAGE;
        for (int page = 0; page < PageCount; page++)
        {
            var pageObject = Resources.Instantiate(PageTemplatePath, Scroll.Transform)!;
            if (PageCount != 1)
                AddDot(page);
            for (int slot = 0; slot < pageObject.Transform.ChildCount; slot++)
            {
                var tileObject = pageObject.Transform.GetChild(slot).GameObject;
                int index = page * GameConstants.TOTAL_IMAGE_IN_PAGE + slot;
                if (index >= raw.Count)
                {
                    tileObject.SetActive(false);
                    continue;
                }
                var tile = tileObject.GetComponent<DovuzovController>()!;
                tile.Init(raw, tmpRaw, index);
                tile.category = category;
                tile.dataFolder = dataFolder;
                tile.pictureArt = pictureArt;
                tile.pages = Scroll;
                _tiles.Add(tile);
            }
        }
        Scroll.LayOutPages();
        Scroll.Enabled = PageCount > 1;
        StartTask(FollowPages());
    }

    protected override void Update()
    {
        // The page in view first, then its neighbours; one tile a frame.
        int page = Math.Max(currentIndex, 0);
        foreach (int p in new[] { page, page + 1, page - 1 })
        {
            for (int i = p * GameConstants.TOTAL_IMAGE_IN_PAGE; i < Math.Min((p + 1) * GameConstants.TOTAL_IMAGE_IN_PAGE, _tiles.Count); i++)
            {
                if (i < 0 || _tiles[i].IsShown)
                    continue;
                _tiles[i].ShowPicture();
                return;
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var thumbnail in tmpRaw)
            thumbnail?.Destroy();
    }

    public void OnSelectPage(int index)
    {
        if (GameStatics.IsAnimating || index < 0 || index >= Scroll.SnapPositions.Count)
            return;
        ScaleDots(DotParent, index);
        Scroll.TargetPosition = new Vector3(Scroll.SnapPositions[index], 0f, 0f);
        Scroll.CurrentPage = index;
        Scroll.IsMoving = true;
    }

    public void OnParent()
    {
        if (!this.TryClick())
            return;
        PopupParent.Show(() => PolicyGo?.SetActive(true));
    }

    public void OnBack()
    {
        if (!this.TryClick())
            return;
        Scenes.ChangeScene(SceneName.Category, false, false);
    }

    private void AddDot(int page)
    {
        var dotObject = Resources.Instantiate(DotTemplatePath, DotParent)!;
        var dot = dotObject.GetComponent<DotController>()!;
        dot.Init(DotParent, Scroll, page);
        if (dotObject.GetComponentInChildren<Text>() is { } label)
            label.Value = (page + 1).ToString();
    }

    private IEnumerator<Wait> FollowPages()
    {
        while (true)
        {
            yield return Wait.Until(() => Scroll.CurrentPage != currentIndex);
            currentIndex = Scroll.CurrentPage;
            OnSelectPage(currentIndex);
        }
    }
}
