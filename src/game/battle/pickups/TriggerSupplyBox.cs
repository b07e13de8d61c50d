namespace QuickVolley.Rules;

/// <summary>A supply crate: the player who walks up to it is offered what it holds, until someone steps away.</summary>
public sealed class TriggerSupplyBox : Component, ITriggerListener
{
    public const string SupplyBoxRoot = "SupplyBoxConfig";

    public LayerMask triggerMask;
    public vTagMask triggerTags = new();
    public List<SupplyBoxItem> modelList = [];
    public bool enterActive;
    public FPSWeaponManager? enterPlayer;
    public Node? propObj;
    public SupplyBoxData? boxData;

    /// <summary>The text on the box's offer.</summary>
    public static string getCurrBoxString(SupplyBoxType type) => type switch
    {
        SupplyBoxType.RandomWeapon => "RandomWeapon",
        SupplyBoxType.SupplyBullet => "Bullets Fill Up",
        SupplyBoxType.DoubleDamage => "DoubleDamage",
        SupplyBoxType.RestoreHealth => "RestoreHealth",
        _ => "",
    };

    public void InitSupplyBox(SupplyBoxType boxType)
    {
        boxData = new SupplyBoxData { supplyBoxUI = getCurrBoxString(boxType), type = boxType };
        propObj = GetBoxModel(boxType);
        enterActive = true;
    }

    /// <summary>A crate of its own, not pooled: a box stays where it is put for the whole level.</summary>
    public Node? GetBoxModel(SupplyBoxType kind)
    {
        if (PickupModels.Find(modelList, kind)?.template is not { } template)
        {
            return null;
        }

        Node model = template.Build(Node);
        PickupModels.Seat(model, Node);
        model.SetActive(true);
        return model;
    }

    public void OnTriggerEnter(Collider other)
    {
        Node node = other.Node;
        if (!enterActive || !PickupModels.Passes(node, triggerTags, triggerMask))
        {
            return;
        }

        enterPlayer = PickupModels.ManagerOf(node);
        if (enterPlayer != null && boxData != null)
        {
            enterActive = false;
            enterPlayer.TriggerSupplyBox(true, boxData);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        enterActive = true;
        if (enterPlayer != null)
        {
            if (boxData != null)
            {
                enterPlayer.TriggerSupplyBox(false, boxData);
            }

            enterPlayer = null;
        }
    }
}
