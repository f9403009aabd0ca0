namespace Pindora.Game;

public sealed partial class SceneScrollLayer
{
    public const string SlotPrefix = "placeLevel";
    public const string PaintingTemplatePath = "UI/Prefab/placeLevel";
    public const string PicturePath = "UI/Contents/Common/mainScene/";
    private const string PictureName = "paintPic";
    private const string FramePrefix = "photoFrame";
    private const string FrameName = "PhotoFrame";
    private const string ColourMixingScene = "P002_ColorMixingDraw";
    private const string ChainScene = "P003_ChainMixColor";
    private const float BandMargin = 200;
    private const int TabletExtraPaintings = 5;
    private static readonly Vector3 PicturePlace = new(0, 0.03f, 0);

    private Sprite? templatePicture;

    public float mNormalPaintWidth { get; private set; } = 1;

    public List<SceneObject> mDynamicPaintList { get; } = [];

    public List<SceneObject> mPlaceGoList { get; } = [];

    public List<int> mPlaceGoIntNumList { get; } = [];

    public List<DataManager.LevelAndPhotoFrameConfig> mSavedConfig { get; } = [];

    /// <summary>The slot number of the newest painting; -1 when none is hung.</summary>
    public int mSavedConfigEndNum { get; private set; } = -1;

    public float mUpdateDynamicLeftScreenX { get; private set; }

    public float mUpdateDynamicRightScreenX { get; private set; }

    public List<SceneObject> mUpdateDynamicInvisibleGoList { get; } = [];

    /// <summary>The snapshots of the colour-mixing levels, by item key; the level chooser reads them too.</summary>
    public Dictionary<string, Sprite> mDIYGameSpriteDic { get; } = [];

    private SceneObject? mUpdateDynamicTempGo;
    private GameObjectInfo? mUpdateDynamicTempGoGoi;
    private SceneObject? mUpdateDynamicTempGoGoiUserGo;
    private SceneObject? mUpdateDynamicNewPaintGo;
    private DataManager.LevelAndPhotoFrameConfig? mUpdateDynamicTempConfig;
    private Vector3 mUpdateDynamicScreenPos;

    public Dictionary<string, Sprite> GetDIYGameSpriteDic() => mDIYGameSpriteDic;

    public List<SceneObject> GetDynamicPaintList() => mDynamicPaintList;

    /// <summary>Reads the slots in x order and maps the painting records onto them, wrapping round after the last slot.</summary>
    public void InitRealLevelSequenceListWithScenePlaceGo()
    {
        mPlaceGoList.Clear();
        foreach (SceneObject child in mPlacePaintParentLayerGo.Children)
        {
            if (!child.Name.StartsWith(SlotPrefix, StringComparison.Ordinal))
                continue;
            child.GetOrAdd<GameObjectInfo>().UserGameObject = null;
            mPlaceGoList.Add(child);
        }

        if (IsLoopsPlaceLevelGo)
        {
            LoopsPlaceLevelNum = mPlaceGoList.Count;
            if (TarnCSUtils.IsIpad())
                DynamicPaintMaxCount += TabletExtraPaintings;
            DynamicPaintMaxCount = Math.Min(DynamicPaintMaxCount, LoopsPlaceLevelNum);
        }

        mPlaceGoList.Sort(new PlaceGoComparer());
        mPlaceGoIntNumList.Clear();
        mPlaceGoIntNumList.AddRange(mPlaceGoList.Select(slot => int.TryParse(slot.Name[^3..], out int number) ? number : 0));

        mSavedConfig.Clear();
        if (LoopsPlaceLevelNum <= 0)
            return;
        int count = 0;
        for (int j = 1; j <= DataManager.GetPhotoFrameKeyCount(); j++)
        {
            string text = DataManager.GetPhotoFrameKeyByCount(j);
            if (string.IsNullOrEmpty(text))
                Log.Error($"当前配置没有取到值--->编号：{j}");
            if (DataManager.GetSavedLevelAndPhotoFrameKey(text) is not { } record)
                continue;

            count++;
            if (count <= LoopsPlaceLevelNum)
            {
                mSavedConfig.Add(record);
                mSavedConfigEndNum = count;
                continue;
            }
            int number = count % LoopsPlaceLevelNum;
            if (number == 0)
                number = LoopsPlaceLevelNum;
            mSavedConfig[number - 1] = record;
            mSavedConfigEndNum = number;
        }
    }

