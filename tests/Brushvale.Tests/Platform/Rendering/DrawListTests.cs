/*
 * Checks the draw commands that sprites and canvas graphics turn into: their order, corners, UVs,
 * colours and clips. Each test builds a scene in a fresh TestHost, calls Step, and then reads the
 * result through Commands; a scene changed afterwards needs another Step before it is read again.
 * Canvas sizes are multiplied by S to get pixels and are measured from (640, 360), while world
 * sprites go through a camera at 72 pixels per unit. AddSprite and Tint build the world sprites,
 * and the canvas helpers come from UITestKit.
 */
using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;
using Brushvale.Tests.Platform.TestSupport;
using Brushvale.Tests.Platform.UI;
using static Brushvale.Tests.Platform.UI.UITestKit;

namespace Brushvale.Tests.Platform.Rendering;

// 1280 × 720 with the default scaler: 2/3 pixel per canvas unit, canvas centre at (640, 360).
public class DrawListTests
{
    /// <summary>
    /// The scaler's 2/3 comes from a 720 pixel high screen over 1080 canvas units, so a 600 unit
    /// wide bar covers 400 pixels.
    /// </summary>
    private const float S = 720f / 1080f;
    /// <summary>
    /// 2/3 has no exact float value, so pixel positions are compared within 0.01 instead of
    /// exactly.
    /// </summary>
    private static readonly Vector2Comparer Near = new(0.01f);

    /// <summary>
    /// Each item carries its expected place as a tint, and the items are added out of order so that
    /// creation order alone cannot pass. Order -1 in layer 0 comes first; 3 and 4 share layer and
    /// order, as do 5 and 6, so creation decides between them. The canvas with sort order 2 is
    /// created before the one with 1, yet must come last.
    /// </summary>
    [Fact]
    public void World_SortsByLayerThenOrderThenCreation_AndCanvasesDrawAbove()
    {
        using var test = new TestHost();
        var engine = test.Host.Engine;
        CameraTests.AddCamera(engine, new Vector3(0, 0, -10)).GameObject.Tag = Camera.MainCameraTag;
        var sprite = Sprite.FromTexture(new Texture2D(10, 10));
        var upperCanvas = AddCanvas(engine, "Upper", sortOrder: 2);
        AddImage(upperCanvas, "u", Vector2.Zero, new Vector2(10, 10)).Color = Tint(9);
        var lowerCanvas = AddCanvas(engine, "Lower", sortOrder: 1);
        AddImage(lowerCanvas, "l", Vector2.Zero, new Vector2(10, 10)).Color = Tint(8);
        AddSprite(engine, sprite, layer: 1, order: 0, Tint(5));
        AddSprite(engine, sprite, layer: 0, order: 3, Tint(3));
        AddSprite(engine, sprite, layer: 0, order: -1, Tint(1));
        AddSprite(engine, sprite, layer: 0, order: 3, Tint(4));
        AddSprite(engine, sprite, layer: 1, order: 0, Tint(6));
        test.Host.Step();

        // Rounding undoes the float error of tenth / 10, so the red channel gives back the exact
        // tint number.
        Assert.Equal([1, 3, 4, 5, 6, 8, 9], Commands(engine).Select(c => (int)MathF.Round(c.Color.R * 10)));
    }

    [Fact]
    public void Sprite_IsPlacedThroughTheCameraAndMirroredByFlip()
    {
        using var test = new TestHost();
        var engine = test.Host.Engine;
        CameraTests.AddCamera(engine, new Vector3(0, 0, -10));
        var texture = new Texture2D(200, 100);
        // The pivot is the middle of the bottom edge, so the sprite's position marks where it
        // stands: at (1, 1) it spans x 0..2 and y 1..2.
        var sprite = new Sprite(texture, new Rect(0, 0, 200, 100), new Vector2(0.5f, 0f), pixelsPerUnit: 100);
        var renderer = AddSprite(engine, sprite, 0, 0, Color.White);
        renderer.Transform.Position = new Vector3(1, 1, 0);
        renderer.FlipX = true;
        test.Host.Step();

        DrawCommand quad = Assert.Single(Commands(engine));
        // 72 px per unit: a 2 × 1 unit sprite standing on (1, 1).
        Assert.Equal(new Vector2(640, 432), quad.BottomLeft, Near);
        // The right edge is 640 + 2 × 72 = 784 and the top edge is 360 + 2 × 72 = 504.
        Assert.Equal(new Vector2(784, 504), quad.TopRight, Near);
        // Flipping leaves the corners where they are and mirrors the picture through the UVs: they
        // start at 1 and run back with width -1.
        Assert.Equal(new Rect(1, 0, -1, 1), quad.Uv);
        Assert.Same(texture, quad.Texture);
    }

