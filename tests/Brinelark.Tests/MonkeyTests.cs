namespace Brinelark.Tests;

/// <summary>A short run on every screen. The tool's "monkey" command does the long one.</summary>
public sealed class MonkeyTests
{
    public static TheoryData<string> Screens => [.. BrinelarkApp.Destinations];

    [Theory]
    [MemberData(nameof(Screens))]
    public void NoScreenBreaksUnderMashing(string screen) => Monkey.Play(screen, events: 250, seed: 7);
}
