namespace QuickVolley.Content;

/// <summary>
/// The arms' and the gun's clips, added to whatever the legs are doing: carried low, shouldered, kicking, reloading
/// and throwing. Each keys all of the <see cref="SoldierPoser"/>'s numbers, so that none is left over from the last.
/// </summary>
internal static class UpperBodyClips
{
    public const string Grenade = "HandGrenade";

    private static readonly Curve Zero = [(0f, 0f)];
    private static readonly Curve Full = [(0f, 1f)];

    /// <summary>The shouldered gun is the rest; the chest turns the off shoulder forwards.</summary>
    private static readonly Vector3 Shouldered = new(0f, 22f, 0f);
    private static readonly Vector3 Sighting = new(10f, -22f, 0f);

    public static AnimationClip Ready { get; } = Clip("Ready", 2f, Wrap.Loop, steady: [(0f, 0f)])
        .Move("Aim", [(0f, -0.06f, -0.2f, 0.02f), (1f, -0.06f, -0.205f, 0.02f), (2f, -0.06f, -0.2f, 0.02f)])
        .Turn("Aim", [(0f, 38f, -12f, 0f)])
        .Turn("Chest", [(0f, 0f, 14f, 0f), (1f, 1.5f, 14f, 0f), (2f, 0f, 14f, 0f)])
        .Turn("Head", [(0f, 0f, -14f, 0f)]);

    public static AnimationClip Aim { get; } = Clip("Aim", 2f, Wrap.Loop)
        .Move("Aim", [(0f, 0f, 0f, 0f), (1f, 0f, -0.004f, 0f), (2f, 0f, 0f, 0f)])
        .Turn("Chest", [(0f, Shouldered)])
        .Turn("Head", [(0f, Sighting)]);

    /// <summary>The kick of one shot, short enough for the fastest gun.</summary>
    public static AnimationClip Fire { get; } = Clip("Fire", 0.18f, Wrap.Once, steady: [(0f, 1f), (0.02f, 0.6f), (0.18f, 1f)])
        .Move("Aim", [(0f, 0f, 0f, 0f), (0.03f, 0f, 0.012f, -0.05f, Ease.Out), (0.18f, 0f, 0f, 0f)])
        .Turn("Aim", [(0f, 0f, 0f, 0f), (0.03f, -7f, 0f, 1.5f, Ease.Out), (0.18f, 0f, 0f, 0f)])
        .Turn("Chest", [(0f, Shouldered), (0.04f, Shouldered + new Vector3(-2.5f, 0f, 0f)), (0.18f, Shouldered)])
        .Turn("Head", [(0f, Sighting), (0.04f, Sighting + new Vector3(-2f, 0f, 0f)), (0.18f, Sighting)]);

    /// <summary>Tilts the gun, pulls the magazine, takes one from the pouch, seats it and works the action.</summary>
    public static AnimationClip Reload { get; } = Clip(
            "Reload", 2f, Wrap.Once,
            steady: [(0f, 1f), (0.2f, 0f), (1.8f, 0f), (2f, 1f)],
            leftReach: [(0f, 0f), (0.3f, 1f), (0.5f, 1f), (0.85f, 2f), (1.05f, 2f), (1.4f, 1f), (1.6f, 1f), (1.85f, 0f)])
        .Move("Aim", [(0f, 0f, 0f, 0f), (0.3f, -0.06f, -0.14f, -0.04f), (1.7f, -0.06f, -0.14f, -0.04f), (2f, 0f, 0f, 0f)])
        .Turn("Aim", [(0f, 0f, 0f, 0f), (0.3f, 20f, -20f, -35f), (1.4f, 20f, -20f, -35f), (1.55f, 22f, -20f, -32f), (2f, 0f, 0f, 0f)])
        .Turn("Chest", [(0f, Shouldered), (0.3f, new Vector3(8f, 16f, 0f)), (1.7f, new Vector3(8f, 16f, 0f)), (2f, Shouldered)])
        .Turn("Head", [(0f, Sighting), (0.3f, new Vector3(24f, -8f, 0f)), (1.7f, new Vector3(24f, -8f, 0f)), (2f, Sighting)]);

    /// <summary>
    /// The gun drops to the right hand alone while the left draws a grenade back and lobs it overarm. It leaves the
    /// hand at <see cref="SoldierGaits.ThrowRelease"/>, when the rules let it go.
    /// </summary>
    public static AnimationClip Throw { get; } = Clip(
            "Throw", 1.1f, Wrap.Once,
            steady: [(0f, 1f), (0.1f, 0f), (0.95f, 0f), (1.1f, 1f)],
            left: [(0f, 1f), (0.1f, 0f), (0.9f, 0f), (1.1f, 1f)])
        .Move("Aim", [(0f, 0f, 0f, 0f), (0.15f, 0.02f, -0.22f, -0.05f), (0.9f, 0.02f, -0.22f, -0.05f), (1.1f, 0f, 0f, 0f)])
        .Turn("Aim", [(0f, 0f, 0f, 0f), (0.15f, 45f, 10f, 0f), (0.9f, 45f, 10f, 0f), (1.1f, 0f, 0f, 0f)])
        .Turn("Chest", [(0f, Shouldered), (0.3f, new Vector3(-6f, 35f, 6f)), (0.55f, new Vector3(14f, -25f, -4f)), (0.8f, new Vector3(8f, -10f, 0f)), (1.1f, Shouldered)])
        .Turn("Head", [(0f, Sighting), (0.3f, new Vector3(-5f, -30f, 0f)), (0.55f, new Vector3(0f, 20f, 0f)), (1.1f, Sighting)])
        .Turn("LeftUpperArm", [(0f, 0f, 0f, 0f), (0.12f, -40f, 0f, -20f), (0.35f, 20f, 0f, -150f), (0.5f, -80f, 0f, -140f, Ease.In), (0.7f, -70f, 0f, -40f), (1f, 0f, 0f, 0f)])
        .Turn("LeftLowerArm", [(0f, 0f, 0f, 0f), (0.12f, -60f, 0f, 0f), (0.35f, -110f, 0f, 0f), (0.5f, -10f, 0f, 0f, Ease.In), (0.7f, -30f, 0f, 0f), (1f, 0f, 0f, 0f)])
        .Active(Grenade, (0f, false), (0.12f, true), (SoldierGaits.ThrowRelease, false));

    private static AnimationClip Clip(
        string name, float length, Wrap wrap, Curve? steady = null, Curve? left = null, Curve? leftReach = null)
    {
        return new AnimationClip(name, length, wrap)
            .Number("Aim", SoldierPoser.SetRightHand, Full)
            .Number("Aim", SoldierPoser.SetLeftHand, left ?? Full)
            .Number("Aim", SoldierPoser.SetSteady, steady ?? Full)
            .Number("Aim", SoldierPoser.SetLeftReach, leftReach ?? Zero);
    }
}
