using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Maps;

/// <summary>The gas pedal: held down it drives, let go it stops; it shows itself pressed meanwhile.</summary>
public sealed class PedalButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Image? image;
    public Sprite? upSprite, downSprite;

    public event Action? Pressed;
    public event Action? Released;

    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        IsHeld = true;
        Show();
        Pressed?.Invoke();
    }

    public void OnPointerUp(PointerEventData eventData) => LetGo();

    // A pedal that goes away while held lets go, so the vehicle does not drive on by itself.
    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Show();
        Released?.Invoke();
    }

    private void Show()
    {
        if (image is not null && (IsHeld ? downSprite : upSprite) is { } sprite)
            image.Sprite = sprite;
    }
}
