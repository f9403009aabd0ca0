/*
 * Checks how TarnUIEventListener turns presses, moves and releases into begin, moving, click and
 * end events. Touchable puts a large listener on the shared "GameUI" canvas and records its events
 * in one list, which the tests compare after feeding input and stepping. Other tests end a touch
 * early, pass it to a parent or a lower object, leave it to a scroll view, or let the object
 * follow the finger. Input sent by hand needs a Sim.Step before its effect is checked.
 */
namespace Pindora.Tests;

public class TarnUIEventListenerTests : EngineTest
{
    private readonly List<string> events = [];

    [IsolatedFact]
    public void A_release_within_twenty_design_pixels_on_both_axes_is_a_click_and_any_other_an_end()
    {
        TarnUIEventListener listener = Touchable("button");
        Sim.Step();

        Sim.Drag(new(100, 100), new(120, 80), frames: 2);
        // The release is off by 20 on both axes, and the bound is included, so it is a click. In
        // the next drag 21 on one axis is enough to make it an end.
        Assert.Equal(["begin:button", "will", "moving", "moving", "click"], events);
        events.Clear();

        Sim.Drag(new(100, 100), new(121, 100), frames: 3);
        Assert.Equal("end", events[^1]);
        Assert.DoesNotContain("click", events);
        Assert.Equal(new Vector2(21, 0), listener.PixelTotalOffsetPos);
        events.Clear();

        Input.SendPress(new(100, 100));
        Sim.Step();
        // The finger goes 200 pixels away and comes back to within 10 of the press. The result is
        // a click, so only the place of release counts, not the way there.
        foreach (Vector2 point in (Vector2[])[new(200, 100), new(300, 100), new(110, 110)])
        {
            Input.SendMove(point);
            Sim.Step();
        }
        Input.SendRelease(new(110, 110));
        Sim.Step();
        Assert.Equal(["begin:button", "will", "moving", "moving", "moving", "click"], events);
    }

    [IsolatedFact]
    public void The_total_offset_keeps_the_last_touch_until_the_next_moves_and_is_click_is_true_only_inside_the_handler()
    {
        TarnUIEventListener listener = Touchable("button");
        bool? insideClick = null;
        listener.OnSingleClick += (_, _) => insideClick = listener.GetIsClick();
        Sim.Step();
        Sim.Drag(new(100, 100), new(160, 100), frames: 2);
        Input.SendPress(new(200, 200));
        Sim.Step();
        // The new press has not moved, so the offset is still the 60 of the drag before. Code
        // reading it right after a press gets the old touch's value.
        Assert.Equal(new Vector2(60, 0), listener.PixelTotalOffsetPos);
        Assert.False(listener.IsEndThisTouch());
        Input.SendRelease(new(200, 200));
        Sim.Step();
        // The stale offset of 60 would have ruled out a click, so the click is not judged by it.
        // GetIsClick is true during the handler only and must not be polled afterwards.
        Assert.Equal((true, false, true), (insideClick, listener.GetIsClick(), listener.IsEndThisTouch()));
        Assert.True(listener.IsClickWithMovingThing());
    }

    [IsolatedFact]
    public void A_click_handler_that_switches_its_listener_off_is_called_once()
    {
        TarnUIEventListener listener = Touchable("button");
        listener.OnSingleClick += (_, _) => listener.SetTouchEnabled(false);
        Sim.Step();
        Sim.Tap(new(100, 100));
        // Switching off while a touch is live ends that touch, so doing it inside the click
        // handler must not raise the click again.
        Assert.Equal(1, events.Count(name => name == "click"));
        Assert.True(listener.IsEndThisTouch());
    }

    [IsolatedFact]
    public void Switching_off_during_a_drag_ends_the_touch_once_and_later_moves_raise_nothing()
    {
        TarnUIEventListener listener = Touchable("button");
        Sim.Step();
        Input.SendPress(new(100, 100));
        Sim.Step();
        Input.SendMove(new(200, 100));
        Sim.Step();
        listener.SetTouchEnabled(false);
        // The end is raised inside SetTouchEnabled itself, with no step in between. The finger is
        // still down, so its later move and release must find no touch to continue.
        Assert.Equal("end", events[^1]);
        int raised = events.Count;
        Input.SendMove(new(300, 100));
        Sim.Step();
        Input.SendRelease(new(300, 100));
        Sim.Step();
        Assert.Equal(raised, events.Count);
        Assert.False(listener.GetTouchEnabled());
    }

    [IsolatedFact]
    public void Dropping_every_touch_ends_a_press_without_a_click_and_the_lifted_finger_raises_nothing()
    {
        TarnUIEventListener listener = Touchable("button");
        Sim.Step();
        Input.SendPress(new(100, 100));
        Sim.Step();
        TarnCSUtils.EndThisTouch();
        // The press had not moved and a release would have made it a click; dropping it gives an
        // end instead, raised at once.
        Assert.Equal(["begin:button", "end"], events);
        Assert.True(listener.IsEndThisTouch());
        Input.SendRelease(new(100, 100));
        Sim.Step();
        Assert.Equal(["begin:button", "end"], events);
    }

