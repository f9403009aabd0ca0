namespace Pindora.Game;

/// <summary>The privacy button, shown while a refusal stands: it leads to the page on what the refusal costs.</summary>
public sealed class GDPRButton : Component
{
    public const string TemplatePath = "GDPR/GDPRButton";

    private const int ConsequencesPage = 4;

    public Image? img { get; private set; }

    private bool? shown;

    protected override void OnFirstFrame()
    {
        img = Object.Get<Image>();
        DialogSteps.Listen(Object, () =>
        {
            DialogSteps.StopListening(Object);
            TopGdprTips.isshow = false;
            Gdpr.ChangeToThis(ConsequencesPage);
        });
        Show();
    }

    protected override void OnFrame() => Show();

    // The button's pictures follow the refusal; they are walked only when it changes, not every frame.
    private void Show()
    {
        if (shown == TopGdprTips.ButtonShow)
            return;
        shown = TopGdprTips.ButtonShow;
        foreach (Graphic graphic in Object.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Enabled = TopGdprTips.ButtonShow;
    }
}
