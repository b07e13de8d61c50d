namespace QuickVolley.Rules;

/// <summary>How a prop stands in the pre-level popup.</summary>
public enum EnterPopItemState
{
    Lock = 0,
    NotEnough = 1,
    Equip = 2,
    UnEquip = 3,
}
