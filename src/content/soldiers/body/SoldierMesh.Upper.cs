/*
 * Adds the trunk, vest, arms and gloves to the builder in the rest pose. AddTorso works upward
 * from hips to spine to chest and ends with AddVest, while AddArms runs from shoulder to fist on
 * each side. The builder keeps its current bone and paint, so a shape belongs to whichever On and
 * Paint came last. Where a tube crosses a joint, the code notes VertexCount, adds the tube and
 * calls Soften before adding kit that must stay rigid. Arms are placed from the skeleton's rest
 * positions, but trunk heights are literals and have to be matched to the skeleton by hand.
 */
namespace QuickVolley.Content;

/// <summary>The body above the legs and below the head: torso and vest, arms and gloves.</summary>
internal static partial class SoldierMesh
{
    private static void AddTorso(MeshBuilder mesh, SoldierLook look)
    {
        mesh.On(HumanBone.Hips);
        // The first ring has no width or depth, which draws the loft to a point and closes the
        // trunk from below between the legs.
        mesh.Paint(look.Trousers).Loft(
            Sides, 0.25f,
            Ring(0.84f, 0f, 0f), Ring(0.85f, 0.12f, 0.095f), Ring(0.9f, 0.19f, 0.124f), Ring(1f, 0.196f, 0.124f),
            Ring(1.1f, 0.178f, 0.11f));
        // The belt has to be wider than the trousers to show: at height 1.02 they are about 0.192
        // in half-width against its 0.2.
        mesh.Paint(look.Vest * 0.7f, 0.2f).Loft(Sides, 0.3f, Ring(1.02f, 0.2f, 0.13f), Ring(1.07f, 0.194f, 0.126f));
        AddBeltPouches(mesh, look);

        // On adds no vertices, so the count read here is the index of the belly's first vertex, as
        // Soften needs.
        int belly = mesh.On(HumanBone.Spine).VertexCount;
        mesh.Paint(look.Shirt).Loft(Sides, 0.25f, Ring(1.05f, 0.165f, 0.104f), Ring(1.16f, 0.168f, 0.108f), Ring(1.26f, 0.178f, 0.114f));
        // The ring at 1.05 lies a full span below the joint at 1.1 and so follows the hips
        // entirely; the one at 1.16 is past the fade and follows the spine alone. The stretch
        // between them bends.
        Soften(mesh, belly, HumanBone.Hips, new Vector3(0f, 1.1f, 0f), Vector3.Up, 0.05f);

        int chest = mesh.On(HumanBone.Chest).VertexCount;
        // Starts at 1.2, below the belly's top at 1.26, so that the two overlap when the back
        // bends. The last ring shrinks to a point to close the shoulders around the neck.
        mesh.Paint(look.Shirt).Loft(
            Sides, 0.25f,
            Ring(1.2f, 0.172f, 0.112f), Ring(1.33f, 0.192f, 0.126f), Ring(1.43f, 0.2f, 0.12f), Ring(1.49f, 0.18f, 0.098f),
            Ring(1.53f, 0.09f, 0.07f), Ring(1.54f, 0f, 0f));
        Soften(mesh, chest, HumanBone.Spine, new Vector3(0f, 1.27f, 0f), Vector3.Up, 0.05f);
        // Comes after Soften, whose range runs to the newest vertex; added earlier, the vest would
        // be shared with the spine and bend with it.
        AddVest(mesh, look);
    }

    /// <summary>
    /// A trunk ring centred on the body's axis; the sizes are halves, so 0.2 gives a trunk 0.4
    /// wide.
    /// </summary>
    private static LoftRing Ring(float height, float halfWidth, float halfDepth) =>
        new(new Vector3(0f, height, 0f), halfWidth, halfDepth);

    /// <summary>
    /// Sets no bone of its own and relies on the caller having the hips selected, so it must run
    /// before AddTorso moves on to the spine.
    /// </summary>
    private static void AddBeltPouches(MeshBuilder mesh, SoldierLook look)
    {
        mesh.Paint(look.Pouches, 0.1f);
        // The pouch at x = -0.12 matches the sideways offset of the Pouch point in SoldierBodies,
        // where magazines are taken from; move the two together.
        foreach (float x in (ReadOnlySpan<float>)[-0.12f, 0.12f])
        {
            mesh.BevelBox(new Vector3(x, 1.0f, 0.125f), new(0.065f, 0.08f, 0.05f), 0.012f);
        }

        mesh.BevelBox(new Vector3(0.2f, 0.99f, -0.04f), new(0.05f, 0.1f, 0.08f), 0.012f);
        mesh.BevelBox(new Vector3(0f, 1.0f, -0.13f), new(0.12f, 0.07f, 0.05f), 0.012f);
    }

