/*
 * Copies a mesh's vertices and indices into buffers once, at construction, and records their
 * layout in a vertex array, so that Draw has to bind nothing else. Changes made to the mesh
 * afterwards do not reach the copy. Every call, Dispose included, needs the OpenGL context to be
 * current.
 */
using Silk.NET.OpenGL;

namespace Brinelark.Desktop.Graphics;

/// <summary>The copy of one mesh on the graphics processor.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout, _vertices, _indices;

    public GlMesh(GL gl, Mesh mesh)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the index buffer and the attribute pointers set below are stored in
        // the bound vertex array.
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // The fields of MeshVertex in order, with the outline and the flap as one pair.
        ReadOnlySpan<(int Count, bool IsColour)> fields = [(3, false), (3, false), (2, false), (4, true), (4, true), (2, false)];
        nint offset = 0;
        for (var i = 0; i < fields.Length; i++)
        {
            var (count, isColour) = fields[i];
            var type = isColour ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.VertexAttribPointer((uint)i, count, type, isColour, (uint)sizeof(MeshVertex), offset);
            gl.EnableVertexAttribArray((uint)i);
            // Colours take a byte per channel, the rest four bytes per number, so the fields start
            // at 0, 12, 24, 32, 36 and 40.
            offset += isColour ? count : count * sizeof(float);
        }
    }

    public long LastUsed { get; set; }

    public void Draw(int first, int count)
    {
        _gl.BindVertexArray(_layout);
        // OpenGL wants the start in bytes: first = 6 becomes 24.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}
