namespace Pindora.Game;

/// <summary>The gallery's visitors: who comes, where they may stand, and who applauds a new painting.</summary>
public static partial class KelUtil
{
    /// <summary>The floor, stroll points and wall places that the visitors bring into a room that has none of its own.</summary>
    public const string CharacterGroundPath = "Entities/Character/Ground";

    /// <summary>The ground's points that the visitors stroll to, and its places before each painting.</summary>
    public const string StrollPointsName = "NpcPosPanel";
    public const string PaintingPlacesName = "placeLayer";

    /// <summary>The visitors' templates, by the names of their looks, and their animators, by gender ("man", "woman").</summary>
    public const string CharacterPrefabPath = "Entities/Character/Prefab/";
    public const string CharacterAnimationPath = "Entities/Character/Animation/";
    private const string ApplaudId = "MoveToArtAndApplaud";
    private const int GroupSize = 4;
    private const float ClearanceFromPainting = 8;
    public const float FarWallX = 40;

    // Started by the first gallery of a run; the code that it compiles stays compiled.
    private static Thread? s_walkRehearsal;

    /// <summary>The object name of the visitor who applauded last.</summary>
    public static string PreviousNpcName { get; set; } = "";

    public static readonly string[] m_FirstGroupGuests = ["woman_05", "man_06", "man_07", "woman_02"];
    public static readonly string[] m_SecondGroupGuests = ["man_03", "man_05", "woman_01", "woman_03"];
    public static readonly string[] m_ThirdGroupGuests = ["man_01", "man_04", "woman_04", "woman_07"];
    public static readonly string[] m_FourthGroupGuests = ["man_02", "man_05", "woman_06", "woman_08"];

    /// <summary>The visitors of this visit to the gallery, in the order they came.</summary>
    public static List<SceneObject>? s_npcData { get; private set; }

    /// <summary>Free points to stroll to.</summary>
    public static List<SceneObject>? m_npcPosData { get; private set; }

    /// <summary>Free places in front of the wall.</summary>
    public static List<SceneObject>? m_npcStayArtPosData { get; private set; }

    /// <summary>Points of either kind that a visitor has taken.</summary>
    public static List<SceneObject>? m_npcUsePoint { get; private set; }

    public static List<SceneObject>? GetNpcList() => s_npcData;

    /// <summary>The templates of the visitors that the highest level reached brings.</summary>
    public static IEnumerable<string> CharacterTemplatePaths() =>
        GetFourGroupsGuests(DataManager.GetMaxUnlockLevelNum()).Select(name => CharacterPrefabPath + name);

    /// <summary>
    /// Compiles the code of the visitors' first walks and of the gallery's first skeleton on a worker while the gallery comes in,
    /// by walking, posing and gathering on objects of its own: left to the frames that first need it, the base library's generic
    /// code over value types held one frame up by 8 ms and another by 5. The visitors set off half a second after the first frame.
    /// </summary>
    public static void RehearseFirstWalks()
    {
        if (s_walkRehearsal is not null)
            return;
        // A thread of its own: the pool's are busy drawing the gallery's pictures at this moment.
        s_walkRehearsal = new Thread(() => Log.Guard(RehearseWalk)) { IsBackground = true, Name = "walk rehearsal" };
        s_walkRehearsal.Start();
    }

    /// <summary>Brings in the group of visitors that goes with the highest level reached.</summary>
    public static void CreateCharacter(int num)
    {
        int maxUnlockLevel = DataManager.GetMaxUnlockLevelNum();
        Log.Info("最大解锁关卡 : " + maxUnlockLevel);
        (s_npcData, m_npcPosData, m_npcStayArtPosData, m_npcUsePoint) = ([], [], [], []);
        SceneObject? view = Scene.Find(ObjectNames.GameView);
        if (view is not null && ChildrenOf(view, StrollPointsName).Count == 0)
            Resources.Load<ObjectTemplate>(CharacterGroundPath)?.Instantiate(view);
        m_npcPosData.AddRange(ChildrenOf(view, StrollPointsName));
        m_npcStayArtPosData.AddRange(ChildrenOf(view, PaintingPlacesName));

        string[] group = GetFourGroupsGuests(maxUnlockLevel);
        for (int i = 0; i < group.Length; i++)
            CreateTourist(group[i], i);
    }

    /// <summary>Levels 1, 5, 9 … bring the first group, 2, 6, 10 … the second, and so on; level 0 brings nobody.</summary>
    public static string[] GetFourGroupsGuests(int MaxUnlockLevel) => (MaxUnlockLevel - ((MaxUnlockLevel - 1) / GroupSize * GroupSize)) switch
    {
        1 => m_FirstGroupGuests,
        2 => m_SecondGroupGuests,
        3 => m_ThirdGroupGuests,
        4 => m_FourthGroupGuests,
        _ => [],
    };

