/*
 * Switches the hub between its pages and decides where the start button leads. curClickState holds
 * the page; the open methods set it first and then refresh the button pictures and page groups,
 * which read it. Settings lie over a page instead of replacing it, so lastState keeps the page
 * beneath until the panel closes. The mode in type decides whether the last start press leads to
 * matchmaking or to a level.
 */
namespace QuickVolley.Rules;

// The pages: home, the level map, the weapon screen, and the settings panel over whichever of them was open.
public sealed partial class SceneUI
{
    /// <summary>Home, then the map, then the weapons, then the battle.</summary>
    public void OnStartGameBtn()
    {
        if (curClickState == ClickState.map)
        {
            OnOpenWeaponUI();
        }
        else if (weaponUI is not { Node.IsActiveSelf: true })
        {
            // The weapon screen's own active state is tested, not the page: once it has closed for
            // a battle the page still reads weapon, and the next press must lead to the map.
            OnOpenMapUI();
        }
        else
        {
            weaponUI.CloseCommon(false);
            // Every mode but Kill goes to matchmaking, on a random map if there is no map choice
            // to ask.
            if (type != LevelType.Kill)
            {
                MatchSelectEnd(pvpMapUI?.GetCurrMapType() ?? PVPMapType.Random);
            }
            else
            {
                OnStartLevelGame();
            }
        }
    }

    public void OnOpenMainSceneUI()
    {
        if (curClickState == ClickState.main)
        {
            return;
        }

        PlayButtonSound();
        // Must run before the page changes, because it closes the weapon screen only while
        // curClickState still reads weapon.
        OnCancelOtherUI();
        curClickState = ClickState.main;
        OnUpdateBtnUI();
        OnUpdateSceneUI();
    }

    public void OnOpenMapUI()
    {
        if (curClickState == ClickState.map)
        {
            return;
        }

        OnCancelOtherUI();
        curClickState = ClickState.map;
        OnUpdateBtnUI();
        OnUpdateSceneUI();
        // Each arrival on the map returns to Kill, so an earlier team-match choice does not carry
        // over. SelectMode also plays the button sound, which is why this method plays none.
        SelectMode(LevelType.Kill);
    }

    public void OnOpenWeaponUI()
    {
        if (curClickState == ClickState.weapon)
        {
            return;
        }

        PlayButtonSound();
        curClickState = ClickState.weapon;
        OnUpdateBtnUI();
        OnUpdateSceneUI();
        if (weaponUI != null)
        {
            weaponUI.onUpdateCoin = OnUpdateCoin;
            weaponUI.ResetState();
        }

        isWeaponUIShow = true;
    }

    public void OnOpenSettingUI()
    {
        if (settingUI == null)
        {
            return;
        }

        PlayButtonSound();
        SettingUI panel = PoolManager.SpawnObject(settingUI).Require<SettingUI>();
        panel.InitData(true, false);
        panel.onClose += OnSettingUIClose;
        // Saved before the page is overwritten, since OnSettingUIClose returns to it. The page
        // groups are not refreshed, so the page stays visible under the panel.
        lastState = curClickState;
        curClickState = ClickState.Setting;
        OnUpdateBtnUI();
    }

    public void KillModeBtnFunc()
    {
        // Pressing the tab already shown does nothing; SelectMode has no such check and would
        // repeat its sound and logging.
        if (type != LevelType.Kill)
        {
            SelectMode(LevelType.Kill);
        }
    }

    public void PvpModeBtnFunc()
    {
        if (type != LevelType.PVP)
        {
            SelectMode(LevelType.PVP);
        }
    }

    public void SelectMode(LevelType levelType)
    {
        PlayButtonSound();
        type = levelType;
        killModeTab?.UpdateData(type == LevelType.Kill);
        pvpModeTab?.UpdateData(type == LevelType.PVP);
        if (type == LevelType.PVP)
        {
            PlayButtonSound();
            levelObj?.SetActive(false);
            pvpObj?.SetActive(true);
            pvpMapUI?.InitUI();
        }
        else if (type == LevelType.Kill)
        {
            GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenLevel);
            levelObj?.SetActive(true);
            pvpObj?.SetActive(false);
        }
    }

    // The start button leaves the page at weapon while the battle runs, so the weapon screen may be closed twice.
    private void OnCancelOtherUI()
    {
        if (curClickState != ClickState.weapon)
        {
            return;
        }

        weaponUI?.CloseCommon(false);
        isWeaponUIShow = false;
        // Brings the header up to the saved gold, which may have changed while the weapon screen
        // was open.
        OnUpdateCoin();
    }

    private void OnSettingUIClose(SettingCloseType closeType)
    {
        if (!Node.IsActive)
        {
            return;
        }

        curClickState = lastState;
        OnUpdateBtnUI();
    }

    private void OnUpdateSceneUI()
    {
        // On the weapon page both flags are false, so the home and map groups are all hidden.
        bool home = curClickState == ClickState.main;
        bool map = curClickState == ClickState.map;
        if (curClickState == ClickState.Setting)
        {
            return;
        }

        mainSceneObj?.SetActive(home);
        funcObj?.SetActive(home);
        levelSceneUI?.SetActive(map);
        mapSceneObj?.SetActive(map);
    }

    private void OnUpdateBtnUI()
    {
        // The weapon page has no picture of its own here, so it keeps the map button lit.
        bool onMap = curClickState is ClickState.map or ClickState.weapon;
        mapImg?.Sprite = onMap ? selectBtnSpr : unSelectBtnSpr;
        settingImg?.Sprite = curClickState == ClickState.Setting ? selectBtnSpr : unSelectBtnSpr;
        homeImg?.Sprite = curClickState == ClickState.main ? selectBtnSpr : unSelectBtnSpr;
    }
}
