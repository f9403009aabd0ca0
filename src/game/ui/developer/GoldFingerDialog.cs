/*
 * Turns a click on a named button into a developer's cheat. SuperAwake fills in the labels, binds
 * the command buttons the panel has, and lays out a button for each level; the bound clicks go to
 * ButtonOnSingleClick, which chooses the action from the clicked object's name. Object names
 * therefore tie together the panel's template, CommandButtons, the level table's keys and the
 * switch, and must change together. Actions that load a scene first write the start state to
 * DataManager and the statistics, because the next scene is chosen and entered with it.
 */
namespace Pindora.Game;

/// <summary>The developer's panel: the device's id and A/B state, coin and save cheats, and a button for every level of the table.</summary>
public sealed class GoldFingerDialog : PopupBoxBase
{
    /// <summary>The panel's device-id line, its A/B group plate, the remote-settings button and the text on a button.</summary>
    public const string DeviceIdName = "deviceUID";
    public const string DeviceIdTextName = "uidString";
    public const string GroupPlateName = "ABtestText";
    public const string RevertRemoteConfigName = "revertRemoteConfig";
    public const string ButtonTextName = "buttonText";

    private const float LayerWidth = 768;
    private const float RowGap = 30;
    private const int Columns = 3;
    private const int RichCoins = 999999;
    /// <summary>
    /// Must equal the length of GroupButtons, since ShowGroupButtons checks the configured number
    /// of groups against it.
    /// </summary>
    private const int GroupButtonCount = 4;
    private const string TooFewGroupButtons = "金手指的强制分组按钮数量不够！！！\n请添加分组按钮并调整代码！！！";

    private static readonly Color FamousGreen = Color.Hex("#5CC971");
    /// <summary>
    /// The position is the group number handed to AbTest, from 0 for ABtestAGroup to 3 for
    /// ABtestDGroup, so the order matters.
    /// </summary>
    private static readonly string[] GroupButtons = ["ABtestAGroup", "ABtestBGroup", "ABtestCGroup", "ABtestDGroup"];

    /// <summary>The button that opens the card of the player's A/B group over the panel.</summary>
    public const string GroupPanelButton = "checkLevelConfig";

    /// <summary>
    /// A name without an object on the panel is skipped when binding. A new command needs an entry
    /// here and a case in ButtonOnSingleClick.
    /// </summary>
    private static readonly string[] CommandButtons =
    [
        "close", "money", "poor", .. GroupButtons, RevertRemoteConfigName, "clearData", "clearRewardData", "mainScene", "addConfigLevelCount",
        "unlockAllLevel", GroupPanelButton, "testWall",
    ];

    /// <summary>One level's button; its rectangle gives the grid's cell size.</summary>
    public ObjectTemplate mGoldFingerButtonGo { get; set; } = null!;

    /// <summary>The scrolling content that holds the level buttons.</summary>
    public SceneObject mMoveLayer { get; set; } = null!;

    /// <summary>
    /// Filled in table order by InitLevelButton, which goes through it again to shift the buttons
    /// once the content's height is known.
    /// </summary>
    public List<SceneObject> mAllItemList { get; } = [];

    /// <summary>
    /// Looked up afresh on each use, and null when the scene has no coin display; the callers then
    /// skip the display's part.
    /// </summary>
    private GoldCoinUI? Coins => DialogSteps.Below(DialogSteps.GameUI, ObjectNames.GoldCoinUI)?.Get<GoldCoinUI>();

    protected override void SuperAwake()
    {
        base.SuperAwake();
        if (DialogSteps.Below(DialogSteps.Below(Object, DeviceIdName), DeviceIdTextName)?.Get<Text>() is { } uid)
            uid.Value = KXUtils.GetDeviceUID() ?? "";
        foreach (string name in CommandButtons)
        {
            if (DialogSteps.Below(Object, name) is { } button)
            {
                // The look is saved before the first press, so that a bounce can be undone.
                DialogSteps.Save(button);
                DialogSteps.Listen(button, () => ButtonOnSingleClick(button));
            }
        }
        ShowGroupButtons();
        if (DialogSteps.Below(DialogSteps.Below(Object, GroupPlateName), ButtonTextName)?.Get<Text>() is { } state)
            state.Value = $"Current Group\n<color=red>\"{AbTest.GetABTypeString()}\"</color>\nCurrent confVersion\n<color=red>{AbTest.GetConfVersionString()}</color>";
        InitLevelButton();
    }

    protected override void SuperStart() => base.SuperStart();

    protected override void SuperOnDestroy() => base.SuperOnDestroy();

