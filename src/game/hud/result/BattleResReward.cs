namespace QuickVolley.Rules;

/// <summary>
/// A bar that fills towards the three stars and the crown and opens a reward box at each mark it passes. The result
/// screens carry it for a star purse shown step by step; the mission result pays its purse at once and leaves it out.
/// </summary>
public sealed class BattleResReward : Component
{
    public const float Star1Mark = 0.264f;
    public const float Star2Mark = 0.515f;
    public const float Star3Mark = 0.757f;
    public const float CrownMark = 1f;

    public UiSlider? slider;
    public SliderChangeAni? sliderAni;
    public UiImage? star1Dot;
    public UiImage? star2Dot;
    public UiImage? star3Dot;
    public UiImage? crownDot;
    public Color dotBlack;
    public Color dotLight;
    public UiImage? star1Box;
    public UiImage? star2Box;
    public UiImage? star3Box;
    public UiImage? crownBox;
    public Sprite? boxClose;
    public Sprite? boxOpen;
    public Node? aniStar1;
    public Node? aniStar2;
    public Node? aniStar3;
    public Node? aniStar4;
    public FlyIconAni? aniGold;
    public AudioClip? getRewardClip;
    public UiText? reward;

    // Whether each box was open before this showing, and whether its mark still waits to be lit.
    private readonly bool[] opened = new bool[4];
    private readonly bool[] requested = new bool[4];

    public void InitUI(bool isOpenStar1, bool isOpenStar2, bool isOpenStar3, bool isOpenCrown)
    {
        (opened[0], opened[1], opened[2], opened[3]) = (isOpenStar1, isOpenStar2, isOpenStar3, isOpenCrown);
        for (int mark = 0; mark < opened.Length; mark++)
        {
            Dot(mark)?.Color = dotBlack;
            ShowBox(Box(mark), opened[mark] ? boxOpen : boxClose);
            requested[mark] = false;
        }

        slider?.Value = 0f;
    }

    public void PlaySliderAni(float progress, float animDuration)
    {
        Array.Fill(requested, true);
        sliderAni?.Init(slider?.Value ?? 0f);
        sliderAni?.Play(progress, animDuration);
    }

    public void DisposeUI()
    {
        sliderAni?.Enabled = false;
        aniGold?.Stop();
    }

    protected override void OnCreate()
    {
        slider?.Changed += OnSliderValue;
        reward?.Text = MultiLanguage.Instance.GetWord("<Reward>");
    }

    private static void ShowBox(UiImage? box, Sprite? sprite)
    {
        if (box != null)
        {
            box.Sprite = sprite;
            box.SetNativeSize();
        }
    }

    private void OnSliderValue(float value)
    {
        float[] marks = [Star1Mark, Star2Mark, Star3Mark, CrownMark];
        for (int mark = 0; mark < marks.Length; mark++)
        {
            // The crown is earned only with time left on the clock.
            bool crownAllowed = mark < 3 || BattleData.LevelCrownTime > 0;
            if (value >= marks[mark] && requested[mark] && crownAllowed)
            {
                Light(mark);
            }
        }
    }

    private void Light(int mark)
    {
        requested[mark] = false;
        Dot(mark)?.Color = dotLight;
        if (opened[mark])
        {
            return;
        }

        opened[mark] = true;
        ShowBox(Box(mark), boxOpen);
        if (aniGold != null && Origin(mark) is { } origin)
        {
            aniGold.LocalPosStart = origin;
            aniGold.Play();
        }

        AudioManager.Instance.PlayEffect(getRewardClip);
    }

    private UiImage? Dot(int mark) => mark switch { 0 => star1Dot, 1 => star2Dot, 2 => star3Dot, _ => crownDot };

    private UiImage? Box(int mark) => mark switch { 0 => star1Box, 1 => star2Box, 2 => star3Box, _ => crownBox };

    private Node? Origin(int mark) => mark switch { 0 => aniStar1, 1 => aniStar2, 2 => aniStar3, _ => aniStar4 };
}
