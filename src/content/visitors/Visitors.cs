namespace Pindora.Content;

/// <summary>Makes the visitors and their two animator controllers known by their resource paths.</summary>
internal static class Visitors
{
    public static void Register()
    {
        foreach (VisitorLook look in VisitorLooks.All)
            Resources.RegisterTemplate(KelUtil.CharacterPrefabPath + look.Name, () => VisitorModel.Build(look));
        Resources.Register(KelUtil.CharacterAnimationPath + "man", () => VisitorClips.Controller(isWoman: false));
        Resources.Register(KelUtil.CharacterAnimationPath + "woman", () => VisitorClips.Controller(isWoman: true));
        Resources.RegisterTemplate(KelUtil.CharacterGroundPath, VisitorGround.Build);
    }
}
