namespace QuickVolley.Rules;

/// <summary>The parent of pooled objects, under which they outlive the scene.</summary>
public sealed class ObjectPoolRoot : PersistentSingleton<ObjectPoolRoot>
{
    public static Node Root => Instance.Node;
}
