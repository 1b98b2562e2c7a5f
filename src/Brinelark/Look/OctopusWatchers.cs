namespace Brinelark.Look;

/// <summary>The Octopus collection's boards have the octopus and its baby watching from beside the play.</summary>
public static class OctopusWatchers
{
    /// <summary>The octopus, of a size in world units, and its smaller baby, both bobbing where they are put.</summary>
    public static void AddOctopusWatchers(this Node board, Vector2 octopus, Vector2 baby, float size)
    {
        board.AddSprite(Art.Octopus, octopus, size: size).Node.Floating(0.25f, rock: 5);
        board.AddSprite(Art.BabyOctopus, baby, size: size * 0.86f).Node.Floating(0.25f, rock: 5);
    }
}
