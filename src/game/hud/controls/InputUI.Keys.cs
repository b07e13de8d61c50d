namespace QuickVolley.Rules;

// Keys and the mouse work the same controls as fingers, only while a finger could reach them. The buttons answer
// their keys by themselves; the stick, the look pad and the picker's number keys are read here.
public sealed partial class InputUI
{
    private static readonly Key[] NumberKeys =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];

    /// <summary>The pictures of the pads, shown after a finger and hidden after a key or the mouse.</summary>
    public List<Node> touchPictures = [];

    /// <summary>The key labels on the controls, shown after a key or the mouse.</summary>
    public List<Node> keyLabels = [];

    private InputDevice shownFor = (InputDevice)(-1);
    private bool tabOpened;

    private static float Axis(Key less, Key more) => (Input.Held(more) ? 1f : 0f) - (Input.Held(less) ? 1f : 0f);

    private void TakeKeysAndMouse()
    {
        ShowPicturesFor(Input.LastDevice);
        // The picker wants the mouse for its cells, so the view rests while it is open.
        bool picking = selectObj?.IsActiveSelf == true;
        bool lookReachable = inputAble && !picking && rotationCtrl != null && UiReach.CanReach(rotationCtrl.Node);
        Input.MouseCaptured = lookReachable;
        if (!inputAble)
        {
            return;
        }

        if (movementCtrl != null && UiReach.CanReach(movementCtrl.Node))
        {
            movementCtrl.TakeKeys(Axis(Key.A, Key.D), Axis(Key.S, Key.W));
        }

        if (lookReachable)
        {
            rotationCtrl!.TakeMouse(Input.MouseDelta);
        }

        HoldTabToPick();
        ChooseByNumber();
    }

    private bool WeaponButtonReachable =>
        (selectWeaponBtn?.Node ?? weaponIcon?.Node) is { } button && UiReach.CanReach(button);

    private void HoldTabToPick()
    {
        if (Input.Pressed(Key.Tab) && WeaponButtonReachable)
        {
            tabOpened = true;
            SelectWeaponBegin();
        }
        else if (tabOpened && !Input.Held(Key.Tab))
        {
            tabOpened = false;
            SelectWeaponEnd();
        }
    }

    private void ChooseByNumber()
    {
        for (int i = 0; i < NumberKeys.Length; i++)
        {
            if (Input.Pressed(NumberKeys[i]) && i < weaponDatas.Count && WeaponButtonReachable)
            {
                // With the picker held open a number only moves the choice; letting go of Tab takes it.
                if (tabOpened)
                {
                    CellClick(i);
                    return;
                }

                SelectWeaponBegin();
                CellClick(i);
                SelectWeaponEnd();
                return;
            }
        }
    }

    private void ShowPicturesFor(InputDevice device)
    {
        if (device == shownFor)
        {
            return;
        }

        shownFor = device;
        bool fingers = device == InputDevice.Finger;
        touchPictures.ForEach(picture => picture.SetActive(fingers));
        keyLabels.ForEach(label => label.SetActive(!fingers));
    }
}
