/*
 * Builds the node trees of the enemy gunship and the player's transport, each from a method handed
 * to a template. Both hang their visible parts under a Body node, share the rotor set-up, and add
 * their flight controller to the root after the parts it refers to. On the gunship, hits on the
 * trigger boxes are directed to the root, where the health component sits, and the death of that
 * component starts the crash. The transport has no health, guns or hit boxes, but a cabin with a
 * floor, unseen walls and a seat.
 */
using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The two helicopters: the enemy gunship of a helicopter fight, and the transport the player rides in.</summary>
public static class HelicopterTemplates
{
    public const int EnemyHealth = 1000;
    public const string GunnerName = "Gunship";

    /// <summary>A leg a quarter of a minute long, and a turn in half of that.</summary>
    private const float LegsPerSecond = 1f / 15f;

    /// <summary>
    /// Two fifteenths of a turn a second, so one turn takes 7.5 seconds.
    /// </summary>
    private const float TurnsPerSecond = 2f / 15f;

    /// <summary>Of the ride's invisible walls at its doors: the player's body meets them, no bullet does.</summary>
    private const int DoorLayer = 14;

    /// <summary>How far the passenger stands from the cabin's middle toward the door, all but touching its edge.</summary>
    private const float SeatOut = 0.6f;

    /// <summary>
    /// Shared by the gunship's guns, as what obstructs them, and by both flight controllers.
    /// </summary>
    private static readonly LayerMask Ground = LayerMask.Of(Layers.World);

    public static Template Enemy { get; } = new("EnemyHelicopter", BuildEnemy);

    public static Template Ride { get; } = new("RideHelicopter", BuildRide);

    /// <summary>
    /// The order matters: the controller and the health bar take references to the health, guns,
    /// bomb, smoke and rotors, so those must exist first.
    /// </summary>
    private static void BuildEnemy(Node root)
    {
        Node body = root.AddChild("Body");
        body.Add(new MeshRenderer(HelicopterModel.GunshipHull, HelicopterModel.Hull));
        body.Add(new MeshRenderer(HelicopterModel.GunshipGlass, HelicopterModel.Glass));
        Animator rotorAnimator = AddRotors(root, body);

        // Just above and between the two exhaust pipes modelled at z = -1.75 to -1.95. Smoke and
        // fire share the node, and the controller receives both emitters as one list.
        Node exhaust = body.AddChild("Exhaust", new Vector3(0f, 2.4f, -1.9f));
        List<ParticleEmitter> smoke = [exhaust.Add(HelicopterEffects.Smoke()), exhaust.Add(HelicopterEffects.Fire())];

        // Sits on the root because the hit boxes name the root as their target. The health bar,
        // the controller and the death handler below use this same instance.
        var health = root.Add(new ObstacleApache { maxHealth = EnemyHealth });
        Node hitBoxes = AddHitBoxes(body, root);
        // The hit mask holds the world and the player but not the hit box layer, so the gunship's
        // own boxes are not among its rounds' targets.
        var guns = root.Add(new ApacheAttack
        {
            attackPoint1 = Muzzle(body, "LeftMuzzle", HelicopterModel.LeftMuzzle),
            attackPoint2 = Muzzle(body, "RightMuzzle", HelicopterModel.RightMuzzle),
            obstancleLayer = Ground,
            projectile = HelicopterEffects.Round,
            dispersion = 4f,
            velocity = 120f,
            minDamage = 6,
            maxDamage = 13,
            attackName = GunnerName,
            killType = KillWeaponType.Gatlin,
            hitLayer = LayerMask.Of(Layers.World, Layers.Player),
        });

        Node wreck = body.AddChild("Wreck", HelicopterEffects.ChargePlace);
        // A health controller of the wreck's own, separate from the one on the root that the bar
        // shows.
        wreck.Add(new vHealthController());
        // Force and damage go by different masks: the world and hit boxes are pushed, while the
        // player and both teams' layers are hurt, with tags given for the damage as well.
        var bomb = wreck.Add(new ObstacleBomb
        {
            isApache = true,
            bombFx = HelicopterEffects.Wreck,
            minExplosionRadius = 3f,
            maxExplosionRadius = 9f,
            explosionForce = 9f,
            applyForceLayer = LayerMask.Of(Layers.World, Layers.HitBox),
            applyDamageLayer = LayerMask.Of(Layers.Player, Layers.T, Layers.CT),
            applyDamageTags = new vTagMask { Tags.Player, Tags.Enemy, Tags.CompanionAI },
        });

        // Two ground probes stand at skid width, 0.3 m up, and the third near the boom's end, so
        // that a tilted hull can meet the ground tail first. They are children of Body and tilt
        // with it. The bar is added to the root instead, beside Body.
        var controller = root.Add(new ApacheBattleCtrl
        {
            moveSpeed = LegsPerSecond,
            rotateSpeed = TurnsPerSecond,
            deadYrotateSpeed = 150f,
            deadZrotateSpeed = 40f,
            apacheHealthBar = HelicopterHealthBar.Add(root, health),
            groundTrans = body,
            checkGroundTrans1 = body.AddChild("ProbeLeft", new Vector3(-0.75f, 0.3f, 0.4f)),
            checkGroundTrans2 = body.AddChild("ProbeRight", new Vector3(0.75f, 0.3f, 0.4f)),
            checkGroundTrans3 = body.AddChild("ProbeTail", new Vector3(0f, 1.9f, -7f)),
            bomb = bomb,
            apacheAttack = guns,
            apacheHealth = health,
            apacheAnimator = rotorAnimator,
            particles = smoke,
            colliderContainer = hitBoxes,
            isEnemy = true,
            speed = 7f,
            layerMask = Ground,
        });

        // Nothing in the rules crashes a helicopter: its own content does, as its health runs out.
        health.onDead += _ => controller.DeadMethod();
    }

