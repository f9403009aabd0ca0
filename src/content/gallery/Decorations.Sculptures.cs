/*
 * Models the standing ornaments as functions that add coloured shapes to a MeshBuilder, and lists
 * them by name in one table. A sculpture starts with Plinth and then stacks its parts from the
 * stand's height upwards, while the vases start from y = 0 without a stand. Parts are placed to
 * sink slightly into their neighbours so that no gap shows, which means that moving one usually
 * means moving those that touch it. Faces look towards negative z in most figures, so details
 * there need a z beyond the surface they sit on. Eyes and Flowers are the shared helpers, and Eyes
 * also serves the star lamp among the chandeliers.
 */
using static Pindora.Content.Shapes;

namespace Pindora.Content;

internal static partial class Decorations
{
    /// <summary>
    /// Ground level for the figures that call Plinth() without a height. Figures that pass a height
    /// measure from that number instead, through Low or as a literal, so a changed stand height has
    /// to be carried through the whole method.
    /// </summary>
    private const float Top = 0.55f;

    // The stand of the taller figures, so that they stay below the paintings.
    private const float Low = 0.4f;

    /// <summary>Twenty-one toy-like sculptures, each on a marble stand whose foot is at y = 0, and three vases of flowers.</summary>
    private static readonly (string Name, Func<MeshBuilder, MeshBuilder> Model)[] Sculptures =
    [
        ("sculpture01", Teddy), ("sculpture02", Rocket), ("sculpture03", Duck), ("sculpture04", Apple), ("sculpture05", Giraffe),
        ("sculpture06", Penguin), ("sculpture07", Mushroom), ("sculpture08", Cat), ("sculpture09", Snowman), ("sculpture10", IceCream),
        ("sculpture11", Owl), ("sculpture12", Cactus), ("sculpture13", Whale), ("sculpture14", HeartStand), ("sculpture15", Rainbow),
        ("sculpture16", StarStand), ("sculpture17", LollipopTree), ("sculpture18", Crown), ("sculpture19", Lighthouse),
        ("sculpture20", Dinosaur), ("sculpture21", Snail),
        ("vase01", Sunflowers), ("vase02", Tulips), ("vase03", Daisies),
    ];

    /// <summary>
    /// The eyes lie apart to either side of the centre, so the space between their centres is twice
    /// that value: 0.1 gives 0.2. The size is the radius of each ball.
    /// </summary>
    private static MeshBuilder Eyes(this MeshBuilder b, Vector3 centre, float apart, float size = 0.05f) =>
        b.Ball(centre + new Vector3(-apart, 0, 0), size, Palette.Ink).Ball(centre + new Vector3(apart, 0, 0), size, Palette.Ink);

    private static MeshBuilder Teddy(MeshBuilder b)
    {
        Color fur = Color.Hex("#C98A5E"), light = Color.Hex("#F2C48D");
        // The body's half-height is 0.38 * 1.05, about 0.4, from a centre 0.38 up, so it sinks
        // about 0.02 into the stand.
        b.Plinth().Ball(new(0, Top + 0.38f, 0), 0.38f, fur, new(1, 1.05f, 0.9f)).Ball(new(0, Top + 0.36f, -0.26f), 0.2f, light, new(1, 1.1f, 0.5f));
        b.Ball(new(0, Top + 0.98f, 0), 0.3f, fur).Ball(new(0, Top + 0.92f, -0.26f), 0.12f, light, new(1.2f, 0.9f, 0.8f)).Ball(new(0, Top + 0.95f, -0.36f), 0.04f, Palette.Ink);
        b.Ball(new(-0.24f, Top + 1.22f, 0), 0.1f, fur).Ball(new(0.24f, Top + 1.22f, 0), 0.1f, fur).Eyes(new(0, Top + 1.05f, -0.26f), 0.1f, 0.035f);
        // The sign of x picks the side. Arms use it whole and legs at 0.6 of it, so the legs stand
        // at 0.216, closer together.
        foreach (float x in (ReadOnlySpan<float>)[-0.36f, 0.36f])
            b.Ball(new(x, Top + 0.5f, -0.05f), 0.12f, fur, new(1, 1.5f, 1)).Ball(new(x * 0.6f, Top + 0.1f, -0.2f), 0.13f, fur);
        // Lies across the neck, where the body's top at 0.78 and the head's bottom at 0.68
        // overlap.
        return b.Block(new(0, Top + 0.74f, -0.2f), new(0.3f, 0.08f, 0.08f), Palette.Coral, 0.03f);
    }

