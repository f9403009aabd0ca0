namespace Pindora.Content;

/// <summary>
/// The sorting orders of an artwork's layers. Strokes lie at 1, 3, 5 with their masks between; the finishing layers follow the
/// row's steps, and the stencil that frames the window lies over those painted before the sticker.
/// </summary>
internal static class LayerOrder
{
    public const int FinalProduct = 6;
    public const int Stencil = 19;
    public const int Sticker = 20;
    public const int Shadow = -5;

    /// <summary>What the level gives the shine unless the row keeps the shine's own order.</summary>
    public const int DefaultShine = 15;

    private const int FirstBeforeSticker = 8;
    private const int FirstAfterSticker = 22;

    /// <summary>The layer group of a finishing step, or null for a step that adds none.</summary>
    public static string? GroupOf(int step) => step switch
    {
        1 => "shine",
        2 => "fan",
        3 => "pen",
        4 or 5 => "sticker",
        6 => "small",
        7 => "big",
        _ => null,
    };

    public static int Stroke(int index) => (2 * index) + 1;

    /// <summary>The decorative layers of a row in step order, each with the order that the template gives it.</summary>
    public static IReadOnlyList<(string Group, int Order)> Decorations(P001Draw row)
    {
        List<(string, int)> layers = [];
        int before = FirstBeforeSticker, after = FirstAfterSticker;
        bool stuck = false;
        foreach (int step in row.Steps.TakeWhile(step => step != 0))
        {
            string? group = GroupOf(step);
            if (group == "sticker")
                stuck = true;
            else if (group is not null && layers.All(layer => layer.Item1 != group))
                layers.Add((group, stuck ? after++ : before++));
        }
        return layers;
    }

    /// <summary>The order that a layer shows at in play, once the level has applied its own shine order.</summary>
    public static int InPlay(P001Draw row, string group, int order) =>
        group == "shine" && row.IsNeedChangeShineLayer == 0 ? DefaultShine : order;
}
