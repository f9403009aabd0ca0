namespace Pindora.Game;

/// <summary>The coin counter, through which coins are gained and spent. The stored total is the truth; the display catches up.</summary>
public sealed class GoldCoinUI : Component
{
    /// <summary>The coins that fly to the counter, and the tip that says there are too few.</summary>
    public const string FlyingCoinsPath = "UI/Prefab/GoldCoinGo";
    public const string NoEnoughCoinsPath = "UI/Prefab/NoEnoughCoins";

    private const float CoinInterval = 0.05f;
    private const float GainFlight = 0.5f;
    private const float SpendFlight = 0.3f;
    private const float GroupX = 90;
    private const float GalleryLift = 150;

    private int mCurrentCoinCount;
    private int mWillShowCount;
    private int mChangeCount;
    private bool mIsAddCoinCount = true;
    private bool mIsAniWithCoinChange;

    public SceneObject mGoldCoinPicGo { get; set; } = null!;
    public Text mGoldCoinCountTMP { get; set; } = null!;
    public float mCountChangeAniDuration { get; set; } = 0.3f;
    public ObjectTemplate? mGoldCoinFlyParticleGo { get; set; }
    public Action<int>? mChangeGoldCoinCountCallback { get; set; }

    public static int CheckGoldCoinMaxAndMinValue(int count) => DataManager.ClampGoldCoinCount(count);

    /// <summary>Adds or spends coins, saved at once, and shows the change; false when there are too few to spend.</summary>
    public bool ChangeGoldCoinCount(int changeCount, bool isAni)
    {
        // Marked before the refusal: a refused spend ends a gain's count on the next frame.
        mIsAddCoinCount = changeCount >= 0;
        if (!DataManager.ChangePlayerGoldCoinCount(changeCount))
            return false;
        ShowGoldCoinChange(changeCount, isAni);
        return true;
    }

    /// <summary>
    /// Shows a change that is stored already, as the coins of a won level are: the number counts to the stored total, and a gain
    /// flies its coins in.
    /// </summary>
    public void ShowGoldCoinChange(int changeCount, bool isAni)
    {
        mIsAddCoinCount = changeCount >= 0;
        int total = DataManager.GetPlayerGoldCoinCount();
        if (isAni)
            (mWillShowCount, mChangeCount, mIsAniWithCoinChange) = (total, changeCount, true);
        else
            SetShowGoldCoinCount(total);
        if (isAni && mIsAddCoinCount)
            PlayAddGoldCoinParticle();
        mChangeGoldCoinCountCallback?.Invoke(changeCount);
    }

    public void SetShowGoldCoinCount(int count)
    {
        mCurrentCoinCount = CheckGoldCoinMaxAndMinValue(count);
        mGoldCoinCountTMP.FontSize = mCurrentCoinCount switch { >= 100000 => 35, >= 10000 => 40, _ => mGoldCoinCountTMP.FontSize };
        mGoldCoinCountTMP.Value = $"{mCurrentCoinCount}";
    }

    public void RefreshShowGoldCoinCount()
    {
        SetShowGoldCoinCount(DataManager.GetPlayerGoldCoinCount());
        mChangeGoldCoinCountCallback?.Invoke(0);
    }

    public void SetChangeGoldCoinCountCallback(Action<int>? callback) => mChangeGoldCoinCountCallback = callback;

    /// <summary>Does nothing: the counter shows no developer's figures of its own, and callers may still ask it to.</summary>
    public void RefreshDebugText() { }

    public void PlayAddGoldCoinParticle()
    {
        Common.PlaySoundEffect("P001_Draw:011");
        if (DialogSteps.GameUI is not { } canvas || DialogSteps.Make(FlyingCoinsPath, canvas) is not { } group)
            return;
        float height = DialogSteps.Below(canvas, GameOverUI.CoinIconName) is { } icon ? canvas.InverseTransformPoint(icon.Position).Y : 0;
        group.LocalPosition = new(GroupX, height, group.LocalPosition.Z - (DialogSteps.IsInGallery ? GalleryLift : 0));
        Vector3 target = group.InverseTransformPoint(mGoldCoinPicGo.Position);
        foreach ((int index, SceneObject coin) in group.Children.Index())
        {
            coin.LocalScale = Vector3.Zero;
            KelUtil.InvokeFunction(() => Fly(coin), index * CoinInterval);
        }
        DialogSteps.After((group.Children.Count * CoinInterval) + GainFlight, group.Destroy);

        void Fly(SceneObject coin) =>
            new Sequence().Append(coin.ScaleTo(1, 0.2f)).Append(coin.MoveLocalTo(target, GainFlight)).AppendCallback(() => coin.Active = false);
    }

    public void PlayUseGoldCoinParticle(Vector3 worldPos, Action? callback = null)
    {
        if (GetGoldCoinFlyParticleGo() is { Parent: { } parent } coin)
        {
            float depth = coin.LocalPosition.Z;
            coin.LocalPosition = parent.InverseTransformPoint(mGoldCoinPicGo.Position) with { Z = depth };
            coin.MoveLocalTo(parent.InverseTransformPoint(worldPos) with { Z = depth }, SpendFlight);
        }
        if (callback is not null)
            DialogSteps.After(SpendFlight + 0.1f, callback);
    }

    public void ShowNoEnoughCoinsTips(SceneObject? parentGo, int useCoinCount) =>
        DialogSteps.Make(NoEnoughCoinsPath, parentGo ?? DialogSteps.GameUI)?.Get<TipsTextBase>()?.ShowTips();

    public SceneObject? GetGoldCoinFlyParticleGo()
    {
        if (DialogSteps.IsInGallery)
            return null;
        SceneObject? coin = (mGoldCoinFlyParticleGo ?? Res.Load<ObjectTemplate>(ParticlePaths.Coin))?.Instantiate(DialogSteps.GameUI);
        if (coin is not null)
            (coin.LocalScale, _) = (Vector3.One, coin.Add<AutoDestructionParticle>());
        return coin;
    }

    protected override void OnCreate()
    {
        mCurrentCoinCount = DataManager.GetPlayerGoldCoinCount();
        mGoldCoinPicGo.Child("textBg")?.Active = false;
    }

    protected override void OnFirstFrame() => SetShowGoldCoinCount(mCurrentCoinCount);

    protected override void OnFrame()
    {
        if (!mIsAniWithCoinChange)
            return;
        float step = Time.Delta * mChangeCount / mCountChangeAniDuration;
        SetShowGoldCoinCount(mCurrentCoinCount + (int)(mIsAddCoinCount ? MathF.Ceiling(step) : MathF.Floor(step)));
        if (mIsAddCoinCount ? mCurrentCoinCount < mWillShowCount : mCurrentCoinCount > mWillShowCount)
            return;
        mIsAniWithCoinChange = false;
        SetShowGoldCoinCount(DataManager.GetPlayerGoldCoinCount());
    }
}
