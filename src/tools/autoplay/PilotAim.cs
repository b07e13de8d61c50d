using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The pilot's mouse hand on the view: it turns toward the angles it is given no faster than a person's wrist, easing
/// in, and holds a small aim error that drifts now and then.
/// </summary>
public sealed class PilotAim(PilotHands hands, Node view, Random chance)
{
    /// <summary>The fastest a hand turns the view, in degrees a second.</summary>
    public const float MostTurnDegreesPerSecond = 360f;

    /// <summary>How far off the intended point a shot may go, in degrees; drawn afresh now and then.</summary>
    public const float AimErrorDegrees = 0.6f;

    private const float AimErrorHoldSeconds = 0.4f;

    /// <summary>The share of the remaining turn made in one frame: a hand that eases in, not one that snaps.</summary>
    private const float TurnShare = 0.5f;

    /// <summary>It fires once the crosshair is this near to where it means to aim.</summary>
    private const float FireToleranceDegrees = 0.8f;

    private Vector2 error;
    private float errorTime = float.NegativeInfinity;

    /// <summary>The view's angles that look from the eyes straight at a point.</summary>
    public Vector3 Toward(Vector3 point) => Quaternion.Facing(point - view.Position).Angles;

    /// <summary>The intended angles, off by the hand's present error.</summary>
    public Vector3 WithError(Vector3 intended)
    {
        if (Time.Now - errorTime > AimErrorHoldSeconds)
        {
            errorTime = Time.Now;
            double angle = chance.NextDouble() * Math.Tau;
            double radius = Math.Sqrt(chance.NextDouble()) * AimErrorDegrees;
            error = new Vector2((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));
        }

        return intended + new Vector3(error.Y, error.X, 0f);
    }

    /// <summary>Whether the crosshair has come near enough to the intended angles to shoot.</summary>
    public bool IsOn(Vector3 intended)
    {
        Vector3 off = Utils.NormalizeAngle(intended - view.Angles);
        return off.XY.Length() < FireToleranceDegrees;
    }

    /// <summary>Moves the mouse one frame's worth toward the intended angles.</summary>
    public void Turn(Vector3 intended)
    {
        Vector3 off = Utils.NormalizeAngle(intended - view.Angles);
        Vector2 turn = new Vector2(off.Y, off.X) * TurnShare;
        float most = MostTurnDegreesPerSecond * Time.Delta;
        if (turn.Length() > most)
        {
            turn *= most / turn.Length();
        }

        float speed = BattleData.IsOpenScope ? FPSInputData.SniperRotateSpeed : FPSInputData.RotateSpeed;
        float degreesPerCount = RangeControls.DegreesPerCount * speed / GameData.DefaultRotateSpeed;
        hands.MoveMouse(new Vector2(turn.X, -turn.Y) / degreesPerCount);
    }
}