    /// <summary>
    /// Lays out a button for every row of the level table, three to a row, the first row at the top of the list. The list hangs from
    /// the top of the scrolling window, and its rows are counted from its top edge.
    /// </summary>
    public void InitLevelButton()
    {
        // The cell size comes from the template's own rectangle, or is 200 by 100 when it has
        // none.
        Vector2 size = mGoldFingerButtonGo.Build().Get<UiRect>()?.SizeDelta ?? new(200, 100);
        (float w, float h) = (size.X, size.Y);
        // Three buttons leave four equal gaps, two of them at the edges. With w = 200 the gap is
        // (768 - 600) / 4 = 42.
        float gap = (LayerWidth - (Columns * w)) / (Columns + 1);
        List<LevelTemplate> rows = [.. LevelTemplate.Dic().Values];
        ScrollView? view = mMoveLayer.GetInParents<ScrollView>();
        foreach ((int index, LevelTemplate row) in rows.Index())
        {
            (int line, int column) = (index / Columns, (index % Columns) + 1);
            SceneObject button = mGoldFingerButtonGo.Instantiate(mMoveLayer);
            // ButtonOnSingleClick finds the row again by this name, so it must stay the row's key.
            button.Name = row.key;
            button.LocalPosition = new((-LayerWidth / 2) + (column * gap) + (w / 2) + ((column - 1) * w), -RowGap - (h / 2) - (line * (h + RowGap)), 0);
            LabelLevelButton(button, row);
            TarnUIEventListener listener = button.GetOrAdd<TarnUIEventListener>();
            listener.IsRaycastToParentEvent = true;
            listener.OnSingleClick += (_, _) => ButtonOnSingleClick(button);
            button.GetOrAdd<DragScrollRect>().scrollRect = view;
            mAllItemList.Add(button);
        }

        float visible = mMoveLayer.Parent?.Get<UiRect>()?.Size.Y ?? 0;
        // Rounds up, so that a part-filled last line counts: 7 rows give 9 / 3 = 3 lines, 6 rows
        // give 8 / 3 = 2.
        int lines = (rows.Count + Columns - 1) / Columns;
        // Three lines of 100-high cells need 130 * 3 + 30 = 420. A shorter list still gets the
        // window's full height.
        float height = Math.Max(((h + RowGap) * lines) + RowGap, visible);
        UiRect layer = mMoveLayer.Get<UiRect>()!;
        layer.SizeDelta = new(LayerWidth, height);
        layer.AnchoredPosition = new(0, -height / 2);
        // The buttons were placed before the height was known, as if zero were the top edge.
        // Raising them by half the height moves them to the real top: at height 420 the first line
        // goes from -80 to 130.
        foreach (SceneObject button in mAllItemList)
            button.LocalPosition += new Vector3(0, height / 2, 0);
    }

    public void ButtonOnSingleClick(SceneObject button)
    {
        if (!DataManager.ButtonClickIntervalTime())
            return;
        string name = button.Name;
        if (name != "close")
            DialogSteps.Bounce(button);
        // Level buttons are told from commands by how their names begin, so no command may begin
        // with either prefix. A table key that begins otherwise would land in the switch and match
        // no level.
        if (name.StartsWith("level", StringComparison.Ordinal) || name.StartsWith("sLevel", StringComparison.Ordinal))
        {
            LevelTemplate row = LevelTemplate.Dic()[name];
            EnterAsCheat();
            // The chosen row and the flags are written before Scene.Load, so that the level starts
            // from them.
            DataManager.SetCurrentLevelKey(row.key);
            DataManager.SetCurrentIndex(row.itemKey);
            DataManager.SetNeedWelcomePanel(false);
            DataManager.SetIsPassLevelByGoldFinger(true);
            Resources.ReleaseUnused();
            Scene.Load(DataManager.GetNextLevelSceneName(row));
            return;
        }

        switch (name)
        {
            case "close":
                CloseDialog();
                break;
            case "money":
                // This goes through the coin display, so without one nothing changes; "poor"
                // writes the stored count itself and only then refreshes the display.
                Coins?.ChangeGoldCoinCount(RichCoins, true);
                break;
            case "poor":
                DataManager.SetPlayerGoldCoinCount(DataManager.MinGoldCoinCount);
                Coins?.RefreshShowGoldCoinCount();
                break;
            case "revertRemoteConfig":
                AbTest.RevertAppLovinWithRemoteConfigEnabled();
                break;
            case "clearData":
                // Empties the whole store, not just the coins, then redraws the count from what is
                // left.
                KeyValueStore.DeleteAll();
                Coins?.RefreshShowGoldCoinCount();
                break;
            case "clearRewardData":
                LockAllRewards();
                break;
            case "mainScene":
                EnterAsCheat();
                DataManager.SetIsPassLevelByGoldFinger(true);
                Resources.ReleaseUnused();
                Scene.Load(MainScene.SceneName);
                break;
            case "addConfigLevelCount":
                // The level counts as finished only for the length of the next call. The flag ends
                // up false, whatever it was before.
                DataManager.SetIsFinishedCurrentLevel(true);
                DataManager.AutoAddLevelKeyWithChooseLevelMode();
                DataManager.SetIsFinishedCurrentLevel(false);
                break;
            case "unlockAllLevel":
                DataManager.SetIsUnlockAllLevelByGoldFinger(true);
                break;
            case GroupPanelButton:
                // Only one card at a time: a second click does nothing while one exists.
                if (Scene.FindAll<CheckLevelConfig>().Any())
                    break;
                // The card becomes the panel's sibling, not its child, so closing the panel leaves
                // it open.
                Resources.Load<ObjectTemplate>(CheckLevelConfig.TemplatePath)?.Instantiate(Object.Parent);
                break;
            case "testWall":
                HangTestPaintings();
                break;
            default:
                // IndexOf gives -1 for an unknown name, which is ignored; "ABtestCGroup" gives
                // group 2.
                if (Array.IndexOf(GroupButtons, name) is >= 0 and var group)
                    AbTest.SetABTypeWithGameDebug(group);
                break;
        }
    }

