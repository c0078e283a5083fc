using Brushvale.Core;
using Brushvale.Platform.Logging;

namespace Brushvale.Persistence;

/// <summary>
/// Whether the guided first play is still to come. It starts when a child who has not finished it
/// reaches the map carousel; its end is written to disk at once, so a child who quits right after
/// it is not shown it again; the parents can ask for it again.
/// </summary>
public static class TutorialRecord
{
    /// <summary>The preference key set when the guided first play has ended.</summary>
    public const string DoneKey = "isDoneTutorial";

    /// <summary>True on a first play whose tour has not ended yet.</summary>
    public static bool IsPending => DataGameSave.dataLocal.isFirstPlay && !DataHelper.GetBool(DoneKey, false);

    /// <summary>Starts the tour when it is pending; true when it runs (or already ran this visit).</summary>
    public static bool BeginIfPending()
    {
        if (!GameStatics.isTutorial && IsPending)
        {
            GameStatics.isTutorial = true;
            GameStatics.isMap1ChooseCowOnTutorial = false;
        }
        return GameStatics.isTutorial;
    }

    /// <summary>The parents' "show the tour again": the next visit to the carousel starts it; saved now.</summary>
    public static void ShowAgain()
    {
        DataGameSave.dataLocal.isFirstPlay = true;
        DataHelper.SetBool(DoneKey, false);
        SaveNow();
    }

    /// <summary>Ends the tour for good: the record and the preference reach the disk now.</summary>
    public static void MarkDone()
    {
        DataGameSave.dataLocal.isFirstPlay = false;
        DataHelper.SetBool(DoneKey, true);
        SaveNow();
    }

    private static void SaveNow()
    {
        DataGameSave.SaveToLocal();
        try
        {
            GameRuntime.Engine.Storage.Preferences.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The tour's progress could not be stored: {e.Message}");
        }
    }
}
