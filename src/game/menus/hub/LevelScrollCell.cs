/*
 * Draws one cell of the level grid from the saved progress. UpdateContent works out from the save
 * and the shared context whether the level is locked, reached, passed or selected, and Show
 * applies the matching look. A tap goes back through the context's callback, so the cell itself
 * never changes the selection.
 */
namespace QuickVolley.Rules;

/// <summary>A level of the chosen chapter: its number, and whether it is locked, passed, reached or chosen.</summary>
public sealed class LevelScrollCell : UiCell<LevelScrollItemData, LevelScrollContext>
{
    public ClipPlayer? animator;
    public UiButton? button;
    public UiImage? levelPic;
    public UiImage? bgPic;
    public UiImage? selectPic;
    public UiText? levelCount;
    public Sprite? starSpr;
    public Sprite? passedSpr;
    public Sprite? helicopterSpr;
    public Sprite? GatlingSpr;
    public Sprite? lockSpr;
    public Sprite? unLockSpr;
    public Color lockColor = Color.Grey(0.5f);
    public Color selectColor = Color.White;
    public Color unLockColor = Color.Grey(0.8f);

    private static LocalData Save => Global.localData;

    /// <summary>
    /// A tap is not forced, so tapping the level already selected reports nothing to the hub.
    /// </summary>
    public override void Initialize() => button?.Clicked += () => Context.OnCellClicked?.Invoke(Index, false);

    public override void UpdateContent(LevelScrollItemData itemData)
    {
        int reached = Save.GetChapterLevel(itemData.Type);
        bool locked = itemData.Level > reached;
        int levelsInChapter = Global.CurrentLevelInfo.GetChapterData(itemData.Type)?.items.Count ?? 0;
        int globalLevel = Save.SwitchChapterLevelTolevel(itemData.Type, itemData.Level);
        // A chapter without data has length 0, so none of its levels count as passed.
        bool passed = levelsInChapter >= itemData.Level && Save.GetStarState(globalLevel).starCount > 0;
        bool selected = Index == Context.SelectedIndex;
        selectPic?.Enabled = selected;
        levelCount?.SetNumber(itemData.Level);

        // The order of the tests decides. With 5 reached, level 6 is locked, level 5 gets the
        // bright look, and level 3 with stars gets the passed picture unless it is selected.
        if (locked)
        {
            Show(starSpr, lockSpr, lockColor);
        }
        else if (itemData.Level == reached || selected)
        {
            Show(starSpr, unLockSpr, selectColor);
        }
        else if (passed)
        {
            Show(passedSpr, unLockSpr, unLockColor);
        }
        else
        {
            // Neither reached nor passed: the picture and colours stay as the cell last showed them.
            bgPic?.Sprite = unLockSpr;
        }

        levelPic?.SetNativeSize();
    }

    private void Show(Sprite? picture, Sprite? background, Color color)
    {
        bgPic?.Sprite = background;
        levelPic?.Sprite = picture;
        levelPic?.Color = color;
        levelCount?.Color = color;
    }
}
