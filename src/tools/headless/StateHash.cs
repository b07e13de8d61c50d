using System.Security.Cryptography;

namespace QuickVolley.Tools;

/// <summary>A fingerprint of the running game: two runs that have gone the same way, bit for bit, share it.</summary>
public static class StateHash
{
    private const int Digits = 16;

    /// <summary>Covers the clock, the rules' chance, and the name, switch and pose of everything in the scene.</summary>
    public static string Take()
    {
        using var state = new MemoryStream();
        using var writer = new BinaryWriter(state);
        writer.Write(Time.Frame);
        writer.Write(Time.Now);
        writer.Write(Chance.Rules.State);
        writer.Write(Scenes.Current);
        foreach (Node root in Scenes.Roots)
        {
            Write(writer, root);
        }

        return Convert.ToHexStringLower(SHA256.HashData(state.ToArray()))[..Digits];
    }

    private static void Write(BinaryWriter writer, Node node)
    {
        writer.Write(node.Name);
        writer.Write(node.IsActiveSelf);
        if (!node.IsActiveSelf)
        {
            return;
        }

        for (int axis = 0; axis < 3; axis++)
        {
            writer.Write(node.LocalPosition[axis]);
            writer.Write(node.LocalRotation[axis]);
            writer.Write(node.LocalScale[axis]);
        }

        writer.Write(node.Children.Count);
        foreach (Node child in node.Children)
        {
            Write(writer, child);
        }
    }
}
