using System.Globalization;

namespace Pindora.Game;

public static partial class Extensions
{
    /// <summary>The numbers of a text split at every delimiter, empty pieces kept; a piece that is not a number is an error.</summary>
    public static float[] ToFloatArray(this string str, char delimiter) =>
        [.. str.Split(delimiter).Select(piece => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture))];

    public static float[] ToFloatArray(this string str, string delimiter) => str.ToFloatArray(delimiter[0]);

    public static int[] ToIntArray(this string str, char delimiter) => [.. str.Split(delimiter).Select(piece =>
    {
        Log.Info("===>" + piece + "    with " + delimiter);
        return int.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture);
    })];

    public static int[] ToIntArray(this string str, string delimiter) => str.ToIntArray(delimiter[0]);

    /// <summary>The overlap of two rectangles; for rectangles apart its width or height is negative.</summary>
    public static Rect IntersectionWith(this Rect rect, Rect other)
    {
        Vector2 min = Vector2.Max(rect.Min, other.Min);
        return new Rect(min, Vector2.Min(rect.Max, other.Max) - min);
    }

    /// <summary>Whether all four corners of an interface rectangle lie on the screen.</summary>
    public static bool IsFullyVisibleFrom(this UiRect rectTransform, Camera camera) => CountCornersVisibleFrom(rectTransform, camera) == 4;

    /// <summary>Whether any corner of an interface rectangle lies on the screen.</summary>
    public static bool IsVisibleFrom(this UiRect rectTransform, Camera camera) => CountCornersVisibleFrom(rectTransform, camera) > 0;

    public static bool IsEmpty<T>(this ICollection<T>? list) => list is null || list.Count == 0;

    public static bool IsNotEmpty<T>(this ICollection<T>? list) => list is { Count: > 0 };

    /// <summary>An element drawn at random; the type's default for an empty list.</summary>
    public static T? GetRandom<T>(this IList<T> list) => list.Count == 0 ? default : list[Chance.Range(0, list.Count)];

    /// <summary>
    /// The elements whose key has not been met before, lazily, in their order. Not an extension, so that it does not stand in the
    /// way of the standard one.
    /// </summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> keySelector)
    {
        var seen = new HashSet<TKey>();
        foreach (TSource element in source)
        {
            if (seen.Add(keySelector(element)))
                yield return element;
        }
    }

    public static T[] SubArray<T>(this T[] array, int offset, int length) => array.AsSpan(offset, length).ToArray();

    private static int CountCornersVisibleFrom(UiRect rectTransform, Camera camera)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        return AttachCollider.GetWorldCorners(rectTransform.Object).Count(corner => screen.Contains(camera.WorldToScreen(corner).AsVector2()));
    }
}
