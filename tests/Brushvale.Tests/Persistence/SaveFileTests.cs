/*
 * Checks how the player's record is loaded from and saved to an enciphered JSON file. A typical
 * test puts a file at the save path, lets CheckInitLocal load it into the static
 * DataGameSave.dataLocal, and then looks at the record, the log or the file that SaveToLocal
 * writes. GameHost supplies the engine, settings and paths, and LogCapture counts the logged
 * errors. The cases run from a fixed vector and a first start to damaged files, odd members, a
 * path that cannot be written and a different key.
 */
using System.Text;
using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Logging;
using Brushvale.Tests.Core;
using Brushvale.Tests.Platform.TestSupport;

namespace Brushvale.Tests.Persistence;

/// <summary>
/// DataGameSave and the bound settings are static, so these tests must not run side by side.
/// </summary>
[Collection(GameStateCollection.Name)]
public sealed class SaveFileTests : IDisposable
{
    private const string TokenAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!@#$%^&*()_+";

    /// <summary>
    /// The exact text of a default record. It is compared as a string, so member order and number
    /// format count too.
    /// </summary>
    private const string DefaultRecordJson =
        "{\"musicVolume\":1.0,\"soundVolume\":1.0,\"lastLogin\":{\"dayLogin\":0,\"monthLogin\":0,\"yearLogin\":0,\"Timeoff\":0}," +
        "\"playFabToken\":\"\",\"showTip\":true,\"isFirstPlay\":true,\"countToRate\":0,\"hasShow\":false," +
        "\"imageNameMap1\":[],\"imageNameMap2\":[],\"imageNameMap3\":[],\"imageNameMap4\":[]," +
        "\"imageNameMap5\":[],\"imageNameMap6\":[],\"imageNameMap7\":[],\"imageNameMap8\":[]}";

    private readonly GameHost _game = new();
    private readonly LogCapture _log = new();

    /// <summary>
    /// File.WriteAllBytes does not create folders, so the data folder must exist before a test
    /// places its file.
    /// </summary>
    public SaveFileTests() => Directory.CreateDirectory(_game.DataFolder);

    public void Dispose()
    {
        _log.Dispose();
        _game.Dispose();
    }

    private void WriteSaveFile(byte[] content) => File.WriteAllBytes(_game.SavePath, content);

    private void WriteEnciphered(string json) => WriteSaveFile(Encoding.UTF8.GetBytes(EncryptionHelper.Encrypt(json, true)));

    private string SavedJson() => EncryptionHelper.Decrypt(File.ReadAllText(_game.SavePath), true);

    /// <summary>
    /// The token differs from run to run, so only its length and its characters can be checked.
    /// </summary>
    private static void AssertFreshToken(string token)
    {
        Assert.Equal(20, token.Length);
        Assert.All(token, c => Assert.Contains(c, TokenAlphabet));
    }

    [Fact]
    public void Fixture_DeciphersToTheRecordByteForByte()
    {
        var json = EncryptionHelper.Decrypt(Encoding.UTF8.GetString(SaveFileFixtures.EncipheredVector), true);

        // Comparing bytes also catches differences in member order or number format that a
        // comparison of loaded values would miss.
        Assert.Equal(SaveFileFixtures.JsonVector, Encoding.UTF8.GetBytes(json));
    }

