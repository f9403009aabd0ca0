using static Pindora.Content.DialogKit;

namespace Pindora.Content;

internal static partial class GalleryTemplates
{
    private const float OneMoreCardGap = 30;

    public static void RegisterOneMore() => RegisterNamed(Game.LevelChooseOneMoreDialog.TemplatePath, LevelChooseOneMoreDialog);

    /// <summary>Four level cards, two by two, on a glowing panel, under a ribbon that asks the player to pick one.</summary>
    private static SceneObject LevelChooseOneMoreDialog(string name)
    {
        var dialog = new LevelChooseOneMoreDialog { MaskShowAlpha = 0.85f };
        float top = HalfHeight(TarnCSUtils.GetIpadScaleRatio());
        (float dx, float dy) = ((CardSize.X + OneMoreCardGap) / 2, (CardSize.Y + OneMoreCardGap) / 2);
        dialog.LevelItemList = [OneMoreCard().At(-dx, dy - 40), OneMoreCard().At(dx, dy - 40), OneMoreCard().At(-dx, -dy - 40), OneMoreCard().At(dx, -dy - 40)];
        return Dialog(name, dialog,
            dialog.mBgLightGo = Icon("light", "light", 900).At(0, -40),
            Panel("panelBg", new((2 * CardSize.X) + (3 * OneMoreCardGap), (2 * CardSize.Y) + 160), Palette.Cream).At(0, -10),
            Ribbon("title", "ZRT_Pick", 460).At(0, CardSize.Y + 60),
            Box("cards").With([.. dialog.LevelItemList]),
            dialog.mCloseGo = IconButton("closeButton", "close", Palette.Coral, 110).At(-300, top - 80));
    }

    /// <summary>The chooser's card without its masterpiece ribbon; every level offered here is an ordinary one.</summary>
    private static SceneObject OneMoreCard()
    {
        SceneObject card = ChooserCard();
        card.Get<UiRect>()!.AnchorMin = card.Get<UiRect>()!.AnchorMax = new(0.5f);
        card.Child(LevelCardNames.TaraLayer)!.Active = false;
        card.Child(LevelCardNames.ItemShadowPic)!.Scaled(0.9f);
        return card;
    }
}
