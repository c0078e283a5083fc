using Brushvale.Core;

namespace Brushvale.Persistence;

/// <summary>
/// Whether the guided first play is still to come. Its end is written to disk at once, so a
/// child who quits right after it is not shown it again.
/// </summary>
public static class TutorialRecord
{
    /// <summary>The preference key set when the guided first play has ended.</summary>
    public const string DoneKey = "isDoneTutorial";

    /// <summary>True on a first play whose tour has not ended yet.</summary>
    public static bool IsPending => DataGameSave.dataLocal.isFirstPlay && !DataHelper.GetBool(DoneKey, false);

    /// <summary>Ends the tour for good: the record and the preference reach the disk now.</summary>
    public static void MarkDone()
    {
        DataGameSave.dataLocal.isFirstPlay = false;
        DataHelper.SetBool(DoneKey, true);
        DataGameSave.SaveToLocal();
        GameRuntime.Engine.Storage.Preferences.Save();
    }
}
