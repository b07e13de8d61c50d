/*
 * Audits the loaded tables in one pass and adds what it finds to the shared Problems. Run calls
 * the checks one after another; they test through Need, NeedAboveZero, NeedRows and NeedKeys,
 * which report and return, so later checks still run. Report has the sources turn a row and column
 * into a file and field. Run it only on sound sources, as TablesRule does, since unread cells
 * stand at their defaults.
 */
using System.Runtime.CompilerServices;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Holds the tables against what the rules assume of them, and against the catalogues.</summary>
internal sealed partial class TableAudit(TableSources sources, Catalogues catalogues, Problems problems)
{
    private Config Tables => sources.Config;

    public void Run()
    {
        // CheckEconomy returns quietly when this row is missing, so its absence is reported here.
        NeedRows(nameof(Config.GameConst), Tables.GameConst.Count, least: 1);
        CheckSigns();
        CheckLevels();
        CheckChapters();
        CheckTeamMatches();
        CheckBotWeapons();
        CheckWeapons();
        CheckProps();
        CheckRewards();
        CheckEconomy();
        CheckWords();
    }

    private void CheckSigns()
    {
        foreach (Table table in Tables.Tables)
        {
            // The gold per death is a penalty.
            foreach (TableColumn column in table.Columns.Where(c => c.Name != nameof(GameConstDefine.PVPDeadthReward)))
            {
                // The pattern matches only int and float cells; text and enum cells pass untested.
                foreach (TableRow row in table.Rows.Where(row => column.Get(row) is < 0 or < 0f))
                {
                    Report(row, column.Name, "It is negative.");
                }
            }
        }
    }

    private void Report(TableRow row, string column, string message)
    {
        (string file, string field) = sources.Locate(row, column);
        problems.Add(file, field, message);
    }

    private void Need(bool holds, TableRow row, string column, string message)
    {
        if (!holds)
        {
            Report(row, column, message);
        }
    }

    /// <summary>
    /// The column's name is cut from the argument's own text: row.Damage gives Damage. Pass a plain
    /// property of the row, or the report names a column that does not exist.
    /// </summary>
    private void NeedAboveZero(TableRow row, float value, [CallerArgumentExpression(nameof(value))] string cell = "") =>
        Need(value > 0, row, cell.Split('.')[^1], "It must be above 0.");

    private void NeedRows(string table, int count, int least)
    {
        if (count < least)
        {
            problems.Add($"tables/{table}.csv", "rows", $"There are {count}, but the game needs {least}.");
        }
    }

    /// <summary>Every required key has a row, and no key has two: only the first would be found.</summary>
    private void NeedKeys<TKey>(string tableName, string columnName, IEnumerable<TKey> required)
        where TKey : notnull
    {
        // Single throws when no table or column has the name, so callers pass names by nameof.
        Table table = Tables.Tables.Single(table => table.Name == tableName);
        TableColumn column = table.Columns.Single(column => column.Name == columnName);
        HashSet<TKey> present = [];
        foreach (TableRow row in table.Rows)
        {
            // TKey must fit the type that the column returns, or this cast throws.
            var key = (TKey)column.Get(row);
            // Add returns false from a key's second row on, so the repeats are reported and the
            // first row is not.
            Need(present.Add(key), row, columnName, $"{key} is used twice.");
        }

        // Except also drops repeats, so a key required twice is reported once.
        foreach (TKey key in required.Except(present))
        {
            problems.Add($"tables/{tableName}.csv", columnName, $"{key} has no row.");
        }
    }
}
