/*
 * Draws the profile's small pictures in code and puts them into the lists of a PlayerInfo. Fill
 * leads the work: for an empty list it walks an enum or an array of colours and takes a sprite
 * from Avatar, Portrait, FlagPictures or PlacePictures, with MapPicture used where PlacePictures
 * gives null. The painters here hand Sprite a size and a callback that draws in that size's
 * coordinates. Within a callback one paint is reused, so its colour, style and shader carry over
 * to the next shape, and later shapes cover earlier ones.
 */
using QuickVolley.Rules;
using SkiaSharp;
using static QuickVolley.Content.SkiaColors;

namespace QuickVolley.Content;

/// <summary>
/// The pictures that every screen takes from the player's sprite asset: five avatars, the flags, the team portraits
/// (four of CT in helmets, four of T in balaclavas) and one picture per team-match map, of its place.
/// </summary>
public static class ProfilePictures
{
    // The avatars: a ground colour, a skin tone and the headgear that tells them apart. No ground is the blue or the
    // red of a team, since bots of either side wear any of them in the team lists.
    private static readonly (uint Ground, uint Skin, Headgear Gear)[] Avatars =
    [
        (0x56626E, 0xE0B48C, Headgear.Helmet),
        (0x7A5238, 0xC68E62, Headgear.Beret),
        (0x3D8A55, 0x8D5A3B, Headgear.Cap),
        (0x6B4AA8, 0xF0C8A0, Headgear.Headset),
        (0xB58A2F, 0x6E4630, Headgear.Balaclava),
    ];

    /// <summary>
    /// Selects a branch in DrawHeadgear and nothing more. Balaclava has no case of its own there
    /// and is drawn by the default branch, as a new member without a case would be.
    /// </summary>
    private enum Headgear
    {
        Helmet,
        Beret,
        Cap,
        Headset,
        Balaclava,
    }

    /// <summary>Fills the lists that the asset leaves empty; a list that the data already fills stays as it is.</summary>
    public static void Fill(PlayerInfo pictures)
    {
        // The four lists are tested one by one, so an asset that brings only its icons still gets
        // flags, portraits and maps. A list with even one entry is not topped up.
        if (pictures.icons.Count == 0)
        {
            pictures.icons.AddRange(Enum.GetValues<PlayerIconType>().Select(type => new IconInfo
            {
                type = type,
                icon = Avatar((int)type),
            }));
        }

        if (pictures.countrys.Count == 0)
        {
            pictures.countrys.AddRange(Enum.GetValues<CountryType>().Select(type => new CountryInfo
            {
                type = type,
                icon = FlagPictures.For(type),
            }));
        }

        if (pictures.PvpIcons.Count == 0)
        {
            // These two arrays set the number of portraits as well as their clothing colours: one
            // colour makes one portrait.
            uint[] ct = [0x35506E, 0x3D5A45, 0x4A4F57, 0x2F4660];
            uint[] t = [0x6E3530, 0x5A4A3A, 0x3A3A3A, 0x6A5A3A];
            // CT portraits go in first, so in a list filled here indexes 0 to 3 are CT and 4 to 7
            // are T. Changing the number of CT colours moves the T indexes.
            pictures.PvpIcons.AddRange(ct.Select((gear, i) => Portrait("CT portrait " + i, gear, isCT: true)));
            pictures.PvpIcons.AddRange(t.Select((gear, i) => Portrait("T portrait " + i, gear, isCT: false)));
        }

        if (pictures.mapIcons.Count == 0)
        {
            pictures.mapIcons.AddRange(Enum.GetValues<PVPMapType>().Select(type => new PVPMapInfo
            {
                type = type,
                icon = PlacePictures.Map(type) ?? MapPicture(type),
            }));
        }
    }

