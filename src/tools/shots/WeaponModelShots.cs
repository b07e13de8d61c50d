/*
 * Makes one picture for each weapon and prop type, showing the same model four times in a two by
 * two grid. Stage scales the model to fit a quarter of the picture, then adds its pieces to one
 * stand per entry in Views.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Each weapon's model from both sides, from the front, and from behind as its holder sees it.</summary>
internal sealed class WeaponModelShots : IShotSet
{
    private static readonly (Vector2 Place, Vector3 Angles)[] Views =
    [
        (new(-0.62f, 0.33f), new(0f, 90f, 0f)),
        (new(0.62f, 0.33f), new(0f, -90f, 0f)),
        (new(-0.62f, -0.33f), new(-12f, 135f, 0f)),
        (new(0.62f, -0.33f), new(-18f, -28f, 0f)),
    ];

    private static IEnumerable<Enum> Props => Enum.GetValues<FPSPropType>().Cast<Enum>();

    public IEnumerable<Shot> Shots(ShotFilter wanted) => WeaponModels.Types.Concat(Props).Select(type =>
        new Shot($"weapon-model-{type.ToString().ToLowerInvariant()}", _ => Stage(WeaponModels.Of(type))));

    private static void Stage(WeaponModel model)
    {
        Bounds bounds = model.Bounds;
        // The tighter limit wins: 1.1 along Z or 0.56 along Y. A model 0.88 long and 0.2 high
        // allows 1.25 and 2.8, so it is scaled by 1.25.
        float scale = MathF.Min(1.1f / bounds.Size.Z, 0.56f / bounds.Size.Y);
        foreach ((Vector2 place, Vector3 angles) in Views)
        {
            var stand = new Node("Stand") { Position = new Vector3(place, 0f), Angles = angles, LocalScale = new Vector3(scale) };
            // Shifting the pieces by the negated centre makes the stand turn and scale the model
            // about its middle.
            model.AddPieces(stand.AddChild("Model", -bounds.Center));
        }

        new Node("Camera") { Position = Vector3.Back * 4f }.Add(new Camera
        {
            IsMain = true,
            FieldOfView = 20f,
            Backdrop = Backdrop.Color,
            BackdropColor = Color.Hex(0x8795A3),
        });
    }
}
