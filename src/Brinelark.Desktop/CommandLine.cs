/*
 * Turns the start arguments into one immutable record, which the rest of the start reads its
 * folders, first screen and settings from. Parse fills the record, and DataFolder, PicturesFolder
 * and ReadSettings work out paths from it, with defaults for what was not given. Errors of the
 * user's own making end in a StartupException, while a settings file that exists but cannot be
 * used only costs its settings.
 */
namespace Brinelark.Desktop;

/// <summary>What the app was started with.</summary>
public sealed record CommandLine
{
    public string? DataDir { get; init; }
    public string? SettingsFile { get; init; }
    public string? Open { get; init; }
    public bool Fullscreen { get; init; }

    /// <summary>A text to print instead of starting.</summary>
    public string? Reply { get; init; }

    /// <summary>
    /// A relative folder is resolved against the current directory at each read: "saves" from
    /// /home/kid gives /home/kid/saves.
    /// </summary>
    public string DataFolder =>
        Path.GetFullPath(DataDir ?? Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), "Brinelark"));

    /// <summary>
    /// With a data folder of its own, a run keeps its pictures inside it too, so the user's own
    /// pictures folder is left alone.
    /// </summary>
    public string PicturesFolder =>
        DataDir is null ? UserFolder(Environment.SpecialFolder.MyPictures) : Path.Combine(DataFolder, "Pictures");

    private static string Help => $"""
        Brinelark: under-the-sea games for children of two to five.

          --fullscreen      Start in full screen (F11 switches at any time)
          --open NAME       Start on a screen or game
          --data-dir DIR    Keep preferences, saves, photos and the log in DIR
          --settings FILE   Read the settings from FILE instead of settings.json in the data folder
          --version         Show the version
          --help            Show this text

        Names for --open:
          {string.Join("\n  ",
              BrinelarkApp.Destinations.Chunk(4).Select(row => string.Join(", ", row.Select(name => $"\"{name}\""))))}
        """;

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var (options, rest) = (new CommandLine(), new Queue<string>(arguments));
        // Each turn takes one option, and ValueOf takes its value off the same queue: for "--open
        // reef --fullscreen" the second turn already sees "--fullscreen". An option given twice
        // keeps its last value.
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataDir = ValueOf(option) },
                "--settings" => options with { SettingsFile = ValueOf(option) },
                "--open" => options with { Open = ValueOf(option) },
                "--fullscreen" => options with { Fullscreen = true },
                "--version" => options with { Reply = $"Brinelark {SystemInfo.AppVersion}" },
                "--help" or "-h" => options with { Reply = Help },
                _ => throw new StartupException($"unknown option {option}. See --help."),
            };
        }

        return options;

        // Refuses a following option as a value, so "--open --fullscreen" is an error instead of a
        // start on a screen of that name. A value that begins with a single dash is accepted.
        string ValueOf(string option) => rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--")
            ? value
            : throw new StartupException($"{option} needs a value. See --help.");
    }

    /// <summary>
    /// The settings. A file that cannot be used is logged and the defaults, which open no connection, are used instead:
    /// a broken one is set aside as *.bad, one that cannot be read is left in place.
    /// </summary>
    /// <exception cref="StartupException">The file was named on the command line and is missing.</exception>
    public AppSettings ReadSettings(LogBook log)
    {
        var path = Path.GetFullPath(SettingsFile ?? Path.Combine(DataFolder, "settings.json"));
        if (!File.Exists(path))
        {
            // Having no settings.json is normal and gives the defaults without a log line.
            // File.Exists is false for a folder as well, so naming one with --settings ends the
            // start too.
            return SettingsFile is null
                ? new AppSettings()
                : throw new StartupException($"cannot use the settings file {SettingsFile}: there is no such file.");
        }

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            log.Warning($"The settings file {path} is unreadable ({error.Message}). "
                + "It was left in place, and the app runs with the default settings.");
            return new AppSettings();
        }

        try
        {
            return AppSettings.Parse(text);
        }
        catch (System.Text.Json.JsonException error)
        {
            SafeFile.SetAside(path, $"cannot be used ({error.Message})", log);
            log.Warning("The app runs with the default settings, which open no connection.");
            return new AppSettings();
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; an empty answer means
    /// that the system knows none, and a place under the user's profile is used. Any folder but
    /// MyPictures falls back to .local/share, so a further kind needs its own case here.
    /// </summary>
    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } path
            ? path
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
                folder == Environment.SpecialFolder.MyPictures ? "Pictures" : ".local/share");
}
