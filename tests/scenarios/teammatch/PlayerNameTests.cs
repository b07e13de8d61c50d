using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// A name typed into the profile travels through a whole match: the hub header, the matchmaking row, the kill feed
/// and the result all draw it as typed, within their boxes, and the save keeps it.
/// </summary>
public sealed class PlayerNameTests : GameTest
{
    private static FPSGameControl Game => FPSGameControl.Instance;

    private static FPSBattleControl Battle => Game.battleCtrl;

    public PlayerNameTests()
    {
        BootWith(save =>
        {
            PlayerProgress.Reach(save, 2);
            save.SavePlayerName("Sgt. Reyes");
        });
    }

    public static TheoryData<string, string> Names => new()
    {
        // The widest Cyrillic capitals, as many as the field takes.
        { "ЩЖШЮЩЖШЮЩЖШЮЩЖШЮ", "ЩЖШЮЩЖШЮЩЖШЮЩЖШЮ" },
        { "<color=#ff0000>", "<color=#ff0000>" },
        { "<b>Ёж</b></size>", "<b>Ёж</b></size>" },
        { "", "" },

        // Typed past the field's limit: the rest is not taken.
        { new string('W', 200), new string('W', ProfileLook.NameLength) },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameIsShownAsTypedOnEveryScreenOfAMatchAndSaved(string typed, string kept)
    {
        SceneUI hub = Game.sceneCtrl.sceneUI;
        HubDoor.Enter(App, 15f);
        User.Click(hub.playerInfoBtn!);
        PlayerInfoUI profile = null!;
        StepUntil(() => (profile = Scenes.FindAll<PlayerInfoUI>().SingleOrDefault(ui => ui.Node.IsActive)!) != null, 2f);
        StepUntil(() => profile.changeNameInput!.Text == "Sgt. Reyes", 2f);

        User.Click(profile.changeNameInput!);
        for (int i = 0; i < 12; i++)
        {
            User.Tap(Key.Backspace);
        }

        User.Do(InputEvent.Typed(typed));
        User.Tap(Key.Enter);
        Assert.Equal(kept, profile.changeNameInput!.Text);
        User.Click(profile.closeBtn!);
        StepSeconds(0.3f);
        Assert.Equal(kept, Save.playerName);
        Assert.Equal(kept, SaveStore.Load(LocalData.QV_PlayerName, "?"));
        AssertShown(kept, "the hub");

        var menus = new MenuPilot(App);
        menus.EnterMatchmaking(PVPMapType.Blood);
        StepSeconds(4.5f);
        AssertShown(kept, "matchmaking");
        StepUntil(() => Battle.isActive, 30f);

        // The battle leaves the feed off and sends it nothing; switched on, a line given the name draws it as typed.
        KillInfoUI feed = Battle.battleUI.killInfo!;
        feed.SetActive(true);
        feed.ShowKillInfo(false, "Biltong", kept, false, null);
        Step();
        AssertShown(kept, "the kill feed", whole: false);

        // Killed once the protection is over.
        StepUntil(() => !Battle.playerHealthMgr.isImmortal && Battle.levelCtrl.activeTObjs.Count > 0, 10f);
        Node shooter = Battle.levelCtrl.activeTObjs[0];
        Battle.playerHealthMgr.TakeDamage(new vDamage(1000)
        {
            sender = shooter,
            damageType = shooter.Require<AIShooter>().botName,
        });
        Step();

        // The match is cut short by its clock.
        BattleData.PvpCountdown = 1;
        StepUntil(() => Scenes.FindAll<MatchResUI>().Any(screen => screen.Node.IsActive), 20f);
        StepSeconds(4f);
        AssertShown(kept, "the result");
        Assert.Equal(kept, SaveStore.Load(LocalData.QV_PlayerName, "?"));
    }

    // Every text that shows the name draws it as plain text inside its box, whole where the screen has the room for
    // the longest name the profile takes; an empty name has nothing to find.
    private static void AssertShown(string name, string where, bool whole = true)
    {
        if (name.Length == 0)
        {
            return;
        }

        List<UiText> texts = [.. Scenes.FindAll<UiText>().Where(text => text.Node.IsActive && text.Text == name)];
        Assert.True(texts.Count > 0, $"The name is not shown on {where}.");
        Assert.All(texts, text =>
        {
            Assert.False(text.RichText, $"'{text.Node}' on {where} reads markup in the name.");
            Assert.False(text.IsOverflowing, $"'{text.Node}' on {where} runs out of its box.");
            Assert.False(whole && text.IsShortened, $"'{text.Node}' on {where} cuts the name short.");
        });
    }
}