    [Fact]
    public void CanvasGroupAlpha_MultipliesDownUnlessAGroupIgnoresItsParents()
    {
        using var test = new TestHost();
        var canvas = AddCanvas(test.Host.Engine);
        var outer = AddRect(canvas, "Outer", Vector2.Zero, new Vector2(100, 100));
        outer.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = AddRect(outer, "Inner", Vector2.Zero, new Vector2(100, 100));
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        AddImage(inner, "Faded", Vector2.Zero, new Vector2(10, 10)).Color = new Color(1, 0, 0, 0.8f);
        var fresh = AddRect(inner, "Fresh", Vector2.Zero, new Vector2(100, 100));
        var freshGroup = fresh.GameObject.AddComponent<CanvasGroup>();
        freshGroup.Alpha = 0.9f;
        // This cuts the chain at Fresh: its image keeps 0.9, where multiplying through both
        // parents would give 0.9 × 0.5 × 0.5 = 0.225.
        freshGroup.IgnoreParentGroups = true;
        AddImage(fresh, "Own", Vector2.Zero, new Vector2(10, 10)).Color = Color.Blue;
        // A fully transparent image must yield no command at all, which is why only two are
        // expected below.
        AddImage(inner, "Invisible", Vector2.Zero, new Vector2(10, 10)).Color = Color.Clear;
        test.Host.Step();

        DrawCommand[] commands = Commands(test.Host.Engine);

        Assert.Equal(2, commands.Length);
        // The image's own alpha and both groups multiply: 0.8 × 0.5 × 0.5 = 0.2.
        Assert.Equal(0.2f, commands[0].Color.A, 4);
        Assert.Equal(0.9f, commands[1].Color.A, 4);
    }

    [Fact]
    public void Mask_ClipsItsBranchToItsScreenRect_NestedMasksIntersect()
    {
        using var test = new TestHost();
        var canvas = AddCanvas(test.Host.Engine);
        var outer = AddImage(canvas, "Outer", Vector2.Zero, new Vector2(600, 300));
        outer.Color = Color.Red;
        outer.GameObject.AddComponent<Mask>();
        var inner = AddImage(outer, "Inner", new Vector2(300, 0), new Vector2(300, 600));
        inner.Color = Color.Green;
        // Hiding the mask's graphic removes only its own green quad from the list; the mask still
        // clips Cell.
        inner.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        AddImage(inner, "Cell", Vector2.Zero, new Vector2(50, 50)).Color = Color.Blue;
        // Free is a sibling of the masked branch and comes after it, so it shows that the clip
        // ends with the branch.
        AddImage(canvas, "Free", Vector2.Zero, new Vector2(50, 50)).Color = Color.White;
        test.Host.Step();

        DrawCommand[] commands = Commands(test.Host.Engine);

        Assert.Equal([Color.Red, Color.Blue, Color.White], commands.Select(c => c.Color));
        // A mask clips its children, not its own graphic.
        Assert.False(commands[0].HasClip);
        Assert.True(commands[1].HasClip);
        // In canvas units the outer mask spans x ±300, y ±150 and the inner one x 150..450, y ±300.
        Rect clip = commands[1].Clip;
        // The overlap of both masks is x 150..300 and y ±150 in canvas units, which is (740, 260)
        // to (840, 460) in pixels.
        Assert.Equal(new Vector2(640 + 150 * S, 360 - 150 * S), clip.Min, Near);
        Assert.Equal(new Vector2(640 + 300 * S, 360 + 150 * S), clip.Max, Near);
        Assert.False(commands[2].HasClip);
    }

