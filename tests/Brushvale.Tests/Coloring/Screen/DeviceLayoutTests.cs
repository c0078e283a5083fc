/*
 * Checks how FitResolution moves the tool shelf, the picture and the buttons for the static device
 * flags in FitReso. Each test opens a stage, sets flags, calls FitResolution again by hand and
 * reads the anchored positions two frames later. The flags outlive a stage, so the tests reset
 * them when they are done.
 */
using Brushvale.Core;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Coloring.Screen;

/// <summary>The coloring screen's layout moves for the device classes.</summary>
[Collection(GameStateCollection.Name)]
public sealed class DeviceLayoutTests
{
    /// <summary>
    /// Each row holds a flag's name, the shelf's expected x and the expected button width. The
    /// 10-inch row is the one that also narrows the buttons, from 165 to 137.
    /// </summary>
    public static TheoryData<string, float, float> Classes => new()
    {
        { "none", 0f, 165f },
        { nameof(FitReso.IS_IPHONE_X), -14.5f, 165f },
        { nameof(FitReso.IS_ASPECT_9_18_ABOVE), -110.3f, 165f },
        { nameof(FitReso.IS_TABLET_7_INCH), -280f, 165f },
        { nameof(FitReso.IS_TABLET_10_INCH), -397.7f, 137f },
    };

    [Theory]
    [MemberData(nameof(Classes))]
    public void FitResolution_MovesTheToolShelfForTheDeviceClass(string deviceClass, float shelfX, float buttonWidth)
    {
        using var stage = new ColoringStage();
        FitReso.Reset();
        // The row's name picks the static field by reflection; "none" leaves the flags as Reset
        // set them.
        if (deviceClass != "none")
            typeof(FitReso).GetField(deviceClass)!.SetValue(null, true);
        stage.Manager.FitResolution();
        stage.Host.Step(2);
        Assert.Equal(shelfX, stage.Manager.BrushBG!.AnchoredPosition.X, 0.01f);
        Assert.All(stage.Manager.ListUIRect, rect => Assert.Equal(buttonWidth, rect.SizeDelta.X, 0.01f));
        if (deviceClass == nameof(FitReso.IS_TABLET_10_INCH))
            Assert.Equal(-126f, stage.Manager.PanelRect!.AnchoredPosition.X, 0.01f);
        FitReso.Reset();
    }

    [Fact]
    public void Tablet_KeepsItsOwnLayout()
    {
        using var stage = new ColoringStage();
        // Read before the flags are set, so the layout is compared with its own start and not with
        // fixed numbers.
        float shelf = stage.Manager.BrushBG!.AnchoredPosition.X, picture = stage.Manager.PanelRect!.AnchoredPosition.X;
        // Both flags are set to show which one wins: the 10-inch flag without this one would put
        // the shelf at -397.7.
        FitReso.IS_IPAD = true;
        FitReso.IS_TABLET_10_INCH = true;
        stage.Manager.FitResolution();
        stage.Host.Step(2);
        Assert.Equal(shelf, stage.Manager.BrushBG.AnchoredPosition.X);
        Assert.Equal(picture, stage.Manager.PanelRect.AnchoredPosition.X);
        FitReso.Reset();
    }
}
