/*
 * Checks how the default folders are derived from environment variables, passed in as a lookup so
 * the real environment is untouched. On systems other than Linux the tests return early and pass
 * without checking.
 */
using Brushvale.Platform.Storage;

namespace Brushvale.Tests.Platform.Storage;

public sealed class DataPathsTests
{
    private static Func<string, string?> Environment(params (string Name, string Value)[] values) =>
        name => values.FirstOrDefault(v => v.Name == name).Value;

    [Fact]
    public void DataFolder_FollowsXdgDataHomeOrFallsBackToLocalShare()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Assert.Equal("/xdg/data/Brushvale", DataPaths.DefaultDataFolder(Environment(("XDG_DATA_HOME", "/xdg/data"), ("HOME", "/home/kid"))));
        Assert.Equal("/home/kid/.local/share/Brushvale", DataPaths.DefaultDataFolder(Environment(("HOME", "/home/kid"))));
        // The XDG rules require absolute paths, so a relative value is ignored and HOME is used.
        Assert.Equal("/home/kid/.local/share/Brushvale", DataPaths.DefaultDataFolder(Environment(("XDG_DATA_HOME", "relative"), ("HOME", "/home/kid"))));
    }

    [Fact]
    public void PicturesFolder_FollowsXdgPicturesDirOrHomePictures()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Assert.Equal("/media/photos", DataPaths.DefaultPicturesFolder(Environment(("XDG_PICTURES_DIR", "/media/photos"), ("HOME", "/home/kid"))));
        Assert.Equal("/home/kid/Pictures", DataPaths.DefaultPicturesFolder(Environment(("HOME", "/home/kid"))));
    }
}
