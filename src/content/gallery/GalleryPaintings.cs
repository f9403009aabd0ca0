namespace Pindora.Content;

/// <summary>
/// The framed painting that the wall hangs ("UI/Prefab/placeLevel"): a lit wooden frame, the picture "paintPic" and a soft
/// shadow on the wall. Also offers each finished artwork as its gallery picture, until a prepared one is offered instead.
/// </summary>
internal static class GalleryPaintings
{
    /// <summary>An artwork drawn at this scale is the gallery picture's size, 396 × 460.</summary>
    private const float PictureScale = 0.6f;
    /// <summary>
    /// The frame templates of the shop are made for the level's board, whose opening is 4.7 units wide; at this scale that opening
    /// is the gallery picture's width.
    /// </summary>
    public const float FrameFit = 3.96f / 4.7f;

    private const float FrameWidth = 0.34f;
    private const float FrameDepth = 0.18f;
    private static readonly Vector2 PictureSize = new(3.96f, 4.6f);
    private static readonly Color Wood = Color.Hex("#C9874A");

    public static void Register()
    {
        Resources.RegisterTemplate(SceneScrollLayer.PaintingTemplatePath, Painting);
        foreach (string name in Embedded.Names.Where(name => name.StartsWith("art/artworks/item", StringComparison.Ordinal)))
        {
            string number = Path.GetFileNameWithoutExtension(name)[^3..];
            string path = SceneScrollLayer.PicturePath + number;
            Resources.RegisterOnce(path, () => Pictures.FromSvg(Embedded.Text(name), PictureScale));
        }
        Resources.Register(BlankPicturePath, () => Pictures.FromSvg(Embedded.Text("art/gallery/blank.svg")));
        Resources.Register(WaitingPicturePath, () => Pictures.FromSvg(Embedded.Text("art/gallery/waiting.svg")));
    }

    /// <summary>
    /// What an empty slot shows: a dashed place with a palette, a little smaller than a painting's picture and a little nearer the
    /// wall, so that a painting hung on the slot covers it whole.
    /// </summary>
    public static SceneObject WaitingPlace() => new SceneObject("waitingPic") { LocalPosition = new(0, 0, WaitingDepth) }.With(
        new SpriteRenderer { Sprite = new Sprite(Resources.Load<Texture>(WaitingPicturePath)!) });

    private const string WaitingPicturePath = "Gallery/Textures/waiting";
    private const float WaitingDepth = 0.015f;

    private const string BlankPicturePath = "Gallery/Textures/blank";

    private static SceneObject Painting() => new SceneObject("placeLevel").With(
        new SceneObject("wallShadow") { LocalPosition = new(0.12f, -0.22f, 0.03f) }.With(new MeshRenderer
        {
            Mesh = Mesh.Quad(PictureSize + new Vector2(FrameWidth * 2.6f)),
            Material = Resources.Load<Material>(ShadowMaterialPath),
        }),
        new SceneObject("PhotoFrame") { LocalScale = new(FrameFit) }.With(new MeshRenderer { Mesh = Frame(), Material = FrameMaterial() }),
        new SceneObject("paintPic").With(new SpriteRenderer { Sprite = new Sprite(Resources.Load<Texture>(BlankPicturePath)!) }));

    private const string ShadowMaterialPath = "Gallery/Materials/paintingShadow";

    /// <summary>Registers the shared materials of the paintings.</summary>
    public static void RegisterMaterials() => Resources.Register(ShadowMaterialPath, () => new Material(Shader.Unlit)
    {
        MainTexture = Pictures.FromSvg(Embedded.Text("art/gallery/shadow.svg")),
        Color = new Color(0.2f, 0.12f, 0.25f, 0.45f),
    });

    private static Material FrameMaterial()
    {
        var material = new Material(Shader.Lit) { Color = Wood };
        material.SetFloat("_Gloss", 0.35f);
        return material;
    }

    /// <summary>Four rounded bars around the picture, standing a little out from the wall, drawn at the shop frames' scale.</summary>
    private static Mesh Frame()
    {
        var frame = new MeshBuilder();
        Vector2 opening = PictureSize / FrameFit;
        float width = FrameWidth / FrameFit;
        Vector2 half = (opening / 2) + new Vector2(width / 2);
        float length = opening.X + (width * 2), height = opening.Y + (width * 2);
        foreach (float y in (ReadOnlySpan<float>)[-half.Y, half.Y])
            frame.Use(Matrix4x4.CreateTranslation(0, y, 0), Color.White).RoundedBox(new(length, width, FrameDepth / FrameFit), 0.1f, 3);
        foreach (float x in (ReadOnlySpan<float>)[-half.X, half.X])
            frame.Use(Matrix4x4.CreateTranslation(x, 0, 0), Color.White).RoundedBox(new(width, height, FrameDepth / FrameFit), 0.1f, 3);
        return frame.Build("frame");
    }
}
