/*
 * Checks the worksheet form against a loopback server, from the address check to the server's
 * answer. Register fills in and sends the form, then hands the running app to the test, which
 * looks for the success or failure panel and for what is left in the form.
 */
using Brinelark.Shell.Worksheets;

namespace Brinelark.Tests.Shell;

public sealed class WorksheetTests
{
    /// <summary>
    /// Two dots after the @ do not settle it: mail.co.uk passes and mail.company.com does not. A
    /// null address is invalid and must not throw.
    /// </summary>
    [Theory]
    [InlineData("a.b-c@mail.com", true)]
    [InlineData("jörg@mail.co.uk", true)]
    [InlineData("a@mail.company.com", false)]
    [InlineData("a@mail", false)]
    [InlineData("a b@mail.com", false)]
    [InlineData(null, false)]
    public void AddressesAreChecked(string? address, bool valid) => Assert.Equal(valid, WorksheetsHandler.IsValidEmail(address));

    [Fact]
    public void TheFormPostsTheAddressAndIsEmptiedAfterwards()
    {
        using var server = new LoopbackServer("ok");
        using var app = Register(server);
        app.Find("Success");
        var request = Assert.Single(server.Requests);
        // The body is form encoded, so the @ travels as %40.
        Assert.Equal(("POST", "/ebook-mailchimp-gp.php", "email=pat%40mail.com&appName=Brinelark_GP"),
            (request.Method, request.Path, request.Body));

        app.Click("OK");
        app.Click("Worksheets");
        Assert.Equal("", app.Find<TextInput>().Text);
        Assert.False(app.Find("Register").Require<Button>().Interactable);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("silence")]
    [InlineData("redirect to a file")]
    public void AnErrorOrATimeOutShowsTheFailureAndKeepsTheForm(string trouble)
    {
        // The last arm serves the redirect case: an answer that points to a local file must end as
        // a failure too.
        using var server = trouble switch
        {
            "error" => new LoopbackServer("no", 500),
            "silence" => LoopbackServer.Silent(),
            _ => new LoopbackServer(_ => ServerReply.Redirect("file:///etc/passwd")),
        };
        using var app = Register(server);
        app.Find("Failure");
        app.Click("OK");
        Assert.Equal("pat@mail.com", app.Find<TextInput>().Text);
        // The form must stay usable, so that the child's parent can try again.
        Assert.True(app.CanReach(app.Find("Register")));
    }

    /// <summary>
    /// Presses Register once without consent, which must send nothing, then consents and sends. The
    /// caller owns the app and disposes it.
    /// </summary>
    private static TestApp Register(LoopbackServer server)
    {
        var app = new TestApp("Selection", new AppSettings { WorksheetHost = server.Url });
        app.Click("Worksheets");
        app.Click("Email");
        app.Type("pat@mail.com");
        app.Click("Register");
        Assert.Equal(0, Web.RequestsSent);

        app.Click("Consent");
        app.Click("Register");
        return app;
    }
}