    [Fact]
    public void Outline_DrawsFourOffsetCopiesBehindTheGraphic()
    {
        using var test = new TestHost();
        var canvas = AddCanvas(test.Host.Engine);
        var image = AddImage(canvas, "Tool", Vector2.Zero, new Vector2(90, 90));
        image.Color = new Color(1, 1, 1, 0.5f);
        var outline = image.GameObject.AddComponent<Outline>();
        outline.EffectColor = new Color(1, 1, 0, 1);
        // The signs do not matter to the result: the four copies take every combination of ±6 on
        // both axes.
        outline.EffectDistance = new Vector2(6, -6);
        test.Host.Step();

        DrawCommand[] shown = Commands(test.Host.Engine);
        // Disabling the effect and stepping again must leave just the graphic's own quad.
        outline.Enabled = false;
        test.Host.Step();
        DrawCommand[] hidden = Commands(test.Host.Engine);

        Assert.Equal(5, shown.Length);
        // The copies take the effect's colour, with its alpha multiplied by the graphic's: 1 × 0.5
        // = 0.5.
        Assert.All(shown[..4], c => Assert.Equal(new Color(1, 1, 0, 0.5f), c.Color));
        // Commands are listed back to front, so the graphic itself is the fifth one, and its
        // centre is the origin for the offsets.
        Vector2 centre = (shown[4].BottomLeft + shown[4].TopRight) / 2;
        var offsets = shown[..4].Select(c => (c.BottomLeft + c.TopRight) / 2 - centre).ToHashSet();
        Assert.Equal(4, offsets.Count);
        // Four distinct offsets that all measure 4 pixels on both axes can only be the four
        // diagonals.
        Assert.All(offsets, o => Assert.Equal(new Vector2(6 * S), Vector2.Abs(o), Near));
        Assert.Single(hidden);
    }

    /// <summary>
    /// The last two numbers are the parts of width and height that stay visible. An amount of 1.7
    /// must act like 1, without stretching the quad or its UVs past the full picture.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, 0.5f, 1f, 0.5f)]
    [InlineData(FillMethod.Horizontal, 1.7f, 1f, 1f)]
    public void FilledImage_ShowsOnlyItsFilledPart(FillMethod method, float amount, float widthPart, float heightPart)
    {
        using var test = new TestHost();
        var canvas = AddCanvas(test.Host.Engine);
        var texture = new Texture2D(64, 32);
        var bar = AddImage(canvas, "Progress", Vector2.Zero, new Vector2(600, 60));
        bar.Sprite = new Sprite(texture, new Rect(0, 0, 64, 32), new Vector2(0.5f, 0.5f));
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        bar.FillAmount = amount;
        test.Host.Step();

        DrawCommand quad = Assert.Single(Commands(test.Host.Engine));

        // The bottom-left corner stays put for both methods, so horizontal filling grows to the
        // right and vertical filling grows upwards.
        Assert.Equal(new Vector2(640 - 300 * S, 360 - 30 * S), quad.BottomLeft, Near);
        Assert.Equal(new Vector2(600 * S * widthPart, 60 * S * heightPart), quad.TopRight - quad.BottomLeft, Near);
        // The UVs shrink with the quad, so the picture is cut off and not squeezed: at 0.25 the
        // quad is 100 pixels wide and shows the left quarter of the texture.
        Assert.Equal(new Rect(0, 0, widthPart, heightPart), quad.Uv);
    }

    [Fact]
    public void FilledImage_AtZero_DrawsNothing()
    {
        using var test = new TestHost();
        var canvas = AddCanvas(test.Host.Engine);
        var bar = AddImage(canvas, "Progress", Vector2.Zero, new Vector2(600, 60));
        bar.Type = ImageType.Filled;
        // At zero the command must be missing altogether, not present with an empty quad.
        bar.FillAmount = 0f;
        test.Host.Step();

        Assert.Empty(Commands(test.Host.Engine));
    }

