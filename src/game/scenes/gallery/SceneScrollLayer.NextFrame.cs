namespace Pindora.Game;

public sealed partial class SceneScrollLayer
{
    public const string NextFrameName = "nextFrame";

    /// <summary>
    /// The chosen frame, hung empty on the slot that the next painting will take. A frame chosen in the shop frames the paintings
    /// still to come, not those already hung, so this is where the wall shows the choice.
    /// </summary>
    public SceneObject? mNextFrameGo { get; private set; }

    /// <summary>The empty slot that the next painting will take; none when the wall is full and it will replace the oldest.</summary>
    public SceneObject? GetNextPlaceGo()
    {
        if (LoopsPlaceLevelNum <= 0)
            return null;
        int number = mSavedConfigEndNum < 1 ? 1 : (mSavedConfigEndNum % LoopsPlaceLevelNum) + 1;
        if (GetConfig(number) is not null)
            return null;
        int index = mPlaceGoIntNumList.IndexOf(number);
        return index < 0 ? null : mPlaceGoList[index];
    }

    /// <summary>Hangs the chosen frame on the next painting's slot, around its waiting place; none when no slot waits.</summary>
    public SceneObject? RefreshNextFrame()
    {
        if (GetNextPlaceGo() is not { } slot)
        {
            mNextFrameGo?.Destroy();
            mNextFrameGo = null;
            return null;
        }
        if (mNextFrameGo is null)
        {
            mNextFrameGo = Resources.Load<ObjectTemplate>(PaintingTemplatePath)?.Instantiate(mPaintLevelParentGo);
            if (mNextFrameGo is null)
                return null;
            mNextFrameGo.Name = NextFrameName;
        }
        (mNextFrameGo.LocalPosition, mNextFrameGo.LocalEulerAngles, mNextFrameGo.LocalScale) = (slot.LocalPosition, slot.LocalEulerAngles, slot.LocalScale);
        mNextFrameGo.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();
        string key = $"{FramePrefix}{DataManager.GetSelectPhotoFrameNum():D2}";
        ChangePaintPhotoFrame(mNextFrameGo, key, DataManager.GetSelectPhotoFramePrefabPath());
        // Only the frame: the slot's own waiting place shows through it, and no picture or shadow lies over that.
        foreach (SceneObject part in mNextFrameGo.Children)
            part.Active = part.Name == key;
        return mNextFrameGo;
    }
}
