using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>The coin counter, the tips, and the screens between a finished painting and the gallery.</summary>
internal static class ResultTemplates
{
    private const float NextY = 150;
    private const float ProgressY = 60;
    private static readonly Vector2 Bottom = new(0.5f, 0);

    // The framed painting, its widest frame included, reaches this far above and below the screen's centre on every screen: the
    // level camera is as wide as the canvas, and the frame stands where the artwork flies to.
    private const float PaintingTop = 345;
    private const float PaintingBottom = 225;

    // The result's coins and buttons, from the bottom of the lowest button up to the top of a masterpiece's coins, which are half as
    // large again; they stand between the screen's bottom edge and the painting, and shrink where that room is short.
    private const float ResultNextY = 56;
    private const float ResultVideoY = 186;
    private const float ResultGetY = 166;
    private const float ResultCoinsY = 310;
    private const float ResultHeight = 370;
    private const float EdgeGap = 24;

    // How far the coin counter reaches below the top edge, and the height of a ribbon.
    private const float CounterDrop = 116;
    private const float RibbonHeight = 104;

    // The offers that grow in over the result: within 555 units of the middle, so that at the middle screen class's scale they hold
    // on its squattest screen, with the get button's wobble clear of the button below.
    private const float OfferTitleY = 503;
    private const float OfferNameY = -190;
    private const float OfferWarningY = -260;
    private const float OfferGetY = -365;
    private const float OfferLoseY = -499;
    private const int FlyingCoins = 10;
    private const float GiftScale = 1.25f;
    private static readonly Vector2 Line = new(620, 70);

    public static void Register()
    {
        RewardPictures.Register();
        RegisterNamed(GoldCoinTipsDialog.TemplatePath, CoinTips);
        RegisterNamed(GoldCoinUI.FlyingCoinsPath, name => Box(name).With([.. Enumerable.Range(0, FlyingCoins).Select(FlyingCoin)]));
        RegisterNamed(GoldCoinUI.NoEnoughCoinsPath, name => Tip(name, "ZRT_CASH"));
        RegisterNamed(AdsManager.NotReadyTipPath, name => Tip(name, "ZRT_AD01"));
        RegisterNamed(AdsManager.NoNetworkTipPath, name => Tip(name, "ZRT_AD02"));
        Add(LevelRewardProgressUI.ObjectName, Progress);
        RegisterNamed(LevelRewardShowUI.TemplatePath, name => Offer<LevelRewardShowUI>(name, [Box("reward")], Label(LevelRewardShowUI.RewardTitleName, "ZRT_Gift02", Line).At(0, OfferNameY)));
        RegisterNamed(ArtworkFraming.ResultFrontDialogPath, name => Offer<ResultFrontRVDialog>(
            name,
            [Placeholder(ResultFrontRVDialog.OldFrameName), Placeholder(ResultFrontRVDialog.OldBackgroundName)],
            Label(ResultFrontRVDialog.FrameTitleName, "ZRT_Frame", Line).At(0, OfferNameY),
            Label(ResultFrontRVDialog.BackgroundTitleName, "ZRT_Bg", Line).At(0, OfferNameY)));
    }

    /// <summary>"GoldCoinUI", for the anchor "Screen_TopRight".</summary>
    public static SceneObject CoinCounter()
    {
        var coins = new GoldCoinUI();
        return Box(ObjectNames.GoldCoinUI).At(-130, -70).With(
            Panel("plate", new(220, 80), Palette.Violet),
            coins.mGoldCoinPicGo = Icon(ObjectNames.GoldCoinIcon, "coin", 88).At(-90, 2),
            (coins.mGoldCoinCountTMP = Number("count", new(136, 60))).Object.At(26, 3)).With(coins);
    }

