namespace Pindora.Tests;

public class DisplayTests : EngineTest
{
    [IsolatedFact]
    public void A_frame_drawn_to_completion_draws_each_renderer_once_and_resources_are_counted()
    {
        AddCamera();
        Counting counting = Scene.Create("counted").Add(new Counting());
        Display.DrawToCompletion();
        Display.DrawToCompletion();
        Assert.Equal(2, counting.Draws);

        int before = Display.LiveResources;
        var texture = new RenderTexture(8, 8);
        texture.Clear(Color.Red);
        Assert.True(Display.LiveResources > before);
        texture.Dispose();
        Display.DrawToCompletion();
        Assert.Equal(before, Display.LiveResources);
    }

    private sealed class Counting : Renderer
    {
        public int Draws { get; private set; }

        protected override void OnDraw() => Draws++;
    }
}
