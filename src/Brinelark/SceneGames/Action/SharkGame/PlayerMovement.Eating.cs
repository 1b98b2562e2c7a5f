/*
 * Answers a touch of the player's trigger by its tag: the six item tags add one to the score, and
 * five of them also start a power-up. A power-up begins at once and leaves its ending to a
 * routine, a delayed call or a tween. The freeze works through isTimeFrozen, which the timer bar's
 * routine reads in each frame. The sounds share one audio source, and the effects share
 * _selectedVFX.
 */
namespace Brinelark.SceneGames.Action.SharkGame;

// Eating, and what the five power-ups do.
public sealed partial class PlayerMovement
{
    /// <summary>The shark's place among the player object's children.</summary>
    private const int SharkChild = 3;

    /// <summary>
    /// The most fish that one magnet pulls: counter is 0 when StartMagnet begins, and the loop ends
    /// once it is above 6.
    /// </summary>
    private const int MagnetFish = 7;
    private const float FreezeSeconds = 15;

    /// <summary>
    /// Tag_One has no case in the switch below: it only scores, and it is what the magnet looks
    /// for.
    /// </summary>
    private static readonly string[] ItemTags = ["Tag_One", "Tag_Two", "Tag_Three", "Tag_Four", "Tag_Five", "Tag_Six"];

    private int _selectedVFX;
    /// <summary>
    /// Kept so that a second freeze can stop the fade of the first.
    /// </summary>
    private Tween? _freezeFadeTween;
    private int counter;

    // What was eaten and is still vanishing: touching it again eats nothing more.
    private readonly HashSet<Node> _eaten = [];

    private Node? SpawnedShark => player.Children.ElementAtOrDefault(SharkChild);

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (SpawnedShark is not { } shark)
            return;
        var vfx = shark.Get<SharkVFXManager>();
        var accessories = shark.Get<SharkObjectHandler>();
        var tag = other.Node.Tag;
        if (ItemTags.Contains(tag))
        {
            // Nodes that are gone can't be touched again, so dropping them keeps the set from
            // growing all game.
            _eaten.RemoveWhere(item => !item.Exists());
            if (!_eaten.Add(other.Node))
                return;
            PluginManager.Instance.PlayCommonSound("Chew1");
            if (Node.Get<FishCountSystem>() is { } score)
            {
                score.StartFishTextAnimation(1);
                score.UpdateScoreUI();
            }

            shark.Find<Animator>()?.Play("Idel_003");
        }

