namespace Brinelark.Framework.Widgets;

/// <summary>Sweeps a band of light over the image on or under its object every three seconds, with a small bounce.</summary>
public sealed class UIButtonShineEffect : Component
{
    private const float ANIM_DURATION = 1;

    private Tween? _animSequence;

    /// <summary>Starts the sweeps, or starts them over.</summary>
    public void Animate()
    {
        if (_animSequence is not null)
        {
            _animSequence.Restart();
            return;
        }

        var image = Node.Find<Image>() ?? throw new InvalidOperationException($"{Node} has no image to shine on.");
        _animSequence = new Sequence(this)
            .Append(Tween.Progress(image, ANIM_DURATION, share => image.Shine = share))
            .Join(Node.PunchScale(new Vector3(0.1f), ANIM_DURATION, vibrato: 2))
            .AppendWait(2)
            .Looped();
    }

    protected override void OnFirstFrame() => Animate();
}
