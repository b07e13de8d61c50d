using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The rate prompt unlocks only where there is a store page for its rate button to open.</summary>
internal sealed class RatePromptRule : ICheckRule
{
    public void Check(CheckedContent content, Problems problems)
    {
        // The tables rule reports cells that cannot be read; here they would only be reported twice.
        var sources = new TableSources(content.Folder, (_, _, _) => { });
        if (!sources.IsSound)
        {
            return;
        }

        Links links = content.Reader.Read<Links>(LinksFile.Name);
        foreach (FunGuideDefine row in sources.Config.FunGuide.Where(row => row.FunType == FunGuideOpenState.GradeApp))
        {
            bool unlocks = row.UnlockLevel > 0 || row.UnlockPVPCount > 0;
            if (unlocks && links.storePage == "")
            {
                string column = row.UnlockLevel > 0 ? nameof(row.UnlockLevel) : nameof(row.UnlockPVPCount);
                (string file, string field) = sources.Locate(row, column);
                problems.Add(file, field,
                    $"The rate prompt unlocks, but {LinksFile.Name} has no storePage for it to open: make it 0.");
            }
        }
    }
}
