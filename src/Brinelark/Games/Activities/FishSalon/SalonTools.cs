/*
 * Describes each salon instrument as a button picture plus a template, so the working object comes
 * into being only when a caller spawns that template. Build lists the entries, and One, Spray and
 * Changer cover the common shape: a rules component on the root beside a ToolHandle that moves the
 * picture. The shower is put together by Washer instead, because its rules sit on a child node
 * with a collider.
 */
namespace Brinelark.Games.Activities.FishSalon;

/// <summary>Builds the salon's twelve instruments, each an object with its picture, its rules and its handle.</summary>
internal static class SalonTools
{
    /// <summary>Where an instrument's picture waits beside the character.</summary>
    private static readonly Vector3 Rest = new(-5.6f, 0.6f, 0);

    /// <summary>
    /// Goes into the sprite and not into the node's scale, because ToolHandle drives that scale
    /// from 0 to 1 whenever the instrument is enabled.
    /// </summary>
    private const float Size = 2.6f;

    /// <summary>
    /// The instruments that take this array share it, so changing an element in place would change
    /// the tags of them all.
    /// </summary>
    private static readonly HairTag[] AllKinds = [HairTag.Hair, HairTag.Beard, HairTag.MUSTACHE];

    /// <summary>
    /// Each type may occur only once: the spare tool bar turns these entries into a dictionary by
    /// type, which throws on a duplicate.
    /// </summary>
    public static IReadOnlyList<InstrumentInfoList> Build(SalonLooks looks) =>
    [
        One(InstrumentType.COMB, Art.FishSalon.Comb, new Vector2(0, 0.9f), _ => new Comb()),
        One(InstrumentType.HAIRDRYER, Art.FishSalon.HairDryer, new Vector2(-1.1f, -0.2f),
            _ => new HairDryer { _dryer_Loop = Sfx.SalonDryer }, bindPress: true),
        One(InstrumentType.SCICOR, Art.FishSalon.Scissors, new Vector2(-0.3f, 0), _ => new HairKaichi
        {
            _applicabletags = AllKinds,
            _minScaleContainer = [new(0.4f, HairTag.Hair), new(0.3f, HairTag.Beard), new(0.3f, HairTag.MUSTACHE)],
        }),
        One(InstrumentType.TRIMMER, Art.FishSalon.Trimmer, new Vector2(0, -0.9f),
            _ => new Trimmer { _applicabletags = AllKinds, _trimmer_Loop = Sfx.SalonTrimmer }, bindPress: true),
        new(InstrumentType.HAIRWASH,
            [new(InstrumentType.HAIRWASH, Art.FishSalon.Shower.Sized(1), new Template("Washer", Washer))]),
        Spray(InstrumentType.COLORRED, Art.FishSalon.SprayRed, looks.Red),
        Spray(InstrumentType.COLORBLUE, Art.FishSalon.SprayBlue, looks.Blue),
        Spray(InstrumentType.COLORYELLOW, Art.FishSalon.SprayYellow, looks.Yellow),
        Changer(InstrumentType.HAIRSTRAIGHTEN, Art.FishSalon.Straightener, SpriteChangerType.StraightHair, looks),
        Changer(InstrumentType.HAIRCURL, Art.FishSalon.Curler, SpriteChangerType.CurlHair, looks),
        Changer(InstrumentType.HAIRNORMAL, Art.FishSalon.Brush, SpriteChangerType.NormalHair, looks),
        One(InstrumentType.HAIRGROW, Art.FishSalon.Grower, new Vector2(0, -0.6f),
            _ => new HairGrow { _applicabletags = AllKinds }),
    ];

