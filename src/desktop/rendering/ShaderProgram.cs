using Raylib_cs;
using Color = Quellmarch.Engine.Color;

namespace Quellmarch.Desktop;

/// <summary>A compiled pair of shaders. In them a matrix multiplies from the right, as in the engine.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertex, string fragment)
    {
        _shader = Raylib.LoadShaderFromMemory($"#version 330\n{vertex}", $"#version 330\n{fragment}");

        // The library only logs a failure, and hands out its own shader instead.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("A shader did not compile.");
        }
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), value);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, float value) =>
        Rlgl.SetUniform(Locate(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    private int Locate(string name) => _locations.TryGetValue(name, out var location)
        ? location
        : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
