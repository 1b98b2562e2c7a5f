/*
 * Runs what follows a win, a press of Next and a press of Back. In a pool, both a win and Next
 * load another game through LoadGameTemplate; outside the pools, a win runs the caller's action
 * and Next raises LoadNextGame. The celebration and the loads are routines of the host, so
 * StopRoutines ends whichever is under way.
 */
using Brinelark.Services.Ads;

namespace Brinelark.Host;

// Victory, Next and the way back.
public sealed partial class GameLoader
{
    private const int TOTAL_LEVEL_COMPLETE_SFX = 6;

    /// <summary>The celebrations, of which a victory shows one.</summary>
    public required IReadOnlyList<Node> Victory { get; init; }

    /// <summary>The effect for a right answer; it removes itself.</summary>
    public required Template starAnim { get; init; }

    /// <summary>Celebrates for seven seconds, and then runs the action or, in a pool, loads another game.</summary>
    public void OnMiniGameComplete(Action? action) => Start(PlayVictoryAnimation(action));

    public void OnNextButtonClick()
    {
        if (IsPoolMode())
        {
            // Stops a load or celebration that is still running, which could otherwise load a game
            // of its own as well. It has to come before Start, or it would stop the new load too.
            StopRoutines();
            Start(LoadGameTemplate(ChosenGame.Name));
            return;
        }

        ResetData();
        PlayRandomBG();
        Facade.PlaySound(CommonSound.NextClick);
        LoadNextGame?.Invoke();
    }

    public void OnBackButtonPressed()
    {
        // Without this preference, Back only asks for the exit banner and the game goes on, with
        // the back key still accepted.
        if (!Prefs.IsSet(PrefKeys.Russia))
        {
            Facade.ShowExitBannerAds();
            return;
        }

        Prefs.Delete(PrefKeys.ArrowDisable);
        StopRoutines();
        Facade.StopSound();
        // Makes OnFrame ignore further back keys while the scene changes.
        _isBackButtonPress = true;
        DisableVictoryEffect();
        Facade.PlaySound(CommonSound.BackClick);
        if (AdsSwitch.ShowAds)
            Start(ShowInterstitialAd());
        else
            Facade.SwitchSceneAndWait(GameScene.CircularSelectionSceen);
    }

    public void SpawnStar(Node spawnPoint) => starAnim.Spawn(spawnPoint.Position.WithZ(0));

    private static IEnumerable<Wait> ShowInterstitialAd()
    {
        yield return Wait.Seconds(0.3f);
        Facade.SwitchSceneWithADs(GameScene.CircularSelectionSceen);
    }

    private IEnumerable<Wait> PlayVictoryAnimation(Action? action)
    {
        // Hides Next and Home for the celebration; nothing in this routine shows them again.
        EnableNextButton(false);
        yield return Wait.Seconds(1);
        Rng.Pick(Victory).Active = true;
        yield return Wait.Seconds(0.5f);
        // The upper bound is exclusive, so the + 1 lets the number run from 1 to 6.
        Facade.VictoryAnimationSound($"Level Complete{Rng.Int(1, TOTAL_LEVEL_COMPLETE_SFX + 1)}");
        yield return Wait.Seconds(5.5f);

        if (AdsSwitch.ShowAds)
        {
            Facade.ShowTransitionPanel();
            AdsHandler.Instance.ShowInterstitialAd();
        }
        else
        {
            DebugLog.Info("Not Showing Ads");
        }

        DisableVictoryEffect();
        // In a pool the action is dropped, and LoadGameTemplate changes the music itself.
        if (IsPoolMode())
        {
            Start(LoadGameTemplate(ChosenGame.Name));
            yield break;
        }

        action?.Invoke();
        PlayRandomBG();
    }

    private void DisableVictoryEffect()
    {
        foreach (var celebration in Victory)
            celebration.Active = false;
    }
}
