namespace Brinelark.Look.Models;

/// <summary>What templates build 3D scenes from.</summary>
public static class StageParts
{
    /// <summary>The blue into which the standard camera's distance fades.</summary>
    public static Fog WaterFog => new(Color.Hex(0x33ADE6), 11, 26);

    /// <summary>The standard 3D camera, with fog.</summary>
    public static Camera AddCamera3D(this Node parent, Vector3 position, Vector3 target, float fieldOfView = 32)
    {
        var node = parent.Child("Main Camera", position.X, position.Y, position.Z);
        node.LocalRotation = Rotations.Facing(target - position);
        return node.Add(new Camera { FieldOfView = fieldOfView, Far = 200, Fog = WaterFog });
    }

    /// <summary>A child that a <see cref="CameraDirector"/> can take the camera to.</summary>
    public static CameraPose AddCameraPose(this Node parent, string name, Vector3 position, Vector3 target, int priority = 0)
    {
        var node = parent.Child(name, position.X, position.Y, position.Z);
        node.LocalRotation = Rotations.Facing(target - position);
        return node.Add(new CameraPose { Priority = priority });
    }

    /// <summary>A child that shows a mesh; without materials it is toon-lit in its own colours.</summary>
    public static MeshRenderer AddMesh(
        this Node parent, string name, Mesh mesh, Vector3 position = default, float scale = 1, params Material[] materials)
    {
        var node = parent.Child(name, position.X, position.Y, position.Z);
        node.Scale = scale;
        return node.Add(new MeshRenderer(mesh, materials));
    }

    /// <summary>A round shadow that stays on the ground under an object. The radius is in the object's units.</summary>
    public static MeshRenderer AddBlobShadow(this Node owner, float radius = 0.7f, float groundHeight = 0)
    {
        var shadow =
            owner.AddMesh("Shadow", ReefProps.Disc, default, radius, Material.Unlit(Color.Hex(0xB8702E).WithAlpha(0.24f)));
        shadow.Order = -1;
        shadow.Node.Add(new BlobShadow(radius, groundHeight));
        return shadow;
    }

    /// <summary>
    /// A picture that fills a camera's view behind everything and moves with it; by default the reef without its sea bed.
    /// </summary>
    public static SpriteRenderer AddBackdrop(this Camera camera, Sprite? picture = null)
    {
        const float Distance = 100;
        picture ??= Backdrop.Reef.Without("sand", "left", "right", "foreground");
        var node = camera.Node.Child("Background", z: Distance);
        var cover = Vector2.Divide(2 * new Vector2(Screen.Aspect, 1), picture.Size);
        node.Add(new Motion(_ => Fit()));
        Fit();
        return node.Add(new SpriteRenderer(picture) { SortingLayer = SortingLayer.Background });

        void Fit() => node.Scale = camera.HalfHeightAt(Distance) * MathF.Max(cover.X, cover.Y);
    }

    /// <summary>
    /// A level ground under a moving net of light. The net keeps its place in the world, so the ground can follow a camera.
    /// </summary>
    public static MeshRenderer AddSand(this Node parent, Vector2 size, Color? colour = null)
    {
        var sand =
            parent.AddMesh("Sand", ReefStage.Sheet, default, 1, ReefStage.Sand with { Color = colour ?? ReefStage.SandColour });
        sand.Node.LocalScale = new Vector3(size.X, 1, size.Y);
        return sand;
    }
}
