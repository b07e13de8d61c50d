/*
 * Builds a program from embedded shader sources and sets its uniforms. The constructor puts the
 * version, the switches and common.glsl before both stages, links them, looks up every Uniform's
 * location, and ties each sampler to its Slot's texture unit. The Set methods act on whichever
 * program is current, so Use must come before them.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace QuickVolley.Desktop;

/// <summary>The values that a draw can hand to a shader, where each is named with a "u" in front.</summary>
internal enum Uniform { Model, Bones, Projection, Color, UvTransform, FillDirection, FillColor, Hole }

/// <summary>The texture unit of each sampler, named as a <see cref="Uniform"/> is.</summary>
internal enum Slot { Texture, StillShadow, MovingShadow, Cover }

/// <summary>A vertex and a fragment shader from the shaders folder, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int[] locations;

    public ShaderProgram(GL gl, string name, IEnumerable<string>? switches = null)
    {
        this.gl = gl;
        string defines = string.Concat((switches ?? []).Select(word => $"#define {word}\n"));
        // GLSL wants the version before all else, and the switches must precede common.glsl to
        // have an effect in it.
        string preamble = $"#version 330 core\n{defines}{Source("common.glsl")}";
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, preamble, $"{name}.vert");
        Attach(ShaderType.FragmentShader, preamble, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(handle)}");
        }

        // Positions here equal the enum's values, which must therefore run from 0 without gaps. A
        // uniform that a shader lacks gets location -1, and OpenGL quietly ignores setting it.
        locations = Array.ConvertAll(Enum.GetNames<Uniform>(), uniform => gl.GetUniformLocation(handle, $"u{uniform}"));
        Use();
        foreach (Slot slot in Enum.GetValues<Slot>())
        {
            // StillShadow is 1, so uStillShadow reads texture unit 1, the unit on which a DepthMap
            // made for that slot binds its texture.
            gl.Uniform1(gl.GetUniformLocation(handle, $"u{slot}"), (int)slot);
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, Matrix4x4 value) =>
        gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            gl.Uniform4(locations[(int)uniform], (uint)values.Length, (float*)first);
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader '{file}'."));
        // Included files are expanded in turn, so includes must not form a circle.
        return Regex.Replace(reader.ReadToEnd(), @"#include (\S+)", include => Source(include.Groups[1].Value));
    }

    private void Attach(ShaderType type, string preamble, string file)
    {
        uint shader = gl.CreateShader(type);
        // Line numbers in a compile error count from the top of the preamble, not of the named
        // file.
        gl.ShaderSource(shader, preamble + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader '{file}' does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // Deletion waits while the shader is attached, so it goes when the program does.
        gl.DeleteShader(shader);
    }
}
