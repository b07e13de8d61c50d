using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// Turns a helicopter's rotors as fast as its throttle, which the rotor animation winds up and down, and makes its
/// engine heard. Fast blades blur into a faint disc.
/// </summary>
internal sealed class Rotor : Component
{
    /// <summary>Turns a second at full throttle; a real rotor is slower, but this reads as a blur at 60 frames.</summary>
    private const float MainTurnsPerSecond = 4.3f;

    private const float TailTurnsPerSecond = 21f;

    /// <summary>Above this throttle the blades are a blur.</summary>
    private const float BlurFrom = 0.55f;

    private const float IdlePitch = 0.55f;

    private static readonly Lazy<AnimationMachine> Machine = new(BuildMachine);

    private float mainAngle;
    private float tailAngle;

    public required Node MainRotor { get; init; }

    public required Node TailRotor { get; init; }

    public required MeshRenderer MainDisc { get; init; }

    public required MeshRenderer TailDisc { get; init; }

    public required AudioSource Engine { get; init; }

    /// <summary>0 at rest, 1 in flight; driven by the rotor animation.</summary>
    public float Throttle { get; set; }

    /// <summary>Starts still, spins up on the start trigger and winds down on the stop trigger.</summary>
    public static Animator AddAnimator(Node root) => root.Add(new Animator(Machine.Value));

    protected override void OnEnable()
    {
        Engine.Loop = true;
        Engine.Volume = 0f;
        Engine.Play();
    }

    protected override void OnDisable() => Engine.Stop();

    protected override void OnUpdate()
    {
        mainAngle = (mainAngle + Throttle * MainTurnsPerSecond * 360f * Time.Delta) % 360f;
        tailAngle = (tailAngle + Throttle * TailTurnsPerSecond * 360f * Time.Delta) % 360f;
        MainRotor.LocalAngles = new Vector3(0f, mainAngle, 0f);
        TailRotor.LocalAngles = new Vector3(tailAngle, 0f, 0f);

        float blur = Maths.InverseLerp(BlurFrom, 1f, Throttle);
        MainDisc.Tint = Color.White.WithAlpha(blur);
        TailDisc.Tint = Color.White.WithAlpha(blur);
        Engine.Volume = Maths.Clamp01(Throttle * 1.5f);
        Engine.Pitch = Maths.Lerp(IdlePitch, 1f, Throttle);
    }

    private static AnimationMachine BuildMachine()
    {
        var spinUp = new AnimationClip("RotorStart", 3f);
        spinUp.Number<Rotor>("", SetThrottle, [(0f, 0f), (3f, 1f, Ease.Smooth)]);
        var spinning = new AnimationClip("RotorSpin", 1f, Wrap.Loop);
        spinning.Number<Rotor>("", SetThrottle, [(0f, 1f)]);
        var spinDown = new AnimationClip("RotorStop", 4f, Wrap.Hold);
        spinDown.Number<Rotor>("", SetThrottle, [(0f, 1f), (4f, 0f, Ease.Out)]);
        var still = new AnimationClip("RotorStill", 1f, Wrap.Loop);
        still.Number<Rotor>("", SetThrottle, [(0f, 0f)]);

        var machine = new AnimationMachine();
        machine.State(still);
        machine.State(spinUp).Then(spinning.Name, fade: 0f);
        machine.State(spinning);
        machine.State(spinDown);
        machine.On(ApacheBattleCtrl.StartTriggerName, spinUp.Name, fade: 0.2f);
        machine.On(ApacheBattleCtrl.StopTriggerName, spinDown.Name, fade: 0.2f);
        return machine;

        static void SetThrottle(Rotor rotor, float throttle) => rotor.Throttle = throttle;
    }
}
