/*
 * Draws one triangle over the whole bound target and lets the depth test choose, pixel by pixel,
 * between the picture and what is there. The constructor builds the program and fixes its texture
 * units once; Merge then binds the two textures, sets the state it relies on and draws. Both need
 * the context of the given GL to be current.
 */
namespace Orvex.Desktop;

/// <summary>Lays a picture with depth over the bound target wherever it is as near or nearer, depth and all.</summary>
internal sealed class DepthMerge
{
    /// <summary>
    /// Vertices 0, 1 and 2 get vUv (0,0), (2,0) and (0,2), hence positions (-1,-1), (3,-1) and
    /// (-1,3). The part inside the target has vUv from 0 to 1.
    /// </summary>
    private const string Corners = """
        #version 330 core
        out vec2 vUv;

        // One triangle that covers the whole target.
        void main()
        {
            vUv = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// A depth of 1.0 is the far end, where the picture has nothing, so the pixel is dropped and
    /// the target keeps its colour. Elsewhere the stored depth replaces the triangle's own, so the
    /// test compares the picture's real depth.
    /// </summary>
    private const string Pixels = """
        #version 330 core
        in vec2 vUv;
        out vec4 oColor;
        uniform sampler2D uColor;
        uniform sampler2D uDepth;

        void main()
        {
            float depth = texture(uDepth, vUv).r;
            if (depth == 1.0)
            {
                discard;
            }

            gl_FragDepth = depth;
            oColor = texture(uColor, vUv);
        }
        """;

    private const int ColorSlot = 4;
    private const int DepthSlot = 5;

    private readonly GL _gl;
    private readonly uint _program;

    // A core context draws nothing without a vertex layout bound, even when the shader reads no vertices.
    private readonly uint _noVertices;

    public DepthMerge(GL gl)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, Corners);
        Attach(ShaderType.FragmentShader, Pixels);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The depth merge does not link: {gl.GetProgramInfoLog(_program)}");
        }

        // Uniform1 writes to the program in use, so this must come first. The program keeps the
        // values, and Merge need not set them again.
        gl.UseProgram(_program);
        gl.Uniform1(gl.GetUniformLocation(_program, "uColor"), ColorSlot);
        gl.Uniform1(gl.GetUniformLocation(_program, "uDepth"), DepthSlot);
        _noVertices = gl.GenVertexArray();
    }

    /// <summary>Leaves its program in use, depth written and tested, and neither culling, blending nor a scissor on.</summary>
    public void Merge(uint color, uint depth)
    {
        _gl.UseProgram(_program);
        Bind(ColorSlot, color);
        Bind(DepthSlot, depth);
        // Bind leaves the depth slot active; going back to unit 0 keeps later texture binds from
        // replacing the depth texture there.
        _gl.ActiveTexture(TextureUnit.Texture0);
        // OpenGL writes depth only while the depth test is on, so the mask alone would not do.
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }

    private void Bind(int slot, uint texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + slot);
        _gl.BindTexture(GLEnum.Texture2D, texture);
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The depth merge does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_program, shader);
        // An attached shader is only marked here and lives on until the program lets go of it.
        _gl.DeleteShader(shader);
    }
}
