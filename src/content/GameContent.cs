namespace Pindora.Content;

/// <summary>Makes every scene, template, picture, shader and sound known to the engine. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public static void Register()
    {
        Resources.Register("SettingAsset", () => new SettingAsset());
        StartScene.Register();
        LaunchScene.Register();
        DrawSimpleScene.Register();
        ChainScene.Register();
        ColorMixingScene.Register();
        BridgeTestScene.Register();
        Sounds.Register();
        ResultTemplates.Register();
        ToolContent.Register();
        PaintShaders.Register();
        PenCanvasContent.Register();
        ArtworkPipeline.Register();
        FoundationTemplates.Register();
        GalleryScene.Register();
        Visitors.Register();
        GalleryTemplates.Register();
        ConsentTemplates.Register();
        GalleryTemplates.RegisterDeveloperPanel();
        GalleryTemplates.RegisterFrameShop();
        GalleryTemplates.RegisterOneMore();
        GalleryTemplates.RegisterLevelGrid();
    }
}
