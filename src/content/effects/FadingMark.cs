namespace QuickVolley.Content;

/// <summary>Gives a decal a new turn and size each time it is placed, and fades it before it goes.</summary>
internal sealed class FadingMark(MeshRenderer picture, float seconds, float widestTurn) : Component
{
    private const float FadeSeconds = 1.2f;
    private const float SizeSpread = 0.18f;

    private float goneAt;

    protected override void OnEnable()
    {
        goneAt = Time.Now + seconds;
        picture.Tint = Color.White;
        Node.LocalAngles = new Vector3(0f, 0f, Chance.Cosmetic.Range(-widestTurn, widestTurn));
        Node.LocalScale = new Vector3(1f + Chance.Cosmetic.Range(-SizeSpread, SizeSpread));
    }

    protected override void OnUpdate() =>
        picture.Tint = Color.White.WithAlpha(Maths.Clamp01((goneAt - Time.Now) / FadeSeconds));
}
