namespace Pindora.Engine;

/// <summary>Calls the running components, in the order in which they were enabled.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Running = [];

    public static void Add(Component component)
    {
        if (!component.IsListed)
            Running.Add(component);
        component.IsListed = true;
    }

    public static void RunFirstFrames()
    {
        // Indexed, as a first frame may enable further components, which then start in the same pass.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsActiveAndEnabled: true, HadFirstFrame: false } component)
            {
                component.HadFirstFrame = true;
                component.Run(Step.FirstFrame);
            }
        }
    }

    public static void Tell(Step step)
    {
        bool needsFirstFrame = step is Step.Frame or Step.LateFrame;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsActiveAndEnabled: true } component && (component.HadFirstFrame || !needsFirstFrame))
                component.Run(step);
        }
    }

    public static void DropStopped() => Running.RemoveAll(component => !(component.IsListed = component.IsActiveAndEnabled));
}
