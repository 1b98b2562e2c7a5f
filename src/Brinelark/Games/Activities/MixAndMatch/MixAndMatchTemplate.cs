/*
 * Builds the scene in code: Build makes the masks, borders and three bands of slots, then hands
 * them to a MixAndMatchGameHandler. Each character becomes one template for its whole self and one
 * for each part, spawned later by the handler and the slots. A part carries its drawing on the
 * character's full square, placed so that the band's mask shows just its strip and neighbouring
 * strips join. Drawing orders stack the layers: tray 0, finish background 1, slot backgrounds 2,
 * pictures 4 to 6, dividers 8 and buttons 10.
 */
using SkiaSharp;

namespace Brinelark.Games.Activities.MixAndMatch;

/// <summary>A character: its three parts and its background colour.</summary>
internal sealed record MixCharacter(string Name, Drawing Top, Drawing Middle, Drawing Bottom, Color Colour);

/// <summary>How a template plays: sideways or up and down, matching or free, in a frame or over the whole screen.</summary>
public sealed record MixMode(bool Vertical = false, bool Matching = true, bool FullScreen = false);

/// <summary>Lays the game out: a frame in the middle with three bands of three slots, and the buttons of the free game.</summary>
internal static class MixAndMatchTemplate
{
    /// <summary>The height of a whole character in world units; its drawing is square.</summary>
    public const float Size = 10.4f;

    private const float Window = 9.4f;
    /// <summary>
    /// Must keep neighbours out of the window at rest: a drawing 10.4 wide, centred at 10.5, begins
    /// at 5.3, while the window ends at 4.7.
    /// </summary>
    private const float Spacing = 10.5f;
    private const float Drawn = 512;
    /// <summary>
    /// The height of the picture's centre; masks, bands and backgrounds all use it so that they
    /// stay aligned.
    /// </summary>
    private const float Centre = -0.35f;

    /// <summary>The bands' edges in the drawings, in pixels from the top.</summary>
    private static readonly (PartType Type, float From, float To)[] Bands =
        [(PartType.Top, 0, 200), (PartType.Middle, 200, 350), (PartType.Bottom, 350, 512)];

    public static void Build(Node root, IReadOnlyList<MixCharacter> characters, MixMode mode)
    {
        var game = root.Child("Game");
        var extreme = game.Child("Extreme Point", Spacing);
        var completeBg = game.AddSlab(Skins.Plain, new Vector2(0, Centre), new Vector2(Window + 0.3f, Size + 0.1f), order: 1);
        var complete = game.Child("Complete", y: Centre);
        var borders = game.Child("Borders");
        var single = game.Child("Single Mask", y: Centre).Add(new Mask { Sprite = Rectangle(Window, Size) });
        var multiple = game.Child("Multiple Mask");
        var hand = game.AddHand("Hand Tutorial").Node;
        hand.Active = false;

        // The list fixes one set of templates; the handler later finds parts and colours by
        // comparing against these same templates.
        var templates = characters.Select(character => new MixAndMatchGameHandler.CharacterData(
            Whole(character),
            Part(character, PartType.Top),
            Part(character, PartType.Middle),
            Part(character, PartType.Bottom),
            character.Colour)).ToList();

        var bands = game.Child("Bands");
        foreach (var (type, from, to) in Bands)
        {
            // The top band covers 200 of 512 pixels, so it is 4.06 units high.
            var (middle, height) = (BandMiddle(from, to), (to - from) / Drawn * Size);
            multiple.Child(type.ToString(), y: middle).Add(new Mask { Sprite = Rectangle(Window, height) });
            // The slots take all children of this node as their ring, in order left, middle,
            // right, so nothing else may be added to it.
            var band = bands.Child(type.ToString(), y: middle);
            for (var i = 0; i < 3; i++)
            {
                var slot = band.Child("Slot");
                slot.Add(new BoxCollider(Window, height));
                var background = slot.AddSlab(Skins.Plain, default, new Vector2(Window - 0.1f, height - 0.06f), order: 2);
                slot.Add(new PartHandler { partType = type, _bgSpriteRenderer = background });
            }

            // The top band has no line above it, which leaves two dividers.
            if (type != PartType.Top)
                borders.AddSlab(Skins.Plain, new Vector2(0, BandTop(from)), new Vector2(Window, 0.1f), order: 8)
                    .Color = Color.White;
        }

        // The tray hangs under the borders too, so it fades along with the dividers.
        borders.AddSlab(Skins.Tray, new Vector2(0, Centre), new Vector2(Window + 0.5f, Size + 0.5f), order: 0);
        var handler = game.Add(new MixAndMatchGameHandler
        {
            extremePoint = extreme,
            characterDataList = templates,
            completeParent = complete,
            completeBg = completeBg,
            bordersGameObject = borders,
            singleMask = single,
            multipleMask = multiple,
            _handTutorial = hand,
            isVertical = mode.Vertical,
            isMatchingGame = mode.Matching,
            isFullScreenMode = mode.FullScreen,
            maxDeltaMove = Spacing,
        });

        if (!mode.Matching)
        {
            Button(game, "Tick", Art.Ui.CheckMark, handler.OnClick_TickButton);
            Button(game, "Cross", Art.Ui.CrossMark, handler.OnClick_CrossButton);
        }

        // The root starts two screens away; it glides in, and then the hand shows the swipes.
        root.Add(new DelayedEvent
        {
            @event = () =>
            {
                // The hand takes its path from a collider's place in the world, so it has to wait
                // until the glide has ended.
                root.MoveTo(Vector3.Zero, 0.8f).Eased(Ease.OutCubic).Then(handler.ShowHandTutorial);
                PluginManager.Instance.PlaySound(Sfx.Whoosh);
            },
        });
    }

