namespace Pindora.Game;

/// <summary>
/// Remembers an object's resting state, so that animations can start from it and a layout changed for a moment can be put back.
/// Also carries free values that scenes use to tag objects and link them to others. Save right after adding it: the tween presets
/// take its saved scale as their base, and an unsaved one has a scale of zero.
/// </summary>
public sealed class GameObjectInfo : Component
{
    public int UserTag;
    public string UserName = "";
    public string UserString = "";
    public Vector3 SavedWorldPos;
    public Vector3 SavedLocalPos;
    public Vector3 SavedLocalScale;
    public Vector3 SavedLocalEulerAngles;
    public int SavedZOrder;
    public bool SavedActive = true;
    public SceneObject? ParentTr;
    public SceneObject? UserGameObject;

    /// <summary>Records the placement, sibling place, own active flag and parent of an object, this one when none is given.</summary>
    public void SaveAllCurrentState(SceneObject? go = null)
    {
        go ??= Object;
        SavedWorldPos = go.Position;
        SavedLocalPos = go.LocalPosition;
        SavedLocalScale = go.LocalScale;
        SavedLocalEulerAngles = go.LocalEulerAngles;
        SavedZOrder = go.SiblingIndex;
        SavedActive = go.Active;
        ParentTr = go.Parent;
    }

    /// <summary>Puts back the saved local position, scale and rotation.</summary>
    public void RevertToSavedTransformState(SceneObject? go = null)
    {
        go ??= Object;
        go.LocalPosition = SavedLocalPos;
        go.LocalScale = SavedLocalScale;
        go.LocalEulerAngles = SavedLocalEulerAngles;
    }

    /// <summary>
    /// Puts back the local placement and sibling place under the current parent, then the active flag, and only then moves the object
    /// under the saved parent, keeping its world placement.
    /// </summary>
    public void RevertToSavedAllState(SceneObject? go = null)
    {
        go ??= Object;
        RevertToSavedTransformState(go);
        go.SiblingIndex = SavedZOrder;
        go.Active = SavedActive;
        go.SetParent(ParentTr);
    }

    public void SetUserTag(int value) => UserTag = value;

    public int GetUserTag() => UserTag;

    public void SetUserName(string value) => UserName = value;

    public string GetUserName() => UserName;

    public void SetUserString(string value) => UserString = value;

    public string GetUserString() => UserString;

    public void SetWorldPos(Vector3 value) => SavedWorldPos = value;

    public Vector3 GetSavedWorldPos() => SavedWorldPos;

    public void SetLocalPos(Vector3 value) => SavedLocalPos = value;

    public Vector3 GetSavedLocalPos() => SavedLocalPos;

    public void SetLocalScale(Vector3 value) => SavedLocalScale = value;

    public Vector3 GetSavedLocalScale() => SavedLocalScale;

    public void SetLocalRotate(Vector3 value) => SavedLocalEulerAngles = value;

    public Vector3 GetSavedLocalRotate() => SavedLocalEulerAngles;

    public void SetZOrder(int value) => SavedZOrder = value;

    public int GetSavedZOrder() => SavedZOrder;

    public void SetSavedActive(bool value) => SavedActive = value;

    public bool GetSavedActive() => SavedActive;

    public void SetParentTr(SceneObject? value) => ParentTr = value;

    public SceneObject? GetSavedParentTr() => ParentTr;

    public void SetUserGameObject(SceneObject? value) => UserGameObject = value;

    public SceneObject? GetUserGameObject() => UserGameObject;
}
