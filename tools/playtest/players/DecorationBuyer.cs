namespace Pindora.Playtest;

/// <summary>
/// Buys from the bar below the gallery's wall, one slot after another, until every slot says that more is coming; each
/// decoration must show, once grown in, whole on the screen and clear of the interface, and each wallpaper must change the wall.
/// </summary>
internal sealed class DecorationBuyer(GameRun run)
{
    private const double Patience = 15;
    private const double TapPause = 0.3;

    // Enough of a decoration's box must change as it grows in, and little of it may lie under the interface.
    private const double MinChanged = 0.08;
    private const double MaxCovered = 0.2;
    // Of a decoration's drawn pixels, no more than the antialiased rim where a button's shadow may brush it.
    private const double MaxDrawnUnder = 0.005;
    private const int DecorationThreshold = 12;
    private const double MinRoomChanged = 0.15;
    private const float CameraStill = 0.02f;
    private const double SlideWait = 1;
    private const double MinGlyphChanged = 0.1;
    private const double MaxGlyphDrift = 0.05;

    public int Bought { get; private set; }

    /// <summary>The figures that the checks held the purchases against, for the record.</summary>
    public string Figures => FormattableString.Invariant(
        $"least of a decoration's place changed {leastChanged:P0}, most of one under the interface {mostCovered:P0} by its box and {mostUnder:P1} of its drawn pixels, least of the screen changed by a wallpaper {leastWall:P0}");

    private double leastChanged = 1, mostCovered, leastWall = 1, mostUnder;

    private static SceneObject Bar => Peek.All("DressSceneLayer").FirstOrDefault()?.Object ?? throw new RunFailed("the decorations bar is not in the gallery");

    private static SceneObject Room => Scene.Find("GameView") ?? throw new RunFailed("the gallery has no room");

    private static Camera GalleryCamera => Camera.Main ?? throw new RunFailed("the gallery has no camera");

    /// <summary>
    /// The hide button, whole on the screen, slides the bar's slots off it and back; its plate stays while its glyph turns from
    /// the one that offers to hide the bar to the one that offers to show it, and back.
    /// </summary>
    public void HideAndShowTheBar()
    {
        SceneObject hide = Bar.Subtree().FirstOrDefault(node => node.Name == "hide") ?? throw new RunFailed("the decorations bar has no hide button");
        run.WaitFor("the bar's hide button", () => WayOn.Settled(hide) is { } point && WayOn.Lands(hide, point) && Offered(wait: false) is not null, Patience);
        Rect button = FrameLook.Interface(hide)!.Value;
        if (!FrameLook.Inside(button, FrameLook.ScreenRect))
            GameRun.Fail($"the bar's hide button is not whole on the screen: it covers {FrameLook.Say(button)} of a {Screen.Width}x{Screen.Height} screen");
        Bitmap shown = Display.Capture();
        run.Shot("bar-shown");

        run.Tap(button.Center);
        run.Wait(SlideWait);
        Bitmap hidden = Display.Capture();
        run.Shot("bar-hidden");
        foreach (SceneObject slot in Slots())
        {
            if (FrameLook.Interface(slot) is { } place && place.Overlaps(FrameLook.ScreenRect))
                GameRun.Fail($"the bar's slot {slot.Name} stays on the screen at {FrameLook.Say(place)} after the hide button was tapped");
        }
        SeeButtonChange(shown, hidden, button, "hiding the bar");

        run.Tap(button.Center);
        run.Wait(SlideWait);
        Bitmap back = Display.Capture();
        foreach (SceneObject slot in Slots())
        {
            if (FrameLook.Interface(slot) is not { } place || !FrameLook.Inside(place, FrameLook.ScreenRect))
                GameRun.Fail($"the bar's slot {slot.Name} did not come back on the screen after the hide button was tapped again");
        }
        double again = FrameLook.Changed(shown, back, Glyph(button));
        Console.WriteLine(FormattableString.Invariant($"the hide button's glyph: {FrameLook.Changed(shown, hidden, Glyph(button)):P0} changed on hiding the bar, {again:P0} off once it is back"));
        if (again > MaxGlyphDrift)
            GameRun.Fail($"the hide button does not look as it did once the bar is back: {again:P0} of its glyph differs");
    }

    // The glyph must change, and the plate around it stay.
    private static void SeeButtonChange(Bitmap before, Bitmap after, Rect button, string what)
    {
        double glyph = FrameLook.Changed(before, after, Glyph(button));
        if (glyph < MinGlyphChanged)
            GameRun.Fail($"the hide button's glyph did not change on {what}: {glyph:P0} of it differs");
        // The plate's left side, between its rounded corners and the glyph.
        Rect rim = new(button.X + (button.Width * 0.08f), button.Y + (button.Height * 0.4f), button.Width * 0.12f, button.Height * 0.2f);
        double plate = FrameLook.Changed(before, after, rim);
        if (plate > MaxGlyphDrift)
            GameRun.Fail($"the hide button lost its plate on {what}: {plate:P0} of its corner differs");
    }

