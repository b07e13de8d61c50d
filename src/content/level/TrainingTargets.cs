/*
 * Builds the two shooting targets as templates on one plan. BuildGunman and BuildBullseye each
 * call Prepare, add the visible model, put a health controller on a Hits node with the hit boxes
 * beneath it, add the aim assist and a guide component, and end with Finish. The guide, the
 * overhead bar and the hit sound are all handed that same health controller, so it has to be made
 * before them. Meshes, the arrow's material and the hinge's animation machine are made on first
 * use and shared between targets. Clips name the nodes they move, so Hinge and Chevron must be
 * spelt alike in clip and node tree.
 */
using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The training range's two targets: a painted plywood gunman that swings up on its hinged stand and drops back, and
/// a round bullseye board that the killing shot knocks off its post. Each has an amber arrow over it while it stands,
/// an overhead bar, the aim assist, hit volumes on the layer the player's weapons hit, and a knock when hit.
/// </summary>
public static class TrainingTargets
{
    public const int GunmanHealth = 100;
    public const int BoardHealth = 60;

    /// <summary>
    /// The top of the head above the ground: hinge at 0.08, head centre at 1.56 and head radius
    /// 0.14 add up to 1.78. The bar and the arrow are placed from it, so it must follow any change
    /// to the figure.
    /// </summary>
    private const float GunmanTop = 1.78f;
    private const float BoardCentre = 1.35f;
    private const float BoardRadius = 0.42f;
    private const float BoardThickness = 0.05f;
    /// <summary>
    /// Deeper than the 0.04 to 0.05 m boards, so a box reaches 0.07 m to either side of the board's
    /// middle.
    /// </summary>
    private const float HitBoxDepth = 0.14f;
    /// <summary>
    /// Scales a hit by where it lands: 20 points of damage count as 80 on the head, 20 on the chest
    /// and 15 on the legs. The board's bull uses the head's figure too.
    /// </summary>
    private const float HeadMultiplier = 4f;
    private const float LegsMultiplier = 0.75f;

    /// <summary>Lying back on its stand, nearly flat.</summary>
    private const float LyingPitch = -88f;

    /// <summary>Heavy enough that the knock flips it off the post rather than throwing it over the roofs.</summary>
    private const float BoardMass = 25f;

    private static readonly Color Plywood = Color.Hex(0xC9A26B);
    private static readonly Color Khaki = Color.Hex(0x6E6A3E);
    private static readonly Color Balaclava = Color.Hex(0x25272B);
    private static readonly Color Skin = Color.Hex(0xC98E62);
    private static readonly Color GunPaint = Color.Hex(0x1C1C1E);
    private static readonly Color Paper = Color.Hex(0xF3EDE0);
    private static readonly Color Red = Color.Hex(0xD03A2C);
    private static readonly Color Iron = Color.Hex(0x3A3A3D);
    private static readonly Color Timber = Color.Hex(0x8A6440);
    private static readonly Color ArrowColor = new(1f, 0.72f, 0.18f);
    private static readonly Material Paint = new();

    private static readonly Lazy<Mesh> GunmanMesh = new(ModelGunman);
    private static readonly Lazy<Mesh> StandMesh = new(ModelStand);
    private static readonly Lazy<Mesh> BoardMesh = new(ModelBoard);
    private static readonly Lazy<Mesh> PostMesh = new(ModelPost);
    private static readonly Lazy<Mesh> ArrowMesh = new(ModelArrow);
    private static readonly Lazy<AnimationMachine> HingeMachine = new(BuildHingeMachine);

    private static readonly Lazy<Material> ArrowGlow = new(() => new Material { Unlit = true, DoubleSided = true });

    /// <summary>
    /// Both tracks end in the pose they began with, a full turn included, so the loop shows no
    /// jump. They move the Chevron child and leave its parent, which holds the height over the
    /// target, where it is.
    /// </summary>
    private static readonly AnimationClip Bob = new AnimationClip("TargetArrowBob", 1.2f, Wrap.Loop)
        .Move("Chevron", (0f, Vector3.Zero), (0.6f, new Vector3(0f, 0.14f, 0f), Ease.Smooth), (1.2f, Vector3.Zero, Ease.Smooth))
        .Turn("Chevron", (0f, Vector3.Zero), (1.2f, new Vector3(0f, 360f, 0f)));

    /// <summary>The plywood gunman, which stands and falls by its animation.</summary>
    public static Template Gunman { get; } = new("TrainingGunman", BuildGunman);

    /// <summary>The bullseye board, which the killing shot knocks off its post.</summary>
    public static Template Bullseye { get; } = new("TrainingBullseye", BuildBullseye);