    /// <summary>
    /// The controller is the same type as the gunship's, but is told it is no enemy and gets a seat
    /// in place of weapons, health and bomb.
    /// </summary>
    private static void BuildRide(Node root)
    {
        Node body = root.AddChild("Body");
        body.Add(new MeshRenderer(HelicopterModel.TransportHull, HelicopterModel.Hull));
        body.Add(new MeshRenderer(HelicopterModel.TransportGlass, HelicopterModel.Glass));
        Animator rotorAnimator = AddRotors(root, body);
        AddCabin(body);

        // The passenger stands close to the right door, looking out, so that the street below is in his sights.
        Node seat = body.AddChild("Seat", new Vector3(SeatOut, HelicopterModel.CabinFloor, -0.6f));
        // A quarter turn about the vertical takes the seat's forward from the nose, +z, to the
        // right side, +x.
        seat.LocalAngles = new Vector3(0f, 90f, 0f);
        root.Add(new ApacheBattleCtrl
        {
            moveSpeed = LegsPerSecond,
            rotateSpeed = TurnsPerSecond,
            playerContainer = body,
            playerPoint = seat,
            groundTrans = body,
            apacheAnimator = rotorAnimator,
            isEnemy = false,
            layerMask = Ground,
        });
    }

    /// <summary>
    /// The nodes go under Body so that they move with the hull, while the Rotor that refers to them
    /// is added to the root. Its animator is returned for the flight controller.
    /// </summary>
    private static Animator AddRotors(Node root, Node body)
    {
        Node main = body.AddChild("MainRotor", Vector3.Up * HelicopterModel.MainRotorHeight);
        main.Add(new MeshRenderer(HelicopterModel.MainRotor, HelicopterModel.Hull));
        // The disc is a sibling of the blades, not their child, so turning the blades leaves it
        // still. It lies 2 cm above them to keep the two surfaces apart.
        MeshRenderer mainDisc = body.AddChild("MainDisc", main.LocalPosition + Vector3.Up * 0.02f)
            .Add(new MeshRenderer(HelicopterModel.RotorDisc, HelicopterModel.Blur) { CastsShadow = false });
        // Set 5 cm beyond the shaft's end, at x = 0.25; the rotor's hub is 6 cm deep to each side,
        // so it still covers that end.
        Node tail = body.AddChild("TailRotor", HelicopterModel.TailRotorHub + Vector3.Right * 0.05f);
        tail.Add(new MeshRenderer(HelicopterModel.TailRotor, HelicopterModel.Hull));
        MeshRenderer tailDisc = body.AddChild("TailDisc", tail.LocalPosition)
            .Add(new MeshRenderer(HelicopterModel.TailDisc, HelicopterModel.Blur) { CastsShadow = false });
        AudioSource engine = body.AddVoice(near: 25f, far: 320f);
        root.Add(new Rotor { MainRotor = main, TailRotor = tail, MainDisc = mainDisc, TailDisc = tailDisc, Engine = engine });
        return Rotor.AddAnimator(root);
    }

