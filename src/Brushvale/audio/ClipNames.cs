/*
 * Supplies the string keys that tie a clip's recipe to the code that plays it; HomeSounds, for
 * example, passes them as ClipRecipe.Name. The exact spelling and casing of each value is the
 * contract, while the C# identifier beside it can be renamed without effect. Being const, the
 * values are compiled into the code that uses them, so a dependent assembly must be rebuilt after
 * a change.
 */
namespace Brushvale.Audio;

/// <summary>The names of every clip the game plays, as the sound registry and the home screen know them.</summary>
public static class ClipNames
{
    /// <summary>
    /// After the main menu, the tunes follow the world order of WorldThemes.All, farm to air.
    /// </summary>
    public const string MusicMainMenu = "Music_MainMenu";
    public const string MusicFarm = "Music_Farm";
    public const string MusicDinosaur = "Music_Dinosaur";
    public const string MusicUnderwater = "Music_Underwater";
    public const string MusicFantasy = "Music_Fantasy";
    public const string MusicSafari = "Music_Safari";
    public const string MusicForest = "Music_Forest";
    public const string MusicDesert = "Music_Desert";
    public const string MusicAir = "Music_Air";

    public const string BtnClicked = "BtnClicked";
    public const string TakePhoto = "TakePhoto";
    public const string ChangeColor = "ChangeColor";
    public const string ScreenTransition = "ScreenTransition";
    public const string Error = "Error";
    public const string Pop = "Pop";
    public const string PaintFx = "PaintFx";
    public const string FinishDrawing = "FinishDrawing";
    public const string SelectDrawing = "SelectDrawing";
    public const string SelectLevel = "SelectLevel";

    public const string Crayon = "Crayon";
    public const string Marker = "Marker";
    public const string PaintBrush = "PaintBrush";
    public const string SprayCan = "SprayCan";
    public const string ColorBucket = "ColorBucket";
    public const string Background = "Background";

    /// <summary>
    /// Eight sounds in world order, each followed by its Horn partner, then gear, which has none.
    /// Values start in lower case, so nameof(Tractor) would give a different key.
    /// </summary>
    public const string Tractor = "tractor";
    public const string TractorHorn = "tractorHorn";
    public const string JurassicJeep = "jurassicJeep";
    public const string JurassicJeepHorn = "jurassicJeepHorn";
    public const string Submarine = "submarine";
    public const string SubmarineHorn = "submarineHorn";
    public const string FantasyHorse = "fantasyHorse";
    public const string FantasyHorseHorn = "fantasyHorseHorn";
    public const string SafariJeep = "safariJeep";
    public const string SafariJeepHorn = "safariJeepHorn";
    public const string Bicycle = "bicycle";
    public const string BicycleHorn = "bicycleHorn";
    public const string Atv = "atv";
    public const string AtvHorn = "atvHorn";
    public const string AirBalloon = "airBalloon";
    public const string AirBalloonHorn = "airBalloonHorn";
    public const string Gear = "gear";

    /// <summary>
    /// HomeSounds also hashes PlayBtnClickSound and TapOtherSound into noise seeds, so editing
    /// either string changes a seed as well as a name.
    /// </summary>
    public const string IntroSound = "introSound";
    public const string IdleSound = "idleSound";
    public const string PlayBtnClickSound = "playBtnClickSound";
    public const string TapEmptySound = "tapEmptySound";
    public const string TapOtherSound = "tapOtherSound";
}
