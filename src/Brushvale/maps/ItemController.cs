using System.Numerics;
using Brushvale.Art.Pictures;
using Brushvale.Coloring.Catalogue;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tweening;
using Brushvale.Services;

namespace Brushvale.Maps;

/// <summary>
/// A colorable item standing on the map: its picture shows only while the camera's view overlaps
/// it (<see cref="OnActive"/>), as the uncolored figure or the child's coloring masked to it, and
/// colored items breathe around their resting size. A tap on an opaque pixel
/// (<see cref="OnSelectImage"/>) remembers the map's place and opens the picture for coloring.
/// Leaving the view frees the item's textures, so only items in view hold them.
/// Lifecycle: the scene builds it; at start it hides its picture and, when it is the item just
/// colored, gives the firework manager its reload; view enter and exit come as trigger calls.
/// </summary>
public sealed class ItemController : Component
{
    public string ImgName = "";
    public bool isAnimal;
    public Picture? picture;
    public int category;

    /// <summary>Shows the item's picture; its object is the item's first child.</summary>
    public SpriteRenderer? ImgData;

    /// <summary>The coloring shown, masked to the figure, or none.</summary>
    public Texture2D? rmpTexture;

    /// <summary>The picture's world size (a square, standing on its bottom edge).</summary>
    public float worldSize = 2.6f;

    public ItemPictureQueue? queue;

    /// <summary>Set when this item is the one just colored: its reload, invoked by the firework manager.</summary>
    public Action? _onColor;

    public ItemControllerScaleSize _size;

    /// <summary>Set once the item is being opened; further taps are ignored.</summary>
    public bool selected;

    private ItemPictureSet? _shown;
    private Vector3 _restScale = Vector3.One;

    /// <summary>The item's children show or hide with it.</summary>
    public event Action<bool>? OnActive;

    public ItemControllerScaleSize size
    {
        get => _size;
        set => _size = value;
    }

    /// <summary>The camera's view overlaps the item.</summary>
    public bool IsInView { get; private set; }

    /// <summary>The item holds its picture's textures.</summary>
    public bool HasPicture => _shown is not null;

    /// <summary>Its picture is on its way (see <see cref="ItemPictureQueue"/>).</summary>
    public bool IsQueued { get; set; }

    /// <summary>The item is breathing (it is colored and in view).</summary>
    public bool IsBreathing => ImgData is { } image && Engine.Tweens.IsTweening(image.GameObject);

    /// <summary>The picture's resting scale, which breathing swells from and returns to.</summary>
    public Vector3 RestScale => _restScale;

