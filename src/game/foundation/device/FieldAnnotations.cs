namespace QuickVolley.Rules;

/// <summary>The label under which an authoring tool shows a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorShow(string label) : Attribute
{
    public readonly string label = label;
}

/// <summary>Makes an authoring tool show a field without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayOnly : Attribute;
