namespace Brinelark.Tools;

/// <summary>
/// One thing that the tool can do. Optional arguments stand in brackets; <paramref name="Run"/> gives the exit code.
/// </summary>
internal sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run)
{
    public int RequiredArguments => Arguments.Split('[')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
}
