/*
 * Checks a mixed set of helpers: colour conversion, clamping, a hover effect, render order and
 * sprites, object creation and shuffling. The tests do not depend on each other; each builds its
 * own objects and reads the results from their components or from the returned value. The hover
 * effect is the one with memory between calls: it remembers the last object started, and stopping
 * it puts that object back and forgets it.
 */
namespace Pindora.Tests;

public class KelUtilTests : EngineTest
{
    /// <summary>
    /// Alpha 1 counts as fully opaque and not as 1/255, and 0 does too. Other channels are divided
    /// by 255, as in 128 / 255 = 0.50196, hence the rounding to five places.
    /// </summary>
    [IsolatedTheory]
    [InlineData(255, 128, 0, 1, 1, 0.50196f, 0, 1)]
    [InlineData(255, 128, 0, 0, 1, 0.50196f, 0, 1)]
    [InlineData(0, 0, 255, 128, 0, 0, 1, 0.50196f)]
    public void Colours_from_numbers_take_an_alpha_of_0_or_1_as_opaque(int r, int g, int b, int a, float red, float green, float blue, float alpha)
    {
        Color color = KelUtil.GetColorForNum(r, g, b, a);
        Assert.Equal(new Vector4(red, green, blue, alpha), new Vector4(MathF.Round(color.R, 5), MathF.Round(color.G, 5), MathF.Round(color.B, 5), MathF.Round(color.A, 5)));
    }

    [IsolatedFact]
    public void Hsv_colours_and_value_clamps()
    {
        AssertNear(new Color(1, 0, 0), KelUtil.HSVToRGB(0, 1, 1));
        // Hue runs from 0 to 1 around the circle, so 1/3 is green and 5/6 is magenta. With no
        // saturation the hue has no effect and the value alone gives the grey.
        AssertNear(new Color(0, 1, 0), KelUtil.HSVToRGB(1 / 3f, 1, 1));
        AssertNear(new Color(0.5f, 0.5f, 0.5f), KelUtil.HSVToRGB(0.7f, 0, 0.5f));
        AssertNear(new Color(1, 0, 1), KelUtil.HSVToRGB(5 / 6f, 1, 1));
        float value = 5;
        KelUtil.RestrictedValueRange(ref value, 0, 3);
        Assert.Equal(3, value);
        value = -1;
        KelUtil.RestrictedValueRange(ref value, 0, 3);
        Assert.Equal(0, value);
    }

    [IsolatedFact]
    public void Only_the_last_object_to_hover_is_put_back_and_a_second_stop_does_nothing()
    {
        SceneObject a = Scene.Add(new SceneObject("a") { LocalPosition = new(0, 0, 1) });
        SceneObject b = Scene.Add(new SceneObject("b") { LocalPosition = new(0, 0, 2) });
        KelUtil.SuspensionEffect(a, 0.5f);
        // Starting b makes it the remembered object, so the stop below returns b to Z 2, while a
        // stays 0.2 to 0.31 above its start.
        KelUtil.SuspensionEffect(b, 0.5f);
        Sim.Wait(0.25);
        KelUtil.KillSuspensionEffect();
        Sim.Wait(0.25);
        AssertNear(new Vector3(0, 0, 2), b.Position);
        Assert.InRange(a.Position.Z, 1.2f, 1.31f);
        // Moving b away first shows that the second stop does not write the old position again.
        b.Position = new Vector3(5, 5, 5);
        KelUtil.KillSuspensionEffect();
        AssertNear(new Vector3(5, 5, 5), b.Position);
    }

    [IsolatedFact]
    public void Sorting_orders_and_sprites_go_to_the_first_mesh_or_an_added_sprite_renderer()
    {
        var material = new Material(Shader.Unlit) { Queue = 2000 };
        SceneObject model = Scene.Add(new SceneObject("model").With(new SceneObject("body").With(new MeshRenderer { Material = material })));
        KelUtil.ChangeObjsortingOrder(model, 7);
        // Without a third argument the material's queue keeps its 2000. The test reads the same
        // Material instance it assigned, so a queue or colour set through the helper reaches
        // whatever else uses that material.
        Assert.Equal((7, 2000), (model.Child("body")!.Get<MeshRenderer>()!.SortingOrder, material.Queue));
        KelUtil.ChangeObjsortingOrder(model, 8, 3100);
        Assert.Equal(3100, material.Queue);
        KelUtil.ChangeObjsortingOrder(null, 1);
        KelUtil.ChangeMaterialColor(model, Color.Red);
        AssertNear(Color.Red, material.Color);

        SceneObject plain = Scene.Create("plain");
        var texture = new Bitmap(4, 2);
        // `plain` has no renderer, so one is added; its sprite is centred on a pivot of 0.5 and
        // the renderer starts disabled as asked.
        KelUtil.ChangeSprite(plain, "", texture, sortNum: 3, _enabled: false);
        SpriteRenderer? sprite = plain.Get<SpriteRenderer>();
        Assert.Equal((new Vector2(0.5f), 3, false), (sprite?.Sprite?.Pivot, sprite?.SortingOrder, sprite?.Enabled));
        KelUtil.ChangeSortingGroup(plain, 4);
        Assert.Equal(4, plain.Get<SortingGroup>()?.SortingOrder);
    }

    [IsolatedFact]
    public void New_objects_are_placed_in_world_or_local_space_under_their_parent()
    {
        SceneObject parent = Scene.Add(new SceneObject("parent") { LocalPosition = new(10, 0, 0) });
        // World X 11 under a parent at X 10 becomes local X 1. The copy below passes isWorldPos:
        // false, so its position is taken as local without conversion.
        SceneObject world = KelUtil.CreateObj(parent, new Vector3(2), new Vector3(11, 0, 0));
        SceneObject local = KelUtil.CreateObj(parent, Vector3.One, new Vector3(0, 11, 0), copyObj: world, active: false, isWorldPos: false);
        Assert.Equal((parent, new Vector3(1, 0, 0), new Vector3(2)), (world.Parent, world.LocalPosition, world.LocalScale));
        Assert.Equal(("New Game Object(Clone)", new Vector3(0, 11, 0), false), (local.Name, local.LocalPosition, local.Active));

        Resources.RegisterTemplate("Test/Burst", () => new SceneObject("Burst"));
        SceneObject? burst = KelUtil.CreateParticleAndPlaySound(parent, "Test/Burst", new Vector3(0, 11, 0), isWorldPos: false);
        Assert.Equal((parent, new Vector3(0, 11, 0)), (burst?.Parent, burst?.LocalPosition));
        Assert.Null(KelUtil.CreateParticleAndPlaySound(parent, "Test/None", Vector3.Zero));
    }

    [IsolatedFact]
    public void A_shuffle_is_forward_and_keeps_every_element()
    {
        List<string> names = ["a", "b", "c", "d", "e"];
        // The list is shuffled in place and returned itself, so callers who need the old order
        // must copy it first. Sorting makes the check independent of chance, and an empty list is
        // accepted.
        Assert.Same(names, KelUtil.ShuffleStringList(names));
        Assert.Equal(["a", "b", "c", "d", "e"], names.Order());
        Assert.Empty(KelUtil.ShuffleStringList([]));
    }
}
