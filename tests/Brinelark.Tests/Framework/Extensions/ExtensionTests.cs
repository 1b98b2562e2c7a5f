/*
 * Exercises the extension helpers on nodes, components, collections, times and textures. Each test
 * builds a small tree or value on the Workbench, calls the helper, and lets Host move simulated
 * time forward where the helper is delayed. Results come back through Calls, to which the delayed
 * actions append, and through Host.Logged, where the helpers leave their messages. A test that
 * provokes an error announces it with Host.ExpectError before the call that causes it.
 */
namespace Brinelark.Tests.Framework.Extensions;

public sealed class ExtensionTests : Workbench
{
    [Fact]
    public void DeepQueriesRunDepthFirstAndOnlyTheFilteredOnesIncludeTheStart()
    {
        var top = Root.Child("A");
        var (first, second) = (top.Child("B"), top.Child("A"));
        // The tree is A over B and a second A, with an inactive A under B. Only B lacks a Counter,
        // so the expectations below tell apart depth, name, activity and component.
        var inner = new Node("A", first, active: false);
        foreach (var node in new[] { top, inner, second })
            node.Add<Counter>();

        Assert.Equal([first, inner, second], top.GetAllDeepChildren());
        Assert.Equal([top, inner, second], top.GetAllDeepChildrenByName("A"));
        Assert.Empty(top.GetChildrenByLayer("No such layer"));
        // Direct children yield one entry each, so B contributes a null instead of being left out.
        Assert.Equal([null, second], top.GetChildComponents<Counter>().Select(counter => counter?.Node));
        Assert.True(top.GetAllComponentsInDeepChildren<Counter>(out var below, checkParent: false));
        Assert.Equal([inner, second], below.Select(counter => counter.Node));
    }

    [Theory]
    [InlineData(2, 3, "Times: 0")]
    [InlineData(-1, 5, "Times: -1")]
    public void ARepeatedCallRunsOnceMoreThanItsCount(int times, int runs, string lastLine)
    {
        // The first run comes after one interval. A count of 2 therefore gives runs at 1, 2 and 3
        // seconds and ends on "Times: 0", while -1 never counts down and reaches five runs in 5.5
        // seconds.
        Camera.Main.InvokeContinuous(() => Calls.Add("run"), 1, times);
        Host.Wait(5.5f);
        Assert.Equal((runs, lastLine), (Calls.Count, Host.Logged[^1]));
    }

    [Theory]
    [InlineData("after a delay", false)]
    [InlineData("after a delay", true)]
    [InlineData("once it holds", false)]
    [InlineData("once it holds", true)]
    [InlineData("repeatedly", false)]
    [InlineData("repeatedly", true)]
    [InlineData("singleton", false)]
    [InlineData("singleton", true)]
    public void DisablingTheOwnerCancelsTheCallsThatHaveNotRun(string how, bool enabledAgain)
    {
        Component owner = how == "singleton" ? Root.Child("Lone").Add<LoneComponent>() : Root.Child("Owner").Add<Counter>();
        var ready = false;
        switch (how)
        {
            case "after a delay":
                owner.Invoke(() => Calls.Add("run"), 1);
                break;
            case "once it holds":
                owner.WaitUntilAndInvoke(() => ready, () => Calls.Add("run"));
                break;
            case "repeatedly":
                owner.InvokeContinuous(() => Calls.Add("run"), 0.4f, -1);
                break;
            // Extension and instance calls are bound by static type, so the cast makes this the
            // Invoke that LoneComponent sees; through owner it would be Component's.
            case "singleton":
                ((LoneComponent)owner).Invoke(() => Calls.Add("run"), 1);
                break;
        }

        Host.Wait(0.5f);
        // With an interval of 0.4 the repeating call has already run once here, so the count is
        // compared with this value and not with zero.
        var before = Calls.Count;
        owner.Enabled = false;
        // Enabling again at once must not revive a call that was cancelled.
        owner.Enabled = enabledAgain;
        ready = true;
        Host.Wait(2);
        Assert.Equal(before, Calls.Count);

        // What is asked for after the switch runs as before.
        owner.Enabled = true;
        owner.Invoke(() => Calls.Add("later"), 0.2f);
        Host.Wait(0.5f);
        Assert.Equal("later", Calls[^1]);
    }

    private sealed class LoneComponent : SingletonComponent<LoneComponent>;

    [Fact]
    public void AnObjectWithoutAColliderIsLoggedAndTheRestAreStillSwitched()
    {
        Host.ExpectError("Bare");
        var solid = Root.Child("Solid").Add(new BoxCollider(1, 1));
        new[] { Root.Child("Bare"), solid.Node }.DisableAllColliders();
        Assert.False(solid.Enabled);
        Assert.Single(Host.Logged);
    }

    [Fact]
    public void UnixTimesAreCutTowardsZeroAndBadTextsGiveTheDefault()
    {
        Host.ExpectError(nameof(ArgumentOutOfRangeException));
        // This moment is half a second before the epoch: -0.5 is cut to 0, where rounding down
        // would give -1.
        Assert.Equal(0, new DateTime(1969, 12, 31, 23, 59, 59, 500).ToUnixTime());
        Assert.Equal(new DateTime(1970, 1, 1, 0, 1, 0), "60".FromUnixTime(default));
        // The second text parses as a number but lies beyond the range of DateTime, which is the
        // error expected above.
        Assert.All(["abc", $"{long.MaxValue}"], text => Assert.Equal(Device.Now, text.FromUnixTime(Device.Now)));
    }

    [Fact]
    public void TheTwoJoinsDifferInTheirLeadingBreak()
    {
        List<string> texts = ["a", "b"];
        Assert.Equal(("\na\nb", "a,b"), (texts.AggregateAll(), texts.AggregateAll(",")));
        Assert.Equal("Bench,Canvas", new[] { Root, null, Overlay }.AggregateNames(","));
    }

    [Fact]
    public void AScaledPictureIsStretchedOverItsNewSize()
    {
        var picture = new Bitmap(2, 1, Color.White);
        picture[1, 0] = Color.Black;
        TextureScaler.scale(picture, 30, 30, FilterMode.Point);
        Assert.Equal((30, 30), (picture.Width, picture.Height));
        // Two pixels stretched to 30 columns fill 15 each, so columns 14 and 15 are the two sides
        // of the seam.
        Assert.Equal<Rgba>([Color.White, Color.Black], [picture[14, 29], picture[15, 0]]);
    }
}
