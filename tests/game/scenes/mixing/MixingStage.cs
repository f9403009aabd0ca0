namespace Pindora.Tests;

/// <summary>Takes a started game into a colour-mixing level and paints on it as a player would.</summary>
internal static class MixingStage
{
    public static P002_ColorMixing Enter(Simulation game, string levelKey)
    {
        Assert.True(game.WaitUntil(() => Scene.Name is GameLaunchLoading.SceneName or P002_ColorMixing.SceneName, 5));
        if (!Scene.CanLoad("MainScene"))
            Scene.Register("MainScene", () => []);
        P002_ColorMixing? earlier = Level();
        DataManager.SetCurrentLevelKey(levelKey);
        Scene.Load(P002_ColorMixing.SceneName);
        Assert.True(game.WaitUntil(() => Level() is { } level && level != earlier, 3));
        return Level()!;
    }

    private static P002_ColorMixing? Level() => Scene.Find(PBase.ObjectName)?.Get<P002_ColorMixing>();

    /// <summary>Zigzags over the window, one line of the finger, until the checker has reached a share.</summary>
    public static void Scribble(Simulation game, P002_ColorMixing level, float until)
    {
        Scribble(game, level, until, rows: 12);
    }

    /// <summary>The same, in a given number of rows.</summary>
    public static void Scribble(Simulation game, P002_ColorMixing level, float until, int rows)
    {
        Bounds area = level.drawCanvas.Children[0].Get<MeshRenderer>()!.Bounds;
        List<Vector2> points = [];
        for (int row = 0; row <= rows; row++)
        {
            float z = float.Lerp(area.Max.Z - 0.6f, area.Min.Z + 0.6f, (float)row / rows);
            (float from, float to) = row % 2 == 0 ? (area.Min.X + 0.5f, area.Max.X - 0.5f) : (area.Max.X - 0.5f, area.Min.X + 0.5f);
            for (int step = 0; step <= 10; step++)
                points.Add(Camera.Main!.WorldToScreen(new Vector3(float.Lerp(from, to, step / 10f), 10, z)).AsVector2());
        }
        Input.SendPress(points[0]);
        game.Step();
        foreach (Vector2 point in points)
        {
            if (level.plc!.Progress >= until)
                break;
            Input.SendMove(point);
            game.Step();
        }
        Input.SendRelease(Input.PointerPosition);
        game.Step();
    }

    /// <summary>The balloon's sheet fills the picture: sky at its top corners and cream at its bottom ones, no table or board.</summary>
    public static void AssertFramesTheSheet(Bitmap snapshot)
    {
        Assert.InRange((float)snapshot.Height / snapshot.Width, 1.13f, 1.19f);
        foreach (int x in (int[])[4, snapshot.Width - 5])
        {
            Color top = snapshot.GetPixel(x, snapshot.Height - 5), bottom = snapshot.GetPixel(x, 4);
            Assert.True(top.B > top.R + 0.2f, $"the top corner at {x} is {top}");
            Assert.True(bottom.R > 0.9f && bottom.G > 0.9f && bottom.B > 0.8f, $"the bottom corner at {x} is {bottom}");
        }
    }

    public static float Saturation(Color c)
    {
        float top = Math.Max(c.R, Math.Max(c.G, c.B)), low = Math.Min(c.R, Math.Min(c.G, c.B));
        return top <= 0 ? 0 : (top - low) / top;
    }
}
