/*
 * Builds a pop-up of level cards and carries the player from a tap to the chosen level's scene.
 * SuperAwake fetches the levels, dresses one card for each and leaves the cards at zero scale
 * until SuperShowAniEnd pops them in. A tap goes through ButtonOnSingleClick, which reads the
 * card's UserTag and takes the free, coin or video route; the routes meet in GotoSelectLevel,
 * which stores the choice and loads the scene after a delay. The card's Name holds the level key
 * all the way, so it must not be changed once ChangeItemState has set it.
 */
namespace Pindora.Game;

/// <summary>Offers four levels at once and starts the one that the player taps.</summary>
public sealed class LevelChooseOneMoreDialog : PopupBoxBase
{
    public const string TemplatePath = "UI/Prefab/LevelChooseOneMoreDialog";

    private const string LightId = "LevelChooseOneMoreDialog.PlayBgLightRotateAni";
    private const string StarId = "LevelChooseOneMoreDialog.PlayBgStarFadeAni";
    /// <summary>
    /// The number of keys asked for, not the number of cards: SuperAwake walks LevelItemList, so a
    /// key beyond the last card is never shown.
    /// </summary>
    private const int OfferedCount = 4;
    private const float StarFade = 1;
    private const float LightTurn = 5;
    private const float SceneDelay = 1;

    /// <summary>The level cards, one for each offered level.</summary>
    public List<SceneObject> LevelItemList { get; set; } = [];
    public SceneObject? mBgLightGo { get; set; }
    public SceneObject? mBgStarGo { get; set; }
    public bool mIsShowGoldCoinUi { get; set; } = true;

    public LevelChooseOneMoreDialogTemplate? mLcomdt { get; private set; }
    public List<string> mLevelKeyList { get; private set; } = [];
    /// <summary>
    /// The card whose video is playing, kept because the close callback receives a reward key and a
    /// result but no card.
    /// </summary>
    public SceneObject? mSelectItemGo { get; private set; }
    public SceneObject? mPbaseComp { get; private set; }
    public SceneObject? mGoldCoinUIGo { get; private set; }
    public GoldCoinUI? mGoldCoinUiComp { get; private set; }

    /// <summary>Whether a level has been chosen and its scene is on the way; later taps start nothing.</summary>
    public bool IsLevelChosen { get; private set; }

    /// <summary>The unlock flag of a level chosen in this dialog.</summary>
    public static string GetIsUnlockLevelKey(string levelKey) => "ChooseOneMore" + levelKey;

    protected override void SuperAwake()
    {
        mPbaseComp = DialogSteps.SceneController;
        mGoldCoinUIGo = DialogSteps.Below(DialogSteps.GameUI, ObjectNames.GoldCoinUI);
        mGoldCoinUiComp = mGoldCoinUIGo?.Get<GoldCoinUI>();
        mLcomdt = DataManager.GetCurrentChooseOneMoreConfig();
        mLevelKeyList = DataManager.GetShowLevelKeyListWithChooseOneMoreDialog(mLcomdt, OfferedCount);

        if (mCloseGo is { Parent: { } parent } close && DialogSteps.Below(mGoldCoinUIGo, ObjectNames.GoldCoinIcon) is { } coin)
        {
            // The coin icon's world position is turned into the close button's parent space to
            // line the two up in height. X and Y are both divided by the screen ratio: at a ratio
            // of 1.25, an X of 300 becomes 240.
            float ratio = mIpadScaleRatio;
            close.LocalPosition = new(close.LocalPosition.X / ratio, parent.InverseTransformPoint(coin.Position).Y / ratio, close.LocalPosition.Z);
        }

        foreach ((int i, SceneObject card) in LevelItemList.Index())
        {
            // A card stays in use while there is a key at its index and a row for that key. With
            // three keys and four cards, the card at index 3 is switched off and gets no click
            // handler.
            if (i >= mLevelKeyList.Count || LevelTemplate.Tem(mLevelKeyList[i]) is not { } row)
            {
                card.Active = false;
                continue;
            }
            ChangeItemState(card, row, i, 0);
            TarnCSUtils.AddTarnUIEventOnSingleClick(card, (go, _) => ButtonOnSingleClick(go));
            // Zero scale keeps the card out of sight while the dialog opens, yet it stays active,
            // which is how SuperShowAniEnd tells it from the cards switched off above.
            card.LocalScale = Vector3.Zero;
        }

        PlayBgLightRotateAni();
        PlayBgStarFadeAni();
        base.SuperAwake();
    }

