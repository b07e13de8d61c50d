namespace QuickVolley.Tools;

/// <summary>
/// One picture. <paramref name="Stage"/> is given an empty engine, and boots the game or builds what it wants to show;
/// the picture is taken when it returns. Names run from the general to the particular: "scene-dust-market".
/// </summary>
public sealed record Shot(string Name, Action<HeadlessGame> Stage)
{
    /// <summary>The wanted shots of every <see cref="IShotSet"/> among the tools.</summary>
    public static IEnumerable<Shot> Find(ShotFilter wanted) => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots(wanted))
        .Where(shot => wanted.Takes(shot.Name));
}

/// <summary>The pictures of one area of the game. Writing such a class is all it takes to add them.</summary>
public interface IShotSet
{
    /// <summary>A set need look at the filter only if merely listing its shots is costly.</summary>
    IEnumerable<Shot> Shots(ShotFilter wanted);
}
