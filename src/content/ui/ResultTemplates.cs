using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>The coin counter, the tips, and the screens between a finished painting and the gallery.</summary>
internal static class ResultTemplates
{
    private const float ResultY = -440;
    private const float LowerButtonY = -150;
    private const int FlyingCoins = 10;
    private static readonly Vector2 Line = new(620, 70);

    public static void Register()
    {
        Add("GoldCoinGo", name => Box(name).With([.. Enumerable.Range(0, FlyingCoins).Select(FlyingCoin)]));
        Add("NoEnoughCoins", name => Tip(name, "ZRT_CASH"));
        Add("GetFreeNoReadyUI", name => Tip(name, "ZRT_AD01"));
        Add("NoNetWorkTipsUI", name => Tip(name, "ZRT_AD02"));
        Add("LevelRewardProgress", Progress);
        Add("LevelRewardShowUI", name => Offer<LevelRewardShowUI>(name, [Box("reward")], Label("item", "ZRT_Gift02", Line).At(0, -220)));
        Add("ResultFrontRVDialog", name => Offer<ResultFrontRVDialog>(
            name,
            [Placeholder("oldPhotoFrame"), Placeholder("oldDrawnBg")],
            Label("itemFrame", "ZRT_Frame", Line).At(0, -220),
            Label("itemBackground", "ZRT_Bg", Line).At(0, -220)));
    }

    /// <summary>"GoldCoinUI", for the anchor "Screen_TopRight".</summary>
    public static SceneObject CoinCounter()
    {
        var coins = new GoldCoinUI();
        return Box("GoldCoinUI").At(-130, -70).With(
            Panel("plate", new(220, 80), Palette.Violet),
            coins.mGoldCoinPicGo = Icon("goldCoin", "coin", 88).At(-90, 2),
            (coins.mGoldCoinCountTMP = Number("count", new(136, 60))).Object.At(26, 3)).With(coins);
    }

    /// <summary>"gameOverPanel", for the canvas; inactive until the level ends.</summary>
    public static SceneObject GameOverPanel()
    {
        var result = new GameOverUI();
        var video = new GetGoldCoinByGetFree { mGameOverUIComp = result };
        SceneObject panel = Box("gameOverPanel").At(0, ResultY).With(
            result.mBackButtonGo = IconButton("backbutton", "back", Palette.Sky).At(-300, 0),
            result.mGoldCoinPicGo = Icon("goldCoinIcon", "coin", 84).At(-50, 95),
            (result.mBaseRewardTMP = Number("baseRewardText", new(120, 76))).Object.At(55, 95),
            result.mGetFreeButtonGo = Box("GetFreeButton").At(0, -20).With(
                Panel("getFree", new(360, 112), Palette.Sky).With(
                    Icon("video", "video", 84).At(-105, 4),
                    Icon("coin", "coin").At(-5, 4),
                    (video.mGetfreeCoinTextTMP = Number("coins", new(120, 70))).Object.At(95, 4))).With(video),
            result.mJustGetButtonGo = TextButton("justGetButton", "check", "ZRT_Get", Palette.Leaf).At(0, -40),
            result.mNextButtonGo = TextButton("nextButton", "play", "ZRT_NEXT", Palette.Leaf).At(0, LowerButtonY),
            result.mFamousPaintShowGo = Box("famousBadge").With(Ribbon("ribbon", "ZRT_MLevel", 480).At(0, -180))).With(result);
        panel.Active = false;
        return panel;
    }

    private static void Add(string name, Func<string, SceneObject> build) => Resources.RegisterTemplate("UI/Prefab/" + name, () => build(name));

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
        return Box(name).With(
            bar.mProgressBgGo = Panel("progressBg", new(560, 620), Palette.Sky).With(
                Ribbon("title", "ZRT_Gift03").At(0, 300),
                Box("gift").At(0, 50).With(new Image()),
                Box("fill").At(0, 50).With(bar.mProgressImage),
                (bar.mProgressCountTMP = Number("count", new(110, 70))).Object.At(-30, -170),
                Box("percent", new(60)).At(50, -170).With(new Text { Value = "%", Color = Palette.Ink }),
                Label("item", "ZRT_Gift02", new(480, 60)).At(0, -240)),
            bar.mNextButtonGo = TextButton("nextButton", "play", "ZRT_NEXT", Palette.Leaf).At(0, ResultY)).With(bar);
    }

    private static SceneObject Offer<T>(string name, SceneObject[] onStand, params SceneObject[] captions) where T : ItemOfferDialog, new()
    {
        var dialog = new T();
        return new SceneObject(name).With(UiRect.Stretched()).With(
            dialog.mMaskGo = new SceneObject("mask").With(UiRect.Stretched(), new Image { Color = Palette.Ink }),
            dialog.mContainerGo = Box("container").With(
                dialog.mShowLightBgGo = Icon("light", "light", 760).At(0, 110),
                dialog.mShowRewardLayerGo = Box("stand").At(0, 90).With(onStand),
                Ribbon("congrats", "ZRT_Gift01").At(0, 470),
                dialog.mLoseItTextGo = Label("loseItText", "ZRT_Miss", Line, 28).At(0, -305),
                dialog.mGetButtonGo = TextButton("getButton", "video", "ZRT_Get", Palette.Leaf).At(0, -420),
                dialog.mLoseItButtonGo = TextButton("loseItButton", "skip", "ZRT_Lose", Palette.Violet).At(0, -550)).With(captions)).With(dialog);
    }
}
