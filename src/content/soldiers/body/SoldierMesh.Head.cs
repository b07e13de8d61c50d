namespace QuickVolley.Content;

/// <summary>The head: a face of brow, eyes, nose, mouth and jaw under the side's headwear.</summary>
internal static partial class SoldierMesh
{
    /// <summary>The middle of the skull at rest, from the feet.</summary>
    private static readonly Vector3 Skull = new(0f, 1.725f, 0.015f);

    private static readonly Color Eyes = Color.Hex(0x1E1C1B);
    private static readonly Color Beard = Color.Hex(0x2B2420);
    private static readonly Color Strap = Color.Hex(0x1C2026);

    private static void AddHead(MeshBuilder mesh, SoldierLook look)
    {
        mesh.On(HumanBone.Neck).Paint(look.Skin);
        mesh.Cylinder(new Vector3(0f, 1.5f, 0f), new Vector3(0f, 1.66f, 0.012f), 0.058f, LimbSides);

        mesh.On(HumanBone.Head);
        AddFace(mesh, look);
        if (look.WearsHelmet)
        {
            AddHelmet(mesh, look);
        }
        else
        {
            AddHeadWrap(mesh, look);
        }
    }

    /// <summary>
    /// Brow, sockets, nose and jaw stand out of the skull's front so that they catch the light and cast their own
    /// shade: at a few metres the dark sockets under the brow and the nose between them are what say "face".
    /// </summary>
    private static void AddFace(MeshBuilder mesh, SoldierLook look)
    {
        Color skin = look.Skin;
        mesh.Paint(skin);
        mesh.Ellipsoid(Skull + new Vector3(0f, 0.012f, -0.006f), new(0.08f, 0.098f, 0.096f), Sides);
        // The face is flatter and squarer than the skull behind it, and the jaw squarer still.
        mesh.Ellipsoid(Skull + new Vector3(0f, -0.018f, 0.028f), new(0.07f, 0.085f, 0.074f), Sides, 0.25f);
        mesh.Ellipsoid(Skull + new Vector3(0f, -0.062f, 0.034f), new(0.06f, 0.038f, 0.064f), Sides, 0.4f);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Paint(skin * 0.92f).Ellipsoid(Skull + new Vector3(0.079f * x, -0.005f, -0.004f), new(0.012f, 0.027f, 0.019f), 8);
            mesh.Paint(skin * 0.5f).Ellipsoid(Skull + new Vector3(0.029f * x, 0.006f, 0.094f), new(0.02f, 0.012f, 0.011f), 8);
            mesh.Paint(Eyes, 0.6f).Ellipsoid(Skull + new Vector3(0.029f * x, 0.006f, 0.102f), new(0.008f, 0.006f, 0.005f), 6);
            mesh.Paint(skin * 0.97f).Ellipsoid(Skull + new Vector3(0.04f * x, -0.028f, 0.088f), new(0.022f, 0.016f, 0.016f), 8);
        }

