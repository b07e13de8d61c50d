/*
 * Builds the node tree of a helicopter insertion and hands one ApacheAni component the nodes and
 * players it works with. Door, boom, rope and slider hang under the helicopter and travel with it,
 * while the ground marker and the camera hang under the root and stay behind. The clips of
 * helicopter, door and rope end in events that reach that ApacheAni through an ApacheAniEvent on
 * the same node. AddFigure has to run before the camera is aimed, because it sets the figure the
 * camera looks at.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// A helicopter insertion over a landing spot: the transport flies in, its right door slides open, a rope drops
/// from the hoist, a soldier slides down it, and the helicopter leaves. Its origin is where the soldier lands.
/// </summary>
public static class InsertionIntro
{
    /// <summary>
    /// Sets both the door's mesh and its distance from the cabin side, which leaves a gap of half a
    /// thickness, 0.03, for it to slide in.
    /// </summary>
    private const float DoorThickness = 0.06f;
    private const float RopeThickness = 0.045f;
    private const float CameraFieldOfView = 50f;

    private static readonly Color DoorPaint = Color.Hex(0xB59A6A);
    private static readonly Color RopePaint = Color.Hex(0x3B3327);
    private static readonly Color BoomPaint = Color.Hex(0x2D2F2C);

    private static readonly Lazy<Mesh> Door = new(() => Painted(DoorPaint, mesh =>
        mesh.BevelBox(Vector3.Zero, new Vector3(DoorThickness, 1.55f, 1.4f), 0.02f)));

    // A unit long from its top down, so that the drop is a scale along its length.
    private static readonly Lazy<Mesh> Rope = new(() => Painted(RopePaint, mesh =>
        mesh.Box(Vector3.Down * 0.5f, new Vector3(RopeThickness, 1f, RopeThickness))));

    /// <summary>
    /// Reaches from the hoist back towards the cabin, x from -0.525 to 0.025, so its outer end just
    /// covers the rope's half thickness of 0.0225.
    /// </summary>
    private static readonly Lazy<Mesh> Boom = new(() => Painted(BoomPaint, mesh =>
        mesh.BevelBox(new Vector3(-0.25f, 0f, 0f), new Vector3(0.55f, 0.08f, 0.08f), 0.01f)));

    public static Template Insertion { get; } = new("HelicopterInsertion", Build);

    private static void Build(Node root)
    {
        ApacheAni intro = root.Add(new ApacheAni { groundLayer = LayerMask.Of(Layers.World) });
        // Placed where FlyIn ends and FlyOff begins, so the parts below can be laid out for the
        // hover.
        Node helicopter = root.AddChild("Helicopter", InsertionClips.Hover);
        helicopter.Add(new MeshRenderer(HelicopterModel.TransportHull, HelicopterModel.Hull));
        helicopter.Add(new MeshRenderer(HelicopterModel.TransportGlass, HelicopterModel.Glass));
        AddRotors(helicopter);
        intro.apacheAni = Animated(helicopter, intro, InsertionClips.FlyIn, InsertionClips.FlyOff);

        // The door is 1.55 high, so a centre 0.8 above the cabin floor leaves its lower edge 0.025
        // clear of it.
        var doorPlace = new Vector3(HelicopterModel.CabinHalfWidth + DoorThickness, HelicopterModel.CabinFloor + 0.8f, -0.4f);
        Node door = helicopter.AddChild("Door", doorPlace);
        door.Add(new MeshRenderer(Door.Value, HelicopterModel.Hull));
        intro.doorAni = Animated(door, intro, InsertionClips.DoorOpen, InsertionClips.DoorClose);

        // Hover lies at x -1.5 and z 0.4, so this offset of 1.5 and -0.4 puts the hoist right
        // above the root's origin. Change one without the other and the rope misses the landing
        // spot.
        var hoist = new Vector3(InsertionClips.HoistOut, InsertionClips.HoistHeight, -0.4f);
        helicopter.AddChild("Boom", hoist).Add(new MeshRenderer(Boom.Value, HelicopterModel.Hull));
        Node rope = helicopter.AddChild("Rope", hoist);
        // Matches the first key of RopeDrop, so the rope is a mere stub beforehand and does not
        // jump when the clip starts.
        rope.LocalScale = new Vector3(1f, 0.01f, 1f);
        rope.Add(new MeshRenderer(Rope.Value, HelicopterModel.Hull) { CastsShadow = false });
        intro.ropeAni = Animated(rope, intro, InsertionClips.RopeDrop, InsertionClips.RopeIn);

        Node slider = helicopter.AddChild("Slider", hoist + (Vector3.Down * InsertionClips.HangBelow));
        AddFigure(intro, slider);
        intro.sliderRoot = slider;
        intro.playerGroundRoot = root.AddChild("Ground");

        Node eyes = root.AddChild("Camera");
        intro.apacheCamera = eyes.Add(new Camera { FieldOfView = CameraFieldOfView, Depth = 100f, IsMain = true });
        // These clips key the position alone, which leaves the rotation to InsertionCameraAim, and
        // they raise no events, so this node needs no ApacheAniEvent.
        intro.cameraAni = eyes.Add(new ClipPlayer(
            InsertionClips.CameraStart, InsertionClips.CameraSlide, InsertionClips.CameraExit));
        eyes.Add(new InsertionCameraAim { figure = intro.playerTrans!, helicopter = helicopter });
        intro.fadeInOutUI = ScreenKit.BuildFade(root);
    }

    private static void AddFigure(ApacheAni intro, Node slider)
    {
        Node figure = slider.AddChild("Figure");
        figure.LocalAngles = new Vector3(0f, -90f, 0f);
        // The figure's clips find this node by the name "Body" and move it, not the figure above
        // it. It starts at the first key of the Aboard clip.
        Node body = figure.AddChild("Body", InsertionClips.Aboard);
        SoldierBody soldier = SoldierBodies.Create(AIDamageTarget.CT);
        soldier.Root.SetParent(body, keepWorldPose: false);
        soldier.Root.SetActive(true);

        // Slung across the back until the soldier is down and takes it in hand.
        Node gun = AIGunModels.Create("AK47");
        gun.SetParent(soldier.Animator.Bone(HumanBone.Chest), keepWorldPose: false);
        gun.LocalPosition = new Vector3(0f, 0.05f, -0.2f);
        gun.LocalAngles = new Vector3(0f, 0f, 60f);
        gun.SetActive(true);
        intro.weaponObj = gun;
        intro.weaponHandle = soldier.RightHand;
        intro.playerTrans = figure;
        // This animator moves the body through the steps of the insertion, apart from the
        // soldier's own animator, which has the bones. Its clips call ApacheAni directly.
        intro.playerAnimator = figure.Add(new Animator(InsertionClips.Figure));
    }

    private static ClipPlayer Animated(Node node, ApacheAni intro, params AnimationClip[] clips)
    {
        node.Add(new ApacheAniEvent { aniRoot = intro });
        return node.Add(new ClipPlayer(clips));
    }

    /// <summary>The rotor turns at flying speed throughout: the insertion never sets down.</summary>
    private static void AddRotors(Node helicopter)
    {
        // A full turn in 0.25 s makes four turns a second, and 360 degrees meets 0 without a jump
        // when the clip loops.
        var spin = new AnimationClip("Spin", 0.25f, Wrap.Loop).Rotation("", [(0f, Vector3.Zero), (0.25f, new Vector3(0f, 360f, 0f))]);
        Node main = helicopter.AddChild("MainRotor", Vector3.Up * HelicopterModel.MainRotorHeight);
        main.Add(new MeshRenderer(HelicopterModel.MainRotor, HelicopterModel.Hull));
        main.Add(new ClipPlayer(spin) { PlaysOnEnable = true });
        // A child of the helicopter and not of the rotor, so the disc stays still while the blades
        // turn just beneath it.
        helicopter.AddChild("MainDisc", main.LocalPosition + (Vector3.Up * 0.02f))
            .Add(new MeshRenderer(HelicopterModel.RotorDisc, HelicopterModel.Blur) { CastsShadow = false, Tint = Color.White.WithAlpha(0.8f) });
    }

    private static Mesh Painted(Color color, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        // The paint has to be set first, as it colours the shapes added after it.
        mesh.Paint(color);
        shape(mesh);
        return mesh.Build();
    }
}
