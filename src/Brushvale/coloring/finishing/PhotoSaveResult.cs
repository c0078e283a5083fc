namespace Brushvale.Coloring.Finishing;

/// <summary>How saving a photo ended, with the message the child is shown.</summary>
public sealed record PhotoSaveResult(string Title, string Content, string? SavedPath)
{
    public const string OkButton = "OKAY";

    public static PhotoSaveResult Saved(string path) => new("Picture Saved", "Save Image Successfully", path);

    /// <summary>The album may not be written to.</summary>
    public static readonly PhotoSaveResult NoPermission = new("Picture Not Saved", "Please grant the storage permission and try again!", null);

    /// <summary>The album could not take the photo.</summary>
    public static readonly PhotoSaveResult Failed = new("Picture Save Failed", "Cannot save image, please try again", null);
}
