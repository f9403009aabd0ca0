using Pindora.Content;

namespace Pindora.Playtest;

/// <summary><c>resources</c>: one line for every malformed artwork and every resource, shader or sound that a table or the code names in vain.</summary>
public static class ResourcesCommand
{
    public static int Run(string[] args)
    {
        if (ResourceAudit.SourceRoot(AppContext.BaseDirectory) is not { } root)
        {
            Console.Error.WriteLine("resources: the sources are not beside this build; build and run it in the repository");
            return 2;
        }
        GameContent.Register();
        IReadOnlyList<string> problems = ResourceAudit.FindProblems(root);
        foreach (string problem in problems)
            Console.WriteLine(problem);
        return problems.Count == 0 ? 0 : 1;
    }
}
