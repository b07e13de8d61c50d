/*
 * Lays training targets and pickups out in the street in front of a camera made for the picture.
 * Each stage calls Prepare first, since that boots the range and clears its targets, then spawns
 * templates from the pool at offsets from Street, sets each one up through its own trigger or
 * target component, and steps the game so that they settle.
 */
using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The training targets and the pickups laid out in Dust's main street: both targets standing, hit and down, and every
/// pickup model from the dropped firearms to the four supply crates.
/// </summary>
internal sealed class PickupShots : IShotSet
{
    private static readonly Vector3 Street = new(0f, 0f, -30f);

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new("level-targets", Targets),
        new("level-pickups", Pickups),
        new("level-pickups-crates", Crates),
        new("level-pickups-firearms", Firearms),
    ];

    /// <summary>
    /// Hits picks a case and is not a count of blows: 0 leaves the target alone, 99 or more deals
    /// 999 at once, and anything between deals a single 30. A target without a healthCtrl is passed
    /// over silently.
    /// </summary>
    private static void Targets(HeadlessGame game)
    {
        Node eye = Prepare(game, new Vector3(0f, 1.6f, -3.5f), new Vector3(0f, 1.1f, 4f));
        (Vector3 Offset, Template Template, int Hits)[] layout =
        [
            (new(-2.4f, 0f, 3.4f), TrainingTargets.Bullseye, 0),
            (new(-0.9f, 0f, 4.6f), TrainingTargets.Gunman, 0),
            (new(0.8f, 0f, 4.2f), TrainingTargets.Gunman, 1),
            (new(2.5f, 0f, 3.6f), TrainingTargets.Bullseye, 99),
            (new(4f, 0f, 5.5f), TrainingTargets.Gunman, 99),
        ];
        // ToArray makes the spawning happen here and once, before the wait, and keeps the targets
        // in step with layout by index.
        var targets = layout.Select(entry => Stand(entry.Template, Street + entry.Offset)).ToArray();
        game.StepSeconds(0.8f);
        for (int i = 0; i < layout.Length; i++)
        {
            int hits = layout[i].Hits;
            if (hits > 0 && targets[i].healthCtrl is { } health)
            {
                health.TakeDamage(new vDamage { damageValue = hits >= 99 ? 999 : 30, hitPosition = targets[i].Node.Position });
            }
        }

        // Time for the hit targets to react and the beaten ones to go down.
        game.StepSeconds(1.2f);
        // The row runs from x -2.4 to 4, so the view is turned a little to the right of where
        // Prepare aimed it.
        eye.LookAt(Street + new Vector3(0.5f, 1.1f, 4f));
    }

    private static void Pickups(HeadlessGame game)
    {
        Prepare(game, new Vector3(0f, 1.7f, 0.4f), new Vector3(0f, 0f, 2.8f));
        FPSShooterWeaponType[] firearms =
            [FPSShooterWeaponType.AK47, FPSShooterWeaponType.AWP, FPSShooterWeaponType.P2000, FPSShooterWeaponType.M249];
        foreach ((int i, FPSShooterWeaponType type) in firearms.Index())
        {
            // The four firearms lie at x -1.8, -0.6, 0.6 and 1.8, evenly about the middle of the
            // street.
            Node drop = Spawn(PickupTemplates.DropWeapon, Street + new Vector3(-1.8f + i * 1.2f, 0f, 3.6f));
            drop.GetInBranch<TriggerDropWeapon>()!.InitDropWeapon(i, type, 30, 90);
        }

        Spawn(PickupTemplates.DropProp, Street + new Vector3(-0.7f, 0f, 2.2f))
            .GetInBranch<TriggerDropProps>()!.InitDropProp(10, FPSPropType.Cartridge);
        Spawn(PickupTemplates.Grenade, Street + new Vector3(0.7f, 0f, 2.2f))
            .GetInBranch<TriggerGrenade>()!.InitDropWeapon(11, FPSThrowWeaponType.M67, 1, 1);
        game.StepSeconds(0.5f);
    }

    private static void Crates(HeadlessGame game)
    {
        Prepare(game, new Vector3(0f, 2.3f, -0.8f), new Vector3(0f, 0.2f, 3f));
        foreach ((int i, SupplyBoxType type) in Enum.GetValues<SupplyBoxType>().Index())
        {
            // Four types give x -2.4, -0.8, 0.8 and 2.4, with every second crate 0.4 further back.
            // The spacing is fixed, so a fifth type would land at x 4 and set the row off centre.
            Spawn(PickupTemplates.SupplyBox, Street + new Vector3(-2.4f + i * 1.6f, 0f, 3.2f + (i % 2) * 0.4f))
                .GetInBranch<TriggerSupplyBox>()!.InitSupplyBox(type);
        }

        game.StepSeconds(0.5f);
    }

    // Every firearm as it lies when dropped, in rows across the street, seen from above.
    private static void Firearms(HeadlessGame game)
    {
        Prepare(game, new Vector3(0f, 3.4f, 0.6f), new Vector3(0f, 0f, 3.6f));
        // GetValues returns the values in ascending order, so Skip(1) leaves out the lowest one; a
        // new type with a lower value would change which one is dropped.
        FPSShooterWeaponType[] firearms = [.. Enum.GetValues<FPSShooterWeaponType>().Skip(1)];
        const int PerRow = 6;
        foreach ((int i, FPSShooterWeaponType type) in firearms.Index())
        {
            // The integer division has to come before the multiplication, so that a whole row
            // shares one z. Firearm 7 gets column 1 and row 1, which is x -1.5 and z 3.5.
            Vector3 at = new(-2.5f + i % PerRow * 1f, 0f, 2.4f + i / PerRow * 1.1f);
            Spawn(PickupTemplates.DropWeapon, Street + at).GetInBranch<TriggerDropWeapon>()!.InitDropWeapon(i, type, 1, 1);
        }

        game.StepSeconds(0.5f);
    }

    /// <summary>
    /// Returns the camera's node so that a caller can turn it again, as Targets does. The new
    /// camera becomes the main one and takes over the atmosphere of the current main camera, if
    /// there is one.
    /// </summary>
    private static Node Prepare(HeadlessGame game, Vector3 eyeOffset, Vector3 lookOffset)
    {
        game.BootRange().StepSeconds(1f);
        FiringRange.Find().ClearTargets();
        Node eye = new("Watcher") { Position = Street + eyeOffset };
        eye.LookAt(Street + lookOffset);
        eye.Add(new Camera { IsMain = true, FieldOfView = 60f, Atmosphere = Camera.Main?.Atmosphere });
        return eye;
    }

    /// <summary>
    /// The half turn comes last, after the target is reset and made active. The targets stand
    /// further along z than the eye, so it turns them back towards it.
    /// </summary>
    private static GuideTargetBase Stand(Template template, Vector3 at)
    {
        GuideTargetBase target = Spawn(template, at).Require<GuideTargetBase>();
        target.ResetTarget(0);
        target.ActiveTarget();
        target.Node.Angles = new Vector3(0f, 180f, 0f);
        return target;
    }

    private static Node Spawn(Template template, Vector3 at) => PoolManager.SpawnObject(template, at, Quaternion.Identity);
}
