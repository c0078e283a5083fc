namespace Brushvale.Platform.Tweening;

/// <summary>What a tween drives; with its subject it identifies the tween.</summary>
internal enum TweenProperty
{
    /// <summary>No value: a delayed call.</summary>
    None,
    Value,
    Position,
    LocalPosition,
    LocalScale,
    RotationZ,
    AnchoredPosition,
    AnchoredPositionX,
    AnchoredPositionY,
    Size,
    GraphicAlpha,
    GraphicColor,
    CanvasGroupAlpha,
}