    public static SceneObject? CreateTourist(string prefabName, int AddWidth)
    {
        Log.Info("prefabName : " + prefabName);
        string gender = prefabName.StartsWith("woman", StringComparison.Ordinal) ? "woman" : "man";
        if (Resources.Load<ObjectTemplate>(CharacterPrefabPath + prefabName) is not { } template)
        {
            Log.Error("There is no visitor " + prefabName);
            return null;
        }

        SceneObject tourist = Scene.Add(template.Build());
        tourist.Position = GetRandomPoint();
        SetTouristState(tourist, AddWidth, gender);
        s_npcData?.Add(tourist);
        Log.Info("s_npcData.Add");
        return tourist;
    }

    public static void SetTouristState(SceneObject tourist, int AddWidth, string gender)
    {
        NavigationAgent agent = tourist.GetOrAdd<NavigationAgent>();
        (agent.Speed, agent.AngularSpeed, agent.Height, agent.AvoidancePriority) = (CharacterManager.SlowSpeed, 500, 2.5f, AddWidth + 10);
        tourist.GetOrAdd<Animator>().Controller = Resources.Load<AnimatorController>(CharacterAnimationPath + gender);
        tourist.GetOrAdd<CharacterManager>();
        Log.Info("npc属性设置");
    }

    /// <summary>A random point of the walkable floor: somewhere on a triangle of its triangulation.</summary>
    public static Vector3 GetRandomPoint()
    {
        if (NavigationMesh.Current is not { } mesh)
            return Vector3.Zero;
        (Vector3[] vertices, int[] indices) = mesh.Triangulate();
        if (indices.Length < 3)
            return Vector3.Zero;
        int start = Chance.Range(0, indices.Length - 3);
        Vector3 a = vertices[indices[start]], b = vertices[indices[start + 1]], c = vertices[indices[start + 2]];
        return Vector3.Lerp(Vector3.Lerp(a, b, Chance.Range(0f, 1f)), c, Chance.Range(0f, 1f));
    }

    /// <summary>Takes a free point, a stroll point for 0 and a wall place for 1; nothing when none is free.</summary>
    public static SceneObject? GetUnmannedLocation(int value)
    {
        List<SceneObject>? free = FreeList(value);
        if (free is not { Count: > 0 } || m_npcUsePoint is null)
            return null;
        SceneObject point = free[Chance.Range(0, free.Count)];
        free.Remove(point);
        m_npcUsePoint.Add(point);
        return point;
    }

    /// <summary>Gives a taken point back. A point that was not taken stays where it is, so that no point is listed twice.</summary>
    public static void RevertPointState(SceneObject? point, int type)
    {
        if (point is null || m_npcUsePoint?.Remove(point) != true)
            return;
        FreeList(type)?.Add(point);
    }

    /// <summary>Sends one visitor to applaud the painting at a position, and the others out of the picture.</summary>
    public static void CongratulationsFinishPainting(Vector3 pos)
    {
        if (s_npcData is not { Count: > 0 } visitors)
            return;
        int drawn = Chance.Range(0, visitors.Count);
        if (visitors[drawn].Name == PreviousNpcName)
        {
            Log.Info("当前随机到喝彩的客人与上一关卡的一致,更换一个");
            drawn = drawn + 2 > visitors.Count ? drawn - 1 : drawn + 1;
        }

        SceneObject applauder = visitors[DataManager.GetMaxUnlockLevelNum() == 1 ? 0 : Math.Max(drawn, 0)];
        PreviousNpcName = applauder.Name;
        if (applauder.Get<CharacterManager>() is { } manager)
            manager.ApplaudCall = ShowAllVisitors;
        new Sequence().AppendInterval(0.1f).AppendCallback(() => applauder.Get<CharacterManager>()?.MoveToArtAndApplaud(pos)).SetId(ApplaudId);
        applauder.Active = false;

        foreach (SceneObject other in visitors.Where(visitor => visitor != applauder))
        {
            if (MathF.Abs(other.Position.X - pos.X) < ClearanceFromPainting)
            {
                float x = pos.X + ClearanceFromPainting > FarWallX ? pos.X - ClearanceFromPainting : pos.X + ClearanceFromPainting;
                other.Position = new Vector3(x, 0, other.Position.Z);
            }
            other.Active = false;
        }
    }

    public static void ClearNpcList()
    {
        foreach (SceneObject visitor in s_npcData ?? [])
            visitor.Destroy();
        (s_npcData, m_npcPosData, m_npcStayArtPosData, m_npcUsePoint) = (null, null, null, null);
    }

    private static void ShowAllVisitors()
    {
        foreach (SceneObject visitor in s_npcData ?? [])
            visitor.Active = true;
    }

    private static void RehearseWalk()
    {
        // A pose turns and fades the parts.
        _ = Quaternion.Slerp(Quaternion.Identity, Euler.ToRotation(new Vector3(10, 20, float.SinPi(0.25f))), 0.5f);
        NavigationMesh.Rehearse();
        SkeletonPlayer.Rehearse();
    }

    private static List<SceneObject>? FreeList(int type) => type == 0 ? m_npcPosData : m_npcStayArtPosData;

    private static IReadOnlyList<SceneObject> ChildrenOf(SceneObject? view, string panel) =>
        view?.Subtree().FirstOrDefault(node => node.Name == panel)?.Children ?? [];
}
