using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.Rendering;
using static Brushvale.Tests.Platform.UI.UITestKit;

namespace Brushvale.Tests.Platform.UI;

public class WorldCanvasTests
{
    [Fact]
    public void WorldCanvas_DrawsThroughTheCamera_SortedWithSprites_AndTakesTaps()
    {
        using var test = Host();
        var engine = test.Host.Engine;
        var camera = CameraTests.AddCamera(engine, new Vector3(0, 0, -10));
        // A map item: a 2 × 2 unit picture standing at (3, 1) in the world, in front of the ground.
        var item = new GameObject(engine, "Item");
        item.Transform.Position = new Vector3(3, 1, 0);
        var canvas = item.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortOrder = 5;
        canvas.RectTransform.SizeDelta = new Vector2(2, 2);
        var picture = AddRect(canvas, "Picture", Vector2.Zero, new Vector2(2, 2)).GameObject.AddComponent<RawImage>();
        var taps = picture.GameObject.AddComponent<ClickCounter>();
        var ground = new GameObject(engine, "Ground").AddComponent<SpriteRenderer>();
        ground.Sprite = Sprite.FromTexture(new Texture2D(4, 4));
        ground.SortingOrder = 1;
        test.Host.Step();

        DrawCommand[] commands = Commands(engine);
        Vector2 itemOnScreen = new(640 + 3 * 72, 360 + 72);
        test.Host.Tap(itemOnScreen.X + 60, itemOnScreen.Y - 60);
        camera.Transform.Position = new Vector3(10, 0, -10);
        test.Host.Tap(itemOnScreen.X + 60, itemOnScreen.Y - 60);

        Assert.Equal(2, commands.Length);
        Assert.Same(ground.Sprite.Texture, commands[0].Texture);
        Assert.Equal(itemOnScreen - new Vector2(72, 72), commands[1].BottomLeft, new Vector2Comparer(0.01f));
        Assert.Equal(itemOnScreen + new Vector2(72, 72), commands[1].TopRight, new Vector2Comparer(0.01f));
        Assert.Equal(1, taps.Clicks);
    }
}
