/*
 * Opens surprise eggs by tapping and checks the cracks, the sounds, the toys and the handover from
 * one egg to the next. Arrived waits for an egg that can be tapped, and Open builds on it: three
 * taps, then a wait until the toy has come and gone. The current egg is read from the shared
 * SurpriseEggHandler.Instance, which can be null between two eggs.
 */
using Brinelark.Games.Activities.SurpriseEggs;

namespace Brinelark.Tests.Games.Activities;

public sealed class SurpriseEggsTests
{
    private const string Game = "Surprise Eggs";

    [Fact]
    public void ThreeTapsOpenEachEggAndEveryToyComesOutOnceAPass()
    {
        using var app = new TestApp(Game);
        Assert.Equal(SurpriseEggGameHandler.Key, app.LoadedLevels[^1]);
        Assert.Contains("Surprise eggs", app.Heard);
        var toys = new List<string>();
        for (var egg = 0; egg < 10; egg++)
            toys.Add(Open(app).Node.Name);

        // Ten eggs with ten different names mean that no toy is repeated within a pass.
        Assert.Equal(10, toys.Distinct().Count());
        Assert.False(app.IsCelebrating);
    }

    [Fact]
    public void TheFirstTwoTapsCrackTheShellAndAFourthDoesNothing()
    {
        using var app = new TestApp(Game);
        var egg = Arrived(app);
        var cracks = egg.Node.Children.Where(child => child.Name.StartsWith("Crack"))
            .Select(child => child.Require<SpriteRenderer>()).ToList();
        Assert.All(cracks, crack => Assert.False(crack.Enabled));

        app.Click(egg);
        Assert.True(cracks[0].Enabled);
        Assert.False(cracks[1].Enabled);
        Assert.Single(app.Heard, clip => clip == "Crack");
        app.Click(egg);
        Assert.True(cracks[1].Enabled);
        app.Click(egg);
        app.Click(egg);
        // Four taps give three crack sounds, although TapCount below still goes up to 4.
        Assert.Equal(3, app.Heard.Count(clip => clip == "Crack"));
        app.Until(() => Stage.Find<SEObjectHandler>() is not null);
        Assert.Contains(app.Heard, clip => clip.StartsWith("Level Complete"));
        Assert.Equal(4, egg.TapCount);
    }

    [Fact]
    public void TheOldEggFadesAsTheToyArrivesAndTheNextFallsWhenItLeaves()
    {
        using var app = new TestApp(Game);
        var first = Arrived(app);
        for (var tap = 0; tap < 3; tap++)
            app.Click(first);
        app.Until(() => Stage.Find<SEObjectHandler>() is not null);
        var toy = app.Find<SEObjectHandler>();
        app.Until(() => !first.Exists());
        Assert.True(toy.Exists());
        app.Until(() => SurpriseEggHandler.Instance!.CurrentEgg is not null);
        // The next egg appears once the toy's exit has begun, not when the toy itself arrives.
        Assert.True(toy.isExitAnimStarted);
        Assert.False(ScreenColliderHandler.Instance!.IsActive(ScreenColliderHandler.Side.Top));
        Assert.True(ScreenColliderHandler.Instance.IsActive(ScreenColliderHandler.Side.Bottom));
    }

    private static EggHandler Arrived(TestApp app)
    {
        // The height check turns away an egg that is at rest but still above the middle, and the
        // tween check one that is still moving.
        app.Until(() => SurpriseEggHandler.Instance?.CurrentEgg is { } egg && !egg.Node.IsTweening() && egg.Node.Position.Y < 0);
        return SurpriseEggHandler.Instance!.CurrentEgg!;
    }

    /// <summary>Taps an egg open and waits until its toy has gone and the next egg has come.</summary>
    private static SEObjectHandler Open(TestApp app)
    {
        var egg = Arrived(app);
        for (var tap = 0; tap < 3; tap++)
            app.Click(egg);
        app.Until(() => Stage.Find<SEObjectHandler>() is not null);
        var toy = app.Find<SEObjectHandler>();
        // A null CurrentEgg also differs from the old egg, so the next tap has to go through
        // Arrived again.
        app.Until(() => !toy.Exists() && SurpriseEggHandler.Instance!.CurrentEgg != egg);
        return toy;
    }
}
