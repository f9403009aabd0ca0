/*
 * Shows two debug texts, one for a second and one with time 0, and follows their scale, pixels and
 * removal as simulated time passes.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class DebugTextTests : EngineTest
{
    [IsolatedFact]
    public void A_debug_text_grows_in_over_the_interface_and_goes_after_its_time_unless_that_is_zero()
    {
        GameContent.Register();
        AddCanvas().Name = "GameUI";
        SceneObject? brief = TarnCSUtils.ShowDebugText("Hello", 1);
        SceneObject? lasting = TarnCSUtils.ShowDebugText("Stays", 0);
        Assert.Equal(Vector3.Zero, brief?.LocalScale);
        Sim.Wait(0.5);
        AssertNear(Vector3.One, lasting!.LocalScale);
        Assert.Equal("Stays", lasting.Child("text")?.Get<Text>()?.Value);

        Bitmap picture = Display.Capture();
        AssertNear(Color.Hex("#8E6BE8"), picture.GetPixel(384 - 240, 512));
        AssertNear(Color.Black, picture.GetPixel(384 - 300, 512));

        Sim.Wait(1);
        // By now 1.5 seconds have passed, more than the brief text's one second, while a time of 0
        // sets no end.
        Assert.False(brief!.Exists());
        Assert.True(lasting.Exists());
    }
}