    /// <summary>The record hung on a slot number, counting from 1.</summary>
    public DataManager.LevelAndPhotoFrameConfig? GetConfig(int placeNum) =>
        placeNum >= 1 && placeNum <= mSavedConfig.Count ? mSavedConfig[placeNum - 1] : null;

    /// <summary>Puts every painting aside and hangs them anew from a slot index rightwards.</summary>
    public void InitDynamicPaintList(int initNum)
    {
        foreach (SceneObject painting in mDynamicPaintList)
            PutAside(painting);
        mDynamicPaintList.Clear();
        foreach (SceneObject slot in mPlaceGoList)
            slot.GetOrAdd<GameObjectInfo>().UserGameObject = null;

        for (int index = Math.Max(initNum, 0); index < mPlaceGoList.Count && mDynamicPaintList.Count < DynamicPaintMaxCount; index++)
        {
            if (GetConfig(mPlaceGoIntNumList[index]) is { } record && GetNewPaintGo(mPlaceGoList[index], record) is { } painting)
                Hang(mPlaceGoList[index], painting);
        }
    }

    /// <summary>Fills the wall around a slot index and centres the camera on that slot, within the stops.</summary>
    public SceneObject? InitDynamicPaintListByRealCount(int realCount)
    {
        InitDynamicPaintList(Math.Max(realCount - (int)(DynamicPaintMaxCount * 0.5f), 0));
        if (GetPlaceGoByRealCount(realCount) is not { } slot)
            return null;
        float x = MathF.Max(LeftStop, MathF.Min(slot.Position.X, RightStop));
        CameraGo.Position = new Vector3(x, mDefaultCameraLocalPos.Y, mDefaultCameraLocalPos.Z);
        return slot;
    }

    public SceneObject? GetPlaceGoByRealCount(int realCount) =>
        realCount >= 0 && realCount < mPlaceGoList.Count ? mPlaceGoList[realCount] : null;

    /// <summary>The index of the slot that carries a slot number; the first slot when none does.</summary>
    public int GetRealCountByNum(int num)
    {
        int index = mPlaceGoIntNumList.IndexOf(num);
        if (index >= 0)
            return index;
        Log.Error("SceneScrollLayer.GetPlaceGoByCount，获取数值错误，将使用第一个定位");
        return 0;
    }

    /// <summary>Opens the wall on the newest painting and remembers its slot.</summary>
    public SceneObject? CreatePaintWithScreenCenter()
    {
        mIsMoveEnable = false;
        int index = GetRealCountByNum(mSavedConfigEndNum);
        SceneObject? slot = InitDynamicPaintListByRealCount(index);
        DataManager.SetLastShowPaintPlaceGoRealNum(index);
        return slot;
    }

    /// <summary>Opens the wall on the slot shown last. A stored index beyond the slots, left by an older wall, is brought within them.</summary>
    public void ShowLastPaintToScreenCenter()
    {
        if (mPlaceGoList.Count == 0)
            return;
        InitDynamicPaintListByRealCount(Math.Clamp(DataManager.GetLastShowPaintPlaceGoRealNum(), 0, mPlaceGoList.Count - 1));
    }

    public SceneObject? GetPaintGoByPlaceGo(SceneObject placeGo)
    {
        if (placeGo.Get<GameObjectInfo>()?.UserGameObject is { } painting && painting.Exists())
            return painting;
        Log.Error("SceneScrollLayer.GetPaintGoByPlaceGo，" + placeGo.Name + "--->没有找到当前对应UserGameObject");
        return null;
    }

