using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Every effect in Dust's main street; brief ones at several ages, the youngest on the right.</summary>
internal sealed class EffectShots : IShotSet
{
    private static readonly Vector3 Eye = new(0f, 1.6f, -33f);

    /// <summary>In frames, oldest first.</summary>
    private static readonly int[] Ages = [70, 24, 12, 5, 1];

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        Staged("impact-concrete", game => Strike(game, SurfaceTags.Concrete, Surfaces.Plaster.In(0xEBCB9A))),
        Staged("impact-metal", game => Strike(game, SurfaceTags.Metal, Surfaces.Plaster.In(0x3F74B0))),
        Staged("impact-wood", game => Strike(game, SurfaceTags.Wood, Surfaces.Planks.In(0xA87C48))),
        Staged("impact-dirt", game => Strike(game, SurfaceTags.Dirt, wall: null)),
        Staged("body-hits", HitBodies),
        Staged("muzzle-flashes", Flash),
        Staged("tracer", game => Fly(game, Tracers.AddBullet, speed: 400f, frames: 1)),
        Staged("rocket", game => Fly(game, Tracers.AddRocket, speed: 40f, frames: 30)),
        Staged("blast-1-flash", game => Explode(game, 3)),
        Staged("blast-2-fire", game => Explode(game, 12)),
        Staged("blast-3-embers", game => Explode(game, 28)),
        Staged("blast-4-smoke", game => Explode(game, 65)),
    ];

    private static Shot Staged(string name, Action<HeadlessGame> stage) => new($"effect-{name}", game =>
    {
        SceneCatalog.Get(Dust.Name).Enter();
        new Node("Camera") { Position = Eye }.Add(new Camera { IsMain = true, Near = 0.05f });
        stage(game);
    });

    private static void InARow(HeadlessGame game, float spacing, Action<Vector3> spawn)
    {
        for (int i = 0; i < Ages.Length; i++)
        {
            spawn(Eye + Vector3.Right * ((i - Ages.Length / 2) * spacing));
            game.Step(Ages[i] - Ages.ElementAtOrDefault(i + 1));
        }
    }

    private static void Strike(HeadlessGame game, string tag, Finish? wall)
    {
        DecalTemplates marks = Impacts.BySurface().First(entry => entry.tag == tag);
        var ahead = new Vector3(0f, wall == null ? -Eye.Y : 0f, 3.5f);
        Quaternion outwards = Quaternion.Facing(wall == null ? Vector3.Up : -Vector3.Forward);
        if (wall is { } finish)
        {
            Vector3 foot = Eye with { Y = 0f } + ahead + Vector3.Forward * 0.1f;
            SceneBuilder.Build("Wall", scene => scene.Block(finish, foot, new Vector3(5f, 2.6f, 0.2f)))
                .CreateNodes(isStatic: false).SetActive(true);
        }

        InARow(game, 0.9f, place =>
        {
            marks.hitEffect!.Create(place + ahead, outwards);
            marks.decal!.Create(place + ahead, outwards);
        });
    }

    private static void HitBodies(HeadlessGame game) => InARow(game, 1.2f, place =>
    {
        Quaternion towardsEye = Quaternion.Facing(-Vector3.Forward);
        BodyHits.Head.Create(place + new Vector3(0f, 0.5f, 5f), towardsEye);
        BodyHits.Body.Create(place + new Vector3(0f, -0.7f, 5f), towardsEye);
    });

    private static void Flash(HeadlessGame game)
    {
        FPSShooterWeaponType[] guns = [FPSShooterWeaponType.P2000, FPSShooterWeaponType.M4A1, FPSShooterWeaponType.S1897];
        for (int i = 0; i < guns.Length; i++)
        {
            foreach (float yaw in (float[])[0f, 90f])
            {
                var muzzle = new Node("Muzzle") { Angles = new Vector3(0f, yaw, 0f) };
                muzzle.Position = Eye + new Vector3(i * 0.7f - 0.8f, yaw / 200f - 0.25f, 1.2f);
                MuzzleFlashes.Add(muzzle, guns[i]).ForEach(emitter => emitter.Emit(1));
                Casings.Add(muzzle.AddChild("Port", Vector3.Forward * -0.25f), guns[i])!.Emit(1);
            }
        }

        game.Step();
    }

    private static void Fly(HeadlessGame game, Func<Node, Trail> addTrail, float speed, int frames)
    {
        var projectile = new Node("Projectile") { Position = Eye + new Vector3(0.2f, -0.15f, 0.5f) };
        addTrail(projectile);
        game.Step();
        for (int i = 0; i < frames; i++)
        {
            projectile.Position += Vector3.Forward * (speed * Time.RealDelta);
            game.Step();
        }
    }

    private static void Explode(HeadlessGame game, int frames)
    {
        Explosions.Blast.Create(Eye with { Y = 0.05f } + Vector3.Forward * 11f, Quaternion.Identity);
        game.Step(frames);
    }
}
