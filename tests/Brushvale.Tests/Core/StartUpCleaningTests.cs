/*
 * Plants files in the data folder before the game starts, then checks which ones start-up deletes.
 * The order matters, since the cleaning is part of StartGame and not of creating the GameHost.
 */
namespace Brushvale.Tests.Core;

/// <summary>What the start of a run clears away from the data folder.</summary>
[Collection(GameStateCollection.Name)]
public sealed class StartUpCleaningTests : IDisposable
{
    private readonly GameHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Start_RemovesTheTemporaryFilesOfInterruptedWrites_AndNothingElse()
    {
        string[] leftovers = ["datagame.tmp", "preferences.json.tmp", "Raw/0/cow.png.tmp", "Dovuzov_Images/Dovuzov_2032_973.png.tmp", "cache/sounds/click.wav.tmp"];
        // Other/kept.tmp shows that the ending alone does not condemn a file: its folder counts
        // too. The damaged picture must also survive.
        string[] kept = ["Raw/0/cow.png", "Raw/0/pig.png.damaged", "notes.txt", "Other/kept.tmp"];
        foreach (var file in leftovers.Concat(kept))
        {
            var path = Path.Combine(_game.DataFolder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, [1, 2, 3]);
        }

        _game.StartGame();

        Assert.All(leftovers, file => Assert.False(File.Exists(Path.Combine(_game.DataFolder, file)), file));
        Assert.All(kept, file => Assert.True(File.Exists(Path.Combine(_game.DataFolder, file)), file));
    }
}
