namespace Pindora.Playtest;

/// <summary>
/// The level chooser played by pointer as a child plays it: the list scrolled a little and left to come to rest, a card picked in
/// the drawn frame by its picture, and after a while to look, the finger brought to the middle of that card as it was drawn. The
/// level that starts must be the one whose picture was there. Each case taps one card of its own kind, after a scroll and a look
/// of its own, since a tap leaves the gallery.
/// </summary>
internal sealed class ChooserPlaythrough(int tap) : Playthrough
{
    public const string Part = "chooser";

    private const double StartUp = 40;
    private const double Patience = 15;
    private const double Opening = 2;
    private const double RestPatience = 8;
    private const int RestFrames = 6;
    private const double StillShare = 0.002;
    private const double MovedShare = 0.05;
    private const int DragFrames = 20;
    private const double DragGap = 0.4;
    private const double HandSeconds = 0.4;
    private const int HoldFrames = 6;
    private const float WholeShare = 0.9f;
    private const int Neighbours = 12;
    private static readonly TimeSpan PictureTimeout = TimeSpan.FromSeconds(60);

    // A card drawn whole, and the level whose picture it shows.
    private sealed record Drawn(SceneObject Card, Rect Box, LevelTemplate Row);

    private enum Kind { Painting, Silhouette, Video }

    // How far the list is dragged (in screen heights, upwards first), how often, how long the child looks before its finger moves,
    // and the kind of card that it picks.
    private sealed record Way(int Drags, float Reach, double Look, Kind Pick);

    private static readonly Way[] Ways =
    [
        new(1, 0.15f, 0.3, Kind.Painting),
        new(1, -0.2f, 1.2, Kind.Silhouette),
        new(2, 0.2f, 2.2, Kind.Video),
        new(3, 0.25f, 1.8, Kind.Silhouette),
        new(1, -0.3f, 2.6, Kind.Painting),
    ];

    /// <summary>The cases' names: "chooser1" and on, one for each tap.</summary>
    public static IEnumerable<string> Items => Enumerable.Range(1, Ways.Length).Select(tap => FormattableString.Invariant($"{Part}{tap}"));

    /// <summary>The tap that a case's name asks for, or null for another part of the gallery.</summary>
    public static int? TapOf(string item) =>
        item.StartsWith(Part, StringComparison.Ordinal) && int.TryParse(item.AsSpan(Part.Length), System.Globalization.CultureInfo.InvariantCulture, out int tap) && tap >= 1 ? tap : null;

    public override void PrepareSave() => FullGallery.HangPaintings();

