namespace Brinelark.Look;

/// <summary>What templates build 2D scenes from. The view is 20.48 by 11.52 units around the origin.</summary>
public static class WorldParts
{
    /// <summary>The standard 2D camera.</summary>
    public static Camera AddCamera(this Node parent) => parent.Child("Main Camera", z: -10).Add<Camera>();

    /// <summary>
    /// A child that shows a sprite, with the sprite's longer side <paramref name="size"/> units long at a scale of 1.
    /// </summary>
    public static SpriteRenderer AddSprite(this Node parent, Sprite sprite, Vector2 position = default, float? size = null,
        int order = 0) =>
        parent.Child(sprite.Name, position.X, position.Y)
            .Add(new SpriteRenderer(size is { } units ? sprite.Sized(units) : sprite) { Order = order });

    /// <summary>A child that shows one of the <see cref="Skins"/> stretched to a size.</summary>
    public static SpriteRenderer AddSlab(this Node parent, Sprite skin, Vector2 position, Vector2 size, int order = 0,
        float borderScale = 0.6f) =>
        parent.Child(skin.Name, position.X, position.Y)
            .Add(new SpriteRenderer(skin) { Size = size, Order = order, BorderScale = borderScale });

    /// <summary>A background behind everything else.</summary>
    public static SpriteRenderer AddBackdrop(this Node parent, Sprite backdrop) =>
        parent.Child("Background").Add(new SpriteRenderer(backdrop) { SortingLayer = SortingLayer.Background });

    /// <summary>A child with text in the world; 100 pixels of the style are one unit.</summary>
    public static Label AddWorldText(this Node parent, string text, TextStyle style, Vector2 position = default, int order = 0) =>
        parent.Child("Text", position.X, position.Y).Add(new Label(text, style) { Order = order });

    /// <summary>Gives a sprite's object a box a little larger than what is drawn, for small hands.</summary>
    public static BoxCollider AddTouchBox(this SpriteRenderer picture, float margin = 0.15f) =>
        picture.Node.Add(new BoxCollider(default).Cover(picture.Sprite!.InkBounds.Grown(margin)));

    /// <summary>Switches an object off, for code to show later.</summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Lets a decoration drift up and down and rock about its present place. Nothing else may move it.</summary>
    public static Node Floating(this Node node, float height, float period = 3, float rock = 0)
    {
        var (rest, angle, phase) = (node.LocalPosition, node.Angle, node.Id * 0.83f);
        node.Add(new Motion(time =>
        {
            node.LocalPosition = rest + Vector3.UnitY * (height * Num.Wave(time + phase, period));
            if (rock != 0)
                node.Angle = angle + rock * Num.Wave(time + phase, period * 1.37f);
        }));
        return node;
    }

    /// <summary>Lets a decoration swell and shrink by a share of its present scale.</summary>
    public static Node Pulsing(this Node node, float share = 0.05f, float period = 1.4f)
    {
        var rest = node.LocalScale;
        node.Add(new Motion(time => node.LocalScale = rest * (1 + share * Num.Wave(time, period))));
        return node;
    }
}
