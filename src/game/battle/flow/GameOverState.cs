namespace QuickVolley.Rules;

/// <summary>How a battle stopped: for a respawn, a revive or a replay, or for good.</summary>
public enum GameOverState
{
    None,
    TryAgain,
    AdTryAgain,
    PvpTryAgain,
    Replay,
    CTWin,
    TERWin,
}
