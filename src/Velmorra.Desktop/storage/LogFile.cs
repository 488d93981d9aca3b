using System.Globalization;
using System.Text;

namespace Velmorra.Desktop;

/// <summary>The debug log. A full file becomes debug.previous.log, so the two always hold the latest lines.</summary>
public sealed class LogFile(string folder) : ILog, IDisposable
{
    public const int MaxFileBytes = 512 * 1024;
    private const int MaxMessageLength = 8000;

    private readonly string path = Path.Combine(folder, "debug.log");
    private readonly string previousPath = Path.Combine(folder, "debug.previous.log");
    private readonly Lock gate = new();
    private FileStream? file;
    private bool isDisposed;

    public void Info(string message) => Write("info", message);

    public void Error(string message) => Write("error", message);

    public void Fault(Exception exception) => Write("fault", exception.ToString());

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            Close();
        }
    }

    private void Write(string level, string message)
    {
        var text = message.Length > MaxMessageLength ? message[..MaxMessageLength] : message;
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {level} {text}\n");
        lock (gate)
        {
            if (isDisposed)
            {
                return;
            }

            try
            {
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception)
            {
                // There is nowhere left to report this. The line is lost, and the next one opens the file anew.
                Close();
            }
        }
    }

    private void Append(byte[] line)
    {
        file ??= Open();

        // The end is looked up each time, since a second copy of the game may have added a line before it gave up.
        if (file.Seek(0, SeekOrigin.End) + line.Length > MaxFileBytes)
        {
            Close();
            File.Move(path, previousPath, overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    // Unbuffered, so that the last lines survive a crash.
    private FileStream Open() =>
        new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
