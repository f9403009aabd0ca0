/*
 * Draws frames to completion and compares counts: how often a renderer was drawn, and how many
 * graphics resources are live before and after. The baselines are taken after a completed frame,
 * so that the frame's own buffers are already in them.
 */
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
        // The count is compared only after another frame, not straight after the disposal.
        Display.DrawToCompletion();
        Assert.Equal(before, Display.LiveResources);
    }

    [IsolatedFact]
    public void A_picture_of_another_size_drawn_between_frames_leaves_the_frame_its_own_buffers()
    {
        Camera camera = AddCamera();
        Display.DrawToCompletion();
        using var icon = new RenderTexture(64, 48);
        // Cleared before the count, so that the icon's own texture belongs to the baseline.
        icon.Clear(Color.Clear);
        int before = Display.LiveResources;

        camera.RenderTo(icon);
        Display.DrawToCompletion();

        // The icon's buffers are given back at the frame's start, and the frame neither lets its own go nor makes new ones.
        Assert.Equal(before, Display.LiveResources);
    }

    private sealed class Counting : Renderer
    {
        public int Draws { get; private set; }

        protected override void OnDraw() => Draws++;
    }
}
