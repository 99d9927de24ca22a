/*
 * Turns surfaces and lists of mesh copies into draw calls, with the GPU side of meshes, textures
 * and masks looked up in caches. Draw, DrawSmooth and DrawShadow choose a shader variant and end
 * in Submit, which sets matrix, effect, winding and culling; DrawCopies sets its state itself,
 * once for a whole batch. The caller sets the view and the drawing target beforehand. One instance
 * buffer is shared by the meshes and shadow shapes, so its contents last only until the next batch
 * is written.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Draws meshes, singly or as batches of copies, for the picture or for the shadow map.</summary>
internal sealed class MeshPainter : IDisposable
{
    /// <summary>
    /// Bounds one instanced call; DrawCopiesOf splits what is more, so 1200 copies of a mesh go out
    /// as 512, 512 and 176.
    /// </summary>
    private const int MaxInstances = 512;

    private readonly ShaderLibrary _shaders;
    private readonly GpuBuffer<Instance> _instanceBuffer = new(MaxInstances);
    private readonly Instance[] _instances = new Instance[MaxInstances];
    private readonly List<Mesh> _copiedMeshes = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Mesh, ShadowShapes> _shadowShapes;
    private readonly GpuCache<Texture, GpuTexture> _textures = new(GpuTexture.Of);
    private readonly GpuCache<PaintMask, GpuMask> _masks = new(mask => new GpuMask(mask.Width, mask.Height));
    private readonly GpuTexture _noise = MudNoise.Make();

    public MeshPainter(ShaderLibrary shaders)
    {
        _shaders = shaders;
        _meshes = new(mesh => new GpuMesh(mesh, _instanceBuffer));
        _shadowShapes = new(_ => new ShadowShapes(_instanceBuffer));
        // No draw binds the noise again, so its sampler must be left to it for as long as the
        // painter is used.
        _noise.Bind(Sampler.Noise);
    }

    /// <param name="surroundings">What the world adds to the surface's own features.</param>
    /// <param name="runs">If given, only these runs of the mesh's indices are drawn.</param>
    public void Draw(
        in Surface surface,
        Features surroundings = Features.None,
        List<(int First, int Count)>? runs = null
    )
    {
        var features = surface.Features | surroundings;
        if (surface.Skin.Texture is { } texture)
            _textures[texture].Bind(Sampler.Picture);
        if (surface.Skin.Pattern is { } pattern)
            _textures[pattern].Bind(Sampler.Pattern);
        if (features.HasFlag(Features.Mud))
            BindMud(surface);
        var program = _shaders.Use(ShaderFile.Surface, features);
        SetSkin(program, surface);
        if (surface.Skin.Texture != null)
            program.Set(Uniform.TextureTransform, surface.TextureTransform);
        if (surface.Skin.Pattern != null)
            program.Set(Uniform.PatternScale, surface.Skin.PatternScale);
        if (features.HasFlag(Features.Mud))
            SetMud(program, surface);
        Submit(program, surface, _meshes[surface.Mesh], runs);
    }

    /// <summary>Draws a plain lit surface in the world, lit at its vertices alone.</summary>
    /// <param name="surroundings">What is still to be found for every pixel.</param>
    public void DrawSmooth(in Surface surface, Features surroundings, bool receivesShadow)
    {
        var program = _shaders.Use(ShaderFile.Smooth, surroundings);
        program.Set(Uniform.ShadowStrength, receivesShadow ? 1 : 0);
        SetSkin(program, surface);
        Submit(program, surface, _meshes[surface.Mesh]);
    }

    public void DrawShadow(in Surface surface) =>
        Submit(
            _shaders.Use(ShaderFile.Caster, surface.Cuts),
            surface,
            _shadowShapes[surface.Mesh].For(surface.Mesh, surface.Matrix)
        );

    /// <summary>Draws the copies with one call for each mesh among them.</summary>
    public void DrawCopies(List<MeshCopy> copies, ShaderFile file, Features features)
    {
        if (copies.Count == 0)
            return;
        var program = _shaders.Use(file, features | Features.Instanced);
        // A copy brings only a matrix and a colour, so gloss and flash are the same for the whole
        // batch, and white leaves the colour to the copy.
        program.Set(Uniform.Color, Color.White);
        program.Set(Uniform.Gloss, Material.Default.Gloss);
        program.Set(Uniform.Flash, Color.Clear);
        // Set once for the batch, without the determinant test of Submit, so the copies' matrices
        // must not mirror.
        Gl.FrontFace(Gl.Clockwise);
        Rlgl.EnableBackfaceCulling();

        var all = CollectionsMarshal.AsSpan(copies);
        for (var i = 0; i < all.Length; i++)
        {
            // For meshes A, B, A, C the copies are gone through from places 0, 1 and 3; the slice
            // can start here because no earlier copy has this mesh.
            if (_copiedMeshes.Contains(all[i].Mesh))
                continue;
            _copiedMeshes.Add(all[i].Mesh);
            DrawCopiesOf(all[i].Mesh, all[i..]);
        }
        // Left filled, the list would make the next call skip these meshes, and would keep them
        // from being collected and swept.
        _copiedMeshes.Clear();
    }

    /// <summary>Frees the copies of what has been collected, and says how many.</summary>
    public int Sweep() => _meshes.Sweep() + _shadowShapes.Sweep() + _textures.Sweep() + _masks.Sweep();

    public void Dispose()
    {
        _meshes.Dispose();
        _shadowShapes.Dispose();
        _textures.Dispose();
        _masks.Dispose();
        _noise.Dispose();
        _instanceBuffer.Dispose();
    }

    /// <summary>The plane whose distance runs from 0 to 1 across a box in that direction.</summary>
    private static Vector4 AxisAcross(Bounds bounds, Vector3 direction)
    {
        // A box 2 high centred at y = 3, with direction (0, 1, 0), gives (0, 0.5, 0, -1): 0 at y =
        // 2 and 1 at y = 4. The lower limit keeps a box that is flat in that direction from
        // causing a division by zero.
        var length = MathF.Max(Vector3.Dot(Vector3.Abs(direction), bounds.Size), 1e-5f);
        return new Vector4(direction / length, 0.5f - Vector3.Dot(direction, bounds.Center) / length);
    }

    private static void SetSkin(ShaderProgram program, in Surface surface)
    {
        program.Set(Uniform.Color, surface.SkinColor);
        program.Set(Uniform.Gloss, surface.Skin.Gloss);
        program.Set(Uniform.Flash, surface.Flash);
    }

    private void BindMud(in Surface surface)
    {
        // SetMud repeats these tests, and the two must agree, or a uniform would be set for a
        // texture that was not bound.
        if (surface.Mask is not { } mask)
            return;
        _masks[mask].Bind(mask);
        if (surface is { IsWorn: true, Top.Pattern: { } pattern })
            _textures[pattern].Bind(Sampler.WornPattern);
    }

    private void SetMud(ShaderProgram program, in Surface surface)
    {
        program.Set(Uniform.MudColor, surface.TopColor);
        if (surface.Mask is not { } mask)
            return;
        program.Set(Uniform.MaskMatrix, mask.Projection * _masks[mask].Fit);
        if (surface is { IsWorn: true, Top.Pattern: not null })
            program.Set(Uniform.WornScale, surface.Top.PatternScale);
    }

    private static void Submit(
        ShaderProgram program,
        in Surface surface,
        GpuMesh mesh,
        List<(int First, int Count)>? runs = null
    )
    {
        program.Set(Uniform.Model, surface.Matrix);
        if (surface.Top.Effect is { } effect)
        {
            program.Set(Uniform.EffectAxis, AxisAcross(surface.Mesh.Bounds, effect.Direction));
            program.Set(Uniform.EffectColor, effect.Color);
            program.Set(Uniform.EffectAmount, surface.EffectAmount);
        }
        // A matrix that mirrors, such as a scale of (-1, 1, 1) with determinant -1, turns the
        // triangles' winding round; without the switch, culling would drop the faces meant to be
        // seen.
        Gl.FrontFace(surface.Matrix.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        if (surface.Features.HasFlag(Features.TwoSided))
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        if (runs != null)
            mesh.Draw(runs);
        else
            mesh.Draw();
    }

    private void DrawCopiesOf(Mesh mesh, ReadOnlySpan<MeshCopy> copies)
    {
        var count = 0;
        for (var i = 0; i < copies.Length; i++)
        {
            if (copies[i].Mesh == mesh)
                _instances[count++] = new Instance(copies[i].Matrix, copies[i].Color.Pack());
            // Draws when the array is full or the copies end, even if the last copy has another
            // mesh: for A, A, B the two As go out at the third step. A count of zero at the end
            // means that a full batch has just gone out.
            if (count == 0 || (count < MaxInstances && i < copies.Length - 1))
                continue;
            _instanceBuffer.Write(_instances.AsSpan(0, count));
            _meshes[mesh].Draw(count);
            count = 0;
        }
    }
}
