using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.UI;

namespace Brushvale.Services.Rating;

/// <summary>
/// Asks for a store rating. The coloring screen counts its openings in the save record's
/// <c>countToRate</c>; the category screen asks through <see cref="RateFunction"/> once there are ten
/// and the player has not chosen "Rate" yet (<c>hasShow</c>).
/// </summary>
public sealed class AppiraterManager : Singleton<AppiraterManager>
{
    public const string TitleText = "Rate Us";
    public const string ContentText = "If you like our game, please rate us good stars on Google Play!";
    public const string RateText = "Rate";
    public const string LaterText = "Later";

    /// <summary>Coloring screens opened before the question comes: more than this many.</summary>
    public const int OpeningsBeforeAsking = 9;

    public AppiraterManager() => IsPersistence = true;

    /// <summary>Ten or more coloring screens since the start or the last "Later", and "Rate" never chosen.</summary>
    public static bool IsDue =>
        DataGameSave.dataLocal.countToRate > OpeningsBeforeAsking && !DataGameSave.dataLocal.hasShow;

    /// <summary>Asks on the live instance; nothing happens before it exists.</summary>
    public static void Rate() => Instance?.RateFunction();

    /// <summary>Shows the question now. "Rate" opens the store page and never asks again; "Later" starts the count afresh.</summary>
    public void RateFunction() =>
        PopupYesNo.ShowYesNo(TitleText, ContentText, OnRate, RateText, OnLater, LaterText);

    private static void OnRate()
    {
        DataGameSave.dataLocal.hasShow = true;
        OSHelper.OpenAppstore();
    }

    private static void OnLater() => DataGameSave.dataLocal.countToRate = 0;
}
