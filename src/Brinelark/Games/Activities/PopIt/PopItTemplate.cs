namespace Brinelark.Games.Activities.PopIt;

/// <summary>One toy: its shape, its backdrop, its width on the screen and the colours of its rows from the top.</summary>
internal sealed record PopItToy(Drawing Shape, Sprite Backdrop, float Size, params Hue[] Rows);

/// <summary>Fills a toy's shape with rows of pops, and brings the toy in from off the screen.</summary>
internal static class PopItTemplate
{
    /// <summary>The distance between the middles of two neighbouring pops, in world units.</summary>
    public const float Pitch = 1.5f;

    private const float PopSize = Pitch * 0.94f;
    private const float EntranceSeconds = 0.9f;
    private static readonly Vector3 Middle = new(0, -0.3f, 0);

    private static readonly Template PopBurst = Effects.OneShot(
        "PopBurst",
        new ParticleStyle(Art.Ui.BubblePop)
        {
            Burst = 1,
            Lifetime = 0.25f,
            Size = 1.8f,
            Growth = new((0, 0.5f), (1, 1.2f)) { Ease = Ease.OutQuad }
        },
        new ParticleStyle(Art.Ui.Sparkle) { Burst = 5, Lifetime = (0.3f, 0.5f), Size = (0.3f, 0.5f), Speed = (2, 4) });

    public static void Build(Node root, PopItToy toy)
    {
        var node = root.Child("Toy");
        var body = toy.Shape.Sized(toy.Size);
        node.Add(new SpriteRenderer(body) { Order = 1 });
        var counter = node.Add<Counter>();
        var rows = PopRows(body, toy.Shape.Has("eye") ? toy.Shape.Only("eye", "eye-far", "mouth").Sized(toy.Size) : null);
        var handler = node.Add(new PopItToyHandler
        {
            GameBG = toy.Backdrop,
            _popSprites = [.. rows.Select((_, index) => Looks(toy.Rows[index % toy.Rows.Length]))],
            _popSound = Sfx.PopItPop,
            _toyFlipSound = Sfx.PopItFlip,
        });
        counter.onTargetReached += _ => handler.onMiniGameOver();

        foreach (var row in rows)
        {
            var set = node.Child("Set");
            foreach (var place in row)
            {
                var pop = set.Child("Pop", place.X, place.Y);
                pop.Add(new SpriteRenderer { Order = 2 });
                pop.Add(new PopHandler { Radius = Pitch / 2, popAnim = PopBurst });
            }
        }

        // The host has sent the toy off the screen by its first frame.
        root.Add(new DelayedEvent
        {
            @event = () =>
            {
                node.MoveTo(Middle, EntranceSeconds).Eased(Ease.OutBack).Then(handler.showHandTut);
                PluginManager.Instance.PlaySound(Sfx.Whoosh);
            },
        });
    }

    private static PopSprite Looks(Hue hue) =>
        new(Art.PopIt.Pop.Rehued(Hue.Teal, hue).Sized(PopSize), Art.PopIt.PopPressed.Rehued(Hue.Teal, hue).Sized(PopSize));

    /// <summary>
    /// The places of the pops, row by row from the top: a staggered grid, keeping every pop whose rim lies on the
    /// body, clear of its edge and of its face. A row of one joins its neighbour, so that every row has two or more.
    /// </summary>
    private static List<List<Vector2>> PopRows(Sprite body, Sprite? face)
    {
        var half = body.Size / 2;
        var rise = Pitch * MathF.Sqrt(3) / 2;
        var rows = new List<List<Vector2>>();
        for (var y = MathF.Floor(half.Y / rise) * rise; y >= -half.Y; y -= rise)
        {
            var shift = rows.Count % 2 * Pitch / 2;
            var row = new List<Vector2>();
            for (var x = -MathF.Floor(half.X / Pitch) * Pitch - Pitch + shift; x <= half.X; x += Pitch)
            {
                if (Fits(new Vector2(x, y)))
                    row.Add(new Vector2(x, y));
            }

            if (row.Count > 0)
                rows.Add(row);
        }

        for (var i = rows.Count - 1; i >= 0; i--)
        {
            if (rows[i].Count == 1 && rows.Count > 1)
            {
                rows[i > 0 ? i - 1 : 1].AddRange(rows[i]);
                rows.RemoveAt(i);
            }
        }

        return rows;

        bool Fits(Vector2 middle)
        {
            for (var step = 0; step < 12; step++)
            {
                var angle = step * MathF.PI / 6;
                var rim = middle + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Pitch * 0.62f;
                if (body.AlphaAt(rim) < 0.9f || face?.AlphaAt(rim) > 0.05f || face?.AlphaAt(middle) > 0.05f)
                    return false;
            }

            return body.AlphaAt(middle) > 0.9f;
        }
    }
}
