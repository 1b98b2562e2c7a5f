namespace Brinelark.Framework;

/// <summary>The framework's lines in the debug log.</summary>
public static class Log
{
    public static void Print(string message)
    {
        if (PluginManager.Instance.showLog)
            DebugLog.Info("Plugin Manager: " + message);
    }

    /// <summary>A failure that the app expects and goes on from; written like any other line.</summary>
    public static void PrintError(string message) => Print(message);
}