    /// <summary>
    /// Pixels count downwards and y upwards, hence the subtraction. For the top band the middle is
    /// pixel 100: 0.5 - 100 / 512 is 0.305, times 10.4 is 3.17, and Centre lowers it to 2.82.
    /// </summary>
    private static float BandMiddle(float from, float to) => Centre + (0.5f - (from + to) / 2 / Drawn) * Size;

    private static float BandTop(float from) => Centre + (0.5f - from / Drawn) * Size;

    private static Sprite Rectangle(float width, float height) =>
        Sprite.Painted("Window", width * 100, height * 100, canvas => canvas.Clear(SKColors.White));

    /// <summary>
    /// The handler recognises a match by this name, so it must differ for each character and band.
    /// </summary>
    private static Template Part(MixCharacter character, PartType type) => new($"{character.Name} {type}", root =>
    {
        // Bands is read by the enum's value and so must keep the enum's order.
        var (_, from, to) = Bands[(int)type];
        // Cancels the band's own height, so the full drawing is centred on Centre whichever band
        // holds it; for the top that is -0.35 - 2.82 = -3.17.
        var picture = root.Child("Picture", y: Centre - BandMiddle(from, to));
        picture.Add(new SpriteRenderer(Drawing(character, type).Sized(Size)) { Order = 4 });
        picture.Add(new Animator(
            new AnimationState("Breathe", 2.4f,
                time => picture.LocalScale = new Vector3(1 + 0.015f * Num.Wave(time, 1.2f), 1, 1))
            { Loops = true },
            new AnimationState("Rest", 1)));
    });

    private static Template Whole(MixCharacter character) => new(character.Name, root =>
    {
        var body = root.Child("Body");
        // The three drawings share one spot, and lower parts are drawn over upper ones.
        foreach (var type in Enum.GetValues<PartType>())
            body.Add(new SpriteRenderer(Drawing(character, type).Sized(Size)) { Order = 4 + (int)type });

        // Hops twice a second, 0.6 units high, and is back at rest at 3 seconds. The handler waits
        // for the length of this first state before it ends the level.
        body.Add(new Animator(new AnimationState("Cheer", 3, time =>
        {
            body.LocalPosition = new Vector3(0, 0.6f * MathF.Abs(MathF.Sin(time * MathF.PI * 2)), 0);
            body.Angle = 5 * MathF.Sin(time * MathF.PI * 2);
        })));
    });

    private static Drawing Drawing(MixCharacter character, PartType type) => type switch
    {
        PartType.Top => character.Top,
        PartType.Middle => character.Middle,
        _ => character.Bottom,
    };

    private static void Button(Node game, string name, Sprite picture, Action press)
    {
        var button = game.Child(name, 7.4f, name == "Tick" ? -1.5f : -4);
        button.AddSprite(picture, size: 1.8f, order: 10);
        // The touch area is larger than the picture, 2.2 against 1.8.
        button.Add(new BoxCollider(2.2f, 2.2f));
        button.Add<PressFeedback>();
        button.Add(new Tappable { onTap = press });
    }
}
