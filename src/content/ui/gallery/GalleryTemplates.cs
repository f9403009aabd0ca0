using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>The gallery's dialogs and buttons: the masterpiece offer, the coin shop, the level chooser and the settings.</summary>
internal static partial class GalleryTemplates
{
    private const float DesignWidth = 768;

    public static void Register()
    {
        GalleryArt.Register();
        RegisterNamed(Game.FamousPaintRVDialog.TemplatePath, FamousPaintRVDialog);
        RegisterNamed(GoldCoinShopDialog.TemplatePath, GoldCoinShop);
        RegisterNamed(Game.LevelClassificationDialog.TemplatePath, LevelClassificationDialog);
        RegisterNamed(Game.SettingDialog.TemplatePath, SettingDialog);
        Add("SettingDialogHuaWeiGame", SettingDialogHuaWeiGame);
        Add("SettingDialogVarlo", SettingDialogVarlo);
        Add("SettingButton", _ => SettingButton(MainScene.SettingButtonName));
        Add(MainScene.PhotoFrameButtonName, PhotoFrameButton);
        Resources.RegisterTemplate(ShopCellPath, ShopCell);
        Resources.RegisterTemplate(ChooserCardPath, ChooserCard);
    }

    /// <summary>Half the screen's height in the units of a dialog's body, which is shown at <paramref name="ratio"/> of its size.</summary>
    private static float HalfHeight(float ratio) => DesignWidth * Screen.Height / Screen.Width / 2 / ratio;

    private static void Add(string name, Func<string, SceneObject> build) => Resources.RegisterTemplate("UI/Prefab/" + name, () => build(name));

    /// <summary>A dialog's frame: the mask over the scene and the body that grows in, with the dialog's component on the root.</summary>
    private static SceneObject Dialog(string name, PopupBoxBase dialog, params SceneObject[] body) =>
        new SceneObject(name).With(UiRect.Stretched()).With(
            dialog.mMaskGo = new SceneObject("mask").With(UiRect.Stretched(), new Image { Color = Palette.Ink }),
            dialog.mContainerGo = Box("container").With(body)).With(dialog);

    private static SceneObject Picture(string name, string path, float width, float height) =>
        Box(name, new(width, height)).With(new Image { Sprite = Resources.Load<Bitmap>(path) is { } bitmap ? new Sprite(bitmap) : null, RaycastTarget = false });

    private static Text Number(string name, Vector2 size, float fontSize = 52) => Lettering(name, size, fontSize).Get<Text>()!;

    /// <summary>A rectangle hung from its parent's top edge.</summary>
    private static SceneObject TopBox(string name, Vector2 size) =>
        new SceneObject(name).With(new UiRect { SizeDelta = size, AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, 1) });

    /// <summary>A scrolling window whose content hangs from its top edge.</summary>
    private static SceneObject ScrollWindow(string name, string contentName, out SceneObject content)
    {
        content = TopBox(contentName, new(DesignWidth, 100));
        var view = new ScrollView { Content = content.Get<UiRect>() };
        return new SceneObject(name).With(new UiRect { SizeDelta = new(DesignWidth, 100), Pivot = new(0.5f, 1) }, new ClipRect(), view).With(content);
    }
}
