using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// What levels add to a scene by name: a crate and a concrete barrier that stand, a wooden door in a frame that
/// swings open when its round is cleared, and a red barrel that bursts when shot.
/// </summary>
public static class ObstacleTemplates
{
    public const string CrateName = "Crate";
    public const string BarrierName = "Barrier";
    public const string DoorName = "Door";
    public const string BarrelName = "Barrel";

    /// <summary>A barrel hurts people within its inner radius fully, and nobody beyond the outer one.</summary>
    private const float BarrelInnerRadius = 2f;
    private const float BarrelOuterRadius = 6f;
    private const float BarrelPush = 6f;

    /// <summary>The door leaf, hinged at its left edge, in metres.</summary>
    private const float DoorWidth = 1.6f;
    private const float DoorHeight = 2.4f;
    private const float DoorThickness = 0.1f;

    private static readonly Lazy<Scenery> CrateModel = new(() => SceneBuilder.Build(CrateName, scene =>
        scene.Crate(Vector3.Zero)));

    private static readonly Lazy<Scenery> BarrierModel = new(() => SceneBuilder.Build(BarrierName, scene =>
    {
        scene.Block(Finishes.Concrete, Vector3.Zero, new Vector3(2f, 1.1f, 0.5f), bevel: 0.05f);
        scene.Solid(Vector3.Zero, new Vector3(2f, 1.1f, 0.5f), SurfaceTags.Concrete);
    }));

    private static readonly Lazy<Scenery> BarrelModel = new(() => SceneBuilder.Build(BarrelName, scene =>
        scene.Barrel(Vector3.Zero, new Color(0.72f, 0.16f, 0.12f))));

    private static readonly Lazy<Scenery> FrameModel = new(() => SceneBuilder.Build("DoorFrame", scene =>
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.15f, DoorWidth + 0.15f])
        {
            scene.Block(Finishes.Concrete, new Vector3(x, 0f, 0f), new Vector3(0.3f, DoorHeight + 0.3f, 0.5f));
            scene.Solid(new Vector3(x, 0f, 0f), new Vector3(0.3f, DoorHeight + 0.3f, 0.5f), SurfaceTags.Concrete);
        }

        scene.Block(Finishes.Concrete, new Vector3(DoorWidth / 2f, DoorHeight, 0f), new Vector3(DoorWidth, 0.3f, 0.5f));
    }));

    /// <summary>
    /// Walling either side of the tutorial's door out to the arch it hangs in, so that no slot is left between the
    /// frame and the arch for a walker to push into.
    /// </summary>
    private static readonly Lazy<Scenery> WingsModel = new(() => SceneBuilder.Build("DoorWings", scene =>
    {
        const float Wing = 0.5f;
        var size = new Vector3(Wing, DoorHeight + 0.3f, 0.4f);
        foreach (float x in (ReadOnlySpan<float>)[-0.3f - Wing / 2f, DoorWidth + 0.3f + Wing / 2f])
        {
            scene.Block(Finishes.Concrete, new Vector3(x, 0f, 0f), size);
        }
    }));

    private static readonly Lazy<Scenery> LeafModel = new(() => SceneBuilder.Build("DoorLeaf", scene =>
    {
        var foot = new Vector3(DoorWidth / 2f, 0f, 0f);
        var size = new Vector3(DoorWidth, DoorHeight, DoorThickness);
        scene.Block(Finishes.DarkTimber, foot, size);
        scene.Solid(foot, size, SurfaceTags.Wood);
    }));

    public static Template Crate { get; } = new(CrateName, root => Standing(root, CrateModel.Value));

    public static Template Barrier { get; } = new(BarrierName, root => Standing(root, BarrierModel.Value));

    public static Template Door { get; } = new(DoorName, root => BuildDoor(root));

    public static Template Barrel { get; } = new(BarrelName, root =>
    {
        Standing(root, BarrelModel.Value);

        // The player's bullets strike only hit boxes.
        Node hitBox = root.AddChild("HitBox", Vector3.Up * 0.46f);
        hitBox.Layer = Layers.HitBox;
        hitBox.Tag = SurfaceTags.Metal;
        hitBox.Add(new BoxCollider { Size = new Vector3(0.6f, 0.92f, 0.6f), IsTrigger = true });
        hitBox.Add(new vDamageReceiver());
        root.Add(new vHealthController { maxHealth = 10, fillHealthOnStart = false });
        root.Add(new ObstacleBomb
        {
            bombFx = Explosions.Blast,
            minExplosionRadius = BarrelInnerRadius,
            maxExplosionRadius = BarrelOuterRadius,
            explosionForce = BarrelPush,
            upwardsModifier = 1f,
            applyForceLayer = LayerMask.Of(Layers.World),
            applyDamageLayer = LayerMask.Of(Layers.Player, Layers.T, Layers.CT),
            applyDamageTags = new vTagMask([Tags.Player, Tags.Enemy, Tags.CompanionAI]),
        });
    });

    /// <summary>The root under which a merge group is drawn as one; the level runtime says when.</summary>
    public static Template MergeRoot { get; } = new("MergeRoot", root =>
        root.Add(new MergeChildrenMesh { autoMerge = false, mergeType = MergeChildType.HideMeshRender }));

    /// <summary>Makes the obstacles known by the names that levels give them.</summary>
    public static void Register()
    {
        foreach (Template template in (Template[])[Crate, Barrier, Door, Barrel])
        {
            Assets.Register(FPSLevelControl.ObstacleTemplatePath + template.Name, () => template);
        }
    }

    /// <summary>A door leaf on its hinge in a concrete frame; also the tutorial's door, walled out to its arch.</summary>
    internal static void BuildDoor(Node root, bool walledIn = false)
    {
        Standing(root, FrameModel.Value);
        if (walledIn)
        {
            Add(root, WingsModel.Value);
        }

        Node hinge = root.AddChild("Hinge");
        Node leaf = LeafModel.Value.CreateNodes(isStatic: false);
        leaf.SetParent(hinge, keepWorldPose: false);
        leaf.SetActive(true);
        hinge.Add(new ObstacleDoor { switchClip = WorldSounds.Door });
    }

    private static void Standing(Node root, Scenery model)
    {
        root.Add(new ObstacleHandle());
        Add(root, model);
    }

    private static void Add(Node root, Scenery model)
    {
        Node nodes = model.CreateNodes(isStatic: false);
        nodes.SetParent(root, keepWorldPose: false);
        nodes.SetActive(true);
    }
}
