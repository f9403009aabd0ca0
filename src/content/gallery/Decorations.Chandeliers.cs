/*
 * Models the hanging lamps as functions that add coloured shapes to a MeshBuilder, and pairs each
 * function with its name in one table. The builder is changed in place: many statements drop the
 * returned value and go on with b, and the return only serves chaining. Each model starts with
 * Chain, which makes the ceiling mount and the rod, and then places its parts at negative y.
 * Candle is shared by the ring-shaped lamps, and Eyes comes from the sculptures' part of the same
 * class.
 */
using static Pindora.Content.Shapes;

namespace Pindora.Content;

internal static partial class Decorations
{
    /// <summary>Ten hanging lamps; each hangs from its mount on the ceiling, so y runs downwards from 0.</summary>
    private static readonly (string Name, Func<MeshBuilder, MeshBuilder> Model)[] Chandeliers =
    [
        ("chandelier01", GoldenRing), ("chandelier02", CrystalTiers), ("chandelier03", Lantern), ("chandelier04", Grand),
        ("chandelier05", FlowerBells), ("chandelier06", Balloons), ("chandelier07", MoonAndStars), ("chandelier08", StarLamp),
        ("chandelier09", RainCloud), ("chandelier10", Beehive),
    ];

    /// <summary>
    /// The mount is 0.1 high and centred at -0.05, so its top lies on the ceiling. Rod takes its
    /// lower end and grows upwards, hence the start at -length; the lamp's body should begin near
    /// that depth.
    /// </summary>
    private static MeshBuilder Chain(this MeshBuilder b, float length, Color color) =>
        b.Block(new(0, -0.05f, 0), new(0.4f, 0.1f, 0.4f), color, 0.04f).Rod(new(0, -length, 0), 0.035f, length, color);

    /// <summary>
    /// The parts stack upwards from the cup's foot: cup to 0.08, stick from 0.08 to 0.28, flame
    /// centred at 0.34. The flame is 0.112 tall each way, so it starts at 0.228 and overlaps the
    /// stick.
    /// </summary>
    private static MeshBuilder Candle(this MeshBuilder b, Vector3 cup) =>
        b.Turned(cup, Gold, [new(0, 0), new(0.11f, 0), new(0.13f, 0.08f), new(0, 0.08f)], sides: 12)
            .Rod(cup + new Vector3(0, 0.08f, 0), 0.05f, 0.2f, White)
            .Ball(cup + new Vector3(0, 0.34f, 0), 0.07f, Flame, new Vector3(1, 1.6f, 1));

    private static MeshBuilder GoldenRing(MeshBuilder b)
    {
        b.Chain(1.2f, Gold).Ring(new(0, -1.45f, 0), 0.7f, 0.06f, Gold).Ball(new(0, -1.45f, 0), 0.14f, Gold);
        // Repeats the ring's radius and height so that the candles stand on it; change the two
        // calls together.
        foreach (Vector3 cup in Shapes.Around(6, 0.7f, -1.45f))
            b.Candle(cup);
        return b;
    }

    private static MeshBuilder CrystalTiers(MeshBuilder b)
    {
        b.Chain(0.9f, Silver);
        // Each pair is a tier's height and radius, widening downwards.
        foreach ((float y, float radius) in (ReadOnlySpan<(float, float)>)[(-1.0f, 0.35f), (-1.35f, 0.55f), (-1.7f, 0.75f)])
        {
            b.Turned(new(0, y, 0), Silver, [new(0, -0.04f), new(radius, -0.04f), new(radius, 0.04f), new(0, 0.04f)], sides: 24);
            // The number of drops grows with the radius and the cast cuts off the fraction: 4.9
            // gives 4, 7.7 gives 7 and 10.5 gives 10. A drop reaches 0.102 up from its centre,
            // which brings its top to the plate's underside.
            foreach (Vector3 drop in Shapes.Around((int)(radius * 14), radius, y - 0.14f, 10))
                b.Ball(drop, 0.06f, Palette.Sky, new Vector3(1, 1.7f, 1));
        }
        return b.Ball(new(0, -1.95f, 0), 0.12f, Palette.Sky, new Vector3(1, 1.6f, 1));
    }

