namespace Brushvale.UI;

/// <summary>The buttons of a message box.</summary>
public enum ConfirmType
{
    /// <summary>One confirm button.</summary>
    Ok = 0,

    /// <summary>A yes and a no button.</summary>
    YesNo = 1,
}
