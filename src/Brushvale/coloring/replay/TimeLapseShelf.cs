using Brushvale.Art.Pictures;
using Brushvale.Art.Pictures.Rendering;
using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Coloring.Replay;

/// <summary>
/// The parents' list of time-lapses: the most recently colored pictures that have one, newest
/// first, each a tile with the child's coloring; a tap on a tile plays it over the list.
/// </summary>
public sealed class TimeLapseShelf : Popup<TimeLapseShelf>
{
    public const string TemplatePath = "Prefabs/Pop-ups/Time-lapse/Popup Time-lapse Shelf";

    public const string TitleText = "Time-lapses";
    public const string HintText = "Tap a picture to watch how it was colored.";
    public const string EmptyText = "Nothing colored yet. Pictures colored from now on can be watched here.";

    /// <summary>The tiles, in order; each a button with a coloring layer and an outline layer.</summary>
    public Button[] tiles = [];
    public RawImage[] colorings = [];
    public RawImage[] outlines = [];
    public Text emptyText = null!;
    public Button closeBtn = null!;

    /// <summary>The pictures on the tiles, newest first.</summary>
    public IReadOnlyList<(int Category, string Name)> Shown { get; private set; } = [];

    public static TimeLapseShelf? Instance => Current;

    /// <summary>Opens the list over the parents' corner.</summary>
    public static void Show() => CheckInstance(TemplatePath, Popups.CanvasPopup)?.Open();

    public override void Appear()
    {
        base.Appear();
        PlayOpening();
    }

    public void OnTile(int index)
    {
        if (!this.TryClick() || (uint)index >= (uint)Shown.Count)
            return;
        var (category, name) = Shown[index];
        if (TimeLapseRecording.Find(Engine.Resources, Storage.PersistentDataPath, category, name) is { } recording)
            TimeLapse.Show(recording);
    }

    public void OnCLose() => CloseOnClick(null);

    protected override void Awake()
    {
        base.Awake();
        for (int i = 0; i < tiles.Length; i++)
        {
            int index = i;
            tiles[i].OnClick += () => OnTile(index);
        }
        closeBtn.OnClick += OnCLose;
    }

    private void Open()
    {
        Shown = Newest(Storage.PersistentDataPath, tiles.Length);
        var thumbnails = PictureThumbnails.For(Storage);
        var art = new PictureArt(Storage.ContentCache);
        for (int i = 0; i < tiles.Length; i++)
        {
            bool used = i < Shown.Count;
            tiles[i].GameObject.SetActive(used);
            if (!used)
                continue;
            var (category, name) = Shown[i];
            var coloring = thumbnails.Get(category, name);
            colorings[i].Texture = coloring;
            colorings[i].UvRect = coloring is null ? new Rect(0f, 0f, 1f, 1f) : CentreSquare(coloring);
            colorings[i].Enabled = coloring is not null;
            var picture = PictureCatalogue.Find(category, name);
            outlines[i].Texture = picture is null ? null : PictureTextures.Outline(art.OutlinePlane(category, picture, PictureArt.ItemSpritePixels), name);
        }
        emptyText.GameObject.SetActive(Shown.Count == 0);
        Appear();
    }

    /// <summary>The pictures whose time-lapse can be played, newest first, at most <paramref name="most"/>.</summary>
    public static IReadOnlyList<(int Category, string Name)> Newest(string dataFolder, int most)
    {
        var candidates = new List<(DateTime Written, int Category, string Name)>();
        for (int category = 0; category < PictureCatalogue.MapCount; category++)
        {
            var folder = Path.Combine(dataFolder, PictureFile.Directory(category));
            if (!Directory.Exists(folder))
                continue;
            foreach (var file in Directory.EnumerateFiles(folder, "*" + PictureHistory.Extension))
                candidates.Add((File.GetLastWriteTimeUtc(file), category, Path.GetFileNameWithoutExtension(file)));
        }

        var found = new List<(int, string)>(most);
        foreach (var (_, category, name) in candidates.OrderByDescending(c => c.Written))
        {
            if (found.Count == most)
                break;
            if (PictureHistory.Read(dataFolder, category, name) is not null)
                found.Add((category, name));
        }
        return found;
    }

    // A wide canvas holds white margins beside the picture's square: the tile shows the square.
    private static Rect CentreSquare(Texture2D coloring)
    {
        float w = coloring.Width, h = coloring.Height;
        return w >= h ? new Rect((1f - h / w) / 2f, 0f, h / w, 1f) : new Rect(0f, (1f - w / h) / 2f, 1f, w / h);
    }
}
