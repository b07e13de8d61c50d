namespace QuickVolley.Engine;

/// <summary>Fades, locks or makes intangible a whole branch of a canvas. Nested groups combine.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Off, the branch's controls do not respond, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether no group on the node or above it locks its controls.</summary>
    public static bool AllowsInteraction(Node? node) =>
        node == null
        || (node.Get<UiGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));

    /// <summary>The product of the groups' alphas on the node and above it.</summary>
    public static float AlphaAt(Node? node) => node == null ? 1f : OwnAlpha(node) * AlphaAt(node.Parent);

    internal static float OwnAlpha(Node node) =>
        node.Get<UiGroup>() is { Enabled: true } group ? Maths.Clamp01(group.Alpha) : 1f;
}