    private static Rect Glyph(Rect button) =>
        new(button.X + (button.Width * 0.25f), button.Y + (button.Height * 0.25f), button.Width * 0.5f, button.Height * 0.5f);

    private static IEnumerable<SceneObject> Slots() => Bar.Subtree().Where(node => node.Name.StartsWith("dressSceneItem", StringComparison.Ordinal) || node.Name == DressSceneLayer.mComingSoonString);

    public void BuyAll()
    {
        int rows = DressSceneShopTemplate.Dic().Count;
        while (Offered() is { } slot)
        {
            if (Bought >= rows)
                GameRun.Fail($"the bar still offers {slot.Name} after all {rows} decorations were bought");
            Buy(slot);
            Bought++;
        }
        if (Bought < rows)
            GameRun.Fail($"the bar says that more is coming after only {Bought} of the {rows} decorations were bought");
    }

    // The slots on offer, once the bar has settled; none when every slot shows that more is coming.
    private SceneObject? Offered(bool wait = true)
    {
        double end = run.Seconds + Patience;
        while (true)
        {
            SceneObject[] slots = [.. Slots()];
            if (slots.All(slot => Peek.IsShown(slot) && slot.LocalScale.X > 0.99f))
            {
                SceneObject[] offers = [.. slots.Where(slot => slot.Name != DressSceneLayer.mComingSoonString)];
                if (offers.Length == 0)
                    return null;
                // Coins first, as a child with coins would; the video slot when it is the only one left.
                SceneObject? ready = offers.OrderBy(slot => slot.GetOrAdd<GameObjectInfo>().UserTag == 1 ? 1 : 0)
                    .FirstOrDefault(slot => WayOn.Settled(slot) is { } point && WayOn.Lands(slot, point));
                if (ready is not null)
                    return ready;
            }
            if (!wait)
                return null;
            if (run.Seconds > end)
                GameRun.Fail($"the decorations bar did not offer a slot to tap within {Patience:0} s; taps taken by {WayOn.Offered()}");
            run.Step();
        }
    }

    private void Buy(SceneObject slot)
    {
        string key = slot.Name;
        DressSceneShopTemplate row = DressSceneShopTemplate.Tem(key) ?? throw new RunFailed($"the bar offers {key}, which is no decoration");
        SceneObject? model = row.prefabName == "" ? null
            : Room.Subtree().FirstOrDefault(node => node.Name == row.prefabName) ?? throw new RunFailed($"the room has no {row.prefabName} for {key}");
        // A press on the wall stops its idle drift, so that the picture before the purchase is the one to hold the room against.
        run.Tap(WallPoint());
        Vector3 camera = GalleryCamera.Object.Position;
        Bitmap before = Display.Capture();
        run.Tap(WayOn.Settled(slot)!.Value);

        if (model is null)
            SeeWallpaper(row, before, camera);
        else
            SeeDecoration(row, model);

        // The slot shrinks, takes the next decoration and grows back before the bar takes taps again.
        run.WaitFor($"the slot of {key} to fill again", () => slot.Name != key && slot.LocalScale.X > 0.99f, Patience);
        run.Wait(TapPause);
    }

    private void SeeDecoration(DressSceneShopTemplate row, SceneObject model)
    {
        string what = $"{row.key} ({row.prefabName})";
        run.WaitFor($"{what} to start growing in", () => model.Active && model.IsActiveInHierarchy, Patience);
        Vector3 camera = GalleryCamera.Object.Position;
        Bitmap arriving = Display.Capture();
        Vector3 grown = model.GetOrAdd<GameObjectInfo>().SavedLocalScale;
        run.WaitFor($"{what} to grow in", () => Vector3.Distance(model.LocalScale, grown) < 0.001f, Patience);
        // The sparkle stands over the decoration; it has to be gone before the decoration itself can be told in the picture.
        run.WaitFor($"the sparkle at {what} to end", () => !Peek.All("AutoDestructionParticle").Any(particle => particle.Object.IsWithin(Room)), Patience);
        Bitmap grownIn = Display.Capture();
        run.Shot(row.key);

        float moved = Vector3.Distance(camera, GalleryCamera.Object.Position);
        if (moved > CameraStill)
            GameRun.Fail(FormattableString.Invariant($"the camera moved {moved:0.00} units away from {what} while it grew in"));
        Rect box = FrameLook.OnScreen(model, GalleryCamera) ?? throw new RunFailed($"{what} lies behind the camera");
        if (!FrameLook.Inside(box, FrameLook.ScreenRect))
            GameRun.Fail($"{what} is not whole on the screen once grown in: it covers {FrameLook.Say(box)} of a {Screen.Width}x{Screen.Height} screen");
        double covered = FrameLook.Covered(box, InterfaceRects());
        if (covered > MaxCovered)
            GameRun.Fail($"{what} lies {covered:P0} under the interface at {FrameLook.Say(box)}");
        double changed = FrameLook.Changed(arriving, grownIn, box);
        (leastChanged, mostCovered) = (Math.Min(leastChanged, changed), Math.Max(mostCovered, covered));
        SeeClear(what, model, grownIn);
        if (changed < MinChanged)
            GameRun.Fail($"{what} does not show in the picture: only {changed:P0} of its place {FrameLook.Say(box)} changed as it grew in");
    }

