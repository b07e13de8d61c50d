using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The player: body, eyes, arms, crosshair, weapons and health. Its origin is at the feet. There is one for the whole
/// run, since its weapon manager warms the weapon pools when it comes to life.
/// </summary>
public static class PlayerTemplate
{
    public const float FieldOfView = 60f;

    private const float BodyRadius = 0.35f;
    private const float WeaponCameraFar = 5f;

    /// <summary>Three quarters of a turn are made in its own frame, so the view does not trail the hand.</summary>
    private const float LookSmoothSpeed = 45f;

    public static Template Player { get; } = new("Player", Build);

    private static void Build(Node root)
    {
        root.Layer = Layers.Player;
        root.Tag = Tags.Player;
        CharacterMotor motor = AddBody(root);

        Node pivot = root.AddChild("CameraPivot", Vector3.Up * FPSController.StandingEyeHeight);
        Camera worldCamera = AddWorldCamera(pivot);
        Camera weaponCamera = AddWeaponCamera(worldCamera);
        Arms arms = Arms.Build(weaponCamera.Node);

        FPSArmSwaying sway = arms.OffsetRoot.Add(new FPSArmSwaying { Controller = motor });
        sway.fpsController = root.Add(new FPSController
        {
            worldCamera = worldCamera,
            weaponCamera = weaponCamera,
            cameraPivot = pivot,
            mouseLook = new MouseLook { smoothSpeed = LookSmoothSpeed },
            stepClips = BodySounds.Steps,
            jumpClip = BodySounds.Jump,
            armSwaying = sway,
        });

        root.Add(new FPSWeaponManager
        {
            obstacleHitLayer = LayerMask.Of(Layers.World),
            worldCamera = worldCamera,
            armCamera = weaponCamera,
            sight = Crosshair.AddTo(root),
            armSwaying = sway,
            armAnimator = arms.Animator,
            offsetRoot = arms.OffsetRoot,
            lShooterRoot = arms.WeaponRoot,
            rShooterRoot = arms.WeaponRoot,
            rMeleeRoot = arms.WeaponRoot,
            rThrowRoot = arms.WeaponRoot,
            shooterIndepRoot = arms.WeaponRoot,
            meleeIndepRoot = arms.WeaponRoot,
            throwIndepRoot = arms.WeaponRoot,
        });
    }

    // The controller sizes both capsules to the stance as soon as it moves.
    private static CharacterMotor AddBody(Node root)
    {
        var motor = new CharacterMotor { Radius = BodyRadius };
        motor.Center = Vector3.Up * (motor.Height / 2f);
        root.Add(motor);
        root.Add(new CapsuleCollider { Radius = BodyRadius, Height = motor.Height, Center = motor.Center });
        root.Add(new vHealthController { maxHealth = GameData.PlayerDefaultHealth });
        root.Add<NavBystander>();
        return motor;
    }

    private static Camera AddWorldCamera(Node pivot)
    {
        Node eyes = pivot.AddChild("WorldCamera");
        eyes.Add<AudioListener>();
        return eyes.Add(new Camera
        {
            IsMain = true,
            FieldOfView = FieldOfView,
            Layers = ~LayerMask.Of(Layers.FirstPerson),
        });
    }

    // The scopes look for this camera on the world camera's first child.
    private static Camera AddWeaponCamera(Camera worldCamera)
    {
        Node node = worldCamera.Node.AddChild("WeaponCamera");
        node.Layer = Layers.FirstPerson;
        Camera camera = node.Add(new Camera
        {
            IsOverlay = true,
            FieldOfView = Arms.FieldOfView,
            Near = Arms.NearPlane,
            Far = WeaponCameraFar,
            Layers = LayerMask.Of(Layers.FirstPerson),
        });
        worldCamera.Overlays.Add(camera);
        return camera;
    }
}
