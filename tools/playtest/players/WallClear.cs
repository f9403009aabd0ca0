namespace Pindora.Playtest;

/// <summary>
/// The hub's buttons keep off the wall's slots, in the drawn frame: no button may lie over a painting or over the dashed place of
/// an empty slot, wherever the wall has been walked to.
/// </summary>
internal static class WallClear
{
    // A button's soft shadow may reach a slot's rim; more of its pixels than this share of the slot's place lie over it.
    private const double MaxOver = 0.004;

    /// <summary>The least room seen between a button and a slot, for the record: the most of a slot's place that the buttons drew over.</summary>
    public static double MostOver { get; private set; }

    public static void Check(string when)
    {
        Camera camera = Camera.Main ?? throw new RunFailed("the gallery has no camera");
        SceneObject[] buttons = [.. Buttons()];
        if (buttons.Length == 0)
            GameRun.Fail($"{when}: the gallery shows no button");
        Mask drawn = Sight.Contribution(buttons);
        foreach (SceneObject slot in Scene.Find("PaintSlots")?.Children ?? [])
        {
            // A hung painting stands for its slot; an empty slot shows its waiting place.
            SceneObject shown = slot.GetOrAdd<GameObjectInfo>().GetUserGameObject() is { } painting && Peek.IsShown(painting) ? painting : slot;
            if (FrameLook.OnScreen(shown, camera) is not { } box)
                continue;
            Rect place = box.Intersection(FrameLook.ScreenRect);
            if (place.Width < 1 || place.Height < 1)
                continue;
            double over = (double)drawn.CountIn(place) / (box.Width * box.Height);
            MostOver = Math.Max(MostOver, over);
            if (over > MaxOver)
            {
                string which = string.Join(", ", buttons.Where(button => FrameLook.Interface(button) is { } rect && rect.Overlaps(place)).Select(button => button.Name));
                GameRun.Fail(FormattableString.Invariant($"{when}: {which} lies over {(shown == slot ? "the empty slot" : "the painting of")} {slot.Name} at {FrameLook.Say(place)}, {over:P1} of it"));
            }
        }
    }

    // What the hub lays over the room and takes taps: its buttons, the bar, the coin counter; not the touch background behind them.
    private static IEnumerable<SceneObject> Buttons() => Scene.ActiveObjects()
        .Where(node => node.Name != "touchBg" && node.GetInParents<Canvas>() is not null
            && (node.Components.Any(component => component.GetType().Name is "Button" or "TarnUIEventListener" && component.Enabled) || node.Name == "GoldCoinUI"));
}
