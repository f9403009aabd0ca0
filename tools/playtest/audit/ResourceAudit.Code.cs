using System.Text;
using Pindora.Content;

namespace Pindora.Playtest;

public static partial class ResourceAudit
{
    // The sources whose literals name what the game loads.
    private static readonly string[] CodeFolders = ["src/game", "src/content"];

    // The gallery's code finds these objects of its scene by name.
    private const string GalleryCode = "src/game/scenes/gallery/";
    private static readonly string[] GalleryLookups = ["Scene.Find(", "FindInInterface(", "FindInRoom("];

    // Named in code and absent by design: the sound table has no row for the plain button sound, which no template carries and which
    // stays silent (its clicks sound through their handlers' "Common:002").
    private static readonly string[] AbsentByDesign = ["Common:button"];

    /// <summary>
    /// The nearest folder at or above the start that holds the game's sources; null outside the repository.
    /// </summary>
    public static string? SourceRoot(string start)
    {
        for (DirectoryInfo? folder = new(start); folder is not null; folder = folder.Parent)
        {
            if (CodeFolders.All(code => Directory.Exists(Path.Combine(folder.FullName, code))))
                return folder.FullName;
        }
        return null;
    }

    /// <summary>
    /// The whole plain string literals of the game's sources that name a resource, a shader or a sound. A literal names a resource or
    /// shader when its first segment is, letter for letter, a root under which something is registered or a named shader lies, and it
    /// holds no format hole and does not end in "/" (a folder that code completes); it names a sound when it is a group of the sound table, a colon and more. Interpolated and verbatim strings
    /// are left out: what they build is checked through the table cells it comes from. A literal that the gallery's code passes
    /// alone to a lookup of its scene names an object of that scene.
    /// </summary>
    internal static IEnumerable<Named> CodeNames(string root)
    {
        HashSet<string> roots = [.. Resources.Paths.Concat(NamedShaders).Where(path => path.Contains('/') && !path.StartsWith(Art.Folder, StringComparison.Ordinal))
            .Select(path => path[..path.IndexOf('/')])];
        HashSet<string> soundGroups = [.. SoundTemplate.Dic().Keys.Select(key => key[..key.IndexOf(':')])];
        foreach (string folder in CodeFolders.Select(code => Path.Combine(root, code)).Where(Directory.Exists))
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                string shown = Path.GetRelativePath(root, file).Replace('\\', '/');
                string source = File.ReadAllText(file);
                foreach ((string text, int line, int start, int end) in Literals(source))
                {
                    if (shown.StartsWith(GalleryCode, StringComparison.Ordinal) && At(source, end) == ')'
                        && GalleryLookups.Any(lookup => source.AsSpan(0, start).EndsWith(lookup, StringComparison.Ordinal)))
                    {
                        yield return new($"{shown}:{line}", text, NameKind.GalleryObject);
                        continue;
                    }
                    int slash = text.IndexOf('/'), colon = text.IndexOf(':');
                    if (AbsentByDesign.Contains(text))
                        continue;
                    if (slash > 0 && !text.EndsWith('/') && !text.Contains('{') && roots.Contains(text[..slash]))
                        yield return new($"{shown}:{line}", text, NameKind.ResourceOrShader);
                    else if (colon > 0 && colon < text.Length - 1 && !text.Contains(' ') && soundGroups.Contains(text[..colon]))
                        yield return new($"{shown}:{line}", text, NameKind.Sound);
                }
            }
        }
    }

    /// <summary>The plain string literals of C# source with their lines and where they stand, quotes included; comments, characters and other strings are stepped over.</summary>
    internal static IEnumerable<(string Text, int Line, int Start, int End)> Literals(string source)
    {
        int at = 0, line = 1;
        while (at < source.Length)
        {
            char c = source[at];
            if (c == '\n')
            {
                line++;
                at++;
            }
            else if (c == '/' && At(source, at + 1) == '/')
            {
                while (at < source.Length && source[at] != '\n')
                    at++;
            }
            else if (c == '/' && At(source, at + 1) == '*')
            {
                int end = source.IndexOf("*/", at + 2, StringComparison.Ordinal);
                end = end < 0 ? source.Length : end + 2;
                line += Lines(source, at, end);
                at = end;
            }
            else if (c == '\'')
            {
                at = SkipQuoted(source, at + 1, '\'');
            }
            else if (c == '"' && At(source, at + 1) == '"' && At(source, at + 2) == '"')
            {
                int end = SkipRaw(source, at);
                line += Lines(source, at, end);
                at = end;
            }
            else if (c is '$' or '@')
            {
                int end = SkipSpecial(source, at);
                line += Lines(source, at, end);
                at = end;
            }
            else if (c == '"')
            {
                int start = at;
                at = SkipQuoted(source, at + 1, '"');
                yield return (Unescape(source[(start + 1)..(at - 1)]), line, start, at);
            }
            else
            {
                at++;
            }
        }
    }

    private static char At(string source, int index) => index < source.Length ? source[index] : '\0';

    private static int Lines(string source, int from, int to) => source.AsSpan(from, to - from).Count('\n');

    // Past the closing quote of a regular string or character whose body starts at the index.
    private static int SkipQuoted(string source, int at, char quote)
    {
        while (at < source.Length && source[at] != quote && source[at] != '\n')
            at += source[at] == '\\' ? 2 : 1;
        return Math.Min(at + 1, source.Length);
    }

    // Past a raw string: as many quotes close it as opened it.
    private static int SkipRaw(string source, int at)
    {
        int quotes = 0;
        while (At(source, at + quotes) == '"')
            quotes++;
        int end = source.IndexOf(new string('"', quotes), at + quotes, StringComparison.Ordinal);
        return end < 0 ? source.Length : end + quotes;
    }

    // Past an interpolated or verbatim string, holes and their nested strings included; a lone "$" or "@" is passed by.
    private static int SkipSpecial(string source, int at)
    {
        int start = at;
        bool verbatim = false, interpolated = false;
        while (At(source, at) is '$' or '@')
        {
            verbatim |= source[at] == '@';
            interpolated |= source[at] == '$';
            at++;
        }
        if (At(source, at) != '"')
            return Math.Max(at, start + 1);
        if (At(source, at + 1) == '"' && At(source, at + 2) == '"')
            return SkipRaw(source, at);
        at++;
        int depth = 0;
        while (at < source.Length)
        {
            char c = source[at];
            if (depth > 0)
            {
                if (c is '"' or '\'' or '$' or '@')
                {
                    at = c is '$' or '@' ? SkipSpecial(source, at) : SkipQuoted(source, at + 1, c);
                    continue;
                }
                depth += c == '{' ? 1 : c == '}' ? -1 : 0;
                at++;
            }
            else if (interpolated && c == '{')
            {
                // "{{" is a brace of the text; a single one opens a hole.
                if (At(source, at + 1) == '{')
                    at += 2;
                else
                    (depth, at) = (1, at + 1);
            }
            else if (c == '"')
            {
                if (verbatim && At(source, at + 1) == '"')
                    at += 2;
                else
                    return at + 1;
            }
            else
            {
                at += !verbatim && c == '\\' ? 2 : 1;
            }
        }
        return at;
    }

    private static string Unescape(string body)
    {
        if (!body.Contains('\\'))
            return body;
        var text = new StringBuilder();
        for (int i = 0; i < body.Length; i++)
        {
            if (body[i] == '\\' && i + 1 < body.Length)
            {
                i++;
                text.Append(body[i] switch { 'n' => '\n', 't' => '\t', 'r' => '\r', '0' => '\0', _ => body[i] });
            }
            else
            {
                text.Append(body[i]);
            }
        }
        return text.ToString();
    }
}
