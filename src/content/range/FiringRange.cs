using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Dust's main street as a firing range: the player, every weapon of the game and a row of targets.</summary>
public sealed class FiringRange : Component
{
    /// <summary>To either side of the street's middle, which stays clear from gate to gate.</summary>
    private static readonly Vector3[] TargetSpots =
    [
        new(-2.6f, 0f, -31f), new(2.4f, 0f, -28f), new(-2.2f, 0f, -23f), new(2f, 0f, -18f), new(-1.6f, 0f, -8f),
        new(1.2f, 0f, 2f), new(-1.2f, 0f, 22f),
    ];

    private Dictionary<FPSPropType, int> stock = [];

    public FPSController Player { get; private set; } = null!;

    public FPSWeaponManager Weapons { get; private set; } = null!;

    public RangeControls Controls { get; private set; } = null!;

    public RangeReadout Readout { get; private set; } = null!;

    public List<RangeTarget> Targets { get; } = [];

    /// <summary>The open range. Finding it walks the scene, so keep it.</summary>
    public static FiringRange Find() => Scenes.FindAll<FiringRange>().Single();

    /// <summary>Opens the range as soon as the game has started up.</summary>
    public static void OpenWhenReady() => Global.instance.Run(WaitAndOpen());

    /// <summary>Stands a target on a spot, facing the player.</summary>
    public RangeTarget AddTarget(Vector3 feet)
    {
        Quaternion facing = Quaternion.Facing((Player.Node.Position - feet).Flat);
        RangeTarget target = RangeTargetTemplate.Target.Create(feet, facing).Require<RangeTarget>();
        target.Hurt = Readout.ShowHit;
        Targets.Add(target);
        return target;
    }

    public void ClearTargets()
    {
        Targets.ForEach(target => target.Node.Destroy());
        Targets.Clear();
    }

    public void PlacePlayer(Vector3 feet, float yaw = 0f, float pitch = 0f)
    {
        Player.Node.SetPose(feet, Quaternion.Euler(0f, yaw, 0f));
        Player.Node.Snap();
        Player.worldCamera.Node.LocalAngles = Vector3.UnitX * pitch;
        Player.SetActive(true);
    }

    /// <summary>Hands out everything afresh, with a weapon of the given name in hand.</summary>
    public void Restock(string weaponName)
    {
        foreach ((FPSPropType prop, int count) in stock)
        {
            Global.localData.GetPropState(prop).SetCount(count);
        }

        BattleData.StartWeaponName = weaponName;
        Weapons.ResetData();
        Weapons.SetActive(true);
    }

    protected override void OnCreate()
    {
        SetUpBattleData();
        stock = new[] { FPSPropType.Grenade, FPSPropType.RPGBullet }
            .ToDictionary(prop => prop, prop => Global.localData.GetPropState(prop).count);

        Controls = Node.Add(new RangeControls(this));
        Node player = PlayerTemplate.Player.Create();
        Player = player.Require<FPSController>();
        Weapons = player.Require<FPSWeaponManager>();
        Weapons.onThrowEnd = Controls.TakeFirearmBack;
        Readout = Node.AddChild("Readout").Add(new RangeReadout(Weapons));
        AddEndlessBattle();

        Viewpoint start = SceneCatalog.Get(Dust.Name).Start;
        FPSInputData.ResetData();
        PlacePlayer(start.Position, start.Yaw, start.Pitch);
        Restock(GameData.DefaultShotWeapon.ToString());
        Array.ForEach(TargetSpots, spot => AddTarget(spot));
    }

    private static IEnumerator<Wait> WaitAndOpen()
    {
        yield return Wait.Until(() => Global.IsReady);
        Scenes.Load(Dust.Name);
        new Node("FiringRange").Add<FiringRange>();
    }

    // No level is begun, since that would use up the player's armour and boots.
    private static void SetUpBattleData()
    {
        BattleData.LevelData = new LevelSingleData { playerTarget = Mask<AIDamageTarget>.Of(AIDamageTarget.T) };
        BattleData.ShooterWeapon.AddRange(Global.instance.weaponData.shooterWeapons.Select(weapon => weapon.type));
        BattleData.MeleeWeapon = GameData.DefaultMeleeWeapon;
        BattleData.ThrowWeapon.Add(GameData.DefaultThrowWeapon);
    }

    // Nothing can be hurt outside a battle, and the aim assist finds the player's camera through it. The range's
    // battle never comes to life: it only says that a battle is on and whose eyes look at it.
    private void AddEndlessBattle()
    {
        var battleNode = new Node("Battle", Node, active: false);
        FPSBattleControl battle = battleNode.Add(new FPSBattleControl
        {
            isActive = true,
            playerObj = Player.Node,
            mainCameraTrans = Player.worldCamera.Node,
        });
        AdScreens.Fill(Node.AddChild("Coordinator").Add(new FPSGameControl { battleCtrl = battle }));
    }
}
