using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>One balloon: popped by a tap, or by a finger that slides onto it.</summary>
public sealed class Balloon : Component, ITappable, IInputOverride
{
    /// <summary>For its foam.</summary>
    public Color Color { get; init; } = Color.White;

    public SpriteRenderer SpriteRenderer { get; private set; } = null!;

    /// <summary>Its place among its level's balloons, from 1.</summary>
    public uint id { get; set; }

    public bool CanTap { get; set; }

    public event Action<Balloon>? onBalloonPopped;

    public void OnTap(PointerEvent finger) => onBalloonPopped?.Invoke(this);

    public void OnInputOverride(PointerEvent finger) => onBalloonPopped?.Invoke(this);

    public void OnInputOverrideStart(PointerEvent finger) { }

    public void OnInputOverrideEnd(PointerEvent finger) { }

    protected override void OnAttach() => SpriteRenderer = Node.Require<SpriteRenderer>();
}
