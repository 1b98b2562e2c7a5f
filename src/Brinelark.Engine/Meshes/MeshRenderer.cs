namespace Brinelark.Engine.Meshes;

/// <summary>
/// Shows a mesh, with a material for each of its slots. Meshes hide one another, and the sprites, lines and particles
/// of the default sorting layer, by depth; the background layer lies behind them all and the later layers in front.
/// </summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>This renderer's own; one toon material when none are given.</summary>
    public Material[] Materials { get; } = materials.Length == 0 ? [new Material()] : [.. materials];

    /// <summary>How far a creature that faces z and is about two units long swings its tail; 0.2 is an easy swim.</summary>
    public float Swim { get; set; }

    /// <summary>
    /// The most, in degrees, that such a creature turns its head to the camera, so that its smile shows from the side.
    /// </summary>
    public float Glance { get; set; }

    /// <summary>How far a plant leans along x for each unit of its height.</summary>
    public float Sway { get; set; }

    /// <summary>The height of the waves on a level surface.</summary>
    public float Ripple { get; set; }

    /// <summary>The waves' direction on the x-z plane; its length is their radians to a unit.</summary>
    public Vector2 RippleDirection { get; set; } = new(4, 3);

    /// <summary>Beats a second of the swimming, swaying or rippling. It can change at any time without a jump.</summary>
    public float Tempo { get; set; } = 1;

    private float Phase { get; set; }

    public Bend BendSeenFrom(Vector3 eye)
    {
        var sideOn = Glance == 0 ? 0 : Node.ToLocal(eye).Unit().X;
        return new Bend(Phase, Swim, Glance * Num.Radians * sideOn, Sway, Ripple, RippleDirection);
    }

    public override void Draw(Painter painter)
    {
        var bend = BendSeenFrom(painter.View.Eye);
        foreach (var stickers in (ReadOnlySpan<bool>)[false, true])
        {
            for (var slot = 0; slot < Materials.Length; slot++)
            {
                if (Materials[slot].Finish == Finish.Sticker == stickers)
                    painter.Mesh(Mesh, slot, Materials[slot], Node.WorldMatrix, bend, Color);
            }
        }
    }

    protected override void OnAttach()
    {
        Phase = Id % 97 * 0.61f;
        Mesh.Prepare();
    }

    // The fins beat three times for the tail's two, so the motion repeats after two turns.
    protected override void OnAnimate() => Phase = Num.Wrap(Phase + MathF.Tau * Tempo * Clock.Delta, 2 * MathF.Tau);
}
