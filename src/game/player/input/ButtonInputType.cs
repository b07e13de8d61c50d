namespace QuickVolley.Rules;

/// <summary>The buttons whose state the input mailbox holds.</summary>
public enum ButtonInputType
{
    Fire,
    AutoFire,
    Crouch,
    AutoLock,
}
