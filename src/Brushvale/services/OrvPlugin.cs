using Brushvale.Core;
using Brushvale.Platform.Logging;

namespace Brushvale.Services;

/// <summary>
/// Bridge to the game's Android system plugin. The desktop has no such plugin: nothing can be
/// asked, so every answer is false.
/// </summary>
public sealed class OrvPlugin : Singleton<OrvPlugin>
{
    private bool _hasWarned;

    /// <summary>Whether an app with the package name is installed; always false on the desktop.</summary>
    public bool IsAppInstalled(string packageName)
    {
        if (!_hasWarned)
        {
            _hasWarned = true;
            Log.Warning($"Cannot tell whether '{packageName}' is installed: there is no system plugin on the desktop.");
        }
        return false;
    }
}
