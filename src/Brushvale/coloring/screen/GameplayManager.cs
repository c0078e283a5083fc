using Brushvale.Coloring.Finishing;
using Brushvale.Coloring.Palettes;
using Brushvale.Core;
using Brushvale.Paint;
using Brushvale.Paint.Input;
using Brushvale.Paint.Undo;
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Coloring.Screen;

/// <summary>
/// The coloring screen: the seven tool buttons, the three palette tabs, undo, redo, clear-all,
/// photo, zoom and back, and recording the picture as colored in the save record.
/// <para>Awake sets <see cref="Instance"/>; Start resets the selection, counts a visit for the
/// rate prompt, lays out for the device class and selects the crayon without a sound.</para>
/// </summary>
public sealed class GameplayManager : Component, IToolShelf
{
    /// <summary>How long a tool button takes to slide out or back.</summary>
    public const float ToolSlideSeconds = 0.25f;

    /// <summary>Anchored x of the selected tool and of the others.</summary>
    public const float SelectedToolX = 0f, RestingToolX = 70f;

    public const int BucketTool = 4;

    public static GameplayManager? Instance;

    public PaintUndoManager? undoManager;
    public DialogSavePictureManager? saveManager;
    public Tintwork? painPanel;
    public PaintSetUp? paintSetup;

    /// <summary>The canvas's pointer handler, which magnifies the picture.</summary>
    public PinchZoom? zoom;
    public GameObject? colorTab, patternTab, blingTab;

    /// <summary>Shows the chosen pattern in the pattern tool's roller.</summary>
    public Image? patternImg;

    public ColorsController? colorScroller;
    public BlingsController? blingScroller;
    public PatternsController? patternScroller;

    /// <summary>The tool buttons in tool order; each one's outline marks the selected tool.</summary>
    public RectTransform[] BrushChecks = [];

    /// <summary>The tintable tip of each tool button, in the same order.</summary>
    public Image[] BrushColors = [];

    /// <summary>The tool shelf, the picture, the card around it and the palette board.</summary>
    public RectTransform? BrushBG, PanelRect, PanelOutlineRect, UIRect;

    /// <summary>Back, undo, clear-all, photo, redo and zoom, in that order.</summary>
    public RectTransform[] ListUIRect = [];

    /// <summary>The layout that fits the screen to the window.</summary>
    public IScreenFit? screenFit;

    public TaskHandle? IEUndo;

    /// <summary>True until the first tool selection, which stays silent.</summary>
    public bool isStart;

    public int ToolCount => BrushChecks.Length;

    private int GlitterTool => BrushChecks.Length - 2;

    private int PatternTool => BrushChecks.Length - 1;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    protected override void Start()
    {
        GameStatics.currentColorIndex = 0;
        GameStatics.currentBrushIndex = 0;
        GameStatics.currentPatternIndex = 0;
        isStart = true;
        DataGameSave.dataLocal.countToRate++;
        FitResolution();
        OnSelectBrush(0);
    }

    /// <summary>A tool button: slides it out, marks it and shows its palette tab. The canvas is set up by the button's own wiring.</summary>
    public void OnSelectBrush(int index)
    {
        if (GameStatics.IsAnimating)
            return;
        if (isStart)
            isStart = false;
        else
            Audio.PlaySound(Sounds.Instance?.ChangeColor);

        for (int i = 0; i < BrushChecks.Length; i++)
        {
            bool selected = i == index;
            OrvTween.MoveAnchorX(BrushChecks[i], selected ? SelectedToolX : RestingToolX, ToolSlideSeconds);
            if (BrushChecks[i].GameObject.GetComponent<Outline>() is { } outline)
                outline.Enabled = selected;
        }

        GameStatics.currentBrushIndex = index;
        if (index < GlitterTool)
        {
            ShowTab(colorTab);
            TintTip(index, colorScroller, GameStatics.currentColorIndex);
        }
        else if (index == GlitterTool)
        {
            ShowTab(blingTab);
            TintTip(index, blingScroller, GameStatics.currentColorIndex);
        }
        else if (index == PatternTool)
        {
            ShowTab(patternTab);
            if (SwatchImage(patternScroller, GameStatics.currentPatternIndex) is { } swatch && (uint)index < (uint)BrushColors.Length)
                BrushColors[index].Sprite = swatch.Sprite;
        }
    }

    /// <summary>A colour swatch entered the zone. With the bucket only the fill colour changes.</summary>
    public void SelectColor(GameObject obj)
    {
        if (obj.GetComponent<ColorCellView>() is not { } cell)
            return;
        GameStatics.currentColorIndex = cell.index;
        paintSetup?.ChangeColor(obj);
        if (GameStatics.currentBrushIndex != BucketTool && paintSetup is not null)
        {
            paintSetup.bmpsIndex = GameStatics.currentBrushIndex;
            paintSetup.UpdateBrushSize();
        }

        if (cell.colorImg is not null && (uint)GameStatics.currentBrushIndex < (uint)BrushColors.Length)
            BrushColors[GameStatics.currentBrushIndex].Color = cell.colorImg.Color;
    }

    public void SelectBling(GameObject obj)
    {
        if (obj.GetComponent<ColorCellView>() is not { } cell)
            return;
        GameStatics.currentColorIndex = cell.index;
        paintSetup?.SetUpBling();
        TintTip(GameStatics.currentBrushIndex, blingScroller, GameStatics.currentColorIndex);
    }

