/*
 * Sends web requests to small servers on the same machine and checks the answer, the request that
 * arrived, and the ways to fail. Requests make progress while the host steps, so Send runs frames
 * until the answer is there. Tests that watch a request before it is done call Web directly. The
 * last test covers links handed to the system.
 */
namespace Brinelark.Engine.Tests.Platform;

public class WebAccessTests : EngineTest
{
    [Fact]
    public void AFormIsPostedWithItsHeadersAndTheAnswerComesBack()
    {
        // The body starts with a byte order mark, which must not show up in the answer's text.
        using var server = new LoopbackServer("\uFEFFdanke schön");

        var answer = Send(new(server.Url + "/form?v=1") { Form = [new("name", "Zoë & co=1")], Headers = [new("X-Key", "k")] });

        Assert.Equal((true, 200, "danke schön"), (answer.Succeeded, answer.Status, answer.Text));
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/form?v=1"), (request.Method, request.Path));
        // The value holds a space, an ampersand and an equals sign, which would split the form if
        // they were not escaped. The header is found whatever its case.
        Assert.Equal(("Zoë & co=1", "k"), (request.Form["name"], request.Headers["x-key"]));
    }

    [Fact]
    public void EveryWayOfFailingEndsInAnAnswerWithAnError()
    {
        using LoopbackServer broken = new("sorry", 500), silent = LoopbackServer.Silent();
        using LoopbackServer wordy = new("0123456789"), gone = new();
        // Once disposed, this server no longer answers at its address.
        gone.Dispose();

        Assert.Equal("HTTP 500", Send(new(broken.Url)).Error);
        Assert.Equal("Request timed out", Send(new(silent.Url) { Timeout = 0.2f }).Error);
        // The body is ten bytes long, one more than allowed.
        Assert.False(Send(new(wordy.Url) { MaxBytes = 9 }).Succeeded);
        Assert.False(Send(new(gone.Url)).Succeeded);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("data:text/plain,hello")]
    [InlineData("javascript:go()")]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("http://[::1")]
    public void ARedirectAwayFromTheWebEndsTheRequestInFailure(string location)
    {
        using var server = new LoopbackServer(_ => ServerReply.Redirect(location));

        var request = Web.Send(new(server.Url + "/form") { Form = [new("email", "a@b.cd")], Timeout = 2 });
        // The request has to end by itself, and a failed redirect must not leave Web busy.
        Host.Until(() => request.IsDone, within: 3);

        Assert.False(request.Result!.Succeeded);
        Assert.False(Web.IsBusy);
    }

    [Fact]
    public void ARedirectWithinTheWebIsFollowedAndALoopEnds()
    {
        using var target = new LoopbackServer("here");
        // "/loop" sends the caller back to itself without end, and any other path leads to the
        // second server.
        using var mover = new LoopbackServer(request => request.Path == "/loop"
            ? ServerReply.Redirect("/loop")
            : ServerReply.Redirect(target.Url + "/x", 301));

        Assert.Equal("here", Send(new(mover.Url + "/start")).Text);
        Assert.False(Send(new(mover.Url + "/loop")).Succeeded);
        // Two requests show that the redirect was followed, and 21 are the first one plus twenty
        // redirects.
        Assert.InRange(mover.Requests.Count(r => r.Path == "/loop"), 2, 21);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void WhatIsNoWebAddressFailsOnTheNextFrameWithoutARequest(string url)
    {
        var request = Web.Get(url);
        // Even an address that is turned down outright is not done yet when the call returns, so
        // callers see one order of events for success and failure.
        Assert.False(request.IsDone);

        Host.Step();

        Assert.False(request.Result!.Succeeded);
        Assert.Equal(0, Web.RequestsSent);
    }

    [Fact]
    public void OnlyWebAndMailLinksAreOpened()
    {
        string[] allowed = ["https://example.org/a?b=c", "mailto:help@example.org"];

        foreach (var link in allowed.Concat(["file:///bin/sh", "/bin/sh", "javascript:go()", "-x", ""]))
            Links.Open(link);

        // The refused links leave no trace, and the accepted ones arrive unchanged and in order.
        Assert.Equal(allowed, Host.Machine.OpenedLinks);
    }

    private WebAnswer Send(WebCall call)
    {
        var request = Web.Send(call);
        Host.Until(() => request.IsDone);
        // Result is set once IsDone is true, for failures as well.
        return request.Result!;
    }
}