    /// <summary>Sets a card up for a level: free, unmarked, showing the level's silhouette.</summary>
    public void ChangeItemState(SceneObject card, LevelTemplate row, int number, int coinCount)
    {
        // The name becomes the level key: ButtonOnSingleClick checks its prefix and
        // GotoSelectLevel saves it as the current level.
        card.Name = row.key;
        foreach (string mark in new[] { LevelCardNames.SelectStatePic, LevelCardNames.RvGetLayer, LevelCardNames.CoinGetLayer })
            DialogSteps.Below(card, mark)?.Active = false;
        GameObjectInfo info = card.GetOrAdd<GameObjectInfo>();
        // Tag 0 matches neither the coin case nor the video case in ButtonOnSingleClick, so a tap
        // starts the level at once.
        info.UserTag = 0;
        info.SaveAllCurrentState();
        TarnCSUtils.ChangeImageGoSprite(DialogSteps.Below(card, LevelCardNames.ItemShadowPic), row.levelShadowPath);
    }

    public void ButtonOnSingleClick(SceneObject card)
    {
        // The prefix test turns away a card that does not carry a level key as its name.
        if (IsLevelChosen || !DataManager.ButtonClickIntervalTime() || !card.Name.StartsWith("level", StringComparison.Ordinal))
            return;
        // Tag 3 costs coins and tag 1 a video. Any other tag, or a card without GameObjectInfo,
        // falls to the default and counts as free.
        switch (card.Get<GameObjectInfo>()?.UserTag)
        {
            case 3:
                UnlockByGoldCoin(card);
                break;
            case 1:
                UnlockItemByRV(card);
                break;
            default:
                GotoSelectLevel(card);
                break;
        }
    }

    public void GotoSelectLevel(SceneObject card)
    {
        // Set before anything else, so that a tap during the delay before the scene change returns
        // early in ButtonOnSingleClick.
        IsLevelChosen = true;
        DataManager.SetIsChooseLevelByDialog(true);
        if (DialogSteps.Below(card, LevelCardNames.ItemShadowPic)?.Get<Image>() is { } silhouette)
            silhouette.Color = Color.White;
        if (DialogSteps.Below(card, LevelCardNames.SelectStatePic) is { } chosen)
            DialogSteps.PopIn(chosen);
        // For a card named "level012" the flag saved is "ChooseOneMorelevel012". The level key is
        // stored next, ahead of both requests for the scene name below.
        DataManager.SetUnlockThisTool(GetIsUnlockLevelKey(card.Name));
        DataManager.SetCurrentLevelKey(card.Name);
        foreach (string mark in new[] { LevelCardNames.RvGetLayer, LevelCardNames.CoinGetLayer })
            DialogSteps.Below(card, mark)?.Active = false;
        DialogSteps.Bounce(card);
        DialogSteps.Make(ParticlePaths.UnlockedInGallery, card);
        DialogSteps.AllowTouches(false);
        DataManager.SetNeedWelcomePanel(false);
        DataManager.sLevelStartType = VelmoorHelper.LevelStartType.WelcomeEnter;

        // The level's pictures are drawn while the card bounces, rather than all at once in the frame that builds it.
        Scene.Prepare(DataManager.GetNextLevelSceneName());
        // The wait of one second leaves time for the bounce and the particles; touches are already
        // off, and the level key and start type are already stored.
        TarnCSUtils.InvokeActionFunction(SceneDelay, () =>
        {
            Resources.ReleaseUnused();
            Scene.Load(DataManager.GetNextLevelSceneName());
        });
    }

