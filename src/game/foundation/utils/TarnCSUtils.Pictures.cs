namespace Pindora.Game;

public sealed partial class TarnCSUtils
{
    private static readonly Vector2 CentrePivot = new(0.5f);

    /// <summary>A sprite over the whole texture, pivoted at its bottom left; null, with an error, for a missing texture.</summary>
    public static Sprite? GetSpriteByTexture(Texture? texture)
    {
        if (texture is null)
        {
            Log.Error("TarnCSUtils.GetSpriteByTexture texture is null");
            return null;
        }
        return GetSpriteByTexture(texture, Vector2.Zero);
    }

    public static Sprite GetSpriteByTexture(Texture texture, Vector2 pivot) => new(texture, pivot);

    public static Sprite GetSpriteByTexture(Texture texture, float pivotX, float pivotY) => new(texture, new Vector2(pivotX, pivotY));

    public static Sprite? GetSpriteByResourcePath(string path)
    {
        if (Res.Load<Texture>(path) is { } texture)
            return GetSpriteByTexture(texture, Vector2.Zero);
        Log.Error("texture is null, path : " + path);
        return null;
    }

    /// <summary>Shows the picture at a path on the object's interface image; nothing when there is no such picture.</summary>
    public static void ChangeImageGoSprite(SceneObject? go, string changePath, bool isSetNativeSize = true)
    {
        if (go?.Get<Image>() is { } image && GetSpriteByResourcePath(changePath) is { } sprite)
            Show(image, sprite, isSetNativeSize);
    }

    public static void ChangeImageGoByTexture(SceneObject? go, Texture texture, bool isSetNativeSize = true)
    {
        if (go?.Get<Image>() is { } image)
            Show(image, GetSpriteByTexture(texture, Vector2.Zero), isSetNativeSize);
    }

    /// <summary>Shows the picture at a path, centred, on the object's sprite renderer.</summary>
    public static void ChangeSpriteByPath(SceneObject? go, string changePath)
    {
        if (Res.Load<Texture>(changePath) is not { } texture)
        {
            Log.Error("路径错误，没有找到图片！路径：" + changePath);
            return;
        }
        go?.Get<SpriteRenderer>()?.Sprite = new Sprite(texture, CentrePivot);
    }

    /// <summary>Places a sprite at the world origin and stretches it over the main camera's orthographic view.</summary>
    public static void FullscreenSprite(SceneObject? spriteGo)
    {
        if (!spriteGo.Exists() || Camera.Main is not { } camera || spriteGo.Get<SpriteRenderer>()?.Sprite is not { } sprite)
            return;
        Vector2 view = new(2 * camera.OrthographicSize * Camera.Aspect, 2 * camera.OrthographicSize);
        Vector2 scale = spriteGo.LocalScale.AsVector2() * view / sprite.Rect.Size;
        spriteGo.LocalScale = new Vector3(scale, 0);
        spriteGo.Position = Vector3.Zero;
    }

    /// <summary>A new instance of the template at a path, under a parent.</summary>
    public static SceneObject? Instantiate(string path, SceneObject? parent) => Res.Load<ObjectTemplate>(path)?.Instantiate(parent);

    /// <summary>Puts a template's instance in an old object's place, with its local placement, and destroys the old one.</summary>
    public static SceneObject? ChangePrefabGo(SceneObject oldGo, string path)
    {
        if (Instantiate(path, oldGo.Parent) is not { } made)
            return null;
        (made.LocalPosition, made.LocalScale, made.LocalEulerAngles) = (oldGo.LocalPosition, oldGo.LocalScale, oldGo.LocalEulerAngles);
        oldGo.Destroy();
        return made;
    }

    /// <summary>Puts the texture at a path on the material of the first mesh on or below the model.</summary>
    public static void ChangePrefabModelTexture(SceneObject? modelGo, string texturePath)
    {
        if (modelGo?.GetInChildren<MeshRenderer>(includeInactive: true)?.Material is { } material)
            material.MainTexture = Res.Load<Texture>(texturePath);
    }

    /// <summary>A particle template's instance under a parent, removed when its particles are done unless asked otherwise.</summary>
    public static SceneObject? PlayParticle(string particlePath, SceneObject? parentGo, bool isAutoDestroy = true, Vector3 localPosition = default,
        string name = "particle")
    {
        if (Instantiate(particlePath, parentGo) is not { } made)
            return null;
        (made.LocalPosition, made.Name) = (localPosition, name);
        if (isAutoDestroy)
            made.Add<AutoDestructionParticle>();
        return made;
    }

    /// <summary>A texture read from a file path or address, before this call returns.</summary>
    public static Bitmap? GetTexture2DFromFile(string fullPath) => FileHelper.ReadTexture(fullPath.Contains("://") ? fullPath : "file://" + fullPath);

    private static void Show(Image image, Sprite sprite, bool isSetNativeSize)
    {
        image.Sprite = sprite;
        if (isSetNativeSize)
            image.SetNativeSize();
    }
}
