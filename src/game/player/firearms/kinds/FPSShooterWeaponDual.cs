namespace QuickVolley.Rules;

/// <summary>A pair of pistols that fire in turn.</summary>
public sealed class FPSShooterWeaponDual : FPSShooterWeapon
{
    /// <summary>The flash of the first pistol, which fires from the main muzzle.</summary>
    public List<ParticleEmitter> rEmittMuzzleParticle = [];

    /// <summary>The muzzle of the other, whose flash is <see cref="FPSShooterWeapon.emittMuzzleParticle"/>.</summary>
    public Node? rMuzzleTrans;

    /// <summary>The side of the next shot.</summary>
    public bool isLeftFire;

    protected override void UpdateMuzzle(Node? trans) =>
        base.UpdateMuzzle(trans != null && isLeftFire ? rMuzzleTrans : trans);

    protected override void UpdateParam()
    {
        base.UpdateParam();
        SetSide(left: false);
        UpdateMuzzle(muzzleCustomTrans);
    }

    protected override void HandleShot(Vector3 aimPosition)
    {
        UpdateMuzzle(muzzleCustomTrans);
        base.HandleShot(aimPosition);
        SetSide(!isLeftFire);
    }

    protected override void StartEmitters() => EmitOneEach(isLeftFire ? emittMuzzleParticle : rEmittMuzzleParticle);

    private void SetSide(bool left)
    {
        isLeftFire = left;
        ResetBool(ConstData.IsLeftFire, left);
    }
}
