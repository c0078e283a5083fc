using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>
/// A piece of scenery that shows (and plays its frames) only while the camera's view overlaps its
/// trigger: its first child is shown on enter and hidden on exit.
/// </summary>
public sealed class ItemEnviromentController : Component
{
    public SpriteRenderer? image;
    public Sprite[] frames = [];
    public float frameSeconds = 0.2f;

    private float _clock;
    private int _frame;

    protected override void Start() => ShowFirstChild(false);

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.GameObject.CompareTag(Camera.MainCameraTag))
            ShowFirstChild(true);
    }

    protected override void OnTriggerExit(Collider2D other)
    {
        if (other.GameObject.CompareTag(Camera.MainCameraTag))
            ShowFirstChild(false);
    }

    protected override void Update()
    {
        if (image is null || frames.Length < 2 || !image.GameObject.ActiveSelf)
            return;
        _clock += Time.DeltaTime;
        if (_clock < frameSeconds)
            return;
        _clock -= frameSeconds;
        _frame = (_frame + 1) % frames.Length;
        image.Sprite = frames[_frame];
    }

    private void ShowFirstChild(bool shown)
    {
        if (Transform.ChildCount > 0)
            Transform.GetChild(0).GameObject.SetActive(shown);
    }
}