        mesh.Paint(skin * 0.9f).Ellipsoid(Skull + new Vector3(0f, 0.025f, 0.095f), new(0.066f, 0.011f, 0.016f), Sides, 0.3f);
        mesh.Paint(skin * 1.04f).Beam(
            Skull + new Vector3(0f, 0.014f, 0.098f), Skull + new Vector3(0f, -0.028f, 0.11f), new(0.016f, 0.012f), new(0.028f, 0.02f));
        mesh.Ellipsoid(Skull + new Vector3(0f, -0.03f, 0.108f), new(0.018f, 0.013f, 0.012f), 8);
        mesh.Paint(skin * 0.55f).BevelBox(Skull + new Vector3(0f, -0.057f, 0.098f), new(0.032f, 0.006f, 0.01f), 0.002f);
    }

    /// <summary>
    /// A round helmet whose rim sits on the brow, goggles pushed up on its front and a strap under the chin; the
    /// face below it is bare.
    /// </summary>
    private static void AddHelmet(MeshBuilder mesh, SoldierLook look)
    {
        Color shell = look.Vest * 1.15f;
        // Tipped back, so that the rim clears the eyes in front and covers the nape behind.
        using (mesh.At(Skull + new Vector3(0f, 0.022f, -0.012f), Quaternion.Euler(-14f, 0f, 0f), new Vector3(1f, 1f, 1.1f)))
        {
            mesh.Paint(shell, 0.25f).Lathe(
                Vector3.Zero, Vector3.Up, 14,
                new(0.108f, -0.012f), new(0.112f, 0.02f), new(0.104f, 0.055f), new(0.085f, 0.085f), new(0.05f, 0.106f),
                new(0f, 0.114f));
            mesh.Paint(look.Vest * 0.8f, 0.2f).Loft(
                14, 0f, new LoftRing(new Vector3(0f, -0.018f, 0f), 0.116f), new LoftRing(new Vector3(0f, 0f, 0f), 0.117f));
            mesh.Paint(Strap, 0.9f).BevelBox(new Vector3(0f, 0.045f, 0.104f), new(0.13f, 0.035f, 0.03f), 0.01f);
            mesh.Paint(Color.Hex(0x3D6F8C), 0.9f);
            foreach (float x in (ReadOnlySpan<float>)[-0.032f, 0.032f])
            {
                mesh.Ellipsoid(new Vector3(x, 0.045f, 0.12f), new(0.024f, 0.013f, 0.006f), 8);
            }
        }

        // Straps from the rim down the cheeks to a cup under the chin.
        mesh.Paint(Strap, 0.2f);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Beam(Skull + new Vector3(0.082f * x, 0f, 0.01f), Skull + new Vector3(0.05f * x, -0.085f, 0.04f), new(0.006f, 0.014f));
        }

        mesh.Ellipsoid(Skull + new Vector3(0f, -0.095f, 0.05f), new(0.05f, 0.012f, 0.035f), 8);
    }

    /// <summary>
    /// A head wrap bound over the crown and forehead with its tail down the back, a scarf loose about the neck and
    /// a dark beard: the face shows between the wrap's band and the beard.
    /// </summary>
    private static void AddHeadWrap(MeshBuilder mesh, SoldierLook look)
    {
        mesh.Paint(Beard);
        mesh.Ellipsoid(Skull + new Vector3(0f, -0.068f, 0.036f), new(0.064f, 0.04f, 0.068f), Sides, 0.35f);
        mesh.BevelBox(Skull + new Vector3(0f, -0.046f, 0.106f), new(0.045f, 0.01f, 0.012f), 0.004f);

        using (mesh.At(Skull + new Vector3(0f, 0.03f, -0.008f), Quaternion.Euler(-16f, 0f, 0f)))
        {
            mesh.Paint(look.Headwear);
            mesh.Ellipsoid(new Vector3(0f, 0.02f, 0f), new(0.094f, 0.088f, 0.108f), Sides);
            mesh.Paint(look.Headwear * 0.85f).Loft(
                Sides, 0f,
                new LoftRing(new Vector3(0f, -0.01f, 0f), 0.091f, 0.106f), new LoftRing(new Vector3(0f, 0.022f, 0f), 0.097f, 0.112f));
        }

        mesh.Paint(look.Headwear);
        mesh.Beam(Skull + new Vector3(0.02f, 0.02f, -0.1f), Skull + new Vector3(0.03f, -0.2f, -0.125f), new(0.07f, 0.02f), new(0.05f, 0.015f));
        mesh.Paint(look.Headwear * 0.9f).Loft(
            Sides, 0.1f,
            new LoftRing(Skull + new Vector3(0f, -0.14f, 0.0f), 0.075f, 0.082f),
            new LoftRing(Skull + new Vector3(0f, -0.175f, 0.01f), 0.092f, 0.1f),
            new LoftRing(Skull + new Vector3(0f, -0.2f, 0.02f), 0.085f, 0.095f));
    }
}
