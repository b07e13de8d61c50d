/*
 * Places lone soldiers in an empty battle (perSide 0) and checks what arming, damage and death do
 * to them. A test fills a template from Quiet, places it with SoldierBattle.Place and reads the
 * gun through Gun, or wounds the soldier through Hit and watches the level's callbacks. Match
 * rules, the damage scale, the helicopter flag and table edits are set before Place, because the
 * gun and health are read straight after it with no frame between. xUnit builds a new instance for
 * each case, so the booted game is not shared between cases.
 */
using Halvex;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// A soldier as the level runtime sets it up and as it reports its life: its gun and health by the kind of level, its
/// kill report, the grace after a spawn in a team match and the last enemy's answer to the kill shot.
/// </summary>
public sealed class SoldierArmingTests : IDisposable
{
    private static readonly Vector3 Post = new(0f, 0f, -20f);

    private readonly HeadlessGame game = new HeadlessGame(7).BootRange();

    public void Dispose() => game.Dispose();

    [Fact]
    public void InTheCampaignTheBotWeaponsTableArmsTheGunAndSetsItsPace()
    {
        var battle = new SoldierBattle(game, perSide: 0);
        // The 12 and 7 written to this template are decoys: the gun is expected to carry the table
        // row's proficiency and headshot rate instead.
        AISingleBaseData template = Quiet(AIWeaponType.AK47);
        (template.weaponProficiency, template.weaponHeadshotRate, template.moudleName) = (12, 7, "Rashid");
        BotWeaponsDefine row = Global.tableData.BotWeapons.First(entry => entry.Type == AIWeaponType.AK47);

        AIShooter soldier = battle.Place(battle.T, template, Post, 0f);
        AIShooterWeapon gun = Gun(soldier);

        // Minimum and maximum damage both equal the row's single Damage, so a campaign gun has no
        // spread. The template's moudleName comes out as the gun's damageType.
        Assert.Equal(
            (row.Damage, row.Damage, row.Proficiency, row.HeadshotRate, "Rashid"),
            (gun.minDamage, gun.maxDamage, gun.shotFailRate, gun.headshotRate, gun.damageType));
        Assert.Equal((row.ShotTime, row.ShotTime), (soldier.minTimeShooting, soldier.maxTimeShooting));
        Assert.Equal((AIWeaponType.AK47, gun.clipSize), (soldier.weaponType, soldier.weaponClipSize));
        Assert.Equal((220, 220f), (soldier.maxHealth, soldier.currentHealth));
    }

    /// <summary>
    /// The table's damage of 10 times the scale gives 0.1, 2.5 and 3.5, expected as 1, 2 and 4.
    /// That fits halves rounded to the even number and a floor of one.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.35f, 4)]
    public void InATeamMatchTheDamageFollowsTheWinsAndTheTemplateAims(float scale, int damage)
    {
        var battle = new SoldierBattle(game, perSide: 0, matchRules: true);
        MatchData.AIDamageScale = scale;
        AISingleBaseData template = Quiet(AIWeaponType.AK47);
        (template.weaponProficiency, template.weaponHeadshotRate) = (12, 7);
        // Guards the premise: the expected damages above were worked out from a base of 10, so a
        // changed table fails here first.
        Assert.Equal(10, Global.tableData.BotWeapons.First(entry => entry.Type == AIWeaponType.AK47).PVPDamage);

        AIShooter enemy = battle.Place(battle.T, template, Post, 0f);
        AIShooter ally = battle.Place(battle.CT, Quiet(AIWeaponType.AK47), Post + new Vector3(6f, 0f, 0f), 0f);
        AIShooterWeapon gun = Gun(enemy);

        // Here, unlike in the campaign, the template's own 12 and 7 reach the gun although a table
        // row exists.
        Assert.Equal((damage, damage, 12, 7), (gun.minDamage, gun.maxDamage, gun.shotFailRate, gun.headshotRate));
        Assert.Equal((200, 170), (enemy.maxHealth, ally.maxHealth));
    }

    [Fact]
    public void AGunWithoutATableRowTakesTheTemplatesRatesAndKeepsItsOwnDamageWhereTheTemplateGivesNone()
    {
        var battle = new SoldierBattle(game, perSide: 0);
        Global.tableData.BotWeapons.RemoveAll(entry => entry.Type == AIWeaponType.M249);
        // A second gun made from the same level template supplies the untouched damage to compare
        // with.
        var own = battle.Level.AIWeaponTemplates.First(item => item.type == AIWeaponType.M249).template.Create()
            .Require<AIShooterWeapon>();
        // The minimum of -1 stands for "none given", so the gun keeps its own; the maximum of 30
        // is given and replaces the gun's.
        AISingleBaseData template = Quiet(AIWeaponType.M249);
        (template.weaponMinDamage, template.weaponMaxDamage) = (-1, 30);
        (template.weaponProficiency, template.weaponHeadshotRate) = (12, 7);

        AIShooterWeapon gun = Gun(battle.Place(battle.T, template, Post, 0f));

        Assert.Equal((own.minDamage, 30, 12, 7), (gun.minDamage, gun.maxDamage, gun.shotFailRate, gun.headshotRate));
    }

