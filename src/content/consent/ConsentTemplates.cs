/*
 * Registers the consent scene, the real-name dialogs and two templates with Resources, each
 * template as a factory that builds a new object tree when run. Names and paths come from
 * constants on TopGdprTips and GDPRButton, so the trees and those classes share one spelling.
 */
using static Pindora.Content.ConsentKit;
using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>The privacy banner, which outlasts scene changes on a canvas of its own, and the privacy button.</summary>
internal static class ConsentTemplates
{
    /// <summary>
    /// Stays below the quit question's order of 2000, so that question covers the banner when both
    /// are up.
    /// </summary>
    private const int BannerOrder = 1000;
    private static readonly Vector2 Banner = new(728, 176);

    public static void Register()
    {
        ConsentScene.Register();
        RealNameTemplates.Register();
        Resources.RegisterTemplate(TopGdprTips.TemplatePath, Tips);
        Resources.RegisterTemplate(GDPRButton.TemplatePath, () =>
            Panel("GDPRButton", new(112), Palette.Sky).With(Picture("icon", "shield", 76).At(0, 3)).With(new GDPRButton()));
    }

    private static SceneObject Tips() =>
        new SceneObject("GDPR").With(UiRect.Stretched(), new Canvas { IsOverlay = true, SortingOrder = BannerOrder }).With(
            Panel(TopGdprTips.PlateName, Banner, Palette.Sun).Hung().With(
                Panel("badge", new(112), Palette.Coral).At(-282, 0).With(Picture("icon", "shield", 80).At(0, 3)),
                Box(TopGdprTips.TextName, new(560, 150)).At(62, 0).With(new Text { FontSize = 30, Color = Palette.Ink })));

    /// <summary>Rests just below the top edge of the screen.</summary>
    private static SceneObject Hung(this SceneObject item)
    {
        // Anchors and pivot share the top centre, so the plate's offset is measured from the
        // screen's top edge to its own, and a negative y lowers it. The item must already have a
        // UiRect.
        UiRect rect = item.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        return item;
    }
}
