using System.Numerics;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;
using Brushvale.UI;

namespace Brushvale.Coloring.Finishing;

/// <summary>
/// The photo popup of the coloring screen: it captures the picture's area of the screen as the
/// child pressed the photo button, shows it, and on save keeps it in the data folder and the photo
/// album, then tells the child how that went.
/// </summary>
public sealed class PopupSave : Popup<PopupSave>
{
    public const string TemplatePath = "Prefabs/Pop-ups/Save/Popup Save";

    /// <summary>The one popup of the scene, built on first use.</summary>
    public static PopupSave? _Instance => Current;

    /// <summary>Shows the captured photo.</summary>
    public RawImage design = null!;

    /// <summary>The area <see cref="design"/> fits the photo into, keeping its shape.</summary>
    public Vector2 previewArea;

    public DateTime currentDateTime;
    public string fileNameByDate = "";
    public Rect paintAreaRect;
    public Texture2D? textureToSave;

    private TaskHandle? IEScreenShot;
    private readonly Vector2[] fourCornersArray = new Vector2[4];

    public static void Show() => CheckInstance(TemplatePath, Popups.CanvasPopup)?.Appear();

    /// <summary>
    /// Shows the popup once the picture has been photographed: the frame read for the photo must
    /// not hold the popup's dim layer already.
    /// </summary>
    public override void Appear()
    {
        base.Appear();
        GameStatics.IsAnimating = true;
        Init();
    }

    /// <summary>The save button: the photo is kept once the popup has closed.</summary>
    public void OnSave() => CloseOnClick(SaveCapture);

    /// <summary>The close button: nothing is kept.</summary>
    public void OnCLose() => CloseOnClick(null);

    /// <summary>
    /// Keeps <paramref name="texture"/> as <paramref name="directoryName"/>/<paramref name="pictureName"/>.png
    /// in the data folder and in the album, then shows the result message.
    /// </summary>
    public void SavePicture(Texture2D texture, string directoryName, string pictureName)
    {
        var result = new PhotoSaver(Storage).Save(texture, directoryName, pictureName);
        PopupYesNo.ShowOK(result.Title, result.Content, PhotoSaveResult.OkButton, null);
    }

    private void Init()
    {
        currentDateTime = DateTime.Now;
        fileNameByDate = PhotoTimeStamp.Of(currentDateTime);
        StopTask(IEScreenShot);
        IEScreenShot = StartTask(IECapture());
    }

    private void SaveCapture()
    {
        if (textureToSave is null)
        {
            Log.Error("The photo was not taken yet; nothing to save");
            return;
        }
        SavePicture(textureToSave, PhotoSaver.LocalFolder, PhotoSaver.FilePrefix + fileNameByDate);
    }

    private IEnumerator<Wait> IECapture()
    {
        // This frame is drawn without the popup over the picture.
        yield return Wait.EndOfFrame;
        Capture();
        PlayOpening();
    }

    private void Capture()
    {
        var area = GameplayManager.Instance?.painPanel?.Transform.Parent?.GameObject.GetComponent<RectTransform>();
        if (area is null)
        {
            Log.Error("The coloring screen has no picture to photograph");
            return;
        }
        area.GetScreenCorners(fourCornersArray);
        var bottomLeft = fourCornersArray[0];
        paintAreaRect = new Rect(bottomLeft.X, bottomLeft.Y, fourCornersArray[2].X - bottomLeft.X, fourCornersArray[1].Y - bottomLeft.Y);
        Log.Info("Rect paras: " + paintAreaRect);
        // Whole pixels inside the area's edges, so no row of the picture's frame joins the photo.
        int left = (int)MathF.Round(paintAreaRect.X), bottom = (int)MathF.Round(paintAreaRect.Y);
        int width = (int)MathF.Round(paintAreaRect.XMax) - left, height = (int)MathF.Round(paintAreaRect.YMax) - bottom;
        if (width <= 0 || height <= 0)
            return;
        var photo = new Texture2D(width, height, TextureFormat.RGB24) { Name = "photo" };
        photo.ReadPixels(Engine, left, bottom);
        photo.Apply();
        textureToSave?.Destroy();
        textureToSave = photo;
        design.Texture = photo;
        design.RectTransform.SizeDelta = Fit(width, height, previewArea);
    }

    private static Vector2 Fit(int width, int height, Vector2 area)
    {
        float scale = MathF.Min(area.X / width, area.Y / height);
        return new Vector2(width * scale, height * scale);
    }
}
