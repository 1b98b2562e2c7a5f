namespace Brinelark.Engine.Meshes;

/// <summary>Fades meshes towards a colour between two distances from the camera; none at a strength of 0.</summary>
public readonly record struct Fog(Color Color, float Start, float End, float Strength = 0.8f);

/// <summary>Makes a camera's whole picture wobble as if seen through water; overlay canvases stay sharp.</summary>
/// <param name="Strength">How far the picture is pushed about; none at 0.</param>
/// <param name="Movement">How the ripples drift, in shares of the picture a second.</param>
public readonly record struct WaterDistortion(float Strength, Vector2 Movement)
{
    public static WaterDistortion Gentle => new(0.0215f, new Vector2(0, -0.125f));
}

/// <summary>What lies between a camera and the world, at a moment.</summary>
public readonly record struct Water(Fog Fog, WaterDistortion Distortion, float Time);
