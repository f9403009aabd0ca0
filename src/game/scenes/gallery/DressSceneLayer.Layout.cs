/*
 * Moves the slots and the hub's buttons in and out of view, and ends the layer. The hide button
 * toggles the slot container between its saved home and a place to the left of it. Closing runs
 * from PlayHideAllButtonAni, through the last slot's shrinking, to CloseDressSceneLayer, which
 * brings the hub's buttons back and destroys the object.
 */
namespace Pindora.Game;

public sealed partial class DressSceneLayer
{
    /// <summary>Slides the bar's slots away, or back.</summary>
    public void ChangeHideButtonState(SceneObject hideButton)
    {
        mMainSceneComp?.SetSceneTouchEnable(false);
        GameObjectInfo state = hideButton.GetOrAdd<GameObjectInfo>();
        Vector3 home = mAllItemLayerGo.GetOrAdd<GameObjectInfo>().SavedLocalPos;
        mAllItemLayerGo.KillTweens();
        // UserString names what the next click does, so HideState means that the slots are showing
        // now.
        if (state.UserString == mHideButtonHideState)
        {
            mAllItemLayerGo.LocalPosition = home;
            // With a ratio of 1 the slots move 800 to the left, with 1.25 only 640. Touch comes
            // back when the slide ends.
            mAllItemLayerGo.MoveLocalTo(home + new Vector3(HideSlide / mIpadRatio, 0, 0), SlideTime).OnComplete(() => mMainSceneComp?.SetSceneTouchEnable(true));
            state.UserString = mHideButtonShowState;
            ShowHideButtonPicture(hideButton, ShowPicture);
        }
        else
        {
            mAllItemLayerGo.Active = true;
            mAllItemLayerGo.MoveLocalTo(home, SlideTime).OnComplete(() => mMainSceneComp?.SetSceneTouchEnable(true));
            state.UserString = mHideButtonHideState;
            ShowHideButtonPicture(hideButton, HidePicture);
        }
    }

    // The picture is the glyph on the button's plate, which stays; a button without one takes it whole.
    private static void ShowHideButtonPicture(SceneObject hideButton, string path) =>
        TarnCSUtils.ChangeImageGoSprite(hideButton.Child(ObjectNames.ButtonIcon) ?? hideButton, path, isSetNativeSize: false);

    /// <summary>The hub's buttons slide off the screen and go, for the full-screen layer.</summary>
    public void HideAllUIButton()
    {
        for (int i = 0; i < mAllUINames.Length; i++)
        {
            if (SceneScrollLayer.FindInInterface(mAllUINames[i]) is not { Active: true } button)
                continue;
            Vector3 place = button.LocalPosition;
            button.KillTweens();
            button.MoveLocalTo(place + mAllUIButtonOffsetPos[i], SlideTime).OnComplete(() => button.Active = false);
        }
    }

    /// <summary>The hub's buttons come back from where they slid to.</summary>
    public void ShowAllUIButton()
    {
        for (int i = 0; i < mAllUINames.Length; i++)
        {
            if ((mIsUseType2 && mAllUINames[i] == MainScene.DressButtonName) || SceneScrollLayer.FindInInterface(mAllUINames[i]) is not { } button)
                continue;
            button.Active = true;
            button.KillTweens();
            // Takes off the offset that HideAllUIButton added: a button sent 300 to the left
            // travels 300 to the right. It counts from the current position, so the slide out must
            // have ended.
            button.MoveLocalTo(button.LocalPosition - mAllUIButtonOffsetPos[i], SlideTime);
        }
    }

    /// <summary>Closes the full-screen layer: the back button and then the slots shrink away.</summary>
    public void PlayHideAllButtonAni()
    {
        mBackButton?.Get<TarnUIEventListener>()?.SetTouchEnabled(false);
        TarnCSUtils.PlayBigToSmallAni(mBackButton, 0, SlideTime);
        SceneObject? last = mItemList.LastOrDefault();
        foreach (SceneObject slot in mItemList)
        {
            if (slot.Active)
                slot.Get<TarnUIEventListener>()?.SetTouchEnabled(false);
            // Only the last slot carries the closing callback, so the layer closes once.
            TarnCSUtils.PlayBigToSmallAni(slot, SlideTime, SlideTime, true, slot == last ? CloseDressSceneLayer : null);
        }
        // Without slots no animation would call back, so the layer closes here.
        if (last is null)
            CloseDressSceneLayer();
    }

    public void CloseDressSceneLayer()
    {
        // Must come before ShowAllUIButton, which activates the next-level button:
        // ShowNextLevelButton returns early for an active one and would skip the level's
        // bookkeeping.
        mMainSceneComp?.ShowNextLevelButton();
        ShowAllUIButton();
        Object.Destroy();
    }
}
