namespace QuickVolley.Rules;

// The table file and the save hold these by value, so new members go at the end.

/// <summary>The reward boxes.</summary>
public enum AdRewardType { Gold1, Gold2, BoxAll, BoxGrenade, BoxBloodTonic, BoxBoots, BoxArmor, BoxRPGAmmo }

/// <summary>The prizes of the lucky draw.</summary>
public enum RandomRewardType
{
    P2000Energy,
    P90Energy,
    AWPEnergy,
    AK47Energy,
    M4A1Energy,
    USPEnergy,
    DesertEagleEnergy,
    M249Energy,
    ScoutEnergy,
    SG550Energy,
    RPGEnergy,
    BerettaEliteEnergy,
    BarrettEnergy,
    GatlinEnergy,
    LittleGold1,
    LittleGold2,
    LargeGold1,
    LargeGold2,
    Grenade,
    BloodTonic,
    Boots,
    Armor,
    RPGBullet,
    M4A1_F_Energy,
    P90_G_Energy,
    DesertEagle_G_Energy,
}

/// <summary>The days of the sign-in week.</summary>
public enum SignInRewardType { Day1Reward, Day2Reward, Day3Reward, Day4Reward, Day5Reward, Day6Reward, Day7Reward }

/// <summary>The features that unlock as the player gets on.</summary>
public enum FunGuideOpenState { GradeApp, SignIn, BoxReward, Weapon, RandomReward, PVP, Level }

/// <summary>How a firearm is come by. A new save owns those of type Default and Ammo.</summary>
public enum WeaponUnlockType { Default, Energy, SignIn, Ammo }
