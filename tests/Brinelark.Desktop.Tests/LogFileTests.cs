/*
 * Checks how log lines sent to a LogBook reach brinelark.log on disk through a LogFile. Each test
 * makes its own temporary folder, and reads the log only after the using block has disposed of the
 * LogFile.
 */
namespace Brinelark.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestLines()
    {
        var (folder, log) = (Directory.CreateTempSubdirectory("brinelark-"), new LogBook());
        using (new LogFile(folder.FullName, log))
        {
            // 3500 lines of over 1000 characters come to more than 3.5 million bytes. The number
            // at the end of each line shows which one survived as the last.
            for (var line = 1; line <= 3500; line++)
                log.Info($"{new string('~', 1000)} {line}");
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), LogFile.MaxBytes, 2 * LogFile.MaxBytes);
        Assert.EndsWith(" 3500", File.ReadLines(Path.Combine(folder.FullName, "brinelark.log")).Last());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void WhatAHostSendsStaysOnOneLineOfTheLog()
    {
        var (folder, log) = (Directory.CreateTempSubdirectory("brinelark-"), new LogBook());
        using (new LogFile(folder.FullName, log))
            log.Info("Server Response: ok\r\n2026-01-01 00:00:00.000 Error   forged\u0000\u001b[31m\u2028end");

        var line = Assert.Single(File.ReadAllLines(Path.Combine(folder.FullName, "brinelark.log")));
        // ReadAllLines does not split at U+2028, so the single line alone would not prove that it
        // was escaped. This comparison with the literal text does.
        Assert.EndsWith(@"Server Response: ok\r\n2026-01-01 00:00:00.000 Error   forged\u0000\u001b[31m\u2028end", line);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AfterTheFolderRefusedWritesTheLogGoesOnOnceItCanBeWritten()
    {
        var (parent, log) = (Directory.CreateTempSubdirectory("brinelark-"), new LogBook());
        var folder = Path.Combine(parent.FullName, "data");
        // A file in the folder's place stops even the superuser.
        File.WriteAllText(folder, "");
        using (new LogFile(folder, log))
        {
            log.Info("early");
            // Waiting twice RetryAfter puts "kept" beyond the pause that follows a failed write.
            Thread.Sleep(LogFile.RetryAfter * 2);
            File.Delete(folder);
            log.Info("kept");
        }

        var lines = File.ReadAllLines(Path.Combine(folder, "brinelark.log"));
        Assert.Contains("lines may be missing", lines[0]);
        Assert.EndsWith(" kept", lines[^1]);
        parent.Delete(recursive: true);
    }
}
