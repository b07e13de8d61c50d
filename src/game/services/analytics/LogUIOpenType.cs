namespace QuickVolley.Rules;

/// <summary>The screens whose opening is reported. The member names are sent as they are spelt.</summary>
public enum LogUIOpenType
{
    OpenRandomReward,
    OpenOfflineReward,
    OpenBoxReward,
    OpenSignInReward,
    OpenWeapon,
    OpenLevel,
    OpenPVP,
    OpenSetting,
    OpenPlayer,
    OpenEvaluation,
}
