/*
 * Runs a tool bar and, separately, a camera flash with its notice. A button's press first sets
 * currentSelectedGameObject and then calls in: setActiveInstruments switches tools and closes both
 * panels, while the two selection handlers open one panel and close the other. A pick from a panel
 * then chooses the instrument. SelectedButton and SelectedInstrument are tracked apart, because a
 * panel's button can be highlighted while no instrument is active. ScreenShotOfGameScene shares
 * nothing with the tool bar.
 */
namespace Brinelark.Games.Activities.FishSalon;

/// <summary>
/// A tool bar wired by hand: its buttons switch instrument objects by child index, and two of them slide out a panel
/// of colours or of straighteners.
/// </summary>
public sealed class InstrumentHandler : Component
{
    public const string SoundPath = "AllGames/HairSalon/";

    public required Canvas canvas { get; init; }

    /// <summary>Its children are the instruments, addressed by index.</summary>
    public required Node InstrumentsParent { get; init; }

    public required Node ColorSubSelection { get; init; }

    public required Node StraightnerSubSelection { get; init; }

    public required Node Waterfall { get; init; }

    public required Sprite SelectedSprite { get; init; }

    public required Sprite UnSelectedSprite { get; init; }

    public required AudioClip _CombHairScissionSelectAudio { get; init; }

    public required AudioClip _WaterSprayBottleSelectAudio { get; init; }

    public required AudioClip _cameraFlashSelectAudio { get; init; }

    public Node? SelectedButton { get; private set; }

    /// <summary>
    /// The last instrument chosen. It stays set but inactive after a panel's button is newly
    /// pressed, until something is picked.
    /// </summary>
    public Node? SelectedInstrument { get; private set; }

    /// <summary>The button last pressed, which its press hands over before calling in.</summary>
    public Node? currentSelectedGameObject { get; set; }

    public void setActiveInstruments(int index)
    {
        PluginManager.Instance.StopSound();
        DebugLog.Info(" setActiveInstruments " + index);
        // Index 8 gets the water sound and leaves the waterfall as it is; every other index hides
        // it.
        if (index == 8)
        {
            PluginManager.Instance.PlaySound(_WaterSprayBottleSelectAudio);
        }
        else
        {
            Waterfall.Active = false;
            PluginManager.Instance.PlaySound(_CombHairScissionSelectAudio);
        }

        // Pressing the selected button again plays the sound but changes neither instrument nor
        // panels.
        if (SelectedButton is not null && SelectedButton == currentSelectedGameObject)
            return;
        if (currentSelectedGameObject is not null)
            DebugLog.Info("return");
        // With no press handed over, as when OnFirstFrame calls in, the button already selected is
        // highlighted again.
        Highlight(currentSelectedGameObject ?? SelectedButton);
        SelectInstrument(index);
        // An x of -400 is the panels' closed place and 250 their open one.
        Slide(StraightnerSubSelection, -400);
        Slide(ColorSubSelection, -400);
    }

    public void ColorSelectionHandler() => OpenPanel(ColorSubSelection, StraightnerSubSelection, playsSound: false);

    public void StraightnerSelectionHandler() => OpenPanel(StraightnerSubSelection, ColorSubSelection, playsSound: true);

    public void ColorSubSelectionHandler(int index) => PickFromPanel(ColorSubSelection, index);

    public void StraightnerSubSelectionHandler(int index) => PickFromPanel(StraightnerSubSelection, index);

    public void PlayCameraClickSound()
    {
        PluginManager.Instance.StopSound();
        PluginManager.Instance.PlaySound(_cameraFlashSelectAudio);
    }

    protected override void OnFirstFrame()
    {
        canvas.Camera = Camera.Main;
        // Found by position alone: the canvas's third child, then the first child three levels
        // down. Reordering the canvas changes which button starts out selected. It must be set
        // before the call below, which highlights it.
        SelectedButton = canvas.Node.Children[2].Children[0].Children[0].Children[0];
        setActiveInstruments(1);
    }

