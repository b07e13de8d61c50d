namespace Halvex;

/// <summary>Keeps an ally within reach of its friend, walking or running by how far behind it is.</summary>
public sealed class vGoToFriend : vStateAction
{

    public override string categoryName => "Movement/";

    public override string defaultName => "Go To Friend";

    public override void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType)
    {
        if (fsm.aiController is not { } ai || ai.Node.Get<vAICompanion>() is not { Friend: { } friend } companion)
        {
            return;
        }

        ai.isStrafing = false;
        float distance = companion.friendDistance;
        if (distance <= companion.minFriendDistance || (distance <= companion.maxFriendDistance && ai.isInDestination()))
        {
            ai.Stop();
            ai.RotateTo(friend.Forward);
            return;
        }

        // A walk is a third of the player's pace: an ally left beyond its reach runs to catch up.
        ai.SetSpeed(distance > companion.maxFriendDistance ? vAIMovementSpeed.Running : vAIMovementSpeed.Walking);
        Vector3 behind = friend.Position - (friend.Position - ai.Node.Position).Flat.Normalized * companion.minFriendDistance;
        if (Vector3.Distance(ai.destination, behind) > 1f)
        {
            ai.MoveTo(behind);
        }
    }
}
