namespace Pindora.Game;

/// <summary>
/// The older tip that coins are short: a fixed line that grows in, floats up and removes itself.
/// Nothing in the game shows it, the coin counter's tip serves instead; a tip template that carries it would.
/// </summary>
public sealed class NoEnoughCoinsUI : Component
{
    private const string TextKey = "ZRT_CASH";
    private const float Rise = 100;

    public SceneObject mNecBgGo { get; set; } = null!;
    public Text mNecTMP { get; set; } = null!;
    public float mSmallToBigAniDura { get; set; } = 0.3f;
    public float mMoveUpAniDura { get; set; } = 1;
    public Vector3 mMoveLocalPos { get; set; }

    public void ShowTips() => new Sequence()
        .Append(mNecBgGo.ScaleTo(1, mSmallToBigAniDura))
        .Append(mNecBgGo.MoveLocalTo(mMoveLocalPos, mMoveUpAniDura))
        .AppendCallback(Object.Destroy);

    protected override void OnCreate()
    {
        mNecTMP.Value = Common.GetString(TextKey);
        mNecBgGo.LocalScale = Vector3.Zero;
        mMoveLocalPos = mNecBgGo.LocalPosition + new Vector3(0, Rise, 0);
    }
}