    public void UnlockItemByRV(SceneObject card)
    {
        // Stored before the video is requested, since RewardAdsOnCloseCallback takes the card from
        // here.
        mSelectItemGo = card;
        AdsManager.ShowRewardAds(AdsManager.ERewardVideoType.ChooseLevelRVUnlockLevel, RewardAdsOnStartCallback, RewardAdsOnCloseCallback);
    }

    public void UnlockByGoldCoin(SceneObject card)
    {
        // Touches go off before the purchase and come back when Buy returns false. After a
        // successful purchase they stay off, as GotoSelectLevel needs them to be.
        DialogSteps.AllowTouches(false);
        // The price is read from the card's own label; a missing label or text that is not a whole
        // number gives 0.
        int price = int.TryParse(DialogSteps.Below(card, LevelCardNames.CoinCount)?.Get<Text>()?.Value, out int coins) ? coins : 0;
        if (!CoinPurchase.Buy(mGoldCoinUiComp, price, () => GotoSelectLevel(card)))
            DialogSteps.AllowTouches(true);
    }

    public void RewardAdsOnStartCallback() { }

    public void RewardAdsOnCloseCallback(string rewardKey, bool isEarned)
    {
        // A video closed without a reward leaves the dialog as it was. The card is checked too,
        // because it may have been destroyed while the video played.
        if (isEarned && mSelectItemGo.Exists())
            GotoSelectLevel(mSelectItemGo!);
    }

    /// <summary>
    /// One turn of 360 degrees takes 5 seconds, or 72 degrees a second. Linear easing keeps the
    /// speed even where one loop meets the next.
    /// </summary>
    public void PlayBgLightRotateAni() =>
        mBgLightGo?.RotateLocalBy(new(0, 0, 360), LightTurn).SetEase(Ease.Linear).SetLoops(-1).SetId(LightId);

    public void PlayBgStarFadeAni()
    {
        if (mBgStarGo is not { } stars)
            return;
        // The callbacks merely start the fades, so the first interval after each covers the fade
        // and the second holds the result. With StarFade at 1, a whole cycle lasts 4 seconds.
        new Sequence()
            .AppendCallback(() => TarnCSUtils.FadeOutWithImage(stars, StarFade)).AppendInterval(StarFade).AppendInterval(StarFade)
            .AppendCallback(() => TarnCSUtils.FadeInWithImage(stars, StarFade)).AppendInterval(StarFade).AppendInterval(StarFade)
            .SetLoops(-1).SetId(StarId);
    }

    protected override void SuperStart() => base.SuperStart();

    protected override void SuperShowAniBegin()
    {
        base.SuperShowAniBegin();
        if (mIsShowGoldCoinUi && mGoldCoinUIGo is not null && DialogSteps.GameUI is { } canvas)
        {
            // The counter moves to the canvas as its last child, so that it is drawn over the
            // dialog; SuperCloseAniEnd puts it back in the top right corner.
            mGoldCoinUIGo.SetParent(canvas);
            mGoldCoinUIGo.MoveToLastSibling();
        }
    }

    protected override void SuperShowAniEnd()
    {
        base.SuperShowAniEnd();
        foreach (SceneObject card in LevelItemList.Where(card => card.Active))
            DialogSteps.PopIn(card);
    }

    protected override void SuperCloseAniEnd()
    {
        base.SuperCloseAniEnd();
        if (mIsShowGoldCoinUi && mGoldCoinUIGo.Exists() && DialogSteps.Below(DialogSteps.GameUI, ObjectNames.ScreenTopRight) is { } corner)
        {
            mGoldCoinUIGo!.SetParent(corner);
            mGoldCoinUIGo.MoveToLastSibling();
        }
    }

    protected override void SuperOnDestroy() => base.SuperOnDestroy();
}
