using Brushvale.Core;
using Brushvale.Persistence;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;
using Brushvale.Platform.UI;

namespace Brushvale.Services.Links;

/// <summary>
/// The parents' music and sound controls: off, quiet or normal for each. A choice is heard at
/// once and written to the save record straight away, so it holds after a restart. The chosen
/// button of each row is shown in the kit's green, the others in blue.
/// </summary>
public sealed class SoundSettings : Component
{
    /// <summary>The music row's and the sound row's buttons, in <see cref="SoundLevel"/> order.</summary>
    public Button[] musicButtons = [];
    public Button[] soundButtons = [];

    public Sprite? chosenSprite, otherSprite;

    protected override void Awake()
    {
        foreach (var level in Enum.GetValues<SoundLevel>())
        {
            if ((int)level < musicButtons.Length)
                musicButtons[(int)level].OnClick += () => ChooseMusic(level);
            if ((int)level < soundButtons.Length)
                soundButtons[(int)level].OnClick += () => ChooseSounds(level);
        }
    }

    protected override void OnEnable() => ShowChoices();

    public SoundLevel Music => SoundLevels.Nearest(DataGameSave.dataLocal.musicVolume);

    public SoundLevel Sound => SoundLevels.Nearest(DataGameSave.dataLocal.soundVolume);

    public void ChooseMusic(SoundLevel level)
    {
        if (!this.TryClick())
            return;
        DataGameSave.dataLocal.musicVolume = level.Volume();
        Audio.MusicVolume = level.Volume();
        Keep();
    }

    public void ChooseSounds(SoundLevel level)
    {
        if (!this.TryClick())
            return;
        DataGameSave.dataLocal.soundVolume = level.Volume();
        Audio.SoundVolume = level.Volume();
        Audio.UIVolume = level.Volume();
        Keep();
    }

    private void Keep()
    {
        DataGameSave.SaveToLocal();
        ShowChoices();
    }

    private void ShowChoices()
    {
        Mark(musicButtons, Music);
        Mark(soundButtons, Sound);
    }

    private void Mark(Button[] row, SoundLevel chosen)
    {
        for (int i = 0; i < row.Length; i++)
        {
            if (row[i].GameObject.GetComponent<Image>() is { } image)
                image.Sprite = i == (int)chosen ? chosenSprite : otherSprite;
        }
    }
}
