/*
 * Checks the art of the eight vehicles, the effects and the map controls by loading sprites
 * through the shared fixture and reading their pixels. VehicleArt.For gives a category's look,
 * whose paths lead to the sprites and whose offsets and sizes are checked as plain numbers. HasInk
 * and CutEdges scan a texture's alpha to tell whether something is drawn and whether it runs into
 * the border. The tests only read from the fixture, so they can run in any order.
 */
using System.Numerics;
using Brushvale.Art.World;
using Brushvale.Platform.Rendering;

namespace Brushvale.Tests.Art.World;

public sealed class VehicleArtTests(VehicleFixture art) : IClassFixture<VehicleFixture>
{
    /// <summary>
    /// Categories 0 to 7 are the ones with a vehicle; For throws for −1 and 8.
    /// </summary>
    public static TheoryData<int> Categories() => new(Enumerable.Range(0, 8));

    /// <summary>Every path a vehicle look names, with the heads every vehicle carries.</summary>
    private static IEnumerable<string> WorldPaths(VehicleLook look) =>
        new[] { look.BodyPath }
            .Concat(look.Wheels.Select(w => w.Path))
            .Concat(look.FramePaths)
            .Concat(VehicleArt.BoyHeadFrames)
            .Concat(VehicleArt.GirlHeadFrames);

