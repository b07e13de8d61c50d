using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// Looks at the level behind the hub while the player is away: from behind and above the player's spawn, along its
/// heading, so that the level chosen is the level seen. It stands down during a battle, so the world is drawn once.
/// </summary>
public sealed class HubCamera : Component
{
    private const float Behind = 4f;
    private const float Above = 3.2f;
    private const float Pitch = 14f;

    public Camera camera = null!;
    public AudioListener ears = null!;
    public FPSBattleControl battle = null!;

    protected override void OnLateUpdate()
    {
        bool shown = !battle.playerObj.IsActive;
        camera.Enabled = shown;
        ears.Enabled = shown;
        // Before the first level is chosen there is nothing to look at yet.
        if (!shown || BattleData.LevelData is not { } level || battle.levelCtrl.GetArea(level.playerArea, true) is not { } spawn)
        {
            return;
        }

        float yaw = level.rotatePlayer;
        Quaternion heading = Quaternion.Euler(0f, yaw, 0f);
        Vector3 feet = spawn.GetCenterPosition();
        Node.SetPose(feet - (heading * Vector3.UnitZ * Behind) + (Vector3.Up * Above), Quaternion.Euler(Pitch, yaw, 0f));
    }
}
