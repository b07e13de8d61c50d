using System.Text.Json.Serialization;

namespace QuickVolley.Rules;

/// <summary>The best result the player has reached in a level.</summary>
public sealed class FPSStarState
{
    [JsonRequired]
    public int starCount;

    [JsonRequired]
    public bool isCrown;

    /// <summary>Takes over whatever is better; a worse replay costs nothing.</summary>
    public void SetState(int count, bool crown)
    {
        starCount = Math.Max(starCount, count);
        isCrown |= crown;
    }
}