        switch (tag)
        {
            case "Tag_Three":
                // Needed before each sound, because StopLoopingAfter leaves the source disabled.
                _audioSource.Enabled = true;
                PlayLooping(_magnetAudio, 2);
                counter = 0;
                ShowEffect(vfx, 1, 2);
                StartMagnet();
                break;
            case "Tag_Six":
                counter = 0;
                _audioSource.Enabled = true;
                PlayLooping(_sizeUpAudio, 5);
                ShowEffect(vfx, 0, 5);
                // Grows to 1 in 10 s, then shrinks to 0.7 in 15 s, so the size outlasts the 5 s of
                // sound and effect.
                new Sequence(shark).Append(shark.ScaleTo(1, 10)).Append(shark.ScaleTo(0.7f, 15));
                break;
            case "Tag_Four":
                WearAccessory(accessories?._shades, vfx);
                break;
            case "Tag_Five":
                WearAccessory(accessories?._crown, vfx);
                break;
            case "Tag_Two":
                _audioSource.Enabled = true;
                PlayLooping(_slowdownAudio, FreezeSeconds);
                Freeze(FreezeSeconds);
                _FreezeTimeImage.Node.Active = true;
                _FreezeTimeImage.Alpha = 1;
                // An earlier fade would go on lowering the alpha just set, and would hide the
                // overlay too soon.
                if (_freezeFadeTween is { IsDone: false })
                    _freezeFadeTween.Kill();
                DeactivateCrowmGameObject();
                break;
        }
    }

    /// <summary>
    /// The accessory is null when the shark has no SharkObjectHandler; the sound and the effect
    /// come all the same.
    /// </summary>
    private void WearAccessory(Node? accessory, SharkVFXManager? vfx)
    {
        _audioSource.Enabled = true;
        _audioSource.PlayOneShot(_collectObjectAudio);
        if (accessory is not null)
            SpawnedShark!.Get<SharkObjectHandler>()?.ActivateGameObject(accessory);
        ShowEffect(vfx, 2, 5);
    }

    private void ShowEffect(SharkVFXManager? vfx, int effect, float seconds)
    {
        if (vfx is null)
            return;
        vfx.ActivateVFX(effect);
        _selectedVFX = effect;
        After(seconds, DeActivateSharkVFX);
    }

    /// <summary>Switches off the effect of the latest power-up, whichever power-up scheduled this.</summary>
    private void DeActivateSharkVFX() => SpawnedShark?.Get<SharkVFXManager>()?.DeActivateVFX(_selectedVFX);

    /// <summary>Plays a clip once with the loop flag set, so that it goes on for some seconds.</summary>
    private void PlayLooping(AudioClip clip, float seconds)
    {
        _audioSource.Clip = clip;
        _audioSource.Play();
        _audioSource.Loops = true;
        Start(StopLoopingAfter(seconds));
    }

    private IEnumerable<Wait> StopLoopingAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _audioSource.Enabled = false;
        _audioSource.Loops = false;
    }

    private void StartMagnet()
    {
        foreach (var fish in Stage.FindTagged("Tag_One"))
        {
            if (counter > MagnetFish - 1)
                break;
            Start(MoveFishTowardsGlimbo(fish));
            counter++;
        }
    }

    /// <summary>
    /// Runs once for each pulled fish, a step a frame, until the fish is gone or close enough to be
    /// destroyed here. The score comes from the trigger alone.
    /// </summary>
    private IEnumerable<Wait> MoveFishTowardsGlimbo(Node fish)
    {
        while (fish.Exists())
        {
            var gap = player.Position - fish.Position;
            // This also keeps a zero length out of the division below.
            if (gap.Length() <= 0.5f)
            {
                fish.Destroy();
                yield break;
            }

            // The step is capped at the gap, so the fish can't overshoot: at speed 9 a frame of
            // 0.1 s would give 0.9, but a gap of 0.6 allows only 0.6.
            fish.Position += gap / gap.Length() * MathF.Min(attractionSpeed * Clock.Delta, gap.Length());
            yield return Wait.NextFrame;
        }
    }

    private void Freeze(float freezeDuration)
    {
        // Each pulse swells and shrinks, hence the 2: 15 s and 5 pulses give steps of 1.5 s, so
        // the pulses last as long as the freeze.
        var step = freezeDuration / (2 * pulseCount);
        var pulses = new Sequence(_timerImage);
        var swollen = _TimerOriginalScale + new Vector3(pulseScale, pulseScale, 0);
        for (var i = 0; i < pulseCount; i++)
        {
            pulses.Append(_timerImage.ScaleTo(swollen, step).Eased(Ease.InOutSine));
            pulses.Append(_timerImage.ScaleTo(_TimerOriginalScale, step).Eased(Ease.InOutSine));
        }

        pulses.AppendWait(settleDelay).Append(_timerImage.ScaleTo(_TimerOriginalScale, 0.3f).Eased(Ease.OutBack));
        isTimeFrozen = true;
        Start(Unfreeze(freezeDuration));
    }

    private IEnumerable<Wait> Unfreeze(float freezeDuration)
    {
        yield return Wait.RealSeconds(freezeDuration);
        isTimeFrozen = false;
        DebugLog.Info("Time is back to normal.");
    }

    /// <summary>Fades the freeze overlay away.</summary>
    // So spelled, as it was first named.
    private void DeactivateCrowmGameObject()
    {
        if (!_FreezeTimeImage.Exists())
            return;
        // The fade takes 20 s, so the overlay outlasts the 15 s freeze.
        _freezeFadeTween = _FreezeTimeImage.FadeTo(0, 20).Then(() =>
        {
            _FreezeTimeImage.Node.Active = false;
            _FreezeTimeImage.Alpha = 1;
        });
    }
}
