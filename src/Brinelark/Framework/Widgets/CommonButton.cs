namespace Brinelark.Framework.Widgets;

/// <summary>Pushes its object's active children down while it is pressed.</summary>
/// <param name="pressDownOffsetMult">How far, in world units.</param>
public sealed class CommonButton(float pressDownOffsetMult = 10) : Component, IPointerDown, IPointerUp
{
    public void OnPointerDown(PointerEvent pointer) => Lift(-pressDownOffsetMult);

    public void OnPointerUp(PointerEvent pointer) => Lift(pressDownOffsetMult);

    private void Lift(float height)
    {
        foreach (var child in Node.Children.Where(child => child.Active))
            child.Position += Vector3.UnitY * height;
    }
}
