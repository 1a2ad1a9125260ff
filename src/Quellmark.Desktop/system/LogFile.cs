using System.Buffers;
using System.Diagnostics;
using System.Text;

namespace Quellmark.Desktop;

/// <summary>Writes the log to the data folder, and its errors to standard error as well. A full file replaces the one before it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "quellmark.log", OlderFileName = FileName + ".old";
    public const int MostBytes = 1 << 20;

    const int MostWaitingCharacters = 1 << 15;
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    readonly string folder;
    readonly StringBuilder waiting = new();
    readonly Encoder encoder = Encoding.UTF8.GetEncoder();
    readonly ArrayBufferWriter<byte> encoded = new();
    readonly Stopwatch sinceFlush = Stopwatch.StartNew();
    string? lastError;
    bool complained;

    public LogFile(string folder)
    {
        this.folder = folder;
        Log.MessageReceived += Write;
    }

    public void FlushWhenDue()
    {
        if (sinceFlush.Elapsed >= LongestWait)
            Flush();
    }

    public void Dispose()
    {
        Log.MessageReceived -= Write;
        Flush();
    }

    void Write(ReadOnlySpan<char> message, string stackTrace, LogType type)
    {
        waiting.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {type}: ").Append(message);
        if (stackTrace != "")
            waiting.AppendLine().Append(stackTrace);
        waiting.AppendLine();

        // A fault that comes back every frame must not flood the terminal or wait for the disk each time.
        bool newError = false;
        if (type is LogType.Error or LogType.Exception)
        {
            string text = stackTrace == "" ? message.ToString() : $"{message}{Environment.NewLine}{stackTrace}";
            newError = text != lastError;
            if (newError)
                Console.Error.WriteLine(lastError = text);
        }
        if (newError || waiting.Length > MostWaitingCharacters)
            Flush();
    }

    void Flush()
    {
        sinceFlush.Restart();
        if (waiting.Length == 0)
            return;
        encoded.ResetWrittenCount();
        foreach (ReadOnlyMemory<char> chunk in waiting.GetChunks())
            encoder.Convert(chunk.Span, encoded, flush: false, out _, out _);
        ReadOnlySpan<byte> bytes = encoded.WrittenSpan;
        waiting.Clear();
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);

            // Opening a pipe waits for a reader, and writing to one waits for it to read: the game would stand still.
            FileKind kind = FileKinds.Of(path, out long length);
            if (kind is not (FileKind.None or FileKind.Regular))
            {
                Complain("it is no ordinary file");
                return;
            }
            if (kind == FileKind.Regular && length + bytes.Length > MostBytes)
                File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            file.Write(bytes);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Complain(failure.Message);
        }
    }

    void Complain(string reason)
    {
        if (!complained)
            Console.Error.WriteLine($"Could not write [{FileName}]: {reason}");
        complained = true;
    }
}