    /// <summary>Trigger boxes over the hull on the layer the player's weapons hit, all passing hits to its health.</summary>
    private static Node AddHitBoxes(Node body, Node root)
    {
        // The boxes hang under one node so that the controller can be given them as a single
        // container. Their sizes are full widths: the wings' 3.8 m reaches 1.9 m to each side,
        // just past the tips at 1.85 m.
        Node hitBoxes = body.AddChild("HitBoxes");
        AddHitBox(hitBoxes, root, "Fuselage", new Vector3(0f, 1.5f, 0.9f), new Vector3(1.4f, 1.6f, 5.6f));
        AddHitBox(hitBoxes, root, "Engines", new Vector3(0f, 2.3f, -0.4f), new Vector3(1.3f, 0.8f, 2.8f));
        AddHitBox(hitBoxes, root, "Boom", new Vector3(0f, 1.9f, -4.6f), new Vector3(0.5f, 0.6f, 5.2f));
        AddHitBox(hitBoxes, root, "Fin", new Vector3(0f, 2.7f, -7.35f), new Vector3(0.3f, 1.4f, 0.9f));
        AddHitBox(hitBoxes, root, "Wings", new Vector3(0f, 1.25f, 0.2f), new Vector3(3.8f, 0.55f, 1.4f));
        return hitBoxes;
    }

    /// <summary>
    /// The node is placed at the box's centre, so the collider needs only a size. As a trigger it
    /// registers hits without blocking bodies, and its receiver names the root, where the health
    /// is.
    /// </summary>
    private static void AddHitBox(Node parent, Node root, string name, Vector3 center, Vector3 size)
    {
        Node box = parent.AddChild(name, center);
        box.Layer = Layers.HitBox;
        box.Tag = Tags.EnemyAndMetal;
        box.Add(new BoxCollider { Size = size, IsTrigger = true });
        box.Add(new vDamageReceiver { targetReceiver = root });
    }

    private static Node Muzzle(Node body, string name, Vector3 place) => body.AddChild(name, place);

    /// <summary>A floor to stand on, and unseen walls at the doors' rails so that the passenger cannot step out.</summary>
    private static void AddCabin(Node body)
    {
        // The same sums as in the transport's mesh, giving -0.4 and 3 m, so that the colliders lie
        // on the slabs that are drawn.
        float middle = (HelicopterModel.CabinFront + HelicopterModel.CabinRear) / 2f;
        float length = HelicopterModel.CabinFront - HelicopterModel.CabinRear;
        // Centred half its thickness below CabinFloor, so its top is level with the seat. It keeps
        // its default layer, unlike the walls.
        Node floor = body.AddChild("Floor", new Vector3(0f, HelicopterModel.CabinFloor - 0.1f, middle));
        floor.Tag = SurfaceTags.Metal;
        floor.Add(new BoxCollider { Size = new Vector3(2.3f, 0.2f, length) });
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The wall is centred at 1.15 m and 0.1 m thick, so its inner face is at 1.1 m, half a
            // metre beyond the seat. It rises 2.4 m from the floor, past the roof, leaving no way
            // over it.
            var place = new Vector3(side * (HelicopterModel.CabinHalfWidth + 0.05f), HelicopterModel.CabinFloor + 1.2f, middle);
            Node door = body.AddChild("Door", place);
            door.Layer = DoorLayer;
            door.Add(new BoxCollider { Size = new Vector3(0.1f, 2.4f, length) });
        }

        // Closes the cabin's two ends at the bulkheads, on the same layer as the doors, so that
        // the passenger is walled in on four sides.
        foreach (float z in (ReadOnlySpan<float>)[HelicopterModel.CabinFront, HelicopterModel.CabinRear])
        {
            Node wall = body.AddChild("Wall", new Vector3(0f, HelicopterModel.CabinFloor + 1.2f, z));
            wall.Layer = DoorLayer;
            wall.Add(new BoxCollider { Size = new Vector3(2.3f, 2.4f, 0.1f) });
        }
    }
}
