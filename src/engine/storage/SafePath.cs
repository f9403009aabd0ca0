namespace Pindora.Engine;

/// <summary>Guards the making of paths from names that come from outside: from a server, a manifest or an archive.</summary>
public static class SafePath
{
    /// <summary>Whether the name, put behind a folder and a separator, names something strictly inside that folder on every system.</summary>
    public static bool StaysInside(string? name)
    {
        if (string.IsNullOrEmpty(name) || name[0] is '/' or '\\' || name.Contains('\0') || Path.IsPathRooted(name))
            return false;

        int depth = 0;
        foreach (string segment in name.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries))
        {
            depth += segment switch { ".." => -1, "." => 0, _ => 1 };
            if (depth < 0)
                return false;
        }

        // Where the backslash is an ordinary character, "a\b" is one level and not two.
        return depth > 0 && (!name.Contains('\\') || !name.Contains(".."));
    }
}
