namespace Pindora.Game;

/// <summary>Gives its object a canvas quad of the painter's size, for the mesh renderer and any mesh collider.</summary>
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
