using System.Text.Json;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Random input on the real game for a number of game minutes, in legs of a few minutes each on a machine of its
/// own: the first from a fresh save, the others from a save that has reached a random level. The ad network fails
/// in its several ways, the window loses focus and changes size, and the player quits and comes back. The first
/// broken rule ends the run with a <see cref="GameFailure"/> that names the seed and the game minute.
/// </summary>
public sealed class MonkeyRun(int seed, float minutes)
{
    private const float LegMinutes = 3f;

    /// <summary>In some battles a steady hand plays along, so that battles are also won and their rewards seen.</summary>
    private const double SteadyHandChance = 0.5;

    /// <summary>
    /// In some of those the careless hands keep off the battle altogether, or a team match, which runs for minutes,
    /// would hardly ever be played to its end; they still answer every screen and dialog that comes up over it.
    /// </summary>
    private const double CalmChance = 0.5;

    /// <summary>A leg ends when its time is up, or after the battle that a steady hand plays, within this much more.</summary>
    private const float OvertimeMinutes = 8f;

    private const double AdChangeChance = 1.0 / (20 * Time.FramesPerSecond);
    private const double FocusChance = 1.0 / (45 * Time.FramesPerSecond);
    private const double ResizeChance = 1.0 / (40 * Time.FramesPerSecond);
    private const double RestartChance = 1.0 / (75 * Time.FramesPerSecond);

    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (800, 600), (640, 360), (1366, 768), (720, 1280)];

    private static readonly AdSupply[] Supplies = [AdSupply.Stocked, AdSupply.Empty, AdSupply.FailsToShow, AdSupply.Silent];

    private readonly Random chance = new(seed);
    private readonly MonkeyWatch watch = new();
    private int framesDone;
    private string leg = "";

    public ScreenLog Screens { get; } = new();

    /// <summary>The legs played, each with the level its save had reached (1 is a fresh save).</summary>
    public List<int> Legs { get; } = [];

    public int Gestures { get; private set; }

    public int Restarts { get; private set; }

    public int BattlesHelped { get; private set; }

    /// <summary>The game minutes played so far; legs that wait for a battle's end may add a little to those asked for.</summary>
    public float Minute => framesDone / (60f * Time.FramesPerSecond);

    public void Play()
    {
        // Even a short run plays both a fresh save and an advanced one.
        int total = (int)(minutes * 60f * Time.FramesPerSecond);
        int legs = Math.Max(2, (int)MathF.Ceiling(minutes / LegMinutes));
        for (int legsLeft = legs; legsLeft > 0; legsLeft--)
        {
            PlayLeg(Math.Max(0, total - framesDone) / legsLeft);
        }
    }

    private void PlayLeg(int frames)
    {
        using var game = new HeadlessGame(chance.Next()) { FailsOnError = false };
        (int width, int height) = Windows[chance.Next(Windows.Length)];
        Display.Resize(width, height);
        game.Boot();
        int level = Legs.Count == 0 ? 1 : chance.Next(2, Global.CurrentLevelInfo.GetAllList().Count + 1);
        if (level > 1)
        {
            PlayerProgress.Reach(Global.localData, level, guidesAnswered: chance.Next(2) == 0);
            EconomyModel.Before(level).Apply(Global.localData);
            game.Restart();
        }

        Legs.Add(level);
        leg = level == 1 ? "a fresh save" : $"a save at level {level}";
        var hands = new MonkeyHands(game, chance);
        Autopilot? helper = null;
        bool calm = false;
        bool wasInBattle = false;
        watch.Reset();
        int overtime = (int)(OvertimeMinutes * 60f * Time.FramesPerSecond);
        for (int frame = 0; frame < frames || (helper != null && frame < frames + overtime); frame++, framesDone++)
        {
            bool inBattle = FPSGameControl.Instance.battleCtrl.isActive;
            if (inBattle && !wasInBattle && helper == null && chance.NextDouble() < SteadyHandChance)
            {
                helper = new Autopilot(game, chance.Next());
                calm = chance.NextDouble() < CalmChance;
                BattlesHelped++;
            }
            else if (!inBattle && helper != null && !MonkeyWatch.DialogOpen())
            {
                helper.Stop();
                helper = null;
            }

            wasInBattle = inBattle;
            hands.Quiet = helper != null;
            // The game holds the mouse only while the battle is uncovered; over anything else the hands are needed.
            hands.Resting = helper != null && calm && Input.MouseCaptured;
            helper?.Act();
            hands.Act();
            Disturb(game, hands, ref helper);
            game.Step();
            Screens.Look(Minute);
            if (watch.Judge(game) is { } broken)
            {
                Fail($"{broken}; the last gestures before frame {Time.Frame} were:\n  {hands.LastGestures}");
            }
        }

        Gestures += hands.Gestures;
        hands.LetGo();
        helper?.Stop();
        game.Step();
        CheckSaveReadsBack(game);
    }

    // What the machine and the network do to a game: failing ads, another window, a new size, a quit and a return.
    private void Disturb(HeadlessGame game, MonkeyHands hands, ref Autopilot? helper)
    {
        if (chance.NextDouble() < AdChangeChance)
        {
            StandInSdk sdk = StandInSdk.Current;
            sdk.Rewarded.Supply = Supplies[chance.Next(Supplies.Length)];
            sdk.Interstitial.Supply = Supplies[chance.Next(Supplies.Length)];
        }

        // The game lets go of every key when the window loses focus, so whoever held one presses it again on return.
        if (chance.NextDouble() < FocusChance)
        {
            hands.LetGo();
            helper?.Stop();
            game.SwitchAway(TimeSpan.FromSeconds(chance.Next(1, 3 * 24 * 3600)));
        }

        if (chance.NextDouble() < ResizeChance)
        {
            (int width, int height) = Windows[chance.Next(Windows.Length)];
            Display.Resize(width, height);
        }

        // A player who is playing a battle in earnest does not quit in the middle of it.
        if (chance.NextDouble() < RestartChance && helper == null)
        {
            hands.LetGo();
            helper?.Stop();
            helper = null;
            CheckSaveReadsBack(game);
            watch.Reset();
        }
    }

    // The player quits and comes back: the save must read back whole, with the gold and progress it had.
    private void CheckSaveReadsBack(HeadlessGame game)
    {
        (int gold, int level) = (Global.localData.playerGold, Global.localData.currLevel);
        game.Restart(TimeSpan.FromMinutes(chance.Next(0, 600)));
        Restarts++;
        string[] damaged = Directory.Exists(game.Host.DataFolder)
            ? Directory.GetFiles(game.Host.DataFolder, "*damaged*")
            : [];
        if (SaveStore.IsRecovered || damaged.Length > 0)
        {
            Fail($"the save could not be read back ({string.Join(", ", damaged.Select(Path.GetFileName))})");
        }

        // The game reads a save it cannot parse as empty until its next write, which a short visit may never make.
        string saved = Path.Combine(game.Host.DataFolder, "save.json");
        if (File.Exists(saved) && !IsJsonObject(File.ReadAllText(saved)))
        {
            Fail("save.json is not a JSON object");
        }

        if ((Global.localData.playerGold, Global.localData.currLevel) != (gold, level))
        {
            Fail($"the save read back gold {Global.localData.playerGold} at level {Global.localData.currLevel}, " +
                $"but the game had {gold} at level {level}");
        }

        if (game.Errors.Count > 0)
        {
            Fail($"an error was logged on the way back: {game.Errors[0]}");
        }
    }

    private static bool IsJsonObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Fail(string what) =>
        throw new GameFailure($"Monkey seed {seed}, game minute {Minute:0.00}, from {leg}: {what}.");
}
