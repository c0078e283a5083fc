/*
 * Checks PopupParentalGate, which spells out three digits in words and runs an action once they
 * are typed in the same order. The constructor seeds the gate's static random source, then opens
 * the gate with an action that counts in _opened. Tests read the expected digits from listQuestion
 * and tap the matching buttons. The third digit starts a coloured flash, after which the gate
 * closes and runs the action, or stays and asks anew.
 */
using Brushvale.Core;
using Brushvale.Platform.Rendering;
using Brushvale.Tests.Core;
using Brushvale.UI;

namespace Brushvale.Tests.UI.Popups;

// This folder's namespace would hide the shared popup list.
using Popups = Brushvale.Core.Popups;

[Collection(GameStateCollection.Name)]
public sealed class PopupParentalGateTests : IDisposable
{
    private readonly PopupSceneHost _scene = new();
    private int _opened;

    public PopupParentalGateTests()
    {
        // The seed must be set before Show, because opening the gate draws the first question. It
        // makes a failing run repeatable.
        PopupParentalGate.Random = new Random(20261223);
        PopupParentalGate.Show(() => _opened++);
        _scene.Settle();
    }

    public void Dispose()
    {
        // Static like the gate's instance, so the shared source is restored for the tests that
        // follow.
        PopupParentalGate.Random = Random.Shared;
        _scene.Dispose();
    }

    private static PopupParentalGate Gate => PopupParentalGate.Instance!;

    private void Type(IEnumerable<int> digits)
    {
        foreach (var digit in digits)
            _scene.Tap(Gate.numberBtns[digit]);
    }

    [Fact]
    public void EveryQuestion_HasThreeDifferentDigitsSpelledOutInOrder()
    {
        // Repeated digits or a bad range would show only in some draws, so many questions are
        // drawn instead of one.
        for (var i = 0; i < 300; i++)
        {
            Gate.Init();

            Assert.Equal(3, Gate.listQuestion.Distinct().Count());
            Assert.All(Gate.listQuestion, d => Assert.InRange(d, 0, 9));
            Assert.Equal(string.Join(", ", Gate.listQuestion.Select(d => PopupParentalGate.DigitWords[d])), Gate.currentQuestion.Value);
        }
        Assert.Equal("Seven", PopupParentalGate.DigitWords[7]);
    }

    [Fact]
    public void TheRightDigits_CloseTheGateThenRunTheActionOnce_AndTapsCannotSlipInBeforeItHasClosed()
    {
        // A copy, because the loop below still needs the first question's digits and a new
        // question would change the list.
        var asked = Gate.listQuestion.ToArray();
        Type(asked.Take(2));
        Assert.Equal($"{asked[0]} {asked[1]}", Gate.currentAnswer.Value);

        _scene.Tap(Gate.numberBtns[asked[2]]);
        var sawGreen = false;
        // Goes frame by frame from the last digit until the card is hidden. In each frame the
        // animation flag must be up, the action must not have run, and direct calls to the
        // handlers must do nothing; a gap of one frame would let a second answer in.
        while (Gate.Panel.GameObject.ActiveSelf)
        {
            Assert.True(GameStatics.IsAnimating, "A tap could reach the gate between its flash and its closing.");
            Assert.Equal(0, _opened);
            Gate.OnNumber(asked[0]);
            Gate.OnClose();
            // The flash is brief and blends between colours, so one clearly green frame is enough
            // and is remembered.
            sawGreen |= Gate.currentAnswerBg.Color.G > 0.9f && Gate.currentAnswerBg.Color.R < 0.5f;
            _scene.Host.Step();
        }
        _scene.Settle();

        Assert.True(sawGreen);
        Assert.Equal(1, _opened);
        Assert.Empty(Popups.Stacks);
        Assert.False(PopupSceneHost.IsVisible(Gate));
    }

    [Fact]
    public void TheRightDigitsInAnotherOrder_FlashRedAndAskANewQuestion_IgnoringTapsDuringTheFlash()
    {
        var asked = Gate.listQuestion.ToArray();
        // The same three digits with the first two swapped. The digits all differ, so this order
        // is certain to be wrong.
        Type([asked[1], asked[0], asked[2]]);

        Assert.True(GameStatics.IsAnimating);
        Gate.OnNumber(asked[0]);
        // A fourth entry would mean the tap during the flash was taken.
        Assert.Equal(3, Gate.listAnswer.Count);
        var sawRed = false;
        while (GameStatics.IsAnimating)
        {
            sawRed |= Gate.currentAnswerBg.Color.R > 0.9f && Gate.currentAnswerBg.Color.G < 0.5f;
            _scene.Host.Step();
        }

        Assert.True(sawRed);
        Assert.Empty(Gate.listAnswer);
        Assert.Equal("", Gate.currentAnswer.Value);
        Assert.Equal(Color.White, Gate.currentAnswerBg.Color);
        Assert.True(PopupSceneHost.IsVisible(Gate));
        // Waits longer than a right answer needs, so an action that was merely delayed would show
        // up.
        _scene.Host.RunFor(2);
        Assert.Equal(0, _opened);
    }

    [Fact]
    public void Closing_AfterTwoRightDigits_RunsNothing()
    {
        Type(Gate.listQuestion.Take(2).ToArray());

        _scene.Tap(Gate.closeBtn);
        _scene.Settle();

        Assert.Equal(0, _opened);
        Assert.False(PopupSceneHost.IsVisible(Gate));
        Assert.Empty(Popups.Stacks);
    }

    [Fact]
    public void EveryOpening_AsksAgainWithAnEmptyAnswer()
    {
        Type(Gate.listQuestion.ToArray());
        _scene.Host.RunFor(1);
        _scene.Settle();

        // The second action adds 10 and the first 1, so a total of 11 proves that each ran once.
        // Running the first again would give 12 or leave 2.
        PopupParentalGate.Show(() => _opened += 10);
        _scene.Settle();
        Assert.Empty(Gate.listAnswer);
        Type(Gate.listQuestion.ToArray());
        _scene.Host.RunFor(1);
        _scene.Settle();

        Assert.Equal(11, _opened);
    }
}
