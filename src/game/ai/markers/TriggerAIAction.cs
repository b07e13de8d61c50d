namespace QuickVolley.Rules;

/// <summary>A volume in which patrolling soldiers whose route asks for it jump to a point or roll toward it.</summary>
public sealed class TriggerAIAction : Component, ITriggerListener
{
    public const string AIActionConfig = "AIActionConfig";
    public const string AIActionTemplatePath = "DynamicTrigger/TriggerAction";

    public TriggerActionType type;
    public LayerMask triggerMask;
    public vTagMask triggerTags = new();
    public float checkDuration = 0.1f;
    public bool exitResetTrigger = true;
    public float jumpSpeed = 0.5f;
    public float jumpHeight = 0.5f;
    public Node? actionTarget;
    public Dictionary<Node, vAIMotor> enterAIs = [];
    public int enterCount;
    public float checkDt;

    private readonly List<Node> leaving = [];

    public static bool IsInLayerMask(Node obj, LayerMask mask) => obj.Layer is >= 0 and < 32 && mask.Contains(obj.Layer);

    public void OnTriggerEnter(Collider other)
    {
        Node node = other.Node;
        if (triggerTags.Contains(node.Tag) && IsInLayerMask(node, triggerMask) && !enterAIs.ContainsKey(node)
            && node.Get<vAIMotor>() is { } motor)
        {
            enterAIs.Add(node, motor);
            enterCount = enterAIs.Count;
        }
    }

    public void OnTriggerExit(Collider other) => Forget(other.Node);

    // The engine tells of entering and leaving only, so the stay is checked each frame while someone is inside.
    protected override void OnUpdate()
    {
        if (enterCount <= 0)
        {
            return;
        }

        DropTheDeparted();
        checkDt += Time.Delta;
        if (checkDt <= checkDuration)
        {
            return;
        }

        checkDt = 0f;
        foreach (vAIMotor motor in enterAIs.Values)
        {
            if (type == TriggerActionType.Jump && motor.isOpenJumpTrigger && actionTarget != null)
            {
                motor.isOpenJumpTrigger = false;
                motor.SetJumpParam(jumpSpeed, jumpHeight);
                motor.JumpTo(actionTarget.Position);
            }
            else if (type == TriggerActionType.Roll && motor.isOpenRollTrigger && actionTarget != null)
            {
                motor.isOpenRollTrigger = false;
                motor.RollTo(actionTarget.Position - Node.Position);
            }
        }
    }

    private void Forget(Node node)
    {
        if (!enterAIs.Remove(node, out vAIMotor? motor))
        {
            return;
        }

        if (exitResetTrigger)
        {
            if (type == TriggerActionType.Jump)
            {
                motor.isOpenJumpTrigger = false;
            }
            else
            {
                motor.isOpenRollTrigger = false;
            }
        }

        enterCount = enterAIs.Count;
    }

    // A soldier who dies or goes back to the pool inside raises no exit; it must not be kept, nor launched when reused.
    private void DropTheDeparted()
    {
        foreach ((Node node, vAIMotor motor) in enterAIs)
        {
            if (!node.IsActive || motor.isDead)
            {
                leaving.Add(node);
            }
        }

        foreach (Node node in leaving)
        {
            Forget(node);
        }

        leaving.Clear();
    }
}
