using Brinelark.Tracing.Kit;
using Brinelark.Tracing.OldTracing;

namespace Brinelark.Tests.Tracing;

public sealed class TracingLayoutTests
{
    /// <summary>
    /// Everything a level draws of its own, shown now or later (the figure, the creature, the goal, the picture, the
    /// reward), lies wholly on the screen; only its scenery may run past the edges.
    /// </summary>
    [Theory]
    [InlineData("Dotted Lines", 24)]
    [InlineData("Trace the Path", 10)]
    [InlineData("Trace the Picture", 24)]
    public void NothingALevelAsksForLeavesTheScreen(string game, int levels)
    {
        using var app = new TestApp(game);
        for (var level = 1; level <= levels; level++)
        {
            app.Until(() => app.IsRevealed);
            var root = game == "Trace the Picture" ? app.Find<TracingObject>().Node : app.Find<TracingTemplate>().Node;
            var drawn = root.FindAll<SpriteRenderer>(includeInactive: true)
                .Where(renderer => renderer.Sprite is not null && !InScenery(renderer.Node, root));
            Assert.All(drawn,
                renderer => Assert.True(OnScreen(renderer.InkBounds),
                $"{app.LoadedLevels[^1]}: {renderer.Node.Name} at {renderer.InkBounds}"));
            app.Next();
        }
    }

    private static bool InScenery(Node node, Node root)
    {
        for (; node != root; node = node.Parent!)
        {
            if (node.Name == "Background")
                return true;
        }

        return false;
    }

    private static bool OnScreen(Rect world)
    {
        var (low, high) =
            (Camera.Main.WorldToScreen(world.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(world.Max.WithZ(0)).XY());
        return Screen.Area.Contains(low) && Screen.Area.Contains(high);
    }
}
