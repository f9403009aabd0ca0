namespace Pindora.Game;

/// <summary>A line of text that grows in, floats up and removes itself.</summary>
public sealed class TipsTextBase : Component
{
    private const float GalleryDepth = -460;
    private const float Rise = 100;

    public SceneObject mTipsBgGo { get; set; } = null!;
    public Text? mTipsTMP { get; set; }
    public Text? mTipsTMPWithCn { get; set; }
    public bool IsUseUIText { get; set; }
    public Text? mUIText { get; set; }
    public string mStringTemplateKey { get; set; } = "";
    public float mSmallToBigAniDura { get; set; } = 0.3f;
    public float mMoveUpAniDura { get; set; } = 1;

    public void ShowTips() => new Sequence()
        .Append(mTipsBgGo.ScaleTo(DialogSteps.ScreenScale, mSmallToBigAniDura))
        .Append(mTipsBgGo.MoveLocalBy(new(0, Rise, 0), mMoveUpAniDura))
        .AppendCallback(Object.Destroy);

    protected override void OnCreate()
    {
        if (DialogSteps.IsInGallery)
        {
            Object.LocalPosition = Object.LocalPosition with { Z = GalleryDepth };
            Object.Children[0].LocalPosition = Object.Children[0].LocalPosition with { Z = 0 };
        }
        if (mStringTemplateKey != "" && IsUseUIText)
            mUIText?.Value = Common.GetString(mStringTemplateKey);
        else if (mStringTemplateKey != "")
            LanguageChoice.Show(mStringTemplateKey, mTipsTMP, mTipsTMPWithCn);
        mTipsBgGo.LocalScale = Vector3.Zero;
    }
}
