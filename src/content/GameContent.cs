namespace Pindora.Content;

/// <summary>Makes every scene, template, picture, shader and sound known to the engine. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public static void Register()
    {
        Resources.Register("SettingAsset", () => new SettingAsset());
        StartScene.Register();
        Sounds.Register();
        ResultTemplates.Register();
        FoundationTemplates.Register();
        ConsentTemplates.Register();
    }
}
