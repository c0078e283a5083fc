using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Maps;

/// <summary>
/// Runs a map scene: its music, the progress bar, and the driving controls — the pedal (held to
/// drive), the gear (forward or reverse, with its indicator), the horn and the back button. During
/// the map tutorial the pedal, gear and back do nothing and the bar stays empty. Categories that
/// are no map change nothing.
/// Lifecycle: start plays the music and fills the bar; every physics step drives the vehicle.
/// </summary>
public sealed class MapManager : Component
{
    public const string PercentSuffix = "%";

    public int category;
    public bool isMoving;
    public bool movingRight = true;
    public GameObject? fOffImg, fOnImg, rOffImg, rOnImg, shiftUp, shiftDown;
    public Image? progressBar;
    public Text? progressPercent;
    public float percent;
    public CarDirection _direction;
    public Car? car;

    private AudioVoice _engineSound;

    protected override void Start()
    {
        car = Car.Instance;
        GameStatics.IsAnimating = false;
        InitSound();
        InitProgress();
        ShowGear();
    }

    public void InitSound()
    {
        if (MapCategories.IsMap(category))
            Sounds.Instance?.PlayMusic(MapCategories.Song(category));
    }

    public void InitProgress()
    {
        if (GameStatics.isTutorial || !MapCategories.IsMap(category))
            return;
        percent = MapCategories.ColoredCount(category) / (float)MapCategories.Total(category);
        if (progressBar is not null)
            progressBar.FillAmount = Math.Clamp(percent, 0f, 1f);
        if (progressPercent is not null)
            progressPercent.Value = $"{(int)(percent * 100f)}{PercentSuffix}";
    }

    protected override void FixedUpdate()
    {
        if (car is null)
            return;
        if (!isMoving)
        {
            car.Stop();
            return;
        }

        car.RotateWheel(movingRight);
        var direction = movingRight ? CarDirection.Right : CarDirection.Left;
        if (_direction == direction)
            return;
        _direction = direction;
        if (movingRight)
            car.MoveRight();
        else
            car.MoveLeft();
    }

    public void OnPedal()
    {
        if (GameStatics.isTutorial)
            return;
        isMoving = true;
        if (Sounds.Instance is { } sounds)
            _engineSound = Audio.PlayLoop(MapCategories.VehicleClip(sounds, category));
    }

    public void StopVehicle()
    {
        isMoving = false;
        // The next press starts the direction's trails again.
        _direction = CarDirection.NA;
        Audio.Stop(_engineSound);
        _engineSound = default;
    }

    public void OnGear()
    {
        if (GameStatics.isTutorial)
            return;
        movingRight = !movingRight;
        Audio.PlaySound(Sounds.Instance?.gear);
        ShowGear();
        if (movingRight && car is not null)
            car.Transform.LocalScale = Vector3.One;
    }

    public void OnHorn()
    {
        if (Sounds.Instance is { } sounds)
            Audio.PlaySound(MapCategories.HornClip(sounds, category));
    }

    public void OnBack()
    {
        if (GameStatics.isTutorial || !this.TryClick())
            return;
        GameStatics.ResetMapPlace();
        Scenes.ChangeScene(SceneName.Category, hasEffect: false, force: false);
        if (Sounds.Instance is { } sounds)
            sounds._currentMusicID = Sounds.NoMusic;
    }

    private void ShowGear()
    {
        fOnImg?.SetActive(movingRight);
        rOffImg?.SetActive(movingRight);
        shiftUp?.SetActive(movingRight);
        fOffImg?.SetActive(!movingRight);
        rOnImg?.SetActive(!movingRight);
        shiftDown?.SetActive(!movingRight);
    }
}
