/*
 * Draws one reel card from a RandomRewardData and keeps that entry in currData, which the query
 * methods forward to. RandomRewardUI spawns cards from the pool, places them with SetParentAndPos,
 * slides them with MoveTo, and calls UpdateUI again whenever a card wraps round. Before the first
 * UpdateUI the queries answer as for small gold with a value of 0.
 */
namespace QuickVolley.Rules;

/// <summary>One card on the lucky draw's reel: a reward's picture and amount on a glow of its class.</summary>
public sealed class RandomRewardItem : Component
{
    public Color blueColor;
    public Color orangeColor;
    public Color purpleColor;
    public Sprite? backBlue;
    public Sprite? backGreen;
    public UiImage? backImg;
    public UiImage? itemImg;
    public UiImage? lightImg;
    public UiText? itemTxt;
    public UiSlider? weaponslider;
    public UiRect? cacheTrans;
    public RandomRewardData? currData;

    public void UpdateUI(RandomRewardData data)
    {
        currData = data;
        itemTxt?.Text = data.GetTxt();
        if (itemImg != null)
        {
            itemImg.Sprite = data.GetIcon();
            itemImg.SetNativeSize();
        }

        RandomRewardClass kind = data.GetClassType();
        weaponslider?.Node.SetActive(kind == RandomRewardClass.Weapon);
        // The fill is read from the save at this moment, so energy paid later shows only after
        // another UpdateUI; gold and props give 0.
        weaponslider?.Value = data.GetWeaponProgress();
        lightImg?.Color = kind switch
        {
            RandomRewardClass.Weapon => orangeColor,
            RandomRewardClass.Prop => purpleColor,
            _ => blueColor,
        };
    }

    public void SetParentAndPos(Node parent, float x, float y)
    {
        Node.SetParent(parent, keepWorldPose: false);
        Node.LocalScale = Vector3.One;
        MoveTo(x, y);
    }

    public void MoveTo(float x, float y) => (cacheTrans ?? Node.Rect).AnchoredPosition = new Vector2(x, y);

    public void SetSelect(bool select) => backImg?.Sprite = select ? backGreen : backBlue;

    /// <summary>
    /// Each call pays the held reward into the save, so calling twice pays twice; without a reward
    /// it pays nothing and returns false.
    /// </summary>
    public bool CheckReward() => currData?.CheckReward() ?? false;

    public RandomRewardClass GetClassType() => currData?.GetClassType() ?? RandomRewardClass.Gold;

    public FPSShooterWeaponType GetWeaponType() => currData?.GetWeaponType() ?? FPSShooterWeaponType.None;

    public int GetRewardValue() => currData?.GetCount() ?? 0;

    public bool GetGoldIsLittle() => currData?.GetIsLittle() ?? true;

    public FPSPropType GetPropType() => currData?.GetPropType() ?? FPSPropType.Cartridge;
}