    private static void BuildGunman(Node root)
    {
        Prepare(root);
        Node model = root.AddChild("Model");
        model.AddChild("Stand").Add(new MeshRenderer(StandMesh.Value, Paint));
        // Raised to the height of the stand's axle, so that the board swings about it. Heights
        // under this node are measured from the hinge, 0.08 m above the ground.
        Node hinge = model.AddChild("Hinge", Vector3.Up * 0.08f);
        hinge.AddChild("Board").Add(new MeshRenderer(GunmanMesh.Value, Paint));

        // The volumes swing with the board, so that a rising target can already be hit.
        Node hits = hinge.AddChild("Hits");
        vHealthController health = hits.Add(new vHealthController { maxHealth = GunmanHealth });
        // The three boxes cover the figure without a gap: legs from 0.02 to 0.82, chest from 0.79
        // to 1.41 and head from 1.41 to 1.71, all above the hinge.
        AddHitBox(hits, "Head", new Vector3(0f, 1.56f, 0f), new Vector2(0.26f, 0.3f), HeadMultiplier,
            GameData.HeadDamageId);
        AddHitBox(hits, "Chest", new Vector3(0f, 1.1f, 0f), new Vector2(0.6f, 0.62f), 1f);
        AddHitBox(hits, "Legs", new Vector3(0f, 0.42f, 0f), new Vector2(0.44f, 0.8f), LegsMultiplier);

        AutoLockTarget aimAssist = AddAimAssist(root, 1.1f);
        root.Add(new GuideTarget
        {
            healthCtrl = health,
            healthUI = OverheadBarLook.Add(root, health, null, UiTheme.TRed, GunmanTop + 0.3f),
            targetAnimator = root.Add(new Animator(HingeMachine.Value)),
            arrowRoot = AddArrow(root, GunmanTop + 0.75f),
            targetRender = model,
        });
        Finish(root, health, aimAssist);
    }

    private static void BuildBullseye(Node root)
    {
        Prepare(root);
        Node model = root.AddChild("Model");
        model.AddChild("Post").Add(new MeshRenderer(PostMesh.Value, Paint));
        Node board = model.AddChild("Board", Vector3.Up * BoardCentre);
        board.Add(new MeshRenderer(BoardMesh.Value, Paint));
        // The solid shape for physics, apart from the trigger boxes that take hits: a square of
        // 0.67 m inside a disc 0.84 m across.
        board.Add(new BoxCollider { Size = new Vector3(BoardRadius * 1.6f, BoardRadius * 1.6f, BoardThickness) });
        // Kinematic and without gravity, the board hangs at its height on the post although
        // nothing joins the two. The guide component below is given this body.
        Body body = board.Add(new Body
        {
            Mass = BoardMass,
            IsKinematic = true,
            UseGravity = false,
            Friction = 0.8f,
            Bounciness = 0.15f,
        });

        // Kept off the board's body, whose collider would otherwise carry them: they only need to stand still.
        Node hits = root.AddChild("Hits");
        vHealthController health = hits.Add(new vHealthController { maxHealth = BoardHealth });
        AddHitBox(hits, "Bull", Vector3.Up * BoardCentre, new Vector2(0.2f, 0.2f), HeadMultiplier, GameData.HeadDamageId);
        AddHitBox(hits, "Face", Vector3.Up * BoardCentre, new Vector2(BoardRadius * 1.7f, BoardRadius * 1.7f), 1f);

        AutoLockTarget aimAssist = AddAimAssist(root, BoardCentre);
        root.Add(new GuideTargetPhy
        {
            healthCtrl = health,
            healthUI = OverheadBarLook.Add(root, health, null, UiTheme.TRed, BoardCentre + BoardRadius + 0.3f),
            woodenTarget = body,
            arrowRoot = AddArrow(root, BoardCentre + BoardRadius + 0.75f),
            targetRender = model,
        });
        Finish(root, health, aimAssist);
    }

    private static void Prepare(Node root)
    {
        root.Layer = Layers.T;
        root.Tag = Tags.Enemy;
        root.Add(new BlobShadow { Radius = 0.45f });
    }

    private static void Finish(Node root, vHealthController health, AutoLockTarget aimAssist)
    {
        root.Add(new TargetHitSound { Health = health, Takes = ImpactSounds.Wood });
        // The aim assist starts switched off, so a newly built target does not draw the player's
        // aim until other code turns it on.
        aimAssist.isActive = false;
    }

    private static AutoLockTarget AddAimAssist(Node root, float height) => root.Add(new AutoLockTarget
    {
        checkPoint = root.AddChild("AimPoint", Vector3.Up * height),
        obstaclelayer = LayerMask.Of(Layers.World),
    });

