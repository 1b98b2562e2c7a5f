/*
 * Checks the helpers that the studio games share: two kinds of sound player, a pool of interface
 * effects, and extensions for nodes and screen bounds. The sound tests feed the same entries to
 * the lenient and the strict player and compare the clips that are sounding, since the two differ
 * in which entry a name picks and in what a stop ends.
 */
using Brinelark.SceneGames.Kit;

namespace Brinelark.Tests.SceneGames.Kit;

public sealed class StudioKitTests : Workbench
{
    /// <summary>
    /// The name "a" stands for two clips, so the one that sounds shows which entry was picked: Pop
    /// is the first and Coin the last.
    /// </summary>
    private static readonly Sounds[] Entries =
        [new("a", Sfx.Pop, loop: true), new("a", Sfx.Coin, loop: true), new("b", Sfx.Tap)];

    private static IEnumerable<string> Sounding => Speakers.Sounding.Select(playback => playback.Clip.Name);

    [Fact]
    public void OneGamesMusicSwitchHoldsForItsLaterPlayersOnly()
    {
        // The switch is thrown on one player and obeyed by another of the same type made later,
        // while a player of another type still plays.
        Root.Child("Lab").Add<Silenced>().SetBackgroundMusicActive(false);
        Root.Child("Lab again").Add(new Silenced { BackgroundMusic = Entries }).PlayBackgroundMusic(0);
        var other = Root.Add(new Lenient { BackgroundMusic = Entries });
        other.PlayBackgroundMusic(1);
        // Index 3 is past the last of the three entries; the call is ignored and Coin plays on.
        other.PlayBackgroundMusic(3);
        Assert.Equal(["Coin"], Sounding);

        other.LowerBackgroundMusic();
        Host.Wait(1);
        Assert.Equal(0.2f, Root.Require<AudioSource>().Volume, 0.01f);
    }

    [Fact]
    public void TheLenientLookUpTakesTheLastEntryAndStopsOnlyItsClip()
    {
        var (player, speaker) = (Root.Add(new Lenient { SoundEffects = Entries }), Root.Child("Speaker"));
        player.PlaySoundEffect("a", speaker);
        // An unknown name neither throws nor disturbs what is playing.
        player.PlaySoundEffect("unknown", speaker);
        // The clip of "b" is Tap, which isn't playing, so Coin goes on.
        player.StopSoundEffect("b", speaker);
        Assert.Equal(["Coin"], Sounding);
        // An unknown name has no clip to compare with, and the stop then silences the speaker.
        player.StopSoundEffect("unknown", speaker);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void TheStrictLookUpTakesTheFirstEntryAndStopsAnything()
    {
        var (player, speaker) = (Root.Add(new Silenced { SoundEffects = Entries }), Root.Child("Speaker"));
        player.PlaySoundEffect("a", speaker);
        Assert.Equal(["Pop"], Sounding);
        // The strict player stops the speaker whatever the name, so Pop ends although "b" was
        // asked for.
        player.StopSoundEffect("b", speaker);
        Assert.Empty(Sounding);
        Assert.Throws<ArgumentException>(() => player.PlaySoundEffect("unknown", speaker));
    }

    [Fact]
    public void AnInterfaceEffectIsMovedAndSwitchedByItsRootAndSurvivesTheLossOfItsCanvas()
    {
        var splat = new Template("Splat", root => root.AddParticles(Effects.Fizz));
        var pool = Root.Add(new VFXUIObjectPool { VFXItems = [new("splat", splat, 1)] });
        // Get returns the particles, which sit below the copy's root, so the parent is the node to
        // check.
        var copy = pool.Get("splat", Overlay.Require<Canvas>())!.Node.Parent!;
        Assert.Equal((Overlay, true), (copy.Parent, copy.IsLive));
        // The copy switches itself off when its effect is over.
        Host.Until(() => !copy.Active);

        // The pooled copy hung under this canvas and is lost with it, yet the pool must still
        // supply one that plays.
        Overlay.DestroyNow();
        Assert.True(pool.Get("splat", Root.AddCanvas().Require<Canvas>())!.IsPlaying);
    }

    [Fact]
    public void ChildrenAreSortedAsTextAndMatchesAreNotSearched()
    {
        var row = Root.Child("Row");
        foreach (var name in new[] { "2", "10", "1" })
            row.Child(name).Child("1");
        // Sorted as text the names run 1, 10, 2, which the reversal turns into 2, 10, 1.
        row.SortChildrenByName();
        row.ReverseOrderOfChildren();
        Assert.Equal("2 10 1", row.Children.AggregateNames(" "));
        // The child "1" matches under Row, and the "1" inside it is left out because a match isn't
        // searched further.
        Assert.Equal(["2", "10", "Row"], row.FindAllChildrenWithName("1").Select(match => match.Parent!.Name));
    }

    /// <summary>
    /// The first two rows lie on either side of the limit at the right, a tenth of a unit apart;
    /// the third sticks out at the bottom only.
    /// </summary>
    [Theory]
    [InlineData(9.2f, 0, true)]
    [InlineData(9.3f, 0, false)]
    [InlineData(0, -4.8f, false)]
    public void WhatSticksOutIsNotWithinTheScreen(float x, float y, bool within)
    {
        var node = Square(new Counter(), x, y).Node;
        // The sprite and the collider must give the same answer for the same square.
        Assert.Equal(within, node.Require<SpriteRenderer>().IsWithinScreen());
        Assert.Equal(within, node.Require<Collider>().IsWithinScreen());
    }

    private sealed class Lenient : LenientSoundPlayer<Lenient>;

    private sealed class Silenced : StrictSoundPlayer<Silenced>;
}
