/*
 * Names the finishes that the weapon models paint with, each a colour paired with a gloss from 0
 * to 1, and lets a MeshBuilder take such a pair in one call.
 */
namespace QuickVolley.Content;

/// <summary>A colour with its gloss.</summary>
public readonly record struct GunPaint(Color Color, float Gloss);

/// <summary>The finishes that weapons share. Even the black ones are light enough to show their shape in the shade.</summary>
public static class GunPaints
{
    public static GunPaint Gunmetal { get; } = new(Color.Hex(0x565C66), 0.55f);
    public static GunPaint Blued { get; } = new(Color.Hex(0x3C414A), 0.65f);
    public static GunPaint Steel { get; } = new(Color.Hex(0xAEB4BC), 0.85f);
    public static GunPaint Polymer { get; } = new(Color.Hex(0x3A3C40), 0.15f);
    public static GunPaint Rubber { get; } = new(Color.Hex(0x2A2B2D), 0f);
    /// <summary>
    /// Openings are painted, not cut: SideSketch.Barrel lays a disc of this 0.4 mm ahead of the
    /// muzzle, and vents are blocks of it that stand slightly proud of the surface.
    /// </summary>
    public static GunPaint Hole { get; } = new(Color.Hex(0x0E0F11), 0f);
    public static GunPaint Wood { get; } = new(Color.Hex(0x96552B), 0.25f);
    public static GunPaint Walnut { get; } = new(Color.Hex(0x74492C), 0.3f);
    public static GunPaint Tan { get; } = new(Color.Hex(0xB89E70), 0.12f);
    public static GunPaint Olive { get; } = new(Color.Hex(0x62703F), 0.12f);
    public static GunPaint Brass { get; } = new(Color.Hex(0xCFA24A), 0.8f);
    public static GunPaint Copper { get; } = new(Color.Hex(0xB4653A), 0.8f);
    public static GunPaint Gold { get; } = new(Color.Hex(0xEDB93C), 0.95f);
    public static GunPaint Lens { get; } = new(Color.Hex(0x2E6F96), 1f);

    /// <summary>
    /// Passes on to the builder's own overload with two arguments, and returns its result so that a
    /// shape can be chained on.
    /// </summary>
    public static MeshBuilder Paint(this MeshBuilder mesh, GunPaint paint) => mesh.Paint(paint.Color, paint.Gloss);
}
