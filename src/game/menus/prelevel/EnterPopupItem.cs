namespace QuickVolley.Rules;

/// <summary>
/// One prop in the pre-level popup: locked until its level, to be had by an ad when there are none, and otherwise
/// taken into the battle, where a passive prop can be left at home to keep it for later.
/// </summary>
public sealed class EnterPopupItem : Component
{
    public FPSPropType propType;
    public UiButton? itemBtn;
    public UiImage? propIcon;
    public UiImage? stateIcon;
    public UiText? propCount;
    public Node? LockRoot;
    public UiText? lockTxt;
    public Color lockColor = Color.Grey(0.45f);
    public Color lightColor = Color.White;
    public Sprite? addStateSprite;
    public Sprite? equipStateSprite;
    public List<FPSPropUIData> uiIcons = [];

    /// <summary>Asks for more of the prop: its type and how many an ad gives.</summary>
    public Action<FPSPropType, int>? onGetReward;

    public EnterPopItemState currentState;

    /// <summary>Off from the moment the prop is asked for until the item is refreshed, so one ask is one dialog.</summary>
    public bool clickAble;

    public FPSPropState localData = new();
    public PropsDefine? tableData;

    private bool IsActiveProp => tableData is { IsActive: > 0 };

    public void UpdateData(FPSPropType type)
    {
        propType = type;
        localData = Global.localData.GetPropState(type);
        tableData = Global.tableData.Props.FirstOrDefault(row => row.Type == type);
        clickAble = true;
        currentState = localData.isLock ? EnterPopItemState.Lock
            : localData.count <= 0 ? EnterPopItemState.NotEnough
            : EnterPopItemState.Equip;
        UpdateUI();
    }

    public bool IsEquip() => currentState == EnterPopItemState.Equip;

    /// <summary>
    /// Takes one of a passive prop for the coming battle. An active prop is used in the battle itself, so none goes.
    /// </summary>
    public void UseProp()
    {
        if (IsActiveProp)
        {
            return;
        }

        localData.count--;
        Global.localData.SavePropState(propType, localData);
    }

    protected override void OnCreate() => itemBtn?.Clicked += OnItemClick;

    private void OnItemClick()
    {
        switch (currentState)
        {
            case EnterPopItemState.NotEnough:
                AskForProp();
                break;
            case EnterPopItemState.Equip when IsActiveProp:
                AskForProp();
                break;
            case EnterPopItemState.Equip:
                currentState = EnterPopItemState.UnEquip;
                UpdateUI();
                break;
            case EnterPopItemState.UnEquip:
                currentState = EnterPopItemState.Equip;
                UpdateUI();
                break;
        }
    }

    private void AskForProp()
    {
        if (!clickAble)
        {
            return;
        }

        clickAble = false;
        onGetReward?.Invoke(propType, tableData?.AdRewardCount ?? 0);
    }

    private void UpdateUI()
    {
        bool locked = currentState == EnterPopItemState.Lock;
        bool lit = currentState == EnterPopItemState.Equip;
        Tint(itemBtn?.Node.Get<UiImage>(), lit ? lightColor : lockColor);
        Tint(propIcon, lightColor);
        propIcon?.Node.SetActive(!locked);
        propCount?.Node.SetActive(!locked);
        propCount?.Text = localData.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LockRoot?.SetActive(locked);
        lockTxt?.Text = StrExt.Format("{0}{1}", MultiLanguage.Instance.GetWord("<PopupLv>"), tableData?.UnlockLevel ?? 0);

        Sprite? state = currentState switch
        {
            EnterPopItemState.NotEnough => addStateSprite,
            EnterPopItemState.Equip when !IsActiveProp => equipStateSprite,
            _ => null,
        };
        stateIcon?.Node.SetActive(state != null);
        stateIcon?.Sprite = state;
        propIcon?.Sprite = (uiIcons.Find(entry => entry.type == propType) ?? uiIcons.FirstOrDefault())?.icon;
    }

    private static void Tint(UiImage? image, Color color) => image?.Color = color;
}
