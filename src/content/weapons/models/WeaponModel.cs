using System.Runtime.CompilerServices;

namespace QuickVolley.Content;

/// <summary>The rigid pieces that a weapon may have. Each becomes a node of that name, which its animations move.</summary>
public enum WeaponPart { Body, Magazine, Bolt, Slide, Pump, Barrels, Silencer, Rocket, Cover, Pin }

/// <summary>One piece: its mesh lies around its pivot, which is also where a hand takes hold of it.</summary>
public sealed record WeaponPiece(WeaponPart Part, Vector3 Pivot, Mesh Mesh);

/// <summary>
/// How a weapon looks, in metres. The origin is the middle of the firing hand's grip, +z points where it shoots, and
/// +x is its right side.
/// </summary>
public sealed record WeaponModel
{
    /// <summary>A faint wear pattern; the vertices give each piece its colour and gloss.</summary>
    public static Material Material { get; } = new()
    {
        Texture = Texture.Paint(128, 128, uv => Color.Grey(0.88f + 0.12f * TextureNoise.Clouds(uv, 6))),
    };

    /// <summary>Keyed by the pieces rather than held in a field, which a copy of the record would carry over.</summary>
    private static readonly ConditionalWeakTable<IReadOnlyList<WeaponPiece>, Mesh> MergedByPieces = [];

    public required IReadOnlyList<WeaponPiece> Pieces { get; init; }

    public Vector3 Muzzle { get; init; }

    /// <summary>The muzzle with the silencer on; only for a weapon that has one.</summary>
    public Vector3 SilencedMuzzle { get; init; }

    public Vector3 EjectionPort { get; init; }

    /// <summary>The middle of what the supporting hand closes around.</summary>
    public Vector3 Foregrip { get; init; }

    /// <summary>The height of the line of sight above the origin.</summary>
    public float SightHeight { get; init; }

    public Bounds Bounds => Pieces.Aggregate(Bounds.Empty, (box, piece) =>
        box.Including(new Bounds(piece.Mesh.Bounds.Min + piece.Pivot, piece.Mesh.Bounds.Max + piece.Pivot)));

    public WeaponPiece? Find(WeaponPart part) => Pieces.FirstOrDefault(piece => piece.Part == part);

    public bool Has(WeaponPart part) => Find(part) != null;

    /// <summary>Adds a child for each piece, at its pivot.</summary>
    public void AddPieces(Node parent)
    {
        foreach (WeaponPiece piece in Pieces)
        {
            parent.AddChild(piece.Part.ToString(), piece.Pivot).Add(new MeshRenderer(piece.Mesh, Material));
        }
    }

    /// <summary>All pieces as one mesh, for where nothing moves. It is made once and shared, as every dropped gun of a
    /// kind shows the same one.</summary>
    public Mesh Merged() => MergedByPieces.GetValue(Pieces, Merge);

    private static Mesh Merge(IReadOnlyList<WeaponPiece> pieces)
    {
        var whole = new MeshBuilder();
        foreach (WeaponPiece piece in pieces)
        {
            using (whole.At(piece.Pivot))
            {
                whole.Append(piece.Mesh);
            }
        }

        return whole.Build();
    }
}
