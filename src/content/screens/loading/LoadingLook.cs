using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The loading screen and the logo screen: a full-window fade over which a scene changes.</summary>
public static class LoadingLook
{
    public static LoadingUI Build(Node parent) => parent.AddChild("Loading").Add(new LoadingUI());

    public static MainUI BuildLogo(Node parent) => parent.AddChild("Logo").Add(new MainUI());
}
