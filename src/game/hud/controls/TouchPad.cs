namespace QuickVolley.Rules;

/// <summary>
/// The look pad on the right: every finger inside it turns the view while it is pressed, and a fire area within it
/// fires. The captured mouse works it too.
/// </summary>
public sealed class TouchPad : Component, IPressHandler, IDragHandler
{
    public UiImage? fireRect;
    public UiImage? fireIcon;
    public bool isRightFireDown;
    public Node? inputTrans;
    public Rect checkRect;
    public bool isDragging;
    public Node? fireCtrl;
    public Node? startTrans;
    public int movementRange = 50;

    private UiRect _rectTrans = null!;
    private Vector3 m_CachePos;
    private Routine? delayReset;

    /// <summary>The fire knob's last offset from its rest marker.</summary>
    public Vector3 newPos;

    // Where the knob rests now: the fire area follows the window and the hands in use, so its rest is never kept.
    private Vector3 Rest => startTrans?.Position ?? Node.Position;

    public void OnPointerDown(UiPointer pointer)
    {
        isDragging = true;
        if (FPSInputData.GetButtonDown(ButtonInputType.AutoFire))
        {
            return;
        }

        isRightFireDown = checkRect.Contains(pointer.PressPosition);
        if (isRightFireDown)
        {
            fireCtrl?.Position = new Vector3(pointer.Position, 0f);
        }
    }

    public void OnDrag(UiPointer pointer)
    {
        if (!checkRect.Contains(pointer.PressPosition))
        {
            return;
        }

        Vector2 offset = pointer.Position - Rest.XY;
        offset = Vector2.Clamp(offset, new Vector2(-movementRange), new Vector2(movementRange));
        newPos = new Vector3(offset, 0f);
        m_CachePos = Rest + newPos;
        fireCtrl?.Position = m_CachePos;
    }

    public void OnPointerUp(UiPointer pointer)
    {
        if (isRightFireDown)
        {
            fireCtrl?.Position = Rest;
        }

        ResetData();
    }

    public void ResetData()
    {
        isDragging = false;
        isRightFireDown = false;
        Queue(Vector2.Zero);
    }

    public void ResetFireButtonData()
    {
        if (FPSInputData.GetButtonDown(ButtonInputType.AutoFire))
        {
            return;
        }

        delayReset?.Stop();
        delayReset = Run(ResetKnobNextFrame());
    }

    public void UpdateUI(bool canAutoFire)
    {
        if (fireRect == null)
        {
            return;
        }

        FPSInputData.SetButtonState(ButtonInputType.AutoFire, canAutoFire && Global.localData.autoFire);
        fireRect.Node.SetActive(!FPSInputData.GetButtonDown(ButtonInputType.AutoFire));
    }

    public void SetGuideBtnAble(bool able)
    {
        fireRect?.Enabled = able;
        fireIcon?.Enabled = able;
    }

    protected override void OnStart()
    {
        _rectTrans = Node.Rect;
        m_CachePos = Vector3.Zero;
        MeasureFireArea();
    }

    protected override void OnUpdate()
    {
        // The layout follows the window, so the fire area is measured again.
        MeasureFireArea();
        if (!isDragging)
        {
            return;
        }

        bool inside = false;
        foreach (Touch touch in Input.Touches)
        {
            if (!_rectTrans.Contains(touch.Position))
            {
                continue;
            }

            inside = true;
            if (touch.Phase == TouchPhase.Ended)
            {
                Queue(Vector2.Zero);
            }
            else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            {
                Queue(touch.Delta);
            }
        }

        if (!inside)
        {
            Queue(Vector2.Zero);
        }
    }

    /// <summary>The captured mouse turns the view like one finger on the pad: one summed delta a frame.</summary>
    public void TakeMouse(Vector2 counts)
    {
        if (counts != Vector2.Zero)
        {
            Queue(counts);
        }
    }

    private static void Queue(Vector2 movement)
    {
        // The view takes one delta a frame, so an entry that turns nothing only holds back those behind it: the mouse
        // pressed on the pad, with no finger inside, would add one every frame it is held and leave the view turning
        // ever later than the hand.
        if (movement == Vector2.Zero)
        {
            return;
        }

        float speed = BattleData.IsOpenScope ? FPSInputData.SniperRotateSpeed : FPSInputData.RotateSpeed;
        FPSInputData.RotationXY.Enqueue(speed * movement / Utils.ScreenDPI);
    }

    private void MeasureFireArea()
    {
        if (fireRect == null)
        {
            return;
        }

        Vector3 scale = inputTrans?.Scale ?? Vector3.One;
        float width = scale.X * fireRect.Node.Rect.Width;
        float height = scale.Y * fireRect.Node.Rect.Height;
        Vector2 centre = fireRect.Node.Rect.WorldPoint(new Vector2(0.5f)).XY;
        checkRect = new Rect(centre.X - (width / 2f), centre.Y - (height / 2f), width, height);
    }

    private IEnumerator<Wait> ResetKnobNextFrame()
    {
        yield return Wait.NextFrame;
        fireCtrl?.Position = Rest;
    }
}
