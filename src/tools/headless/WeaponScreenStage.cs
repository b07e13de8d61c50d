using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The weapon screen over Dust, as the hub holds it, with a gold counter in the hub's place that follows the screen's
/// gold refresh. The range behind it stands still: its controls are off, the mouse is free and no weapon is drawn.
/// </summary>
public sealed class WeaponScreenStage
{
    /// <summary>As long as the screen's opening and its stat bars take.</summary>
    public const float SettleSeconds = 1f;

    private WeaponScreenStage(WeaponUI screen, UiText gold)
    {
        Screen = screen;
        Gold = gold;
    }

    public WeaponUI Screen { get; }

    /// <summary>The stand-in for the hub's gold display.</summary>
    public UiText Gold { get; }

    /// <summary>Boots the game and builds the screen, closed; the save may be prepared before it opens.</summary>
    public static WeaponScreenStage Build(HeadlessGame game)
    {
        game.BootRange().StepSeconds(0.5f);
        FiringRange range = FiringRange.Find();
        range.Controls.Enabled = false;
        range.Weapons.SetActive(false);
        range.Player.weaponCamera.Node.SetActive(false);
        range.Readout.Node.SetActive(false);
        Input.MouseCaptured = false;
        BattleData.LevelData.scene = SceneType.Dust;

        Node hub = new("Hub stand-in");
        Node header = UiTheme.Root(hub, "Header", UiTheme.ScreenOrder - 1, active: true);
        UiText gold = UiTheme.GoldBadge(header, UiAnchor.TopRight, new Vector2(-UiTheme.Space(3), -UiTheme.Space(3)));
        WeaponUI screen = WeaponScreenLook.Build(hub);
        game.Step();
        return new WeaponScreenStage(screen, gold);
    }

    /// <summary>Opens the screen as the hub does, handing it the gold refresh, and waits until it has settled.</summary>
    public WeaponScreenStage Open(HeadlessGame game)
    {
        Screen.onUpdateCoin = () => Gold.SetNumber(Global.localData.playerGold);
        Screen.ResetState();
        game.StepSeconds(SettleSeconds);
        return this;
    }
}