    [Fact]
    public void Fixture_LoadsAsTheSaveFile_AndItsVolumesAreApplied()
    {
        WriteSaveFile(SaveFileFixtures.EncipheredVector);

        DataGameSave.CheckInitLocal();

        var record = DataGameSave.dataLocal;
        Assert.Equal(0.5f, record.musicVolume);
        Assert.Equal(12, record.countToRate);
        Assert.Equal(["cow", "pig"], record.imageNameMap1);
        Assert.Equal(["hot_air_balloon"], record.imageNameMap8);
        Assert.Equal("Q7!K2@ZP9#M4$X8%B1^C", record.playFabToken);
        Assert.Equal(63845226423, record.lastLogin.Timeoff);
        Assert.Equal(0.5f, _game.Engine.Audio.MusicVolume);
        Assert.Equal(1f, _game.Engine.Audio.SoundVolume);
        Assert.Equal(1f, _game.Engine.Audio.UIVolume);
        // Written back unchanged, the record is the same bytes as the vector.
        Assert.Equal(SaveFileFixtures.JsonVector, Encoding.UTF8.GetBytes(EncryptionHelper.Decrypt(DataGameSave.GetJson(), true)));
        // The same record and key must give the same enciphered text, so nothing random may enter
        // it. GetJson also has to leave lastLogin as loaded.
        Assert.Equal(Encoding.UTF8.GetString(SaveFileFixtures.EncipheredVector), DataGameSave.GetJson());
    }

    [Fact]
    public void FirstStart_WritesANewRecordAtOnce()
    {
        var before = DateTime.Now;

        DataGameSave.CheckInitLocal();

        Assert.True(File.Exists(_game.SavePath));
        var saved = SavedJson();
        var token = DataGameSave.dataLocal.playFabToken;
        AssertFreshToken(token);
        // The token and login time cannot be known beforehand, so they are copied from the record
        // into the default text. The rest must match exactly.
        var expected = DefaultRecordJson.Replace("\"playFabToken\":\"\"", $"\"playFabToken\":\"{token}\"");
        var lastLogin = DataGameSave.dataLocal.lastLogin;
        expected = expected.Replace("{\"dayLogin\":0,\"monthLogin\":0,\"yearLogin\":0,\"Timeoff\":0}",
            $"{{\"dayLogin\":{lastLogin.dayLogin},\"monthLogin\":{lastLogin.monthLogin},\"yearLogin\":{lastLogin.yearLogin},\"Timeoff\":{lastLogin.Timeoff}}}");
        Assert.Equal(expected, saved);
        // Timeoff counts whole seconds, as ticks divided by ticks per second. The times before and
        // after the call bound it, however long the save took.
        Assert.InRange(lastLogin.Timeoff, before.Ticks / TimeSpan.TicksPerSecond, DateTime.Now.Ticks / TimeSpan.TicksPerSecond);
        Assert.Equal(before.Day, lastLogin.dayLogin);
        Assert.Equal(0, _log.Count(LogLevel.Error, "Error"));
    }

    [Fact]
    public void CheckInitLocal_LoadsOncePerRun()
    {
        DataGameSave.CheckInitLocal();
        DataGameSave.dataLocal.countToRate = 5;
        WriteEnciphered("{\"countToRate\":9}");

        // The file now says 9 and memory says 5. The second call must not read the file again, or
        // changes not yet saved would be lost.
        DataGameSave.CheckInitLocal();

        Assert.Equal(5, DataGameSave.dataLocal.countToRate);
    }

    public static TheoryData<string, byte[]> DamagedFiles()
    {
        // Base64 text has a length of 4n, so half of it plus one is 2n + 1, an odd number that
        // cannot end on a group of four. The 13 bytes further down fail later, because Triple-DES
        // works in blocks of 8.
        var vector = SaveFileFixtures.EncipheredVector;
        // Cases built with this decipher well and fail only afterwards, as text that is not JSON
        // or JSON that is not a usable record.
        byte[] Enciphered(string text) => Encoding.UTF8.GetBytes(EncryptionHelper.Encrypt(text, true));
        return new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "cut inside a Base64 group", vector[..(vector.Length / 2 + 1)] },
            { "cut at a whole block", vector[..24] },
            { "not Base64", "this is not a save file!"u8.ToArray() },
            { "Base64 of bytes that do not decipher", Encoding.UTF8.GetBytes(Convert.ToBase64String(new byte[13])) },
            { "not JSON", Enciphered("hello") },
            { "JSON null", Enciphered("null") },
            { "a JSON array", Enciphered("[1,2]") },
            { "a member of the wrong type", Enciphered("{\"countToRate\":\"many\"}") },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFile_LogsErrorAndStartsAFreshRecord_KeepingTheDamagedFileAside(string damage, byte[] content)
    {
        WriteSaveFile(content);

        DataGameSave.CheckInitLocal();
        // Saving right after the load shows that the fresh record does not overwrite the damaged
        // file, which must already have been put aside.
        DataGameSave.SaveToLocal();

        Assert.True(_log.Count(LogLevel.Error, "Error") >= 1, damage);
        var record = DataGameSave.dataLocal;
        AssertFreshToken(record.playFabToken);
        Assert.Equal((1f, 0, true), (record.musicVolume, record.countToRate, record.showTip));
        var kept = _game.SavePath + ".damaged";
        // The kept copy must be byte for byte what was found, so that a player's data could still
        // be examined.
        Assert.Equal(content, File.ReadAllBytes(kept));
        Assert.Equal(1, _log.Count(LogLevel.Error, $"kept as '{kept}'"));
    }

