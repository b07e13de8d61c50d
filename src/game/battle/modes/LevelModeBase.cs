namespace QuickVolley.Rules;

/// <summary>A level's rules: when its soldiers spawn, what their deaths count for, and when it is won or lost.</summary>
public abstract partial class LevelModeBase
{
    public virtual void OnSpwanT(Node soldier, AISingleTData data)
    {
    }

    public virtual void OnSpwanCT(Node soldier, AISingleCTData data)
    {
    }

    public virtual void TAIDeath(Node soldier)
    {
    }

    public virtual void CTAIDeath(Node soldier)
    {
    }

    /// <param name="killer">The display name of whoever dealt the blow.</param>
    public virtual void TGetDeadDamage(string? killer, string killed)
    {
    }

    public virtual void CTGetDeadDamage(string? killer, string killed)
    {
    }
}
