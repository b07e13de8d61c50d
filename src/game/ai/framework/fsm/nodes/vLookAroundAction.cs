namespace Halvex;

/// <summary>Stands and turns this way and that, as a soldier does who has lost sight of an enemy.</summary>
public sealed class vLookAroundAction : vStateAction
{
    private const string NextKey = "look.next";
    private const float Interval = 1.3f;
    private const float Sweep = 110f;

    public override string categoryName => "Movement/";

    public override string defaultName => "Look Around";

    public override void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType)
    {
        if (fsm.aiController is not { } ai || Time.Now < fsm.GetTimer(NextKey))
        {
            return;
        }

        fsm.SetTimer(NextKey, Time.Now + Interval);
        ai.Stop();
        ai.RotateTo(Quaternion.Around(Vector3.UnitY, Chance.Rules.Range(-Sweep, Sweep)) * ai.Node.Forward);
    }
}
