/*
 * Builds the music toy's node tree. Build makes the three instrument nodes, hands them to one
 * InstrumentSoundsGame_Manager, then has Piano, Xylophone and Singers fill them, so the manager
 * must exist before the controls whose handlers call it. Each key, bar and shell gets a picture, a
 * collider and a PointerRelay, whose press has the manager play the note and animate the node.
 * Places are worked out from an entry's index in the note tables and centred on x = 0, so a table
 * of another length needs another centring offset in its loop.
 */
namespace Brinelark.Games.Activities.PianoGame;

/// <summary>The music toy's scene: a piano, a xylophone and a row of singing shells, and the buttons between them.</summary>
internal static class PianoScene
{
    /// <summary>
    /// Eight keys take 8 * 1.82 = 14.56 units, just inside the case's bed of 16.4 * 460 / 512,
    /// about 14.73.
    /// </summary>
    private const float WhiteSpacing = 1.82f;
    private const float KeysY = -1.85f;

    /// <summary>How wide the case is drawn; its bed of keys is 460 of its 512 pixels across.</summary>
    private const float CaseWidth = 16.4f;

    private static readonly string[] WhiteNotes = ["C4", "D4", "E4", "F4", "G4", "A4", "B4", "C5"];

    /// <summary>The black keys, each after the white key of that index.</summary>
    private static readonly (int After, string Note)[] BlackNotes =
        [(0, "CSharp4"), (1, "DSharp4"), (3, "FSharp4"), (4, "GSharp4"), (5, "ASharp4")];

    private static readonly string[] BarNotes = ["C5", "D5", "E5", "F5", "G5", "A5", "B5", "C6"];

    /// <summary>
    /// Read with the index of BarNotes, so it needs at least as many entries as there are bars.
    /// </summary>
    private static readonly Hue[] BarHues = [Hue.Red, Hue.Orange, Hue.Yellow, Hue.Green, Hue.Teal, Hue.Sky, Hue.Blue, Hue.Purple];

    private static readonly (Drawing Picture, string Note)[] Shells =
        [(Art.Scallop, "C5"), (Art.Conch, "D5"), (Art.SpiralShell, "E5"),
            (Art.Clam, "G5"), (Art.SandDollar, "A5"), (Art.Starfish, "C6")];

    /// <summary>
    /// Stays below the tables: static initialisers run in textual order, and Build reads those
    /// tables.
    /// </summary>
    public static Scene Scene { get; } = GameScene.FishPianoGame.Is("FishPianoGame", Build);

    private static void Build(Node root)
    {
        root.AddCamera();
        root.AddBackdrop(Backdrop.CoralGarden);
        root.AddRisingBubbles();

        var toy = root.Child("Toy");
        var piano = toy.Child("Piano");
        // Hidden with the shells because the manager starts at instrument 0, and InstrumentSwitch
        // turns off only the current one; another left showing would stay on top of the piano.
        var xylophone = toy.Child("Xylophone").Hidden();
        var shells = toy.Child("Shells").Hidden();
        var manager = toy.Add(new InstrumentSoundsGame_Manager
        {
            bgMusic = Music.BGM3,
            instruments = [piano, xylophone, shells],
            _musicalNoteParticalEffectOne = Burst("Black Key Notes", Hue.Purple, Hue.Blue),
            _musicalNoteParticalEffectTwo = Burst("White Key Notes", Hue.Pink, Hue.Yellow),
            _audioSource = toy.Add(new AudioSource()),
        });

        Piano(piano, manager);
        Xylophone(xylophone, manager);
        Singers(shells, manager);

        var canvas = root.AddCanvas("Buttons");
        canvas.AddHomeButton(manager.GoToSelectionScreen);
        // In the same order as the manager's instruments, since a button passes its icon's index
        // to InstrumentSwitch.
        Sprite[] icons = [Art.PianoGame.PianoIcon, Art.PianoGame.XylophoneIcon, Art.Conch];
        foreach (var (index, icon) in icons.Index())
        {
            var number = index;
            canvas.AddButton($"Instrument {index + 1}", icon, new Vector2((index - 1) * 230, -120),
                () => manager.InstrumentSwitch(number), size: 200, anchor: Anchor.Top);
        }
    }

