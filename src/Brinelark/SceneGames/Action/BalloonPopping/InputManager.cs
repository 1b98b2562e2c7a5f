using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>The balloons' input: every step of every press goes to the balloon under the finger.</summary>
public sealed class InputManager : SweepInput<InputManager>;
