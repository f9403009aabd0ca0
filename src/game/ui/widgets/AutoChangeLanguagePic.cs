namespace Pindora.Game;

/// <summary>Shows a picture in the Chinese or the English version, by the configured language.</summary>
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

    /// <summary>Puts the picture on the first image or sprite renderer of the object, else of its children.</summary>
    public void SetPic(Texture texture)
    {
        foreach (SceneObject holder in Object.Subtree())
        {
            if (holder.Get<Image>() is { } image)
            {
                image.Sprite = new Sprite(texture, Vector2.Zero);
                image.SetNativeSize();
                return;
            }
            if (holder.Get<SpriteRenderer>() is { } renderer)
            {
                renderer.Sprite = new Sprite(texture);
                return;
            }
        }
    }

    protected override void OnCreate() => AutoSetLanguagePic();
}
