using System.Text;

namespace Stillfire.Host;

/// <summary>
/// A text file that grows by lines and drops its older half when it passes its size. Nothing depends on it, so a line
/// that cannot be written is lost without complaint.
/// </summary>
internal sealed class LineFile(string path, int maxBytes, bool keepsOldLines) : IDisposable
{
    private FileStream? _stream;

    public void Append(string line)
    {
        try
        {
            _stream ??= Open();
            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            if (_stream.Length + bytes.Length > maxBytes)
                DropOlderHalf(_stream);
            _stream.Write(bytes);
        }
        catch (Exception exception) when (exception.IsFileFault) { }
    }

    public void Dispose() => _stream?.Dispose();

    // Unbuffered, so that the last lines are there after a crash.
    private FileStream Open()
    {
        var mode = keepsOldLines ? FileMode.OpenOrCreate : FileMode.Create;
        var stream = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    private void DropOlderHalf(FileStream stream)
    {
        var tail = new byte[Math.Min(stream.Length, maxBytes / 2)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        stream.SetLength(0);
        stream.Write(tail.AsSpan(tail.IndexOf((byte)'\n') + 1));
    }
}
