namespace Pindora.Game;

public static partial class KelUtil
{
    private const string ColorProperty = "_Color";

    /// <summary>A colour of channels 0 to 255; an alpha of 0 or 1 means opaque.</summary>
    public static Color GetColorForNum(int r, int g, int b, int a = 1) => new(r / 255f, g / 255f, b / 255f, a > 1 ? a / 255f : 1);

    /// <summary>Hue, saturation and value from 0 to 1 as an opaque colour; without <paramref name="hdr"/> the channels are kept within 0 to 1.</summary>
    public static Color HSVToRGB(float H, float S, float V, bool hdr = true)
    {
        if (S == 0)
            return new Color(V, V, V);
        if (V == 0)
            return Color.Black;

        float sector = H * 6;
        int index = (int)MathF.Floor(sector);
        float f = sector - index;
        (float p, float q, float t) = (V * (1 - S), V * (1 - (S * f)), V * (1 - (S * (1 - f))));
        (float r, float g, float b) = (((index % 6) + 6) % 6) switch
        {
            0 => (V, t, p),
            1 => (q, V, p),
            2 => (p, V, t),
            3 => (p, q, V),
            4 => (t, p, V),
            _ => (V, p, q),
        };
        return hdr ? new Color(r, g, b) : new Color(Math.Clamp(r, 0, 1), Math.Clamp(g, 0, 1), Math.Clamp(b, 0, 1));
    }

    /// <summary>The opaque colour of a picture's pixel under a screen point, for a picture centred on the screen at one pixel per point.</summary>
    public static Color GetPoxelColor(Bitmap tex, Vector2 screenPos)
    {
        int x = (int)MathF.Floor(screenPos.X - ((Screen.Width / 2) - (tex.Width * 0.5f)));
        int y = (int)MathF.Floor(screenPos.Y - ((Screen.Height / 2) - (tex.Height * 0.5f)));
        return tex.GetPixel(x, y) with { A = 1 };
    }

    /// <summary>Tints the first mesh on or below the object with the picture's colour under a world point.</summary>
    public static void ChangeMaterialColorForTex(SceneObject go, Bitmap tex, Vector3 pos)
    {
        if (Camera.Main is not { } camera)
            return;
        Color color = GetPoxelColor(tex, camera.WorldToScreen(pos).AsVector2());
        Log.Info("颜色 : " + color);
        ChangeMaterialColor(go, color);
    }

    public static void ChangeMaterialColor(SceneObject? go, Color col) =>
        FirstMesh(go)?.Material?.SetColor(ColorProperty, col);

    public static void ChangeImageColor(SceneObject? go, Color col) => go?.Get<Image>()?.Color = col;
}
