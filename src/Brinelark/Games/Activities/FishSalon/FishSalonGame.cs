namespace Brinelark.Games.Activities.FishSalon;

/// <summary>How a salon is put together: its tool bar, and how its strands are made and drawn.</summary>
public sealed record SalonMode(bool SpareToolBar = false, bool RiggedHair = false, bool SwayMaterial = false);

/// <summary>The salon's icon, its character with a hundred strands, its instruments and its eight accessories.</summary>
public static class FishSalonGame
{
    /// <summary>The character's width in world units; it stands at the world's origin.</summary>
    public const float CharacterSize = 6.6f;

    private static readonly SalonLooks Looks = new();

    private static readonly Drawing Body = Art.FishSalon.SalonFish;

    /// <summary>The character's authored hair: a fringe of scalp hair, a beard and a moustache.</summary>
    internal static HairDataHolder Layout { get; } = new(HairLayout.Build(Looks.Normal));

    /// <summary>The body's purple and the fins' pink: fill, shade, outline and light.</summary>
    private static readonly uint[] Purple = [0xC08BFA, 0x7B3FD9, 0x55289A, 0xF6DDFF],
        Fins = [0xFF9CC4, 0xE63E8C, 0xA52C68, 0xFFD6DC];

    /// <summary>
    /// The characters that the rounds bring in turn: a fish of its own colours with hair of its own colour and kind.
    /// Each round still starts from what is authored here; nothing of an earlier round is kept.
    /// </summary>
    private static readonly Lazy<RoundFish[]> Characters = new(() =>
    [
        new(Body, Looks.Default, Layout),
        new(Body.Recoloured([.. Rehue(Purple, Hue.Teal), .. Rehue(Fins, Hue.Orange)]), Looks.DefaultRed,
            new(HairLayout.Build(Looks.Curl))),
        new(Body.Recoloured([.. Rehue(Purple, Hue.Orange), .. Rehue(Fins, Hue.Yellow)]), Looks.DefaultBlue,
            new(HairLayout.Build(Looks.Straight))),
    ]);

    /// <summary>How many salons this run has loaded; each brings the next character.</summary>
    private static int rounds;

    private sealed record RoundFish(Drawing Body, HairColorDataHolder Hair, HairDataHolder Layout);

    private static (Color, Color)[] Rehue(uint[] from, Hue to) =>
        [.. from.Zip([to.Base, to.Shadow, to.Outline, to.Light], (one, other) => (Color.Hex(one), other))];

    public static GameContent Content { get; } = new(Icon())
    {
        Hosted = root => root.Add<FishSalonManager>(),
        Levels = [new(FishSalonManager.Key, root => Build(root, new SalonMode()))],
    };

    /// <summary>The character with a golden mop of hair growing from its crown, and the scissors beside it.</summary>
    private static Sprite Icon()
    {
        var golden = Art.FishSalon.StrandNormal.Recoloured(
            (Color.Hex(0xFFD9FF), Hue.Yellow.Base), (Color.Hex(0x8C5480), Hue.Yellow.Outline),
            (Color.Hex(0xCC99BF), Hue.Yellow.Shadow));
        var icon = Icons.New();

        // The strands stand behind the head along its top, each pointing away from the middle of the body.
        for (var i = 0; i < 11; i++)
        {
            var degrees = -55 + i * 10;
            var (x, y) = (MathF.Sin(degrees * MathF.PI / 180), MathF.Cos(degrees * MathF.PI / 180));
            icon.Add(golden, 14 + x * 150, -84 + y * 140, 165, angle: 8 - 0.8f * degrees);
        }

        return icon.Add(Body, -20, -60, 390).Add(Art.FishSalon.Scissors, 175, 175, 160, angle: -30).ToSprite("Hair Salon");
    }

    /// <summary>The drawings that appear together when a round is loaded.</summary>
    private static readonly Drawing[] Pictures =
        [.. Art.FishSalon.All, Art.Crown, Art.TopHat, Art.PartyHat, Art.Sunglasses, Art.SnorkelMask, Art.Scarf, Art.BowTie,
            Art.Ui.Bubble, Art.Ui.BubbleSmall, Art.Ui.Camera];

    /// <summary>A salon in another mode, as a fixture may load it.</summary>
    public static void Build(Node root, SalonMode mode)
    {
        // The round's pictures are read while the salon waits for its level data, so that the frame that shows the
        // character, the instruments and the tool bar at once does not read them.
        foreach (var picture in Pictures)
            picture.Texture.MeasureSoon();
        var character = Characters.Value[rounds++ % Characters.Value.Length];
        SalonTemplate.Build(root, new Template("Level Data", data => LevelData(data, mode, character)), mode);
    }

