using Silk.NET.OpenGL;

namespace Corvanta.Desktop;

/// <summary>Draws a stage's frames with OpenGL.</summary>
public sealed class GlRenderer
{
    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly Dictionary<string, GlProgram> _programs = [];
    private readonly GlGeometry _geometry;
    private readonly GlTextures _textures;
    private readonly GlBlur _blur;
    private readonly GlTarget _frame;
    private readonly GlTarget? _multisampled;
    private readonly bool _takesPaintedAhead;
    private List<(PaintedAhead.Picture Picture, GlTarget Target)>? _paintedAhead;
    private Stage? _lastStage;

    /// <param name="multisample">By default on, except where OpenGL runs in software and it would triple the cost.</param>
    /// <param name="takesPaintedAhead">Whether a bake that a picture painted ahead answers takes that picture.</param>
    public GlRenderer(GL gl, bool? multisample = null, bool takesPaintedAhead = true)
    {
        _gl = gl;
        _takesPaintedAhead = takesPaintedAhead;
        _geometry = new(gl);
        _textures = new(gl);
        _blur = new(gl);
        _multisampled = multisample ?? !IsSoftware(gl) ? new(gl, InternalFormat.Rgba8, depth: true, samples: 4) : null;
        _frame = new(gl, InternalFormat.Rgba8, depth: _multisampled is null);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Draw calls in the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many bakes took a picture painted ahead in place of painting.</summary>
    public int PicturesTaken { get; private set; }

    /// <summary>Compiles every shader now, so that none holds up the frame in which it is first needed.</summary>
    public void CompileAll()
    {
        foreach (var name in ShaderSource.MaterialShaders)
        {
            ProgramFor(name);
        }
    }

    /// <summary>
    /// Does the work that the device does once, at its first copy to the window and its first shader, puts the pictures
    /// painted ahead on the device, and then compiles shaders for as long as the caller has nothing else to do.
    /// </summary>
    /// <param name="size">The window's, in pixels.</param>
    public void Prepare(Vector2 size, Func<bool> idle)
    {
        _frame.Resize(size);
        _frame.CopyToWindow();
        _ = PaintedAheadOnDevice();
        foreach (var name in ShaderSource.MaterialShaders.TakeWhile(_ => idle()))
        {
            ProgramFor(name);
        }
    }

    public void Draw(Stage stage)
    {
        if (_lastStage is { IsDisposed: true })
        {
            _textures.DeleteTargets(); // A stage's sky alone is some ten megabytes.
        }

        _lastStage = stage;
        stage.Draw(_list);
        _geometry.Upload(_list);
        DrawCalls = _list.Batches.Length;
        foreach (ref readonly var pass in _list.Passes)
        {
            DrawPass(pass, stage.Time);
        }

        _multisampled?.CopyTo(_frame);
    }

    public void CopyToWindow() => _frame.CopyToWindow();

    /// <summary>The last frame as RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels() => _frame.ReadPixels();

    /// <summary>A baked texture as it was last painted, and what painted it, for <see cref="PaintedAhead"/>.</summary>
    /// <returns>Null when its picture depends on more than its material's numbers.</returns>
    public (string Program, Vector2 Size, string Inputs, byte[] Pixels)? Painted(BakedTexture texture)
    {
        var target = _textures.TargetFor(texture);
        return PaintedAhead.Inputs(ProgramFor(texture.Material.Shader).Uniforms, texture.Material) is { } inputs
            ? (ShaderSource.Program(texture.Material.Shader), target.Size, inputs, target.ReadPixels())
            : null;
    }

    private static bool IsSoftware(GL gl) =>
        gl.GetStringS(StringName.Renderer) is var name
        && Array.Exists(["llvmpipe", "softpipe", "software"], word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    private void DrawPass(in Pass pass, FrameTime time)
    {
        if (pass.Target is BakedTexture baked && TakePaintedAhead(baked, pass))
        {
            return;
        }

        var target = pass.Target is null ? _multisampled ?? _frame : _textures.TargetFor(pass.Target);
        target.Resize(pass.View.Size);
        target.Bind();
        _gl.DepthMask(true);
        _gl.FrontFace(pass.View.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        // The display's colour needs no clearing, since the sky covers it; its depth matters only to what writes some.
        var batches = _list.Batches.Slice(pass.FirstBatch, pass.BatchCount);
        var hasDepth = false;
        if (pass.Target is not null)
        {
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        foreach (ref readonly var batch in batches)
        {
            var opaque = batch.Material.Blend == Blend.Opaque;
            if (opaque && batch.DepthTest && !hasDepth)
            {
                hasDepth = true;
                _gl.DepthMask(true);
                _gl.Clear(ClearBufferMask.DepthBufferBit);
            }

            var screen = batch.Material.ReadsScreen ? BlurSoFar(target, batch.Material.GetFloat("_Factor")) : 0;
            Switch(EnableCap.Blend, !opaque);
            Switch(EnableCap.DepthTest, hasDepth && batch.DepthTest);
            Switch(EnableCap.CullFace, batch.Material.CullBack);
            _gl.DepthMask(opaque);
            ProgramFor(batch.Material.Shader).Use(batch, pass.View, time, _textures, screen);
            _geometry.Draw(batch);
        }
    }

    private bool TakePaintedAhead(BakedTexture texture, in Pass pass)
    {
        var (pictures, size) = (PaintedAheadOnDevice(), pass.View.Size);
        var found = pass.BatchCount == 1 && _list.Batches[pass.FirstBatch].Overrides is null
            ? pictures.FindIndex(painted => painted.Picture.Shader == texture.Material.Shader
                && painted.Picture.Size == size && painted.Picture.Answers(texture.Material))
            : -1;
        if (found < 0)
        {
            return false;
        }

        _textures.Adopt(texture, pictures[found].Target);
        pictures.RemoveAt(found);
        PicturesTaken++;
        return true;
    }

    /// <summary>The pictures painted ahead, each on the device until a bake takes it.</summary>
    private List<(PaintedAhead.Picture Picture, GlTarget Target)> PaintedAheadOnDevice()
    {
        if (_paintedAhead is null)
        {
            _paintedAhead = [];
            foreach (var picture in _takesPaintedAhead ? PaintedAhead.TakeAll() : [])
            {
                var target = _textures.NewBakedTarget();
                target.Resize(picture.Size);
                target.Upload(picture.Pixels);
                _paintedAhead.Add((picture with { Pixels = [] }, target));
            }
        }

        return _paintedAhead;
    }

    private uint BlurSoFar(GlTarget target, float factor)
    {
        var source = target == _multisampled ? _frame : target;
        if (source != target)
        {
            target.CopyTo(source);
        }

        var blurred = _blur.Apply(source, radius: factor / 100 * MathF.Min(source.Size.X, source.Size.Y));
        DrawCalls += GlBlur.DrawCalls;
        target.Bind();
        return blurred;
    }

    private GlProgram ProgramFor(string shader)
    {
        if (!_programs.TryGetValue(shader, out var program))
        {
            _programs[shader] = program = new(_gl, ShaderSource.Link(_gl, "scene.vert", $"{shader}.frag"));
        }

        return program;
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            _gl.Enable(capability);
        }
        else
        {
            _gl.Disable(capability);
        }
    }
}
