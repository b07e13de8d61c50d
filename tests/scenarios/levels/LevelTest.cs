using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// A level record built in Dust by the level runtime and played the way the battle starts one: the build, then the
/// battle switched on and the mode enabled. The player stands at the south gate facing up the main street.
/// </summary>
public abstract class LevelTest : RangeTest
{
    protected const string PlayerName = "Sandpiper";

    protected LevelTest()
    {
        Save.playerName = PlayerName;
        Level = LevelControlTemplate.Add(new Node("Level"));
        Level.onGameOver = state => Endings.Add(state);
        Level.onUpdateUI = mode => Updates.Add(mode);
        Level.onAIDeath = (_, _, blow) => Killers.Add(blow.damageType);
        Step();
    }

    protected FPSLevelControl Level { get; }

    protected List<GameOverState> Endings { get; } = [];

    protected List<LevelType> Updates { get; } = [];

    protected List<string?> Killers { get; } = [];

    /// <summary>An area so far up the street from the player, a metre square so that a spawn is where we expect.</summary>
    protected LevelAreaData Area(AISpecialAreaType area, float metres, float right = 0f) => new()
    {
        area = area,
        position = Feet.Flat + new Vector3(right, 0f, metres),
        areaLength = 1,
        areaWidth = 1,
    };

    /// <summary>A T soldier who stands where he spawns, unarmed, so that only the rules decide the battle.</summary>
    protected static AISingleTData Sentry(AISpecialAreaType area, int round = -1) => new()
    {
        mouldData = new AISingleBaseData { action = AIActionType.Idle, weapon = AIWeaponType.None },
        area = Mask<AISpecialAreaType>.Of(area),
        rotateY = 180f,
        triggerRound = round,
    };

    /// <summary>Builds the record and starts its battle.</summary>
    protected void Start(LevelSingleData record)
    {
        BattleData.InitData(record, 1);
        Level.ResetData(true);
        Level.SetActive1(true);
        Level.SetActive(true, Player.Node);
    }

    protected AIShooter LiveT(int index = 0) => Level.activeTObjs[index].Require<AIShooter>();

    /// <summary>Aims at a soldier's chest and fires until he falls.</summary>
    protected void ShootDown(AIShooter soldier)
    {
        StepUntil(() =>
        {
            AimAt(soldier.Node.Position + Vector3.Up * 1.3f);
            Fire();
            StepSeconds(0.2f);
            return soldier.isDead;
        }, 20f);
    }
}
