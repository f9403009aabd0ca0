namespace Pindora.Playtest;

/// <summary>The buttons that lead on from a result, a reward, an offer or the hub, as a parent would pick them: forward, and no purchase.</summary>
internal static class WayOn
{
    // In order of preference. An offer is declined once its decline shows; until then its video is watched, and the simulated
    // device's video card pays after three seconds.
    private static readonly string[] Names =
        ["nextButton", "justGetButton", "loseItButton", "getButton", "MainSceneNextLevelButton"];

    private const float MinDrag = 0.08f;
    private const float MaxDrag = 0.4f;

    /// <summary>Buttons taken before the usual ones while they show, such as the video that multiplies a reward.</summary>
    public static string[] Preferred { get; set; } = [];

    /// <summary>Whether the player leaves a button alone, such as the video of an offer that it means to pass by.</summary>
    public static Func<SceneObject, bool> Passes { get; set; } = _ => false;

    /// <summary>Where to tap to go on, or null when nothing offers itself yet (it may still be popping in).</summary>
    public static Vector2? Find() => FindNamed()?.Point;

    /// <summary>The button to tap to go on, by name, and where it is.</summary>
    public static (string Name, Vector2 Point)? FindNamed()
    {
        // An open chooser lies over the hub, whose next-level button still listens beneath it.
        if (Peek.All("LevelClassificationDialog").Any())
            return ChooserCard() is { } card ? ("level card", card) : null;
        foreach (string name in Preferred.Concat(Names))
        {
            if (Shown(name) is { } point)
                return (name, point);
        }
        return null;
    }

    // The chooser lists levels by key; the next one in order is the card to take, once the list shows it clear of the title.
    private static Vector2? ChooserCard()
    {
        string wanted = DataManager.GetLevelKeyWithChooseLevelMode();
        return Scene.ActiveObjects().Where(node => node.Name == wanted)
            .Select(node => Settled(node) is { } point && Lands(node, point) ? point : (Vector2?)null)
            .FirstOrDefault(point => point is not null);
    }

    /// <summary>A drag along the open chooser's list towards the next card, while the list does not show it.</summary>
    public static (Vector2 From, Vector2 To)? ChooserScroll()
    {
        if (!Peek.All("LevelClassificationDialog").Any() || ChooserCard() is not null)
            return null;
        string wanted = DataManager.GetLevelKeyWithChooseLevelMode();
        if (Scene.ActiveObjects().Where(node => node.Name == wanted).Select(Peek.ScreenPoint).FirstOrDefault(point => point is not null) is not { } place)
            return null;

        // The list follows a finger that starts on a card; the mask between the columns does not scroll it.
        Vector2 middle = Screen.Size / 2;
        Vector2? start = Scene.ActiveObjects().Where(node => LevelTemplate.Tem(node.Name) is not null && node.Get<TarnUIEventListener>() is not null)
            .Select(node => Settled(node) is { } point && Lands(node, point) ? point : (Vector2?)null)
            .OfType<Vector2>().OrderBy(point => Vector2.Distance(point, middle)).Cast<Vector2?>().FirstOrDefault();
        if (start is not { } origin)
            return null;

        // Screen points run upwards: a card above comes down into view as the finger drags the list down.
        float reach = Math.Clamp(MathF.Abs(place.Y - origin.Y), Screen.Height * MinDrag, Screen.Height * MaxDrag);
        return (origin, origin with { Y = place.Y > origin.Y ? origin.Y - reach : origin.Y + reach });
    }

    /// <summary>Whether a tap there reaches the object and not whatever lies over it, such as a title or a mask.</summary>
    public static bool Lands(SceneObject target, Vector2 point) => Pointer.HitInterface(point)?.IsWithin(target) == true;

    /// <summary>The interface objects that take taps now, for a report of what the screen offered.</summary>
    public static string Offered() => string.Join(", ", Scene.ActiveObjects()
        .Where(Listens)
        .Select(node => FormattableString.Invariant($"{node.Name} (scale {node.LocalScale.X:0.##}, at {Peek.ScreenPoint(node):0})")));

    private static Vector2? Shown(string name) => Scene.ActiveObjects()
        .Where(node => string.Equals(node.Name, name, StringComparison.OrdinalIgnoreCase) && !Passes(node))
        .Select(Settled).FirstOrDefault(point => point is not null);

    /// <summary>Where a button is, once it has settled and listens for taps; a button still popping in, flying past or no longer listening is not there to be tapped.</summary>
    public static Vector2? Settled(SceneObject node) =>
        Listens(node) && node.LocalScale.X > 0.99f && ScaleBelowCanvas(node.Parent) > 0.01f && Peek.ScreenPoint(node) is { } point && Peek.OnScreen(point) ? point : null;

    // A dialog that is still growing, or has shrunk away, scales its buttons with it.
    private static float ScaleBelowCanvas(SceneObject? node) =>
        node is null || node.Get<Canvas>() is not null ? 1 : node.LocalScale.X * ScaleBelowCanvas(node.Parent);

    private static bool Listens(SceneObject node) =>
        node.Components.Any(component => component.GetType().Name is "Button" or "TarnUIEventListener" && component.Enabled);
}
