namespace Brinelark.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestLines()
    {
        var (folder, log) = (Directory.CreateTempSubdirectory("brinelark-"), new LogBook());
        using (new LogFile(folder.FullName, log))
        {
            for (var line = 1; line <= 3500; line++)
                log.Info($"{new string('~', 1000)} {line}");
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MaxBytes, 2 * LogFile.MaxBytes);
        Assert.EndsWith(" 3500", File.ReadLines(Path.Combine(folder.FullName, "brinelark.log")).Last());
        folder.Delete(recursive: true);
    }
}
