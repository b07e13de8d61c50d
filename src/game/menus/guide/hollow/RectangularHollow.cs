namespace QuickVolley.Rules.UIHollow;

/// <summary>A veil with a rectangular hole that closes in on a target control.</summary>
public sealed class RectangularHollow : Hollow
{
    /// <summary>The half width and half height to end at: the target's.</summary>
    public float m_offsetX;

    public float m_offsetY;
    public float m_currentOffsetX;
    public float m_currentOffsetY;

    public void SetTarget(UiRect target, float useTime)
    {
        TakeTarget(target, useTime);
        m_offsetX = Vector2.Distance(WorldToCanvasPos(m_corners[0]), WorldToCanvasPos(m_corners[3])) / 2f;
        m_offsetY = Vector2.Distance(WorldToCanvasPos(m_corners[0]), WorldToCanvasPos(m_corners[1])) / 2f;
        PlaceCentre(CornersCentre());
        StartFromEdges();
        m_needWork = true;
    }

    public void SetValue(Vector2 point, float offsetX, float offsetY, float useTime)
    {
        PlaceCentre(point);
        (m_offsetX, m_offsetY, m_skrinkTime) = (offsetX, offsetY, useTime);
        StartFromEdges();
        m_needWork = true;
    }

    /// <summary>Aims again at the present target, as after a change of layout.</summary>
    public void SetTargetTest()
    {
        m_corners = new Vector2[4];
        if (m_target != null)
        {
            SetTarget(m_target, 1f);
        }
    }

    // The width decides the end: both sides shrink together, so the height arrives at the same moment.
    public override IEnumerator<Wait> Work()
    {
        m_material?.SetVector(UiMaterial.Center, m_center);
        float speedX = Speed(m_currentOffsetX, m_offsetX, m_skrinkTime);
        float speedY = Speed(m_currentOffsetY, m_offsetY, m_skrinkTime);
        while (m_offsetX < m_currentOffsetX)
        {
            m_material?.SetFloat(UiMaterial.SliderX, m_currentOffsetX);
            m_material?.SetFloat(UiMaterial.SliderY, m_currentOffsetY);
            m_currentOffsetX -= speedX * Time.RealDelta;
            m_currentOffsetY -= speedY * Time.RealDelta;
            yield return Wait.NextFrame;
        }

        m_material?.SetFloat(UiMaterial.SliderX, m_offsetX);
        m_material?.SetFloat(UiMaterial.SliderY, m_offsetY);
    }

    protected override void OnDisable()
    {
        m_material?.SetVector(UiMaterial.Center, Vector4.Zero);
        m_material?.SetFloat(UiMaterial.SliderX, OpenSize);
        m_material?.SetFloat(UiMaterial.SliderY, OpenSize);
    }

    private void StartFromEdges()
    {
        Rect area = VeilArea();
        m_currentOffsetX = MathF.Max(m_center.X - area.X, area.Max.X - m_center.X);
        m_currentOffsetY = MathF.Max(m_center.Y - area.Y, area.Max.Y - m_center.Y);
    }
}
