namespace HillHaul.Platform.Device;

/// <summary>
/// Reads files the game keeps or ships (the save, its backup, language files, the previous
/// version's preferences) so that nothing but an ordinary file of a sane size is taken in: a named
/// pipe, a socket or a device (or a link to one) is refused at once instead of holding the game or
/// filling the memory, and so is a file longer than its caller allows.
/// </summary>
public static class PlainFiles
{
    /// <summary>
    /// The whole content of <paramref name="path"/> when it is an ordinary file of at most
    /// <paramref name="maxLength"/> bytes; otherwise false and a short reason, for the log.
    /// </summary>
    public static bool TryReadAll(string path, int maxLength, out byte[] bytes, out string problem)
    {
        ArgumentNullException.ThrowIfNull(path);
        bytes = [];
        FileStream stream;
        try
        {
            var handle = UnixFiles.OpenForReadingWithoutWaiting(path);
            stream = handle != null
                ? new FileStream(handle, FileAccess.Read, bufferSize: 0)
                : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"it cannot be opened ({e.Message})";
            return false;
        }

        using (stream)
        {
            try
            {
                return ReadBounded(stream, maxLength, out bytes, out problem);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                problem = $"it cannot be read ({e.Message})";
                return false;
            }
        }
    }

    private static bool ReadBounded(FileStream stream, int maxLength, out byte[] bytes, out string problem)
    {
        bytes = [];
        if (!stream.CanSeek)
        {
            problem = "it is not an ordinary file (a pipe, a socket or a device)";
            return false;
        }

        var length = stream.Length;
        if (length > maxLength)
        {
            problem = $"it is {length} bytes long, more than the {maxLength} allowed";
            return false;
        }

        // One byte more than the file says it holds: a device behind the name reads on and on.
        var buffer = new byte[length + 1];
        var read = 0;
        while (read < buffer.Length)
        {
            var n = stream.Read(buffer, read, buffer.Length - read);
            if (n == 0)
            {
                break;
            }

            read += n;
        }

        if (read != length)
        {
            problem = read > length
                ? "it reads on past its length (a device, not an ordinary file)"
                : "it became shorter while it was read";
            return false;
        }

        bytes = buffer.AsSpan(0, read).ToArray();
        problem = string.Empty;
        return true;
    }
}
