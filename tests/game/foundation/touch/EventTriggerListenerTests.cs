/*
 * Sends taps and drags to a panel and checks the order in which its handlers are told. Handlers
 * write to the list "heard", so its contents give both the events and their sequence. The first
 * test covers EventTriggerListener with its Get and Remove, the second UIEventRelay with its
 * trigger entries and code handlers.
 */
namespace Pindora.Tests;

public class EventTriggerListenerTests : EngineTest
{
    private readonly List<string> heard = [];

    [IsolatedFact]
    public void The_listener_is_one_per_object_and_tells_its_own_object_of_each_event()
    {
        // The label covers the whole panel but is no raycast target, so the touches fall through
        // to the panel.
        SceneObject canvas = AddCanvas(Box("panel", new(700, 900), new Image()).With(Box("label", new(700, 900), new Image { RaycastTarget = false })));
        SceneObject panel = canvas.Child("panel")!;
        EventTriggerListener listener = EventTriggerListener.Get(panel);
        Assert.Same(listener, EventTriggerListener.Get(panel));
        listener.OnDown += (go, _) => heard.Add("down:" + go.Name);
        // This replaces the OnDown handler added just before, which is why "down" is heard without
        // the panel's name.
        listener.SetCommonClick((go, _) => heard.Add("down"), null);
        listener.OnUp += (go, _) => heard.Add("up:" + go.Name);
        listener.OnClick += (go, _) => heard.Add("click:" + go.Name);
        listener.OnSceneClick!.AddListener(() => heard.Add("scene"));
        listener.OnBeginDragging += (_, _) => heard.Add("begin");
        listener.OnEndDragging += (_, _) => heard.Add("end");
        Sim.Step();

        Sim.Tap(new(100, 100));
        Assert.Equal(["down", "up:panel", "click:panel", "scene"], heard);
        heard.Clear();
        Sim.Drag(new(100, 100), new(300, 100), frames: 2);
        // A drag released on the same object still clicks, and the end of the drag is told last.
        Assert.Equal(["down", "begin", "up:panel", "click:panel", "scene", "end"], heard);

        EventTriggerListener.Remove(panel);
        Sim.Step();
        // The removal is checked after a step; a later Get then makes a new listener without the
        // old handlers.
        Assert.Null(panel.Get<EventTriggerListener>());
        Assert.NotSame(listener, EventTriggerListener.Get(panel));
    }

    [IsolatedFact]
    public void A_relay_runs_the_templates_trigger_entries_before_the_code_handler()
    {
        SceneObject canvas = AddCanvas(Box("panel", new(700, 900), new Image()));
        var relay = canvas.Child("panel")!.Add<UIEventRelay>();
        relay.triggers.Add((UIEventRelay.EventTriggerType.PointerClick, _ => heard.Add("entry")));
        relay.onPointerClick += _ => heard.Add("code");
        relay.onInitializePotentialDrag += _ => heard.Add("potential");
        relay.onMove += direction => heard.Add("move " + direction.X);
        Sim.Step();
        Sim.Tap(new(100, 100));
        // No touch produces a move, so it is called directly. "potential" comes from the press
        // alone, before any dragging.
        relay.OnMove(Vector2.UnitX);
        Assert.Equal(["potential", "entry", "code", "move 1"], heard);
    }
}
