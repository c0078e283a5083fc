using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Effects;
using Brushvale.Platform.Physics2D;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.Tweening;

namespace Brushvale.Maps;

/// <summary>
/// The map's vehicle: a 2D body driven by the map's pedal through <see cref="RotateWheel"/>,
/// <see cref="MoveRight"/>, <see cref="MoveLeft"/> and <see cref="Stop"/> (every physics step), with
/// its turning wheels, propeller or leg frames, the two drivers' blinking heads, its trails and its
/// bobbing. At start it stands where <see cref="GameStatics.PosVehicle"/> says (back where it was
/// after coloring), or on the ground at the default spot on a fresh visit.
/// The look is drawn between physics steps (<see cref="look"/> carries the interpolation), so
/// driving shows a new place every frame.
/// </summary>
public sealed class Car : Singleton<Car>
{
    /// <summary>Driving speed; horizontal velocity is speed × the fixed step.</summary>
    public float speed = 300f;

    /// <summary>Degrees a second the wheels turn while driving.</summary>
    public float wheelDegreesPerSecond = 120f;

    public Transform[] wheelImages = [];
    public Sprite[] propellerSprite = [];
    public SpriteRenderer? propellerImg;

    /// <summary>The body that bobs (submarine, balloon).</summary>
    public Transform? render;

    /// <summary>The body that gallops (horse).</summary>
    public Transform? _Objcar;

    /// <summary>Carries the whole look; offset each frame to the interpolated pose.</summary>
    public Transform? look;

    public Rigidbody2D? rb;
    public SpriteRenderer? ImgHeadBoy, ImgHeadGirl;

    /// <summary>Head frames: 0 and 1 for the boy, 2 and 3 for the girl.</summary>
    public List<Sprite> ListSpr = [];

    public float TimeAnim = 0.15f;
    public ParticleSystem? Fx, Fx2, Fx3, Fx4;
    public bool IsMove;
    public float FrameTime = 0.01f;
    public VehicleType vehicleType;

    /// <summary>How high the body bobs, in world units (<see cref="Waving"/>) and gallops (<see cref="Waving2"/>).</summary>
    public float waveHeight = 0.25f, gallopHeight = 0.08f;

    /// <summary>Where a fresh visit puts the vehicle, given the default place; set by the scene.</summary>
    public Func<Vector3, Vector3>? freshPlace;

    /// <summary>The ground's height at an x, for the look to lean with the hills (none: it stays level).</summary>
    public Func<float, float>? groundHeight;

    /// <summary>Half the distance between the points the look leans on (the wheels).</summary>
    public float leanReach = 1f;

    private float _lean;

    private int _propellerFrame;

    /// <summary>Where the vehicle is drawn this frame (world units).</summary>
    public Vector2 DrawnPosition => rb is { } body ? body.InterpolatedPosition : new Vector2(Transform.Position.X, Transform.Position.Y);

    protected override void Start()
    {
        GameStatics.IsAnimating = false;
        bool fresh = GameStatics.PosVehicle == GameStatics.DefaultPosVehicle && freshPlace is not null;
        Vector3 place = fresh ? freshPlace!(GameStatics.PosVehicle) : GameStatics.PosVehicle;
        Transform.Position = new Vector3(place.X, place.Y, Transform.Position.Z);
        // The body stays upright (it leans only in its look); a fresh visit starts level.
        Transform.RotationZ = fresh ? 0f : GameStatics.RotationVehicle.Z;
        _lean = LeanAt(place.X);

        StartTask(HeadAnimation());
        switch (vehicleType)
        {
            case VehicleType.Submarine:
                StartTask(SubmarineAnim(FrameTime));
                Waving();
                break;
            case VehicleType.Horse:
                StartTask(SubmarineAnim(FrameTime));
                Waving2();
                break;
            case VehicleType.Bike:
                StartTask(SubmarineAnim(FrameTime));
                break;
            case VehicleType.Balloon:
                if (rb is not null)
                    rb.GravityScale = 0f;
                Transform.RotationZ = 0f;
                Waving();
                break;
        }
    }

    protected override void LateUpdate()
    {
        if (look is null || rb is null)
            return;
        // The look sits at the interpolated pose, expressed in the body's own frame.
        Vector2 drawn = rb.InterpolatedPosition;
        float drawnRotation = rb.InterpolatedRotation;
        Vector3 local = Transform.InverseTransformPoint(new Vector3(drawn, Transform.Position.Z));
        look.LocalPosition = new Vector3(local.X, local.Y, 0f);
        // It leans with the hill under it, easing in so a bump does not jolt it.
        _lean += (LeanAt(drawn.X) - _lean) * MathF.Min(1f, Time.DeltaTime * 10f);
        look.LocalRotationZ = drawnRotation - Transform.RotationZ + _lean;
    }

