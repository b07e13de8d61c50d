namespace QuickVolley.Content;

/// <summary>Guesses which name a misspelt one stands for.</summary>
internal static class Spelling
{
    private const int MostEdits = 3;

    /// <summary>A sentence to append to a message, or nothing when no name is close.</summary>
    public static string Hint(string written, IEnumerable<string> names)
    {
        string? nearest = names.MinBy(name => Edits(written, name));
        return nearest != null && Edits(written, nearest) <= MostEdits ? $" Did you mean '{nearest}'?" : "";
    }

    private static int Edits(string from, string to)
    {
        int[] row = [.. Enumerable.Range(0, to.Length + 1)];
        foreach (char letter in from)
        {
            int diagonal = row[0]++;
            for (int i = 1; i < row.Length; i++)
            {
                int replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
