/*
 * Opens the decorations layer, by a tap or through AutoShowSceneDressThing, and keeps the badge
 * hopping while decorations remain locked. Both ways end in ShowDressSceneDialog, whose flag tells
 * the layer which one it was. The hop loop is found again by PromptId, and stopping it returns the
 * badge to the transform that OnCreate saved.
 */
namespace Pindora.Game;

/// <summary>The hub's decorations button "DressScene": opens the full-screen offer, with a badge that hops while something is left to buy.</summary>
public sealed class DressSceneButton : Component
{
    private const string PromptId = "DressSceneButton.PlayShowPromptGoAni";
    private const string LayerPath = MainScene.DressLayerPath;

    /// <summary>The prompt badge on the button.</summary>
    public SceneObject? mDressPromptGo { get; set; }

    /// <summary>Opens the layer in its automatic state, after a level.</summary>
    public void AutoShowSceneDressThing()
    {
        StopShowPromptGoAni();
        ShowDressSceneDialog(true);
    }

    public void ShowDressSceneDialog(bool isAutoShowState)
    {
        if (SceneScrollLayer.FindInInterface(ObjectNames.ScreenBottom) is { } bottom
            && TarnCSUtils.Instantiate(LayerPath, bottom)?.Get<DressSceneLayer>() is { } layer)
        {
            layer.PlayShowAllButtonAni(0, isAutoShowState, false);
        }
    }

    public void ButtonOnSingleClick(SceneObject go, PointerEvent data)
    {
        if (!DataManager.ButtonClickIntervalTime(0.5f))
            return;
        Common.PlaySoundEffect("Common:002");
        // The layer opens from the bounce's callback, not at the tap itself.
        TarnCSUtils.PlayCenterAnchorQAni(Object, 0, "", () => ShowDressSceneDialog(false));
    }

    public void PlayShowPromptGoAni()
    {
        // Ends a loop left from an earlier enable, so that two never run on the badge and the new
        // one starts from the saved pose.
        StopShowPromptGoAni();
        if (mDressPromptGo is not { } badge)
            return;
        // One round waits 2 seconds, then the callback starts a hop; -1 repeats the round without
        // end.
        new Sequence().AppendInterval(2).AppendCallback(() => TarnCSUtils.PlayJumpCurrentPosAni(badge, null, 0, "", 20, 0.3f))
            .SetLoops(-1).SetId(PromptId);
    }

    public void StopShowPromptGoAni()
    {
        Tweens.Kill(PromptId);
        mDressPromptGo?.GetOrAdd<GameObjectInfo>().RevertToSavedTransformState();
    }

    protected override void OnCreate()
    {
        TarnCSUtils.AddTarnUIEventOnSingleClick(Object, ButtonOnSingleClick);
        mDressPromptGo?.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();
    }

    protected override void OnEnable()
    {
        if (DataManager.IsUnlockAllSceneDress())
            mDressPromptGo?.Active = false;
        else
            PlayShowPromptGoAni();
    }
}
