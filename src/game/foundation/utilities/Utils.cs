namespace QuickVolley.Rules;

/// <summary>Small helpers that the whole game shares: for time, space, lists, nodes and the screen.</summary>
public static partial class Utils
{
    public const float FallbackDPI = 160f;

    private static float? deviceDPI;

    /// <summary>Pixels per inch, measured once and always above 0.</summary>
    public static float ScreenDPI => (deviceDPI ??= GetDeviceDPI()) is > 0f and float measured ? measured : FallbackDPI;

    public static float GetDeviceDPI() => Display.Density;

    /// <summary>Swaps every element with one from anywhere in the list, which favours some orders a little.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = Chance.Rules.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static void SetObjectActive(Node node, bool active)
    {
        if (node.IsActiveSelf != active)
        {
            node.SetActive(active);
        }
    }
}
