namespace Brushvale.Persistence;

/// <summary>
/// The saved game. Stored as a JSON object whose members are these fields, in this order; the
/// names, order and nesting are the file format. A new record holds the defaults below.
/// </summary>
public sealed class DataGameModel
{
    public float musicVolume = 1f;
    public float soundVolume = 1f;
    /// <summary>Local date and time of the last save.</summary>
    public DateLogin lastLogin = new();
    /// <summary>Random identifier of this installation, made once for a new record.</summary>
    public string playFabToken = "";
    /// <summary>The coloring tip popup is still wanted.</summary>
    public bool showTip = true;
    /// <summary>Cleared when the map tutorial ends.</summary>
    public bool isFirstPlay = true;
    /// <summary>Coloring visits counted towards the rate prompt.</summary>
    public int countToRate;
    /// <summary>The parent chose to rate; the prompt never shows again.</summary>
    public bool hasShow;
    // Names of the colored pictures of map 1 … 8 (category index 0 … 7).
    public List<string> imageNameMap1 = [];
    public List<string> imageNameMap2 = [];
    public List<string> imageNameMap3 = [];
    public List<string> imageNameMap4 = [];
    public List<string> imageNameMap5 = [];
    public List<string> imageNameMap6 = [];
    public List<string> imageNameMap7 = [];
    public List<string> imageNameMap8 = [];

    /// <summary>The colored-picture list of a category index 0 … 7.</summary>
    public List<string> ImageNamesOfCategory(int categoryIndex) => categoryIndex switch
    {
        0 => imageNameMap1,
        1 => imageNameMap2,
        2 => imageNameMap3,
        3 => imageNameMap4,
        4 => imageNameMap5,
        5 => imageNameMap6,
        6 => imageNameMap7,
        7 => imageNameMap8,
        _ => throw new ArgumentOutOfRangeException(nameof(categoryIndex), categoryIndex, "Categories are 0 … 7."),
    };

    /// <summary>
    /// Mends what a file may hold but the game must never see: explicit nulls, volumes too large
    /// for a float (they read as infinity, and a record holding one can never be saved again),
    /// and a picture listed twice, which would count twice toward a map's progress.
    /// </summary>
    internal void ReplaceInvalidWithDefaults()
    {
        if (!float.IsFinite(musicVolume))
            musicVolume = 1f;
        if (!float.IsFinite(soundVolume))
            soundVolume = 1f;
        lastLogin ??= new DateLogin();
        playFabToken ??= "";
        imageNameMap1 ??= [];
        imageNameMap2 ??= [];
        imageNameMap3 ??= [];
        imageNameMap4 ??= [];
        imageNameMap5 ??= [];
        imageNameMap6 ??= [];
        imageNameMap7 ??= [];
        imageNameMap8 ??= [];
        for (var i = 0; i < 8; i++)
        {
            var names = ImageNamesOfCategory(i);
            names.RemoveAll(name => name is null);
            var distinct = names.Distinct(StringComparer.Ordinal).ToList();
            names.Clear();
            names.AddRange(distinct);
        }
    }
}

/// <summary>The local date and time of a save.</summary>
public sealed class DateLogin
{
    public int dayLogin;
    public int monthLogin;
    public int yearLogin;
    /// <summary>Whole seconds from 0001-01-01 00:00 to the local time.</summary>
    public long Timeoff;

    public void Set(DateTime localNow)
    {
        dayLogin = localNow.Day;
        monthLogin = localNow.Month;
        yearLogin = localNow.Year;
        Timeoff = localNow.Ticks / TimeSpan.TicksPerSecond;
    }
}