    /// <summary>A lantern on a long chain.</summary>
    private static MeshBuilder Lantern(MeshBuilder b) =>
        b.Chain(1.1f, Palette.Ink)
            .Turned(new(0, -1.45f, 0), Palette.Coral, [new(0, 0), new(0.4f, 0), new(0, 0.3f)], sides: 4)
            .Block(new(0, -1.75f, 0), new(0.5f, 0.6f, 0.5f), new Color(1.3f, 1.15f, 0.75f), 0.08f)
            .Block(new(0, -1.75f, 0), new(0.6f, 0.08f, 0.6f), Palette.Coral, 0.03f)
            .Turned(new(0, -2.1f, 0), Palette.Coral, [new(0, 0), new(0.34f, 0.05f), new(0, 0.1f)], sides: 4);

    private static MeshBuilder Grand(MeshBuilder b)
    {
        // The stem's profile is 1.2 high from -2.0, so it ends at -0.8, exactly where the chain
        // stops. A longer chain means moving the stem too.
        b.Chain(0.8f, Gold).Turned(new(0, -2.0f, 0), Gold, [new(0, 0), new(0.16f, 0.1f), new(0.08f, 0.5f), new(0.22f, 0.8f), new(0.05f, 1.2f), new(0, 1.2f)]);
        b.Ring(new(0, -1.55f, 0), 0.9f, 0.06f, Gold).Ring(new(0, -1.15f, 0), 0.55f, 0.05f, Gold);
        foreach (Vector3 cup in Shapes.Around(10, 0.9f, -1.55f))
            b.Candle(cup);
        // Six candles are 60 degrees apart, so the start of 30 sets them half a step round.
        foreach (Vector3 cup in Shapes.Around(6, 0.55f, -1.15f, 30))
            b.Candle(cup);
        // The drops share the outer ring's radius and number with its candles. Their start of 18
        // is half the 36 degree step, so each hangs between two candles.
        foreach (Vector3 drop in Shapes.Around(10, 0.9f, -1.7f, 18))
            b.Ball(drop, 0.05f, Palette.Pink, new Vector3(1, 1.6f, 1));
        // Covers the stem's pointed foot at -2.0.
        return b.Ball(new(0, -2.05f, 0), 0.14f, Palette.Pink);
    }

    private static MeshBuilder FlowerBells(MeshBuilder b)
    {
        b.Chain(1.0f, Palette.Leaf).Ball(new(0, -1.05f, 0), 0.14f, Palette.Leaf).Ring(new(0, -1.05f, 0), 0.5f, 0.03f, Palette.Leaf);
        // The tips lie 0.4 below the ring and each stalk is 0.4 long, so the stalks end on the
        // ring at -1.05.
        foreach (Vector3 tip in Shapes.Around(5, 0.5f, -1.45f))
        {
            b.Rod(tip, 0.025f, 0.4f, Palette.Leaf);
            // The half turn about x points the profile down, so its 0.28 of height hangs below the
            // tip. Five sides give the bell flat, petal-like faces.
            b.Turned(tip, Palette.Pink, [new(0, 0), new(0.22f, -0.05f), new(0.2f, 0.12f), new(0.16f, 0.28f), new(0, 0.28f)], TurnX(180), 5);
            b.Ball(tip - new Vector3(0, 0.02f, 0), 0.07f, Flame);
        }
        return b;
    }

    private static MeshBuilder Balloons(MeshBuilder b)
    {
        // Matched to places by index. The loop runs over places, so a seventh place without a
        // seventh colour would throw an index error.
        Color[] colours = [Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Violet, Palette.Pink];
        b.Chain(0.7f, Palette.Ink);
        // The first balloon reaches up to about -0.63, so the chain's end at -0.7 is hidden inside
        // it.
        Vector3[] places = [new(0, -1.0f, 0), new(0.42f, -1.2f, 0.1f), new(-0.42f, -1.2f, -0.1f), new(0.2f, -1.55f, -0.3f), new(-0.22f, -1.55f, 0.3f), new(0, -1.85f, 0)];
        for (int i = 0; i < places.Length; i++)
            b.Ball(places[i], 0.32f, colours[i], new Vector3(1, 1.15f, 1));
        return b;
    }

