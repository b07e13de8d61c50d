namespace QuickVolley.Rules;

/// <summary>The game's tuning values, and the switches that start-up sets.</summary>
public static partial class GameData
{
    // A new save
    public const string DefaultPlayerName = "Player";
    public const PlayerIconType DefaultPlayerIcon = PlayerIconType.Icon1;
    public const int DefaultPlayerGold = 0;
    public const int DefaultLevel = 1;
    public const int DefaultRank = 1;
    public const float DefaultSoundVolume = 1f;
    public const float DefaultMusicVolume = 1f;
    public const float DefaultRotateSpeed = 14f;
    public const float DefaultSniperSpeed = 5f;

    // The first loadout
    public const FPSShooterWeaponType DefaultShotWeapon = FPSShooterWeaponType.AK47;
    public const FPSShooterWeaponType DefaultHandGunWeapon = FPSShooterWeaponType.USP;
    public const FPSShooterWeaponType DefaultSniperWeapon = FPSShooterWeaponType.Scout;
    public const FPSMeleeWeaponType DefaultMeleeWeapon = FPSMeleeWeaponType.Dagger;
    public const FPSThrowWeaponType DefaultThrowWeapon = FPSThrowWeaponType.M67;
    public const FPSWeaponEquipState DefaultSelectWeapon = FPSWeaponEquipState.Equip2MainSlot;

    // The player, who walks at DefaultMoveSpeed with a weapon whose move speed is WeaponDefaultSpeed
    public const float DefaultMoveSpeed = 5f;
    public const float DefaultJumpSpeed = 6f;
    public const float WeaponDefaultSpeed = 250f;
    public const float PlayerBootsSpeedScale = 2f;
    public const int PlayerDefaultHealth = 100;
    public const int PlayerDefaultArmor = 100;

    // A battle; times are in seconds
    public const int HeadshotDamageScale = 2;
    public const int KillTScore = 10;
    public const int HeadshotTScore = 10;
    public const int CrownCountDown = 300;
    public const int AIGrenadeDamage = 5;
    public const int AIGrenadePVPDamage = 100;
    public const int PVPAIDropWeaponMax = 4;
    public const int PVPAIDropPropMax = 4;
    public const float DeadBodyStayTime = 5f;
    public const float ImmortalTime = 3f;
    public const int ShowApacheAniLevel = 1;

    // Ads and prompts
    public const int TryLoadAdMaxCount = 3;
    public const int ShowBannerAdLevel = 2;
    public const int ShowInterstitialAdLevel = 2;
    public const int ShowInterstitialAdPVP = 2;
    public const int WatchAdGetGoldValue = 1200;

    /// <summary>The levels after which the player is asked again to rate the game.</summary>
    public const int GradeAppLevelDuration = 15;

    /// <summary>The seconds between two free reward boxes.</summary>
    public const int BoxRewardFreeDuration = 600;

    // Time away pays OfflineRewardMut of a level's base reward every OfflineRewardInterval minutes
    public const float OfflineRewardMut = 0.05f;
    public const int OfflineRewardInterval = 5;
    public const int OfflineRewardScale = 2;
    public const int OfflineMinSecond = 60;
    public const int OfflineMaxSecond = 86400;

    public const string DebugLevelData = "DebugLevelData";

    /// <summary>Lets a developer choose locked levels, and shows the rank during matchmaking.</summary>
    public static bool DebugEnalbed { get; set; }

    public static bool EnablePCInput { get; set; }

    /// <summary>Whether this installation plays the control group's tables, levels and shorter tutorial.</summary>
    public static bool IsControlGrounp { get; set; }

    /// <summary>Whether a level's last kill may be shown in slow motion.</summary>
    public static bool ApplyBulletTime { get; set; }

    public static bool InterstitialAdAble { get; set; }

    public static bool RewardAdAble { get; set; }

    public static CountryType DefaultPlayerCountry { get; set; } = CountryType.UN;

    /// <summary>Sets the switches, once the AB group is known.</summary>
    public static void InitData()
    {
        IsControlGrounp = ABTesting.Has(ABTestingType.CtrlGroup);
        RewardAdAble = true;
        InterstitialAdAble = true;
        DefaultPlayerCountry = CountryType.UN;
        ApplyBulletTime = false;
    }
}
