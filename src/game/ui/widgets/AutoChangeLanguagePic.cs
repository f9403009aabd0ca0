namespace Pindora.Game;

/// <summary>
/// Shows a picture in the Chinese or the English version, by the configured language.
/// No template of the game carries it; one that puts it beside a picture would start it.
/// </summary>
public sealed class AutoChangeLanguagePic : Component
{
    public Texture? mEnTexture { get; set; }
    public Texture? mCnTexture { get; set; }

    public void AutoSetLanguagePic()
    {
        if (mEnTexture is null || mCnTexture is null)
            Log.Warning("有图片资源引用为空，请注意检查！");
        if ((LanguageChoice.IsChinese && mCnTexture is not null ? mCnTexture : mEnTexture) is { } texture)
            SetPic(texture);
    }

    /// <summary>
    /// Puts the picture on the object's image, else its sprite renderer, else the first image among its children, else the first
    /// sprite renderer there. The interface image here is also the raw image: one element shows a picture however it was made.
    /// </summary>
    public void SetPic(Texture texture)
    {
        if (Object.Get<Image>() is { } image)
            Show(image, texture);
        else if (Object.Get<SpriteRenderer>() is { } renderer)
            renderer.Sprite = new Sprite(texture);
        else if (ChildrenOf<Image>() is { } childImage)
            Show(childImage, texture);
        else if (ChildrenOf<SpriteRenderer>() is { } childRenderer)
            childRenderer.Sprite = new Sprite(texture);
    }

    private static void Show(Image image, Texture texture)
    {
        image.Sprite = new Sprite(texture, Vector2.Zero);
        image.SetNativeSize();
    }

    private T? ChildrenOf<T>() where T : class => Object.Children.SelectMany(child => child.GetAllInChildren<T>(includeInactive: true)).FirstOrDefault();

    protected override void OnCreate() => AutoSetLanguagePic();
}
