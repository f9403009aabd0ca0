using System.Collections;

namespace Pindora.Game;

/// <summary>A banner that slides in at the top for an EU player who has refused something, and leads to the switches when tapped.</summary>
public sealed class TopGdprTips : Component
{
    public const string TemplatePath = "GDPR/GDPR";

    /// <summary>The banner's plate, which slides and takes the tap, and its text.</summary>
    public const string PlateName = "bg";
    public const string TextName = "Text";

    private const string TextKey = "@1023";
    private const float SlideSeconds = 1;

    /// <summary>Whether the privacy button shows.</summary>
    public static bool ButtonShow { get; set; }

    /// <summary>Whether a banner is on screen.</summary>
    public static bool isshow { get; set; }

    public static TopGdprTips? Inst { get; private set; }

    private static TopGdprTips? made;

    public UiRect? rect { get; private set; }

    /// <summary>Run before the banner leaves the scene for the consent pages.</summary>
    public Action? OutGameLevelEnd { get; set; }

    /// <summary>Shows the banner where it is due, or the privacy button when one is already showing.</summary>
    public static void Create()
    {
        if (!GdprInit.GDPRChecked || !Gdpr.IsEu() || Gdpr.ChartBoostHasCD())
        {
            ButtonShow = false;
            Close();
            return;
        }
        if (isshow || made.Exists())
        {
            ButtonShow = true;
            return;
        }
        if (TarnCSUtils.Instantiate(TemplatePath, null) is not { } banner)
            return;
        made = banner.Add<TopGdprTips>();
        if (banner.Child(PlateName) is { } bg)
            DialogSteps.Listen(bg, made.Leave);
    }

    public static void SetOutGameLevelEnd(Action? callback)
    {
        if (Current is { } banner)
            banner.OutGameLevelEnd = callback;
    }

    public static void RemoveOutGameLevelEnd() => SetOutGameLevelEnd(null);

    public static void Close()
    {
        if (Current is { } banner)
        {
            banner.OutGameLevelEnd = null;
            banner.Object.Destroy();
        }
        (made, isshow) = (null, false);
    }

    private static TopGdprTips? Current => Inst.Exists() ? Inst : made.Exists() ? made : null;

    protected override void OnFirstFrame()
    {
        (isshow, Inst) = (true, this);
        Object.KeepAcrossScenes = true;
        if (Object.Child(PlateName) is not { } bg)
            return;
        bg.Child(TextName)?.Get<Text>()?.Value = GDPRTemplate.Tem(TextKey)?.text ?? "";
        rect = bg.Get<UiRect>();
        if (rect is not null)
            StartRoutine(SlideIn(rect));
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }

    // A routine rather than a tween, which the banner's first scene change would kill half way.
    private static IEnumerator SlideIn(UiRect bar)
    {
        float height = bar.SizeDelta.Y;
        for (float time = 0; time < SlideSeconds; time += Time.UnscaledDelta)
        {
            float left = 1 - (time / SlideSeconds);
            bar.AnchoredPosition = new(0, height * left * left);
            yield return null;
        }
        bar.AnchoredPosition = Vector2.Zero;
    }

    private void Leave()
    {
        OutGameLevelEnd?.Invoke();
        Close();
        Gdpr.ChangeToThis(3);
    }
}
