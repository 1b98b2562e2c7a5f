/*
 * Runs the debugging dialog and the draggable piece inside a launched TestApp, since the effects
 * checked are a real dialog on the stage and sounds in app.Heard.
 */
namespace Brinelark.Tests.Framework.Widgets;

/// <summary>The small components that need the running app behind them.</summary>
public sealed class FacadeCallerTests
{
    [Fact]
    public void TheDebuggingDialogsButtonsLogTheirOwnLines()
    {
        using var app = new TestApp("Selection");
        new Node("Panel").Add<TestingPluginHandler>().ShowPopUpWithDoubleButton();
        app.Wait(1.5f);
        // The button is reached through its caption, after the wait has let the dialog slide in.
        // Its own line must appear without the other button's.
        app.Click(Stage.FindAll<Label>().Single(label => label.Text == "Download"));
        app.Until(() => app.Logged.Contains("Download Clicked"));
        Assert.DoesNotContain("Cancel Clicked", app.Logged);
    }

    [Fact]
    public void ADraggablePlaysItsOwnClipOrElseTheCommonOne()
    {
        using var app = new TestApp("Selection");
        var node = new Node("Piece");
        node.Add(new BoxCollider(1, 1));
        var piece = node.Add(
            new Draggable { playCorrectFeedbackSound = true, playIncorrectFeedbackSound = true });
        // Only the correct answer gets a clip of its own, so the incorrect one has to fall back to
        // the common sound.
        piece.correctFeedbackClip = Sfx.Coin;
        app.Step();
        piece.onCorrectHandledEvent!();
        piece.onIncorrectHandledEvent!();
        // Only the last two sounds count, because the scene may have played others before.
        Assert.Equal(["Coin", "WrongAnswer"], app.Heard.TakeLast(2));
    }
}
