namespace Pindora.Game;

/// <summary>
/// The tool in the player's hand in the drawing levels: which model or reward skin a level gets for an art type, where it is
/// built, and its state while the player drags it. All of it is static and outlives scenes; each level refreshes it.
/// </summary>
public static partial class ArtPropManager
{
    public static string[] m_BrushLevelReward = ["levelReward010:1", "levelReward017:1", "levelReward006:1", "levelReward028:1", "levelReward025:11", "levelReward022:8"];
    public static string[] m_TracingPenLevelReward =
        ["levelReward013:2", "levelReward009:2", "levelReward030:2", "levelReward031:2", "levelReward027:13", "levelReward023:9", "levelReward004:2"];
    public static string[] m_FanBrushLevelReward = ["levelReward012:3", "levelReward008:3", "levelReward020:3", "levelReward019:3", "levelReward002:3"];
    public static string[] m_ToothBrushLevelReward = ["levelReward007:4", "levelReward011:4", "levelReward018:4", "levelReward029:4", "levelReward024:10", "levelReward001:4"];
    public static string[] m_ScraperLevelReward = ["levelReward016:5", "levelReward015:5", "levelReward021:5", "levelReward014:5"];
    public static string[] m_LargeCottonLevelReward = ["levelReward026:12", "levelReward003:6"];
    public static string[] m_SmallCottonLevelReward = ["levelReward005:7"];

    public static SceneObject? gameView;
    public static SceneObject? artToolPanel;
    public static SceneObject? toothBrush;
    public static SceneObject? TracingPen;
    public static SceneObject? FanBrush;
    public static SceneObject? Scraper;
    public static SceneObject? SprayBottle;

    /// <summary>The prop type of the tool made last.</summary>
    public static int CurrentPropType;

    public static SceneObject? currentUseProp;

    /// <summary>The brush's particles; only a brush replaces them.</summary>
    public static ParticleSystem? propParticle;

    public static Animator? propAni;
    public static bool mIsIpad;

    /// <summary>The tool's tilt, 0 to 1, mirrored into its animator's "Blend".</summary>
    public static float blendValue = 0.5f;

    /// <summary>From the tool's position to the point that paints.</summary>
    public static Vector3 propOffset = Vector3.Zero;

    /// <summary>Half the play area's width in world units.</summary>
    public static float screen_width = 3.84f;

    /// <summary>Half the play area's height in world units, from the screen's shape when the class is first used.</summary>
    public static float screen_height = Screen.Height * 768f / (Screen.Width * 200f);

    /// <summary>The last hit of the blob test.</summary>
    public static RayHit? hit;

    private const string BlendName = "Blend";
    private const string BrushParticleName = "Brush";

    /// <summary>The default template and prop type of each art type, and the reward skins that may replace it.</summary>
    private static readonly Dictionary<int, (string Path, int PropType, Func<string[]> Rewards)> ArtTypes = new()
    {
        [(int)ArtTool.Brush] = ("Entities/Item/Prefab/PR_Brush00", 1, () => m_BrushLevelReward),
        [(int)ArtTool.Toothbrush] = ("Entities/Item/Prefab/PR_ToothBursh", 4, () => m_ToothBrushLevelReward),
        [(int)ArtTool.FanBrush] = ("Entities/Item/Prefab/PR_Sector", 3, () => m_FanBrushLevelReward),
        [(int)ArtTool.LargeCotton] = ("Entities/Item/Prefab/PR_Cotton01", 6, () => m_LargeCottonLevelReward),
        [(int)ArtTool.SmallCotton] = ("Entities/Item/Prefab/PR_Cotton02", 7, () => m_SmallCottonLevelReward),
        [(int)ArtTool.TracingPen] = ("Entities/Item/Prefab/PR_Brush02", 2, () => m_TracingPenLevelReward),
        [(int)ArtTool.Scraper] = ("Entities/Item/Prefab/PR_Scraper", 5, () => m_ScraperLevelReward),
    };

    /// <summary>Finds the tool panel and its anchors of the scene now loaded. Every level calls it at set-up.</summary>
    public static void InitArtPropPanel()
    {
        gameView = Scene.Find(ObjectNames.GameView);
        artToolPanel = TarnCSUtils.FindGameObject(gameView, ArtToolName);
        toothBrush = TarnCSUtils.FindGameObject(artToolPanel, ToothBrushName);
        TracingPen = TarnCSUtils.FindGameObject(artToolPanel, TracingPenName);
        FanBrush = TarnCSUtils.FindGameObject(artToolPanel, FanBrushName);
        Scraper = TarnCSUtils.FindGameObject(artToolPanel, ScraperName);
        SprayBottle = TarnCSUtils.FindGameObject(artToolPanel, SprayBottleName);
        mIsIpad = TarnCSUtils.IsIpad();
    }

