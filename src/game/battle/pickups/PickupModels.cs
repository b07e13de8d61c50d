namespace QuickVolley.Rules;

/// <summary>Chooses and places the model that a pickup shows for its kind of thing.</summary>
internal static class PickupModels
{
    /// <summary>The entry of that kind, else the first: a list that lacks the kind still shows something.</summary>
    public static TItem? Find<TItem, TKind>(List<TItem> items, TKind kind)
        where TItem : PickupItem<TKind>
        where TKind : struct, Enum =>
        items.Find(item => EqualityComparer<TKind>.Default.Equals(item.type, kind))
        ?? (items.Count > 0 ? items[0] : null);

    /// <summary>A pooled clone of the model, seated on the pickup.</summary>
    public static Node? Spawn(Template? template, Node pickup)
    {
        if (template == null)
        {
            return null;
        }

        Node model = PoolManager.SpawnObject(template);
        Seat(model, pickup);
        return model;
    }

    public static void Seat(Node model, Node pickup)
    {
        model.SetParent(pickup, keepWorldPose: false);
        model.LocalPosition = Vector3.Zero;
        model.LocalAngles = Vector3.Zero;
    }

    /// <summary>Back to the pool and under the pool root, so that it outlives the pickup's scene.</summary>
    public static void Release(Node? model)
    {
        if (model.IsAlive())
        {
            PoolManager.ReleaseObjectAndMovePoolRoot(model);
        }
    }

    /// <summary>Who may take it: the tag and the layer both have to match.</summary>
    public static bool Passes(Node node, vTagMask tags, LayerMask mask) =>
        tags.Contains(node.Tag) && TriggerAction.IsInLayerMask(node, mask);

    public static FPSWeaponManager? ManagerOf(Node node) => node.GetInParents<FPSWeaponManager>();
}
