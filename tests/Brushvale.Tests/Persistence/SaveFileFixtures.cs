using System.Runtime.CompilerServices;

namespace Brushvale.Tests.Persistence;

/// <summary>
/// A save record and the same record enciphered by another cipher implementation (OpenSSL), so
/// the file format is checked against more than this code's own round trip.
/// </summary>
internal static class SaveFileFixtures
{
    public static byte[] EncipheredVector => File.ReadAllBytes(PathOf("save-vector.datagame"));

    public static byte[] JsonVector => File.ReadAllBytes(PathOf("save-vector.json"));

    private static string PathOf(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "Fixtures", name);
}
