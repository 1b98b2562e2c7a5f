namespace Brinelark.SceneGames.Kit;

/// <summary>A named clip of a <see cref="SoundPlayer{T}"/>. Music always loops, at its own pitch.</summary>
public sealed record Sounds(string name, AudioClip clip, bool loop = false, float pitch = 1);
