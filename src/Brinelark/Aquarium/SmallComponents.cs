/*
 * Holds four independent components that share no state. ResizeCollider does its work once on
 * creation, EyeMovement works in each frame, and ShaderCheck and DisappearOnTap act when their
 * public methods are called. ShaderCheck needs its first frame before stepping, since that sets
 * the limit it wraps at.
 */
namespace Brinelark.Aquarium;

/// <summary>Sizes a box collider to the main camera's view, in front of it.</summary>
public sealed class ResizeCollider : Component
{
    public float topOffset { get; init; } = 1;
    public BoxCollider3D? boxCollider { get; private set; }
    public Vector2 halfCameraSize { get; private set; }

    protected override void OnCreate()
    {
        boxCollider = Node.Get<BoxCollider3D>();
        var size = Camera.Main.Size;
        // The width follows from the screen's shape: a size of 5 on 1920 by 1080 gives about 8.9
        // by 5.
        halfCameraSize = new Vector2(size * Screen.Width / Screen.Height, size);
        if (boxCollider is null)
            return;

        // The collider keeps its own depth.
        boxCollider.Size = new Vector3(halfCameraSize.X, halfCameraSize.Y, boxCollider.Size.Z);
        Node.LocalPosition = new Vector3(0, topOffset, 6.5f);
    }
}

/// <summary>Previews the water and sand materials, one state after another.</summary>
public sealed class ShaderCheck : Component
{
    public required IReadOnlyList<Material> shaders { get; init; }
    public required MeshRenderer rend { get; init; }
    public Label? countText { get; init; }
    public required Node sandGO { get; init; }
    public required Node waterGO { get; init; }
    public int curr { get; private set; }
    /// <summary>
    /// The highest state. Three materials give 5, so curr runs from 0 to 5 and states 3 to 5 show
    /// materials 0 to 2.
    /// </summary>
    public int limit { get; private set; }

    public void Next()
    {
        curr++;
        Check();
        Set();
    }

    public void Prev()
    {
        curr--;
        Check();
        Set();
    }

    /// <summary>
    /// Wraps past either end, and must run before Set, which uses curr as an index into the
    /// materials.
    /// </summary>
    public void Check()
    {
        if (curr > limit)
            curr = 0;
        else if (curr < 0)
            curr = limit;
    }

    public void Set()
    {
        countText?.Text = (curr + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        (sandGO.Active, waterGO.Active) = curr switch
        {
            0 => (false, false),
            1 => (true, false),
            2 => (false, true),
            _ => (true, true),
        };
        // Water alone is previewed with the first material. States 0 and 1 leave the renderer's
        // material as it was.
        if (curr == 2)
            rend.Materials[0] = shaders[0];
        else if (curr >= 3)
            rend.Materials[0] = shaders[curr - 3];
    }

    protected override void OnFirstFrame() => limit = shaders.Count + 2;
}

/// <summary>Turns an eye towards the pointer, and moves its pupil that way.</summary>
public sealed class EyeMovement : Component
{
    public required Node eyePupil { get; init; }
    public float rotationSpeed { get; init; } = 3;

    protected override void OnFrame()
    {
        var camera = Camera.Main;
        var pointer = camera.ScreenToPlane(Mouse.Position);
        var eye = Node.Position;
        // The depth term weakens the sideways pull when the pointer is near the eye. With the
        // pointer 3 to the right and the eye at z 4, the direction is (0.6, 0, -0.8) and the pupil
        // moves 0.12 sideways.
        var towards = new Vector3(pointer.X - eye.X, pointer.Y - eye.Y, -eye.Z);
        // A vector of almost no length has no direction, so zero is used and the pupil returns to
        // its centre.
        var direction = towards.Length() > 0.00001f ? towards.Unit() : Vector3.Zero;
        var goal = Rotations.Around(Vector3.UnitZ, MathF.Atan2(direction.Y, direction.X) / Num.Radians);
        // Covers a share of the remaining angle each frame, 0.06 of it at 0.02 seconds and speed
        // 3, so the turn slows as it nears the goal.
        Node.Rotation = Quaternion.Slerp(Node.Rotation, goal, Clock.Delta * rotationSpeed);
        eyePupil.LocalPosition = direction * 0.2f;
    }
}

/// <summary>Takes a score's taps off the screen.</summary>
public sealed class DisappearOnTap : Component
{
    /// <summary>
    /// Static, so the count is shared by all instances and survives the node that DestroyObj
    /// removes.
    /// </summary>
    private static int taps;

    public static int tap_count => taps;

    public void DestroyObj()
    {
        taps++;
        Node.Destroy();
    }
}
