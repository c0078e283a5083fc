using System.Globalization;
using Brushvale.Platform.Net;

namespace Brushvale.Content.Bundles;

/// <summary>Where a bundle is cached: its mapped name and the hash of its version.</summary>
internal static class BundleIdentity
{
    /// <summary>The bundle name with every "/" and "\" made "_", so "pics/animals\a" is cached as "pics_animals_a".</summary>
    public static string CacheName(string name) => name.Replace('/', '_').Replace('\\', '_');

    /// <summary>
    /// The version's decimal text read as hexadecimal digits (equal versions, equal hashes). A
    /// negative version has no such reading: "f" and its 32-bit pattern in hexadecimal stand in,
    /// which no decimal text can spell, so it never meets another version's hash.
    /// </summary>
    public static Hash128 VersionHash(int version) => Hash128.Parse(VersionText(version));

    public static string VersionText(int version) => version >= 0
        ? version.ToString(CultureInfo.InvariantCulture)
        : "f" + unchecked((uint)version).ToString("x8", CultureInfo.InvariantCulture);
}
