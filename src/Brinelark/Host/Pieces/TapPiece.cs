namespace Brinelark.Host.Pieces;

/// <summary>
/// A picture that bobs in its place and is chosen by a press. Its object has a collider; an animator is optional.
/// </summary>
public abstract class TapPiece : Component, IPointerDown
{
    private const float DISTANCE = 0.2f;

    private readonly IdleBob _bob = new(DISTANCE, speed: 0.5f);

    public Collider Collider => field ??= Node.Require<Collider>();

    protected Animator? Animator => Node.Find<Animator>();

    public void OnPointerDown(PointerEvent pointer)
    {
        GameLoader.Instance.EndTutorial();
        OnTap();
    }

    /// <summary>Starts the bob, up or down by chance.</summary>
    public virtual void PlayAnimation() => _bob.Play(downwards: Rng.Chance());

    /// <summary>Starts the picture's own animation.</summary>
    public void PlayAnimator()
    {
        Animator?.Enabled = true;
        Animator?.Play(Dance.Victory);
    }

    /// <summary>Stops the bob and the picture's own animation.</summary>
    public void StopAnimation()
    {
        _bob.Stop();
        Animator?.Enabled = false;
    }

    protected abstract void OnTap();

    protected override void OnAttach() => Node.Add(_bob);
}
