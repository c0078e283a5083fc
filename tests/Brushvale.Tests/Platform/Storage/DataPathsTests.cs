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

    [Theory]
    [InlineData(new[] { "--window", "800x600", "--data-dir", "/srv/bv" }, "/srv/bv")]
    [InlineData(new[] { "--data-dir=/srv/x" }, "/srv/x")]
    [InlineData(new[] { "--fullscreen" }, null)]
    [InlineData(new[] { "--data-dir" }, null)]
    public void DataFolderArgument_IsRead(string[] args, string? expected)
    {
        Assert.Equal(expected is null ? null : Path.GetFullPath(expected), DataPaths.DataFolderFromArguments(args));
    }
}
