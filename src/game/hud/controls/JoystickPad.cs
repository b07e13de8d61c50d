namespace QuickVolley.Rules;

/// <summary>The floating move stick: it comes to rest under every finger that lands on it, and gives two axes.</summary>
public sealed class JoystickPad : Component, IPressHandler, IDragHandler
{
    public Node? joystickRoot;
    public Node? joystickCtrl;
    public int movementRange = 100;
    public float horizontalVirtualAxis;
    public float verticalVirtualAxis;
    public UiGroup? canvasGroup;
    public float normalAlpha = 0.6f;
    public float moveAlpha = 1f;

    /// <summary>The knob's last offset, and the last (start - knob) / range.</summary>
    public Vector3 newPos;
    public Vector3 delta;

    // The rest is kept in the stick's own space: the window can change size in a battle, and the stick's area moves
    // and scales with it, so a place on the screen taken at the start would leave the stick behind.
    private Vector3 restLocal;
    private Vector3 m_CtrlStartPos;
    private Vector3 m_CachePos;
    private Routine? delayReset;
    private bool firstInit;
    private bool keysMoved;

    public Vector3 RestPosition => Node.PointToWorld(restLocal);

    public void OnPointerDown(UiPointer pointer) => ResetJoystick(new Vector3(pointer.Position, 0f));

    public void OnPointerUp(UiPointer pointer) => ResetJoystick(RestPosition);

    public void OnDrag(UiPointer pointer)
    {
        int x = Math.Clamp((int)(pointer.Position.X - m_CtrlStartPos.X), -movementRange, movementRange);
        int y = Math.Clamp((int)(pointer.Position.Y - m_CtrlStartPos.Y), -movementRange, movementRange);
        newPos = new Vector3(x, y, 0f);
        m_CachePos = m_CtrlStartPos + newPos;
        joystickCtrl?.Position = m_CachePos;
        delta = (m_CtrlStartPos - m_CachePos) / movementRange;
        horizontalVirtualAxis = (float)x / movementRange;
        verticalVirtualAxis = (float)y / movementRange;
        canvasGroup?.Alpha = moveAlpha;
    }

    /// <summary>Returns to rest one frame later, once the layout of a new battle has settled.</summary>
    public void ResetData()
    {
        delayReset?.Stop();
        delayReset = Run(ResetNextFrame());
    }

    public void ResetJoystick(Vector3 position)
    {
        joystickRoot?.Position = position;
        joystickCtrl?.Position = position;
        m_CtrlStartPos = position;
        horizontalVirtualAxis = verticalVirtualAxis = 0f;
        canvasGroup?.Alpha = normalAlpha;
    }

    /// <summary>W A S D work the stick while a finger could reach it; a finger on it wins.</summary>
    public void TakeKeys(float x, float y)
    {
        if (joystickCtrl == null || (x == 0f && y == 0f))
        {
            if (keysMoved)
            {
                keysMoved = false;
                ResetJoystick(RestPosition);
            }

            return;
        }

        keysMoved = true;
        var direction = new Vector2(x, y);
        direction = direction.Length() > 1f ? Vector2.Normalize(direction) : direction;
        horizontalVirtualAxis = direction.X;
        verticalVirtualAxis = direction.Y;
        joystickCtrl.Position = RestPosition + new Vector3(direction * movementRange, 0f);
        canvasGroup?.Alpha = moveAlpha;
    }

    protected override void OnStart()
    {
        restLocal = Node.PointToLocal(joystickRoot?.Position ?? Node.Position);
        firstInit = true;
        ResetJoystick(RestPosition);
    }

    protected override void OnEnable()
    {
        if (firstInit)
        {
            ResetJoystick(RestPosition);
        }
    }

    protected override void OnDisable()
    {
        keysMoved = false;
        if (firstInit)
        {
            ResetJoystick(RestPosition);
        }
    }

    private IEnumerator<Wait> ResetNextFrame()
    {
        yield return Wait.NextFrame;
        ResetJoystick(RestPosition);
    }
}
