using Brushvale.Art.Pictures;
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Tasks;
using Brushvale.Services;

namespace Brushvale.Coloring.Catalogue;

/// <summary>
/// Opens a picture on the coloring screen: its outline (the "_Ipad" variant on the tablet class),
/// the size class, the earlier coloring fitted to the canvas, then the hand-over to the game
/// manager, whose region preload switches to the coloring scene when it is done.
/// </summary>
public static class PictureOpener
{
    /// <summary>The coloring scene of this device class.</summary>
    public static SceneName ColoringScene => FitReso.IS_IPAD ? SceneName.Gameplay_Ipad : SceneName.Gameplay;

    /// <summary>
    /// Prepares picture <paramref name="name"/> of map <paramref name="category"/> with the child's
    /// <paramref name="earlierColoring"/> (or none) and switches to the coloring scene once its
    /// regions are ready. False, with the error logged, when the picture has no outline.
    /// </summary>
    public static bool Open(int category, string name, Texture2D? earlierColoring)
    {
        var outline = LoadOutline(category, name);
        var gameManager = GameManager.Instance;
        if (outline is null || gameManager is null)
        {
            Log.Error($"Picture {category}/{name} cannot be opened: " + (outline is null ? "it has no outline" : "the game manager is missing"));
            return false;
        }

        GlobalVariables.selectedTextureName = name;
        GlobalVariables.selectedTexture = outline;
        CanvasSizeClass.Use(CanvasSizeClass.For(outline));
        var start = earlierColoring is null ? null : ColoringFit.ToCanvas(earlierColoring, outline);
        GlobalVariables.selectedTextureWithColor = start;
        gameManager.SetTextureDraw(start, outline, () => gameManager.StartTask(Scenes.ChangeSceneAsync(ColoringScene, hasEffect: false)));
        return true;
    }

    /// <summary>
    /// Opens the picture once <paramref name="delaySeconds"/> of game time have passed (the tap's
    /// own moment), reading the child's earlier coloring on a worker meanwhile: decoding a large
    /// picture's file takes tens of milliseconds, too long for the frame of a tap. A read still
    /// running when the delay ends is waited for, so the picture opens in the same frame either
    /// way. Then calls <paramref name="opened"/> with what <see cref="Open"/> said.
    /// </summary>
    public static IEnumerator<Wait> OpenAfter(float delaySeconds, int category, string name, string dataFolder, Action<bool> opened)
    {
        ArgumentNullException.ThrowIfNull(opened);
        var reading = Task.Run(() => PictureFile.Read(dataFolder, category, name));
        yield return Wait.For(MonoHelper.DoSomeThing(delaySeconds, null));
        opened(Open(category, name, Finish(reading, category, name)));
    }

    private static Texture2D? Finish(Task<Texture2D?> reading, int category, string name)
    {
        try
        {
            return reading.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"The coloring of picture {category}/{name} could not be read, so it starts white: {e.Message}");
            return null;
        }
    }

    private static Texture2D? LoadOutline(int category, string name)
    {
        var resources = GameRuntime.Engine.Resources;
        var path = PictureArt.ResourcePath(category, name);
        var outline = resources.Load<Texture2D>(path);
        if (FitReso.IS_IPAD && outline is not null && (outline.Width > 1024 || outline.Height > 1024))
            outline = resources.Load<Texture2D>(path + Picture.IpadSuffix);
        return outline;
    }
}