    [IsolatedFact]
    public void Passing_on_tells_the_parent_after_the_child_and_each_decides_by_its_own_press()
    {
        TarnUIEventListener parent = Touchable("parent");
        TarnUIEventListener child = Touchable("child", parent.Object);
        child.IsRaycastToParentEvent = true;
        Sim.Step();
        // The parent listener is found by the child during the step, without being set by the
        // test.
        Assert.Same(parent, child.ParentEvent);

        Sim.Tap(new(100, 100));
        // Both boxes have the same size and the child lies on top, so the parent hears the touch
        // only because the child passes it on. The clicks carry no name; the begins show the
        // order.
        Assert.Equal(["begin:child", "begin:parent", "click", "click"], events);
    }

    [IsolatedFact]
    public void A_switched_off_listener_lets_a_press_reach_what_lies_below()
    {
        TarnUIEventListener below = Touchable("below");
        // Added later to the same canvas, this box lies over the first and would take the press if
        // it were switched on.
        TarnUIEventListener above = Touchable("above");
        above.SetTouchEnabled(false);
        Sim.Step();
        Sim.Tap(new(100, 100));
        Assert.Equal(["begin:below", "click"], events);
    }

    [IsolatedFact]
    public void A_clickable_item_in_a_scroll_view_scrolls_it_when_dragged_and_clicks_when_tapped()
    {
        SceneObject canvas = GameUI();
        var content = new UiRect { SizeDelta = new(700, 3000) };
        // DragScrollRect sits beside the click listener so that a drag beginning on the item can
        // still move the view around it.
        SceneObject item = Box("item", new(300, 300), new Image(), new DragScrollRect());
        Scene.Add(new SceneObject("view").With(new UiRect { SizeDelta = new(700, 900) }, new ScrollView { Content = content })
            .With(new SceneObject("content").With(content).With(item)), canvas);
        TarnCSUtils.AddTarnUIEventOnSingleClick(item, (go, _) => events.Add("click:" + go.Name));
        Sim.Step();

        Sim.Drag(new(384, 512), new(384, 700), frames: 6);
        Assert.True(content.AnchoredPosition.Y > 100, $"content at {content.AnchoredPosition}");
        // The drag of 188 pixels is far over the click limit, so the item must stay silent while
        // the content scrolls.
        Assert.Empty(events);
        Sim.Wait(2);
        // Scrolling has moved the item, so its place on screen is read only now, after a wait for
        // the view to come to rest.
        Sim.Tap(item.Get<UiRect>()!.ScreenRect.Center);
        Assert.Equal(["click:item"], events);
    }

    [IsolatedFact]
    public void An_object_that_follows_the_finger_glides_to_it_at_the_press_and_keeps_under_it()
    {
        TarnUIEventListener listener = Touchable("tool");
        listener.AutoMoveFollowTouch = true;
        SceneObject tool = listener.Object;
        Sim.Step();
        tool.Position = new Vector3(3, 3, -2);

        Input.SendPress(new(404, 492));
        Sim.Step();
        // One step after the press the tool is between its start at 3 and its goal at 0, which
        // shows a glide and not a jump.
        Assert.InRange(tool.Position.X, 0.1f, 2.9f);
        Sim.Wait(0.2);
        AssertNear(new Vector3(0, 0, -2), tool.Position);
        Input.SendMove(new(504, 392));
        Sim.Step();
        // A move of 100 pixels on each axis is one unit. After the glide the tool follows within a
        // single step, and its z of -2 is kept throughout.
        AssertNear(new Vector3(1, -1, -2), tool.Position);
        Input.SendRelease(new(504, 392));
        Sim.Step();
    }

    /// <summary>
    /// Looks the canvas up by name before making one, so all listeners of a test share it and
    /// overlap in the order they were added.
    /// </summary>
    private SceneObject GameUI() => Scene.Find("GameUI") ?? AddCanvasNamed();

    private SceneObject AddCanvasNamed()
    {
        SceneObject canvas = AddCanvas();
        canvas.Name = "GameUI";
        return canvas;
    }

    /// <summary>
    /// Only the begin event records the object's name. A test with several listeners must therefore
    /// tell them apart by their begins.
    /// </summary>
    private TarnUIEventListener Touchable(string name, SceneObject? parent = null)
    {
        SceneObject box = Box(name, new(700, 900), new Image());
        Scene.Add(box, parent ?? GameUI());
        TarnUIEventListener listener = box.Add<TarnUIEventListener>();
        listener.OnTouchBegin += (go, _) => events.Add("begin:" + go.Name);
        listener.OnWillMoveTo += (_, _) => events.Add("will");
        listener.OnMoving += (_, _) => events.Add("moving");
        listener.OnTouchEnd += (_, _) => events.Add("end");
        listener.OnSingleClick += (_, _) => events.Add("click");
        return listener;
    }
}
