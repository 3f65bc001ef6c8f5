namespace Orvex.Desktop;

/// <summary>Compiles each variant of the surface shader when it is first needed.</summary>
internal sealed class ShaderLibrary(GL gl)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];
    private ShaderProgram? _current;

    /// <summary>For after a program of another kind was used: the next one asked for is made current again.</summary>
    public void Forget() => _current = null;

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            program = _programs[features] = new ShaderProgram(gl, features);
        }

        if (program != _current)
        {
            program.Use();
            _current = program;
        }

        return program;
    }
}
