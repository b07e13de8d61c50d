namespace QuickVolley.Content;

/// <summary>A full-window card that holds the game still while it counts down, and then goes by itself.</summary>
public sealed class AdCard : Component
{
    public const int Seconds = 5;

    private const int Frames = Seconds * Time.FramesPerSecond;

    private int framesShown;
    private bool mouseWasCaptured;

    public required UiImage Progress { get; init; }

    public required UiText Countdown { get; init; }

    public required UiButton CloseButton { get; init; }

    /// <summary>Told once whether the card was watched to its end.</summary>
    public Action<bool>? Closed { get; set; }

    protected override void OnCreate() => CloseButton.Clicked += () => Close(watched: false);

    protected override void OnEnable()
    {
        mouseWasCaptured = Input.MouseCaptured;
        Input.MouseCaptured = false;
        Runtime.Overlay = Node;
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        // The game finishes the frame in which the card came up, and may take the mouse again in it.
        Input.MouseCaptured = false;
        framesShown++;
        ShowProgress();
        if (framesShown >= Frames)
        {
            Close(watched: true);
        }
    }

    protected override void OnDisable()
    {
        Runtime.Overlay = null;
        Input.MouseCaptured = mouseWasCaptured;
    }

    private void ShowProgress()
    {
        Progress.FillAmount = (float)framesShown / Frames;
        Countdown.SetNumber(Seconds - framesShown / Time.FramesPerSecond);
    }

    private void Close(bool watched)
    {
        Node.Destroy();
        Closed?.Invoke(watched);
    }
}
