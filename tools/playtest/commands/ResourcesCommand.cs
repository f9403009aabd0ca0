using Pindora.Content;

namespace Pindora.Playtest;

/// <summary><c>resources</c>: one line for every malformed artwork and every path that a table names in vain.</summary>
public static class ResourcesCommand
{
    public static int Run(string[] args)
    {
        GameContent.Register();
        IReadOnlyList<string> problems = ResourceAudit.FindProblems();
        foreach (string problem in problems)
            Console.WriteLine(problem);
        Console.WriteLine(problems.Count == 0 ? "resources: no problems" : $"resources: {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
