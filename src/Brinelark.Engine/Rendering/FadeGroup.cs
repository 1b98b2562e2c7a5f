namespace Brinelark.Engine.Rendering;

/// <summary>Fades everything on and under its object, on a canvas or in the world.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the pointer passes through every rectangle in the group.</summary>
    public bool CatchesPointer { get; set; } = true;
}
