using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The pilot at the weapon screen between battles: the screen opens on the next firearm to unlock, and when the gold
/// that play has earned covers its price, the pilot buys it with the gold button and closes the reward that follows.
/// It never watches an ad for energy or gold.
/// </summary>
public sealed class WeaponShop(HeadlessGame game, MenuPilot menus)
{
    private const float RewardSeconds = 10f;

    /// <summary>The firearms bought, each with the level that was about to be played.</summary>
    public List<(int Level, FPSShooterWeaponType Firearm, int Price)> Bought { get; } = [];

    /// <summary>Buys what the open screen offers when the gold covers it.</summary>
    public void Visit(WeaponUI screen, int level)
    {
        game.StepSeconds(WeaponScreenStage.SettleSeconds);
        if (screen.currentData is not { shotData: { } firearm } entry || entry.GetWeaponIsUnlock())
        {
            return;
        }

        int price = entry.GetUnlockGold();
        if (Global.localData.playerGold < price || screen.goldGetWeaponBtn is not { } buy
            || !UiReach.CanReach(buy.Node))
        {
            return;
        }

        menus.Press(buy, $"the gold button of {firearm.type}");
        game.StepUntil(() => Global.localData.GetWeaponIsUnlock(firearm.type), RewardSeconds, $"{firearm.type} to be bought");
        Bought.Add((level, firearm.type, price));
        CloseReward();
    }

    // The reward card ignores touches for its first moment, so that a tap meant for the screen does not dismiss it.
    private void CloseReward()
    {
        game.StepUntil(() => Scenes.FindAll<UnlockElementUI>().Count > 0, RewardSeconds, "the reward of the firearm");
        game.StepSeconds(UnlockElementUI.CloseLockSeconds);
        for (int tries = 0; Scenes.FindAll<UnlockElementUI>().FirstOrDefault() is { } reward; tries++)
        {
            if (tries > RewardSeconds)
            {
                throw new GameFailure("The reward of a bought firearm does not close.");
            }

            menus.Press(reward.btnQuit, "the reward's close button");
            game.StepSeconds(1f);
        }
    }
}
