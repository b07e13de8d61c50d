namespace QuickVolley.Engine;

/// <summary>Makes agents give way to a node that moves by other means, such as the player.</summary>
public sealed class NavBystander : NavBody
{
    /// <summary>Anything faster is a jump to another place.</summary>
    private const float FastestWalk = 20f;

    private Vector3 last;

    internal override Vector3 Place => Node.Position;

    protected override void OnLateUpdate()
    {
        if (Time.Delta > 0f)
        {
            Vector3 velocity = (Place - last).Flat / Time.Delta;
            Velocity = velocity.Length() < FastestWalk ? velocity : Vector3.Zero;
            last = Place;
        }
    }
}
