/*
 * Builds the gallery's backdrop: eight meshes in world coordinates, with materials that differ
 * from one wallpaper set to the next. The table of parts ties each part name to its mesh builder,
 * and the same name picks the material and forms its resource path. Registration must come before
 * the objects are made, because they load the first set's materials by those paths. The meshes
 * read only the layout and not the set, so another set's look needs other materials but no new
 * geometry.
 */
namespace Pindora.Content;

/// <summary>
/// The eight parts of the room that a wallpaper set reskins, each one mesh along the whole wall, and their materials
/// "Entities/Decoration/Materials/" + set + part + "_d" for all seven sets.
/// </summary>
internal static class GalleryRoom
{
    public const string MaterialFolder = MainScene.MaterialFolder;
    private const float TrackDepth = -1.7f;
    private const float TrackHeight = 7.35f;
    private const float PoolDepth = -1.9f;
    private static readonly Vector2 PoolSize = new(4.6f, 3.4f);
    private const float WashWidth = 5.4f;
    private const float WashBottom = 0.9f;
    private const float BeamDepth = -0.85f;
    /// <summary>
    /// Reach of the shade from a corner, up or down the wall and out over the floor. The strips lie
    /// 0.005 before the wall and 0.004 above the floor, behind the washes at 0.01 and under the
    /// pools at 0.01; keep that order when moving any of them, or surfaces may flicker through one
    /// another.
    /// </summary>
    private const float ShadowHeight = 0.9f;

    // The pool's light is clear beyond the circle that fills its square texture; with a texel or two of filtering around it.
    private const float PoolTexels = 128;
    /// <summary>
    /// The radius is 0.5 + 2/128, about 0.516 of the texture's side. The texel count is a float on
    /// purpose: with an integer, 2 / 128 would be 0 and the margin would vanish.
    /// </summary>
    internal static readonly Vector2[] PoolLit = QuadBatch.Around(new(0.5f, 0.5f), 0.5f + (2 / PoolTexels), 16);

    // A beam's light is clear outside its trapezoid, narrow under the lamp and as wide as the texture at the floor.
    private const float BeamTexels = 64;
    /// <summary>
    /// In texture coordinates, the top edge runs from 23/64 to 41/64, about 0.36 to 0.64. The lower
    /// corners at -1 and 2 lie far outside the texture, so the slanted sides pass its edges at a
    /// height of about 0.74 and leave the full width below that.
    /// </summary>
    internal static readonly Vector2[] BeamLit =
        [new(-1, 0), new(2, 0), new((38 + 3) / BeamTexels, 1), new((26 - 3) / BeamTexels, 1)];

    // A wash reaches above the wall into the ceiling, which hides it there; a hair above the wall's top keeps the edge as it was.
    private const float CeilingMargin = 0.05f;

    /// <summary>
    /// A name added here also needs its own case in the material switch, or it silently gets the
    /// shade material meant for "shadow".
    /// </summary>
    private static readonly (string Part, Func<Mesh> Build)[] Parts =
    [
        ("ceiling", Ceiling), ("floor", Floor), ("light01", Lamps), ("light02", FloorPools), ("light03", WallWashes),
        ("shadow", Shadows), ("Spotlight", Beams), ("wall", Wall),
    ];

    /// <summary>
    /// Stores only factories, each holding its own set and part.
    /// </summary>
    public static void Register()
    {
        foreach (WallpaperSet set in WallpaperSet.All)
        {
            foreach ((string part, _) in Parts)
                Resources.Register(MaterialPath(set.Prefix, part), () => Material(set, part));
        }
    }

    public static string MaterialPath(string prefix, string part) => $"{MaterialFolder}{prefix}_{part}_d";

    /// <summary>The room parts under their object names, dressed in the first set.</summary>
    public static IEnumerable<SceneObject> Objects() => Parts.Select(part =>
        new SceneObject("gallery_" + part.Part).With(new MeshRenderer
        {
            Mesh = part.Build(),
            Material = Resources.Load<Material>(MaterialPath(WallpaperSet.All[0].Prefix, part.Part)),
        }));

