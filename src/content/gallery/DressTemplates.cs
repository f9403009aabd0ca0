using static Pindora.Content.DialogKit;

namespace Pindora.Content;

/// <summary>
/// The decorations offer: the bottom bar "DressSceneLayerType2", the full-screen layer "DressSceneLayer", the hub's decorations
/// button, and the forty icons, each a picture of the very thing it sells.
/// </summary>
internal static class DressTemplates
{
    private const int SlotCount = 3;
    private const float SlotGap = 220;
    private const float BarY = 170;
    private const float LayerY = 700;
    private const int IconSize = 150;
    private const float HideButtonSize = 96;
    private const float HideButtonGap = 20;
    private const float BarGap = 10;
    private static readonly Vector2 SlotSize = new(200, 250);

    public static void Register()
    {
        Resources.RegisterTemplate(MainScene.DressBarPath, () => Layer(MainScene.DressBarName, isBar: true));
        Resources.RegisterTemplate(MainScene.DressLayerPath, () => Layer("DressSceneLayer", isBar: false));
        // The bar slides off to the left, and comes back as the shop that it is.
        Art.Register(DressSceneLayer.ShowPicture, "ui/shop");
        Art.Register(DressSceneLayer.HidePicture, "ui/back");
        foreach (DressSceneShopTemplate row in DressSceneShopTemplate.Dic().Values)
        {
            if (row.skinPreName != "" && WallpaperSet.All.FirstOrDefault(set => set.Prefix == row.skinPreName) is { } set)
                Resources.Register(row.itemPicPath, () => Swatch(set));
            else if (row.prefabName != "")
                Resources.Register(row.itemPicPath, () => GalleryIcons.Render(row.prefabName, IconSize));
        }
    }

    /// <summary>The hub's decorations button, with its hopping badge; hidden while the bottom bar is in use.</summary>
    public static SceneObject Button()
    {
        var button = new DressSceneButton();
        SceneObject badge = Panel("prompt", new(44), Palette.Coral).At(40, 40);
        button.mDressPromptGo = badge;
        return IconButton(MainScene.DressButtonName, "shop", Palette.Pink, 120).With(badge).With(button);
    }

    private static SceneObject Layer(string name, bool isBar)
    {
        var layer = new DressSceneLayer();
        float y = isBar ? BarY : LayerY;
        SceneObject items = Box("allItems").At(0, y);
        for (int i = 0; i < SlotCount; i++)
        {
            SceneObject slot = Slot($"dressSceneItem{i:000}").At((i - 1) * SlotGap, 0);
            layer.mItemList.Add(slot);
            items.With(slot);
        }
        layer.mAllItemLayerGo = items;
        SceneObject root = Box(name).With(items);
        if (isBar)
        {
            // On a squat screen the wall's foot, with the next-level button and the floor decorations, lies low: the bar shrinks to
            // stay below them.
            root.Scaled(ScreenRoom.Fit(BarY + (SlotSize.Y / 2), GalleryScene.NextLevelButtonBottom - BarGap));
            // Above the last slot's corner, clear of the slots and of the next-level button in the middle.
            root.With(layer.mHideButton = IconButton(DressSceneLayer.HideButtonName, "back", Palette.Violet, HideButtonSize).At(0, y + (SlotSize.Y / 2) + HideButtonGap + (HideButtonSize / 2)));
            layer.mHideButton.With(new TarnUIEventListener());
        }
        else
        {
            root.With(
                layer.mBackButton = IconButton(DressSceneLayer.BackButtonName, "back", Palette.Coral, 112).At(-150, y - 260),
                layer.mNextLevelButton = IconButton(DressSceneLayer.NextLevelButtonName, "play", Palette.Leaf, 140).At(150, y - 260));
        }
        return root.With(layer);
    }

    /// <summary>One offer: the decoration's picture, its name, and its price, video mark or coming-soon mark.</summary>
    private static SceneObject Slot(string name) => Panel(name, SlotSize, Palette.Cream).With(
        Box(DressSceneLayer.SlotPictureName, new(IconSize)).At(0, 30).With(new Image { RaycastTarget = false }),
        Lettering(DressSceneLayer.SlotTitleName, new(190, 40), 26).At(0, -62),
        Panel(DressSceneLayer.SlotCoinLayerName, new(150, 56), Palette.Sun).At(0, -102).With(
            Icon("coin", "coin", 44).At(-44, 2),
            Lettering(DressSceneLayer.SlotPriceName, new(96, 44), 34).At(20, 2)),
        Panel(DressSceneLayer.SlotVideoLayerName, new(150, 56), Palette.Sky).At(0, -102).With(Icon("video", "video", 48).At(0, 2)),
        Panel(DressSceneLayer.SlotComingSoonName, new(170, 170), Palette.Violet).At(0, 20).With(Icon("lock", "lock", 90).At(0, 4)));

    /// <summary>A square of the wallpaper, rounded, with its dado rail.</summary>
    private static Bitmap Swatch(WallpaperSet set)
    {
        Bitmap wall = GalleryTextures.Wall(set);
        var swatch = new Bitmap(IconSize, IconSize);
        float radius = IconSize * 0.18f;
        for (int y = 0; y < IconSize; y++)
        {
            for (int x = 0; x < IconSize; x++)
            {
                float dx = MathF.Max(MathF.Max(radius - x, x - (IconSize - 1 - radius)), 0), dy = MathF.Max(MathF.Max(radius - y, y - (IconSize - 1 - radius)), 0);
                bool inside = (dx * dx) + (dy * dy) <= radius * radius;
                swatch.SetPixel(x, y, inside ? wall.GetPixel(x * wall.Width / IconSize, y * 2) : Color.Clear);
            }
        }
        swatch.Apply();
        return swatch;
    }
}
