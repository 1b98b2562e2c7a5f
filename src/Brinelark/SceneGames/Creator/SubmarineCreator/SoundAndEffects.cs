using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>The submarine's sound player, whose music switch is its own.</summary>
public sealed class SoundManager : LenientSoundPlayer<SoundManager>;

/// <summary>How the scene reaches its sounds; starts the first tune on its first frame.</summary>
public sealed class SFXManager : SoundHolder<SFXManager, SoundManager>
{
    /// <summary>Plays a named effect on an object, when the scene has a sound player.</summary>
    public static void Play(string name, Node go) => Instance?.soundManager.PlaySoundEffect(name, go);

    public static void Stop(string name, Node go) => Instance?.soundManager.StopSoundEffect(name, go);

    protected override void OnFirstFrame() => soundManager.PlayBackgroundMusic(0);
}

/// <summary>How the scene reaches its effects. Puffs smoke where a part comes or goes, and bubbles once it has grown.</summary>
public sealed class VFXManager : EffectHolder<VFXManager>
{
    public SubmarineCreatorGameManager? _gameManager { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Start(HookWhenReady());
    }

    private IEnumerable<Wait> HookWhenReady()
    {
        yield return Wait.Until(() => SubmarineCreatorGameManager.Instance is not null);
        _gameManager = SubmarineCreatorGameManager.Instance!;
        if (_gameManager.IsInitialized)
            Hook();
        else
            _gameManager.onInitializationFinished += Hook;
    }

    private void Hook() => _gameManager!.SubmarineController.onPartModified += OnPartModified;

    private void OnPartModified(ColorablePart part, string partType, uint modification)
    {
        switch (modification)
        {
            case SubmarineController.Added or SubmarineController.Replaced when part.Node.IsLive:
                PlayAt("smokePuff", part.pivot);
                BubblesWhenGrown(part);
                if (partType == SubmarineController.BodyType)
                {
                    var controller = _gameManager!.SubmarineController;
                    ColorablePart?[] attachments = [controller.Eye, controller.Tail, controller.Front, controller.Decor];
                    foreach (var attached in attachments)
                    {
                        if (attached is not null)
                            BubblesWhenGrown(attached);
                    }
                }

                break;
            case SubmarineController.Removed when part.Node.IsLive:
                PlayAt("smokePuff", part.pivot);
                break;
        }
    }

    private void BubblesWhenGrown(ColorablePart part)
    {
        if (part.pivot.FindTweens().FirstOrDefault(tween => tween.IsPlaying) is { } growing)
            growing.Then(() => PlayAt("bubbles", part.pivot));
    }

    private void PlayAt(string name, Node pivot)
    {
        if (Get(name) is not { } effect)
            return;
        effect.Node.Position = pivot.Position;
        effect.Play();
    }
}