    public void SelectPattern(GameObject obj)
    {
        if (obj.GetComponent<ColorCellView>() is not { } cell)
            return;
        GameStatics.currentPatternIndex = cell.index;
        paintSetup?.SetUpPattern();
        if (patternImg is not null && cell.colorImg is not null)
            patternImg.Sprite = cell.colorImg.Sprite;
    }

    public void OnUndo()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlaySound(Sounds.Instance?.BtnClicked);
        if (IEUndo is not null)
        {
            StopTask(IEUndo);
            IEUndo = null;
        }

        IEUndo = StartTask(UndoOnce());
    }

    /// <summary>The magnifier: arms a magnified view of the next tapped spot, or shows the whole picture again.</summary>
    public void OnZoom()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlaySound(Sounds.Instance?.BtnClicked);
        zoom?.ToggleFromButton();
    }

    /// <summary>Puts back what the last undo took.</summary>
    public void OnRedo()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlaySound(Sounds.Instance?.BtnClicked);
        undoManager?.RedoLastStep();
    }

    private IEnumerator<Wait> UndoOnce()
    {
        undoManager?.UndoLastStep();
        IEUndo = null;
        yield break;
    }

    public void OnClearAll()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlaySound(Sounds.Instance?.BtnClicked);
        PopupYesNo.ShowYesNo("Clear Drawing?", "Do you want to clear your drawing? All progress will be lost", ClearDrawing, "OKAY", null, "NO");
    }

    /// <summary>Clears the picture to white and forgets the undo steps; whether the child painted stays recorded.</summary>
    private void ClearDrawing()
    {
        painPanel?.ClearImageWithClearColor();
        undoManager?.ClearSteps();
    }

    public void OnPicture()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlaySound(Sounds.Instance?.TakePhoto);
        // The photo shows the whole picture, never a magnified part.
        zoom?.ShowWholePicture();
        PopupSave.Show();
    }

    /// <summary>Writes the picture file, records the picture as colored or not, then returns to the map.</summary>
    public void OnBack()
    {
        if (GameStatics.IsAnimating)
            return;
        Audio.PlaySound(Sounds.Instance?.FinishDrawing);
        int category = GameStatics.categoryIndex;
        saveManager?.TakeScreenShot(() => Scenes.ChangeScene(SceneNames.MapOfCategory(category), true, false), ListingRestorer(category));
        RecordVisit(category);
    }

    // Quitting, losing the focus or being paused keeps the picture as the check button does.
    protected override void OnApplicationQuit() => KeepVisit();

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            KeepVisit();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            KeepVisit();
    }

    private void KeepVisit()
    {
        int category = GameStatics.categoryIndex;
        if (saveManager?.KeepPicture(ListingRestorer(category)) == true)
            RecordVisit(category);
    }

    // The record is written at once, so a crash after leaving keeps the picture's entry.
    private void RecordVisit(int category)
    {
        AddImageName(category);
        DataGameSave.SaveToLocal();
    }

    /// <summary>Puts the picture's entry back as it was before this visit, for when its file could not be written.</summary>
    private static Action? ListingRestorer(int category)
    {
        if (category is < 0 or > 7)
            return null;
        var names = DataGameSave.dataLocal.ImageNamesOfCategory(category);
        string name = GameStatics.TextureLastName;
        bool wasListed = names.Contains(name);
        return () =>
        {
            names.Remove(name);
            if (wasListed)
                names.Add(name);
            DataGameSave.SaveToLocal();
        };
    }

    /// <summary>
    /// Keeps the map's list of colored pictures in step with this visit: a listed picture left
    /// unpainted and white is removed (one still holding its earlier coloring stays), an unlisted
    /// one that was painted is added.
    /// </summary>
    public void AddImageName(int gameCategory)
    {
        if (gameCategory is < 0 or > 7)
            return;
        var names = DataGameSave.dataLocal.ImageNamesOfCategory(gameCategory);
        string name = GameStatics.TextureLastName;
        bool listed = names.Contains(name);
        if (listed && !GameStatics.isDraw && !CanvasHoldsColoring())
            names.Remove(name);
        else if (!listed && GameStatics.isDraw)
            names.Add(name);
    }

    // The picture file is written from the canvas, so it holds a coloring unless the canvas is all white.
    private bool CanvasHoldsColoring() => painPanel is not null && painPanel.pixels.AsSpan().IndexOfAnyExcept((byte)255) >= 0;

    /// <summary>
    /// Lays the screen out for the window. The window's own size places every part (and the
    /// layout follows it when it changes), so no device class moves a part on its own.
    /// </summary>
    public void FitResolution() => screenFit?.Fit();

    // Hide first, so the bar shown next is the only one whose cells can reach a zone.
    private void ShowTab(GameObject? tab)
    {
        foreach (var candidate in new[] { colorTab, patternTab, blingTab })
        {
            if (candidate is not null && !ReferenceEquals(candidate, tab))
                candidate.SetActive(false);
        }

        tab?.SetActive(true);
    }

    private void TintTip(int tool, PaletteBar? bar, int swatch)
    {
        if ((uint)tool < (uint)BrushColors.Length && SwatchImage(bar, swatch) is { } image)
            BrushColors[tool].Color = image.Color;
    }

    private static Image? SwatchImage(PaletteBar? bar, int swatch)
    {
        var row = bar?.ColorBar;
        return row is not null && (uint)swatch < (uint)row.ChildCount ? row.GetChild(swatch).GameObject.GetComponent<Image>() : null;
    }
}
