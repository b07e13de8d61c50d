namespace QuickVolley.Engine;

/// <summary>The ears for positioned sounds. Of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Running = [];

    public static AudioListener? Current => Running.Count > 0 ? Running[^1] : null;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
