/*
 * Has the openssl program decipher a save file written by DataGameSave and compares the text with
 * what EncryptionHelper reads from the same file. An error made alike in enciphering and
 * deciphering would pass a round trip but fails here. The test is skipped where openssl is not on
 * the PATH.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Brushvale.Persistence;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Persistence;

[Collection(GameStateCollection.Name)]
public sealed class OpenSslCrossCheckTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [SkippableFact]
    public void WrittenSaveFile_DeciphersWithOpenSsl()
    {
        var openssl = FindOnPath("openssl");
        Skip.If(openssl is null, "openssl is not installed");
        DataGameSave.CheckInitLocal();
        DataGameSave.dataLocal.imageNameMap1.AddRange(["cow", "duck"]);
        DataGameSave.SaveToLocal();

        // Two-key Triple-DES as OpenSSL spells it: K1 K2 K1.
        var md5 = Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(_game.Settings.SaveGameKey)));
        var start = new ProcessStartInfo(openssl!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The key is passed ready-made, so no salt or password derivation applies; -a with -A
        // reads Base64 on a single line.
        foreach (var argument in new[] { "enc", "-d", "-des-ede3", "-K", md5 + md5[..16], "-nosalt", "-A", "-a", "-in", _game.SavePath })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.True(process.ExitCode == 0, errors);
        Assert.Equal(EncryptionHelper.Decrypt(File.ReadAllText(_game.SavePath), true), output);
        Assert.Contains("\"imageNameMap1\":[\"cow\",\"duck\"]", output);
    }

    /// <summary>
    /// Returns the first match in PATH order, or null.
    /// </summary>
    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists);
}
