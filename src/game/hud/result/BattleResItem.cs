namespace QuickVolley.Rules;

/// <summary>One "reached of total" line of a result screen.</summary>
public sealed class BattleResItem : Component
{
    public UiGroup? group;
    public UiText? text;

    public void Init(int current, int total)
    {
        group?.Alpha = 1f;
        text?.Text = StrExt.Format("{0}{1}{2}", current, "/", total);
    }
}
