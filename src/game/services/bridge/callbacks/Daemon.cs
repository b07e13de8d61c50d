using System.Collections.Concurrent;

namespace QuickVolley.Rules;

/// <summary>
/// Runs the SDK's callbacks on the game's thread, one a frame, and watches for the gesture that opens its ad debugger.
/// </summary>
public sealed class Daemon : Component
{
    private const int DebugGestureTouches = 8;
    private const float DebugGestureSeconds = 5f;

    private static readonly ConcurrentQueue<Action> _actions = new();
    private static float _touchDuration;

    public static Daemon? Instance { get; private set; }

    public static void Init() => Instance ??= new Node("__MAIN_THREAD_DISPATCHER__").Add<Daemon>();

    /// <summary>Safe on any thread.</summary>
    public void Invoke(Action action) => _actions.Enqueue(action);

    protected override void OnCreate() => Node.KeepAcrossScenes = true;

    protected override void OnUpdate()
    {
        if (_actions.TryDequeue(out Action? action))
        {
            action();
        }

        _touchDuration = Input.Touches.Length == DebugGestureTouches ? _touchDuration + Time.Delta : 0f;
        if (_touchDuration > DebugGestureSeconds)
        {
            _touchDuration = 0f;
            DarselProxy.DebugAds();
        }
    }
}
