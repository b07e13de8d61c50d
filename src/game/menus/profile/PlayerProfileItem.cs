namespace QuickVolley.Rules;

/// <summary>A choice in the profile, a flag or an avatar: its picture and the frame shown while it is chosen.</summary>
public abstract class PlayerProfileItem<TType, TItem> : Component where TItem : PlayerProfileItem<TType, TItem>
{
    public TType type = default!;
    public UiButton? iconBtn;
    public UiImage? selectIcon;
    public bool isSelect;
    public Action<TItem>? onClickItem;

    protected override void OnStart() => iconBtn?.Clicked += OnClick;

    public void InitItem(TType itemType, Sprite? picture, bool select)
    {
        type = itemType;
        Picture?.Sprite = picture;
        SetSelect(select);
    }

    public void SetSelect(bool select)
    {
        isSelect = select;
        selectIcon?.Enabled = select;
    }

    public void OnClick()
    {
        if (isSelect)
        {
            return;
        }

        SetSelect(true);
        onClickItem?.Invoke((TItem)this);
    }

    protected abstract UiImage? Picture { get; }
}

/// <summary>A flag in the profile.</summary>
public sealed class PlayerCountryItem : PlayerProfileItem<CountryType, PlayerCountryItem>
{
    public UiImage? countryIcon;

    protected override UiImage? Picture => countryIcon;
}

/// <summary>An avatar in the profile.</summary>
public sealed class PlayerIconItem : PlayerProfileItem<PlayerIconType, PlayerIconItem>
{
    public UiImage? headIcon;

    protected override UiImage? Picture => headIcon;
}