    /// <summary>
    /// Adds a trigger volume on the layer that the player's bullets strike. The override flag is
    /// set on every box, so a box without a reaction of its own carries 0 rather than leaving the
    /// choice open.
    /// </summary>
    private static void AddHitBox(Node parent, string name, Vector3 at, Vector2 size, float multiplier, int reaction = 0)
    {
        Node box = parent.AddChild(name, at);
        box.Layer = Layers.HitBox;
        box.Tag = Tags.Enemy;
        box.Add(new BoxCollider { Size = new Vector3(size, HitBoxDepth), IsTrigger = true });
        box.Add(new vDamageReceiver { damageMultiplier = multiplier, overrideReactionID = true, reactionID = reaction });
    }

    /// <summary>
    /// Returns the parent of the mesh, which also carries the clip player, so the guide component
    /// holds the whole arrow by one node.
    /// </summary>
    private static Node AddArrow(Node root, float height)
    {
        Node arrow = root.AddChild("Arrow", Vector3.Up * height);
        arrow.AddChild("Chevron").Add(new MeshRenderer(ArrowMesh.Value, ArrowGlow.Value));
        arrow.Add(new ClipPlayer(Bob) { PlaysOnEnable = true });
        return arrow;
    }

    /// <summary>
    /// Each clip starts in the pose where the one before it ends, which is why the fades can be
    /// zero: lying and the start of rising share LyingPitch, while the end of rising, standing and
    /// the start of falling are all upright.
    /// </summary>
    private static AnimationMachine BuildHingeMachine()
    {
        var lying = new AnimationClip("TargetLying", 1f, Wrap.Loop)
            .Rotation("Hinge", (0f, new Vector3(LyingPitch, 0f, 0f)));
        // Swings 6 degrees past upright by 0.36 s, then settles back to zero by 0.45 s, like a
        // board hitting its stop.
        var rising = new AnimationClip("TargetStandUp", 0.45f, Wrap.Once)
            .Rotation("Hinge", (0f, new Vector3(LyingPitch, 0f, 0f)), (0.36f, new Vector3(6f, 0f, 0f), Ease.Out),
                (0.45f, Vector3.Zero, Ease.Smooth));
        var standing = new AnimationClip("TargetStanding", 1f, Wrap.Loop).Rotation("Hinge", (0f, Vector3.Zero));
        // Wrap.Hold keeps the last pose, so the board stays down with no state to follow.
        var falling = new AnimationClip("TargetFallDown", 0.5f, Wrap.Hold)
            .Rotation("Hinge", (0f, Vector3.Zero), (0.5f, new Vector3(LyingPitch, 0f, 0f), Ease.In));

        var machine = new AnimationMachine();
        machine.State(lying);
        machine.State(rising).Then(standing.Name, fade: 0f);
        machine.State(standing);
        machine.State(falling);
        machine.On(GuideTarget.StandUpName, rising.Name, fade: 0f);
        machine.On(GuideTarget.FallDownName, falling.Name, fade: 0f);
        return machine;
    }

    // A man's outline cut from plywood, painted as a masked gunman holding a rifle across his chest.
    private static Mesh ModelGunman()
    {
        var mesh = new MeshBuilder().Paint(Plywood);
        Vector2[] rightSide =
        [
            new(0.05f, 0f), new(0.2f, 0f), new(0.21f, 0.78f), new(0.28f, 0.86f), new(0.3f, 1.3f), new(0.24f, 1.38f),
            new(0.08f, 1.42f), new(0.07f, 1.46f),
        ];
        Vector2 crotch = new(0f, 0.72f);
        using (mesh.At(Vector3.Zero, yaw: 90f))
        {
            // One closed loop of 17 points: the crotch, up the right side from foot to neck, then
            // the mirrored points in reverse, down the left. Without the reversal the outline
            // would cross itself. The crotch lies on the mirror line and so appears once.
            mesh.Extrude(0.04f, 0.006f, [crotch, .. rightSide, .. rightSide.Reverse().Select(Mirrored)]);
        }

        // Paint is laid on as thin slabs, each further out than the last: the wood ends at 0.02,
        // the clothes span 0.022 to 0.026, the eye strip 0.026 to 0.03, and the rifle reaches
        // 0.04.
        float face = 0.024f;
        mesh.Paint(Khaki);
        mesh.Box(new Vector3(0f, 1.08f, face), new Vector3(0.5f, 0.5f, 0.004f));
        mesh.Box(new Vector3(-0.1f, 0.42f, face), new Vector3(0.13f, 0.7f, 0.004f));
        mesh.Box(new Vector3(0.1f, 0.42f, face), new Vector3(0.13f, 0.7f, 0.004f));
        mesh.Paint(Plywood);
        mesh.Cylinder(new Vector3(0f, 1.56f, -0.02f), new Vector3(0f, 1.56f, 0.02f), 0.14f, sides: 20);
        mesh.Paint(Balaclava);
        mesh.Cylinder(new Vector3(0f, 1.57f, 0.02f), new Vector3(0f, 1.57f, 0.026f), 0.13f, sides: 20);
        mesh.Paint(Skin);
        mesh.Box(new Vector3(0f, 1.58f, 0.028f), new Vector3(0.16f, 0.05f, 0.004f));
        mesh.Paint(GunPaint, gloss: 0.3f);
        // The rifle's parts are placed in its own frame, so this one turn tilts them all together.
        using (mesh.At(new Vector3(0f, 1.02f, 0.034f), Quaternion.Euler(0f, 0f, -18f)))
        {
            mesh.BevelBox(Vector3.Zero, new Vector3(0.7f, 0.07f, 0.012f), 0.003f);
            mesh.BevelBox(new Vector3(0.08f, -0.07f, 0f), new Vector3(0.06f, 0.14f, 0.012f), 0.003f);
            mesh.BevelBox(new Vector3(-0.28f, -0.03f, 0f), new Vector3(0.16f, 0.11f, 0.012f), 0.003f);
        }

        return mesh.Build();

        static Vector2 Mirrored(Vector2 point) => point with { X = -point.X };
    }

