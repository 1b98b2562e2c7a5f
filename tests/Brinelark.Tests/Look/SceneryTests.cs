using System.Text.RegularExpressions;
using Brinelark.Engine.Imaging.Svg;

namespace Brinelark.Tests.Look;

public sealed partial class SceneryTests
{
    /// <summary>
    /// A prop in a backdrop that looks like a piece of some game is a group named after that piece and numbered
    /// ("igloo-1"); no level may show such a prop beside the piece it looks like, where a child would take it for the
    /// one that is asked for.
    /// </summary>
    [Fact]
    public void NoLevelShowsAPropThatLooksLikeOneOfItsPieces()
    {
        using var app = new TestApp();
        var backdrops = Backdrop.All.Select(backdrop => backdrop.Name).ToHashSet();
        var clashes = new List<string>();
        foreach (var game in Roster.Games)
        {
            foreach (var level in game.Content.Levels)
            {
                var root = level.Template.SpawnInactive();
                var sprites = root.FindAll<SpriteRenderer>(includeInactive: true).Select(renderer => renderer.Sprite)
                    .OfType<Sprite>().ToList();
                var pieces = sprites.Where(sprite => !backdrops.Contains(sprite.Name)).Select(sprite => sprite.Name).ToHashSet();
                foreach (var scenery in sprites.OfType<Drawing>().Where(sprite => backdrops.Contains(sprite.Name)))
                {
                    clashes.AddRange(Lookalikes(scenery, pieces)
                        .Select(id => $"{game.Name} {level.Key}: {id} in {scenery.Name}"));
                }

                root.Destroy();
            }
        }

        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    /// <summary>Games whose board hands the host its backdrop: what the child sees behind every level.</summary>
    [Theory]
    [InlineData("Half Shadows")]
    [InlineData("Half Shapes")]
    [InlineData("Match the Halves")]
    [InlineData("Shape Puzzle")]
    [InlineData("Join the Dots")]
    [InlineData("Feeding Time")]
    [InlineData("Pop It")]
    [InlineData("Memory Cards")]
    [InlineData("Pattern Completion")]
    [InlineData("Mix and Match")]
    [InlineData("MatchTheFishes")]
    [InlineData("Four Piece Jigsaw")]
    [InlineData("Slider Puzzle")]
    [InlineData("Jigsaw Pieces")]
    [InlineData("Dress Up")]
    [InlineData("Run and Pop")]
    public void TheSceneBehindABoardShowsNoPropThatLooksLikeItsPictures(string game)
    {
        using var app = new TestApp(game);
        var levels = Roster.Games.Single(entry => entry.Name == game).Content.Levels.Count(level => !level.Key.Contains("Game_"));
        var backdrops = Backdrop.All.Select(backdrop => backdrop.Name).ToHashSet();
        var clashes = new List<string>();
        for (var level = 1; level <= levels; level++)
        {
            app.Until(() => app.IsRevealed);
            var renderers = GameLoader.Instance.Node.FindAll<SpriteRenderer>(includeInactive: true).ToList();
            var pieces = renderers.Select(renderer => renderer.Sprite?.Name).OfType<string>().ToHashSet();

            // A board that lays its own backdrop in the world covers the host's picture.
            List<Drawing> own = [.. renderers.Select(renderer => renderer.Sprite).OfType<Drawing>()
                .Where(sprite => backdrops.Contains(sprite.Name))];
            foreach (var scenery in own.Count > 0 ? own : [Assert.IsType<Drawing>(GameLoader.Instance.scaleBg.Sprite)])
                clashes.AddRange(Lookalikes(scenery, pieces).Select(id => $"{app.LoadedLevels[^1]}: {id} in {scenery.Name}"));
            app.Next();
        }

        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    private static IEnumerable<string> Lookalikes(Drawing scenery, HashSet<string> pieces) =>
        Groups(scenery.Root).Select(group => group.Id).OfType<string>()
            .Where(id => Prop().Match(id) is { Success: true } prop && pieces.Contains(prop.Groups[1].Value)).Distinct();

    private static IEnumerable<SvgGroup> Groups(SvgGroup group) =>
        [group, .. group.Children.OfType<SvgGroup>().SelectMany(Groups)];

    [GeneratedRegex("^(.+)-[0-9]+$")]
    private static partial Regex Prop();
}
