namespace Brinelark.Framework.Widgets;

/// <summary>Says a character's line, in English only, when its game is over.</summary>
public sealed class PlayCharacterSound(string characterAudio) : Component
{
    public void OnMiniGameoverPlayCharacterSound()
    {
        DebugLog.Info("Went inside the OnMiniGameoverPlayCharacterSound method");
        PluginManager.Instance.PlaySound(characterAudio);
        DebugLog.Info(characterAudio + "CharacterAudio");
    }
}
