/*
 * Rolls up the sheet's corner and reports when the peel has ended. BeginPeel measures the corners
 * before calling RollUpACorner, because the start point and slope come from them. A moving handle
 * then drives the material's _MouseCurPos, and its completion sets _gameStart, which lets OnFrame
 * take the tearing press. AutoTearingStickers picks up startPos and rollHandle from here and calls
 * ReportEnd.
 */
namespace Pindora.Game;

public sealed partial class Paper
{
    /// <summary>Rolls the lower-left corner a share of the diagonal towards the upper right, then waits for a press.</summary>
    public void RollUpACorner()
    {
        finger = Scene.Find(ObjectNames.GameUI)?.Subtree().FirstOrDefault(node => node.Name == FingerGuideName)?.Get<ITearHint>();
        Vector3 diagonal = Diagonal;
        originPoint = leftDownCorner;
        startPos = leftDownCorner + (diagonal * RollUpRatio);
        Log.Info($"originPoint : {originPoint}");
        SetCorner("_MouseOldPos", originPoint);
        // Z per unit of X: a diagonal of (4, 0, 3) gives 0.75, so the first offset is (0.01, 0,
        // 0.0075). A sheet without width gives 0 instead of dividing by zero.
        float slope = diagonal.X == 0 ? 0 : diagonal.Z / diagonal.X;
        SetCorner("_MouseCurPos", originPoint + new Vector3(0.01f, 0, slope * 0.01f));
        // No handle exists yet on this path, so the tear starts from startPos as set above.
        if (AutoTearStiker)
        {
            AutoTearingStickers(TearSeconds);
            return;
        }

        SceneObject handle = rollHandle = Scene.Create("peelHandle");
        handle.Position = originPoint;
        handle.MoveTo(startPos, RollUpSeconds)
            .OnUpdate(() =>
            {
                if (AutoTearStiker && !tearStarted)
                {
                    AutoTearStiker = false;
                    AutoTearingStickers(TearSeconds);
                    return;
                }
                SetCorner("_MouseCurPos", handle.Position);
            })
            .OnComplete(() =>
            {
                handle.Destroy();
                if (tearStarted)
                    return;
                _gameStart = true;
                Vector3 from = startPos with { Y = HintHeight };
                finger?.StartFingerGudieWithTearType(false, from, from + (diagonal * HintReach), HintDelay, Vector3.Zero);
            });
    }

    /// <summary>Reports the end of the peel, the first time only: the board's step end, then the callback.</summary>
    private void ReportEnd()
    {
        // The tear calls this on each update past the right edge and again on completion; only the
        // first call gets through.
        if (endReported)
            return;
        endReported = true;
        Common.StopSoundEffect(TearSound);
        bool further = mP001_DrawComp?.JudgeFinalStep() ?? true;
        float delay = mP001_DrawComp is null ? 0 : LinkedCallDelay;
        if (st == GameStepManager.StepType.board)
            MiniGameDataStatistics.SendVLWithStepEnd(GameStepManager.StepType.board, further);
        if (OverCall is { } call)
            new Sequence().AppendInterval(delay).AppendCallback(call).SetId(DelayedCallId);
    }

    private void SetCorner(string property, Vector3 point) => paperMaterial?.SetVector(property, new Vector4(point.X, 0, point.Z, 1));
}
