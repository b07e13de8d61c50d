using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The player himself, on the firing range's machine, moved a frame at a time by keys: W held while facing a heading,
/// Space to jump and C to crouch or stand. His own controls, controller and motor do the walking, so the sweep meets
/// the ground as a player does.
/// </summary>
public sealed class SweepBody
{
    private readonly HeadlessGame game;
    private readonly FPSController player;
    private float facing = float.NaN;
    private bool walking;

    public SweepBody(HeadlessGame game, FPSController player)
    {
        this.game = game;
        this.player = player;
    }

    public Vector3 Feet => player.Node.Position;

    /// <summary>Where the world camera is, which sinks and rises with the stance as the controller eases it.</summary>
    public Vector3 Eye => player.worldCamera.Node.Position;

    public Camera Camera => player.worldCamera;

    public bool IsGrounded => BattleData.PlayerOnGround;

    public bool IsCrouched => FPSInputData.GetButtonDown(ButtonInputType.Crouch);

    public bool Owns(Collider collider) => collider.Node.IsWithin(player.Node);

    /// <summary>
    /// Puts the player back at a spot where he stood before, in that stance, with the eyes at its height. One who was
    /// in the air when the last move ended is given a still frame to settle onto the ground there.
    /// </summary>
    public void Restart(Vector3 feet, bool crouched)
    {
        Walk(false);
        FPSInputData.SetButtonState(ButtonInputType.Crouch, crouched);
        player.canJump = false;
        player.Node.SetPose(feet, Quaternion.Euler(0f, facing is float.NaN ? 0f : facing, 0f));
        player.Node.Snap();
        float eyes = crouched ? FPSController.CrouchedEyeHeight : FPSController.StandingEyeHeight;
        player.cameraPivot.LocalPosition = Vector3.Up * eyes;
        player.KeepPlacedFacing();
        if (!IsGrounded)
        {
            game.Step();
        }
    }

    /// <summary>
    /// One game frame: the crouch key toggles the stance, the jump key asks for a jump (taken on the ground only) and
    /// the forward key is held along the heading, or let go if it is zero.
    /// </summary>
    public void Frame(Vector3 heading, bool toggleCrouch = false, bool jump = false)
    {
        if (heading != Vector3.Zero && heading.Yaw != facing)
        {
            facing = heading.Yaw;
            player.Node.Rotation = Quaternion.Euler(0f, facing, 0f);
            player.KeepPlacedFacing();
        }

        Walk(heading != Vector3.Zero);
        if (toggleCrouch)
        {
            Tap(Key.C);
        }

        if (jump)
        {
            Tap(Key.Space);
        }

        game.Step();
    }

    private void Walk(bool held)
    {
        if (held != walking)
        {
            walking = held;
            if (held)
            {
                game.KeyDown(Key.W);
            }
            else
            {
                game.KeyUp(Key.W);
            }
        }
    }

    // A press shorter than a frame still counts.
    private void Tap(Key key)
    {
        game.KeyDown(key);
        game.KeyUp(key);
    }
}
