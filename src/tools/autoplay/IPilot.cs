namespace QuickVolley.Tools;

/// <summary>Whoever is at the keys of a battle: called before every frame, and once when the battle is over.</summary>
public interface IPilot
{
    /// <summary>Looks, decides, and sends this frame's keys and mouse.</summary>
    void Act();

    /// <summary>Lets go of every key, as at the end of a battle.</summary>
    void Stop();
}
