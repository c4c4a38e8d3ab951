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
    private readonly SoftwarePacing? _pacing;
    private readonly PaintedAheadOnDevice _paintedAhead;
    private bool _hasBaked;
    private Stage? _lastStage;
    private int _passBegun;
    private int _batchesDrawn;
    private GlTarget? _target;
    private bool _hasDepth;

    /// <summary>What painted each baked texture that has been drawn, as <see cref="Describe"/> gives it.</summary>
    private readonly Dictionary<BakedTexture, string?> _paintings = [];

    /// <param name="multisample">By default on, except where OpenGL runs in software and it would triple the cost.</param>
    /// <param name="paintedAhead">
    /// The pictures that bakes with the same inputs take in place of painting, for the first frame that bakes: by default
    /// those of <see cref="PaintedAhead.TakeAll"/>.
    /// </param>
    /// <param name="asGraphicsCard">
    /// Draws as on a graphics card even where OpenGL runs in software, so that the card's way is seen and tested.
    /// </param>
    public GlRenderer(
        GL gl, bool? multisample = null, Func<IEnumerable<PaintedAhead.Picture>>? paintedAhead = null, bool asGraphicsCard = false)
    {
        _gl = gl;
        DrawsInSoftware = IsSoftware(gl);
        var software = DrawsInSoftware && !asGraphicsCard;
        _pacing = software ? new(gl) : null;
        _geometry = new(gl, reusesStorage: software);
        _textures = new(gl, parks: software);
        _paintedAhead = new(_textures, paintedAhead ?? PaintedAhead.TakeAll);
        _blur = new(gl);
        _multisampled = multisample ?? !software ? new(gl, InternalFormat.Rgba8, depth: true, samples: 4) : null;
        _frame = new(gl, InternalFormat.Rgba8, depth: _multisampled is null);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        if (_pacing is { } pacing)
        {
            _list.Ready = always => HandOver(pacing, always);
        }
    }

    /// <summary>
    /// Whether OpenGL runs in software, which fills a frame with a thread on every core, even when the renderer draws as
    /// on a graphics card.
    /// </summary>
    public bool DrawsInSoftware { get; }

    /// <summary>Draw calls in the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many bakes took a picture painted ahead in place of painting.</summary>
    public int PicturesTaken => _paintedAhead.Taken;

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
        _paintedAhead.Upload();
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
            _paintings.Clear();
        }

        (_lastStage, _passBegun, _batchesDrawn) = (stage, -1, 0);
        _textures.BeginFrame();
        _geometry.BeginFrame();
        stage.Draw(_list);
        _pacing?.EndFrame();
        DrawReady();
        DrawCalls = _list.Batches.Length;
        _multisampled?.CopyTo(_frame);
        if (_hasBaked)
        {
            _paintedAhead.GiveBack();
        }
    }

    public void CopyToWindow() => _frame.CopyToWindow();

    /// <summary>The last frame as RGBA bytes, bottom row first.</summary>
    public byte[] ReadPixels() => _frame.ReadPixels();

    /// <summary>A baked texture as it was last painted, and what painted it, for <see cref="PaintedAhead"/>.</summary>
    /// <returns>Null when its picture depends on more than its material's numbers.</returns>
    public (string Program, Vector2 Size, string Inputs, byte[] Pixels)? Painted(BakedTexture texture)
    {
        var target = _textures.TargetFor(texture);
        return InputsOf(texture) is { } inputs
            ? (ShaderSource.Program(texture.Material.Shader), target.Size, inputs, target.ReadPixels())
            : null;
    }

    private string? InputsOf(BakedTexture texture) =>
        PaintedAhead.Inputs(ProgramFor(texture.Material.Shader).Uniforms, texture.Material, Describe);

    /// <summary>What painted a baked texture as it is now, so that a bake that reads it is told apart by it.</summary>
    private string? Describe(BakedTexture texture) => _paintings.GetValueOrDefault(texture);

    /// <returns>Null where more than its material paints it.</returns>
    private string? Painting(BakedTexture texture, in Pass pass) =>
        MaterialAlonePaints(pass) && InputsOf(texture) is { } inputs
            ? PaintedAhead.Describe(ShaderSource.Program(texture.Material.Shader), pass.View.Size, inputs)
            : null;

    /// <summary>Whether a bake's pass is its material's quad alone, with nothing that overrides what the material gives.</summary>
    private bool MaterialAlonePaints(in Pass pass) =>
        pass.BatchCount == 1 && _list.Batches[pass.FirstBatch].Overrides is null;

    private static bool IsSoftware(GL gl) =>
        gl.GetStringS(StringName.Renderer) is var name
        && Array.Exists(["llvmpipe", "softpipe", "software"], word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>Starts software OpenGL on what is complete, when a part is due, while the rest of the frame is put together.</summary>
    private void HandOver(SoftwarePacing pacing, bool always)
    {
        if (!always && !pacing.IsDue(_list.Batches.Length - _batchesDrawn))
        {
            return;
        }

        pacing.WaitForTextures();
        var texturesOnly = _list.OpenPass is null;
        DrawReady();
        pacing.Flush(texturesOnly);
    }

    /// <summary>Draws the batches that the list has completed and that are not yet drawn.</summary>
    private void DrawReady()
    {
        var time = _lastStage?.Time ?? throw new InvalidOperationException("No stage is being drawn.");
        var batches = _list.Batches;
        _geometry.Upload(_list, _batchesDrawn < batches.Length ? batches[_batchesDrawn].FirstIndex : _list.Indices.Length);
        for (var ordinal = Math.Max(_passBegun, 0); ordinal <= _list.Passes.Length; ordinal++)
        {
            var pass = ordinal < _list.Passes.Length ? _list.Passes[ordinal]
                : _list.OpenPass is { } open ? open with { BatchCount = batches.Length - open.FirstBatch }
                : (Pass?)null;
            if (pass is not { } begun)
            {
                break;
            }

            if (ordinal != _passBegun)
            {
                _passBegun = ordinal;

                // A bake whose picture was painted ahead takes that picture, and its own batches are passed over.
                var isComplete = ordinal < _list.Passes.Length;
                _hasBaked |= begun.Target is BakedTexture;
                if (isComplete && begun.Target is BakedTexture baked && TakePaintedAhead(baked, begun))
                {
                    _batchesDrawn = begun.FirstBatch + begun.BatchCount;
                    continue;
                }

                if (begun.Target is BakedTexture painted)
                {
                    _paintings[painted] = isComplete ? Painting(painted, begun) : null;
                }

                BeginPass(begun);
            }

            for (; _batchesDrawn < begun.FirstBatch + begun.BatchCount; _batchesDrawn++)
            {
                DrawBatch(batches[_batchesDrawn], begun.View, time);
            }
        }
    }

    private void BeginPass(in Pass pass)
    {
        _target = pass.Target is null ? _multisampled ?? _frame : _textures.TargetToDraw(pass.Target);
        _target.Resize(pass.View.Size);
        _target.Bind();
        _gl.DepthMask(true);
        _gl.FrontFace(pass.View.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        // The display's colour needs no clearing, since the sky covers it; its depth matters only to what writes some.
        _hasDepth = false;
        if (pass.Target is not null)
        {
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    private void DrawBatch(in Batch batch, in View view, FrameTime time)
    {
        var target = _target ?? throw new InvalidOperationException("No pass has begun.");
        var opaque = batch.Material.Blend == Blend.Opaque;
        if (opaque && batch.DepthTest && !_hasDepth)
        {
            _hasDepth = true;
            _gl.DepthMask(true);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        var screen = batch.Material.ReadsScreen ? BlurSoFar(target, batch.Material.GetFloat("_Factor")) : 0;
        Switch(EnableCap.Blend, !opaque);
        Switch(EnableCap.DepthTest, _hasDepth && batch.DepthTest);
        Switch(EnableCap.CullFace, batch.Material.CullBack);
        _gl.DepthMask(opaque);
        ProgramFor(batch.Material.Shader).Use(batch, view, time, _textures, screen);
        _geometry.Draw(batch);
        _pacing?.Drawn();
    }

    private bool TakePaintedAhead(BakedTexture texture, in Pass pass)
    {
        if (!MaterialAlonePaints(pass) || _paintedAhead.Take(texture, pass.View.Size, Describe) is not { } picture)
        {
            return false;
        }

        _paintings[texture] = PaintedAhead.Describe(picture.Program, picture.Size, picture.Inputs);
        return true;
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