    /// <summary>
    /// The set with the star pattern counts as night and gets stronger light and shade, for example
    /// 0.55 instead of 0.42 for the floor pools.
    /// </summary>
    private static Material Material(WallpaperSet set, string part)
    {
        Color light = Color.Hex(set.Light), lamp = Color.Hex(set.Lamp);
        bool isNight = set.Pattern == WallMotif.Stars;
        return part switch
        {
            "wall" => new Material(Shader.Lit) { MainTexture = GalleryTextures.Wall(set) },
            "floor" => Glossy(new Material(Shader.Lit) { MainTexture = GalleryTextures.Floor(set) }, 0.12f),
            "ceiling" => new Material(Shader.Lit) { MainTexture = GalleryTextures.Ceiling(set), Color = new Color(1.7f, 1.6f, 1.4f) },
            "light01" => Glossy(new Material(Shader.Lit) { Color = lamp }, 0.5f),
            "light02" => Glowing(GalleryTextures.Pool(), light with { A = isNight ? 0.55f : 0.42f }),
            "light03" => Glowing(GalleryTextures.Pool(), light with { A = isNight ? 0.3f : 0.18f }),
            "Spotlight" => Glowing(GalleryTextures.Beam(), light with { A = isNight ? 0.12f : 0.07f }),
            _ => new Material(Shader.Unlit) { MainTexture = GalleryTextures.Shade(), Color = Color.Hex(set.Rail) * new Color(0.35f, 0.3f, 0.4f, isNight ? 0.5f : 0.3f) },
        };
    }

    private static Material Glossy(Material material, float gloss)
    {
        material.SetFloat("_Gloss", gloss);
        return material;
    }

    /// <summary>
    /// Additive blending: the colour times its alpha is added to what is already drawn. Clear
    /// texels therefore add nothing, which is why the meshes can be trimmed to the lit outline, and
    /// overlapping lights sum up in any order.
    /// </summary>
    private static Material Glowing(Texture texture, Color color) =>
        new(Shader.Unlit) { MainTexture = texture, Color = color, Blending = (Blend.SourceAlpha, Blend.One) };

    private static float Length => GalleryLayout.WallEnd - GalleryLayout.WallStart;

    /// <summary>
    /// Texture coordinates across are world x over the tile width, so a tile begins at x = 0, the
    /// first painting, wherever the wall starts. Upwards the texture spans the wall's height once.
    /// </summary>
    private static Mesh Wall() => new QuadBatch().Add(
        new(GalleryLayout.WallStart, 0, 0), new(Length, 0, 0), new(0, GalleryLayout.WallHeight, 0),
        new(GalleryLayout.WallStart / GalleryTextures.WallTileWidth, 0), new(GalleryLayout.WallEnd / GalleryTextures.WallTileWidth, 1)).Build("wall");

    private static Mesh Floor() => new QuadBatch().Add(
        new(GalleryLayout.WallStart, 0, -GalleryLayout.RoomDepth), new(Length, 0, 0), new(0, 0, GalleryLayout.RoomDepth),
        new(GalleryLayout.WallStart / GalleryTextures.FloorTile, 0), new(GalleryLayout.WallEnd / GalleryTextures.FloorTile, GalleryLayout.RoomDepth / GalleryTextures.FloorTile)).Build("floor");

    /// <summary>
    /// The second edge runs from the wall towards the camera, opposite to the floor's, which turns
    /// the winding round so that this quad faces down and the floor up.
    /// </summary>
    private static Mesh Ceiling() => new QuadBatch().Add(
        new(GalleryLayout.WallStart, GalleryLayout.WallHeight, 0), new(Length, 0, 0), new(0, 0, -GalleryLayout.RoomDepth),
        new(GalleryLayout.WallStart / GalleryTextures.CeilingTile, 0), new(GalleryLayout.WallEnd / GalleryTextures.CeilingTile, GalleryLayout.RoomDepth / GalleryTextures.CeilingTile)).Build("ceiling");

