namespace QuickVolley.Rules;

// Turning the battle's loadout into pooled weapons that hang from the arms.
public sealed partial class FPSWeaponManager
{
    /// <summary>Firearms first, then the knife, then the throwables.</summary>
    public readonly List<FPSWeapon> weapons = [];

    /// <summary>The lengths of the loadout's lists, empty places included.</summary>
    private int shotWeaponCount;
    private int meleeWeaponCount;
    private int throwWeaponCount;

    private static string AttackerName => Global.localData.playerName;

    /// <summary>Arms the player for the start of a battle, or for a respawn.</summary>
    public void ResetData()
    {
        Mask<AIDamageTarget> targets = BattleData.LevelData.playerTarget;
        shotWeaponHitLayer = LevelSingleData.GetPlayerShotHitLayer(targets);
        otherWeaponHitLayer = LevelSingleData.GetPlayerOtherHitLayer(targets);
        autoFierWeaponCheckLayer = otherWeaponHitLayer | obstacleHitLayer;
        hitTags = AISingleBaseData.GetDamageTags(targets);
        ignoreTags = AISingleBaseData.GetDamageIgnoreTags(targets);
        ResetWeapon();
    }

    public void PvpSelectWeapon()
    {
        BattleData.ResetPVPModeWeapon(
            MatchData.CurrentMainWeapon, MatchData.CurrentSniperWeapon, MatchData.CurrentSecondWeapon);
        ResetWeapon();
    }

    private static void WarmPools()
    {
        WeaponInfo all = Global.instance.weaponData;
        WeaponBaseItem[] definitions = [.. all.shooterWeapons, .. all.meleeWeapons, .. all.throwWeapons];
        foreach (Template template in definitions.Select(definition => definition.weaponTemplate).OfType<Template>())
        {
            PoolManager.WarmPool(template, 1);
        }
    }

    private static Node SwpanObject(FPSShooterWeaponType type) => Spawn(Global.GetWeaponCfg(type), type);

    private static Node SwpanObject(FPSMeleeWeaponType type) => Spawn(Global.GetWeaponCfg(type), type);

    private static Node SwpanObject(FPSThrowWeaponType type) => Spawn(Global.GetWeaponCfg(type), type);

    private static Node Spawn(WeaponBaseItem? definition, Enum type) => PoolManager.SpawnObject(
        definition?.weaponTemplate ?? throw new InvalidOperationException($"The weapon {type} has no template."));

    private static void ReleaseObject(Node obj, bool resetParent)
    {
        if (resetParent)
        {
            obj.SetParent(ObjectPoolRoot.Root);
        }

        PoolManager.ReleaseObject(obj);
    }

    /// <summary>Every weapon comes back full, whatever the reason for the rebuild.</summary>
    private void ResetWeapon()
    {
        foreach (FPSWeapon weapon in weapons)
        {
            ReleaseObject(weapon.weaponObj, resetParent: true);
        }

        // The weapons of the last life went back to the pool: a firearm of theirs must not be taken for the last one
        // in hand, or the controls would offer a gun that this life has not drawn.
        weapons.Clear();
        currentWeapon = null;
        currentShotWeapon = null;
        currentMeleeWeapon = null;
        currentThrowWeapon = null;
        AddFirearms();
        AddKnife();
        AddThrowables();
        foreach (FPSWeapon weapon in weapons)
        {
            weapon.attackControl.SetActiveWeapon(false);
        }

        if (BattleData.IsPVPLevel)
        {
            // A match rebuilds in mid-action; this restarts everything on the arms.
            offsetRoot.SetActive(false);
            offsetRoot.SetActive(true);
        }

        EquipWeapon(BattleData.StartWeaponName);
        onWeaponInitDone?.Invoke();
    }

    private void AddFirearms()
    {
        shotWeaponCount = BattleData.ShooterWeapon.Count;
        foreach ((int index, FPSShooterWeaponType type) in BattleData.ShooterWeapon.Index())
        {
            if (type == FPSShooterWeaponType.None)
            {
                continue;
            }

            FPSShooterWeapon firearm = SwpanObject(type).Require<FPSShooterWeapon>();
            firearm.UpdateData(AttackerName);
            firearm.SetWeapnRoot(lShooterRoot, rShooterRoot, shooterIndepRoot);
            firearm.SetLayerAndTags(shotWeaponHitLayer, hitTags, ignoreTags);
            AddRecord(type, index, FPSWeaponType.Shooter, GameData.GetSlot(firearm.weaponType), firearm.Node);
        }
    }

    private void AddKnife()
    {
        FPSMeleeWeaponType type = BattleData.MeleeWeapon;
        meleeWeaponCount = type == FPSMeleeWeaponType.None ? 0 : 1;
        if (meleeWeaponCount == 0)
        {
            return;
        }

        FPSMeleeWeapon knife = SwpanObject(type).Require<FPSMeleeWeapon>();
        knife.Node.SetParent(knife.isIndepWeapon ? meleeIndepRoot : rMeleeRoot);
        knife.UpdateData(AttackerName);
        knife.SetLayerAndTags(otherWeaponHitLayer, hitTags, ignoreTags);
        AddRecord(type, 0, FPSWeaponType.Melee, FPSWeaponEquipState.Equip2MeleeSlot, knife.Node);
    }

    private void AddThrowables()
    {
        throwWeaponCount = BattleData.ThrowWeapon.Count;
        foreach ((int index, FPSThrowWeaponType type) in BattleData.ThrowWeapon.Index())
        {
            if (type == FPSThrowWeaponType.None)
            {
                continue;
            }

            FPSThrowWeapon grenade = SwpanObject(type).Require<FPSThrowWeapon>();
            grenade.Node.SetParent(grenade.isIndepWeapon ? throwIndepRoot : rThrowRoot);
            grenade.UpdateData(AttackerName);
            grenade.SetLayerAndTags(otherWeaponHitLayer, hitTags, ignoreTags);
            AddRecord(type, index, FPSWeaponType.Throw, FPSWeaponEquipState.Equip2ThrowSlot, grenade.Node);
        }
    }

    private void AddRecord(Enum type, int index, FPSWeaponType kind, FPSWeaponEquipState slot, Node obj) =>
        weapons.Add(new FPSWeapon
        {
            weaponName = type.ToString(),
            index = index,
            weaponType = kind,
            equipType = slot,
            attackControl = obj.Require<FPSAttackControl>(),
            weaponObj = obj,
        });

    /// <summary>One weapon of the loadout.</summary>
    public sealed class FPSWeapon
    {
        /// <summary>The member name of its firearm, knife or throwable type.</summary>
        public required string weaponName;

        /// <summary>Its place in the loadout's list of its kind.</summary>
        public int index;
        public FPSWeaponType weaponType;
        public FPSWeaponEquipState equipType;
        public required FPSAttackControl attackControl;
        public required Node weaponObj;
    }
}
