namespace Halvex;

/// <summary>Something on a character that can be told to do a named thing, such as throwing a grenade.</summary>
public interface vIMessageReceiver
{
    void OnReceiveMessage(string message, string argument);
}

/// <summary>Tells the character's receivers a message, as a graph's way of asking for an authored act.</summary>
public sealed class vAISendMessage(string message, string argument = "") : vStateAction
{
    public string message = message;
    public string argument = argument;

    public override string categoryName => "";

    public override string defaultName => "Send Message";

    public override void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType)
    {
        if (fsm.aiController is not { } ai)
        {
            return;
        }

        for (int i = 0; i < ai.Node.Components.Count; i++)
        {
            (ai.Node.Components[i] as vIMessageReceiver)?.OnReceiveMessage(message, argument);
        }
    }
}
