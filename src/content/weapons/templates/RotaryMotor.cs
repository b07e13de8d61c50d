using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The whine of a rotary gun, which follows its barrels and so tells the player why nothing fires yet.</summary>
internal sealed class RotaryMotor(FPSShooterWeaponGatling gun) : Component
{
    private const float InaudibleSpin = 0.02f;
    private const float IdlePitch = 0.35f;
    private const float FullVolumeSpin = 0.25f;

    private AudioSource voice = null!;

    protected override void OnCreate() => voice = Node.Add(new AudioSource { Clip = HandlingSounds.Motor, Loop = true });

    protected override void OnLateUpdate()
    {
        float spin = gun.speed / gun.maxSpeed;
        voice.Pitch = Maths.Lerp(IdlePitch, 1f, spin);
        voice.Volume = Maths.Clamp01(spin / FullVolumeSpin);
        if (spin < InaudibleSpin && voice.IsPlaying)
        {
            voice.Stop();
        }
        else if (spin >= InaudibleSpin && !voice.IsPlaying)
        {
            voice.Play();
        }
    }
}
