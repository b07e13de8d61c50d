using System.Text;

namespace QuickVolley.Engine;

/// <summary>A text file that grows by lines and drops its older half whenever it would pass its size.</summary>
public sealed class BoundedLog(string path, int maxBytes)
{
    private readonly Lock gate = new();

    /// <summary>False when the file cannot be written: a full disk is no reason to stop playing.</summary>
    public bool Append(string text)
    {
        byte[] entry = Encoding.UTF8.GetBytes(text + "\n");
        try
        {
            lock (gate)
            {
                Write(entry.AsSpan(0, Math.Min(entry.Length, maxBytes / 2)));
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Write(ReadOnlySpan<byte> entry)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if (file.Exists && file.Length + entry.Length > maxBytes)
        {
            ReadOnlySpan<byte> newer = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
            File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }

        File.AppendAllBytes(path, entry);
    }
}
