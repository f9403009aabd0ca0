namespace Pindora.Tests;

/// <summary>A base for isolated tests: a running simulation, and a watch that fails the test on a fault.</summary>
public abstract class EngineTest : IDisposable
{
    protected LogWatch Logged { get; } = new();

    protected Simulation Sim { get; } = new(768, 1024);

    public void Dispose()
    {
        Sim.Dispose();
        Logged.Dispose();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");

    protected static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"Expected {expected}, got {actual}");

    /// <summary>A camera at z -10 that shows one unit as 100 screen points, on black.</summary>
    protected static Camera AddCamera() =>
        Scene.Add(new SceneObject("camera") { LocalPosition = new(0, 0, -10) }).Add(new Camera { IsOrthographic = true, OrthographicSize = 5.12f });

    /// <summary>A canvas on which a design unit is a screen point, with its origin at (384, 512).</summary>
    protected static SceneObject AddCanvas(params SceneObject[] children)
    {
        AddCamera();
        return Scene.Add(new SceneObject("canvas").With(new Canvas()).With(children));
    }

    protected static SceneObject Box(string name, Vector2 size, params Component[] components) =>
        new SceneObject(name).With(new UiRect { SizeDelta = size }).With(components);
}
