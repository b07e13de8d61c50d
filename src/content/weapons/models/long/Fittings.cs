using static QuickVolley.Content.GunPaints;
using static QuickVolley.Content.SideView;

namespace QuickVolley.Content;

/// <summary>The parts that long guns have in common, measured as in <see cref="SideView"/>.</summary>
internal static class Fittings
{
    /// <summary>A raked grip around the origin, with its trigger. It hangs from a receiver 45 mm up.</summary>
    public static void PistolGrip(this MeshBuilder mesh, GunPaint paint)
    {
        mesh.Slab(paint, 32, 7, [(-22, 48), (36, 48), (30, 18), (20, 6), (4, -56), (-38, -50), (-40, -38), (-14, 26)]);
        mesh.Slab(paint.Shaded(0.7f), 34, 1, [(-7, 16), (14, 10), (-1, -42), (-28, -38)]);
        mesh.Trigger();
    }

    public static void Trigger(this MeshBuilder mesh)
    {
        mesh.Strip(Blued, 14, 4, (26, 16), (42, 10), (78, 10), (88, 22), (88, 46));
        mesh.Strip(Steel, 7, 5, (52, 46), (52, 30), (60, 19));
    }

    /// <summary>An accessory rail, 8 mm high, standing on the given height.</summary>
    public static void Rail(this MeshBuilder mesh, Extent z, float y)
    {
        mesh.Plate(Blued, 18, z, (y, y + 4));
        mesh.Row(Gunmetal, 23, z, (y + 4, y + 8), (int)(z.Length / 16f));
    }

    /// <summary>A muzzle device that ends at the muzzle, with the bore in its face.</summary>
    public static void FlashHider(this MeshBuilder mesh, Extent z, float y, float radius)
    {
        mesh.Turned(Gunmetal, y, (z.From, 0), (z.From, radius - 3), (z.From + 8, radius), (z.To, radius), (z.To, 0));
        mesh.Plate(Hole, radius * 2, (z.Middle - 6, z.To - 6), (y - 2, y + 2));
        mesh.Rod(Hole, radius * 0.55f, (z.To - 2, z.To + 0.5f), y);
    }

    /// <summary>A post inside a protecting ring whose middle is on the line of sight.</summary>
    public static void RingSight(this MeshBuilder mesh, float z, float y, float radius)
    {
        float inner = radius - 3;
        mesh.Turned(Blued, y, (z - 6, inner), (z - 6, radius), (z + 6, radius), (z + 6, inner), (z - 6, inner));
        mesh.Plate(Steel, 3, (z - 2, z + 2), (y - inner, y));
    }

    /// <summary>Two ears with a notch between them.</summary>
    public static void NotchSight(this MeshBuilder mesh, float z, Extent y)
    {
        mesh.Block(Blued, 26, (z - 14, z + 14), (y.From, y.Middle), bevel: 2);
        mesh.Block(Blued, 7, (z - 8, z + 6), y, x: -8, bevel: 1.5f);
        mesh.Block(Blued, 7, (z - 8, z + 6), y, x: 8, bevel: 1.5f);
    }

    /// <summary>An open frame around the line of sight, with its emitter glowing below.</summary>
    public static void ReflexSight(this MeshBuilder mesh, float z, float mount, float y)
    {
        mesh.Block(Polymer, 34, (z - 34, z + 26), (mount, y - 15));
        mesh.Block(Polymer, 5, (z, z + 24), (y - 18, y + 16), x: -17, bevel: 2);
        mesh.Block(Polymer, 5, (z, z + 24), (y - 18, y + 16), x: 17, bevel: 2);
        mesh.Block(Polymer, 36, (z, z + 24), (y + 13, y + 18), bevel: 2);
        mesh.Pins(Steel, 40, 5, (z - 16, (mount + y - 15) * 0.5f));
        mesh.Paint(Color.Hex(0xFF5030), glow: 1f).Box(Point(z - 6, y - 14), Point(5, 3, 5));
        mesh.Glow = 0f;
    }

