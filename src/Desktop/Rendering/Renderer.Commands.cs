using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Brelvanto.Engine.Texture;

namespace Brelvanto.Desktop;

/// <summary>Carries out the commands of one camera's draw list.</summary>
public sealed partial class Renderer
{
    private readonly uint _flatArray;
    private readonly uint _flatVertices;
    private readonly uint _transforms;
    private readonly Occlusion _occlusion = new();

    // A software renderer rasterises nothing of a frame until it is handed the commands issued so far. Handing them
    // over every so many draws lets its threads rasterise the first part of the frame while the rest is being issued.
    // Multisampled draws cost the threads more each, and are handed over sooner. Each hand-over also costs those threads
    // a pause, which the last few multisampled draws of a list do not repay: they go with the draws before them.
    private const int DrawsPerFlush = 80;
    private const int SmoothedDrawsPerFlush = 60;
    private const int SmoothedFewestAlone = 20;

    /// <summary>The uniforms of Common.glsl, held as the properties of a material.</summary>
    private readonly Material _camera = new("Common");
    private MergeState? _state;
    private int _drawsSinceFlush;
    private int _drawsPerFlush = DrawsPerFlush;
    private int _fewestAlone;

    // The commands of the list being carried out that come after those issued.
    private int _commandsAfter;

    // What a block shader's cut drops is fainter than 0.03, which rounding must not bring a surface of this alpha under.
    private const float FaintestUncut = 0.031f;

    // A run of draws is kept in a picture whose box holds at most this many times the pixels that its draws cover.
    private const float MostEmpty = 2;

    // Of the list being carried out.
    private bool _depthWritten, _stencilRead;
    private bool? _drawingMeshes;
    private int _queue;

    // Of the list being carried out: the indices that its solid meshes draw, and how many of them have been issued.
    private long _solidIndices, _solidIssued;

    // What the lists of the frame being drawn are described against; see Describe.
    private Color _background;
    private PixelRect _area;

    // The program of each command of the frame's lists, by list and command, found on first asking: describing a command,
    // looking for a still run and drawing it each ask for it.
    private readonly List<(bool Found, ShaderProgram? Program)[]> _programsOf = [];

    /// <summary>Forgets the programs found for the last frame's commands.</summary>
    private void BeginPrograms(ReadOnlySpan<DrawList> lists)
    {
        while (_programsOf.Count < lists.Length)
            _programsOf.Add([]);
        for (var i = 0; i < lists.Length; i++)
        {
            var count = lists[i].Commands.Length;
            if (_programsOf[i].Length < count)
                _programsOf[i] = new (bool, ShaderProgram?)[Math.Max(count, _programsOf[i].Length * 2)];
            else
                Array.Clear(_programsOf[i], 0, count);
        }
    }

    /// <summary>Null for a shader that is missing or faulty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ShaderProgram? ProgramOf(DrawList list, int index, int at)
    {
        ref var slot = ref _programsOf[index][at];
        if (!slot.Found)
        {
            ref readonly var command = ref list.Commands[at];
            var shader = command.Material.Shader;
            var offered = _shaders.Offered(shader);
            slot = (true, _shaders.Find(shader, offered == Shortcuts.None ? Shortcuts.None : ShortcutsOf(command, offered)));
        }

        return slot.Program;
    }

    /// <summary>
    /// Whether a draw of the first list fills the view before any draw lets through the colour that it is drawn over, or
    /// keeps the filling draw off a pixel without colouring it, so that nothing of the colour that the view was cleared to
    /// could show.
    /// </summary>
    private bool FillsView(DrawList list)
    {
        var commands = list.Commands;
        for (var at = 0; at < commands.Length; at++)
        {
            ref readonly var command = ref commands[at];
            var material = command.Material;
            if (material is { FillsView: true, Blend: Engine.Blend.Opaque, ColorWrite: true, StencilTest: Compare.Always }
                && command is { Clip: null, Count: > 0 } && ProgramOf(list, 0, at) is not null)
            {
                return true;
            }

            if (material is { ColorWrite: true, Blend: not Engine.Blend.Opaque } or { ColorWrite: false, DepthWrite: true })
                return false;
        }

        return false;
    }

    private static bool NeedsDepthOrStencil(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (MergeState.Of(command.Material).OnClearDepth() is not
                { DepthTest: Compare.Always, DepthWrite: false, StencilTest: Compare.Always })
            {
                return true;
            }
        }

