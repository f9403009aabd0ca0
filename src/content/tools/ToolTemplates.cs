namespace Pindora.Content;

/// <summary>
/// The tools in the player's hand, as object templates under "Entities/Item/Prefab/". A template's root is placed by the level
/// with its prop type's numbers; inside it the body is turned back from that placement, so that every tool is seen the same
/// way over the table and its tip lies exactly on the point that paints.
/// </summary>
internal static class ToolTemplates
{
    public const string PrefabPath = "Entities/Item/Prefab/";

    // The tip sits this far below the point that the finger holds, so the handle rises towards the player's hand.
    private const float TipDrop = 1;

    public static readonly ToolModel[] Models =
    [
        new("PR_Brush00", "PR_Brush00_01", 1, Handle: new(0.6f, TipDrop, -1), () => ToolShapes.Brush(), ToolKind.Brush, Skin(Palette.Sky, Palette.Sun, ToolSkins.Pattern.Plain)),
        new("PR_Brush02", "PR_Brush02", 2, Handle: new(0.91f, 1.3f, 1.76f), () => ToolShapes.Pen(), ToolKind.Pen, Skin(Palette.Sun, Palette.Violet, ToolSkins.Pattern.Plain)),
        new("PR_Sector", "PR_Sector", 3, Handle: new(0.66f, TipDrop, -0.89f), () => ToolShapes.FanBrush(), ToolKind.Plain, Skin(Palette.Coral, Palette.Sun, ToolSkins.Pattern.Rings)),
        new("PR_ToothBursh", "PR_ToothBursh", 4, Handle: new(0.75f, 0.35f, -0.55f), () => ToolShapes.Toothbrush(), ToolKind.Toothbrush, Skin(Palette.Sky, Palette.Cream, ToolSkins.Pattern.Plain)),
        new("PR_Scraper", "PR_Scraper(Clone)", 5, Handle: new(1.2f, TipDrop, -1.3f), () => ToolShapes.Scraper(), ToolKind.Plain, Skin(Palette.Sun, Palette.Coral, ToolSkins.Pattern.Plain)),
        new("PR_Cotton01", "PR_Cotton01", 6, Handle: new(0.7f, 0.6f, -0.6f), () => ToolShapes.Swab(0.27f, 1.3f), ToolKind.Swab, Skin(Palette.Pink, Palette.Cream, ToolSkins.Pattern.Plain)),
        new("PR_Cotton02", "PR_Cotton02", 7, Handle: new(0.7f, 0.6f, -0.6f), () => ToolShapes.Swab(0.12f, 1.5f), ToolKind.Swab, Skin(Palette.Sky, Palette.Cream, ToolSkins.Pattern.Plain)),
        new("PR_Brush01", "PR_Brush01", 1, Handle: new(0.6f, TipDrop, -1), ToolShapes.FlatBrush, ToolKind.Brush, Skin(Palette.Leaf, Palette.Sun, ToolSkins.Pattern.Plain)),
        new("PR_Brush03", "PR_Brush03", 2, Handle: new(0.91f, 1.3f, 1.76f), ToolShapes.Crayon, ToolKind.Pen, Skin(Palette.Sky, Palette.Sun, ToolSkins.Pattern.Dots)),
        new("PR_Brush04", "PR_Brush04", 2, Handle: new(0.91f, 1.3f, 1.76f), ToolShapes.Pencil, ToolKind.Pen, Skin(Palette.Sun, Palette.Coral, ToolSkins.Pattern.Plain)),
        new("PR_Sector02", "PR_Sector02", 3, Handle: new(0.66f, TipDrop, -0.89f), () => ToolShapes.FanBrush(1.4f), ToolKind.Plain, Skin(Palette.Pink, Palette.Violet, ToolSkins.Pattern.Stripes)),
        new("PR_Sector03", "PR_Sector03", 3, Handle: new(0.66f, TipDrop, -0.89f), () => ToolShapes.FanBrush(0.7f), ToolKind.Plain, Skin(Palette.Sun, Palette.Leaf, ToolSkins.Pattern.Stripes)),
        new("PR_ToothBursh02", "PR_ToothBursh02", 4, Handle: new(0.75f, 0.35f, -0.55f), () => ToolShapes.Toothbrush(Palette.Pink), ToolKind.Toothbrush, Skin(Palette.Violet, Palette.Cream, ToolSkins.Pattern.Rings)),
        new("PR_ToothBursh03", "PR_ToothBursh03", 4, Handle: new(0.75f, 0.35f, -0.55f), () => ToolShapes.Toothbrush(Palette.Leaf), ToolKind.Toothbrush, Skin(Palette.Sun, Palette.Sky, ToolSkins.Pattern.Dots)),
        new("PR_Scraper02", "PR_Scraper02", 5, Handle: new(1.2f, TipDrop, -1.3f), ToolShapes.PaletteKnife, ToolKind.Plain, Skin(Palette.Leaf, Palette.Cream, ToolSkins.Pattern.Rings)),
        new("PR_Roller", "PR_Roller", 8, Handle: new(1.3f, TipDrop, -0.2f), ToolShapes.Roller, ToolKind.Plain, Skin(Palette.Coral, Palette.Sun, ToolSkins.Pattern.Rings)),
        new("PR_Feather", "PR_Feather", 9, Handle: new(1.2f, 1.2f, 0.91f), ToolShapes.Feather, ToolKind.Pen, Skin(Palette.Violet, Palette.Sky, ToolSkins.Pattern.Stripes)),
        new("PR_Spray", "PR_Spray", 10, Handle: new(1.24f, 0.4f, 0.7f), ToolShapes.SprayBottle, ToolKind.Toothbrush, Skin(Palette.Sky, Palette.Cream, ToolSkins.Pattern.Dots)),
        new("PR_Egg", "PR_Egg", 11, Handle: new(0.3f, 1.2f, -0.3f), ToolShapes.Egg, ToolKind.Plain, Skin(Palette.Sun, Palette.Pink, ToolSkins.Pattern.Dots)),
        new("PR_Cottonbrush", "PR_Cottonbrush", 12, Handle: new(0.7f, 0.6f, -0.6f), ToolShapes.CottonBrush, ToolKind.Swab, Skin(Palette.Leaf, Palette.Pink, ToolSkins.Pattern.Rings)),
        new("PR_Highlight", "PR_Highlight", 13, Handle: new(0.8f, 1.2f, 0.91f), ToolShapes.Highlighter, ToolKind.Pen, Skin(Palette.Pink, Palette.Sun, ToolSkins.Pattern.Stripes)),
    ];

