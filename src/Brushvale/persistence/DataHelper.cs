/*
 * Passes typed reads and writes straight to the engine's preferences, a store separate from the
 * enciphered save record; the guided tour keeps its done flag here.
 */
using Brushvale.Core;
using Brushvale.Platform.Storage;

namespace Brushvale.Persistence;

/// <summary>The key-value preference store; booleans are stored as the ints 1 and 0.</summary>
public static class DataHelper
{
    /// <summary>
    /// Looked up on every call, not cached, so the engine must exist before any method here is
    /// used.
    /// </summary>
    private static Preferences Store => GameRuntime.Engine.Storage.Preferences;

    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    /// <summary>
    /// Any nonzero int reads as true, so a 2 stored through SetInt counts too.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) != 0;
    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
