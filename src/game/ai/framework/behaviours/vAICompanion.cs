using QuickVolley.Rules;

namespace Halvex;

/// <summary>Keeps an ally near a friend: closer than the largest distance and no closer than the least.</summary>
public sealed class vAICompanion : Component
{
    public float minFriendDistance = 1.5f;
    public float maxFriendDistance = 4f;

    /// <summary>Whether the ally sticks to the friend even while fighting.</summary>
    public bool forceFollow;

    /// <summary>The friend followed; none follows the player.</summary>
    public Node? friend;

    public Node? Friend => friend.IsAlive() ? friend : FPSGameControl.Instance.IsAlive() ? FPSGameControl.Instance.GetPlayerTrans() : null;

    public float friendDistance => Friend is { } node ? Vector3.Distance(Node.Position, node.Position) : 0f;
}
