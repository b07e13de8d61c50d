namespace QuickVolley.Rules;

/// <summary>Ammunition lying on the ground: every time the player walks over it, it gives its ammunition.</summary>
public sealed class TriggerDropProps : Component, ITriggerListener
{
    public LayerMask triggerMask;
    public vTagMask triggerTags = new();
    public List<PlayerPropItem> modelList = [];
    public FPSWeaponManager? enterPlayer;
    public Node? propObj;
    public AIDropPropData? dropData;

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
    }

    public void OnTriggerEnter(Collider other)
    {
        Node node = other.Node;
        if (!PickupModels.Passes(node, triggerTags, triggerMask))
        {
            return;
        }

        enterPlayer = PickupModels.ManagerOf(node);
        if (enterPlayer != null && dropData != null)
        {
            enterPlayer.TriggerPickUpDrop(dropData);
        }
    }
}