    /// <summary>A glowing crescent with stars on threads.</summary>
    private static MeshBuilder MoonAndStars(MeshBuilder b)
    {
        // Colour channels above 1 make the crescent brighter than plain white.
        b.Chain(1.1f, Palette.Violet).Slab(new(0, -1.75f, 0), Shapes.Crescent(0.62f), 0.22f, new Color(1.35f, 1.2f, 0.55f));
        foreach ((float x, float drop) in (ReadOnlySpan<(float, float)>)[(-0.62f, 1.5f), (0.55f, 1.8f), (0.2f, 2.1f)])
        {
            // The length of drop - 0.1 ends each thread at y = -0.1, level with the underside of
            // the mount, whatever its drop.
            b.Rod(new(x, -drop, 0), 0.015f, drop - 0.1f, Palette.Violet);
            // The star's centre is 0.12 below the thread's end and its point reaches 0.17 up, so
            // the two overlap by 0.05.
            b.Slab(new(x, -drop - 0.12f, 0), Shapes.Star(0.17f, 0.08f), 0.08f, Palette.Sun);
        }
        return b;
    }

    private static MeshBuilder StarLamp(MeshBuilder b)
    {
        b.Chain(0.9f, Gold).Slab(new(0, -1.65f, 0), Shapes.Star(0.72f, 0.32f), 0.2f, Palette.Sun);
        // The outline alternates outer and inner points, and the even indices are taken as the
        // outer tips. Radii and the -1.65 must match the slab above; -0.1 is half its thickness,
        // which puts the lights on the front face.
        foreach (Vector2 tip in Shapes.Star(0.72f, 0.32f).Where((_, i) => i % 2 == 0))
            b.Ball(new Vector3(tip.X, tip.Y - 1.65f, -0.1f), 0.08f, Flame);
        // At z = -0.11 the eyes' centres are just in front of the star's face at -0.1, so they are
        // not buried in it.
        return b.Eyes(new(0, -1.6f, -0.11f), 0.12f, 0.045f);
    }

    private static MeshBuilder RainCloud(MeshBuilder b)
    {
        b.Chain(0.8f, Silver);
        foreach ((Vector3 centre, float radius) in (ReadOnlySpan<(Vector3, float)>)[(new(0, -1.1f, 0), 0.42f), (new(-0.5f, -1.25f, 0), 0.32f), (new(0.52f, -1.25f, 0), 0.3f), (new(0, -1.35f, 0.2f), 0.34f)])
            b.Ball(centre, radius, White);
        foreach ((float x, float drop) in (ReadOnlySpan<(float, float)>)[(-0.5f, 1.85f), (-0.15f, 2.05f), (0.2f, 1.9f), (0.52f, 2.1f)])
        {
            // The length of drop - 1.3 ends each thread at y = -1.3, inside the cloud: a drop of
            // 1.85 gives 0.55. The puffs hide the upper ends.
            b.Rod(new(x, -drop, 0), 0.012f, drop - 1.3f, Silver);
            // The droplet is 0.22 high and starts 0.12 below the thread, so its tip overlaps the
            // thread by 0.1.
            b.Turned(new(x, -drop - 0.12f, 0), Palette.Sky, [new(0, 0), new(0.08f, 0.04f), new(0.06f, 0.12f), new(0, 0.22f)], sides: 12);
        }
        return b;
    }

    /// <summary>A short honey-coloured hive with its bee.</summary>
    private static MeshBuilder Beehive(MeshBuilder b)
    {
        b.Chain(0.5f, Brown);
        // Radii from top to bottom. The balls are squashed to half height and set 0.2 apart, so
        // neighbours sink into each other: the first two reach 0.15 and 0.21 towards one another.
        float[] rings = [0.3f, 0.42f, 0.48f, 0.44f, 0.32f];
        for (int i = 0; i < rings.Length; i++)
            b.Ball(new(0, -0.7f - (i * 0.2f), 0), rings[i], i % 2 == 0 ? Palette.Sun : Gold, new Vector3(1, 0.5f, 1));
        // The doorway is flattened to 0.05 deep, so it reaches z = -0.49, just in front of the
        // widest ring's 0.48.
        b.Ball(new(0, -1.05f, -0.44f), 0.1f, Palette.Ink, new Vector3(1, 1, 0.5f));
        return b.Ball(new(0.5f, -0.9f, -0.3f), 0.09f, Palette.Ink).Ball(new(0.56f, -0.82f, -0.3f), 0.06f, White, new Vector3(1.4f, 0.6f, 0.4f));
    }

}
