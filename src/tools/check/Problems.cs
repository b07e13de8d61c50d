using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>Where rules report, either by file or by a record that was read from one.</summary>
internal sealed class Problems(DataReader reader)
{
    /// <summary>The file is named from the data folder.</summary>
    public void Add(string file, string field, string message) => reader.Refuse(new DataPlace(file, field), message);

    public void AddAt(object record, string field, string message) =>
        reader.Refuse(reader.PlaceOf(record).Member(field), message);

    public void Require(bool holds, object record, string field, string message)
    {
        if (!holds)
        {
            AddAt(record, field, message);
        }
    }

    /// <summary>Reports each record whose key an earlier one has, since lookups find only the first.</summary>
    public void RequireDistinct<T, TKey>(IEnumerable<T> records, string field, Func<T, TKey> keyOf) where T : class
    {
        var seen = new HashSet<TKey>();
        foreach (T record in records)
        {
            Require(seen.Add(keyOf(record)), record, field, $"An earlier entry already has {keyOf(record)}.");
        }
    }
}
