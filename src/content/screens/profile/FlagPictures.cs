/*
 * Paints a country's flag as a sprite out of a small set of shapes. For makes the sprite; when it
 * is painted, its callback clips the canvas to the card and hands a Pen to Paint, which picks the
 * country's shapes in a switch. Shapes are laid over one another, so their order within a case
 * matters. The Pen's methods share one canvas and one paint: a shape sets its own colour, but
 * expects the paint to be in fill style, so those that stroke put that style back.
 */
using QuickVolley.Rules;
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>
/// Every country's flag, painted by code on a 3:2 card: stripes, crosses, discs and a simplified star or emblem, so
/// that each stays recognisable at the size of a row in a table.
/// </summary>
internal static class FlagPictures
{
    /// <summary>
    /// The literal coordinates in Paint are measured on this 60 by 40 card, with the origin at the
    /// top left, y growing downward and the centre at (30, 20). Changing the size here would not
    /// move them.
    /// </summary>
    private const float FlagWidth = 60f;
    private const float FlagHeight = 40f;

    /// <summary>
    /// Colours are written as 0xRRGGBB without alpha; Use turns them into opaque ones.
    /// </summary>
    private const uint Red = 0xD52B1E;
    private const uint White = 0xFFFFFF;
    private const uint Blue = 0x0A3A8C;
    private const uint Sky = 0x74ACDF;
    private const uint Green = 0x007A3D;
    private const uint Yellow = 0xFCD116;
    private const uint Black = 0x111111;
    private const uint Navy = 0x012169;

