/*
 * Checks that the player can hit T, then holds each spawn's mouldData against its side: the t list
 * with isT true, the ct list with isT false.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Everyone fights the other side, and looks like their own.</summary>
internal sealed class SidesRule : LevelRule
{
    public static void RequireSide(AISingleBaseData soldier, bool isT, Problems problems)
    {
        AIDamageTarget foe = isT ? AIDamageTarget.Player : AIDamageTarget.T;
        // && binds before ||, so CT as a target counts only for a T soldier; the other side must
        // target T itself.
        bool fights = soldier.damageTargets.Contains(foe) || isT && soldier.damageTargets.Contains(AIDamageTarget.CT);
        problems.Require(
            fights || soldier.weapon == AIWeaponType.None, soldier, "damageTargets", $"The soldier never fights {foe}.");
        // The enum's order splits the sides: models below GSG9 are T's, GSG9 and later ones are
        // not.
        problems.Require(
            isT == soldier.model < AIModelType.GSG9, soldier, "model", $"{soldier.model} is the other side's model.");
    }

    protected override void Check(LevelSingleData level, Problems problems)
    {
        problems.Require(level.playerTarget.Contains(AIDamageTarget.T), level, "playerTarget", "The player must hit T.");
        level.t.ForEach(spawn => RequireSide(spawn.mouldData, isT: true, problems));
        level.ct.ForEach(spawn => RequireSide(spawn.mouldData, isT: false, problems));
    }
}
