/*
 * Compiles a vertex and fragment shader from embedded resources and sets their uniforms by name.
 * Call Use before any Set or SetTexture, since uniforms go to the program in use.
 */
using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>An embedded pair of shaders, Name.vert and Name.frag, compiled with some switches defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, params string[] switches)
    {
        // GLSL wants the version line first, so the header precedes each source and the files must
        // not carry their own.
        string header = "#version 330 core\n" + string.Concat(switches.Select(option => $"#define {option}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Read(name + ".vert"), header + Read(name + ".frag"));
        // Raylib falls back to its default shader when compiling fails, so an id of zero alone
        // would not reveal it.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader {name}.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix(Locate(name), 1, 0, &value);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Slot 0 is made active again so that later texture binds land there.
        Rlgl.ActiveTextureSlot(0);
        Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>
    /// Asks the driver once per name; a missing uniform is cached as -1, which OpenGL ignores when
    /// set.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream("Shaders/" + file)!);
        return reader.ReadToEnd();
    }
}
