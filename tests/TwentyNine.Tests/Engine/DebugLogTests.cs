/*
 * Checks that the log keeps a bounded list of recent lines in memory while its file receives all
 * of them, including those logged before the file was opened. The tests use real temporary files
 * and dispose the log before reading its file back, so that the writing has ended by then.
 */
using TwentyNine.Engine.Logging;

namespace TwentyNine.Tests;

public class DebugLogTests
{
    [Fact]
    public void TheLogKeepsRecentLinesAndWritesThemToItsFile()
    {
        var dir = Directory.CreateTempSubdirectory("twentynine-log-").FullName;
        try
        {
            using (var log = new DebugLog())
            {
                log.Log("before the file");
                Assert.True(log.OpenFile(dir, "game.log"));
                for (var i = 0; i < DebugLog.KeptLines + 10; i++)
                    log.Log("line " + i);
                Assert.Equal(DebugLog.KeptLines, log.Lines.Count());
                // Count covers all lines ever logged: one before the file plus KeptLines + 10.
                // Memory holds KeptLines, so the oldest 11 have dropped out, the first line among
                // them.
                Assert.Equal(DebugLog.KeptLines + 11, log.Count);
                Assert.False(log.Contains("before the file"));
            }

            var written = File.ReadAllLines(Path.Combine(dir, "game.log"));
            Assert.Equal("before the file", written[0]);
            Assert.Equal(DebugLog.KeptLines + 11, written.Length);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void AnUnwritableFolderKeepsTheLogInMemory()
    {
        var blocker = Path.GetTempFileName();
        try
        {
            using var log = new DebugLog();
            // A folder cannot exist beneath a regular file, so opening fails whatever rights the
            // user has.
            Assert.False(log.OpenFile(Path.Combine(blocker, "sub"), "game.log"));
            log.Log("still here");
            Assert.True(log.Contains("still here"));
            Assert.Null(log.FilePath);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Fact]
    public async Task LinesLoggedFromSeveralThreadsWhileTheFileOpensAreAllWritten()
    {
        var dir = Directory.CreateTempSubdirectory("twentynine-log-").FullName;
        try
        {
            const int threads = 4, lines = 500;
            using (var log = new DebugLog())
            {
                // The extra place is for the test's own thread, so that OpenFile starts together
                // with the four writers and lines arrive before, during and after the opening.
                var start = new Barrier(threads + 1);
                var writers = Enumerable.Range(0, threads).Select(t => Task.Run(() =>
                {
                    start.SignalAndWait();
                    for (var i = 0; i < lines; i++)
                        log.Log($"thread {t} line {i}");
                })).ToArray();
                start.SignalAndWait();
                Assert.True(log.OpenFile(dir, "game.log"));
                await Task.WhenAll(writers);
                Assert.Equal(threads * lines, log.Count);
                // Each text names its thread and index, so 2000 distinct lines mean that none was
                // lost.
                Assert.Equal(threads * lines, log.Lines.Distinct().Count());
            }

            var written = File.ReadAllLines(Path.Combine(dir, "game.log"));
            Assert.Equal(threads * lines, written.Distinct().Count());
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
