/*
 * Reads a mask in three ways: the getters settle on one member, the Is methods test a bit, and the
 * hit-layer methods choose what a shot or blow can strike. Random draws go through Mask.Pick, so
 * repeated calls on one mask can differ.
 */
namespace QuickVolley.Rules;

// Turns a record's masks into concrete picks and physics layers.
public sealed partial class LevelSingleData
{
    /// <summary>
    /// Both 0 and -1 mean any area; without the test, Pick would turn 0 into Area01.
    /// </summary>
    public static AISpecialAreaType GetArea(Mask<AISpecialAreaType> mask) => mask.Bits <= 0 ? RandomArea() : mask.Pick();

    /// <summary>
    /// Unlike areas, 0 stays unrandomised: Pick finds no member and returns None. Only -1 draws a
    /// route.
    /// </summary>
    public static AIWayPoint GetWaypoint(Mask<AIWayPoint> mask) =>
        mask == Mask<AIWayPoint>.Any ? RandomWaypoint() : mask.Pick();

    public static AIRadio GetAIAudio(Mask<AIRadio> mask) => mask.Bits <= 0 ? RandomAIRadio() : mask.Pick();

    public static AISpecialAreaType RandomArea() => Mask<AISpecialAreaType>.Any.Pick();

    public static AIWayPoint RandomWaypoint() => AnyBut(AIWayPoint.None);

    public static AIRadio RandomAIRadio() => AnyBut(AIRadio.None);

    public static AIWeaponType RandomWeapon() => AnyBut(AIWeaponType.Random, AIWeaponType.None);

    public static bool IsSelectAreaType(AISpecialAreaType value, Mask<AISpecialAreaType> mask) => mask.Contains(value);

    public static bool IsSelectWaypoint(AIWayPoint value, Mask<AIWayPoint> mask) => mask.Contains(value);

    public static bool IsSelectAudioType(AIRadio value, Mask<AIRadio> mask) => mask.Contains(value);

    public static bool IsInDamgeMask(AIDamageTarget value, Mask<AIDamageTarget> mask) => mask.Contains(value);

    /// <summary>What the player's bullets hit.</summary>
    public static LayerMask GetPlayerShotHitLayer(Mask<AIDamageTarget> mask) =>
        mask.Bits == 0 ? LayerMask.None : LayerMask.Of(Layers.World, Layers.HitBox);

    /// <summary>What the player's knife and grenades hit.</summary>
    public static LayerMask GetPlayerOtherHitLayer(Mask<AIDamageTarget> mask) =>
        mask.Contains(AIDamageTarget.T) || mask.Contains(AIDamageTarget.CT)
            ? LayerMask.Of(Layers.HitBox)
            : LayerMask.None;

    /// <summary>
    /// Excluding None, value 0, gives ~1 = -2; bits without a declared member are harmless, since
    /// Members filters them out.
    /// </summary>
    private static T AnyBut<T>(params ReadOnlySpan<T> excluded) where T : struct, Enum =>
        new Mask<T>(~Mask<T>.Of(excluded).Bits).Pick();
}
