/*
 * Turns a level's spawn records into armed soldiers and brings their bodies back to the pools when
 * they are done. SpawnAI takes a body from the pool, wires its events, sets its behaviour and gun,
 * lists it as active and tells the mode. A death comes back through OnAIDeath, which moves the
 * body from the active list to the pending one, and ReleaseAI later strips it and pools it. The
 * area list, the route list and levelData are read at each spawn, so they have to be filled before
 * the first soldier is asked for.
 */
namespace QuickVolley.Rules;

/// <summary>The level runtime: it builds a level's markers, spawns its soldiers, relays their deaths and pools them again.</summary>
public sealed partial class FPSLevelControl : Component
{
    /// <summary>
    /// Each count is per template, not per kind: DecalWarm serves both the decal and the hit
    /// effect, so one entry of decalObjects reserves 20 objects.
    /// </summary>
    private const int BulletWarm = 10;
    private const int DamageFxWarm = 5;
    private const int GrenadeWarm = 2;
    private const int BombFxWarm = 3;
    private const int SingleWarm = 1;
    private const int DropWeaponWarm = 4;
    private const int TipsWarm = 3;
    private const int KillInfoWarm = 2;
    private const int DamageNumberWarm = 10;
    private const int ApacheBulletWarm = 20;
    private const int ApacheEnemyWarm = 6;
    private const int DropTemplateWarm = 2;
    private const int DecalWarm = 10;

    /// <summary>The root of one merge group of plain obstacles, which draws them as one mesh.</summary>
    public Template? mergeRootTemplate;
    /// <summary>
    /// A template left null is passed over by Warm, so a level need not supply them all.
    /// </summary>
    public Template? PlayerBulletTemplate;
    public Template? AIBulletTemplate;
    public Template? ApacheBulletTemplate;
    public Template? AIDamageFxTemplate;
    public Template? AIDamageHeadFxTemplate;
    public List<DecalTemplates> decalObjects = [];
    public List<AIModelItem> AIModelTemplates = [];
    public List<AIWeaponItem> AIWeaponTemplates = [];
    public Template? AIGrenadeBullet;
    public Template? AIGrenadeBulletT;
    public Template? M67Bullet;
    public Template? Fx_Bomb;
    public Template? BulletTimeBullet;
    public Template? RPGBullet;
    public Template? AIDropWeapon;
    public Template? GlobalTipsUI;
    public Template? KillInfoItem;
    public Template? DamageNumberUI;
    public Template? AddHealthTemplate;
    public List<Template> AIDropWeaponTemplate = [];

    // Taken from the pools by the modes of their own kinds, not warmed here.
    public Template? defendTriggerTemplate;
    public Template? escortTriggerTemplate;
    public Template? escortAgentTemplate;
    public Template? escortArrowTemplate;
    public Template? guideUITemplate;
    public Template? dropWeaponTemplate;
    public Template? dropPropTemplate;

    /// <summary>The helicopter that the player rides; not warmed, there is one at most.</summary>
    public Template? apacheTemplate;
    public Template? apacheEnemyTemplate;
    public Template? woodenManTemplate;
    public Template? woodenTargetTemplate;

    /// <summary>
    /// The order matters: GetArea falls back to the last entry when no area matches.
    /// </summary>
    public List<AIArea> areaList = [];
    public List<AIWaypointArea> waypointList = [];
    /// <summary>
    /// A soldier stands here from its spawn to its death, and BattleData's live counts are taken
    /// from the length of these lists.
    /// </summary>
    public List<Node> activeTObjs = [];
    public List<Node> activeCTObjs = [];
    /// <summary>
    /// The dead wait here until ReleaseAI takes them off, so that ReleaseAllAI can still find a
    /// body whose delay has not run out.
    /// </summary>
    public List<Node> readyToReleaseTObjs = [];
    public List<Node> readyToReleaseCTObjs = [];
    public List<Node> activeTriggers = [];
    public List<Node> activeCovers = [];
    public List<CustomApachepointData> apacheWaysData = [];

