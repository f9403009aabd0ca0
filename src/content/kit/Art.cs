namespace Pindora.Content;

/// <summary>The pictures under art/, by their paths there without the extension.</summary>
internal static class Art
{
    // The pictures are kept as resources under their own file names, beside the paths that the game asks for.
    public const string Folder = "art/";

    public static Bitmap Picture(string name)
    {
        string path = $"{Folder}{name}.svg";
        Resources.RegisterOnce(path, () => Pictures.FromSvg(Embedded.Text(path)));
        return Resources.Load<Bitmap>(path)!;
    }

    public static Sprite Sprite(string name) => new(Picture(name));

    /// <summary>Offers a picture to the game under a resource path.</summary>
    public static void Register(string resourcePath, string name) => Resources.Register(resourcePath, () => Picture(name));
}
