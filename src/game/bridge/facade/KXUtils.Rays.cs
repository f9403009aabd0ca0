/*
 * Exposes the hit tests of QVEngineHelper on the facade, for points given on the screen or in the
 * world. Each overload passes its arguments to the one with the same parameters there, so no state
 * is kept and no order of calls is needed.
 */
namespace Pindora.Game;

public sealed partial class KXUtils
{
    public static bool ScreenPointRaycastClosestPoint(Vector3 screenPt, out RayHit hitInfo, int layerMask, float distance, Camera? camera = null) =>
        QVEngineHelper.ScreenPointRaycastClosestPoint(screenPt, out hitInfo, layerMask, distance, camera);

    /// <summary>
    /// The full form, where rayCastAll must be spelled out; the shorter ones default it to false.
    /// </summary>
    public static bool IsScreenPointHitSceneObject(Vector3 screenPt, SceneObject go, Camera? camera, out RayHit hitInfo, bool rayCastAll) =>
        QVEngineHelper.IsScreenPointHitSceneObject(screenPt, go, camera, out hitInfo, rayCastAll);

    public static bool IsScreenPointHitSceneObject(Vector3 screenPt, SceneObject go, Camera? camera, bool rayCastAll = false) =>
        QVEngineHelper.IsScreenPointHitSceneObject(screenPt, go, camera, rayCastAll);

    /// <summary>
    /// Names no camera, which leaves that choice to QVEngineHelper.
    /// </summary>
    public static bool IsScreenPointHitSceneObject(Vector3 screenPt, SceneObject go, bool rayCastAll = false) =>
        QVEngineHelper.IsScreenPointHitSceneObject(screenPt, go, rayCastAll);

    /// <summary>
    /// C# has hitInfo assigned on a miss as well, so test the returned bool before reading it.
    /// </summary>
    public static bool IsScreenPointHitSceneObject(Vector3 screenPt, SceneObject go, out RayHit hitInfo, bool rayCastAll = false) =>
        QVEngineHelper.IsScreenPointHitSceneObject(screenPt, go, out hitInfo, rayCastAll);

    /// <summary>
    /// Takes a world position; a screen position has the same Vector3 type and would compile here
    /// unnoticed.
    /// </summary>
    public static bool IsWorldPointHitSceneObject(Vector3 worldPt, SceneObject go, Camera? camera, out RayHit hitInfo, bool rayCastAll) =>
        QVEngineHelper.IsWorldPointHitSceneObject(worldPt, go, camera, out hitInfo, rayCastAll);

    public static bool IsWorldPointHitSceneObject(Vector3 worldPt, SceneObject go, Camera? camera, bool rayCastAll = false) =>
        QVEngineHelper.IsWorldPointHitSceneObject(worldPt, go, camera, rayCastAll);

    public static bool IsWorldPointHitSceneObject(Vector3 worldPt, SceneObject go, bool rayCastAll = false) =>
        QVEngineHelper.IsWorldPointHitSceneObject(worldPt, go, rayCastAll);

    public static bool IsWorldPointHitSceneObject(Vector3 worldPt, SceneObject go, out RayHit hitInfo, bool rayCastAll = false) =>
        QVEngineHelper.IsWorldPointHitSceneObject(worldPt, go, out hitInfo, rayCastAll);
}