    private float LeanAt(float x)
    {
        if (groundHeight is null || leanReach <= 0f)
            return 0f;
        float rise = groundHeight(x + leanReach) - groundHeight(x - leanReach);
        return MathF.Atan2(rise, 2f * leanReach) * (180f / MathF.PI);
    }

    /// <summary>Turns the wheels and drives one physics step's worth to the right or left.</summary>
    public void RotateWheel(bool isRight)
    {
        float turn = wheelDegreesPerSecond * Time.DeltaTime * (isRight ? -1f : 1f);
        foreach (Transform wheel in wheelImages)
            wheel.LocalRotationZ += turn;
        if (rb is not null)
        {
            float vx = speed * Platform.Time.GameTime.FixedDeltaTime;
            rb.Velocity = new Vector2(isRight ? vx : -vx, rb.Velocity.Y);
        }

        IsMove = true;
    }

    public void MoveRight() => StartMoving(reverse: false);

    public void MoveLeft() => StartMoving(reverse: true);

    /// <summary>Stands still horizontally (a fall or rise goes on); the trails calm down.</summary>
    public void Stop()
    {
        IsMove = false;
        SetEmission(Fx, 1f);
        if (rb is not null && rb.Velocity.X != 0f)
            rb.Velocity = new Vector2(0f, rb.Velocity.Y);
        if (vehicleType == VehicleType.Submarine)
        {
            SetEmission(Fx2, 1f);
            SetEmission(Fx3, 1f);
            SetEmission(Fx4, 1f);
        }
    }

    /// <summary>The body bobs up and back, gently, for ever.</summary>
    public void Waving()
    {
        if (render is null)
            return;
        Vector3 rest = render.LocalPosition;
        Engine.Tweens.MoveLocal(render, rest + new Vector3(0f, waveHeight, 0f), 1.5f)
            .SetEase(Ease.InOutCubic)
            .SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>The horse's gallop: a quick linear hop, for ever.</summary>
    public void Waving2()
    {
        if (_Objcar is null)
            return;
        Vector3 rest = _Objcar.LocalPosition;
        Engine.Tweens.MoveLocal(_Objcar, rest + new Vector3(0f, gallopHeight, 0f), 0.5f)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo);
    }

    private void StartMoving(bool reverse)
    {
        SetEmission(Fx, 3f);
        switch (vehicleType)
        {
            case VehicleType.Bike:
                SetEmission(Fx3, 2f);
                if (reverse)
                    Fx3?.Play();
                break;
            case VehicleType.Submarine:
                SetEmission(Fx2, 3f);
                SetEmission(Fx3, 3f);
                SetEmission(Fx4, 3f);
                break;
        }
    }

    private static void SetEmission(ParticleSystem? system, float perSecond)
    {
        if (system is not null)
            system.EmissionRate = perSecond;
    }

    // Blink, look, blink, then a long look: real-time waits, for the life of the scene.
    private IEnumerator<Wait> HeadAnimation()
    {
        while (true)
        {
            ShowHeads(0);
            yield return Wait.RealSeconds(TimeAnim);
            ShowHeads(1);
            yield return Wait.RealSeconds(TimeAnim);
            ShowHeads(0);
            yield return Wait.RealSeconds(TimeAnim);
            ShowHeads(1);
            yield return Wait.RealSeconds(5f);
        }
    }

    private void ShowHeads(int frame)
    {
        if (ListSpr.Count < 4)
            return;
        if (ImgHeadBoy is not null)
            ImgHeadBoy.Sprite = ListSpr[frame];
        if (ImgHeadGirl is not null)
            ImgHeadGirl.Sprite = ListSpr[2 + frame];
    }

    // The propeller (or legs, or pedals) turns while the vehicle moves; a submarine's always.
    private IEnumerator<Wait> SubmarineAnim(float seconds)
    {
        while (true)
        {
            yield return Wait.RealSeconds(seconds);
            if ((IsMove || vehicleType == VehicleType.Submarine) && propellerImg is not null && propellerSprite.Length > 0)
            {
                _propellerFrame = (_propellerFrame + 1) % propellerSprite.Length;
                propellerImg.Sprite = propellerSprite[_propellerFrame];
            }
        }
    }
}
