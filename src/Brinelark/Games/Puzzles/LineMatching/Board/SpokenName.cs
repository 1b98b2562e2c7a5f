namespace ZelvoBase.GameTemplates.Matching.Scripts;

/// <summary>What an animal is called: its voice clip, and the text for its card.</summary>
public sealed record SpokenName(string AudioKey, string Text)
{
    private static readonly SpokenName[] Fish =
    [
        new("anglerfish", "Anglerfish"), new("Bettafish", "Betta Fish"), new("Blue Marlin", "Blue Marlin"),
        new("Blue tang", "Blue Tang"), new("Clown Fish", "Clownfish"), new("Crab", "Crab"), new("Dolphin", "Dolphin"),
        new("goldfish", "Goldfish"), new("Jellyfish", "Jellyfish"), new("Lobster", "Lobster"), new("Octopus", "Octopus"),
        new("Puffer fish", "Pufferfish"), new("Sea horse", "Seahorse"), new("Seal", "Seal"), new("Shark", "Shark"),
        new("Starfish", "Starfish"), new("Stingray", "Stingray"), new("Tigerfish", "Tigerfish"), new("Turtle", "Turtle"),
        new("Whale", "Whale"),
    ];

    private static readonly SpokenName[] Sharks =
    [
        new("Bullshark", "Bull Shark"), new("Hammerheadshark", "Hammerhead Shark"), new("Leopardshark", "Leopard Shark"),
        new("makoshark", "Mako Shark"), new("Megamouthshark", "Megamouth Shark"), new("reefshark", "Reef Shark"),
        new("SawShark", "Saw Shark"), new("silkyshark", "Silky Shark"), new("Threshershark", "Thresher Shark"),
        new("whaleshark", "Whale Shark"), new("Tigershark", "Tiger Shark"), new("Whiteshark", "White Shark"),
    ];

    /// <summary>The name that a sprite must have to be the animal at an index of either table.</summary>
    public static string SpriteName(int index) => $"professions_{index + 1:0000}";

    /// <summary>None for a sprite that is not in the table.</summary>
    public static SpokenName? Of(string? spriteName, bool isShark) =>
        (isShark ? Sharks : Fish).Where((_, index) => SpriteName(index) == spriteName).FirstOrDefault();

    /// <summary>Says it in English; in other languages a chime stands in.</summary>
    public void Say()
    {
        if (Languages.IsEnglish)
            PluginManager.Instance.playAudioEnglishOnly(AudioKey);
        else
            PluginManager.Instance.PlaySound(CommonSound.CorrectAnswer2);
    }
}
