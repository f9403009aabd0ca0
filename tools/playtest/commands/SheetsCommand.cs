using Pindora.Content;

namespace Pindora.Playtest;

/// <summary><c>sheets DIR [KEY…]</c>: labelled contact sheets of the finished artworks, their silhouettes and their layers.</summary>
public static class SheetsCommand
{
    public static int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: sheets DIR [KEY…]");
            return 2;
        }
        GameContent.Register();
        IReadOnlyList<string> written = ContactSheets.Write(args[0], args.Length > 1 ? args[1..] : null);
        foreach (string file in written)
            Console.WriteLine(file);
        return written.Count > 0 ? 0 : 1;
    }
}
