/*
 * Checks how Camera converts between screen pixels and world space, and which camera the engine
 * reports as main. Each test builds its own TestHost and places cameras through AddCamera, which
 * DrawListTests also uses. With the view left at its defaults, 720 pixels cover 10 world units, so
 * 72 pixels make one unit.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Platform.Rendering;

public class CameraTests
{
    /// <summary>
    /// The corners lie half a view from the camera at (3, -2): 5 units vertically and 5 × 1280 /
    /// 720 horizontally, so the top edge is y = -2 + 5 = 3.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 3f, -2f)]
    [InlineData(0, 0, 3f - 5f * 1280f / 720f, -7f)]
    [InlineData(1280, 720, 3f + 5f * 1280f / 720f, 3f)]
    public void ScreenToWorld_MapsTheScreenOntoTheOrthographicView(float sx, float sy, float wx, float wy)
    {
        using var test = new TestHost(1280, 720);
        var camera = AddCamera(test.Host.Engine, new Vector3(3, -2, -10));

        Vector3 world = camera.ScreenToWorldPoint(new Vector2(sx, sy));
        Vector3 back = camera.WorldToScreenPoint(world);

        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        Assert.Equal(sx, back.X, 3);
        Assert.Equal(sy, back.Y, 3);
    }

    [Fact]
    public void ScreenPointToRay_StartsOnTheCameraPlaneAndLooksIntoTheScene()
    {
        using var test = new TestHost(1280, 720);
        var camera = AddCamera(test.Host.Engine, new Vector3(0, 0, -10));

        // 72 pixels right of centre is one world unit, hence the origin at x = 1.
        Ray ray = camera.ScreenPointToRay(new Vector2(640 + 72, 360));

        Assert.Equal(new Vector3(1, 0, -10), ray.Origin);
        Assert.Equal(Vector3.UnitZ, ray.Direction);
    }

    [Fact]
    public void MainCamera_IsTheTaggedOne()
    {
        using var test = new TestHost();
        var engine = test.Host.Engine;
        AddCamera(engine, Vector3.Zero);
        var tagged = AddCamera(engine, Vector3.Zero);
        // The tag goes on the camera added second, so returning the first one created would fail.
        tagged.GameObject.Tag = Camera.MainCameraTag;

        Assert.Same(tagged, engine.Graphics.MainCamera);
        tagged.GameObject.SetActive(false);
        Assert.NotSame(tagged, engine.Graphics.MainCamera);
    }

    internal static Camera AddCamera(Brushvale.Platform.Hosting.Engine engine, Vector3 position)
    {
        var gameObject = new GameObject(engine, "Camera");
        gameObject.Transform.Position = position;
        return gameObject.AddComponent<Camera>();
    }
}
