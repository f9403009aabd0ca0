namespace Pindora.Playtest;

/// <summary>Whether an open dialog keeps its buttons and texts on the screen and apart from one another, as drawn now.</summary>
internal static class DialogLook
{
    // Parts may touch at their rims; more than this share of the smaller one under another is an overlap.
    private const double MaxOverlap = 0.08;

    /// <param name="alongside">Objects drawn over the dialog that are not its own, such as the lifted coin counter's plate, each taken whole.</param>
    /// <param name="gap">When given, parts closer than this many screen points touch, and fail as an overlap does.</param>
    public static void Check(SceneObject dialog, string what, IEnumerable<SceneObject>? alongside = null, float? gap = null)
    {
        List<(SceneObject Node, Rect Place)> parts = [.. Parts(dialog), .. Whole(alongside ?? [])];
        if (parts.Count == 0)
            GameRun.Fail($"{what} shows no button and no text");
        foreach ((SceneObject node, Rect place) in parts)
        {
            if (!FrameLook.Inside(place, FrameLook.ScreenRect))
                GameRun.Fail($"{what}: {node.Name} leaves the screen, at {FrameLook.Say(place)} of {Screen.Width}x{Screen.Height}");
        }
        for (int i = 0; i < parts.Count; i++)
        {
            for (int j = i + 1; j < parts.Count; j++)
            {
                (SceneObject a, Rect first) = parts[i];
                (SceneObject b, Rect second) = parts[j];
                if (a.IsWithin(b) || b.IsWithin(a))
                    continue;
                Rect both = first.Intersection(second);
                double share = both.Width * both.Height / Math.Min(first.Width * first.Height, second.Width * second.Height);
                if (share > MaxOverlap)
                    GameRun.Fail($"{what}: {a.Name} at {FrameLook.Say(first)} and {b.Name} at {FrameLook.Say(second)} overlap by {share:P0}");
                if (gap is { } least && Apart(first, second) < least)
                    GameRun.Fail(FormattableString.Invariant($"{what}: {a.Name} at {FrameLook.Say(first)} and {b.Name} at {FrameLook.Say(second)} lie {Apart(first, second):0} points apart, less than {least:0}"));
            }
        }
    }

    private static IEnumerable<(SceneObject, Rect)> Whole(IEnumerable<SceneObject> nodes) =>
        nodes.Select(node => (node, FrameLook.Interface(node))).Where(part => part.Item2 is not null).Select(part => (part.node, part.Item2!.Value));

    /// <summary>The gap between two rectangles, 0 where they touch or overlap.</summary>
    public static float Apart(Rect a, Rect b) =>
        MathF.Max(0, MathF.Max(MathF.Max(a.X - b.XMax, b.X - a.XMax), MathF.Max(a.Y - b.YMax, b.Y - a.YMax)));

    // The buttons and the texts with something to say, outside scrolled lists, whose own cells are checked where they are bought.
    private static IEnumerable<(SceneObject, Rect)> Parts(SceneObject dialog)
    {
        float screen = Screen.Width * Screen.Height;
        foreach (SceneObject node in dialog.Subtree(includeInactive: false))
        {
            if (InsideList(node, dialog) || node.LocalScale.X < 0.01f)
                continue;
            bool tappable = node.Components.Any(component => component.GetType().Name is "Button" or "TarnUIEventListener" && component.Enabled);
            bool says = node.Get<Text>() is { } text && !string.IsNullOrWhiteSpace(text.Value) && text.Color.A > 0.05f;
            if ((!tappable && !says) || FrameLook.Interface(node) is not { } place || place.Width * place.Height > screen * 0.5f)
                continue;
            yield return (node, place);
        }
    }

    private static bool InsideList(SceneObject node, SceneObject dialog)
    {
        for (SceneObject? up = node.Parent; up is not null && up != dialog; up = up.Parent)
        {
            if (up.Get<ScrollView>() is not null)
                return true;
        }
        return false;
    }
}
