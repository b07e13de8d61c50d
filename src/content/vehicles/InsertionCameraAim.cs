namespace QuickVolley.Content;

/// <summary>
/// Keeps the insertion's camera on the action: on the soldier, drawn up towards the helicopter, so that both stay in
/// the picture while the one comes in, slides down and the other leaves.
/// </summary>
internal sealed class InsertionCameraAim : Component
{
    private const float TowardsHelicopter = 0.25f;
    private const float ChestHeight = 1.3f;

    public required Node figure;
    public required Node helicopter;

    protected override void OnLateUpdate()
    {
        Vector3 chest = figure.Position + (Vector3.Up * ChestHeight);
        Node.LookAt(Vector3.Lerp(chest, helicopter.Position, TowardsHelicopter));
    }
}
