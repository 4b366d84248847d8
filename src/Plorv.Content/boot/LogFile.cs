using System.Text;
using Plorv.Engine;

namespace Plorv.Content;

/// <summary>A log sink that keeps this run's warnings and errors in the data folder, so that an unexpected error
/// can be read after the window has gone. The previous run's file is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string fileName = "plorv.log";
    public const string previousFileName = "plorv.previous.log";

    readonly StreamWriter writer;
    readonly IDisposable subscription;

    LogFile(string path)
    {
        this.path = path;
        writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true };
        subscription = Log.addSink(write);
    }

    public string path { get; }

    /// <summary>Starts the file in a writable data folder; null where the folder cannot be written.</summary>
    public static LogFile? open(DataFolder folder)
    {
        if (!folder.writable)
            return null;
        try
        {
            var path = folder.file(fileName);
            if (File.Exists(path))
                File.Move(path, folder.file(previousFileName), overwrite: true);
            return new LogFile(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A plain line of context, such as what the run started with, so that a report can be replayed.</summary>
    public void note(string line)
    {
        lock (writer)
        {
            try
            {
                writer.WriteLine(line);
            }
            catch (IOException) { }
        }
    }

    void write(LogEntry entry)
    {
        if (entry.level == LogLevel.info)
            return;
        lock (writer)
        {
            try
            {
                writer.WriteLine($"[frame {entry.frame}] {entry.level}: {entry.message}");
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it.
            }
        }
    }

    public void Dispose()
    {
        subscription.Dispose();
        lock (writer)
            writer.Dispose();
    }
}
