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
}
