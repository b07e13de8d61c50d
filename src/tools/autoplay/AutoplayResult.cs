using System.Text.Json;
using System.Text.Json.Serialization;

namespace QuickVolley.Tools;

/// <summary>What one battle came to, as the autoplay verb prints it.</summary>
public sealed record AutoplayResult
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public int? Level { get; init; }

    public string? Map { get; init; }

    public required string Mode { get; init; }

    /// <summary>Which try at the level this was, in a whole campaign, where a lost level is played again.</summary>
    public int? Attempt { get; init; }

    /// <summary>Set on a level played again after the whole campaign was won.</summary>
    public bool? Replay { get; init; }

    public bool Won { get; init; }

    public float Seconds { get; init; }

    public int Kills { get; init; }

    public int Deaths { get; init; }

    /// <summary>The health the player lost in the battle, every wound summed, whatever was healed after.</summary>
    public int Health { get; init; }

    /// <summary>How many firearms the player owned when the battle began.</summary>
    public int Firearms { get; init; }

    public int Errors { get; init; }

    public required string Hash { get; init; }

    /// <summary>The score and the bots' part in it, for a team match.</summary>
    public MatchReport? Match { get; init; }

    /// <summary>Set for a pilot other than the autopilot.</summary>
    public string? Pilot { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