    /// <summary>The killing blow of a soldier: whether it was T, its name, and the blow.</summary>
    public Action<bool, string, vDamage>? onAIDeath;

    /// <summary>A T soldier was hurt and lives.</summary>
    public Action<bool, vDamage>? onAIGetDamage;

    /// <summary>
    /// Starts as an empty record and is replaced whenever the battle hands over its own.
    /// </summary>
    public LevelSingleData levelData = new();
    public LevelModeBase? levelMode;

    /// <summary>
    /// Each handler becomes a delegate once, in the constructor, and is shared by the soldiers;
    /// ReleaseAI takes off the same instance that SpawnAI put on.
    /// </summary>
    private readonly OnDead onTDeath;
    private readonly OnDead onCTDeath;
    private readonly Action<vDamage> onTGetDamage;
    private readonly Action<vDamage, string> onTGetDeadDamage;
    private readonly Action<vDamage, string> onCTGetDeadDamage;
    private readonly Action<Node, bool> releaseAI;
    private readonly OnDead onApacheDeath;
    private readonly Action<CustomWaypointData, ApacheBattleCtrl> apacheMoveEnd;

    // Soldiers spawned before the route they patrol was laid, and the route each one is to get.
    private readonly Dictionary<AIShooter, AIWayPoint> waitingForRoute = [];
    private bool warmed;

    public FPSLevelControl()
    {
        onTDeath = OnTDeath;
        onCTDeath = OnCTDeath;
        onTGetDamage = OnTGetDamage;
        onTGetDeadDamage = OnTGetDeadDamage;
        onCTGetDeadDamage = OnCTGetDeadDamage;
        releaseAI = ReleaseAI;
        onApacheDeath = OnApacheDeath;
        apacheMoveEnd = ApacheMoveEnd;
    }

    /// <summary>Makes the pooled bodies, guns, bullets and grenades ahead, each template once.</summary>
    public void InitAndWarmPool()
    {
        if (warmed)
        {
            return;
        }

        // Set before the first reservation, so a second call does nothing even if this one breaks
        // off halfway.
        warmed = true;
        Warm(AIBulletTemplate, BulletWarm);
        Warm(AIDamageFxTemplate, DamageFxWarm);
        Warm(AIDamageHeadFxTemplate, DamageFxWarm);
        Warm(PlayerBulletTemplate, BulletWarm);
        Warm(AIGrenadeBullet, GrenadeWarm);
        Warm(AIGrenadeBulletT, GrenadeWarm);
        Warm(M67Bullet, GrenadeWarm);
        Warm(Fx_Bomb, BombFxWarm);
        Warm(BulletTimeBullet, SingleWarm);
        Warm(RPGBullet, SingleWarm);
        Warm(AIDropWeapon, DropWeaponWarm);
        Warm(GlobalTipsUI, TipsWarm);
        Warm(KillInfoItem, KillInfoWarm);
        Warm(DamageNumberUI, DamageNumberWarm);
        Warm(AddHealthTemplate, SingleWarm);
        Warm(ApacheBulletTemplate, ApacheBulletWarm);
        Warm(apacheEnemyTemplate, ApacheEnemyWarm);
        foreach (Template template in AIDropWeaponTemplate)
        {
            Warm(template, DropTemplateWarm);
        }

        foreach (DecalTemplates decal in decalObjects)
        {
            Warm(decal.decal, DecalWarm);
            Warm(decal.hitEffect, DecalWarm);
        }

        foreach (AIModelItem item in AIModelTemplates)
        {
            Warm(item.template, item.warmCount);
        }

        foreach (AIWeaponItem item in AIWeaponTemplates)
        {
            Warm(item.template, item.warmCount);
        }
    }

