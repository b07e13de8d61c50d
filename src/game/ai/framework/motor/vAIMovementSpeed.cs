namespace Halvex;

/// <summary>The paces of an AI character.</summary>
public enum vAIMovementSpeed
{
    Idle,
    Walking,
    Running,
    Sprinting,
}
