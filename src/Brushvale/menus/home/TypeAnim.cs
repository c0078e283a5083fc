namespace Brushvale.Menus.Home;

/// <summary>The looping animations an <see cref="AnimIcon"/> can play.</summary>
public enum TypeAnim
{
    ShakeL = 0,
    Zoom = 1,
    ShakeC = 2,
    ZoomClaim = 3,
    MoveHeght = 4,
    TurnAround = 5,
    Shaking = 6,
}
