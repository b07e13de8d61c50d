namespace QuickVolley.Content;

/// <summary>Flinches, added over everything else: the body gives way to a hit from the front, back, left or right.</summary>
internal static class ReactionClips
{
    private const float Length = 0.45f;

    public static AnimationClip Front { get; } = Flinch("HitFront", new(-14f, 0f, 0f), new(-10f, 0f, 0f), new(0f, 0f, -0.05f));

    public static AnimationClip Back { get; } = Flinch("HitBack", new(16f, 0f, 0f), new(-12f, 0f, 0f), new(0f, 0f, 0.05f));

    public static AnimationClip Left { get; } = Flinch("HitLeft", new(0f, 10f, -12f), new(0f, 0f, 10f), new(0.04f, 0f, 0f));

    public static AnimationClip Right { get; } = Flinch("HitRight", new(0f, -10f, 12f), new(0f, 0f, -10f), new(-0.04f, 0f, 0f));

    private static AnimationClip Flinch(string name, Vector3 chest, Vector3 head, Vector3 hips) =>
        new AnimationClip(name, Length, Wrap.Once)
            // The hips give way sideways only: the legs are not posed anew, so a dip would push the feet into the
            // ground.
            .Move("Hips", [(0f, Vector3.Zero), (0.06f, hips, Ease.Out), (Length, Vector3.Zero)])
            .Turn("Chest", [(0f, Vector3.Zero), (0.07f, chest, Ease.Out), (Length, Vector3.Zero)])
            .Turn("Head", [(0f, Vector3.Zero), (0.06f, head, Ease.Out), (Length, Vector3.Zero)]);
}
