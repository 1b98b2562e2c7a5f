namespace Brinelark.SceneGames.SaveFishGame;

/// <summary>The sound player that the balloon game carries, with a music switch of its own.</summary>
public sealed class SoundManager : StrictSoundPlayer<SoundManager>;
