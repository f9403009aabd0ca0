/*
 * Walks through the four consent pages, the banner and three dialogs, and keeps a picture of each
 * while checking that what is seen stays on the screen. The stage's Run gives the simulated game,
 * Enter brings up the hub afresh before each look, and Look hands the picture's name and the
 * IsSeen filter to the check. The language and the stored consent values are set before the hub is
 * first entered.
 */
using static Pindora.Tests.ConsentStage;

namespace Pindora.Tests;

/// <summary>Draws the consent pages, the banner and the real-name dialogs on the screen classes in both languages, and keeps the pictures.</summary>
public class ConsentLookTests
{

    [IsolatedTheory]
    [MemberData(nameof(ScreenShapes.WithLanguages), MemberType = typeof(ScreenShapes))]
    public void Every_page_and_dialog_stays_on_the_screen(int width, int height, SystemLanguage language) => Run(game =>
    {
        SettingReader.Required.Language = language;
        // The suffix keeps pictures of different screens and languages from sharing a name.
        string suffix = $"{width}x{height}-{language.ToString().ToLowerInvariant()}";
        KeyValueStore.SetInt(Gdpr.ADVERTISING, 1);
        KeyValueStore.SetInt(Gdpr.IsEUName, 1);
        for (int page = 1; page <= 4; page++)
        {
            Enter(game, Hub);
            Gdpr.ChangeToThis(page);
            game.Step(3);
            Look($"consent-{page}", suffix);
        }

        // The loop leaves page 4 open, so its button can be tapped here; the banner is then looked
        // at on a newly entered hub.
        Tap(game, "FourthPageNext");
        Enter(game, Hub);
        game.Wait(1.5);
        Look("banner", suffix);

        foreach (string dialog in new[] { "SettingDialogVarloRealName", "SettingDialogVarloCancel" })
        {
            Enter(game, Hub);
            TarnCSUtils.Instantiate("UI/Prefab/" + dialog, Scene.Find("GameUI"))!.Get<PopupBoxBase>()!.ShowDialog(0);
            game.Wait(1);
            if (dialog == "SettingDialogVarloRealName")
            {
                // The tap has to come before the text, which goes to the field that has the focus.
                game.Tap(Scene.Find("name")!.Child("field")!.Get<UiRect>()!.ScreenRect.Center);
                Input.SendText("王小明");
                game.Step(2);
            }
            Look(dialog, suffix);
        }

        Enter(game, Hub);
        KelUtil.ShowAntiAddictionBox();
        game.Wait(1);
        Look("SettingDialogVarloQuit", suffix);
    }, width, height);

    /// <summary>
    /// IsSeen decides what must fit: a graphic with equal anchors, so not one stretched with its
    /// parent, and drawn at more than half its canvas's scale.
    /// </summary>
    private static void Look(string name, string suffix) => Looks.KeepScreenWhole($"{name}-{suffix}", IsSeen);

    // The partner list scrolls within its clip, and the glow behind the card may spill over the edges.
    private static bool IsSeen(Graphic graphic) =>
        graphic.Object.IsActiveInHierarchy && graphic.Enabled && graphic.Object.Get<UiRect>() is { } rect && rect.AnchorMin == rect.AnchorMax
        && graphic.Object.Name is not ("glow" or "mask") && graphic.Object.GetInParents<ClipRect>() is null
        && graphic.Object.WorldScale.X / graphic.Object.GetInParents<Canvas>()!.Object.WorldScale.X > 0.5f;
}
