using Brushvale.Core;

namespace Brushvale.Persistence;

/// <summary>
/// The first-play guided tour's bookkeeping. It starts when a child who has never finished it
/// first reaches the map carousel, and its end is written to disk at once, so a child who quits
/// right after is not shown it again. The parents can ask for it again.
/// </summary>
public static class GuidedTour
{
    /// <summary>The preference that marks the tour as done.</summary>
    public const string DoneKey = "isDoneTutorial";

    /// <summary>A first play whose tour has not been finished.</summary>
    public static bool IsDue => DataGameSave.dataLocal.isFirstPlay && !DataHelper.GetBool(DoneKey, false);

    /// <summary>Starts the tour when it is due; true when it runs (or already runs).</summary>
    public static bool BeginIfDue()
    {
        if (!GameStatics.isTutorial && IsDue)
        {
            GameStatics.isTutorial = true;
            GameStatics.isMap1ChooseCowOnTutorial = false;
        }
        return GameStatics.isTutorial;
    }

    /// <summary>Ends the tour for good and saves at once.</summary>
    public static void Finish()
    {
        GameStatics.isTutorial = false;
        GameStatics.isMap1ChooseCowOnTutorial = false;
        DataGameSave.dataLocal.isFirstPlay = false;
        DataHelper.SetBool(DoneKey, true);
        DataHelper.Save();
        DataGameSave.SaveToLocal();
    }

    /// <summary>The parents' "show the tour again": the next visit to the carousel starts it.</summary>
    public static void ShowAgain()
    {
        DataGameSave.dataLocal.isFirstPlay = true;
        DataHelper.SetBool(DoneKey, false);
        DataHelper.Save();
        DataGameSave.SaveToLocal();
    }
}
