using Halvex;

namespace QuickVolley.Rules;

/// <summary>The relay through which a weapon is fired, shown and hidden; its template decides what that means.</summary>
public sealed class FPSAttackControl : vBaseBehaviour
{
    public Action? onAttack;
    public Action? onAttackBegin;
    public Action? onAttackEnd;
    public Action? onActiveWeapon;
    public Action? onDisableWeapon;

    public void Attack() => onAttack?.Invoke();

    public void AttackBegin() => onAttackBegin?.Invoke();

    public void AttackEnd() => onAttackEnd?.Invoke();

    public void SetActiveWeapon(bool value) => (value ? onActiveWeapon : onDisableWeapon)?.Invoke();
}
