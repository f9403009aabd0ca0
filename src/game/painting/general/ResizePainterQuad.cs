namespace Pindora.Game;

/// <summary>
/// Gives its object a canvas quad of the painter's size, for the mesh renderer and any mesh collider.
/// No scene carries it; a scene that puts it beside a general painter would start it.
/// </summary>
public sealed class ResizePainterQuad : Component
{
    private Mesh? _mesh;

    protected override void OnFirstFrame()
    {
        if (Object.Get<Painter>() is not { } painter || Object.Get<MeshRenderer>() is not { } renderer)
            return;
        _mesh ??= Mesh.Quad(new Vector2(painter.renderTexWidth, painter.renderTexHeight) / Sprite.PixelsPerUnit);
        renderer.Mesh = _mesh;
        Object.Get<MeshCollider>()?.Mesh = _mesh;
    }
}