    private static MeshBuilder Rocket(MeshBuilder b)
    {
        b.Plinth(Low).Turned(new(0, Low + 0.2f, 0), White, [new(0, 0), new(0.26f, 0), new(0.3f, 0.6f), new(0.24f, 1.1f), new(0, 1.45f)]);
        b.Cone(new(0, Low + 1.05f, 0), 0.25f, 0.42f, Palette.Coral).Ball(new(0, Low + 0.75f, -0.27f), 0.1f, Palette.Sky, new(1, 1, 0.4f));
        // Three fins, 120 degrees apart, turned about the rocket's own axis. Their outline starts
        // at x = 0.2, inside the hull's radius of about 0.27 there, so they join it, and their
        // lowest point meets the hull's foot at Low + 0.2.
        foreach (float turn in (ReadOnlySpan<float>)[0, 120, 240])
            b.Slab(new(0, Low + 0.35f, 0), [new(0.2f, 0), new(0.48f, -0.15f), new(0.46f, 0.2f), new(0.22f, 0.45f)], 0.06f, Palette.Coral, Shapes.TurnY(turn));
        // The half turn points the flame down: its base is at the hull's foot and its tip, 0.2
        // lower, touches the stand.
        return b.Cone(new(0, Low + 0.2f, 0), 0.16f, 0.2f, Palette.Sun, Shapes.TurnX(180));
    }

    /// <summary>
    /// The beak at z = -0.42 and the tail at 0.38 show which way the figure faces.
    /// </summary>
    private static MeshBuilder Duck(MeshBuilder b) =>
        b.Plinth().Ball(new(0, Top + 0.3f, 0.05f), 0.36f, Palette.Sun, new(1, 0.8f, 1.2f)).Ball(new(0, Top + 0.78f, -0.16f), 0.24f, Palette.Sun)
            .Ball(new(0, Top + 0.74f, -0.42f), 0.11f, Color.Hex("#FF9A3C"), new(1.3f, 0.5f, 1)).Eyes(new(0, Top + 0.86f, -0.36f), 0.1f, 0.035f)
            .Ball(new(0, Top + 0.42f, 0.38f), 0.12f, Palette.Sun, new(1, 1, 1.6f));

    /// <summary>
    /// The stalk starts 0.04 below the apple's top, which is at about Top + 0.82, so it grows out
    /// of the flesh. The flat white ball on the front is a highlight.
    /// </summary>
    private static MeshBuilder Apple(MeshBuilder b) =>
        b.Plinth().Ball(new(0, Top + 0.42f, 0), 0.42f, Palette.Coral, new(1.05f, 0.95f, 1)).Rod(new(0, Top + 0.78f, 0), 0.03f, 0.22f, Brown)
            .Ball(new(0.13f, Top + 0.92f, 0), 0.12f, Palette.Leaf, new(1.4f, 0.4f, 0.7f)).Ball(new(-0.15f, Top + 0.55f, -0.34f), 0.08f, White, new(1, 1.3f, 0.4f));

