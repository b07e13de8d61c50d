namespace QuickVolley.Content;

/// <summary>Shows one of two pictures of a hint: keys and mouse, or fingers, after whichever was used last.</summary>
internal sealed class ShownForDevice : Component
{
    public Node? keys;
    public Node? fingers;

    private InputDevice shownFor = (InputDevice)(-1);

    protected override void OnEnable()
    {
        shownFor = (InputDevice)(-1);
        Show();
    }

    protected override void OnUpdate() => Show();

    private void Show()
    {
        if (Input.LastDevice == shownFor)
        {
            return;
        }

        shownFor = Input.LastDevice;
        bool isFinger = shownFor == InputDevice.Finger;
        keys?.SetActive(!isFinger);
        fingers?.SetActive(isFinger);
    }
}
