namespace QuickVolley.Rules;

/// <summary>A bot that can be drawn into a team match.</summary>
public sealed class BotsDefine : TableRow
{
    [Column(1)] public string RobotName = "";
    [Column(2)] public int RobotSerNum;
    [Column(3)] public CountryType RobotCountry;
    [Column(4)] public PlayerIconType RobotIcon;
}
