namespace Pindora.Game;

/// <summary>The look-ups, clicks and small animations that dialogs and the result panel share.</summary>
internal static class DialogSteps
{
    public const string WobbleId = TarnCSUtils.PlayRotateAniId;
    public const string DelayId = TarnCSUtils.InvokeActionFunctionId;
    public const float PopTime = 0.3f;
    private const float LoseItDelay = 3.3f;
    private const float WobbleAngle = 5;
    private const float WobbleStep = 0.1f;
    private const float WobbleRest = 1;

    public static SceneObject? GameUI => Scene.Find(ObjectNames.GameUI);

    /// <summary>How much smaller dialogs are on tablets and other squat screens.</summary>
    public static float ScreenScale => TarnCSUtils.GetIpadScaleRatio();

    public static bool IsTablet => TarnCSUtils.IsIpad();

    public static bool IsInGallery => TarnCSUtils.GetCurrentActiveSceneName() == MainScene.SceneName;

    public static GameOverUI? ResultPanel => Below(GameUI, LevelBase.GameOverPanelName)?.Get<GameOverUI>();

    /// <summary>The row that decides the rewards of the level in play.</summary>
    public static LevelTemplate LevelRow => LevelTemplate.Tem(DataManager.GetLevelKeyWithChooseLevelMode()) ?? DataManager.GetCurrentLevelTemplate();

    /// <summary>The object of the scene's controller, which also carries the gallery wall's scroller.</summary>
    public static SceneObject? SceneController => Scene.Find(PBase.ObjectName);

    public static void AllowTouches(bool isAllowed) => SceneController?.SendMessage("SetSceneTouchEnable", isAllowed);

    /// <summary>Puts a template's instance in an object's place; the object stays when there is no such template.</summary>
    public static SceneObject Replace(SceneObject old, string path) => TarnCSUtils.ChangePrefabGo(old, path) ?? old;

    public static SceneObject? Below(SceneObject? root, string name) => TarnCSUtils.FindGameObjectByNameInAllChildren(root, name);

    public static SceneObject? Make(string path, SceneObject? parent) => TarnCSUtils.Instantiate(path, parent);

    public static void PlayParticle(string path, SceneObject parent) => TarnCSUtils.PlayParticle(path, parent);

    public static void After(float seconds, Action action, string id = DelayId) => TarnCSUtils.InvokeActionFunction(seconds, action, id);

    /// <summary>Binds the single click of an object's touch listener.</summary>
    public static void Listen(SceneObject button, Action clicked) => button.GetOrAdd<TarnUIEventListener>().OnSingleClick += (_, _) => clicked();

    /// <summary>Keeps each button's look, so that a press bounce can be undone, and binds its single click.</summary>
    public static void ListenAll(IEnumerable<SceneObject> buttons, Action<SceneObject> clicked)
    {
        foreach (SceneObject button in buttons)
        {
            Save(button);
            Listen(button, () => clicked(button));
        }
    }

    // Set directly: switching off through SetTouchEnabled inside a click would end that touch again and click once more.
    public static void StopListening(SceneObject button) => button.GetOrAdd<TarnUIEventListener>().TouchEnabled = false;

    /// <summary>Binds a button whose clicks are debounced and heard.</summary>
    public static void OnClick(SceneObject button, Action clicked) => Listen(button, () =>
    {
        if (!DataManager.ButtonClickIntervalTime())
            return;
        Common.PlaySoundEffect("Common:002");
        clicked();
    });

    public static void PopIn(SceneObject item, Action? then = null, Vector3? scale = null) =>
        TarnCSUtils.PlaySmallToBigAni(item, scale ?? Vector3.One, aniTime: PopTime, callback: then);

    public static void Shrink(SceneObject item, float seconds = PopTime, Action? then = null) =>
        TarnCSUtils.PlayBigToSmallAni(item, 0, seconds, callback: then);

    public static void Bounce(SceneObject button) => TarnCSUtils.PlayCenterAnchorQAni(button);

    public static void Wobble(SceneObject button, string id = WobbleId) =>
        TarnCSUtils.PlayRotatePromptAni(button, WobbleAngle, WobbleStep, WobbleRest, aniId: id);

    public static void Straighten(SceneObject item) => (item.LocalRotation, item.LocalScale) = (Quaternion.Identity, Vector3.One);

    /// <summary>Remembers where an object stands, to put it back later.</summary>
    public static GameObjectInfo Save(SceneObject item)
    {
        GameObjectInfo state = item.GetOrAdd<GameObjectInfo>();
        state.SaveAllCurrentState();
        return state;
    }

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
        get.KillTweens();
        get.Get<GameObjectInfo>()?.RevertToSavedAllState();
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
