/*
 * Builds one crate template per SupplyBoxType and hands it out through Of, which the supply box
 * pickup calls for every value of the enum. The table is filled when the class is first used, but
 * Crate only captures the colours and the sign then. Model runs when a look is first built, and
 * its mesh is shared by later crates of that look. All looks can use one plain material because
 * Model paints the colours into the mesh.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The supply crate in its four looks, told apart at a glance by colour and the sign on its lid: a grey weapon case,
/// an olive ammunition crate, a red-banded damage crate and a white medical chest with a cross.
/// </summary>
public static class SupplyCrates
{
    private static readonly Vector3 Size = new(0.8f, 0.55f, 0.55f);
    private static readonly Material Paint = new();
    private static readonly Color Trim = Color.Hex(0x2B2C2E);

    private static readonly Dictionary<SupplyBoxType, Template> Looks = new()
    {
        [SupplyBoxType.RandomWeapon] = Crate("SupplyWeapon", Color.Hex(0x5C6670), Color.Hex(0xE8C44A), Sign.Rifle),
        [SupplyBoxType.SupplyBullet] = Crate("SupplyBullets", Color.Hex(0x56613A), Color.Hex(0xE8C44A), Sign.Rounds),
        [SupplyBoxType.DoubleDamage] = Crate("SupplyDamage", Color.Hex(0x3A3B40), Color.Hex(0xD8432E), Sign.Bolt),
        [SupplyBoxType.RestoreHealth] = Crate("SupplyHealth", Color.Hex(0xECE8DE), Color.Hex(0xD0312A), Sign.Cross),
    };

    private enum Sign { Rifle, Rounds, Bolt, Cross }

    /// <summary>
    /// Throws KeyNotFoundException for a type that has no entry in Looks, so a new SupplyBoxType
    /// value needs a look here before the supply box template can be built.
    /// </summary>
    public static Template Of(SupplyBoxType type) => Looks[type];

    private static Template Crate(string name, Color body, Color mark, Sign sign)
    {
        var mesh = new Lazy<Mesh>(() => Model(body, mark, sign));
        return new Template(name, root =>
        {
            root.AddChild("Crate").Add(new MeshRenderer(mesh.Value, Paint));
            root.Add(new BlobShadow { Radius = 0.55f });
        });
    }

    private static Mesh Model(Color body, Color mark, Sign sign)
    {
        var mesh = new MeshBuilder().Paint(body, gloss: 0.2f);
        float top = Size.Y;
        mesh.BevelBox(new Vector3(0f, top / 2f, 0f), Size, 0.02f);
        mesh.Paint(Trim, gloss: 0.3f);
        foreach (float x in new[] { -0.34f, 0.34f })
        {
            // The extra 0.01 m leaves each band 0.005 m proud of the body, so that their faces
            // never share a plane and flicker.
            mesh.BevelBox(new Vector3(x, top / 2f, 0f), new Vector3(0.06f, Size.Y + 0.01f, Size.Z + 0.01f), 0.01f);
        }

        mesh.BevelBox(new Vector3(0f, top - 0.06f, 0f), new Vector3(Size.X + 0.01f, 0.03f, Size.Z + 0.01f), 0.005f);
        mesh.Paint(mark, glow: 0.15f);
        // Sign plates are 0.004 m thick and centred 0.003 m out, which leaves a gap of 0.001 m: on
        // the lid they span 0.551 to 0.555 m, over a body that ends at 0.55 m.
        float lid = top + 0.003f;
        float side = -Size.Z / 2f - 0.003f;
        switch (sign)
        {
            case Sign.Cross:
                mesh.Box(new Vector3(0f, lid, 0f), new Vector3(0.3f, 0.004f, 0.1f));
                mesh.Box(new Vector3(0f, lid, 0f), new Vector3(0.1f, 0.004f, 0.3f));
                mesh.Box(new Vector3(0f, 0.26f, side), new Vector3(0.2f, 0.07f, 0.004f));
                mesh.Box(new Vector3(0f, 0.26f, side), new Vector3(0.07f, 0.2f, 0.004f));
                break;
            case Sign.Bolt:
                // At 0.62 m the stripe just fills the space between the two bands, whose inner
                // edges lie at x = ±0.31.
                mesh.Box(new Vector3(0f, 0.27f, side), new Vector3(0.62f, 0.1f, 0.004f));
                using (mesh.At(new Vector3(0f, lid, 0f), Quaternion.Euler(0f, 30f, 0f)))
                {
                    mesh.Box(Vector3.Zero, new Vector3(0.08f, 0.004f, 0.34f));
                }

                break;
            case Sign.Rounds:
                foreach (float x in new[] { -0.1f, 0f, 0.1f })
                {
                    mesh.Cylinder(new Vector3(x, lid - 0.002f, 0.02f), new Vector3(x, lid + 0.002f, 0.02f), 0.035f, 12);
                    mesh.Box(new Vector3(x, 0.27f, side), new Vector3(0.05f, 0.18f, 0.004f));
                }

                break;
            // Draws Sign.Rifle, and would also draw a new Sign that has no case of its own.
            default:
                mesh.Box(new Vector3(0f, lid, 0f), new Vector3(0.5f, 0.004f, 0.06f));
                mesh.Box(new Vector3(-0.18f, lid, 0.05f), new Vector3(0.12f, 0.004f, 0.08f));
                mesh.Box(new Vector3(0f, 0.27f, side), new Vector3(0.5f, 0.06f, 0.004f));
                break;
        }

        return mesh.Build();
    }
}
