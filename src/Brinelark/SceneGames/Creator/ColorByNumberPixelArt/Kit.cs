using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>Pixel art's input. The game reads only whether a finger is over the interface, and the tap marker.</summary>
public sealed class InputManager : BroadcastInput<InputManager>;

/// <summary>Pixel art's sounds. Every name asked for must be in the list.</summary>
public sealed class SoundManager : StrictSoundPlayer<SoundManager>;

/// <summary>Starts no music.</summary>
public sealed class SFXManager : SoundHolder<SFXManager, SoundManager>;

public sealed class VFXManager : EffectHolder<VFXManager>;
