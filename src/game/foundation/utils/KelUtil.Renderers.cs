namespace Pindora.Game;

public static partial class KelUtil
{
    private static readonly Vector2 CentrePivot = new(0.5f);

    /// <summary>Sets the sorting order of the first mesh on or below the object, and its material's queue when one above 0 is given.</summary>
    public static void ChangeObjsortingOrder(SceneObject? go, int value, int m_renderQueue = 0) => ChangeMeshRendererSortingOrder(FirstMesh(go), value, m_renderQueue);

    public static void ChangeMeshRendererSortingOrder(MeshRenderer? mesh, int value, int m_renderQueue = 0)
    {
        if (mesh is null)
            return;
        mesh.SortingOrder = value;
        if (m_renderQueue > 0 && mesh.Material is { } material)
            material.Queue = m_renderQueue;
    }

    /// <summary>The same as <see cref="ChangeMeshRendererSortingOrder"/>: the engine's meshes all draw through one renderer.</summary>
    public static void ChangeSkinMeshRendererSortingOrder(MeshRenderer? mesh, int value, int m_renderQueue = 0) =>
        ChangeMeshRendererSortingOrder(mesh, value, m_renderQueue);

    public static void ChangeSpriteRenderSortingOrder(SceneObject? go, int value) => go?.Get<SpriteRenderer>()?.SortingOrder = value;

    /// <summary>Draws the object and all below it as one unit at a sorting order.</summary>
    public static void ChangeSortingGroup(SceneObject? go, int value) => TarnCSUtils.GetComponent<SortingGroup>(go)?.SortingOrder = value;

    /// <summary>A sprite over the whole texture, centred; the given texture, else the one at the path.</summary>
    public static Sprite? CreateSprite(string path, Texture? tex = null) =>
        (tex ?? Res.Load<Texture>(path)) is { } texture ? new Sprite(texture, CentrePivot) : null;

    /// <summary>Gives the object's sprite renderer, added when missing, the picture of a path or texture.</summary>
    public static void ChangeSprite(SceneObject? go, string path, Texture? tex = null, int sortNum = -1, bool _enabled = true)
    {
        if (TarnCSUtils.GetComponent<SpriteRenderer>(go) is not { } sprite)
            return;
        sprite.Sprite = CreateSprite(path, tex);
        if (sortNum >= 0)
            sprite.SortingOrder = sortNum;
        sprite.Enabled = _enabled;
    }

    public static void ChangeImage(SceneObject? go, string path) => TarnCSUtils.GetComponent<Image>(go)?.Sprite = CreateSprite(path);

    /// <summary>Puts the texture at a path on the material of the first mesh on or below the object.</summary>
    public static void ChangeMaterialMainTex(SceneObject? go, string path)
    {
        if (FirstMesh(go)?.Material is { } material)
            material.MainTexture = Res.Load<Texture>(path);
    }

    private static MeshRenderer? FirstMesh(SceneObject? go) => go.Exists() ? go.GetInChildren<MeshRenderer>(includeInactive: true) : null;
}
