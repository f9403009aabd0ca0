namespace Pindora.Playtest;

/// <summary>The buttons that lead on from a result, a reward, an offer or the hub, as a parent would pick them: forward, and no purchase.</summary>
internal static class WayOn
{
    // In order of preference. Offers are declined ("loseItButton"); rewards that are free are taken ("getButton" after "nextButton").
    private static readonly string[] Names =
        ["nextButton", "JustGetButton", "loseItButton", "getButton", "MainSceneNextLevelButton"];

    /// <summary>Where to tap to go on, or null when nothing offers itself yet (it may still be popping in).</summary>
    public static Vector2? Find()
    {
        foreach (string name in Names)
        {
            if (Shown(name) is { } point)
                return point;
        }
        return ChooserCard();
    }

    // The chooser lists levels by key; the next one in order is the card to take.
    private static Vector2? ChooserCard()
    {
        if (!Peek.All("LevelClassificationDialog").Any())
            return null;
        string wanted = DataManager.GetLevelKeyWithChooseLevelMode();
        return Shown(wanted) ?? Scene.ActiveObjects().Where(node => node.Name.StartsWith("level", StringComparison.Ordinal) && !Peek.IsShown(node.Child("lock")))
            .Select(node => Settled(node)).FirstOrDefault(point => point is not null);
    }

    private static Vector2? Shown(string name) => Scene.ActiveObjects().Where(node => node.Name == name).Select(Settled).FirstOrDefault(point => point is not null);

    // A button that is still popping in or flying past is not yet there to be tapped.
    private static Vector2? Settled(SceneObject node) =>
        node.WorldScale.X > 0.01f && node.LocalScale.X > 0.99f && Peek.ScreenPoint(node) is { } point && Peek.OnScreen(point) ? point : null;
}
