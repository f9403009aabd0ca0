namespace Pindora.Game;

public static partial class KelUtil
{
    /// <summary>
    /// A copy of an object, or a new empty one, under a parent (keeping its world placement), with a local scale, then placed at a
    /// world or a local position, active as asked.
    /// </summary>
    public static SceneObject CreateObj(SceneObject? parent, Vector3 scale, Vector3 pos, SceneObject? copyObj = null, bool active = true,
        bool isWorldPos = true) => PlaceCreated(copyObj.Exists() ? copyObj.Clone() : Scene.Create("New Game Object"), parent, scale, pos, active, isWorldPos);

    /// <summary>The same as <see cref="CreateObj(SceneObject?, Vector3, Vector3, SceneObject?, bool, bool)"/> for a template's instance.</summary>
    public static SceneObject CreateObj(SceneObject? parent, Vector3 scale, Vector3 pos, ObjectTemplate template, bool active = true,
        bool isWorldPos = true) => PlaceCreated(template.Instantiate(), parent, scale, pos, active, isWorldPos);

    /// <summary>A template's instance under a parent at a position, then its sound; null when the path holds no template.</summary>
    public static SceneObject? CreateParticleAndPlaySound(SceneObject? parent, string path, Vector3 pos, bool isWorldPos = true, string soundKey = "",
        bool isActive = true)
    {
        if (Res.Load<ObjectTemplate>(path) is not { } template)
            return null;
        SceneObject made = CreateObj(parent, Vector3.One, pos, template, isActive, isWorldPos);
        if (!string.IsNullOrEmpty(soundKey))
            Common.PlaySoundEffect(soundKey);
        return made;
    }

    private static SceneObject PlaceCreated(SceneObject made, SceneObject? parent, Vector3 scale, Vector3 pos, bool active, bool isWorldPos)
    {
        made.SetParent(parent);
        made.LocalScale = scale;
        if (isWorldPos)
            made.Position = pos;
        else
            made.LocalPosition = pos;
        made.Active = active;
        return made;
    }
}
