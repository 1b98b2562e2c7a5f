using Swarm3D;

namespace Brinelark.SceneGames.Action.SchoolOfFish;

/// <summary>A hand that presses on the big fish and slides away with it, until the child first takes the fish along.</summary>
public sealed class SwimHint : Component
{
    private const float Period = 2.4f;
    private const float Reach = 4;

    private Animator _hand = null!;
    private int _cycle = -1;

    public required BigFishController BigFish { get; init; }

    protected override void OnCreate()
    {
        _hand = Node.Require<Animator>();
        BigFish.onDragStart += Hide;
    }

    protected override void OnDestroy() => BigFish.onDragStart -= Hide;

    protected override void OnFrame()
    {
        // Down on the fish, then along to the right, then lifted and back.
        var cycle = (int)(Clock.Time / Period);
        if (cycle != _cycle)
            _hand.Fire(Hands.Tap);
        _cycle = cycle;
        var time = Num.Wrap(Clock.Time, Period) / Period;
        var slide = Num.SmoothStep(Num.InverseLerp(0.2f, 0.75f, time));
        Node.Position = BigFish.Node.Position + new Vector3(slide * Reach, 0.1f, -2.5f);
    }

    private void Hide() => Node.Active = false;
}
