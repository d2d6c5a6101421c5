using System.Globalization;
using System.Text;

namespace Vorlane.Desktop;

/// <summary>
/// The log of one run, a line per entry with its time, in the data folder; the previous run's log is kept beside it.
/// Errors go to the terminal as well.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    private const string PreviousFileName = "log.previous.txt";

    private readonly StreamWriter _writer;
    private readonly TimeProvider _clock;
    private readonly Lock _lock = new();

    private LogFile(StreamWriter writer, TimeProvider clock)
    {
        _writer = writer;
        _clock = clock;
    }

    public static LogFile Open(string folder, TimeProvider clock)
    {
        var path = Path.Join(folder, FileName);
        if (File.Exists(path))
        {
            File.Move(path, Path.Join(folder, PreviousFileName), overwrite: true);
        }

        return new LogFile(new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true }, clock);
    }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => "ERROR",
            LogLevel.Warning => "WARN",
            _ => "INFO",
        };
        var line = $"{_clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {entry.Message}";
        lock (_lock)
        {
            _writer.WriteLine(line);
        }

        if (entry.Level == LogLevel.Error)
        {
            Console.Error.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _writer.Dispose();
        }
    }
}
