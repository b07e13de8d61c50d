namespace QuickVolley.Rules;

/// <summary>Hands the error lines of failed lookups to whatever outputs are attached.</summary>
public sealed class TableLogger
{
    public event Action<string>? Outputs;

    internal void Error(string line) => Outputs?.Invoke(line);
}
