/*
 * Checks the static ArtPropManager against a small hand-made scene: which skin a tool number
 * resolves to, how the tool is built, how it follows a drag and how it clears colour blobs. Tests
 * that build tools first call GameContent.Register and then BuildPanel, because GetArtProp hangs
 * its tools under the artTool panel made there. Its calls leave results in static fields such as
 * propOffset, propParticle and CurrentPropType, which the assertions read afterwards, so the order
 * of calls matters. The blob test needs no tool, only a panel of colliders made by Blob.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class ArtPropManagerTests : EngineTest
{
    private const string Prefabs = "Entities/Item/Prefab/";

    [IsolatedFact]
    public void A_skin_is_the_first_unlocked_reward_in_the_tools_list_and_otherwise_the_default()
    {
        (int Art, string[] Unlocked, string[] Paths, int PropType)[] cases =
        [
            (2, [], [Prefabs + "PR_ToothBursh"], 4),
            (9, [], [Prefabs + "PR_Scraper"], 5),
            (7, [], [""], 0),
            (1, ["levelReward022"], [Prefabs + "PR_Roller", "Entities/Item/Texture/PR_Roller_d"], 8),
            (1, ["levelReward010"], [Prefabs + "PR_Brush00", "Entities/Item/Texture/PR_Brush00_04_d"], 1),
            (5, [], [Prefabs + "PR_Cotton02"], 7),
            (5, ["levelReward005"], [Prefabs + "PR_Cotton02", "Entities/Item/Texture/PR_Cotton_d"], 7),
        ];
        // Unlocks carry over from case to case. When levelReward010 is added, levelReward022 is
        // still unlocked, yet Brush00 comes back, so the order of the tool's list decides and not
        // the order of unlocking.
        foreach (var (art, unlocked, paths, propType) in cases)
        {
            foreach (string reward in unlocked)
                DataManager.SetUnlockCurrentLevelReward(reward);
            // This call also sets CurrentPropType, which the next assertion reads. Tool 7 yields
            // one empty path rather than an empty array, and type 0 in place of the 5 left by the
            // case before.
            Assert.Equal(paths, ArtPropManager.GetUnLockSkinAndPrefabPath(art));
            Assert.Equal(propType, ArtPropManager.CurrentPropType);
        }
    }

    [IsolatedFact]
    public void A_tool_is_built_under_its_anchor_with_its_placement_order_and_skin()
    {
        GameContent.Register();
        BuildPanel();

        SceneObject toothbrush = ArtPropManager.GetArtProp(2)!;
        Assert.Equal("toothBrush", toothbrush.Name);
        SceneObject model = Assert.Single(toothbrush.Children);
        Assert.Equal("PR_ToothBursh(Clone)", model.Name);
        AssertNear(new Vector3(0, -2.25f, 0), model.LocalPosition);
        MeshRenderer mesh = model.GetInChildren<MeshRenderer>()!;
        Assert.Equal((30, 3000), (mesh.SortingOrder, mesh.Material!.Queue));
        Assert.Equal(Vector3.Zero, ArtPropManager.propOffset);

        DataManager.SetUnlockCurrentLevelReward("levelReward016");
        SceneObject scraper = ArtPropManager.GetArtProp(9)!;
        Assert.Equal("Scraper", scraper.Name);
        Assert.Same(Res.Load<Texture>("Entities/Item/Texture/PR_Scraper01_03_d"), scraper.GetInChildren<MeshRenderer>()!.Material!.MainTexture);
        // The offset follows GameView's scale: BuildPanel's default of 2 turns (-1.2, 0, 1.3) into
        // (-2.4, 0, 2.6).
        AssertNear(new Vector3(-1.2f, 0, 1.3f) * 2, ArtPropManager.propOffset);

        SceneObject brush = ArtPropManager.GetArtProp(1)!;
        // BuildPanel makes no anchor for tool 1, so the brush hangs directly from artTool and is
        // itself the returned object.
        Assert.Equal((Scene.Find("artTool"), new Vector3(1.3f)), (brush.Parent, brush.LocalScale));
        Assert.Same(brush.Child("Brush")!.Get<ParticleSystem>(), ArtPropManager.propParticle);
        Assert.True(ArtPropManager.propParticle!.IsStopped);
        Assert.Null(ArtPropManager.GetArtProp(8));
    }

    [IsolatedFact]
    public void The_tool_stays_in_the_play_area_leans_with_the_drag_and_paints_beside_itself()
    {
        GameContent.Register();
        BuildPanel(sceneScale: 1);
        ArtPropManager.mIsIpad = false;
        float halfHeight = ArtPropManager.screen_height;
        SceneObject brush = ArtPropManager.GetArtProp(1)!;
        Animator tilt = brush.Get<Animator>()!;

        // Passing the same point twice means no drag, so the brush does not lean and paints at a
        // plain (-0.6, 0, 1) from itself. The z of -50 lies far below the play area and is held at
        // 1.7 - halfHeight.
        Vector3 point = ArtPropManager.LimitOperatingRange(new(0, 10, -50), new(0, 10, -50));
        AssertNear(new Vector3(0, 0, 1.7f - halfHeight), brush.LocalPosition with { Y = 0 });
        AssertNear(brush.Position + new Vector3(-0.6f, 0, 1), point);

        // Ten steps of 0.2 carry the tool from x -1 to 1, enough to bring the blend to its full 1.
        // A full lean adds 0.5 to the paint point, hence x = 1 - 0.6 + 0.5 = 0.9.
        for (int step = 1; step <= 10; step++)
            point = ArtPropManager.LimitOperatingRange(new(-1 + (0.2f * step), 10, 0), new(-1 + (0.2f * (step - 1)), 10, 0));
        Assert.Equal(1, ArtPropManager.blendValue);
        Assert.Equal(1, tilt.GetFloat("Blend"));
        AssertNear(new Vector3(1 - 0.6f + 0.5f, 10, 1), point);

        ArtPropManager.LimitOperatingRange(new(50, 10, 50), new(50, 10, 50));
        AssertNear(new Vector3(3.84f - 0.8f, 0, halfHeight - 2.1f), brush.LocalPosition with { Y = 0 });

        ArtPropManager.mIsIpad = true;
        // On an iPad the lower limit drops from 1.7 - halfHeight to 0.5 - halfHeight, with the
        // same input as the first call.
        ArtPropManager.LimitOperatingRange(new(0, 10, -50), new(0, 10, -50));
        Assert.Equal(0.5f - halfHeight, brush.LocalPosition.Z, 4);

        ArtPropManager.mIsIpad = false;
        ArtPropManager.GetArtProp(9);
        SceneObject scraper = Scene.Find("Scraper")!;
        // The scraper has limits of its own: its left edge is 2.1 - 3.84 + 0.5 = -1.24, and its
        // top lies 0.2 lower than the brush's.
        ArtPropManager.LimitOperatingRange(new(-50, 10, 50), new(-50, 10, 50));
        AssertNear(new Vector3(2.1f - 3.84f + 0.5f, 0, halfHeight - 2.1f - 0.2f), scraper.LocalPosition with { Y = 0 });
    }

    [IsolatedFact]
    public void A_tip_held_under_the_finger_paints_there_through_every_tilt_of_the_drag()
    {
        GameContent.Register();
        BuildPanel(sceneScale: 1);
        ArtPropManager.mIsIpad = false;
        ArtPropManager.GetArtProp(1);

        // Slow and fast drags both ways, a jump that tilts the brush fully, and a standstill.
        Vector3 finger = new(0, 10, 0), previous = finger;
        // The finger stays between x -0.7 and 1.35, away from the side limits. A tool held back by
        // a limit could not paint under the finger, and the assertion would fail.
        foreach (float move in new[] { 0.1f, 0.3f, 0.6f, -0.2f, -1.5f, 0, 0.05f, 2 })
        {
            finger += new Vector3(move, 0, -0.1f);
            // Subtracting the offset and the lean expected after this move gives the place where
            // the tool must stand for its tip to meet the finger. LeanAfter is asked before
            // LimitOperatingRange applies the move.
            Vector3 tool = finger - ArtPropManager.propOffset - new Vector3(ArtPropManager.LeanAfter(finger.X - previous.X), 0, 0);
            // The previous point is shifted by the same amount as the current one, so the drag
            // passed in is still finger - previous.
            AssertNear(finger, ArtPropManager.LimitOperatingRange(tool, previous + (tool - finger)));
            previous = finger;
        }
    }

    [IsolatedFact]
    public void The_brush_swallows_the_blob_under_it_and_the_fan_brush_one_blob_at_a_time()
    {
        SceneObject panel = Scene.Create("ColorBlockPanel");
        // Blobs stand at x 0.3, 0.6 and 0.9 with colliders 0.25 wide, which leaves gaps of 0.05,
        // so a point at x 0.6 lies over the second blob only.
        SceneObject[] blobs = [.. Enumerable.Range(1, 3).Select(i => Blob(panel, i, new(i * 0.3f, 1, 0)))];

        GameStepManager.CurrentGameSteps = GameStepManager.Brush;
        ArtPropManager.CollierColorBlock(new(5, 10, 5), panel);
        Assert.Null(ArtPropManager.hit);
        ArtPropManager.CollierColorBlock(new(0.6f, 10, 0), panel);
        Sim.Wait(0.3);
        Assert.Equal([Vector3.One, Vector3.Zero, Vector3.One], blobs.Select(blob => blob.LocalScale));
        Assert.False(blobs[1].GetInChildren<BoxCollider>(includeInactive: true)!.Enabled);

        GameStepManager.CurrentGameSteps = GameStepManager.FanBrush;
        // The blob at this point is already gone. The fan brush still takes one, the first that
        // remains, and leaves the third alone.
        ArtPropManager.CollierColorBlock(new(0.6f, 10, 0), panel);
        Sim.Wait(0.3);
        Assert.Equal([Vector3.Zero, Vector3.Zero, Vector3.One], blobs.Select(blob => blob.LocalScale));

        GameStepManager.CurrentGameSteps = GameStepManager.Shine;
        ArtPropManager.CollierColorBlock(new(0.9f, 10, 0), panel);
        Sim.Wait(0.3);
        Assert.Equal(Vector3.One, blobs[2].LocalScale);
    }

    [IsolatedFact]
    public void Every_reward_skin_has_its_model_and_texture_and_builds_a_tool()
    {
        GameContent.Register();
        BuildPanel();
        // The order must match the tool numbers 1, 6, 3, 2, 9, 4, 5 that are zipped with it below.
        // An entry reads "reward:propType".
        string[][] lists =
        [
            ArtPropManager.m_BrushLevelReward, ArtPropManager.m_TracingPenLevelReward, ArtPropManager.m_FanBrushLevelReward,
            ArtPropManager.m_ToothBrushLevelReward, ArtPropManager.m_ScraperLevelReward, ArtPropManager.m_LargeCottonLevelReward,
            ArtPropManager.m_SmallCottonLevelReward,
        ];
        foreach (string reward in lists.SelectMany(list => list).Select(entry => entry.Split(':')[0]))
        {
            Assert.NotNull(Res.Load<ObjectTemplate>(DataManager.GetLevelRewardPrefabPathByRewardKey(reward)));
            Assert.NotNull(Res.Load<Texture>(DataManager.GetLevelRewardSkinPathByRewardKey(reward)));
        }

        // Unlocking a whole list, last first, walks every skin of every tool.
        foreach ((int art, string[] list) in new[] { 1, 6, 3, 2, 9, 4, 5 }.Zip(lists))
        {
            // The first unlocked entry in a list wins, so going backwards makes each newly
            // unlocked skin the chosen one. Going forwards would show the first skin every time.
            foreach (string entry in list.Reverse())
            {
                DataManager.SetUnlockCurrentLevelReward(entry.Split(':')[0]);
                SceneObject? tool = ArtPropManager.GetArtProp(art);
                Assert.True(tool.Exists(), entry);
                Assert.Equal(int.Parse(entry.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture), ArtPropManager.CurrentPropType);
                Assert.NotNull(tool!.GetInChildren<MeshRenderer>()?.Material?.MainTexture);
                tool.Active = false;
            }
        }
    }

    private static SceneObject Blob(SceneObject panel, int index, Vector3 at)
    {
        SceneObject blob = Scene.Create(index.ToString(System.Globalization.CultureInfo.InvariantCulture), panel);
        blob.Position = at;
        // The collider sits on a child, and layer 8 is set on that child, not on the blob that
        // shrinks.
        Scene.Create("collider", blob).Add(new BoxCollider { Size = new(0.25f, 0.25f, 0.25f) }).Object.Layer = 8;
        return blob;
    }

    private static void BuildPanel(float sceneScale = 2)
    {
        SceneObject view = Scene.Create("GameView");
        view.LocalScale = new Vector3(sceneScale);
        SceneObject panel = Scene.Create("artTool", view);
        foreach (string anchor in (string[])["toothBrush", "TracingPen", "fanBrush", "Scraper", "SprayBottle"])
            Scene.Create(anchor, panel);
        // The anchors have to stand under artTool before this call, since GetArtProp returns tools
        // named after them, such as toothBrush and Scraper.
        ArtPropManager.InitArtPropPanel();
        view.LocalScale = Vector3.One * sceneScale;
    }
}
