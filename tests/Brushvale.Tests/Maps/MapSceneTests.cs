/*
 * Drives the map scenes through a headless stage and checks what a player would see, hear or open.
 * Each test prepares saved progress or picture files where it needs them, opens a map, acts
 * through taps, fingers or direct calls, steps frames and then reads the scene objects and the
 * static game state. That order matters: changes made between frames show only after a step, and
 * pictures may need WaitForPictures before they can be checked. The static state outlives a scene
 * change, which is how the tests of returning from coloring hand over the last item and the
 * vehicle's place.
 */
using System.Numerics;
using Brushvale.Coloring.Screen;
using Brushvale.Core;
using Brushvale.Maps;
using Brushvale.Persistence;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Coloring.Catalogue;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Maps;

/// <summary>The map scenes through the headless game: items, progress, driving, camera, taps and celebrations.</summary>
[Collection(GameStateCollection.Name)]
public sealed class MapSceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a stage.
    /// </summary>
    private readonly MapStage _stage = new();

    /// <summary>
    /// Runs after each case, so a fault the host recorded fails even a test whose own assertions
    /// passed.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(_stage.Host.Faults);
        _stage.Dispose();
    }

    /// <summary>
    /// One of 34 pictures is 2.94 percent and shows as 2%, so the text drops the fraction instead
    /// of rounding; 23 of 46 is exactly half. The bar keeps the exact share, compared to four
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%")]
    [InlineData(0, 1, "2%")]
    [InlineData(7, 23, "50%")]
    public void Progress_ShowsTheColoredShareOfTheMap(int category, int colored, string text)
    {
        // Marked before the map opens, because the test reads the progress straight after opening
        // without asking for a refresh.
        MapTestKit.MarkColored(category, MapTestKit.Pictures(category).Take(colored).Select(p => p.Name));
        _stage.OpenMap(category);

        var manager = _stage.Manager();
        Assert.Equal(text, manager.progressPercent!.Value);
        Assert.Equal(colored / (float)MapCategories.Total(category), manager.progressBar!.FillAmount, 4);
    }

    [Fact]
    public void EveryMap_StandsEachOfItsPicturesAlongTheGround_TheCowInViewAtTheStart()
    {
        for (int category = 0; category < MapCategories.Count; category++)
        {
            _stage.OpenMap(category);
            // Sorted by X so that comparing each item with its left neighbour is enough to show
            // that no two overlap.
            var items = _stage.Items().OrderBy(i => i.Transform.Position.X).ToArray();
            Assert.Equal(MapCategories.Total(category), items.Length);
            Assert.Equal(MapTestKit.Pictures(category).Select(p => p.Name).Order(), items.Select(i => i.ImgName).Order());
            // Tap areas never overlap, and several items are in view at once.
            for (int i = 1; i < items.Length; i++)
                Assert.True(items[i].Transform.Position.X - items[i - 1].Transform.Position.X >= items[i].worldSize, $"map {category}: {items[i].ImgName} overlaps its neighbour");
            Assert.InRange(items.Count(i => i.IsInView), 4, 10);
            // This check and the next one together demand that an item holds a picture exactly
            // when it is in view.
            Assert.True(items.All(i => !i.HasPicture || i.IsInView), "an item out of view holds its picture");
            Assert.True(items.Where(i => i.IsInView).All(i => i.HasPicture), "an item in view shows no picture");
        }

        // The loop ends on the last map, so the cow's map has to be opened again.
        _stage.OpenMap(0);
        Assert.True(_stage.Item("cow").IsInView);
    }

    [Fact]
    public void Pedal_DrivesTheVehicleAndTheCameraFrameByFrame_AndLettingGoStopsIt()
    {
        _stage.OpenMap(0);
        _stage.Host.RunFor(1.0);
        var car = _stage.Vehicle();
        float start = car.Transform.Position.X;
        _stage.Manager().OnPedal();
        // Sampling starts after two seconds of driving, so the strict growth below is asked of a
        // vehicle already under way and not of its first frames.
        _stage.Host.RunFor(2.0);
        var cameraPlaces = new List<float>();
        var drawnPlaces = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            _stage.Host.Step();
            cameraPlaces.Add(_stage.Camera().Transform.Position.X);
            drawnPlaces.Add(car.DrawnPosition.X);
        }

        Assert.True(car.Transform.Position.X > start + 10f, "the vehicle did not drive");
        // Each frame is compared with the one before it, because a total distance would hide a
        // frame that repeats the previous place and shows as a stutter.
        for (int i = 1; i < cameraPlaces.Count; i++)
        {
            Assert.True(cameraPlaces[i] > cameraPlaces[i - 1], $"frame {i} shows the camera where it was");
            Assert.True(drawnPlaces[i] > drawnPlaces[i - 1], $"frame {i} shows the vehicle where it was");
        }

        _stage.Manager().StopVehicle();
        _stage.Host.Step(2);
        // Read two frames after the stop; from here the vehicle may drift at most 0.03 units in
        // half a second.
        float stoppedAt = car.Transform.Position.X;
        _stage.Host.RunFor(0.5);
        Assert.InRange(car.Transform.Position.X - stoppedAt, -0.03f, 0.03f);
        Assert.False(car.IsMove);
    }

    [Fact]
    public void Camera_StopsAtTheMapsRightEnd_WhileTheVehicleDrivesOn()
    {
        _stage.OpenMap(0);
        var follow = _stage.Follow();
        // Starts 14 units before the right end, near enough for the camera to reach its limit
        // within the 2.5 seconds of driving.
        _stage.MoveVehicleTo(follow.Maxx - 14f);
        _stage.Manager().OnPedal();
        _stage.Host.RunFor(2.5);

        // The camera's position is the middle of the view, so its last place is half a view short
        // of Maxx.
        Assert.Equal(follow.Maxx - MapSceneViewHalfWidth, _stage.Camera().Transform.Position.X, 3);
        Assert.False(follow.CanMove);
        float vehicleX = _stage.Vehicle().Transform.Position.X;
        // The right-hand side is where the vehicle stands while the camera follows it:
        // carFromLeftEdge in from the view's left edge. Being past that point proves it went on
        // alone.
        Assert.True(vehicleX > _stage.Camera().Transform.Position.X + follow.carFromLeftEdge - MapSceneViewHalfWidth, "the vehicle stopped with the camera");
        Assert.True(vehicleX < follow.Maxx, "the vehicle left the world");
    }

    /// <summary>
    /// Half of the 19.2 unit view width that the resize test below asserts.
    /// </summary>
    private const float MapSceneViewHalfWidth = 9.6f;

    /// <summary>
    /// The width stays fixed and the height follows the window's shape: 1024 × 768 is 4:3, so 19.2
    /// × 3 / 4 gives 14.4.
    /// </summary>
    [Fact]
    public void Resize_KeepsTheViewNineteenPointTwoWide_AndTheClampFollows()
    {
        _stage.OpenMap(0);
        _stage.Host.Display.Width = 1024;
        _stage.Host.Display.Height = 768;
        _stage.Host.Step(3);

        var view = Cam2D.Instance!;
        Assert.Equal(19.2f, view.Width, 3);
        Assert.Equal(14.4f, view.Height, 3);
        Assert.Equal(9.6f, _stage.Follow().HalfWidth, 3);
        // The view's left edge may not pass Minx; the small tolerance absorbs float rounding.
        Assert.True(_stage.Camera().Transform.Position.X - 9.6f >= _stage.Follow().Minx - 1e-3f);
        var start = _stage.ScreenOf(_stage.Vehicle().Transform.Position);
        Assert.InRange(start.X, 0f, 1024f);
    }

    [Fact]
    public void ItemScrolledOutAndBack_ReloadsAndBreathesAgain_AroundItsRestingSize()
    {
        // The cow needs both the picture file and the mark in the saved progress, written before
        // the map opens, to start out colored and breathing.
        MapTestKit.WriteColoring(_stage, 0, "cow", new Color32(200, 40, 40, 255));
        MapTestKit.MarkColored(0, ["cow"]);
        _stage.OpenMap(0);
        var cow = _stage.Item("cow");
        Assert.True(cow.HasPicture && cow.rmpTexture is not null && cow.IsBreathing);

        _stage.MoveVehicleTo(80f);
        _stage.Host.Step(5);
        Assert.False(cow.IsInView);
        Assert.False(cow.HasPicture);
        Assert.False(cow.IsBreathing);
        // Leaving the view must put the resting size back, or the next breath would start from an
        // enlarged figure.
        Assert.Equal(cow.RestScale, cow.ImgData!.Transform.LocalScale);

        // Repeated so that a size error that grows with each return has time to show.
        for (int round = 0; round < 3; round++)
        {
            _stage.MoveVehicleTo(-5f);
            _stage.Host.Step(3);
            _stage.WaitForPictures();
            Assert.True(cow.HasPicture && cow.rmpTexture is not null && cow.IsBreathing);
            float largest = 0f;
            for (int frame = 0; frame < 70; frame++)
            {
                _stage.Host.Step();
                largest = MathF.Max(largest, cow.ImgData!.Transform.LocalScale.Y);
            }

            // The peak over 70 frames must lie 3 to 5 percent above rest. The lower bound proves
            // that it breathes at all; the upper one, with a little room for rounding, catches a
            // breath started from a scale that was already enlarged.
            Assert.InRange(largest, cow.RestScale.Y * 1.03f, cow.RestScale.Y * 1.0501f);
            _stage.MoveVehicleTo(80f);
            _stage.Host.Step(5);
        }
    }

    /// <summary>
    /// HasPicture is true for colored and uncolored items alike; a null rmpTexture is what tells
    /// the plain figure from a coloring.
    /// </summary>
    [Fact]
    public void UncoloredItem_ShowsItsFigure_AndDoesNotBreathe()
    {
        _stage.OpenMap(0);
        var cow = _stage.Item("cow");
        Assert.True(cow.HasPicture);
        Assert.Null(cow.rmpTexture);
        Assert.False(cow.IsBreathing);
        Assert.Equal("cow", cow.ImgData!.Sprite!.Texture.Name);
    }

    [Fact]
    public void OnlyItemsInView_HoldTheirPictures_AllAlongTheLongestMap()
    {
        _stage.OpenMap(3);
        var items = _stage.Items().ToArray();
        // Steps of 7 are shorter than the 19.2 unit view, so the views of neighbouring stops
        // overlap and no stretch of the map is skipped.
        for (float x = -5f; x < _stage.Follow().Maxx; x += 7f)
        {
            _stage.MoveVehicleTo(x);
            _stage.Host.Step(4);
            _stage.WaitForPictures();
            Assert.All(items, item => Assert.True(!item.HasPicture || item.IsInView, $"{item.ImgName} holds its picture out of view at x = {x}"));
            Assert.InRange(items.Count(i => i.HasPicture), 4, 10);
        }
    }

    [Fact]
    public void TapOnAnItem_OpensItsPicture_OnceForATapTwiceQuickly()
    {
        _stage.OpenMap(0);
        var cow = _stage.Item("cow");
        // An opaque point is needed, since a tap on a transparent pixel can pass through to
        // whatever lies behind.
        var at = _stage.ScreenOf(cow.OpaquePoint());
        _stage.Host.Tap(at.X, at.Y);
        // Comes before the scene has changed, so the map is still there to receive it.
        _stage.Host.Tap(at.X, at.Y);

        Assert.True(_stage.Host.RunUntil(() => _stage.Active == "Gameplay"));
        Assert.Equal("cow", GlobalVariables.selectedTextureName);
        // The scene would be the same after two openings, so the count of the selection sound is
        // what shows that the second tap was ignored.
        Assert.Equal(1, _stage.Host.Audio.Played.Count(p => p.Clip.Name == "SelectDrawing"));
        Assert.Equal(cow.Transform.Position.X, GameStatics.PosLastAnimalSelectedX);
    }

    [Fact]
    public void TapOnTheVehicleOverAnItem_SoundsTheHorn_AndOpensNothing()
    {
        _stage.OpenMap(0);
        var cow = _stage.Item("cow");
        _stage.MoveVehicleTo(cow.Transform.Position.X);
        _stage.Host.Step();
        var vehicle = _stage.Vehicle().Transform.Position;
        // The inverse of BoxPoint: the vehicle shares the cow's X, so U is 0.5, and V is its
        // height above the cow's position divided by worldSize. This makes sure the cow really
        // lies under the tap.
        Assert.True(cow.AlphaAt(new Vector2(0.5f, (vehicle.Y - cow.Transform.Position.Y) / cow.worldSize)) >= 0f);

        _stage.TapWorld(vehicle);
        // Gives a wrongly opened picture ten frames to show itself before the checks.
        _stage.Host.Step(10);

        Assert.Contains(_stage.Host.Audio.Played, p => p.Clip.Name == "tractorHorn");
        Assert.False(GameStatics.IsAnimating);
        Assert.Equal("Map1", _stage.Active);
    }

    [Fact]
    public void TapOnAnItemsTransparentCornerOverAnother_OpensTheItemBehind()
    {
        _stage.OpenMap(0);
        var cow = _stage.Item("cow");
        var pig = _stage.Item("pig");
        // Both points are world positions worked out from where the items stand now, so they must
        // be taken before the pig moves.
        Vector3 target = cow.OpaquePoint();
        // The pig (drawn over the cow) moved so that a transparent pixel of it lies on the cow's opaque one.
        Vector3 clear = pig.TransparentPoint();
        pig.Transform.Position += target - clear with { Z = 0f };
        _stage.Host.Step(2);

        _stage.TapWorld(target);
        _stage.Host.Step(2);

        // TextureLastName names the item that took the tap, so there is no need to wait for the
        // scene change.
        Assert.Equal("cow", GameStatics.TextureLastName);
    }

    [Fact]
    public void SecondFinger_OpensAnItem_WhileTheFirstHoldsThePedal()
    {
        _stage.OpenMap(0);
        var pedal = MapTestKit.ScreenCentre(Brushvale.Platform.UI.RectTransform.Of(_stage.Host.Find("Pedal")!));
        // Taken before the pedal is pressed, as driving moves the camera; the second finger lands
        // just two frames later.
        var cow = _stage.ScreenOf(_stage.Item("cow").OpaquePoint());

        _stage.Host.FingerDown(1, pedal.X, pedal.Y);
        _stage.Host.Step(2);
        Assert.True(_stage.Manager().isMoving);
        _stage.Host.FingerDown(2, cow.X, cow.Y);
        _stage.Host.Step();
        // Only finger 2 is lifted. Finger 1 stays down to the end, so the item opens with the
        // pedal still held.
        _stage.Host.FingerUp(2, cow.X, cow.Y);
        _stage.Host.Step();

        Assert.Equal("cow", GameStatics.TextureLastName);
        Assert.True(GameStatics.IsAnimating);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackFromColoring_ReloadsTheItem_WithTheBurstOnlyWhenPainted(bool painted)
    {
        _stage.OpenMap(0);
        MapTestKit.WriteColoring(_stage, 0, "cow", new Color32(40, 160, 220, 255));
        MapTestKit.MarkColored(0, ["cow"]);
        // These statics are set by hand to stand for a return from coloring the cow; isDraw is the
        // one value that differs between the two cases.
        GameStatics.TextureLastName = "cow";
        GameStatics.PosLastAnimalSelectedX = _stage.Item("cow").Transform.Position.X;
        GameStatics.PosOfAnimal = _stage.Item("cow").Transform.Position;
        GameStatics.isDraw = painted;
        // The map is already open, so the change is forced to load it again.
        Scenes.ChangeSceneForced(SceneName.Map1, hasEffect: false);
        _stage.Host.Step();
        _stage.Host.RunFor(0.35);
        // The pattern is false for a missing burst as well as for an inactive one, so either
        // satisfies the unpainted case.
        Assert.Equal(painted, FireworkManager.Instance!.Burst is { ActiveSelf: true });
        _stage.WaitForPictures();

        Assert.NotNull(_stage.Item("cow").rmpTexture);
        Assert.True(_stage.Item("cow").IsBreathing);
        // The firework for a complete map is a separate object and stays off, with one picture of
        // 34 colored.
        Assert.False(FireworkManager.Instance.firework!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 34)]
    [InlineData(7, 46)]
    [InlineData(2, 64)]
    public void CompleteMap_ShowsItsFireworks_AndOneShortDoesNot(int category, int total)
    {
        var names = MapTestKit.Pictures(category).Select(p => p.Name).ToArray();
        // Guards the test data: a changed catalogue would otherwise alter what one short of
        // complete means.
        Assert.Equal(total, names.Length);
        MapTestKit.MarkColored(category, names.SkipLast(1));
        _stage.OpenMap(category);
        Assert.False(FireworkManager.Instance!.firework!.ActiveSelf);

        // MarkColored skips names already in the list, so this adds just the missing last one.
        MapTestKit.MarkColored(category, names);
        Scenes.ChangeSceneForced(SceneNames.MapOfCategory(category), hasEffect: false);
        _stage.Host.Step(2);
        // Instance is read again because the reload may have replaced the manager.
        Assert.True(FireworkManager.Instance!.firework!.ActiveSelf);
    }

    [Fact]
    public void ReturnReloads_SkipEmptyAndFailingEntries()
    {
        _stage.OpenMap(0);
        int ran = 0;
        var reloads = FireworkManager.Instance!._onCompleteFirework;
        reloads.Clear();
        // The counting entry comes last, so it runs only if neither the null nor the exception
        // ends the loop. Dispose also requires that the exception is not left among the host's
        // faults.
        reloads.Add(null);
        reloads.Add(() => throw new InvalidOperationException("broken"));
        reloads.Add(() => ran++);
        FireworkManager.Instance.RunReloads();

        Assert.Equal(1, ran);
        // The list must end up empty, or the same reloads would run again on the next return.
        Assert.Empty(reloads);
    }

    [Fact]
    public void BackFromColoring_PutsTheVehicleAndCameraWhereTheyWere()
    {
        _stage.OpenMap(0);
        _stage.Manager().OnPedal();
        _stage.Host.RunFor(1.5);
        _stage.Manager().StopVehicle();
        // Lets the vehicle and camera come to rest, so the places noted next are the ones to be
        // restored.
        _stage.Host.RunFor(1.0);
        var vehicle = _stage.Vehicle().Transform.Position;
        float cameraX = _stage.Camera().Transform.Position.X;
        var item = _stage.Items().Where(i => i.IsInView).OrderBy(i => i.Transform.Position.X).Last();

        Assert.True(item.OnSelectImage());
        Assert.True(_stage.Host.RunUntil(() => _stage.Active == "Gameplay", 400));
        // The scene can be active before its manager exists, hence a second wait. If that times
        // out, the next line throws.
        _stage.Host.RunUntil(() => GameplayManager.Instance is not null, 60);
        GameplayManager.Instance!.OnBack();
        Assert.True(_stage.Host.RunUntil(() => _stage.Active == "Map1", 60));
        _stage.Host.Step(2);

        Assert.True(MathF.Abs(vehicle.X - _stage.Vehicle().Transform.Position.X) < 0.05f, $"the vehicle stood at {vehicle}, now at {_stage.Vehicle().Transform.Position} (remembered {GameStatics.PosVehicle})");
        Assert.Equal(vehicle.Y, _stage.Vehicle().Transform.Position.Y, 1);
        Assert.Equal(cameraX, _stage.Camera().Transform.Position.X, 1);
    }

    [Fact]
    public void Back_GoesToTheCategoryScreen_AndForgetsTheMapPlace()
    {
        _stage.OpenMap(0);
        // Values that differ from the defaults, so the checks below can tell a reset from state
        // that was never touched.
        GameStatics.TextureLastName = "cow";
        GameStatics.PosVehicle = new Vector3(30f, 0f, 0f);
        _stage.Host.Find("Back Button")!.GetComponent<Brushvale.Platform.UI.Button>()!.Press();

        Assert.Equal(SceneName.Category, Scenes.Current);
        Assert.Equal("", GameStatics.TextureLastName);
        Assert.Equal(GameStatics.DefaultPosVehicle, GameStatics.PosVehicle);
        Assert.Equal(Sounds.NoMusic, Sounds.Instance!._currentMusicID);
    }

    /// <summary>
    /// The values -1 and 8 lie just outside the categories 0 and 7 that other tests open as maps;
    /// int.MaxValue covers a far value.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    [InlineData(int.MaxValue)]
    public void CategoryThatIsNoMap_ChangesNothing(int category)
    {
        Assert.False(MapCategories.IsMap(category));
        Assert.Equal(0, MapCategories.Total(category));
        Assert.Equal(0f, MapCategories.Progress(category));
        Assert.False(MapCategories.IsComplete(category));
        Assert.False(MapCategories.IsColored(category, "cow"));
        Assert.Null(MapCategories.HornClip(Sounds.Instance!, category));
        _stage.OpenMap(0);
        var manager = _stage.Manager();
        // A real map is opened first and the category changed afterwards, so the methods run on
        // live scene objects with only the category invalid.
        manager.category = category;
        manager.InitProgress();
        manager.InitSound();
        manager.OnHorn();
        _stage.Item("cow").AnimalHasDrawedAnim(category);
        Assert.Equal("0%", manager.progressPercent!.Value);
        Assert.False(_stage.Item("cow").IsBreathing);
    }
}
