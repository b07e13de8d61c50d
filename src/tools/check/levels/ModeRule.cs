/*
 * Checks, mode by mode, the fields that a level needs in order to be won. One test for enemies
 * covers the modes that need them, then the switch adds what is peculiar to each; a mode without a
 * case, such as Kill, gets the enemy test alone. The local Require blames the level itself, while
 * faults of a single target are reported on that target.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Each kind of level has what its mode needs in order to be won.</summary>
internal sealed class ModeRule : LevelRule
{
    protected override void Check(LevelSingleData level, Problems problems)
    {
        if (level.mode is not (LevelType.PVP or LevelType.WoodenMan or LevelType.Apache))
        {
            Require(level.t.Count > 0, "t", "The level has no enemies.");
        }

        switch (level.mode)
        {
            case LevelType.None:
                Require(false, "mode", "A level needs a mode.");
                break;
            case LevelType.MineClear:
                Require(level.defendDatas.Count > 0, "defendDatas", "There is no mine to clear.");
                break;
            case LevelType.Escort:
                Require(level.ct.Count == 1, "ct", "Exactly one ally is escorted.");
                Require(level.escortDatas.Count > 0, "escortDatas", "The ally has nowhere to go.");
                break;
            case LevelType.Survival:
                Require(level.survivalTime < GameData.CrownCountDown, "survivalTime", "The time limit comes first.");
                // KillCountRule answers a tCount of -1 by asking for a killCount of at least 999.
                Require(level.tCount == -1, "tCount", "Use -1, so that the enemies never run out.");
                break;
            case LevelType.Guide:
                Require(level.replayMax == 0, "replayMax", "The tutorial starts over instead of retrying.");
                break;
            case LevelType.WoodenMan:
                // A target with a negative round is not counted: rounds 0, 0, 1 and -1 give 3
                // standing, enough for a killCount of up to 3.
                int standing = level.woodenManDatas.Count(target => target.round >= 0);
                Require(standing >= level.killCount, "woodenManDatas",
                "Fewer targets stand up than killCount asks for.");
                // Distinct masks alone could still overlap, so each target must also name a single
                // area; together the two tests keep two targets out of one area.
                problems.RequireDistinct(level.woodenManDatas, "area", target => target.area);
                level.woodenManDatas.ForEach(target =>
                    problems.Require(target.area.Members.Length == 1, target, "area", "A target has one area."));
                break;
        }

        void Require(bool holds, string field, string message) => problems.Require(holds, level, field, message);
    }
}
