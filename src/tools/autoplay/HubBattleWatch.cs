/*
 * Judge, run after each frame, keeps the first active result screen it finds; the outcome is read
 * from that screen, the counts live from BattleData.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>A battle run by the battle controller, over until its result screen opens.</summary>
public sealed class HubBattleWatch(FPSBattleControl battle) : IBattleWatch
{
    private readonly float start = Time.Now;
    private BattleResUI? result;

    public bool IsOver => result != null;

    /// <summary>
    /// A missing or non-boolean field reads as not won.
    /// </summary>
    public bool IsWon => result != null
        && typeof(BattleResUI).GetField("isWin")?.GetValue(result) is true;

    public float Seconds { get; private set; }

    public int Kills => BattleData.KillCount;

    public int Deaths => BattleData.RetryCount;

    public void Judge()
    {
        if (result == null && battle.isActive)
        {
            // Measured from construction, so inactive spells between active frames count too.
            Seconds = Time.Now - start;
        }

        result ??= Scenes.FindAll<BattleResUI>().FirstOrDefault(screen => screen.Node.IsActive);
    }
}
