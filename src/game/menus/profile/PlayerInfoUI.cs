/*
 * Shows the saved profile and holds the player's edits as pending values until the screen closes.
 * InitAndStart copies the name, country and icon from the save into fields, shows their pictures
 * and starts two routines that fill the lists. Clicks and name edits change only those fields and
 * the previews. CommonClose then stops the routines, destroys the entries, writes the fields to
 * the save, calls onCloseEvt and releases the node to the pool. InitAndStart must therefore run at
 * each opening, or closing would write back stale or default values.
 */
namespace QuickVolley.Rules;

/// <summary>
/// The player's profile: the name, an avatar and a country flag. The lists build one entry a frame after a short
/// wait; every way out saves the pending choice. A name that a bot already has is refused, since team matches credit
/// kills by name.
/// </summary>
public sealed class PlayerInfoUI : Component
{
    private const float BuildDelay = 0.5f;

    public Template? headTemplate;
    public Template? countryTemplate;
    public Node? headContainer;
    public Node? countryScroller;
    public UiTextField? changeNameInput;
    public UiButton? closeBtn;
    public UiImage? headImg;
    public UiImage? countryImg;
    public Action? onCloseEvt;
    public List<PlayerCountryItem> countrys = [];
    public List<PlayerIconItem> headIcons = [];
    public Routine? loadCountryCor;
    public Routine? loadHeadIconCor;
    /// <summary>
    /// The pending country, which LoadCountries also reads as it builds each entry to decide which
    /// one to mark.
    /// </summary>
    public CountryType selectCountry;
    public PlayerIconType selectPlayerIcon;
    public string playerName = "";
    public PlayerCountryItem? selectCountryItem;
    public PlayerIconItem? selectHeadIconItem;

    private static LocalData Save => Global.localData;

    private static PlayerInfo Pictures => Global.instance.playerData;

    protected override void OnCreate()
    {
        closeBtn?.Clicked += OnCloseUI;
        changeNameInput?.EditingEnded += OnChangeName;
    }

    public void InitAndStart()
    {
        GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenPlayer);
        // Closing destroyed the last opening's entries, so neither the lists nor the selected
        // items may still refer to them.
        countrys = [];
        headIcons = [];
        (selectCountryItem, selectHeadIconItem) = (null, null);
        playerName = Save.playerName;
        selectCountry = Save.playerCountry;
        selectPlayerIcon = Save.playerIcon;
        // A saved type without a picture shows the first one, but the field keeps the saved type,
        // so closing without a click leaves the save unchanged.
        headImg?.Sprite = Pictures.GetIcon(selectPlayerIcon);
        countryImg?.Sprite = Pictures.GetCountry(selectCountry);
        loadCountryCor = Run(LoadCountries());
        loadHeadIconCor = Run(LoadHeadIcons());
    }

    public void OnCloseUI() => CommonClose();

    public void OnConfirmUI() => CommonClose();

    public void StopLoadCountry()
    {
        loadCountryCor?.Stop();
        loadCountryCor = null;
    }

    public void StopLoadHeadIcon()
    {
        loadHeadIconCor?.Stop();
        loadHeadIconCor = null;
    }

    /// <summary>The end of editing the name: a bot's name is refused, anything else waits to be saved.</summary>
    public void OnChangeName(string text)
    {
        // The match is exact and case-sensitive. A refusal goes back to the saved name, not the
        // last accepted edit: with "Ann" saved and "Bo" pending, typing a bot's name restores
        // "Ann".
        if (Global.tableData.Bots.Exists(bot => bot.RobotName == text))
        {
            FPSGameControl.Instance.ShowTipsUI(MultiLanguage.Instance.GetWord("<SameName>"));
            playerName = Save.playerName;
            changeNameInput?.Text = playerName;
            return;
        }

        playerName = text;
    }

    /// <summary>
    /// The clicked entry has already marked itself, so only the earlier one is unmarked here. That
    /// one is null if it is not built yet or its type is not listed.
    /// </summary>
    public void OnClickCountry(PlayerCountryItem entry)
    {
        selectCountryItem?.SetSelect(false);
        selectCountryItem = entry;
        selectCountry = entry.type;
        countryImg?.Sprite = Pictures.GetCountry(entry.type);
    }

    public void OnClickHeadIcon(PlayerIconItem entry)
    {
        selectHeadIconItem?.SetSelect(false);
        selectHeadIconItem = entry;
        selectPlayerIcon = entry.type;
        headImg?.Sprite = Pictures.GetIcon(entry.type);
    }

    private IEnumerator<Wait> LoadCountries()
    {
        yield return Wait.Seconds(BuildDelay);
        changeNameInput?.Text = playerName;
        foreach (CountryInfo info in Pictures.countrys)
        {
            if (countryTemplate != null && countryScroller != null)
            {
                PlayerCountryItem entry = countryTemplate.Create(countryScroller).Require<PlayerCountryItem>();
                // Compares with the current choice, not the saved one. If C is saved and the
                // player clicks A before C is built, C arrives unmarked.
                entry.InitItem(info.type, info.icon, info.type == selectCountry);
                entry.onClickItem = OnClickCountry;
                countrys.Add(entry);
                if (entry.isSelect)
                {
                    selectCountryItem = entry;
                }
            }

            yield return Wait.NextFrame;
        }

        loadCountryCor = null;
    }

    private IEnumerator<Wait> LoadHeadIcons()
    {
        yield return Wait.Seconds(BuildDelay);
        foreach (IconInfo info in Pictures.icons)
        {
            if (headTemplate != null && headContainer != null)
            {
                PlayerIconItem entry = headTemplate.Create(headContainer).Require<PlayerIconItem>();
                entry.InitItem(info.type, info.icon, info.type == selectPlayerIcon);
                entry.onClickItem = OnClickHeadIcon;
                headIcons.Add(entry);
                // Remembers the marked entry so that the first click on another avatar can unmark
                // it.
                if (entry.isSelect)
                {
                    selectHeadIconItem = entry;
                }
            }

            yield return Wait.NextFrame;
        }

        loadHeadIconCor = null;
    }

    // The entries are built anew at each opening, so those of this one go for good rather than pile up hidden.
    private void CommonClose()
    {
        // Both routines stop first, or they could add entries after the lists are cleared.
        StopLoadCountry();
        StopLoadHeadIcon();
        // Ends an edit still under way before playerName is written below.
        changeNameInput?.EndEditing();
        countrys.ForEach(entry => entry.Node.Destroy());
        headIcons.ForEach(entry => entry.Node.Destroy());
        countrys.Clear();
        headIcons.Clear();
        Save.SavePlayerName(playerName);
        Save.SavePlayerCountry(selectCountry);
        Save.SavePlayerIcon(selectPlayerIcon);
        // Called after the saves, so a listener that reads the save finds the new profile.
        onCloseEvt?.Invoke();
        PoolManager.ReleaseObject(Node);
    }
}