    public override void Play(GameRun run)
    {
        Way way = Ways[(tap - 1) % Ways.Length];
        run.WaitFor("the gallery", () => Scene.Name == "MainScene", StartUp);
        run.WaitFor("the next-level button", () => WayOn.FindNamed() is { Name: MainScene.NextLevelButtonName }, StartUp);
        run.Tap(WayOn.Find()!.Value);
        run.WaitFor("the level chooser", () => Peek.All("LevelClassificationDialog").Any(), Patience);
        var chooser = (LevelClassificationDialog)Peek.All("LevelClassificationDialog").First();
        // On a screen a card's picture comes from its worker within a fifth of a second; the simulated clock does not wait for it,
        // so each frame here waits for the pictures under way, as a screen's frames would.
        run.Stepped += () => PicturesMade(chooser);
        run.WaitFor("the level chooser to open", () => chooser.mCloseGo is { } close && WayOn.Settled(close) is not null, Patience);
        // The first opening rolls the list to the current level, and takes no touch meanwhile.
        run.Wait(Opening);
        Rect view = View(chooser);
        ComeToRest(run, view);

        for (int drag = 0; drag < way.Drags; drag++)
        {
            Vector2 from = StartOfDrag(chooser, view);
            Bitmap before = Sight.Frame();
            run.Drag(from, from + new Vector2(0, Screen.Height * way.Reach), DragFrames);
            if (FrameLook.Changed(before, Sight.Frame(), view) < MovedShare)
                GameRun.Fail($"a drag from ({from.X:0}, {from.Y:0}) did not scroll the chooser's list");
            run.Wait(DragGap);
        }
        double rested = ComeToRest(run, view);
        run.Shot("rested");

        List<Drawn> cards = DrawnCards(chooser, view);
        if (cards.Count == 0)
            GameRun.Fail($"the chooser shows no whole card at rest ({FrameLook.Say(view)})");
        Drawn picked = cards.FirstOrDefault(card => KindOf(card.Row) == way.Pick) ?? cards[(tap - 1) % cards.Count];
        SeesItsPicture(picked);
        Kind kind = KindOf(picked.Row);

        // The child looks, then its hand travels to the card; the finger lands where the card was drawn when it was picked.
        Vector2 target = picked.Box.Center;
        run.Wait(way.Look);
        Vector2 hand = Input.PointerPosition;
        int travel = (int)Math.Round(HandSeconds * 60);
        for (int i = 1; i <= travel; i++)
        {
            Input.SendMove(Vector2.Lerp(hand, target, (float)i / travel));
            run.Step();
        }
        Rect now = Box(Sight.Frame(), picked.Card, view) ?? default;
        float moved = Vector2.Distance(now.Center, target);
        Input.SendPress(target);
        run.Step(HoldFrames);
        Input.SendRelease(target);
        run.Step();
        run.Shot("tapped");

        string started = StartedArtwork(run, picked);
        Console.WriteLine(FormattableString.Invariant(
            $"{kind} card of {picked.Row.key} at {FrameLook.Say(picked.Box)}: the list rested {rested:0.0} s after the last drag, had moved {moved:0} px when the finger landed {way.Look + HandSeconds:0.0} s later; {started} started"));
        if (started != picked.Row.itemKey)
            GameRun.Fail($"the card showing the picture of {picked.Row.key} ({picked.Row.itemKey}) was tapped in its middle at ({target.X:0}, {target.Y:0}), and the level of {started} started");
    }

    /// <summary>Waits, in real time, for the chooser's card pictures under way.</summary>
    internal static void PicturesMade(LevelClassificationDialog chooser)
    {
        if (!chooser.Object.Exists())
            return;
        Task[] work = [.. Peek.Get<List<Task>>(chooser, "mPictureWork", [])];
        if (!Task.WaitAll(work, PictureTimeout))
            GameRun.Fail($"the chooser's card pictures were not made within {PictureTimeout.TotalSeconds:0} s");
    }

    private static Rect View(LevelClassificationDialog chooser) =>
        (FrameLook.Interface(chooser.mScrollLayerGo) ?? throw new RunFailed("the chooser's list is not on the screen")).Intersection(FrameLook.ScreenRect);

    // The list follows a finger that starts on a card; the mask between the columns does not scroll it.
    private static Vector2 StartOfDrag(LevelClassificationDialog chooser, Rect view) =>
        Cards(chooser).Select(card => WayOn.Settled(card) is { } point && view.Contains(point) && WayOn.Lands(card, point) ? point : (Vector2?)null)
            .OfType<Vector2>().OrderBy(point => Vector2.Distance(point, view.Center)).Cast<Vector2?>().FirstOrDefault()
        ?? throw new RunFailed("the chooser shows no card to drag the list by");

    // Waits until two drawn frames a tenth of a second apart show the list alike; answers how long that took.
    private static double ComeToRest(GameRun run, Rect view)
    {
        double start = run.Seconds;
        Bitmap before = Sight.Frame();
        while (true)
        {
            run.Step(RestFrames);
            Bitmap after = Sight.Frame();
            if (FrameLook.Changed(before, after, view) < StillShare)
                return run.Seconds - start;
            if (run.Seconds - start > RestPatience)
                GameRun.Fail($"the chooser's list did not come to rest within {RestPatience:0} s");
            before = after;
        }
    }

    private static IEnumerable<SceneObject> Cards(LevelClassificationDialog chooser) =>
        chooser.mScrollMoveLayerGo.Children.Where(node => Peek.IsShown(node) && node.Get<TarnUIEventListener>() is not null);