    private static void Piano(Node piano, InstrumentSoundsGame_Manager manager)
    {
        // A shell of a piano with a face on its scalloped headboard; the keys lie in the bed below, whose middle is 27 of
        // the drawing's pixels below the drawing's own.
        var caseSprite = Art.PianoGame.PianoCase.Sized(CaseWidth);
        piano.Child("Case", 0, KeysY + 27 * CaseWidth / 512).Add(new SpriteRenderer(caseSprite) { Order = 1 });
        var white = Art.PianoGame.KeyWhite.Sized(1);
        foreach (var (index, note) in WhiteNotes.Index())
        {
            var key = Key(piano, $"Key {note}", white, new Vector2((index - 3.5f) * WhiteSpacing, KeysY),
                InstrumentSoundsGame_Manager.WhiteKeyRest, 2, new Vector2(0.35f, 0.93f));
            var clip = Note("Piano", note);
            key.Add(new PointerRelay { Down = _ => { manager.PlaySound(clip); manager.PlayClickAnimation(key); } });
        }

        var black = Art.PianoGame.KeyBlack.Sized(0.76f);
        foreach (var (after, note) in BlackNotes)
        {
            // White key i stands at (i - 3.5) * WhiteSpacing, so after - 3 falls halfway between
            // two of them: CSharp4, after key 0, lands at -5.46, between C4 at -6.37 and D4 at
            // -4.55. Order 4 draws it over the white keys' 2.
            var key = Key(piano, $"Key {note}", black, new Vector2((after - 3f) * WhiteSpacing, KeysY + 0.95f),
                InstrumentSoundsGame_Manager.BlackKeyRest, 4, new Vector2(0.28f, 0.93f));
            var clip = Note("Piano", note);
            key.Add(new PointerRelay { Down = _ => { manager.PlaySound(clip); manager.PlayClickAnimationOfBlackKey(key); } });
        }
    }

    private static void Xylophone(Node xylophone, InstrumentSoundsGame_Manager manager)
    {
        xylophone.AddSlab(Skins.Plain, new Vector2(0, -0.1f), new Vector2(17, 0.45f), order: 1).Color = Hue.Orange.Outline;
        xylophone.AddSlab(Skins.Plain, new Vector2(0, -3.1f), new Vector2(17, 0.45f), order: 1).Color = Hue.Orange.Outline;
        foreach (var (index, note) in BarNotes.Index())
        {
            // Higher notes ring from shorter bars.
            var bar = Art.PianoGame.XylophoneBar.Rehued(Hue.Red, BarHues[index]).Sized(0.96f - index * 0.045f);
            // The bars' middles lie halfway between the two slabs, at -0.1 and -3.1. They rest at
            // the white keys' scale because PlayClickAnimation ends there; any other rest would
            // leave a bar resized after its first press.
            var key = Key(xylophone, $"Bar {note}", bar, new Vector2((index - 3.5f) * 2.05f, -1.6f),
                InstrumentSoundsGame_Manager.WhiteKeyRest, 2, new Vector2(0.38f, 0.92f));
            var clip = Note("Xylo", note);
            key.Add(new PointerRelay { Down = _ => { manager.PlaySound(clip); manager.PlayClickAnimation(key); } });
        }
    }

    private static void Singers(Node shells, InstrumentSoundsGame_Manager manager)
    {
        foreach (var (index, (picture, note)) in Shells.Index())
        {
            var x = (index - 2.5f) * 2.9f;
            // The cosine bows the row upwards: the two middle shells sit at about -0.72 and the
            // outermost at about -1.10.
            var shell = shells.Child(picture.Name, x, -1.2f + 0.5f * MathF.Cos((index - 2.5f) * 0.55f));
            // The size is set on the sprite and the node's scale left alone, because the manager's
            // pulse ends at scale 1.
            shell.Add(new SpriteRenderer(picture.Sized(2.7f)) { Order = 3 });
            // Twice this radius is 2.9, the spacing of the shells, so neighbouring touch areas
            // meet without overlapping.
            shell.Add(new CircleCollider(1.45f));
            var voice = shell.Add(new AudioSource(Note("Shell", note)));
            shell.Add(new PointerRelay { Down = _ => manager.PlaySound(voice) });
        }
    }

    private static Node Key(Node parent, string name, Sprite sprite, Vector2 at, Vector3 rest, int order, Vector2 share)
    {
        var key = parent.Child(name, at.X, at.Y);
        key.LocalScale = rest;
        key.Add(new SpriteRenderer(sprite) { Order = order });
        // The box is in the key's own units, before its rest scale, and share cuts it down to part
        // of the picture.
        key.Add(new BoxCollider(sprite.Size * share));
        return key;
    }

    /// <summary>
    /// Joins the two names, as in "Piano" + "CSharp4". Single throws unless exactly one clip
    /// matches, so a wrong name fails while the scene is being built, not at a press.
    /// </summary>
    private static AudioClip Note(string instrument, string note) => Sfx.All.Single(clip => clip.Name == instrument + note);

    /// <summary>A puff of notes that float up and fade.</summary>
    private static Template Burst(string name, Hue first, Hue second) =>
        new(name, root => root.Add(new ParticleEmitter(new ParticleStyle(Art.Ui.MusicNote)
        {
            Burst = 6,
            Lifetime = (0.9f, 1.4f),
            Size = (0.35f, 0.6f),
            Speed = (1.5f, 3),
            Heading = (60, 120),
            Gravity = new Vector3(0, 1.5f, 0),
            Spin = (-60, 60),
            Colors = [first.Base, second.Base, Color.White],
        })
        { PlaysOnEnable = false, Order = 10 }));
}
