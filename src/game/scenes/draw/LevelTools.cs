namespace Pindora.Game;

/// <summary>
/// The level's side of the tool in the player's hand: which tool a step asks for, where it stands while the finger drags it,
/// which point paints, and which blobs it swallows.
/// </summary>
internal static class LevelTools
{
    public const int BrushArt = 1;
    public const int ToothbrushArt = 2;
    public const int FanBrushArt = 3;
    public const int LargeCottonArt = 4;
    public const int SmallCottonArt = 5;
    public const int TracingPenArt = 6;
    public const int ScraperArt = 9;
    private const int BlobLayer = 8;
    private const float HalfWidth = 3.84f;
    private const float SwallowTime = 0.2f;
    private const float SwallowReach = 0.5f;
    private const float RestTime = 0.5f;

    private static readonly Dictionary<int, (string Path, Vector3 Position, Vector3 Rotation, float Scale, Vector3 Offset)> Defaults = new()
    {
        [BrushArt] = ("Entities/Item/Prefab/PR_Brush00", new(12.57f, 4, 0), new(160, -90, -25), 1.3f, new(-0.6f, 0, 1)),
        [ToothbrushArt] = ("Entities/Item/Prefab/PR_ToothBursh", new(0, -2.25f, 0), Vector3.Zero, 1, Vector3.Zero),
        [FanBrushArt] = ("Entities/Item/Prefab/PR_Sector", Vector3.Zero, Vector3.Zero, 1, new(-0.66f, 0, 0.89f)),
        [LargeCottonArt] = ("Entities/Item/Prefab/PR_Cotton01", new(10, 5, 0), new(0, 180, 0), 1, Vector3.Zero),
        [SmallCottonArt] = ("Entities/Item/Prefab/PR_Cotton02", new(10, 5, 0), new(0, 180, 0), 1, Vector3.Zero),
        [TracingPenArt] = ("Entities/Item/Prefab/PR_Brush02", new(0.91f, 0, 1.76f), new(110, -90, 60), 1, Vector3.Zero),
        [ScraperArt] = ("Entities/Item/Prefab/PR_Scraper", Vector3.Zero, Vector3.Zero, 1, new(-1.2f, 0, 1.3f)),
    };

    private static SceneObject? artToolPanel;
    private static SceneObject? current;
    private static float blendValue = 0.5f;

    public static Vector3 propOffset { get; private set; }

    private static float HalfHeight => Screen.Height * 768f / (Screen.Width * 200f);

    public static void InitArtPropPanel() => artToolPanel = LevelKit.Find("GameView", "artTool");

    /// <summary>The tool for an art type, built under the tool panel; nothing when its template is missing.</summary>
    public static SceneObject? GetArtProp(int artType)
    {
        propOffset = Vector3.Zero;
        if (!Defaults.TryGetValue(artType, out var tool) || LevelKit.Instantiate(tool.Path, artToolPanel) is not { } made)
            return current = null;
        float sceneScale = Scene.Find("GameView")?.LocalScale.X ?? 1;
        (made.LocalPosition, made.LocalEulerAngles, made.LocalScale) = (tool.Position, tool.Rotation, new Vector3(tool.Scale));
        propOffset = artType == FanBrushArt ? tool.Offset : tool.Offset * sceneScale;
        blendValue = 0.5f;
        return current = made;
    }

    public static void HideAllTool() => artToolPanel?.Active = false;

    public static void PlayParticle() => current?.GetInChildren<ParticleSystem>()?.Play();

    public static void StopParticle() => current?.GetInChildren<ParticleSystem>()?.Stop();

    public static void RevestAniBlend()
    {
        blendValue = 0.5f;
        current?.GetInChildren<Animator>()?.SetFloat("Blend", blendValue);
    }

    /// <summary>Keeps the tool in the play area, tilts it with the drag, and answers the point that paints.</summary>
    public static Vector3 LimitOperatingRange(Vector3 curPos, Vector3 prePos)
    {
        if (current is null)
            return curPos;
        blendValue = Math.Clamp(blendValue + curPos.X - prePos.X, 0, 1);
        current.GetInChildren<Animator>()?.SetFloat("Blend", blendValue);
        current.Position = curPos;
        Vector3 local = current.LocalPosition;
        (float f, float b, float a, float g) = (2.1f, 0.8f, LevelKit.IsIpad ? 0.5f : 1.7f, LevelKit.IsIpad ? 2.3f : 2.1f);
        local.X = Math.Clamp(local.X, f - HalfWidth, HalfWidth - b);
        local.Z = Math.Clamp(local.Z, a - HalfHeight, HalfHeight - g);
        current.LocalPosition = local;
        return current.Position + propOffset + new Vector3(blendValue - 0.5f, 0, 0);
    }

    /// <summary>The tool swallows the blobs that it touches: the brush by a ray down, the others by distance, one at a time.</summary>
    public static void CollierColorBlock(Vector3 worldPos, SceneObject? blobs)
    {
        if (GameStepManager.CurrentGameSteps == GameStepManager.Brush)
        {
            if (Physics.Raycast(new Ray(worldPos, -Vector3.UnitY), layerMask: 1 << BlobLayer) is { Collider: { } hit })
            {
                hit.Enabled = false;
                hit.Object.Parent?.ScaleTo(0, SwallowTime);
            }
            return;
        }
        if (GameStepManager.CurrentGameSteps is not (GameStepManager.FanBrush or GameStepManager.Scraper) || blobs is null)
            return;
        SceneObject? near = blobs.Children.FirstOrDefault(blob =>
            blob.LocalScale != Vector3.Zero && Vector3.Distance(blob.Position with { Y = 10 }, worldPos) < SwallowReach);
        near?.ScaleTo(0, SwallowTime);
    }

    public static void BrushMoveToStayPos(SceneObject tool, SceneObject stay)
    {
        tool.KillTweens();
        tool.MoveTo(new Vector3(stay.Position.X, tool.Position.Y, stay.Position.Z), RestTime).OnComplete(() => LevelKit.Hover(tool, 1));
    }

    /// <summary>A step driven by taps on the tool. Until the tool-click component is in the scene, the step is passed over.</summary>
    public static void UsePropAddDecorativeTex(P001_Draw level, int step, SceneObject? prop, SceneObject? stops, SceneObject? sprites)
    {
        GameStepManager.CurrentGameSteps = step;
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.TranslatedStep);
        Log.Warning($"No tool-click component in the scene: step {step} is passed over");
        foreach (SpriteRenderer sprite in sprites?.GetAllInChildren<SpriteRenderer>(includeInactive: true) ?? [])
            sprite.Color = sprite.Color with { A = 1 };
        MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.TranslatedStep, level.JudgeFinalStep());
        level.JudgeGameStep(prop);
    }

    public static void TapTool() { }

    /// <summary>Waits for the player's tap on the pen; without the tool-click component the pen draws by itself.</summary>
    public static void AwaitPenTap(P001_Draw level) => level.ClickBrushAndDraw();
}
