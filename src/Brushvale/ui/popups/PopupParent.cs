using Brushvale.Core;
using Brushvale.Services;
using Brushvale.Platform.Tasks;
using Brushvale.Platform.UI;

namespace Brushvale.UI;

/// <summary>
/// The parents' birth-year check: four digits on a keypad. A year that makes the person at least
/// 18 in the current calendar year (and is 1920 or later) closes the popup and then runs the
/// caller's action; any other year shakes the card, sounds the error and closes with no action.
/// </summary>
public sealed class PopupParent : Popup<PopupParent>
{
    public const string TemplatePath = "Prefabs/Pop-ups/Parent/Popup Parent";

    /// <summary>Digits of a year.</summary>
    public const int MAX_STEP = 4;

    /// <summary>The earliest year accepted.</summary>
    public const int MinimumYear = 1920;

    /// <summary>The age in years a parent reaches in the current calendar year, at least.</summary>
    public const int AdultAge = 18;

    private static readonly int[] DigitWeights = [1000, 100, 10, 1];

    // The wait after the fourth digit before the popup closes with its verdict.
    private TaskHandle? _verdict;

    public static PopupParent? Instance => Current;

    /// <summary>The clock the check reads the local year from at the moment of the check.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The four digit boxes, in order.</summary>
    public Text[] yearTxts = [];

    /// <summary>The keys 0 … 9 by digit, and the delete key.</summary>
    public Button[] numberBtns = [];
    public Button deleteBtn = null!;
    public Button closeBtn = null!;

    public int currentStep;
    public int year;

    /// <summary>Runs once the popup has closed after a year that passes.</summary>
    public Action? Callback;

    /// <summary>Opens the check; <paramref name="callback"/> runs after it has been passed and the popup has closed.</summary>
    public static void Show(Action? callback)
    {
        if (CheckInstance(TemplatePath, Popups.CanvasPopup) is not { } popup)
            return;
        popup.Callback = callback;
        popup.Appear();
    }

    /// <summary>A year passes when it is 1920 or later and the person turns at least 18 in <paramref name="currentYear"/>.</summary>
    public static bool IsAdultBirthYear(int birthYear, int currentYear) =>
        birthYear >= MinimumYear && currentYear - birthYear >= AdultAge;

    public override void Appear()
    {
        base.Appear();
        Init();
        PlayOpening();
    }

    /// <summary>A digit key.</summary>
    public void OnNumber(int number)
    {
        if (currentStep >= MAX_STEP || !this.TryClick())
            return;
        yearTxts[currentStep].Value = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        year += number * DigitWeights[currentStep];
        currentStep++;
        if (currentStep == MAX_STEP)
            Check();
    }

    /// <summary>Rubs out the last digit. Once all four are in, the check has begun and the entry stays.</summary>
    public void OnDelete()
    {
        if (currentStep >= MAX_STEP || !this.TryClick())
            return;
        if (currentStep == 0)
            return;
        currentStep--;
        year -= DigitOf(yearTxts[currentStep].Value) * DigitWeights[currentStep];
        yearTxts[currentStep].Value = "";
    }

    /// <summary>The close button; a verdict still waiting is dropped, so nothing runs or closes later.</summary>
    public void OnCLose()
    {
        if (GameStatics.IsAnimating)
            return;
        StopVerdict();
        CloseOnClick(null);
    }

    private void StopVerdict()
    {
        StopTask(_verdict);
        _verdict = null;
    }

    protected override void Awake()
    {
        base.Awake();
        for (var digit = 0; digit < numberBtns.Length; digit++)
        {
            var number = digit;
            numberBtns[digit].OnClick += () => OnNumber(number);
        }
        deleteBtn.OnClick += OnDelete;
        closeBtn.OnClick += OnCLose;
    }

    private void Init()
    {
        StopVerdict();
        currentStep = 0;
        year = 0;
        foreach (var box in yearTxts)
            box.Value = "";
    }

    private void Check()
    {
        if (IsAdultBirthYear(year, Clock.GetLocalNow().Year))
        {
            _verdict = StartTask(MonoHelper.DoSomeThing(1f, () =>
            {
                _verdict = null;
                _onClose = Callback;
                Disappear();
            }));
            return;
        }
        // The error must be heard on its own; the music plays on.
        Audio.StopSounds();
        Audio.PlayUISound(Sounds.Instance?.Error);
        var card = Panel.GameObject.GetComponent<RectTransform>()!;
        OrvTween.MoveAnchorX(card, -23f, 0.2f, () =>
            OrvTween.MoveAnchorX(card, 23f, 0.2f, () =>
                OrvTween.MoveAnchorX(card, 0f, 0.2f)));
        _verdict = StartTask(MonoHelper.DoSomeThing(0.5f, () =>
        {
            _verdict = null;
            _onClose = null;
            Disappear();
        }));
    }

    private static int DigitOf(string shown) => shown[0] - '0';
}