    /// <summary>"gameOverPanel", for the anchor "Screen_Bottom"; inactive until the level ends.</summary>
    public static SceneObject GameOverPanel()
    {
        var result = new GameOverUI();
        var video = new GetGoldCoinByGetFree { mGameOverUIComp = result };
        float anchors = ScreenRoom.AnchorScale;
        float room = (ScreenRoom.Height / 2) - PaintingBottom - (2 * EdgeGap);
        float scale = ScreenRoom.Fit(ResultHeight * anchors, room);
        float bottom = EdgeGap + ((room - (ResultHeight * anchors * scale)) / 2);
        SceneObject panel = OnBottom(Box(LevelBase.GameOverPanelName)).At(0, bottom / anchors).Scaled(scale).With(
            result.mBackButtonGo = IconButton(GameOverUI.BackButtonName, "back", Palette.Sky).At(-300, 0),
            Box(CrossPromo.ObjectName).With(Box("CrossPromoa"), Box("CrossPromob"), Box("CrossPromoc")),
            result.mGoldCoinPicGo = Icon(GameOverUI.CoinIconName, "coin", 84).At(-50, ResultCoinsY),
            (result.mBaseRewardTMP = Number("baseRewardText", new(120, 76))).Object.At(55, ResultCoinsY),
            result.mGetFreeButtonGo = Box("GetFreeButton").At(0, ResultVideoY).With(
                Panel(GameOverUI.GetFreeName, new(360, 112), Palette.Sky).With(
                    Icon("video", "video", 84).At(-105, 4),
                    Icon("coin", "coin").At(-5, 4),
                    (video.mGetfreeCoinTextTMP = Number("coins", new(120, 70))).Object.At(95, 4),
                    (video.mTMP = Number("multiple", new(90, 50))).Object.At(140, 60))).With(video),
            result.mJustGetButtonGo = TextButton("justGetButton", "check", "ZRT_Get", Palette.Leaf).At(0, ResultGetY),
            result.mNextButtonGo = TextButton("nextButton", "play", "ZRT_NEXT", Palette.Leaf).At(0, ResultNextY),
            result.mFamousPaintShowGo = Box("famousBadge").With(MasterpieceRibbon(anchors * scale))).With(result);
        panel.Active = false;
        return panel;
    }

    // The panel puts the badge 3 of its units above the top edge, at the inverse of the screen class's scale; its ribbon hangs into
    // the room between the coin counter and the painting, and shrinks where that room is short.
    private static SceneObject MasterpieceRibbon(float panelScale)
    {
        const float Lift = 3;
        float badge = panelScale / TarnCSUtils.GetIpadScaleRatio();
        float top = (CounterDrop * ScreenRoom.AnchorScale) + (EdgeGap / 2);
        float room = (ScreenRoom.Height / 2) - PaintingTop - top - (EdgeGap / 2);
        return Ribbon("ribbon", "ZRT_MLevel", 420).At(0, -((top + (room / 2) + (Lift * panelScale)) / badge)).Scaled(ScreenRoom.Fit(RibbonHeight * badge, room));
    }

    private static void Add(string name, Func<string, SceneObject> build) => Resources.RegisterTemplate("UI/Prefab/" + name, () => build(name));

