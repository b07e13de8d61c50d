namespace QuickVolley.Rules;

/// <summary>The AB-test groups of this version, in the order they are picked from.</summary>
public static class ABTestingConf
{
    public static readonly List<ABTestingGroup> Groups =
    [
        new() { id = 10024, name = "CtrlGroup", conds = [ABTestingType.CtrlGroup], percent = 100f },
    ];
}