    /// <summary>
    /// Makes a new sprite on each call, so a caller that shows the same flag repeatedly should keep
    /// the result. The paint is created inside the callback and lives only for one painting.
    /// </summary>
    public static Sprite For(CountryType country) => new(FlagWidth, FlagHeight, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Bands overlap by half a unit and diagonals have thick ends, so some shapes run past the
        // card; the clip cuts them off at its edge.
        canvas.ClipRect(new SKRect(0f, 0f, FlagWidth, FlagHeight));
        Paint(country, new Pen(canvas, paint));
    })
    { Name = "Flag " + country };

    /// <summary>
    /// The Pen is passed by value, but its copies refer to the same canvas and paint, so a change
    /// of style or colour made through one shows in the others.
    /// </summary>
    private static void Paint(CountryType country, Pen p)
    {
        switch (country)
        {
            case CountryType.UN: p.Fill(0x4B92DB); p.Ring(30f, 20f, 11f, White, 2f); p.Disc(30f, 20f, 4f, White); break;
            case CountryType.JP: p.Fill(White); p.Disc(30f, 20f, 12f, 0xBC002D); break;
            case CountryType.KR:
                p.Fill(White); p.Half(30f, 20f, 10f, 0xCD2E3A, 0x0047A0);
                p.Bars(10f, 8f, Black); p.Bars(50f, 8f, Black); p.Bars(10f, 32f, Black); p.Bars(50f, 32f, Black); break;
            case CountryType.TW: p.Fill(0xFE0000); p.Box(0f, 0f, 30f, 20f, 0x000095); p.Sun(15f, 10f, 5f, White); break;
            // Thirteen stripes are 3.08 high each, so the canton's 21.5 covers the first seven.
            // The odd count makes the flag both start and end in red.
            case CountryType.US: p.Stripes(13, Red, White); p.Box(0f, 0f, 26f, 21.5f, 0x3C3B6E); p.Dots(0f, 0f, 26f, 21.5f, White); break;
            case CountryType.AU: p.Fill(Navy); p.Union(); p.Star(45f, 20f, 4f, White); p.Star(15f, 31f, 5f, White); break;
            case CountryType.CH: p.Fill(Red); p.Box(26f, 9f, 8f, 22f, White); p.Box(19f, 16f, 22f, 8f, White); break;
            case CountryType.HK: p.Fill(0xDE2910); p.Flower(30f, 20f, White); break;
            // Naming white twice gives four bands of 15, which reads as red 15, white 30, red 15.
            // Other flags use the same trick for a band of double width.
            case CountryType.CA: p.V(Red, White, White, Red); p.Leaf(30f, 20f, Red); break;
            case CountryType.NZ: p.Fill(Navy); p.Union(); p.Star(45f, 14f, 3f, Red); p.Star(45f, 30f, 3.5f, Red); p.Star(51f, 21f, 3f, Red); break;
            // The broad white strokes go first and the narrower red ones on top, which leaves
            // white borders. The upright cross follows the diagonals so that it covers their
            // crossing. Union repeats these steps.
            case CountryType.GB: p.Fill(Navy); p.Saltire(White, 6f); p.Saltire(Red, 2f); p.Cross(White, 10f); p.Cross(Red, 6f); break;
            case CountryType.DK: p.Fill(0xC8102E); p.Nordic(White, 5f); break;
            // The blue cross of 4 lies centred on the white one of 8, leaving a white edge of 2 on
            // either side.
            case CountryType.NO: p.Fill(0xBA0C2F); p.Nordic(White, 8f); p.Nordic(0x00205B, 4f); break;
            case CountryType.FI: p.Fill(White); p.Nordic(0x003580, 8f); break;
            // The crescent is cut out with the colour of the band beneath it, so its last argument
            // must match the upper band.
            case CountryType.SG: p.H(0xEF3340, White); p.Crescent(11f, 10f, 6f, White, 0xEF3340); p.Star(18f, 10f, 1.6f, White); break;
            case CountryType.DE: p.H(Black, 0xDD0000, 0xFFCE00); break;
            case CountryType.IE: p.V(0x169B62, White, 0xFF883E); break;
            case CountryType.AT: p.H(0xED2939, White, 0xED2939); break;
            case CountryType.FR: p.V(0x0055A4, White, 0xEF4135); break;
            case CountryType.NL: p.H(0xAE1C28, White, 0x21468B); break;
            case CountryType.SE: p.Fill(0x006AA7); p.Nordic(0xFECC00, 6f); break;
            case CountryType.BE: p.V(Black, 0xFAE042, 0xED2939); break;
            case CountryType.IT: p.V(0x009246, White, 0xCE2B37); break;
            case CountryType.KW: p.H(0x007A3D, White, 0xCE1126); p.Poly(Black, (0f, 0f), (15f, 13.3f), (15f, 26.7f), (0f, 40f)); break;
            case CountryType.CZ: p.H(White, 0xD7141A); p.Poly(0x11457E, (0f, 0f), (30f, 20f), (0f, 40f)); break;
            case CountryType.MY:
                // Fourteen stripes are 2.86 high each, and the canton's 22.8 covers the first
                // eight. The crescent's ground is the canton's colour.
                p.Stripes(14, 0xCC0001, White); p.Box(0f, 0f, 30f, 22.8f, 0x010066);
                p.Crescent(11f, 11.4f, 7f, 0xFFCC00, 0x010066); p.Star(21f, 11.4f, 4f, 0xFFCC00); break;
            case CountryType.AE: p.H(0x00732F, White, Black); p.Box(0f, 0f, 15f, 40f, 0xFF0000); break;
            case CountryType.SA: p.Fill(0x006C35); p.Box(14f, 15f, 32f, 4f, White); p.Box(14f, 26f, 30f, 2.5f, White); break;
            case CountryType.PL: p.H(White, 0xDC143C); break;
            case CountryType.ES: p.H(0xAA151B, 0xF1BF00, 0xF1BF00, 0xAA151B); p.Box(14f, 14f, 8f, 12f, 0xAA151B); break;
            case CountryType.ZA:
                // Built from the back: two bands, a white shape, a narrower green one inside it
                // that leaves white borders, then the yellow and black triangles at the left edge.
                p.H(0xE03C31, 0x001489); p.Poly(White, (0f, 0f), (8f, 0f), (32f, 14f), (60f, 14f), (60f, 26f), (32f, 26f), (8f, 40f), (0f, 40f));
                p.Poly(0x007749, (0f, 4f), (28f, 16.5f), (60f, 16.5f), (60f, 23.5f), (28f, 23.5f), (0f, 36f));
                p.Poly(0xFFB81C, (0f, 9f), (20f, 20f), (0f, 31f)); p.Poly(Black, (0f, 12f), (15f, 20f), (0f, 28f)); break;
            case CountryType.IL:
                p.Fill(White); p.Box(0f, 4f, 60f, 5f, 0x0038B8); p.Box(0f, 31f, 60f, 5f, 0x0038B8); p.Hexagram(30f, 20f, 8f, 0x0038B8); break;
            case CountryType.SK: p.H(White, 0x0B4EA2, 0xEE1C25); p.Shield(18f, 20f, 0xEE1C25, White); break;
            case CountryType.RU: p.H(White, 0x0039A6, 0xD52B1E); break;
            case CountryType.CY: p.Fill(White); p.Poly(0xD57800, (18f, 14f), (30f, 10f), (43f, 13f), (40f, 22f), (28f, 24f), (20f, 21f)); p.Leaves(30f, 30f, 0x4E5B31); break;
            case CountryType.QA: p.Fill(0x8A1538); p.Serrated(White, 20f); break;
            case CountryType.BH: p.Fill(0xCE1126); p.Serrated(White, 16f); break;
            case CountryType.SI: p.H(White, 0x0000FF, 0xFF0000); p.Shield(16f, 14f, 0x0000FF, White); break;
            case CountryType.PT: p.Fill(0xFF0000); p.Box(0f, 0f, 24f, 40f, 0x006600); p.Ring(24f, 20f, 7f, 0xFFFF00, 2.5f); p.Box(21f, 16f, 6f, 8f, White); break;
            case CountryType.TH: p.H(0xA51931, White, 0x2D2A4A, 0x2D2A4A, White, 0xA51931); break;
            case CountryType.HU: p.H(0xCE2939, White, 0x477050); break;
            case CountryType.GR:
                // Nine stripes are 4.44 high each. The canton covers five of them, 22.2, and the
                // white arms are one stripe wide, starting after two, at 8.9.
                p.Stripes(9, 0x0D5EAF, White); p.Box(0f, 0f, 22.2f, 22.2f, 0x0D5EAF);
                p.Box(8.9f, 0f, 4.4f, 22.2f, White); p.Box(0f, 8.9f, 22.2f, 4.4f, White); break;
            case CountryType.CL: p.H(White, 0xD52B1E); p.Box(0f, 0f, 20f, 20f, 0x0039A6); p.Star(10f, 10f, 5f, White); break;
            case CountryType.BR: p.Fill(0x009C3B); p.Poly(0xFFDF00, (30f, 4f), (55f, 20f), (30f, 36f), (5f, 20f)); p.Disc(30f, 20f, 9f, 0x002776); p.Box(21f, 19f, 18f, 2f, White); break;
            case CountryType.RO: p.V(0x002B7F, 0xFCD116, 0xCE1126); break;
            case CountryType.OM: p.H(White, 0xDB161B, 0x008000); p.Box(0f, 0f, 17f, 40f, 0xDB161B); p.Box(4f, 3f, 9f, 8f, White); break;
            case CountryType.HR: p.H(0xFF0000, White, 0x171796); p.Checks(24f, 12f, 12f, 15f); break;
            case CountryType.BG: p.H(White, 0x00966E, 0xD62612); break;
            case CountryType.UA: p.H(0x0057B7, 0xFFD700); break;
            case CountryType.VN: p.Fill(0xDA251D); p.Star(30f, 20f, 12f, 0xFFFF00); break;
            case CountryType.PE: p.V(0xD91023, White, 0xD91023); break;
            case CountryType.PA:
                // The white fill supplies the upper left and lower right quarters, so only the two
                // coloured ones are drawn. The stars sit at the centres of the white quarters.
                p.Fill(White); p.Box(30f, 0f, 30f, 20f, 0xDA121A); p.Box(0f, 20f, 30f, 20f, 0x072357);
                p.Star(15f, 10f, 5f, 0x072357); p.Star(45f, 30f, 5f, 0xDA121A); break;
            case CountryType.MX: p.V(0x006847, White, 0xCE1126); p.Disc(30f, 20f, 6f, 0x8C5A2B); p.Ring(30f, 20f, 8f, 0x4E7D32, 1.5f); break;
            case CountryType.ID: p.H(0xFF0000, White); break;
            case CountryType.UY: p.Stripes(9, White, 0x0038A8); p.Box(0f, 0f, 22.2f, 22.2f, White); p.Sun(11f, 11f, 5f, 0xFCD116); break;
            case CountryType.PH:
                // The triangle is equilateral: with a side of 40 along the left edge, its tip lies
                // at 40 × 0.866 = 34.6.
                p.H(0x0038A8, 0xCE1126); p.Poly(White, (0f, 0f), (34.6f, 20f), (0f, 40f)); p.Sun(11f, 20f, 4.5f, 0xFCD116);
                p.Star(3.5f, 5f, 1.8f, 0xFCD116); p.Star(3.5f, 35f, 1.8f, 0xFCD116); p.Star(28f, 20f, 1.8f, 0xFCD116); break;
            case CountryType.KZ: p.Fill(0x00AFCA); p.Sun(32f, 17f, 6f, 0xFEC50C); p.Box(4f, 4f, 3f, 32f, 0xFEC50C); break;
            case CountryType.TR: p.Fill(0xE30A17); p.Crescent(22f, 20f, 10f, White, 0xE30A17); p.Star(34f, 20f, 4.5f, White); break;
            case CountryType.MM: p.H(0xFECB00, 0x34B233, 0xEA2839); p.Star(30f, 21f, 13f, White); break;
            case CountryType.AR: p.H(Sky, White, Sky); p.Sun(30f, 20f, 4f, 0xF6B40E); break;
            // Yellow is named twice, so it fills 20 of the 40 units and the other two bands get 10
            // each.
            case CountryType.CO: p.H(0xFCD116, 0xFCD116, 0x003893, 0xCE1126); break;
            case CountryType.CN:
                p.Fill(0xDE2910); p.Star(10f, 10f, 6f, 0xFFDE00); p.Star(20f, 4f, 2f, 0xFFDE00); p.Star(24f, 8f, 2f, 0xFFDE00);
                p.Star(24f, 13f, 2f, 0xFFDE00); p.Star(20f, 17f, 2f, 0xFFDE00); break;
            // A country without a case gets a plain grey card instead of an error, so a forgotten
            // one shows up only on screen.
            default: p.Fill(0x808080); break;
        }
    }

    /// <summary>The few strokes that flags are made of.</summary>
    private readonly struct Pen(SKCanvas canvas, SKPaint paint)
    {
        public void Fill(uint rgb) => Box(0f, 0f, FlagWidth, FlagHeight, rgb);

        public void Box(float x, float y, float w, float h, uint rgb)
        {
            Use(rgb);
            canvas.DrawRect(new SKRect(x, y, x + w, y + h), paint);
        }

        /// <summary>
        /// Splits the height evenly, from top to bottom. Each band is drawn half a unit too tall
        /// and the next one covers the excess, so no antialiased seam shows between them; the last
        /// one's excess is clipped. Three bands start at 0, 13.33 and 26.67.
        /// </summary>
        public void H(params uint[] bands)
        {
            float h = FlagHeight / bands.Length;
            for (int i = 0; i < bands.Length; i++)
            {
                Box(0f, i * h, FlagWidth, h + 0.5f, bands[i]);
            }
        }

        /// <summary>
        /// The same as H, but from left to right: three bands are 20 wide and start at 0, 20 and
        /// 40, each drawn 20.5 wide.
        /// </summary>
        public void V(params uint[] bands)
        {
            float w = FlagWidth / bands.Length;
            for (int i = 0; i < bands.Length; i++)
            {
                Box(i * w, 0f, w + 0.5f, FlagHeight, bands[i]);
            }
        }

        /// <summary>
        /// Even indexes take the first colour, so an odd count ends in the colour it began with and
        /// an even count ends in the second.
        /// </summary>
        public void Stripes(int count, uint first, uint second) =>
            H([.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? first : second)]);

        public void Disc(float x, float y, float r, uint rgb)
        {
            Use(rgb);
            canvas.DrawCircle(x, y, r, paint);
        }

        /// <summary>
        /// The radius runs to the middle of the line: a radius of 7 with a width of 2.5 paints from
        /// 5.75 to 8.25. The style must return to fill, since the filled shapes do not set it
        /// themselves.
        /// </summary>
        public void Ring(float x, float y, float r, uint rgb, float width)
        {
            Use(rgb);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = width;
            canvas.DrawCircle(x, y, r, paint);
            paint.Style = SKPaintStyle.Fill;
        }

        /// <summary>
        /// Skia measures angles clockwise from the right, as y grows downward. A sweep of 180
        /// degrees from 180 is therefore the upper half, and one from 0 the lower.
        /// </summary>
        public void Half(float x, float y, float r, uint top, uint bottom)
        {
            Use(top);
            canvas.DrawArc(new SKRect(x - r, y - r, x + r, y + r), 180f, 180f, true, paint);
            Use(bottom);
            canvas.DrawArc(new SKRect(x - r, y - r, x + r, y + r), 0f, 180f, true, paint);
        }

        /// <summary>
        /// Three bars of 8 by 1.6, spaced 2.6 apart and centred on the point, 6.8 high in all.
        /// </summary>
        public void Bars(float x, float y, uint rgb)
        {
            for (int i = -1; i <= 1; i++)
            {
                Box(x - 4f, y + i * 2.6f - 0.8f, 8f, 1.6f, rgb);
            }
        }

        /// <summary>
        /// Paints a full disc, then covers part of it with a smaller one shifted right. With x 22
        /// and r 10 the disc spans 12 to 32 and the cover 16.8 to 33.2, so the crescent opens to
        /// the right and is 4.8 thick on the left. Nothing is erased, so the ground must equal the
        /// colour underneath.
        /// </summary>
        public void Crescent(float x, float y, float r, uint rgb, uint ground)
        {
            Disc(x, y, r, rgb);
            Disc(x + r * 0.3f, y, r * 0.82f, ground);
        }

        public void Star(float x, float y, float r, uint rgb)
        {
            Use(rgb);
            using SKPath star = UiTheme.StarPath(x, y, r, r * 0.42f);
            canvas.DrawPath(star, paint);
        }

        /// <summary>
        /// The rays are a star whose inner corners, at 0.9 of the radius, lie under the disc, so
        /// only the tips show, reaching 1.7 of the radius.
        /// </summary>
        public void Sun(float x, float y, float r, uint rgb)
        {
            Use(rgb);
            using SKPath rays = UiTheme.StarPath(x, y, r * 1.7f, r * 0.9f);
            canvas.DrawPath(rays, paint);
            canvas.DrawCircle(x, y, r, paint);
        }

        public void Flower(float x, float y, uint rgb)
        {
            for (int i = 0; i < 5; i++)
            {
                // Five petals stand 72 degrees apart. Taking off a quarter turn puts the first one
                // straight above the centre. Their centres are about 7 apart with a radius of 4.5,
                // so neighbours overlap.
                float angle = i * MathF.Tau / 5f - MathF.PI / 2f;
                Disc(x + MathF.Cos(angle) * 6f, y + MathF.Sin(angle) * 6f, 4.5f, rgb);
            }
        }

        /// <summary>
        /// A star raised by one unit forms the blade, and a thin box from 5 to 12 below the point
        /// forms the stem.
        /// </summary>
        public void Leaf(float x, float y, uint rgb)
        {
            Star(x, y - 1f, 9f, rgb);
            Box(x - 1f, y + 5f, 2f, 7f, rgb);
        }

        public void Leaves(float x, float y, uint rgb)
        {
            Use(rgb);
            canvas.DrawOval(new SKRect(x - 12f, y - 2f, x - 1f, y + 2f), paint);
            canvas.DrawOval(new SKRect(x + 1f, y - 2f, x + 12f, y + 2f), paint);
        }

        /// <summary>
        /// Joins the points in the order given and closes the shape back to the first, which need
        /// not be repeated. At least one point is required, as the first is read without a check.
        /// </summary>
        public void Poly(uint rgb, params (float X, float Y)[] points)
        {
            Use(rgb);
            using var builder = new SKPathBuilder();
            builder.MoveTo(points[0].X, points[0].Y);
            foreach ((float x, float y) in points.Skip(1))
            {
                builder.LineTo(x, y);
            }

            builder.Close();
            using SKPath path = builder.Detach();
            canvas.DrawPath(path, paint);
        }

        public void Cross(uint rgb, float width)
        {
            Box(0f, (FlagHeight - width) / 2f, FlagWidth, width, rgb);
            Box((FlagWidth - width) / 2f, 0f, width, FlagHeight, rgb);
        }

        /// <summary>
        /// The upright is centred on x = 22, left of the card's middle at 30, whatever its width.
        /// Crosses of different widths therefore stay concentric when laid over each other: 8 spans
        /// 18 to 26, and 4 spans 20 to 24.
        /// </summary>
        public void Nordic(uint rgb, float width)
        {
            Box(0f, (FlagHeight - width) / 2f, FlagWidth, width, rgb);
            Box(FlagHeight / 2f - width / 2f + 2f, 0f, width, FlagHeight, rgb);
        }

        /// <summary>
        /// Draws both diagonals as lines from corner to corner, then returns the paint to fill
        /// style for the shapes that follow.
        /// </summary>
        public void Saltire(uint rgb, float width)
        {
            Use(rgb);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = width;
            canvas.DrawLine(0f, 0f, FlagWidth, FlagHeight, paint);
            canvas.DrawLine(FlagWidth, 0f, 0f, FlagHeight, paint);
            paint.Style = SKPaintStyle.Fill;
        }

        // The union in the canton of the southern flags: the whole of a small cross on blue, a quarter of the card.
        public void Union()
        {
            // The scale works from the top left corner, so what is drawn for 60 by 40 lands in 30
            // by 20 with its widths halved. Without the restore, the stars that follow would
            // shrink too.
            canvas.Save();
            canvas.Scale(0.5f);
            Saltire(White, 6f);
            Saltire(Red, 2f);
            Cross(White, 10f);
            Cross(Red, 6f);
            canvas.Restore();
        }

        public void Dots(float x, float y, float w, float h, uint rgb)
        {
            for (int row = 0; row < 4; row++)
            {
                for (int column = 0; column < 5; column++)
                {
                    // Odd rows shift by 0.4 of a column, and dividing by 5.4 rather than 5 makes
                    // room for that. With a width of 26 a step is 4.81: even rows start at 2.4,
                    // odd ones at 4.3, and the last dot is at 23.6.
                    Disc(x + (column + 0.5f + (row % 2) * 0.4f) * w / 5.4f, y + (row + 0.5f) * h / 4f, 0.9f, rgb);
                }
            }
        }

        public void Hexagram(float x, float y, float r, uint rgb)
        {
            Use(rgb);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 1.6f;
            for (int turn = 0; turn < 2; turn++)
            {
                var corners = new (float X, float Y)[3];
                for (int i = 0; i < 3; i++)
                {
                    // The first triangle starts a quarter turn back and so points up; the second
                    // is turned by half a circle and points down.
                    float angle = i * MathF.Tau / 3f + turn * MathF.PI - MathF.PI / 2f;
                    corners[i] = (x + MathF.Cos(angle) * r, y + MathF.Sin(angle) * r);
                }

                Outline(corners);
            }

            paint.Style = SKPaintStyle.Fill;
        }

        /// <summary>
        /// Unlike Poly it sets no colour, and it draws in whatever style the paint has, so the
        /// caller must prepare both. Hexagram sets a stroke of 1.6 beforehand.
        /// </summary>
        private void Outline((float X, float Y)[] corners)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(corners[0].X, corners[0].Y);
            foreach ((float x, float y) in corners.Skip(1))
            {
                builder.LineTo(x, y);
            }

            builder.Close();
            using SKPath path = builder.Detach();
            canvas.DrawPath(path, paint);
        }

        /// <summary>
        /// Draws a larger shape in the edge colour and a smaller one over it, leaving a border 1.5
        /// wide at the top and sides, then a cross in the edge colour. The shield measures 14 by 18
        /// around the point.
        /// </summary>
        public void Shield(float x, float y, uint rgb, uint edge)
        {
            Poly(edge, (x - 7f, y - 9f), (x + 7f, y - 9f), (x + 7f, y + 2f), (x, y + 9f), (x - 7f, y + 2f));
            Poly(rgb, (x - 5.5f, y - 7.5f), (x + 5.5f, y - 7.5f), (x + 5.5f, y + 1.5f), (x, y + 7f), (x - 5.5f, y + 1.5f));
            Box(x - 1f, y - 6f, 2f, 9f, edge);
            Box(x - 3.5f, y - 3.5f, 7f, 1.6f, edge);
        }

        /// <summary>
        /// Fills from the left edge to a zigzag of five teeth, each 8 high. The notches lie at
        /// depth - 6 and the tips at depth + 2: a depth of 20 gives notches at 14 and tips at 22,
        /// the first tip at a height of 4.
        /// </summary>
        public void Serrated(uint rgb, float depth)
        {
            const int teeth = 5;
            var points = new List<(float X, float Y)> { (0f, 0f) };
            for (int i = 0; i < teeth; i++)
            {
                float top = i * FlagHeight / teeth;
                points.Add((depth - 6f, top));
                points.Add((depth + 2f, top + FlagHeight / teeth / 2f));
            }

            points.Add((depth - 6f, FlagHeight));
            points.Add((0f, FlagHeight));
            Poly(rgb, [.. points]);
        }

        public void Checks(float x, float y, float w, float h)
        {
            const int cells = 5;
            for (int row = 0; row < cells; row++)
            {
                for (int column = 0; column < cells; column++)
                {
                    // Cells whose row and column add up to an even number are red, so all four
                    // corners are red. The extra 0.2 in size hides the seams between cells.
                    uint rgb = (row + column) % 2 == 0 ? Red : White;
                    Box(x + column * w / cells, y + row * h / cells, w / cells + 0.2f, h / cells + 0.2f, rgb);
                }
            }
        }

        /// <summary>
        /// Shifts each channel into the low byte and lets the cast drop the rest: 0xD52B1E gives
        /// D5, 2B and 1E. Anything above 24 bits is ignored, and the colour is opaque.
        /// </summary>
        private void Use(uint rgb) => paint.Color = new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }
}
