using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Builds the bodies of the soldiers of either side, their meshes made once and shared.</summary>
public static class SoldierBodies
{
    /// <summary>The shouldered gun's grip, from the hips at rest.</summary>
    private static readonly Vector3 Shouldered = new(0.15f, 0.45f, 0.22f);

    /// <summary>The belt pouch that magazines come from, from the hips.</summary>
    private static readonly Vector3 Pouch = new(-0.12f, 0.02f, 0.11f);

    private static readonly Mesh TMesh = SoldierMesh.Build(SoldierLook.T);
    private static readonly Mesh CTMesh = SoldierMesh.Build(SoldierLook.CT);

    /// <param name="side">T or CT; the player's side has no body of its own and is dressed as CT.</param>
    public static SoldierBody Create(AIDamageTarget side)
    {
        var root = new Node(side == AIDamageTarget.T ? "SoldierT" : "SoldierCT", active: false);
        Node[] bones = Skeleton.Build(root);
        Node Bone(HumanBone bone) => bones[Skeleton.Index(bone)];

        Node skin = root.AddChild("Skin");
        SkinnedRenderer.Bind(skin, side == AIDamageTarget.T ? TMesh : CTMesh, SoldierMesh.Material, bones);
        Node[] limbs = SoldierLimbs.Add(bones);

        Node shadow = root.AddChild("Shadow");
        shadow.Add(new BlobShadow { Radius = 0.5f, Strength = 0.55f });

        Node leftHand = Bone(HumanBone.LeftHand);
        Node throwPoint = leftHand.AddChild("ThrowPoint", Vector3.Forward * 0.03f);
        Node grenade = throwPoint.AddChild(UpperBodyClips.Grenade);
        WeaponModels.M67.AddPieces(grenade);
        grenade.SetActive(false);

        var animator = root.Add(new Animator(SoldierMachine.Plain));
        Node aim = Bone(HumanBone.Hips).AddChild("Aim", Shouldered);
        SoldierPoser poser = aim.Add(new SoldierPoser
        {
            Animator = animator,
            Root = root,
            RightHand = Bone(HumanBone.RightHand),
            LeftHand = leftHand,
            Pouch = Bone(HumanBone.Hips).AddChild("Pouch", Pouch),
        });
        return new SoldierBody(
            root, animator, limbs, Bone(HumanBone.RightHand), leftHand, Bone(HumanBone.Head), throwPoint, shadow, poser);
    }
}