    /// <summary>
    /// The grip is added to the finger's point while the picture follows: with the comb's (0, 0.9),
    /// a finger at (2, 1) puts the picture at (2, 1.9). Set bindPress only for rules that derive
    /// from PressedInstrument; for others the cast throws, and only once the template is spawned.
    /// </summary>
    private static InstrumentInfoList One(InstrumentType type, Drawing picture, Vector2 grip, Func<Node, Instrument> rules,
        bool bindPress = false) =>
        new(type, [new(type, picture.Sized(1), new Template(type.ToString(), root =>
        {
            var instrument = root.Add(rules(root));
            Handle(root, picture, grip, bindPress ? (PressedInstrument)instrument : null);
        }))]);

    /// <summary>
    /// The strand's tint follows the word in the holder's name, so COLORYELLOW, whose holder is
    /// "Spray_Pink", picks FFFF00.
    /// </summary>
    private static InstrumentInfoList Spray(InstrumentType type, Drawing picture, HairColorDataHolder colour) =>
        One(type, picture, new Vector2(0.9f, -0.9f),
            _ => new ColorInstrument { _applicabletags = AllKinds, _color_spray = Sfx.SalonSpray, _hairDataHolder = colour });

    /// <summary>
    /// The moustache tag is left out here. The three sprites serve until the round supplies a look
    /// of this type, which then replaces them in ChangeHair.
    /// </summary>
    private static InstrumentInfoList Changer(InstrumentType type, Drawing picture, SpriteChangerType look, SalonLooks looks) =>
        One(type, picture, new Vector2(0, -0.8f), _ => new HairChangerInstrument
        {
            _applicabletags = [HairTag.Hair, HairTag.Beard],
            _spriteChangerType = look,
            NormalHair = looks.Normal,
            StraightHair = looks.Straight,
            CurlyHair = looks.Curl,
        });

    /// <summary>The picture and the handle that carries it; the dryer and the trimmer also hear its presses.</summary>
    private static void Handle(Node root, Drawing picture, Vector2 grip, PressedInstrument? pressed)
    {
        // Placed before the handle is added, since ToolHandle.OnCreate remembers this position as
        // the one to return to.
        var look = root.Child("Look", Rest.X, Rest.Y);
        look.Add(new SpriteRenderer(picture.Sized(Size)) { Order = 40 });
        root.Add(new ToolHandle
        {
            Look = look,
            Grip = grip,
            Pressed = pressed is null ? null : pressed.CbOnpointerDown,
            Released = pressed is null ? null : pressed.CbOnpointerUp,
        });
    }

    /// <summary>The shower: its water's reach, the stream that falls from it, and its picture.</summary>
    private static void Washer(Node root)
    {
        // The spare tool bar looks this node up by name among the root's direct children, so keep
        // both its name and its place.
        var water = root.Child("Waterfall").Hidden();
        water.AddParticles(Water, new Vector2(0, -0.4f), layer: SortingLayer.Default).Order = 30;
        var reach = root.Child("Shower");
        // The offset puts the top edge at the node's own height: the box reaches from 0.3 below it
        // up to 0.
        reach.Add(new BoxCollider(1.6f, 0.3f) { Offset = new Vector2(0, -0.15f), IsTrigger = true, CatchesPointer = false });
        reach.Add(new HairWash { _applicabletags = [HairTag.Hair, HairTag.Beard], waterfall = water });
        Handle(root, Art.FishSalon.Shower, new Vector2(0, 0.7f), null);
    }

    /// <summary>
    /// The heading spreads 8 degrees to either side of 270, and the area makes the stream 1.2 wide
    /// at its source.
    /// </summary>
    private static ParticleStyle Water { get; } = new(Art.Ui.BubbleSmall)
    {
        Rate = 45,
        Duration = null,
        Lifetime = (0.5f, 0.8f),
        Size = (0.12f, 0.28f),
        Speed = (6, 8),
        Heading = (262, 278),
        Area = new Vector3(1.2f, 0, 0),
        Colors = [Color.Hex(0xC4F4FF).WithAlpha(0.9f), Color.Hex(0x86DCFF)],
    };
}
