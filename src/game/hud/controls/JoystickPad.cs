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

    private Vector3 m_RootStartPos;
    private Vector3 m_CtrlStartPos;
    private Vector3 m_CachePos;
    private Routine? delayReset;
    private bool firstInit;
    private bool keysMoved;

    public Vector3 RestPosition => m_RootStartPos;

    public void OnPointerDown(UiPointer pointer) => ResetJoystick(new Vector3(pointer.Position, 0f));

    public void OnPointerUp(UiPointer pointer) => ResetJoystick(m_RootStartPos);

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
                ResetJoystick(m_RootStartPos);
            }

            return;
        }

        keysMoved = true;
        var direction = new Vector2(x, y);
        direction = direction.Length() > 1f ? Vector2.Normalize(direction) : direction;
        horizontalVirtualAxis = direction.X;
        verticalVirtualAxis = direction.Y;
        joystickCtrl.Position = m_RootStartPos + new Vector3(direction * movementRange, 0f);
        canvasGroup?.Alpha = moveAlpha;
    }

    protected override void OnStart()
    {
        m_RootStartPos = joystickRoot?.Position ?? Node.Position;
        m_CtrlStartPos = m_RootStartPos;
        firstInit = true;
        ResetJoystick(m_RootStartPos);
    }

    protected override void OnEnable()
    {
        if (firstInit)
        {
            ResetJoystick(m_RootStartPos);
        }
    }

    protected override void OnDisable()
    {
        keysMoved = false;
        if (firstInit)
        {
            ResetJoystick(m_RootStartPos);
        }
    }

    private IEnumerator<Wait> ResetNextFrame()
    {
        yield return Wait.NextFrame;
        ResetJoystick(m_RootStartPos);
    }
}
