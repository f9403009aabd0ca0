/*
 * Checks where the gallery's decorations stand, by geometry alone and without drawing anything.
 * Placed holds each model's box moved to its position in the room, and the three tests share it.
 * They compare the models with the shop's rows, project boxes and paintings through Seen to find a
 * decoration in front of a painting, and look for boxes that leave the room or cut into each
 * other.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class DecorationPlacementTests
{
    /// <summary>
    /// Half the width and height of a framed painting, 2.32 by 2.64 before the slot's scale. It is
    /// not readonly because the painting test widens it to the largest frame.
    /// </summary>
    private static Vector2 framedHalf = new(((3.96f / 2) + 0.34f) * GalleryLayout.SlotScale, ((4.6f / 2) + 0.34f) * GalleryLayout.SlotScale);

    // The widest screen class: a 3:4 tablet.
    private static readonly float HalfViewAcross = MathF.Tan(float.DegreesToRadians(GalleryLayout.CameraFieldOfView / 2)) * 0.75f;

    private static readonly Dictionary<string, Bounds> Placed = Decorations.Positions.ToDictionary(
        entry => entry.Key, entry => Decorations.Model(entry.Key).Bounds.Transformed(Matrix4x4.CreateTranslation(entry.Value)));

    [Fact]
    public void Every_decoration_of_the_shop_has_its_own_model_in_the_room()
    {
        // Rows without a prefab name bring no model and are left out. Comparing the sorted lists
        // ignores order but still catches a missing, extra or repeated name.
        string[] wanted = [.. DressSceneShopTemplate.Dic().Values.Select(row => row.prefabName).Where(name => name != "")];
        Assert.Equal(34, wanted.Length);
        Assert.Equal(wanted.Order(), Decorations.Names.Order());

        // Two models count as alike only if both their vertex count and their box size agree, so
        // 34 entries in the set mean that no two share both.
        var looks = Decorations.Names.Select(name => (Decorations.Model(name).Vertices.Length, Placed[name].Size)).ToHashSet();
        Assert.Equal(34, looks.Count);
    }

    [IsolatedFact]
    public void No_decoration_hides_a_painting_in_any_frame_from_any_place_the_camera_goes()
    {
        // The largest frame that the shop can put on a painting, as the wall scales it.
        GameContent.Register();
        foreach (string path in GoldCoinShopTemplate.Dic().Values.Select(row => row.itemPrefabPath).Append(SceneScrollLayer.PaintingTemplatePath))
        {
            if (Resources.Load<ObjectTemplate>(path)?.Build() is not { } frame)
                continue;
            // The painting's own template is measured at its full size, while a frame from the
            // shop is scaled by FrameFit first.
            float scale = path == SceneScrollLayer.PaintingTemplatePath ? 1 : GalleryPaintings.FrameFit;
            // The maximum is taken for width and height separately, so the result may combine two
            // frames. Only the upper corner is read, which gives the half size of a frame centred
            // on its origin.
            foreach (Renderer renderer in frame.GetAllInChildren<Renderer>(includeInactive: true).Where(renderer => renderer is MeshRenderer))
                framedHalf = Vector2.Max(framedHalf, new Vector2(renderer.Bounds.Max.X, renderer.Bounds.Max.Y) * scale * GalleryLayout.SlotScale);
        }

        // The camera may be dragged up to the right end, which lies furthest out on the narrowest screen, 9:21.
        float rightEnd = GalleryLayout.RightMarkerX - (9f / 21 * 4.5f);
        // HalfAcross is half the view's width at distance 1, the same measure that Seen returns,
        // so the two can be compared directly.
        var views = new List<(Vector3 Eye, float HalfAcross)>();
        for (float x = GalleryLayout.FirstSlotX - 1; x <= rightEnd; x += 0.25f)
            views.Add((new(x, GalleryLayout.CameraHeight, -GalleryLayout.CameraDistance), HalfViewAcross));
        // The close-up in front of each slot. A half width of 0.75 is the tangent of 45 degrees
        // times 3:4, which is a field of view of 90 degrees on the widest screen.
        for (int slot = 0; slot < GalleryLayout.SlotCount; slot++)
            views.Add((new(GalleryLayout.SlotX(slot), 2.8f, GalleryLayout.SlotDepth - 4), 0.75f));

        var covered = new SortedSet<string>();
        foreach ((Vector3 eye, float halfAcross) in views)
        {
            for (int slot = 0; slot < GalleryLayout.SlotCount; slot++)
            {
                var centre = new Vector3(GalleryLayout.SlotX(slot), GalleryLayout.SlotHeight, GalleryLayout.SlotDepth);
                Rect picture = Seen(eye, new Bounds(centre, new Vector3(framedHalf, 0)));
                // A painting wholly beyond the left or right edge cannot be seen from here. One
                // that is partly in view is checked over its whole rectangle.
                if (picture.XMax < -halfAcross || picture.X > halfAcross)
                    continue;
                // Depth is not compared, so any overlap on the picture plane counts as covering.
                foreach ((string name, Bounds bounds) in Placed.Where(entry => Overlap(picture, Seen(eye, entry.Value))))
                    covered.Add($"{name} covers painting {slot + 1} from {eye}");
            }
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    [Fact]
    public void Decorations_stand_apart_unless_one_replaces_the_other_and_inside_the_room()
    {
        Dictionary<string, string[]> replaces = DressSceneShopTemplate.Dic().Values.Where(row => row.prefabName != "")
            .ToDictionary(row => row.prefabName, row => row.mutexPrefabName.Split(':', StringSplitOptions.RemoveEmptyEntries));
        var faults = new SortedSet<string>();
        foreach ((string a, Bounds first) in Placed)
        {
            // The floor and the top of the wall allow 0.01 of slack, but the whole box must lie in
            // front of z = 0.
            if (first.Min.Y < -0.01f || first.Max.Y > GalleryLayout.WallHeight + 0.01f || first.Max.Z >= 0)
                faults.Add($"{a} leaves the room: {first.Min} to {first.Max}");
            foreach ((string b, Bounds second) in Placed)
            {
                // The ordinal comparison takes each pair once and never a decoration with itself.
                // It is enough that one of the two names the other as replaced.
                if (string.CompareOrdinal(a, b) < 0 && !replaces[a].Contains(b) && !replaces[b].Contains(a) && Overlap(first, second))
                    faults.Add($"{a} stands inside {b}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The rectangle that a box covers on a camera's picture plane at distance 1, looking along z.</summary>
    private static Rect Seen(Vector3 eye, Bounds box)
    {
        // The limits start reversed so that the first corner replaces both.
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the signs: corner 5, binary 101, lies at +x, -y,
            // +z.
            Vector3 point = box.Center + (box.Extents * new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1));
            Vector3 seen = point - eye;
            // The division by depth below only makes sense for points in front of the eye; a
            // negative depth would mirror the point.
            Assert.True(seen.Z > 0.05f, $"{point} is behind the camera at {eye}");
            // A point 2 to the right and 4 ahead lands at 0.5.
            var flat = new Vector2(seen.X, seen.Y) / seen.Z;
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }
        return new Rect(min, max - min);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>
    /// Boxes must overlap on all three axes; two that merely touch stand apart.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;
}