    /// <summary>
    /// With mask true, the mask is first turned into a single area by LevelSingleData; with false,
    /// its bits are taken as the area's own value. The first match wins. Without a match the last
    /// area is used, so of three areas the caller gets areaList[2], and null comes back only when
    /// the list is empty.
    /// </summary>
    public AIArea? GetArea(Mask<AISpecialAreaType> area, bool mask)
    {
        AISpecialAreaType id = mask ? LevelSingleData.GetArea(area) : (AISpecialAreaType)area.Bits;
        foreach (AIArea candidate in areaList)
        {
            if (candidate.area == id)
            {
                return candidate;
            }
        }

        return areaList.Count > 0 ? areaList[^1] : null;
    }

    /// <summary>
    /// An empty mask means no route and is answered before GetWaypoint is asked. Unlike GetArea, a
    /// route that is not found gives null and no substitute.
    /// </summary>
    public AIWaypointArea? GetWaypointArea(Mask<AIWayPoint> way) =>
        way.Bits == 0 ? null : FindWaypointArea(LevelSingleData.GetWaypoint(way));

    private AIWaypointArea? FindWaypointArea(AIWayPoint id)
    {
        if (id == AIWayPoint.None)
        {
            return null;
        }

        foreach (AIWaypointArea candidate in waypointList)
        {
            if (candidate.waypoint == id)
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// Gives null when there is no body template for the side or the level has no areas; nothing is
    /// counted or subscribed then.
    /// </summary>
    public Node? SpwanTAI(AISingleTData data, bool preview) => SpawnAI(data, isT: true, preview);

    public Node? SpwanCTAI(AISingleCTData data) => SpawnAI(data, isT: false, preview: false);

    public void OnTDeath(Node obj) => OnAIDeath(obj, isT: true);

    public void OnCTDeath(Node obj) => OnAIDeath(obj, isT: false);

    /// <summary>
    /// Parks a dead body and leaves the timing to the soldier, which gets ReleaseAI as its
    /// callback. A second call for the same body does not list it twice. An object without an
    /// AIShooter is only listed, and waits for a release from elsewhere.
    /// </summary>
    public void DelayReleaseAI(Node obj, bool isTAI)
    {
        List<Node> pending = isTAI ? readyToReleaseTObjs : readyToReleaseCTObjs;
        if (!pending.Contains(obj))
        {
            pending.Add(obj);
        }

        if (obj.Get<AIShooter>() is { } soldier)
        {
            soldier.onDelayRelease = releaseAI;
            soldier.DelayReleaseAI(isTAI);
        }
    }

    /// <summary>
    /// Strips whatever the object carries, by the components found on it, and pools it last. It
    /// does not touch the active lists: OnAIDeath has taken the object off before, and ReleaseAllAI
    /// clears them after. The side must be the one it was spawned with, or the wrong handler and
    /// list are tried.
    /// </summary>
    public void ReleaseAI(Node obj, bool isTAI)
    {
        if (obj.Get<AIShooter>() is { } soldier)
        {
            // Bodies are used again, so a route still waiting for this life would otherwise be
            // left for the next one.
            waitingForRoute.Remove(soldier);
            (isTAI ? readyToReleaseTObjs : readyToReleaseCTObjs).Remove(obj);
            // SpawnAI adds this handler with +=; if it stayed on, the body's next life would carry
            // it twice and one death would be handled twice.
            soldier.onDead -= isTAI ? onTDeath : onCTDeath;
            soldier.ResetAI();
            if (soldier.weaponObj is { } gun)
            {
                // The gun comes from a pool of its own, so it is returned apart from the body,
                // before the soldier forgets it.
                PoolManager.ReleaseObjectAndMovePoolRoot(gun);
                soldier.ResetWeapon();
            }
        }

        if (obj.Get<ApacheBattleCtrl>() is { } helicopter)
        {
            // A helicopter is taken off the T list whatever side was passed in.
            readyToReleaseTObjs.Remove(obj);
            helicopter.Unload();
        }

        if (obj.Get<ObstacleApache>() is { } hull)
        {
            hull.onDead -= onApacheDeath;
        }

        PoolManager.ReleaseObjectAndMovePoolRoot(obj);
    }

    /// <summary>Takes every soldier, alive or lying, back to the pools at once.</summary>
    public void ReleaseAllAI()
    {
        // The loop walks a copy, so the list may change during a release without breaking it.
        foreach (Node obj in activeTObjs.ToArray())
        {
            ReleaseAI(obj, true);
        }

        activeTObjs.Clear();
        foreach (Node obj in activeCTObjs.ToArray())
        {
            ReleaseAI(obj, false);
        }

        activeCTObjs.Clear();
        // ReleaseAI removes a soldier from this very list, so the walk goes from the end: with
        // three bodies it takes 2, 1, 0, where a walk upwards would skip one after each removal.
        for (int i = readyToReleaseTObjs.Count - 1; i >= 0; i--)
        {
            ReleaseAI(readyToReleaseTObjs[i], true);
        }

        // Clears what ReleaseAI does not take off by itself, such as an object with neither a
        // soldier nor a helicopter on it.
        readyToReleaseTObjs.Clear();
        for (int i = readyToReleaseCTObjs.Count - 1; i >= 0; i--)
        {
            ReleaseAI(readyToReleaseCTObjs[i], false);
        }

        readyToReleaseCTObjs.Clear();
    }

    public void OnTGetDamage(vDamage damage) => onAIGetDamage?.Invoke(true, damage);

    /// <summary>
    /// Only relays the blow, to the mode first and to the listeners after it. The lists and live
    /// counts change through onDead, in OnAIDeath.
    /// </summary>
    public void OnTGetDeadDamage(vDamage damage, string killed)
    {
        levelMode?.TGetDeadDamage(damage.damageType, killed);
        onAIDeath?.Invoke(true, killed, damage);
    }

    public void OnCTGetDeadDamage(vDamage damage, string killed)
    {
        levelMode?.CTGetDeadDamage(damage.damageType, killed);
        onAIDeath?.Invoke(false, killed, damage);
    }

    public void CheckAllAI()
    {
        // Objects on the T list without an AIShooter are passed over.
        foreach (Node obj in activeTObjs)
        {
            obj.Get<AIShooter>()?.CheckIsLastAIAndBulletTime();
        }
    }

    private static void Warm(Template? template, int count)
    {
        // A firearm may have made its projectiles' pool already, as it came into the player's hands.
        if (template != null)
        {
            PoolManager.Reserve(template, count);
        }
    }

    // A soldier is set up the same on both sides; its record says which side, and an enemy's carries more.
    private Node? SpawnAI(AISpawnData data, bool isT, bool preview)
    {
        if (Spawn(data, isT) is not { } soldier)
        {
            return null;
        }

        // onDead is added to, so it needs its removal in ReleaseAI; the damage callbacks below are
        // plain assignments and replace those of an earlier life.
        soldier.onDead += isT ? onTDeath : onCTDeath;
        soldier.onDeadDamage = isT ? onTGetDeadDamage : onCTGetDeadDamage;
        switch (data)
        {
            // Only an enemy's wounds are reported, for the hit marks of the HUD.
            case AISingleTData enemy:
                soldier.onGetDamage = onTGetDamage;
                soldier.InitTAI(enemy, preview);
                break;
            case AISingleCTData ally:
                soldier.InitCTAI(ally);
                break;
        }

        SetBehaviour(soldier, data, isT);
        Arm(soldier, data);
        (isT ? activeTObjs : activeCTObjs).Add(soldier.Node);
        // The mode is told last, when the soldier has its behaviour and gun and is on the list.
        // With two T alive, a third spawn makes TCount 3 and raises TCountTotal by one; a death
        // then brings TCount back to 2 and leaves the total alone.
        switch (data)
        {
            case AISingleTData enemy:
                BattleData.TCount = activeTObjs.Count;
                BattleData.TCountTotal++;
                levelMode?.OnSpwanT(soldier.Node, enemy);
                break;
            case AISingleCTData ally:
                BattleData.CTCount = activeCTObjs.Count;
                BattleData.CTCountTotal++;
                levelMode?.OnSpwanCT(soldier.Node, ally);
                break;
        }

        return soldier.Node;
    }

    /// <summary>
    /// The list and the live count are brought up to date before the mode hears of the death, so a
    /// mode that checks for the last enemy finds the dead one already gone. The body is handed to
    /// the delayed release only after that.
    /// </summary>
    private void OnAIDeath(Node obj, bool isT)
    {
        if (isT)
        {
            activeTObjs.Remove(obj);
            BattleData.TCount = activeTObjs.Count;
            levelMode?.TAIDeath(obj);
        }
        else
        {
            activeCTObjs.Remove(obj);
            BattleData.CTCount = activeCTObjs.Count;
            levelMode?.CTAIDeath(obj);
        }

        DelayReleaseAI(obj, isT);
    }

    // Every T model is drawn from the first T body, every CT model from the first CT body; the look comes with it.
    private AIShooter? Spawn(AISpawnData data, bool isT)
    {
        AIModelType wanted = isT ? AIModelType.Arctic : AIModelType.GSG9;
        AIModelItem? item = AIModelTemplates.Find(entry => entry.type == wanted);
        // GetArea has its fallback, so the area is missing only in a level that has none at all.
        if (item == null || GetArea(data.area, true) is not { } area)
        {
            return null;
        }

        Node body = PoolManager.SpawnObject(item.template, area.GetRandomPosition(), AIArea.GetRotate(data.rotateY));
        return body.Get<AIShooter>();
    }

    private void SetBehaviour(AIShooter soldier, AISpawnData data, bool isT)
    {
        switch (data.mouldData.action)
        {
            // The guarded case has to come before the plain Chase, which is then left with the CT
            // side alone.
            case AIActionType.Chase when isT:
                soldier.SetFSM(AIFSMType.Shooter);
                // Without a living game control there is no player to run to, and the soldier gets
                // no point.
                soldier.SetCustomPoint(FPSGameControl.Instance.IsAlive() ? FPSGameControl.Instance.GetPlayerTrans() : null);
                soldier.SetSpeed(vAIMovementSpeed.Running);
                break;
            case AIActionType.Chase:
                soldier.SetFSM(AIFSMType.Companion);
                // The flag is true in an escort level only.
                soldier.SetChaseAction(levelData.mode == LevelType.Escort);
                break;
            case AIActionType.GoArea:
                soldier.SetFSM(AIFSMType.Shooter);
                soldier.SetCustomPoint(GetArea(data.specialArea, true)?.GetTrans());
                if (isT)
                {
                    soldier.SetSpeed(vAIMovementSpeed.Running);
                }
                else
                {
                    soldier.Run();
                }

                break;
            case AIActionType.Defend:
                soldier.SetFSM(AIFSMType.Defend);
                break;
            case AIActionType.Cover:
                soldier.SetFSM(AIFSMType.Cover);
                break;
            default:
                soldier.SetFSM(AIFSMType.None);
                break;
        }

        // The mask is settled into one route here, once, and the same value is used for the search
        // and for the wait.
        AIWayPoint way = data.waypoint.Bits == 0 ? AIWayPoint.None : LevelSingleData.GetWaypoint(data.waypoint);
        if (FindWaypointArea(way) is { waypointArea: { } route })
        {
            // The pattern asks for a found area whose own waypointArea is set as well; a bare
            // match does not count as laid.
            soldier.waypointArea = route;
        }
        else if (way != AIWayPoint.None && levelData.waypoints.Exists(record => record.waypoint == way))
        {
            // Routes are laid one a frame while the battle may already be on: this one still comes.
            waitingForRoute[soldier] = way;
        }
    }

    /// <summary>
    /// A soldier stays unarmed when its record names no weapon, and equally when no template of
    /// that type is listed.
    /// </summary>
    private void Arm(AIShooter soldier, AISpawnData data)
    {
        if (data.mouldData.weapon == AIWeaponType.None)
        {
            return;
        }

        if (AIWeaponTemplates.Find(entry => entry.type == data.mouldData.weapon) is { } item)
        {
            soldier.AddWeapon(PoolManager.SpawnObject(item.template), data.mouldData);
        }
    }
}
