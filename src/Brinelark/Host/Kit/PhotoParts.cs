namespace Brinelark.Host.Kit;

/// <summary>The notice and the frame that go with a game's photo button.</summary>
public static class PhotoParts
{
    /// <summary>The notice that the photo is kept, above the top of the screen until it slides down.</summary>
    public static Node Toast(Node canvas)
    {
        var toast = canvas.AddSkin(Skins.Pill(Hue.Green), new Vector2(0, 190), new Vector2(760, 150), anchor: Anchor.Top).Node;
        toast.Rect.Pivot = Anchor.Top;
        toast.AddImage(Art.Ui.Tick, new Vector2(-290, 0), new Vector2(110));
        toast.AddCaption("Saved to your pictures", Skins.Bold(54, Hue.Green), new Vector2(50, 4), new Vector2(560, 100));
        return toast;
    }
}

/// <summary>The photo frame pops up with the shutter's click when it is shown.</summary>
public sealed class FrameIntro : Component
{
    public required SpriteRenderer Picture { get; init; }

    /// <summary>The space inside the frame, which the picture fills as far as its shape allows.</summary>
    public required Vector2 Room { get; init; }

    protected override void OnEnable()
    {
        if (Picture.Sprite is { } photo)
            Picture.Size = photo.Size * MathF.Min(Room.X / photo.Size.X, Room.Y / photo.Size.Y);
        Node.Scale = 0;
        Node.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        PluginManager.Instance.PlaySound(Sfx.Shutter);
    }
}
