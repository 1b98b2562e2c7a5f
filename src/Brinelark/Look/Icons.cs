namespace Brinelark.Look;

/// <summary>The pictures on the games' buttons.</summary>
public static class Icons
{
    /// <summary>An empty icon, 512 pixels square. It is shown in a round bubble, so keep the corners free.</summary>
    public static Collage New() => new(512, 512);
}
