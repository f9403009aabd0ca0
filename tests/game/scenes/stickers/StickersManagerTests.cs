/*
 * Checks how StickersManager sets up masks and stickers for a level, moves them in and peels them.
 * The Level helper builds a small scene with a FakeLevel in place of the real game, adds the
 * artwork prefab and runs a frame. Each test then calls InItLevel with that artwork before
 * anything else, since this is what fills the manager's layers. FakeLevel only counts the steps it
 * is handed, so a test sees when the manager has finished.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class StickersManagerTests : EngineTest
{
    [IsolatedFact]
    public void A_level_with_stroke_masks_gets_its_board_sticker_and_masks_waiting_off_the_canvas()
    {
        (StickersManager manager, FakeLevel level, SceneObject art) = Level("item003");
        manager.InItLevel(art);

        Assert.True(level.overStrokeNeedTearMask);
        Assert.Equal([0, 2], manager.CanvasData.Select(mask => mask.Object.Get<Renderer>()!.SortingOrder));
        Assert.Equal(["CanvasMask1", "CanvasMask2"], manager.CanvasData.Select(mask => mask.Object.Name));
        // The whole-canvas mask and the sticker sort far above the stroke masks, with the sticker
        // on top. Both wait at X = -9, outside the picture.
        Assert.Equal(48, manager.canvasMask!.Get<Renderer>()!.SortingOrder);
        Assert.Equal(49, manager.stickerPanel!.Get<Renderer>()!.SortingOrder);
        Assert.Equal(-9, manager.canvasMask.Position.X);
        AssertNear(new Vector3(-9, 0, 0.6f), manager.stickerPanel.Position);
        Assert.Equal(2, manager.stickerPosPanel!.Children.Count);

        // A painted stroke's mask takes its painted front and rises over the stroke.
        RenderTexturePainter painter = art.Child("DrawCanvas")!.Children[0].Get<RenderTexturePainter>()!;
        painter.Init();
        manager.ChangeDrawTexAndFrontTex(painter, 1);
        // Strokes count from 1 and masks from 0, so stroke 1 raises the first mask from order 0 to
        // 2 and takes the first texture of the list.
        Assert.Equal(2, manager.CanvasData[0].Object.Get<Renderer>()!.SortingOrder);
        Assert.Same(Resources.Load<Texture>(ArtworkTextures.List(level.template.needChangeDrawTexPath)[0]), painter.canvasMat!.GetTexture("_RenderTex"));
        // There are only two masks, so stroke 3 has none; the call must simply return, and an
        // exception would fail the test.
        manager.ChangeDrawTexAndFrontTex(painter, 3);
    }

    [IsolatedFact]
    public void A_layer_moves_in_grown_by_half_and_calls_back_after_it_settles()
    {
        (StickersManager manager, _, SceneObject art) = Level("item005");
        manager.InItLevel(art);
        SceneObject layer = manager.stickerPanel!;
        Vector3 scale = layer.LocalScale;
        bool called = false;
        manager.StickerMoveIn(layer, () => called = true, useDefaultPos: true, 0, 1);
        Sim.Wait(0.5);
        AssertNear(scale * 1.5f, layer.LocalScale);
        // At 2.05 seconds the callback is still due and at 2.25 it has come, by which time the
        // layer is back at its own scale.
        Sim.Wait(1.55);
        Assert.False(called);
        Sim.Wait(0.2);
        Assert.True(called);
        AssertNear(scale, layer.LocalScale);
        // X and Z go to zero while the layer keeps its height.
        AssertNear(new Vector3(0, layer.Position.Y, 0), layer.Position);
    }

    [IsolatedFact]
    public void The_sticker_step_peels_its_backing_and_hands_on_to_the_next_step()
    {
        (StickersManager manager, FakeLevel level, SceneObject art) = Level("item005");
        manager.InItLevel(art);
        manager.AffixASticker();
        Sim.Wait(2.3);
        // Once the sticker is in place, the finished picture replaces the painted strokes, which
        // are hidden.
        Assert.True(manager.sticker!.Active);
        Assert.True(manager.finalProduct!.Active);
        Assert.False(art.Child("DrawCanvas")!.Active);
        Assert.Equal(0, manager.canvasMask!.Position.X);

        Sim.Wait(1);
        Sim.Tap(new Vector2(384, 200));
        Sim.Wait(5);
        // Exactly one step: the peel must hand on once, and the used panel is destroyed, not just
        // hidden.
        Assert.Equal(1, level.Steps);
        Assert.False(manager.stickerPanel!.Exists());
    }

    private (StickersManager, FakeLevel, SceneObject) Level(string key)
    {
        GameContent.Register();
        // Both are assigned inside the scene factory, so they stay null until the load has run it.
        FakeLevel level = null!;
        StickersManager manager = null!;
        Scene.Register("P001_DrawSimple", () =>
        [
            new SceneObject("PBase").With(level = new FakeLevel { template = P001Draw.Tem(key)! }, manager = new StickersManager()),
            new SceneObject("GameView").With(PaperSheets.Sheet("CanvasMask"), PaperSheets.Sheet("stickerPanel")),
            new SceneObject("GameUI"),
        ]);
        Scene.Load("P001_DrawSimple");
        // The loaded scene needs a frame before GameView can be found as the artwork's parent; the
        // second step lets the artwork itself start.
        Sim.Step();
        SceneObject art = Resources.Load<ObjectTemplate>(P001Draw.Tem(key)!.prefabPath)!.Instantiate(Scene.Find("GameView"));
        Sim.Step();
        return (manager, level, art);
    }

    private sealed class FakeLevel : Component, IStickerLevel
    {
        public int Steps { get; private set; }

        public required P001Draw template { get; init; }

        /// <summary>
        /// The interface allows a null template while the class requires one, so the interface
        /// member is implemented separately and passes it on.
        /// </summary>
        P001Draw? IStickerLevel.template => template;

        public bool overStrokeNeedTearMask { get; set; }

        /// <summary>
        /// The manager runs here without flower panels or a skip button, so the steps tested must
        /// manage without them.
        /// </summary>
        public SceneObject? bigFlowerPanel => null;

        public SceneObject? smallFlowerPanel => null;

        public ISkipStepButton? mNextStepComp => null;

        public void JudgeGameStep(SceneObject? prop) => Steps++;

        public bool JudgeFinalStep() => true;
    }
}
