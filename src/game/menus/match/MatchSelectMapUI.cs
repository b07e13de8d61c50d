namespace QuickVolley.Rules;

/// <summary>
/// The team-match tab's choice of map: one entry per map and one for a random draw, locked until the campaign reaches
/// the map. The hub asks it for the map when the player starts.
/// </summary>
public sealed class MatchSelectMapUI : Component
{
    public List<MatchSelectMapItemData> items = [];
    public AudioClip? selectClip;
    public Action? onCloseUI;
    public Action<PVPMapType>? onStartMatch;
    public Action? loadScene;
    public MatchSelectMapItem? currentItem;
    public List<PVPMapType> mapTypes = [];

    public void InitUI()
    {
        GAM.Instance.LogOpenUIEvent(LogUIOpenType.OpenPVP);
        mapTypes.Clear();
        foreach (MatchSelectMapItemData record in items)
        {
            bool isDefault = record.mapType == PVPMapType.Blood;
            record.item?.InitItem(record, isDefault);
            if (isDefault)
            {
                currentItem = record.item;
            }

            record.item?.onSelect = OnItemSelect;
            mapTypes.Add(record.mapType);
        }
    }

    /// <summary>The map to play; the random entry draws among the open maps, or leaves the pick to the match set-up.</summary>
    public PVPMapType GetCurrMapType()
    {
        PVPMapType chosen = currentItem?.cacheData?.mapType ?? PVPMapType.Blood;
        if (chosen != PVPMapType.Random)
        {
            return chosen;
        }

        mapTypes.RemoveAll(type => type != PVPMapType.Random && !IsOpen(type));
        PVPMapType drawn = mapTypes.Count == 0 ? PVPMapType.Blood : Chance.Cosmetic.Pick(mapTypes);
        if (drawn != PVPMapType.Random)
        {
            return drawn;
        }

        // The match set-up would pick among all of its map records, locked ones too: the draw stays with the open
        // maps, so a locked map never comes up by chance.
        List<PVPMapType> open = [.. mapTypes.Where(type => type != PVPMapType.Random)];
        return open.Count == 0 ? PVPMapType.Blood : Chance.Cosmetic.Pick(open);
    }

    public void OnItemSelect(MatchSelectMapItem entry)
    {
        AudioManager.Instance.PlayEffect(selectClip);
        currentItem?.UpdateItem(false);
        entry.UpdateItem(true);
        currentItem = entry;
    }

    public void OnStartPvp()
    {
        if (currentItem?.cacheData == null)
        {
            return;
        }

        onStartMatch?.Invoke(currentItem.cacheData.mapType);
        PoolManager.ReleaseObject(Node);
    }

    public void OnClosePvp()
    {
        AdManager.Instance?.SetBannerVisible(true);
        AudioManager.Instance.PlayEffect(selectClip);
        Action? closed = onCloseUI;
        onCloseUI = null;
        closed?.Invoke();
        PoolManager.ReleaseObject(Node);
    }

    /// <summary>
    /// Whether the map can be played: the campaign has reached it by the Match table, and the catalogue holds the map.
    /// </summary>
    public static bool IsOpen(PVPMapType type)
    {
        MatchDefine? row = Global.tableData.Match.Find(match => match.Type == type);
        return row != null && Global.localData.currLevel >= row.UnlockLevel && HasRecord(type);
    }

    /// <summary>Whether the catalogue holds the map; a map that is not built yet cannot be chosen or drawn.</summary>
    public static bool HasRecord(PVPMapType type) => type == PVPMapType.Random
        ? Global.instance.levelPvpData.pvpMaps.Count > 0
        : Global.instance.levelPvpData.pvpMaps.Exists(map => map.mapType == type);
}
