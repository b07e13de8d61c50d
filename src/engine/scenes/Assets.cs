namespace QuickVolley.Engine;

/// <summary>Things that content offers under a path, for rules and data files that know them only by name.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> ByPath = [];

    public static IEnumerable<string> Paths => ByPath.Keys;

    /// <summary>The asset is made when it is first asked for, and then shared.</summary>
    public static void Register(string path, Func<object> make) => ByPath[path] = new Lazy<object>(make);

    /// <summary>The asset of that type at the path, or null.</summary>
    public static T? Load<T>(string path) where T : class => ByPath.GetValueOrDefault(path)?.Value as T;

    internal static void Reset() => ByPath.Clear();
}
