/*
 * Owns the list of running tweens and advances each once per call. Nested tweens are passed over,
 * as their sequence moves them, and are dropped in the closing sweep together with finished ones.
 */
namespace Brinelark.Engine.Tweens;

/// <summary>Advances the tweens in the order of their creation, so that on one property the later one wins.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        // The flag mirrors membership, so restarting a tween that is still listed does not add it
        // twice.
        if (!tween.IsListed)
            _tweens.Add(tween);
        tween.IsListed = true;
    }

    public List<Tween> Of(SceneEntity target) =>
        _tweens.FindAll(tween => tween.Target == target && !tween.IsNested && !tween.IsDone);

    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance();
            }
            catch (Exception error)
            {
                // Killing it lets the sweep below remove it, so it does not throw again next time,
                // and the other tweens still advance.
                tween.Kill();
                DebugLog.Unhandled(error);
            }
        }

        // The test also updates the flag, so that Restart can list a removed tween again.
        _tweens.RemoveAll(static tween => !(tween.IsListed = !tween.IsDone && !tween.IsNested));
    }
}
