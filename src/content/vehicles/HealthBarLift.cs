using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// Holds the gunship's health bar above the gunship as the camera sees it: raised along the camera's up, clear of the
/// rotor's sweep, since a bar straight above the hub would sit on the fuselage for a player looking up at it.
/// </summary>
internal sealed class HealthBarLift : Component
{
    /// <summary>The bar rides this far out from the hub, past the blade tips.</summary>
    public const float Clearance = HelicopterModel.MainRotorRadius + 1.2f;

    public required Node Hub { get; init; }

    public required ApacheHealthBar Bar { get; init; }

    protected override void OnUpdate()
    {
        Node? camera = Bar.playerCamera;
        Vector3 up = camera.IsAlive() ? camera.Up : Vector3.Up;
        Node.Position = Hub.Position + (up.Y > 0f ? up : Vector3.Up) * Clearance;
    }
}
