namespace Orvex.Desktop;

/// <summary>
/// Draws the outlines of a view's bodies on a thread and a context of its own, into a picture with depth, while the view's own
/// thread draws the bodies. The software renderer sets up each triangle on the thread that hands it over, and outlines are
/// nearly half of a crowd's triangles. Opaque surfaces hide one another by depth alone, so the picture, laid over the view's
/// where it is nearer, gives what drawing the outlines after the bodies would.
/// </summary>
internal sealed class OutlineThread : IDisposable
{
    private readonly Func<GL> _attach;
    private readonly Action _detach;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _go = new(0);
    private readonly ManualResetEventSlim _done = new(initialState: true);
    private readonly Dictionary<Geometry, uint> _layouts = [];
    private readonly List<Outline> _outlines = [];
    private readonly HashSet<ShaderProgram> _described = [];
    private GL? _gl;
    private ShaderLibrary? _shaders;
    private Picture? _picture;
    private (ViewSetting Setting, DrawList List, nint Sent) _view;

    /// <summary>Signalled once the last picture has been read by the view's context, if it was.</summary>
    private nint _read;

    private bool _onlySweeps;
    private bool _isStopping;

    /// <param name="attach">Makes the thread's context current on the calling thread and gives its functions, or throws.</param>
    /// <param name="detach">Leaves the context current nowhere, so that it can be deleted.</param>
    public OutlineThread(Func<GL> attach, Action detach)
    {
        (_attach, _detach) = (attach, detach);
        _thread = new Thread(Run) { IsBackground = true, Name = "Outlines" };
        _thread.Start();
    }

    /// <summary>What went wrong on the thread, after which it draws nothing more.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>How many times it has drawn outlines.</summary>
    public int Drawings { get; private set; }

    /// <summary>The colour and the depth of the last outlines drawn, as textures that the view's context shares.</summary>
    public (uint Color, uint Depth) Drawn => (_picture!.Color, _picture.Depth);

    /// <summary>
    /// Starts drawing outlines into a picture of the view's size. Neither the hulls, the list nor the materials may change
    /// until <see cref="Finish"/> returns.
    /// </summary>
    /// <param name="sent">A fence, flushed, after the commands that put the hulls on the card; the thread deletes it.</param>
    public void Begin(in ViewSetting setting, DrawList list, IEnumerable<Outline> outlines, nint sent)
    {
        _done.Wait();
        _outlines.Clear();
        _outlines.AddRange(outlines);
        _view = (setting, list, sent);
        Start(onlySweeps: false);
    }

    /// <summary>Hands over a fence, flushed, after the commands that read the last picture, which is drawn over only then.</summary>
    public void ReadUntil(nint read) => _read = read;

    /// <summary>Lets go of the layouts of hulls that the store has taken off the card, unless a drawing is under way.</summary>
    public void Sweep()
    {
        if (_done.IsSet && Failure is null)
        {
            Start(onlySweeps: true);
        }
    }

    /// <summary>Stops it drawing, for a failure of the view's side.</summary>
    public void Fail(Exception failure)
    {
        _done.Wait();
        Failure ??= failure;
    }

    /// <summary>Waits until the outlines are painted; false if they could not be.</summary>
    public bool Finish()
    {
        _done.Wait();
        return Failure is null;
    }

    public void Dispose()
    {
        _done.Wait();
        _isStopping = true;
        _go.Release();
        _thread.Join();
        _go.Dispose();
        _done.Dispose();
    }

    private void Start(bool onlySweeps)
    {
        _onlySweeps = onlySweeps;
        _done.Reset();
        _go.Release();
    }

    private void Run()
    {
        try
        {
            _gl = _attach();
            _shaders = new ShaderLibrary(_gl);
        }
        catch (Exception failure)
        {
            Failure = failure;
        }

        while (true)
        {
            _go.Wait();
            if (_isStopping)
            {
                break;
            }

            try
            {
                if (Failure is null)
                {
                    ForgetDroppedHulls(_gl!);
                    if (!_onlySweeps)
                    {
                        Paint();
                    }
                }
            }
            catch (Exception failure)
            {
                Failure = failure;
            }

            _done.Set();
        }

        if (_gl is { } gl)
        {
            if (_read != 0)
            {
                gl.DeleteSync(_read);
            }

            _picture?.Dispose(gl);
            foreach (var layout in _layouts.Values)
            {
                gl.DeleteVertexArray(layout);
            }

            gl.Dispose();
            _detach();
        }
    }

