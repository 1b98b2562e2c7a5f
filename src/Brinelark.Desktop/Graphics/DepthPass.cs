using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>
/// Draws a pass that has meshes or distortion: into a picture with depth, which is then copied to the target with its
/// edges smoothed and its wobble added. Scenes without either never make one.
/// </summary>
internal sealed class DepthPass(GL gl, QuadPipeline quads, TextureStore textures)
{
    private readonly MeshPipeline _meshes = new(gl, textures);
    private readonly ShaderProgram _copy = new(gl, "water");
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly List<(float Depth, bool IsSticker, int Index)> _opaque = [];
    private RenderTarget? _picture;

    public void Draw(DrawList list, in Pass pass, PixelRect box)
    {
        var target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        if (_picture?.Size != (box.Width, box.Height))
        {
            _picture?.Dispose();
            _picture = new RenderTarget(gl, box.Width, box.Height, hasDepth: true);
        }

        _picture!.Bind();
        var whole = box with { X = 0, Y = 0 };
        Cover(whole);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        DrawOpaque(list.Meshes.Slice(pass.FirstMesh, pass.MeshCount), pass.View, whole);
        DrawBlended(list, pass, whole);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        _meshes.Sweep();

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Cover(box);
        Copy(_picture, pass.View.Water);
    }

    // From near to far, so that what is hidden is never shaded.
    private void DrawOpaque(ReadOnlySpan<MeshDraw> meshes, in View view, PixelRect box)
    {
        _opaque.Clear();
        for (var i = 0; i < meshes.Length; i++)
        {
            meshes[i].Mesh.Prepare();
            var finish = meshes[i].Material.Finish;
            if (!meshes[i].IsTranslucent)
                _opaque.Add((finish == Finish.Caustics ? float.MaxValue : meshes[i].Depth, finish == Finish.Sticker, i));
        }

        _opaque.Sort();
        BeginMeshes(box);
        foreach (var (_, _, index) in _opaque)
            _meshes.Draw(meshes[index], view, box.Height);
    }

    private void DrawBlended(DrawList list, in Pass pass, PixelRect box)
    {
        var next = pass.FirstBatch;
        foreach (ref readonly var mesh in list.Meshes.Slice(pass.FirstMesh, pass.MeshCount))
        {
            if (!mesh.IsTranslucent)
                continue;

            DrawQuads(list, pass.View, list.Batches[next..mesh.NextBatch], box);
            next = mesh.NextBatch;
            BeginMeshes(box);
            _meshes.Draw(mesh, pass.View, box.Height);
        }

        DrawQuads(list, pass.View, list.Batches[next..(pass.FirstBatch + pass.BatchCount)], box);
    }

    private void BeginMeshes(PixelRect box)
    {
        Cover(box);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthRange(0d, 1d);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void DrawQuads(DrawList list, in View view, ReadOnlySpan<Batch> batches, PixelRect box)
    {
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        for (var i = 0; i < batches.Length; i++)
        {
            // What lies behind is put at the far end, where it fills only the pixels that no mesh has taken.
            var placing = batches[i].State.Placing;
            gl.DepthRange(placing == Placing.BehindMeshes ? 1d : 0d, 1d);
            gl.DepthFunc(placing == Placing.OverMeshes ? DepthFunction.Always : DepthFunction.Lequal);
            quads.Draw(list, view, batches.Slice(i, 1), box);
        }
    }

    private void Copy(RenderTarget picture, in Water water)
    {
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        picture.Colour.Bind(0, smooth: true, shrunk: false);
        _copy.Use();
        _copy.Set("pixel", new Vector4(1f / picture.Size.Width, 1f / picture.Size.Height, 0, 0));
        _copy.Set("wobble", new Vector4(water.Distortion.Movement * water.Time, water.Distortion.Strength, water.Time));

        // The wobble is worked out at the corners of a grid, which water.vert lays out from the vertices' numbers.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 32 * 18 * 6);
    }

    private void Cover(PixelRect box)
    {
        gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        gl.Scissor(box.X, box.Y, (uint)box.Width, (uint)box.Height);
    }
}
