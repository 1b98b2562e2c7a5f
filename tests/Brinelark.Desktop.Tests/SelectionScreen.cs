namespace Brinelark.Desktop.Tests;

/// <summary>The selection screen as the headless host shows it. One button switches between its day and its night.</summary>
internal sealed record SelectionScreen(Glance Day, Glance Night, Vector2 DayAndNightButton, Vector2 FirstGame)
{
    public const string Name = "Selection";

    public static SelectionScreen Expected => field ??= Rehearse();

    private static SelectionScreen Rehearse()
    {
        using var app = new TestApp(Name);
        app.Until(() => app.Find<ScrollView>().Enabled);
        var (day, button) = (new Glance(app), ((Spot)app.Find("Night")).Position);
        app.Click(button);
        app.Wait(1);
        return new SelectionScreen(day, new Glance(app), button, ((Spot)app.Find(Roster.Games[0].Name)).Position);
    }
}
