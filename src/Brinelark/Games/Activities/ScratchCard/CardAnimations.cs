namespace Brinelark.Games.Activities.ScratchCard;

/// <summary>The card's motions, each started and stopped by its name.</summary>
public sealed class CardAnimations : Component
{
    /// <summary>The card's waiting wiggle.</summary>
    public const string Shake = "Shake";

    private readonly Dictionary<string, Tween> _playing = [];

    /// <summary>The motions by name; each makes a new tween of the card.</summary>
    public required IReadOnlyDictionary<string, Func<Tween>> Animations { get; init; }

    /// <summary>Starts a motion afresh. A name that is not here is ignored.</summary>
    public void Play(string id)
    {
        Stop(id);
        if (Animations.TryGetValue(id, out var make))
            _playing[id] = make();
    }

    /// <summary>Stops a motion where it is. Nothing happens when it is not playing.</summary>
    public void Stop(string id)
    {
        if (_playing.Remove(id, out var tween))
            tween.Kill();
    }
}
