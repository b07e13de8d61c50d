namespace QuickVolley.Rules;

/// <summary>How an AI gun shoots. Team matches take only the damage from here, the rest from the bot.</summary>
public sealed class BotWeaponsDefine : TableRow
{
    [Column(1)] public AIWeaponType Type;
    [Column(2)] public int Damage;
    [Column(3)] public int PVPDamage;

    /// <summary>In percent.</summary>
    [Column(4)] public int HeadshotRate;

    /// <summary>The chance to miss, in percent.</summary>
    [Column(5)] public int Proficiency;

    /// <summary>Seconds before the first burst.</summary>
    [Column(6)] public float ShotWaitFirst;

    /// <summary>Seconds between bursts.</summary>
    [Column(7)] public float ShotWait;

    /// <summary>Seconds that a burst lasts.</summary>
    [Column(8)] public float ShotTime;
}
