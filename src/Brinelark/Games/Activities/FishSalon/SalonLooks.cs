namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The strand's three pictures with their shine, and the salon's hair colours.</summary>
public sealed class SalonLooks
{
    /// <summary>A strand's height at scale one, in world units; it grows from its root.</summary>
    public const float StrandHeight = 2.2f;

    public Sprite Normal { get; } = Strand(Art.FishSalon.StrandNormal);

    public Sprite Straight { get; } = Strand(Art.FishSalon.StrandStraight);

    public Sprite Curl { get; } = Strand(Art.FishSalon.StrandCurl);

    public IReadOnlyList<SpriteChangerDataContainer> Looks { get; }

    /// <summary>The colour word of a holder's name picks the tint: "Pink" gives the yellow, as the table has it.</summary>
    public HairColorDataHolder Yellow { get; } = Colour("Spray_Pink", 0xFFF3A0);

    public HairColorDataHolder Blue { get; } = Colour("Spray_Blue", 0xB8E4FF);

    public HairColorDataHolder Red { get; } = Colour("Spray_Red", 0xFFC2B0);

    /// <summary>The first round's fish starts with yellow hair.</summary>
    public HairColorDataHolder Default { get; }

    /// <summary>The hair that later rounds' fish start with: red curls and straight blue hair.</summary>
    public HairColorDataHolder DefaultRed { get; }

    public HairColorDataHolder DefaultBlue { get; }

    internal SalonLooks()
    {
        var shine = Strand(Art.FishSalon.StrandNormalShine);
        Looks =
        [
            new(SpriteChangerType.StraightHair, Straight, Strand(Art.FishSalon.StrandStraightShine)),
            new(SpriteChangerType.NormalHair, Normal, shine),
            new(SpriteChangerType.CurlHair, Curl, Strand(Art.FishSalon.StrandCurlShine)),
        ];
        Default = Colour("Hair_Pink", 0xFFF3A0) with { overlayTexture = shine };
        DefaultRed = Colour("Hair_Red", 0xFFC2B0) with { overlayTexture = Looks[2].overlaySprite };
        DefaultBlue = Colour("Hair_Blue", 0xB8E4FF) with { overlayTexture = Looks[0].overlaySprite };
    }

    private static Sprite Strand(Drawing drawing) => drawing.Sized(StrandHeight).WithPivot(0.5f, 50 / 512f);

    private static HairColorDataHolder Colour(string name, uint shine) =>
        new(name, Color.White, Color.Hex(shine), horiZontal: false, gradient: true,
            gradientStrength: 0.9f, range: 0.5f, overlayTexture: null);
}
