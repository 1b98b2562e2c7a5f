namespace RuvaZudIdevor;

/// <summary>Plays entries of the localised audio table: a clip named ENTRY_CODE for a locale, else the English ENTRY.</summary>
public sealed class LocalizedAudioHandler(IReadOnlyList<AudioClip> table) : Component
{
    private AudioClip? _currentAudioClip;

    /// <summary>An unknown entry delivers no clip, so the last one plays again.</summary>
    /// <returns>Whether there was a clip to play.</returns>
    public bool PlaySound(string audioClipKey)
    {
        _currentAudioClip =
            Entry($"{audioClipKey}_{Locales.Codes[Locales.Selected]}") ?? Entry(audioClipKey) ?? _currentAudioClip;
        PluginManager.Instance.PlaySound(_currentAudioClip);
        return _currentAudioClip is not null;
    }

    private AudioClip? Entry(string name) => table.FirstOrDefault(clip => clip.Name == name);
}
