namespace Orvex.Desktop;

/// <summary>Draws one camera's items, whose textures must be on the card already.</summary>
internal sealed partial class ViewPainter(
    GL gl, ShaderLibrary shaders, GpuStore store, Geometry batches, StillScenery still, StillBackdrop backdrop,
    int drawsPerHandOver, OutlineThread? outlineThread)
{
    private readonly HashSet<ShaderProgram> _briefed = [];

    // Outlines wait for the end of the run of solids that their bodies are in: drawn one after another they share one state,
    // where each body and its outline would switch it twice. Bodies are drawn near to far, so the depth test gives the same.
    private readonly List<DrawItem> _outlined = [];
    private DrawList _list = null!;
    private Camera _camera = null!;
    private DrawTarget _target;
    private ViewSetting _setting;
    private GpuTexture? _shadows;

    /// <summary>The sorting of the solids in the depth buffer; none until this view has cleared it.</summary>
    private Sorting? _depthOwner;

    private int _drawnSinceHandOver;

    /// <param name="clearedTo">What the target was cleared to just before, if it was.</param>
    public void Paint(DrawList list, in DrawView view, DrawTarget into, GpuTexture? sceneryShadows, Color? clearedTo)
    {
        (_list, _camera, _target, _shadows, _depthOwner) = (list, view.Camera, into, sceneryShadows, null);
        _setting = ViewSetting.Of(_camera, into.Width, into.Height);
        _briefed.Clear();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);

        // Mirrored meshes are drawn wound the other way instead, so that the winding never switches.
        gl.FrontFace(FrontFaceDirection.CW);
        var items = list.Items[view.Items];
        var (firstKept, lastKept, painted) = (0, -1, 0);
        if (clearedTo is { } background && still.Gather(items, list.Poses, _camera, into, background, _shadows))
        {
            (firstKept, lastKept) = PaintStill(items);
        }
        else
        {
            _target.Bind(gl);
            _shadows?.Bind(TextureSlot.Shadows);
            if (clearedTo is { } cleared)
            {
                painted = PaintBackdrop(items, cleared);
            }
        }

        SendOutlinesApart(items, firstKept, lastKept);
        try
        {
            PaintItems(items, firstKept, lastKept, painted);
            TakeOutlinesDrawnApart();
            PaintOutlines();
        }
        finally
        {
            ForgetOutlinesDrawnApart();
            _list = null!;
        }
    }

    /// <param name="from">The first item that is not on the target yet.</param>
    private void PaintItems(ReadOnlySpan<DrawItem> items, int firstKept, int lastKept, int from = 0)
    {
        for (var i = from; i < items.Length; i++)
        {
            var item = items[i];
            if (i >= firstKept && i <= lastKept && still.Keeps(item))
            {
                // A solid amid the still scenery came before the rest of it, which won ties in depth; so it passes only nearer.
                gl.DepthFunc(i < lastKept ? DepthFunction.Less : DepthFunction.Lequal);
                continue;
            }

            if (item.Texture is { } texture && !Bind(texture, TextureSlot.Surface))
            {
                continue;
            }

            if (!item.IsSolid)
            {
                TakeOutlinesDrawnApart();
                PaintOutlines();
            }

            if (item.Mesh is null)
            {
                while (i + 1 < items.Length && SharesArray(item, items[i + 1]))
                {
                    item.Count += items[++i].Count;
                }

                PaintBatch(item, _list);
            }
            else
            {
                PaintMesh(item, item.Mesh, _list.Poses.Slice(item.First, item.Count), DrawsOutlineApart(i));
            }

            HandOverNow();
        }
    }

    /// <summary>Lets the painting threads start on what is drawn so far, instead of idling until the frame is done.</summary>
    private void HandOverNow()
    {
        if (drawsPerHandOver > 0 && ++_drawnSinceHandOver >= drawsPerHandOver)
        {
            gl.Flush();
            _drawnSinceHandOver = 0;
        }
    }

    /// <summary>Starts the target with the still scenery, which is drawn on it again if anything in it changed.</summary>
    /// <returns>The first item kept in the picture, and the last.</returns>
    private (int First, int Last) PaintStill(ReadOnlySpan<DrawItem> items)
    {
        var (first, last) = (0, items.Length - 1);
        while (!still.Keeps(items[first]))
        {
            first++;
        }

        while (!still.Keeps(items[last]))
        {
            last--;
        }

        var isDrawn = still.IsDrawn;
        if (isDrawn)
        {
            still.CopyTo(_target);
        }

        _target.Bind(gl);
        _shadows?.Bind(TextureSlot.Shadows);
        if (!isDrawn)
        {
            // Drawn on the target itself, the scenery is kept as the target would show it, to the last rounding.
            SetSolidState(items[first]);
            foreach (ref readonly var item in items[first..(last + 1)])
            {
                if (still.Keeps(item) && (item.Texture is not { } texture || Bind(texture, TextureSlot.Surface)))
                {
                    PaintMesh(item, item.Mesh!, _list.Poses.Slice(item.First, item.Count), outlineIsApart: false);
                }
            }

            PaintOutlines();
            still.Keep();
            _target.Bind(gl);
        }

        // Either way the depth buffer holds the scenery alone, as if the first solid had cleared it.
        _depthOwner = items[first].Sorting with { Rank = 0 };
        return (first, last);
    }

    /// <summary>Starts the target with the first items that were drawn alike in the last frame, from their picture if it has them.</summary>
    /// <returns>How many items are on the target.</returns>
    private int PaintBackdrop(ReadOnlySpan<DrawItem> items, Color background)
    {
        var (count, isDrawn) = backdrop.Find(_camera, items, _list, _target, background);
        if (isDrawn)
        {
            backdrop.CopyTo(_camera, _target);
        }
        else if (count > 0)
        {
            // Kept as the target shows them, they come back to the last rounding.
            PaintItems(items[..count], 0, -1);
            backdrop.Keep(_camera, _target);
        }

        _target.Bind(gl);
        return count;
    }

    private static float IsTopDown(Texture? texture) => texture is RenderTexture ? 0 : 1;

    /// <summary>Whether the next run of triangles can be drawn with these: it follows them, and only its layer differs.</summary>
    private bool SharesArray(in DrawItem batch, in DrawItem next) =>
        next.First == batch.First + batch.Count && batch.LooksLikeBesidesTexture(next)
        && LayerOf(batch.Texture) is { } layer && LayerOf(next.Texture)?.Array == layer.Array;

    private GpuTextureLayer? LayerOf(Texture? texture) => texture is null ? null : store.LayerOf(texture);

    private void PaintBatch(in DrawItem item, DrawList list)
    {
        SetUnlitState(item);
        var shader = Prepare(item, MaterialShading.FeaturesOf(item.Material, isMesh: false));
        if (item.Material.Kind == MaterialKind.Glint)
        {
            shader.Set(Uniform.ImageArea, PixelAreaOf(item, list));
        }

        batches.Draw(item.First, item.Count);
    }

    private Vector4 PixelAreaOf(in DrawItem batch, DrawList list)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var index in list.Indices.Slice(batch.First, batch.Count))
        {
            var corner = _camera.WorldToScreen(list.Vertices[index].Position);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return new Vector4(min, max.X - min.X, max.Y - min.Y) * (_target.Height / _camera.PixelSize.Y);
    }

    /// <summary>
    /// A rigid mesh whose vertices all follow the first bone is placed alike by the skinned shader, which it takes too: the
    /// scenery among the bodies then shares their program instead of switching to its own and back.
    /// </summary>
    private static ShaderFeatures ShapeOf(ReadOnlySpan<Matrix4x4> pose, Geometry geometry) =>
        pose.Length > 1 || geometry.Bones <= 1 ? ShaderFeatures.Mesh | ShaderFeatures.Skinned : ShaderFeatures.Mesh;

    /// <param name="outlineIsApart">Whether the outlines' thread draws its outline.</param>
    private void PaintMesh(in DrawItem item, Mesh mesh, ReadOnlySpan<Matrix4x4> pose, bool outlineIsApart)
    {
        var geometry = store.GeometryOf(mesh);
        var shape = ShapeOf(pose, geometry);
        var look = MaterialShading.FeaturesOf(item.Material, isMesh: true);
        var isBody = item.IsSolid || (look & ShaderFeatures.Lit) != 0;
        if (isBody)
        {
            SetBodyState(item);
        }
        else
        {
            SetUnlitState(item);
        }

        var shadowing = _shadows is not null && item.Material.ReceivesShadows ? ShaderFeatures.Shadowed : ShaderFeatures.None;
        Prepare(item, shape | look | shadowing).SetPose(pose);
        if (isBody && !item.IsSolid)
        {
            // A ghost fills the depth buffer first, so that only its nearest surface shows.
            gl.ColorMask(false, false, false, false);
            Draw(geometry, pose);
            gl.ColorMask(true, true, true, true);
        }

        Draw(geometry, pose);
        if (item.IsSolid && item.Material.NumberOf(MaterialProperty.OutlineWidth) > 0 && !outlineIsApart)
        {
            _outlined.Add(item);
        }
    }

    private void PaintOutlines()
    {
        foreach (var item in _outlined)
        {
            var pose = _list.Poses.Slice(item.First, item.Count);
            var grey = MaterialShading.FeaturesOf(item.Material, isMesh: true) & ShaderFeatures.Grey;
            SetSolidState(item);

            // A hull shows its inner side.
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Front);
            var hull = store.HullOf(item.Mesh!, item.Material.NumberOf(MaterialProperty.OutlineWidth));
            Prepare(item with { Texture = null }, ShapeOf(pose, hull) | ShaderFeatures.Outline | grey).SetPose(pose);
            Draw(hull, pose);
        }

        _outlined.Clear();
    }

    private static void Draw(Geometry geometry, ReadOnlySpan<Matrix4x4> pose)
    {
        if (pose[0].GetDeterminant() < 0)
        {
            geometry.DrawMirrored();
        }
        else
        {
            geometry.Draw();
        }
    }

    private void SetBodyState(in DrawItem item)
    {
        SetSolidState(item);
        gl.CullFace(TriangleFace.Back);
        Switch(EnableCap.CullFace, !item.Material.IsTwoSided);
    }

    /// <summary>What a body and its outline share: the depth buffer, and blending where either shows what lies behind.</summary>
    private void SetSolidState(in DrawItem item)
    {
        gl.DepthMask(true);

        // In the interface a model covers all that is sorted below it, however the two stand in depth.
        var group = item.Sorting with { Rank = 0 };
        if (_depthOwner is null || (item.IsInterface && _depthOwner != group))
        {
            if (_depthOwner is not null)
            {
                TakeOutlinesDrawnApart();
            }

            PaintOutlines();
            gl.Disable(EnableCap.ScissorTest);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            _depthOwner = group;
        }

        gl.Enable(EnableCap.DepthTest);
        Switch(EnableCap.Blend, !item.IsSolid || item.Mask is not null);
    }

    private void SetUnlitState(in DrawItem item)
    {
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        Switch(EnableCap.DepthTest, _depthOwner is not null && !item.IsInterface && item.Material.Kind != MaterialKind.Interface);
    }

    private ShaderProgram Prepare(in DrawItem item, ShaderFeatures features)
    {
        features |= item.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        if (LayerOf(item.Texture) is { } layer)
        {
            features |= ShaderFeatures.Layered;
            if ((features & ShaderFeatures.Mesh) != 0)
            {
                gl.VertexAttribI1(Geometry.LayerAttribute, layer.Index);
            }
        }

        features |= item.Mask is null ? ShaderFeatures.None : ShaderFeatures.Masked;
        var shader = shaders.Use(features);
        if (_briefed.Add(shader))
        {
            shader.Describe(_setting);
        }

        MaterialShading.Apply(item.Material, item.Opacity, shader);
        shader.Set(Uniform.TextureIsTopDown, IsTopDown(item.Texture));
        if (item.Mask is { } mask)
        {
            Bind(mask.Texture, TextureSlot.Mask);
            shader.Set(Uniform.WorldToMask, mask.WorldToUv);
            shader.Set(Uniform.MaskFlags, new Vector2(IsTopDown(mask.Texture), mask.IsInverted ? 1 : 0));
        }

        ClipTo(item.Clip);
        return shader;
    }

    private void ClipTo(Rect? clip)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } rect)
        {
            var size = new Vector2(_target.Width, _target.Height);
            var min = Vector2.Clamp(Vector2.Round(rect.Min * size / _camera.PixelSize), Vector2.Zero, size);
            var max = Vector2.Clamp(Vector2.Round(rect.Max * size / _camera.PixelSize), min, size);
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        }
    }

    /// <summary>False for a render texture that no camera has drawn into yet.</summary>
    private bool Bind(Texture texture, TextureSlot slot)
    {
        if (store.LayerOf(texture) is { } layer)
        {
            layer.Array.Bind(slot);
            return true;
        }

        var copy = store.Find(texture);
        copy?.Bind(slot);
        return copy is not null;
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