    /// <summary>A framed painting for a record on a slot: a spare when there is one, else a new one.</summary>
    public SceneObject? GetNewPaintGo(SceneObject? placeGo, DataManager.LevelAndPhotoFrameConfig config)
    {
        if (placeGo is null)
            return null;
        SceneObject? painting;
        if (mUpdateDynamicInvisibleGoList.Count > 0)
        {
            painting = mUpdateDynamicInvisibleGoList[0];
            mUpdateDynamicInvisibleGoList.RemoveAt(0);
        }
        else
        {
            painting = Resources.Load<ObjectTemplate>(PaintingTemplatePath)?.Instantiate(mPaintLevelParentGo);
            if (painting is null)
            {
                Log.Error("没有找到模板：" + PaintingTemplatePath);
                return null;
            }
            templatePicture ??= painting.Child(PictureName)?.Get<SpriteRenderer>()?.Sprite;
        }

        painting.Name = config.levelKey;
        (painting.LocalPosition, painting.LocalEulerAngles, painting.LocalScale) = (placeGo.LocalPosition, placeGo.LocalEulerAngles, placeGo.LocalScale);
        ChangePaintPhotoFrame(painting, config.photoFrameKey, GoldCoinShopTemplate.Tem(config.photoFrameKey)?.itemPrefabPath ?? "");
        ChangePaintPic(painting, config);
        painting.GetOrAdd<GameObjectInfo>().SaveAllCurrentState();
        return painting;
    }

    /// <summary>Swaps the painting's frame for the frame template of a photo-frame key.</summary>
    public void ChangePaintPhotoFrame(SceneObject paintGo, string photoFrameKey, string photoFramePrefabPath)
    {
        SceneObject? frame = paintGo.Children.FirstOrDefault(child => child.Name.StartsWith(FramePrefix, StringComparison.Ordinal))
            ?? paintGo.Subtree().FirstOrDefault(node => node.Name == FrameName);
        if (frame is null)
        {
            Log.Error("paintGo-->" + paintGo.Name + "，原相框为空，请查找原因");
            return;
        }
        if (frame.Name == photoFrameKey)
            return;

        // Out of the way at once: the old frame lingers until the end of the frame, and a spare may be framed twice in one frame.
        string oldName = frame.Name;
        frame.Name = "";
        if (TarnCSUtils.ChangePrefabGo(frame, photoFramePrefabPath) is not { } made)
        {
            frame.Name = oldName;
            return;
        }
        frame.Active = false;
        made.SiblingIndex = frame.SiblingIndex;
        made.Name = photoFrameKey;
        if (made.Child("shadow") is { } shadow)
            shadow.Active = false;
    }

    /// <summary>Shows the record's picture: the level's gallery picture, a famous painting, a mixing snapshot or a chain picture.</summary>
    public void ChangePaintPic(SceneObject paintGo, DataManager.LevelAndPhotoFrameConfig config)
    {
        SpriteRenderer? picture = paintGo.Child(PictureName)?.Get<SpriteRenderer>();
        LevelTemplate? row = LevelTemplate.Tem(config.levelKey);
        string scene = row?.gameSceneName ?? "";
        string item = row?.itemKey ?? "";
        switch (scene)
        {
            case "":
                string number = item.Length >= 3 ? item[^3..] : item;
                SetPicture(picture, PicturePath + (DataManager.IsFamousLevelKey(config.levelKey) ? "s_" : "") + number);
                break;
            case ColourMixingScene:
                // Without a snapshot the painting shows the template's picture, never the one a spare showed before.
                SetSprite(picture, mDIYGameSpriteDic.GetValueOrDefault(item) ?? templatePicture, isSnapshot: mDIYGameSpriteDic.ContainsKey(item));
                break;
            case ChainScene:
                SetPicture(picture, PicturePath + DataManager.GetChainSceneLevel(config.chooseLevelModeLevelKey));
                break;
            default:
                Log.Error("配置表错误，没有找到配置表的对应需求！");
                return;
        }
        if (picture is not null)
            picture.Object.LocalPosition = PicturePlace;
    }

