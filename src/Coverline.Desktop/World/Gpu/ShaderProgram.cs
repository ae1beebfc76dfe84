/*
 * Builds an OpenGL program from embedded shader sources, with a set of defines choosing the
 * variant. The constructor joins preamble and source, compiles and links them, looks up the
 * uniforms once and ties each sampler to its texture unit. After that, callers make the program
 * current with Use and then call the setters, which write to whichever program is current.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>The uniforms that change from draw to draw, named as in the shaders.</summary>
internal enum Uniform { bones, tint, unlit, cover, clearance, lamps, swell, worldToMap, settings }

/// <summary>One variant of a pair of shaders from the Shaders folder.</summary>
internal sealed partial class ShaderProgram : IDisposable
{
    private readonly uint id = Gl.CreateProgram();
    private readonly int[] locations;

    public ShaderProgram(string name, params string[] defines)
    {
        // GLSL wants the version line ahead of all else, so the defines follow it. "SAMPLES 4" and
        // "NIGHT" become "#define SAMPLES 4" and "#define NIGHT", each on its own line.
        var preamble =
            "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n")) + Read("picture.glsl");
        Attach(ShaderType.VertexShader, preamble + Read(name + ".vert"));
        Attach(ShaderType.FragmentShader, preamble + Read(name + ".frag"));
        Gl.LinkProgram(id);
        if (Gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"The shader '{name}' ({string.Join(' ', defines)}) fails: {Gl.GetProgramInfoLog(id)}");

        // The names come in order of value, so a uniform's number is its index here. One that this
        // variant lacks gets -1, which OpenGL ignores when it is set.
        locations = Array.ConvertAll(Enum.GetNames<Uniform>(), uniform => Gl.GetUniformLocation(id, uniform));
        Use();
        foreach (var slot in Enum.GetValues<Slot>())
            Gl.Uniform1(Gl.GetUniformLocation(id, slot.ToString()), (int)slot);
    }

    public ShaderProgram Use()
    {
        Gl.UseProgram(id);
        return this;
    }

    public void Set(Uniform uniform, float value) => Gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4(locations[(int)uniform], value);

    /// <summary>
    /// Untransposed, the matrix's rows arrive as GLSL columns, which suits a shader that multiplies
    /// matrix by vector.
    /// </summary>
    public void Set(Uniform uniform, in Matrix4x4 value) =>
        Gl.UniformMatrix4(locations[(int)uniform], 1, false, in value.M11);

    /// <summary>Fills an array of vec4 from items that are made of them.</summary>
    public void SetAll<T>(Uniform uniform, ReadOnlySpan<T> items) where T : unmanaged
    {
        // The count is in vec4s: a bone's three rows are 12 floats, so 3.
        var floats = MemoryMarshal.Cast<T, float>(items);
        Gl.Uniform4(locations[(int)uniform], (uint)floats.Length / 4, floats);
    }

    public void Dispose() => Gl.DeleteProgram(id);

    private void Attach(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(id, shader);
        // An attached shader is only marked here, and goes when the program does.
        Gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream("World." + file)!);
        // Included files are read the same way, so includes may nest but must not form a circle.
        return Include().Replace(reader.ReadToEnd(), line => Read(line.Groups[1].Value));
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();
}
