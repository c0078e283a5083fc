using System.Numerics;
using Brushvale.Core;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;
using Brushvale.Services;

namespace Brushvale.Menus.Category;

/// <summary>
/// The carousel's part of the first-play tour: a welcome for five seconds, then a big hand that
/// taps at the farm card until the child taps it; the tour goes on on the first map.
/// </summary>
public sealed class TutorialController : Component
{
    public const string WelcomeText = "WELCOME ADVENTURER TO BRUSHVALE! LET'S BRING MORE COLOR TO THE WORLD";
    public const string TapFarmText = "TAP ON THE FARM \nTO BEGIN OUR COLORING ADVENTURE";
    public const float WelcomeSeconds = 5f;

    /// <summary>How far the hand moves as it taps, in reference pixels.</summary>
    private static readonly Vector2 TapMotion = new(-45f, 45f);

    public enum TutorialStep
    {
        Begin = 0,
        Begin1 = 1,
        Gas = 2,
        ChooseAnimal = 3,
        ChooseColor = 4,
        Save = 5,
    }

    public GameObject tutorialCanvas = null!;
    public Text txtTutorial = null!;
    public GameObject hand1 = null!;

    public TaskHandle? IEBeginStep1;

    private TutorialStep step;
    private bool _wasEnabled;

    public TutorialStep Step
    {
        get => step;
        set
        {
            step = value;
            switch (value)
            {
                case TutorialStep.Begin:
                    StopStepTimer();
                    IEBeginStep1 = StartTask(MonoHelper.DoSomeThing(WelcomeSeconds, () => Step = TutorialStep.Begin1));
                    txtTutorial.Value = WelcomeText;
                    break;
                case TutorialStep.Begin1:
                    StopStepTimer();
                    txtTutorial.Value = TapFarmText;
                    ShowHand();
                    break;
            }
        }
    }

    protected override void OnEnable()
    {
        if (_wasEnabled)
            return;
        _wasEnabled = true;
        if (GameStatics.isTutorial)
        {
            tutorialCanvas.SetActive(true);
            hand1.SetActive(false);
            Step = TutorialStep.Begin;
        }
        else
            tutorialCanvas.SetActive(false);
    }

    public void OnTapFarm()
    {
        Audio.PlayUISound(Sounds.Instance?.BtnClicked);
        GameStatics.IgnoreButtonClickOneTime = true;
        GlobalVariables.gameCategory = 0;
        GameStatics.categoryIndex = 0;
        Scenes.ChangeScene(SceneName.Map1, true, false);
    }

    private void StopStepTimer()
    {
        StopTask(IEBeginStep1);
        IEBeginStep1 = null;
    }

    // The hand taps towards the card again and again, so a child who cannot read follows it.
    private void ShowHand()
    {
        hand1.SetActive(true);
        var rect = RectTransform.Of(hand1);
        Engine.Tweens.Kill(hand1);
        var rest = rect.AnchoredPosition;
        Engine.Tweens.MoveAnchored(rect, rest + TapMotion, 0.45f)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo)
            .SetIgnoreTimeScale();
    }
}
