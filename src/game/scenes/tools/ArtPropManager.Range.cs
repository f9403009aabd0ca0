namespace Pindora.Game;

public static partial class ArtPropManager
{
    /// <summary>The height at which every tool hovers over the table.</summary>
    public const float ToolHeight = 10;

    private const int BlobLayer = 8;
    private const float SwallowTime = 0.2f;
    private const float SwallowReach = 0.5f;
    private const float TabletBottom = 0.5f;
    private static readonly Vector3 ScraperNudge = new(0.5f, 0, -0.2f);

    /// <summary>
    /// Moves the tool to the finger, keeps it inside the play area and tilts it with the drag. Answers the point that paints: the
    /// tool's offset from its position, leaning by up to half a unit with the tilt.
    /// </summary>
    public static Vector3 LimitOperatingRange(Vector3 curPos, Vector3 prePos)
    {
        if (!currentUseProp.Exists())
            return curPos;
        if (propAni.Exists())
        {
            blendValue = Math.Clamp(blendValue + curPos.X - prePos.X, 0, 1);
            propAni!.SetFloat(BlendName, blendValue);
        }

        currentUseProp!.Position = curPos;
        Vector3 local = currentUseProp.LocalPosition;
        (float left, float right, float bottom, float top) = Margins(CurrentPropType, mIsIpad);
        local.X = Math.Clamp(local.X, left - screen_width, screen_width - right);
        local.Z = Math.Clamp(local.Z, bottom - screen_height, screen_height - top);
        if (CurrentPropType == 5)
            local += ScraperNudge;
        currentUseProp.LocalPosition = local;
        return currentUseProp.Position + propOffset + new Vector3(blendValue - 0.5f, 0, 0);
    }

    /// <summary>How far across the painting point leans from the tool's tip after a move of the finger by this much in x.</summary>
    public static float LeanAfter(float moveX) => (propAni.Exists() ? Math.Clamp(blendValue + moveX, 0, 1) : blendValue) - 0.5f;

    /// <summary>
    /// Lets the tool swallow the colour blobs that it touches: the brush by a ray straight down onto the blobs' colliders, the fan
    /// brush and the scraper by distance, at most one blob a call.
    /// </summary>
    public static void CollierColorBlock(Vector3 worldPos, SceneObject? ColorBlockPanel)
    {
        switch (GameStepManager.CurrentGameSteps)
        {
            case GameStepManager.Brush:
                hit = Physics.Raycast(new Ray(worldPos, -Vector3.UnitY), layerMask: 1 << BlobLayer);
                if (hit is { Collider: { } collider })
                {
                    collider.Enabled = false;
                    collider.Object.Parent?.ScaleTo(0, SwallowTime);
                }
                break;
            case GameStepManager.FanBrush or GameStepManager.Scraper when ColorBlockPanel.Exists():
                SceneObject? near = ColorBlockPanel!.Children.FirstOrDefault(blob => Vector3.Distance(blob.Position with { Y = ToolHeight }, worldPos) <= SwallowReach);
                near?.ScaleTo(0, SwallowTime);
                break;
        }
    }

    /// <summary>How far the tool stays from the play area's left, right, bottom and top edges.</summary>
    internal static (float Left, float Right, float Bottom, float Top) Margins(int propType, bool isIpad)
    {
        (float left, float right, float bottom, float top) = propType switch
        {
            3 => (1.36f, -0.5f, 1.4f, 1.89f),
            5 => (2.1f, -1f, 1.7f, 2.1f),
            8 => (1.8f, -0.5f, 1.4f, 1.5f),
            11 => (0.7f, 0.6f, 1.7f, 1.5f),
            _ => (2.1f, 0.8f, 1.7f, 2.1f),
        };
        if (isIpad)
            (bottom, top) = (TabletBottom, propType switch { 5 => 1.2f, 8 or 11 => top, _ => 2.3f });
        return (left, right, bottom, top);
    }
}
