namespace Pindora.Tests;

/// <summary>Pictures kept in artifacts/looks for people to look at, and the checks that nothing seen lies off the screen or over another.</summary>
public static class Looks
{
    // A graphic may overhang the screen's edge by this many design units, as rounded corners and shadows do.
    private const float Margin = 2;

    private static readonly Lazy<string> Folder = new(() =>
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Pindora.slnx")))
            root = root.Parent!;
        return Directory.CreateDirectory(Path.Combine(root.FullName, "artifacts", "looks")).FullName;
    });

    /// <summary>Keeps a picture under the given name.</summary>
    public static void Keep(string name, Bitmap picture) => File.WriteAllBytes(Path.Combine(Folder.Value, $"{name}.png"), picture.EncodePng());

    /// <summary>Keeps the screen as it is now.</summary>
    public static void KeepScreen(string name) => Keep(name, Display.Capture());

    /// <summary>Keeps the screen, and fails if any graphic that <paramref name="isSeen"/> takes lies beyond its edges.</summary>
    public static void KeepScreenWhole(string name, Func<Graphic, bool> isSeen)
    {
        KeepScreen(name);
        var screen = new Rect(-Margin, -Margin, Screen.Width + (2 * Margin), Screen.Height + (2 * Margin));
        foreach (Graphic graphic in Scene.FindAll<Graphic>().Where(isSeen))
        {
            Rect seen = graphic.Object.Get<UiRect>()!.ScreenRect;
            Assert.True(screen.Contains(seen.Min) && screen.Contains(seen.Max), $"{name}: {graphic.Object.Name} lies at {seen}, off the screen.");
        }
    }

    /// <summary>
    /// Keeps the screen, and fails where a graphic that <paramref name="isSeen"/> takes lies beyond its edges, or where two things that a
    /// child reads or touches lie over one another: buttons, and words that are not on the button they name. What an open dialog's
    /// mask covers does not count.
    /// </summary>
    public static void KeepScreenClear(string name, Func<Graphic, bool> isSeen)
    {
        KeepScreenWhole(name, isSeen);
        SceneObject[] dialogs = [.. Scene.FindAll<PopupBoxBase>().Select(dialog => dialog.Object)];
        bool IsCovered(SceneObject node) => dialogs.Any(dialog => !node.IsWithin(dialog) && DrawOrder(dialog).SequenceCompareTo(DrawOrder(node)) > 0);
        Graphic[] seen = [.. Scene.FindAll<Graphic>().Where(graphic => isSeen(graphic) && !IsCovered(graphic.Object))];
        var things = new List<(SceneObject Object, Rect Box)>();
        foreach (SceneObject button in Scene.ActiveObjects().Where(node => IsButton(node) && !IsCovered(node)))
        {
            Rect[] boxes = [.. seen.Where(graphic => graphic.Object.IsWithin(button) && graphic is not Text).Select(graphic => graphic.Object.Get<UiRect>()!.ScreenRect)];
            if (boxes.Length > 0)
                things.Add((button, boxes.Aggregate(Union)));
        }
        foreach (Text words in seen.OfType<Text>().Where(text => text.Value.Trim() != "" && !Scene.ActiveObjects().Any(button => IsButton(button) && text.Object.IsWithin(button))))
        {
            if (Ink(words) is { } box)
                things.Add((words.Object, box));
        }
        for (int i = 0; i < things.Count; i++)
        {
            for (int j = i + 1; j < things.Count; j++)
            {
                ((SceneObject a, Rect first), (SceneObject b, Rect second)) = (things[i], things[j]);
                if (a.IsWithin(b) || b.IsWithin(a))
                    continue;
                Rect both = first.Intersection(second);
                Assert.False(both.Width > Margin && both.Height > Margin, $"{name}: {a.Name} at {first} lies over {b.Name} at {second}.");
            }
        }
    }

    // Siblings draw in order, children after their parent.
    private static int[] DrawOrder(SceneObject node) => node.Parent is { } parent ? [.. DrawOrder(parent), node.SiblingIndex] : [0];

    private static bool IsButton(SceneObject node) =>
        node.Components.Any(component => component is Button { Enabled: true } or TarnUIEventListener { Enabled: true, TouchEnabled: true });

    // Where the letters are, rather than the whole box that they may wrap in.
    private static Rect? Ink(Text text)
    {
        UiRect frame = text.Object.Get<UiRect>()!;
        Rect local = frame.Rect, screen = frame.ScreenRect;
        Rect[] letters = [.. text.Characters.Select(character => character.Box).Where(box => box.Width > 0 && box.Height > 0)];
        if (letters.Length == 0 || local.Width <= 0 || local.Height <= 0)
            return null;
        Rect ink = letters.Aggregate(Union);
        Vector2 scale = screen.Size / local.Size;
        return new Rect(screen.Min + ((ink.Min - local.Min) * scale), ink.Size * scale);
    }

    private static Rect Union(Rect a, Rect b)
    {
        Vector2 min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }
}
