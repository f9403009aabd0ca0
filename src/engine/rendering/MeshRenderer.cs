/*
 * Draws a mesh at its object's place, with a plain material when none is set; without a mesh the
 * bounds are empty, so it is not culled.
 */
namespace Pindora.Engine;

public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    protected internal override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override void OnDraw()
    {
        if (Mesh is not null)
            Draw.Mesh(Mesh, Material ?? Draw.PlainMaterial);
    }
}
