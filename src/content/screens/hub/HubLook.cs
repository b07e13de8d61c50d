using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The menu hub's look: header, navigation, start button, mode tabs and the chapter and level carousels.</summary>
public static class HubLook
{
    public static SceneUI Build(Node parent)
    {
        Node hub = parent.AddChild("Hub");
        return hub.Add(new SceneUI { weaponUI = WeaponScreenLook.Build(hub) });
    }
}
