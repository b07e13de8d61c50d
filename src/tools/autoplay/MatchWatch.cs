using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Follows a team match from outside: when the first kill fell, and which bots stood still too long while alive, so
/// that a map whose bots get stuck or never meet shows in the autoplay line.
/// </summary>
public sealed class MatchWatch(FPSLevelControl level)
{
    /// <summary>A bot that stays within this many metres for <see cref="StuckSeconds"/> is stuck.</summary>
    private const float StuckMetres = 1.5f;
    private const float StuckSeconds = 20f;

    private readonly Dictionary<AIShooter, (Vector3 At, float Since)> still = [];
    private readonly HashSet<string> stuck = [];
    private float? firstKill;

    public void Look(float seconds)
    {
        if (firstKill == null && BattleData.PvpCTKillCount + BattleData.PvpTKillCount > 0)
        {
            firstKill = seconds;
        }

        var alive = new HashSet<AIShooter>();
        foreach (Node node in level.activeTObjs.Concat(level.activeCTObjs))
        {
            if (node.Get<AIShooter>() is not { isDead: false } bot)
            {
                continue;
            }

            alive.Add(bot);
            Vector3 at = bot.Node.Position;
            if (!still.TryGetValue(bot, out (Vector3 At, float Since) last) || Vector3.Distance(last.At, at) > StuckMetres)
            {
                still[bot] = (at, seconds);
            }
            else if (seconds - last.Since > StuckSeconds)
            {
                stuck.Add($"{bot.botName} at {MathF.Round(at.X)},{MathF.Round(at.Z)}");
            }
        }

        foreach (AIShooter gone in still.Keys.Where(bot => !alive.Contains(bot)).ToList())
        {
            still.Remove(gone);
        }
    }

    public MatchReport Report() => new()
    {
        CtKills = BattleData.PvpCTKillCount,
        TKills = BattleData.PvpTKillCount,
        PlayerKills = BattleData.PvpPlayerKillCount,
        CtBotKills = MatchData.ctKDDatas.Values.Sum(kd => kd.killCount),
        TBotKills = MatchData.tKDDatas.Values.Sum(kd => kd.killCount),
        TDeaths = MatchData.tKDDatas.Values.Sum(kd => kd.deathCount),
        CtDeaths = MatchData.ctKDDatas.Values.Sum(kd => kd.deathCount),
        ClockLeft = BattleData.PvpCountdown,
        FirstKillSeconds = firstKill is { } at ? MathF.Round(at, 1) : null,
        Stuck = [.. stuck],
    };
}

/// <summary>
/// The score of a team match. It adds up when the CT kills are the CT bots' and the player's, and the T kills the
/// T bots'; deaths may exceed the kills by the blows that nobody of the other side struck.
/// </summary>
public sealed record MatchReport
{
    public int CtKills { get; init; }

    public int TKills { get; init; }

    public int PlayerKills { get; init; }

    public int CtBotKills { get; init; }

    public int TBotKills { get; init; }

    public int TDeaths { get; init; }

    public int CtDeaths { get; init; }

    public int ClockLeft { get; init; }

    public float? FirstKillSeconds { get; init; }

    public List<string> Stuck { get; init; } = [];

    public override string ToString() =>
        $"CT {CtKills} (player {PlayerKills}, bots {CtBotKills}) to T {TKills} (bots {TBotKills}); deaths CT {CtDeaths}, " +
        $"T {TDeaths}; {ClockLeft} s left; first kill at {FirstKillSeconds} s; stuck: {string.Join(", ", Stuck)}";

    public bool AddsUp => CtKills == CtBotKills + PlayerKills && TKills == TBotKills;
}