    private static SceneObject OnBottom(SceneObject item)
    {
        UiRect rect = item.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax) = (Bottom, Bottom);
        return item;
    }

    private static SceneObject Sign(string name, string sign, Vector2 size)
    {
        SceneObject lettering = Lettering(name, size);
        lettering.Get<Text>()!.Value = sign;
        return lettering;
    }

    private static Text Number(string name, Vector2 size) => Lettering(name, size, 52).Get<Text>()!;

    private static SceneObject FlyingCoin(int index) =>
        Icon("coin", "coin").At((MathF.Cos(index * 2.4f) * index * 12) - 90, MathF.Sin(index * 2.4f) * index * 12);

    private static SceneObject Placeholder(string name) => new(name) { LocalScale = new(45) };

    private static SceneObject Tip(string name, string key)
    {
        var tip = new TipsTextBase { mStringTemplateKey = key, mTipsTMP = Lettering("text", new(560, 110), 38).Get<Text>()! };
        tip.mTipsBgGo = Panel("body", new(640, 150), Palette.Violet).With(tip.mTipsTMP.Object);
        return Box(name).With(tip.mTipsBgGo).With(tip);
    }

    private static SceneObject Progress(string name)
    {
        var bar = new LevelRewardProgressUI { mProgressImage = new Image { Fill = ImageFill.FromBottom } };
        return new SceneObject(name).With(UiRect.Stretched()).With(
            bar.mProgressBgGo = Panel("progressBg", new(560, 620), Palette.Sky).At(0, ProgressY).With(
                Panel("card", new(512, 500), Palette.Cream).At(0, -20),
                Ribbon("title", "ZRT_Gift03").At(0, 300),
                Spot("spot", 340).At(0, 50),
                Box(LevelRewardProgressUI.GiftName).At(0, 50).With(new Image { RaycastTarget = false }).Scaled(GiftScale),
                Box("fill").At(0, 50).With(bar.mProgressImage).Scaled(GiftScale),
                (bar.mProgressCountTMP = Number("count", new(130, 70))).Object.At(-20, -160),
                Sign("percent", "%", new(60, 60)).At(52, -160),
                Label(LevelRewardProgressUI.RewardTitleName, "ZRT_Gift02", new(480, 60), 38).At(0, -222)),
            bar.mNextButtonGo = OnBottom(TextButton("nextButton", "play", "ZRT_NEXT", Palette.Leaf)).At(0, NextY)).With(bar);
    }

    private static SceneObject CoinTips(string name)
    {
        var dialog = new GoldCoinTipsDialog();
        return new SceneObject(name).With(UiRect.Stretched()).With(
            dialog.mMaskGo = new SceneObject("mask").With(UiRect.Stretched(), new Image { Color = Palette.Ink }),
            dialog.mContainerGo = Box("container").With(
                dialog.mLightGo = Icon("light", "light", 760).At(0, 110),
                dialog.mPigLayer = Box("stand").At(0, 90).With(dialog.mPigGo = Icon("pig", "piggy", 300)),
                Ribbon("title", "ZRT_Tips").At(0, 470),
                Box("coins").At(0, -200).With(
                    Icon("coin", "coin", 84).At(-60, 0),
                    (dialog.mGoldCoinTMP = Number("count", new(140, 76))).Object.At(50, 2)),
                dialog.mGetButton = TextButton("getButton", "video", "ZRT_Get", Palette.Leaf).At(0, -330),
                dialog.mLoseItButton = TextButton("loseItButton", "skip", "ZRT_Lose", Palette.Violet).At(0, -460))).With(dialog);
    }

    private static SceneObject Offer<T>(string name, SceneObject[] onStand, params SceneObject[] captions) where T : ItemOfferDialog, new()
    {
        var dialog = new T();
        return new SceneObject(name).With(UiRect.Stretched()).With(
            dialog.mMaskGo = new SceneObject("mask").With(UiRect.Stretched(), new Image { Color = Palette.Ink }),
            dialog.mContainerGo = Box("container").With(
                dialog.mShowLightBgGo = Icon("light", "light", 760).At(0, 110),
                dialog.mShowRewardLayerGo = Box("stand").At(0, 90).With(onStand),
                Ribbon(LevelRewardShowUI.CongratsName, "ZRT_Gift01").At(0, OfferTitleY),
                dialog.mLoseItTextGo = Label("loseItText", "ZRT_Miss", Line, 28).At(0, OfferWarningY),
                dialog.mGetButtonGo = TextButton("getButton", "video", "ZRT_Get", Palette.Leaf).At(0, OfferGetY),
                dialog.mLoseItButtonGo = TextButton("loseItButton", "skip", "ZRT_Lose", Palette.Violet).At(0, OfferLoseY)).With(captions)).With(dialog);
    }
}
