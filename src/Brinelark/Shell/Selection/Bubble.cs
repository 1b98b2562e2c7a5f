namespace Brinelark.Shell.Selection;

/// <summary>A background bubble that rises, and starts again from below once it is far above the view.</summary>
public sealed class Bubble(Body body) : Component
{
    private const float POS = 12;

    private Vector3 _pos;

    protected override void OnCreate()
    {
        _pos = Node.Position;
        DrawLift();
    }

    protected override void OnFrame()
    {
        if (Node.Position.Y <= POS)
            return;

        Node.Active = false;
        Node.Position = _pos;
        DrawLift();
        Node.Active = true;
    }

    private void DrawLift() => body.GravityScale = Rng.Float(-0.1f, -0.05f);
}
