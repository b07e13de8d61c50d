using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The result's three stars and crown: dim at first, each lit with a pop at its moment of the clip if earned.</summary>
public sealed class ResultMarks : Component
{
    private const float PopScale = 1.45f;
    private const float Sharpness = 10f;

    public BattleResUI? screen;
    public UiImage[] stars = [];
    public UiImage? crown;

    private static readonly Color DimColor = UiTheme.RaisedColor;
    private static readonly Color StarColor = UiTheme.Gold;

    public void Dim()
    {
        foreach (UiImage star in stars)
        {
            Light(star, false);
        }

        Light(crown, false);
    }

    /// <summary>The clip reached the moment of a star; the screen plays its sound if the star was earned.</summary>
    public void StarMoment(int index)
    {
        screen?.StartStarClip();
        bool earned = index switch
        {
            0 => screen?.currGetStar1 == true,
            1 => screen?.currGetStar2 == true,
            _ => screen?.currGetStar3 == true,
        };
        if (earned && index < stars.Length)
        {
            Light(stars[index], true);
        }
    }

    public void CrownMoment() => Light(crown, screen?.currGetCrown == true);

    protected override void OnLateUpdate()
    {
        float share = 1f - MathF.Exp(-Sharpness * Time.Delta);
        foreach (UiImage star in stars)
        {
            Settle(star, share);
        }

        Settle(crown, share);
    }

    private static void Settle(UiImage? mark, float share)
    {
        if (mark != null)
        {
            mark.Node.LocalScale = Vector3.Lerp(mark.Node.LocalScale, Vector3.One, share);
        }
    }

    private static void Light(UiImage? mark, bool on)
    {
        if (mark == null)
        {
            return;
        }

        mark.Color = on ? StarColor : DimColor;
        mark.Node.LocalScale = on ? new Vector3(PopScale) : Vector3.One;
    }
}
