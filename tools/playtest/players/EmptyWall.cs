namespace Pindora.Playtest;

/// <summary>
/// The wall after the first level: one painting, and every other slot on the screen must show, in the drawn frame, that it
/// waits for a painting, however far the wall is walked.
/// </summary>
internal static class EmptyWall
{
    // The waiting place's dashed rim, which a bare wall never shows.
    private static readonly Vector4 Rim = Color.Hex("#E2A93B").ToVector();
    private const float RimNear = 0.12f;
    private const double MinRim = 0.02;
    private const int Walks = 4;
    private static readonly Vector2 PictureSize = new(3.96f, 4.6f);
    private const int WalkFrames = 30;
    private const double ShowPatience = 10;
    private const int SettleFrames = 30;
    // A frame is a rim around its opening: about a third of its box.
    private const double MinFrameDrawn = 0.15;

    public static void Prepare()
    {
        DataManager.SetPhotoFrameKeyWithLevel("level001", "photoFrame14");
        DataManager.SetMaxUnlockLevelKey("level002");
        DataManager.SetCurrentLevelKey("level002");
    }

    public static void Play(GameRun run)
    {
        Vector2 middle = Screen.Size / 2;
        int seen = 0;
        for (int walk = 0; walk <= Walks; walk++)
        {
            if (walk > 0)
            {
                // Each walk drags the wall a screen's width to the left, towards the slots still to fill.
                run.Drag(middle + new Vector2(Screen.Width * 0.35f, 0), middle - new Vector2(Screen.Width * 0.35f, 0), WalkFrames);
                run.Wait(2);
            }
            Bitmap frame = Display.Capture();
            run.Shot($"wall-{walk}");
            seen += LookAtSlots(frame);
            WallClear.Check($"the wall walked {walk} times");
        }
        if (seen == 0)
            GameRun.Fail("no empty slot came on the screen");
        SeeChosenFrame(run, new HubDialogs(run).ChooseOwnedFrame());
        Console.WriteLine(FormattableString.Invariant($"{seen} sights of empty slots, each showing that it waits for a painting; the most of a slot that a button drew over: {WallClear.MostOver:P1}"));
    }

    /// <summary>
    /// A frame chosen in the shop frames the paintings to come: once the shop closes, the gallery must show it, whole on the
    /// screen and clear of the interface, in the drawn frame.
    /// </summary>
    private static void SeeChosenFrame(GameRun run, string key)
    {
        SceneObject room = Scene.Find("GameView") ?? throw new RunFailed("the gallery has no room");
        run.WaitFor($"the chosen frame {key} to show in the gallery", () => room.Subtree().Any(node => node.Name == key && Peek.IsShown(node)), ShowPatience);
        SceneObject frame = room.Subtree().First(node => node.Name == key && Peek.IsShown(node));
        Camera camera = Camera.Main ?? throw new RunFailed("the gallery has no camera");
        // The camera travels to the frame, which then grows in with a sparkle: the frame is looked at once all of that is over.
        SceneObject framed = frame.Parent!;
        Vector3 grown = framed.GetOrAdd<GameObjectInfo>().SavedLocalScale;
        Vector3 last = camera.Object.Position;
        int still = 0;
        run.WaitFor($"the camera to settle at the chosen frame {key}", () =>
        {
            Vector3 now = camera.Object.Position;
            still = Vector3.Distance(now, last) < 0.0005f ? still + 1 : 0;
            last = now;
            return still > SettleFrames && Vector3.Distance(framed.LocalScale, grown) < 0.001f
                && !Peek.All("AutoDestructionParticle").Any(particle => particle.Object.IsWithin(room));
        }, ShowPatience);
        Bitmap shown = Display.Capture();
        run.Shot("chosen-frame");
        Rect box = FrameLook.OnScreen(frame, camera) ?? throw new RunFailed($"the chosen frame {key} lies behind the camera");
        if (!FrameLook.Inside(box, FrameLook.ScreenRect))
            GameRun.Fail($"the chosen frame {key} is not whole on the screen: it covers {FrameLook.Say(box)}");
        double under = DecorationBuyer.UnderInterface($"the chosen frame {key}", frame, shown, out Mask own);
        double drawn = own.CountIn(box) / (box.Width * box.Height);
        if (drawn < MinFrameDrawn)
            GameRun.Fail($"the chosen frame {key} hardly shows: it draws {drawn:P0} of its place {FrameLook.Say(box)}");
        Console.WriteLine(FormattableString.Invariant($"the chosen frame {key} shows on the wall at {FrameLook.Say(box)}: {drawn:P0} of its place drawn, {under:P1} under the interface"));
    }

    private static int LookAtSlots(Bitmap frame)
    {
        Camera camera = Camera.Main ?? throw new RunFailed("the gallery has no camera");
        int seen = 0;
        foreach (SceneObject slot in Scene.Find("PaintSlots")?.Children ?? [])
        {
            if (slot.GetOrAdd<GameObjectInfo>().GetUserGameObject() is not null)
                continue;
            // Where a painting's picture would hang on the slot.
            Vector3 half = new Vector3(PictureSize / 2, 0) * slot.LocalScale.X;
            Vector3 low = camera.WorldToScreen(slot.Position - half), high = camera.WorldToScreen(slot.Position + half);
            if (low.Z <= 0)
                continue;
            var place = new Rect(low.AsVector2(), (high - low).AsVector2());
            Rect shown = place.Intersection(FrameLook.ScreenRect);
            if (shown.Width < place.Width * 0.9f || shown.Height < place.Height * 0.9f)
                continue;
            double rim = Share(frame, shown);
            if (rim < MinRim)
                GameRun.Fail($"the empty slot {slot.Name} at {FrameLook.Say(shown)} looks like bare wall: {rim:P1} of it shows the waiting place's rim");
            seen++;
        }
        return seen;
    }

    private static double Share(Bitmap frame, Rect rect)
    {
        int all = 0, near = 0;
        for (int y = (int)rect.Y; y < (int)rect.YMax; y++)
        {
            for (int x = (int)rect.X; x < (int)rect.XMax; x++)
            {
                all++;
                Vector4 step = Vector4.Abs(frame.GetPixel(x, y).ToVector() - Rim);
                if (MathF.Max(MathF.Max(step.X, step.Y), step.Z) < RimNear)
                    near++;
            }
        }
        return all == 0 ? 0 : (double)near / all;
    }
}
