namespace QuickVolley.Rules;

/// <summary>
/// What happens when a battle stops: a countdown and a respawn, a revive or a refill for an ad, a replay, or the end
/// of the level with its result. Each state switches the battle off first, so the first ending wins over any later.
/// </summary>
public sealed partial class FPSBattleControl
{
    /// <summary>The countdown shows 3, 2, 1 and 0 before a respawn.</summary>
    private const int CountdownFrom = 3;

    /// <summary>A rocket launcher run dry is offered this many rockets; any other firearm one cartridge pack.</summary>
    private const int RefillRockets = 8;

    /// <summary>The tip that tells a newcomer why the tutorial is back at its start.</summary>
    public const string GuideReplayWord = "<GuideReplay>";

    /// <summary>Health reached 0. The death event comes before the damage event.</summary>
    public void OnPlayerDeath(Node obj)
    {
        if (death3rdTemplate != null)
        {
            Vector3 front = playerTrans.Position + playerTrans.Forward.Normalized;
            player3rdObj = death3rdTemplate.Create(front, playerTrans.Rotation);
        }

        audioCtrl.PlayPlayerDead();
        playerMgr.PlayDeathAnim();
        CheckGameOver(false);
    }

    /// <summary>A loss reported by the level mode is retried, revived or replayed like a death.</summary>
    public void OnLevelGameOver(GameOverState state)
    {
        if (state == GameOverState.TERWin)
        {
            CheckGameOver(false);
        }
        else if (state == GameOverState.CTWin)
        {
            GameOver(GameOverState.CTWin, false);
        }
    }

    /// <summary>The time limit ran out: no retry, no revive.</summary>
    public void OntimeIsOverAction() => GameOver(GameOverState.TERWin, false);

    public void CheckGameOver(bool isAmmoNone)
    {
        if (BattleData.IsPVPLevel)
        {
            MatchData.UpdateWeaponType();
            // A match decided by the player's death still goes to the side that scored more.
            if (BattleData.IsLevelModeOver)
            {
                GameOver(PvpWinner, false);
            }
            else
            {
                BattleData.RetryCount++;
                battleUI.UpdateLevelUI(LevelType.PVP);
                GameOver(GameOverState.PvpTryAgain, false);
            }
        }
        else if (BattleData.CanRetryLevel)
        {
            BattleData.RetryCount++;
            GameOver(GameOverState.TryAgain, false);
        }
        else if (BattleData.IsGuideLevel)
        {
            // The tutorial starts over at once, with no result screen between: without a word a newcomer would find
            // himself back at the start and not know why.
            FPSGameControl.Instance.ShowTipsUI(MultiLanguage.Instance.GetWord(GuideReplayWord));
            GameOver(GameOverState.Replay, isAmmoNone);
        }
        else
        {
            GameOver(GameOverState.AdTryAgain, isAmmoNone);
        }
    }

    public void GameOver(GameOverState state, bool isAmmoNone)
    {
        if (!isActive)
        {
            return;
        }

        isAmmoOverChecking = false;
        ammoOverCor?.Stop();
        tryWeaponCor?.Stop();
        switch (state)
        {
            case GameOverState.TryAgain:
                SwitchOff();
                Run(TryAgain());
                break;
            case GameOverState.AdTryAgain:
                SwitchOff();
                inputUI.Node.SetActive(false);
                AdTryAgain(isAmmoNone);
                break;
            case GameOverState.PvpTryAgain:
                SetBattleActive1(false);
                inputUI.Node.SetActive(false);
                Run(PvpTryAgain());
                break;
            case GameOverState.Replay:
                SwitchOff();
                levelCtrl.ReleaseAllAI();
                Run(Replay());
                break;
            case GameOverState.CTWin:
            case GameOverState.TERWin:
                SetBattleActive1(false);
                inputUI.Node.SetActive(false);
                Run(Finish(state));
                break;
            default:
                SwitchOff();
                break;
        }
    }

    public void AdTryAgain(bool isAmmoNone)
    {
        if (BattleData.IsAdRetryGame && !isAmmoNone)
        {
            Run(AdTryAgainFiled());
            return;
        }

        RewardAdConfirmUI dialog = FPSGameControl.Instance.ShowConfirmUI();
        dialog.onClose = OnRewardAdUIRes;
        if (isAmmoNone)
        {
            // The last refill comes at every such loss; it does not use up the revive.
            dialog.ResetData(FPSPropType.Cartridge, 1, isAmmoNone: true, pauseGame: true);
        }
        else
        {
            BattleData.IsAdRetryGame = true;
            dialog.ResetData(pauseGame: true);
        }
    }

    public void OnRewardAdUIRes(bool succ) => Run(succ ? TryAgain() : AdTryAgainFiled());

    public void AmmoFunc(bool succ)
    {
        if (succ)
        {
            playerWeaponMgr.WatchADToAddAmmo();
            return;
        }

        if (!playerWeaponMgr.CheckAmmoAndSwitchWeapon() && !isAmmoOverChecking)
        {
            isAmmoOverChecking = true;
            ammoOverCor = Run(AmmoNone());
        }
    }

    /// <summary>The pause menu closed; the battle ran on while it was open.</summary>
    public void OnSettingClose(SettingCloseType type)
    {
        switch (type)
        {
            case SettingCloseType.Replay:
                GameOver(GameOverState.Replay, false);
                break;
            case SettingCloseType.Home:
                // Home also ends the trial offer and the dry-gun wait, which would otherwise fire in the menus.
                isAmmoOverChecking = false;
                ammoOverCor?.Stop();
                tryWeaponCor?.Stop();
                SwitchOff();
                levelCtrl.ReleaseAllAI();
                battleUI.Node.SetActive(false);
                inputUI.Node.SetActive(false);
                RestoreAutoFire();
                onBattleEnd?.Invoke(GameOverState.None);
                break;
            default:
                inputUI.UpdateAttackBtnAble(playerWeaponMgr.FireMode, playerWeaponMgr.CanAutoAttack);
                break;
        }
    }

