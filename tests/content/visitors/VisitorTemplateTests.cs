using Pindora.Content;

namespace Pindora.Tests;

public class VisitorTemplateTests : EngineTest
{
    [IsolatedFact]
    public void All_fifteen_visitors_are_made_and_both_controllers_have_every_clip()
    {
        Visitors.Register();
        Assert.Equal(15, VisitorLooks.All.Select(look => look.Name).Distinct().Count());
        foreach (string name in KelUtil.m_FirstGroupGuests.Concat(KelUtil.m_SecondGroupGuests).Concat(KelUtil.m_ThirdGroupGuests).Concat(KelUtil.m_FourthGroupGuests))
            Assert.NotNull(Resources.Load<ObjectTemplate>("Entities/Character/Prefab/" + name));
        foreach (string gender in new[] { "man", "woman" })
        {
            AnimatorController controller = Resources.Load<AnimatorController>("Entities/Character/Animation/" + gender)!;
            Assert.All(new[] { "idle", "Walk", "Ani_Guest02", "Ani_Guest03", "Ani_Guest04" }, clip => Assert.NotNull(controller.FindClip(clip)));
            Assert.Contains(controller.FindClip("Ani_Guest02")!.Events, cue => cue is { Message: "AudioEvent", Argument: 1 });
        }
    }
}
