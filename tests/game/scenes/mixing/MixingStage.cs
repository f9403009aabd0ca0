namespace Pindora.Tests;

/// <summary>Takes a started game into a colour-mixing level and paints on it as a player would.</summary>
internal static class MixingStage
{
    public static P002_ColorMixing Enter(Simulation game, string levelKey)
    {
        Assert.True(game.WaitUntil(() => Scene.Name == GameLaunchLoading.SceneName, 5));
        if (!Scene.CanLoad("MainScene"))
            Scene.Register("MainScene", () => []);
        DataManager.SetCurrentLevelKey(levelKey);
        Scene.Load(P002_ColorMixing.SceneName);
        Assert.True(game.WaitUntil(() => Scene.Name == P002_ColorMixing.SceneName, 3));
        return Scene.Find(PBase.ObjectName)!.Get<P002_ColorMixing>()!;
    }

    /// <summary>Zigzags over the window, one line of the finger, until the checker has reached a share.</summary>
    public static void Scribble(Simulation game, P002_ColorMixing level, float until, int rows = 12)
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

    public static float Saturation(Color c)
    {
        float top = Math.Max(c.R, Math.Max(c.G, c.B)), low = Math.Min(c.R, Math.Min(c.G, c.B));
        return top <= 0 ? 0 : (top - low) / top;
    }
}
