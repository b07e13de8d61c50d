namespace QuickVolley.Rules;

/// <summary>How a projectile weakens on its way.</summary>
public static class DamageFalloff
{
    /// <summary>Full damage up to <paramref name="start"/> metres, then less in whole percent steps.</summary>
    public static int At(float flown, float start, float end, int maxDamage, int minDamage)
    {
        float beyond = flown - start;
        if (beyond <= 0f)
        {
            return maxDamage;
        }

        int percent = (int)Math.Clamp(Math.Round(beyond * 100.0 / (end - start), MidpointRounding.ToEven), 0, 100);

        // In whole numbers: a product with a fraction of 0.29 would truncate 29 percent of 100 to 28.
        return maxDamage - percent * (maxDamage - minDamage) / 100;
    }
}
