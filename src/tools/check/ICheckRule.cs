namespace QuickVolley.Tools;

/// <summary>One thing that the game takes for granted about its content.</summary>
internal interface ICheckRule
{
    void Check(CheckedContent content, Problems problems);
}
