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
        Console.WriteLine(FormattableString.Invariant($"{seen} sights of empty slots, each showing that it waits for a painting; the most of a slot that a button drew over: {WallClear.MostOver:P1}"));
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
