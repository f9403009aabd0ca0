namespace Pindora.Engine;

/// <summary>Guards the making of paths from names that come from outside: from a server, a manifest or an archive.</summary>
public static class SafePath
{
    /// <summary>
    /// Whether the name is a plain relative path that, put behind a folder and a separator, names something strictly inside
    /// that folder on every system. Only the one spelling of a path passes: a name with "." or ".." segments, empty segments,
    /// backslashes or drive colons is refused even where it would resolve inside, so that two spellings can never name one file.
    /// </summary>
    public static bool StaysInside(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.AsSpan().IndexOfAny('\\', ':', '\0') >= 0 || Path.IsPathRooted(name))
            return false;

        foreach (string segment in name.Split('/'))
        {
            // Windows drops trailing dots and spaces, so "a." would be "a" there.
            if (segment.Length == 0 || segment is "." or ".." || segment[^1] is '.' or ' ')
                return false;
        }
        return true;
    }
}
