/*
 * Collects meshes with a placement each and bakes them into one. Add calls chain and only record;
 * Merge does the work.
 */
namespace Pindora.Content;

/// <summary>Solids placed within one moving part, merged into a single mesh so that each part costs one draw.</summary>
internal sealed class Pieces
{
    private readonly List<(Mesh Mesh, Matrix4x4 Place)> pieces = [];

    public Pieces Add(Mesh mesh, Vector3 at = default, Vector3 turn = default)
    {
        // Row vectors apply the left matrix first, so a piece turns about its own origin and then
        // moves.
        pieces.Add((mesh, Matrix4x4.CreateFromQuaternion(Euler.ToRotation(turn)) * Matrix4x4.CreateTranslation(at)));
        return this;
    }

    public Pieces Add(Pieces inner, Vector3 at)
    {
        // Copies the entries as they are now; pieces added to the inner set later don't appear
        // here.
        pieces.AddRange(inner.pieces.Select(piece => (piece.Mesh, piece.Place * Matrix4x4.CreateTranslation(at))));
        return this;
    }

    public Mesh Merge(string name)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach ((Mesh mesh, Matrix4x4 place) in pieces)
        {
            int first = vertices.Count;
            vertices.AddRange(mesh.Vertices.Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, place),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, place)),
            }));
            // Indices count from each mesh's own start: after a 24-vertex piece, the next one's
            // index 0 becomes 24.
            indices.AddRange(mesh.Indices.Select(index => index + first));
        }
        return new Mesh([.. vertices], [.. indices]) { Name = name };
    }
}
