using Coverline.Desktop;

namespace Coverline.Tests.Hosting;

/// <summary>The log's file, which a line that cannot be written never ends.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly string path = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    /// <summary>
    /// A folder stands in the log's place, so that no file can be begun there: the lines meanwhile are lost, those alone, and
    /// the first line that can be written once the place is clear says how many were lost before it.
    /// </summary>
    [Fact]
    public void A_line_that_cannot_be_written_costs_that_line_alone_and_the_next_writes_on()
    {
        var inTheWay = Path.Combine(path, "coverline.log");
        Directory.CreateDirectory(Path.Combine(inTheWay, "inside"));
        using (var folder = HeldFolder.Open(path))
        using (var log = new LogFile(folder))
        {
            log.Write(new LogEntry(LogSeverity.Info, "lost"));
            log.Write(new LogEntry(LogSeverity.Info, "lost too"));
            Directory.Delete(inTheWay, recursive: true);
            log.Write(new LogEntry(LogSeverity.Info, "written"));
            log.Write(new LogEntry(LogSeverity.Info, "and on"));
        }

        var lines = File.ReadAllLines(inTheWay).Select(line => line[24..]).ToList();
        Assert.Equal(["[Warning] 2 lines before this one could not be written to the log.", "[Info] written", "[Info] and on"], lines);
    }
}
