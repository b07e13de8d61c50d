/*
 * Maps each weapon or prop type to its model and keeps what has been built. Of looks in the shared
 * dictionary and, on a miss, has Build pick the class that draws the model. Types lists the
 * weapons for callers that go through them all, and leaves out props.
 */
using System.Collections.Concurrent;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Every weapon's model, built when it is first asked for.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Boxed enums are equal only if both type and value match, so a knife and a rifle with the
    /// same number do not collide. Under a race GetOrAdd may run Build twice, but one result is
    /// kept and every caller gets that one.
    /// </summary>
    private static readonly ConcurrentDictionary<Enum, WeaponModel> Built = [];

    public static WeaponModel Dagger => Of(FPSMeleeWeaponType.Dagger);

    public static WeaponModel M67 => Of(FPSThrowWeaponType.M67);

    /// <summary>Every firearm, then the knife and the grenade.</summary>
    public static IEnumerable<Enum> Types =>
    [
        .. Enum.GetValues<FPSShooterWeaponType>().Where(type => type != FPSShooterWeaponType.None).Cast<Enum>(),
        FPSMeleeWeaponType.Dagger,
        FPSThrowWeaponType.M67,
    ];

    /// <param name="type">A firearm, knife, throwable or prop type. The dual pistols' model is one of the pair.</param>
    public static WeaponModel Of(Enum type) => Built.GetOrAdd(type, Build);

    /// <summary>
    /// A new firearm needs an arm here as well as its enum value: Types picks it up by itself, and
    /// asking for its model would then throw. None has no arm and throws too. An exception leaves
    /// nothing in the dictionary, so the next request tries again.
    /// </summary>
    private static WeaponModel Build(Enum type) => type switch
    {
        // Long guns.
        FPSShooterWeaponType.AK47 => AK47Model.Build(),
        FPSShooterWeaponType.M4A1 => M4A1Model.Build(),
        FPSShooterWeaponType.M4A1_F => M4A1Model.BuildCustom(),
        FPSShooterWeaponType.MP5 => MP5Model.Build(),
        FPSShooterWeaponType.P90 => P90Model.Build(),
        FPSShooterWeaponType.P90_G => P90Model.BuildGolden(),
        FPSShooterWeaponType.M249 => M249Model.Build(),
        FPSShooterWeaponType.SG550 => SG550Model.Build(),
        FPSShooterWeaponType.Scout => ScoutModel.Build(),
        FPSShooterWeaponType.AWP => AWPModel.Build(),
        FPSShooterWeaponType.Barrett => BarrettModel.Build(),

        // Handguns, heavy weapons, knife and grenade.
        FPSShooterWeaponType.P2000 => P2000Model.Build(),
        FPSShooterWeaponType.USP => UspModel.Build(),
        FPSShooterWeaponType.DesertEagle => DesertEagleModel.Build(),
        FPSShooterWeaponType.DesertEagle_G => DesertEagleModel.BuildGolden(),
        FPSShooterWeaponType.BerettaElite => BerettaEliteModel.Build(),
        FPSShooterWeaponType.S1897 => S1897Model.Build(),
        FPSShooterWeaponType.RPG => RpgModel.Build(),
        FPSShooterWeaponType.Gatlin => GatlinModel.Build(),
        FPSMeleeWeaponType.Dagger => DaggerModel.Build(),
        FPSThrowWeaponType.M67 => M67Model.Build(),

        FPSPropType prop => PropModels.Build(prop),

        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This weapon has no model."),
    };
}
