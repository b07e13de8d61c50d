/*
 * Tells a tap from a hold by time and turns a hold into a choice of slot. OnPointerDown notes the
 * moment; OnUpdate opens the fan once longPressTime has passed and follows the touches;
 * OnPointerUp reports either the chosen slot or a reload, then resets the press. SelectNearest
 * keeps the choice in currentType, which outlasts the press, and repaints the highlight when it
 * changes.
 */
namespace QuickVolley.Rules;

/// <summary>
/// A tap-or-hold pad: a tap reloads; a hold opens a fan of weapon slots, the one nearest the finger lights up, and
/// letting go switches to it.
/// </summary>
public sealed class FanSlidePad : Component, IPressHandler
{
    /// <summary>
    /// Starting distance of the search: an entry 999 or more from the finger is not chosen, nor is
    /// one without a trans, whose distance is float.MaxValue.
    /// </summary>
    private const float NoneNearer = 999f;

    public Node? fanSlide;
    public UiImage? fanSldierPad;
    public List<FanSlideData> weaponList = [];
    public float longPressTime = 0.2f;

    public Action? onLongPress;
    public Action<FPSWeaponEquipState>? onSwitchWeapon;
    public Action? onReloadWeapon;

    public float lastIsDownTime;
    public bool isDown;
    public bool isLongPress;
    public int listCount;
    public FanSlideData? tempData;
    public FPSWeaponEquipState prevType;
    public FPSWeaponEquipState currentType;

    private UiRect? _rectTrans;
    private bool m_Dragging;

    public void OnPointerDown(UiPointer pointer)
    {
        isDown = true;
        lastIsDownTime = Time.Now;
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (isDown)
        {
            if (isLongPress)
            {
                // Chooses again at the release point, which may lie outside the pad, where
                // OnUpdate ignores a touch.
                SelectNearest(pointer.Position);
                onSwitchWeapon?.Invoke(currentType);
            }
            else
            {
                onReloadWeapon?.Invoke();
            }
        }

        m_Dragging = false;
        isDown = false;
        isLongPress = false;
        fanSlide?.SetActive(false);
    }

    protected override void OnCreate()
    {
        listCount = weaponList.Count;
        _rectTrans = fanSldierPad?.Node.Rect;
        // Both start equal, so SelectNearest sees no change while this slot stays nearest; the
        // first highlight is therefore painted explicitly.
        prevType = currentType = FPSWeaponEquipState.Equip2MainSlot;
        RefreshHighlight();
    }

    protected override void OnUpdate()
    {
        if (!m_Dragging && isDown && !isLongPress && Time.Now - lastIsDownTime > longPressTime)
        {
            m_Dragging = true;
            isLongPress = true;
            fanSlide?.SetActive(true);
            onLongPress?.Invoke();
        }

        if (!m_Dragging || _rectTrans == null)
        {
            return;
        }

        foreach (Touch touch in Input.Touches)
        {
            if (_rectTrans.Contains(touch.Position) && touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            {
                SelectNearest(touch.Position);
            }
        }
    }

    private void SelectNearest(Vector2 point)
    {
        float best = NoneNearer;
        foreach (FanSlideData entry in weaponList)
        {
            float distance = entry.GetDistance(point);
            // Strictly nearer, so on a tie the earlier entry stays. With distances 300, 120 and
            // 200 the choice goes to the first entry, then the second, and stays there.
            if (distance < best)
            {
                best = distance;
                tempData = entry;
                currentType = entry.type;
                if (currentType != prevType)
                {
                    prevType = currentType;
                    RefreshHighlight();
                }
            }
        }
    }

    private void RefreshHighlight() => weaponList.ForEach(entry => entry.SetSelectAble(entry.type == currentType));
}
