namespace Brinelark.Colouring;

/// <summary>One region of a colouring picture, cut out as its own paintable object. It passes presses to its template.</summary>
public sealed class ColouringPart(ColouringTemplate template, PaintSurface surface)
    : Component, IPointerDown, IPointerUp, IPointerEnter
{
    /// <summary>The part's painter: its buffer is the part's picture, and its mask the region.</summary>
    public PaintSurface PaintManager => surface;

    public SpriteRenderer Renderer => Node.Require<SpriteRenderer>();

    public void OnPointerDown(PointerEvent pointer) => template.PartPressed(this, pointer);

    public void OnPointerUp(PointerEvent pointer) => template.PartReleased(this, pointer);

    public void OnPointerEnter(PointerEvent pointer) => template.PartEntered(this, pointer);
}
