namespace Pindora.Content;

/// <summary>
/// The 34 gallery decorations, each its own lit model, standing in the gaps between the paintings: sculptures and vases on the
/// floor near the wall, chandeliers high in the room. Decorations that replace one another share a place; all others stand apart.
/// </summary>
internal static partial class Decorations
{
    public const string ObjectPrefix = "gallery_";
    public const float FloorDepth = GalleryLayout.FloorDepth;
    public const float ChandelierDepth = -2.85f;

    /// <summary>Where each decoration's model is found, by object name.</summary>
    public const string ModelFolder = "Entities/Decoration/Models/";

    // The hub lifts a chandelier's sparkle 4 units above its focus and the giraffe's 3.5, so the focus lies that far below the glow.
    private const float ChandelierFocusY = -5.5f;
    private const float GiraffeFocusY = 0;
    private const float FocusY = 1;

    /// <summary>
    /// Where each group stands, mostly in a gap between paintings; each group's members replace one another. The two tall ones
    /// stand beyond the ends of the wall, where they cannot rise in front of a painting, and near enough to be seen from the
    /// camera's stops on every screen.
    /// </summary>
    private static readonly (float X, bool IsHanging, string[] Names)[] Places =
    [
        (GalleryLayout.GapX(0), false, ["sculpture02", "sculpture13"]),
        (GalleryLayout.GapX(1), true, ["chandelier01", "chandelier05", "chandelier08"]),
        (GalleryLayout.GapX(1), false, ["sculpture20"]),
        (GalleryLayout.GapX(2), false, ["sculpture03", "sculpture08", "sculpture11", "sculpture14"]),
        (GalleryLayout.GapX(3), true, ["chandelier02", "chandelier06", "chandelier09", "chandelier04"]),
        (GalleryLayout.GapX(3), false, ["vase01", "sculpture18"]),
        (GalleryLayout.GapX(4), false, ["sculpture01", "sculpture09", "sculpture15"]),
        (GalleryLayout.GapX(5), true, ["chandelier03", "chandelier07", "chandelier10"]),
        (GalleryLayout.FarRightX, false, ["sculpture07", "sculpture19", "vase02"]),
        (GalleryLayout.GapX(6), false, ["sculpture06", "sculpture12", "sculpture16"]),
        (GalleryLayout.GapX(7), false, ["sculpture17", "vase03"]),
        (GalleryLayout.GapX(8), false, ["sculpture04", "sculpture10", "sculpture21"]),
        (GalleryLayout.GapX(-1), false, ["sculpture05"]),
    ];

    /// <summary>Every decoration's world position, by object name.</summary>
    public static IReadOnlyDictionary<string, Vector3> Positions { get; } = Places
        .SelectMany(place => place.Names.Select(name => (ObjectPrefix + name, new Vector3(
            place.X,
            place.IsHanging ? GalleryLayout.WallHeight : 0,
            place.IsHanging ? ChandelierDepth : FloorDepth))))
        .ToDictionary();

    // Built on first use: the model lists live in other parts of this class, whose fields may start later.
    private static Dictionary<string, Func<MeshBuilder, MeshBuilder>> Models => field ??=
        Chandeliers.Concat(Sculptures).ToDictionary(entry => ObjectPrefix + entry.Name, entry => entry.Model);

    public static IEnumerable<string> Names => Models.Keys;

    /// <summary>One decoration's model, in its own units.</summary>
    public static Mesh Model(string name) => Models[name](new MeshBuilder()).Build(name);

    /// <summary>Makes every decoration's model known as a resource, so that it can be made ahead of the room, on a worker.</summary>
    public static void Register()
    {
        foreach (string name in Names)
            Resources.Register(ModelFolder + name, () => Model(name));
    }

    /// <summary>
    /// Makes the models of all the decorations, those still to be bought included, and holds them while the task's result is held:
    /// some hundred and ten thousand triangles, made on a worker while the result shows.
    /// </summary>
    public static object[] MakeModels() => [.. Names.Select(name => Resources.Load<Mesh>(ModelFolder + name)).OfType<object>()];

    /// <summary>The decorations of the room, hidden until the hub shows those that are unlocked.</summary>
    public static SceneObject Objects()
    {
        var material = new Material(Shader.Lit);
        material.SetFloat("_Gloss", 0.3f);
        var root = new SceneObject("Decorations");
        // The screen's proportion is fixed when the game starts, before any scene is made.
        float side = GalleryLayout.FloorFocusSide(Camera.Aspect);
        foreach ((string name, Vector3 position) in Positions)
        {
            bool isHanging = name.Contains("chandelier", StringComparison.Ordinal);
            float focus = isHanging ? ChandelierFocusY : name == ObjectPrefix + "sculpture05" ? GiraffeFocusY : FocusY;
            var decoration = new SceneObject(name) { LocalPosition = position, Active = false };
            decoration.With(
                new SceneObject("model").With(new MeshRenderer { Mesh = Resources.Load<Mesh>(ModelFolder + name), Material = material }),
                new SceneObject(MainScene.DecorationFocusName) { LocalPosition = new(isHanging ? 0 : side, focus, 0) });
            root.With(decoration);
        }
        return root;
    }
}
