namespace Brinelark.Services;

/// <summary>For the services that one object carries through the whole run.</summary>
internal static class OnePerRun
{
    /// <summary>
    /// Makes a component the one of its kind, on an object that outlives scenes; a later copy takes its own object
    /// away.
    /// </summary>
    /// <returns>Whether the component became the one.</returns>
    public static bool Claim<T>(T component, ref T? instance) where T : Component
    {
        if (instance.Exists())
        {
            component.Node.Destroy();
            return false;
        }

        instance = component;
        component.Node.KeepAcrossScenes();
        return true;
    }
}
