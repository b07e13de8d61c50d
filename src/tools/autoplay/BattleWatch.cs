using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Follows a battle of the battle controller from outside, and reads its outcome off the result screen once that
/// opens. Deaths are the battle's retries and the revive, when it was taken.
/// </summary>
public sealed class BattleWatch(FPSBattleControl battle)
{
    private readonly float start = Time.Now;
    private bool wasActive = true;
    private bool revived;
    private float lastHealth = float.NaN;

    /// <summary>The result screen, once it is open.</summary>
    public BattleResUI? Result { get; private set; }

    public bool IsOver => Result != null;

    public bool IsWon => Result?.isWin == true;

    /// <summary>From the start to the last frame in which the battle ran, countdowns and dialogs included.</summary>
    public float Seconds { get; private set; }

    /// <summary>The kills that the result screen counts; while it is closed, the battle's own count.</summary>
    public int Kills => Result?.killCount ?? BattleData.KillCount;

    public int Deaths => BattleData.RetryCount + (revived ? 1 : 0);

    /// <summary>Every fall of the player's health summed; healing and a fresh life do not give any back.</summary>
    public float HealthLost { get; private set; }

    /// <summary>
    /// The verdict of a team match, once its result screen is up: the controller keeps the verdict of the match
    /// before until the next one ends, so the state alone does not tell a new match from an old one.
    /// </summary>
    public GameOverState? PvpResult => Scenes.FindAll<MatchResUI>().Count > 0
        && battle.pvpResState is GameOverState.CTWin or GameOverState.TERWin
            ? battle.pvpResState
            : null;

    /// <summary>A team match is over once its verdict is in and the battle has stopped.</summary>
    public bool IsPvpOver => PvpResult != null;

    /// <summary>Called after each frame.</summary>
    public void Judge()
    {
        if (Result != null)
        {
            return;
        }

        // The revive is offered once, after the last retry; the battle running again after it means it was taken.
        if (battle.isActive && !wasActive && BattleData.IsAdRetryGame)
        {
            revived = true;
        }

        wasActive = battle.isActive;
        NoteWounds();
        if (battle.isActive)
        {
            Seconds = Time.Now - start;
        }

        Result = battle.battleResUI is { Node.IsActive: true, isActive: true } screen ? screen : null;
    }

    private void NoteWounds()
    {
        if (battle.playerHealthMgr is not { } health)
        {
            return;
        }

        float now = health.currentHealth;
        if (now < lastHealth)
        {
            HealthLost += lastHealth - now;
        }

        lastHealth = now;
    }
}
