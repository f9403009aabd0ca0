/*
 * Drives ClickArtPropEvent through whole rounds of taps and checks what becomes visible.
 * UsePropAddDecorativeTex starts a round with a step, a tool, its stops and the sprites to reveal;
 * after the tool has arrived, ClickPropEvent handles one tap at a time. The image's RaycastTarget
 * shows whether a tap is accepted, and currentShowTexNum counts the finished taps. The helpers
 * build stops and fully transparent sprites, so an alpha of 1 can only come from a tap.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class ClickArtPropEventTests : EngineTest
{
    [IsolatedFact]
    public void Each_tap_of_the_toothbrush_polishes_the_next_spot_and_moves_it_on_while_taps_wait_for_the_tool()
    {
        ClickArtPropEvent clicks = Build();
        SceneObject stops = Panel("toothbrushPos", 3), shine = Sprites("ShinePanel", 3);
        SceneObject tool = Res.Load<ObjectTemplate>("Entities/Item/Prefab/PR_ToothBursh")!.Instantiate();
        Image area = clicks.Object.Get<Image>()!;

        clicks.UsePropAddDecorativeTex(GameStepManager.Shine, tool, stops, shine);
        Assert.False(area.RaycastTarget);
        Sim.Wait(1.1);
        Assert.True(area.RaycastTarget);
        // The area is closed while the tool works and opens again only if another stop is left, so
        // after the third tap it stays closed.
        for (int spot = 0; spot < 3; spot++)
        {
            clicks.ClickPropEvent(clicks.Object, null);
            Assert.False(area.RaycastTarget);
            Sim.Wait(2.5);
            Assert.Equal(1, shine.Children[spot].Get<SpriteRenderer>()!.Color.A);
            Assert.Equal(spot + 1, clicks.currentShowTexNum);
            if (spot < 2)
            {
                Assert.True(area.RaycastTarget);
                // Only x and the height of 10 are compared, as the expected z is copied into the
                // tool's position. After the first tap that means x 0 at the second stop.
                AssertNear(stops.Children[spot + 1].Position with { Y = 10 }, tool.Position with { Z = stops.Children[spot + 1].Position.Z });
            }
        }
        Assert.False(area.RaycastTarget);
        Assert.Equal(0, shine.Children.Count(sprite => sprite.Get<SpriteRenderer>()!.Color.A < 1));
    }

    [IsolatedFact]
    public void A_dab_of_the_swab_colours_its_group_one_sprite_more_than_the_group_has_points()
    {
        ClickArtPropEvent clicks = Build();
        SceneObject stops = Scene.Create("SmallCottonSwabPos");
        Group(stops, 2);
        Group(stops, 3);
        SceneObject flowers = Sprites("smallFlowerPanel", 9);
        SceneObject swab = Res.Load<ObjectTemplate>("Entities/Item/Prefab/PR_Cotton02")!.Instantiate();

        clicks.UsePropAddDecorativeTex(GameStepManager.SmallCotton, swab, stops, flowers);
        Sim.Wait(1.1);
        clicks.ClickPropEvent(clicks.Object, null);
        Sim.Wait(6);
        // The first group has 2 points and colours 2 + 1 = 3 sprites; the second has 3 and colours
        // the next 4. Seven of nine are then visible, while the counter reads 2 because it counts
        // dabs.
        Assert.Equal([1, 1, 1, 0, 0, 0, 0, 0, 0], Alphas());
        Assert.Equal(1, clicks.currentShowTexNum);

        clicks.ClickPropEvent(clicks.Object, null);
        Sim.Wait(8);
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 0, 0], Alphas());
        Assert.Equal(2, clicks.currentShowTexNum);

        float[] Alphas() => [.. flowers.Children.Select(sprite => sprite.Get<SpriteRenderer>()!.Color.A)];
    }

    private static ClickArtPropEvent Build()
    {
        GameContent.Register();
        Scene.Add(Stage.LevelCamera());
        SceneObject gameUI = Scene.Add(Stage.GameUI());
        return Scene.Add(new SceneObject("clickProp").With(new UiRect(), new Image(), new ClickArtPropEvent()), gameUI).Get<ClickArtPropEvent>()!;
    }

    private static SceneObject Panel(string name, int count)
    {
        SceneObject panel = Scene.Create(name);
        for (int i = 0; i < count; i++)
            Scene.Create($"{i}", panel).Position = new(i - 1, 0, i * 0.5f);
        return panel;
    }

    private static void Group(SceneObject stops, int points)
    {
        SceneObject group = Scene.Create($"group{stops.Children.Count}", stops);
        // The new group is already among the children here, so the first one stands at x 1 with
        // its points at 1.3 and 1.6, although its name is group0.
        group.Position = new(stops.Children.Count, 0, 0);
        for (int i = 0; i < points; i++)
            Scene.Create($"{i}", group).Position = new(stops.Children.Count + (0.3f * (i + 1)), 0, 0.3f);
    }

    private static SceneObject Sprites(string name, int count)
    {
        SceneObject panel = Scene.Create(name);
        for (int i = 0; i < count; i++)
            Scene.Create($"{i}", panel).Add(new SpriteRenderer { Color = Color.White with { A = 0 } });
        return panel;
    }
}
