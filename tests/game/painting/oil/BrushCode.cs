namespace Painter2D;

/// <summary>Calls as the brush engine's own code makes them: its helpers as extensions, beside the base library's of the same name.</summary>
internal static class BrushCode
{
    public static IEnumerable<string> FirstOfEachLetter(IEnumerable<string> words) => words.DistinctBy(word => word[0]);

    public static (string, string) Paths(SceneObject node) => (node.GetHierarchyPath(), node.Transform.GetHierarchyPath());
}
