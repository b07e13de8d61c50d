namespace QuickVolley.Rules;

/// <summary>Puts the installation into an AB-test group and keeps it there until the next version.</summary>
public static class ABTesting
{
    private const float AllPercent = 100f;

    private static ABTestingGroup? _pickedGroup;

    /// <summary>The key carries the version, so that each new version draws again.</summary>
    public static string PICKED_ID_KEY => "QVMission_PICKED_ID_" + Platform.Version;

    public static void Init()
    {
        int id = GetPickedId();
        _pickedGroup = id >= 1 ? ABTestingConf.Groups.Find(group => group.id == id) : null;
        if (_pickedGroup == null)
        {
            _pickedGroup = PickGroup(ABTestingConf.Groups);
            SetPickedId(_pickedGroup.id);
        }
    }

    public static int GetPickedId() => SaveStore.Load(PICKED_ID_KEY, 0);

    public static void SetPickedId(int groupId) => SaveStore.Save(PICKED_ID_KEY, groupId);

    public static bool Has(ABTestingType cond) =>
        _pickedGroup?.conds.Contains(cond) ?? throw new InvalidOperationException("No AB-test group is picked yet.");

    /// <summary>A draw weighted by the groups' percents. What they leave of 100 goes to the last group.</summary>
    public static ABTestingGroup PickGroup(List<ABTestingGroup> groups)
    {
        float draw = Chance.Rules.Range(0f, AllPercent);
        foreach (ABTestingGroup group in groups)
        {
            draw -= group.percent;
            if (draw <= 0f)
            {
                return group;
            }
        }

        return groups[^1];
    }
}
