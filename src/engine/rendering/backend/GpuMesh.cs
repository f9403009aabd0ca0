/*
 * Keeps a triangle list in graphics memory. The constructor records the vertex layout once in a
 * vertex array, Upload replaces the contents of both buffers and remembers the index count, and
 * Draw needs only that array and count.
 */
using Silk.NET.OpenGL;

namespace Pindora.Engine;

/// <summary>Vertices and indices in graphics memory.</summary>
internal sealed unsafe class GpuMesh
{
    private readonly uint layout = Gpu.Take(Gpu.Gl.GenVertexArray());
    private readonly uint vertexBuffer = Gpu.Take(Gpu.Gl.GenBuffer());
    private readonly uint indexBuffer = Gpu.Take(Gpu.Gl.GenBuffer());
    private uint indexCount;

    public GpuMesh()
    {
        Bind();
        ReadOnlySpan<int> floatsPerAttribute = [3, 2, 4, 3];
        // The step adds the size of the attribute just described, then moves i on: 3, 2, 4 and 3
        // floats start at bytes 0, 12, 20 and 36, which must match the fields of Vertex.
        for (int i = 0, offset = 0; i < floatsPerAttribute.Length; offset += floatsPerAttribute[i++] * sizeof(float))
        {
            Gpu.Gl.EnableVertexAttribArray((uint)i);
            Gpu.Gl.VertexAttribPointer((uint)i, floatsPerAttribute[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    /// <summary>
    /// Finalisers run on the collector's thread, so the deletions are handed to Gpu rather than
    /// made here.
    /// </summary>
    ~GpuMesh()
    {
        Gpu.GiveBack(layout, (gl, handle) => gl.DeleteVertexArray(handle));
        Gpu.GiveBack(vertexBuffer, (gl, handle) => gl.DeleteBuffer(handle));
        Gpu.GiveBack(indexBuffer, (gl, handle) => gl.DeleteBuffer(handle));
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Bind();
        Gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.DynamicDraw);
        Gpu.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.DynamicDraw);
        indexCount = (uint)indices.Length;
    }

    public void Draw()
    {
        Gpu.Gl.BindVertexArray(layout);
        Gpu.Gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    private void Bind()
    {
        // The vertex array goes first because it stores the index buffer's binding; otherwise
        // another mesh's array would be changed.
        Gpu.Gl.BindVertexArray(layout);
        Gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }
}
