namespace Pindora.Content;

/// <summary>The things on the level's table: the table itself, the welcome board, the blobs of colour and the default photo frame.</summary>
internal static class LevelProps
{
    public const string TablePicturePath = "UI/Contents/Common/table/drawnBg";
    public const string FramePath = "Entities/Item/Prefab/PR_Frame";
    private const int BlobLayer = 8;
    private const float BlobRadius = 0.34f;
    private const float BlobHeight = 0.16f;
    private const int BlobSides = 48;
    private const float BlobFootShade = 0.7f;
    private static readonly Vector2 BoardSize = new(6.9f, 8);
    private const float BoardThickness = 0.3f;
    private static readonly Vector2 Opening = new(4.7f, 5.45f);
    private const float FrameBorder = 0.5f;
    private const float FrameDepth = 0.34f;
    private static readonly Color Wood = Color.Hex("#C98346");
    private static readonly Color WoodLight = Color.Hex("#E9A85E");

    private static readonly Lazy<Mesh> ShadedDrop = new(() =>
    {
        Vector2[] dome = [new(0, 0), new(BlobRadius, 0), new(BlobRadius * 0.98f, BlobHeight * 0.4f), new(BlobRadius * 0.8f, BlobHeight * 0.85f),
            new(BlobRadius * 0.45f, BlobHeight * 1.05f), new(0, BlobHeight * 1.1f)];
        Mesh drop = new MeshBuilder().Lathe(dome, BlobSides).Build("blob");

        // Its rim is a little darker, towards where it meets the paper: a drop as pale as the sheet still shows its outline.
        for (int i = 0; i < drop.Vertices.Length; i++)
        {
            Vector3 at = drop.Vertices[i].Position;
            float rim = Math.Clamp((MathF.Sqrt((at.X * at.X) + (at.Z * at.Z)) / BlobRadius - 0.6f) / 0.4f, 0, 1);
            float foot = 1 - ((1 - BlobFootShade) * rim * rim);
            drop.Vertices[i] = drop.Vertices[i] with { Color = new Color(foot, foot, foot, 1) };
        }
        return drop;
    });

    public static void Register()
    {
        Art.Register(TablePicturePath, "scenes/table");
        Art.Register(LevelBase.BlackBoardPath, "scenes/blackboard");
        Resources.RegisterTemplate(LevelBase.BlobPath, Blob);
        Resources.RegisterTemplate(FramePath, Frame);
        Resources.RegisterTemplate(PBase.EventMaskPath, EventMask);
    }

    /// <summary>The board that the artwork lies on: cream paper on a plump white slab.</summary>
    public static SceneObject Board()
    {
        Mesh slab = new MeshBuilder()
            .Use(Matrix4x4.Identity, Color.Hex("#FFFDF8")).RoundedBox(new Vector3(BoardSize.X, BoardThickness, BoardSize.Y), 0.12f)
            .Build("board");
        return new SceneObject(LevelBase.BoardName) { LocalPosition = new(0, -BoardThickness, 0) }
            .With(new MeshRenderer { Mesh = slab, Material = Solid(Color.White, 0.15f) });
    }

    /// <summary>A plump drop of paint that lands in one of its shapes; its colour is set from the picture under it, and the brush swallows it through its collider.</summary>
    private static SceneObject Blob()
    {
        // Each blob reshapes a mesh of its own, and blobs drop in the middle of play: the drop is turned once and copied for each.
        Mesh drop = new([.. ShadedDrop.Value.Vertices], [.. ShadedDrop.Value.Indices]) { Name = ShadedDrop.Value.Name };
        return new SceneObject("PR_Color_s").With(new Animator { Controller = BlobShapes.Controller(drop, "shape") }).With(
            new SceneObject("shape").With(new MeshRenderer { Mesh = drop, Material = Solid(Color.White, 0.6f, Shader.TransparentQueue) }),
            new SceneObject("collider") { Layer = BlobLayer }.With(new SphereCollider { Radius = BlobRadius * 2 }));
    }

    /// <summary>The default photo frame: four rounded wooden rails around a cream mat, upright and facing the camera.</summary>
    private static SceneObject Frame()
    {
        float railX = (Opening.X / 2) + (FrameBorder / 2), railY = (Opening.Y / 2) + (FrameBorder / 2);
        Vector3 across = new(Opening.X + (2 * FrameBorder), FrameBorder, FrameDepth), up = new(FrameBorder, Opening.Y + (2 * FrameBorder), FrameDepth);
        Mesh rails = new MeshBuilder()
            .Use(Matrix4x4.CreateTranslation(0, railY, 0), WoodLight).RoundedBox(across, 0.14f)
            .Use(Matrix4x4.CreateTranslation(0, -railY, 0), Wood).RoundedBox(across, 0.14f)
            .Use(Matrix4x4.CreateTranslation(-railX, 0, 0), Wood).RoundedBox(up, 0.14f)
            .Use(Matrix4x4.CreateTranslation(railX, 0, 0), WoodLight).RoundedBox(up, 0.14f)
            .Build("frame");
        Mesh mat = new MeshBuilder().Use(Matrix4x4.CreateTranslation(0, 0, FrameDepth / 2), Color.Hex("#FFF6E5"))
            .RoundedBox(new Vector3(Opening.X + FrameBorder, Opening.Y + FrameBorder, 0.06f), 0.03f).Build("mat");
        return new SceneObject(LevelBase.FrameStandName).With(
            new SceneObject("rails").With(new MeshRenderer { Mesh = rails, Material = Solid(Color.White, 0.35f) }),
            new SceneObject("mat").With(new MeshRenderer { Mesh = mat, Material = Solid(Color.White, 0) }));
    }

    /// <summary>The scene's touch blocker: a clear layer over everything, hit only while it swallows.</summary>
    private static SceneObject EventMask() =>
        new SceneObject("EventMask").With(new UiRect(), new Canvas { SortingOrder = 1000 }).With(
            new SceneObject("mask").With(UiRect.Stretched(), new Image { Color = Color.Clear }, new TouchSwallowsTouches()));

    private static Material Solid(Color color, float gloss, int? queue = null)
    {
        var material = new Material(Shader.Lit) { Color = color };
        material.SetFloat("_Gloss", gloss);
        if (queue is { } order)
            material.Queue = order;
        return material;
    }
}
