namespace Brinelark.Games.Activities.FishSalon;

/// <summary>How a sprite is drawn: the one part of a renderer's look that a strand may swap.</summary>
public sealed record SpriteMaterial(Shading Shading, float Shine);

/// <summary>Swaps a character's strands for rigged copies, or gives them another way of being drawn, or both.</summary>
public sealed class HairMovementHandler : Component
{
    public bool _useSwayMaterial { get; init; }

    public SpriteMaterial? _hairSwayMaterial { get; init; }

    public bool _useRiggedHair { get; init; }

    public Template? _riggedHairPrefab { get; init; }

    internal Hair[] _hairArray { get; private set; } = [];

    /// <summary>The rigged copy of each strand; empty entries where rigging is off.</summary>
    public Hair?[] RiggedHairArray { get; private set; } = [];

    protected override void OnCreate()
    {
        _hairArray = [.. Node.SelfAndDescendants(includeInactive: false).Select(node => node.Get<Hair>()).OfType<Hair>()];
        RiggedHairArray = new Hair?[_hairArray.Length];
        foreach (var (i, strand) in _hairArray.Index())
        {
            var hair = strand;
            if (_useRiggedHair && _riggedHairPrefab is { } prefab)
            {
                var copy = prefab.SpawnInactive(strand.Node.Parent);
                copy.Position = strand.Node.Position;
                copy.Rotation = strand.Node.Rotation;
                copy.Name = strand.Node.Name;
                copy.Tag = strand.Node.Tag;
                copy.LocalScale = strand.Node.LocalScale;
                copy.Layer = strand.Node.Layer;
                copy.Require<SpriteRenderer>().Order = strand.spriteRend.Order;
                var rigged = copy.Add(new Hair());
                copy.Active = true;
                rigged.spriteRend = copy.Require<SpriteRenderer>();
                CopyHairComponent(strand, rigged);
                strand.Node.Active = false;
                RiggedHairArray[i] = hair = rigged;
            }

            if (_useSwayMaterial && _hairSwayMaterial is { } material)
                (hair.spriteRend.Shading, hair.spriteRend.Shine) = (material.Shading, material.Shine);
        }
    }

    private static void CopyHairComponent(Hair hair, Hair otherHair) =>
        (otherHair.initialYScale, otherHair.isTrimmed) = (hair.initialYScale, hair.isTrimmed);

    public static void CopyBoxCollider2DComponent(BoxCollider box, BoxCollider otherBox) =>
        (otherBox.Size, otherBox.Offset) = (box.Size, box.Offset);
}

/// <summary>A rigged strand's sway settings; it remembers the angle it was made at.</summary>
public sealed class HairMovement : Component
{
    public float SwaySpeed { get; init; } = 1;

    public float SwayStrength { get; init; } = 10;

    public float _initialRotationZ { get; private set; }

    protected override void OnCreate() => _initialRotationZ = Node.Euler.Z;
}
