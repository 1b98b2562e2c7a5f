/*
 * Fills in and sends the aquarium's feedback form, then waits until the demonstration host has
 * received the request and the app has logged the finished upload.
 */
namespace Brinelark.Tests.Services;

public sealed class DemoHostTests
{
    [Fact]
    public void TheDemonstrationHostTakesTheAquariumsFeedback()
    {
        using var host = new DemoHost { ShowAds = false };
        using var app = new TestApp("Aquarium Settings", host.Settings);
        app.Click("Write to Us");
        app.Click("Message");
        app.Type("Lovely fish");
        app.Click("Send");
        app.Until(() => host.Requests.Any(request => request.Path == "/feedback"));
        app.Until(() => app.Logged.Any(line => line.Contains("Form upload complete!")));
    }
}
