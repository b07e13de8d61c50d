namespace QuickVolley.Tools;

/// <summary>How a battle is followed from outside, whoever runs it.</summary>
public interface IBattleWatch
{
    bool IsOver { get; }

    bool IsWon { get; }

    float Seconds { get; }

    int Kills { get; }

    int Deaths { get; }

    /// <summary>Called after each frame.</summary>
    void Judge();
}
