namespace QuickVolley.Rules;

/// <summary>The menu hub between battles, over the level that is built behind it.</summary>
public sealed partial class SceneUI : Component
{
    /// <summary>The weapon screen, the hub's weapon page.</summary>
    public WeaponUI? weaponUI;

    public Action? onStartGame;
    public Action<int>? onChangeLevel;
    public Action? onWeaponUIClose;
    public Action? onPvpMatchReady;
    public Action<bool>? onPvpMatchEnd;
    public Action? onSettingUIClose;

    public int currSelectLevel;
    public bool btnClickAble;

    public void UpdateUI(int level, bool isBattleEnd)
    {
    }

    public void SetActive(bool able) => Node.SetActive(able);

    public void ResetData(int level, LevelSingleData selectLevelInfo)
    {
        currSelectLevel = level;
        btnClickAble = true;
        weaponUI?.ClearTryOnce();
    }
}
