namespace QuickVolley.Rules;

// The team match's loadout button: shown only while the battle would open the picker, and pressed by B too.
public sealed partial class InputUI
{
    public UiButton? btnLoadout;
    public Action? onOpenLoadout;
    public Func<bool>? loadoutAble;

    private void ShowLoadoutButton()
    {
        bool able = loadoutAble?.Invoke() == true;
        if (btnLoadout != null && btnLoadout.Node.IsActiveSelf != able)
        {
            btnLoadout.Node.SetActive(able);
        }
    }
}
