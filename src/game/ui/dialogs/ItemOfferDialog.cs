/*
 * Prepares the frame shared by item offers: SuperAwake binds the two buttons to the subclass's
 * Accept and Decline, hides them, and has ChangeReward fill the stand. Nothing here shows the
 * buttons again, so a subclass must do it. SuperStart sets the light and the stand turning.
 */
namespace Pindora.Game;

/// <summary>A dialog that offers, for a video, something that turns on a stand in front of a light.</summary>
public abstract class ItemOfferDialog : PopupBoxBase
{
    public SceneObject mShowLightBgGo { get; set; } = null!;
    public SceneObject mGetButtonGo { get; set; } = null!;
    public SceneObject mLoseItButtonGo { get; set; } = null!;
    public SceneObject mLoseItTextGo { get; set; } = null!;
    public SceneObject mShowRewardLayerGo { get; set; } = null!;

    protected LevelTemplate mCurrLevelTemplate { get; } = DialogSteps.LevelRow;

    /// <summary>Puts the level's reward on the stand.</summary>
    public abstract void ChangeReward();

    protected abstract void Accept();

    protected abstract void Decline();

    protected SceneObject Part(string name) => DialogSteps.Below(Object, name)!;

    protected override void SuperAwake()
    {
        DialogSteps.OnClick(mGetButtonGo, Accept);
        DialogSteps.OnClick(mLoseItButtonGo, Decline);
        DialogSteps.Save(mGetButtonGo);
        DialogSteps.Save(mLoseItButtonGo);
        mGetButtonGo.Active = mLoseItButtonGo.Active = mLoseItTextGo.Active = false;
        // Runs while the dialog is being created, before the base shrinks the body, so an override
        // cannot count on SuperStart.
        ChangeReward();
        base.SuperAwake();
    }

    protected override void SuperStart()
    {
        // The animation ids begin with the concrete class's name, so killing them takes that name.
        DialogSteps.TurnLight(mShowLightBgGo, GetType().Name);
        DialogSteps.TurnStand(mShowRewardLayerGo, GetType().Name);
    }
}
