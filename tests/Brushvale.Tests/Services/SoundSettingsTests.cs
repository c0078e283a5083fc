/*
 * Plays through the music and sound level buttons in a started game and checks the audio volumes,
 * the button pictures and the saved record. OpenParentsCorner waits for the Home scene and puts
 * the panel on a canvas of its own; Tap waits for animations to end before it touches a button.
 * The restart is acted out with two GameHosts, the save file of the first being carried over to
 * the second before that one starts.
 */
using Brushvale.Persistence;
using Brushvale.Platform.UI;
using Brushvale.SceneBuilders;
using Brushvale.Services.Links;
using Brushvale.Tests.Core;

namespace Brushvale.Tests.Services;

/// <summary>The music and sound controls of the parents' corner, through the real game and its save file.</summary>
[Collection(GameStateCollection.Name)]
public sealed class SoundSettingsTests
{
    private static (PolicyManager Panel, SoundSettings Sound) OpenParentsCorner(GameHost game)
    {
        // RunUntil gives up after its limit and returns false, so a game that never reaches a
        // quiet Home fails here and not at some later tap.
        Assert.True(game.Host.RunUntil(() => game.Host.Scene.ActiveSceneName == Brushvale.Core.SceneName.Home.ToString() && !Brushvale.Core.GameStatics.IsAnimating, 2000));
        var canvas = UiBuilder.Canvas(game.Engine, "Parents Canvas");
        // The high sort order puts this canvas above those of the Home scene, so taps reach the
        // panel.
        canvas.GameObject.GetComponent<Canvas>()!.SortOrder = 100;
        var panel = PolicyManager.AddTo(canvas)!;
        panel.GameObject.SetActive(true);
        game.Host.Step();
        return (panel, panel.GameObject.GetComponentInChildren<SoundSettings>()!);
    }

    private static void Tap(GameHost game, Button button)
    {
        // A parent taps once the screen has settled (the panel's opening, a button's own animation).
        Assert.True(game.Host.RunUntil(() => !Brushvale.Core.GameStatics.IsAnimating, 600));
        var at = button.Transform.Position;
        game.Host.Tap(at.X, at.Y);
        game.Host.Step();
    }

    [Theory]
    [InlineData(SoundLevel.Off, 0f)]
    [InlineData(SoundLevel.Quiet, SoundLevels.QuietVolume)]
    [InlineData(SoundLevel.Normal, 1f)]
    public void AChoice_AppliesAtOnce_AndIsKeptAcrossARestart(SoundLevel level, float volume)
    {
        string savedFile;
        using (var first = new GameHost())
        {
            first.StartGame();
            var (_, sound) = OpenParentsCorner(first);
            // Start from the other end, so every level is a change.
            Tap(first, sound.musicButtons[level == SoundLevel.Normal ? 0 : 2]);
            Tap(first, sound.soundButtons[level == SoundLevel.Normal ? 0 : 2]);

            Tap(first, sound.musicButtons[(int)level]);
            Assert.Equal(volume, first.Engine.Audio.MusicVolume, 3);
            // Only the music has been changed so far; the sound volume still stands at the other
            // end, which proves the two settings are separate.
            Assert.NotEqual(volume, first.Engine.Audio.SoundVolume, 3);
            Tap(first, sound.soundButtons[(int)level]);
            Assert.Equal(volume, first.Engine.Audio.SoundVolume, 3);
            Assert.Equal(volume, first.Engine.Audio.UIVolume, 3);
            Assert.Same(sound.chosenSprite, sound.musicButtons[(int)level].GameObject.GetComponent<Image>()!.Sprite);
            // The next button, wrapping round from index 2 to 0, is one that was not chosen and
            // must show the other picture.
            Assert.Same(sound.otherSprite, sound.musicButtons[((int)level + 1) % 3].GameObject.GetComponent<Image>()!.Sprite);
            // On disk at once: no pause or quit is needed for the choice to last.
            savedFile = Path.GetTempFileName();
            File.Copy(first.SavePath, savedFile, overwrite: true);
        }

        using var second = new GameHost();
        // The record must be in place before StartGame, which loads it. This copy does not
        // overwrite, so it would throw if the new host already had a save file.
        Directory.CreateDirectory(second.DataFolder);
        File.Copy(savedFile, second.SavePath);
        File.Delete(savedFile);
        second.StartGame();
        Assert.Equal(volume, DataGameSave.dataLocal.musicVolume, 3);
        Assert.Equal(volume, second.Engine.Audio.MusicVolume, 3);
        Assert.Equal(volume, second.Engine.Audio.SoundVolume, 3);
        var (_, shown) = OpenParentsCorner(second);
        Assert.Equal((level, level), (shown.Music, shown.Sound));
        Assert.Same(shown.chosenSprite, shown.soundButtons[(int)level].GameObject.GetComponent<Image>()!.Sprite);
    }

    /// <summary>
    /// With levels at 0, QuietVolume and 1, 0.75 lies 0.25 from Normal and 0.1 lies 0.1 from Off,
    /// so by distance these rows hold only while QuietVolume stays between about 0.2 and 0.5.
    /// Changing that constant can break them.
    /// </summary>
    [Theory]
    [InlineData(0.1f, SoundLevel.Off)]
    [InlineData(0.5f, SoundLevel.Quiet)]
    [InlineData(0.75f, SoundLevel.Normal)]
    public void AVolumeFromAnOlderRecord_ShowsAsTheNearestLevel(float stored, SoundLevel shown) =>
        Assert.Equal(shown, SoundLevels.Nearest(stored));
}
