namespace QuickVolley.Rules;

/// <summary>One day of the sign-in strip: its reward, whether it is claimed, and whether it is the next to claim.</summary>
public sealed class SignInItem : Component
{
    public UiText? countTxt;
    public UiText? dayTxt;
    public Node? lockRoot;
    public Node? todayRoot;
    public Color daySelectColor;
    public Color dayUnSelectColor;
    public Color countSelectColor;
    public Color countUnSelectColor;

    /// <summary>The picture of the day's reward; a weapon day shows its weapon, the others these sprites.</summary>
    public UiImage? rewardIcon;
    public Sprite? goldIcon;
    public Sprite? tonicIcon;

    /// <summary>The last day's gold, the largest of the week, drawn as more than one coin.</summary>
    public Sprite? lastDayIcon;

    /// <summary>Fills the day at position <paramref name="dayCount"/>; <paramref name="type"/> is the day to claim next.</summary>
    public void UpdateUI(SignInRewardsDefine data, bool isLock, SignInRewardType type, int dayCount)
    {
        lockRoot?.SetActive(isLock);
        todayRoot?.SetActive(data.RewardType == type);
        bool next = data.ID == Global.localData.signInRewardProgress + 1;
        dayTxt?.Color = next ? daySelectColor : dayUnSelectColor;
        countTxt?.Color = next ? countSelectColor : countUnSelectColor;
        dayTxt?.Text = StrExt.Format("{0}{1}{2}", MultiLanguage.Instance.GetWord("<Day>"), " ", dayCount + 1);

        if (SignInUI.IsWeaponDay(data.RewardType))
        {
            // A weapon is known by its picture and its name; an amount would mean nothing.
            ShooterWeaponItem? weapon = Global.GetWeaponCfg((FPSShooterWeaponType)data.RewardValue);
            countTxt?.Text = weapon == null ? "" : MultiLanguage.Instance.GetWord($"<{weapon.weaponName}>");
            ShowIcon(weapon?.weaponIcon2);
        }
        else
        {
            countTxt?.Text = StrExt.Format("{0}{1}", "x", data.RewardValue);
            ShowIcon(data.RewardType switch
            {
                SignInRewardType.Day3Reward => tonicIcon,
                SignInRewardType.Day7Reward => lastDayIcon ?? goldIcon,
                _ => goldIcon,
            });
        }
    }

    private void ShowIcon(Sprite? sprite)
    {
        if (rewardIcon == null)
        {
            return;
        }

        rewardIcon.Sprite = sprite;
        rewardIcon.Enabled = sprite != null;
    }
}
