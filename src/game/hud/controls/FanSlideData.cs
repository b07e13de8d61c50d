namespace QuickVolley.Rules;

/// <summary>One entry of the weapon-slot fan: an equip slot and its picture, highlighted while it is nearest the finger.</summary>
public sealed class FanSlideData
{
    public FPSWeaponEquipState type;
    public UiImage? image;
    public Sprite? selectedSprite;
    public Sprite? notSelectSprite;
    public UiRect? trans;

    public float GetDistance(Vector2 point) =>
        trans == null ? float.MaxValue : Vector2.Distance(trans.WorldPoint(new Vector2(0.5f)).XY, point);

    public void SetSelectAble(bool able) => image?.Sprite = able ? selectedSprite : notSelectSprite;
}