    private static void AddVest(MeshBuilder mesh, SoldierLook look)
    {
        mesh.On(HumanBone.Chest);
        if (look.WearsHelmet)
        {
            // A plate carrier: thick plates, a high collar and magazines across the front.
            mesh.Paint(look.Vest, 0.15f);
            mesh.BevelBox(new Vector3(0f, 1.31f, 0.115f), new(0.39f, 0.36f, 0.085f), 0.03f);
            mesh.BevelBox(new Vector3(0f, 1.32f, -0.115f), new(0.39f, 0.38f, 0.08f), 0.03f);
            mesh.BevelBox(new Vector3(-0.18f, 1.27f, 0f), new(0.06f, 0.22f, 0.24f), 0.02f);
            mesh.BevelBox(new Vector3(0.18f, 1.27f, 0f), new(0.06f, 0.22f, 0.24f), 0.02f);
            // The collar is wider than the neck's radius of 0.058 even at its top, and it stays
            // with the chest while the neck turns inside it.
            mesh.Loft(Sides, 0.3f, Ring(1.47f, 0.13f, 0.11f), Ring(1.53f, 0.105f, 0.09f), Ring(1.56f, 0.095f, 0.08f));
            mesh.Paint(look.Pouches, 0.1f);
            foreach (float x in (ReadOnlySpan<float>)[-0.1f, 0f, 0.1f])
            {
                mesh.BevelBox(new Vector3(x, 1.22f, 0.175f), new(0.09f, 0.12f, 0.05f), 0.012f);
            }

            mesh.BevelBox(new Vector3(0.09f, 1.4f, 0.16f), new(0.09f, 0.06f, 0.03f), 0.01f);
            mesh.Paint(Color.Hex(0x9AA6B4)).BevelBox(new Vector3(-0.09f, 1.4f, 0.158f), new(0.09f, 0.045f, 0.02f), 0.005f);
            // Set far enough back to stand out behind the rear plate, yet still overlapping it so
            // that no gap shows.
            mesh.Paint(look.Pouches * 0.9f).BevelBox(new Vector3(0f, 1.3f, -0.18f), new(0.26f, 0.3f, 0.07f), 0.03f);
            return;
        }

        // A chest rig of canvas over the shirt, magazines in a row, and a bedroll across the back.
        mesh.Paint(look.Vest, 0.08f);
        mesh.BevelBox(new Vector3(0f, 1.23f, 0.12f), new(0.34f, 0.17f, 0.055f), 0.02f);
        mesh.Beam(new Vector3(-0.12f, 1.3f, 0.12f), new Vector3(-0.1f, 1.5f, 0.04f), new(0.05f, 0.015f));
        mesh.Beam(new Vector3(0.12f, 1.3f, 0.12f), new Vector3(0.1f, 1.5f, 0.04f), new(0.05f, 0.015f));
        // One strap slants across the back, from one shoulder to the opposite side of the waist.
        mesh.Beam(new Vector3(-0.1f, 1.5f, -0.04f), new Vector3(0.12f, 1.18f, -0.115f), new(0.05f, 0.015f));
        mesh.Paint(look.Pouches, 0.08f);
        foreach (float x in (ReadOnlySpan<float>)[-0.105f, -0.035f, 0.035f, 0.105f])
        {
            mesh.BevelBox(new Vector3(x, 1.24f, 0.158f), new(0.068f, 0.13f, 0.05f), 0.014f);
        }

        mesh.Paint(look.Headwear * 0.8f).Cylinder(new Vector3(-0.2f, 1.44f, -0.16f), new Vector3(0.2f, 1.44f, -0.16f), 0.06f, Sides);
        // The ties have a radius of 0.064 against the roll's 0.06, so they stand out by 0.004
        // instead of being buried in it.
        mesh.Paint(look.Vest * 0.8f).Cylinder(new Vector3(-0.1f, 1.44f, -0.16f), new Vector3(-0.08f, 1.44f, -0.16f), 0.064f, Sides);
        mesh.Cylinder(new Vector3(0.08f, 1.44f, -0.16f), new Vector3(0.1f, 1.44f, -0.16f), 0.064f, Sides);
    }

