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
    private const double MinRoomChanged = 0.25;
    private const float CameraStill = 0.02f;

    public int Bought { get; private set; }

    private static SceneObject Bar => Peek.All("DressSceneLayer").FirstOrDefault()?.Object ?? throw new RunFailed("the decorations bar is not in the gallery");

    private static SceneObject Room => Scene.Find("GameView") ?? throw new RunFailed("the gallery has no room");

    private static Camera GalleryCamera => Camera.Main ?? throw new RunFailed("the gallery has no camera");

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
    private SceneObject? Offered()
    {
        double end = run.Seconds + Patience;
        while (true)
        {
            SceneObject[] slots = [.. Bar.Subtree().Where(node => node.Name.StartsWith("dressSceneItem", StringComparison.Ordinal))];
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
        if (changed < MinChanged)
            GameRun.Fail($"{what} does not show in the picture: only {changed:P0} of its place {FrameLook.Say(box)} changed as it grew in");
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
    private static IEnumerable<Rect> InterfaceRects() => Scene.ActiveObjects()
        .Where(node => node.Name != "touchBg" && node.Get<Image>() is { Color.A: > 0.05f } && node.GetInParents<Canvas>() is not null
            && (node.Get<TarnUIEventListener>() is not null || node.Name is "GoldCoinUI" or "goldCoin"))
        .Select(FrameLook.Interface).OfType<Rect>();
}
