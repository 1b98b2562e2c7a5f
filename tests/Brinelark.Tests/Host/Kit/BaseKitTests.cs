/*
 * Checks small components of the host's kit, among them counters, colliders, taps, renderer
 * groups, delayed events, shufflers, effects and picture dealing. Most tests build their nodes
 * under the Root that Workbench supplies and move time or the pointer through Host. Where
 * callbacks matter they write into Calls, so one list shows both what was raised and in which
 * order. Waits just short of and just past a delay pin down when something happens.
 */
namespace Brinelark.Tests.Host.Kit;

public sealed class BaseKitTests : Workbench
{
    [Fact]
    public void ACounterReportsTheValuesItLandsOnAndEveryIncreasePastItsTarget()
    {
        var counter = Root.Add(new Counter
        {
            onValueIncreased = value => Calls.Add($"{value}"),
            onTargetReached = value => Calls.Add($"target {value}"),
            onValueReachedEvents = [new(3, () => Calls.Add("three")), new(4, () => Calls.Add("four"))],
        });
        counter.IncreaseValueBy(2);
        // Going from 2 to 4 steps over 3, so the event for 3 stays silent and only the one for 4
        // is raised.
        counter.IncreaseValueBy(2);
        counter.targetReachedDelay = 1.5f;
        counter.IncreaseValueBy(1);
        counter.IncreaseValueBy(1);
        Host.Wait(1.4f);
        // The increases to 5 and 6 are reported at once, but their target calls are still waiting:
        // 1.4 of the 1.5 seconds have passed.
        Assert.Equal(["2", "4", "four", "target 4", "5", "6"], Calls);
        Host.Wait(0.2f);
        // Both calls say 6, not 5 and then 6, because the value is read when the delay ends and
        // not when the increase is made.
        Assert.Equal(["target 6", "target 6"], Calls[6..]);
    }

    [Fact]
    public void AnEntityCopiesItsColliderOnceAndSwitchesBoth()
    {
        var node = Root.Child("Piece");
        node.Add(new CircleCollider(1.5f) { Offset = Vector2.One });
        var entity = node.Add<Entity>();
        entity.AddInteractionCollider();
        var copy = Assert.Single(node.Children).Require<CircleCollider>();
        Assert.Equal((entity.GetTouchCollider().Bounds, "Interaction Layer"), (copy.Bounds, copy.Node.Layer.Name));
        entity.SetColliderActive(false);
        // This point lies inside the piece's own circle and inside the copy, so finding nothing
        // means that both were switched off.
        Assert.Null(Physics2D.AtPoint(Vector2.One));
    }

    /// <summary>
    /// The pointer travels to x 5 during every press, so the first case also shows that moving away
    /// does not spoil a tap; the length of the press and isTappable decide.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true, 1)]
    [InlineData(0.25f, true, 0)]
    [InlineData(0.1f, false, 0)]
    public void OnlyAShortPressOnATappablePieceIsATap(float seconds, bool tappable, int taps)
    {
        Host.Press(Square(new Tappable { isTappable = tappable, onTap = () => Calls.Add("tap") }));
        Host.MoveTo(At(5, 0), seconds);
        Host.Release();
        Assert.Equal(taps, Calls.Count);
    }

    [Fact]
    public void ARendererGroupReachesEveryRendererAndGivesASortingGroupOnlyItsLayer()
    {
        var node = Root.AddSprite(Sprite.Blank).Node;
        var hidden = node.AddSprite(Sprite.Blank);
        hidden.Node.Active = false;
        var sorting = node.Add(new SortingGroup { Order = 2 });
        var group = node.Add(new SpriteRendererGroup { populateOnStart = true });
        (group.SortingLayer, group.SortingOrder) = (SortingLayer.Foreground, 7);
        group.FadeIn(0.5f, 0, 0.5f);
        // The alpha drops to 0 as soon as FadeIn is called, before any time passes. The inactive
        // renderer is the one checked, since a search of active nodes alone would miss it.
        Assert.Equal(0, hidden.Alpha);
        Host.Wait(0.6f);
        Assert.Equal((SortingLayer.Foreground, 7, 0.5f), (hidden.SortingLayer, hidden.Order, hidden.Alpha));
        // The group's order of 7 goes to the renderers, while the sorting group keeps its own 2.
        Assert.Equal((SortingLayer.Foreground, 2), (sorting.SortingLayer, sorting.Order));
    }

