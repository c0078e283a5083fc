using Brushvale.Platform.Scenes;

namespace Brushvale.Platform.UI;

/// <summary>
/// Fades and gates a whole branch of the interface. <see cref="Alpha"/> multiplies down the
/// hierarchy; a group that is not <see cref="Interactable"/> makes the buttons below it ignore
/// presses; one that does not <see cref="BlocksRaycasts"/> lets pointer events pass through
/// everything below it. <see cref="IgnoreParentGroups"/> starts afresh from this group.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>True unless an enabled group on the object or above it turns interaction off.</summary>
    public static bool AllowsInteraction(Transform from)
    {
        for (Transform? t = from; t is not null; t = t.Parent)
        {
            CanvasGroup? group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is null || !group.Enabled)
                continue;
            if (!group.Interactable)
                return false;
            if (group.IgnoreParentGroups)
                return true;
        }

        return true;
    }
}