    // The wall's authoring tool writes test paintings, ten levels and the famous paintings that follow them, and the gallery
    // opens to show them; on the gallery the tool works on its slots.
    private static void HangTestPaintings()
    {
        // Uses the scene's own slot holder when there is one; otherwise an empty object of that
        // name gives the tool a parent to work under.
        var tool = new ReplaceAllPaint { PaintParentGo = Scene.Find(MainScene.PaintSlotsName) ?? new SceneObject(MainScene.PaintSlotsName) };
        tool.CreatePhotoFrameData();
        EnterAsCheat();
        DataManager.SetIsPassLevelByGoldFinger(true);
        Resources.ReleaseUnused();
        Scene.Load(MainScene.SceneName);
    }

    /// <summary>
    /// Runs before each scene load of this panel, so that the step statistics start anew and the
    /// start type is set.
    /// </summary>
    private static void EnterAsCheat()
    {
        MiniGameDataStatistics.ResetStepVL();
        DataManager.sLevelStartType = VelmoorHelper.LevelStartType.WelcomeEnter;
    }

    /// <summary>
    /// Locks the rewards named in the level table, where an empty key means the row has none. The
    /// shop selections then return to the first frame and background, as the chosen ones may just
    /// have been locked.
    /// </summary>
    private static void LockAllRewards()
    {
        foreach (LevelTemplate row in LevelTemplate.Dic().Values)
        {
            if (row.levelRewardKey != "")
                DataManager.SetLockThisTool(row.levelRewardKey);
            if (row.resultFrontRVKey != "")
                DataManager.SetLockThisTool(DataManager.GetCoinShopUnlockKeyByItemKey(row.resultFrontRVKey));
        }
        DataManager.SetCoinShopSelectedKey(DataManager.PhotoFrameSelectedKey, "photoFrame01");
        DataManager.SetCoinShopSelectedKey(DataManager.DrawnBgSelectedKey, "drawnBg01");
    }

    /// <summary>
    /// Adds at most one hint to the key and item key, the first that applies: a row with a famous
    /// picture is only coloured green, otherwise the linked famous level is named, otherwise the
    /// result reward.
    /// </summary>
    private static void LabelLevelButton(SceneObject button, LevelTemplate row)
    {
        string text = $"<color=red>{row.key}</color>\n<size=25>{row.itemKey}</size>";
        if (row.famousPaintPicPath != "")
            TarnCSUtils.SetGraphicGoColor(button, FamousGreen, isToChild: false);
        else if (row.famousPaintLevelKey != "")
            text += $"\n<color=blue><size=25>-->{row.famousPaintLevelKey}</size></color>";
        else if (row.resultFrontRVKey != "")
            text += $"\n<color=blue><size=25>-->{row.resultFrontRVKey}</size></color>";
        if (DialogSteps.Below(button, ButtonTextName)?.Get<Text>() is { } label)
            label.Value = text;
    }

    /// <summary>
    /// Reads the number of groups from the settings when they hold exactly one value; with any
    /// other length the buttons stay as the template has them. A value of 2 shows the A and B
    /// buttons and hides C and D; 0 hides all four and the remote-settings button too.
    /// </summary>
    private void ShowGroupButtons()
    {
        if (AbTest.GroupNumProbability.Length != 1)
            return;
        int groups = (int)AbTest.GroupNumProbability[0];
        if (groups == 0)
            DialogSteps.Below(Object, RevertRemoteConfigName)?.Active = false;
        // More groups than buttons is reported in the log and in a message box, and the buttons
        // are left untouched.
        if (groups > GroupButtonCount)
        {
            Log.Error(TooFewGroupButtons);
            KXUtils.ShowMessageBox(TooFewGroupButtons);
            return;
        }
        foreach ((int j, string name) in GroupButtons.Index())
            DialogSteps.Below(Object, name)?.Active = groups != 0 && j < groups;
    }
}
