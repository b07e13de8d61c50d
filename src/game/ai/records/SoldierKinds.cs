namespace QuickVolley.Rules;

/// <summary>The sides that can be fought.</summary>
public enum AIDamageTarget
{
    T,
    CT,
    Player,
}

/// <summary>A soldier's side, alive or dead, which decides the tag on its body.</summary>
public enum AIAlliance
{
    T,
    CT,
    DeadT,
    DeadCT,
}

/// <summary>The guns that soldiers carry.</summary>
public enum AIWeaponType
{
    Random,
    None,
    AK47,
    AWP,
    P2000,
    S1897,
    M249,
}

/// <summary>The soldiers' looks: Arctic to Terror are T, GSG9 to Official are CT.</summary>
public enum AIModelType
{
    RandomT,
    Arctic,
    Guerilla,
    Leet,
    Terror,
    GSG9,
    SAS,
    Engineer,
    Official,
    RandomCT,
}

/// <summary>What a soldier sets out to do when it spawns.</summary>
public enum AIActionType
{
    Idle,
    Chase,
    GoArea,
    Patrol,
    Defend,
    Cover,
}

/// <summary>What makes a soldier start strafing.</summary>
public enum AIStrafeType
{
    None,
    EnterCombat,
    GetDamage,
    FireEnd,
}

/// <summary>The behaviour graphs; None runs the shooter's.</summary>
public enum AIFSMType
{
    None,
    Shooter,
    Companion,
    Defend,
    Cover,
}

/// <summary>The pace of an escorted ally.</summary>
public enum AIMovementType
{
    Idel,
    Walk,
    Run,
}

/// <summary>The calls that an ally makes on the radio.</summary>
public enum AIRadio
{
    None,
    FollowMe,
    HitAssist,
    NeedHelp,
    NeedAssist,
}