    public static TheoryData<string> EffectAndControlPaths()
    {
        var data = new TheoryData<string>
        {
            VehicleResources.Sparkle, VehicleResources.PixieDust, VehicleResources.Star,
            VehicleResources.Pedal, VehicleResources.PedalPressed, VehicleResources.Horn, VehicleResources.Back, VehicleResources.Hand,
        };
        for (int i = 0; i < VehicleResources.FireworkCount; i++)
            data.Add(VehicleResources.Firework(i));
        // Vehicles can share a particle, and Distinct keeps a shared path from becoming several
        // test cases.
        foreach (var trail in Enumerable.Range(0, 8).SelectMany(c => VehicleArt.For(c).Trails).Select(t => t.ParticlePath).Distinct())
            data.Add(trail);
        return data;
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void VehicleSprites_LoadAtTheirWorldSize_CentredAndUncut(int category)
    {
        var look = VehicleArt.For(category);
        // Collected over the whole loop, so that one failure lists all the cut sprites of the
        // vehicle and not just the first.
        var cut = new List<string>();
        foreach (var path in WorldPaths(look))
        {
            // The fixture throws when nothing is registered at the path, so loading is a check in
            // itself.
            var sprite = art.Sprite(path);
            Assert.Equal(VehicleArt.PixelsPerUnit, sprite.PixelsPerUnit);
            Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
            Assert.Equal(WrapMode.Clamp, sprite.Texture.WrapMode);
            Assert.True(HasInk(sprite.Texture), $"{path} is empty.");
            // A drawing that runs off its sprite shows a hard cut edge in the map.
            if (CutEdges(sprite.Texture) is { Length: > 0 } edges)
                cut.Add($"{path}: {edges}");
        }

        Assert.Empty(cut);

        Assert.Equal(look.BodySize.X, art.Sprite(look.BodyPath).WorldSize.X, 0.01f);
        Assert.Equal(look.BodySize.Y, art.Sprite(look.BodyPath).WorldSize.Y, 0.01f);
        // The sprite may be up to 0.2 units wider than the wheel but never narrower: a radius of
        // 0.5 allows widths from 1.0 to 1.2.
        foreach (var wheel in look.Wheels)
            Assert.InRange(art.Sprite(wheel.Path).WorldSize.X, wheel.Radius * 2f, wheel.Radius * 2f + 0.2f);
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void VehicleLook_KeepsWheelsHeadsAndTrailsOnTheBody(int category)
    {
        var look = VehicleArt.For(category);
        // Offsets count from the body's centre, so they are held against half its size: a body of
        // 4 by 2 units takes x from −2 to 2 and y from −1 to 1, edges included.
        var half = look.BodySize / 2f;
        bool Inside(Vector2 p) => MathF.Abs(p.X) <= half.X && MathF.Abs(p.Y) <= half.Y;

        Assert.All(look.Wheels, w => Assert.True(Inside(w.Offset), $"{w.Path} hub lies outside the body."));
        Assert.True(Inside(look.BoyHeadOffset) && Inside(look.GirlHeadOffset), "A head lies outside the body.");
        Assert.True(look.ColliderSize.X <= look.BodySize.X && look.ColliderSize.Y <= look.BodySize.Y, "The collider is bigger than the body.");
        // Trails leave from the vehicle's edge or just beyond it, never from far away.
        Assert.All(look.Trails, t => Assert.True(MathF.Abs(t.Offset.X) <= half.X + 0.5f && MathF.Abs(t.Offset.Y) <= half.Y + 0.5f, $"{t.ParticlePath} starts far off the vehicle."));
        Assert.InRange(look.Trails.Count, 1, 4);
        // The boy sits in front, as he steers.
        Assert.True(look.BoyHeadOffset.X > look.GirlHeadOffset.X);
    }

    [Fact]
    public void Vehicles_HaveTheWheelsFramesAndTrailsTheirDrivingNeeds()
    {
        // Category 5 is in both lists, so it needs two wheels and four frames; category 7 is in
        // neither and must have none of either.
        int[] wheeled = [0, 1, 4, 5, 6];
        int[] framed = [2, 3, 5];
        for (int category = 0; category < 8; category++)
        {
            var look = VehicleArt.For(category);
            Assert.Equal(wheeled.Contains(category) ? 2 : 0, look.Wheels.Count);
            Assert.Equal(framed.Contains(category) ? 4 : 0, look.FramePaths.Count);
            Assert.Equal(look.FramePaths.Count, look.FramePaths.Distinct().Count());
        }

        // The submarine's four bubble streams and the bicycle's third trail are driven directly.
        Assert.Equal(4, VehicleArt.For(2).Trails.Count);
        Assert.All(VehicleArt.For(2).Trails, t => Assert.Equal(TrailKind.Bubbles, t.Kind));
        Assert.True(VehicleArt.For(5).Trails.Count >= 3);
        Assert.Equal(TrailKind.Flame, VehicleArt.For(7).Trails[0].Kind);
        Assert.Equal(2, VehicleArt.BoyHeadFrames.Count);
        Assert.Equal(2, VehicleArt.GirlHeadFrames.Count);
    }

    [Fact]
    public void AnimationFrames_DifferFromEachOther_AndHeadsBlink()
    {
        foreach (var category in new[] { 2, 3, 5 })
        {
            var frames = VehicleArt.For(category).FramePaths.Select(p => art.Sprite(p).Texture.GetRawTextureData()).ToArray();
            // The remainder pairs the last frame with the first, so four frames give 0–1, 1–2, 2–3
            // and 3–0. Frames that are not neighbours may still be alike.
            for (int i = 0; i < frames.Length; i++)
                Assert.False(frames[i].AsSpan().SequenceEqual(frames[(i + 1) % frames.Length]), $"Category {category}: frame {i} repeats the next.");
        }

        foreach (var heads in new[] { VehicleArt.BoyHeadFrames, VehicleArt.GirlHeadFrames })
            Assert.False(art.Sprite(heads[0]).Texture.GetRawTextureData().AsSpan().SequenceEqual(art.Sprite(heads[1]).Texture.GetRawTextureData()));
    }

    [Theory]
    [MemberData(nameof(EffectAndControlPaths))]
    public void EffectsAndControls_LoadUncut(string path)
    {
        var sprite = art.Sprite(path);
        Assert.True(HasInk(sprite.Texture), $"{path} is empty.");
        // An empty string means no edge is touched; otherwise it names the edges for the message.
        Assert.True(CutEdges(sprite.Texture) == "", $"{path} is cut at its {CutEdges(sprite.Texture)} edge.");
    }

    [Fact]
    public void MapControls_AreBigEnoughForASmallFinger()
    {
        foreach (var path in new[] { VehicleResources.Pedal, VehicleResources.PedalPressed, VehicleResources.Horn, VehicleResources.Back })
        {
            var texture = art.Sprite(path).Texture;
            // The shorter side decides, so 300 × 170 would fail.
            Assert.True(Math.Min(texture.Width, texture.Height) >= 180, $"{path} is {texture.Width} × {texture.Height}.");
        }

        var pedal = art.Sprite(VehicleResources.Pedal).Texture;
        var pressed = art.Sprite(VehicleResources.PedalPressed).Texture;
        // With equal sizes, swapping one pedal sprite for the other does not change the space it
        // takes.
        Assert.Equal((pedal.Width, pedal.Height), (pressed.Width, pressed.Height));
    }

    [Fact]
    public void Hand_HasItsFingertipAtTheQuarterPoint()
    {
        var hand = art.Sprite(VehicleResources.Hand).Texture;
        // The quarter point is measured from the top left, but rows count from the bottom: a
        // 320-pixel square gives x = 80 and y = 319 − 80 = 239. A smaller y is therefore further
        // down the hand, and a larger one is above the tip.
        int tipX = hand.Width / 4, tipY = hand.Height - 1 - hand.Height / 4;
        // Opaque just behind the tip (down-right), clear just beyond it (up-left).
        Assert.True(hand.GetPixel32(tipX + 10, tipY - 10).A > 200, "No finger behind the tip.");
        Assert.True(hand.GetPixel32(tipX - 14, tipY + 14).A < 30, "The hand reaches past its tip.");
    }

    [Fact]
    public void For_RefusesCategoriesWithoutAVehicle()
    {
        // These are the nearest values on either side of the valid range.
        Assert.Throws<ArgumentOutOfRangeException>(() => VehicleArt.For(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => VehicleArt.For(8));
    }

    private static bool HasInk(Texture2D texture)
    {
        var bytes = texture.GetRawTextureData();
        // Starts at 3 and steps by 4 to read only alpha. A pixel has to be above 100, so a sprite
        // with nothing but a faint haze counts as empty.
        for (int i = 3; i < bytes.Length; i += 4)
            if (bytes[i] > 100)
                return true;
        return false;
    }

    /// <summary>The edges something drawn touches ("top", "left"...); empty when none.</summary>
    private static string CutEdges(Texture2D texture)
    {
        int w = texture.Width, h = texture.Height;
        var edges = new List<string>();
        // Row h − 1 is the top, as rows count from the bottom. One pixel above alpha 8 marks an
        // edge as touched, while fainter traces, such as the end of a soft glow, are let through.
        if (Enumerable.Range(0, w).Any(x => texture.GetPixel32(x, h - 1).A > 8))
            edges.Add("top");
        if (Enumerable.Range(0, w).Any(x => texture.GetPixel32(x, 0).A > 8))
            edges.Add("bottom");
        if (Enumerable.Range(0, h).Any(y => texture.GetPixel32(0, y).A > 8))
            edges.Add("left");
        if (Enumerable.Range(0, h).Any(y => texture.GetPixel32(w - 1, y).A > 8))
            edges.Add("right");
        return string.Join(", ", edges);
    }
}
