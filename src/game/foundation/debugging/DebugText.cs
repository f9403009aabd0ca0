namespace Pindora.Game;

/// <summary>A short text that pops up, wiggles and goes after its time.</summary>
public sealed class DebugText : Component
{
    public const string TemplatePath = "UI/Prefab/DebugText";

    private const float GrowTime = 0.3f;

    public enum DebugTextShowType
    {
        smallToBig = 0,
    }

    public DebugTextShowType ShowType;
    public Text? CurrentText;
    public float ShowDuratime = 1;

    public void SetText(string text) => CurrentText?.Value = text;

    /// <summary>Grows in and starts wiggling; a positive duration removes it that long after it has grown.</summary>
    public void PlayShowText(float duration)
    {
        ShowDuratime = duration;
        if (ShowType == DebugTextShowType.smallToBig)
        {
            TarnCSUtils.PlaySmallToBigAni(Object, Vector3.One, aniTime: GrowTime, callback: () =>
            {
                if (CurrentText is not null)
                    TarnCSUtils.PlayRotatePromptAni(CurrentText.Object);
            });
        }
        if (ShowDuratime > 0)
            new Sequence().AppendInterval(ShowDuratime + GrowTime).AppendCallback(Object.Destroy);
    }

    protected override void OnCreate()
    {
        if (ShowType == DebugTextShowType.smallToBig)
            Object.LocalScale = Vector3.Zero;
    }
}
