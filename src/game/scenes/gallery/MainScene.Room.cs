namespace Pindora.Game;

public sealed partial class MainScene
{
    public const string MaterialFolder = "Entities/Decoration/Materials/";

    /// <summary>Before a decoration's prefab name: 1 when a newer decoration has replaced it.</summary>
    public const string MutexHidePrefix = "Pindora_MutexHide_";

    private const string DefaultWallpaper = "gallery";
    private const float TravelTime = 1;
    private const float GrowTime = 0.3f;
    private const float ChandelierSparkleLift = 4;
    private const float TallSculptureSparkleLift = 3.5f;

    /// <summary>The room parts that a wallpaper reskins, in the order they are skinned.</summary>
    public static readonly string[] RoomParts =
    [
        "gallery_ceiling", "gallery_floor", "gallery_light01", "gallery_light02", "gallery_light03", "gallery_shadow", "gallery_Spotlight", "gallery_wall",
    ];

    private static SceneObject? GameView => Scene.Find(ObjectNames.GameView);

    /// <summary>
    /// With no row, shows every decoration that is unlocked and not replaced, and the stored wallpaper. With a row, travels to
    /// that newly unlocked decoration and grows it in, then runs the callback (at once for a wallpaper).
    /// </summary>
    public void RefreshSceneDressState(DressSceneShopTemplate? dsst, Action? callback)
    {
        if (dsst is null)
        {
            foreach (DressSceneShopTemplate row in DressSceneShopTemplate.Dic().Values)
            {
                if (FindInRoom(row.prefabName) is not { } decoration)
                    continue;
                bool isReplaced = row.mutexPrefabName != "" && KeyValueStore.GetInt(MutexHidePrefix + row.prefabName) == 1;
                decoration.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();
                decoration.Active = DataManager.IsUnlockThisTool(row.key) && !isReplaced;
            }
            ChangeWallPaper(DataManager.GetSelectedMainSceneWallPaperPreName(), false);
            return;
        }

        mSceneScroll.SetEnabledWithNoTouchCheck(false, true);
        if (dsst.prefabName == "")
        {
            mSceneScroll.SetEnabledWithNoTouchCheck(true, false);
            callback?.Invoke();
            return;
        }
        if (FindInRoom(dsst.prefabName) is not { } shown)
        {
            mSceneScroll.SetEnabledWithNoTouchCheck(true, false);
            callback?.Invoke();
            return;
        }

        SceneObject focus = shown.Child(DecorationFocusName) ?? shown;
        mSceneScroll.ShowGoToScreenMid(focus, TravelTime, () =>
        {
            mSceneScroll.SetEnabledWithNoTouchCheck(true, false);
            callback?.Invoke();
            if (dsst.mutexPrefabName != "" && GameView is { } room)
                SetMutexPrefabState(room, dsst.mutexPrefabName);
            TarnCSUtils.PlaySmallToBigAniWithScaleY(shown, shown.GetOrAdd<GameObjectInfo>().SavedLocalScale, 0, GrowTime);
            PlayNewSceneDressParticle(focus);
        });
    }

    /// <summary>Hides the room objects that a newly shown decoration replaces, and remembers it for those that were unlocked.</summary>
    public void SetMutexPrefabState(SceneObject viewGo, string mutexKey)
    {
        if (string.IsNullOrEmpty(mutexKey))
            return;
        foreach (string name in mutexKey.Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            if (viewGo.Subtree().FirstOrDefault(node => node.Name == name) is { } replaced)
                replaced.Active = false;
            if (DataManager.IsUnlockThisTool(name))
                GameSetting.SetConfig(MutexHidePrefix + name, 1);
        }
    }

    /// <summary>A sparkle at a decoration, lifted for the tall ones; with none, in front of the camera.</summary>
    public void PlayNewSceneDressParticle(SceneObject? dressGo)
    {
        if (TarnCSUtils.PlayParticle(ParticlePaths.DrawFinish, GameView) is not { } sparkle)
            return;
        if (dressGo is null)
        {
            Vector3 camera = mSceneScroll.GetMainCameraWorldPos();
            sparkle.Position = new Vector3(camera.X, camera.Y, 0);
            return;
        }
        string parent = dressGo.Parent?.Name ?? "";
        float lift = parent.StartsWith("gallery_chandelier", StringComparison.Ordinal) ? ChandelierSparkleLift
            : parent == "gallery_sculpture05" ? TallSculptureSparkleLift : 0;
        sparkle.Position = dressGo.Position + new Vector3(0, lift, 0);
    }

    /// <summary>Reskins the eight room parts with a wallpaper set's materials, storing the choice when asked.</summary>
    public void ChangeWallPaper(string skinPreName, bool isSaveSkinPreName)
    {
        if (string.IsNullOrEmpty(skinPreName))
            return;
        if (isSaveSkinPreName)
        {
            PlayNewSceneDressParticle(null);
            DataManager.SetSelectedMainSceneWallPaperPreName(skinPreName);
        }
        foreach (string part in RoomParts)
        {
            string path = MaterialFolder + part.Replace(DefaultWallpaper, skinPreName, StringComparison.Ordinal) + "_d";
            if (Resources.Load<Material>(path) is { } material && FindInRoom(part)?.Get<MeshRenderer>() is { } renderer)
                renderer.Material = material;
        }
    }

    private static SceneObject? FindInRoom(string name) =>
        name == "" ? null : GameView?.Subtree().FirstOrDefault(node => node.Name == name);
}
