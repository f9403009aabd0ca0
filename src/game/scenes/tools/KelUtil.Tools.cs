namespace Pindora.Game;

public static partial class KelUtil
{
    private const float StayMoveTime = 0.5f;
    private const float StayHoverTime = 1;
    private const float SlowestSwabPace = 0.1f;
    private const float SwabHeight = ArtPropManager.ToolHeight;
    private const float SwabDoneDelay = 0.1f;
    private const string SwabSound = "P001_Draw:006";

    /// <summary>Sends the tool to its rest point between strokes, at its own height, and lets it hover there.</summary>
    public static void BrushMoveToStayPos(SceneObject? tool, SceneObject? brushStayPos)
    {
        if (!tool.Exists() || !brushStayPos.Exists())
            return;
        tool!.KillTweens();
        Vector3 rest = brushStayPos!.Position;
        tool.MoveTo(new Vector3(rest.X, tool.Position.Y, rest.Z), StayMoveTime).OnComplete(() => SuspensionEffect(tool, StayHoverTime));
    }

    /// <summary>
    /// Colours one group of cotton spots: a dab where the swab stands, then one at each of the group's points in turn, so that a
    /// group of n points colours the n + 1 sprites from <paramref name="m_value"/> + <paramref name="posIndex"/> on. Then calls back.
    /// </summary>
    public static void UseCottonSwabEffect(SceneObject? go, SceneObject? texPanel, SceneObject? PosPanel, int m_value, Action? call, float rotateSpeed,
        string? parColor, int posIndex)
    {
        if (!go.Exists() || !PosPanel.Exists())
            return;
        if (rotateSpeed <= 0)
            rotateSpeed = SlowestSwabPace;

        Common.PlaySoundEffect(SwabSound);
        SceneObject? holder = TarnCSUtils.FindGameObject(go, ArtPropManager.CottonName);
        if (!string.IsNullOrEmpty(parColor) && holder is { Children: [var first, ..] } && first.Get<ParticleSystem>() is { } puffs
            && parColor.Split(',') is [var r, var g, var b]
            && int.TryParse(r, out int red) && int.TryParse(g, out int green) && int.TryParse(b, out int blue))
        {
            puffs.StartColors = [GetColorForNum(red, green, blue)];
        }
        TarnCSUtils.SetActive(holder, true);
        holder?.GetInChildren<ParticleSystem>()?.Play();

        go!.KillTweens();
        float dab = PlayAnimator(go, "1", () =>
        {
            posIndex += 1;
            Common.StopSoundEffect(SwabSound);
            TarnCSUtils.SetActive(holder, false);
            if (posIndex > PosPanel!.Children.Count)
            {
                InvokeFunction(call, SwabDoneDelay);
                return;
            }
            Vector3 next = PosPanel.Children[posIndex - 1].Position with { Y = SwabHeight };
            go.MoveTo(next, rotateSpeed).OnComplete(() => UseCottonSwabEffect(go, texPanel, PosPanel, m_value, call, rotateSpeed, parColor, posIndex));
        }, 1 / rotateSpeed, 2);

        int sprite = posIndex + m_value;
        if (texPanel.Exists() && sprite < texPanel!.Children.Count)
            ChangeSpriteRendererAlpha(texPanel.Children[sprite], 1, dab);
    }
}
