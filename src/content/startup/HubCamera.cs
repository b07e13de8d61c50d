using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// Looks at the level behind the hub while the player is away, so that the level chosen is the level seen: it plays
/// the level's preview shots when the level has any, and otherwise looks from behind and above the player's spawn
/// along its heading. It stands down during a battle, so the world is drawn once.
/// </summary>
public sealed class HubCamera : Component
{
    private const float Behind = 4f;
    private const float Above = 3.2f;
    private const float Pitch = 14f;

    public Camera camera = null!;
    public AudioListener ears = null!;
    public FPSBattleControl battle = null!;
    public PreviewCamera preview = null!;

    private PreviewShowreel? showreel;
    private LevelSingleData? shown;

    protected override void OnLateUpdate()
    {
        bool hubShows = !battle.playerObj.IsActive;
        camera.Enabled = hubShows;
        ears.Enabled = hubShows;
        showreel ??= new PreviewShowreel(preview);
        if (!hubShows)
        {
            // The next showing starts the level's shots from the first.
            showreel.Stop();
            shown = null;
            return;
        }

        // Before the first level is chosen there is nothing to look at yet. Every build makes a new record, so a new
        // choice in the hub, and the rebuild after a battle, start the shots afresh.
        LevelSingleData? level = BattleData.LevelData;
        if (level == null || level == shown)
        {
            if (level != null && showreel.Level == null)
            {
                LookFromSpawn(level);
            }

            return;
        }

        shown = level;
        if (!showreel.Play(level))
        {
            LookFromSpawn(level);
        }
    }

    private void LookFromSpawn(LevelSingleData level)
    {
        if (battle.levelCtrl.GetArea(level.playerArea, true) is not { } spawn)
        {
            return;
        }

        float yaw = level.rotatePlayer;
        Quaternion heading = Quaternion.Euler(0f, yaw, 0f);
        Vector3 feet = spawn.GetCenterPosition();
        Node.SetPose(feet - (heading * Vector3.UnitZ * Behind) + (Vector3.Up * Above), Quaternion.Euler(Pitch, yaw, 0f));
    }
}