        return false;
    }

    private static long SolidIndicesOf(DrawList list)
    {
        long indices = 0;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Mesh is { } mesh && command.Material.Queue <= Material.OpaqueQueue)
                indices += (long)mesh.Indices.Length * command.Count;
        }

        return indices;
    }

    private static bool ReadsStencil(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Material.StencilTest != Compare.Always)
                return true;
        }

        return false;
    }

    /// <summary>The pixels of the area that a rectangle of the game's screen covers.</summary>
    internal static PixelRect Within(PixelRect area, Rect clip)
    {
        var size = new Vector2(area.Width, area.Height);
        var min = Vector2.Clamp(Vector2.Round(clip.Min / Screen.Size * size), Vector2.Zero, size);
        var max = Vector2.Clamp(Vector2.Round(clip.Max / Screen.Size * size), min, size);
        return new PixelRect(area.X + (int)min.X, area.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void DescribeFlatVertices()
    {
        const int Stride = 11;
        _gl.BindVertexArray(_flatArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _flatVertices);
        VertexInputs.Feed(_gl, VertexInputs.Position, 3, Stride, 0);
        VertexInputs.Feed(_gl, VertexInputs.Color, 4, Stride, 3);
        VertexInputs.Feed(_gl, VertexInputs.Uv, 2, Stride, 7);
        VertexInputs.Feed(_gl, VertexInputs.Uv1, 2, Stride, 9);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Execute(DrawList list, int index, PixelRect area, uint output, bool keepRuns = false)
    {
        _gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        if (NeedsDepthOrStencil(list))
        {
            SetState(MergeState.Open);
            _gl.Disable(EnableCap.ScissorTest);
            _gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        }

        LookThrough(list.Camera);
        Upload(_flatVertices, list.Vertices);
        Upload(_transforms, list.Transforms);

        (_depthWritten, _stencilRead, _drawingMeshes, _queue) = (false, ReadsStencil(list), null, int.MaxValue);
        (_solidIndices, _solidIssued) = (SolidIndicesOf(list), 0);
        var commands = list.Commands;
        var viewProjection = list.Camera.ViewMatrix * list.Camera.ProjectionMatrix;
        for (var at = 0; at < commands.Length;)
        {
            if (keepRuns && _runs.Find(index, at, commands.Length, area) is { } kept)
            {
                for (var i = at; i < at + kept.Count; i++)
                    _textures.Keep(commands[i].Material, commands[i].Texture);
                at += kept.Count;
                _commandsAfter = commands.Length - at;
                Blend(kept);
            }
            else if (keepRuns && StillRun(list, index, at, area, viewProjection) is { Count: > 0 } run)
            {
                var end = at + run.Count;
                if (run.Drawn < StillRuns.FewestDraws || !_runs.MayTake(run.Box, area))
                {
                    while (at < end)
                        Draw(list, index, at++, area, null);
                    continue;
                }

                // Drawn onto a clear picture of the run's box, in the same place of the frame, then blended in.
                SetState(MergeState.Open);
                var picture = _runs.Take(index, at, run.Count, run.Box, area);
                _gl.Viewport(area.X - run.Box.X, area.Y - run.Box.Y, (uint)area.Width, (uint)area.Height);
                while (at < end)
                    Draw(list, index, at++, area, run.Box);
                _runs.Fill(picture);
                _gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
                _gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
                _commandsAfter = commands.Length - at;
                Blend(picture);
            }
            else
            {
                Draw(list, index, at++, area, null);
            }
        }
    }

    /// <summary>Carries out one command, into a picture of <paramref name="box"/> when one is given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(DrawList list, int index, int at, PixelRect area, PixelRect? box)
    {
        ref readonly var command = ref list.Commands[at];
        _commandsAfter = list.Commands.Length - at - 1;

        // A draw clipped to a rectangle off the screen, such as a page beside the one on show, draws nothing; nor does
        // one that later draws hide. What they read is kept on the device for when they show.
        var scissor = command.Clip is { } clip ? Within(area, clip) : area;
        var cut = _occlusion.CutOf(index, at);
        if (scissor.IsEmpty || cut.Count == 0)
        {
            _textures.Keep(command.Material, command.Texture);
            return;
        }

        if (command.Count == 0 || ProgramOf(list, index, at) is not { } program)
            return;

        // The solid things come first and are the heaviest part of a level to rasterise. Their first quarter is handed
        // over before the draw that passes it is issued, and the rest as soon as the last of them is, so that the
        // rasteriser starts on them while the rest of the frame is issued.
        if (command.Mesh is { } solid && command.Material.Queue <= Material.OpaqueQueue)
        {
            var (quarter, before) = (_solidIndices / 4, _solidIssued);
            _solidIssued += (long)solid.Indices.Length * command.Count;
            if (before < quarter && _solidIssued >= quarter && _drawsSinceFlush > 0)
                HandOverNow();
        }

        if (_queue <= Material.OpaqueQueue && command.Material.Queue > Material.OpaqueQueue && _drawsSinceFlush > 0)
            HandOverNow();
        _queue = command.Material.Queue;
        var state = MergeState.Of(command.Material);
        if (!_stencilRead)
            state = state with { StencilWrite = false, Stencil = 0 };
        SetState(_depthWritten ? state : state.OnClearDepth());
        _depthWritten |= state.DepthWrite;
        program.Use(command.Material, _camera, command.Texture, _textures);

        // OpenGL may forget the default of an attribute that a draw has fed from a buffer.
        if (_drawingMeshes != command.Mesh is not null)
            VertexInputs.SetDefaults(_gl);
        _drawingMeshes = command.Mesh is not null;

        // A draw that later ones partly cover is drawn once for each band of the rest.
        for (var band = 0; band < (cut.IsWhole ? 1 : cut.Count); band++)
        {
            var within = cut.IsWhole ? scissor : _occlusion.Bands[cut.First + band];
            Scissor(box is { } picture ? within with { X = within.X - picture.X, Y = within.Y - picture.Y } : within);
            if (command.Mesh is { } mesh)
                DrawMesh(mesh, command.First, command.Count, list.Transforms[command.First].GetDeterminant() < 0);
            else
                DrawFlat(command.First, command.Count);
        }
    }

    /// <summary>
    /// The draws from <paramref name="at"/> on that ask for what they asked for in the last frame and may be kept in a
    /// picture: how many they are, how many of them draw anything, and the pixels that those touch.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Count, int Drawn, PixelRect Box) StillRun(
        DrawList list, int index, int at, PixelRect area, in Matrix4x4 viewProjection)
    {
        var commands = list.Commands;
        var (end, drawn, covered) = (at, 0, 0f);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (; end < commands.Length && _runs.Still(index, end); end++)
        {
            ref readonly var command = ref commands[end];
            var scissor = command.Clip is { } clip ? Within(area, clip) : area;
            var cut = _occlusion.CutOf(index, end);
            if (scissor.IsEmpty || cut.Count == 0 || command.Count == 0 || ProgramOf(list, index, end) is null)
            {
                continue;
            }

            if (command.Mesh is not null || !Blends(command.Material))
                break;

            // The draw's own pixels, and the box of the run with them, which must not be mostly empty: blending a picture
            // in costs the driver and the rasteriser for every pixel of its box.
            var (low, high) = Bounds(list, command, area, viewProjection);
            var (from, to, pixels) = (min, max, 0f);
            for (var band = 0; band < (cut.IsWhole ? 1 : cut.Count); band++)
            {
                var within = cut.IsWhole ? scissor : _occlusion.Bands[cut.First + band];
                var bandLow = Vector2.Max(low, new Vector2(within.X, within.Y));
                var bandHigh = Vector2.Min(high, new Vector2(within.X + within.Width, within.Y + within.Height));
                if (bandLow.X >= bandHigh.X || bandLow.Y >= bandHigh.Y)
                    continue;
                (from, to) = (Vector2.Min(from, bandLow), Vector2.Max(to, bandHigh));
                pixels += (bandHigh.X - bandLow.X) * (bandHigh.Y - bandLow.Y);
            }

            if (drawn > 0 && (to.X - from.X) * (to.Y - from.Y) > MostEmpty * (covered + pixels))
                break;
            (min, max, covered) = (from, to, covered + pixels);
            drawn++;
        }

        if (min.X >= max.X || min.Y >= max.Y)
            return (end - at, 0, default);
        return (end - at, drawn, new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y)));
    }

    /// <summary>Whether a draw merges by premultiplied alpha alone, so that its pixels may be blended in later.</summary>
    private static bool Blends(Material material) =>
        material is { Blend: Engine.Blend.Alpha, ColorWrite: true, StencilWrite: false, StencilTest: Compare.Always }
        && MergeState.Of(material).OnClearDepth() is { DepthTest: Compare.Always, DepthWrite: false };

    /// <summary>The whole pixels that a flat draw's triangles may touch, within the area.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vector2 Min, Vector2 Max) Bounds(
        DrawList list, in DrawCommand command, PixelRect area, in Matrix4x4 viewProjection)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in list.Vertices.Slice(command.First, command.Count))
        {
            var clip = Vector4.Transform(new Vector4(vertex.Position, 1), viewProjection);
            if (clip.W <= 1e-6f)
                return (new Vector2(area.X, area.Y), new Vector2(area.X + area.Width, area.Y + area.Height));
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var (origin, size) = (new Vector2(area.X, area.Y), new Vector2(area.Width, area.Height));
        var (low, high) = (origin + (min + Vector2.One) / 2 * size, origin + (max + Vector2.One) / 2 * size);
        return (
            Vector2.Max(new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)) - Vector2.One, origin),
            Vector2.Min(new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)) + Vector2.One, origin + size));
    }

    /// <summary>Blends a kept picture into the output over its box.</summary>
    private void Blend(StillRuns.Picture picture)
    {
        SetState(MergeState.Open with { Blend = Engine.Blend.Alpha, DepthWrite = false });
        Scissor(picture.Box);
        _runs.Blend(picture);
        HandOver();
    }

    /// <summary>
    /// Writes all that each draw of a frame drawn straight to the output decides of its pixels, for <see cref="StillRuns"/>
    /// and, with <see cref="Describe"/>, for <see cref="StillLists"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DescribeDraws(ReadOnlySpan<DrawList> lists, PixelRect area)
    {
        for (var index = 0; index < lists.Length; index++)
        {
            var list = lists[index];
            var eye = list.Camera;
            var camera = (eye.ViewMatrix, eye.ProjectionMatrix, eye.Node.Position, eye.Node.Forward);
            for (var at = 0; at < list.Commands.Length; at++)
            {
                var signature = _runs.Describing(index, at);
                signature.Add(area.X, area.Y, area.Width, area.Height);
                DescribeCamera(camera, signature);
                DescribeCommand(list, index, at, signature);
            }
        }
    }

    /// <summary>What a list decides of its pixels besides its draws, which <see cref="DescribeDraws"/> has written.</summary>
    private void Describe(DrawList list, int index, StillLists.Signature signature)
    {
        if (index == 0)
            signature.Add(in _background);
        DescribeCamera(list.Camera, signature);
        signature.Add(list.Commands.Length);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DescribeCamera(Camera camera, StillLists.Signature signature) => DescribeCamera(
        (camera.ViewMatrix, camera.ProjectionMatrix, camera.Node.Position, camera.Node.Forward), signature);

    // Worked out once for all the draws of a list.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DescribeCamera(
        in (Matrix4x4 View, Matrix4x4 Projection, Vector3 Position, Vector3 Forward) camera, StillLists.Signature signature)
    {
        signature.Add(camera.View);
        signature.Add(camera.Projection);
        signature.Add(camera.Position);
        signature.Add(camera.Forward);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DescribeCommand(DrawList list, int index, int at, StillLists.Signature signature)
    {
        ref readonly var command = ref list.Commands[at];
        var cut = _occlusion.CutOf(index, at);
        signature.Add(cut.Count);
        for (var band = 0; band < cut.Count; band++)
            signature.Add(_occlusion.Bands[cut.First + band]);
        signature.Add(command.Clip is null ? 0 : 1);
        if (command.Clip is { } clip)
            signature.Add(in clip);

        // As Execute does, what draws nothing is left out.
        var scissor = command.Clip is { } within ? Within(_area, within) : _area;
        if (cut.Count == 0 || scissor.IsEmpty || command.Count == 0)
            return;
        var program = ProgramOf(list, index, at);
        signature.Name(program);
        if (program is null)
            return;
        if (program.ReadsTime)
            signature.Add(Time.Now);
        Describe(command.Material, signature);
        signature.Name(command.Texture);
        signature.Name(command.Mesh);
        signature.Add(command.Count);
        signature.Add(list, command.First, command.Count);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Describe(Material material, StillLists.Signature signature)
    {
        signature.Name(material.Shader);
        signature.Add((int)material.Blend, (int)material.Cull, (int)material.DepthTest, (int)material.StencilTest);
        signature.Add((material.DepthWrite ? 1 : 0) | (material.ColorWrite ? 2 : 0) | (material.StencilWrite ? 4 : 0));
        signature.Add(material.Numbers.Count);
        foreach (var (name, numbers) in material.Numbers)
        {
            signature.Name(name);
            signature.Add(numbers.Length);
            signature.Add<float>(numbers);
        }

        signature.Add(material.Textures.Count);
        foreach (var (name, texture) in material.Textures)
        {
            signature.Name(name);
            signature.Name(texture);
        }
    }

    private const Shortcuts Finishes = Shortcuts.NoGloss | Shortcuts.NoMetal | Shortcuts.NoGlass;

    /// <summary>What the draw's shader may leave out of what it offers; see Common.glsl.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Shortcuts ShortcutsOf(in DrawCommand command, Shortcuts offered)
    {
        var material = command.Material;
        var shortcuts = Shortcuts.None;
        if ((offered & Shortcuts.NoCutoff) != 0 && !(material.GetFloat("_Cutoff") > 0))
            shortcuts = Shortcuts.NoCutoff;

        // Blended surfaces leave out parts of their finish too: the see-through copies that blocks turn into mid-play all
        // share one finish, so that they still part only by whether their maps are white.
        var finish = (offered & (Finishes | Shortcuts.Uncut)) != 0 ? material.GetVector("_Finish") : default;
        shortcuts |= (finish.X == 0 ? Shortcuts.NoGloss : 0) | (finish.Y == 0 ? Shortcuts.NoMetal : 0)
            | (finish.Z == 0 ? Shortcuts.NoGlass : 0);
        if ((offered & Shortcuts.NoOutline) != 0 && material.GetFloat("_OutlineOn") == 0)
            shortcuts |= Shortcuts.NoOutline;
        if ((offered & Shortcuts.WhiteLight) != 0
            && (!material.Numbers.TryGetValue("_LightTint", out var tint) || tint is [1, 1, 1, ..]))
        {
            shortcuts |= Shortcuts.WhiteLight;
        }

        if ((offered & (Shortcuts.WhiteBaseMap | Shortcuts.Uncut)) == 0
            || !IsWhite(command.Texture ?? material.GetTexture("_BaseMap")))
        {
            return shortcuts;
        }

        // A block shader's surface is at least as opaque as its _BaseColor, or as 0.9, which glass of at most 1 brightens
        // its edges towards.
        shortcuts |= Shortcuts.WhiteBaseMap;
        if (IsWhite(material.GetTexture("_AlphaMap")) && material.GetVector("_BaseColor").W >= FaintestUncut
            && finish.Z is >= 0 and <= 1)
        {
            shortcuts |= Shortcuts.Uncut;
        }

        return shortcuts;

        static bool IsWhite(Texture? map) => map.OrNull() is null || map == Texture.White;
    }

    private unsafe void DrawMesh(Mesh mesh, int firstTransform, int instances, bool mirrored)
    {
        _meshes.Bind(mesh);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _transforms);
        for (var row = 0; row < 4; row++)
            VertexInputs.Feed(_gl, VertexInputs.Model + (uint)row, 4, 16, firstTransform * 16 + row * 4);
        _gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)instances);
        HandOver();
    }

    private void DrawFlat(int firstVertex, int count)
    {
        _gl.BindVertexArray(_flatArray);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)count);
        HandOver();
    }

    private void HandOver()
    {
        if (++_drawsSinceFlush >= _drawsPerFlush && _commandsAfter >= _fewestAlone)
            HandOverNow();
    }

    private void HandOverNow()
    {
        _gl.Flush();
        _drawsSinceFlush = 0;
    }

    private void LookThrough(Camera camera)
    {
        var (view, projection) = (camera.ViewMatrix, camera.ProjectionMatrix);
        _camera.Set("uView", [view])
            .Set("uProjection", [projection])
            .Set("uViewProjection", [view * projection])
            .Set("uEye", new Vector4(camera.Node.Position, 1))
            .Set("uForward", new Vector4(camera.Node.Forward, 0))
            .Set("uTime", Time.Now);
    }

    private void Upload<T>(uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        if (data.IsEmpty)
            return;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StreamDraw);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SetState(MergeState state)
    {
        if (_state is { } current && current == state)
            return;
        _state = state;
        state.Apply(_gl);
    }

    private void Scissor(PixelRect area)
    {
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }
}
