namespace Pindora.Playtest;

/// <summary>The buttons that lead on from a result, a reward, an offer or the hub, as a parent would pick them: forward, and no purchase.</summary>
internal static class WayOn
{
    // In order of preference. An offer is declined once its decline shows; until then its video is watched, and the simulated
    // device's video card pays after three seconds.
    private static readonly string[] Names =
        ["nextButton", "justGetButton", "loseItButton", "getButton", "MainSceneNextLevelButton"];

    /// <summary>Where to tap to go on, or null when nothing offers itself yet (it may still be popping in).</summary>
    public static Vector2? Find() => FindNamed()?.Point;

    /// <summary>The button to tap to go on, by name, and where it is.</summary>
    public static (string Name, Vector2 Point)? FindNamed()
    {
        // An open chooser lies over the hub, whose next-level button still listens beneath it.
        if (ChooserCard() is { } card)
            return ("level card", card);
        foreach (string name in Names)
        {
            if (Shown(name) is { } point)
                return (name, point);
        }
        return null;
    }

    // The chooser lists levels by key; the next one in order is the card to take.
    private static Vector2? ChooserCard()
    {
        if (!Peek.All("LevelClassificationDialog").Any())
            return null;
        string wanted = DataManager.GetLevelKeyWithChooseLevelMode();
        return Shown(wanted) ?? Scene.ActiveObjects().Where(node => node.Name.StartsWith("level", StringComparison.Ordinal) && !Peek.IsShown(node.Child("lock")))
            .Select(node => Settled(node) is { } point && TakesTapAt(node, point) ? point : (Vector2?)null).FirstOrDefault(point => point is not null);
    }

    // A card scrolled up under the chooser's header shows its middle, but a tap there lands on the header.
    private static bool TakesTapAt(SceneObject node, Vector2 point)
    {
        for (SceneObject? hit = Pointer.HitInterface(point); hit is not null; hit = hit.Parent)
        {
            if (hit == node)
                return true;
        }
        return false;
    }

    /// <summary>The interface objects that take taps now, for a report of what the screen offered.</summary>
    public static string Offered() => string.Join(", ", Scene.ActiveObjects()
        .Where(Listens)
        .Select(node => FormattableString.Invariant($"{node.Name} (scale {node.LocalScale.X:0.##}, at {Peek.ScreenPoint(node):0})")));

    private static Vector2? Shown(string name) => Scene.ActiveObjects().Where(node => string.Equals(node.Name, name, StringComparison.OrdinalIgnoreCase)).Select(Settled).FirstOrDefault(point => point is not null);

    /// <summary>Where a button is, once it has settled and listens for taps; a button still popping in, flying past or no longer listening is not there to be tapped.</summary>
    public static Vector2? Settled(SceneObject node) =>
        Listens(node) && node.LocalScale.X > 0.99f && ScaleBelowCanvas(node.Parent) > 0.01f && Peek.ScreenPoint(node) is { } point && Peek.OnScreen(point) ? point : null;

    // A dialog that is still growing, or has shrunk away, scales its buttons with it.
    private static float ScaleBelowCanvas(SceneObject? node) =>
        node is null || node.Get<Canvas>() is not null ? 1 : node.LocalScale.X * ScaleBelowCanvas(node.Parent);

    private static bool Listens(SceneObject node) =>
        node.Components.Any(component => component.GetType().Name is "Button" or "TarnUIEventListener" && component.Enabled);
}