    /// <summary>What a round offers; the places of the accessories stand in it where they are on the character.</summary>
    private static void LevelData(Node root, SalonMode mode, RoundFish character)
    {
        var places = root.Child("Places");
        var hat = places.Child("Hat", 0.6f, 3.1f);
        var specs = places.Child("Specs", 1.8f, -0.03f);
        var necklace = places.Child("Necklace", 0.9f, -1.38f);
        var other = places.Child("Other", 1.95f, -1.75f);
        root.Add(new LevelDataHolder
        {
            characterPrefab = new Template("Character", made => Character(made, mode, character)),
            spriteChangerDataContainer = Looks.Looks,
            defaultcolor = character.Hair,
            InstrumentInFoList = SalonTools.Build(Looks),
            levelPropsContainer =
            [
                Prop(PropsGroupType.Hat, Art.Crown, 3.2f, hat, 20),
                Prop(PropsGroupType.Hat, Art.TopHat, 3.4f, hat, 20),
                Prop(PropsGroupType.Hat, Art.PartyHat, 3.2f, hat, 20),
                Prop(PropsGroupType.Specs, Art.Sunglasses, 2.6f, specs, 21),
                Prop(PropsGroupType.Specs, Art.SnorkelMask, 2.8f, specs, 21),
                Prop(PropsGroupType.Necklace, Art.FishSalon.PearlNecklace, 2.4f, necklace, 19),
                Prop(PropsGroupType.Necklace, Art.Scarf, 3f, necklace, 19, drop: 0.22f),
                Prop(PropsGroupType.Other, Art.BowTie, 1.8f, other, 22),
            ],
        });
    }

    /// <param name="drop">How far below its place the accessory hangs, as a part of its size: a scarf's ring sits lower
    /// than a string of pearls.</param>
    private static PropsContainer Prop(PropsGroupType group, Drawing picture, float size, Node place, int order,
        float drop = 0) =>
        new(new DraggablePropsScriptable(group, picture.Sized(1), new Template(picture.Name, root =>
        {
            var sprite = picture.Sized(size).WithPivot(0.5f, 0.5f + drop);
            root.Add(new SpriteRenderer(sprite) { Order = order });
            root.Add(new BoxCollider(sprite.InkBounds.Size + new Vector2(0.4f)) { Offset = sprite.InkBounds.Centre });
            root.Add(new DraggableSprite { screenPoint = new Vector3(0, 0, 10) });
        })), place, order);

    private static void Character(Node root, SalonMode mode, RoundFish character)
    {
        root.Add(new SpriteRenderer(character.Body.Sized(CharacterSize)));
        var hair = root.Child("Hair");
        root.Add(new HairSaver
        {
            parentObject = hair,
            hairPrefab = new Template("Hair", strand => Strand(strand, mode, withHair: true)),
            hairDataHolder = character.Layout
        });
        root.Add<CharacterScript>();
        if (!mode.RiggedHair && !mode.SwayMaterial)
            return;

        // Once the strands have grown, they are swapped for rigged ones or drawn another way.
        root.Add(new DelayedEvent
        {
            @event = () => hair.Add(new HairMovementHandler
            {
                _useRiggedHair = mode.RiggedHair,
                _riggedHairPrefab = new Template("Rigged Hair", rigged =>
                {
                    Strand(rigged, mode, withHair: false);
                    rigged.Add<HairMovement>();
                }),
                _useSwayMaterial = mode.SwayMaterial,
                _hairSwayMaterial = new SpriteMaterial(Shading.Glow, 0.4f),
            }),
        });
    }

    /// <summary>
    /// A strand: its picture, its shine over it, and a box that the instruments find. The tool bar turns the box on
    /// and off as instruments are chosen; the hand-wired one does not, so under it the boxes start on.
    /// </summary>
    private static void Strand(Node root, SalonMode mode, bool withHair)
    {
        root.Layer = Layer.Named("Hair");
        root.Add(new SpriteRenderer(Looks.Normal));
        root.Child("Overlay").Add(new SpriteRenderer());
        var length = SalonLooks.StrandHeight * 0.82f;
        root.Add(new BoxCollider(0.42f, length)
        {
            Offset = new Vector2(0, length / 2),
            CatchesPointer = false,
            Enabled = mode.SpareToolBar
        });
        if (withHair)
            root.Add<Hair>();
    }
}
