using QuickVolley.Rules;

namespace QuickVolley.Tools;

// The words. A missing key or an empty cell shows as nothing, and nobody is told: so every key that the code names,
// and every name that the screens turn into a key, needs a row with all four languages filled.
internal sealed partial class TableAudit
{
    private void CheckWords()
    {
        NeedKeys(nameof(Config.Language), nameof(LanguageDefine.WordName), WordsInCode.All);
        Table language = Tables.Tables.Single(table => table.Name == nameof(Config.Language));
        foreach (LanguageDefine row in Tables.Language)
        {
            Need(row.WordName is ['<', _, .., '>'], row, nameof(row.WordName), "It must stand in angle brackets.");
            foreach (TableColumn column in language.Columns)
            {
                bool isEmpty = column.Get(row) is string text && string.IsNullOrWhiteSpace(text);
                Need(!isEmpty, row, column.Name, "It is empty.");
            }
        }

        foreach ((string name, string use) in NamesShownAsWords())
        {
            if (!Tables.Language.Exists(row => row.WordName == $"<{name}>"))
            {
                problems.Add("tables/Language", nameof(LanguageDefine.WordName), $"<{name}>, {use}, has no row.");
            }
        }
    }

    private IEnumerable<(string Name, string Use)> NamesShownAsWords() =>
    [
        .. catalogues.Weapons.shooterWeapons.Select(weapon => (weapon.weaponName, "a firearm's name")),
        .. catalogues.Weapons.meleeWeapons.Select(weapon => (weapon.weaponName, "a knife's name")),
        .. catalogues.Weapons.throwWeapons.Select(weapon => (weapon.weaponName, "a throwable's name")),
        .. catalogues.Props.props.Select(prop => (prop.propName, "a prop's name")),
        .. Tables.Match.Select(map => (map.Type.ToString(), "a map's name")),
        .. Tables.AdRewards.Select(box => (box.Title, "a reward box's title")),
    ];
}
