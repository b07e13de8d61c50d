namespace QuickVolley.Rules;

/// <summary>One text in every language.</summary>
public sealed class LanguageDefine : TableRow
{
    /// <summary>The key, in angle brackets and case-sensitive.</summary>
    [Column(1)] public string WordName = "";

    [Column(2)] public string English = "";
    [Column(3)] public string Russian = "";
    [Column(4)] public string Portuguese = "";
    [Column(5)] public string Spanish = "";
}
