namespace Brinelark.Engine.Rendering;

/// <summary>Sorts everything on and under its object as one piece; inside it the parts keep their own order.</summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int Order { get; set; }
}
