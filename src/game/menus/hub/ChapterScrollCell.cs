/*
 * Draws one chapter of a carousel whose cells are given new data and positions as needed.
 * UpdateContent works out progress, selection and lock from the save and the level tables, while
 * UpdatePosition poses the cell by setting the time of a halted clip. Clicks go to the shared
 * context with the cell's index, which leaves the reaction to the carousel.
 */
namespace QuickVolley.Rules;

/// <summary>A chapter in the carousel: its picture, name and progress, or the stars that still lock it.</summary>
public sealed class ChapterScrollCell : UiCell<ChapterScrollItemData, ChapterScrollContext>
{
    /// <summary>The clip that lays a cell out by its place in the carousel, 0.5 being the middle.</summary>
    public const string ScrollState = "scroll";

    public ClipPlayer? animator;
    public UiButton? button;
    public UiButton? lockButton;
    public UiImage? modePic;
    public UiImage? selectImg;
    public UiImage? titleImg;
    public UiText? chapterName;
    public UiText? descName;
    public Node? lockObj;
    public Color selectColor = Color.White;
    public Color unSelectColor = Color.Grey(0.6f);
    public int levelPreCount;
    /// <summary>
    /// Set by UpdateContent and read at the moment of a click, so the lock button follows the
    /// latest content.
    /// </summary>
    public bool isLock;
    public float currentPosition;

    private static LocalData Save => Global.localData;

    public override void Initialize()
    {
        button?.Clicked += () => Context.OnCellClicked?.Invoke(Index);
        lockButton?.Clicked += () =>
        {
            if (!isLock)
            {
                Context.OnCellClicked?.Invoke(Index);
            }
        };
    }

    public override void UpdateContent(ChapterScrollItemData itemData)
    {
        ChapterType type = itemData.Type;
        // A chapter without an icon keeps the picture already shown.
        modePic?.Sprite = Global.CurrentLevelInfo.GetMapIcon(type) ?? modePic.Sprite;
        int reached = Save.GetChapterLevel(type);
        int count = Global.CurrentLevelInfo.GetChapterData(type)?.items.Count ?? 0;
        bool reachedHasStar = Save.GetStarState(Save.SwitchChapterLevelTolevel(type, reached)).starCount > 0;
        // The level reached counts as passed only when it is the last one and has a star. With 10
        // levels, reaching 5 shows 4; reaching 10 shows 9 without a star and 10 with one.
        int passed = reached < count || !reachedHasStar ? reached - 1 : reached;
        descName?.Text = StrExt.Format("{0}{1}{2}{3}{4}", Word("<LEVEL>"), " : ", passed, " / ", count);
        chapterName?.Text = StrExt.Format("{0}{1}{2}", Word("<Chapter>"), " ", (int)type + 1);

        bool selected = Index == Context.SelectedIndex;
        selectImg?.Enabled = selected;
        titleImg?.Color = selected ? selectColor : unSelectColor;

        isLock = !Save.GetChapterLevelIsUnlock(type, out _, out int unlockStarNum);
        if (isLock)
        {
            // Replaces the progress text written above, so this has to come after it.
            descName?.Text = StrExt.Format("{0}{1}{2}", unlockStarNum, " ", Word("<LevelsUnlock>"));
        }

        lockObj?.SetActive(isLock);
    }

    public override void UpdatePosition(float position)
    {
        // Stored even when the clip cannot be posed now, so that OnEnable can apply it later.
        currentPosition = position;
        if (animator == null)
        {
            return;
        }

        if (animator.IsRunning)
        {
            // Setting the time poses the cell only if this clip is the current one, so it is
            // started when another is.
            if (animator.Current?.Clip.Name != ScrollState)
            {
                animator.Play(ScrollState);
            }

            animator[ScrollState].NormalizedTime = position;
        }

        // The clip never plays on its own: the carousel's scroll position is its only clock.
        animator[ScrollState].Speed = 0f;
    }

    protected override void OnEnable() => UpdatePosition(currentPosition);

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);
}
