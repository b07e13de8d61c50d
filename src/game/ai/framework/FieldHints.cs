namespace Halvex;

/// <summary>Makes an authoring tool show a number as a bar, full at the value of another field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class vBarDisplayAttribute(string maxValueProperty, bool showJuntInPlayMode = false) : Attribute
{
    public readonly string maxValueProperty = maxValueProperty;
    public readonly bool showJuntInPlayMode = showJuntInPlayMode;
}

/// <summary>The bounds within which an authoring tool lets a range be set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class vMinMaxAttribute(float minLimit = 0f, float maxLimit = 1f) : Attribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
}

/// <summary>A note that an authoring tool shows beside a field.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class vHelpBoxAttribute(string text, vHelpBoxAttribute.MessageType messageType = default) : Attribute
{
    public readonly string text = text;
    public readonly MessageType messageType = messageType;
    public int lineSpace;

    public enum MessageType { None, Info, Warning }
}
