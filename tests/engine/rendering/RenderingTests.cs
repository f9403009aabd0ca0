/*
 * Draws on the graphics device and judges the result by pixels read back. Texture tests draw into
 * a RenderTexture and read it; scene tests add a camera and objects, then capture the display,
 * often by way of Middle. Pixels are read with y counted from the bottom, while rectangles to draw
 * into count from the top, so expected positions are converted between the two.
 */
namespace Pindora.Tests;

public class RenderingTests : EngineTest
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Captures anew on each read, so that a change made between two checks shows in the second.
    /// The point is the middle of a 768x1024 picture.
    /// </summary>
    private static Color Middle => Display.Capture().GetPixel(384, 512);

    [IsolatedFact]
    public void Blend_factors_are_taken_from_the_material_even_in_mid_batch()
    {
        (int Source, int Destination, Color Expected)[] cases =
            [(5, 10, new(0.5f, 0, 0.5f)), (5, 1, new(0.5f, 0, 1)), (1, 10, new(1, 0, 0.5f)), (0, 10, new(0, 0, 0.5f, 0.5f)), (1, 0, new(1, 0, 0, 0.5f))];
        using var target = new RenderTexture(cases.Length, 1);
        var material = new Material(Shader.Unlit) { Color = Color.Red with { A = 0.5f } };
        target.Clear(Blue);
        using (Draw.Into(target))
        {
            foreach ((int i, var blend) in cases.Index())
            {
                // One material is changed between draws that may share a batch. If the factors
                // were read only when the batch is drawn, the five pixels would all show the last
                // pair.
                material.SetFloat("_BlendSrc", blend.Source);
                material.SetFloat("_BlendDst", blend.Destination);
                Draw.Texture(new Rect(i, 0, 1, 1), Texture.White, material);
            }
        }
        Assert.All(cases.Index(), item => AssertNear(item.Item.Expected, target.ReadPixels().GetPixel(item.Index, 0)));
    }

    [Fact]
    public void A_material_knows_which_properties_it_was_given()
    {
        var material = new Material(Shader.Unlit);
        Assert.True(material.HasProperty("_Color"));
        Assert.False(material.HasProperty("_Cutoff"));
        Assert.False(material.HasProperty("_MaskTex"));
        // Being set is what counts, not the value: zero and null make a property present too.
        material.SetFloat("_Cutoff", 0);
        material.SetTexture("_MaskTex", null);
        Assert.True(material.HasProperty("_Cutoff"));
        Assert.True(material.HasProperty("_MaskTex"));
    }

    [IsolatedFact]
    public void The_top_left_stays_top_left_through_drawing_blit_png_and_camera()
    {
        using RenderTexture drawn = new(100, 100), copy = new(100, 100);
        using (Draw.Into(drawn))
            Draw.Texture(new Rect(0, 0, 50, 50), Texture.White);
        copy.Blit(drawn);
        Camera camera = AddCamera();
        Scene.Create("sprite").Add(new SpriteRenderer { Sprite = new Sprite(Pictures.Decode(copy.ReadPixels().EncodePng())!) });
        using var seen = new RenderTexture(768, 1024);
        camera.RenderTo(seen);

        foreach (Bitmap picture in new[] { seen.ReadPixels(), Display.Capture() })
        {
            // The middle is (384, 512), so this is 24 to the left and 24 up, in the white quarter;
            // the next two points lie below it and to its right.
            AssertNear(Color.White, picture.GetPixel(360, 536));
            AssertNear(Color.Black, picture.GetPixel(360, 488));
            AssertNear(Color.Black, picture.GetPixel(408, 536));
        }
    }

    [IsolatedFact]
    public void Drawing_within_a_rectangle_changes_only_its_pixels_counted_from_the_top_and_cut_to_the_texture()
    {
        using var target = new RenderTexture(8, 6);
        target.Clear(Blue);
        target.Clear(Green, new Rect(1, 0, 2, 2));
        target.Blit(Texture.White, null, new Rect(5, 4, 9, 9));
        Bitmap seen = target.ReadPixels();
        for (int y = 0; y < 6; y++)
        {
            for (int x = 0; x < 8; x++)
            {
                int fromTop = 5 - y;
                Color expected = x is 1 or 2 && fromTop < 2 ? Green : x >= 5 && fromTop >= 4 ? Color.White : Blue;
                AssertNear(expected, seen.GetPixel(x, y));
            }
        }

        // An empty rectangle changes nothing, and drawing afterwards reaches everywhere again.
        target.Clear(Color.Red, new Rect(3, 3, 0, 0));
        // Row 2 from the bottom is 5 - 2 = 3 from the top, the corner where the empty rectangle
        // lies.
        AssertNear(Blue, target.ReadPixels().GetPixel(3, 2));
        target.Clear(Color.Red);
        Assert.All(target.ReadPixels().Pixels.Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));
    }

    [IsolatedFact]
    public void A_new_or_resized_render_texture_starts_transparent_black_whatever_was_drawn_before()
    {
        var first = new RenderTexture(16, 16);
        first.Clear(Color.Red);
        Assert.Equal(255, first.ReadPixels().Pixels[0]);
        // Both sizes hold 256 pixels, so memory carried over as it was would show up as red.
        first.Resize(32, 8);
        // The last is cleared in more than one band of rows.
        foreach (RenderTexture texture in (RenderTexture[])[first, new(8, 8), new(40, 40), new(300, 300)])
        {
            using (texture)
                Assert.All(texture.ReadPixels().Pixels, value => Assert.Equal(0, value));
        }
    }

    [IsolatedFact]
    public void Sorting_goes_by_depth_for_solids_then_order_group_queue_and_distance()
    {
        AddCamera();
        MeshRenderer red = Sheet(Color.Red, z: 0), green = Sheet(Green, z: 1);
        AssertNear(Color.Red, Middle);
        // From here each change overrules the one before: a later queue beats distance, a sorting
        // order beats the queue, and a group's order beats the sorting order.
        green.Material!.Queue = 3500;
        AssertNear(Green, Middle);
        red.SortingOrder = 1;
        AssertNear(Color.Red, Middle);
        green.Object.Add(new SortingGroup { SortingOrder = 2 });
        AssertNear(Green, Middle);
        // Blue is given neither order nor group; it wins by depth, being nearest and in the opaque
        // queue.
        Sheet(Blue, z: -1).Material!.Queue = Shader.OpaqueQueue;
        AssertNear(Blue, Middle);
    }

    [IsolatedFact]
    public void A_lit_mesh_is_drawn_where_the_perspective_camera_says_with_smooth_edges()
    {
        Camera camera = AddCamera();
        camera.IsOrthographic = false;
        camera.Object.LocalEulerAngles = new(10, 5, 20);
        MeshRenderer sheet = Sheet(Color.Red, z: 3);
        sheet.Material!.Shader = Shader.Lit;

        Vector3 point = camera.WorldToScreen(sheet.Object.Position);
        AssertNear(sheet.Object.Position, camera.ScreenToWorld(point));
        Bitmap picture = Display.Capture();
        float red = picture.GetPixel((int)point.X, (int)point.Y).R;
        Assert.InRange(red, 0.6f, 1);
        // Walks a slanted line of 120 pixels through the sheet's middle. Dividing by the red found
        // there makes the test independent of the lighting; a share between a tenth and nine
        // tenths is a softened edge.
        Assert.Contains(Enumerable.Range(-60, 120), y => picture.GetPixel((int)point.X + (y / 2), (int)point.Y + y).R / red is > 0.1f and < 0.9f);
    }

    [IsolatedFact]
    public void Graphics_resources_come_back_when_disposed_or_forgotten()
    {
        Display.Capture();
        int before = Gpu.LiveResources;
        Use().Dispose();
        Forget();
        GC.Collect();
        // Finalizers run on a thread of their own, so the forgotten texture is waited for, and a
        // frame is drawn before the count is compared.
        GC.WaitForPendingFinalizers();
        Display.Capture();
        Assert.Equal(before, Gpu.LiveResources);

        static void Forget() => Use();

        static RenderTexture Use()
        {
            var texture = new RenderTexture(8, 8);
            texture.Clear(Color.Red);
            return texture;
        }
    }

    [IsolatedFact]
    public void A_burst_of_particles_shows_and_then_stops()
    {
        AddCamera();
        ParticleSystem burst = Scene.Create("burst").Add(new ParticleSystem { Burst = 3, Speed = 0, Duration = 0.1f, StartColors = [Green] });
        Sim.Wait(0.5);
        AssertNear(Green, Middle);
        // Half a second is past the duration of 0.1, yet the particles still show, so the end of
        // the duration alone does not make the system stopped.
        Assert.False(burst.IsStopped);
        Sim.Wait(0.6);
        Assert.True(burst.IsStopped);
    }

    /// <summary>
    /// A new material for each sheet, so that changing one queue leaves the other sheets alone.
    /// </summary>
    private static MeshRenderer Sheet(Color color, float z) => Scene.Add(new SceneObject("sheet") { LocalPosition = new(0, 0, z) })
        .Add(new MeshRenderer { Mesh = Mesh.Quad(Vector2.One), Material = new Material(Shader.Unlit) { Color = color } });
}
