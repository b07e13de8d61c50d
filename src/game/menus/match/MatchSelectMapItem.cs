/*
 * Shows one map and reports a tap on it. InitItem must run first, since it works out the lock that
 * later taps are judged by. A tap on a locked entry only shows its tip; on an open one it raises
 * onSelect, and the receiver moves the selection by calling UpdateItem on the old and the new
 * entry.
 */
namespace QuickVolley.Rules;

/// <summary>A map entry of the team-match tab: picture, name, selection frame and the lock of an unreached map.</summary>
public sealed class MatchSelectMapItem : Component
{
    public UiButton? itemBtn;
    public UiImage? mapIcon;
    public UiImage? selectImg;
    public Node? lockObj;
    public UiText? mapTxt;
    public bool isRandom;
    public Color selectColor = Color.White;
    public Color unSelectColor = Color.Grey(0.6f);
    public Action<MatchSelectMapItem>? onSelect;
    public MatchSelectMapItemData? cacheData;
    public bool isSelect;
    public bool isUnlock;
    public string tipTxt = "";

    protected override void OnCreate() => itemBtn?.Clicked += OnClickItem;

    public void InitItem(MatchSelectMapItemData data, bool select)
    {
        cacheData = data;
        isSelect = select;

        // A map without a row keeps the lock it had, so a fresh entry stays locked rather than open by accident.
        MatchDefine? row = Global.tableData.Match.Find(match => match.Type == data.mapType);
        if (row != null)
        {
            // Both conditions must hold: at level 7 a map with UnlockLevel 5 still stays locked if
            // the catalogue has no record of it.
            isUnlock = Global.localData.currLevel >= row.UnlockLevel && MatchSelectMapUI.HasRecord(data.mapType);
        }

        mapIcon?.Sprite = data.mapSprite ?? Global.instance.playerData.GetMapIcon(data.mapType);
        mapTxt?.Text = isRandom ? Word("<Random>") : Word("<" + data.mapType + ">");
        lockObj?.SetActive(!isUnlock);
        if (isUnlock)
        {
            UpdateItem(isSelect);
            return;
        }

        // A locked entry is drawn unselected even when the caller asked for it to be selected.
        UpdateItem(false);
        // With UnlockLevel 5 the tip is the mission word, " 5 " and the unlock word; without a row
        // there is no level to name.
        tipTxt = row == null
            ? Word("<Mission>")
            : StrExt.Format("{0}{1}{2}", Word("<Mission>"), " " + row.UnlockLevel + " ", Word("<Unlock>"));
    }

    public void UpdateItem(bool select)
    {
        isSelect = select;
        selectImg?.Enabled = select;
        mapTxt?.Color = select ? selectColor : unSelectColor;
    }

    public void OnClickItem()
    {
        if (!isUnlock)
        {
            FPSGameControl.Instance.ShowTipsUI(tipTxt);
            return;
        }

        // The entry does not mark itself here, so isSelect changes only if the receiver calls
        // UpdateItem.
        if (!isSelect)
        {
            onSelect?.Invoke(this);
        }
    }

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);
}
