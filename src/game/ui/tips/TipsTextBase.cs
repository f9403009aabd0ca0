/*
 * Shows a short tip that removes its own object when its animation ends. OnCreate prepares the
 * text, the zero scale and the target position, so it has to run before ShowTips plays them.
 */
namespace Pindora.Game;

/// <summary>A line of text that grows in, floats up and removes itself.</summary>
public class TipsTextBase : Component
{
    private const float GalleryDepth = -460;
    private const float Rise = 100;

    public SceneObject mTipsBgGo { get; set; } = null!;
    public bool IsUseTMP { get; set; } = true;
    public Text? mTipsTMP { get; set; }
    public Text? mTipsTMPWithCn { get; set; }
    public bool IsUseUIText { get; set; }
    public Text? mUIText { get; set; }
    public string mStringTemplateKey { get; set; } = "";
    public float mSmallToBigAniDura { get; set; } = 0.3f;
    public float mMoveUpAniDura { get; set; } = 1;
    public Vector3 mMoveLocalPos { get; set; }

    protected bool mIsIpad { get; private set; }
    protected float mIpadScaleRatio { get; private set; } = 1;

    /// <summary>
    /// Grows to the screen's scale ratio rather than to 1, then rises, and destroys the whole
    /// object last.
    /// </summary>
    public void ShowTips() => new Sequence()
        .Append(mTipsBgGo.ScaleTo(mIpadScaleRatio, mSmallToBigAniDura))
        .Append(mTipsBgGo.MoveLocalTo(mMoveLocalPos, mMoveUpAniDura))
        .AppendCallback(Object.Destroy);

    protected override void OnCreate()
    {
        (mIsIpad, mIpadScaleRatio) = (DialogSteps.IsTablet, DialogSteps.ScreenScale);
        if (DialogSteps.IsInGallery)
        {
            // In the gallery the depth is carried by the object itself and its first child is
            // flattened to 0, so at least one child is required.
            Object.LocalPosition = Object.LocalPosition with { Z = GalleryDepth };
            Object.Children[0].LocalPosition = Object.Children[0].LocalPosition with { Z = 0 };
        }
        // An empty key leaves the text as the template has it.
        if (mStringTemplateKey != "" && IsUseUIText)
            mUIText?.Value = Common.GetString(mStringTemplateKey);
        else if (mStringTemplateKey != "")
            LanguageChoice.Show(mStringTemplateKey, mTipsTMP, mTipsTMPWithCn);
        mTipsBgGo.LocalScale = Vector3.Zero;
        // The target is fixed here: a background at height 50 rises to 150, even if it is moved
        // before ShowTips.
        mMoveLocalPos = mTipsBgGo.LocalPosition + new Vector3(0, Rise, 0);
    }
}
