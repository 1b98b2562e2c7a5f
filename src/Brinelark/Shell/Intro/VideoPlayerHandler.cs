/*
 * Runs the introduction from its first frame to the change of scene. OnFirstFrame starts the video
 * and only raises onCompleteAction at its end, so the scene must route both that event and the
 * skip click to CloseIntroVideo. That method marks the intro as seen, restores the music and picks
 * the next scene.
 */
using Brinelark.Services.Analytics;

namespace Brinelark.Shell.Intro;

/// <summary>Plays the introduction, offers to skip it after a while, and leads on to the onboarding.</summary>
public sealed class VideoPlayerHandler(VideoPlayer videoPlayer, Node skipButton) : Component
{
    private const string SeenKey = "IntroVideoSkipped";
    private const string VideoName = "Old_video.mp4";
    private const float SkipButtonDelay = 5;

    /// <summary>Raised when the video reaches its end.</summary>
    public event Action? onCompleteAction;

    /// <summary>Whether the intro should follow the splash.</summary>
    public static bool IsDue => BrinelarkApp.Settings.ShowIntro && !Prefs.IsSet(SeenKey);

    public bool loop { get; init; }

    private static PluginManager Facade => PluginManager.Instance;

    public void CloseIntroVideo(bool isSkipped)
    {
        // A video that ends within 5 seconds leaves the delayed reveal of the skip button pending,
        // so it is dropped before the button is hidden.
        CancelCalls();
        skipButton.Active = Node.Active = false;
        Prefs.Store(SeenKey, 1);
        Facade.StopSound();
        Facade.PlayDefaultBgMusic();
        // The event receives true for a video watched to its end.
        if (Device.IsOnline)
            AnalyticsEventsHandler.IntrovideoEvent(!isSkipped);

        if (Prefs.Has(Onboarding.Onboarding.ShownKey))
            Onboarding.Onboarding.LeaveForTitle();
        else
            Facade.SwitchSceneAndWait(
                Prefs.GetString("OnBoardingExp") == "Yes" ? GameScene.OnBoarding : GameScene.OnBoardingScene);
    }

    protected override void OnFirstFrame()
    {
        Facade.PlayDefaultBgMusic();
        skipButton.Active = false;
        // When a localized narration plays, the video's own track is muted so that the two do not
        // overlap.
        if (Facade.PlayLocalizedSound("intro_video"))
            videoPlayer.Soundtrack?.Muted = true;

        (videoPlayer.Path, videoPlayer.Loops) = (AssetFolder.PathOf("video/" + VideoName), loop);
        videoPlayer.Ended += () => onCompleteAction?.Invoke();
        videoPlayer.Play();
        Facade.PauseBgMusic();
        After(SkipButtonDelay, () => skipButton.Active = true);
    }
}
