namespace QuickVolley.Rules;

/// <summary>One side of an AB test.</summary>
public sealed class ABTestingGroup
{
    /// <summary>What is saved and logged; 1 or more.</summary>
    public int id;

    public string name = "";
    public List<ABTestingType> conds = [];

    /// <summary>The group's share of new installations, 0 to 100.</summary>
    public float percent;
}
