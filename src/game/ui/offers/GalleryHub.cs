namespace Pindora.Game;

/// <summary>What the gallery's dialogs ask of the hub's controller on the object "PBase".</summary>
internal static class GalleryHub
{
    private static SceneObject? Controller => Scene.Find("PBase");

    /// <summary>The hub's controller, when the dialog stands in the hub.</summary>
    public static Component? Find() =>
        DialogSteps.IsInGallery ? Controller?.Components.FirstOrDefault(component => component.GetType().Name == "MainScene") : null;

    public static void ShowNextLevelButton() => Controller?.SendMessage("ShowNextLevelButton");

    /// <summary>Leaves the hub for the current level's scene, moving on a level first when the finished one was not chosen.</summary>
    public static void GotoNextLevel(bool isGotoFamousPaint, bool isAutoAddLevel)
    {
        if (Controller?.SendMessage("GotoNextLevel", (isGotoFamousPaint, isAutoAddLevel, VelmoorHelper.LevelStartType.None)) == true)
            return;
        DialogSteps.AllowTouches(false);
        DataManager.SetNeedWelcomePanel(false);
        DataManager.sLevelStartType = VelmoorHelper.LevelStartType.WelcomeEnter;
        Resources.ReleaseUnused();
        Scene.Load(DataManager.GetNextLevelSceneName());
    }
}
