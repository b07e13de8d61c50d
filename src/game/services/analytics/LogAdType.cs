namespace QuickVolley.Rules;

/// <summary>Where an ad is shown: the interstitial placements up to GetFocus, then the rewarded ones.</summary>
public enum LogAdType
{
    LevelStartAd,
    MatchStartAd,
    LevelEndAd,
    MatchEndAd,
    OpenUIAd,
    StartGameAd,
    MainSceneAd,
    GetFocus,
    PropRewardAd,
    ClipRewardAd,
    ReviveRewardAd,
    OfflineRewardAd,
    BoxRewardAd,
    WeaponEnergyAd,
    PropRPGAmmoRewardAd,
    RandomRewardAd,
    SignInRewardAd,
    TryWeaponAd,
    GetGold,
    GetReward,
    OpenDownloadGame,
    LookADStartLevel,
    BattleEndDoubleReward,
}