    /// <summary>
    /// The component's own event is due at 2 seconds and the request is made at 0.5. With a delay
    /// of 2 the request is due at 2.5, but the event at 2 stops it. With a delay of 0.5 the request
    /// fires at 1, and the first event still comes at 2.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2f })]
    [InlineData(0.5f, new[] { 1f, 2f })]
    public void ADelayedEventThatFiresStopsTheLatestRequest(float secondDelay, float[] times)
    {
        var raised = new List<float>();
        var delayed = Root.Add(new DelayedEvent { delayInSeconds = 2, @event = () => raised.Add(MathF.Round(Clock.Time, 1)) });
        Host.Wait(0.5f);
        delayed.InvokeDelayedEvent(secondDelay);
        Host.Wait(3);
        Assert.Equal(times, raised);
    }

    [Fact]
    public void ShufflersOnlySwapPlaces()
    {
        var row = Root.Child("Row");
        var places = Enumerable.Range(0, 8).Select(x => row.Child("Item", x).Position.X).ToList();
        row.Add<ChildrenPositionShuffler>();
        var first = row.Children.Select(item => item.Position.X).ToList();
        // The null entry checks that an empty place in the list is passed over. Sorted, the
        // positions must equal the starting ones, so items may trade places but not land anywhere
        // new.
        Root.Add(new PositionShuffler { transforms = [null, .. row.Children] });
        var second = row.Children.Select(item => item.Position.X).ToList();
        Assert.NotEqual(places, first);
        Assert.NotEqual(first, second);
        Assert.Equal(places, second.Order());
    }

    [Fact]
    public void AnEffectPlayerMovesItsOneCopy()
    {
        var player = Root.Add(new ParticleEffectOnEnable(Puff));
        player.PlayParticleEffect(Root.Child("Here", 1));
        player.PlayParticleEffect(Root.Child("There", 4));
        Assert.Equal(4, Assert.Single(Stage.FindAll<ParticleEmitter>()).Node.Position.X);
    }

    [Fact]
    public void APoolKeepsAsManyStoppedEffectsAsItsSizeAndReusesThem()
    {
        var pool = Root.Add(new VFXObjectPool { VFXItems = [new("puff", Puff, 3)] });
        Assert.Null(pool.Get("unknown"));
        var taken = Enumerable.Range(0, 5).Select(_ => pool.Get("puff")!).ToList();
        Host.Wait(1.2f);
        // Five effects were taken from a pool of size 3, so once they have all stopped three are
        // kept and two destroyed.
        Assert.Equal(2, taken.Count(effect => effect.IsDestroyed));
        // The three kept effects still exist, but idle ones do not turn up in a search of the
        // stage.
        Assert.Empty(Stage.FindAll<ParticleEmitter>());

        var again = pool.Get("puff")!;
        Assert.Contains(again, taken);
        Assert.True(again.IsPlaying);
        Host.Wait(1.2f);
        Assert.Equal(3, pool.PoolDictionary["puff"].IdleCount);
    }

    private static Template Puff => new("Puff", root => root.Add(new ParticleEmitter(Effects.Fizz)));

    [Fact]
    public void ADimmerDimsToHalfAndIsClearAtOnceWhenSwitchedOffMidway()
    {
        var sprite = Root.AddSprite(Sprite.Blank);
        sprite.Alpha = 0;
        var dimmer = sprite.Node.Add(new GameTransitionEffect(sprite));
        Host.Wait(0.6f);
        Assert.Equal(0.5f, sprite.Alpha, 0.01f);

        // Switching on again starts a new dimming, and 0.2 seconds is too short for it to finish.
        // The last wait would reveal a fade that went on running after the switch-off and raised
        // the alpha again.
        dimmer.Enabled = false;
        dimmer.Enabled = true;
        Host.Wait(0.2f);
        dimmer.Enabled = false;
        Assert.Equal(0, sprite.Alpha);
        Host.Wait(0.5f);
        Assert.Equal(0, sprite.Alpha);
    }

    [Fact]
    public void APictureDealGetsDifferentPicturesEvenWhenThePoolHoldsRepeats()
    {
        // Five pictures dealt three at a time leave pools such as D E D E, which are long enough but too alike.
        var pictures = "ABCDE".Select(name => Sprite.Blank.Named($"{name}")).ToList();
        var pool = new PicturePool();
        // The same pool serves all the deals, because the pictures left over from one deal are
        // what can bring repeats into the next.
        for (var deal = 0; deal < 200; deal++)
            Assert.Equal(3, pool.Take(3, pictures).Distinct().Count());
    }
}