    [Fact]
    public void PreserveAspect_FitsTheSpriteInsideTheRect()
    {
        using var test = new TestHost();
        var canvas = AddCanvas(test.Host.Engine);
        // The square sprite could grow 6 times in width but only 2 times in height; the smaller
        // factor wins, giving 100 × 100 units centred in the rect.
        var image = AddImage(canvas, "Icon", Vector2.Zero, new Vector2(300, 100));
        image.Sprite = Sprite.FromTexture(new Texture2D(50, 50));
        image.PreserveAspect = true;
        test.Host.Step();

        DrawCommand quad = Assert.Single(Commands(test.Host.Engine));

        Assert.Equal(new Vector2(100 * S, 100 * S), quad.TopRight - quad.BottomLeft, Near);
        Assert.Equal(new Vector2(640, 360), (quad.TopRight + quad.BottomLeft) / 2, Near);
    }

    [Fact]
    public void RawImage_DrawsItsTextureWithItsUvRect_AndNothingOnceDestroyed()
    {
        using var test = new TestHost();
        var canvas = AddCanvas(test.Host.Engine);
        var texture = new Texture2D(300, 150);
        var raw = AddRect(canvas, "Picture", Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<RawImage>();
        raw.Texture = texture;
        raw.UvRect = new Rect(0.5f, 0, 0.5f, 1);
        // The native size counts only the part the UV rect shows, so UvRect has to be set first:
        // half of 300 by all of 150 gives 150 × 150, replacing the 10 × 10 given above.
        raw.SetNativeSize();
        test.Host.Step();

        DrawCommand quad = Assert.Single(Commands(test.Host.Engine));
        // The RawImage still refers to the texture after this, so the next Step has to notice that
        // it is destroyed and skip the quad.
        texture.Destroy();
        test.Host.Step();

        Assert.Same(texture, quad.Texture);
        Assert.Equal(new Rect(0.5f, 0, 0.5f, 1), quad.Uv);
        Assert.Equal(new Vector2(150 * S, 150 * S), quad.TopRight - quad.BottomLeft, Near);
        Assert.Empty(Commands(test.Host.Engine));
    }

    [Fact]
    public void Rotation_TurnsTheQuadsCorners()
    {
        using var test = new TestHost();
        var canvas = AddCanvas(test.Host.Engine);
        var image = AddImage(canvas, "Wheel", Vector2.Zero, new Vector2(300, 150));
        image.Transform.LocalRotationZ = 90f;
        test.Host.Step();

        DrawCommand quad = Assert.Single(Commands(test.Host.Engine));

        // Turned a quarter counter-clockwise: the picture's bottom-left is now at the lower right.
        Assert.Equal(new Vector2(640 + 75 * S, 360 - 150 * S), quad.BottomLeft, Near);
        Assert.Equal(new Vector2(640 - 75 * S, 360 + 150 * S), quad.TopRight, Near);
    }

    /// <summary>
    /// Deactivating an object hides its whole branch, while disabling a graphic hides only that
    /// graphic. Only the green child of the disabled image may therefore remain.
    /// </summary>
    [Fact]
    public void InactiveObjectsAndDisabledGraphics_AreNotDrawn()
    {
        using var test = new TestHost();
        var canvas = AddCanvas(test.Host.Engine);
        var hiddenParent = AddImage(canvas, "Tab", Vector2.Zero, new Vector2(10, 10));
        AddImage(hiddenParent, "Cell", Vector2.Zero, new Vector2(10, 10));
        var disabled = AddImage(canvas, "Off", Vector2.Zero, new Vector2(10, 10));
        AddImage(disabled, "Child of off", Vector2.Zero, new Vector2(10, 10)).Color = Color.Green;
        hiddenParent.GameObject.SetActive(false);
        disabled.Enabled = false;
        test.Host.Step();

        Assert.Equal(Color.Green, Assert.Single(Commands(test.Host.Engine)).Color);
    }

    /// <summary>
    /// Every call makes a new game object, so the order of calls is the creation order that breaks
    /// ties in sorting.
    /// </summary>
    private static SpriteRenderer AddSprite(Brushvale.Platform.Hosting.Engine engine, Sprite sprite, int layer, int order, Color color)
    {
        var renderer = new GameObject(engine, "Sprite").AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        renderer.Color = color;
        return renderer;
    }

    /// <summary>
    /// Stores a number in the red channel so that a test can recognise the command later; it must
    /// stay within 0..10 to be a normal colour value.
    /// </summary>
    private static Color Tint(int tenth) => new(tenth / 10f, 0, 0, 1);
}
