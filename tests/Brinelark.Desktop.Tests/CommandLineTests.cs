/*
 * Runs the real executable with arguments that should make it end by itself, then checks its exit
 * code and both output streams. xUnit creates and disposes an instance for each data row, so every
 * row has its own process and profile folder.
 */
namespace Brinelark.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly AppProcess _app = new();

    [Theory]
    [InlineData("--version", @"^Brinelark \d+\.\d+\.\d+\n$")]
    [InlineData("--help", "(?s)--fullscreen.*--open.*--data-dir.*--settings.*\"Shadow Matching\"")]
    public void AQuestionIsAnsweredWithoutADisplayOrAProfile(string option, string answer)
    {
        _app.Start(option);

        var (exitCode, output, errors) = _app.Outcome();
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Matches(answer, output);
        // AppProcess only names this folder, so finding it would mean the app had made it.
        Assert.False(Directory.Exists(_app.DataFolder));
    }

    /// <summary>
    /// The last row passes no arguments: AppProcess removes the display variables, so a plain start
    /// must fail.
    /// </summary>
    [Theory]
    [InlineData("unknown option --loud", "--loud")]
    [InlineData("--open needs a value", "--open", "--fullscreen")]
    [InlineData("no screen or game called \"Chess\"", "--open", "Chess")]
    [InlineData("cannot use the settings file /no/such.json", "--settings", "/no/such.json")]
    [InlineData("no display")]
    public void WhatCannotStartGetsOneClearLine(string reason, params string[] arguments)
    {
        _app.Start(arguments);

        AssertRefused(reason);
    }

    public void Dispose() => _app.Dispose();

    private void AssertRefused(string reason)
    {
        var (exitCode, output, errors) = _app.Outcome();
        Assert.Equal((1, ""), (exitCode, output));
        // Trimming drops the final line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