    protected override void Start()
    {
        if (ImgData is { } image)
        {
            _restScale = image.Transform.LocalScale;
            OnActive += image.GameObject.SetActive;
        }

        OnActive?.Invoke(false);
        if (ImgName == GameStatics.TextureLastName)
        {
            _onColor = () =>
            {
                GameStatics.IsAnimating = false;
                InitImage();
            };
        }

        FireworkManager.Instance?._onCompleteFirework.Add(_onColor);
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.GetComponent<Camera>() is null)
            return;
        IsInView = true;
        OnActive?.Invoke(true);
        InitImage();
    }

    protected override void OnTriggerExit(Collider2D other)
    {
        if (other.GetComponent<Camera>() is null)
            return;
        IsInView = false;
        OnActive?.Invoke(false);
        StopBreathing();
        DropPicture();
    }

    protected override void OnDestroy() => DropPicture();

    /// <summary>Reads the picture (file) again; a colored picture starts breathing.</summary>
    public void InitImage()
    {
        if (!IsInView || queue is null)
            return;
        // A picture already shown is replaced by the new reading when it arrives.
        queue.Request(this);
        AnimalHasDrawedAnim(GameStatics.categoryIndex);
    }

    /// <summary>The item's picture is ready: shown while in view, dropped otherwise.</summary>
    public void TakePicture(ItemPictureSet set)
    {
        if (!IsInView || IsDestroyed)
        {
            set.Destroy();
            return;
        }

        DropPicture();
        _shown = set;
        rmpTexture = set.Colored;
        if (ImgData is { } image)
        {
            var shown = set.Colored ?? set.Figure;
            float pixelsPerUnit = shown.Width / worldSize;
            image.Sprite = new Sprite(shown, new Rect(0f, 0f, shown.Width, shown.Height), new Vector2(0.5f, 0f), pixelsPerUnit);
            // It stands on its lowest line, not on the empty rows under it.
            image.Transform.LocalPosition = new Vector3(0f, -set.EmptyBottomRows / pixelsPerUnit, 0f);
        }
    }

    /// <summary>A colored item (categories 0 … 7, named in the colored list) breathes: 5 % larger and back, for ever.</summary>
    public void AnimalHasDrawedAnim(int gameCategory)
    {
        if (!MapCategories.IsColored(gameCategory, ImgName) || ImgData is not { } image)
            return;
        // Always around its own resting size, and never two breaths at once.
        StopBreathing();
        Engine.Tweens.Scale(image.Transform, _restScale + Vector3.One * (_restScale.Y * 0.05f), 1f)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>The figure's alpha where a tap hit the item's box (0 … 1 across, from its lower-left).</summary>
    public float AlphaAt(Vector2 boxCoordinate)
    {
        if (_shown is null && queue?.MakeNow(this) is { } made)
            TakePicture(made);
        if (_shown is not { } set)
            return 0f;
        float lift = set.EmptyBottomRows / (float)set.Figure.Height;
        return set.AlphaAt(boxCoordinate.X, boxCoordinate.Y + lift);
    }

    /// <summary>
    /// A tap on the item: ignored once selected or while another opens, and during the map
    /// tutorial for anything but the cow at its step. Otherwise the map's place is remembered and the picture opens 0.1 s later.
    /// True when the tap was taken.
    /// </summary>
    public bool OnSelectImage()
    {
        // A second tap while the first is opening is not heard: the picture opens once.
        if (selected || GameStatics.IsAnimating)
            return false;
        Audio.PlaySound(Sounds.Instance?.SelectDrawing);
        if (GameStatics.isTutorial)
        {
            if (ImgName != MapTutorialController.CowName || MapTutorialController.Instance?.Step != TutorialStep.ChooseAnimal)
                return false;
            GameStatics.isMap1ChooseCowOnTutorial = true;
        }

        selected = true;
        GameStatics.IsAnimating = true;
        RememberPlace();
        StartTask(PictureOpener.OpenAfter(0.1f, category, ImgName, Storage.PersistentDataPath, AfterOpening));
        return true;
    }

    private void RememberPlace()
    {
        if (Graphics.Of(Engine).MainCamera is { } camera)
            GameStatics.PosCamera = camera.Transform.Position;
        if (Car.Instance is { } car)
        {
            GameStatics.PosVehicle = car.Transform.Position;
            GameStatics.RotationVehicle = new Vector3(0f, 0f, car.Transform.RotationZ);
        }

        GameStatics.PosLastAnimalSelectedX = Transform.Position.X;
        GameStatics.TextureLastName = ImgName;
        GameStatics.PosOfAnimal = Transform.Position + new Vector3(0f, worldSize / 2f, 0f);
        GameStatics.isAnimal = isAnimal;
        GameStatics.isDraw = false;
    }

    private void AfterOpening(bool opened)
    {
        if (opened)
        {
            _size = GameStatics.imageSize;
            return;
        }

        // The picture could not be prepared: the map stays usable.
        selected = false;
        GameStatics.IsAnimating = false;
    }

    private void StopBreathing()
    {
        if (ImgData is not { } image)
            return;
        Engine.Tweens.Kill(image.GameObject);
        image.Transform.LocalScale = _restScale;
    }

    private void DropPicture()
    {
        if (_shown is null)
            return;
        if (ImgData is { } image)
            image.Sprite = null;
        _shown.Destroy();
        _shown = null;
        rmpTexture = null;
    }
}
