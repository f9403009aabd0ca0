namespace Pindora.Game;

public static partial class QVEngineHelper
{
    private const float HitLineSeconds = 1;

    /// <summary>The nearest hit of the ray through a screen point; without a camera, the main camera's ray.</summary>
    public static bool ScreenPointRaycastClosestPoint(Vector3 screenPt, out RayHit hitInfo, int layerMask, float distance, Camera? camera = null)
    {
        RayHit? nearest = ScreenRay(screenPt, camera ?? Camera.Main) is { } ray ? Physics.Raycast(ray, distance, layerMask) : null;
        hitInfo = nearest ?? default;
        return nearest is not null;
    }

    /// <summary>Whether the object is the nearest thing under a screen point or, with <paramref name="rayCastAll"/>, any thing under it.</summary>
    public static bool IsScreenPointHitSceneObject(Vector3 screenPt, SceneObject go, Camera? camera, out RayHit hitInfo, bool rayCastAll) =>
        Hits(ScreenRay(screenPt, camera), go, out hitInfo, rayCastAll);

    public static bool IsScreenPointHitSceneObject(Vector3 screenPt, SceneObject go, Camera? camera, bool rayCastAll = false) =>
        IsScreenPointHitSceneObject(screenPt, go, camera, out _, rayCastAll);

    public static bool IsScreenPointHitSceneObject(Vector3 screenPt, SceneObject go, bool rayCastAll = false) =>
        IsScreenPointHitSceneObject(screenPt, go, out _, rayCastAll);

    public static bool IsScreenPointHitSceneObject(Vector3 screenPt, SceneObject go, out RayHit hitInfo, bool rayCastAll = false) =>
        IsScreenPointHitSceneObject(screenPt, go, Camera.Main, out hitInfo, rayCastAll);

    /// <summary>The same for the ray from the camera's position towards a world point.</summary>
    public static bool IsWorldPointHitSceneObject(Vector3 worldPt, SceneObject go, Camera? camera, out RayHit hitInfo, bool rayCastAll) =>
        Hits(camera?.Object.Position is { } eye ? new Ray(eye, Vector3.Normalize(worldPt - eye)) : null, go, out hitInfo, rayCastAll);

    public static bool IsWorldPointHitSceneObject(Vector3 worldPt, SceneObject go, Camera? camera, bool rayCastAll = false) =>
        IsWorldPointHitSceneObject(worldPt, go, camera, out _, rayCastAll);

    public static bool IsWorldPointHitSceneObject(Vector3 worldPt, SceneObject go, bool rayCastAll = false) =>
        IsWorldPointHitSceneObject(worldPt, go, out _, rayCastAll);

    public static bool IsWorldPointHitSceneObject(Vector3 worldPt, SceneObject go, out RayHit hitInfo, bool rayCastAll = false) =>
        IsWorldPointHitSceneObject(worldPt, go, Camera.Main, out hitInfo, rayCastAll);

    public static void DebugDrawBounds(Bounds bounds, Color? color = null)
    {
        // A corner's bits say on which axes it lies at the far side; an edge joins corners that differ in one bit.
        const int Corners = 8;
        for (int corner = 0; corner < Corners; corner++)
        {
            for (int bit = 1; bit < Corners; bit <<= 1)
            {
                if ((corner & bit) == 0)
                    DebugLine.Show(At(corner), At(corner | bit), color ?? Color.White);
            }
        }

        Vector3 At(int corner) => bounds.Min + (bounds.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
    }

    private static Ray? ScreenRay(Vector3 point, Camera? camera) => camera?.ScreenRay(point.AsVector2());

    private static bool Hits(Ray? cast, SceneObject target, out RayHit hitInfo, bool throughOthers)
    {
        hitInfo = default;
        if (cast is not { } ray || Physics.RaycastAll(ray).Where(hit => !throughOthers || hit.Collider.Object == target).ToArray() is not [var first, ..])
            return false;
        hitInfo = first;
        DebugLine.Show(ray.Origin, first.Point, Color.Red, HitLineSeconds);
        return first.Collider.Object == target;
    }
}