    [Fact]
    public void SecondDamagedFile_IsKeptBesideTheFirst()
    {
        WriteSaveFile("first damage"u8.ToArray());
        DataGameSave.CheckInitLocal();
        // Without the reset the record would count as loaded, and the second file would not be
        // read at all.
        DataGameSave.Reset();
        WriteSaveFile("second damage"u8.ToArray());

        DataGameSave.CheckInitLocal();

        Assert.Equal("first damage", File.ReadAllText(_game.SavePath + ".damaged"));
        // The second copy gets a number, so the first one survives.
        Assert.Equal("second damage", File.ReadAllText(_game.SavePath + ".damaged-2"));
    }

    [Theory]
    [InlineData("{\"musicVolume\":1e40,\"soundVolume\":0.5}", 1f, 0.5f)]
    [InlineData("{\"musicVolume\":0.25,\"soundVolume\":-1e39}", 0.25f, 1f)]
    public void VolumeTooLargeForAFloat_LoadsAsTheDefault_AndTheRecordStillSaves(string json, float music, float sound)
    {
        WriteEnciphered(json);

        // A float ends near 3.4e38, so 1e40 and -1e39 do not fit and that volume becomes 1, while
        // the other keeps its value. JSON has no number for infinity, so a record holding one
        // might not be saved again.
        DataGameSave.CheckInitLocal();
        DataGameSave.dataLocal.imageNameMap1.Add("cow");
        DataGameSave.SaveToLocal();

        Assert.Equal((music, sound), (DataGameSave.dataLocal.musicVolume, DataGameSave.dataLocal.soundVolume));
        // The added picture shows that the save really reached the file.
        Assert.Contains("\"imageNameMap1\":[\"cow\"]", SavedJson());
        Assert.Equal(0, _log.Count(LogLevel.Error, "could not be saved"));
    }

    [Fact]
    public void PictureListedTwice_LoadsOnce_KeepingTheOrder()
    {
        WriteEnciphered("{\"imageNameMap1\":[\"cow\",\"pig\",\"cow\",\"hen\",\"pig\"],\"imageNameMap5\":[\"lion\",\"lion\"]}");

        DataGameSave.CheckInitLocal();

        // The first mention of each name decides its place: cow, pig, cow, hen, pig becomes cow,
        // pig, hen.
        Assert.Equal(["cow", "pig", "hen"], DataGameSave.dataLocal.imageNameMap1);
        Assert.Equal(["lion"], DataGameSave.dataLocal.imageNameMap5);
    }

    [Fact]
    public void EncipheredEmptyObject_LoadsDefaultsWithEmptyToken()
    {
        WriteEnciphered("{}");

        DataGameSave.CheckInitLocal();

        // A fresh token belongs to a new record only. A readable file without one loads with an
        // empty token and counts as undamaged.
        Assert.Equal("", DataGameSave.dataLocal.playFabToken);
        Assert.Equal(DefaultRecordJson, EncryptionHelper.Decrypt(DataGameSave.GetJson(), true));
        Assert.Equal(0, _log.Count(LogLevel.Error, "Error"));
    }

