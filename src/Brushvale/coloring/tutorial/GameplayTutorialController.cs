using System.Numerics;
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;
using Brushvale.Services;
using Brushvale.UI.Tutorial;

namespace Brushvale.Coloring.Tutorial;

/// <summary>
/// The coloring screen's part of the guided first play: a hint and a hand over the tools
/// (<see cref="TutorialStep.ToolBrush"/>), then, 5 s later, a hand at the check button
/// (<see cref="TutorialStep.Save"/>) and the way back to the first map 5 s after that, where the
/// map's tour shows the progress bar. Tapping the hand over the tools ends the tour for good.
/// Calls: Start hides the overlay and, a tenth of a second later, shows the first step while the
/// tour runs; each step change starts or stops its timer.
/// </summary>
public sealed class GameplayTutorialController : Component
{
    public enum TutorialStep
    {
        ToolBrush = 0,
        Save = 1,
    }

    public const string ToolBrushHint = "CHOOSE ANY COLORING TOOLS SUCH AS \nCRAYONS AND BRUSHES";
    public const string SaveHint = "AFTER YOU ARE DONE, PRESS THE CHECK BUTTON TO SAVE YOUR WORK.";

    /// <summary>How long each step shows before the tour moves on, in game seconds.</summary>
    public const float StepSeconds = 5f;

    public TaskHandle? IEBeginStep1;
    public TaskHandle? IENextStep;
    public GameObject handToolBrush = null!;
    public GameObject handSave = null!;
    public Text txtTutorial = null!;
    public GameObject tutorialCanvas = null!;

    /// <summary>The check button the second hand points at.</summary>
    public RectTransform buttonDone = null!;

    /// <summary>Where the second hand's tip lands, relative to the check button's centre, in its canvas's units.</summary>
    public Vector2 saveHandOffset;

    private TutorialStep step;

    public TutorialStep Step
    {
        get => step;
        set
        {
            step = value;
            Show(value);
        }
    }

    protected override void Start()
    {
        tutorialCanvas.SetActive(false);
        StartTask(MonoHelper.DoSomeThing(0.1f, () =>
        {
            if (!GameStatics.isTutorial)
                return;
            tutorialCanvas.SetActive(true);
            Step = TutorialStep.ToolBrush;
        }));
    }

    /// <summary>The hand over the tools: a tap there ends the tour, and the child colors freely.</summary>
    public void OnHandBtn()
    {
        if (!GameStatics.isTutorial || step != TutorialStep.ToolBrush)
            return;
        StopTask(IEBeginStep1);
        IEBeginStep1 = null;
        tutorialCanvas.SetActive(false);
        GameStatics.isTutorial = false;
        GameStatics.isMap1ChooseCowOnTutorial = false;
        TutorialRecord.MarkDone();
    }

    private void Show(TutorialStep shown)
    {
        switch (shown)
        {
            case TutorialStep.ToolBrush:
                StopTask(IEBeginStep1);
                txtTutorial.Value = ToolBrushHint;
                handToolBrush.SetActive(true);
                IEBeginStep1 = StartTask(IEBeginTutorial());
                break;
            case TutorialStep.Save:
                StopTask(IEBeginStep1);
                IEBeginStep1 = null;
                txtTutorial.Value = SaveHint;
                handToolBrush.SetActive(false);
                handSave.SetActive(true);
                MoveSaveHand();
                StopTask(IENextStep);
                IENextStep = StartTask(IEChangeScene());
                break;
        }
    }

    private void MoveSaveHand()
    {
        handSave.GetComponent<TutorialPointer>()!.Seek(buttonDone, saveHandOffset, 0.7f);
    }

    private IEnumerator<Wait> IEBeginTutorial()
    {
        yield return Wait.For(MonoHelper.DoSomeThing(StepSeconds, null));
        Step = TutorialStep.Save;
    }

    // The way back leaves the picture file and the colored list as they were.
    private IEnumerator<Wait> IEChangeScene()
    {
        yield return Wait.For(MonoHelper.DoSomeThing(StepSeconds, null));
        Audio.PlaySound(Sounds.Instance?.FinishDrawing);
        GameStatics.IgnoreButtonClickOneTime = true;
        GameStatics.categoryIndex = 0;
        GlobalVariables.gameCategory = 0;
        Scenes.ChangeScene(SceneName.Map1, true, false);
    }
}
