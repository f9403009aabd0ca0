namespace Pindora.Engine;

/// <summary>A short-lived line in the world, for developers.</summary>
public sealed class DebugLine(Vector3 from, Vector3 to, Color color) : Renderer
{
    private const float HalfWidth = 0.01f;

    /// <summary>While this is off, as it is for players, no line is made.</summary>
    public static bool Shown { get; set; }

    /// <summary>Shows a line for some seconds, and at least for the next picture.</summary>
    public static void Show(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        if (!Shown)
            return;
        DebugLine line = Scene.Create(nameof(DebugLine)).Add(new DebugLine(from, to, color) { SortingOrder = short.MaxValue });
        int madeIn = Time.Frame;
        line.StartTimer(seconds, Expire, repeatEvery: 0);

        void Expire()
        {
            if (Time.Frame > madeIn)
                line.Object.Destroy();
        }
    }

    protected override void OnDraw()
    {
        Vector3 across = Vector3.Cross(to - from, Draw.State.ViewDirection);
        if (across == Vector3.Zero)
            return;
        across = Vector3.Normalize(across) * HalfWidth;
        Draw.Polygon([Corner(from - across), Corner(from + across), Corner(to + across), Corner(to - across)], texture: null);
    }

    private Vertex Corner(Vector3 position) => new(position, Vector2.Zero, color);
}
