/*
 * Stages lines of soldiers in front of a fixed camera in the Dust scene, to check bodies, guns and
 * animations. Shots pairs each name with a stage action, and Staged wraps that action with what
 * they share: entering the scene, adding the camera and running a last frame. The actions put
 * soldiers down through Place, at distances measured along Z from Eye. Guns and Phased also drive
 * the animators, and need the game to step before the picture.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Soldiers of both sides in Dust's main street: standing near and far, each move at four phases, each gun.</summary>
internal sealed class SoldierBodyShots : IShotSet
{
    private static readonly Vector3 Eye = new(0f, 1.5f, -33f);
    /// <summary>
    /// Start points handed to Animator.Play as its second argument. Phased places one soldier for
    /// each entry, and its offset of 1.5 centres a row of four.
    /// </summary>
    private static readonly float[] Phases = [0f, 0.25f, 0.5f, 0.75f];

    /// <summary>A move: the state to play and the parameters that pick it out.</summary>
    private static readonly (string Name, string State, (string Name, float Value)[] Inputs)[] Moves =
    [
        ("idle", "Locomotion", []),
        ("walk", "Locomotion", [("InputVertical", 0.5f)]),
        ("run", "Locomotion", [("InputVertical", 1f)]),
        ("walk-back", "Locomotion", [("InputVertical", -0.5f), ("IsAiming", 1f)]),
        ("strafe-left", "Locomotion", [("InputHorizontal", -0.5f), ("IsAiming", 1f)]),
        ("strafe-right", "Locomotion", [("InputHorizontal", 0.5f), ("IsAiming", 1f)]),
        ("crouch-idle", "Crouch", [("IsCrouching", 1f), ("IsAiming", 1f)]),
        ("crouch-walk", "Crouch", [("IsCrouching", 1f), ("InputVertical", 0.5f)]),
        ("turn", "TurnOnSpot", [("TurnOnSpotDirection", 1f)]),
        ("aim", "Aim", [("IsAiming", 1f)]),
        ("fire", "Fire", [("IsAiming", 1f)]),
        ("reload", "Reload", [("IsAiming", 1f)]),
        ("throw", "Throw", [("IsAiming", 1f)]),
        ("flinch-front", "HitReaction", [("HitDirection", 0f), ("IsAiming", 1f)]),
        ("flinch-left", "HitReaction", [("HitDirection", -90f), ("IsAiming", 1f)]),
        ("jump", "JumpMove", []),
        ("roll", "Roll", []),
        ("death-backward", "DeathBackward", [("IsDead", 1f)]),
        ("death-forward", "DeathForward", [("IsDead", 1f), ("HitDirection", 180f)]),
    ];

    /// <summary>
    /// Nothing is staged here: each entry only holds a closure that runs when its picture is taken.
    /// The list is the same whatever filter is passed.
    /// </summary>
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        Staged("heads", _ => Heads()),
        Staged("standing-3m", _ => Lineup(4.2f, [0f, 180f, 90f, -90f])),
        Staged("standing-40m", _ => Lineup(40f, [0f, 0f, 90f, 180f])),
        Staged("guns", Guns),
        .. Moves.Select(move => Staged($"move-{move.Name}", game => Phased(game, move.State, move.Inputs))),
    ];

    /// <summary>
    /// The scene must be entered before the camera and soldiers are added to it. The closing step
    /// runs one frame on the finished staging, so a state that Phased has just started is one frame
    /// old in the picture.
    /// </summary>
    private static Shot Staged(string name, Action<HeadlessGame> stage) => new($"soldier-{name}", game =>
    {
        SceneCatalog.Get(Dust.Name).Enter();
        new Node("Camera") { Position = Eye }.Add(new Camera { IsMain = true, Near = 0.05f });
        stage(game);
        game.Step();
    });

    /// <summary>
    /// Puts a soldier down with a gun in his right hand. The gun drops its world pose and takes a
    /// zero local pose, so it follows the hand through each animation. Yaw is in degrees: 180 faces
    /// the camera, and -90 shows him from the side.
    /// </summary>
    private static SoldierBody Place(AIDamageTarget side, Vector3 feet, float yaw, string gun = "AK47")
    {
        SoldierBody body = SoldierBodies.Create(side);
        body.Root.Position = feet;
        body.Root.Angles = new Vector3(0f, yaw, 0f);
        Node weapon = AIGunModels.Create(gun);
        weapon.SetParent(body.RightHand, keepWorldPose: false);
        weapon.LocalPosition = Vector3.Zero;
        weapon.LocalRotation = Quaternion.Identity;
        weapon.SetActive(true);
        body.Root.SetActive(true);
        return body;
    }

    /// <summary>T, CT, T, CT across the street, each turned its own way.</summary>
    private static void Lineup(float distance, float[] yaws)
    {
        // Spacing grows with distance so that far soldiers stay apart on screen, but is never
        // under 1. At 4.2 the product is 0.252, so 1 is used; at 40 it is 2.4, which puts the four
        // at X -3.6, -1.2, 1.2 and 3.6.
        float spacing = MathF.Max(1f, distance * 0.06f);
        for (int i = 0; i < yaws.Length; i++)
        {
            var feet = new Vector3((i - 1.5f) * spacing, 0f, Eye.Z + distance);
            Place(i % 2 == 0 ? AIDamageTarget.T : AIDamageTarget.CT, feet, 180f + yaws[i]);
        }
    }

    /// <summary>Faces seen from a pace away, level with the eye: each side head-on and turned aside.</summary>
    private static void Heads()
    {
        float[] yaws = [0f, 0f, 35f, -60f];
        for (int i = 0; i < yaws.Length; i++)
        {
            // The feet go 0.22 lower than in the other shots, to bring the faces level with the
            // eye at 1.5. Sides alternate while the yaws come in pairs, so each side gets one face
            // head-on and one turned.
            var feet = new Vector3((i - 1.5f) * 0.42f, -0.22f, Eye.Z + 1.3f);
            Place(i % 2 == 0 ? AIDamageTarget.T : AIDamageTarget.CT, feet, 180f + yaws[i]);
        }
    }

    private static void Guns(HeadlessGame game)
    {
        for (int i = 0; i < AIGunModels.Names.Count; i++)
        {
            // The offset of 2 centres a row of five, from -1.9 to 1.9. With another number of
            // names the row would sit off centre.
            var feet = new Vector3((i - 2f) * 0.95f, 0f, Eye.Z + 4.6f);
            SoldierBody body = Place(i % 2 == 0 ? AIDamageTarget.CT : AIDamageTarget.T, feet, -90f, AIGunModels.Names[i]);
            body.Animator.SetBool("IsAiming", true);
        }

        // Gives the animators time to move from rest into the aiming pose.
        game.StepSeconds(0.5f);
    }

    /// <summary>Four soldiers seen from the side, each at its own phase of the move.</summary>
    private static void Phased(HeadlessGame game, string state, (string Name, float Value)[] inputs)
    {
        var bodies = new List<SoldierBody>();
        for (int i = 0; i < Phases.Length; i++)
        {
            var feet = new Vector3((i - 1.5f) * 1.15f, 0f, Eye.Z + 5f);
            SoldierBody body = Place(i % 2 == 0 ? AIDamageTarget.T : AIDamageTarget.CT, feet, -90f);
            foreach ((string name, float value) in inputs)
            {
                // The inputs share one list of floats, so flags such as IsAiming are passed as 1
                // here too.
                body.Animator.SetFloat(name, value);
            }

            bodies.Add(body);
        }

        // The inputs take hold first, and only then is the state started at its phase. Played
        // before this wait, each move would have run 0.4 seconds past the phase it is meant to
        // show.
        game.StepSeconds(0.4f);
        for (int i = 0; i < bodies.Count; i++)
        {
            bodies[i].Animator.Play(state, Phases[i]);
        }
    }
}
