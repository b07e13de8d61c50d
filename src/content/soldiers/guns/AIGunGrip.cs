namespace QuickVolley.Content;

/// <summary>Where a soldier's gun wants its hands: the firing hand on the gun's origin, the other on these.</summary>
public sealed class AIGunGrip : Component
{
    /// <summary>What the supporting hand closes around, turned as that hand should be.</summary>
    public required Node Support { get; init; }

    /// <summary>Where the supporting hand takes a fresh magazine in.</summary>
    public required Node Magazine { get; init; }

    /// <summary>Where the firing hand goes, from the shouldered rifle's place: a pistol is held out further.</summary>
    public Vector3 HoldOffset { get; init; }
}