    private static void AddArms(MeshBuilder mesh, SoldierLook look)
    {
        foreach (Side side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            bool left = side == Side.Left;
            Vector3 shoulder = At(left ? HumanBone.LeftUpperArm : HumanBone.RightUpperArm);
            Vector3 elbow = At(left ? HumanBone.LeftLowerArm : HumanBone.RightLowerArm);
            Vector3 fist = At(left ? HumanBone.LeftHand : HumanBone.RightHand);
            // The skeleton has a hand bone but no wrist, so the wrist is found by going back up
            // from the fist by FistReach.
            Vector3 wrist = fist + new Vector3(0f, Skeleton.FistReach, -0.01f);
            // Points to the body's midline on either arm, so every sideways offset below is
            // written once for both sides.
            Vector3 inward = side.Mirror(-Vector3.UnitX);

            int upper = mesh.On(left ? HumanBone.LeftUpperArm : HumanBone.RightUpperArm).VertexCount;
            mesh.Paint(look.Shirt).Loft(
                LimbSides, 0.05f,
                new LoftRing(shoulder + Vector3.Up * 0.05f + inward * 0.03f, 0f, 0f),
                new LoftRing(shoulder + Vector3.Up * 0.05f + inward * 0.025f, 0.055f, 0.06f),
                new LoftRing(shoulder - Vector3.Up * 0.03f, 0.07f, 0.072f),
                new LoftRing(shoulder.LerpTo(elbow, 0.6f), 0.06f, 0.062f),
                new LoftRing(elbow + Vector3.Down * 0.02f, 0.052f, 0.054f));
            // The fade runs on a slant, outward and down, so that both the top and the inner side
            // of the shoulder stay with the chest when the arm lifts. The topmost point is 0.05
            // above the joint, about -0.035 along the slant, which gives the chest a share of
            // about 0.94.
            Soften(mesh, upper, HumanBone.Chest, shoulder + inward * 0.03f, -inward + Vector3.Down, 0.04f);
            if (look.WearsHelmet)
            {
                mesh.Paint(look.Vest, 0.15f).Ellipsoid(shoulder - Vector3.Up * 0.06f - inward * 0.025f, new(0.058f, 0.085f, 0.075f), Sides, 0.4f);
            }
            else
            {
                // A rolled cuff, slightly wider than the sleeve, marks where the shirt ends; the
                // forearm below is painted as skin on this side.
                mesh.Paint(look.Shirt * 0.8f).Cylinder(elbow + Vector3.Up * 0.06f, elbow + Vector3.Up * 0.02f, 0.057f, LimbSides);
            }

            int lower = mesh.On(left ? HumanBone.LeftLowerArm : HumanBone.RightLowerArm).VertexCount;
            mesh.Paint(look.WearsHelmet ? look.Shirt : look.Skin).Loft(
                LimbSides, 0.05f,
                new LoftRing(elbow + Vector3.Up * 0.03f, 0.051f, 0.053f),
                new LoftRing(elbow - Vector3.Up * 0.06f, 0.05f, 0.052f),
                new LoftRing(wrist + Vector3.Up * 0.02f, 0.036f, 0.04f));
            // The forearm's top ring, 0.03 above the elbow, gets a share of 0.5 + 0.03 / 0.08 =
            // 0.875 from the upper arm, while the ring 0.06 below gets none.
            Soften(mesh, lower, left ? HumanBone.LeftUpperArm : HumanBone.RightUpperArm, elbow, Vector3.Down, 0.04f);

            int hand = mesh.On(left ? HumanBone.LeftHand : HumanBone.RightHand).VertexCount;
            mesh.Paint(look.Gloves, 0.1f).Loft(
                LimbSides, 0.2f, new LoftRing(wrist + Vector3.Up * 0.03f, 0.043f, 0.047f), new LoftRing(wrist, 0.041f, 0.046f));
            mesh.Ellipsoid(fist + new Vector3(0f, 0.004f, 0.005f), new(0.049f, 0.067f, 0.063f), Sides, 0.35f);
            mesh.Ellipsoid(fist + new Vector3(inward.X * 0.016f, 0.012f, 0.054f), new(0.023f, 0.038f, 0.022f), 8);
            // Called after the fist's shapes, so they are in the range too, but anything over 0.02
            // below the wrist keeps to the hand. The cuff's top, 0.03 above, follows the forearm
            // entirely.
            Soften(mesh, hand, left ? HumanBone.LeftLowerArm : HumanBone.RightLowerArm, wrist, Vector3.Down, 0.02f);
        }
    }
}