    /// <inheritdoc cref="GetArtProp(int)"/>
    public static SceneObject? GetArtProp(ArtTool tool) => GetArtProp((int)tool);

    /// <summary>Builds the tool for an art type and makes it the current one; null for an art type without a tool.</summary>
    public static SceneObject? GetArtProp(int artType)
    {
        propOffset = Vector3.Zero;
        currentUseProp = CreateArtProp(artType);
        propAni = currentUseProp?.GetInChildren<Animator>(includeInactive: true);
        InitDrawParticle();
        return currentUseProp;
    }

    /// <summary>
    /// The first unlocked reward skin of the art type, as its template and its texture, or else the default template alone.
    /// Sets <see cref="CurrentPropType"/> to the prop type of the answer.
    /// </summary>
    public static string[] GetUnLockSkinAndPrefabPath(int artType)
    {
        (string[] paths, CurrentPropType) = UnlockedSkin(artType);
        return paths;
    }

    /// <summary>The template that <see cref="GetArtProp(ArtTool)"/> would build the tool from now; "" for an art type without one.</summary>
    public static string ToolTemplatePath(ArtTool tool) => UnlockedSkin((int)tool).Paths[0];

    private static (string[] Paths, int PropType) UnlockedSkin(int artType)
    {
        if (!ArtTypes.TryGetValue(artType, out var art))
            return ([""], 0);
        foreach (string entry in art.Rewards())
        {
            string[] parts = entry.Split(':');
            if (parts.Length == 2 && DataManager.IsUnlockThisTool(parts[0]) && int.TryParse(parts[1], out int propType))
                return ([DataManager.GetLevelRewardPrefabPathByRewardKey(parts[0]), DataManager.GetLevelRewardSkinPathByRewardKey(parts[0])], propType);
        }
        return ([art.Path], art.PropType);
    }

    /// <summary>Puts every tool away at the level's end.</summary>
    public static void HideAllTool() => TarnCSUtils.SetActive(artToolPanel, false);

    public static void PlayParticle()
    {
        if (propParticle.Exists())
            propParticle!.Play();
    }

    public static void StopParticle()
    {
        if (propParticle.Exists())
            propParticle!.Stop();
    }

    /// <summary>Readies the brush's particles: switched on, but not emitting until the player paints.</summary>
    public static void InitDrawParticle()
    {
        if (!propParticle.Exists())
            return;
        propParticle!.Object.Active = true;
        propParticle.Stop();
    }

    /// <summary>Stands the tool upright again.</summary>
    public static void RevestAniBlend()
    {
        if (!propAni.Exists())
            return;
        blendValue = 0.5f;
        propAni!.SetFloat(BlendName, blendValue);
    }

    private static SceneObject? CreateArtProp(int artType)
    {
        string[] paths = GetUnLockSkinAndPrefabPath(artType);
        Log.Info("CurrentPropType : " + CurrentPropType);
        if (!PropTypes.TryGetValue(CurrentPropType, out ToolProp? prop))
            return null;

        float sceneScale = gameView.Exists() ? gameView!.LocalScale.X : 1;
        propOffset = prop.ScalesOffset ? prop.Offset * sceneScale : prop.Offset;
        SceneObject? parent = prop.Parent == ArtToolName ? artToolPanel : AnchorNamed(prop.Parent);
        if (Res.Load<ObjectTemplate>(paths[0]) is not { } template)
            return null;
        SceneObject tool = KelUtil.CreateObj(parent, new Vector3(prop.Scale), prop.Position, template, active: true, isWorldPos: false);
        tool.LocalEulerAngles = prop.Rotation;
        InstantiateArtProp(tool, prop);
        if (CurrentPropType == 1)
            propParticle = TarnCSUtils.FindGameObject(tool, BrushParticleName)?.GetInChildren<ParticleSystem>(includeInactive: true);

        SceneObject answer = prop.ReturnsAnchor && parent.Exists() ? parent! : tool;
        if (paths.Length > 1)
            KelUtil.ChangeMaterialMainTex(answer, paths[1]);
        return answer;
    }

    /// <summary>Gives each of the tool's meshes the prop type's sorting order and render queue.</summary>
    private static void InstantiateArtProp(SceneObject tool, ToolProp prop)
    {
        foreach (MeshRenderer mesh in tool.GetAllInChildren<MeshRenderer>(includeInactive: true))
            KelUtil.ChangeMeshRendererSortingOrder(mesh, prop.SortingOrder, prop.RenderQueue);
    }

    private static SceneObject? AnchorNamed(string name) => name switch
    {
        ToothBrushName => toothBrush,
        TracingPenName => TracingPen,
        FanBrushName => FanBrush,
        ScraperName => Scraper,
        SprayBottleName => SprayBottle,
        _ => null,
    };
}
