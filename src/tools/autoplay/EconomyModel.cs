using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// What a player who won every level at the first try has earned and bought on reaching a level, from the tables:
/// a first win pays the whole star purse and the crown (kills pay only once the crown is saved), play grants no
/// energy, and before each level the weapon screen's next firearm is bought whenever the gold covers it.
/// </summary>
public sealed class EconomyModel
{
    private EconomyModel(GameConstDefine pay, IReadOnlyList<WeaponsDefine> weapons, int level)
    {
        GoldPerWin = pay.Star1Rewrad + pay.Star2Rewrad + pay.Star3Rewrad + pay.CrownReward;
        Gold = GameData.DefaultPlayerGold;
        List<WeaponsDefine> order = Armoury.BuyingOrder(weapons);
        for (int next = 2; next <= level; next++)
        {
            Gold += GoldPerWin;
            if (order.Count > Bought.Count && Gold >= order[Bought.Count].UnlockCostGold)
            {
                WeaponsDefine row = order[Bought.Count];
                Gold -= row.UnlockCostGold;
                Bought.Add((next, row));
            }
        }

        NeverBought = order.Skip(Bought.Count).ToList();
    }

    public int GoldPerWin { get; }

    /// <summary>The gold left on reaching the level.</summary>
    public int Gold { get; private set; }

    /// <summary>Each firearm bought and the level that was about to be played.</summary>
    public List<(int Level, WeaponsDefine Row)> Bought { get; } = [];

    /// <summary>The firearms for gold still locked on reaching the level, in the order they would be bought.</summary>
    public List<WeaponsDefine> NeverBought { get; }

    /// <summary>The model for a level, read from the loaded tables.</summary>
    public static EconomyModel Before(int level) => new(Global.constData, Global.tableData.Weapons, level);

    /// <summary>The model for a level, read from the given tables, as the content check has them.</summary>
    public static EconomyModel Before(int level, GameConstDefine pay, IReadOnlyList<WeaponsDefine> weapons) =>
        new(pay, weapons, level);

    /// <summary>Writes the purchases and the gold into the open save, as the gold button does.</summary>
    public void Apply(LocalData save)
    {
        foreach ((_, WeaponsDefine row) in Bought)
        {
            FPSWeaponState state = save.GetWeaponState(row.Type);
            state.energy = row.UnlockCost;
            save.SaveWeaponState(row.Type, state);
            save.EquipWeapon(row.Type);
        }

        save.SaveGold(Gold, add: false);
    }

    /// <summary>The figures the model assumes, to set beside a whole campaign's run.</summary>
    public string Describe(int level)
    {
        string bought = Bought.Count == 0
            ? "nothing"
            : string.Join(", ", Bought.Select(each => $"{each.Row.Type} ({each.Row.UnlockCostGold}) before {each.Level}"));
        return $"Economy before level {level}: {GoldPerWin} gold a first win, no energy from play; " +
            $"bought {bought}; {Gold} gold left.";
    }
}
