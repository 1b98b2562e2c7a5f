using System.Diagnostics.CodeAnalysis;

namespace Brinelark.Engine.Scenes;

/// <summary>What nodes and components share: an identity and an end.</summary>
public abstract class SceneEntity
{
    /// <summary>Unique in the run, and rising in the order of creation.</summary>
    public int Id { get; } = Stage.NextId();

    public bool IsDestroyed { get; private protected set; }
}

/// <summary>Tests for references that may outlive what they refer to.</summary>
public static class Presence
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity, or null once it has been destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : SceneEntity => entity.Exists() ? entity : null;
}