    private static Mesh ModelStand()
    {
        var mesh = new MeshBuilder().Paint(Iron, gloss: 0.2f);
        // The axle; its height of 0.08 must match the Hinge node in BuildGunman.
        mesh.Cylinder(new Vector3(-0.3f, 0.08f, 0f), new Vector3(0.3f, 0.08f, 0f), 0.035f);
        mesh.BevelBox(new Vector3(-0.28f, 0.03f, 0f), new Vector3(0.08f, 0.06f, 0.7f), 0.01f);
        mesh.BevelBox(new Vector3(0.28f, 0.03f, 0f), new Vector3(0.08f, 0.06f, 0.7f), 0.01f);
        return mesh.Build();
    }

    private static Mesh ModelBoard()
    {
        var mesh = new MeshBuilder().Paint(Timber);
        Vector3 half = Vector3.Forward * (BoardThickness / 2f);
        mesh.Cylinder(-half, half, BoardRadius, sides: 32);
        const int Rings = 5;
        for (int ring = 0; ring < Rings; ring++)
        {
            // Every disc starts at the board's face and each smaller one stands 0.003 m further
            // out, so it covers the middle of the one before without flicker.
            Vector3 front = half + Vector3.Forward * (0.003f * (ring + 1));
            mesh.Paint(ring % 2 == 0 ? Paper : Red, glow: ring == Rings - 1 ? 0.3f : 0.1f);
            // The radii shrink in even steps, from 0.386 m for the first ring to 0.077 m for the
            // last. With five rings the centre is Paper, and it glows most.
            mesh.Cylinder(half, front, BoardRadius * 0.92f * (Rings - ring) / Rings, sides: 32);
        }

        return mesh.Build();
    }

    private static Mesh ModelPost()
    {
        var mesh = new MeshBuilder().Paint(Timber);
        // The post leans back to z = -0.06, where its front face, half of 0.07 m nearer, just
        // meets the board's back at -0.025.
        mesh.Beam(Vector3.Zero, new Vector3(0f, BoardCentre - 0.1f, -0.06f), new Vector2(0.07f, 0.07f));
        mesh.Paint(Iron, gloss: 0.2f);
        mesh.BevelBox(new Vector3(0f, 0.03f, -0.06f), new Vector3(0.5f, 0.06f, 0.08f), 0.01f);
        mesh.BevelBox(new Vector3(0f, 0.03f, -0.06f), new Vector3(0.08f, 0.06f, 0.5f), 0.01f);
        mesh.BevelBox(new Vector3(0f, BoardCentre - 0.1f, -0.06f), new Vector3(0.16f, 0.1f, 0.04f), 0.01f);
        return mesh.Build();
    }

    // Two chevrons crossed, pointing down, so that the marker reads from every side as it turns.
    private static Mesh ModelArrow()
    {
        var mesh = new MeshBuilder().Paint(ArrowColor, glow: 1f);
        foreach (float yaw in new[] { 0f, 90f })
        {
            using (mesh.At(Vector3.Zero, yaw: yaw + 90f))
            {
                // The tip is at the origin, so the height given to AddArrow is that of the point,
                // and the rest rises 0.55 m above it.
                mesh.Extrude(0.07f, 0.012f,
                [
                    new(0f, 0f), new(0.3f, 0.3f), new(0.14f, 0.3f), new(0.14f, 0.55f), new(-0.14f, 0.55f),
                    new(-0.14f, 0.3f), new(-0.3f, 0.3f),
                ]);
            }
        }

        return mesh.Build();
    }
}
