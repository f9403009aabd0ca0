/*
 * Drives three small components in a simulated scene and checks what each leaves behind: a logged
 * warning, a looked-up value or a collider's box.
 */
namespace Pindora.Tests;

public class SmallComponentTests : EngineTest
{
    [IsolatedFact]
    public void A_toggle_asks_for_its_click_sound_when_switched_on_and_only_while_sound_effects_are_on()
    {
        var toggle = new Toggle();
        Scene.Create("toggle").With(toggle, new ButtonSoundEffect { uiType = ButtonSoundEffect.UiType.Toggle });
        Sim.Step();

        toggle.IsOn = true;
        toggle.IsOn = false;
        // The warning stands in for the sound: the key is not found, so a request logs one line. A
        // single line after on and off shows that switching off asks for nothing.
        Assert.Equal(["not found SoundEffect key:Common:button"], Logged.Messages(LogLevel.Warning));
        Voice.SetVoice(false);
        toggle.IsOn = true;
        Assert.Single(Logged.Messages(LogLevel.Warning));
    }

    [IsolatedFact]
    public void Scene_variables_answer_by_the_first_entry_of_a_key()
    {
        var variables = new SceneVariables
        {
            SceneVariablesList = [new() { Key = "speed", Value = "1.5" }, new() { Key = "speed", Value = "9" }],
        };
        // A missing key answers "-1" as text and -1 as a number, so a caller cannot tell it from a
        // stored -1.
        Assert.Equal(("1.5", "-1"), (variables.GetValueStringByKey("speed"), variables.GetValueStringByKey("size")));
        Assert.Equal((1.5f, -1f), (variables.GetValueFloatByKey("speed"), variables.GetValueFloatByKey("size")));
    }

    [IsolatedFact]
    public void A_widget_collider_covers_the_element_and_its_children_in_its_own_space()
    {
        SceneObject canvas = AddCanvas(Box("widget", new(200, 100)).With(Box("badge", new(40, 40))));
        SceneObject widget = canvas.Child("widget")!;
        AttachCollider.AddWidgetCollider(widget);
        Assert.Equal((Vector2.Zero, new Vector2(200, 100)), (widget.Get<BoxCollider2D>()?.Offset, widget.Get<BoxCollider2D>()?.Size));

        widget.Child("badge")!.Get<UiRect>()!.AnchoredPosition = new(120, 0);
        AttachCollider.UpdateWidgetCollider(widget.Get<BoxCollider2D>(), considerInactive: false);
        BoxCollider2D box = widget.Get<BoxCollider2D>()!;
        // The widget spans -100 to 100 and the moved badge 100 to 140, so together they run from
        // -100 to 140: width 240, centre 20.
        AssertNear(new Vector3(20, 0, 0), new Vector3(box.Offset, 0));
        AssertNear(new Vector3(240, 100, 0), new Vector3(box.Size, 0));
    }
}
