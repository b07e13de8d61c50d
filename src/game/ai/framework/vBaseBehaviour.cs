namespace Halvex;

/// <summary>The base of the character framework's components, and of the game's that work with them.</summary>
public abstract class vBaseBehaviour : Component
{
    // How an authoring tool last showed the component. The game never reads them.
    public bool openCloseEvents;
    public bool openCloseWindow;
    public int selectedToolbar;
}
