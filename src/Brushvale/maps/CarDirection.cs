namespace Brushvale.Maps;

/// <summary>The direction the map last sent to its vehicle.</summary>
public enum CarDirection
{
    NA = 0,
    Right = 1,
    Left = 2,
}
