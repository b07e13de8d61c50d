/*
 * Shows what one reward type holds and carries the popup from opening to its return to the pool.
 * InitContext supplies the screen that owns the pictures, then InitUI spawns a row for each prop
 * and starts the entry routine. Presses count only while btnAble is set: a root tap closes at once
 * when inspecting, while the collect button plays the obtain clip first. Both paths end in Close,
 * which releases the rows and tells the listener.
 */
namespace QuickVolley.Rules;

/// <summary>
/// The contents of a prop box: to inspect it (closed by a tap anywhere) or to collect what was just earned (closed by
/// its collect button once the contents have flown in).
/// </summary>
public sealed class AdRewardDisplayUI : Component
{
    public const string EntryClip = "AdRewardDisplayAni";
    public const string ObtainClip = "AdRewardDisplayObtainAni";

    public Template? rewardItem;
    public UiButton? rootBtn;
    public UiButton? getBtn;
    public ClipPlayer? ani;
    public Node? container;

    /// <summary>Raised once as the popup closes, then cleared.</summary>
    public Action? onCloseDisplay;

    public bool isDisplay;
    public bool btnAble;
    public List<AdRewardItem> items = [];
    public AdRewardsDefine? rewardData;
    public AdRewardType rewardRype;
    public AdRewardUI? context;

    /// <summary>
    /// Holds whichever routine is running, entry or obtain, so that Close can stop it.
    /// </summary>
    private Routine? aniCor;
    private Wait wait0d1Sec;
    private Wait wait0d2Sec;
    private Wait wait1Sec;

    public void InitContext(AdRewardUI screen) => context = screen;

    /// <summary>
    /// Needs InitContext first, because the row pictures come from context, which Close clears.
    /// Rows are appended, so items must be empty here, as Close leaves it.
    /// </summary>
    public void InitUI(AdRewardType type, bool isDisplayState)
    {
        rewardData = Global.tableData.AdRewards.Find(row => row.RewardType == type);
        isDisplay = isDisplayState;
        rewardRype = type;
        getBtn?.Node.SetActive(!isDisplay);
        if (container != null)
        {
            container.Rect.AnchoredPosition = Vector2.Zero;
            container.LocalScale = Vector3.One;
        }

        getBtn?.Node.LocalScale = Vector3.One;
        foreach (FPSPropType prop in GameData.GetRewardPropsType(type))
        {
            if (rewardItem == null || container == null)
            {
                break;
            }

            AdRewardItem row = PoolManager.SpawnObject(rewardItem).Require<AdRewardItem>();
            row.Node.SetParent(container, keepWorldPose: false);
            AdRewardItemType itemType = ItemTypeOf(prop);
            row.InitItem(itemType, AmountOf(prop), context?.GetItemSprite(itemType));
            items.Add(row);
        }

        aniCor?.Stop();
        aniCor = Run(PlayEntry());
    }

    protected override void OnCreate()
    {
        wait0d1Sec = Wait.Seconds(0.1f);
        wait0d2Sec = Wait.Seconds(0.2f);
        wait1Sec = Wait.Seconds(1f);
        rootBtn?.Clicked += OnRootClick;
        getBtn?.Clicked += OnGetClick;
    }

    /// <summary>
    /// Grenade is also the fallback: a prop without its own line here gets the grenade picture,
    /// while AmountOf gives it 0.
    /// </summary>
    private static AdRewardItemType ItemTypeOf(FPSPropType prop) => prop switch
    {
        FPSPropType.BloodTonic => AdRewardItemType.BloodTonic,
        FPSPropType.Boots => AdRewardItemType.Boots,
        FPSPropType.Armor => AdRewardItemType.Armor,
        FPSPropType.RPGBullet => AdRewardItemType.RPGAmmo,
        _ => AdRewardItemType.Grenade,
    };

    private int AmountOf(FPSPropType prop) => rewardData is not { } row ? 0 : prop switch
    {
        FPSPropType.Grenade => row.GrenadeReward,
        FPSPropType.BloodTonic => row.BloodTonic,
        FPSPropType.Boots => row.Boots,
        FPSPropType.Armor => row.ArmorReward,
        FPSPropType.RPGBullet => row.RPGBullet,
        _ => 0,
    };

    /// <summary>
    /// Buttons stay dead until the last row has started and its pause is over: three rows take 0.2
    /// + 3 × 0.1 = 0.5 seconds.
    /// </summary>
    private IEnumerator<Wait> PlayEntry()
    {
        btnAble = false;
        ani?.Play(EntryClip);
        yield return wait0d2Sec;
        foreach (AdRewardItem row in items)
        {
            row.PlayAni();
            yield return wait0d1Sec;
        }

        btnAble = true;
        aniCor = null;
    }

    private void OnRootClick()
    {
        if (btnAble && isDisplay)
        {
            Close();
        }
    }

    private void OnGetClick()
    {
        if (!btnAble)
        {
            return;
        }

        // Cleared before the clip starts, so a second press cannot run Obtain twice.
        btnAble = false;
        aniCor = Run(Obtain());
    }

    private IEnumerator<Wait> Obtain()
    {
        ani?.Play(ObtainClip);
        yield return wait1Sec;
        // Forgotten first, so that Close does not stop the routine that is calling it.
        aniCor = null;
        Close();
    }

    private void Close()
    {
        aniCor?.Stop();
        aniCor = null;
        ani?.Stop();
        btnAble = false;
        foreach (AdRewardItem row in items)
        {
            row.ReleaseItem();
        }

        items.Clear();
        context = null;
        // The field is emptied before the call, so a handler that sets a new callback does not
        // have it wiped.
        Action? closed = onCloseDisplay;
        onCloseDisplay = null;
        closed?.Invoke();
        PoolManager.ReleaseObject(Node);
    }
}
