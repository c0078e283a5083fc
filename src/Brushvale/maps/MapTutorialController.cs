using System.Numerics;
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;
using Brushvale.Services;

namespace Brushvale.Maps;

/// <summary>
/// The first map's part of the guided first play, shown only while the tour runs
/// (<see cref="GameStatics.isTutorial"/>): a big hand points at the gas pedal for 5 s, then at the
/// cow; back from coloring the cow it points at the progress bar, and 5 s later the tour is over
/// for good (the save record and the "isDoneTutorial" preference are written at once).
/// Lifecycle: at start the overlay hides; 0.1 s later it shows at the right step, or stays hidden.
/// </summary>
public sealed class MapTutorialController : Singleton<MapTutorialController>
{
    public const string CowName = "cow";
    public const float StepSeconds = 5f, ChangeDelaySeconds = 0.1f, HandMoveSeconds = 0.7f;

    public const string GasHint = "PRESS GAS TO MOVE FORWARD,\nTAP ON THE ANIMALS TO BEGIN COLORING";
    public const string ProgressHint = "A PROGRESS BAR IS LOCATED AT THE TOP. IT WILL DISPLAY THE COMPLETION FOR EACH MAP";

    public TaskHandle? IEBeginStep1, IEEnd;
    public RectTransform? handGas, handAnimal, handProgress;
    public Text? txtTutorial;

    /// <summary>The cow standing in the world.</summary>
    public Transform? cowPos;

    /// <summary>The pedal and the progress bar on the map's canvas.</summary>
    public RectTransform? pedalPos, progressPos;

    public GameObject? tutorialCanvas;

    /// <summary>Where on the cow the hand points, from the cow's foot (world units).</summary>
    public Vector3 cowPointOffset;

    /// <summary>How far the hand taps back and forth once it points, in canvas units.</summary>
    public float tapReach = 40f;

    private TutorialStep step;

    public TutorialStep Step
    {
        get => step;
        set
        {
            step = value;
            StartTask(MonoHelper.DoSomeThing(ChangeDelaySeconds, () => Show(value)));
        }
    }

    /// <summary>Nothing: the pedal does nothing during the tour.</summary>
    public void OnGasBtn()
    {
    }

    protected override void Start()
    {
        tutorialCanvas?.SetActive(false);
        StartTask(MonoHelper.DoSomeThing(ChangeDelaySeconds, Begin));
    }

    private void Begin()
    {
        if (!GameStatics.isTutorial)
            return;
        tutorialCanvas?.SetActive(true);
        Step = GameStatics.isMap1ChooseCowOnTutorial ? TutorialStep.ProgessBar : TutorialStep.Gas;
    }

    private void Show(TutorialStep shown)
    {
        switch (shown)
        {
            case TutorialStep.Gas:
                StopTask(IEBeginStep1);
                IEBeginStep1 = StartTask(StepTimer());
                SetHint(GasHint);
                Point(handGas, pedalPos is null ? null : CanvasPointOf(pedalPos));
                break;
            case TutorialStep.ChooseAnimal:
                StopTask(IEBeginStep1);
                IEBeginStep1 = null;
                SetHint(GasHint);
                Hide(handGas);
                Point(handAnimal, cowPos is null ? null : CanvasPointOfWorld(cowPos.Position + cowPointOffset));
                break;
            case TutorialStep.ProgessBar:
                SetHint(ProgressHint);
                Hide(handGas);
                Hide(handAnimal);
                Point(handProgress, progressPos is null ? null : CanvasPointOf(progressPos));
                StopTask(IEEnd);
                IEEnd = StartTask(EndTimer());
                break;
        }
    }

    private IEnumerator<Wait> StepTimer()
    {
        yield return Wait.Seconds(StepSeconds);
        Step = TutorialStep.ChooseAnimal;
    }

    private IEnumerator<Wait> EndTimer()
    {
        yield return Wait.Seconds(StepSeconds);
        GameStatics.isTutorial = false;
        tutorialCanvas?.SetActive(false);
        TutorialRecord.MarkDone();
    }

    private void SetHint(string hint)
    {
        if (txtTutorial is not null)
            txtTutorial.Value = hint;
    }

    // The hand glides to its target, then keeps tapping it, so a child who cannot read follows it.
    private void Point(RectTransform? hand, Vector2? target)
    {
        if (hand is null || target is not { } to)
            return;
        hand.GameObject.SetActive(true);
        var tweens = Engine.Tweens;
        tweens.Kill(hand.GameObject);
        // A mirrored hand (pointing up-right) taps back along its own arm.
        float across = hand.Transform.LocalScale.X < 0f ? -tapReach : tapReach;
        tweens.MoveAnchored(hand, to, HandMoveSeconds)
            .SetEase(Ease.InOutCubic)
            .OnComplete(() => tweens.MoveAnchored(hand, to + new Vector2(across, -tapReach), 0.45f)
                .SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopType.Yoyo));
    }

    private void Hide(RectTransform? hand)
    {
        if (hand is null)
            return;
        Engine.Tweens.Kill(hand.GameObject);
        hand.GameObject.SetActive(false);
    }

    // A control's centre in the hands' parent's units.
    private Vector2? CanvasPointOf(RectTransform target)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        target.GetScreenCorners(corners);
        return CanvasPointOfScreen((corners[0] + corners[2]) / 2f);
    }

    private Vector2? CanvasPointOfWorld(Vector3 world)
    {
        if (Graphics.Of(Engine).MainCamera is not { } camera)
            return null;
        Vector3 screen = camera.WorldToScreenPoint(world);
        return CanvasPointOfScreen(new Vector2(screen.X, screen.Y));
    }

    private Vector2? CanvasPointOfScreen(Vector2 screen)
    {
        // The hands' parent covers the screen with its pivot in the middle, where their anchors are.
        var hands = handGas ?? handAnimal ?? handProgress;
        if (hands?.Transform.Parent is not { } parent)
            return null;
        return RectTransform.Of(parent.GameObject).ScreenPointToLocalPoint(screen, out Vector2 local) ? local : null;
    }
}
