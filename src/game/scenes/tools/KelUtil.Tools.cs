namespace Pindora.Game;

public static partial class KelUtil
{
    private const float StayMoveTime = 0.5f;
    private const float StayHoverTime = 1;

    /// <summary>Sends the tool to its rest point between strokes, at its own height, and lets it hover there.</summary>
    public static void BrushMoveToStayPos(SceneObject? tool, SceneObject? brushStayPos)
    {
        if (!tool.Exists() || !brushStayPos.Exists())
            return;
        tool!.KillTweens();
        Vector3 rest = brushStayPos!.Position;
        tool.MoveTo(new Vector3(rest.X, tool.Position.Y, rest.Z), StayMoveTime).OnComplete(() => SuspensionEffect(tool, StayHoverTime));
    }
}
