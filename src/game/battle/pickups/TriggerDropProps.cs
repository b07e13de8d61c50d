namespace QuickVolley.Rules;

/// <summary>Ammunition lying on the ground: every time the player walks onto it, it gives its ammunition.</summary>
public sealed class TriggerDropProps : Component, ITriggerListener
{
    public LayerMask triggerMask;
    public vTagMask triggerTags = new();
    public List<PlayerPropItem> modelList = [];
    public FPSWeaponManager? enterPlayer;
    public Node? propObj;
    public AIDropPropData? dropData;

    // The player's colliders now inside the drop.
    private readonly HashSet<Collider> playerColliders = [];

    public int DropID => dropData?.dropID ?? -1;

    public void InitDropProp(int id, FPSPropType fpsProp)
    {
        dropData = new AIDropPropData { dropID = id, prop = fpsProp };
        propObj = GetWeaponModel(fpsProp);
    }

    public Node? GetWeaponModel(FPSPropType kind) => PickupModels.Spawn(PickupModels.Find(modelList, kind)?.template, Node);

    public void ReleaseDropWeapon()
    {
        PickupModels.Release(propObj);
        propObj = null;
        enterPlayer = null;
        dropData = null;
        playerColliders.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        Node node = other.Node;
        if (!PickupModels.Passes(node, triggerTags, triggerMask))
        {
            return;
        }

        enterPlayer = PickupModels.ManagerOf(node);
        if (enterPlayer == null)
        {
            return;
        }

        // The player's body is more than one collider: one walk-over is one pick-up, however many of them enter.
        bool arriving = playerColliders.Count == 0;
        playerColliders.Add(other);
        if (arriving && dropData != null)
        {
            enterPlayer.TriggerPickUpDrop(dropData);
        }
    }

    public void OnTriggerExit(Collider other) => playerColliders.Remove(other);
}
