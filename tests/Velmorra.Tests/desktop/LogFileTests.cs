/*
 * Runs LogFile in a scratch folder and reads back debug.log and debug.previous.log, to check the
 * size limit, whole lines under parallel writes, and behaviour when the file cannot be opened.
 */
using Velmorra.Desktop;

namespace Velmorra.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest_lines_whole()
    {
        using var folder = new ScratchFolder();
        var message = new string('x', 1000);
        using (var log = new LogFile(folder.Root))
        {
            // One message of twice the limit must not push a file over it either.
            log.Info(new string('y', 2 * LogFile.MaxFileBytes));
            Parallel.For(0, 3000, _ => log.Info(message));
        }

        using (var nextRun = new LogFile(folder.Root))
        {
            // A second LogFile on the same folder must add its line at the end of debug.log.
            nextRun.Error("the last line");
        }

        Assert.All(folder.Contents("*"), content => Assert.InRange(content.Length, 1, LogFile.MaxFileBytes));
        Assert.All(folder["debug.previous.log"].TrimEnd().Split('\n'), line => Assert.EndsWith($" info {message}", line));
        Assert.EndsWith("error the last line\n", folder["debug.log"]);
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_silent_and_recovers()
    {
        using var folder = new ScratchFolder();
        // A folder with the log's name keeps the file from being opened, until it is deleted
        // below.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder.Root, "debug.log"));
        var log = new LogFile(folder.Root);
        log.Info("lost");
        obstacle.Delete();
        log.Fault(new InvalidOperationException("kept"));
        log.Dispose();
        // Logging after Dispose must neither throw nor write, so the fault stays the last line.
        log.Info("too late");

        Assert.EndsWith("InvalidOperationException: kept\n", folder["debug.log"]);
    }
}
