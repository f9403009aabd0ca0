using System.Collections;
using System.Globalization;

namespace Painter2D;

/// <summary>The brush engine's small helpers: stamp directions, colour blending, collections, dates, paths and atlas cuts.</summary>
public static class Extensions
{
    private const float FullTurn = 6.2831855f;
    private const float MaxLengthChange = 2;

    /// <summary><paramref name="from"/> turned about the viewing axis by a random angle from 0 to <paramref name="range"/> degrees.</summary>
    public static Vector3 GetRandomDir(this Vector3 from, float range)
    {
        float angle = Chance.Range(0, range) * MathF.PI / 180;
        return Vector3.Normalize(Vector3.Transform(from, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle)));
    }

    /// <summary><paramref name="from"/> turned towards <paramref name="to"/> by a random angle, its length changed a little, normalised.</summary>
    public static Vector3 GetRandomDir(this Vector3 from, Vector3 to)
    {
        Vector3 turned = RotateTowards(from, to, Chance.Range(0, FullTurn), MaxLengthChange);
        return turned == Vector3.Zero ? turned : Vector3.Normalize(turned);
    }

    /// <summary>a × (1 − r) + b × r on all four channels.</summary>
    public static Color Blend(this Color a, Color b, float r) => Color.From((a.ToVector() * (1 - r)) + (b.ToVector() * r));

    public static bool IsEmpty(this ICollection? collection) => collection is null || collection.Count <= 0;

    public static bool IsNotEmpty(this ICollection? collection) => !collection.IsEmpty();

    /// <summary>The element at the index modulo the count; a negative index stays negative and is out of range.</summary>
    public static T? Item<T>(this IList<T> collection, int index) => collection.Count == 0 ? default : collection[index % collection.Count];

    /// <summary>The elements whose key has not been seen before, in order, enumerated lazily and once.</summary>
    public static IEnumerable<T> DistinctBy<T, TKey>(this IEnumerable<T> source, Func<T, TKey> keySelector)
    {
        HashSet<TKey> seen = [];
        foreach (T element in source)
        {
            if (seen.Add(keySelector(element)))
                yield return element;
        }
    }

    /// <summary>Two digits of the year, then month, day and hour: 21030507 for 5 March 2021 at seven.</summary>
    public static string ToVersionString(this DateTime date) =>
        date.Year.ToString(CultureInfo.InvariantCulture).Substring(2, 2) + date.ToString("MMddHH", CultureInfo.InvariantCulture);

    public static long GetTimeVersion(this DateTime date) => long.Parse(
        string.Format(CultureInfo.InvariantCulture, "{0:0000}{1:00}{2:00}{3:00}{4:00}{5:00}", date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second),
        CultureInfo.InvariantCulture);

    /// <summary>The names from the root down to the object, joined by "/".</summary>
    public static string GetHierarchyPath(this SceneObject node) => Pindora.Game.Extensions.GetHierarchyPath(node);

    /// <summary>The same path with a leading "/".</summary>
    public static string GetHierarchyPath(this Transform node) => Pindora.Game.Extensions.GetHierarchyPath(node);

    /// <summary>The object at a path of names from a root of the scene; null as soon as a step finds nothing.</summary>
    public static SceneObject? FindByHierarchyPath(this string path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        string[] parts = path.Split('/');
        SceneObject? node = Scene.Roots.FirstOrDefault(root => root.Name == parts[0]);
        foreach (string part in parts.Skip(1))
            node = node?.Children.FirstOrDefault(child => child.Name == part);
        return node;
    }

    /// <summary>A rectangle of an atlas as a new picture, clamped to the atlas; null when it is empty. The caller applies it.</summary>
    public static Bitmap? CreateTextureFromAtlas(this Bitmap texture, Rect rect, int fullWidth, int fullHeight)
    {
        int width = Math.Clamp((int)rect.Width, 0, fullWidth), height = Math.Clamp((int)rect.Height, 0, fullHeight);
        if (width == 0 || height == 0)
            return null;
        int x0 = Math.Clamp((int)rect.X, 0, fullWidth), y0 = Math.Clamp((int)rect.Y, 0, fullHeight);
        int xMax = Math.Min((int)rect.Width + x0, fullWidth - 1), yMax = Math.Min((int)rect.Height + y0, fullHeight - 1);
        var cut = new Bitmap(width, height);
        for (int i = 0; i < height; i++)
        {
            for (int j = 0; j < width; j++)
            {
                int from = ((Math.Min(y0 + i, yMax) * fullWidth) + Math.Min(x0 + j, xMax)) * 4, to = ((i * width) + j) * 4;
                Array.Copy(texture.Pixels, from, cut.Pixels, to, 4);
            }
        }
        return cut;
    }

    /// <summary>The centred rectangle that fits the texture's aspect ratio into width × height, scaled.</summary>
    public static Rect BestFit(this Texture texture, float width, float height, float scale, bool isRotate)
    {
        float ratio = isRotate ? (float)texture.Height / texture.Width : (float)texture.Width / texture.Height;
        bool byHeight = width <= 0 || (height > 0 && width / height >= ratio);
        (float w, float h) = byHeight ? (height * ratio, height) : (width, width / ratio);
        (w, h) = (w * scale, h * scale);
        return new Rect((width - w) / 2, (height - h) / 2, w, h);
    }

    public static Color GetRandomColor(this Color color, float range, bool randomAlpha)
    {
        float Move(float channel) => Math.Clamp(channel + Chance.Range(-range, range), 0, 1);
        return new Color(Move(color.R), Move(color.G), Move(color.B), randomAlpha ? Move(color.A) : color.A);
    }

    public static Color ChangeAlpha(this Color color, float alpha) => color with { A = alpha };

    private static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians, float maxLengthChange)
    {
        float fromLength = from.Length(), toLength = to.Length();
        if (fromLength == 0 || toLength == 0)
            return Vector3.Lerp(from, to, 0.5f);
        Vector3 a = from / fromLength, b = to / toLength;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        float t = angle == 0 ? 1 : Math.Min(1, maxRadians / angle);
        Vector3 axis = Vector3.Cross(a, b);
        Vector3 turned = axis == Vector3.Zero ? b : Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t));
        float length = fromLength + Math.Clamp(toLength - fromLength, -maxLengthChange, maxLengthChange);
        return turned * length;
    }
}
