/*
 * Assembles the objects that outlive scene changes: the PluginManager facade with its handlers,
 * the touch blocker and the canvas of panels. PluginManager finds its handlers with Node.Require,
 * so they are added to its own node, even the panels' handlers, whose panels stand on the canvas.
 * The services are built last, from the root and the facade.
 */
using Brinelark.Services;
using RuvaZudIdevor;

namespace Brinelark.Framework;

/// <summary>The objects of the first scene that stay for the whole run.</summary>
internal static class PersistentScene
{
    public static void Build(Node root, IAssetPacks packs)
    {
        var facade = root.Child("PluginManager");
        facade.Add(new PluginManager
        {
            bgMusic = Music.DefaultMusic,
            commonSounds =
            [
                new(CommonSound.PlayButtonClick, Sfx.PlayButtonClick), new(CommonSound.BackClick, Sfx.BackClick),
                new(CommonSound.NextClick, Sfx.NextClick), new(CommonSound.CorrectAnswer1, Sfx.CorrectAnswer1),
                new(CommonSound.CorrectAnswer2, Sfx.CorrectAnswer2), new(CommonSound.WrongAnswer, Sfx.WrongAnswer),
            ],
        });
        // The looping source comes first and the plain one second; both have the same type, so
        // only their order tells them apart.
        facade.Add(new AudioHandler(facade.Add(new AudioSource { Loops = true }), facade.Add(new AudioSource())));
        facade.Add(new LocalizedAudioHandler(Voice.All));
        facade.Add(new SceneHandler(TransitionCover.Build(facade), TransitionCover.Loading));
        var blocker = facade.AddCanvas("Blocker Canvas", CanvasOrder.TouchBlocker).AddShield("Touch Blocker").Hidden();
        facade.Add(new TouchBlockHandler(blocker));
        facade.Add<InterHaptic>();
        facade.Add<SelectionScreenFontManager>();

        var canvas = root.AddCanvas("Common Canvas", CanvasOrder.Panels);
        // The panels' handlers reach this one through its static Instance on their first frame, so
        // it must exist by then.
        canvas.Add(new CommonCanvasHandler(canvas.AddShield("Backdrop").Hidden().Require<Image>()));
        facade.Add(PanelTemplates.Settings(canvas));
        facade.Add(PanelTemplates.RateUs(canvas));
        facade.Add(PanelTemplates.ParentalGate(canvas));
        facade.Add(PanelTemplates.PopUp(canvas));

        facade.Add(new AssetsDownload(packs));
        ServicesScene.Build(root, facade);
    }
}
