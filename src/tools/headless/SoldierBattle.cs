using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Two squads in Dust, on the booted game: each side spawns at one end of the main street and makes for the other's,
/// and a fallen soldier is replaced, so that the fight goes on. It watches every soldier every frame.
/// </summary>
public sealed class SoldierBattle
{
    /// <summary>Beyond this, a soldier who wants to go somewhere and gets nowhere counts as stuck.</summary>
    private const float StuckMetres = 0.5f;

    private static readonly Vector3 NorthEnd = new(0f, 0f, 30f);
    private static readonly Vector3 SouthEnd = new(0f, 0f, -26f);

    private readonly Dictionary<Node, Watch> watched = [];

    public SoldierBattle(
        HeadlessGame game,
        int perSide,
        AISingleBaseData? tTemplate = null,
        AISingleBaseData? ctTemplate = null,
        bool matchRules = false)
    {
        Game = game;
        PerSide = perSide;
        FiringRange.Find().ClearTargets();
        Level = SoldierTemplates.AddLevelControl(new Node("Level"));
        Level.InitAndWarmPool();
        Level.levelData = new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.Kill,
            killCount = 10_000,
            areas =
            [
                new LevelAreaData { area = AISpecialAreaType.Area01, position = NorthEnd, areaLength = 4, areaWidth = 4 },
                new LevelAreaData { area = AISpecialAreaType.Area02, position = SouthEnd, areaLength = 4, areaWidth = 4 },
            ],
        };
        BattleData.InitData(Level.levelData, 1);
        if (matchRules)
        {
            // Guns, bursts and health as a team match gives them, where the templates' own aim and pace count.
            BattleData.IsNormalLevel = false;
            BattleData.IsPVPLevel = true;
        }

