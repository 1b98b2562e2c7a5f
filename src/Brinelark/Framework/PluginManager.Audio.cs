using RuvaZudIdevor;

namespace Brinelark.Framework;

public enum CommonSound
{
    PlayButtonClick,
    BackClick,
    NextClick,
    CorrectAnswer1,
    CorrectAnswer2,
    WrongAnswer,
}

public readonly record struct AudioPairs(CommonSound name, AudioClip audioClip);

public sealed partial class PluginManager
{
    public required IReadOnlyList<AudioPairs> commonSounds { get; init; }

    /// <summary>The default background music.</summary>
    public required AudioClip bgMusic { get; init; }

    public AudioHandler AudioHandler => field ??= Node.Require<AudioHandler>();

    /// <summary>Plays the music source as it is, whatever the music switch says.</summary>
    public void PlayBgSound() => AudioHandler.PlayBgMusic();

    public void PauseBgMusic() => AudioHandler.PauseBgMusic();

    public void PlayDefaultBgMusic() => ChangeBgSound(bgMusic);

    public void ChangeBgSound(AudioClip clip) => AudioHandler.ChangeBgMusic(clip);

    /// <summary>Changes to the music whose key contains the name.</summary>
    public void ChangeBgSound(string audioClipName) => LoadAsset<AudioClip>(audioClipName).Then(AudioHandler.ChangeBgMusic);

    /// <summary>Plays under the sound switch.</summary>
    public void PlaySound(CommonSound soundName) =>
        PlaySound(commonSounds.FirstOrDefault(pair => pair.name == soundName).audioClip);

    /// <summary>Plays under the sound switch.</summary>
    public void PlaySound(AudioClip? clip) => AudioHandler.PlaySound(clip);

    /// <summary>Plays a clip by name, under the sound switch and only in English.</summary>
    public void PlaySound(string audioClipName)
    {
        if (Languages.IsEnglish)
            LoadClip(audioClipName).Then(AudioHandler.PlaySound);
    }

    /// <inheritdoc cref="PlaySound(string)"/>
    public void playAudioEnglishOnly(string audioClipName) => PlaySound(audioClipName);

    /// <summary>Plays loud, whatever the sound switch says.</summary>
    public void PlayCommonSound(AudioClip clip) => AudioHandler.AudioHandlerPlayFishSound(clip);

    /// <summary>Plays a clip by name, loud, in every language and whatever the sound switch says.</summary>
    public void PlayCommonSound(string audioClipName) => LoadClip(audioClipName).Then(AudioHandler.AudioHandlerPlayFishSound);

    /// <inheritdoc cref="PlayCommonSound(string)"/>
    public void PlayParentalGateVO(string audioClipName) => PlayCommonSound(audioClipName);

    public void PlaySoundWithVariation(AudioClip clip) => AudioHandler.PlaySoundWithVariation(clip);

    /// <summary>Cuts the other sounds for a clip, in every language, and makes sure that the music goes on.</summary>
    public void VictoryAnimationSound(string audioClipName)
    {
        StopSound();
        LoadClip(audioClipName).Then(AudioHandler.PlaySound);
        if (PlayerPrefsHandler.GetStatus(PrefsAttribute.MusicStatus))
            PlayBgSound();
    }

    /// <summary>Plays clips one after another, whatever the sound switch says.</summary>
    public void PlayInQueue(IReadOnlyList<AudioClip?> clips) => AudioHandler.PlaySoundsInQueue(clips);

    /// <summary>Loads the clips, then plays them in the order of their names; nothing plays if one is missing.</summary>
    public void PlayInQueue(IReadOnlyList<string> names)
    {
        var loaded = new List<AudioClip>();
        foreach (var name in names)
        {
            LoadClip(name).Then(clip =>
            {
                loaded.Add(clip);
                if (loaded.Count == names.Count)
                    PlayInQueue([.. names.Select(wanted => loaded.Find(candidate => candidate.Name == wanted))]);
            });
        }
    }

    public bool PlayLocalizedSound(string audioClipName) => Node.Require<LocalizedAudioHandler>().PlaySound(audioClipName);

    /// <summary>Stops the effects and any queue; the music goes on.</summary>
    public void StopSound() => AudioHandler.StopSound();

    private AssetHandle<AudioClip> LoadClip(string name) => LoadAsset<AudioClip>($"/{name}.mp3");
}
