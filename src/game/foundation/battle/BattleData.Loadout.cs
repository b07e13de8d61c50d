namespace QuickVolley.Rules;

// What the player takes into the battle: weapons and passive props.
public static partial class BattleData
{
    public static readonly List<FPSShooterWeaponType> ShooterWeapon = [];
    public static readonly List<FPSThrowWeaponType> ThrowWeapon = [];

    /// <summary>The passive props that were used up for this attempt and are in force.</summary>
    public static readonly List<FPSPropType> Props = [];

    public static FPSMeleeWeaponType MeleeWeapon;

    /// <summary>The member name of the firearm, knife or throwable that is in hand at the start.</summary>
    public static string StartWeaponName = "";

    /// <summary>The last start firearm that a normal loadout found; other loadouts leave it as it is.</summary>
    public static FPSShooterWeaponType StartWeaponType;

    private static IEnumerable<FPSShooterWeaponType> EquippedFirearms =>
        Global.tableData.Weapons.Select(row => row.Type).Where(Global.localData.GetWeaponIsEquip);

    public static bool HasProp(FPSPropType propType) => Props.Contains(propType);

    /// <summary>Uses up one of each passive prop that the player owns.</summary>
    public static void CheckAndUseProp()
    {
        foreach (PropsDefine row in Global.tableData.Props.Where(row => row.IsActive <= 0))
        {
            FPSPropState owned = Global.localData.GetPropState(row.Type);
            if (owned.count > 0)
            {
                owned.SetCount(owned.count - 1);
                Global.localData.SavePropState(row.Type, owned);
                Props.Add(row.Type);
            }
        }
    }

    public static void ResetWeaponData()
    {
        switch (LevelData.mode)
        {
            case LevelType.Grenade:
                ResetGrenadeModeWeapon();
                break;
            case LevelType.PVP:
                ResetPVPModeWeapon(
                    MatchData.CurrentMainWeapon, MatchData.CurrentSniperWeapon, MatchData.CurrentSecondWeapon);
                break;
            default:
                ResetNormalModeWeapon();
                break;
        }
    }

    /// <summary>The three chosen firearms, then whatever else is equipped, but for the rocket launcher.</summary>
    public static void ResetPVPModeWeapon(
        FPSShooterWeaponType shotWeapon, FPSShooterWeaponType sniperWeapon, FPSShooterWeaponType handWeapon)
    {
        CarryOnlyTheGrenade();
        ShooterWeapon.AddRange(handWeapon, shotWeapon, sniperWeapon);
        foreach (FPSShooterWeaponType firearm in EquippedFirearms)
        {
            if (firearm != FPSShooterWeaponType.RPG && !ShooterWeapon.Contains(firearm))
            {
                ShooterWeapon.Add(firearm);
            }
        }

        StartWeaponName = shotWeapon.ToString();
    }

    private static void ResetNormalModeWeapon()
    {
        CarryOnlyTheGrenade();
        FPSShooterWeaponType start;
        if (IsApacheLevel || IsAttackApacheLevel)
        {
            start = FPSShooterWeaponType.Gatlin;
            ShooterWeapon.Add(start);
        }
        else
        {
            ShooterWeapon.AddRange(EquippedFirearms);
            start = ShooterWeapon.Find(firearm => GameData.GetSlot(firearm) == GameData.DefaultSelectWeapon);
        }

        if (IsGuideLevel)
        {
            MeleeWeapon = FPSMeleeWeaponType.Dagger;
            StartWeaponName = nameof(FPSMeleeWeaponType.Dagger);
        }
        else if (start == FPSShooterWeaponType.None)
        {
            StartWeaponName = GameData.DefaultShotWeapon.ToString();
        }
        else
        {
            StartWeaponName = start.ToString();
            StartWeaponType = start;
        }
    }

    private static void ResetGrenadeModeWeapon()
    {
        CarryOnlyTheGrenade();
        StartWeaponName = nameof(FPSThrowWeaponType.M67);
    }

    private static void CarryOnlyTheGrenade()
    {
        ShooterWeapon.Clear();
        MeleeWeapon = FPSMeleeWeaponType.None;
        ThrowWeapon.Clear();
        ThrowWeapon.Add(FPSThrowWeaponType.M67);
    }
}