    private void OpenPanel(Node open, Node closed, bool playsSound)
    {
        PluginManager.Instance.StopSound();
        if (playsSound)
            PluginManager.Instance.PlaySound(_CombHairScissionSelectAudio);
        Waterfall.Active = false;
        // The panels move before the check for a repeated press, so pressing the same button again
        // reopens a panel that a pick has closed, and the picked instrument stays active.
        Slide(open, 250);
        Slide(closed, -400);
        if (SelectedButton is not null && SelectedButton == currentSelectedGameObject)
            return;
        // Unlike setActiveInstruments, this has no fallback: with no press handed over, the old
        // button shrinks and none is selected.
        Highlight(currentSelectedGameObject);

        // No instrument works until one of the panel's is picked.
        SelectedInstrument?.Active = false;
    }

    private void PickFromPanel(Node panel, int index)
    {
        PluginManager.Instance.StopSound();
        // Only the panel and the instrument change; the tool bar's highlight stays on the button
        // that opened the panel.
        Slide(panel, -400);
        SelectInstrument(index);
    }

    /// <summary>The old button shrinks back and the new one grows, each on its parent's plate.</summary>
    private void Highlight(Node? button)
    {
        if (SelectedButton is { } old)
        {
            old.ScaleTo(1, 0.25f);
            // A button whose parent is missing or has no Image is still scaled; only the plate's
            // sprite is skipped.
            old.Parent?.Get<Image>()?.Sprite = UnSelectedSprite;
        }

        SelectedButton = button;
        if (SelectedButton is { } chosen)
        {
            chosen.ScaleTo(1.2f, 0.25f);
            chosen.Parent?.Get<Image>()?.Sprite = SelectedSprite;
        }
    }

    private void SelectInstrument(int index)
    {
        // The old instrument goes off before the new one goes on. In the other order, choosing the
        // same index twice would leave it inactive.
        SelectedInstrument?.Active = false;
        // The index must be that of an existing child, so the order of the children has to match
        // the numbers the buttons pass.
        SelectedInstrument = InstrumentsParent.Children[index];
        SelectedInstrument.Active = true;
    }

    /// <summary>
    /// Changes x only and takes half a second; the panel keeps its height.
    /// </summary>
    private static void Slide(Node panel, float x) => panel.SlideTo(panel.Rect.Position with { X = x }, 0.5f);
}

/// <summary>The camera's flash over the screen and its notice; its capture renders the camera and keeps nothing.</summary>
public sealed class ScreenShotOfGameScene : Component
{
    public const string SoundPath = "AllGames/HairSalon/";

    public required Camera cam { get; init; }

    public required Image flashSprite { get; init; }

    public Node? cameraFlash { get; init; }

    public required Node toastTextObj { get; init; }

    public required string permissionText { get; init; }

    public required string storageAccessText { get; init; }

    /// <summary>Tells the grown-up that the pictures folder cannot be written.</summary>
    public required GalleryAlert alert { get; init; }

    public void SpriteFlash()
    {
        // Shown for the length of the fade, then hidden again in the callback.
        cameraFlash?.Active = true;
        flashSprite.FadeTo(1, 0.3f).Eased(Ease.InOutSine).Then(() =>
        {
            // The flash fades in over 0.3 s but vanishes in one step, back to transparent white
            // for the next use.
            flashSprite.Color = new Color(1, 1, 1, 0);
            cameraFlash?.Active = false;
            toastTextObj.SlideTo(toastTextObj.Rect.Position with { Y = 0 }, 0.5f);
            // The two seconds run from the start of the half-second slide, so the notice rests in
            // place for about 1.5 s before GoBack moves it away.
            After(2, GoBack);
        });
    }

    public void GoBack() => toastTextObj.SlideTo(toastTextObj.Rect.Position with { Y = -118 }, 0.5f);

    public void TakeScreenShot()
    {
        // Without write access to the album the grown-up is told and no capture is made.
        if (!Gallery.CanWrite(CreateScreenshot.Album))
        {
            alert.Show(permissionText, storageAccessText);
            return;
        }

        DebugLog.Info("Photo clicked");
        _ = cam.Capture((int)Screen.Size.X, (int)Screen.Size.Y);
    }
}