    public static void Register()
    {
        ToolSkins.Register();
        foreach (ToolModel model in Models)
            Resources.RegisterTemplate(PrefabPath + model.Name, () => Build(model));
    }

    /// <summary>The tool's root, its lit body and the effects that it carries.</summary>
    public static SceneObject Build(ToolModel model)
    {
        ToolProp prop = ArtPropManager.PropTypes[model.PropType];
        Quaternion undo = Quaternion.Conjugate(Euler.ToRotation(prop.Rotation));
        Vector3 tipInRoot = Vector3.Transform(TipFromRoot(prop), undo) / prop.Scale;

        var material = new Material(Shader.Lit) { MainTexture = model.Skin(), Queue = prop.RenderQueue };
        material.SetFloat("_Gloss", 0.35f);
        SceneObject body = new SceneObject(model.Mesh) { LocalPosition = tipInRoot, LocalRotation = undo * Facing(model.Handle) }
            .With(new MeshRenderer { Mesh = model.Shape(), Material = material, SortingOrder = prop.SortingOrder });

        SceneObject root = new SceneObject(model.Name).With(body);
        root.Add(new Animator
        {
            Controller = model.Kind switch
            {
                ToolKind.Toothbrush => ToolMotions.Toothbrush(model.Mesh),
                ToolKind.Swab => ToolMotions.Swab(model.Mesh),
                _ => ToolMotions.Held(model.Mesh),
            },
        });

        SceneObject? effect = model.Kind switch
        {
            ToolKind.Brush => Effect("Brush", ParticleTemplates.BrushDrops()),
            ToolKind.Toothbrush => Effect(ArtPropManager.ShineEffectName, ParticleTemplates.Shine()),
            ToolKind.Swab => new SceneObject(ArtPropManager.CottonName).With(Effect("puffs", ParticleTemplates.CottonPuffs())),
            _ => null,
        };
        if (effect is not null)
        {
            (effect.LocalPosition, effect.LocalRotation) = (tipInRoot, undo * Euler.ToRotation(ParticleTemplates.FacingUp));
            effect.Active = model.Kind == ToolKind.Brush;
            root.With(effect);
        }
        return root;

        static SceneObject Effect(string name, ParticleSystem particles) => new SceneObject(name).With(particles);
    }

    /// <summary>
    /// Where the tip lies from the template's root, in the world's axes. It lies at the painting offset from the object that the
    /// level moves, which is the root or the anchor above it; tools without an offset work right under that object.
    /// </summary>
    private static Vector3 TipFromRoot(ToolProp prop)
    {
        Vector3 fromMoved = prop.Offset + new Vector3(0, -TipDrop, 0);
        return prop.ReturnsAnchor ? fromMoved - prop.Position : fromMoved;
    }

    /// <summary>A turn that lays the tool's length along a direction and turns its face (+z) towards the camera above.</summary>
    private static Quaternion Facing(Vector3 along)
    {
        Vector3 y = Vector3.Normalize(along);
        Vector3 x = Vector3.Normalize(Vector3.Cross(y, Vector3.UnitY));
        Vector3 z = Vector3.Cross(x, y);
        if (z.Y < 0)
            (x, z) = (-x, -z);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    private static Func<Texture> Skin(Color color, Color accent, ToolSkins.Pattern pattern) => () => ToolSkins.Paint(color, accent, pattern);
}