    public void OnBattleResEnd(GameOverState state)
    {
        battleResUI.Node.SetActive(false);
        if (state == GameOverState.Replay)
        {
            SwitchOff();
            levelCtrl.ReleaseAllAI();
            Run(Replay());
        }
        else if (state is GameOverState.CTWin or GameOverState.TERWin)
        {
            onBattleEnd?.Invoke(state);
        }
    }

    public void OnPVPBattleResEnd(GameOverState state) => onBattleEnd?.Invoke(state);

    public void ShowBattleResUI(GameOverState state)
    {
        resState = state;
        FPSGameControl.Instance.TryShowInterstitialAd(LogAdType.LevelEndAd, null, false);
        levelCtrl.ReleaseAllAI();
        battleUI.Node.SetActive(false);
        battleResUI.Node.SetActive(true);
        battleResUI.ResetData(resState);
    }

    /// <summary>The team match's result is a screen of its own that destroys itself when it is left.</summary>
    public void ShowPvpBattleResUI(GameOverState state)
    {
        pvpResState = state;
        FPSGameControl.Instance.TryShowInterstitialAd(LogAdType.MatchEndAd, null, false);
        levelCtrl.ReleaseAllAI();
        battleUI.Node.SetActive(false);
        if (pvpBattleTemplate != null)
        {
            MatchResUI result = pvpBattleTemplate.Create().Require<MatchResUI>();
            result.InitMathchRes(pvpResState);
            result.onMatchResEnd = OnPVPBattleResEnd;
        }
    }

    private void OfferRefill(FPSShooterWeaponType firearm)
    {
        RewardAdConfirmUI dialog = FPSGameControl.Instance.ShowConfirmUI();
        dialog.onClose = AmmoFunc;
        if (firearm == FPSShooterWeaponType.RPG)
        {
            dialog.ResetData(FPSPropType.RPGBullet, RefillRockets, isAmmoNone: false, pauseGame: true);
        }
        else
        {
            dialog.ResetData(FPSPropType.Cartridge, 1, isAmmoNone: true, pauseGame: true);
        }
    }

    // A helicopter battle turned auto-fire off for itself alone; Home settles nothing, so the choice comes back here.
    private static void RestoreAutoFire()
    {
        if (BattleData.IsApacheLevel || BattleData.IsAttackApacheLevel)
        {
            Global.localData.autoFire = SaveStore.Load(LocalData.QV_AutoFire, false);
        }
    }

    private void SwitchOff()
    {
        SetBattleActive1(false);
        SetBattleActive2(false);
    }

    private IEnumerator<Wait> Countdown()
    {
        yield return wait03Sec;
        for (int n = CountdownFrom; n >= 0; n--)
        {
            audioCtrl.PlayCounter(n);
            yield return wait10Sec;
            battleUI.UpdateCountDown(n);
        }
    }

    /// <summary>The player comes back where it fell, with a fresh loadout; kills, retries and time carry on.</summary>
    private IEnumerator<Wait> TryAgain()
    {
        IEnumerator<Wait> countdown = Countdown();
        while (countdown.MoveNext())
        {
            yield return countdown.Current;
        }

        BattleData.ResetData(false);
        Ready(false);
        Init(false);
    }

    private IEnumerator<Wait> PvpTryAgain()
    {
        IEnumerator<Wait> countdown = Countdown();
        while (countdown.MoveNext())
        {
            yield return countdown.Current;
        }

        // The clock may have run out while the player was down: the match ends by its score, not with a respawn.
        if (BattleData.IsLevelModeOver)
        {
            IEnumerator<Wait> finish = Finish(PvpWinner);
            while (finish.MoveNext())
            {
                yield return finish.Current;
            }

            yield break;
        }

        SetBattleActive2(false);
        BattleData.ResetData(false);
        Ready(false);
        Init(true);
    }

    /// <summary>The side with more kills; a tie goes to CT.</summary>
    private static GameOverState PvpWinner =>
        BattleData.PvpCTKillCount < BattleData.PvpTKillCount ? GameOverState.TERWin : GameOverState.CTWin;

    private IEnumerator<Wait> Replay()
    {
        yield return wait03Sec;

        // A team match replayed from the pause menu starts with full teams and a clean score sheet.
        if (BattleData.IsPVPLevel)
        {
            MatchData.RestartTeams();
        }

        BattleData.ResetData(true);
        if (BattleData.IsAttackApacheLevel)
        {
            RePlayInApache();
        }
        else
        {
            Ready(true);
        }

        Init(true);
    }

    private IEnumerator<Wait> Finish(GameOverState state)
    {
        yield return wait03Sec;
        audioCtrl.PlayGameOver(state);
        yield return wait15Sec;
        SetBattleActive2(false);
        if (BattleData.IsPVPLevel)
        {
            ShowPvpBattleResUI(state);
        }
        else
        {
            ShowBattleResUI(state);
        }
    }

    private IEnumerator<Wait> AdTryAgainFiled()
    {
        yield return wait03Sec;
        audioCtrl.PlayGameOver(GameOverState.TERWin);
        yield return wait15Sec;
        ShowBattleResUI(GameOverState.TERWin);
    }

    private IEnumerator<Wait> AmmoNone()
    {
        yield return wait10Sec;
        if (!BattleData.IsLevelModeOver)
        {
            CheckGameOver(true);
        }
    }
}
