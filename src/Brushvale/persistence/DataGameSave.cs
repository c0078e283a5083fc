using System.Security.Cryptography;
using System.Text.Json;
using Brushvale.Core;
using Brushvale.Platform.Logging;
using Brushvale.Platform.Storage;

namespace Brushvale.Persistence;

/// <summary>
/// Owns the one live save record. It is loaded once per run and reaches the disk only when a new
/// record is made and at the lifecycle saves (pause, focus loss, quit).
/// </summary>
public static class DataGameSave
{
    /// <summary>The save file's name in the persistent data folder.</summary>
    public const string DATA_LOCAL_NAME = "datagame";

    internal const string TokenAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!@#$%^&*()_+";
    internal const int TokenLength = 20;

    /// <summary>The live record, shared by reference with every screen.</summary>
    public static DataGameModel dataLocal = new();

    /// <summary>The record has been loaded this run.</summary>
    public static bool isInitLocal;

    /// <summary>Forgets the loaded record, so the next <see cref="CheckInitLocal"/> reads the file again.</summary>
    public static void Reset()
    {
        dataLocal = new DataGameModel();
        isInitLocal = false;
    }

    /// <summary>Loads the record once per run (or creates and saves a new one) and applies its volumes.</summary>
    public static void CheckInitLocal()
    {
        if (isInitLocal)
            return;
        isInitLocal = true;
        if (File.Exists(SavePath))
            LoadFromLocal();
        else
        {
            dataLocal = CreateNewRecord();
            SaveToLocal();
        }
        var audio = GameRuntime.Engine.Audio;
        audio.MusicVolume = dataLocal.musicVolume;
        audio.SoundVolume = dataLocal.soundVolume;
        audio.UIVolume = dataLocal.soundVolume;
    }

    /// <summary>
    /// Stamps the record with the local time and writes it. A failed write is logged and the game
    /// goes on; the old file stays whole.
    /// </summary>
    public static void SaveToLocal()
    {
        dataLocal.lastLogin.Set(DateTime.Now);
        try
        {
            FileHelper.SaveFileWithPassword(GetJson(), SavePath, "", isAbsolutePath: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"The game could not be saved to '{SavePath}': {e.Message}");
        }
    }

    /// <summary>The enciphered Base64 text of the current record.</summary>
    public static string GetJson()
    {
        CheckInitLocal();
        return EncryptionHelper.Encrypt(SaveJson.Serialize(dataLocal), true);
    }

    internal static string SavePath => FileHelper.GetWritablePath(DATA_LOCAL_NAME);

    internal static string NewToken()
    {
        var token = new char[TokenLength];
        for (var i = 0; i < token.Length; i++)
            token[i] = TokenAlphabet[Random.Shared.Next(TokenAlphabet.Length)];
        return new string(token);
    }

    private static void LoadFromLocal()
    {
        var loaded = TryRead();
        if (loaded is not null)
        {
            dataLocal = loaded;
            return;
        }
        Log.Error("Error");
        KeepDamagedFile();
        dataLocal = CreateNewRecord();
    }

    // The next save would overwrite the progress the damaged file may still hold.
    private static void KeepDamagedFile()
    {
        var kept = DamagedFile.MoveAside(SavePath, out var failure);
        if (kept is not null)
            Log.Error($"The saved progress could not be read, so the game starts fresh. The damaged save file was kept as '{kept}'; "
                      + "keep it if you hope to recover the progress, otherwise it can be deleted.");
        else
            Log.Error($"The saved progress could not be read and the damaged save file '{SavePath}' could not be kept aside ({failure}); "
                      + "it will be replaced at the next save. Copy it elsewhere now if you hope to recover the progress.");
    }

    private static DataGameModel? TryRead()
    {
        try
        {
            var text = FileHelper.LoadFileWithPassword(SavePath, "", isAbsolutePath: true);
            if (string.IsNullOrEmpty(text))
                return null;
            return SaveJson.Deserialize(EncryptionHelper.Decrypt(text, true));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException
                                      or CryptographicException or JsonException)
        {
            return null;
        }
    }

    private static DataGameModel CreateNewRecord()
    {
        var record = new DataGameModel();
        if (record.playFabToken.Length == 0)
            record.playFabToken = NewToken();
        return record;
    }
}
