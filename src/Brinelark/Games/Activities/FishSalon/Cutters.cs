namespace Brinelark.Games.Activities.FishSalon;

/// <summary>Shaves the strand under the finger down to a stub that vanishes until the grower brings it back.</summary>
public sealed class Trimmer : PressedInstrument
{
    public required AudioClip _trimmer_Loop { get; init; }

    public float _trimDefaultScale { get; init; } = 0.2f;

    public bool isTrimming { get; private set; }

    protected override void OnLateFrame()
    {
        if (Mouse.WentDown)
        {
            isTrimming = true;
            PluginManager.Instance.StopSound();
            PluginManager.Instance.PlaySound(_trimmer_Loop);
        }
        else if (Mouse.WentUp)
        {
            isTrimming = false;
            PluginManager.Instance.StopSound();
        }

        if (!isTrimming || !Mouse.IsHeld)
            return;

        // Only the first strand under the finger, one a frame.
        if (Constants.GethairRaycast().FirstOrDefault()?.Node.Get<Hair>() is { } hair && IsTagApplicabale(hair.Node.Tag))
        {
            hair.Node.LocalScale = hair.Node.LocalScale with { Y = _trimDefaultScale };
            hair.isTrimmed = true;
            hair.spriteRend.Enabled = false;
            hair.collider.Enabled = false;
        }
    }
}

/// <summary>The smallest length at which a strand of one kind may still be cut.</summary>
public sealed record MinScaleContainer(float minScale, HairTag hairTag);

/// <summary>The scissors: cut the strands under the finger there, the beard before the scalp hair.</summary>
public sealed class HairKaichi : Instrument
{
    public IReadOnlyList<MinScaleContainer> _minScaleContainer { get; init; } = [];

    public float _minScale { get; private set; } = 0.4f;

    public List<Collider> hit { get; private set; } = [];

    /// <summary>Makes a falling copy of a strand.</summary>
    public static void SpawnNewHair(Hair hair_, Vector3 finalPos_, Vector3 finalscale_)
    {
        var copy = new Node(hair_.Node.Name, hair_.Node.Parent);
        copy.Add(new SpriteRenderer { Order = hair_.spriteRend.Order });
        copy.Add<FallHairScript>().MakeMyClone(hair_.spriteRend, finalPos_, hair_.Node.LocalEuler, finalscale_);
    }

    protected override void OnFirstFrame() => _minScale = Node.FindAbove<InstrumentController>()?.minScaleForHair ?? _minScale;

    protected override void OnFrame()
    {
        if (!Mouse.IsHeld)
            return;

        hit = Constants.GethairRaycast();
        if (hit.Count == 0)
            return;

        var beard = hit.Any(collider => collider.Node.Tag is nameof(HairTag.Beard) or nameof(HairTag.MUSTACHE));
        foreach (var collider in hit)
        {
            if (beard && collider.Node.Tag == nameof(HairTag.Hair))
                continue;
            if (collider.Node.Get<Hair>() is { } hair && IsTagApplicabale(hair.Node.Tag))
                Cut(hair, InstrumentController.cam!.ScreenToPlane(Mouse.Position));
        }
    }

    private void Cut(Hair hair, Vector2 point)
    {
        var node = hair.Node;
        var min = Enum.TryParse<HairTag>(node.Tag, out var tag)
            ? _minScaleContainer.FirstOrDefault(entry => entry.hairTag == tag)?.minScale : null;

        // A strand of a kind without a minimum is cut like scalp hair.
        if (node.LocalScale.Y < (min ?? _minScale))
            return;

        var sprite = hair.spriteRend.Sprite;
        var h = sprite is null ? 0 : sprite.Area.Height / sprite.PixelsPerUnit;
        var q = node.ToLocal(new Vector3(point, 0));
        var f = h == 0 ? 0 : Math.Clamp(MathF.Abs(q.Y) / h, 0, 1);
        var cut = f * node.LocalScale.Y;
        if (node.LocalScale.Y - cut < 0.05f)
            return;
        node.LocalScale = node.LocalScale with { Y = cut };
    }
}
