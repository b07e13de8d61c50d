using System.Reflection.PortableExecutable;

namespace QuickVolley.Engine;

/// <summary>Reads font files out of the typeface package's assembly, which the build embeds as plain data.</summary>
internal static class FontFiles
{
    public static byte[] Read(string fileName)
    {
        using Stream package = typeof(FontFiles).Assembly.GetManifestResourceStream("Typeface")!;
        using var assembly = new PEReader(package, PEStreamOptions.LeaveOpen);
        PEHeaders headers = assembly.PEHeaders;
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out int resources);

        // The assembly's one resource, after its length: an index of files, then their contents.
        package.Position = resources + sizeof(int);
        using var reader = new BinaryReader(package);
        int indexLength = reader.ReadInt32();
        long contents = package.Position + indexLength;
        _ = reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string path, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) == fileName)
            {
                package.Position = contents + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The typeface package lacks a font.", fileName);
    }
}