    /// <summary>
    /// The index wraps round the table, so 5 draws the same face as 0, but the name keeps the
    /// unwrapped number and reads "Avatar 6". A negative index is not wrapped into range, because %
    /// keeps the sign, and would fail on the array access.
    /// </summary>
    public static Sprite Avatar(int index) => new(96f, 96f, canvas =>
    {
        (uint ground, uint skin, Headgear gear) = Avatars[index % Avatars.Length];
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Sk(ground);
        canvas.DrawRoundRect(new SKRect(0f, 0f, 96f, 96f), 14f, 14f, paint);
        paint.Color = Sk(ground, 0.55f);
        canvas.DrawCircle(48f, 40f, 38f, paint);
        paint.Color = Sk(0x1E2630);
        // The shoulders run to y 110 on a picture 96 high, so the lower edge cuts the body off.
        canvas.DrawRoundRect(new SKRect(14f, 70f, 82f, 110f), 24f, 24f, paint);
        paint.Color = Sk(skin);
        // The neck spans y 58 to 74 and so overlaps both the head, which ends at 66, and the
        // shoulders, which begin at 70. No ground shows between them.
        canvas.DrawRect(new SKRect(40f, 58f, 56f, 74f), paint);
        canvas.DrawOval(new SKRect(28f, 22f, 68f, 66f), paint);
        paint.Color = Sk(0x1A1A1A);
        canvas.DrawCircle(40f, 44f, 2.6f, paint);
        canvas.DrawCircle(56f, 44f, 2.6f, paint);
        // Headgear comes last because it has to cover the head, and for the balaclava part of the
        // eyes too.
        DrawHeadgear(canvas, paint, gear);
    })
    { Name = "Avatar " + (index + 1) };

    private static void DrawHeadgear(SKCanvas canvas, SKPaint paint, Headgear gear)
    {
        switch (gear)
        {
            case Headgear.Helmet:
                paint.Color = Sk(0x4A5A3A);
                // Starting at 180 degrees and sweeping 180 gives the upper half of the oval, here
                // y 14 to 36. The brim below starts at 34, so the two join without a gap.
                canvas.DrawArc(new SKRect(24f, 14f, 72f, 58f), 180f, 180f, true, paint);
                canvas.DrawRect(new SKRect(22f, 34f, 74f, 38f), paint);
                break;
            case Headgear.Beret:
                paint.Color = Sk(0x8A1C1C);
                canvas.DrawOval(new SKRect(22f, 14f, 70f, 34f), paint);
                paint.Color = Sk(0xE8C040);
                canvas.DrawCircle(34f, 26f, 3f, paint);
                break;
            case Headgear.Cap:
                paint.Color = Sk(0x22303C);
                canvas.DrawArc(new SKRect(28f, 16f, 68f, 50f), 180f, 180f, true, paint);
                // The peak reaches x 80 while the crown of the cap ends at 68, so it sticks out to
                // the right only.
                canvas.DrawRoundRect(new SKRect(44f, 29f, 80f, 35f), 3f, 3f, paint);
                break;
            case Headgear.Headset:
                paint.Color = Sk(0x202020);
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 4f;
                // The band is an open stroke: useCenter is false, as true would also draw lines
                // from its ends to the middle. The ends at x 24 and 72 meet the ear pads at y 38.
                canvas.DrawArc(new SKRect(24f, 16f, 72f, 60f), 180f, 180f, false, paint);
                // Back to Fill, or the ear pads would come out as outlines.
                paint.Style = SKPaintStyle.Fill;
                canvas.DrawRoundRect(new SKRect(20f, 38f, 30f, 54f), 3f, 3f, paint);
                canvas.DrawRoundRect(new SKRect(66f, 38f, 76f, 54f), 3f, 3f, paint);
                break;
            default:
                paint.Color = Sk(0x1C1C1C);
                // The hood covers down to y 44 and the mask starts at 50, which leaves a strip of
                // skin. The eyes are centred on y 44, so their lower halves show in it.
                canvas.DrawArc(new SKRect(27f, 18f, 69f, 70f), 180f, 180f, true, paint);
                canvas.DrawRect(new SKRect(27f, 50f, 69f, 68f), paint);
                canvas.DrawRect(new SKRect(27f, 43f, 69f, 44f), paint);
                break;
        }
    }

