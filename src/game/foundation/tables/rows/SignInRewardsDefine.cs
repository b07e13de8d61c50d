namespace QuickVolley.Rules;

/// <summary>What one sign-in day gives.</summary>
public sealed class SignInRewardsDefine : TableRow
{
    [Column(1)] public SignInRewardType RewardType;

    /// <summary>An amount, or on days 2, 4 and 6 the value of an <see cref="FPSShooterWeaponType"/>.</summary>
    [Column(2)] public int RewardValue;
}