    [Fact]
    public void ExtraAndMissingMembers_LoadWithDefaults_AndTheExtraIsDroppedOnSave()
    {
        // The unknown member holds a nested object with an array, so the reader has to skip a
        // whole structure and still find imageNameMap2 behind it.
        WriteEnciphered("{\"countToRate\":3,\"oldBuildField\":{\"x\":[1,2]},\"imageNameMap2\":[\"t_rex\"]}");

        DataGameSave.CheckInitLocal();
        DataGameSave.SaveToLocal();

        var record = DataGameSave.dataLocal;
        Assert.Equal(3, record.countToRate);
        Assert.Equal(["t_rex"], record.imageNameMap2);
        Assert.True(record.isFirstPlay);
        Assert.DoesNotContain("oldBuildField", SavedJson());
    }

    [Fact]
    public void NullMembers_LoadAsTheirDefaults()
    {
        // Covers null in place of an object, a string and a list, and also null inside a list,
        // where just that entry is dropped.
        WriteEnciphered("{\"lastLogin\":null,\"playFabToken\":null,\"imageNameMap1\":null,\"imageNameMap3\":[\"octopus\",null]}");

        DataGameSave.CheckInitLocal();

        var record = DataGameSave.dataLocal;
        Assert.NotNull(record.lastLogin);
        Assert.Equal("", record.playFabToken);
        Assert.Empty(record.imageNameMap1);
        Assert.Equal(["octopus"], record.imageNameMap3);
    }

    [Fact]
    public void SavingTwiceWithoutChanges_DiffersOnlyInLastLogin()
    {
        DataGameSave.CheckInitLocal();
        DataGameSave.dataLocal.imageNameMap4.Add("unicorn");
        DataGameSave.SaveToLocal();
        var first = SavedJson();

        DataGameSave.SaveToLocal();

        // Each save may stamp a new time, so lastLogin is cut out before comparing. The pattern
        // stops at the first closing brace, which is enough because that object contains no other.
        static string WithoutLastLogin(string json) =>
            System.Text.RegularExpressions.Regex.Replace(json, "\"lastLogin\":\\{[^}]*\\}", "");
        var second = SavedJson();
        Assert.Equal(WithoutLastLogin(first), WithoutLastLogin(second));
        Assert.Contains("\"imageNameMap4\":[\"unicorn\"]", second);
    }

    [Fact]
    public void UnwritableSaveFile_LogsAnErrorAndTheGameGoesOn()
    {
        // A folder where the file belongs: nothing can be written there.
        Directory.CreateDirectory(_game.SavePath);

        DataGameSave.CheckInitLocal();
        DataGameSave.SaveToLocal();

        // One error comes from the first save inside CheckInitLocal and one from SaveToLocal, so
        // neither failure is thrown at the caller.
        Assert.Equal(2, _log.Count(LogLevel.Error, "could not be saved"));
        AssertFreshToken(DataGameSave.dataLocal.playFabToken);
        // GetFiles leaves folders out, so the blocking folder is not counted, but a leftover
        // partial file with such a name would be.
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "datagame*"));
    }

    [Fact]
    public void SaveKey_ComesFromTheSettings()
    {
        // Creating this second host binds its settings, so the text below is enciphered with the
        // other key.
        using var other = new GameHost(settings: AppSettings.Defaults with { SaveGameKey = "another key" });
        var enciphered = EncryptionHelper.Encrypt("{}", true);

        Assert.Throws<System.Security.Cryptography.CryptographicException>(() =>
        {
            // Binding the default settings again switches the key between enciphering and
            // deciphering. The exception shows that the key is taken from the bound settings.
            BrushvaleApp.Bind(_game.Engine, AppSettings.Defaults);
            EncryptionHelper.Decrypt(enciphered, true);
        });
    }
}
