namespace Brushvale.Core;

/// <summary>The game's scenes; the enumerator's text is the scene's load name.</summary>
public enum SceneName
{
    Loading = 0,
    Category = 1,
    Map1 = 2,
    Map2 = 3,
    Map3 = 4,
    Map4 = 5,
    Map5 = 6,
    Map6 = 7,
    Map7 = 8,
    Map8 = 9,
    Gameplay = 10,
    Gameplay_Ipad = 11,
    Home = 12,

    /// <summary>The paged picture picker of the map chosen on the carousel.</summary>
    Pictures = 13,
}

public static class SceneNames
{
    /// <summary>The second start-up scene; it has no enumerator but is excluded from the arrival fade.</summary>
    public const string LoadingData = "LoadingData";

    /// <summary>The map scene of a category index 0 … 7.</summary>
    public static SceneName MapOfCategory(int categoryIndex) => (SceneName)(categoryIndex + (int)SceneName.Map1);
}
