namespace Halvex;

/// <summary>An animator parameter that is only written when the character has an animator to write it to.</summary>
public readonly struct vAnimatorParameter(Animator? animator, string name)
{
    public int Hash { get; } = NameHash.Of(name);

    public bool isValid { get; } = animator != null;

    /// <summary>The name's hash, or -1 without an animator.</summary>
    public static implicit operator int(vAnimatorParameter parameter) => parameter.isValid ? parameter.Hash : -1;
}