    /// <summary>Keeps the band around the screen hung: slots that come near get paintings, slots that leave give them back.</summary>
    public void UpdateDynamicPaintList()
    {
        for (int index = 0; index < mPlaceGoList.Count; index++)
        {
            mUpdateDynamicTempGo = mPlaceGoList[index];
            mUpdateDynamicTempGoGoi = mUpdateDynamicTempGo.GetOrAdd<GameObjectInfo>();
            mUpdateDynamicTempGoGoiUserGo = mUpdateDynamicTempGoGoi.UserGameObject;
            mUpdateDynamicScreenPos = mMainCamera.WorldToScreen(mUpdateDynamicTempGo.Position);
            bool isNear = mUpdateDynamicScreenPos.X >= mUpdateDynamicLeftScreenX && mUpdateDynamicScreenPos.X <= mUpdateDynamicRightScreenX;
            if (isNear && mUpdateDynamicTempGoGoiUserGo is null)
            {
                mUpdateDynamicTempConfig = GetConfig(mPlaceGoIntNumList[index]);
                if (mUpdateDynamicTempConfig is not null)
                {
                    mUpdateDynamicNewPaintGo = GetNewPaintGo(mUpdateDynamicTempGo, mUpdateDynamicTempConfig);
                    if (mUpdateDynamicNewPaintGo is not null)
                        Hang(mUpdateDynamicTempGo, mUpdateDynamicNewPaintGo);
                }
            }
            else if (!isNear && mUpdateDynamicTempGoGoiUserGo is not null)
            {
                PutAside(mUpdateDynamicTempGoGoiUserGo);
                mDynamicPaintList.Remove(mUpdateDynamicTempGoGoiUserGo);
                mUpdateDynamicTempGoGoi.UserGameObject = null;
            }
        }
    }

    /// <summary>Makes sprites of the colour-mixing snapshots. A snapshot file that is missing or unreadable is left out.</summary>
    public void InitDIYGameSprite()
    {
        foreach (LevelTemplate row in LevelTemplate.Dic().Values)
        {
            if (row.gameSceneName != ColourMixingScene || DataManager.GetSnapShotTexPath(row.itemKey) is not { Length: > 0 } path)
                continue;
            if (File.Exists(path) && TarnCSUtils.GetTexture2DFromFile(path) is { } texture)
                mDIYGameSpriteDic[row.itemKey] = new Sprite(texture, new Vector2(0.5f));
            else
                Log.Warning("Snapshot unreadable: " + Path.GetFileName(path));
        }
    }

    private static void SetPicture(SpriteRenderer? picture, string path)
    {
        TarnCSUtils.ChangeSpriteByPath(picture?.Object, path);
        picture?.Object.LocalScale = Vector3.One;
    }

    private void SetSprite(SpriteRenderer? picture, Sprite? sprite, bool isSnapshot)
    {
        if (picture is null || sprite is null)
            return;
        picture.Sprite = sprite;

        // A snapshot shows as wide as a standard picture, whatever its pixel size.
        float scale = isSnapshot && sprite.Texture.Width > 0 ? mNormalPaintWidth / sprite.Texture.Width : 1;
        picture.Object.LocalScale = new Vector3(scale, scale, 1);
    }

    private void Hang(SceneObject slot, SceneObject painting)
    {
        slot.GetOrAdd<GameObjectInfo>().UserGameObject = painting;
        mDynamicPaintList.Add(painting);
    }

    private void PutAside(SceneObject painting)
    {
        painting.KillTweens();
        painting.LocalScale = Vector3.Zero;
        if (!mUpdateDynamicInvisibleGoList.Contains(painting))
            mUpdateDynamicInvisibleGoList.Add(painting);
    }

    private void SetUpSlots()
    {
        mUpdateDynamicLeftScreenX = -BandMargin;
        mUpdateDynamicRightScreenX = Screen.Width + BandMargin;
        mNormalPaintWidth = Res.Load<Texture>(PicturePath + "001")?.Width ?? 1;
    }

    private void ReleasePool()
    {
        foreach (Sprite sprite in mDIYGameSpriteDic.Values)
            sprite.Texture.Dispose();
        mDIYGameSpriteDic.Clear();
        foreach (SceneObject painting in mUpdateDynamicInvisibleGoList.Concat(mDynamicPaintList).Concat(mPlaceGoList))
            painting.Destroy();
        mNextFrameGo?.Destroy();
        mNextFrameGo = null;
        mUpdateDynamicInvisibleGoList.Clear();
        mDynamicPaintList.Clear();
        mPlaceGoList.Clear();
        mPlaceGoIntNumList.Clear();
    }

    /// <summary>Orders slots by their world x.</summary>
    public sealed class PlaceGoComparer : IComparer<SceneObject>
    {
        public int Compare(SceneObject? x, SceneObject? y) => (x?.Position.X ?? 0).CompareTo(y?.Position.X ?? 0);
    }
}