    // A soldier from the chest up, in the side's colour; CT wear a helmet and goggles, T a balaclava.
    private static Sprite Portrait(string name, uint gear, bool isCT) => new(96f, 120f, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f), new SKPoint(0f, 120f),
            [Sk(isCT ? 0x3A8CF0u : 0xE0473Au, 0.55f), Sk(0x10151C, 0.2f)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(new SKRect(0f, 0f, 96f, 120f), 10f, 10f, paint);
        // While a shader is set it decides the fill, so it must go before the plain colours below
        // can take effect.
        paint.Shader = null;
        paint.Color = Sk(gear);
        canvas.DrawRoundRect(new SKRect(8f, 82f, 88f, 140f), 26f, 26f, paint);
        paint.Color = Sk(0xC8966E);
        canvas.DrawRect(new SKRect(40f, 66f, 56f, 86f), paint);
        canvas.DrawOval(new SKRect(28f, 26f, 68f, 74f), paint);
        // The bare head is already drawn for both sides. CT get no eyes, since the goggles cover
        // that band; T get an oval slightly larger than the head, then the skin and eyes again on
        // top of it.
        if (isCT)
        {
            paint.Color = Sk(gear);
            canvas.DrawArc(new SKRect(24f, 16f, 72f, 64f), 180f, 180f, true, paint);
            paint.Color = Sk(0x101820, 0.9f);
            canvas.DrawRoundRect(new SKRect(30f, 40f, 66f, 50f), 4f, 4f, paint);
        }
        else
        {
            paint.Color = Sk(0x1C1C1C);
            canvas.DrawOval(new SKRect(27f, 24f, 69f, 76f), paint);
            paint.Color = Sk(0xC8966E);
            canvas.DrawRoundRect(new SKRect(32f, 40f, 64f, 50f), 4f, 4f, paint);
            paint.Color = Sk(0x1A1A1A);
            canvas.DrawCircle(41f, 45f, 2.5f, paint);
            canvas.DrawCircle(55f, 45f, 2.5f, paint);
        }
    })
    { Name = name };

    // The random choice's dice, and a plan of a map that has no picture of its place: its ground, the blocks of its
    // buildings and the two sides' starts.
    private static Sprite MapPicture(PVPMapType type) => new(240f, 150f, canvas =>
    {
        (uint ground, uint block) = type switch
        {
            PVPMapType.Blood => (0x5A2E26u, 0x8C4A3Au),
            PVPMapType.Sorvik => (0x8A8270u, 0xC8BCA0u),
            PVPMapType.IceWorld => (0x7FA8C8u, 0xE8F2FAu),
            PVPMapType.Pool => (0x2A8A9Au, 0x9ADCE0u),
            PVPMapType.ToyFactory => (0x6A3A8Au, 0xF0C040u),
            _ => (0x2A3442u, 0x4A5668u),
        };
        using var paint = new SKPaint { IsAntialias = true, Color = Sk(ground) };
        canvas.DrawRect(new SKRect(0f, 0f, 240f, 150f), paint);
        // Random takes the fallback colours above and leaves the callback after the dice, so no
        // blocks or bands are drawn for it.
        if (type == PVPMapType.Random)
        {
            DrawDice(canvas, paint);
            return;
        }

        // The seed comes from the map type alone, so the layout depends on nothing else; type 2,
        // for example, gives 15838.
        var chance = new Chance((int)type * 7919);
        paint.Color = Sk(block);
        for (int i = 0; i < 9; i++)
        {
            // The draws run in the order x, y, width, height, and adding or swapping one changes
            // the blocks after it. The ranges keep a block inside the picture: at most 200 + 34 =
            // 234 of 240 across and 120 + 26 = 146 of 150 down.
            float x = chance.Range(30f, 200f);
            float y = chance.Range(14f, 120f);
            canvas.DrawRoundRect(new SKRect(x, y, x + chance.Range(14f, 34f), y + chance.Range(10f, 26f)), 3f, 3f, paint);
        }

        paint.Color = Sk(0x000000, 0.25f);
        canvas.DrawRect(new SKRect(0f, 68f, 240f, 82f), paint);
        canvas.DrawRect(new SKRect(112f, 0f, 128f, 150f), paint);
    })
    { Name = "Map " + type };

    private static void DrawDice(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Sk(0xFFB030);
        canvas.Save();
        // Turns about the picture's middle, which is also the die's: 84 to 156 is centred on 120
        // and 39 to 111 on 75. The pips are drawn under the same rotation, so they stay in place
        // on the face until Restore ends it.
        canvas.RotateDegrees(-12f, 120f, 75f);
        canvas.DrawRoundRect(new SKRect(84f, 39f, 156f, 111f), 12f, 12f, paint);
        paint.Color = Sk(0x1A1206);
        foreach ((float x, float y) in new[] { (102f, 57f), (138f, 57f), (120f, 75f), (102f, 93f), (138f, 93f) })
        {
            canvas.DrawCircle(x, y, 6f, paint);
        }

        canvas.Restore();
    }
}
