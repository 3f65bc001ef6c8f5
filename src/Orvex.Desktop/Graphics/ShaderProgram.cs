/*
 * Builds a program from two embedded sources and a set of defines, finds its uniforms once, and
 * then sends values to them. The setters write to whichever program is current, so Use has to come
 * first, as ShaderLibrary sees to when it hands a program out. Values stay with the program until
 * they are set again.
 */
namespace Orvex.Desktop;

/// <summary>One variant of the surface shader. Setting a uniform that the variant lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int[] _locations;

    public ShaderProgram(GL gl, ShaderFeatures features)
    {
        _gl = gl;
        _handle = _gl.CreateProgram();
        Attach(ShaderType.VertexShader, "Surface.vert", features);
        Attach(ShaderType.FragmentShader, "Surface.frag", features);
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader ({features}) does not link: {_gl.GetProgramInfoLog(_handle)}");
        }

        // GetNames sorts by value and At indexes by value, so the values of Uniform must run from
        // 0 without gaps. A uniform that the variant lacks gets -1, which OpenGL ignores when it
        // is set.
        _locations = [.. Enum.GetNames<Uniform>().Select(name => _gl.GetUniformLocation(_handle, $"u{name}"))];
        // The sampler units never change, so setting them once is enough, but the program must be
        // current for it.
        Use();
        _gl.Uniform1(At(Uniform.Texture), (int)TextureSlot.Surface);
        _gl.Uniform1(At(Uniform.Mask), (int)TextureSlot.Mask);
        _gl.Uniform1(At(Uniform.Shadows), (int)TextureSlot.Shadows);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(Uniform uniform, float value) => _gl.Uniform1(At(uniform), value);

    public void Set(Uniform uniform, Vector2 value) => _gl.Uniform2(At(uniform), value);

    public void Set(Uniform uniform, Vector3 value) => _gl.Uniform3(At(uniform), value);

    public void Set(Uniform uniform, Vector4 value) => _gl.Uniform4(At(uniform), value);

    public void Set(Uniform uniform, Color color) => _gl.Uniform4(At(uniform), color.R, color.G, color.B, color.A);

    public void SetRgb(Uniform uniform, Color color) => _gl.Uniform3(At(uniform), color.R, color.G, color.B);

    /// <summary>
    /// Matrix4x4 stores rows meant for row vectors. OpenGL reads them as columns, which suits
    /// matrix times column vector without transposing.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => _gl.UniformMatrix4(At(uniform), 1, transpose: false, (float*)&value);

    /// <summary>Gives what is the same for everything that a view draws.</summary>
    public void Describe(in ViewSetting view)
    {
        var lighting = view.Lighting;
        var area = lighting.ShadowArea;
        Set(Uniform.ViewProjection, view.ViewProjection);
        Set(Uniform.Time, view.Time);
        Set(Uniform.ToLight, Vector3.Normalize(lighting.Direction));
        Set(Uniform.ToViewer, view.ToViewer);
        SetRgb(Uniform.Shade, lighting.Shade);
        SetRgb(Uniform.Light, lighting.Light);
        SetRgb(Uniform.Rim, lighting.Rim);
        Set(Uniform.Vignette, new Vector3(1f / view.Width, 1f / view.Height, lighting.Vignette));
        // The inverse sizes turn an offset into a share of the area by multiplication: at a width
        // of 20, an offset of 10 gives 10 * 0.05 = 0.5.
        Set(Uniform.ShadowArea, new Vector4(area.X, area.Y, 1 / area.Width, 1 / area.Height));
    }

    /// <summary>Leaves out each matrix's constant column, so that a whole skeleton fits the smallest card's uniforms.</summary>
    public void SetPose(ReadOnlySpan<Matrix4x4> pose)
    {
        // Twelve floats a matrix instead of sixteen. Transposing puts the translation into the W
        // parts, so a move by 5 along X ends up as columns[0].W = 5. The dropped column has to be
        // 0, 0, 0, 1.
        var columns = stackalloc Vector4[pose.Length * 3];
        for (var i = 0; i < pose.Length; i++)
        {
            var transposed = Matrix4x4.Transpose(pose[i]);
            (columns[i * 3], columns[i * 3 + 1], columns[i * 3 + 2]) = (transposed.X, transposed.Y, transposed.Z);
        }

        _gl.UniformMatrix3x4(At(Uniform.Pose), (uint)pose.Length, transpose: false, (float*)columns);
    }

    private int At(Uniform uniform) => _locations[(int)uniform];

    private void Attach(ShaderType type, string file, ShaderFeatures features)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // None has no bits and so defines nothing, while Mesh | Caster yields MESH and CASTER.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var shader = _gl.CreateShader(type);
        // The version directive must precede the defines, so the heading supplies it ahead of the
        // source.
        var heading = $"#version 330 core\n#define MAX_BONES {Mesh.MaxBones}\n{string.Concat(defines)}";
        _gl.ShaderSource(shader, heading + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} ({features}) does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion and lives on as long as the program holds
        // it.
        _gl.DeleteShader(shader);
    }
}
