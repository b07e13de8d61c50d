namespace QuickVolley.Desktop;

/// <summary>The game cannot run here. The message is one sentence for the player.</summary>
public sealed class UnsupportedMachineException(string message, string? detail) : Exception(message)
{
    /// <summary>The system's own words, for the log.</summary>
    public string? Detail => detail;
}
