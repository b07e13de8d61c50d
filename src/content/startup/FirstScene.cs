using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The scene that the game opens with: the objects that exist before any level does.</summary>
public static class FirstScene
{
    /// <summary>Objects come to life in this order, and <see cref="Global"/> must be the first.</summary>
    public static void Build(Catalogues data, Links links)
    {
        GlobalTemplate.For(data, links).Create();
        FiringRange.OpenWhenReady();
    }
}