    // The decoration's own pixels, drawn without the interface, must not lie under the interface's pixels: a button drawn over a
    // statue's foot hides it as much as one over its head.
    private void SeeClear(string what, SceneObject model, Bitmap shown)
    {
        double share = UnderInterface(what, model, shown, out _);
        mostUnder = Math.Max(mostUnder, share);
    }

    /// <summary>
    /// The share of a room object's own drawn pixels that the interface draws over, failing above the antialiased rim; its own
    /// pixels are those that it adds to the frame drawn without the interface.
    /// </summary>
    public static double UnderInterface(string what, SceneObject model, Bitmap shown, out Mask own)
    {
        SceneObject[] ui = [.. InterfaceObjects()];
        Mask over = Sight.Contribution(shown, ui);
        Bitmap bare = Sight.Without(ui);
        own = Mask.Difference(bare, Sight.Without([.. ui, model]), DecorationThreshold);
        if (own.Count == 0)
            GameRun.Fail($"{what} draws no pixel of its own");
        int under = 0;
        foreach ((int x, int y) in own.Points(FrameLook.ScreenRect))
        {
            if (over[x, y])
                under++;
        }
        double share = (double)under / own.Count;
        if (share > MaxDrawnUnder)
        {
            Mask mine = own;
            string which = string.Join(", ", ui.Where(node => FrameLook.Interface(node) is { } rect && mine.CountIn(rect) > 0).Select(node => node.Name));
            GameRun.Fail($"{what} stands {share:P1} under the interface ({which}) in the drawn frame");
        }
        return share;
    }

    private void SeeWallpaper(DressSceneShopTemplate row, Bitmap before, Vector3 camera)
    {
        string what = $"the wallpaper {row.key} ({row.skinPreName})";
        run.WaitFor($"{what} to go up", () => DataManager.GetSelectedMainSceneWallPaperPreName() == row.skinPreName, Patience);
        run.WaitFor($"the sparkle of {what} to end", () => !Peek.All("AutoDestructionParticle").Any(particle => particle.Object.IsWithin(Room)), Patience);
        Bitmap after = Display.Capture();
        run.Shot(row.key);
        float moved = Vector3.Distance(camera, GalleryCamera.Object.Position);
        if (moved > CameraStill)
            GameRun.Fail(FormattableString.Invariant($"the camera moved {moved:0.00} units while {what} went up"));
        // The paintings and the interface stay as they were; the wall, the floor and the ceiling take the new set.
        double changed = FrameLook.Changed(before, after, FrameLook.ScreenRect);
        leastWall = Math.Min(leastWall, changed);
        if (changed < MinRoomChanged)
            GameRun.Fail($"{what} does not show: only {changed:P0} of the screen changed");
    }

    // Where a tap reaches the wall's touch background and no button: between the top buttons and the paintings.
    private static Vector2 WallPoint()
    {
        var point = new Vector2(Screen.Width / 2, Screen.Height * 0.72f);
        if (Pointer.HitInterface(point)?.Name != "touchBg")
            GameRun.Fail($"a tap on the wall at {point} reaches {Pointer.HitInterface(point)?.Name ?? "nothing"}");
        return point;
    }

    // What the hub's interface lays over the room: its buttons, the bar's slots, the coin counter.
    public static IEnumerable<SceneObject> InterfaceObjects() => Scene.ActiveObjects()
        .Where(node => node.Name != "touchBg" && node.Get<Image>() is { Color.A: > 0.05f } && node.GetInParents<Canvas>() is not null
            && (node.Get<TarnUIEventListener>() is not null || node.Name is "GoldCoinUI" or "goldCoin"));

    private static IEnumerable<Rect> InterfaceRects() => InterfaceObjects().Select(FrameLook.Interface).OfType<Rect>();
}
