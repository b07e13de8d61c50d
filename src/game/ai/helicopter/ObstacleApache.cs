using Halvex;

namespace QuickVolley.Rules;

/// <summary>The health of an enemy helicopter, which its bar, its crash and the level runtime listen to.</summary>
public sealed class ObstacleApache : vHealthController
{
}
