namespace QuickVolley.Rules;

/// <summary>The ranked result of a team match: both sides' kills and deaths, and the player's reward.</summary>
public sealed class MatchResUI : Component
{
    public Action<GameOverState>? onMatchResEnd;

    public GameOverState resState;

    public void InitMathchRes(GameOverState state) => resState = state;
}
