/*
 * Assembles the pop-up target that FiringRange stands along the street. Build puts the stand, a
 * body capsule and the health on the root, the painted figure on a board that RangeTarget tips,
 * and the damage receivers under a separate node that it switches off while the target is down.
 * The two meshes are modelled once and shared by every target. Heights are measured from the
 * ground, but the figure is modelled from its hinge 0.06 above it, so the model takes that much
 * off.
 */
using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The range's target: a plywood soldier with a soldier's health, layers, tag and limb multipliers.</summary>
public static class RangeTargetTemplate
{
    public const int Health = 220;
    public const float HeadHeight = 1.66f;
    public const float ChestHeight = 1.2f;
    public const float LegsHeight = 0.45f;

    /// <summary>
    /// Against 220 health, a hit of 55 to the head does as much as one of 220 to the chest.
    /// </summary>
    private const float HeadMultiplier = 4f;
    private const float LegsMultiplier = 0.75f;
    private const float Thickness = 0.05f;
    private const float HitBoxDepth = 0.12f;

    private static readonly Color Plywood = Color.Hex(0x39424E);
    private static readonly Color Paper = Color.Hex(0xF3EDE0);
    private static readonly Color Red = Color.Hex(0xD8392B);
    private static readonly Color Iron = Color.Hex(0x2E2E30);
    private static readonly Material Paint = new();
    /// <summary>
    /// Static fields are set in the order they are written, so the meshes must stay below the
    /// colours that they are painted with.
    /// </summary>
    private static readonly Mesh Figure = ModelFigure();
    private static readonly Mesh Stand = ModelStand();

    public static Template Target { get; } = new("RangeTarget", Build);

    private static void Build(Node root)
    {
        root.Layer = Layers.T;
        root.Tag = Tags.Enemy;
        root.Add(new MeshRenderer(Stand, Paint));
        root.Add(new BlobShadow { Radius = 0.5f });
        root.Add(new CapsuleCollider { Radius = 0.25f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        // The board turns about its own origin, so this height is the hinge and matches the iron
        // bar in ModelStand.
        Node board = root.AddChild("Board", Vector3.Up * 0.06f);
        board.Add(new MeshRenderer(Figure, Paint));

        Node hitBoxes = root.AddChild("HitBoxes");
        // The three boxes meet edge to edge: legs from 0.01 to 0.89, chest to 1.51, head to 1.81.
        // Changing one height or size opens a gap or an overlap.
        AddLimb(hitBoxes, "Head", HeadHeight, new Vector2(0.26f, 0.3f), HeadMultiplier, GameData.HeadDamageId);
        AddLimb(hitBoxes, "Chest", ChestHeight, new Vector2(0.58f, 0.62f), 1f);
        AddLimb(hitBoxes, "Legs", LegsHeight, new Vector2(0.42f, 0.88f), LegsMultiplier);

        vHealthController health = root.Add(new vHealthController { maxHealth = Health });
        root.Add(new HitDamageParticle
        {
            defaultFx = BodyHits.Body,
            fxs = [new DamageFxData { reactionID = GameData.HeadDamageId, template = BodyHits.Head }],
        });
        AutoLockTarget aimAssist = root.Add(new AutoLockTarget
        {
            checkPoint = root.AddChild("AimPoint", Vector3.Up * ChestHeight),
            obstaclelayer = LayerMask.Of(Layers.World),
        });
        // Added last, because it requires the parts made above.
        root.Add(new RangeTarget { Board = board, HitBoxes = hitBoxes, Health = health, AimAssist = aimAssist });
    }

    private static void AddLimb(Node parent, string name, float height, Vector2 size, float multiplier, int reaction = 0)
    {
        Node limb = parent.AddChild(name, Vector3.Up * height);
        limb.Layer = Layers.HitBox;
        limb.Tag = Tags.Enemy;
        limb.Add(new BoxCollider { Size = new Vector3(size, HitBoxDepth), IsTrigger = true });
        // Chest and legs report reaction 0. The head's own id picks the other hit effect and turns
        // the readout's number amber.
        limb.Add(new vDamageReceiver { damageMultiplier = multiplier, overrideReactionID = true, reactionID = reaction });
    }

    private static Mesh ModelFigure()
    {
        var mesh = new MeshBuilder().Paint(Plywood);
        Vector2[] rightSide =
        [
            new(0.04f, 0f), new(0.2f, 0f), new(0.22f, 0.8f), new(0.29f, 0.86f), new(0.3f, 1.34f), new(0.23f, 1.43f),
            new(0.07f, 1.46f), new(0.07f, 1.6f),
        ];
        Vector2 crotch = new(0f, 0.7f);
        // The turn applies to the outline alone; the head and rings are placed in the board's own
        // axes after the scope closes.
        using (mesh.At(Vector3.Zero, yaw: 90f))
        {
            // The outline is one loop: from the crotch up the right side, across the neck and down
            // the mirrored left side. Without the reversal it would cross itself.
            mesh.Extrude(Thickness, 0.008f, [crotch, .. rightSide, .. rightSide.Reverse().Select(Mirrored)]);
        }

        Vector3 head = Vector3.Up * (HeadHeight - 0.06f);
        // The extra 0.002 keeps the head's faces from coinciding with those of the neck, which it
        // overlaps.
        Vector3 halfDepth = Vector3.Forward * (Thickness / 2f + 0.002f);
        mesh.Cylinder(head - halfDepth, head + halfDepth, 0.14f, sides: 20);
        AddRings(mesh, head, 0.085f, 2);
        AddRings(mesh, Vector3.Up * (ChestHeight - 0.06f), 0.22f, 4);
        return mesh.Build();

        static Vector2 Mirrored(Vector2 point) => point with { X = -point.X };
    }

    private static void AddRings(MeshBuilder mesh, Vector3 center, float radius, int count)
    {
        for (int ring = 0; ring < count; ring++)
        {
            // Each smaller disc stands 0.008 further out, so it shows in front of the larger one.
            // Four rings of radius 0.22 shrink to 0.165, 0.11 and 0.055, and an even count ends on
            // a red centre.
            Vector3 face = center + Vector3.Forward * (Thickness / 2f + 0.008f * (ring + 1));
            mesh.Paint(ring % 2 == 0 ? Paper : Red, glow: 0.25f);
            mesh.Cylinder(center, face, radius * (count - ring) / count, sides: 24);
        }
    }

    private static Mesh ModelStand()
    {
        var mesh = new MeshBuilder().Paint(Iron, gloss: 0.2f);
        // The bar lies along the hinge line, with a foot near each end.
        mesh.Cylinder(new Vector3(-0.32f, 0.06f, 0f), new Vector3(0.32f, 0.06f, 0f), 0.04f);
        mesh.BevelBox(new Vector3(-0.3f, 0.03f, 0f), new Vector3(0.08f, 0.06f, 0.6f), 0.01f);
        mesh.BevelBox(new Vector3(0.3f, 0.03f, 0f), new Vector3(0.08f, 0.06f, 0.6f), 0.01f);
        return mesh.Build();
    }
}
