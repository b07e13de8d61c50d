using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>The switches of the shaders. A software renderer pays for every line, so each draw gets its own.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Textured = 1,
    Skinned = 2,
    Moves = 4,
    Gloss = 8,
    Unlit = 16,
    Cutout = 32,
    Translucent = 64,
    Additive = 128,
    MovingShadows = 256,
    Fogged = 512,
    Premultiplied = 1024,
    CircleHole = 2048,
    BoxHole = 4096,
}

/// <summary>One shader in all the combinations of features asked for so far.</summary>
internal sealed class ShaderVariants(GL gl, string name) : IDisposable
{
    private readonly Dictionary<Features, ShaderProgram> programs = [];

    public ShaderProgram this[Features features] =>
        programs.GetValueOrDefault(features) ?? (programs[features] = Compile(features));

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    private ShaderProgram Compile(Features features) => new(gl, name, Enum.GetValues<Features>()
        .Where(feature => (features & feature) != 0)
        .Select(feature => System.Text.Json.JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())));
}
