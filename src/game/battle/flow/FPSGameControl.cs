namespace QuickVolley.Rules;

/// <summary>The one coordinator of the game, through which everything reaches the battle.</summary>
public sealed partial class FPSGameControl : Component
{
    public FPSBattleControl battleCtrl = null!;

    /// <summary>Unset until the first coordinator is created.</summary>
    public static FPSGameControl Instance { get; private set; } = null!;

    /// <summary>Outside a battle nothing can be hurt.</summary>
    public bool GetIsActive => battleCtrl.isActive;

    public Node GetPlayerTrans() => battleCtrl.playerObj;

    public Node GetMainCameraTrans() => battleCtrl.mainCameraTrans;

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes = true;
    }
}
