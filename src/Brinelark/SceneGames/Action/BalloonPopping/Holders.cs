using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>Hears of every balloon popped in every level; its pops are heard through the balloons themselves.</summary>
public sealed class SFXManager : SoundHolder<SFXManager, SaveFishGame.SoundManager>
{
    protected override void OnFirstFrame() => BalloonHooks.Follow(OnBalloonPopped);

    private void OnBalloonPopped(Balloon balloon) { }
}

/// <summary>Bursts a bubble and a puff of foam in the balloon's colour wherever one pops.</summary>
public sealed class VFXManager : EffectHolder<VFXManager>
{
    protected override void OnFirstFrame() => BalloonHooks.Follow(OnBalloonPopped);

    private void OnBalloonPopped(Balloon balloon)
    {
        var at = balloon.Node.Position;
        if (Get("bubbleExplosion") is not { } explosion)
        {
            DebugLog.Info(" Particle effect is null");
            return;
        }

        (explosion.Node.Position, explosion.Node.LocalScale) = (at, new Vector3(3));
        foreach (var emitter in explosion.Node.FindAll<ParticleEmitter>())
            emitter.SortingLayer = SortingLayer.Foreground;

        if (Get("foamPuff") is not { } foam)
            return;
        (foam.Node.Position, foam.Node.LocalScale, foam.SortingLayer) = (at, new Vector3(4.5f), SortingLayer.Foreground);
        var (from, to) = (balloon.Color.WithAlpha(0.2f), Color.White.WithAlpha(0.2f));
        foam.Style = foam.Style with { Colors = [.. Enumerable.Range(0, 5).Select(step => Color.Lerp(from, to, step / 4f))] };
    }
}

internal static class BalloonHooks
{
    /// <summary>Hooks a reaction to the balloons of the level that exists and of every later one.</summary>
    public static void Follow(Action<Balloon> onBalloonPopped)
    {
        var game = BalloonPoppingGameManager.Instance!;
        if (game.IsLevelCreated)
            game._levelHandler!.BalloonsHandler.onBalloonPopped += onBalloonPopped;
        game.onLevelCreated += () => game._levelHandler!.BalloonsHandler.onBalloonPopped += onBalloonPopped;
    }
}
