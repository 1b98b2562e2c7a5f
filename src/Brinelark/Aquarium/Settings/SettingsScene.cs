/*
 * Builds the settings screen and wires it up. AddSounds creates the soundManager, AddSwitch makes
 * each button with an on and an off picture, and settingsManager connects those buttons to the
 * manager's switches. The feedback form is built only with an address; it stays hidden until the
 * mail button opens it, and feedbackSubmit closes it again.
 */
namespace Brinelark.Aquarium.Settings;

/// <summary>The aquarium's settings for grown-ups: its sound switches and, where an address is set, a feedback form.</summary>
public static class SettingsScene
{
    private const float SwitchSize = 230;

    public static Scene Scene { get; } = GameScene.AquariumSettings.Is("Aquarium Settings", Build);

    /// <summary>
    /// An empty address leaves out both the form and the button that opens it, so the form is not
    /// built without a place to send to.
    /// </summary>
    private static bool HasFeedback => BrinelarkApp.Settings.AquariumFeedbackUrl.Length > 0;

    private static void Build(Node root)
    {
        root.AddCamera();
        root.AddBackdrop(Backdrop.Lagoon);
        root.AddRisingBubbles();
        var sounds = AddSounds(root);

        var canvas = root.AddCanvas();
        canvas.AddHomeButton(() => PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen));
        var board = canvas.AddBoard(new Vector2(1000, 560), "Aquarium Settings");
        var (music, musicOn, musicOff) = AddSwitch(board, "Music", Art.Ui.MusicOn, Art.Ui.MusicOff, new Vector2(-200, -30));
        var (effects, effectsOn, effectsOff) = AddSwitch(board, "Sounds", Art.Ui.SoundOn, Art.Ui.SoundOff, new Vector2(200, -30));
        board.Add(new settingsManager
        {
            musicBtn = music,
            musicOnImg = musicOn,
            musicOffImg = musicOff,
            sfxBtn = effects,
            sfxOnImg = effectsOn,
            sfxOffImg = effectsOff,
        });
        // Clip 0 is the pop. These handlers are attached during the build, ahead of the ones
        // settingsManager adds in its first frame.
        music.Clicked += () => sounds.fxSoundPlay(0);
        effects.Clicked += () => sounds.fxSoundPlay(0);

        if (HasFeedback)
            AddFeedback(canvas);
    }

    /// <summary>The music and the bubbling loop on this screen only; the effects sound when a switch is pressed.</summary>
    private static soundManager AddSounds(Node root)
    {
        // Each source needs a child node of its own, because soundManager switches a sound by
        // making its source's node active or inactive. On a shared node one switch would silence
        // the others.
        var holder = root.Child("Aquarium Sounds");
        return holder.Add(new soundManager
        {
            Music = holder.Child("Music").Add(new AudioSource(global::Brinelark.Music.BGM3) { Loops = true }),
            bgBubbles = holder.Child("Bubbles").Add(new AudioSource(Sfx.Bubbles) { Loops = true, Volume = 0.4f }),
            fxSound = holder.Child("Effects").Add(new AudioSource()),
            fxSounds = [Sfx.Pop, Sfx.BubblePop],
        });
    }

    private static (Button Button, Node On, Node Off) AddSwitch(Node board, string name, Sprite on, Sprite off, Vector2 at)
    {
        // No click action is given here; the caller and settingsManager attach theirs to Clicked.
        var button = board.AddButton(name, on, at, null, SwitchSize);
        var face = button.Node.Children[0];
        // Looked up before the off picture is added, so that the first child cannot be that one.
        var onImage = face.Children.FirstOrDefault() ?? face;
        var offImage = face.AddImage(off, default, new Vector2(SwitchSize)).Node;
        // The switch shows as on until settingsManager applies the real state shortly after the
        // start.
        offImage.Active = false;
        return (button, onImage, offImage);
    }

    /// <summary>
    /// The form's parts are created while the panel is active, and it is hidden at the end. Sending
    /// and going back both close the panel through feedbackSubmit, and the corner button stands on
    /// the canvas so that it remains reachable while the panel is hidden.
    /// </summary>
    private static void AddFeedback(Node canvas)
    {
        var panel = canvas.AddShield("Feedback Panel", dim: 0.6f);
        var form = panel.AddBoard(new Vector2(1300, 820), "Feedback");
        var email = form.AddTextField("Email", "Your e-mail address", new Vector2(0, 170), new Vector2(1000, 120));
        var message = form.AddTextField("Message", "Your message", new Vector2(0, 0), new Vector2(1000, 180), maxLength: 1000);
        var sender = form.Add(new feedbackSubmit
        {
            feedback = message,
            email = email,
            feedbackPanel = panel,
            feedbackLink = BrinelarkApp.Settings.AquariumFeedbackUrl,
        });
        form.AddTextButton("Send", Hue.Green, new Vector2(180, -250), new Vector2(340, 120), sender.SendFeedback);
        form.AddTextButton("Back", Hue.Slate, new Vector2(-180, -250), new Vector2(340, 120), sender.OnBack);
        panel.Active = false;
        canvas.AddCornerButton("Write to Us", Art.Ui.Mail, Anchor.TopRight, () => panel.Active = true);
    }
}
