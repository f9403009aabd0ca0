namespace Pindora.Game;

/// <summary>
/// A small developer's panel that shows the player's A/B group. Its group buttons only bounce; its close button, where the
/// panel has one, takes it away.
/// </summary>
public sealed class CheckLevelConfig : Component
{
    public const string TemplatePath = "UI/Prefab/CheckLevelConfig";
    public const string TitlePrefix = "当前分组：";

    private const string CloseButton = "close";

    public List<SceneObject> ButtonList { get; set; } = [];

    public Text? MessageTitleText { get; set; }

    protected override void OnCreate()
    {
        foreach (SceneObject button in ButtonList)
        {
            DialogSteps.Save(button);
            DialogSteps.Listen(button, () => ButtonOnClick(button));
        }
    }

    protected override void OnFirstFrame() => MessageTitleText?.Value = TitlePrefix + AbTest.ABTYPE;

    private void ButtonOnClick(SceneObject button)
    {
        if (!DataManager.ButtonClickIntervalTime())
            return;
        TarnCSUtils.PlayCenterAnchorQAni(button);
        if (button.Name == CloseButton)
            Object.Destroy();
    }
}
