namespace QuickVolley.Engine;

/// <summary>Where messages and errors go. The host decides what to do with them.</summary>
public static class Log
{
    /// <summary>A message, raised only while <see cref="Enabled"/>.</summary>
    public static event Action<string>? MessageLogged;

    /// <summary>An exception with its stack, raised always.</summary>
    public static event Action<string>? ErrorLogged;

    public static bool Enabled { get; set; } = true;

    public static void Message(string text)
    {
        if (Enabled)
        {
            MessageLogged?.Invoke(text);
        }
    }

    public static void Error(Exception error, string context) => ErrorLogged?.Invoke($"{context}: {error}");

    internal static void Reset()
    {
        Enabled = true;
        MessageLogged = null;
        ErrorLogged = null;
    }
}