    /// <summary>A ceiling track with one lamp leaning towards each painting.</summary>
    private static Mesh Lamps()
    {
        var lamps = new MeshBuilder();
        // The bar is centred on the wall's middle and spans 7.40 to 7.54 in height, just under the
        // ceiling at 7.6.
        lamps.Use(Matrix4x4.CreateTranslation((GalleryLayout.WallStart + GalleryLayout.WallEnd) / 2, TrackHeight + 0.12f, TrackDepth), Color.White)
            .RoundedBox(new(Length, 0.14f, 0.2f), 0.06f, 2);
        for (int slot = 0; slot < GalleryLayout.SlotCount; slot++)
        {
            Matrix4x4 place = Matrix4x4.CreateTranslation(GalleryLayout.SlotX(slot), TrackHeight, TrackDepth);
            // The stem's top, at 7.45, ends inside the track, so no gap shows.
            lamps.Use(place, Color.White).Lathe([new(0.05f, -0.3f), new(0.05f, 0.1f)], 10);
            // Applied left to right: tilt about the can's own origin, drop 0.35 below the track,
            // then move to the slot. The -40 degrees swing the lower end towards positive z, which
            // is towards the wall; tilting after the move would swing the lamp about the world's x
            // axis instead.
            Matrix4x4 can = Matrix4x4.CreateRotationX(float.DegreesToRadians(-40)) * Matrix4x4.CreateTranslation(0, -0.35f, 0) * place;
            lamps.Use(can, Color.White).Lathe([new(0, -0.42f), new(0.2f, -0.4f), new(0.24f, -0.3f), new(0.2f, 0.12f), new(0.12f, 0.2f), new(0, 0.2f)], 16);
            // The lens reaches 0.02 beyond the can's end at -0.42, so that the can does not cover
            // it.
            lamps.Use(can, new Color(1.4f, 1.35f, 1.1f)).Lathe([new(0, -0.44f), new(0.17f, -0.43f), new(0, -0.41f)], 12);
        }
        return lamps.Build("lamps");
    }

    private static Mesh FloorPools()
    {
        var pools = new QuadBatch();
        for (int slot = 0; slot < GalleryLayout.SlotCount; slot++)
        {
            // Lifted 0.01 off the floor. In depth a pool runs from -3.6 to -0.2 and so stops short
            // of the wall.
            var corner = new Vector3(GalleryLayout.SlotX(slot) - (PoolSize.X / 2), 0.01f, PoolDepth - (PoolSize.Y / 2));
            pools.AddPart(corner, new(PoolSize.X, 0, 0), new(0, 0, PoolSize.Y), Vector2.Zero, Vector2.One, PoolLit);
        }
        return pools.Build("pools");
    }

    private static Mesh WallWashes()
    {
        var washes = new QuadBatch();
        // The full wash would be 8.71 high and end at 9.61, above the wall. The cut is a share of
        // that height: 6.75 / 8.71, about 0.775, which ends it at 7.65 without squeezing the
        // texture.
        float height = (GalleryLayout.WallHeight - WashBottom) * 1.3f;
        float belowCeiling = (GalleryLayout.WallHeight + CeilingMargin - WashBottom) / height;
        for (int slot = 0; slot < GalleryLayout.SlotCount; slot++)
        {
            var corner = new Vector3(GalleryLayout.SlotX(slot) - (WashWidth / 2), WashBottom, -0.01f);
            washes.AddPart(corner, new(WashWidth, 0, 0), new(0, height, 0), Vector2.Zero, Vector2.One, PoolLit, belowCeiling);
        }
        return washes.Build("washes");
    }

    private static Mesh Beams()
    {
        var beams = new QuadBatch();
        for (int slot = 0; slot < GalleryLayout.SlotCount; slot++)
        {
            // Half of the 4.4 width is taken off to centre the beam on its painting. It rises from
            // 1.6 to 6.75, that is 0.6 below the track height, so changing the bottom means
            // changing the 1.6 in both lines.
            var corner = new Vector3(GalleryLayout.SlotX(slot) - 2.2f, 1.6f, BeamDepth);
            beams.AddPart(corner, new(4.4f, 0, 0), new(0, TrackHeight - 0.6f - 1.6f, 0), new(0, 0), new(1, 1), BeamLit);
        }
        return beams.Build("beams");
    }

    /// <summary>Soft shade where the wall meets the floor and the ceiling.</summary>
    private static Mesh Shadows() => new QuadBatch()
        .Add(new(GalleryLayout.WallStart, 0, -0.005f), new(Length, 0, 0), new(0, ShadowHeight, 0), Vector2.Zero, Vector2.One)
        .Add(new(GalleryLayout.WallStart, 0.004f, -ShadowHeight), new(Length, 0, 0), new(0, 0, ShadowHeight), new(0, 1), new(1, 0))
        .Add(new(GalleryLayout.WallStart, GalleryLayout.WallHeight - ShadowHeight, -0.005f), new(Length, 0, 0), new(0, ShadowHeight, 0), new(0, 1), new(1, 0))
        .Build("shadows");
}
