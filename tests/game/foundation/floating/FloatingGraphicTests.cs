/*
 * Drags a floating element about a 600 by 800 parent and checks which edge it settles on.
 * AddFloating builds the canvas, parent and element, the simulation supplies drags and frames, and
 * the anchored position is compared once the element has had three steps to snap. Positions count
 * from the parent's centre, so its edges lie at 300 and 400.
 */
namespace Pindora.Tests;

public class FloatingGraphicTests : EngineTest
{
    private static readonly Vector2 Centre = new(384, 512);

    [IsolatedFact]
    public void It_snaps_left_from_the_centre_and_follows_the_finger_to_the_nearer_edge()
    {
        var edges = new List<string>();
        FloatingGraphic floating = AddFloating(new FloatingGraphic
        {
            OnAdhereLeft = _ => edges.Add("left"),
            OnAdhereRight = _ => edges.Add("right"),
            OnAdhereUp = _ => edges.Add("up"),
        });
        UiRect rect = floating.Object.Get<UiRect>()!;
        Sim.Step(3);
        // Left and right are equally near from the centre, and left wins the tie. The element's
        // centre, not its side, comes to rest on the edge.
        Near(new Vector2(-300, 0), rect.AnchoredPosition);

        // Upper right, nearer the right edge than the top.
        Sim.Drag(Centre + new Vector2(-300, 0), Centre + new Vector2(200, 250));
        Near(new Vector2(200, 250), rect.AnchoredPosition);
        Sim.Step(3);
        Near(new Vector2(300, 250), rect.AnchoredPosition);

        // Nearer the top.
        Sim.Drag(Centre + new Vector2(300, 250), Centre + new Vector2(100, 350));
        Sim.Step(3);
        Near(new Vector2(100, 400), rect.AnchoredPosition);
        Assert.Equal(["left", "right", "up"], edges);
    }

    [IsolatedFact]
    public void Margins_move_the_element_inwards_and_a_parent_without_a_rectangle_leaves_it_alone()
    {
        FloatingGraphic floating = AddFloating(new FloatingGraphic { offset = new Vector4(20, -30, -40, 50) });
        UiRect rect = floating.Object.Get<UiRect>()!;
        rect.AnchoredPosition = new(-10, -390);
        Sim.Step(3);
        // The bottom edge is at -400, and the fourth margin of 50 lifts the resting place to -350.
        // The x of -10 is kept, as only the axis towards the chosen edge changes.
        Near(new Vector2(-10, -350), rect.AnchoredPosition);

        SceneObject loose = Scene.Create("loose");
        var alone = new FloatingGraphic();
        SceneObject element = Box("element", new(100, 100), new Image(), alone);
        element.Get<UiRect>()!.AnchoredPosition = new(5, 5);
        loose.With(element);
        Sim.Step(3);
        // Without a rectangle on the parent there are no edges to measure against, so the position
        // must stay untouched.
        Near(new Vector2(5, 5), element.Get<UiRect>()!.AnchoredPosition);
    }

    private static void Near(Vector2 expected, Vector2 actual) => AssertNear(new Vector3(expected, 0), new Vector3(actual, 0));

    private static FloatingGraphic AddFloating(FloatingGraphic floating)
    {
        SceneObject parent = Box("parent", new(600, 800));
        AddCanvas(parent.With(Box("button", new(100, 100), new Image(), floating)));
        return floating;
    }
}
