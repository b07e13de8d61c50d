using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The whine of a rotary gun, which rises with its spin and tells why nothing fires yet.</summary>
internal sealed class RotaryMotor(FPSShooterWeaponGatling gun) : Component
{
    private const float InaudibleSpin = 0.02f;
    private const float IdlePitch = 0.35f;
    private const float FullVolumeSpin = 0.25f;

    // Every part makes a whole number of cycles in the half second, so that the loop has no seam.
    private static readonly AudioClip Whine = new("RotaryMotor", 0.5f, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float turn = MathF.Tau * i / Audio.SampleRate;
            float hum = MathF.Tanh(3f * MathF.Sin(turn * 190f)) + 0.5f * MathF.Sin(turn * 760f);
            float gears = 0.25f * MathF.Sin(turn * 1700f + 2f * MathF.Sin(turn * 190f));
            float barrelsPassing = 0.75f + 0.25f * MathF.Sin(turn * 20f);
            samples[i] = 0.07f * (hum + gears) * barrelsPassing;
        }
    });

    private AudioSource voice = null!;

    protected override void OnCreate() => voice = Node.Add(new AudioSource { Clip = Whine, Loop = true });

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