    /// <summary>A telescopic sight on two rings that stand on the height <paramref name="mount"/>.</summary>
    public static void Scope(this MeshBuilder mesh, GunPaint paint, Extent z, float y, float mount, float bell)
    {
        const float Tube = 14f;
        const float Eyepiece = 21f;
        (float rear, float front) = (z.From, z.To);
        mesh.Turned(
            Rubber, y,
            (rear + 5, Eyepiece - 3), (rear, Eyepiece - 1), (rear, Eyepiece + 2), (rear + 14, Eyepiece + 2),
            (rear + 14, Eyepiece));
        mesh.Turned(
            paint, y,
            (rear + 12, Eyepiece), (rear + 48, Eyepiece), (rear + 62, Tube), (front - 78, Tube), (front - 44, bell),
            (front, bell), (front, bell - 3), (front - 8, bell - 3));
        mesh.Turned(Brass, y, (rear + 38, Eyepiece + 0.7f), (rear + 42, Eyepiece + 0.7f));
        mesh.Turned(Lens.Shaded(0.55f), y, (rear + 4, 0), (rear + 5, Eyepiece - 3));

        // A painted glint makes the eyepiece read as glass in any light.
        mesh.Paint(Lens.Shaded(1.5f)).Polygon(
            Vector3.Back,
            Point(rear + 3, y + 2, -14), Point(rear + 3, y + 10, -10), Point(rear + 3, y + 14, -2));
        mesh.Turned(Lens, y, (front - 8, bell - 3), (front - 4, 0));

        float turrets = z.Middle - 8;
        mesh.Block(paint, 32, (turrets - 16, turrets + 16), (y - 16, y + 16), bevel: 6);
        mesh.Bar(Gunmetal, 11, Point(turrets, y), Point(turrets, y + 29));
        mesh.Pins(Gunmetal, 56, 10, (turrets, y));
        foreach (float ring in (ReadOnlySpan<float>)[rear + 72, front - 88])
        {
            mesh.Rod(Gunmetal, Tube + 4, (ring - 7, ring + 7), y);
            mesh.Block(Gunmetal, 26, (ring - 8, ring + 8), (mount, y - 10), bevel: 2);
            mesh.Pins(Steel, 33, 4, (ring, mount + 6));
        }
    }

    /// <summary>Two legs folded forwards under the barrel.</summary>
    public static void Bipod(this MeshBuilder mesh, Extent z, float y)
    {
        mesh.Block(Blued, 44, (z.From - 12, z.From + 12), (y - 9, y + 16));
        foreach (float x in (ReadOnlySpan<float>)[-17f, 17f])
        {
            mesh.Rod(Blued, 6.5f, (z.From, z.Middle + 10), y, x);
            mesh.Rod(Steel, 4, (z.Middle, z.To), y, x);
            mesh.Rod(Rubber, 8, (z.To - 14, z.To), y, x);
        }
    }

    /// <summary>A bolt action's bolt: its body lies on the bore and its handle hangs down on the right.</summary>
    public static void TurnBolt(this WeaponModelBuilder gun, float z, float y)
    {
        Vector3 knob = Point(z - 6, y - 14, 52);
        MeshBuilder bolt = gun.Part(WeaponPart.Bolt, knob);
        bolt.Rod(Steel, 10, (z - 22, z + 110), y);
        bolt.Turned(Gunmetal, y, (z - 40, 0), (z - 40, 8), (z - 26, 14), (z - 8, 14), (z - 8, 0));
        bolt.Rod(new GunPaint(Color.Hex(0xC8402C), 0.3f), 3.5f, (z - 44, z - 38), y);
        bolt.Bar(Steel, 4.5f, Point(z, y + 2), knob);
        bolt.Ball(Polymer, 11, knob);
    }

    /// <summary>A cocking handle that sticks out of the side given by the sign of <paramref name="x"/>.</summary>
    public static void CockingHandle(this WeaponModelBuilder gun, float z, float y, float x)
    {
        MeshBuilder bolt = gun.Part(WeaponPart.Bolt, Point(z, y, x));
        bolt.Bar(Steel, 4.5f, Point(z, y), Point(z, y, x));
        bolt.Block(Gunmetal, 16, (z - 7, z + 7), (y - 7, y + 7), x, bevel: 4);
    }

    /// <summary>The opening on the right that cases fly from.</summary>
    public static void Port(this WeaponModelBuilder gun, Extent z, float y, float x)
    {
        gun.Body.Plate(Hole, 2, z, (y - 8, y + 8), x);
        gun.Body.Plate(Steel, 3, (z.From + 4, z.Middle), (y - 5, y + 5), x);
        gun.EjectionPort = Point(z.Middle, y, x);
    }

    /// <summary>The fire selector on the left, with its white and red marks.</summary>
    public static void Selector(this MeshBuilder mesh, float z, float y, float width)
    {
        mesh.Pins(Steel, width + 5, 5, (z, y));
        mesh.Plate(Steel, 3, (z - 18, z), (y - 2, y + 2), -width * 0.5f - 2);
        mesh.Plate(new GunPaint(Color.Hex(0xE8E4D8), 0f), width + 1, (z + 9, z + 14), (y + 2, y + 6));
        mesh.Plate(new GunPaint(Color.Hex(0xD8442E), 0f), width + 1, (z + 9, z + 14), (y - 6, y - 2));
    }
}
