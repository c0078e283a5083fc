using System.Globalization;
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Tweening;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>
/// Keeps grown-up actions from a young child: three different digits are spelled out as words and
/// must be tapped on the keypad in the same order. A right answer flashes green, closes the gate
/// and then runs the guarded action; a wrong one flashes red and asks a new question.
/// </summary>
public sealed class PopupParentalGate : Popup<PopupParentalGate>
{
    public const string TemplatePath = "Prefabs/Pop-ups/Parental Gate/Popup Parental Gate";

    /// <summary>Digits asked per question.</summary>
    public const int QuestionLength = 3;

    public static readonly string[] DigitWords = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];

    private static readonly Color Right = new(0f, 1f, 0f, 1f);
    private static readonly Color Wrong = new(1f, 0f, 0f, 1f);

    public static PopupParentalGate? Instance => Current;

    /// <summary>Draws the question's digits; the default is the shared generator, tests give a seeded one.</summary>
    public static Random Random { get; set; } = Random.Shared;

    public readonly List<int> listQuestion = new(QuestionLength);
    public readonly List<int> listAnswer = new(QuestionLength);

    public Text currentQuestion = null!;
    public Text currentAnswer = null!;
    public Image currentAnswerBg = null!;
    public Button[] numberBtns = [];
    public Button closeBtn = null!;

    /// <summary>Opens the gate; <paramref name="onComplete"/> runs once, after a right answer has closed it.</summary>
    public static void Show(Action? onComplete)
    {
        if (CheckInstance(TemplatePath, Popups.CanvasPopup3) is not { } gate)
            return;
        gate.Appear();
        gate._onClose = onComplete;
        gate.Init();
    }

    public override void Appear()
    {
        base.Appear();
        PlayOpening();
    }

    /// <summary>A fresh question of three different digits, and an empty answer.</summary>
    public void Init()
    {
        listAnswer.Clear();
        listQuestion.Clear();
        while (listQuestion.Count < QuestionLength)
        {
            var digit = Random.Next(10);
            if (!listQuestion.Contains(digit))
                listQuestion.Add(digit);
        }
        currentQuestion.Value = string.Format(CultureInfo.InvariantCulture, "{0}, {1}, {2}",
            DigitWords[listQuestion[0]], DigitWords[listQuestion[1]], DigitWords[listQuestion[2]]);
        currentAnswer.Value = "";
        currentAnswerBg.Color = Color.White;
    }

    /// <summary>A keypad key; the third digit decides.</summary>
    public void OnNumber(int number)
    {
        if (!this.TryClick())
            return;
        var digit = number.ToString(CultureInfo.InvariantCulture);
        currentAnswer.Value = currentAnswer.Value.Length == 0 ? digit : currentAnswer.Value + " " + digit;
        listAnswer.Add(number);
        if (listAnswer.Count == QuestionLength)
            Check();
    }

    /// <summary>Gives up: the gate closes and the guarded action does not run.</summary>
    public void OnClose() => CloseOnClick(null);

    protected override void Awake()
    {
        base.Awake();
        for (var digit = 0; digit < numberBtns.Length; digit++)
        {
            var number = digit;
            numberBtns[digit].OnClick += () => OnNumber(number);
        }
        closeBtn.OnClick += OnClose;
    }

    private void Check()
    {
        GameStatics.IsAnimating = true;
        var tweens = Engine.Tweens;
        if (!listAnswer.SequenceEqual(listQuestion))
        {
            Flash(tweens, Wrong, () =>
                tweens.Color(currentAnswerBg, Color.White, 0.2f).OnComplete(() =>
                {
                    GameStatics.IsAnimating = false;
                    Init();
                }));
            return;
        }
        Flash(tweens, Right, () =>
            tweens.Color(currentAnswerBg, Color.White, 0.2f).OnComplete(() =>
            {
                currentAnswerBg.Color = Right;
                tweens.Color(currentAnswerBg, Color.White, 0.2f).OnComplete(() =>
                {
                    // Cleared before closing: the closing animation holds the flag itself until it ends.
                    GameStatics.IsAnimating = false;
                    Disappear();
                });
            }));
    }

    private void Flash(TweenRunner tweens, Color to, Action then)
    {
        currentAnswerBg.Color = Color.White;
        tweens.Color(currentAnswerBg, to, 0.1f).SetEase(Ease.Shake).OnComplete(then);
    }
}
