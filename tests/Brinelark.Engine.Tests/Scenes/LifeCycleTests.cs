/*
 * Follows components from creation to destruction, through templates, inherited activity, removal,
 * delayed destruction and scene changes. Probes made by Noting write their steps into the trace as
 * "name.step", and a test compares that trace after each stage. Some calls take effect at once and
 * others only in a later frame, so where a test steps the host is part of what it checks.
 */
namespace Brinelark.Engine.Tests.Scenes;

public class LifeCycleTests : EngineTest
{
    /// <summary>
    /// Leaves out the steps that repeat with the frames, so that traces hold only changes of state.
    /// </summary>
    private static readonly string[] Changes = ["create", "enable", "first", "disable", "destroy"];

    [Fact]
    public void ATemplateIsBuiltWholeAndThenCreatedInsideTheCallInTheOrderBuilt()
    {
        var copy = new Template("Crab", root =>
        {
            root.Child("Claw").Add(Noting("claw", Changes));
            root.Add(Noting("off", Changes)).Enabled = false;
            root.Add(Noting("root", Changes));
            Note("built");
        }).Spawn();

        // Nothing is created until the whole tree is built, and everything is before Spawn
        // returns. The disabled component is created but gets neither enable nor first.
        AssertTrace("built claw.create claw.enable off.create root.create root.enable");
        Assert.Equal("Crab(Clone)", copy.Name);
        Host.Step(2);
        AssertTrace("claw.first root.first");
    }

    [Fact]
    public void ActivityIsInheritedAndOnlyEnableAndDisableRepeat()
    {
        var parent = new Node("Parent");
        var child = parent.Child("Child").Add(Noting("child", Changes)).Node;
        Host.Step();
        ClearTrace();

        parent.Active = false;
        // The child keeps its own Active flag; only IsLive takes the parent into account.
        // Detaching it is therefore enough to enable it again.
        Assert.Equal((true, false), (child.Active, child.IsLive));
        child.SetParent(null);
        Host.Step();

        AssertTrace("child.disable child.enable");
    }

    [Fact]
    public void WhatIsRemovedBeforeItsFirstFrameNeverHasOneAndWhatWasNeverCreatedIsNeverDestroyed()
    {
        new Node("Live").Add(Noting("early")).RemoveNow();
        new Node("Asleep", active: false).Add(Noting("asleep")).Node.DestroyNow();
        Host.Step();

        // The first node was live, so it is disabled and destroyed in due form. The second was
        // inactive throughout and leaves no trace at all.
        AssertTrace("early.create early.enable early.disable early.destroy");
    }

    [Fact]
    public void WhatIsSpawnedDuringAFrameHasItsFirstStepBeforeItIsDrawn()
    {
        // The delayed call runs after the frame's first steps are over, so the new node needs a
        // further round of them before drawing.
        new Node("Spawner").Add<Probe>().After(0, () => new Node("New").Add(Noting("new", "first")));

        Runtime.Active.RunFrame(0.01, _ => Note("draw"));

        AssertTrace("new.first draw");
    }

    [Fact]
    public void ASubtreeIsDisabledBeforeAnyOfItIsDestroyedAndThenTestsAsAbsent()
    {
        var parent = new Node("Parent").Add(Noting("parent", "disable", "destroy"));
        var child = parent.Node.Child("Child").Add(Noting("child", "disable", "destroy"));
        // Destroys the parent again from within its own destruction, which must not bring a second
        // round of notes.
        child.Node.Add(new Probe("destroy", parent.Node.DestroyNow));

        parent.Node.Destroy(0.5f);
        // Half a second is 30 frames of a sixtieth, so after 29 everything still exists.
        Host.Step(29);
        Assert.True(child.Exists());
        Host.Step();

        AssertTrace("parent.disable child.disable parent.destroy child.destroy");
        Assert.False(child.Exists() || child.Node.Exists() || parent.Exists());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void WhatAnEarlierStepDestroysMissesItsOwn()
    {
        var victim = new Node("Victim");
        // The shark's probe is created before the victim's, so it runs first and the victim's
        // frame step is still to come when it is destroyed.
        new Node("Shark").Add(new Probe("frame", victim.DestroyNow));
        victim.Add(Noting("victim", "frame", "destroy"));
        new Node("Last").Add(Noting("last", "frame"));

        Host.Step();

        AssertTrace("victim.destroy last.frame");
    }

    [Fact]
    public void ASceneLoadsOverLaterFramesAndSparesMarkedRoots()
    {
        Stage.Register(new Scene(3, "Reef", root => root.Add(Noting("reef", "create", "first"))));
        Stage.SceneLoaded += scene => Note($"loaded{scene.Index}");
        var old = new Node("Old").Add(Noting("old", "destroy")).Node;
        var kept = old.Child("Kept");
        // The node is marked while it is a child of Old, and has to survive although that parent
        // goes with the scene.
        kept.KeepAcrossScenes();

        var load = Stage.Load("Reef");
        Host.Step();
        // Loading is not finished by the first frame, and the old scene stays until the new one
        // takes over.
        Assert.True(Stage.IsLoading && old.Exists());
        Host.Until(() => load.IsDone);

        AssertTrace("old.destroy reef.create loaded3 reef.first");
        Assert.True(kept.Exists() && kept.IsLive);
        Assert.Throws<ArgumentException>(() => Stage.Load(4));
    }
}
