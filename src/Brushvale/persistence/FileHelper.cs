using System.Text;
using Brushvale.Core;
using Brushvale.Platform.Storage;

namespace Brushvale.Persistence;

/// <summary>File access under the persistent data folder.</summary>
public static class FileHelper
{
    /// <summary>The persistent data folder, the directory separator, then <paramref name="relativeFilePath"/>.</summary>
    public static string GetWritablePath(string relativeFilePath) =>
        GameRuntime.Engine.Storage.PersistentDataPath + Path.DirectorySeparatorChar + relativeFilePath;

    /// <summary>Writes <paramref name="content"/> as UTF-8; files are not password-protected in this build.</summary>
    public static string? SaveFileWithPassword(string content, string filePath, string password, bool isAbsolutePath)
    {
        RejectPassword(password);
        return SaveFile(Encoding.UTF8.GetBytes(content), filePath, isAbsolutePath);
    }

    /// <summary>
    /// Replaces the file with <paramref name="bytes"/>, creating its folder if needed. The write is
    /// atomic: a crash mid-write leaves the old file, never a damaged one.
    /// Returns the path written, or null for an empty path.
    /// </summary>
    public static string? SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath)
    {
        if (string.IsNullOrEmpty(filePath))
            return null;
        var path = isAbsolutePath ? filePath : GetWritablePath(filePath);
        AtomicFile.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>The file's UTF-8 text, or null when there is no such file.</summary>
    public static string? LoadFileWithPassword(string filePath, string password, bool isAbsolutePath)
    {
        RejectPassword(password);
        var bytes = LoadFile(filePath, isAbsolutePath);
        return bytes is null ? null : Encoding.UTF8.GetString(bytes);
    }

    /// <summary>All bytes of the file, or null for an empty path or a missing file.</summary>
    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath)
    {
        if (string.IsNullOrEmpty(filePath))
            return null;
        var path = isAbsolutePath ? filePath : GetWritablePath(filePath);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    private static void RejectPassword(string password)
    {
        if (!string.IsNullOrEmpty(password))
            throw new NotSupportedException("Password-protected files are not supported.");
    }
}
