namespace Pindora.Game;

/// <summary>The look-ups, clicks and small animations that dialogs and the result panel share.</summary>
internal static class DialogSteps
{
    public const string WobbleId = "TarnCSUtils.PlayRotateAni";
    public const string DelayId = "TarnCSUtils.InvokeActionFunction";
    public const float PopTime = 0.3f;
    private const float LoseItDelay = 3.3f;
    private const float TabletRatio = 1.3833333f;
    private const float MidRatio = 1.8277777f;

    public static SceneObject? GameUI => Scene.Find("GameUI");

    /// <summary>How much smaller dialogs are on tablets and other squat screens.</summary>
    public static float ScreenScale => ScreenRatio switch { < TabletRatio => 0.7f, < MidRatio => 0.9f, _ => 1 };

    public static bool IsTablet => ScreenRatio < TabletRatio;

    public static bool IsInGallery => Scene.Name == "MainScene";

    public static GameOverUI? ResultPanel => Below(GameUI, "gameOverPanel")?.Get<GameOverUI>();

    /// <summary>The row that decides the rewards of the level in play.</summary>
    public static LevelTemplate LevelRow => LevelTemplate.Dic()[DataManager.GetLevelKeyWithChooseLevelMode()];

    private static float ScreenRatio => (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);

    /// <summary>The object of the scene's controller, which also carries the gallery wall's scroller.</summary>
    public static SceneObject? SceneController => Scene.Find("PBase");

    public static void AllowTouches(bool isAllowed) => SceneController?.SendMessage("SetSceneTouchEnable", isAllowed);

    /// <summary>Puts a template's instance in an object's place; the object stays when there is no such template.</summary>
    public static SceneObject Replace(SceneObject old, string path)
    {
        if (Make(path, old.Parent) is not { } made)
            return old;
        (made.LocalPosition, made.LocalRotation, made.LocalScale) = (old.LocalPosition, old.LocalRotation, old.LocalScale);
        old.Destroy();
        return made;
    }

    public static void ShowPicture(Image image, string path)
    {
        image.Sprite = Resources.Load<Texture>(path) is { } texture ? new Sprite(texture) : image.Sprite;
        image.SetNativeSize();
    }

    public static SceneObject? Below(SceneObject? root, string name) => root?.Subtree().FirstOrDefault(node => node.Name == name);

    public static SceneObject? Make(string path, SceneObject? parent) => Resources.Load<ObjectTemplate>(path)?.Instantiate(parent);

    public static void PlayParticle(string path, SceneObject parent) => RemoveLater(Make(path, parent), 5);

    public static void RemoveLater(SceneObject? item, float seconds) => new Sequence().AppendInterval(seconds).AppendCallback(() => item?.Destroy());

    public static void After(float seconds, Action action, string id = DelayId) =>
        new Sequence().AppendInterval(seconds).AppendCallback(action).SetId(id);

    public static void Listen(SceneObject button, Action clicked) => button.GetOrAdd<Button>().Clicked += clicked;

    public static void StopListening(SceneObject button) => button.GetOrAdd<Button>().Enabled = false;

    /// <summary>Binds a button whose clicks are debounced and heard.</summary>
    public static void OnClick(SceneObject button, Action clicked) => Listen(button, () =>
    {
        if (!DataManager.ButtonClickIntervalTime())
            return;
        Common.PlaySoundEffect("Common:002");
        clicked();
    });

    public static void PopIn(SceneObject item, Action? then = null, Vector3? scale = null)
    {
        (item.LocalScale, item.Active) = (Vector3.Zero, true);
        item.ScaleTo(scale ?? Vector3.One, PopTime).SetEase(Ease.OutBack).OnComplete(then).SetId("AniUtils:PlaySmallToBigAni");
    }

    public static void Shrink(SceneObject item, float seconds = PopTime, Action? then = null)
    {
        item.KillTweens();
        item.ScaleTo(0, seconds).SetId("AniUtils:PlayBigToSmallAni").OnComplete(() =>
        {
            item.Active = false;
            then?.Invoke();
        });
    }

    public static void Bounce(SceneObject button)
    {
        var bounce = new Sequence();
        foreach (float scale in new[] { 1.2f, 1, 1.12f, 1, 1.05f, 1 })
            bounce.Append(button.ScaleTo(scale, 0.1f));
    }

    public static void Wobble(SceneObject button, string id = WobbleId)
    {
        Tweens.Kill(id);
        var wobble = new Sequence();
        foreach ((float angle, float seconds) in new[] { (5, 0.1f), (-5, 0.2f), (5, 0.2f), (-5, 0.2f), (5, 0.2f), (-5, 0.2f), (0, 0.1f) })
            wobble.Append(button.RotateLocalTo(new(0, 0, angle), seconds));
        wobble.AppendInterval(1).SetLoops(-1).SetId(id);
    }

    public static void Straighten(SceneObject item) => (item.LocalRotation, item.LocalScale) = (Quaternion.Identity, Vector3.One);

    /// <summary>Invites the player to take an offer; the way to decline it comes later.</summary>
    public static void ShowOffer(SceneObject get, SceneObject loseIt, SceneObject? warning)
    {
        PopIn(get, () => Wobble(get));
        if (warning is not null)
            PopIn(warning);
        After(LoseItDelay, () => PopIn(loseIt));
    }

    public static void StopOffer(SceneObject get)
    {
        Tweens.Kill(WobbleId);
        Tweens.Kill(DelayId);
        Straighten(get);
    }

    public static void PlayVideo(AdsManager.ERewardVideoType type, Action granted) => AdsManager.ShowRewardAds(type, null, (_, isGranted) =>
    {
        if (isGranted)
            granted();
    });

    public static void TurnLight(SceneObject light, string owner) =>
        light.RotateLocalBy(new(0, 0, 360), 5).SetEase(Ease.Linear).SetLoops(-1).SetId(owner + ".PlayLightRotateAni");

    public static void TurnStand(SceneObject stand, string owner) =>
        stand.RotateLocalBy(new(0, 360, 0), 3).SetEase(Ease.Linear).SetLoops(-1).SetId(owner + ".PlayShowRewardLayerRotateAni");

    public static void Bob(SceneObject reward, string owner) =>
        reward.MoveLocalYTo(reward.LocalPosition.Y + 50, 1).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetId(owner + ".PlayRewardUpAndDownAni");
}
