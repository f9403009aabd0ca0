namespace Pindora.Game;

public static partial class Extensions
{
    /// <summary>
    /// A picture cut from an atlas's pixels, rows in stored order; rows and columns past the atlas's edge repeat its last. Null for a
    /// width or height of nothing. It is not sent to the graphics device until it is drawn.
    /// </summary>
    public static Bitmap? CreateTextureFromAtlas(Bitmap mainTexture, Rect rect, int fullWidth, int fullHeight)
    {
        int x0 = Math.Clamp((int)rect.X, 0, fullWidth);
        int y0 = Math.Clamp((int)rect.Y, 0, fullHeight);
        int x1 = Math.Min(x0 + (int)rect.Width, fullWidth - 1);
        int y1 = Math.Min(y0 + (int)rect.Height, fullHeight - 1);
        int width = Math.Clamp((int)rect.Width, 0, fullWidth);
        int height = Math.Clamp((int)rect.Height, 0, fullHeight);
        if (width == 0 || height == 0)
            return null;

        var pixels = new byte[width * height * 4];
        for (int i = 0; i < height; i++)
        {
            for (int j = 0; j < width; j++)
            {
                int from = ((fullWidth * Math.Min(y0 + i, y1)) + Math.Min(x0 + j, x1)) * 4;
                mainTexture.Pixels.AsSpan(from, 4).CopyTo(pixels.AsSpan(((i * width) + j) * 4));
            }
        }
        return new Bitmap(width, height, pixels);
    }

    /// <summary>A rectangle of the texture's shape, turned when asked, as large as fits a box times a scale, and centred in the box.</summary>
    public static Rect BestFit(this Texture tex, float width, float height, float scale, bool isRotate)
    {
        float ratio = isRotate ? (float)tex.Height / tex.Width : (float)tex.Width / tex.Height;
        bool byWidth = (width > 0 && height <= 0) || (width > 0 && height > 0 && width / height < ratio);
        (float w, float h) = byWidth ? (width * scale, width * scale / ratio) : (height * scale * ratio, height * scale);
        return new Rect((width - w) / 2, (height - h) / 2, w, h);
    }

    /// <summary>The list's textures in their places, and null where an element is something else.</summary>
    public static Texture?[] ToTextureArray(this System.Collections.IList list)
    {
        var textures = new Texture?[list.Count];
        for (int i = 0; i < list.Count; i++)
            textures[i] = list[i] as Texture;
        return textures;
    }
}
