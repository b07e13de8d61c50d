using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// A weapon as it is held: its moving model, its animator and its machines. A template adds the rules to the same
/// root and hands them these. All below the root is in real metres, and is shrunk with the <see cref="Arms"/>.
/// </summary>
public sealed class WeaponRig
{
    /// <summary>Every clip is this many seconds long; the rules' speed parameters stretch it to the weapon's times.</summary>
    public const float ClipLength = 1f;

    private readonly Node root;
    private readonly WeaponMotion motion;

    private WeaponRig(Node root, Enum type)
    {
        this.root = root;
        motion = WeaponMotion.Of(type);
        Hold hold = motion.Hold;
        Model = root.AddChild(RigNames.Model);
        Gun = AddGun(hold.Model, RigNames.Gun, Vector3.Zero);
        LeftGun = hold.IsPair ? AddGun(hold.Model, RigNames.LeftGun, hold.LeftGunPosition) : null;
        HandGoal left = (LeftGun ?? Gun).Node.AddChild(RigNames.Goal(Side.Left)).Add<HandGoal>();
        HandGoal right = Gun.Node.AddChild(RigNames.Goal(Side.Right)).Add<HandGoal>();
        Model.Add(new HandGoals(left, right));
        if (hold.Model.Has(WeaponPart.Pump))
        {
            ShotgunShell.AddTo(left.Node);
        }

        Animator = root.Add(new Animator(WeaponMachine));
    }

    /// <summary>All that is seen. Switching it, or the root, off puts the weapon away.</summary>
    public Node Model { get; }

    /// <summary>The weapon itself; of a pair, the right one.</summary>
    public HeldGun Gun { get; }

    /// <summary>The left one of a pair. It is the one that kicks first, as "IsLeftFire" is true after the first shot.</summary>
    public HeldGun? LeftGun { get; }

    public Animator Animator { get; }

    public AnimationMachine WeaponMachine => motion.Machines.Weapon;

    public AnimationMachine ArmMachine => motion.Machines.Arms;

    /// <summary>The length of the clip that works the bolt or pump after a shot; 0 for a weapon without one.</summary>
    public float BoltClipLength => motion.Hold.CyclesByHand ? ClipLength : 0f;

    /// <summary>Adds the model, the animator and the equip offset to a template's root, on the root's layer.</summary>
    /// <param name="type">A firearm, knife or throwable type.</param>
    public static WeaponRig Build(Node root, Enum type)
    {
        var rig = new WeaponRig(root, type);
        Hold hold = rig.motion.Hold;
        root.Add(new FPSWeaponEquipOffset
        {
            offsetPosition = hold.Position,
            offsetRotation = hold.Angles,
            localScale = Vector3.One,
        });
        return rig;
    }

    /// <summary>Adds a child that stays at the eye, looks ahead and is not shrunk: the place for a knife's hit box.</summary>
    public Node AddEyeSpace()
    {
        Node eye = root.AddChild("Eye", motion.Hold.View.Position);
        eye.LocalRotation = motion.Hold.View.Rotation;
        eye.LocalScale = new Vector3(1f / Arms.Scale);
        return eye;
    }

    private HeldGun AddGun(WeaponModel model, string name, Vector3 position) => new(Model.AddChild(name, position), model);
}
