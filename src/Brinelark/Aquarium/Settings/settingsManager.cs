/*
 * Keeps the two buttons and their pictures in step with soundManager, which owns the switches. A
 * click reads the present state, shows the opposite picture and passes the opposite value on.
 * OnFirstFrame attaches the clicks and, after a short delay, applies the stored states once.
 */
namespace Brinelark.Aquarium.Settings;

/// <summary>Binds the music and effects buttons to the aquarium's switches and shows whether each is on.</summary>
public sealed class settingsManager : Component
{
    public required Node sfxOffImg { get; init; }
    public required Node sfxOnImg { get; init; }
    public required Node musicOffImg { get; init; }
    public required Node musicOnImg { get; init; }
    public required Button sfxBtn { get; init; }
    public required Button musicBtn { get; init; }

    /// <summary>
    /// The click handlers need a manager to be present; only the delayed start below checks for
    /// none.
    /// </summary>
    private static soundManager Sounds => soundManager.Instance!;

    public void OnClickMusicToggle()
    {
        // Read once up front, because toggleMusic changes the value that isMusic returns.
        var wasOn = Sounds.isMusic;
        Show(musicOnImg, musicOffImg, !wasOn);
        Sounds.toggleMusic(!wasOn);
    }

    public void OnClickSfxToggle()
    {
        if (Sounds.isSFX)
        {
            Show(sfxOnImg, sfxOffImg, false);
            Sounds.toggleSFX(false);
        }
        else
        {
            Sounds.toggleSFX(true);
            Show(sfxOnImg, sfxOffImg, true);
        }
    }

    protected override void OnFirstFrame()
    {
        musicBtn.Clicked += OnClickMusicToggle;
        sfxBtn.Clicked += OnClickSfxToggle;
        // The manager registers itself in its own first frame, so the delay gives it time to be
        // there.
        After(0.4f, () =>
        {
            if (soundManager.Instance is not { } sounds)
                return;

            Show(musicOnImg, musicOffImg, sounds.isMusic);
            // Passing a switch its own value leaves it as it is but applies it to the new sources,
            // which matters when it was turned off on an earlier visit.
            sounds.toggleMusic(sounds.isMusic);
            Show(sfxOnImg, sfxOffImg, sounds.isSFX);
            sounds.toggleSFX(sounds.isSFX);
        });
    }

    private static void Show(Node on, Node off, bool isOn) => (on.Active, off.Active) = (isOn, !isOn);
}
