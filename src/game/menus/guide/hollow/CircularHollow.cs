namespace QuickVolley.Rules.UIHollow;

/// <summary>A veil with a round hole that closes in on a target control.</summary>
public sealed class CircularHollow : Hollow
{
    /// <summary>The radius to end at: half the target's diagonal.</summary>
    public float m_radius;

    public float m_currentRadius;

    public void SetTarget(UiRect target, float useTime)
    {
        TakeTarget(target, useTime);
        m_radius = Vector2.Distance(WorldToCanvasPos(m_corners[0]), WorldToCanvasPos(m_corners[2])) / 2f;
        PlaceCentre(CornersCentre());
        m_currentRadius = FarthestCorner();
        m_needWork = true;
    }

    /// <summary>A hole round a point of the screen; the presses that it lets through stay as they were.</summary>
    public void SetValue(Vector2 point, float radius, float useTime)
    {
        PlaceCentre(point);
        m_radius = radius;
        m_skrinkTime = useTime;
        m_currentRadius = FarthestCorner();
        m_needWork = true;
    }

    public override IEnumerator<Wait> Work()
    {
        m_material?.SetVector(UiMaterial.Center, m_center);
        float speed = Speed(m_currentRadius, m_radius, m_skrinkTime);
        while (m_radius < m_currentRadius)
        {
            m_material?.SetFloat(UiMaterial.Slider, m_currentRadius);
            m_currentRadius -= speed * Time.RealDelta;
            yield return Wait.NextFrame;
        }

        m_material?.SetFloat(UiMaterial.Slider, m_radius);
    }

    protected override void OnDisable()
    {
        m_material?.SetVector(UiMaterial.Center, Vector4.Zero);
        m_material?.SetFloat(UiMaterial.Slider, OpenSize);
    }

    // Starting at the farthest corner, the first frame leaves the whole screen open.
    private float FarthestCorner()
    {
        Rect area = VeilArea();
        Vector2 centre = new(m_center.X, m_center.Y);
        return MathF.Max(
            MathF.Max(Vector2.Distance(centre, area.Min), Vector2.Distance(centre, area.Max)),
            MathF.Max(
                Vector2.Distance(centre, new Vector2(area.Max.X, area.Y)),
                Vector2.Distance(centre, new Vector2(area.X, area.Max.Y))));
    }
}
