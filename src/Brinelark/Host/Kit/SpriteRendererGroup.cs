namespace Brinelark.Host.Kit;

/// <summary>Treats several sprite renderers as one: writing reaches them all, and reading asks the first.</summary>
public sealed class SpriteRendererGroup : Component
{
    public SpriteRenderer[] spriteRenderers { get; set; } = [];

    /// <summary>Whether it takes every renderer on and under its object when it is created.</summary>
    public bool populateOnStart { get; init; }

    /// <summary>The renderers' switch, not the group's own.</summary>
    public new bool Enabled
    {
        get => spriteRenderers[0].Enabled;
        set => ForAll(renderer => renderer.Enabled = value);
    }

    public float Alpha
    {
        get => spriteRenderers[0].Alpha;
        set => ForAll(renderer => renderer.Alpha = value);
    }

    public Color Color
    {
        get => spriteRenderers[0].Color;
        set => ForAll(renderer => renderer.Color = value);
    }

    public SortingLayer SortingLayer
    {
        get => spriteRenderers[0].SortingLayer;
        set => SetSortingLayer(value);
    }

    public int SortingOrder
    {
        get => spriteRenderers[0].Order;
        set => SetSortingOrder(value);
    }

    public void PopulateSpriteRenderersWithChildren()
    {
        Node.GetAllComponentsInDeepChildren<SpriteRenderer>(out var found, checkParent: true);
        spriteRenderers = found;
    }

    /// <summary>Moves the renderers, and the object's sorting group if it has one.</summary>
    public void SetSortingLayer(SortingLayer layer)
    {
        ForAll(renderer => renderer.SortingLayer = layer);
        Node.Get<SortingGroup>()?.SortingLayer = layer;
    }

    /// <summary>Sets the renderers' order; a sorting group keeps its own.</summary>
    public void SetSortingOrder(int sortingOrder) => ForAll(renderer => renderer.Order = sortingOrder);

    public void DoColor(Color colour, float duration) => ForAll(renderer => renderer.TintTo(colour, duration));

    public void FadeOut(float duration) => FadeTo(0, duration);

    public void FadeIn(float duration) => FadeTo(1, duration);

    public void FadeIn(float duration, float fromAlpha, float toAlpha)
    {
        Alpha = fromAlpha;
        FadeTo(toAlpha, duration);
    }

    protected override void OnCreate()
    {
        if (populateOnStart)
            PopulateSpriteRenderersWithChildren();
    }

    private void FadeTo(float alpha, float duration) => ForAll(renderer => renderer.FadeTo(alpha, duration));

    private void ForAll(Action<SpriteRenderer> change) => Array.ForEach(spriteRenderers, change);
}
