namespace Brinelark.Tests;

/// <summary>
/// The short run again with the demonstration host, so that ads, consent, feeds and the exit popup's sister apps come
/// into play. A class of its own, so that it runs beside the offline one.
/// </summary>
public sealed class MonkeyWithHostTests
{
    [Theory]
    [MemberData(nameof(MonkeyTests.Screens), MemberType = typeof(MonkeyTests))]
    public void NoScreenBreaksUnderMashingWithTheDemonstrationHost(string screen)
    {
        using var host = new DemoHost();
        Monkey.Play(screen, events: 250, seed: 11, host.Settings);
    }
}