    /// <summary>The cards drawn whole inside the list, top row first, each with the level whose picture it shows.</summary>
    private static List<Drawn> DrawnCards(LevelClassificationDialog chooser, Rect view)
    {
        Bitmap shown = Sight.Frame();
        List<(SceneObject Card, Rect Box)> boxes = [];
        foreach (SceneObject card in Cards(chooser))
        {
            if (Box(shown, card, view) is { } box)
                boxes.Add((card, box));
        }
        if (boxes.Count == 0)
            return [];
        // A card cut by the list's edges, or one that lies under another, shows less than the whole.
        float width = boxes.Max(box => box.Box.Width), height = boxes.Max(box => box.Box.Height);
        List<Drawn> whole = [];
        foreach ((SceneObject card, Rect box) in boxes.Where(box => box.Box.Width >= width * WholeShare && box.Box.Height >= height * WholeShare
            && box.Box.Y > view.Y + 1 && box.Box.YMax < view.YMax - 1))
        {
            LevelTemplate row = ShownLevel(chooser, card)
                ?? throw new RunFailed($"the card drawn at {FrameLook.Say(box)} shows the picture of no level near {card.Name}");
            whole.Add(new Drawn(card, box, row));
        }
        return [.. whole.OrderByDescending(card => MathF.Round(card.Box.Center.Y / height)).ThenBy(card => card.Box.X)];
    }

    // Where the card adds to the drawn frame, inside the list.
    private static Rect? Box(Bitmap shown, SceneObject card, Rect view)
    {
        Mask mask = Sight.Contribution(shown, [card]);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach ((int x, int y) in mask.Points(view))
            (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
        return min.X > max.X ? null : new Rect(min, max - min);
    }

    // The level whose picture the card's image draws: the picture is matched against those of the levels listed near the card.
    private static LevelTemplate? ShownLevel(LevelClassificationDialog chooser, SceneObject card)
    {
        if (card.Child(LevelCardNames.ItemShadowPic)?.Get<Image>() is not { Enabled: true, Sprite: { } sprite })
            return null;
        LevelTemplate[] rows = [.. LevelClassificationDialog.ListedRows()];
        int at = Math.Max(0, Array.FindIndex(rows, row => row.key == card.Name));
        return Enumerable.Range(0, (2 * Neighbours) + 1).Select(step => at + ((step + 1) / 2 * (step % 2 == 0 ? -1 : 1)))
            .Where(index => index >= 0 && index < rows.Length).Select(index => rows[index])
            .FirstOrDefault(row => Picture(chooser, row) == sprite.Texture);
    }

    private static Texture? Picture(LevelClassificationDialog chooser, LevelTemplate row) =>
        LevelClassificationDialog.PictureOf(row) is { } path ? Resources.Load<Texture>(path) : chooser.mDIYGameSpriteDic.GetValueOrDefault(row.itemKey)?.Texture;

    // The picked card's picture must be on the screen, not a blank card.
    private static void SeesItsPicture(Drawn picked)
    {
        SceneObject picture = picked.Card.Child(LevelCardNames.ItemShadowPic)!;
        int drawn = Sight.Contribution([picture]).CountIn(picked.Box);
        if (drawn < picked.Box.Width * picked.Box.Height * 0.1f)
            GameRun.Fail($"the card of {picked.Row.key} at {FrameLook.Say(picked.Box)} shows no picture ({drawn} pixels of it)");
    }

    private static Kind KindOf(LevelTemplate row) =>
        row.lockType == 1 && !DataManager.IsUnlockThisTool(DataManager.GetIsUnlockLevelKeyWithClassificationDialog(row.key)) ? Kind.Video
        : DataManager.IsSelectedLevelNumByChooseLevelDialog(row.key) ? Kind.Painting
        : Kind.Silhouette;

    // A locked card plays the device's video first, which pays when it has run; then the level's scene loads.
    private static string StartedArtwork(GameRun run, Drawn picked)
    {
        run.WaitFor($"a level to start after the tap on {picked.Row.key}", () => Peek.Component("PBase", "LevelBase") is not null, Patience);
        Component level = Peek.Component("PBase", "LevelBase")!;
        run.WaitFor("the level's artwork", () => Peek.Get<object?>(level, "template", null) is not null, Patience);
        return Peek.Get<string>(Peek.Get<object>(level, "template"), "key", "");
    }
}
