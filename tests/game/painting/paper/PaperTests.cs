/*
 * Drives a Paper sheet in a simulated scene through its peel and tear, and checks what it reports
 * at the end. Sheet builds the sheet and returns it with a counter fed by OverCall. A test then
 * sets gameStart, gives the corner 1.1 s to roll or lets the sheet run by itself, and checks when
 * and how often the callback came.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class PaperTests : EngineTest
{
    private const string Front = "test/front";

    [IsolatedFact]
    public void A_peel_rolls_its_corner_and_starts_and_ends_once_however_often_it_is_asked()
    {
        (Paper paper, Func<int> calls) = Sheet("stickerPanel", Vector3.Zero);
        AssertNear(new Vector3(0.4f, 1, 0.2f), paper.Object.LocalScale);

        paper.gameStart = true;
        paper.gameStart = true;
        Assert.Single(Scene.Roots, root => root.Name == "peelHandle");
        Assert.True(Vector4.Distance(new Vector4(-1.99f, 0, -0.995f, 1), paper.paperMaterial!.GetVector("_MouseCurPos")) < 1e-4f);
        AssertNear(new Vector3(-0.6f, 0, -0.3f), paper.startPos);
        Sim.Wait(1.1);
        Assert.True(paper.gameStart);

        // The doubled call, the tap and the late gameStart must all be absorbed: the count of one
        // below shows that a running tear is not started again.
        paper.AutoTearingStickers(1);
        paper.AutoTearingStickers(1);
        Sim.Tap(new Vector2(100, 100));
        paper.gameStart = true;
        Sim.Wait(2);

        Assert.Equal(1, calls());
        Assert.False(paper.Object.Exists());
        Assert.DoesNotContain(Scene.Roots, root => root.Name is "tearHandle" or "peelHandle");
    }

    [IsolatedFact]
    public void A_sheet_whose_right_edge_the_tear_never_passes_reports_its_end_when_the_tear_ends()
    {
        (Paper paper, Func<int> calls) = Sheet("CanvasMask2", new Vector3(7, 0, 0));
        // At x 7 the right edge stands at 7 + 2 = 9, out of the tear's reach, so the report must
        // come from the tear's end, between 0.9 and 1.2 s after its start.
        paper.gameStart = true;
        Sim.Wait(1.1);
        paper.AutoTearingStickers(1);
        Sim.Wait(0.9);
        Assert.Equal(0, calls());
        Sim.Wait(0.3);

        Assert.Equal(1, calls());
        Assert.Equal(GameStepManager.StepType.board, paper.st);
        Assert.Equal(2, paper.voiceType);
    }

    [IsolatedFact]
    public void A_name_shorter_than_five_characters_is_a_sticker()
    {
        (Paper paper, Func<int> calls) = Sheet("Can", Vector3.Zero);
        // With this flag set the test never calls AutoTearingStickers; the sheet has to peel and
        // tear by itself within the 4 s.
        paper.AutoTearStiker = true;
        paper.gameStart = true;
        Sim.Wait(4);

        Assert.Equal(GameStepManager.StepType.sticker, paper.st);
        Assert.Equal(1, calls());
    }

    [IsolatedFact]
    public void A_linked_level_is_asked_once_and_the_callback_follows_half_a_second_after_the_edge()
    {
        (Paper paper, Func<int> calls) = Sheet("stickerPanel", Vector3.Zero);
        var level = new Level();
        paper.mP001_DrawComp = level;
        paper.gameStart = true;
        Sim.Wait(1.1);
        paper.AutoTearingStickers(1);

        // The tear runs from x -0.6 to 6; the right edge at x 2 is passed about 0.4 s in.
        Assert.True(Sim.WaitUntil(() => level.Asked > 0, 1));
        Assert.Equal(0, calls());
        // Checks at about 0.4 s and 0.6 s after the level was asked bracket the half-second delay.
        Sim.Wait(0.4);
        Assert.Equal(0, calls());
        Sim.Wait(0.2);
        Assert.Equal(1, calls());
        Sim.Wait(1);
        Assert.Equal((1, 1), (level.Asked, calls()));
    }

    private (Paper, Func<int>) Sheet(string name, Vector3 position)
    {
        GameContent.Register();
        Resources.Register(Front, () => new Bitmap(400, 200));
        SceneObject sheet = Scene.Add(PaperSheets.Sheet(name));
        Paper paper = sheet.Get<Paper>()!;
        paper.SetPaperTexture(Front, "test/missing", 0.35f);
        sheet.Position = position;
        // The returned function reads this captured local, so it gives the count at the moment of
        // the call.
        int calls = 0;
        paper.OverCall = () => calls++;
        Sim.Step();
        return (paper, () => calls);
    }

    private sealed class Level : IPaperLevel
    {
        public int Asked { get; private set; }

        public bool JudgeFinalStep()
        {
            Asked++;
            return false;
        }
    }
}
