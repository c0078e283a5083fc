using Brushvale.Core;
using Brushvale.Platform.Logging;

namespace Brushvale.Services.Analytics;

/// <summary>Settings of the online services; kept for a back end, not read by this build.</summary>
public sealed class ORVFirebaseInfo
{
    public bool IsEnableFirebase;
    public string Urldatabase = "";
}

/// <summary>A file fetched from cloud storage: its remote address and local path.</summary>
public sealed record DownloadData(string url, string local);

/// <summary>
/// The seam for online services: analytics, sign-in, a user database, crash reports, messaging
/// and cloud storage. No back end is connected: nothing is sent, stored or fetched, nobody is
/// signed in, and completion callbacks are not called (callers must not wait for them).
/// </summary>
public sealed class Firebases : Singleton<Firebases>
{
    public ORVFirebaseInfo _firebaseInfo = new();
    public string topic = "TestTopic";

    public static event Action<bool> OnLoginFacebookCompleted = static _ => { };
    public static event Action<bool> OnLogoutFacebookCompleted = static _ => { };

    public bool FirebaseInitialized { get; set; }

    // Start-up.
    public void Init(Action<bool>? OnComplete) { }
    public void InitializeAnalytics() { }
    public void InitializeAuth() { }
    public void InitializeCrashlytics() { }
    public void InitializeMessaging() { }
    public void InitializeStorage() { }
    public void ToggleTokenOnInit() { }
    public void OnEnableAuth() { }
    public void OnDisableAuth() { }
    public bool IsInit() => FirebaseInitialized;

    // Analytics.
    public void LogEvent(string name) { }
    public void LogEvent(string name, string parameterName, long value) { }
    public void LogEvent(string name, string parameterName, int value) { }
    public void LogEvent(string name, string parameterName, string value) { }
    public void LogEvent(string name, string parameterName, double value) { }
    public void AnalyticsLogin() { }
    public void AnalyticsAppOpen() { }
    public void AnalyticSceneOpen(string sceneName) { }
    public void AnalyticsScore(int score) { }
    public void AnalyticsLevelUp(int level, string parameterCharacter) { }
    public void ResetAnalyticsData() { }

    // Sign-in.
    public bool IsSignIn() => false;
    public string? GetUserId() => null;
    public void SignInWithFacebook(string accessToken, bool callDelegate, Action? OnCompleteSync) { }
    public void LogoutWithFacebook() { }

    // User database.
    public void SaveDatabase(string databaseName, string json) { }
    public void SaveUserData(string databaseName, string json, Action? callBack) { }
    public void GetUserData(string databaseName, Action<bool, string?>? callBack) { }
    public void GetUserData(string databaseName, string uid, Action<bool, string?>? callBack) { }
    public void GetDataFromDatabaseName(string databaseName, string child, Action<bool, string?>? callBack) { }

    // Crash reports: only the log lines are written.
    public void WriteCustomLog(string s) => Log.Info("Logging message to Crashlytics session: " + s);
    public void SetCustomKey(string key, string value) => Log.Info("Setting Crashlytics Custom Key: <" + key + " / " + value + ">");
    public void SetUserIdCrashlytic(string id) => Log.Info("Setting Crashlytics user identifier: " + id);
    public void LogCaughtException() => Log.Info("FirebaseManager.Crashlytic LogCaughtException Catching an logging an exception.");

    /// <summary>A test hook that fails on purpose.</summary>
    public void ThrowUncaughtException()
    {
        Log.Info("Causing a platform crash.");
        throw new InvalidOperationException("Uncaught exception created from UI.");
    }

    // Cloud storage.
    public string GetUrlFromPath(string path, Action<bool, string>? callback) => "";
    public void GetUrlFromPath(string path, Action<bool, DownloadData>? callback) { }
    public void DownloadFileFromPath(string path, long maxFileSize, Action<bool, byte[]?>? callback) { }
    public void UploadFileFromPath(string path, byte[] newFile, Action<bool>? callback) { }
    public void GetUserStorage(string databaseName, Action<bool, string?>? callBack) { }
    public void GetUserDataFromStorage(string path, string uid, Action<bool, string?>? callback) { }

    /// <summary>Reports failure while the loading scene is active; elsewhere does nothing.</summary>
    public void UploadUserDataFromPath(string path, byte[] newFile, Action<bool>? callback)
    {
        if (SceneManager.ActiveSceneName == nameof(SceneName.Loading))
            callback?.Invoke(false);
    }
}
