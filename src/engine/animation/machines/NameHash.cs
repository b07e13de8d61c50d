namespace QuickVolley.Engine;

/// <summary>Names a parameter, state or tag. Either the text or its hash can be passed wherever one is wanted.</summary>
public readonly record struct NameHash(int Value)
{
    /// <summary>The same in every process (FNV-1a).</summary>
    public static int Of(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    public static implicit operator NameHash(string name) => new(Of(name));

    public static implicit operator NameHash(int hash) => new(hash);
}