    /// <summary>The tall one: a giraffe whose head reaches well above the stands.</summary>
    private static MeshBuilder Giraffe(MeshBuilder b)
    {
        Color coat = Palette.Sun, spot = Color.Hex("#C9874A");
        b.Plinth(0.5f).Ball(new(0, 1.3f, 0), 0.36f, coat, new(0.8f, 0.8f, 1.3f));
        // The legs run from the stand at 0.5 to 1.25, past the belly's lowest point at about 1.01,
        // so their upper ends are hidden.
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-0.14f, -0.3f), (0.14f, -0.3f), (-0.14f, 0.3f), (0.14f, 0.3f)])
            b.Rod(new(x, 0.5f, z), 0.06f, 0.75f, coat);
        // The turn of -12 degrees leans the neck forwards. It is 1.6 long, so it ends near y =
        // 2.97 and z = -0.58, inside the head; change length or angle and the head's parts have to
        // follow.
        b.Rod(new(0, 1.4f, -0.25f), 0.1f, 1.6f, coat, Shapes.TurnX(-12)).Ball(new(0, 3.05f, -0.55f), 0.2f, coat, new(0.9f, 0.9f, 1.4f));
        b.Ball(new(0, 2.97f, -0.8f), 0.1f, spot, new(1, 0.8f, 0.8f)).Eyes(new(0, 3.12f, -0.66f), 0.11f, 0.035f);
        b.Rod(new(-0.08f, 3.18f, -0.45f), 0.025f, 0.2f, spot).Rod(new(0.08f, 3.18f, -0.45f), 0.025f, 0.2f, spot);
        // The z term follows the neck's lean, as 0.2 is close to the tangent of 12 degrees. At y =
        // 2.3 it gives -0.27 - 0.18 = -0.45.
        foreach ((float y, float x) in (ReadOnlySpan<(float, float)>)[(1.8f, 0.05f), (2.3f, -0.05f), (2.7f, 0.04f)])
            b.Ball(new(x, y, -0.27f - ((y - 1.4f) * 0.2f)), 0.06f, spot, new(1, 1, 0.4f));
        return b.Ball(new(0.2f, 1.45f, -0.2f), 0.09f, spot, new(0.4f, 1, 1)).Ball(new(-0.2f, 1.3f, 0.15f), 0.1f, spot, new(0.4f, 1, 1));
    }

    /// <summary>
    /// The white belly is narrower than the body but set forwards: it reaches z = -0.336 against
    /// the body's -0.324, so it shows as a patch on the front alone. TurnX(-90) lays the beak's
    /// cone forwards.
    /// </summary>
    private static MeshBuilder Penguin(MeshBuilder b) =>
        b.Plinth().Ball(new(0, Top + 0.5f, 0), 0.36f, Palette.Ink, new(1, 1.4f, 0.9f)).Ball(new(0, Top + 0.45f, -0.14f), 0.28f, White, new(1, 1.4f, 0.7f))
            .Eyes(new(0, Top + 0.8f, -0.28f), 0.09f, 0.04f).Cone(new(0, Top + 0.7f, -0.28f), 0.06f, 0.16f, Palette.Sun, Shapes.TurnX(-90))
            .Ball(new(-0.1f, Top + 0.05f, -0.12f), 0.09f, Palette.Sun, new(1, 0.5f, 1.5f)).Ball(new(0.1f, Top + 0.05f, -0.12f), 0.09f, Palette.Sun, new(1, 0.5f, 1.5f))
            .Ball(new(-0.36f, Top + 0.45f, 0), 0.1f, Palette.Ink, new(0.5f, 2, 1)).Ball(new(0.36f, Top + 0.45f, 0), 0.1f, Palette.Ink, new(0.5f, 2, 1));

    private static MeshBuilder Mushroom(MeshBuilder b)
    {
        // The stem ends at 0.9 while the cap starts at 0.85, so the stem is sunk into the cap.
        b.Plinth(0.5f).Turned(new(0, 0.5f, 0), White, [new(0, 0), new(0.2f, 0), new(0.16f, 0.4f), new(0, 0.4f)]);
        b.Turned(new(0, 0.85f, 0), Palette.Coral, [new(0, 0), new(0.5f, 0), new(0.46f, 0.16f), new(0.3f, 0.34f), new(0, 0.4f)], sides: 24);
        foreach (Vector3 dot in Shapes.Around(5, 0.3f, 1.12f, 20))
            b.Ball(dot, 0.06f, White, new(1, 0.5f, 1));
        // The cap's top is at 1.25 and this dot reaches 1.27, so just a thin round of it shows.
        return b.Ball(new(0, 1.24f, 0), 0.06f, White, new(1, 0.5f, 1));
    }

    private static MeshBuilder Cat(MeshBuilder b)
    {
        Color fur = Color.Hex("#FF9A3C");
        b.Plinth().Ball(new(0, Top + 0.3f, 0.05f), 0.32f, fur, new(1, 1, 1.1f)).Ball(new(0, Top + 0.78f, -0.1f), 0.27f, fur);
        b.Cone(new(-0.15f, Top + 0.96f, -0.1f), 0.09f, 0.2f, fur).Cone(new(0.15f, Top + 0.96f, -0.1f), 0.09f, 0.2f, fur);
        b.Eyes(new(0, Top + 0.82f, -0.33f), 0.1f, 0.04f).Ball(new(0, Top + 0.74f, -0.36f), 0.035f, Palette.Pink);
        // The turn of -90 about z tips the arch over to the right, which makes a tail that curves
        // out sideways, behind the body's middle.
        return b.Slab(new(0.28f, Top + 0.3f, 0.25f), Arch(0.24f, 0.15f), 0.1f, fur, Shapes.TurnZ(-90));
    }

    /// <summary>
    /// Each ball sinks into the one below: the lower two overlap by 0.09, the upper two by 0.05.
    /// The scarf at 1.46 covers the upper joint, and the hat's crown starts at 1.85, inside a brim
    /// that ends at 1.87.
    /// </summary>
    private static MeshBuilder Snowman(MeshBuilder b) =>
        b.Plinth(0.3f).Ball(new(0, 0.65f, 0), 0.38f, White).Ball(new(0, 1.22f, 0), 0.28f, White).Ball(new(0, 1.65f, 0), 0.2f, White)
            .Cone(new(0, 1.63f, -0.18f), 0.05f, 0.22f, Color.Hex("#FF9A3C"), Shapes.TurnX(-90)).Eyes(new(0, 1.72f, -0.17f), 0.07f, 0.03f)
            .Rod(new(0, 1.82f, 0), 0.16f, 0.05f, Palette.Ink).Rod(new(0, 1.85f, 0), 0.11f, 0.2f, Palette.Ink)
            .Ring(new(0, 1.46f, 0), 0.17f, 0.05f, Palette.Coral).Ball(new(0, 1.22f, -0.28f), 0.04f, Palette.Ink).Ball(new(0, 1.08f, -0.26f), 0.04f, Palette.Ink);

    /// <summary>
    /// The half turn stands the cone on its tip: the rim is at Low + 0.8 and the tip, 0.8 lower, is
    /// on the stand. The first scoop has the rim's radius of 0.26 and is centred 0.1 above it, so
    /// it fills the opening.
    /// </summary>
    private static MeshBuilder IceCream(MeshBuilder b) =>
        b.Plinth(Low).Cone(new(0, Low + 0.8f, 0), 0.26f, 0.8f, Color.Hex("#E3A566"), Shapes.TurnX(180))
            .Ball(new(0, Low + 0.9f, 0), 0.26f, Palette.Pink).Ball(new(0, Low + 1.2f, 0), 0.22f, Color.Hex("#FFF1DC")).Ball(new(0, Low + 1.44f, 0), 0.08f, Palette.Coral)
            .Ball(new(0.1f, Low + 1.0f, -0.22f), 0.03f, Palette.Sky).Ball(new(-0.12f, Low + 1.25f, -0.18f), 0.03f, Palette.Leaf);

    private static MeshBuilder Owl(MeshBuilder b)
    {
        Color feather = Palette.Violet;
        b.Plinth().Ball(new(0, Top + 0.5f, 0), 0.38f, feather, new(1, 1.3f, 0.9f)).Ball(new(0, Top + 0.4f, -0.18f), 0.26f, Color.Hex("#D9CCFF"), new(1, 1.2f, 0.6f));
        // The pupils repeat the whites' spacing of 0.14. They reach z = -0.42 against -0.38 for
        // the whites, so they stand out by 0.04.
        b.Ball(new(-0.14f, Top + 0.78f, -0.26f), 0.12f, White).Ball(new(0.14f, Top + 0.78f, -0.26f), 0.12f, White).Eyes(new(0, Top + 0.78f, -0.37f), 0.14f, 0.05f);
        // Here the half turn points the beak downwards; the two unturned cones are the ear tufts.
        b.Cone(new(0, Top + 0.68f, -0.3f), 0.05f, 0.12f, Palette.Sun, Shapes.TurnX(180)).Cone(new(-0.22f, Top + 0.95f, 0), 0.08f, 0.18f, feather).Cone(new(0.22f, Top + 0.95f, 0), 0.08f, 0.18f, feather);
        return b.Ball(new(-0.38f, Top + 0.5f, 0), 0.12f, feather, new(0.5f, 1.8f, 1)).Ball(new(0.38f, Top + 0.5f, 0), 0.12f, feather, new(0.5f, 1.8f, 1));
    }

    private static MeshBuilder Cactus(MeshBuilder b)
    {
        // The pot ends at 0.92 and the plant starts at 0.9, so there is no gap between them.
        b.Plinth(0.5f).Turned(new(0, 0.5f, 0), Palette.Coral, [new(0, 0), new(0.28f, 0), new(0.34f, 0.36f), new(0.38f, 0.42f), new(0, 0.42f)]);
        b.Turned(new(0, 0.9f, 0), Palette.Leaf, [new(0, 0), new(0.18f, 0), new(0.2f, 0.8f), new(0.1f, 1.0f), new(0, 1.02f)]);
        // A negative turn about z leans a part towards positive x, so this arm points right and
        // the one below, turned by +50, points left.
        b.Turned(new(0.2f, 1.35f, 0), Palette.Leaf, [new(0, 0), new(0.09f, 0), new(0.1f, 0.3f), new(0, 0.36f)], Shapes.TurnZ(-50));
        b.Turned(new(-0.2f, 1.2f, 0), Palette.Leaf, [new(0, 0), new(0.08f, 0), new(0.09f, 0.26f), new(0, 0.32f)], Shapes.TurnZ(50));
        return b.Ball(new(0, 1.94f, 0), 0.08f, Palette.Pink, new(1, 0.6f, 1));
    }

    /// <summary>
    /// This figure lies along x, with the tail at the positive end. The tail's outline starts at
    /// 0.44, inside the body's end at 0.525, and the two drops sit 0.08 to either side of the
    /// spout.
    /// </summary>
    private static MeshBuilder Whale(MeshBuilder b) =>
        b.Plinth().Ball(new(0, Top + 0.42f, 0), 0.42f, Palette.Sky, new(1.25f, 0.85f, 0.85f)).Ball(new(-0.04f, Top + 0.3f, -0.2f), 0.3f, Color.Hex("#CDEBFF"), new(1.25f, 0.5f, 0.5f))
            .Slab(new(0.44f, Top + 0.5f, 0), [new(0, 0), new(0.28f, 0.28f), new(0.1f, 0.08f), new(0.3f, -0.06f)], 0.08f, Palette.Sky)
            .Eyes(new(-0.1f, Top + 0.5f, -0.33f), 0.18f, 0.04f).Rod(new(-0.2f, Top + 0.76f, 0), 0.03f, 0.25f, Palette.Sky)
            .Ball(new(-0.28f, Top + 1.05f, 0), 0.06f, Palette.Sky).Ball(new(-0.12f, Top + 1.06f, 0), 0.06f, Palette.Sky);

    private static MeshBuilder HeartStand(MeshBuilder b) =>
        b.Plinth().Rod(new(0, Top, 0), 0.05f, 0.3f, Gold).Slab(new(0, Top + 0.78f, 0), Shapes.Heart(1.0f), 0.26f, Palette.Pink);

    private static MeshBuilder Rainbow(MeshBuilder b)
    {
        Color[] bands = [Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Violet];
        b.Plinth(0.5f, 1.0f);
        // Each band is 0.08 wide and its inner radius is the next one's outer radius, so they meet
        // without a gap: the first runs from 0.56 to 0.48, the fifth from 0.24 to 0.16. A seventh
        // band would bring the inner radius down to zero.
        for (int i = 0; i < bands.Length; i++)
            b.Slab(new(0, 0.5f, 0), Arch(0.56f - (i * 0.08f), 0.48f - (i * 0.08f)), 0.16f, bands[i]);
        // The clouds sit over the feet of the outer bands, covering x from 0.32 to 0.6 on either
        // side.
        return b.Ball(new(-0.46f, 0.58f, 0), 0.14f, White).Ball(new(0.46f, 0.58f, 0), 0.14f, White);
    }

    /// <summary>
    /// The star is 0.22 thick, so its face is at z = -0.11 and the eyes at -0.12 stand out from it.
    /// </summary>
    private static MeshBuilder StarStand(MeshBuilder b) =>
        b.Plinth().Rod(new(0, Top, 0), 0.05f, 0.35f, Gold).Slab(new(0, Top + 0.78f, 0), Shapes.Star(0.48f, 0.22f), 0.22f, Palette.Sun)
            .Eyes(new(0, Top + 0.82f, -0.12f), 0.08f, 0.035f);

    /// <summary>
    /// Heights stack from the stand: pot from 0.4 to 0.68, trunk on to 1.28. The main ball reaches
    /// down to 1.12, so the trunk's end is inside the leaves.
    /// </summary>
    private static MeshBuilder LollipopTree(MeshBuilder b) =>
        b.Plinth(0.4f).Turned(new(0, 0.4f, 0), Palette.Coral, [new(0, 0), new(0.26f, 0), new(0.3f, 0.28f), new(0, 0.28f)])
            .Rod(new(0, 0.68f, 0), 0.07f, 0.6f, Brown).Ball(new(0, 1.5f, 0), 0.38f, Palette.Leaf).Ball(new(0.24f, 1.3f, -0.1f), 0.22f, Palette.Leaf)
            .Ball(new(-0.24f, 1.33f, 0.05f), 0.22f, Palette.Leaf).Ball(new(0.14f, 1.6f, -0.33f), 0.07f, Palette.Coral).Ball(new(-0.18f, 1.38f, -0.27f), 0.07f, Palette.Coral);

    private static MeshBuilder Crown(MeshBuilder b)
    {
        b.Plinth(0.6f).Block(new(0, 0.72f, 0), new(0.8f, 0.22f, 0.8f), Palette.Violet, 0.1f);
        // The profile climbs the outside to 0.3 and comes back down the inside to 0.04, which
        // leaves the crown hollow with a thin wall.
        b.Turned(new(0, 0.82f, 0), Gold, [new(0, 0), new(0.3f, 0), new(0.32f, 0.28f), new(0.28f, 0.3f), new(0.26f, 0.04f), new(0, 0.04f)], sides: 24);
        // The rim is at 0.82 + 0.3 = 1.12, and balls of radius 0.06 centred at 1.16 rest slightly
        // sunk into it.
        foreach (Vector3 tip in Shapes.Around(5, 0.3f, 1.16f, 90))
            b.Ball(tip, 0.06f, Gold);
        // The side gems use 0.22 for both x and z, which is about 0.31 from the axis, the same
        // distance as the middle gem and the radius of the band there.
        return b.Ball(new(0, 0.96f, -0.31f), 0.06f, Palette.Coral).Ball(new(0.22f, 0.96f, -0.22f), 0.05f, Palette.Sky).Ball(new(-0.22f, 0.96f, -0.22f), 0.05f, Palette.Leaf);
    }

    /// <summary>The other tall one: a striped lighthouse with its lamp lit.</summary>
    private static MeshBuilder Lighthouse(MeshBuilder b)
    {
        b.Plinth(0.5f, 1.0f);
        // The foot of each section. The steps of 0.6 equal the section height used in the loop,
        // and the last section ends at 2.9, where the gallery begins.
        float[] stripes = [0.5f, 1.1f, 1.7f, 2.3f];
        for (int i = 0; i < stripes.Length; i++)
        {
            // A section's top radius equals the next one's bottom radius, so the taper has no
            // steps: the first goes from 0.4 to 0.36, the last from 0.28 to 0.24.
            float bottom = 0.4f - (i * 0.04f), top = 0.4f - ((i + 1) * 0.04f);
            b.Turned(new(0, stripes[i], 0), i % 2 == 0 ? White : Palette.Coral, [new(0, 0), new(bottom, 0), new(top, 0.6f), new(0, 0.6f)]);
        }
        b.Turned(new(0, 2.9f, 0), Palette.Ink, [new(0, 0), new(0.34f, 0), new(0.34f, 0.06f), new(0, 0.06f)]);
        // Channels above 1 make the lamp look lit. It ends at 3.31, just inside the roof that
        // starts at 3.3.
        b.Rod(new(0, 2.96f, 0), 0.2f, 0.35f, new Color(1.4f, 1.3f, 0.8f)).Cone(new(0, 3.3f, 0), 0.28f, 0.3f, Palette.Coral);
        // The wall's radius here is about 0.35, so the window's back is buried and its front at z
        // = -0.39 stands out.
        return b.Block(new(0, 1.3f, -0.36f), new(0.14f, 0.2f, 0.06f), Palette.Sky, 0.03f);
    }

    private static MeshBuilder Dinosaur(MeshBuilder b)
    {
        Color skin = Palette.Leaf;
        // The dinosaur looks towards negative x, so the tail's taper is tipped 70 degrees the
        // other way.
        b.Plinth(0.5f, 1.0f).Ball(new(0, 0.95f, 0), 0.34f, skin, new(1.4f, 1, 1)).Turned(new(0.4f, 0.95f, 0), skin, [new(0, 0), new(0.16f, 0.05f), new(0, 0.5f)], Shapes.TurnZ(-70));
        // Leaning 20 degrees, the neck ends near x = -0.45 and y = 1.47, inside the head.
        b.Rod(new(-0.3f, 1.05f, 0), 0.12f, 0.45f, skin, Shapes.TurnZ(20)).Ball(new(-0.5f, 1.55f, 0), 0.2f, skin, new(1.3f, 1, 1)).Eyes(new(-0.55f, 1.62f, -0.17f), 0.07f, 0.03f);
        foreach ((float x, float z) in (ReadOnlySpan<(float, float)>)[(-0.22f, -0.18f), (0.22f, -0.18f), (-0.22f, 0.18f), (0.22f, 0.18f)])
            b.Rod(new(x, 0.5f, z), 0.09f, 0.3f, skin);
        foreach (float x in (ReadOnlySpan<float>)[-0.25f, 0, 0.25f])
            b.Cone(new(x, 1.25f - (MathF.Abs(x) * 0.3f), 0), 0.08f, 0.18f, Palette.Sun);
        return b;
    }

    private static MeshBuilder Snail(MeshBuilder b)
    {
        b.Plinth().Ball(new(0, Top + 0.1f, 0), 0.14f, Palette.Sun, new(3.2f, 0.8f, 1.4f));
        foreach ((float radius, float thickness, float y) in (ReadOnlySpan<(float, float, float)>)[(0.28f, 0.1f, 0.48f), (0.15f, 0.08f, 0.48f), (0.0f, 0.08f, 0.48f)])
            b.Ring(new(0.05f, Top + y, 0), radius, thickness, Palette.Violet, Shapes.TurnX(90));
        b.Ball(new(0.05f, Top + 0.48f, 0), 0.34f, Color.Hex("#B59BFF"), new(1, 1, 0.7f));
        // At 0.18 from its middle the shell's surface is at about z = -0.2, so this ring is half
        // sunk into it and reads as a spiral.
        b.Ring(new(0.05f, Top + 0.48f, -0.2f), 0.18f, 0.04f, Palette.Violet, Shapes.TurnX(90)).Ball(new(0.05f, Top + 0.48f, -0.22f), 0.06f, Palette.Violet);
        // The stalk leans 15 degrees to negative x and ends near x = -0.46 and Top + 0.43, where
        // the eye sits.
        b.Rod(new(-0.38f, Top + 0.12f, 0), 0.025f, 0.32f, Palette.Sun, Shapes.TurnZ(15)).Ball(new(-0.46f, Top + 0.44f, 0), 0.05f, Palette.Ink);
        return b;
    }

    /// <summary>
    /// Places count heads on a circle of radius spread, height above from, which is the middle of
    /// the vase's mouth. Stems rise vertically beneath their heads and do not fan out from the
    /// middle.
    /// </summary>
    private static MeshBuilder Flowers(this MeshBuilder b, Vector3 from, Color petal, float spread, int count, float height)
    {
        foreach (Vector3 head in Shapes.Around(count, spread, height, 15))
        {
            Vector3 top = from + head;
            // The length equals the head's height above from. The translation moves the stem
            // sideways and leaves its y alone, because the start point already holds the height.
            b.Rod(from, 0.02f, top.Y - from.Y, Palette.Leaf, Matrix4x4.CreateTranslation(head.X, 0, head.Z));
            foreach (Vector3 leaf in Shapes.Around(7, 0.14f, 0))
                b.Ball(top + leaf, 0.09f, petal, new(1, 1, 0.45f));
            // The heart is yellow unless the petals are, when it turns brown so that the two stay
            // distinct. The test needs exactly Palette.Sun: another yellow would get a yellow
            // heart.
            b.Ball(top + new Vector3(0, 0, -0.03f), 0.09f, petal == Palette.Sun ? Brown : Palette.Sun, new(1, 1, 0.6f));
        }
        return b;
    }

    /// <summary>
    /// The flowers start at y = 1.2, the height of the jar's rim, and their heads are at 1.2 + 0.55
    /// = 1.75. A taller jar needs a higher start.
    /// </summary>
    private static MeshBuilder Sunflowers(MeshBuilder b) =>
        b.Turned(Vector3.Zero, Palette.Sky, [new(0, 0), new(0.22f, 0), new(0.3f, 0.4f), new(0.22f, 0.9f), new(0.14f, 1.1f), new(0.18f, 1.2f), new(0, 1.2f)], sides: 24)
            .Ring(new(0, 0.55f, 0), 0.29f, 0.03f, White).Flowers(new(0, 1.2f, 0), Palette.Sun, 0.2f, 3, 0.55f);

    private static MeshBuilder Tulips(MeshBuilder b)
    {
        // The ball's centre height equals its radius, so the vase touches the floor at y = 0; its
        // neck runs from 0.7 to 0.84.
        b.Ball(new(0, 0.38f, 0), 0.38f, Palette.Pink, new(1, 1, 1)).Turned(new(0, 0.7f, 0), Palette.Pink, [new(0, 0), new(0.14f, 0), new(0.18f, 0.14f), new(0, 0.14f)]);
        foreach (Vector3 head in Shapes.Around(3, 0.15f, 0, 40))
        {
            // Scaling x and z by 0.3 gathers the stems to 0.045 from the axis, so they come out
            // through the neck, whose radius is at least 0.14. They end at 1.3, the height at
            // which the flowers start.
            b.Rod(new(head.X * 0.3f, 0.8f, head.Z * 0.3f), 0.02f, 0.5f, Palette.Leaf);
            b.Turned(new(head.X, 1.3f, head.Z), Palette.Coral, [new(0, 0), new(0.1f, 0.04f), new(0.11f, 0.16f), new(0.06f, 0.24f), new(0, 0.2f)], sides: 6);
        }
        return b;
    }

    private static MeshBuilder Daisies(MeshBuilder b)
    {
        b.Turned(Vector3.Zero, Palette.Sun, [new(0, 0), new(0.26f, 0), new(0.28f, 0.55f), new(0.24f, 0.6f), new(0, 0.6f)], sides: 24);
        foreach (float y in (ReadOnlySpan<float>)[0.15f, 0.3f, 0.45f])
            b.Ring(new(0, y, 0), 0.27f, 0.025f, White);
        // A spread of 0.18 keeps the stems inside the rim's radius of 0.24.
        return b.Flowers(new(0, 0.6f, 0), White, 0.18f, 4, 0.5f);
    }
}