    [Fact]
    public void ASoldierSeenFromTheHelicopterHasLittleHealthOnEitherSide()
    {
        var battle = new SoldierBattle(game, perSide: 0);
        // Must precede Place: maxHealth is compared as it stands right after it, 80 here against
        // 220 for a campaign enemy.
        BattleData.IsApacheLevel = true;

        AIShooter enemy = battle.Place(battle.T, Quiet(AIWeaponType.AK47), Post, 0f);
        AIShooter ally = battle.Place(battle.CT, Quiet(AIWeaponType.AK47), Post + new Vector3(6f, 0f, 0f), 0f);

        Assert.Equal((80, 80), (enemy.maxHealth, ally.maxHealth));
    }

    [Fact]
    public void AKillIsReportedOnceAfterTheDeathIsHandledHoweverManyBulletsHitTheBody()
    {
        var battle = new SoldierBattle(game, perSide: 0);
        AISingleBaseData template = Quiet(AIWeaponType.AK47);
        template.moudleName = "Rashid";
        AIShooter soldier = battle.Place(battle.T, template, Post, 0f);
        List<string> reports = [];
        battle.Level.onAIGetDamage = (_, damage) => reports.Add($"hit {damage.damageValue}");
        // Looks the soldier up in activeTObjs at the moment of the report, so "gone" shows that he
        // left the list before the callback ran.
        battle.Level.onAIDeath = (_, name, _) =>
            reports.Add($"{name} killed, {(battle.Level.activeTObjs.Contains(soldier.Node) ? "listed" : "gone")}");
        game.Step(2);

        // A hit worth nothing is still reported. The two deadly hits that follow in the same frame
        // add no "hit" line and only one kill, and the hit on the body a frame later adds nothing.
        Hit(soldier, 0);
        Hit(soldier, 10_000);
        Hit(soldier, 10_000);
        game.Step();
        Hit(soldier, 50);

        Assert.Equal(["hit 0", "Rashid killed, gone"], reports);
    }

    [Fact]
    public void ATeamMatchSpawnIsUnhurtForThreeSecondsYetReportsItsHits()
    {
        var battle = new SoldierBattle(game, perSide: 0, matchRules: true);
        AIShooter soldier = battle.Place(battle.T, Quiet(AIWeaponType.AK47), Post, 0f);
        int hits = 0;
        battle.Level.onAIGetDamage = (_, _) => hits++;

        Hit(soldier, 50);
        // The second hit lands 2.9 s after the spawn, inside the grace; the third comes at 3.1 s
        // and is the first to cost health.
        game.StepSeconds(2.9f);
        Hit(soldier, 50);
        Assert.Equal((2, soldier.maxHealth), (hits, (int)soldier.currentHealth));

        game.StepSeconds(0.2f);
        Hit(soldier, 50);
        Assert.Equal((3, soldier.maxHealth - 50), (hits, (int)soldier.currentHealth));
    }

    [Fact]
    public void TheLastEnemyStopsStrafingAndTellsWhetherOneShotCanFinishIt()
    {
        var battle = new SoldierBattle(game, perSide: 0);
        AISingleBaseData template = Quiet(AIWeaponType.AK47);
        // Overrides the None set by Quiet, so that the later reset to None can be seen.
        template.strafeMoveType = AIStrafeType.EnterCombat;
        AIShooter soldier = battle.Place(battle.T, template, Post, 0f);
        // One kill short of the level's goal makes this soldier the last enemy.
        BattleData.KillCount = BattleData.LevelData.killCount - 1;
        BattleData.CurrentWeaponMaxDamage = 150;

        // Of 220 health 170 is left, more than the weapon's 150, so one shot cannot finish him.
        // The next hit leaves 140, and it can.
        Hit(soldier, 50);
        Assert.Equal((AIStrafeType.None, false), (soldier.strafeType, BattleData.CanExecuteLastAI));

        Hit(soldier, 30);
        Assert.True(BattleData.CanExecuteLastAI);
    }

    /// <summary>A template that fights nobody, so that nothing but the test hurts or moves it.</summary>
    private static AISingleBaseData Quiet(AIWeaponType weapon)
    {
        AISingleBaseData template = SoldierBattle.Bystander();
        template.weapon = weapon;
        template.strafeMoveType = AIStrafeType.None;
        return template;
    }

    private static AIShooterWeapon Gun(AIShooter soldier) => soldier.weaponObj!.Require<AIShooterWeapon>();

    /// <summary>As a player's bullet does, on the chest.</summary>
    private static void Hit(AIShooter soldier, int value)
    {
        // Looked up by node name, so a ragdoll without a "Chest" part throws here. A chest hit
        // counts one for one: 50 takes 50 health.
        Node chest = soldier.ragdoll!.bodyParts.First(part => part.transform.Name == "Chest").transform;
        vIMeeleFighterHelper.ApplyDamage(chest, new vDamage(value) { damageType = "Player" });
    }
}