    private void Paint()
    {
        var gl = _gl!;
        var (setting, list, sent) = _view;
        var (width, height) = (setting.Width, setting.Height);
        gl.WaitSync(sent, 0u, ulong.MaxValue);
        gl.DeleteSync(sent);
        if (_read != 0)
        {
            Await(gl, _read);
            _read = 0;
        }

        if (_picture is not { } picture || picture.Width != width || picture.Height != height)
        {
            _picture?.Dispose(gl);
            _picture = picture = new Picture(gl, width, height);
        }

        gl.BindFramebuffer(GLEnum.Framebuffer, picture.Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        // As the view draws outlines: mirrored hulls wound the other way, and only their inner side showing.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        _described.Clear();
        foreach (var outline in _outlines)
        {
            if (outline.Hull.IsDisposed)
            {
                throw new InvalidOperationException($"A hull was dropped while its outline was being drawn.");
            }

            var pose = list.Poses.Slice(outline.FirstBone, outline.Bones);
            var shader = _shaders!.Use(outline.Features);
            if (_described.Add(shader))
            {
                shader.Describe(setting);
            }

            MaterialShading.Apply(outline.Material, outline.Opacity, shader);
            shader.Set(Uniform.TextureIsTopDown, 1f);
            shader.SetPose(pose);
            if (!_layouts.TryGetValue(outline.Hull, out var layout))
            {
                layout = _layouts[outline.Hull] = outline.Hull.LayoutIn(gl);
            }

            outline.Hull.DrawIn(gl, layout, isMirrored: pose[0].GetDeterminant() < 0);
        }

        // The view's context reads the picture next, and contexts do not wait for one another.
        Await(gl, gl.FenceSync(GLEnum.SyncGpuCommandsComplete, 0u));
        Drawings++;
    }

    /// <summary>Waits on this thread until a fence is signalled, and deletes it.</summary>
    private static void Await(GL gl, nint fence)
    {
        var result = (GLEnum)gl.ClientWaitSync(fence, (uint)GLEnum.SyncFlushCommandsBit, ulong.MaxValue);
        gl.DeleteSync(fence);
        if (result is not (GLEnum.AlreadySignaled or GLEnum.ConditionSatisfied))
        {
            throw new InvalidOperationException($"Waiting for the outlines' picture gave {result}.");
        }
    }

    /// <summary>Lets go of the layouts of hulls that the store has taken off the card.</summary>
    private void ForgetDroppedHulls(GL gl)
    {
        foreach (var (hull, layout) in _layouts)
        {
            if (hull.IsDisposed)
            {
                gl.DeleteVertexArray(layout);
                _layouts.Remove(hull);
            }
        }
    }

    /// <summary>One body's outline: its hull, the bones of the list that pose it, and the shader's switches.</summary>
    public readonly record struct Outline(
        Geometry Hull, Material Material, float Opacity, int FirstBone, int Bones, ShaderFeatures Features);

    /// <summary>A colour texture and a depth texture, drawn into through a framebuffer of this context's own.</summary>
    private sealed unsafe class Picture
    {
        public Picture(GL gl, int width, int height)
        {
            (Width, Height) = (width, height);
            Color = Texture(gl, InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte);
            Depth = Texture(gl, InternalFormat.DepthComponent24, GLEnum.DepthComponent, GLEnum.UnsignedInt);
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Color, 0);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Depth, 0);
            if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) is var status && status != GLEnum.FramebufferComplete)
            {
                Dispose(gl);
                throw new InvalidOperationException($"The outlines' picture cannot be drawn into ({status}).");
            }
        }

        public int Width { get; }

        public int Height { get; }

        public uint Color { get; }

        public uint Depth { get; }

        public uint Framebuffer { get; }

        public void Dispose(GL gl)
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTextures([Color, Depth]);
        }

        private uint Texture(GL gl, InternalFormat format, GLEnum layout, GLEnum type)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(GLEnum.Texture2D, texture);
            gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)Width, (uint)Height, 0, layout, type, null);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Nearest);
            return texture;
        }
    }
}
