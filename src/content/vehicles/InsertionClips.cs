using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The clips of the helicopter insertion, in the insertion's own space: its origin is where the figure lands, +z the
/// way the helicopter faces. Each clip's end event hands on to the next step.
/// </summary>
internal static class InsertionClips
{
    /// <summary>Where the helicopter hovers, with its right door over the landing spot.</summary>
    public static readonly Vector3 Hover = new(-HoistOut, HoverHeight, 0.4f);

    /// <summary>How far the rope's hoist stands out to the right of the helicopter's middle.</summary>
    public const float HoistOut = 1.5f;

    public const float HoistHeight = HelicopterModel.CabinFloor + 1.75f;

    /// <summary>The figure hangs this far below the hoist, hands on the rope.</summary>
    public const float HangBelow = 2f;

    /// <summary>The figure's feet come to rest this far below the slider, which stops up to 1 m above the ground.</summary>
    public const float LandDrop = 0.95f;

    private const float HoverHeight = 7f;
    private const float RopeLength = HoverHeight + HoistHeight + 0.3f;

    private static readonly Vector3 FarAway = new(-60f, 32f, -90f);
    private static readonly Vector3 Gone = new(45f, 30f, 75f);

    /// <summary>Where the figure stands in the cabin, from where it hangs on the rope.</summary>
    public static readonly Vector3 Aboard = new(-HoistOut + 0.55f, HelicopterModel.CabinFloor - (HoistHeight - HangBelow), 0f);

    public static AnimationClip FlyIn { get; } = new AnimationClip("ApacheAni", 7f)
        .Position("", [(0f, FarAway), (7f, Hover, Ease.Out)])
        .Rotation("", [(0f, new Vector3(10f, 30f, -12f)), (4.5f, new Vector3(6f, 8f, -4f)), (7f, Vector3.Zero, Ease.Out)])
        .Event<ApacheAniEvent>(7f, events => events.PlayApacheAniEnd());

    public static AnimationClip FlyOff { get; } = new AnimationClip("ApacheExitAni", 6f)
        .Position("", [(0f, Hover), (1.5f, Hover + new Vector3(0f, 3f, 2f)), (6f, Gone, Ease.In)])
        .Rotation("", [(0f, Vector3.Zero), (1.5f, new Vector3(8f, 10f, 6f)), (6f, new Vector3(12f, 35f, 10f))])
        .Event<ApacheAniEvent>(6f, events => events.PlayEnterAniEnd());

    /// <summary>The sliding door runs back along the cabin.</summary>
    public static AnimationClip DoorOpen { get; } = new AnimationClip("ApacheDoorOpenAni", 0.8f)
        .Move("", [(0f, Vector3.Zero), (0.8f, new Vector3(0f, 0f, -1.35f), Ease.Smooth)])
        .Event<ApacheAniEvent>(0.8f, events => events.PlayDoorAniEnd());

    public static AnimationClip DoorClose { get; } = new AnimationClip("ApacheDoorCloseAni", 0.8f)
        .Move("", [(0f, new Vector3(0f, 0f, -1.35f)), (0.8f, Vector3.Zero, Ease.Smooth)])
        .Event<ApacheAniEvent>(0.8f, events => events.PlayDoorCloseAniEnd());

    /// <summary>The rope pays out from the hoist until it lies on the ground.</summary>
    public static AnimationClip RopeDrop { get; } = new AnimationClip("RopeAni", 1.2f)
        .Scale("", [(0f, new Vector3(1f, 0.01f, 1f)), (1.2f, new Vector3(1f, RopeLength, 1f), Ease.In)])
        .Event<ApacheAniEvent>(1.2f, events => events.PlayRopeAniEnd());

    public static AnimationClip RopeIn { get; } = new AnimationClip("RopeCollAni", 1.4f)
        .Scale("", [(0f, new Vector3(1f, RopeLength, 1f)), (1.4f, new Vector3(1f, 0.01f, 1f), Ease.Smooth)])
        .Event<ApacheAniEvent>(1.4f, events => events.PlayCollectRopeAniEnd());

    /// <summary>From down the street, watching the helicopter come in and settle.</summary>
    public static AnimationClip CameraStart { get; } = new AnimationClip("ApacheCameraStartAni", 7f)
        .Position("", [(0f, new Vector3(2.6f, 2.2f, -14f)), (7f, new Vector3(2.4f, 3f, -12f), Ease.Smooth)]);

    /// <summary>Down with the figure as it slides.</summary>
    public static AnimationClip CameraSlide { get; } = new AnimationClip("ApacheCameraAni", 7f)
        .Position("", [(0f, new Vector3(2.4f, 3f, -12f)), (7f, new Vector3(2.2f, 2f, -9f), Ease.Smooth)]);

    public static AnimationClip CameraExit { get; } = new AnimationClip("ApacheCameraExitAni", 6f)
        .Position("", [(0f, new Vector3(2.2f, 2f, -9f)), (6f, new Vector3(1.8f, 1.8f, -8f), Ease.Smooth)]);

    /// <summary>
    /// The figure's own steps: aboard, the jump onto the rope, hanging while it slides, the drop to the ground, and
    /// taking the gun in hand. The triggers come from the insertion; the events go back to it.
    /// </summary>
    public static AnimationMachine Figure { get; } = BuildFigure();

    private static AnimationMachine BuildFigure()
    {
        Vector3 hanging = Vector3.Zero;
        Vector3 landed = Vector3.Down * LandDrop;
        var aboard = new AnimationClip("Aboard", 1f, Wrap.Loop).Position("Body", [(0f, Aboard)]);
        var jump = new AnimationClip("Jump", 0.8f)
            .Position("Body", [(0f, Aboard), (0.45f, new Vector3(-0.3f, 0.35f, 0f), Ease.Out), (0.8f, hanging, Ease.In)])
            .Event<ApacheAni>(0.8f, intro => intro.PlaySlide());
        var slide = new AnimationClip("Slide", 1f, Wrap.Loop).Position("Body", [(0f, hanging)]);
        var land = new AnimationClip("Land", 0.35f)
            .Position("Body", [(0f, hanging), (0.35f, landed, Ease.In)])
            .Event<ApacheAni>(0.35f, intro => intro.PlayToGroundEnd());
        var aim = new AnimationClip("Aim", 1f, Wrap.Hold)
            .Position("Body", [(0f, landed)])
            .Event<ApacheAni>(0.3f, intro => intro.PlayAimingStart());

        var machine = new AnimationMachine();
        machine.State(aboard).On("TriggerJump", jump.Name, fade: 0f);
        machine.State(jump).Then(slide.Name, fade: 0f);
        machine.State(slide).On("TriggerGround", land.Name, fade: 0f);
        machine.State(land).Then(aim.Name, fade: 0f);
        machine.State(aim);
        return machine;
    }
}
