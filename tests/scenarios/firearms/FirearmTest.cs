using Halvex;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The player on a ledge above the range, with a board too large to miss at any distance.</summary>
public abstract class FirearmTest : RangeTest
{
    private const float LedgeHeight = 300f;
    private const float BoardSide = 30f;

    private readonly Node board;

    protected FirearmTest()
    {
        var ledge = new Node("Ledge") { Position = Vector3.Up * (LedgeHeight - 0.5f) };
        ledge.Add(new BoxCollider { Size = Vector3.One });
        Range.PlacePlayer(Vector3.Up * LedgeHeight);

        board = new Node("Board") { Layer = Layers.HitBox, Tag = "Enemy" };
        board.Add(new BoxCollider { Size = new Vector3(BoardSide, BoardSide, 0.1f), IsTrigger = true });
        vHealthController health = board.Add(new vHealthController { isImmortal = true });
        health.onReceiveDamage += hit => Hits.Add(new vDamage(hit));
        MoveBoard(3f);
    }

    protected List<vDamage> Hits { get; } = [];

    protected (int Clip, int Reserve) Rounds => (Firearm.ammo, Firearm.totalAmmo);

    protected void MoveBoard(float metresAhead) => board.Position = Feet + Vector3.Forward * metresAhead;

    protected void PullTrigger() => Input.Post(InputEvent.KeyDown(Key.MouseLeft));

    protected void ReleaseTrigger() => Input.Post(InputEvent.KeyUp(Key.MouseLeft));

    /// <summary>Opens the scope of a rifle that has one.</summary>
    protected void ShoulderIfScoped() => App.Shoulder(Firearm);

    /// <summary>Holds the trigger until one cartridge has gone, which may take a bolt, a scope or a spin.</summary>
    protected void FireOne()
    {
        StepUntil(() => Firearm.HasAmmo());
        ShoulderIfScoped();
        int before = Firearm.ammo;
        PullTrigger();
        StepUntil(() => Firearm.ammo < before);
        ReleaseTrigger();
        Step();
    }

    /// <summary>Fires once and waits for all of the shot to arrive.</summary>
    protected int DamageOfOneShot()
    {
        Hits.Clear();
        FireOne();
        StepSeconds(3f);
        return Hits.Sum(hit => hit.damageValue);
    }
}