        Level.CreateAllSceneObj();
        AISingleBaseData tKind = tTemplate ?? Squaddie(AIDamageTarget.CT);
        AISingleBaseData ctKind = ctTemplate ?? Squaddie(AIDamageTarget.T);
        T = Record<AISingleTData>(tKind, AISpecialAreaType.Area01, AISpecialAreaType.Area02, 180f);
        CT = Record<AISingleCTData>(ctKind, AISpecialAreaType.Area02, AISpecialAreaType.Area01, 0f);
        Level.onAIDeath = (isT, _, _) => (isT ? ref TDeaths : ref CTDeaths)++;
    }

    public HeadlessGame Game { get; }

    public int PerSide { get; }

    public FPSLevelControl Level { get; }

    public AISingleTData T { get; }

    public AISingleCTData CT { get; }

    public int TDeaths;
    public int CTDeaths;

    public float LongestStuck { get; private set; }

    public int WallCrossings { get; private set; }

    public int OutOfMap { get; private set; }

    /// <summary>For every frame with two or more living soldiers, the shortest flat distance between any two roots.</summary>
    public List<float> Closest { get; } = [];

    /// <summary>Seconds from the start to the first kill.</summary>
    public float? FirstKill { get; private set; }

    public IEnumerable<AIShooter> Living =>
        Level.activeTObjs.Concat(Level.activeCTObjs).Select(node => node.Require<AIShooter>());

    /// <summary>The campaign's common soldier, fighting one side.</summary>
    public static AISingleBaseData Squaddie(AIDamageTarget enemy) => new()
    {
        action = AIActionType.GoArea,
        damageTargets = Mask<AIDamageTarget>.Of(enemy),
        weapon = AIWeaponType.AK47,
        canThrowGrenade = true,
        attackDistance = 28f,
        combatDistance = 14f,
        loseTargetTime = 4f,
        strafeMoveType = AIStrafeType.GetDamage,
    };

    /// <summary>A soldier who fights nobody, standing his ground.</summary>
    public static AISingleBaseData Bystander()
    {
        AISingleBaseData template = Squaddie(AIDamageTarget.T);
        template.damageTargets = 0;
        template.action = AIActionType.Defend;
        template.canThrowGrenade = false;
        return template;
    }

    /// <summary>As a player's bullet does: the chest limb takes a deadly hit and hands it to the soldier.</summary>
    public static void Kill(AIShooter soldier)
    {
        Node chest = soldier.ragdoll!.bodyParts.First(part => part.transform.Name == "Chest").transform;
        var damage = new vDamage(10_000) { sender = chest, damageType = "Player" };
        vIMeeleFighterHelper.ApplyDamage(chest, damage, null);
    }

    /// <summary>Spawns one soldier of the record's side on a spot of its own, through the level's first area.</summary>
    public AIShooter Place(AISpawnData record, AISingleBaseData template, Vector3 where, float yaw)
    {
        AIArea area = Level.areaList[0];
        area.Node.Position = where;
        area.areaLength = area.areaWidth = 1;
        area.InitArea();
        template.ClampData();
        record.mouldData = template;
        record.area = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area01);
        record.rotateY = yaw;
        Node node = record is AISingleTData t ? Level.SpwanTAI(t, false)! : Level.SpwanCTAI((AISingleCTData)record)!;
        return node.Require<AIShooter>();
    }

    public void Fill()
    {
        while (Level.activeTObjs.Count < PerSide)
        {
            Level.SpwanTAI(T, false);
        }

        while (Level.activeCTObjs.Count < PerSide)
        {
            Level.SpwanCTAI(CT);
        }
    }

    /// <summary>Plays on, refilling both sides and watching everyone, for so many seconds.</summary>
    public void Play(float seconds)
    {
        float start = Time.Now;
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Fill();
            Game.Step();
            Observe();
            if (FirstKill == null && TDeaths + CTDeaths > 0)
            {
                FirstKill = Time.Now - start;
            }
        }
    }

    private static T Record<T>(AISingleBaseData template, AISpecialAreaType home, AISpecialAreaType goal, float yaw)
        where T : AISpawnData, new()
    {
        template.ClampData();
        return new T
        {
            mouldData = template,
            area = Mask<AISpecialAreaType>.Of(home),
            specialArea = Mask<AISpecialAreaType>.Of(goal),
            rotateY = yaw,
        };
    }

    private void Observe()
    {
        MeasureClosest();
        foreach (AIShooter soldier in Living)
        {
            Node node = soldier.Node;
            Vector3 now = node.Position;
            if (!watched.TryGetValue(node, out Watch? watch) || !watch.Alive)
            {
                watched[node] = new Watch { Last = now, Anchor = now, Alive = true };
                continue;
            }

            Vector3 knee = Vector3.UnitY * 0.4f;
            bool throughWall = !soldier.isJumping && Physics.Linecast(
                watch.Last + knee, now + knee, out _, LayerMask.Of(Layers.World), triggers: false);
            if (throughWall)
            {
                WallCrossings++;
            }

            if (MathF.Abs(now.X) > 36f || MathF.Abs(now.Z) > 46f || now.Y < -1f || now.Y > 8f)
            {
                OutOfMap++;
            }

            bool wantsToMove = soldier.navAgent is { HasPath: true, IsStopped: false, IsEndTaken: false }
                && soldier.remainingDistance > 1.5f;
            if (!wantsToMove || Vector3.Distance(watch.Anchor, now) > StuckMetres)
            {
                watch.Anchor = now;
                watch.Stuck = 0f;
            }
            else
            {
                watch.Stuck += Time.Delta;
                LongestStuck = MathF.Max(LongestStuck, watch.Stuck);
            }

            watch.Last = now;
        }

        foreach ((Node node, Watch watch) in watched)
        {
            watch.Alive = node.IsActive && node.Get<AIShooter>() is { isDead: false };
        }
    }

    private void MeasureClosest()
    {
        float closest = float.MaxValue;
        List<AIShooter> living = [.. Living.Where(soldier => !soldier.isDead)];
        for (int i = 0; i < living.Count; i++)
        {
            for (int j = i + 1; j < living.Count; j++)
            {
                float distance = Vector3.Distance(living[i].Node.Position.Flat, living[j].Node.Position.Flat);
                closest = MathF.Min(closest, distance);
            }
        }

        if (living.Count > 1)
        {
            Closest.Add(closest);
        }
    }

    private sealed class Watch
    {
        public Vector3 Last;
        public Vector3 Anchor;
        public float Stuck;
        public bool Alive;
    }
}
