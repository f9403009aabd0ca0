namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
    private const float FirstBlob = 0.1f;
    private const int BlobRenderQueue = 2000;
    private const float SkipFrom = 0.8f;
    private static readonly Vector3 CanvasLifted = new(0, 0, -0.5f);

    /// <summary>Pops up a blob of each pigment on its place, then flies the tool to the first and lets the player paint.</summary>
    public void ShowColorBlock(SceneObject panel, SceneObject? tool)
    {
        MiniGameDataStatistics.SendVLWithStepStart(GameStepManager.TranslatedStep);
        SceneObject blobs = NewBlobPanel();
        SceneObject[] anchors = panel.Children.Count > 0 ? [.. panel.Children[0].Children] : [];
        Common.PlaySoundEffect("P001_Draw:005");
        if (anchors.Length == 0 || Resources.Load<ObjectTemplate>(BlobPath) is not { } blob)
            return;
        for (int i = 0; i < anchors.Length; i++)
        {
            SceneObject item = blob.Instantiate(blobs);
            (item.Active, item.LocalScale, item.Name, item.Position) = (false, new Vector3(BlobScale), $"{i + 1}", anchors[i].Position);
            KelUtil.ChangeMaterialColor(item, PigmentColorData.ElementAtOrDefault(i));
            KelUtil.ChangeObjsortingOrder(item, 0, BlobRenderQueue);
            bool isLast = i == anchors.Length - 1;
            KelUtil.InvokeFunction(() => ShowBlob(item, isLast ? () => BringTool(panel, tool, anchors[0]) : null), FirstBlob + (BlobSpacing * i));
        }
    }

    /// <summary>Opens the painting step, its coverage counted afresh.</summary>
    public override void PlayerCanDraw(SceneObject? tool)
    {
        plc = drawCanvas.GetInChildren<PaintCompleteChecker>(includeInactive: true);
        plc?.canResetData = true;
        plc?.Reset();
        base.PlayerCanDraw(tool);
    }

    /// <summary>Paints one sample at a world point and crosses off what the brush covers.</summary>
    public override void DrawColor(Vector3 worldPos)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(worldPos);
        painter?.Drawing(screen);
        if (plc is null)
            return;
        plc.Drawing(screen);
        plc.ClickDraw(screen);
    }

    protected override bool OffersSkipAt(float progress) => progress > SkipFrom;

    // The whole window is painted freely, to its very edges, so the tool's tip goes where the finger is: a tip that painted off
    // the finger would leave the bottom of every window bare for a child who rubs it. The lean that this move gives the tip is
    // taken back too, so the paint stays under the finger as the tool tilts.
    protected override Vector3 ToolUnder(Vector3 finger) => finger - ArtPropManager.propOffset - new Vector3(ArtPropManager.LeanAfter(finger.X - prePos.X), 0, 0);

    protected override void EndLine() => painter?.EndDraw();

    private void BringTool(SceneObject panel, SceneObject? tool, SceneObject firstAnchor)
    {
        panel.LocalPosition = CanvasLifted;
        FlyToolToFirstBlob(tool, firstAnchor, PlayerCanDraw);
    }
}
