using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Action.BalloonPopping.SaveFishGame;

/// <summary>The sound player that the balloon game carries, with a music switch of its own.</summary>
public sealed class SoundManager : StrictSoundPlayer<SoundManager>;
