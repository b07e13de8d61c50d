/*
 * Draws the boots and the vest for the prop builder, which hands each drawing method a fresh
 * sketch. DrawBoots and DrawVest place a shared shape twice, by shifting the sketch for the length
 * of a using block and calling DrawBoot or DrawPlate, which draw about x 0 and know nothing of the
 * shift. Flat points are z then y, and the width is centred on the current x, so a wider shape
 * shows on both sides of a narrower one.
 */
using static QuickVolley.Content.GunPaints;

namespace QuickVolley.Content;

// What the player wears.
internal static partial class PropModels
{
    private static readonly GunPaint Leather = new(Color.Hex(0x6F4A2C), 0.25f);
    private static readonly GunPaint Cloth = new(Color.Hex(0x43546B), 0f);
    private static readonly GunPaint Webbing = new(Color.Hex(0x2C3746), 0f);

    private static void DrawBoots(SideSketch pair)
    {
        // The soles are 104 wide and stand 58 from the middle, which leaves 12 between them.
        // Lowering by 130 brings the middle of the boot's height near the origin.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // One stands a little ahead, so that both show from the side.
            using (pair.Mesh.At(new Vector3(side * 58f, -130f, side * -42f)))
            {
                DrawBoot(pair);
            }
        }
    }

    private static void DrawBoot(SideSketch boot)
    {
        boot.BevelSlab(
            Rubber, 104f, 8f,
            new(-134f, 8f), new(-56f, 8f), new(-46f, 22f), new(0f, 8f),
            new(128f, 8f), new(152f, 20f), new(152f, 40f), new(-136f, 44f));
        // The last argument is the step between treads: five starts from 2 to 110, so the last
        // tread ends at 128, where the flat of the sole ends.
        boot.Row(Rubber, 92f, new(2f, -1f), new(20f, 10f), 5, new(27f, 0f));
        boot.Row(Rubber, 92f, new(-130f, -1f), new(-112f, 10f), 3, new(27f, 0f));
        boot.BevelSlab(
            Tan, 92f, 18f,
            new(-126f, 30f), new(130f, 30f), new(128f, 80f), new(52f, 104f),
            new(6f, 150f), new(0f, 256f), new(-124f, 244f),
            new(-114f, 140f), new(-128f, 90f));
        boot.BevelSlab(Leather, 98f, 16f, new(62f, 28f), new(148f, 28f), new(146f, 68f), new(126f, 88f), new(76f, 101f));
        boot.BevelSlab(
            Leather, 97f, 14f,
            new(-132f, 30f), new(-36f, 30f), new(-62f, 96f), new(-120f, 134f), new(-133f, 92f));
        boot.BevelSlab(Leather, 99f, 12f, new(-128f, 222f), new(4f, 234f), new(4f, 268f), new(-130f, 256f));
        // The dark band follows the sloping top of the cuff, from about 257 at the back to 266
        // near the front, and so reads as the opening.
        boot.Band(Hole, 64f, 3f, new(-112f, 257f), new(-14f, 266f));

        ReadOnlySpan<Vector2> lacing =
            [new(56f, 104f), new(37f, 121f), new(19f, 139f), new(7f, 162f), new(5f, 188f), new(4f, 214f)];
        foreach (Vector2 lace in lacing)
        {
            // The lace is narrower than the 92 wide upper and shows only where it breaks the front
            // outline; the eyelet is 94 wide, so it stands out by 1 on both sides.
            boot.Stud(Rubber, 66f, lace, 5.5f, 6);
            boot.Stud(Brass, 94f, lace + new Vector2(-23f, -11f), 4.5f, 6);
        }
    }

    /// <summary>The vest faces sideways, with pouches on both plates, so that the sketch is its front view.</summary>
    private static void DrawVest(SideSketch vest)
    {
        vest.Block(Webbing, 150f, new(-190f, -205f), new(190f, -50f), 30f);
        vest.Row(Cloth, 80f, new(-193f, -170f), new(193f, -150f), 3, new(0f, 34f));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // DrawPlate fills both faces of its slab. The inner pouches reach back to x 16, which
            // is inside the belt block's half-width of 75, so only the outer ones show.
            using (vest.Aside(side * 68f))
            {
                DrawPlate(vest);
            }

            float z = side * 92f;
            // The shoulder strap arches from one plate to the other. Its ends at y 130 are sunk
            // below the plates' tops at 160, and z 92 falls between the raised corners at 60 and
            // 128.
            vest.With(Webbing).Loft(
                8, 0.7f,
                new(new(-68f, 130f, z), 14f, 32f), new(new(-62f, 205f, z), 14f, 34f), new(new(-30f, 240f, z), 14f, 36f),
                new(new(30f, 240f, z), 14f, 36f), new(new(62f, 205f, z), 14f, 34f), new(new(68f, 130f, z), 14f, 32f));
        }
    }

    private static void DrawPlate(SideSketch vest)
    {
        vest.BevelSlab(
            Cloth, 46f, 12f,
            new(-150f, -220f), new(150f, -220f), new(166f, -20f), new(132f, 50f),
            new(128f, 160f), new(60f, 160f), new(36f, 122f),
            new(-36f, 122f), new(-60f, 160f), new(-128f, 160f), new(-132f, 50f), new(-166f, -20f));
        vest.Row(Steel, 52f, new(-112f, 114f), new(-72f, 136f), 2, new(184f, 0f));
        vest.Row(Webbing, 50f, new(-124f, -40f), new(124f, -24f), 2, new(0f, 32f));
        vest.BevelSlab(Stencil, 52f, 2f, new(-30f, 96f), new(30f, 96f), new(30f, 56f), new(0f, 32f), new(-30f, 56f));
        // Three pouches, from z -132, -41 and 50; the last ends at 132, so the set is centred.
        for (float z = -132f; z < 100f; z += 91f)
        {
            vest.Block(Tan, 104f, new(z, -200f), new(z + 82f, -70f), 10f);
            vest.Block(Leather, 112f, new(z - 2f, -112f), new(z + 84f, -62f), 9f);
            vest.Stud(Brass, 117f, new(z + 41f, -94f), 7f);
        }
    }
}
