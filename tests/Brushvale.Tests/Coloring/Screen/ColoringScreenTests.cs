/*
 * Drags a crayon from one room of the picture into another and checks that only the starting room
 * takes color and the picture counts as drawn on.
 */
using Brushvale.Core;
using Brushvale.Tests.Core;
using static Brushvale.Tests.Coloring.Screen.ColoringStage;

namespace Brushvale.Tests.Coloring.Screen;

[Collection(GameStateCollection.Name)]
public sealed class ColoringScreenTests
{
    [Fact]
    public void CrayonStroke_StaysInTheRoomWhereItStarted()
    {
        using var stage = new ColoringStage();
        stage.Stroke(LeftRoom, RightRoom);
        Assert.False(stage.IsWhite(LeftRoom));
        Assert.True(stage.IsWhite(RightRoom));
        Assert.True(GameStatics.isDraw);
    }
}
