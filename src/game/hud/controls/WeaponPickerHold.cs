namespace QuickVolley.Rules;

/// <summary>
/// Works the weapon button as a phone does: a tap takes the next firearm, a hold opens the picker, sliding the finger
/// over a cell chooses it, and letting go takes the choice.
/// </summary>
public sealed class WeaponPickerHold : Component, IPressHandler, IDragHandler
{
    public const float HoldSeconds = 0.3f;

    public InputUI? panel;

    private UiPointer? holder;
    private float heldFor;
    private bool opened;
    private int restoreFrame = -1;

    public bool IsOpen => opened;

    public void OnPointerDown(UiPointer pointer)
    {
        holder = pointer;
        heldFor = 0f;
    }

    public void OnDrag(UiPointer pointer)
    {
        if (opened && pointer == holder)
        {
            ChooseUnder(pointer.Position);
        }
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (pointer != holder)
        {
            return;
        }

        holder = null;
        if (opened)
        {
            opened = false;
            panel?.SelectWeaponEnd();

            // The button was held still to open the picker; its release must not also take the next firearm.
            restoreFrame = Time.Frame + 1;
        }
    }

    protected override void OnUpdate()
    {
        if (restoreFrame >= 0 && Time.Frame >= restoreFrame)
        {
            restoreFrame = -1;
            panel?.selectWeaponBtn?.Interactable = true;
        }

        if (holder == null || opened || panel == null)
        {
            return;
        }

        heldFor += Time.RealDelta;
        if (heldFor >= HoldSeconds)
        {
            opened = true;
            panel.selectWeaponBtn?.Interactable = false;
            panel.SelectWeaponBegin();
        }
    }

    protected override void OnDisable()
    {
        holder = null;
        opened = false;
        panel?.selectWeaponBtn?.Interactable = true;
    }

    private void ChooseUnder(Vector2 point)
    {
        BattleWeaponScrollView? grid = panel?.weaponScroll;
        for (int i = 0; grid != null && i < grid.Items.Count; i++)
        {
            if (grid.CellAt(i) is { } cell && cell.Node.Rect.Contains(point) && grid.Context.SelectedIndex != i)
            {
                panel!.CellClick(i);
                return;
            }
        }
    }
}
