using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>What the game opens on: the logo and the hub, or, for developers, the firing range.</summary>
public enum StartPoint
{
    Game,
    FiringRange,
}

/// <summary>The scene that the game opens with: the objects that exist before any level does.</summary>
public static class FirstScene
{
    /// <summary>Objects come to life in this order, and <see cref="Global"/> must be the first.</summary>
    public static void Build(Catalogues data, Links links, StartPoint start)
    {
        GlobalTemplate.For(data, links).Create();
        if (start == StartPoint.FiringRange)
        {
            FiringRange.OpenWhenReady();
        }
        else
        {
            GameMain.Build();
        }
    }
}
