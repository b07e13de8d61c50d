/*
 * Builds a flat quad on the ground for each blob shadow that the view sees, and draws them with a
 * single flush. Draw picks the soft round texture, Add appends four corners per shadow, and the
 * flush sends them to the stream. Blend and depth state are the caller's to set.
 */
namespace QuickVolley.Desktop;

/// <summary>Draws all blob shadows at once.</summary>
internal sealed class BlobShadowPass(TriangleStream stream)
{
    /// <summary>
    /// Keeps the quad off the ground's own depth, where the two would flicker.
    /// </summary>
    private const float Lift = 0.03f;

    /// <summary>A blob fades as its owner rises, and is gone at this height.</summary>
    private const float FadeHeight = 3f;

    /// <summary>Beside a real shadow a blob only darkens the ground at the feet.</summary>
    private const float ShareBesideRealShadow = 0.55f;

    private static readonly Color Shade = Color.Hex(0x0C1018);
    private static readonly Vector2[] QuadCorners = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];

    private readonly QuadBatch batch = new(stream);
    /// <summary>
    /// Opaque up to 0.05 from the middle and clear from 0.5 on, so the quad's edges never show.
    /// </summary>
    private readonly Texture blob = Texture.Paint(64, 64, repeats: false, colorAt: uv =>
        Color.White.WithAlpha(1f - Maths.SmoothStep(0.05f, 0.5f, Vector2.Distance(uv, new Vector2(0.5f)))));

    public void Draw(in View view)
    {
        batch.Use(blob, adds: false, view);
        for (int i = 0; i < BlobShadow.All.Count; i++)
        {
            if (view.Sees(BlobShadow.All[i]))
            {
                Add(BlobShadow.All[i], view.Fraction);
            }
        }

        batch.Flush(view);
    }

    private void Add(BlobShadow shadow, float fraction)
    {
        Vector3 owner = shadow.Node.WorldBetweenFrames(fraction).Position;
        // Without a ground height the blob lies at its owner's height and does not fade.
        float ground = shadow.GroundHeight ?? owner.Y;
        // An owner 1.5 above the ground gives half strength; one below it gives full strength.
        float strength = shadow.Strength * (1f - Maths.Clamp01((owner.Y - ground) / FadeHeight));
        Color color = Shade.WithAlpha(strength * (SunShadows.AreMoving ? ShareBesideRealShadow : 1f));
        foreach (Vector2 corner in QuadCorners)
        {
            // Corner (0, 1) becomes (-1, 1) times the radius, and its second part runs along world
            // Z.
            Vector2 offset = (corner * 2f - Vector2.One) * shadow.Radius;
            batch.AddCorner(new Vector3(owner.X + offset.X, ground + Lift, owner.Z + offset.Y), corner, color);
        }
    }
}
